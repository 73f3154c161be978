/*
 * Draws the signs that crown roofs, mostly as flat outlines given a thickness by Flat, with a few
 * turned or tubular shapes. Every emblem is drawn around x 0 and rises from height 0, so Crown can
 * set any of them on its plinth through the same delegate. Where flat parts overlap, the one meant
 * to show gets the greater half depth and stands out on both faces; equal depths would make the
 * surfaces coincide.
 */
namespace Quayside.Content;

/// <summary>
/// The big models on roofs that tell from afar what a place is. Each is about four metres high and stands on the pen.
/// </summary>
static class Emblems
{
    public static void Pizza(MeshBuilder m)
    {
        // The slice stands on its tip. Toppings are 0.07 m proud of the cheese on each face.
        Flat(m, Palette.Yellow, 0.15f, new(0, 0), new(1.7f, 3.6f), new(-1.7f, 3.6f));
        m.Paint(Palette.Wood).Tube([new(-1.9f, 3.5f, 0), new(0, 3.9f, 0), new(1.9f, 3.5f, 0)], 0.36f);
        foreach (var slice in new Vector2[] { new(0, 1.3f), new(-0.6f, 2.7f), new(0.55f, 2.5f) })
            Flat(m, Palette.Red, 0.22f, Outlines.Circle(0.36f, 8).Moved(slice));
    }

    public static void Pistol(MeshBuilder m)
    {
        Flat(m, Palette.Charcoal, 0.3f, new(-2.4f, 2.2f), new(-2.4f, 3.1f), new(2f, 3.1f), new(2.2f, 2.2f));
        Flat(m, Palette.Leather, 0.26f, new(0.6f, 2.2f), new(1.8f, 2.2f), new(2.3f, 0), new(1.1f, 0));
        m.Paint(Palette.Charcoal).Tube([new(-0.5f, 2.2f, 0), new(-0.3f, 1.4f, 0), new(0.9f, 1.4f, 0)], 0.1f, 4);
    }

    /// <summary>
    /// Symmetric takes the right half from the hem upwards; the last point lies below the collar
    /// and cuts the neckline.
    /// </summary>
    public static void Shirt(MeshBuilder m) => Flat(m, Palette.Purple, 0.2f,
        Outlines.Symmetric(new(1.1f, 0), new(1.1f, 2.2f), new(1.7f, 1.8f), new(2.2f, 2.6f), new(1.1f, 3.5f), new(0.5f, 3.5f),
            new(0.2f, 3.1f)));

    public static void Home(MeshBuilder m)
    {
        Flat(m, Palette.White, 0.4f, Outlines.Symmetric(new(1.4f, 0), new(1.4f, 2)));
        Flat(m, Palette.Red, 0.55f, new(-2, 2), new(0, 3.7f), new(2, 2));
        Flat(m, Palette.Blue, 0.45f, Outlines.Symmetric(new(0.4f, 0), new(0.4f, 1.4f)));
    }

    public static void Apple(MeshBuilder m)
    {
        // The profile starts and ends at radius 0, so there is nothing to cap. Its ends are drawn
        // inwards, to 0.2 at the base and 2.7 at the top, for the dimples.
        m.Paint(Palette.Red)
            .Lathe([new(0, 0.2f), new(0.8f, 0), new(1.6f, 1.2f), new(1.6f, 2.2f), new(0.9f, 3), new(0, 2.7f)], 10, caps: false);
        Flat(m, Palette.Green, 0.08f, new(0, 2.8f), new(0.3f, 3.7f), new(1.3f, 4), new(1, 3.2f));
    }

    public static void Burger(MeshBuilder m)
    {
        // One colour per ring from the bottom up; nine profile points make eight rings, and the
        // last two, beyond the list, are the upper bun. Adding a profile point shifts the colours
        // above it.
        Color[] layers = [Palette.Wheat, Palette.DarkWood, Palette.DarkWood, Palette.Yellow, Palette.Lime, Palette.Red];
        m.Lathe([new(1.6f, 0), new(1.9f, 0.6f), new(2.05f, 0.7f), new(2.05f, 1.1f), new(1.9f, 1.3f), new(2.15f, 1.5f),
            new(1.9f, 1.75f), new(1.7f, 2.5f), new(0, 3)],
            12, paint: (ring, _) => ring < layers.Length ? layers[ring] : Palette.Wheat);
    }

