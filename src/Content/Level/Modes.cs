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
