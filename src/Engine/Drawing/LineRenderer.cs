namespace Quayside.Engine;

/// <summary>A ribbon through some points that always turns its face to the camera: a tracer, a rope.</summary>
public sealed class LineRenderer() : Renderer(Unlit)
{
    static readonly Material Unlit = new() { Shading = Shading.Unlit, Blend = Blend.Transparent };

    /// <summary>In the object's own space.</summary>
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.UnitZ];

    public float Width { get; set; } = 0.05f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Node.Position, Vector3.Zero);
            foreach (var point in Points) bounds = bounds.Including(Bounds.Around(Node.ToWorldPoint(point), new(Width)));
            return bounds;
        }
    }
}
