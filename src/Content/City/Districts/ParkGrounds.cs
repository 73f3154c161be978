/*
 * Lays out a park around the centre of its lot and returns it as a Place. Build moves the origin
 * to that centre, draws one walk four times by turning the site, and hands fixed positions to
 * BuildPond and BuildBandstand. Planting goes through Scatter, with IsFree as its test and Plant
 * as its action. IsFree depends on where the other features lie and how large they are, so moving
 * one means checking its margins.
 */
namespace Quayside.Content;

/// <summary>The central park: lawns, gravel walks, a fountain, a pond and a bandstand.</summary>
static class ParkGrounds
{
    const float WalkReach = 2.5f;
    const float RingRadius = 17f;

    static readonly Vector2 Pond = new(-44, 44);
    static readonly Vector2 PondRadii = new(29, 21);
    static readonly Vector2 Bandstand = new(46, 46);

    public static Place Build(Site lotSite, Lot lot)
    {
        lotSite.Pave(Cover.Lawn, lot);
        var site = lotSite.At(0, lot.Depth / 2);
        // Half the width is the length of all four walks and the planting limit in both
        // directions, so the layout expects a square lot.
        var half = lot.Width / 2;
        var meadow = new Zone(new Spot(Vector3.Up * CityGrid.KerbHeight), 44, 44);

        site.DrawGround(Cover.Gravel, Outlines.Circle(RingRadius, 24), layer: 2);
        site.Fountain(0, 0, 6);
        for (var yaw = 0; yaw < 360; yaw += 90) Walk(site.At(0, 0, yaw), half);
        BuildPond(site.At(Pond.X, Pond.Y));
        BuildBandstand(site.At(Bandstand.X, Bandstand.Y));

        // The pond test divides by the radii plus 7, which turns the widened ellipse into a unit
        // circle. At x = -44, z = 70 gives 26 / 28, below 1 and refused, while z = 74 gives 30 /
        // 28 and passes.
        bool IsFree(float x, float z) =>
            MathF.Min(MathF.Abs(x), MathF.Abs(z)) > 10 && new Vector2(x, z).Length() > RingRadius + 8
                && !meadow.Contains(site.Spot(x, z))
            && ((new Vector2(x, z) - Pond) / (PondRadii + new Vector2(7))).Length() > 1
                && Vector2.Distance(new(x, z), Bandstand) > 17;

        site.Scatter(3 - half, 3 - half, half - 3, half - 3, 13, (x, z) => Plant(site, x, z), IsFree);
        lotSite.Hoarding(new Sign("FOUNDERS' PARK", Palette.Forest, Palette.Cream, Font.Serif), 0, 1.5f, width: 8, height: 4.4f);
        return new Place(lot) { Door = lotSite.Spot(0, 5, 180), Yard = meadow.Grown(-6), Parking = [lot.Kerb(-20), lot.Kerb(20)] };
    }

    static void Plant(Site site, float x, float z)
    {
        // Of twelve values, 0 is a pine, 1 and 2 are bushes, 3 and 4 coloured trees, and the other
        // seven plain trees.
        var kind = site.Dice.Range(0, 12);
        if (kind == 0) site.Pine(x, z, 1.2f);
        else if (kind < 3) site.Bush(x, z, 1.5f);
        else site.Tree(x, z, site.Dice.Range(1.15f, 1.7f), kind == 3 ? Site.Blossom : kind == 4 ? Site.Copper : null);
    }

    /// <summary>One of the four walks, from the fountain out to the street along +z.</summary>
    static void Walk(Site site, float length)
    {
        // Starts at 16, inside the ring, because a 24-sided outline of radius 17 comes in to about
        // 16.85 at the middle of its sides. The overlap closes that gap.
        site.Pave(Cover.Gravel, -WalkReach, RingRadius - 1, WalkReach, length);
        site.At(0, 0, 45).At(0, RingRadius - 1.5f, 180).Bench();
        site.At(0, 0, 45).FlowerBed(0, RingRadius + 2, 9, 2.4f);
        foreach (var side in new[] { -1, 1 })
        {
            // Min and Max put the smaller x first on either side: for a length of 80 the hedges
            // run from -79 to -5 and from 5 to 79, leaving the walk's mouth open.
            site.Hedge(MathF.Min(side * 5, side * (length - 1)), length - 1, MathF.Max(side * 5, side * (length - 1)),
                length - 0.2f, 0.8f);
            for (var z = RingRadius + 8; z < length; z += 24)
            {
                site.Lantern(side * (WalkReach + 0.5f), z);
                site.At(side * (WalkReach + 0.6f), z + 6, -side * 90).Bench();
                site.Tree(side * 7, z + 11, 1.1f, Site.Blossom);
            }
        }
    }

