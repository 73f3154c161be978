/*
 * Turns the driver's controls into grip, brake torque, engine torque and steering for the physical
 * wheels of a car, then poses the visible wheels to match. After SetUp has built the wheels, the
 * base class's Update calls Drive for the owner while time runs, or FollowStream on a copy. Drive
 * passes state between its steps in fields: ReadDriver sets accel, steer and brake, ChangeGear may
 * turn accel round and sets wantedRPM, and BrakeAndGrip and TurnDrivenWheels use the results, so
 * their order matters. OnContact adds slip2, which weakens the grip until Drive has worn it off.
 */
namespace Quayside.Game;

/// <summary>The physics of a car.</summary>
public sealed class VehicleControl : WheeledControl
{
    /// <summary>A car at rest carries its weight this much higher, so that a blow can tip it.</summary>
    public static readonly Vector3 RestingLift = new(0f, 0.5f, 0f);

    const float RestingSpeed = 5f, ReverseBelowSpeed = 5f, FastSpeed = 100f;
    const float SwerveSpeed = 70f, SwerveSteer = 0.9f;
    const float NitroSpeed = 30f, NitroSteer = 0.5f;
    const float SuddenStop = 10f;
    const float RollingSlip = 1.5f, BurnoutSlip = 5f;
    const float ImpactSlipDecay = 100f, MaxImpactSlip = 50f, DazedSlip = 2f;
    const float HardImpactSpeed = 5f, ImpactDownforce = 1000f;
    const float LimitBrake = 100f;
    const float ScreechingBrake = 0.5f;
    const float SteeringWheelLock = -90f;

    /// <summary>Without this the car ignores its driver.</summary>
    public bool activeControl;

    public CarWheels carWheels = new();
    public CarSounds carSounds = new();
    public CarParticles carParticles = new();
    public CarSetting carSetting = new();

    /// <summary>The grip lost for a moment to a collision or a shove.</summary>
    public float slip2;

    float lastSpeed = -10f;
    Vector3 steerCurAngle;

    protected override DriveSetting Setting => carSetting;
    protected override float Power => carSetting.carPower;
    protected override Node? WheelsObject => script_vehicle.wheels;
    protected override CarSounds Sounds => carSounds;
    protected override CarParticles Flames => carParticles;

    /// <summary>Moves a body's centre of mass towards its place at this speed.</summary>
    public static void ShiftWeight(Body _body, Vector3 _centre, float _speed) => _body.CentreOfMass =
        Maths.Lerp(_body.CentreOfMass, _speed > RestingSpeed ? _centre : _centre + RestingLift, 5 * _body.World.Time.Delta);

    protected override void SetUp()
    {
        wheels = [.. carWheels.wheel_new.Select(SetWheelComponent)];
        steerCurAngle = carSetting.carSteer?.LocalAngles ?? Vector3.Zero;
    }

    protected override void Drive()
    {
        // A drop of more than 10 within one frame counts as a crash and loosens the tyres: falling
        // from 90 to 70 sets slip to 6.
        if (speed < lastSpeed - SuddenStop && slip < 10) slip = lastSpeed / 15;
        lastSpeed = speed;
        slip2 = Maths.MoveTowards(slip2, 0, ImpactSlipDecay * Time.Delta);
        ShiftWeight(RigidBody, carSetting.shiftCentre, speed);

        ReadDriver();
        ChangeGear(ReverseBelowSpeed);
        // ChangeGear has already turned the throttle round for reverse, so a negative accel here
        // works against the gear and brakes while the car moves.
        brake |= accel < 0 && speed > 0;
        // BurnNitro also chooses curTorque, so an unseen car must set it here or it would keep the
        // torque of its last seen frame.
        if (IsSeen) BurnNitro(speed > NitroSpeed && MathF.Abs(steer) < NitroSteer);
        else curTorque = Power;

        foreach (var wheel in wheels) BrakeAndGrip(wheel);
        float top_speed = carSetting.LimitForwardSpeed / (script_vehicle.health_procent <= BadlyDamagedAt ? 3 : 1);
        // Must follow BrakeAndGrip, which rewrites each BrakeTorque and would wipe out the limit
        // brake set here.
        TurnDrivenWheels(top_speed, LimitBrake);
        Steer();

        // The stream field carries the first wheel's revolutions, by which FollowStream rolls the
        // wheels of a copy.
        if (wheels.Length > 0) script_vehicle.net_throttle = wheels[0].collider.Rpm;
        ShowWheels();
        RunEngineSound(Maths.Clamp(MathF.Sqrt(motorRPM) * PitchPerRootRpm, 1, MaxPitch) * engine_pitch, IdleVolume, _burns_gas: true);
    }

    protected override void FollowStream()
    {
        foreach (var wheel in wheels)
        {
            TurnVisibleWheel(wheel, script_vehicle.net_throttle, wheel.source.steer ? script_vehicle.net_steer : 0);
            if (wheel.collider.IsGrounded) wheel.PlaceWheel();
        }
        // A copy does not refresh speed, so 0 is passed and the weight settles at its raised
        // resting place.
        ShiftWeight(RigidBody, carSetting.shiftCentre, 0);
    }

