namespace Quayside.Game;

/// <summary>A developer tool: a click sends an agent there, and shows the nearest point and route of the drivers' area.</summary>
public sealed class sc_navmesh_test : Behaviour
{
    const int CarArea = 3, CarMask = 1 << CarArea;
    const float ClickReach = 5000, SamplingRadius = 100;

    public NavAgent agent = null!;
    public Camera? cam;
    public Node target = null!;
    public readonly List<Vector3> path_points = [];

    protected override void OnCreate() => Log.Info($"CarArea {CarArea}");

    protected override void Update()
    {
        if (!Input.Pressed(Key.MouseLeft) || (cam ?? Graphics.MainCamera) is not { } camera) return;
        var ray = camera.ScreenRay(Input.PointerPosition);
        if (!Physics.Cast(ray.Origin, ray.Direction, ClickReach, out var hit)) return;
        agent.Destination = hit.Point;
        if (!Navigation.FindNearest(hit.Point, SamplingRadius, CarMask, out var nearest)) return;
        target.Position = nearest;
        Navigation.FindPath(agent.Node.Position, nearest, agent.AreaMask, path_points);
    }
}
