/*
 * Builds traits that put headwear on a person. Each goes through Hat, which marks the Look at once
 * and queues a shaper that models the hat round the resting head when the body is built. Soft hats
 * lay a Cover over the skull, stiff ones spin a profile with Turned, and Brimmed adds a brim to
 * that. Helmets for crash and flight borrow their shapes from Headgear.
 */
namespace Quayside.Content;

/// <summary>Headwear. Whoever wears some shows no bought helmet over it.</summary>
static class Hats
{
    /// <summary>
    /// Heights of the lower edge, in the model's space, shared by the caps.
    /// </summary>
    static readonly Vector3 Level = new(1.728f, 1.712f, 1.695f);

    public static Trait Cap(Color color, Color? peak = null, bool backwards = false) => Hat(body =>
    {
        body.Cover(color, Level, 0.014f);
        // Turning about the origin swings the peak from the front to the back of the head; the
        // using block then restores the pen.
        using (body.Pen.At(Vector3.Zero, backwards ? 180 : 0)) Peak(body.Pen.Paint(peak ?? color.Shaded(0.85f)), 1.728f, 0.095f);
    });

    public static Trait FlatCap(Color color) => Hat(body =>
    {
        body.Cover(color, Level, 0.013f, -0.008f);
        body.Pen.Ball(new Vector3(0, 1.768f, 0.03f), new Vector3(0.098f, 0.042f, 0.122f), body.Sides - 2, 3);
        Peak(body.Pen.Paint(color.Shaded(0.8f)), 1.735f, 0.06f);
    });

    /// <summary>
    /// The two lowest rings are darker, like a turned-up edge.
    /// </summary>
    public static Trait Beanie(Color color) => Hat(body =>
        body.Cover(color, new(1.718f, 1.69f, 1.655f), 0.017f, 0.02f, (ring, _) => ring <= 1 ? color.Shaded(0.8f) : null));

    public static Trait Beret(Color color) => Hat(body =>
    {
        using (body.On(Rig.Head, color).At(new Vector3(0.012f, 1.785f, -0.005f), new Vector3(-6, 0, -14)))
            body.Pen.Ball(Vector3.Zero, new Vector3(0.112f, 0.042f, 0.122f), body.Sides, 4);
    });

    public static Trait Bandana(Color color) => Hat(body =>
    {
        // On ring 1 every second point is mixed 30% towards white, which gives a row of spots.
        body.Cover(color, new(1.718f, 1.7f, 1.67f), 0.011f, 0, (ring, point) =>
            ring == 1 && point % 2 == 0 ? Maths.Lerp(color, Palette.White, 0.3f) : null);
        // The tail starts at x = 0, so it and its mirror image leave from one knot.
        body.Pen.Mirror(() => body.Pen.Tube([new(0, 1.69f, -0.105f), new(0.025f, 1.6f, -0.125f)], [0.018f, 0.006f], 4));
    });

    /// <summary>The stiff cap of a uniform, with a badge.</summary>
    public static Trait Peaked(Color color, Color band) => Hat(body =>
    {
        // Profile points are radius and height. The first strip, 1.722 to 1.762, takes the band's
        // colour, and the radius of 0 at the end closes the top.
        MeshBuilder pen = Turned(body, color,
            [new(0.093f, 1.722f), new(0.094f, 1.762f), new(0.122f, 1.805f), new(0.118f, 1.818f), new(0, 1.83f)], band);
        Peak(pen.Paint(Palette.Black), 1.728f, 0.065f);
        pen.Paint(Palette.Gold).Ball(new Vector3(0, 1.782f, 0.122f), new Vector3(0.017f, 0.021f, 0.008f), 4, 2);
    });

    public static Trait Fedora(Color color, Color band) => Brimmed(color, band, 0.148f, 0.004f);

    public static Trait Stetson(Color color, Color band) => Brimmed(color, band, 0.19f, 0.03f);

    /// <summary>
    /// The negative curl makes the brim droop evenly.
    /// </summary>
    public static Trait StrawHat => Brimmed(Palette.Wheat, Palette.Brown, 0.21f, -0.018f);

    public static Trait ChefsHat => Hat(body =>
        Turned(body, Palette.White, [new(0.094f, 1.728f), new(0.096f, 1.8f), new(0.128f, 1.84f), new(0.12f, 1.89f),
            new(0, 1.91f)], Palette.White.Shaded(0.9f)));

