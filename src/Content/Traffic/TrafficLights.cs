namespace Quayside.Content;

/// <summary>The lamps and the timing of the lights whose poles the city has put up.</summary>
public static class TrafficLights
{
    const int GreenPhase = 2;
    const float LampPitch = 0.46f, LampRadius = 0.19f;
    const float DrawDistance = 180;

    // Red, red with amber, green, amber. The red outlasts the other street's green and amber.
    static readonly float[] Seconds = [14.5f, 1.5f, 11, 3];

    static readonly Color Red = new(1, 0.13f, 0.08f), Amber = new(1, 0.7f, 0.05f), Green = new(0.15f, 1, 0.4f);
    static readonly Material Lit = new() { Shading = Shading.Unlit };

    static readonly Mesh[] Lamps =
        [LampsLit(Red, null, null), LampsLit(Red, Amber, null), LampsLit(null, null, Green), LampsLit(null, Amber, null)];

    public static void Install(Level level)
    {
        var root = level.World.CreateNode("Traffic lights");
        foreach (var site in TrafficPlan.Signals)
        {
            var head = level.Point("traffic light", site.Head.Offset(0, 0.02f), root);
            // Narrow, so that a car turning out of another street does not brush it with its stop trigger.
            var barrier = level.Point("barrier", site.StopLine.Offset(0, 0.5f, 1), root);
            barrier.Layer = Layers.TrafficLight;
            barrier.Add(new BoxCollider { Size = new(0.8f, 2, 0.4f) });
            head.Add(new sc_traffic_light
            {
                _light = [.. Lamps.Select((mesh, phase) =>
                    head.Add(new MeshRenderer { Mesh = mesh, Material = Lit, Enabled = phase == 0, CastsShadow = false,
                        DrawDistance = DrawDistance }))],
                timer = Seconds,
                _collider = barrier,
                num = GreenPhase,
                random_timer = site.SecondTurn ? Seconds.Sum() / 2 : 0,
            });
        }
    }

    /// <summary>
    /// The lamps as the lights show them a moment after the start, without the rules that change them: for pictures of the
    /// city alone.
    /// </summary>
    public static void ShowStill(World world)
    {
        var root = world.CreateNode("Traffic lights");
        foreach (var site in TrafficPlan.Signals)
        {
            var head = world.CreateNode("traffic light", root);
            head.SetPose(site.Head.Offset(0, 0.02f).Position, site.Head.Rotation);
            head.Add(new MeshRenderer
            {
                Mesh = Lamps[site.SecondTurn ? 0 : GreenPhase], Material = Lit, CastsShadow = false,
                DrawDistance = DrawDistance
            });
        }
    }

    static Mesh LampsLit(params Color?[] fromTheTop) => MeshBuilder.Build(m =>
    {
        foreach (var (row, color) in fromTheTop.Index())
            m.Paint(color ?? Palette.Charcoal)
                .Facing(Vector3.Forward, [.. Outlines.Circle(LampRadius, 10).Moved(new(0, (1 - row) * LampPitch)).AtZ(0)]);
    });
}
