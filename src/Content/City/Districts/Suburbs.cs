/*
 * Splits a lot down the middle into two plots, builds a cottage with garage and gardens on each,
 * and adds the resulting houses to the site's parts. Cottage measures everything in metres from
 * the middle of the plot's front, with x running across and z going back from the street. Looks
 * come from the site's dice, and some rolls happen only in one branch, so adding, dropping or
 * moving a roll changes what later ones decide.
 */
namespace Quayside.Content;

/// <summary>Boarded houses with porches, garages, lawns and picket fences.</summary>
static class Suburbs
{
    const float HouseX = -3f;
    const float DriveX = 5.2f;
    const float Setback = 10f;

    static readonly Color[] Paints =
    [
        Color.Hex(0xF6F1E2), Color.Hex(0xAFCDE2), Color.Hex(0xF3DE9C), Color.Hex(0xB7D2AE), Color.Hex(0xE7B7A6),
        Color.Hex(0xC9CDD2), Color.Hex(0xC4705E),
    ];

    static readonly Color[] Shingles = [Color.Hex(0x717A88), Color.Hex(0x8C6A58), Color.Hex(0xB5604A), Color.Hex(0x5E7468)];

    public static void Fill(Site site, Lot lot)
    {
        foreach (var plot in new[] { lot.Strip(-lot.Width / 2, 0), lot.Strip(0, lot.Width / 2) })
            site.Parts.Houses.Add(Cottage(site.At(plot.Front), plot));
    }

    /// <summary>A house and its garden on a plot 19 m wide.</summary>
    public static House Cottage(Site site, Lot plot)
    {
        var dice = site.Dice;
        var design = new Building(10.2f, 8.5f, dice.Range(0, 2), Facade.Siding, dice.Pick(Paints))
        {
            Frontage = Frontage.Cottage, GroundFloor = 3.1f, Verge = 0.45f,
            Roof = dice.Pick([Roof.Gable, Roof.FrontGable, Roof.Hip]), RoofColor = dice.Pick(Shingles),
        };
        var door = site.At(HouseX, Setback).Build(design);
        // The copy keeps the rolled paint and roof colour, so the garage matches the house without
        // further rolls. It starts 2 m further back but is 2 m shallower, so both end level: 12 +
        // 6.5 = 10 + 8.5.
        site.At(DriveX, Setback + 2).Build(design with
        {
            Width = 4.6f,
            Depth = 6.5f,
            Storeys = 0,
            Frontage = Frontage.Garage,
            GroundFloor = 2.8f,
            Roof = Roof.Flat,
        });
        Porch(site.At(HouseX, Setback), design.RoofColor);

        site.Pave(Cover.Lawn, plot);
        site.Pave(Cover.Concrete, DriveX - 2.3f, 0, DriveX + 2.3f, Setback + 2);
        site.Pave(Cover.Cobbles, HouseX - 0.8f, 0, HouseX + 0.8f, Setback);
        site.Driveway(DriveX - 2, DriveX + 2);
        FrontGarden(site, plot.Width / 2);
        BackGarden(site, plot);
        return new House(HouseKind.Cottage, door, new Zone(door.Offset(0, 3.5f), 1.6f, 1.6f),
            [site.Spot(DriveX, 6, 180), plot.Kerb(-2)]);
    }

    static void Porch(Site site, Color roof) => site.Draw(Sight.Middle, m =>
    {
        // Sides 0 and 1 are the two slopes and take the roof colour; side 2, the underside, keeps
        // the white pen.
        m.Paint(Palette.White)
            .Loft([.. new[] { -1.7f, 0 }.Select(new Vector2[] { new(-1.6f, 2.55f), new(0, 3.3f), new(1.6f, 2.55f) }.AtZ)],
            paint: (_, side) => side < 2 ? roof : null);
        m.Mirror(() => m.Slab(new(1.25f, 0, -1.6f), new(1.41f, 2.55f, -1.44f), Faces.Walls));
    });

    static void FrontGarden(Site site, float side)
    {
        // Rolled once ahead of the loop so that both stretches match. On a 19 m plot they run from
        // x -9.3 to -4.4 and from -1.6 to 2, which leaves gaps for the path and the drive.
        var (near, hedged) = (0.3f, site.Dice.OneIn(3));
        foreach (var (left, right) in new[] { (0.2f - side, HouseX - 1.4f), (HouseX + 1.4f, DriveX - 3.2f) })
            if (hedged) site.Hedge(left, near, right, near + 0.8f, 0.9f);
            else site.Fence(Fencing.Pickets, new(left, near), new(right, near));
        site.Bush(HouseX - 3.4f, Setback - 1);
        site.Bush(HouseX + 3.4f, Setback - 1, 0.7f);
        if (site.Dice.OneIn(2)) site.Tree(-7, 4.5f, 0.8f, site.Dice.OneIn(3) ? Site.Blossom : null);
        else site.FlowerBed(-6.5f, 4.5f, 3, 1.6f);
        site.Draw(Sight.Near, m =>
        {
            m.Paint(Palette.Wood).Cylinder(new Vector3(DriveX + 3, 0, 0.6f), 0.07f, 1.05f, 4, caps: false);
            m.Paint(Palette.Red).Box(new Vector3(DriveX + 3, 1.16f, 0.6f), new Vector3(0.24f, 0.24f, 0.5f));
        });
    }

    static void BackGarden(Site site, Lot plot)
    {
        var side = plot.Width / 2 - 0.2f;
        // Covers the left and back edges only. In Fill, the second plot's left fence also closes
        // the first plot's right side.
        site.Fence(Fencing.Pickets, new(-side, 0.3f), new(-side, plot.Depth - 0.2f), new(side, plot.Depth - 0.2f));
        // The garden stands at fixed depths, so the plot must reach well past 33 m.
        if (site.Dice.OneIn(4))
        {
            site.Pool(-5, 23, 2, 27);
            site.Parasol(5, 24, Palette.Coral);
        }
        else site.Tree(site.Dice.Range(-5f, 0), 25, 1.15f);
        if (site.Dice.OneIn(2)) site.Pine(site.Dice.Range(1f, 6f), 33);
        else site.Tree(site.Dice.Range(1f, 6f), 33, 1.25f, site.Dice.OneIn(5) ? Site.Copper : null);
    }
}
