/*
 * Builds trees, bushes, hedges and flower beds as meshes at a position within the site. The trees
 * start with Trunk, which adds a solid and returns a turned site at the foot; they then draw
 * through DrawPlant and end with MarkCrown, which puts their outline on the map. Crown shapes the
 * leafy masses of trees and bushes. Turns, sizes and many colours come from the shared dice, so
 * adding or removing one draw changes what later draws get.
 */
namespace Quayside.Content;

sealed partial class Site
{
    static readonly Color Bark = Color.Hex(0x75573E);
    static readonly Color[] Greens =
        [Color.Hex(0x5FA343), Color.Hex(0x4E9546), Color.Hex(0x79B04A), Color.Hex(0x69A83F), Color.Hex(0x8FB548)];

    public static readonly Color Blossom = Color.Hex(0xF0B0C4);
    public static readonly Color Copper = Color.Hex(0xD08A3C);

    /// <summary>
    /// The dice are asked for a colour just when leaves is null, so passing one shifts later draws.
    /// </summary>
    public void Tree(float x, float z, float scale = 1f, Color? leaves = null)
    {
        var (tree, color) = (Trunk(x, z), leaves ?? dice.Pick(Greens));
        // Varied once, up front, so that mesh, smudge and map outline agree in size.
        scale *= dice.Range(0.88f, 1.15f);
        tree.DrawPlant(Sight.Far, scale, m =>
        {
            m.Paint(Bark).Cone(Vector3.Zero, 0.22f, 0.13f, 4.4f, 5, caps: false);
            // The crown's lowest point is near 5.8 - 2 * 0.92 = 3.96, below the trunk's top at
            // 4.4, which hides the uncapped end.
            Crown(m, new Vector3(0, 5.8f, 0), new Vector3(2f, 2f, 2f), color, 6, 4);
        });
        tree.DrawPlant(Sight.Middle, scale, m =>
        {
            foreach (var (i, side) in Outlines.Circle(1.35f, 3).Index())
                Crown(m, side.AtHeight(4.9f + i * 0.3f), new Vector3(1.45f, 1.25f, 1.45f), color.Shaded(0.94f + i * 0.06f), 6, 3);
        });
        tree.DrawPlant(Sight.Near, scale, m =>
        {
            // Even clumps sit wide and low (1.78 out, 5.9 up), odd ones closer in and higher (1.16
            // out, 6.9 up).
            foreach (var (i, side) in Outlines.Circle(1.55f, 5).Index())
                Crown(m, (side * (1.15f - i % 2 * 0.4f)).AtHeight(5.9f + i % 2), new Vector3(0.95f),
                    color.Shaded(1.04f + i % 2 * 0.08f), 5, 3);
            foreach (var side in Outlines.Circle(1.2f, 3))
                m.Paint(Bark).Tube([Vector3.Up * 2.9f, side.AtHeight(4.5f)], 0.1f, 3, caps: false);
        });
        tree.Smudge(0, 0, 5 * scale, 5 * scale, 0.18f, Sight.Near);
        tree.MarkCrown(2.4f * scale, color);
    }

    public void Pine(float x, float z, float scale = 1f)
    {
        var (tree, color) = (Trunk(x, z), Color.Hex(0x35734A).Shaded(dice.Range(0.9f, 1.2f)));
        tree.DrawPlant(Sight.Far, scale * dice.Range(0.85f, 1.3f), m =>
        {
            m.Paint(Bark).Cone(Vector3.Zero, 0.25f, 0.2f, 2f, 3, caps: false);
            // Each point is a radius and a height: out to a skirt at 2.3, in to 0.9, out to a
            // second skirt at 1.7, then up to the tip at 8.6.
            m.Lathe([new(0, 2.1f), new(2.3f, 1.9f), new(0.9f, 4.3f), new(1.7f, 4.2f), new(0, 8.6f)], 6, caps: false,
                (ring, side) => color.Shaded(0.8f + ring * 0.08f + side % 2 * 0.05f));
        });
        tree.MarkCrown(2.2f * scale, color);
    }

    public void Palm(float x, float z)
    {
        var (tree, color) = (Trunk(x, z), Color.Hex(0x4FA04A).Shaded(dice.Range(0.9f, 1.15f)));
        tree.DrawPlant(Sight.Far, dice.Range(0.9f, 1.25f), m =>
        {
            Vector3 top = new(0.9f, 7f, 0);
            m.Smooth = true;
            m.Paint(Color.Hex(0xA48C6C))
                .Tube([Vector3.Zero, new(0.05f, 2, 0), new(0.35f, 4.6f, 0), top], [0.26f, 0.18f, 0.15f, 0.14f], 6, caps: false);
            // Smooth stays set on the builder, so it is switched off again before the fronds are
            // drawn.
            m.Smooth = false;
            // Eight fronds at steps of 45 degrees, alternately pitched by -20 and 6.
            for (var frond = 0; frond < 8; frond++)
                using (m.At(top, new Vector3(frond % 2 * 26 - 20, frond * 45, 0)))
                    Frond(m.Paint(color.Shaded(1 - frond % 2 * 0.14f)));
        });
        tree.MarkCrown(2.2f, color);
    }

    public void Bush(float x, float z, float radius = 0.9f)
    {
        var color = dice.Pick(Greens).Shaded(0.9f);
        // Unlike a tree it adds no solid. With radius 0.9 the ball spans about -0.3 to 1.2, so its
        // foot is sunk in the ground.
        At(x, z, dice.Range(0, 360)).Draw(CityMaterials.Hedge, Sight.Middle, m =>
            Crown(m, Vector3.Up * radius * 0.5f, new Vector3(radius, radius * 0.9f, radius), color, 6, 3));
    }

