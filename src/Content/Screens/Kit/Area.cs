/*
 * Divides a rectangle for layout: Top, Bottom, Left and Right return a piece and shrink this
 * object to the rest, so the order of the calls shapes the result. Grid, which also serves Columns
 * and Rows, and Inset only read what is left. The implicit conversions let an Area stand where a
 * Rect is wanted, and a Rect where an Area is.
 */
namespace Quayside.Content;

/// <summary>What is left of a rectangle while rows and columns are cut off it, each with a gap behind it.</summary>
public sealed class Area(Rect rect)
{
    public const float Gap = 12;

    public Area(float x, float y, float width, float height) : this(new Rect(x, y, width, height))
    {
    }

    public Rect Rect { get; private set; } = rect;

    public static implicit operator Rect(Area area) => area.Rect;

    public static implicit operator Area(Rect rect) => new(rect);

    public static Area Centred(float width, float height) =>
        Rect.Around(new Vector2(Ui.StageWidth, Ui.StageHeight) / 2, new(width, height));

    public Area Top(float height, float gap = Gap) =>
        Cut(Rect with { Height = height }, Rect.FromEdges(Rect.X, Rect.Y + height + gap, Rect.XMax, Rect.YMax));

    /// <summary>
    /// Nothing is clamped: Bottom(100) on a height of 100 leaves a height of -12, unless the gap is
    /// passed as 0.
    /// </summary>
    public Area Bottom(float height, float gap = Gap) =>
        Cut(Rect with { Y = Rect.YMax - height, Height = height }, Rect with { Height = Rect.Height - height - gap });

    public Area Left(float width, float gap = Gap) =>
        Cut(Rect with { Width = width }, Rect.FromEdges(Rect.X + width + gap, Rect.Y, Rect.XMax, Rect.YMax));

    public Area Right(float width, float gap = Gap) =>
        Cut(Rect with { X = Rect.XMax - width, Width = width }, Rect with { Width = Rect.Width - width - gap });

    public Area Inset(float margin) => Rect.Inset(margin);

    public Area[] Columns(int count, float gap = Gap) => Grid(count, 1, gap);

    public Area[] Rows(int count, float gap = Gap) => Grid(1, count, gap);

    /// <summary>Equal cells, row by row.</summary>
    public Area[] Grid(int columns, int rows, float gap = Gap)
    {
        // The last cell has no gap behind it, so one is added before dividing: a width of 324 in 3
        // columns gives a pitch of 336 / 3 = 112 and cells 100 wide, at 0, 112 and 224.
        var pitch = (Rect.Size + new Vector2(gap)) / new Vector2(columns, rows);
        return [.. Enumerable.Range(0, columns * rows)
            .Select(i => new Area(new Rect(Rect.Position + pitch * new Vector2(i % columns, i / columns), pitch - new Vector2(gap))))];
    }

    Area Cut(Rect piece, Rect rest)
    {
        Rect = rest;
        return piece;
    }
}
