/*
 * Gives the session an entry for each EnumMod value, all with the same two teams, and adds the
 * round and team components to its node. Install sizes the sale table by the game's weapons, so
 * those must be installed first.
 */
namespace Quayside.Content;

/// <summary>The teams of each mode.</summary>
static class Modes
{
    public static readonly string[] TeamNames = ["Harbour", "Hillside"];

    public static void Install(Level level)
    {
        // Made once and shared by all modes. Camps pair with TeamNames by index, so there must be
        // at least as many camps as names.
        sc_area[] camps = [.. Arena.Camps.Select(camp => level.Area("team camp", camp))];
        level.Session.game.game_mod = [.. Enum.GetValues<EnumMod>().Select(mode => new ClassGameMod
        {
            go_sound = SessionSounds.Go,
            team = [.. TeamNames.Select((name, team) => Team(name, camps[team], startsInCamp: mode == EnumMod.WarStandart))],
        })];
        level.Session.weapon_sale = new int[Math.Max(level.Game.weapon.Length, 2)];
        level.Session.Node.Add(new sc_round_referee { script_network = level.Session });
        level.Session.Node.Add(new sc_team_marks { script_network = level.Session });
    }

    /// <summary>
    /// The camp is the buying point in every mode, but a spawn area only in WarStandart; otherwise
    /// spawn_area is null.
    /// </summary>
    static ClassGameTeam Team(string name, sc_area camp, bool startsInCamp) => new()
    {
        team_name = name,
        weapon = [Group(Weapons.Sidearms), Group(Weapons.Automatics), Group(Weapons.Longarms), Group(Weapons.Explosives)],

        // Bots fire at whoever they see, from any distance and with no thought for their own side.
        bot_weapon = [Group(Weapons.Pistol), Group(Weapons.Smg, Weapons.OldRifle)],
        spawn_area = startsInCamp ? camp : null,
        buy_point = [camp.Node],
        win_sound = SessionSounds.Wins,
    };

    static ClassInt Group(params int[] weapons) => new() { value = weapons };
}
