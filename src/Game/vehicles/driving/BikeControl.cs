/*
 * Drives a two-wheeler through the hooks of WheeledControl. Drive first balances or topples the
 * body, then reads the rider, brakes and grips each wheel, turns the driven ones and sets the
 * engine sound. It leaves the front wheel's revolutions and the steering angle in net_throttle and
 * net_steer, and FollowStream shows the bike from those two alone. The wheels share one slip
 * value, which carries over from step to step. Once OnContact has set crash, the next Drive lets
 * the bike fall.
 */
namespace Quayside.Game;

/// <summary>The physics of a motorbike or bicycle. Its body cannot roll until it crashes; only the model leans.</summary>
public sealed class BikeControl : WheeledControl
{
    const float ReverseBelowSpeed = 1f, SlowSpeed = 5f, NitroSpeed = 50f, FullLeanSpeed = 100f, LoudestSkidSpeed = 60f;
    const float StandingSpeed = 2f;
    const float SlowSlip = 3f, RollingSlip = 1f;
    const float RidingAngularDrag = 15f, CopyAngularDrag = 10f;
    const float LandingForce = 5000f;
    const float LowestImpact = 0.2f;
    const float KnockOverSpeed = 10f, InjurySpeed = 25f, ThrowFactor = 1000f;

    /// <summary>
    /// Centres of mass in the body's own space. The high one makes a tipped bike go over readily.
    /// </summary>
    static readonly Vector3 FallingCentre = new(0f, 0.5f, 0f), FlyingCentre = new(0f, 0.2f, 0f);

    /// <summary>The front wheel first.</summary>
    public CarWheels bikeWheels = new();

    public CarSounds bikeSounds = new();
    public CarParticles bikeParticles = new();
    public BikeSetting bikeSetting = new();

    /// <summary>The lean while it stands.</summary>
    public float idle_angle = -15f;

    /// <summary>The engine is heard without throttle.</summary>
    public bool idle_sound = true;

    /// <summary>A lean that is always added.</summary>
    public float flipRotate;

    /// <summary>
    /// The angle by which the model's nose is lifted. Anything but 0 also makes ShowWheel treat the
    /// front wheel as off the ground.
    /// </summary>
    public float Wheelie;

    /// <summary>
    /// The handlebar's rest pose; steering is always applied on top of it, so turns do not add up.
    /// </summary>
    Quaternion steerRotation = Quaternion.Identity;
    float steer2, lean;

    protected override DriveSetting Setting => bikeSetting;
    protected override float Power => bikeSetting.bikePower;
    protected override Node? WheelsObject => script_vehicle.wheels2;
    protected override CarSounds Sounds => bikeSounds;
    protected override CarParticles Flames => bikeParticles;

    /// <summary>
    /// Front and Rear go by position, so bikeWheels must list at least two wheels, front before
    /// rear.
    /// </summary>
    WheelComponent Front => wheels[0];
    WheelComponent Rear => wheels[1];

    /// <summary>The length of this step in sixtieths of a second, which the bike's rates count in.</summary>
    float Frames => Time.Delta * Clock.StepsPerSecond;

    /// <summary>Leaves a wreck that falls as it likes.</summary>
    public void Death()
    {
        var body = Node.Require<Body>();
        (body.FrozenRotation, body.CentreOfMass) = (Axes.None, Vector3.Zero);
        // Without this component nothing freezes the roll again.
        Remove();
    }

    protected override void SetUp()
    {
        steerRotation = bikeSetting.bikeSteer?.LocalRotation ?? Quaternion.Identity;
        wheels = [.. bikeWheels.wheel_new.Select(SetWheelComponent)];
    }

    protected override void Drive()
    {
        // The collider's angle was set at the end of the previous step, so the bar trails the
        // steering by one step.
        bikeSetting.bikeSteer?.LocalRotation = steerRotation * Quaternion.FromYaw(Front.collider.SteerAngle);
        if (script_vehicle.crash) Topple();
        else StayUpright();

        // Must precede the gears and the wheels, which work from this step's accel and brake.
        ReadRider();
        ChangeGear(ReverseBelowSpeed);
        foreach (var wheel in wheels)
        {
            BrakeAndGrip(wheel);
            if (IsSeen) BurnNitro(speed > NitroSpeed);
            // Called once for each wheel, so the landing force is applied that many times in a
            // step.
            if (!script_vehicle.crash) PressDownLiftedWheel();
            ShowWheel(wheel);
        }
        TurnDrivenWheels(bikeSetting.LimitForwardSpeed, bikeSetting.limitBrake);

        script_vehicle.net_throttle = Front.collider.Rpm;
        script_vehicle.net_steer = SteerAngleAt(speed * 3);
        foreach (var wheel in wheels) wheel.collider.SteerAngle = wheel.source.steer ? script_vehicle.net_steer : 0;
        // Four times the revolutions give twice the pitch, within 1 and MaxPitch.
        float pitch = Maths.Clamp(MathF.Sqrt(motorRPM) * PitchPerRootRpm * engine_pitch, 1, MaxPitch);
        RunEngineSound(pitch, idle_sound ? IdleVolume : 0, !script_vehicle.no_gas);
    }

