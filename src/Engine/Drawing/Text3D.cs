namespace Quayside.Engine;

/// <summary>Writing that stands in the world, centred on its object and read from -z.</summary>
public sealed class Text3D() : Renderer(Lettering)
{
    const int FontSize = 48;

    static readonly Material Lettering = new() { Shading = Shading.Unlit, Blend = Blend.Transparent };

    Texture? picture;

    public string Text
    {
        get;
        set
        {
            if (field != value) (field, picture) = (value, null);
        }
    } = "";

    /// <summary>The size of the letters, in metres.</summary>
    public float Height { get; set; } = 0.3f;

    public bool FacesCamera { get; set; }

    public Texture Picture => picture ??= new TextBlock(Text, Font.Bold, FontSize) { Align = Align.Centre, Outline = 2 }.Rasterise();

    /// <summary>The size of the picture in the world.</summary>
    public Vector2 Size => new Vector2(Picture.Width, Picture.Height) * Node.Scale.AsVector2() * (Height / FontSize);

    // A generous guess, so that a game without a window never lays the text out.
    public override Bounds Bounds => Bounds.Around(Node.Position, new(Height * (Text.Length + 1) * MathF.Abs(Node.Scale.X)));
}
