namespace Quayside.Tests;

// Getting somewhere in a car, on a bike or in a boat.
public sealed partial class Robot
{
    const float CruisingSpeed = 16, YardSpeed = 7;
    const float CarBraking = 3.5f;
    const float CarClearance = 2.5f, StreetClearance = 4.5f;
    // Room that a man needs beside a door to open it and climb in.
    const float DoorRoom = 0.5f;

    // Nearer than this it is not worth going round by the lanes.
    const float ShortDrive = 35;
    const float OvertakingOffset = 3.6f, OvertakingLength = 22;

    /// <summary>All the ground on which a lorry has room: streets, yards and the ways between them.</summary>
    static readonly Lazy<NavSurface> RoomyGround = new(() => City.PaintNavigation(margin: 1.8f));

    Navigation Yards => field ??= new() { Surface = RoomyGround.Value };
    sc_vehicle Car => Man.script_vehicle ?? throw new InvalidOperationException($"The robot sits in no vehicle. {Whereabouts()}");

    /// <summary>Walks round to a seat's door and gets in.</summary>
    public void GetIn(sc_vehicle vehicle, int seat = sc_vehicle.driver_place)
    {
        var door = vehicle.place[seat].door_point;
        if (DistanceTo(vehicle.Node.Position) > vehicle.size.Z + 4)
            WalkTo(door.Position, until: () => DistanceTo(vehicle.Node.Position) < vehicle.size.Z / 2 + 3);
        var from = vehicle.Node.ToLocalPoint(Man.Node.Position);
        float side = MathF.CopySign(vehicle.size.X / 2 + 1, door.LocalPosition.X),
            end = MathF.CopySign(vehicle.size.Z / 2 + 1.2f, from.Z);
        if (from.X * side < 0) WalkPast(vehicle.Node.ToWorldPoint(new(-side, 0, end)));
        if (from.X / side < 0.6f) WalkPast(vehicle.Node.ToWorldPoint(new(side, 0, end)));
        WalkStraightTo(door.Position, within: 1.2f);
        bool offered() => game.Session.near_vehicle == vehicle && game.Session.near_place == seat;
        // Another car parked close by may be the nearer one; a person steps up to the door he wants.
        if (!game.TryRunUntil(offered, 3)) WalkStraightTo(door.Position, within: 0.4f);
        game.RunUntil(offered, 3);
        PressUse();
        game.RunUntil(() => Man.script_vehicle == vehicle);
        game.Step(2);
    }

    /// <summary>
    /// Whether another vehicle stands where he would have to stand to open a seat's door, as a lorry does that has pulled up
    /// beside a car left in a crossing.
    /// </summary>
    bool IsDoorBlocked(sc_vehicle vehicle, int seat = sc_vehicle.driver_place)
    {
        List<Collider> found = [];
        game.World.Physics.Overlap(vehicle.place[seat].door_point.Position + Vector3.Up, DoorRoom, found, Layers.Vehicle);
        return found.Any(collider => collider.Node.GetInParents<sc_vehicle>() is { } other && other != vehicle);
    }

    /// <summary>Stops, if he is driving, and gets out.</summary>
    public void GetOut()
    {
        if (Man.vehicle_place == sc_vehicle.driver_place) Halt();
        PressUse();
        game.RunUntil(() => Man.script_vehicle is null, 2);
        game.Run(0.3f);
    }

    /// <summary>Drives along the lanes, then across the yard if the goal lies off the street, and stops there.</summary>
    /// <param name="until">Ends the drive early, without stopping.</param>
    public void DriveTo(Vector3 goal, float within = 3, Func<bool>? until = null, float speed = CruisingSpeed) =>
        Drive(RouteTo(goal, speed), within, until);

    /// <summary>Takes the shortest way through the streets, on whichever side of them.</summary>
    public void HurryTo(Vector3 goal, float within = 3, Func<bool>? until = null, float speed = CruisingSpeed)
    {
        var (navigation, start) = (game.World.Navigation, Car.Node.Position);
        List<Vector3> corners = [];
        navigation.FindNearest(start, 100, sc_vehicle_bot.DriveMask, out var from);
        navigation.FindNearest(goal, 100, sc_vehicle_bot.DriveMask, out var to);
        navigation.FindPath(from, to, sc_vehicle_bot.DriveMask, corners, StreetClearance);
        var toStreet = Vector3.Distance(start, from) > 2 ? AcrossYards(start, from) : [];
        List<Waypoint> route = [.. toStreet, .. corners.Skip(1).Select(corner => new Waypoint(corner, speed))];
        float offStreet = Vector3.Distance(to, goal);
        if (route.Count > 0 && offStreet + 2 < within) Drive(route, MathF.Min(within - offStreet, 4), until);
        else Drive([.. route, .. AcrossYards(to, goal)], within, until);
    }

