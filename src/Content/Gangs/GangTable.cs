/*
 * Holds one row per gang, with the gang's number as the index, and turns the rows into the game's
 * bands and the session's teams, so that both lists follow the same numbering.
 */
namespace Quayside.Content;

/// <summary>The five gangs, after the row for those in none.</summary>
static class GangTable
{
    static readonly (Texture Emblem, int Weapon)[] Rows =
    [
        (Icons.Person, Weapons.Hands),
        (Icons.Flame, Weapons.Smg),
        (Icons.Skull, Weapons.Shotgun),
        (Icons.Crown, Weapons.Revolver),
        (Icons.Fist, Weapons.Carbine),
        (Icons.Anchor, Weapons.Rifle),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Rows, which it
    /// reads. The two circles leave a white rim 4 wide.
    /// </summary>
    static readonly Texture[] Badges = [.. Rows.Select((row, gang) => Skin.Disc(painter =>
    {
        painter.Circle(50, 50, 48, Color.White);
        painter.Circle(50, 50, 44, gang == 0 ? Skin.Slate : People.GangColor(gang));
        painter.Picture(row.Emblem, new(22, 22, 56, 56));
    }))];

    public static Texture Emblem(int gang) => Rows[gang].Emblem;

    public static void Install(Level level)
    {
        level.Game.band = [.. Rows.Select((row, gang) => new ClassBand
        {
            image = Badges[gang],
            color = People.GangColor(gang),
            weapon = row.Weapon,
            man = gang == 0 ? [] : People.Gang(gang),
            car = gang == 0 ? [] : Vehicles.GangCars(gang),
        })];
        level.Session.game.team = [.. Rows.Select(_ => new ClassTeam())];
    }
}
