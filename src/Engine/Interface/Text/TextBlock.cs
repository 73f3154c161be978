namespace Quayside.Engine;

/// <summary>Everything that decides how a text is set.</summary>
/// <param name="Size">The font size in pixels.</param>
/// <param name="Room">The text shrinks to stay inside this width and height. 0 sets no limit.</param>
public readonly record struct TextBlock(string Text, Font Font, float Size, Vector2 Room = default)
{
    // Chat lines and names come from other players, at any length.
    const int LargestPicture = 4096;

    public Align Align { get; init; }

    /// <summary>Lines break at the width of <see cref="Room"/>.</summary>
    public bool Wrap { get; init; }

    /// <summary>Colour markup is shown as it was typed.</summary>
    public bool Verbatim { get; init; }

    public Lettering Lettering { get; init; }

    /// <summary>The colour wherever markup sets none.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The width in pixels of a dark rim that keeps the text readable over the scene.</summary>
    public float Outline { get; init; }

    /// <summary>The size of the lines in pixels. Shapes the text, so cache the result.</summary>
    public Vector2 Measure() => TextLayout.Of(this).Size;

    /// <summary>A picture of the text, with the same small margin on every side.</summary>
    public Texture Rasterise() => Rasterise(TextLayout.Of(this));

    internal Texture Rasterise(TextLayout layout)
    {
        var margin = Margin;
        var (color, outline) = (Color, Outline);
        var size = Vector2.Min(layout.Size + new Vector2(2 * margin), new Vector2(LargestPicture));
        return new Texture(Text, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), painter =>
        {
            if (outline > 0)
                painter.Text(layout, new Vector2(margin), Brush.Stroke(new Color(0.03f, 0.05f, 0.08f, 0.8f), 2 * outline));
            painter.Text(layout, new Vector2(margin), color);
        })
        { IsTransient = true };
    }

    /// <summary>Room around the lines for accents, descenders and the outline.</summary>
    internal int Margin => (int)MathF.Ceiling(Size * 0.2f + Outline);
}