    /// <summary>
    /// The neck guard is the same brim pushed back, tilted and enlarged. A value of 0.1 moves its
    /// centre from z 0.012 to -0.088, tilts it by 18 degrees and raises its z size from 0.152 to
    /// 0.222.
    /// </summary>
    public static Trait HardHat(Color color, float neckGuard = 0) => Hat(body =>
    {
        // Two points in six are lighter above ring 1, which makes the ribs.
        body.Cover(color, new(1.728f, 1.72f, 1.715f), 0.022f, 0.008f, (ring, point) =>
            ring > 1 && point % 6 is 2 or 3 ? color.Shaded(1.08f) : null);
        using (body.Pen.At(new Vector3(0, 1.724f, 0.012f - neckGuard), new Vector3(-neckGuard * 180, 0, 0)))
            body.Pen.Ball(Vector3.Zero, new Vector3(0.118f + neckGuard * 0.3f, 0.012f, 0.152f + neckGuard * 0.7f), body.Sides, 2);
    });

    public static Trait CrashHelmet(Color color, Color stripe) =>
        Hat(body => Headgear.FullFace(body.On(Rig.Head, color), body.Sides, stripe));

    public static Trait FlightHelmet(Color color) =>
        Hat(body => Headgear.OpenFace(body.On(Rig.Head, color), body.Sides, visor: true));

    /// <summary>
    /// WearsHat is set when the trait runs, before the queued shapes, so hair can flatten itself
    /// whichever of the two traits was added first.
    /// </summary>
    static Trait Hat(Action<BodyShaper> shape) => look =>
    {
        (look.WearsHat, look.HelmetFits) = (true, false);
        look.Shapes.Add(shape);
    };

    /// <summary>
    /// Crown first, then the brim round its foot.
    /// </summary>
    static Trait Brimmed(Color color, Color band, float brim, float curl) => Hat(body =>
    {
        MeshBuilder pen = Turned(body, color,
            [new(0.095f, 1.735f), new(0.093f, 1.765f), new(0.08f, 1.838f), new(0.05f, 1.846f), new(0, 1.832f)], band);
        // With a curl of 0 or more the lift varies round the ring: 1.7 times at the sides and -0.3
        // times at front and back. A curl of 0.03 raises the sides by 0.051 and lowers the front
        // by 0.009.
        Vector3[] Ring(float radius, float lift, float drop) => Array.ConvertAll(
            Outlines.Ellipse(radius, radius * 1.14f, body.Sides),
            point => new Vector3(point.X, 1.736f - drop
                + lift * (curl < 0 ? 1 : 2 * point.X * point.X / (radius * radius) - 0.3f),
                point.Y));
        // Runs from the inner edge of the underside out to the rim and back over the top, so it
        // needs no caps. The inner radius of 0.085 lies within the crown's 0.095, which hides the
        // open edge.
        pen.Loft([Ring(0.085f, 0, 0.01f), Ring(brim, curl, 0), Ring(0.085f, 0, -0.006f)], caps: false);
    });

    /// <summary>Spins a profile into an oval that fits the head; its lowest strip is the band.</summary>
    static MeshBuilder Turned(BodyShaper body, Color color, Vector2[] profile, Color band)
    {
        MeshBuilder pen = body.On(Rig.Head, color);
        // The stretch along z ends with this block, so a peak, badge or brim added to the returned
        // pen keeps its own measures.
        using (pen.Scaled(new Vector3(1, 1, 1.2f)))
            pen.Lathe(profile, body.Sides, caps: false, (ring, _) => ring == 0 ? band : null);
        return pen;
    }

    /// <summary>
    /// The outline starts 0.04 behind the hinge, inside the hat, so that tilting it by 10 degrees
    /// opens no gap.
    /// </summary>
    static void Peak(MeshBuilder pen, float y, float length)
    {
        using (pen.At(new Vector3(0, y, 0.09f), new Vector3(10, 0, 0)))
            pen.Extrude(Outlines.Symmetric(new(0.082f, -0.04f), new(0.078f, length * 0.6f), new(0.04f, length)), 0, 0.007f);
    }
}