    public void DriveOffTheStreetTo(Vector3 goal, float within = 3, Func<bool>? until = null) =>
        Drive([.. AcrossYards(Car.Node.Position, goal)], within, until);

    public void DriveStraightTo(Vector3 goal, float within = 3, Func<bool>? until = null, float speed = CruisingSpeed) =>
        DriveThrough([goal], within, until, speed);

    /// <summary>Drives from point to point, as round a race track, and stops at the last.</summary>
    public void DriveThrough(IEnumerable<Vector3> points, float within = 3, Func<bool>? until = null, float speed = CruisingSpeed) =>
        Drive([.. points.Select(point => new Waypoint(point, speed))], within, until);

    public void Halt() => Repeat(() =>
    {
        Pedal(0);
        return MathF.Abs(Car.net_speed) < 0.3f;
    }, seconds: 15, "stop its vehicle");

    void WalkPast(Vector3 point) => WalkStraightTo(point, until: () => DistanceTo(point) < 0.8f);

    void PressUse()
    {
        if (UsesTouch) game.Click(game.Player.but_use);
        else game.Tap(Key.F);
    }

    List<Waypoint> RouteTo(Vector3 goal, float speed)
    {
        var start = Car.Node.Position;
        if (game.Game.script_pathes.point_car.Count == 0) return [new(goal, speed)];
        if (Vector3.Distance(start, goal) < ShortDrive) return [.. AcrossYards(start, goal)];

        List<Vector3> lanes = [.. PathGraph.Lanes.Route(start + Car.Node.Forward * 10, goal).Select(spot => spot.Position)];
        // The route may pass the goal on the far side of the street before it comes round to it.
        int passing = lanes.FindIndex(point =>
            Vector3.Distance(point, goal) < Vector3.Distance(lanes[^1], goal) + 2 * CityGrid.LaneOffset + 1);
        lanes.RemoveRange(passing + 1, lanes.Count - passing - 1);
        if (lanes.Count > 1 && Vector3.Dot(lanes[^1] - lanes[^2], goal - lanes[^1]) < 0 && Vector3.Distance(lanes[^1], goal) < 14)
            lanes.RemoveAt(lanes.Count - 1);
        return [.. AcrossYards(start, lanes[0]).SkipLast(1), .. lanes.Select(point => new Waypoint(point, speed)),
            .. AcrossYards(lanes[^1], goal)];
    }

    IEnumerable<Waypoint> AcrossYards(Vector3 start, Vector3 goal)
    {
        List<Vector3> corners = [];
        Yards.FindPath(start, goal, City.WalkerAreas, corners, CarClearance);
        return corners.Skip(1).Where(corner => Vector3.Distance(corner, goal) > 2).Append(goal)
            .Select(corner => new Waypoint(corner, YardSpeed));
    }

    void Drive(List<Waypoint> route, float within, Func<bool>? until)
    {
        Course course = new(Car.Node.Position, route);
        Progress progress = new(Car.Node.Position);
        float overtakeUntil = 0;
        Repeat(() =>
        {
            if (until?.Invoke() == true) return true;
            Assert.False(Man.death || Car.death, $"The robot did not survive its drive. {Whereabouts()}");
            var position = Car.Node.Position;
            course.Follow(position);
            float left = (course.Goal - position).Flat.Length();
            if (course.Remaining < within + Car.size.Z && left < within)
            {
                Pedal(0);
                return MathF.Abs(Car.net_speed) < 0.3f;
            }

            var aim = course.Ahead(3 + Car.size.Z / 4 + 0.45f * MathF.Abs(Car.net_speed));
            if (course.Travelled < overtakeUntil && course.Remaining > 10)
                aim += Quaternion.FromYaw(progress.TimesStuck % 3 == 0 ? 90 : -90) * course.Direction * OvertakingOffset;
            float off = Maths.DeltaAngle(Car.Node.Angles.Y, (aim - position).Yaw);
            bool stuck = progress.IsStuck(position) && Car.engine == EnumEngine.work;
            if (stuck) overtakeUntil = course.Travelled + OvertakingLength;
            if (stuck || LiesInsideTurn(aim, off, left)) BackUp(stuck ? 0 : -MathF.Sign(off));

            float speed = MathF.Min(course.SafeSpeed(),
                1.5f + MathF.Sqrt(2 * CarBraking * MathF.Max(0, MathF.Max(left, course.Remaining) - within)));
            speed = MathF.Min(speed, Maths.Lerp(speed, 4, (MathF.Abs(off) - 20) / 40));
            Pedal(MathF.Min(speed, course.Travelled < overtakeUntil ? YardSpeed : SpeedBehindTraffic()));
            SteerBy(off, Car.type == EnumVehicleType.ship ? 0.05f : 0.2f);
            return false;
        }, seconds: 45 + course.Remaining / 3, $"drive to {course.Goal:0.0}");
    }

