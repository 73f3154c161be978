/*
 * Builds traits for hair, beards, glasses and masks. They queue painters in Face, for flat detail
 * on the front or back of the head, and shapers in Shapes, for parts that stand out from it. Both
 * read the Look only when they run, so hair colour and hat may be set by a later trait. Styles are
 * combined with +, and a combined field must stand below the ones it uses, since static fields
 * initialise in order.
 */
namespace Quayside.Content;

/// <summary>Haircuts, beards and whatever else is worn on the face.</summary>
static class Heads
{
    /// <summary>
    /// Paint only, without a shape, so nothing can stick out through a hat.
    /// </summary>
    public static readonly Trait Cropped = look => look.Face.Add(face => PaintScalp(face, look.Hair.WithAlpha(0.8f)));

    public static readonly Trait ShortHair = Hair(new(1.748f, 1.695f, 1.62f), 0.009f, 0.008f);
    public static readonly Trait Bob = Hair(new(1.722f, 1.585f, 1.575f), 0.016f, 0);
    public static readonly Trait LongHair = Hair(new(1.742f, 1.53f, 1.45f), 0.016f, 0);
    public static readonly Trait Shaggy = Hair(new(1.724f, 1.655f, 1.585f), 0.016f, 0.006f);
    /// <summary>
    /// At 0.042 thick this is too big for a helmet, hence Tall.
    /// </summary>
    public static readonly Trait Afro = Hair(new(1.745f, 1.68f, 1.62f), 0.042f, 0.004f) + Tall;

    /// <summary>
    /// The tuft is left out under a hat, as it would come through the front.
    /// </summary>
    public static readonly Trait Quiff = ShortHair + Piece((pen, look) =>
    {
        if (!look.WearsHat) pen.Ball(new Vector3(0.006f, 1.775f, 0.054f), new Vector3(0.062f, 0.032f, 0.054f), 6, 3);
    });

    public static readonly Trait Ponytail = ShortHair + Piece((pen, _) =>
        pen.Tube([new(0, 1.73f, -0.095f), new(0, 1.72f, -0.145f), new(0, 1.63f, -0.16f), new(0, 1.51f, -0.14f)],
            [0.016f, 0.026f, 0.03f, 0.006f], 5));

    public static readonly Trait Bun = ShortHair + Piece((pen, _) => pen.Ball(new Vector3(0, 1.735f, -0.125f), 0.046f, 6, 4));

    /// <summary>
    /// A side view of the crest, given as z and y, made 0.028 wide across x. No scalp is painted,
    /// so the sides of the head stay bare.
    /// </summary>
    public static readonly Trait Mohawk = Tall + Piece((pen, _) => pen.ExtrudeX(
        [new(0.088f, 1.745f), new(0.115f, 1.83f), new(0.055f, 1.835f), new(0.03f, 1.885f), new(-0.02f, 1.85f),
            new(-0.08f, 1.865f), new(-0.095f, 1.8f), new(-0.16f, 1.77f), new(-0.095f, 1.66f)], -0.014f, 0.014f));

    /// <summary>
    /// Hair stays only at the temples, from 168 to 174, and round the back, up to 174.
    /// </summary>
    public static readonly Trait Balding = look => look.Face.Add(face =>
    {
        if (face.Front) face.Both(() => face.Box(7, 168, 3, 6, look.Hair, 1));
        else face.Box(-10, 162, 20, 12, look.Hair);
    });

    /// <summary>
    /// The beard's own outline, darker and at 30% opacity so that skin shows through.
    /// </summary>
    public static readonly Trait Stubble = OnFace(face => PaintBeard(face, face.Look.Hair.Shaded(0.8f).WithAlpha(0.3f)));
    public static readonly Trait Beard = OnFace(face => PaintBeard(face, face.Look.Hair));
    public static readonly Trait Moustache =
        OnFace(face => face.Path("M-3.2 161 q0.4 2.6 3.2 2.2 q2.8 0.4 3.2 -2.2 q-3.2 1.7 -6.4 0 z", face.Look.Hair));
    public static readonly Trait Goatee =
        Moustache + OnFace(face => face.Path("M-2.2 159.6 h4.4 l-0.6 -5 h-3.2 z", face.Look.Hair));
    public static readonly Trait Scar =
        OnFace(face => face.Line(4.9f, 171.5f, 3.9f, 163.5f, Palette.Maroon.WithAlpha(0.5f), 0.32f));