    protected override void FollowStream()
    {
        Hold(Axes.Z, FallingCentre, CopyAngularDrag);
        var turned = steerRotation * Quaternion.FromYaw(script_vehicle.net_steer);
        foreach (var wheel in wheels)
        {
            // Eased once for each wheel, so the bar turns faster than a single easing per step
            // would turn it.
            if (bikeSetting.bikeSteer is { } bar) bar.LocalRotation = Maths.Slerp(bar.LocalRotation, turned, 10 * Time.Delta);
            wheel.Roll(script_vehicle.net_throttle, Time.Delta);
            wheel.PlaceAxle(wheel.collider.IsGrounded);
        }
    }

    protected override float SampleRpm(Wheel _collider)
    {
        // In neutral the throttle alone sets the figure: with idleRPM 1000, accel 0.5 and Frames 1
        // it is 1000. Braked in first gear or below, the engine likewise revs by throttle, not by
        // the held wheel.
        if (NeutralGear) return 2 * bikeSetting.idleRPM * accel * Frames * Frames;
        return (brake && currentGear <= FirstGear ? bikeSetting.idleRPM * accel : _collider.Rpm) * Frames;
    }

    protected override void OnContact(Contact _contact)
    {
        // Contacts no more than 0.2 above the bike's origin are ignored, or riding over the ground
        // would count as a collision.
        if (!script_vehicle.IsOwned || script_vehicle.crash || _contact.Point.Y <= Node.Position.Y + LowestImpact) return;
        float impact = _contact.RelativeVelocity.Length();
        var other = _contact.Other.Node.Root;
        var seats = script_vehicle.place;
        if (seats.Length <= 2 && Array.TrueForAll(seats, seat => !Exists(seat.man)))
        {
            // Only something with a Body knocks an empty bike over; a wall does not. The
            // assignment cannot undo a crash, since a crashed bike has returned above.
            script_vehicle.crash = impact > KnockOverSpeed && other.Get<Body>() is not null;
        }
        else if (impact > InjurySpeed && other.Get<sc_man>() is null)
        {
            foreach (var seat in seats)
                if (Exists(seat.man) && !seat.man.death)
                    seat.man.Damage((int)impact, -_contact.RelativeVelocity * ThrowFactor, Vector3.Zero, 0);
        }
    }

    WheelComponent SetWheelComponent(NewWheel _source)
    {
        WheelComponent wheel = new(_source, bikeWheels.setting, Node, parent_wheels);
        // Puts the wheels on the midline, whatever sideways offset the source has.
        wheel.collider.Node.LocalPosition = wheel.collider.Node.LocalPosition with { X = 0 };
        wheel.SetSuspension(bikeSetting.springs, bikeSetting.dampers);
        wheel.SetGrip(bikeSetting.stiffness, bikeSetting.stiffness);
        if (_source.activate_particles && bikeParticles.brakeParticlePerfab is { } smoke)
            wheel.AddSmoke(smoke).Limit(script_game.particles);
        return wheel;
    }

    /// <summary>
    /// The three are set together in each step, so that no value of the previous state lingers.
    /// </summary>
    void Hold(Axes _frozen, Vector3 _centre, float _angular_drag) =>
        (RigidBody.FrozenRotation, RigidBody.CentreOfMass, RigidBody.AngularDrag) = (_frozen, _centre, _angular_drag);

    /// <summary>
    /// LeanModel is not run any more, so the model keeps its last pose while the body falls.
    /// </summary>
    void Topple()
    {
        Wheelie = 0;
        Hold(Axes.None, FallingCentre, 0);
    }

    void StayUpright()
    {
        // Turns back four times the roll per second: a roll of 10 in a step of 0.02 s is corrected
        // by 0.8.
        float roll = Maths.Clamp(Functions.AngleSingle180(Node.LocalAngles.Z), -100, 100);
        // A parked bike that is corrected for ever would never fall asleep.
        if (MathF.Abs(roll) > 0.05f) Node.Turn(0, 0, -roll * 4 * Time.Delta);
        bool flying = IsSeen && !Front.collider.IsGrounded && !Rear.collider.IsGrounded;
        Hold(Axes.Z, flying ? FlyingCentre : bikeSetting.shiftCentre, RidingAngularDrag);
        LeanModel();
    }

