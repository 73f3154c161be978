namespace Quayside.Game;

// Where the driver is heading: along a scripted route, a planned path or the lanes.
public sealed partial class sc_vehicle_bot
{
    /// <summary>The navigation areas that may be driven on.</summary>
    public const int DriveMask = 1 << 1 | 1 << 3 | 1 << 5;

    const int RoadMask = 1 << 1;
    const float SamplingRadius = 100;
    const float KerbClearance = 3;
    const int GoalScatter = 10;
    const float PlanningInterval = 1;
    const float FullThrottleLimit = 200;
    const float LaneCornerSpeed = 9, LaneDeceleration = 4, LaneBendAngle = 20;

    public Node[] point_transform = [];
    public int point_transform_index;

    /// <summary>The scripted route is a loop.</summary>
    public bool restart;

    public bool nav_mesh;

    /// <summary>The path is planned afresh every second.</summary>
    public bool go_to_target;

    /// <summary>When false, an order is planned once, when it is given.</summary>
    public bool calculate_path = true;
    public List<Vector3> path = [];

    /// <summary>The corner of the path that he approaches.</summary>
    public int point;
    public Vector3 old_target_position;
    public float gtt_timer;

    public ClassPointCar? traffic_point, traffic_point_next;

    List<Vector3> draft = [];

    bool IsOnLastRoutePoint => !restart && point_transform.Length > 0 && point_transform_index == point_transform.Length - 1;

    public void SetTransformPoints(Node[] _points, bool _restart) => (point_transform, restart, point_transform_index) = (_points, _restart, 0);

    public void ClearTransformPoints() => SetTransformPoints([], restart);

    /// <summary>Moves on along the lanes, or joins them at the given points.</summary>
    public void NextPoint(ClassPointCar? _point, ClassPointCar? _point_next)
    {
        traffic_point = _point ?? traffic_point_next ?? traffic_point;
        traffic_point_next = _point_next ?? (traffic_point is null ? null : script_game.script_pathes.RandomNext(traffic_point));
    }

    /// <summary>Orders him to drive along the lanes at a speed limit.</summary>
    public void Cruise(int _speed_limit, float _share = 1, bool _racer = false) =>
        GoToTarget(false, Vector3.Zero, Maths.Clamp01(_speed_limit / FullThrottleLimit), (int)(_share * _speed_limit), null, false, _racer);

    /// <summary>Joins the lanes at the nearest point of the traffic area that he is in.</summary>
    public void FindNearPoint(bool _traffic)
    {
        var areas = script_game.script_traffic.traffic_area;
        if (areas.Count == 0) return;
        var area = areas.Find(_area => _area.Contains(Node.Position)) ?? areas[^1];
        target_position = Vector3.Zero;
        var lanes = area.point.Select(_index => script_game.script_pathes.point_car[_index]);
        if (lanes.MinBy(_lane => Node.DistanceTo(_lane._position)) is not { } nearest) return;
        NextPoint(nearest, null);
        if (_traffic) Cruise(area.speed_limit, script_vehicle.speed_limit);
    }

    /// <summary>Plans a path to the target, or else to somewhere near it. The old path stays when all fails.</summary>
    public void CalculatePath2()
    {
        if (Adopt(target_position, DriveMask)) return;
        if (Navigation.FindNearest(target_position, SamplingRadius, DriveMask, out var roadside))
        {
            script_game.target_point?.Position = roadside;
            if (Adopt(roadside, DriveMask))
            {
                old_target_position = target_position;
                return;
            }
        }
        var nearby = target_position + new Vector3(Random.Range(-GoalScatter, GoalScatter), 0, Random.Range(-GoalScatter, GoalScatter));
        if (!Adopt(nearby, DriveMask) && old_target_position != Vector3.Zero) Adopt(old_target_position, DriveMask);
    }

    /// <summary>Plans on the roads alone, and moves the target to whatever near it can be reached.</summary>
    public void CalculatePath()
    {
        var found = Adopt(target_position, RoadMask) || (old_target_position != Vector3.Zero && Adopt(old_target_position, RoadMask));
        for (float spread = 0; !found && spread < 50; spread += 5)
            found = Adopt(target_position + new Vector3(Random.Range(-spread, spread), 0, Random.Range(-spread, spread)), RoadMask);
        if (found) target_position = old_target_position;
    }

    bool Adopt(Vector3 _goal, int _mask)
    {
        if (!Navigation.FindPath(Node.Position, _goal, _mask, draft, KerbClearance)) return false;
        (path, draft, point, old_target_position) = (draft, path, 0, _goal);
        return true;
    }

    void KeepPlanning()
    {
        if (!go_to_target) return;
        gtt_timer += Time.Delta;
        if (!calculate_path || !nav_mesh || gtt_timer <= PlanningInterval) return;
        gtt_timer = 0;
        CalculatePath2();
    }

    Vector3 PointToSteerAt()
    {
        if (target_distance < 2 * stop_distance) return target_position;
        if (point_transform.Length > 0) return point_transform[point_transform_index].Position;
        if (point < path.Count) return path[point];
        return traffic_point?._position ?? Node.Position;
    }

    /// <summary>How far, in degrees, the way after the present point turns from his heading.</summary>
    float NextTurn()
    {
        Vector3 way;
        if (point + 1 < path.Count) way = path[point + 1] - path[point];
        else if (traffic_point is not null && traffic_point_next is not null) way = traffic_point_next._position - traffic_point._position;
        else return 0;
        return MathF.Abs(Maths.DeltaAngle(Node.Angles.Y, way.Yaw));
    }

    // The speed at which he would otherwise turn carries a van across the coast road and into the sea.
    bool IsTooFastForPath(float _to_corner) =>
        go_to_target && NextTurn() > CornerAngle
        && Speed * Speed > LaneCornerSpeed * LaneCornerSpeed + 2 * Deceleration * MathF.Max(0, _to_corner - Speed);

    // A driver on the lanes picks his way only one point ahead, so one who flees must be able to turn wherever they bend or fork.
    bool IsTooFastForLanes()
    {
        if (!racer || point < path.Count || traffic_point is not { } here || Speed <= LaneCornerSpeed) return false;
        float needed = (Speed * Speed - LaneCornerSpeed * LaneCornerSpeed) / (2 * LaneDeceleration)
            - Node.DistanceTo(here._position);
        for (var next = traffic_point_next; needed > 0; (here, next) = (next, OnlySuccessor(next)))
        {
            if (next is null || Maths.Angle(next._position - here._position, Node.Forward) > LaneBendAngle) return true;
            needed -= Vector3.Distance(here._position, next._position);
        }
        return false;
    }

    ClassPointCar? OnlySuccessor(ClassPointCar _point) =>
        _point.near_point is [var only] ? script_game.script_pathes.point_car[only] : null;

    void Advance()
    {
        if (point_transform.Length > 0) point_transform_index = (point_transform_index + 1) % point_transform.Length;
        else if (point < path.Count - 1) point++;
        else if (traffic_point is not null) NextPoint(null, null);
    }
}