    /// <summary>
    /// The outline ends at 3.1, back below the tips at 4.1, which opens the jaw 0.9 m wide and 1 m
    /// deep.
    /// </summary>
    public static void Spanner(MeshBuilder m) => Flat(m, Palette.Chrome, 0.2f,
        Outlines.Symmetric(new(0.35f, 0), new(0.35f, 2.2f), new(1, 2.8f), new(1, 3.6f), new(0.45f, 4.1f), new(0.45f, 3.1f)));

    public static void Cross(MeshBuilder m) => Flat(m, Palette.Green, 0.3f,
        Outlines.Symmetric(new(0.7f, 0), new(0.7f, 1.4f), new(2.1f, 1.4f), new(2.1f, 2.8f), new(0.7f, 2.8f), new(0.7f, 4.2f)));

    public static void Shield(MeshBuilder m)
    {
        Flat(m, Palette.Blue, 0.2f, Outlines.Symmetric(new(0.1f, 0), new(1.6f, 1.3f), new(1.8f, 3.6f), new(0.1f, 4.1f)));
        // A five-pointed star: 324 degrees in nine steps of 36 give ten points, alternately at
        // radius 1.2 and 0.54, beginning with a tip straight up. Going on to 450 would repeat the
        // first point.
        Flat(m, Palette.Gold, 0.28f,
            [.. Outlines.Arc(default, 1.2f, 90, 414, 9).Select((p, i) => p * (i % 2 == 0 ? 1 : 0.45f) + new Vector2(0, 2.3f))]);
    }

    public static void Flame(MeshBuilder m)
    {
        Vector2[] tongue = [new(-0.8f, 0), new(-1.5f, 1.3f), new(-0.9f, 2.8f), new(-0.5f, 2.1f), new(0.2f, 4.2f), new(1.5f, 1.6f),
            new(0.9f, 0)];
        Flat(m, Palette.Red, 0.2f, tongue);
        // Scaling about the origin keeps the inner flame's foot at height 0 while its tip drops
        // from 4.2 to 2.31.
        Flat(m, Palette.Yellow, 0.28f, Array.ConvertAll(tongue, p => p * 0.55f));
    }

    public static void Drop(MeshBuilder m)
    {
        m.Smooth = true;
        m.Paint(Palette.Orange).Lathe([new(0, 0), new(0.9f, 0.25f), new(1.35f, 1.1f), new(1.1f, 2.1f), new(0, 4)], 10, caps: false);
    }

    /// <summary>
    /// Returns a drawing action because the paint varies; the other emblems can be passed as they
    /// are.
    /// </summary>
    public static Action<MeshBuilder> Car(Color paint) => m =>
    {
        Flat(m, paint, 0.5f, new(-2.8f, 0.5f), new(-2.8f, 1.3f), new(-1.6f, 1.5f), new(-0.9f, 2.4f), new(1.2f, 2.4f),
            new(2f, 1.5f), new(2.8f, 1.4f), new(2.8f, 0.5f));
        Flat(m, Palette.Glass, 0.54f, new(-1.3f, 1.55f), new(-0.8f, 2.2f), new(1.1f, 2.2f), new(1.6f, 1.55f));
        // Wheels reach 0.03 m below height 0, hidden in the plinth when set up by Crown.
        foreach (var x in new[] { -1.7f, 1.7f }) Flat(m, Palette.Rubber, 0.6f, Outlines.Circle(0.58f, 10).Moved(new(x, 0.55f)));
    };

    /// <summary>Sets an emblem on the front edge of a flat roof.</summary>
    public static void Crown(this Site front, Building design, Action<MeshBuilder> emblem, float x = 0f) =>
        front.At(x, 0.9f, y: design.Height + 0.5f).Draw(Sight.Far, m =>
        {
            // The plinth runs from the roof, 0.5 m below the pen, to 0.1 m above it, so the foot
            // of the emblem is sunk in and seems held even when it is only a point.
            m.Paint(design.Trim).Box(Vector3.Down * 0.2f, new Vector3(3.6f, 0.6f, 1.2f));
            emblem(m);
        });

    static void Flat(MeshBuilder m, Color color, float halfDepth, params Vector2[] outline) =>
        m.Paint(color).ExtrudeZ(outline, -halfDepth, halfDepth);
}
