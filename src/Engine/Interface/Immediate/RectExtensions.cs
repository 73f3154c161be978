namespace Quayside.Engine;

public static class RectExtensions
{
    /// <summary>Smaller by this much on every side.</summary>
    public static Rect Inset(this Rect rect, Vector2 by) =>
        new(rect.X + by.X, rect.Y + by.Y, rect.Width - 2 * by.X, rect.Height - 2 * by.Y);

    /// <summary>The box around the transformed rectangle.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 transform)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new(rect.Width, 0), transform));
        var down = Vector2.Abs(Vector2.TransformNormal(new(0, rect.Height), transform));
        return Rect.Around(Vector2.Transform(rect.Centre, transform), across + down);
    }

    /// <summary>The part that both cover; its width or height is 0 when there is none.</summary>
    public static Rect Overlap(this Rect a, Rect b)
    {
        var (x, y) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var (right, bottom) = (MathF.Min(a.X + a.Width, b.X + b.Width), MathF.Min(a.Y + a.Height, b.Y + b.Height));
        return new Rect(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }
}
