namespace Quayside.Content;

/// <summary>The teams of each mode.</summary>
static class Modes
{
    public static readonly string[] TeamNames = ["Harbour", "Hillside"];

    public static void Install(Level level)
    {
        // Everybody starts a team round at house 0, so that is where both teams buy.
        Node[] buyPoints = [.. level.Houses.house.Take(1).Select(house => house.spawn_area!.Node)];
        level.Session.game.game_mod = [.. Enum.GetValues<EnumMod>().Select(_ => Mode(buyPoints))];
        level.Session.weapon_sale = new int[Math.Max(level.Game.weapon.Length, 2)];
        level.Session.Node.Add(new sc_round_referee { script_network = level.Session });
    }

    /// <summary>Each team of a team round finds a car at the kerb where it starts.</summary>
    public static void ParkTeamVehicles(Level level)
    {
        int[] kinds = [Vehicles.Pickup, Vehicles.OffRoader];
        foreach (var (i, team) in level.Session.game.game_mod[(int)EnumMod.WarStandart].team.Index())
        {
            var point = level.Point("team vehicle", Places.GangBases[0].Lot.Kerb(i == 0 ? -7 : 7));
            team.vehicle = [new() { vehicle = Vehicles.Template(kinds[i]), point = point }];
        }
    }

    static ClassGameMod Mode(Node[] buyPoints) => new()
    {
        go_sound = SessionSounds.Go,
        team = [.. TeamNames.Select(name => new ClassGameTeam
        {
            team_name = name,
            weapon = [Group(Weapons.Sidearms), Group(Weapons.Automatics), Group(Weapons.Longarms), Group(Weapons.Explosives)],
            buy_point = buyPoints,
            win_sound = SessionSounds.Wins,
        })],
    };

    static ClassInt Group(int[] weapons) => new() { value = weapons };
}
