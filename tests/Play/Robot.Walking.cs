namespace Quayside.Tests;

// Getting somewhere on foot.
public sealed partial class Robot
{
    const float Clearance = 0.6f;
    const float CornerReach = 0.8f;
    const float Braking = 3;

    /// <summary>Walks along the pavements, or straight where no path is known, and stops there.</summary>
    /// <param name="until">Ends the walk early, for a goal that carries him off or starts something on the way.</param>
    public void WalkTo(Vector3 goal, float within = 0.6f, Func<bool>? until = null) => Walk(() => PathTo(goal), within, until);

    /// <summary>Goes in a straight line: across a room, a road or the water.</summary>
    public void WalkStraightTo(Vector3 goal, float within = 0.6f, Func<bool>? until = null) => Walk(() => [goal], within, until);

    /// <summary>Walks up to something that may be moving.</summary>
    public void Approach(Node target, float within = 1.2f)
    {
        for (int tries = 0; tries < 20 && DistanceTo(target.Position) > within; tries++)
        {
            var seen = target.Position;
            WalkTo(seen, within * 0.7f, until: () => target.DistanceTo(seen) > 1 + DistanceTo(seen) / 3);
        }
        Assert.True(DistanceTo(target.Position) <= within, $"The robot cannot catch up with {target}. {Whereabouts()}");
    }

    /// <summary>Walks up to an object in the world and takes it in his hands.</summary>
    public void Take(sc_object_network thing)
    {
        Approach(thing.Node, within: 1);
        game.RunUntil(() => game.Player.but_take.IsActive, 3);
        if (UsesTouch) game.Click(game.Player.but_take.GetInChildren<UiButton>()!);
        else game.Tap(Key.E);
        game.RunUntil(() => Man.current_object != 0, 2);
    }

    /// <summary>Walks in at a house's front door.</summary>
    public void Enter(sc_house house)
    {
        var interior = house.interior!;
        WalkTo(interior.point_0.Position);
        WalkStraightTo(interior.door_1.Node.Position, within: 0, until: () => Man.script_home == interior);
    }

    public void LeaveHouse() =>
        WalkStraightTo(Man.script_home!.door_0!.Node.Position, within: 0, until: () => Man.script_home is null);

    float DistanceTo(Vector3 point) => (point - Man.Node.Position).Flat.Length();

    List<Vector3> PathTo(Vector3 goal)
    {
        var navigation = game.World.Navigation;
        List<Vector3> corners = [];
        if (navigation.FindNearest(Man.Node.Position, 20, sc_bot_new.WalkMask, out var from)
            && navigation.FindNearest(goal, 20, sc_bot_new.WalkMask, out var to))
            navigation.FindPath(from, to, sc_bot_new.WalkMask, corners, Clearance);
        return [.. corners.Where(corner => (corner - goal).Flat.Length() > CornerReach), goal];
    }

    void Walk(Func<List<Vector3>> plan, float within, Func<bool>? until)
    {
        var path = plan();
        float length = DistanceTo(path[0]) + path.Zip(path.Skip(1), Vector3.Distance).Sum();
        Progress progress = new(Man.Node.Position);
        Repeat(() =>
        {
            if (until?.Invoke() == true) return true;
            Assert.False(Man.death, $"The robot's man died on his way. {Whereabouts()}");
            while (path.Count > 1 && DistanceTo(path[0]) < CornerReach) path.RemoveAt(0);
            float left = DistanceTo(path[0]);
            if (path.Count == 1 && left < within)
            {
                // Steering on from here would have him circle the goal for ever.
                Move(Vector2.Zero);
                return Man.rigidbody_.Velocity.Flat.Length() < 0.5f || Man.water_params.swim;
            }

            if (MindsTraffic()) return false;
            if (progress.IsStuck(Man.Node.Position))
            {
                GetRound(side: progress.TimesStuck % 2 == 0 ? 1 : -1, seconds: 0.4f + 0.3f * progress.TimesStuck);
                path = plan();
            }
            else if (WayRoundVehicle(path[0]) is { } corner) Head(corner, 2.5f);
            else if (path.Count > 1) Head(path[0], MathF.Sqrt(CornerSpeed(path) * CornerSpeed(path) + 2 * Braking * left));
            else Head(path[0], within > 0 ? MathF.Sqrt(2 * Braking * MathF.Max(0, left - within / 2)) : Man.speed);
            return false;
        }, seconds: 30 + length, $"reach {path[^1]:0.0}");
    }

