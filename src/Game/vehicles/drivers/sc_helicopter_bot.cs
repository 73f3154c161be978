namespace Quayside.Game;

/// <summary>A helicopter's autopilot: flies towards a point at a safe height and climbs over what is in the way.</summary>
public sealed class sc_helicopter_bot : Behaviour
{
    const float ClimbRate = 10, ThrottleRate = 10;
    const float CruiseThrottle = 0.5f;
    const float HoverDistance = 50, ObstacleDistance = 50, ObstacleClimb = 10;

    // The roofs around and ahead are sounded from above, one row of the grid in each frame.
    const int SoundingRows = 12;
    const float SoundingStep = 7, SoundingHeight = 140;
    const float RoofClearance = 10, LeastRoofClearance = 4;

    readonly float[] roofs = new float[SoundingRows];

    public sc_game script_game = null!;
    public sc_vehicle script_vehicle = null!;
    public bool target;

    /// <summary>An object to follow; it overrides <see cref="target_position"/>.</summary>
    public Node? target_transform;
    public Vector3 target_position;

    /// <summary>The clearance above the ground and above the target.</summary>
    public float min_height = 15;

    /// <summary>The altitude that it wants.</summary>
    public float height;

    /// <summary>To the target: straight, and over the ground.</summary>
    public float target_distance, target_distance_single;

    protected override void OnCreate() => script_vehicle = Node.Require<sc_vehicle>();

    protected override void Update()
    {
        if (target) Fly();
        if (script_vehicle.gas < sc_vehicle_bot.ReserveGas) script_vehicle.gas = script_vehicle.gas_max;
    }

    void Fly()
    {
        if (Exists(target_transform)) target_position = target_transform.Position;
        target_distance = Node.DistanceTo(target_position);
        target_distance_single = (target_position - Node.Position).Flat.Length();
        script_vehicle.height = Maths.MoveTowards(script_vehicle.height, height, ClimbRate * Time.Delta);
        if (script_vehicle.height < min_height)
        {
            height = min_height;
            return;
        }
        script_vehicle.steer = sc_vehicle_bot.SteerTowards(Node, target_position);
        var wanted = target_distance_single > HoverDistance ? CruiseThrottle : 0;
        script_vehicle.throttle = Maths.MoveTowards(script_vehicle.throttle, wanted, ThrottleRate * Time.Delta);
        ChooseHeight();
        ClearTheRoofs();

        // Asked for more than its ceiling, as by a man in a room, a helicopter would never stop climbing.
        height = MathF.Min(height, script_vehicle.height_max);
    }

    // The feelers are narrower than the rotor, and are not used at all near the ground.
    void ClearTheRoofs()
    {
        int row = (int)(Time.Steps % SoundingRows);
        var heading = Quaternion.FromYaw(Node.Angles.Y);
        roofs[row] = 0;
        for (int side = -1; side <= 1; side++)
        {
            var above = (Node.Position + heading * new Vector3(side, 0, row - 1) * SoundingStep) with { Y = SoundingHeight };
            if (Physics.Cast(above, Vector3.Down, SoundingHeight, out var hit, Layers.Default)) roofs[row] = MathF.Max(roofs[row], hit.Point.Y);
        }

        float highest = roofs.Max();
        height = MathF.Max(height, highest + RoofClearance);
        if (Node.Position.Y < highest + LeastRoofClearance) script_vehicle.throttle = 0;
    }

    void ChooseHeight()
    {
        if (Physics.Cast(Node.Position, Vector3.Down, min_height, out var hit))
        {
            height = hit.Point.Y + min_height;
        }
        else if (SeesAhead(script_vehicle.bot_ray_left, out hit) || SeesAhead(script_vehicle.bot_ray_right, out hit))
        {
            height = Node.Position.Y + ObstacleClimb;
            if (hit.Distance < ObstacleDistance) script_vehicle.throttle = 0;
        }
        else
        {
            height = target_position.Y + min_height;
        }
    }

    bool SeesAhead(Node? _eye, out RayHit _hit)
    {
        _hit = default;
        return _eye is not null && Physics.Cast(_eye.Position, Node.Forward, script_vehicle.net_speed * 4 + 10, out _hit);
    }
}
