/*
 * Models helmets with a pen that the caller has already placed and coloured. Shell and OpenFace
 * lay a thick Cover over the skull, while FullFace lofts its own stack of rings. Where a paint
 * function returns null, the pen's colour stays.
 */
namespace Quayside.Content;

/// <summary>Helmet shapes round the resting head, for uniforms and for the helmets that the shop sells.</summary>
static class Headgear
{
    static readonly Color Visor = Color.Hex(0x1B2733);

    /// <summary>Covers the skull down to the ears.</summary>
    public static void Shell(MeshBuilder pen, int sides, Func<int, int, Color?>? paint = null) =>
        BodyShaper.Cover(pen, sides, new(1.722f, 1.685f, 1.65f), 0.032f, 0.006f, paint);

    public static void OpenFace(MeshBuilder pen, int sides, bool visor)
    {
        BodyShaper.Cover(pen, sides, new(1.725f, 1.6f, 1.6f), 0.032f, 0.006f);
        if (!visor) return;
        // An arc from 20 to 160 degrees on a unit circle, stretched to the helmet's width and
        // reach, so the visor leaves the sides open.
        Vector3[] Row(float y, float reach) =>
            Outlines.Arc(Vector2.Zero, 1, 20, 160, sides / 2).Select(p => new Vector3(p.X * 0.124f, y, p.Y * reach)).ToArray();
        pen.Paint(Visor).Sheet([Row(1.655f, 0.144f), Row(1.742f, 0.14f)], Vector3.UnitZ);
    }

    public static void FullFace(MeshBuilder pen, int sides, Color stripe)
    {
        Section[] shape =
        [
            new(1.55f, 0.085f, 0.125f, -0.075f), new(1.585f, 0.106f, 0.148f, -0.11f), new(1.645f, 0.114f, 0.146f, -0.128f),
            new(1.728f, 0.114f, 0.134f, -0.134f), new(1.795f, 0.09f, 0.1f, -0.11f), new(1.832f, 0.045f, 0.05f, -0.06f),
            new(1.84f, 0, 0, 0),
        ];
        // Turn is the middle of a panel as a share of the way round, with the front at 0.25. With
        // 20 sides, the visor takes points 2 to 7 of ring 2, and the stripe points 4, 5, 14 and 15
        // above it.
        Color? Paint(int ring, int point)
        {
            float turn = (point + 0.5f) / sides;
            if (ring == 2 && turn is > 0.08f and < 0.42f) return Visor;
            return ring == 0 || (ring > 2 && MathF.Abs(turn % 0.5f - 0.25f) < 0.06f) ? stripe : null;
        }
        pen.Loft([.. shape.Select(section => section.Ring(sides))], caps: true, Paint);
    }
}
