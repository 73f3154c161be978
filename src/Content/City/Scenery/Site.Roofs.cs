/*
 * Puts a roof on a building according to its Roof value. AddRoof moves the origin to the middle of
 * the plan at the height of the walls, so the other methods measure from the centre and find the
 * front at -Depth / 2. GableRoof runs its ridge along x, and AddRoof turns the site by 90 degrees
 * where the gable should face the street. Gable and hip roofs share Tiles and Chimney, while
 * SteppedFront, AtticWindow and Dormers add to a roof that another method draws.
 */
namespace Quayside.Content;

sealed partial class Site
{
    const float Eaves = 0.45f;
    /// <summary>
    /// Length covered by one repeat of the tile texture, both along the eaves and down the slope.
    /// </summary>
    const float TileRun = 3.2f;

    void AddRoof(Building design)
    {
        var top = At(0, design.Depth / 2, y: design.Height);
        switch (design.Roof)
        {
            case Roof.Flat:
                top.FlatRoof(design);
                break;
            case Roof.Gable:
                top.GableRoof(design, design.Width, design.Depth, design.Depth * 0.32f, Eaves, design.Verge);
                break;
            case Roof.FrontGable:
                // After the turn, the depth is the length and the width is the span. The overhangs
                // swap too: Verge goes to the eaves at the sides, and Eaves to the gable end over
                // the street.
                top.At(0, 0, 90).GableRoof(design, design.Depth, design.Width, design.Width * 0.42f, design.Verge, Eaves);
                top.AtticWindow(design);
                break;
            case Roof.SteppedGable:
                // Shortened by 0.4 and moved back by 0.2, the roof keeps its rear end and leaves
                // 0.4 at the front for the slabs of SteppedFront.
                top.At(0, 0.2f, 90).GableRoof(design, design.Depth - 0.4f, design.Width, design.Width * 0.42f, 0, 0);
                top.SteppedFront(design);
                top.AtticWindow(design);
                break;
            case Roof.Hip:
                // Half the shorter side makes opposite slopes meet, so no flat top is left. A plan
                // of 10 by 14 gives an inset of 5 and a rise of 3.
                var inset = MathF.Min(design.Width, design.Depth) / 2;
                top.HipRoof(design, inset, MathF.Min(inset * 0.6f, 4.5f), Eaves + 0.15f);
                break;
            case Roof.Mansard:
                // A small inset with a large rise makes the sides steep and leaves a flat top.
                top.HipRoof(design, 1.5f, 2.8f, 0.15f);
                top.Dormers(design);
                break;
            case Roof.Barrel:
                top.BarrelRoof(design);
                break;
            case Roof.Sawtooth:
                top.SawtoothRoof(design);
                break;
        }
    }

    void FlatRoof(Building design)
    {
        const float Parapet = 0.5f;
        Vector3[] Rim(float grow, float y) => Outlines.Rectangle(design.Width + 2 * grow, design.Depth + 2 * grow).AtY(y);
        Draw(Sight.Always, m => m.Paint(design.RoofColor).Floor(Vector3.Zero, design.Width, design.Depth));
        // The profile starts on the wall, juts out by 0.25, crosses the top of the parapet and
        // goes down its inner side to below the roof's floor, which covers the joint.
        Draw(Sight.Far, m => m.Paint(design.Trim)
            .Loft([Rim(0, -0.35f), Rim(0.25f, -0.1f), Rim(0.25f, Parapet), Rim(-0.2f, Parapet), Rim(-0.2f, -0.35f)], caps: false));
        if (design.BareRoof) return;

        // One box for each full 90 of area, up to four: 12 by 15 gives two, and a roof under 90
        // gets none.
        for (var i = Math.Min(4, (int)(design.Width * design.Depth / 90)); i > 0; i--)
        {
            var foot = new Vector3(dice.Range(-0.32f, 0.32f) * design.Width, 0, dice.Range(-0.3f, 0.3f) * design.Depth);
            // The last box is the big one if there are more than two storeys. The others are at
            // most 0.8 + 4 * 0.15 = 1.4 high, so the tests below for Y above 2 single it out.
            var size = i == 1 && design.Storeys > 2 ? new Vector3(3.6f, 2.7f, 3.2f)
                : new Vector3(dice.Range(1.4f, 2.6f), 0.8f + i * 0.15f, 1.4f);
            var color = size.Y > 2 ? design.Wall : Palette.Steel;
            Draw(size.Y > 2 ? Sight.Far : Sight.Middle, m =>
                m.Paint(color).Box(foot + Vector3.Up * size.Y / 2, size, Faces.Standing));
        }
    }

