/*
 * Paints a face, in centimetres, on a Cloth. Paint lays blush, eye shadow, eye, brow and nostril
 * for the positive side inside Both, which runs it again mirrored, and then calls PaintMouth once,
 * as the mouth already spans the middle. Later strokes cover earlier ones, so the shadow has to
 * come before the eye.
 */
namespace Quayside.Content;

/// <summary>Eyes, brows, nose and mouth.</summary>
static class FacePainter
{
    public const float EyeX = 3.35f, EyeY = 168.1f;

    static readonly Color Lashes = Color.Hex(0x261A16);

    public static void Paint(Cloth face)
    {
        Look look = face.Look;
        Color shadow = (look.Skin * new Color(0.72f, 0.58f, 0.55f)).WithAlpha(0.55f);
        face.Both(() =>
        {
            face.Oval(4.8f, 164, 2.8f, 2.4f, Brush.Radial(new(4.8f, 164), 2.6f,
                Palette.Coral.WithAlpha(look.Female ? 0.28f : 0.12f), Palette.Coral.WithAlpha(0)));
            face.Oval(EyeX - 0.2f, EyeY + 0.4f, 2.8f, 1.9f,
                Brush.Radial(new(EyeX - 0.2f, EyeY + 0.4f), 2.8f, shadow, shadow.WithAlpha(0)));
            PaintEye(face);
            face.Path(look.Female ? "M1.7 170 q2.3 1.1 4 -0.1"
                : "M1.6 169.8 q2.2 0.7 4 0", Brush.Stroke(look.Hair.Shaded(0.7f), look.Female ? 0.42f : 0.72f));
            face.Oval(0.75f, 163.75f, 0.5f, 0.22f, shadow);
        });
        PaintMouth(face, shadow);
    }

    public static void PaintMouth(Cloth face, Color shadow)
    {
        Look look = face.Look;
        Color lips = look.Female ? Maths.Lerp(look.Skin, Color.Hex(0xB8323F), 0.7f) : look.Skin * new Color(0.88f, 0.7f, 0.68f);
        face.Path("M-2.3 161.2 q1.4 0.85 2.3 0.45 q0.9 0.4 2.3 -0.45 q-2.3 -1.9 -4.6 0 z", lips);
        face.Path("M-2.4 161.25 q2.4 -0.55 4.8 0", Brush.Stroke(lips.Shaded(0.55f), 0.2f));
        face.Path("M-1.1 159.4 q1.1 0.3 2.2 0", Brush.Stroke(shadow.WithAlpha(0.25f), 0.35f));
    }

    static void PaintEye(Cloth face)
    {
        Look look = face.Look;
        // Hair picks the eyes: red above 0.55 gives blue, so Blond at 0xD6, about 0.84, has blue
        // eyes and Chestnut at 0x55, about 0.33, brown ones.
        Color iris = look.Hair.R > 0.55f ? Color.Hex(0x3F7396) : Color.Hex(0x4A2E1C);
        face.Path("M1.85 167.9 q1.4 1.75 3.1 0.1 q-1.6 -1.25 -3.1 -0.1 z", Palette.White);
        // Iris, pupil and glint are stacked from large to small; in another order the wider dot
        // would hide the rest.
        face.Dot(EyeX, EyeY, 0.7f, iris);
        face.Dot(EyeX, EyeY, 0.36f, Lashes);
        face.Dot(EyeX + 0.22f, EyeY + 0.22f, 0.14f, Color.White);
        face.Path(look.Female ? "M1.8 167.95 q1.4 1.75 3.1 0.15 l0.5 0.25" : "M1.8 167.95 q1.4 1.65 3.2 0.1",
            Brush.Stroke(Lashes, look.Female ? 0.36f : 0.26f));
    }
}
