using SkiaSharp;

namespace Quayside.Engine;

/// <summary>
/// Paints a <see cref="Texture"/> with smooth shapes. Pixels count from the top left; angles are clockwise degrees.
/// </summary>
public sealed partial class Painter
{
    readonly SKCanvas canvas;

    Painter(SKCanvas canvas, int width, int height)
    {
        this.canvas = canvas;
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    public void Clear(Color color) => canvas.Clear(ToSkia(color));

    /// <summary>Covers everything inside the clip.</summary>
    public void Fill(Brush brush)
    {
        using var paint = PaintOf(brush);
        canvas.DrawPaint(paint);
    }

    public void Box(float x, float y, float width, float height, Brush brush, float cornerRadius = 0)
    {
        using var paint = PaintOf(brush);
        canvas.DrawRoundRect(x, y, width, height, cornerRadius, cornerRadius, paint);
    }

    public void Box(Rect rect, Brush brush, float cornerRadius = 0) =>
        Box(rect.X, rect.Y, rect.Width, rect.Height, brush, cornerRadius);

    public void Circle(float x, float y, float radius, Brush brush) => Ellipse(x, y, radius, radius, brush);

    public void Ellipse(float x, float y, float radiusX, float radiusY, Brush brush)
    {
        using var paint = PaintOf(brush);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>A piece of a ring with a stroking brush, a slice of a pie with a filling one. Angle 0 points up.</summary>
    public void Arc(float x, float y, float radius, float start, float sweep, Brush brush)
    {
        using var paint = PaintOf(brush);
        canvas.DrawArc(
            new SKRect(x - radius, y - radius, x + radius, y + radius), start - 90, sweep, brush.StrokeWidth <= 0, paint);
    }

    public void Line(float x1, float y1, float x2, float y2, Brush brush, float width)
    {
        using var paint = PaintOf(brush.Stroked(width));
        canvas.DrawLine(x1, y1, x2, y2, paint);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Brush brush) => Outline(points, brush, closed: true);

    public void Polyline(ReadOnlySpan<Vector2> points, Brush brush, float width) =>
        Outline(points, brush.Stroked(width), closed: false);

    /// <summary>A shape in SVG path notation, such as "M2 2 h20 l-10 18 z". A contour inside another one is a hole.</summary>
    public void Path(string svg, Brush brush)
    {
        using var path = Parse(svg);
        using var paint = PaintOf(brush);
        canvas.DrawPath(path, paint);
    }

    public void Picture(Texture texture, Rect rect, Color? tint = null)
    {
        using var image = ImageOf(texture);
        using var filter = tint is { } color ? SKColorFilter.CreateBlendMode(ToSkia(color), SKBlendMode.Modulate) : null;
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
        canvas.DrawImage(image, ToSkia(rect), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>Text inside a rectangle, shrunk if it would not fit. It may hold colour markup and line breaks.</summary>
    public void Text(
        string text, Rect rect, float size, Brush brush, Align align = Align.Centre, Font? font = null, bool wrap = false)
    {
        var block = new TextBlock(text, font ?? Font.Bold, size, new Vector2(rect.Width, rect.Height))
        {
            Align = align, Wrap = wrap,
        };
        var layout = TextLayout.Of(block);
        Text(layout, layout.Placement.Place(layout.Size, rect), brush);
    }

    /// <summary>
    /// Lays clouds of a colour over a rectangle; the colour's alpha is their strength, and <paramref name="grain"/> their size
    /// in pixels. The pattern tiles across the rectangle's edges.
    /// </summary>
    public void Noise(Rect rect, Color color, float grain, int seed = 0, int octaves = 3)
    {
        var tile = new SKSizeI((int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(1 / grain, 1 / grain, octaves, seed, tile);
        using var contrast = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, color.R, 0, 0, 0, 0, color.G, 0, 0, 0, 0, color.B, 0, 0, 0, 2.4f * color.A, -0.7f * color.A]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = contrast };
        using var saved = Save();
        Translate(rect.X, rect.Y);
        canvas.DrawRect(0, 0, rect.Width, rect.Height, paint);
    }

    public void Noise(Color color, float grain, int seed = 0, int octaves = 3) =>
        Noise(new Rect(0, 0, Width, Height), color, grain, seed, octaves);

    /// <summary>Transforms and clips set after this call end when the result is disposed.</summary>
    public Scope Save() => new(this, canvas.Save());

    /// <summary>Like <see cref="Save"/>, but paints on a clear sheet that is laid over the picture at the end.</summary>
    public Scope Layer(float opacity = 1)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(ToByte(opacity)) };
        return new Scope(this, canvas.SaveLayer(paint));
    }

    /// <summary>Clips to a rectangle and maps (0, 0)..(width, height) onto it, until the result is disposed.</summary>
    public Scope Within(Rect rect, float width, float height)
    {
        var scope = Save();
        Clip(rect);
        Translate(rect.X, rect.Y);
        Scale(rect.Width / width, rect.Height / height);
        return scope;
    }

    public void Translate(float x, float y) => canvas.Translate(x, y);

    public void Scale(float factor) => canvas.Scale(factor);

    public void Scale(float x, float y) => canvas.Scale(x, y);

    public void Rotate(float degrees, float aboutX = 0, float aboutY = 0) => canvas.RotateDegrees(degrees, aboutX, aboutY);

    public void Clip(Rect rect, float cornerRadius = 0)
    {
        using var shape = new SKRoundRect(ToSkia(rect), cornerRadius);
        canvas.ClipRoundRect(shape, antialias: cornerRadius > 0);
    }

    public void Clip(string svg)
    {
        using var path = Parse(svg);
        canvas.ClipPath(path, antialias: true);
    }

    internal void Text(TextLayout layout, Vector2 corner, Brush brush)
    {
        using var paint = PaintOf(brush);
        layout.Draw(canvas, corner, paint);
    }

    void Outline(ReadOnlySpan<Vector2> points, Brush brush, bool closed)
    {
        if (points.Length < 2) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..]) builder.LineTo(point.X, point.Y);
        if (closed) builder.Close();
        using var path = builder.Detach();
        using var paint = PaintOf(brush);
        canvas.DrawPath(path, paint);
    }

    public readonly struct Scope(Painter painter, int level) : IDisposable
    {
        public void Dispose() => painter.canvas.RestoreToCount(level);
    }
}
