/*
 * Shapes the head and the covers that lie on it from one table of cross-sections, so a change to
 * Skull moves both. ShapeHead dresses the skull and adds a nose and ears on fine bodies only.
 * Cover cuts the same table at a height of its own for each side, widens the cuts and lofts them
 * into hair or a hat.
 */
namespace Quayside.Content;

sealed partial class BodyShaper
{
    public const float Crown = 1.802f;

    /// <summary>
    /// Heights rise to Crown, where the section has no size, so the head and its covers close in a
    /// point. ShapeHead picks sections by index, so a new one shifts its choice.
    /// </summary>
    static readonly Section[] Skull =
    [
        new(1.552f, 0.004f, 0.05f, 0.04f), new(1.556f, 0.032f, 0.088f, 0.01f), new(1.59f, 0.063f, 0.097f, -0.04f),
        new(1.635f, 0.076f, 0.1f, -0.078f), new(1.685f, 0.081f, 0.096f, -0.098f), new(1.73f, 0.081f, 0.097f, -0.102f),
        new(1.772f, 0.065f, 0.076f, -0.084f), new(1.796f, 0.034f, 0.038f, -0.046f), new(Crown, 0, 0, 0),
    ];

    /// <summary>
    /// A cover that follows the skull: hair, or the crown of a hat. Its edge has one height over the brow, another at the
    /// ears and a third at the nape; below the ears it hangs straight down.
    /// </summary>
    public static void Cover(MeshBuilder pen, int sides, Vector3 edge, float thickness, float rise = 0,
        Func<int, int, Color?>? paint = null)
    {
        const float Widest = 1.69f;
        // The ring at share 0 lies 0.004 inside the skull, which tucks the edge in; with six sides
        // or fewer it is left out.
        float[] shares = sides > 6 ? [0, 0.04f, 0.48f, 0.76f, 0.94f, 1] : [0.04f, 0.7f, 1];
        var rings = new Vector3[shares.Length][];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            rings[ring] = new Vector3[sides];
            for (int i = 0; i < sides; i++)
            {
                float turn = (float)i / sides, ahead = MathF.Sin(turn * MathF.Tau), share = shares[ring];
                // The sine tells front from back: with eight sides, side 2 gives 1 and takes the
                // brow's height, sides 0 and 4 give 0 for the ears, and side 6 gives -1 for the
                // nape.
                float bottom = ahead > 0 ? float.Lerp(edge.Y, edge.X, Posing.Ramp(ahead, 0.2f, 0.85f))
                    : float.Lerp(edge.Y, edge.Z, Posing.Ramp(-ahead, 0, 0.6f));
                // Only the lowest rings follow the edge. The others start from 1.66 at least, so
                // long hair does not drag them down: with an edge at 1.55, share 0.48 lies at
                // 1.728 and not at 1.671.
                float y = float.Lerp(share < 0.1f ? bottom : MathF.Max(bottom, 1.66f), Crown, share);
                // Below Widest the cut stays that of 1.69, so the cover hangs straight instead of
                // narrowing with the jaw. The top ring is not widened, for it must stay a point:
                // the loft has no caps.
                Section cut = share == 0 ? Section.Through(Skull, MathF.Max(y, 1.6f)).Grown(-0.004f)
                    : Section.Through(Skull, MathF.Max(y, Widest)).Grown(share == 1 ? 0 : thickness);
                // The square keeps the lift near the crown: share 0.48 gets 23 percent of it, the
                // edge almost none.
                rings[ring][i] = cut.At(turn) with { Y = y + (thickness + rise) * share * share };
            }
        }
        pen.Loft(rings, caps: false, paint);
    }

    public void Cover(Color color, Vector3 edge, float thickness, float rise = 0, Func<int, int, Color?>? paint = null) =>
        Cover(On(Rig.Head, color), Sides, edge, thickness, rise, paint);

    void ShapeHead()
    {
        // Narrows the jaw by 8 percent: a half width of 0.063 at height 1.59 becomes 0.058.
        Section Gendered(Section section) =>
            look.Female && section.Y < 1.66f ? section with { HalfWidth = section.HalfWidth * 0.92f } : section;

        Dress(Array.ConvertAll(Pick(Skull, 0, 2, 5, 6, 8), Gendered), Sides, _ => new BoneWeights(Rig.Head), BodyPicture.OnHead);
        if (!fine) return;

        MeshBuilder pen = On(Rig.Head, look.Skin);
        float nose = look.Female ? 0.8f : 1;
        Vector3[] Bridge(float y, float halfWidth, float tip) =>
            [new(halfWidth * nose, y, 0.092f), new(0, y, 0.096f + tip * nose), new(-halfWidth * nose, y, 0.092f)];
        pen.Sheet([Bridge(1.636f, 0.012f, 0.004f), Bridge(1.645f, 0.019f, 0.024f), Bridge(1.692f, 0.006f, 0)], Vector3.UnitZ);
        pen.Paint(look.Skin * new Color(0.97f, 0.9f, 0.88f));
        // The ear's centre lies just outside the skull, whose half width is about 0.079 at this
        // height, so its inner part, from 0.073 on, sinks in and leaves no gap.
        pen.Mirror(() => pen.Ball(new Vector3(0.082f, 1.668f, -0.004f), new Vector3(0.009f, 0.027f, 0.019f), 4, 3));
    }
}
