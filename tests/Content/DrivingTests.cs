/*
 * Drives vehicle kinds on a TestTrack and holds their motion to limits worked out from their own
 * top speed and mass. A test gives Each a predicate and a drive; Each builds a new track for every
 * kind chosen, starts the engine and runs the drive. Failures are gathered by kind and reported
 * together, so one bad vehicle does not hide the next. The steps within a drive depend on one
 * another, since speed and heading carry over from each to the next.
 */
namespace Quayside.Tests;

/// <summary>Every kind of the catalogue is driven as a player would, and must behave.</summary>
public sealed class DrivingTests
{
    /// <summary>
    /// The cornering speed, in the units of track.Speed. A kind with a top speed of 15 takes the
    /// corner at 0.8 of that, 12, instead.
    /// </summary>
    const float CitySpeed = 14;

    static readonly VehicleKind[] Kinds = [TestVehicles.Car, TestVehicles.Bike, TestVehicles.Helicopter, .. Catalogue.All];

    [Fact]
    public void Wheeled_vehicles_rest_then_reach_their_top_speed_in_a_straight_line_then_stop_and_reverse() =>
        Each(IsWheeled, (track, kind) =>
    {
        var start = track.Node.Position;
        track.DriveFor(3, throttle: 0);
        // Both halves are needed: a body can fall asleep after it has crept, and one that has not
        // moved may still be awake.
        Assert.True(track.Body.IsSleeping && track.Node.DistanceTo(start) < 0.005f, "It creeps.");
        Assert.InRange(start.Y, -0.04f, 0.04f);

        // Slow kinds get a nearer goal: a top speed of 30 is tested up to 10, but one of 12 only
        // up to 6.
        Assert.InRange(track.SpeedUpTo(MathF.Min(10, TopSpeed(kind) / 2)), 0.5f, 3.5f);
        track.Until(() => track.Speed > 0.9f * TopSpeed(kind), () => track.Drive(1), limit: 25);
        Assert.InRange(track.Heading, -1, 1);

        float speed = track.Speed;
        // Full reverse throttle is the brake here, and the stop counts once the speed turns
        // negative. The limit grows with speed: from 20 it is 1.2 + 5 = 6.2.
        Assert.InRange(track.Until(() => track.Speed < 0, () => track.Drive(-1)), 0, 1.2f + speed / 4);
        Assert.InRange(track.Heading, -5, 5);
        track.DriveFor(2, throttle: -1);
        Assert.True(track.Speed < -2, "It does not reverse.");
    });

    [Fact]
    public void Wheeled_vehicles_turn_a_city_corner_upright_and_then_run_straight() => Each(IsWheeled, (track, kind) =>
    {
        float speed = MathF.Min(CitySpeed, 0.8f * TopSpeed(kind));
        track.SpeedUpTo(speed);
        var entry = track.Node.Position;
        track.Until(() => track.Heading > 85, () =>
        {
            // Throttle only below the set speed, so that the turn is held near it and the radius
            // can be compared.
            track.Drive(track.Speed < speed ? 1 : 0, steer: 1);
            Assert.InRange(track.Tilt, 0, 10);
        });
        // The way gained along Z while the heading swings to 85 is roughly the radius of the turn.
        // Kinds over 3000 in mass may take 23 instead of 18.
        Assert.InRange(track.Node.Position.Z - entry.Z, 3, kind.Mass > 3000 ? 23 : 18);
        track.DriveFor(2, throttle: 1);
        Assert.InRange(track.Heading, 85, 105);
    });

    [Fact]
    public void Wheeled_vehicles_climb_a_kerb_and_survive_a_swerve_at_speed() => Each(IsWheeled, (track, kind) =>
    {
        // The slab is 1 thick with its centre at -0.35, so its top is at 0.15, whatever the height
        // of the vehicle's own node. It is 2000 long and its centre is 1000 plus the model's
        // length ahead, so the kerb begins one length in front.
        track.Block(new(0, -0.35f - track.Node.Position.Y, 1000 + kind.Model.Value.Size.Z), new(2000, 1, 2000));
        track.SpeedUpTo(0.75f * TopSpeed(kind));
        // A height near 0.15 shows that it is on the slab and was not stopped by the edge.
        Assert.InRange(track.Node.Position.Y, 0.1f, 0.2f);
        for (int i = 0; i < 200; i++)
        {
            // 40 steps to one side, 40 to the other, then 120 straight to settle before the slip
            // is measured.
            track.Drive(1, steer: i < 40 ? 1 : i < 80 ? -1 : 0);
            Assert.InRange(track.Tilt, 0, 15);
        }
        Assert.InRange(track.SlipAngle, 0, 10);
    });

    [Fact]
    public void Cars_drift_on_the_brake_and_recover() =>
        Each(kind => kind is { Chassis: Chassis.Car, Mass: < 1800, TopSpeed: > 80 }, (track, _) =>
    {
        track.SpeedUpTo(20);
        float widest = 0;
        for (int i = 0; i < 180; i++)
        {
            // The throttle stays down throughout. Steering and brake for 45 steps break the grip,
            // and the other 135 are for recovery.
            track.Drive(1, steer: i < 45 ? 1 : 0, brake: i < 45);
            widest = MathF.Max(widest, track.SlipAngle);
        }
        // Below 15 it did not drift; above 65 it went nearly broadside.
        Assert.InRange(widest, 15, 65);
        Assert.True(track.SlipAngle < 3 && track.Speed > 10, "It has spun.");
    });

