/*
 * Brings a player to the circuit and shoots the entry windows and then the stages of racing. Visit
 * prepares a fresh session for either picture and hands back its sc_racing, whose race field
 * selects the race. Both methods go on changing that one object, so each shot depends on the steps
 * before it.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>The entry window of each race, and what a racer sees.</summary>
sealed class RaceScenes : ISubject
{
    public IEnumerable<Picture> Pictures(Studio studio) =>
        [new("races/windows", () => Windows(studio)), new("races/racing", () => Racing(studio))];

    static Texture Windows(Studio studio)
    {
        var racing = Visit();
        List<(string, Texture)> shots = [];
        // GetValues sorts by value, and the range drops the lowest one.
        foreach (var race in Enum.GetValues<sc_racing.EnumRaceType>()[1..])
        {
            racing.race = race;
            racing.script_windows.OpenWindow(EnumWindowIndex.racing_window);
            shots.Add(($"{race}", studio.Screen(racing.World.Run(0.1f))));
        }
        return ContactSheet.Of(shots, 2, 0.7f);
    }

    static Texture Racing(Studio studio)
    {
        var racing = Visit();
        var world = racing.World;
        List<(string, Texture)> shots = [("office", studio.Screen(world))];
        // Takes odd values only: of 1 to 4, races 1 and 3 would run.
        foreach (var race in Enum.GetValues<sc_racing.EnumRaceType>().Where(race => (int)race % 2 == 1))
        {
            racing.race = race;
            racing.AddDriver();
            racing.StartRace(true);
            shots.Add(($"{race}", studio.Screen(world.Run(3.4f))));
            // Ends this race and lets half a second pass, since the next one starts in the same
            // world.
            racing.StartRace(false);
            world.Run(0.5f);
        }
        racing.Winner();
        shots.Add(("won", studio.Screen(world.Run(0.2f))));
        racing.Loser();
        return ContactSheet.Of([.. shots, ("lost", studio.Screen(world.Run(0.2f)))], 2, 0.7f);
    }

    static sc_racing Visit()
    {
        var session = SessionScreens.Playing();
        var door = Places.Circuit.Marker.Offset(0, 2).Turned(180);
        // A player who spawned inside a house has to leave it before being moved to the circuit.
        session.script_man!.script_home?.Leave();
        session.script_man.Node.SetPose(door.Position, door.Rotation);
        session.script_game.script_camera.Node.Rotation = door.Rotation;
        return session.World.Run(2.5f).Find<sc_racing>()!;
    }
}
