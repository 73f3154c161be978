/*
 * Paints wheels face on, on a canvas of 100 by 100 with the hub at (50, 50). Each painter works
 * from the tyre inwards, so later circles cover the middle of earlier ones, and Around repeats a
 * single spoke or hole drawn at the top. Spoked differs: it fills no background, and its tyre goes
 * over the ends of the spokes.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

static partial class Decals
{
    static void TyreWall(Painter p, float rim)
    {
        p.Box(0, 0, 100, 100, Rubber);
        // Halfway between the rim and the picture's edge: 44.5 for a rim of 39.
        p.Circle(50, 50, (50 + rim) / 2, Brush.Stroke(Rubber.Shaded(1.35f), 2.5f));
    }

    static void Alloy(Painter p, int spokes, float width, Color metal)
    {
        TyreWall(p, 39);
        p.Circle(50, 50, 39, metal);
        p.Circle(50, 50, 35, Color.Hex(0x0C0D0F));
        p.Circle(50, 50, 25, Charcoal);
        Around(p, 50, 50, spokes, () =>
            p.Polygon([new(50 - width / 2, 47), new(50 - width / 3, 14), new(50 + width / 3, 14), new(50 + width / 2, 47)], metal));
        p.Circle(50, 50, 10, metal);
        p.Circle(50, 50, 4.5f, Slate);
    }

    static void Pressed(Painter p, float rim, Color metal, int holes)
    {
        TyreWall(p, rim);
        p.Circle(50, 50, rim, metal);
        p.Circle(50, 50, rim - 3, Brush.Radial(new(50, 50), rim - 3, metal, metal, metal.Shaded(0.65f)));
        Around(p, 50, 50, holes, () => p.Ellipse(50, 50 - rim * 0.68f, 5, 3, Dark));
        p.Circle(50, 50, 9, metal.Shaded(0.55f));
        p.Circle(50, 50, 6, metal);
    }

    static void Whitewalled(Painter p)
    {
        p.Box(0, 0, 100, 100, Rubber);
        p.Circle(50, 50, 42, White);
        p.Circle(50, 50, 33, Dark);
        p.Circle(50, 50, 31, Brush.Radial(new(50, 50), 31, Color.White, Steel, Chrome, Slate, Chrome));
        Around(p, 50, 50, 4, () => p.Box(48.5f, 26, 3, 14, Slate));
    }

    /// <summary>A wheel that can be seen through.</summary>
    static void Spoked(Painter p, float rim, int spokes, float width, Color metal)
    {
        // Starting 4 beside the hub makes the spokes pass it at a slant.
        Around(p, 50, 50, spokes, () => p.Line(54, 50, 50, 50 - rim, metal, width));
        // The stroke covers rim to rim + 30; for 45 that is 45 to 75, past the corners at 70.7.
        p.Circle(50, 50, rim + 15, Brush.Stroke(Rubber, 30));
        p.Circle(50, 50, rim - 1, Brush.Stroke(metal, 4));
        p.Circle(50, 50, rim > 40 ? 5 : 17, Steel);
        p.Circle(50, 50, rim > 40 ? 2 : 9, Charcoal);
    }
}