    [Fact]
    public void Trailers_follow_through_a_turn() => Each(kind => kind.Model.Value.Trailer is not null, (track, kind) =>
    {
        var (trailer, mount) = (track.Node.GetInChildren<sc_trailer>()!.Node, kind.Model.Value.Trailer!);
        track.SpeedUpTo(8);
        // A touch of throttle keeps the pair rolling slowly through the turn, so that the angle
        // between them can build up.
        track.Until(() => track.Heading > 90, () => track.Drive(0.05f, steer: 1));
        Assert.InRange(Maths.Angle(trailer.Forward, track.Node.Forward), 10, 80);
        track.DriveFor(6, throttle: 1);
        Assert.InRange(Maths.Angle(trailer.Forward, track.Node.Forward), 0, 4);
        // The hitch is given in the towing model's space. Taking away mount.Position turns it into
        // the trailer's, so both world points coincide while the coupling holds.
        Assert.InRange(Vector3.Distance(trailer.ToWorldPoint(mount.Hitch - mount.Position), track.Node.ToWorldPoint(mount.Hitch)),
            0, 0.1f);
    });

    [Fact]
    public void Boats_float_at_their_waterline_and_steer_both_ahead_and_astern() =>
        Each(kind => kind.Chassis == Chassis.Boat, (track, kind) =>
    {
        track.DriveFor(6, throttle: 0, steer: 1);
        Assert.Equal(kind.Model.Value.Waterline, TestTrack.WaterLevel - track.Node.Position.Y, 0.06f);
        // Steering without throttle must not turn a boat.
        Assert.Equal(0, track.Heading, 1f);
        track.DriveFor(3, throttle: -1, steer: 1);
        // The same steer of 1 swings the heading the negative way astern and, below, the positive
        // way ahead.
        Assert.InRange(track.Heading, -170, -20);
        track.SpeedUpTo(0.9f * TopSpeed(kind));
        float heading = track.Heading;
        track.DriveFor(1.5f, throttle: 1, steer: 1);
        // Measured from the heading left by the run astern, as a difference of angles, so that
        // passing 180 does no harm.
        Assert.InRange(Maths.DeltaAngle(heading, track.Heading), 35, 110);
        Assert.InRange(track.Tilt, 0, 3);
    });

    [Fact]
    public void Helicopters_take_off_hover_steadily_fly_and_land() =>
        Each(kind => kind.Chassis == Chassis.Helicopter, (track, kind) =>
    {
        ChangeHeight(track, 30);
        for (int i = 0; i < 180; i++)
        {
            track.Drive(0);
            // With no throttle it may sag by 3.5 from the height of 30 but must not rise above it.
            Assert.InRange(track.Node.Position.Y, 26.5f, 30);
        }
        track.SpeedUpTo(0.8f * TopSpeed(kind));
        Assert.InRange(track.Until(() => track.Heading > 90, () => track.Drive(1, steer: 1)), 1, 3);
        ChangeHeight(track, 0);
        Assert.InRange(track.Node.Position.Y, -0.05f, 0.05f);
        Assert.True(track.Tilt < 2 && track.Vehicle.health == kind.Health, "It has crashed.");
    });

    /// <summary>
    /// Wheeled means neither boat nor helicopter, so a new chassis counts as wheeled until it is
    /// named here.
    /// </summary>
    static bool IsWheeled(VehicleKind kind) => kind.Chassis is not (Chassis.Boat or Chassis.Helicopter);

    /// <summary>
    /// Converts the catalogue's figure into the units of track.Speed; comparing the two directly
    /// would make the limits wrong.
    /// </summary>
    static float TopSpeed(VehicleKind kind) => kind.TopSpeed / sc_vehicle.SpeedFigure;

    static void ChangeHeight(TestTrack track, float height)
    {
        // The exact comparison relies on MoveTowards ending on the height itself and not just near
        // it.
        track.Until(() => track.Vehicle.height == height, () =>
        {
            // The wanted height moves by 5 a second, so a climb from 0 to 30 takes 6 seconds.
            track.Vehicle.height = Maths.MoveTowards(track.Vehicle.height, height, 5 * Clock.StepLength);
            track.Drive(0);
        });
        // The loop ends when the wanted height arrives, not the body; this gives the body time to
        // catch up.
        track.DriveFor(3, throttle: 0);
    }

    static void Each(Func<VehicleKind, bool> chosen, Action<TestTrack, VehicleKind> drive)
    {
        List<string> faults = [];
        foreach (var kind in Kinds.Where(chosen))
        {
            using TestTrack track = new(kind);
            // Starting the engine is inside the recorded call, so its failure is also put down to
            // the kind. Line breaks are flattened to keep one line for each fault.
            if (Record.Exception(() => drive(track.StartEngine(), kind)) is { } fault)
                faults.Add($"{kind.Name}: {fault.Message.ReplaceLineEndings(" ")}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
