namespace Quayside.Engine;

/// <summary>Writing that stands in the world, centred on its object and read from -z.</summary>
public sealed class Text3D() : Renderer(Material.Plain)
{
    public string Text { get; set; } = "";
    public float Height { get; set; } = 0.3f;
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => Bounds.Around(Node.Position, new(Height * (Text.Length + 1) * MathF.Abs(Node.Scale.X)));
}
