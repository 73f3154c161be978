using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>
/// One textured four-cornered piece of the interface, in pixels from the screen's top left. It may be mirrored, so it is drawn
/// from both sides. <paramref name="Uv"/> counts 0..1 from the texture's top left; nothing shows outside <paramref name="Clip"/>.
/// </summary>
public readonly record struct UiQuad(
    Texture Texture, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft, Rect Uv, Color Tint, Rect? Clip);

/// <summary>A picture or, without a texture, a text that the interface pass has drawn.</summary>
public readonly record struct DrawItem(Texture? Texture, TextBlock Text, Rect Rect, Color Tint)
{
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
    public Rect? Clip { get; init; }
    public int Depth { get; init; }
}

/// <summary>What the last interface pass drew. Nothing is shaped or painted until a window asks for <see cref="Quads"/>.</summary>
public sealed class DrawList
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly List<DrawItem> items = [];
    readonly List<(int Depth, int Index)> order = [];
    readonly List<UiQuad> quads = [];
    readonly TextCache<(Texture Picture, Align Placement)> labels = new(block =>
    {
        var layout = TextLayout.Of(block);
        return (block.Rasterise(layout), layout.Placement);
    });
    float borderScale = 0.5f;

    /// <summary>In the order in which they were drawn.</summary>
    public IReadOnlyList<DrawItem> Items => items;

    /// <summary>Everything to draw, from back to front. Valid until the next call.</summary>
    public ReadOnlySpan<UiQuad> Quads()
    {
        quads.Clear();
        order.Clear();
        labels.Trim();
        for (var i = 0; i < items.Count; i++) order.Add((-items[i].Depth, i));
        order.Sort();
        foreach (var (_, index) in order)
        {
            var item = items[index];
            if (item.Texture is null) AddText(item);
            else if (item.Texture.Border > 0) AddSliced(item, item.Texture);
            else AddQuad(item, item.Texture, item.Texture.KeepsShape ? Fit(item.Texture, item.Rect) : item.Rect, Whole);
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    internal void Clear(float screenScale)
    {
        items.Clear();
        borderScale = screenScale / 2;
    }

    internal void Add(in DrawItem item) => items.Add(item);

    static Rect Fit(Texture texture, Rect rect)
    {
        var size = new Vector2(texture.Width, texture.Height) * MathF.Min(rect.Width / texture.Width, rect.Height / texture.Height);
        var corner = Align.Centre.Place(size, rect);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    void AddText(in DrawItem item)
    {
        var (label, placement) = labels[item.Text];
        var margin = new Vector2(item.Text.Margin);
        var corner = placement.Place(new Vector2(label.Width, label.Height) - 2 * margin, item.Rect) - margin;

        // Letters are only sharp when their pixels fall on the screen's.
        var onScreen = corner + item.Transform.Translation;
        corner += Vector2.Round(onScreen) - onScreen;
        AddQuad(item, label, new Rect(corner.X, corner.Y, label.Width, label.Height), Whole);
    }

    void AddSliced(in DrawItem item, Texture texture)
    {
        var rect = item.Rect;
        var rim = MathF.Min(texture.Border * borderScale, MathF.Min(rect.Width, rect.Height) / 2);
        var (rimU, rimV) = ((float)texture.Border / texture.Width, (float)texture.Border / texture.Height);
        ReadOnlySpan<float> x = [rect.X, rect.X + rim, rect.X + rect.Width - rim, rect.X + rect.Width];
        ReadOnlySpan<float> y = [rect.Y, rect.Y + rim, rect.Y + rect.Height - rim, rect.Y + rect.Height];
        ReadOnlySpan<float> u = [0, rimU, 1 - rimU, 1];
        ReadOnlySpan<float> v = [0, rimV, 1 - rimV, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                AddQuad(item, texture, part, new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]));
            }
        }
    }

    void AddQuad(in DrawItem item, Texture texture, Rect rect, Rect uv)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var transform = item.Transform;
        quads.Add(new UiQuad(texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), uv, item.Tint, item.Clip));

        Vector2 Corner(int right, int down) =>
            Vector2.Transform(new(rect.X + right * rect.Width, rect.Y + down * rect.Height), transform);
    }
}
