namespace Quayside.Game;

/// <summary>
/// The computer driver of a vehicle. He has only the pedals and the wheel, and follows, in this order of preference:
/// a target close by, a scripted route, a planned path, the city's lanes.
/// </summary>
public sealed partial class sc_vehicle_bot : Behaviour
{
    /// <summary>An AI vehicle never runs dry: below this its tank is filled.</summary>
    public const int ReserveGas = 10;

    const float FullLockError = 40;
    const float SteerRate = 10, ReverseSteerRate = 5;
    const float CrawlingSpeed = 5, StuckSeconds = 5, ReverseSeconds = 1.5f;
    const float CornerSpeed = 15, CornerAngle = 35, CornerLookAhead = 30;
    const float Deceleration = 8, TurningSpeed = 7, TurningAngle = 50;
    const float PullingUpDistance = 2;
    const float SecondsToFullThrottle = 50;
    const float QueueBrake = 0.2f, FeelerGrowth = 10;
    const int FleeingSpeedFactor = 3;

    public sc_game script_game = null!;
    public sc_vehicle script_vehicle = null!;

    /// <summary>He has an order; without one he holds the vehicle still.</summary>
    public bool target;
    public sc_man? target_man;
    public Vector3 target_position;
    public float target_distance;

    /// <summary>Full throttle at once, and he swerves from obstacles instead of queueing behind them.</summary>
    public bool racer;

    /// <summary>In the unit of every speed limit: metres a second times <see cref="sc_vehicle.SpeedFigure"/>.</summary>
    public int max_speed = 200;
    public float throttle = 1f;
    public float stop_distance = 20f;

    /// <summary>What he steers at in this frame.</summary>
    public Vector3 point_position;
    public bool back_speed;
    public int back_steer;

    /// <summary>Seconds spent crawling, and then backing up.</summary>
    public float bs_timer;
    public bool collision_right, collision_left;
    public float collision_timer;

    float Speed => script_vehicle.net_speed;

    // A second's driving is enough in traffic; in a chase it would carry him through the junction and into the sea.
    float BrakingDistance => go_to_target ? MathF.Max(Speed, Speed * Speed / (2 * Deceleration)) : Speed;

    /// <summary>The zone in which he stops shrinks as he slows, so he creeps up to its edge. That is not being stuck.</summary>
    bool IsPullingUp => target_distance < stop_distance + PullingUpDistance;

    /// <summary>He has to turn round, and is too fast to do so within the street.</summary>
    bool IsTurningWide =>
        go_to_target && Speed > TurningSpeed && MathF.Abs(Maths.DeltaAngle(Node.Angles.Y, (point_position - Node.Position).Yaw)) > TurningAngle;

    /// <summary>The steering that turns an object towards a point.</summary>
    public static float SteerTowards(Node _vehicle, Vector3 _point) =>
        Maths.Clamp(Maths.DeltaAngle(_vehicle.Angles.Y, (_point - _vehicle.Position).Yaw) / FullLockError, -1, 1);

    public void GoToTarget(bool _go, Vector3 _position, float _throttle, int _max_speed, sc_man? _man, bool _navmesh, bool _racer)
    {
        target = true;
        (go_to_target, nav_mesh, racer) = (_go, _navmesh, _racer);
        (target_position, target_man) = (_position, _man);
        (throttle, max_speed) = (_throttle, _max_speed);
        if (!calculate_path && _navmesh) CalculatePath2();
    }

    /// <summary>Makes a peaceful driver flee.</summary>
    public void Racer()
    {
        if (racer) return;
        racer = true;
        throttle = 1;
        max_speed *= FleeingSpeedFactor;
    }

    public void Dellete()
    {
        Node.Get<NavAgent>()?.Remove();
        Remove();
    }

    // Orders may come before the first frame.
    protected override void OnCreate()
    {
        script_vehicle = Node.Require<sc_vehicle>();
        script_game ??= script_vehicle.script_game;
    }

    protected override void Update()
    {
        if (!script_vehicle.IsOwned)
        {
            Remove();
            return;
        }
        if (script_vehicle.place[sc_vehicle.driver_place].man is not { IsDestroyed: false, death: false }) return;
        if (target) FollowOrder();
        else script_vehicle.Brake(1);
        if (script_vehicle.gas < ReserveGas) script_vehicle.gas = script_vehicle.gas_max;
    }

    void FollowOrder()
    {
        if (Exists(target_man) && !target_man.death && !target_man.bank)
        {
            var ride = target_man.script_vehicle;
            target_position = Exists(ride) ? ride.Node.Position + ride.Node.Forward * ride.net_speed : target_man.Node.Position;
        }
        target_distance = Node.DistanceTo(target_position);
        point_position = PointToSteerAt();
        if (target_distance < stop_distance + BrakingDistance) Arrive();
        else if (back_speed) BackUp();
        else Drive();
        KeepPlanning();
    }

