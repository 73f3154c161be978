/*
 * Turns a run number into a mode or the menu, touch or mouse, and play alone or in a room, then
 * starts that game and hands it to a monkey with a way to begin again. The room is shared by the
 * online and menu games, and Dispose closes down both game and room.
 */
namespace Quayside.Tests;

/// <summary>One game given to a <see cref="Monkey"/>. Its number decides where and how it is played, so that it can be replayed.</summary>
public sealed class MonkeyRun : IDisposable
{
    static readonly EnumMod?[] Places = [null, .. Enum.GetValues<EnumMod>().Cast<EnumMod?>()];

    readonly TestRoom room = new();

    public MonkeyRun(int number)
    {
        // With five places, number 12 gives place 2 in round 2: even, so played with the mouse,
        // and online unless that place is the story.
        var (mode, round) = (Places[number % Places.Length], number / Places.Length);
        bool touch = number % 2 == 1, online = round % 3 == 2 && mode != EnumMod.Missions;
        Name = $"run {number} ({mode?.ToString() ?? "menu"}, {(touch ? "touch" : "mouse")}{(online ? ", online" : "")})";

        LevelSetup setup = new() { City = true, Seed = number, Bots = 3, Settings = new() { Touch = touch }, Store = new() };
        // Story rounds store the missions 0 to Campaign.Count in turn and then begin again at 0.
        Game = mode is not { } played ? InMenu(setup)
            : online ? TestLevel.Enter(room, setup with { Mode = played })
            : TestLevel.Start(setup with { Mode = played, Store = played == EnumMod.Missions ? Story(round % (Campaign.Count + 1)) : new() });
        // Scene and room properties are noted before the monkey starts, because by the time of a
        // restart he may have left both.
        var first = Scenes.All.First(scene => scene.Name == Game.World.SceneName);
        var properties = Game.World.Net.Room?.Properties.ToDictionary();
        Monkey = new(Game, number, restart: () =>
        {
            // Leaving a room takes a moment.
            Game.Run(0.2f);
            Game.World.Start(first);
            if (properties is not null) Game.World.Net.CreateRoom(TestRoom.Name, 8, properties);
        });
    }

    public string Name { get; }
    public TestLevel Game { get; }
    public Monkey Monkey { get; }

    public void Dispose()
    {
        // A game that the room holds is left to the room's own Dispose.
        if (!room.Games.Contains(Game)) Game.Dispose();
        room.Dispose();
    }

    // A first start would put the story back to its beginning.
    static Store Story(int mission)
    {
        using var first = TestLevel.Start(new() { Mode = EnumMod.Missions });
        // Saving comes before the mission is set, so that the number asked for is the last one
        // written.
        first.Session.Save();
        first.Store.SetInt(ProfileKeys.Mission, mission);
        return first.Store;
    }

    TestLevel InMenu(LevelSetup setup)
    {
        var game = room.Add(new() { Seed = setup.Seed, Settings = setup.Settings, Scenes = Scenes.All }, ready => new TestLevel(ready));
        game.World.Start(Menu.Scene);
        return game;
    }
}
