/*
 * Builds the story into a level: it creates the missions component, wires it to the level's
 * services, adds the shared screen elements and then lets each mission write its steps. The
 * mission methods run once, during Install, and only describe what is to happen. A mission's
 * number is its index in the list, counted from 0, so Jailbreak is 0 and WrongCar is 12.
 */
namespace Quayside.Content;

/// <summary>The story: thirteen missions, and the screen elements that they share.</summary>
public static class Campaign
{
    /// <summary>In the order of play. Saved games know a mission by its place in this list.</summary>
    static readonly Action<Script>[] Missions =
    [
        Beginnings.Jailbreak, Beginnings.FirstCar,
        DayJobs.Pizza, DayJobs.Garbage, DayJobs.PizzaAgain,
        VareksWork.Introduction, VareksWork.Debtor, VareksWork.Hostage, VareksWork.Support,
        Favours.Hospital, Favours.Televisions, Favours.Guest, Favours.WrongCar,
    ];

    public static int Count => Missions.Length;

    public static void Install(Level level)
    {
        var root = level.World.CreateNode("Missions");
        root.SetActive(false);
        var campaign = level.Session.script_missions = root.Add(new sc_missions
        {
            script_camera = level.Camera, script_player = level.Player, script_windows = level.Windows.Manager,
            script_traffic = level.Traffic, script_network = level.Session, script_game = level.Game,
            script_language = level.Language,
            audio_source = root.Add<SoundSource>(), input_sitcar = level.Player.but_use, start_camera = Script.Playing(),
        });
        campaign.start_camera.gray_effect = true;
        MissionScreens.Install(level, campaign);
        (level.Windows.Manager.player_dialog, level.Windows.Manager.friend_dialog) = (Speaker.Pelko.Card, Speaker.Tovan.Card);
        // Last, because the scripts receive the campaign component that the lines above fill in.
        foreach (var (number, write) in Missions.Index()) write(new(level, campaign, number));
    }
}
