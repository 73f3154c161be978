namespace Quayside.Content;

/// <summary>What a map icon shows in the street: a shape of light over or around its target.</summary>
sealed class StreetMarker(Action<MeshBuilder> draw)
{
    static readonly Material Light = new() { Shading = Shading.Unlit, Blend = Blend.Transparent, TwoSided = true, NoFog = true };

    public static readonly StreetMarker Pointer = new(mesh => Tip(mesh, 2.2f, 0.34f));
    public static readonly StreetMarker BigPointer = new(mesh => Tip(mesh, 3.6f, 0.7f));
    public static readonly StreetMarker Ring = new(mesh => Curtain(mesh, 1.6f, 1.5f, 20));
    public static readonly StreetMarker SmallRing = new(mesh => Curtain(mesh, 0.8f, 1.2f, 14));

    /// <summary>For a spot that has to be stepped on.</summary>
    public static readonly StreetMarker Pickup = new(mesh =>
    {
        Curtain(mesh, 0.7f, 1.4f, 14);
        Tip(mesh, 2.2f, 0.34f);
    });

    public static readonly StreetMarker BigRing = new(mesh => Curtain(mesh, 6, 2.5f, 32));
    public static readonly StreetMarker Bay = new(mesh => Curtain(mesh, 2.4f, 1.8f, 4));
    public static readonly StreetMarker Beam = new(mesh => Curtain(mesh, 1.2f, 40, 12));

    /// <summary>A low wall with a radius of one metre, to be scaled to the ground that it encloses.</summary>
    public static readonly StreetMarker Border = new(mesh => Curtain(mesh, 1, 0.6f, 48));

    readonly Lazy<Mesh> shape = new(() => MeshBuilder.Build(draw));

    /// <summary>The marker's first child is what takes the icon's tint.</summary>
    public Node AddTo(Node icon, Color color)
    {
        var marker = icon.AddChild("visual_icon");
        var renderer = marker.AddChild("shape").AddMesh(shape.Value, Light);
        renderer.Color = color;
        renderer.CastsShadow = false;
        return marker;
    }

    static void Tip(MeshBuilder mesh, float height, float radius) => mesh.Lathe(
        [new(0, height), new(radius, height + radius * 1.8f), new(0, height + radius * 2.3f)],
        6,
        paint: (ring, side) => Color.White.Shaded(1 - side % 2 * 0.2f - ring * 0.1f).WithAlpha(0.9f));

    // It fades out towards its top.
    static void Curtain(MeshBuilder mesh, float radius, float height, int sides)
    {
        var up = Vector3.Up * height;
        for (int side = 0; side < sides; side++)
        {
            Vector3 from = Corner(side), to = Corner(side + 1);
            mesh.Quad(from, from + up, to + up, to, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
        }

        Vector3 Corner(int side) => Quaternion.FromYaw(360f * (side + 0.5f) / sides) * Vector3.Forward * radius;
    }
}
