/*
 * Assembles a drivable car under one node and returns its SimpleCar. The shell, body and box
 * collider sit on the root, and each corner gets a physical wheel and a separate drawn tyre,
 * entered in the car's list as a pair. Both meshes are built once and shared by every buggy.
 */
namespace Quayside.Content;

/// <summary>The least that drives: a body on four sprung wheels.</summary>
public static class TestBuggy
{
    const float WheelRadius = 0.38f;

    static readonly Material Paint = new() { Gloss = 0.7f };

    static readonly Lazy<Mesh> Shell = new(() => MeshBuilder.Build(m =>
    {
        m.Paint(Palette.Red)
            .ExtrudeX([new(-1.8f, 0.35f), new(-1.85f, 0.9f), new(0.8f, 0.9f), new(1.85f, 0.7f), new(1.8f, 0.35f)], -0.75f, 0.75f);
        m.Paint(Palette.Glass).Taper(new(0, 0.9f, -0.3f), new(1.4f, 2.1f), new(1.15f, 1.1f), 0.48f, new(0, -0.1f));
        m.Paint(Palette.White).BevelBox(new(0, 1.4f, -0.4f), new(1.2f, 0.06f, 1.2f), 0.02f);
        m.Mirror(() => m.Paint(Palette.LampLight).Box(new(0.5f, 0.58f, 1.83f), new(0.3f, 0.14f, 0.06f)));
    }));

    static readonly Lazy<Mesh> Tyre = new(() => MeshBuilder.Build(m =>
    {
        m.Paint(Palette.Rubber).ExtrudeX(Outlines.Circle(WheelRadius, 14), -0.14f, 0.14f);
        // The hub reaches 0.15 to each side, against the tyre's 0.14, so it shows instead of being
        // buried in the rubber.
        m.Paint(Palette.Chrome).ExtrudeX(Outlines.Circle(WheelRadius * 0.6f, 5), -0.15f, 0.15f);
    }));

    public static SimpleCar Build(World world, Vector3 position)
    {
        var root = world.CreateNode("buggy");
        root.AddMesh(Shell.Value, Paint);
        // The low centre of mass, near the height of the wheel hubs, keeps the buggy from tipping
        // over easily.
        root.Add(new Body { Mass = 900, CentreOfMass = new(0, 0.4f, 0) });
        root.Add(new BoxCollider { Centre = new(0, 0.7f, 0), Size = new(1.5f, 0.7f, 3.6f) });
        var car = root.Add<SimpleCar>();
        foreach (var corner in new Vector2[] { new(-1, 1), new(1, 1), new(-1, -1), new(1, -1) })
        {
            // Corner (-1, 1) gives (-0.82, 0.38, 1.2). A hub one radius up lets the tyre just
            // touch the root's ground level.
            var hub = new Vector3(corner.X * 0.82f, WheelRadius, corner.Y * 1.2f);
            var model = root.AddChild("tyre", hub);
            model.AddMesh(Tyre.Value);
            car.Wheels.Add((root.AddChild("wheel", hub).Add(new Wheel { Radius = WheelRadius }), model));
        }
        // The yaw is fixed, so a caller that wants another heading must turn the root afterwards.
        root.SetPose(position, Quaternion.FromYaw(100));
        return car;
    }
}