    void Arrive()
    {
        Steer(SteerTowards(Node, point_position), SteerRate);
        if (target_man is { IsDestroyed: false, death: false, script_vehicle: { IsDestroyed: false, net_speed: > CrawlingSpeed } }) HoldSpeed();
        else script_vehicle.Brake(1);
    }

    void BackUp()
    {
        script_vehicle.brake = false;
        script_vehicle.throttle = -throttle;
        Steer(back_steer, ReverseSteerRate);
        bs_timer += Time.Delta;
        if (bs_timer > ReverseSeconds) (back_speed, bs_timer) = (false, 0);
    }

    void Drive()
    {
        if (IsLapping) NoticeStuckRacer();
        else if (IsPullingUp) bs_timer = 0;
        else if (Speed < CrawlingSpeed) bs_timer += Time.Delta;
        if (bs_timer > StuckSeconds) (back_speed, back_steer, bs_timer) = (true, Random.Range(-1, 2), 0);

        var distance = Node.DistanceTo(point_position);
        var reach = script_vehicle.size.Z - 2 + 0.25f * Speed;
        if ((distance > reach && !(IsLapping && IsDoneWithCheckpoint(distance))) || IsOnLastRoutePoint)
        {
            Steer(SteerTowards(Node, point_position), SteerRate);
            var corner_ahead = distance < BrakingDistance + CornerLookAhead && Speed > CornerSpeed && NextTurn() > CornerAngle;
            if (corner_ahead || IsTurningWide || IsTooFastForPath(distance) || IsTooFastForLanes()) script_vehicle.Brake(1);
            else if (IsLapping) KeepRacePace();
            else HoldSpeed();
        }
        else
        {
            Advance();
        }

        if (racer) Swerve();
        else if (traffic_point is not null && script_vehicle.stop_collider is { } feeler) Queue(feeler);
    }

    void Steer(float _towards, float _rate) => script_vehicle.steer = Maths.Lerp(script_vehicle.steer, _towards, _rate * Time.Delta);

    void HoldSpeed()
    {
        var pedal = script_vehicle.throttle;
        if (Speed * sc_vehicle.SpeedFigure >= max_speed) pedal = 0;
        else if (racer || pedal < 0) pedal = throttle;
        else pedal = Maths.MoveTowards(pedal, throttle, Time.Delta / SecondsToFullThrottle);
        script_vehicle.throttle = pedal;
        script_vehicle.brake = false;
    }

    // The trigger ahead of the bumper is as long as a second of driving.
    void Queue(sc_trigger _feeler)
    {
        var length = Maths.MoveTowards(_feeler.Node.LocalScale.Z, MathF.Abs(Speed) + 1, FeelerGrowth * Time.Delta);
        _feeler.Node.LocalScale = new(1, 1, length);
        var obstacle = Exists(_feeler.hit_object) ? _feeler.hit_object.Root : null;
        bool gives_way = MustGiveWay(_held_up: obstacle is not null);
        if (obstacle is null && !gives_way) return;
        if (obstacle is null || !IsLockedWith(obstacle)) bs_timer = 0;
        script_vehicle.Brake(QueueBrake);
    }

    // Two drivers who have met in a crossing would wait for each other for ever. Left to count as stuck, they back away.
    bool IsLockedWith(Node _obstacle) =>
        (_obstacle.Get<sc_vehicle>() ?? _obstacle.Get<sc_man>()?.script_vehicle) is { traffic: true, net_speed: < 1 } other
        && Maths.Angle(other.Node.Forward, Node.Forward) > CornerAngle;

    void Swerve()
    {
        if (script_vehicle is not { bot_ray_right: { } right, bot_ray_left: { } left }) return;
        if (IsLeavingTheGrid) return;
        if (!collision_right && !collision_left && script_vehicle.steer < 0.5f)
        {
            collision_right = SeesBody(right);
            collision_left = !collision_right && SeesBody(left);
        }
        if (!collision_right && !collision_left) return;
        Steer(collision_right ? -1 : 1, SteerRate);
        collision_timer += Time.Delta;
        // The faster the car, the shorter the swerve.
        if (collision_timer > 20 / (Speed * Speed) + 0.06f) (collision_right, collision_left, collision_timer) = (false, false, 0);
    }

    bool SeesBody(Node _eye) => Physics.Cast(_eye.Position, _eye.Forward, Speed + 1, out var hit) && hit.Root.Get<Body>() is not null;
}
