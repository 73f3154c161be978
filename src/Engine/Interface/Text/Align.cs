namespace Quayside.Engine;

/// <summary>Where something sits inside a rectangle.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>The point as a fraction of the rectangle, from its top left.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);

    /// <summary>The top left corner of a thing of this size, aligned inside the rectangle.</summary>
    public static Vector2 Place(this Align align, Vector2 size, Rect rect) =>
        new Vector2(rect.X, rect.Y) + (new Vector2(rect.Width, rect.Height) - size) * align.Fraction();
}
