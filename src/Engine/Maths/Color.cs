/*
 * Holds a colour as four floats and does channel arithmetic by way of Vector4, so multiplying
 * treats opacity like the other three. Channels are stored as given, and only Shaded clamps any.
 */
namespace Quayside.Engine;

/// <summary>Red, green, blue and opacity, each 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    /// <summary>
    /// Black at opacity 0, because default bypasses the constructor and its A of 1.
    /// </summary>
    public static Color Clear => default;

    public readonly Vector4 Vector => new(R, G, B, A);

    public static Color FromVector(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Opacity is multiplied as well: two colours at 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.Vector * b.Vector);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, at the same opacity.</summary>
    public readonly Color Shaded(float factor) =>
        new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);
}