    /// <summary>Two slopes whose ridge runs along x.</summary>
    void GableRoof(Building design, float length, float span, float rise, float eaves, float verge)
    {
        // Even in a terrace the boards stand proud of the wall, or the two would flicker.
        eaves = MathF.Max(eaves, 0.12f);
        // drop carries the slope on past the wall at the same gradient: span 10, rise 3.2 and
        // eaves 0.45 give 0.45 * 3.2 / 5 = 0.288 below the wall's top.
        var (end, edge, drop) = (length / 2 + verge, span / 2 + eaves, -eaves * rise / (span / 2));
        Draw(CityMaterials.RoofTiles, Sight.Always, m => BothWays(m, () =>
            Tiles(m, design.RoofColor, new(-end, drop, -edge), new(-end, rise, 0), new(end, rise, 0), new(end, drop, -edge))));
        // The end walls stay at length / 2, while the tiles run on to end and overhang them.
        Draw(Sight.Always, m => m.Mirror(() => m.Paint(design.Wall)
            .Facing(Vector3.Right, new(length / 2, 0, -span / 2), new(length / 2, rise, 0), new(length / 2, 0, span / 2))));
        Draw(Sight.Middle, m =>
        {
            const float Under = 0.02f, Board = 0.24f;
            Vector2[] fascia =
            [
                new(-edge, drop - Under), new(0, rise - Under), new(edge, drop - Under), new(edge, drop - Board),
                new(0, rise - Board), new(-edge, drop - Board),
            ];
            // Sides 0 and 1 are the upper edges, which take the roof's colour to blend with the
            // tiles; null leaves the trim.
            m.Paint(design.Trim).Loft([fascia.AtX(-end - 0.02f), fascia.AtX(end + 0.02f)], paint: (_, side) =>
                side < 2 ? design.RoofColor : null);
        });
        // The foot is at half the rise where the slope is at 0.72 of it, so it is buried; the top
        // comes out 0.9 above the ridge.
        if (length < 20) Chimney(new Vector3(length * dice.Range(-0.35f, 0.35f), rise * 0.5f, span * 0.14f), rise * 0.5f + 0.9f);
    }

    void HipRoof(Building design, float inset, float rise, float eaves)
    {
        var (x, z) = (design.Width / 2, design.Depth / 2);
        Draw(CityMaterials.RoofTiles, Sight.Always, m =>
        {
            for (var side = 0; side < 4; side++)
            {
                // Neighbouring sides swap the half lengths. With halves of 5 and 7 and an inset of
                // 5, sides 0 and 2 shrink to triangles, and sides 1 and 3 meet in a ridge 4 long.
                var (along, across) = side % 2 == 0 ? (x, z) : (z, x);
                using (m.At(Vector3.Zero, side * 90))
                    Tiles(m, design.RoofColor, new(-along - eaves, 0, -across - eaves), new(inset - along, rise, inset - across),
                        new(along - inset, rise, inset - across), new(along + eaves, 0, -across - eaves));
            }
        });
        // Closes the top when the slopes stop short of meeting, as on a mansard.
        if (inset < MathF.Min(x, z))
            Draw(Sight.Always, m =>
                m.Paint(design.RoofColor.Shaded(0.85f)).Floor(Vector3.Up * rise, 2 * (x - inset), 2 * (z - inset)));
        Draw(Sight.Far, m =>
            m.Paint(design.Trim).Slab(new(-x - eaves, -0.3f, -z - eaves - 0.2f), new(x + eaves, -0.01f, z + eaves + 0.2f)));
        if (design.Width > 9) Chimney(new Vector3(x * dice.Range(-0.5f, 0.5f), rise * 0.4f, z * 0.3f), rise * 0.6f + 0.9f);
    }

    void BarrelRoof(Building design)
    {
        // A half circle pressed flat: width 10 gives a height of 5 * 0.36 = 1.8.
        var arch = Array.ConvertAll(Outlines.Arc(default, design.Width / 2, 0, 180, 8), p => p with { Y = p.Y * 0.36f });
        Draw(Sight.Always, m => BothWays(m, () => m.Paint(design.Wall).Facing(Vector3.Back, arch.AtZ(-design.Depth / 2))));
        Draw(CityMaterials.Ribs, Sight.Always, m =>
        {
            (m.Color, m.Smooth, m.Region) = (design.RoofColor, true, new Rect(0, 0, design.Depth / 8, 1));
            m.Sheet([.. arch.Select(p => new Vector3[] { new(p.X, p.Y, -design.Depth / 2), new(p.X, p.Y, design.Depth / 2) })],
                Vector3.Up);
        });
    }

