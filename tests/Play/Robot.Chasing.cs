/*
 * Drives the robot's car fast through the streets, either to a place (RushTo) or into another car
 * (Ram). Both plan with CourseTo and then act once per step through Repeat. Rush follows the
 * course: ChooseLine sets the field line, and steering and speed are derived from that. Ram leaves
 * the course for Charge while the quarry is near and in sight. BackUp and DropBack step the game
 * themselves, so one turn of Repeat may last many steps.
 */
namespace Quayside.Tests;

// Driving as under a siren: down the middle of the street, past red lights and round whatever is in the way.
public sealed partial class Robot
{
    const float RushSpeed = 30, RushCornering = 12, RushBraking = 5.5f;
    const float NudgingSpeed = 2.5f, SideGap = 0.25f, ManGap = 0.5f;
    const float RammingRange = 28, RunUp = 9;
    const float TurningRound = 60;

    /// <summary>The lines that it chooses between, to the right of the street's middle.</summary>
    static readonly float[] Lines = [0, 1.2f, -1.2f, 2.6f, -2.6f, 5, -5];

    /// <summary>
    /// Kept from step to step, so that ChooseLine can count the cost of leaving the present line.
    /// </summary>
    float line;

    /// <summary>Drives to the place in the street that is nearest to a goal, and stops there.</summary>
    public void RushTo(Vector3 goal, Func<bool>? until = null)
    {
        var course = CourseTo(goal);
        Progress progress = new(Car.Node.Position);
        // The top speed is the one from which RushBraking can still stop it at the goal: with 44
        // metres left, the root of 2 * 5.5 * 44, which is 22.
        Repeat(() =>
        {
            if (until?.Invoke() == true) return true;
            if (course.Remaining > 2) Rush(course, progress, MathF.Sqrt(2 * RushBraking * course.Remaining), quarry: null);
            else Pedal(0);
            return course.Remaining <= 2 && MathF.Abs(Car.net_speed) < 0.3f;
        }, seconds: 45 + course.Remaining / 4, $"rush to {goal:0.0}");
    }

    /// <summary>Follows a car through the city, and drives into it whenever it can.</summary>
    public void Ram(sc_vehicle quarry, Func<bool> until, float seconds)
    {
        Progress progress = new(Car.Node.Position);
        var (course, plannedAt) = (CourseTo(quarry.Node.Position), game.World.Time.Now);
        Repeat(() =>
        {
            if (until()) return true;
            if (CanChargeAt(quarry))
            {
                Charge(quarry, progress);
                return false;
            }
            // Plans anew at most once a second, for where the quarry will be a second later. No
            // planning is done during a charge, so the first step after a long one gets a new
            // course.
            if (game.World.Time.Now > plannedAt + 1)
                (course, plannedAt) = (CourseTo(quarry.Node.Position + quarry.velocity), game.World.Time.Now);
            Rush(course, progress, RushSpeed, quarry);
            return false;
        }, seconds, "stop the car that it is after");
    }

    Course CourseTo(Vector3 goal)
    {
        var corners = StreetRoute.Between(Car.Node.Position, Car.Node.Forward, Car.size.Z, goal);
        Course course = new(corners[0], [.. corners.Skip(1).Select(corner => new Waypoint(corner, RushSpeed))]);
        course.Follow(Car.Node.Position);
        return course;
    }

    /// <summary>
    /// The line of sight runs a metre above both cars' positions and is tested against
    /// Layers.Default only.
    /// </summary>
    bool CanChargeAt(sc_vehicle quarry) =>
        Car.Node.DistanceTo(quarry.Node) < RammingRange
        && !game.World.Physics.CastLine(Car.Node.Position + Vector3.Up, quarry.Node.Position + Vector3.Up, out _, Layers.Default);

    // Only a blow does damage, so it drops back after each one instead of shoving.
    void Charge(sc_vehicle quarry, Progress progress)
    {
        float gap = Car.Node.DistanceTo(quarry.Node);
        // Aims ahead of the quarry by the time it takes to close the gap at RushSpeed: half a
        // second of its movement at 15 metres.
        float off = OffCourseTo(quarry.Node.Position + quarry.velocity * gap / RushSpeed);
        bool shoving = gap < Car.size.Z + 1 && (Car.velocity - quarry.velocity).Length() < 2;
        // A quarry that hardly moves will not open a gap by itself, so the robot reverses; from a
        // moving one it only falls back. Reversing with the wheel turned away from the target
        // swings the nose towards it.
        if (progress.IsStuck(Car.Node.Position) || (shoving && quarry.net_speed < 3)) BackUp(off < 0 ? 1 : -1);
        else if (shoving) DropBack(quarry);
        Pedal(SlowedForTurn(MathF.Abs(quarry.net_speed) + 10, off));
        SteerBy(off, 0.2f);
    }

    void DropBack(sc_vehicle quarry)
    {
        // Gives up after two seconds, in case the quarry slows down as well and the gap never
        // reaches RunUp.
        for (int step = 0; step < 2 * Clock.StepsPerSecond && Car.Node.DistanceTo(quarry.Node) < RunUp; step++)
        {
            Pedal(MathF.Max(0, quarry.net_speed - 4));
            SteerBy(OffCourseTo(quarry.Node.Position), 0.2f);
            game.Step();
        }
    }