    public void Hedge(float left, float near, float right, float far, float height = 1.1f)
    {
        Draw(CityMaterials.Hedge, Sight.Middle, m =>
            TiledBox(m.Paint(Color.Hex(0x5E9C48)), new(left, 0, near), new(right, height, far), 1.6f));
        Solid(left, near, right, far, height);
    }

    public void FlowerBed(float x, float z, float width, float depth)
    {
        var (bed, planting) = (At(x, z), dice.Pick(CityMaterials.Flowers));
        bed.Draw(Sight.Middle, m =>
            m.Paint(Palette.Stone).Box(Vector3.Up * 0.08f, new Vector3(width, 0.16f, depth), Faces.Standing));
        bed.Draw(planting, Sight.Middle, m =>
        {
            const float Tile = 2.2f;
            // The planting slopes from 0.16 at the rim to 0.48 at a top inset by 0.5 on each side,
            // so width and depth must exceed 1.
            var (rim, top) =
                (Outlines.Rectangle(width - 0.3f, depth - 0.3f).AtY(0.16f), Outlines.Rectangle(width - 1, depth - 1).AtY(0.48f));
            // Top and slopes both take their texture coordinates from XZ, so the pattern runs on
            // across the edges they share.
            m.Polygon([.. top.Reverse()], p => p.XZ / Tile);
            for (var i = 0; i < 4; i++) m.Polygon([rim[i], top[i], top[(i + 1) % 4], rim[(i + 1) % 4]], p => p.XZ / Tile);
        });
    }

    /// <summary>Plants loosely over a rectangle, about one to each square of the given spacing, wherever that is allowed.</summary>
    public void Scatter(float left, float near, float right, float far, float spacing, Action<float, float> plant, Func<float,
        float, bool>? allowed = null)
    {
        // Spacing must be above zero, or the loops never advance.
        for (var x = left + spacing / 2; x < right; x += spacing)
            for (var z = near + spacing / 2; z < far; z += spacing)
            {
                // A shift of at most 0.4 of the spacing keeps a plant in its own square. The clamp
                // matters where the last square hangs over: going from 0 to 11 by 4, the plant at
                // 10 could land at 11.6.
                var (px, pz) = (MathF.Min(x + dice.Range(-0.4f, 0.4f) * spacing, right),
                    MathF.Min(z + dice.Range(-0.4f, 0.4f) * spacing, far));
                // The shifted point is what allowed judges; without that function every point is
                // planted.
                if (allowed?.Invoke(px, pz) ?? true) plant(px, pz);
            }
    }

    Site Trunk(float x, float z)
    {
        // Centred at 1.5 and 3 high, the solid stands on the ground. It follows neither the
        // plant's scale nor the turn chosen below.
        parts.Solids.Add(new Solid(new Spot(Spot(x, z, y: 1.5f).Position), new Vector3(0.4f, 3, 0.4f), Surfaces.Wood)
        {
            IsTrunk = true,
        });
        return At(x, z, dice.Range(0, 360));
    }

    void DrawPlant(Sight sight, float scale, Action<MeshBuilder> draw) => Draw(CityMaterials.Foliage, sight, m =>
    {
        using (m.Scaled(scale)) draw(m);
    });

    void MarkCrown(float radius, Color color) => Mark(Outlines.Circle(radius, 7), color, MapOrder.Tree);

    /// <summary>A lumpy ball, darker underneath.</summary>
    static void Crown(MeshBuilder m, Vector3 centre, Vector3 radii, Color color, int sides, int bands)
    {
        var rings = new Vector3[bands + 1][];
        for (var band = 0; band <= bands; band++)
        {
            rings[band] = new Vector3[sides];
            // Band 0 is the bottom pole and the last band the top one; both have a girth of zero.
            var (girth, rise) = (float.SinPi((float)band / bands), -float.CosPi((float)band / bands));
            for (var side = 0; side < sides; side++)
            {
                // Adding band turns each ring half a side further than the one below, which
                // staggers the corners; lump varies the girth by up to 13%.
                var (turn, lump) = ((2f * side + band) / sides, 1 + 0.13f * MathF.Sin(side * 2.4f + band * 5.1f));
                rings[band][side] = centre
                    + radii * new Vector3(float.CosPi(turn) * girth * lump, rise * 0.92f, float.SinPi(turn) * girth * lump);
            }
        }
        // A whole number of repeats around the ball lets the texture meet itself at the seam: a
        // radius of 1.45 gives 3.
        m.Region = new Rect(0, 0, MathF.Ceiling(radii.X * 2), radii.Y);
        // Needs at least two bands, as one would divide by zero here.
        m.Loft(rings, caps: false, (band, _) => color.Shaded(1.02f + 0.16f * band / (bands - 1)));
        // Reset, so that what the caller draws next with this builder doesn't inherit the region.
        m.Region = MeshBuilder.Untextured;
    }

    /// <summary>An arching leaf, folded along its rib and visible from both sides.</summary>
    static void Frond(MeshBuilder m)
    {
        (float Out, float Up, float Half)[] ribs = [(0, 0, 0.05f), (1.2f, 0.7f, 0.5f), (2.5f, 0.5f, 0.42f), (3.6f, -0.6f, 0)];
        Vector3[][] rows =
        [
            .. ribs.Select(r => new Vector3[] { new(-r.Half, r.Up - r.Half / 2, r.Out), new(0, r.Up, r.Out),
                new(r.Half, r.Up - r.Half / 2, r.Out) }),
        ];
        m.Sheet(rows, Vector3.Up);
        // The underside joins the two edges directly and leaves out the rib, so it has no fold.
        m.Sheet([.. rows.Select(row => new[] { row[0], row[2] })], Vector3.Down);
    }
}