    /// <summary>Steps out of the way of a car that is coming, and lets it pass.</summary>
    bool MindsTraffic()
    {
        foreach (var car in game.Game.vehicle)
        {
            if (!Exists(car) || car.net_speed < 3) continue;
            var seen = car.Node.ToLocalPoint(Man.Node.Position);
            float gap = MathF.Abs(seen.X) - car.size.X / 2;
            if (gap > 3.5f || MathF.Abs(seen.Y) > 3 || seen.Z < -car.size.Z / 2 || seen.Z > car.size.Z + 2.5f * car.net_speed) continue;
            Head(Man.Node.Position + car.Node.Right * Maths.Sign(seen.X), gap < 1.3f ? Man.speed : 0);
            return true;
        }
        return false;
    }

    /// <summary>The corner to go round first, when a vehicle stands between him and a point.</summary>
    Vector3? WayRoundVehicle(Vector3 point)
    {
        foreach (var car in game.Game.vehicle)
        {
            if (!Exists(car) || !car.Node.IsActive || car.Node.DistanceTo(Man.Node) > car.size.Z / 2 + 5) continue;
            Vector2 from = car.Node.ToLocalPoint(Man.Node.Position).XZ, to = car.Node.ToLocalPoint(point).XZ;
            var body = Rect.Around(Vector2.Zero, car.size.XZ + new Vector2(0.3f));
            bool Crosses(Vector2 a, Vector2 b) => Enumerable.Range(1, 60).Any(i => body.Contains(Maths.MoveTowards(a, b, i * 0.3f)));
            if (body.Contains(from) || body.Contains(to) || !Crosses(from, to)) continue;
            var corners = new Vector2[] { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1) }.Select(side => side * (body.Size / 2 + new Vector2(0.8f)));
            var open = corners.Where(corner => Vector2.Distance(corner, from) > 0.6f && !Crosses(from, corner)).ToList();
            if (open.Count == 0) continue;
            var best = open.MinBy(corner => Vector2.Distance(from, corner) + Vector2.Distance(corner, to) + (Crosses(corner, to) ? car.size.X : 0));
            return car.Node.ToWorldPoint(best.AtHeight(0));
        }
        return null;
    }

    float CornerSpeed(List<Vector3> path) =>
        Maths.Lerp(Man.speed, 1.5f, Maths.Angle((path[0] - Man.Node.Position).Flat, (path[1] - path[0]).Flat) / 90);

    // A running man carries his speed through a turn, so he faces a little inside of where he wants to go.
    void Head(Vector3 point, float speed)
    {
        var way = (point - Man.Node.Position).Flat.Normalized;
        var velocity = Man.rigidbody_.Velocity.Flat;
        float along = Vector3.Dot(velocity, way);
        float heading = (way * Man.speed - 1.5f * (velocity - way * along)).Yaw;
        float off = Maths.DeltaAngle(Rig.Node.Angles.Y, heading);
        TurnBy(new(off, 8 - Rig.rotate_y));
        Move(along < speed && MathF.Abs(off) < 40 ? Vector2.UnitY : Vector2.Zero);
    }

    void GetRound(int side, float seconds)
    {
        Move(new(side, -0.5f));
        game.Run(MathF.Min(seconds, 2));
        Move(Vector2.UnitY);
        game.Run(0.3f);
        if (!UsesTouch) game.Tap(Key.Space);
        game.Run(0.6f);
    }

    /// <summary>To the right and forwards, each -1..1.</summary>
    void Move(Vector2 way)
    {
        if (UsesTouch)
        {
            var stick = game.Player.joystick;
            SetFinger(StickFinger, stick.position1 + way * new Vector2(1, -1) * stick.radius_min * stick.scale, way != Vector2.Zero);
            return;
        }
        SetKey(Key.W, way.Y > 0);
        SetKey(Key.S, way.Y < 0);
        SetKey(Key.D, way.X > 0);
        SetKey(Key.A, way.X < 0);
    }

    /// <summary>Notices when he has not got further than <paramref name="within"/> metres for a while.</summary>
    sealed class Progress(Vector3 start, float within = 0.7f)
    {
        public const int PatienceSeconds = 3;
        const int Patience = PatienceSeconds * Clock.StepsPerSecond;

        Vector3 mark = start;
        int stepsAtMark;

        public int TimesStuck { get; private set; }

        public bool IsStuck(Vector3 position)
        {
            if (Vector3.Distance(position, mark) > within) (mark, stepsAtMark) = (position, 0);
            if (++stepsAtMark < Patience) return false;
            stepsAtMark = 0;
            TimesStuck++;
            return true;
        }
    }
}