    void SawtoothRoof(Building design) => Draw(Sight.Always, m =>
    {
        // Width 24 gives three teeth of 8. The minimum of two makes them narrower than 7 on a
        // small building: width 10 gives two of 5.
        var teeth = Math.Max(2, (int)(design.Width / 7));
        var pitch = design.Width / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var left = i * pitch - design.Width / 2;
            // Side 0 climbs 2.6 within 0.6 and is painted in the sky colour below; the long side
            // falls back to the next tooth.
            Vector2[] tooth = [new(left, 0), new(left + 0.6f, 2.6f), new(left + pitch, 0)];
            m.Paint(design.Wall.Shaded(0.9f)).Loft([tooth.AtZ(-design.Depth / 2), tooth.AtZ(design.Depth / 2)],
                paint: (_, side) => side == 0 ? Palette.Sky.Shaded(0.8f) : design.RoofColor);
        }
    });

    void SteppedFront(Building design) => Draw(Sight.Far, m =>
    {
        const int Steps = 4;
        // Each step loses one run at both ends, so the fifth is a single run wide: width 9 gives
        // 9, 7, 5, 3 and 1.
        var (run, rise, front) = (design.Width / (2 * Steps + 1), design.Width * 0.42f / Steps, -design.Depth / 2);
        for (var step = 0; step <= Steps; step++)
        {
            var (half, top) = (design.Width / 2 - step * run, (step + 1) * rise);
            m.Paint(design.Wall).Slab(new(-half, step * rise, front), new(half, top, front + 0.4f), Faces.Walls);
            m.Paint(design.Trim)
                .Slab(new(-half - 0.05f, top, front - 0.08f), new(half + 0.05f, top + 0.14f, front + 0.48f), Faces.Standing);
        }
    });

    void AtticWindow(Building design) => Draw(Sight.Middle, m =>
    {
        var centre = new Vector2(0, design.Width * 0.17f);
        m.Paint(design.Trim).Facing(Vector3.Back, Outlines.Circle(0.55f, 8).Moved(centre).AtZ(-design.Depth / 2 - 0.1f));
        // Stands 0.03 in front of the trim, as two discs in one plane would flicker.
        m.Paint(Palette.Glass).Facing(Vector3.Back, Outlines.Circle(0.4f, 8).Moved(centre).AtZ(-design.Depth / 2 - 0.13f));
    });

    void Dormers(Building design) => Draw(Sight.Middle, m =>
    {
        var bays = BaysAlong(design.Width, design.Facade.BayWidth);
        // The placing suits the mansard's slope: the foot is slightly sunk into it, and a depth of
        // 1.3 carries the dormer's ridge back until it disappears in the roof.
        for (var i = 0; i < bays; i++)
            using (m.At(((i + 0.5f) / bays - 0.5f) * (design.Width - 2), 0.5f, 0.2f - design.Depth / 2))
            {
                m.Paint(design.Trim).ExtrudeZ(Outlines.Symmetric(new(0.6f, 0), new(0.6f, 1.4f), new(0, 1.8f)), 0, 1.3f);
                m.Paint(Palette.Glass).Face(-0.4f, 0.2f, 0.4f, 1.3f, -0.03f);
            }
    });

    void Chimney(Vector3 foot, float height) => Draw(Sight.Middle, m =>
    {
        m.Paint(Palette.Brick).Box(foot + Vector3.Up * height / 2, new Vector3(0.8f, height, 0.7f), Faces.Walls);
        m.Paint(Palette.Stone).Box(foot + Vector3.Up * height, new Vector3(1f, 0.16f, 0.9f), Faces.Standing);
    });

    /// <summary>A slope whose eaves run along x.</summary>
    static void Tiles(MeshBuilder m, Color color, Vector3 lowLeft, Vector3 highLeft, Vector3 highRight, Vector3 lowRight)
    {
        // Dropping X makes this the steepest way down, so the slanted edges of a hip don't tilt
        // the rows of tiles.
        var down = ((lowLeft - highLeft) with { X = 0 }).Normalized;
        m.Paint(color)
            .Polygon([lowLeft, highLeft, highRight, lowRight], p => new Vector2(p.X, Vector3.Dot(p - highLeft, down)) / TileRun);
    }

    static void BothWays(MeshBuilder m, Action draw)
    {
        draw();
        // A half turn rather than a mirror image, which keeps the winding and so the facing of
        // what is drawn.
        using (m.At(Vector3.Zero, 180)) draw();
    }
}