    void Rush(Course course, Progress progress, float topSpeed, sc_vehicle? quarry)
    {
        Assert.False(Man.death || Car.death, $"The robot did not survive its drive. {Whereabouts()}");
        course.Follow(Car.Node.Position);
        float speed = MathF.Abs(Car.net_speed);
        // Looks 14 metres beyond its braking distance: 14 + 44 = 58 at a speed of 22. The course
        // must have been followed to the present position first, and line must be chosen before
        // the next statement uses it.
        float free = ChooseLine(course, reach: 14 + speed * speed / (2 * RushBraking), quarry);
        float off = OffCourseTo(course.Beside(4 + Car.size.Z / 4 + 0.45f * speed, line));
        if (progress.IsStuck(Car.Node.Position) && Car.engine == EnumEngine.work) GetFree(progress.TimesStuck, off);
        else if (MathF.Abs(off) > TurningRound && IsNoseAtKerb(course)) BackUp(off < 0 ? 1 : -1, CityGrid.RoadReach);

        // With no room left this still allows NudgingSpeed, so it creeps on instead of standing
        // for good. With 11 metres free it is 2.5 + 11 = 13.5, and an infinite free leaves the
        // limit to the course.
        float safe = MathF.Min(course.SafeSpeed(RushCornering, RushBraking), NudgingSpeed + MathF.Sqrt(2 * RushBraking * free));
        Pedal(SlowedForTurn(MathF.Min(topSpeed, safe), off));
        SteerBy(off, 0.2f);
    }

    bool IsNoseAtKerb(Course course)
    {
        // The nose must be past the walking line and over a metre further out than the car's
        // middle, so driving along the kerb does not count.
        float nose = course.SideOf(Car.Node.ToWorldPoint(new(0, 0, Car.size.Z / 2)));
        return MathF.Abs(nose) > CityGrid.WalkingLine && MathF.Abs(nose) > MathF.Abs(course.SideOf(Car.Node.Position)) + 1
            && Car.net_speed > 1;
    }

    // Whatever did not help the last time, it tries another way.
    void GetFree(int attempt, float off)
    {
        // For a target to the right, attempts 1, 2 and 3 reverse with the wheel left, straight and
        // right.
        int side = off < 0 ? -1 : 1;
        BackUp((attempt % 3) switch { 1 => -side, 2 => 0, _ => side });
    }

    /// <summary>
    /// In degrees, positive when the point lies to the right, as SteerBy expects.
    /// </summary>
    float OffCourseTo(Vector3 point) => Maths.DeltaAngle(Car.Node.Angles.Y, (point - Car.Node.Position).Yaw);

    /// <summary>
    /// Up to 20 degrees off, the speed stays; at 40 a speed of 20 drops to 12.5, and at 60 to 5.
    /// The minimum keeps a speed that is already below 5 from being raised.
    /// </summary>
    static float SlowedForTurn(float speed, float off) => MathF.Min(speed, Maths.Lerp(speed, 5, (MathF.Abs(off) - 20) / 40));

    /// <summary>Takes the line that stays free the longest, and returns for how far that is.</summary>
    float ChooseLine(Course course, float reach, sc_vehicle? quarry)
    {
        // The quarry is left out, or the robot would swerve round the car it wants to hit. Men in
        // vehicles are covered by the vehicle.
        List<(Node Node, Vector3 Velocity, Vector3 Size)> obstacles =
        [
            .. game.Game.vehicle.Where(other => Exists(other) && other != Car && other != quarry)
                .Select(other => (other.Node, other.velocity, other.size)),
            .. game.Game.man.Where(man => Exists(man) && !Exists(man.script_vehicle))
                .Select(man => (man.Node, man.rigidbody_.Velocity, new Vector3(2 * ManGap))),
        ];
        obstacles.RemoveAll(obstacle => !obstacle.Node.IsActive || obstacle.Node.DistanceTo(Car.Node) > 2 * reach);

        // At least 4, because FreeAlong divides by it even when the car stands or reverses.
        float now = course.SideOf(Car.Node.Position), speed = MathF.Max(Car.net_speed, 4);
        line = Lines.MaxBy(side => MathF.Min(FreeAlong(side), reach) - MathF.Abs(side) - MathF.Abs(side - line));
        return FreeAlong(line);

        // Tests points every 1.5 metres along the path on which the car would drift from its
        // present side to the wanted one. Infinity means that nothing was met within reach.
        float FreeAlong(float side)
        {
            for (float ahead = Car.size.Z / 2; ahead < reach; ahead += 1.5f)
            {
                var point = course.Beside(ahead, Maths.Lerp(now, side, ahead / (Car.size.Z + 0.8f * speed)));
                foreach (var (node, velocity, size) in obstacles)
                {
                    // Moving the point back by the obstacle's travel, for at most 2 seconds,
                    // equals moving the obstacle on. In the obstacle's own space its box can then
                    // be tested whichever way it faces.
                    var seen = node.ToLocalPoint(point - velocity * MathF.Min(ahead / speed, 2));
                    float room = Car.size.X / 2 + SideGap;
                    if (MathF.Abs(seen.X) < size.X / 2 + room && MathF.Abs(seen.Z) < size.Z / 2 + room)
                        return MathF.Max(0, ahead - Car.size.Z / 2 - 2);
                }
            }
            return float.PositiveInfinity;
        }
    }
}