    static void BuildPond(Site site)
    {
        // Three waves vary the bank from 0.92 to 1.08 of the ellipse. The outline has 28 points in
        // the same order whatever the growth, so Loft can join one to the next.
        Vector2[] Bank(float grow) => [.. Outlines.Ellipse(PondRadii.X + grow, PondRadii.Y + grow, 28)
            .Select((p, i) => p * (1 + 0.08f * MathF.Sin(i * MathF.Tau * 3 / 28)))];
        site.DrawGround(Cover.Gravel, Bank(4));
        site.Draw(CityMaterials.Pond, Sight.Always, m => m.Facing(Vector3.Up, Bank(0).AtY(0.06f)));
        site.Draw(Sight.Far, m => m.Paint(Palette.Stone)
            .Loft([Bank(0.6f).AtY(0), Bank(0.5f).AtY(0.14f), Bank(0).AtY(0.14f), Bank(-0.1f).AtY(0)], caps: false));
        site.Mark(Bank(0), Palette.Sky, MapOrder.Ground + 2);

        site.At(4, 5).Draw(CityMaterials.Hedge, Sight.Far, m => m.Paint(Palette.Grass).Cone(Vector3.Zero, 6, 4, 0.25f, 9));
        site.Tree(4, 5, 1.7f, Site.Blossom);
        foreach (var (i, reeds) in Bank(0.4f).Index())
            if (i % 7 < 2) site.Bush(reeds.X, reeds.Y, 1.1f);
        foreach (var (i, swan) in Outlines.Ellipse(17, 13, 7).Index()) Swan(site.At(swan.X, swan.Y, i * 140));

        // Ankle deep: it splashes underfoot, but nobody swims in it.
        site.Solid(Vector3.Down * 0.49f, new Vector3(PondRadii.X * 1.5f, 1, PondRadii.Y * 1.4f), Surfaces.Water);
        // A fixed seed gives the same pads whenever this callback runs and leaves site.Dice
        // untouched. Pads go by turns to clusters around x = -16 and 16, each 0.001 higher than
        // the last so that overlapping ones don't flicker.
        site.Draw(Sight.Middle, m =>
        {
            var dice = new Rng(3);
            for (var pad = 0; pad < 26; pad++)
                m.Paint(Palette.Leaf.Shaded(dice.Range(1f, 1.3f)))
                    .Facing(Vector3.Up, Outlines.Circle(dice.Range(0.3f, 0.7f), 6)
                        .Moved(dice.InCircle * 5 + new Vector2(pad % 2 * 32 - 16, -6)).AtY(0.09f + pad * 0.001f));
        });
    }

    static void Swan(Site site) => site.Draw(Sight.Near, m =>
    {
        m.Paint(Color.White).Ball(Vector3.Up * 0.16f, new Vector3(0.24f, 0.2f, 0.45f), 6, 4);
        m.Tube([new(0, 0.2f, 0.3f), new(0, 0.68f, 0.3f), new(0, 0.72f, 0.44f)], 0.055f, 4);
        m.Paint(Palette.Orange).Tube([new(0, 0.72f, 0.44f), new(0, 0.66f, 0.58f)], [0.045f, 0.01f], 4);
    });

    static void BuildBandstand(Site site)
    {
        site.DrawGround(Cover.Plaza, Outlines.Circle(9, 16));
        foreach (var column in Outlines.Circle(5.2f, 8)) site.Block(column.AtHeight(2), new Vector3(0.3f, 4, 0.3f), Palette.White);
        // The roof starts at height 4, where the columns end: they are 4 tall and centred at 2.
        site.Draw(Sight.Always, m =>
            m.Lathe([new(0, 4), new(6.2f, 4), new(6.4f, 4.5f), new(2, 6.2f), new(0.3f, 7.8f), new(0, 9)], 8, caps: false,
            (ring, _) => ring < 2 ? Palette.White : Color.Hex(0x5FA892)));
    }
}
