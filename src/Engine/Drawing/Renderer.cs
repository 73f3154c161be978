namespace Quayside.Engine;

/// <summary>Something that cameras see. It can differ from its shared material in colour, texture, scroll and glow.</summary>
public abstract class Renderer(Material material) : Component
{
    Color? color;
    Color? glow;
    Texture? texture;

    /// <summary>Assigning a material drops this renderer's own colour, texture and glow.</summary>
    public Material Material
    {
        get;
        set => (field, color, glow, texture) = (value, null, null, null);
    } = material;

    public Color Color { get => color ?? Material.Color; set => color = value; }
    public Color Glow { get => glow ?? Material.Glow; set => glow = value; }
    public Texture? Texture { get => texture ?? Material.Texture; set => texture = value; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>The drift of the second layer of waves on water.</summary>
    public Vector2 BumpOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Hidden from this far on, in metres to its bounds at the top quality; 0 for no limit.</summary>
    public float DrawDistance { get; set; }

    /// <summary>Hidden when nearer than this: the stand-in of something with that <see cref="DrawDistance"/>.</summary>
    public float DrawFrom { get; set; }

    public int MinQuality { get; set; }

    /// <summary>Its place in a baked light map; -1 for none. The window lights everything live and does not read it.</summary>
    public (int Index, Vector4 ScaleOffset) LightMap { get; set; } = (-1, new(1, 1, 0, 0));

    /// <summary>The box in the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any camera has it in view; walls in between do not count.</summary>
    public bool IsVisible => IsRunning && World.Graphics.AnyCameraSees(this);

    /// <summary>Detail levels measure from one place, so that exactly one of them shows.</summary>
    public Node? MeasuredFrom { get; set; }

    internal int Slot { get; set; }

    /// <summary>Whether it is drawn for an eye at that place, as far as distance and quality go.</summary>
    public bool IsInRange(Vector3 eye) => IsInRange(eye, null);

    /// <summary>The same, with the bounds if the caller has them already.</summary>
    internal bool IsInRange(Vector3 eye, Bounds? bounds)
    {
        var graphics = World.Graphics;
        if (graphics.Quality < MinQuality) return false;
        if (DrawDistance == 0 && DrawFrom == 0) return true;
        float distance = Vector3.Distance(eye, MeasuredFrom?.Position ?? (bounds ?? Bounds).ClosestPoint(eye)) / graphics.DetailScale;
        return distance >= DrawFrom && (DrawDistance == 0 || distance < DrawDistance);
    }

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);

    private protected static Bounds Transformed(Bounds bounds, in Matrix4x4 matrix)
    {
        var size = bounds.Size;
        var reach = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Bounds.Around(Vector3.Transform(bounds.Centre, matrix), reach.AsVector3());
    }
}