    void LeanModel()
    {
        float seconds = Time.Delta;
        steer2 = Maths.LerpAngle(steer2, -steer * bikeSetting.maxSteerAngle, 10 * seconds);
        // The lean grows with speed up to 100; at 50 the same steering gives half of it.
        lean = Maths.LerpAngle(lean, steer2 * bikeSetting.maxTurn * Maths.Clamp01(speed / FullLeanSpeed), 5 * seconds);
        Wheelie = Maths.Clamp(Wheelie, 0, bikeSetting.maxWheelie);
        // Rises at the full rate up to speed 50, then more slowly: at 100 by half. Without the
        // boost it sinks 2.6 times as fast as it can rise.
        if (script_vehicle.shifting) Wheelie += bikeSetting.speedWheelie * seconds * NitroSpeed / MathF.Max(speed, NitroSpeed);
        else Wheelie = Maths.MoveTowards(Wheelie, 0, bikeSetting.speedWheelie * 2.6f * seconds);

        var model = bikeSetting.MainBody;
        var pose =
            Quaternion.FromAngles(-Wheelie, 0, (script_vehicle.net_speed <= StandingSpeed ? idle_angle : 0) + flipRotate + lean);
        // The model also rises with the nose: a Wheelie of 40 lifts it by 0.5.
        model.SetLocalPose(Maths.Lerp(model.LocalPosition, new(0, Wheelie / 80, 0), 10 * seconds),
            Maths.Slerp(model.LocalRotation, pose, 10 * seconds));
    }

    void ReadRider()
    {
        var vehicle = script_vehicle;
        (steer, brake) = (vehicle.steer, vehicle.brake);
        // With the engine off accel is 0, so pulling the throttle back does not brake either.
        if (vehicle.engine != EnumEngine.work) accel = 0;
        else accel = vehicle.no_engine ? Maths.Clamp(vehicle.throttle, -1, vehicle.limit_accel) : Weakened(vehicle.throttle);
    }

    // The brake holds the rear wheel; pulling the throttle back holds both.
    void BrakeAndGrip(WheelComponent _wheel)
    {
        var collider = _wheel.collider;
        collider.ForceHeight = 0;
        if (IsBraked(_wheel))
        {
            // Slip grows quickly towards 3 at low speed, towards slipBrake when throttle is given
            // against the brake, and otherwise settles slowly at 1.
            var (target, rate) = speed < SlowSpeed ? (SlowSlip, 0.02f)
                : brake && accel > 0 ? (bikeSetting.slipBrake, accel * 0.01f)
                : (RollingSlip, 0.002f);
            slip = Maths.Lerp(slip, target, rate * Frames);
            wantedRPM = 0;
            collider.BrakeTorque = bikeSetting.brakePower;
        }
        else if (!brake)
        {
            // With only the brake held the front wheel enters neither branch, and keeps its
            // torque.
            slip = Maths.Lerp(slip, speed < SlowSpeed ? SlowSlip : RollingSlip, 0.02f * Frames);
            collider.BrakeTorque = accel == 0 ? bikeSetting.coastBrake : 0;
        }
        // Slip divides the grip: at 3 a third is left. It affects the rear wheel at any speed, the
        // front one only below SlowSpeed, so that the bike can still be steered in a skid.
        float grip = bikeSetting.stiffness / (_wheel == Rear || speed < SlowSpeed ? MathF.Max(slip, LeastSlip) : 1);
        _wheel.SetGrip(grip, grip);
    }

    bool IsBraked(WheelComponent _wheel) => accel < 0 || (brake && _wheel == Rear);

    void PressDownLiftedWheel()
    {
        // Equal means both down or both in the air; a jump is left alone, and only a half landed
        // bike is pressed down.
        if (Front.collider.IsGrounded == Rear.collider.IsGrounded) return;
        RigidBody.PushAt(Vector3.Down * LandingForce, (Front.collider.IsGrounded ? Rear : Front).collider.Node.Position);
    }

    void ShowWheel(WheelComponent _wheel)
    {
        bool on_ground = IsSeen && _wheel.collider.IsGrounded && (_wheel == Rear || Wheelie == 0);
        // The front wheel gets null unless the throttle is pulled back. Otherwise the value rises
        // with speed: 0.5 at 30, 1 from 60 on.
        ShowTyre(_wheel, on_ground, accel < 0 || _wheel == Rear ? Maths.Clamp01(speed / LoudestSkidSpeed) : null);
        if (!IsSeen) return;
        // A braked wheel is not turned, so it is seen to lock.
        if (!IsBraked(_wheel)) _wheel.Roll(_wheel.collider.Rpm, Time.Delta);
        _wheel.PlaceAxle(on_ground);
    }
}