    /// <summary>
    /// With the wheels cut off or held, the throttle revs the engine instead: 500 idle revolutions
    /// at full throttle in a 0.02 s frame give 2000, before the gear ratio.
    /// </summary>
    protected override float SampleRpm(Wheel _collider) =>
        NeutralGear || (brake && currentGear <= FirstGear) ? carSetting.idleRPM * accel * Time.Delta * 200 : _collider.Rpm;

    // Two cars that meet should slide apart, not climb on each other or roll.
    protected override void OnContact(Contact _contact)
    {
        float impact = _contact.RelativeVelocity.Length();
        if (impact <= 1 || _contact.Other.Node.Root.Get<sc_vehicle>() is null) return;
        // Drive takes off 100 per second, so even the cap of 50 lasts only half a second.
        slip2 = MathF.Min(impact, MaxImpactSlip);
        RigidBody.AngularVelocity *= new Vector3(-0.2f, 0.2f, -0.2f);
        RigidBody.Velocity *= new Vector3(1f, 0.1f, 1f);
        if (impact > HardImpactSpeed) RigidBody.Push(Vector3.Down * ImpactDownforce);
    }

    WheelComponent SetWheelComponent(NewWheel _source)
    {
        WheelComponent wheel = new(_source, carWheels.setting, Node, parent_wheels);
        wheel.SetSuspension(carSetting.springs, carSetting.dampers);
        wheel.FitCarTyre(carSetting.stiffness);
        // If one of these conditions fails, smoke stays null and ShowTyre skips the wheel, sound
        // included.
        if (_source.activate_particles && carParticles is { bake_particles: true, brakeParticlePerfab: { } smoke }
            && script_game.particles > 0)
            wheel.AddSmoke(smoke).Limit(script_game.particles);
        return wheel;
    }

    void ReadDriver()
    {
        (accel, steer, brake) = (0, 0, false);
        if (!activeControl) return;
        steer = carWheels.setting.reverce ? -script_vehicle.steer : script_vehicle.steer;
        // A dead engine leaves accel at 0, while steering and brakes still answer.
        if (script_vehicle.engine == EnumEngine.work) accel = Weakened(script_vehicle.throttle);
        brake = script_vehicle.brake || (speed > SwerveSpeed && MathF.Abs(steer) > SwerveSteer);
    }

    /// <summary>
    /// The whole car shares one slip, which is blended once per wheel, so the number of wheels
    /// affects how fast it changes.
    /// </summary>
    void BrakeAndGrip(WheelComponent _wheel)
    {
        var collider = _wheel.collider;
        collider.ForceHeight = 0;
        if (brake && _wheel.source.bake)
        {
            slip = Maths.Lerp(slip, BurnoutSlip, 2 * accel * Time.Delta);
            // After the brake is released ChangeGear raises this by a tenth of the gap each frame,
            // at full throttle to 550 and then 1045.
            wantedRPM = 0;
            collider.BrakeTorque = carSetting.brakePower * script_vehicle.brake_index;
        }
        else
        {
            slip = Maths.Lerp(slip, speed <= 0 ? LeastSlip : speed <= FastSpeed ? RollingSlip : MathF.Abs(steer) + 1, 4 * Time.Delta);
            collider.BrakeTorque = 0;
        }
        // Stiffness 2 at slip 1.5 gives a grip of 1.33; the floor of 0.01 prevents a division by
        // zero.
        float grip = carSetting.stiffness / MathF.Max(slip + slip2, LeastSlip);
        _wheel.SetGrip(grip, grip * carSetting.drift_stiffness);
        collider.SidewaysGrip = collider.SidewaysGrip with { PeakSlip = MathF.Abs(steer) + 0.2f };
    }

    void Steer()
    {
        script_vehicle.net_steer = SteerAngleAt(speed);
        foreach (var wheel in wheels)
        {
            if (!wheel.source.steer) continue;
            // While braking or dazed, the wheel turns gradually towards the full lock; otherwise
            // it takes the narrowed angle at once, 12.5 degrees for a lock of 25 at speed 50.
            wheel.collider.SteerAngle = brake || slip2 > DazedSlip
                ? Maths.Lerp(wheel.collider.SteerAngle, steer * carSetting.maxSteerAngle, 4 * Time.Delta)
                : script_vehicle.net_steer;
        }
    }

    void ShowWheels()
    {
        if (!IsSeen)
        {
            foreach (var wheel in wheels) wheel.smoke?.Fade();
            return;
        }
        carSetting.carSteer?.LocalAngles =
            steerCurAngle with { Z = (steerCurAngle.Z + steer * SteeringWheelLock) * carSetting.carSteerAngle };
        foreach (var wheel in wheels)
        {
            TurnVisibleWheel(wheel, wheel.collider.Rpm, wheel.collider.SteerAngle);
            bool screeches = script_vehicle.brake_index > ScreechingBrake && (accel < 0 || wheel.source.bake);
            ShowTyre(wheel, wheel.collider.IsGrounded, screeches ? 1 : null);
            wheel.PlaceWheel();
        }
    }

    void TurnVisibleWheel(WheelComponent _wheel, float _rpm, float _steer_angle)
    {
        // Set before Roll, which writes both angles to the visible wheel.
        _wheel.rotation2 = Maths.Lerp(_wheel.rotation2, _steer_angle, 20 * Time.Delta);
        _wheel.Roll(_rpm, Time.Delta);
    }
}
