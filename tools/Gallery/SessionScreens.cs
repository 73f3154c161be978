/*
 * Shoots the spawn window, messages, team choice, map icons and rooms of a session. Start builds
 * the day level with fixed settings and stops before the player spawns; Playing goes on from
 * there, spawns the player and returns the session. Other subjects begin with Playing too, so a
 * change to its house, timer or waiting time alters their pictures as well.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>The spawn window, the rooms, the map icons and the session's share of the play screen.</summary>
sealed class SessionScreens : ISubject
{
    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("session/spawn-window", () => studio.Screen(Start(EnumMod.Standart).Run(3.6f))),
        new("session/messages", () => studio.Screen(WithMessages())),
        new("session/team-choice", () => studio.Screen(WithTeamChoice())),
        new("session/street-markers", () => studio.Screen(WithMarkers())),
        new("session/rooms", () => Rooms(studio)),
    ];

    /// <summary>
    /// The settings go into the store before Build, so that whatever reads them while the level is
    /// built finds them.
    /// </summary>
    static World Start(EnumMod mode) => Stage.Start(new(Levels.Day.Name, world =>
    {
        world.Store.SetString("profile_index", "gallery");
        world.Store.SetInt("mod", (int)mode);
        world.Store.SetInt("bot_count", 0);
        world.Store.SetInt("trees", 1);
        world.Store.SetInt("fps_enabled", 1);
        Levels.Day.Build(world);
    })).Run(0.1f);

    public static sc_net_work Playing(EnumMod mode = EnumMod.Standart, int house = 5)
    {
        var session = Start(mode).Find<sc_net_work>()!;
        // The house is chosen before SpawnMe, so the spawn can use it.
        session.current_house = house;
        session.SpawnMe(false, 0);
        session.timer = 0;
        session.World.Run(1);
        return session;
    }

    static World WithMessages()
    {
        var session = Playing(EnumMod.WarStandart);
        session.MessageSend("Bo joined", EnumLogType.joined, false);
        session.MessageSend("<color=blue>Bo : </color>Meet me at the port", EnumLogType.chat, true);
        session.MessageSend("Cy left", EnumLogType.left, false);
        session.script_game.kills_list.element.Add(new() { text = "You killedKeel", color = Color.Red });
        session.script_game.kills_list.Enabled = true;
        session.TeamWin(0);
        return session.World.Run(0.2f);
    }

    static World WithTeamChoice()
    {
        var session = Playing();
        session.OpenWindow(EnumOverlay.team);
        return session.World.Run(0.2f);
    }

    static World WithMarkers()
    {
        var session = Playing();
        var man = session.script_man!.Node;
        for (var kind = EnumMMIcon.arrow_green; kind <= EnumMMIcon.point_attack; kind++)
        {
            var target = session.World.CreateNode("target");
            // Spreads the targets in a spiral around the player, turned with his view: a kind
            // numbered 2 stands at yaw 94 and distance 6 + 7.2 = 13.2.
            target.Position = man.Position + man.Rotation * Quaternion.FromYaw((int)kind * 47) * Vector3.Forward * (6 + (int)kind * 3.6f);
            session.CreateMMIcon(kind, target);
        }
        return session.World.Run(0.3f);
    }

    static Texture Rooms(Studio studio)
    {
        // This session only supplies the list. DistinctBy keeps the first house for each interior
        // name, and each kept house is then shot in a new session, found there by its index.
        var houses = Start(EnumMod.Standart).Find<sc_houses>()!.house.Where(house => house.interior is not null);
        return ContactSheet.Of(
            [.. houses.DistinctBy(house => house.interior!.interior_name)
                .Select(house => (house.interior!.interior_name, studio.Screen(Playing(house: house.index).World)))],
            2, 0.6f);
    }
}