    public static readonly Trait Wrinkles = OnFace(face => face.Both(() =>
        face.Path("M0 172.4 q2 0.3 4 -0.2 M2 163.8 q1.3 -1 1.4 -3 M2.2 166.6 q1.3 -0.6 2.7 0.1",
            Brush.Stroke(Cloth.Seam, 0.18f))));

    public static readonly Trait Glasses = Frames(Palette.Sky.WithAlpha(0.18f));
    public static readonly Trait Sunglasses = Frames(Color.Hex(0x15171C, 0.96f));

    /// <summary>A cloth tied over the nose and mouth.</summary>
    public static Trait Mask(Color color) => look =>
    {
        // The front is covered from 152 to 166, the back only by a strip from 161 to 165.
        look.Face.Add(face => face.Box(-10, face.Front ? 152 : 161, 20, face.Front ? 14 : 4, color));
        // Three points in each row bring the middle forward and, in the lower row, down to 1.5,
        // which gives the hanging corner.
        look.Shapes.Add(body => body.On(Rig.Head, color).Sheet(
            [[new(0.05f, 1.57f, 0.06f), new(0, 1.5f, 0.1f), new(-0.05f, 1.57f, 0.06f)],
                [new(0.06f, 1.66f, 0.076f), new(0, 1.662f, 0.126f), new(-0.06f, 1.66f, 0.076f)]],
            Vector3.UnitZ));
    };

    static Trait Tall => look => look.HelmetFits = false;

    /// <summary>
    /// Paints the scalp under the shaped hair as well, so no skin shows at its edge.
    /// </summary>
    static Trait Hair(Vector3 edge, float thickness, float rise) => look =>
    {
        look.Face.Add(face => PaintScalp(face, look.Hair));
        look.Shapes.Add(body =>
        {
            // Alternate strands are a little darker, so that hair does not look like a cap.
            Color? Strand(int ring, int point) => look.Hair.Shaded(ring == 0 ? 0.7f : 0.94f + 0.06f * (point * 7 % 3));
            // Under a hat, hair shrinks to 0.006 with no rise, thinner than the 0.011 of the
            // thinnest cloth hat here; an afro's 0.042 would come through.
            body.Cover(look.Hair, edge, look.WearsHat ? 0.006f : thickness, look.WearsHat ? 0 : rise, Strand);
        });
    };

    /// <summary>
    /// Hands the shape a pen already on the head in the hair's colour, and the Look so that it can
    /// check for a hat.
    /// </summary>
    static Trait Piece(Action<MeshBuilder, Look> shape) =>
        look => look.Shapes.Add(body => shape(body.On(Rig.Head, look.Hair), look));

    /// <summary>
    /// Face painters run for the back of the head too; this keeps a beard or glasses off it.
    /// </summary>
    static Trait OnFace(Action<Cloth> paint) => look => look.Face.Add(face =>
    {
        if (face.Front) paint(face);
    });

    /// <summary>
    /// The rim goes over the lens and the glint over both. Only one half is drawn, with half a
    /// bridge from x = 0, and Both completes the pair.
    /// </summary>
    static Trait Frames(Color lens) => OnFace(face => face.Both(() =>
    {
        face.Box(1, 166.4f, 4.9f, 3.2f, lens, 1.1f);
        face.Box(1, 166.4f, 4.9f, 3.2f, Brush.Stroke(Palette.Black, 0.32f), 1.1f);
        face.Path("M0 168.8 h1 M5.9 168.9 h4", Brush.Stroke(Palette.Black, 0.4f));
        face.Line(2, 168.9f, 3, 167.3f, Color.White.WithAlpha(0.16f), 0.4f);
    }));

    /// <summary>
    /// Behind, the hair reaches down to 161.5; in front it stops at a hairline near 175, with
    /// sideburns down to 168.
    /// </summary>
    static void PaintScalp(Cloth face, Color color)
    {
        if (!face.Front) face.Path("M-10 182 H10 V169 H7.4 L6 161.5 H-6 L-7.4 169 H-10 z", color);
        else face.Path("M-10 182 H10 V168 H7.5 V171 L5.6 174.6 Q0 175.6 -5.6 174.6 L-7.5 171 V168 H-10 z", color);
    }

    static void PaintBeard(Cloth face, Color color)
    {
        face.Path("M-10 168 H-7.3 Q-6.6 163 -3.2 162.6 Q0 164.2 3.2 162.6 Q6.6 163 7.3 168 H10 V152 H-10 z", color);
        // The beard's outline covers the mouth, so the mouth is painted after it; the other way
        // round an opaque beard would hide it.
        FacePainter.PaintMouth(face, Color.Clear);
    }
}