    // Steering towards a goal that lies inside the turning circle only leads round it.
    bool LiesInsideTurn(Vector3 aim, float off, float left) =>
        left < (2 * Car.size.Z + 1) * MathF.Abs(MathF.Sin(off * Maths.ToRadians)) && MathF.Abs(off) > 50
            && Car.Node.DistanceTo(aim) > left - 1;

    void BackUp(int steer, float metres = 3)
    {
        var start = Car.Node.Position;
        for (int step = 0; step < 4 * Clock.StepsPerSecond; step++)
        {
            if (Vector3.Dot(start - Car.Node.Position, Car.Node.Forward) >= metres) return;
            Pedals(forward: false, back: Car.net_speed > -3.5f);
            Wheel(Car.net_speed < 0 ? steer : 0);
            game.Step();
        }
    }

    float SpeedBehindTraffic()
    {
        float free = float.PositiveInfinity, reach = 4 + Car.net_speed * Car.net_speed / (2 * CarBraking);
        var ahead = Quaternion.FromYaw(Car.net_steer / 2) * Car.Node.Forward;
        foreach (float side in (float[])[-0.5f, -0.25f, 0, 0.25f, 0.5f])
        {
            var bumper = Car.Node.ToWorldPoint(new(side * Car.size.X, 0.7f, Car.size.Z / 2 + 0.1f));
            if (game.World.Physics.Cast(bumper, ahead, reach, out var hit, Layers.Man | Layers.Vehicle))
                free = MathF.Min(free, hit.Distance);
        }
        return MathF.Sqrt(2 * CarBraking * MathF.Max(0, free - 3));
    }

    /// <summary>Speeds up, rolls or brakes towards a speed.</summary>
    void Pedal(float speed)
    {
        float now = Car.net_speed;
        Pedals(forward: now < speed - 0.3f, back: now > speed + (speed > 0 ? 1 : 0.3f));
    }

    /// <summary>Steers an error of heading away, easing off by <paramref name="foresight"/> seconds of the present turn.</summary>
    void SteerBy(float off, float foresight)
    {
        float turning = Car.rigid_body.AngularVelocity.Y * Maths.ToDegrees;
        float wanted = Maths.Clamp((off - foresight * turning) / 22, -1, 1);
        // The automatic brake of a hard turn at speed would throw the car off its line.
        if (Car.net_speed > 24) wanted = Maths.Clamp(wanted, -0.7f, 0.7f);
        Wheel(MathF.Abs(wanted) > 0.06f && MathF.Sign(wanted) * (wanted - Car.steer) > 0.03f ? MathF.Sign(wanted) : 0);
    }

    void Pedals(bool forward, bool back)
    {
        Hold(Key.W, game.Player.but_forward, PedalFinger, forward);
        Hold(Key.S, game.Player.but_back, PedalFinger + 1, back);
    }

    void Wheel(int side)
    {
        Hold(Key.D, game.Player.but_right, PedalFinger + 2, side > 0);
        Hold(Key.A, game.Player.but_left, PedalFinger + 3, side < 0);
    }

    void Hold(Key key, gui_convas_widget button, int finger, bool down)
    {
        if (UsesTouch) SetFinger(finger, button.Node.Require<UiElement>().ScreenRect.Centre, down);
        else SetKey(key, down);
    }
}
