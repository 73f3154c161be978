namespace Quayside.Engine;

/// <summary>The glare around a lamp. It keeps its size on the screen, as glare does.</summary>
public sealed class Flare() : Renderer(Particles.Fire)
{
    const float WidthPerMetre = 0.45f;

    /// <summary>0..1: scales the glare.</summary>
    public float Brightness { get; set; } = 1;

    public float Size { get; set; } = 1;

    public override Bounds Bounds => Bounds.Around(Node.Position, new(Size * 2));

    /// <summary>Its width in metres for an eye at some distance.</summary>
    public float WidthAt(float distance) => Size * (0.4f + Maths.Clamp01(Brightness) * WidthPerMetre * distance);
}
