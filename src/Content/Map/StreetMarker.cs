namespace Quayside.Content;

/// <summary>What a map icon shows in the street: a shape of light over or around its target.</summary>
sealed class StreetMarker(Action<MeshBuilder> draw, bool bobs = false, bool grows = false)
{
    const float BigPointerHeight = 2.9f;

    static readonly Material Light = new() { Shading = Shading.Unlit, Blend = Blend.Transparent, TwoSided = true, NoFog = true };
    static readonly Material Solid = Light with { Blend = Blend.Opaque, TwoSided = false };

    public static readonly StreetMarker Pointer = new(mesh => Tip(mesh, 2.15f, 0.17f), bobs: true);
    public static readonly StreetMarker BigPointer = new(mesh => Tip(mesh, BigPointerHeight, 0.42f), bobs: true, grows: true);
    public static readonly StreetMarker Ring = new(mesh => Curtain(mesh, 1.6f, 1.5f, 20));
    public static readonly StreetMarker SmallRing = new(mesh => Curtain(mesh, 0.8f, 1.2f, 14));

    /// <summary>For a spot that has to be stepped on.</summary>
    public static readonly StreetMarker Pickup = new(mesh =>
    {
        Curtain(mesh, 0.7f, 1.4f, 14);
        Tip(mesh, 2.1f, 0.24f);
    });

    public static readonly StreetMarker BigRing = new(mesh => Curtain(mesh, Goals.Ring, 2.5f, 32));
    public static readonly StreetMarker Bay = new(mesh => Curtain(mesh, 2.4f, 1.8f, 4));
    public static readonly StreetMarker Beam = new(mesh => Curtain(mesh, 1.2f, 40, 12));

    /// <summary>A low wall with a radius of one metre, to be scaled to the ground that it encloses.</summary>
    public static readonly StreetMarker Border = new(mesh => Curtain(mesh, 1, 0.6f, 48));

    readonly Lazy<Mesh> shape = new(() => MeshBuilder.Build(draw));

    /// <summary>The marker's first child is what takes the icon's tint.</summary>
    public Node AddTo(Node icon, Color color)
    {
        var marker = icon.AddChild("visual_icon");
        var renderer = marker.AddChild("shape").AddMesh(shape.Value, bobs ? Solid : Light);
        renderer.Color = color;
        renderer.CastsShadow = false;
        if (bobs) renderer.Node.Add(new Bobbing(grows));
        return marker;
    }

    // An arrow that points down. It is unlit, so its shading is painted on.
    static void Tip(MeshBuilder mesh, float height, float radius)
    {
        const int Sides = 16;
        float neck = height + 1.4f * radius, top = height + 2.6f * radius, shaft = 0.42f * radius;
        mesh.Lathe([new(0, height), new(radius, neck), new(shaft, neck), new(shaft, top), new(0, top)], Sides,
            paint: (ring, side) => Color.White.Shaded((ring == 2 ? 0.85f : 0.93f) + 0.08f * MathF.Sin(side * 2 * MathF.Tau / Sides)));

        // A dark collar sets it off against trees and sky.
        mesh.Lathe([new(radius * 0.9f, neck - 0.16f * radius), new(radius * 1.1f, neck), new(radius * 1.1f, neck + 0.14f * radius)], Sides,
            paint: (_, _) => Color.White.Shaded(0.22f));
    }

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

    /// <param name="grows">Keeps its size on the screen from some way off, so that a goal is seen down a whole street.</param>
    sealed class Bobbing(bool grows) : Behaviour
    {
        const float Travel = 0.12f, Pace = 4;
        const float GrowsFrom = 20, MostGrowth = 4;

        // Seen from close by, a pointer high over a car rises to the top of the screen, behind the help line that
        // tells the player to get in. It sinks towards the roof until it is clear of that line, but no further; over
        // a bus it stands higher, clear of the roof.
        const float ManHeight = 1.9f, OverTheTop = 0.25f, BelowTheLine = 8;
        const int Halvings = 10;

        sc_vehicle? measured;
        float roof;

        protected override void Update()
        {
            var camera = Graphics.MainCamera;
            float distance = grows && camera is not null ? camera.Node.DistanceTo(Node.Position) : 0;
            float scale = Maths.Clamp(distance / GrowsFrom, 1, MostGrowth);
            Node.LocalScale = new(scale);
            float bob = scale * Travel * (1 + MathF.Sin(Time.Now * Pace)) - (scale - 1) * BigPointerHeight;
            Node.LocalPosition = Vector3.Up * bob;
            if (camera is not null) Node.LocalPosition = Vector3.Up * (bob - Sink(camera, bob));
        }

        float Sink(Camera camera, float bob)
        {
            if (Node.Parent?.Parent?.Get<sc_mp_icon>() is not { } icon || Node.Get<MeshRenderer>()?.Mesh is not { } mesh) return 0;
            float scale = Node.LocalScale.Y;
            float deepest = bob + scale * mesh.Bounds.Min.Y - (TopOf(icon) + OverTheTop);
            if (deepest <= 0) return deepest;

            var top = Node.Parent.Position + Vector3.Up * (bob + scale * mesh.Bounds.Max.Y);
            float line = World.ScreenSize.Y - (MissionScreens.HelpPlace.YMax + BelowTheLine) * Ui.Scale;
            bool Clear(float sink)
            {
                var seen = camera.ToScreen(top - Vector3.Up * sink);
                return seen.Z <= 0 || seen.Y <= line;
            }
            if (Clear(0)) return 0;
            if (!Clear(deepest)) return deepest;

            var (low, high) = (0f, deepest);
            for (int i = 0; i < Halvings; i++)
            {
                float middle = (low + high) / 2;
                if (Clear(middle)) high = middle;
                else low = middle;
            }
            return high;
        }

        // Measured once for each target: the roof of a car does not move against the car.
        float TopOf(sc_mp_icon icon)
        {
            if (!Exists(icon.target_vehicle)) return ManHeight;
            if (measured == icon.target_vehicle) return roof;
            var body = icon.target_vehicle.Node;
            roof = body.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds.Max.Y - body.Position.Y).DefaultIfEmpty(ManHeight).Max();
            measured = icon.target_vehicle;
            return roof;
        }
    }
}
