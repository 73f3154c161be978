namespace Quayside.Engine;

/// <summary>How new paint combines with what is already there.</summary>
public enum BrushMode { Over, Erase, Replace, Multiply, Add, OntoPaint }

/// <summary>What a <see cref="Painter"/> paints a shape with. Any colour is a brush that fills.</summary>
public readonly record struct Brush(Color Color)
{
    public static Brush Eraser => new(Color.White) { Mode = BrushMode.Erase };

    /// <summary>Above 0, the outline is drawn at this width and the shape is not filled.</summary>
    public float StrokeWidth { get; init; }
    public bool SquareEnds { get; init; }
    public float Blur { get; init; }
    public BrushMode Mode { get; init; }

    internal float[]? Dashes { get; init; }
    internal Color[]? Gradient { get; init; }
    internal Vector2 From { get; init; }
    internal Vector2 To { get; init; }
    internal float Radius { get; init; }

    public static implicit operator Brush(Color color) => new(color);

    public static Brush Stroke(Color color, float width) => new(color) { StrokeWidth = width };

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(Color.White) { Gradient = colors, From = from, To = to };

    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    /// <summary>Evenly spaced colours from the centre outwards.</summary>
    public static Brush Radial(Vector2 centre, float radius, params Color[] colors) =>
        new(Color.White) { Gradient = colors, From = centre, Radius = radius };

    public Brush Stroked(float width) => this with { StrokeWidth = width };

    public Brush Dashed(float dash, float gap) => this with { Dashes = [dash, gap], SquareEnds = true };

    public Brush Blurred(float radius) => this with { Blur = radius };
}
