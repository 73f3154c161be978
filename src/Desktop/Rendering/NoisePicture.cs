/*
 * Sums octaves of gradient noise into two float fields and packs them into four bytes a texel.
 * Create hands Paint to the texture as a callback; Paint gets both fields from Layered, which has
 * AddOctave add each layer in place. Lattice and neighbour look-ups wrap, so the tile repeats
 * without a seam.
 */
namespace Quayside.Desktop;

/// <summary>A tile of noise: red is the density of clouds, alpha their shading, green and blue the slope of waves.</summary>
static class NoisePicture
{
    const int Size = 256;

    public static Texture Create() => new("noise", Size, Size, Paint) { Repeat = true };

    static byte[] Paint()
    {
        var clouds = Layered(seed: 7, cells: 6, octaves: 5);
        var waves = Layered(seed: 3, cells: 16, octaves: 3);
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            pixels[i * 4] = Byte(clouds[i] * 0.8f);
            pixels[i * 4 + 1] = Byte(Change(waves, i, 1, 0) * 4);
            pixels[i * 4 + 2] = Byte(Change(waves, i, 0, 1) * 4);
            pixels[i * 4 + 3] = Byte(Change(clouds, i, 2, 2) * 2);
        }
        return pixels;
    }

    /// <summary>
    /// Zero becomes 127; anything beyond ±0.5 is clipped.
    /// </summary>
    static byte Byte(float signed) => (byte)(255 * Maths.Clamp01(0.5f + signed));

    /// <summary>
    /// Wraps at the edges: at 255, one step right gives field[0] - field[255]. A negative step
    /// could index below zero.
    /// </summary>
    static float Change(float[] field, int at, int right, int down) =>
        field[(at / Size + down) % Size * Size + (at + right) % Size] - field[at];

    static float[] Layered(int seed, int cells, int octaves)
    {
        var random = new Rng(seed);
        var field = new float[Size * Size];
        // Five octaves from 6 cells end at 96, with strength 1/16. They share one generator, so
        // their order shapes the picture.
        for (var octave = 0; octave < octaves; octave++) AddOctave(field, random, cells << octave, MathF.Pow(0.5f, octave));
        return field;
    }

    static void AddOctave(float[] field, Rng random, int cells, float strength)
    {
        Vector2[] slopes = [.. Enumerable.Range(0, cells * cells).Select(_ => random.InCircle.Normalized)];
        for (var i = 0; i < field.Length; i++)
        {
            var place = new Vector2(i % Size, i / Size) * cells / Size;
            var (x, y) = ((int)place.X, (int)place.Y);
            var top = Maths.SmoothStep(Height(x, y), Height(x + 1, y), place.X - x);
            var bottom = Maths.SmoothStep(Height(x, y + 1), Height(x + 1, y + 1), place.X - x);
            field[i] += Maths.SmoothStep(top, bottom, place.Y - y) * strength;

            // Only the slope wraps: with 6 cells, column 6 borrows column 0's slope but measures
            // from 6, which keeps the seam continuous.
            float Height(int column, int row) =>
                Vector2.Dot(slopes[row % cells * cells + column % cells], place - new Vector2(column, row));
        }
    }
}
