namespace Quayside.Game;

/// <summary>
/// What cars and bikes share: an engine whose revolutions come from the driven wheels, a gearbox, fuel and nitro. Only the
/// vehicle's owner drives it; on a copy the wheels merely turn with the stream.
/// </summary>
public abstract partial class WheeledControl : Behaviour
{
    protected const int ReverseGear = 0, FirstGear = 1;

    /// <summary>Grip is divided by the slip, which starts at 0.</summary>
    protected const float LeastSlip = 0.01f;

    protected const int BadlyDamagedAt = 29;

    const int WreckedBelow = 15;
    const float LimpingThrottle = 0.05f;
    const float MaxRpm = 5500f, RpmAfterLimiter = 5200f;
    const float ShiftUpDelay = 1f, ShiftDownDelay = 0.1f;
    const float LeaveReverseSpeed = 5f, LeastShiftUpSpeed = 10f;
    const float NitroPerSecond = 5f;

    // The torque builds up over about ten frames, to ten times the engine's own.
    const float TorqueKept = 0.9f;
    const float CopyGrip = 0.5f, CopyForceHeight = 1f;

    public sc_game script_game = null!;
    public sc_vehicle script_vehicle = null!;

    /// <summary>Takes the physical wheels and their smoke.</summary>
    public Node? parent_wheels;

    public WheelComponent[] wheels = [];

    /// <summary>The share of the power that reaches the wheels, for every <see cref="efficiencyTableStep"/> revolutions.</summary>
    public float[] efficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1f, 1f, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];

    public float efficiencyTableStep = 250f;
    public int currentGear;
    public bool NeutralGear = true;
    public float motorRPM;

    /// <summary>As the speedometer would show it, but in any direction.</summary>
    public float speed;

    /// <summary>Divides the tyres' grip.</summary>
    public float slip;

    protected float steer, accel;
    protected bool brake;
    protected float curTorque = 100f;

    /// <summary>A driven wheel that turns faster than this gets no torque.</summary>
    protected float wantedRPM;

    bool backward;
    float shiftDelay;
    bool activate_lod_components = true;

    protected Body RigidBody => script_vehicle.rigid_body;
    protected bool IsSeen => script_vehicle.lod_visible == EnumLodVisible.visible;
    protected abstract DriveSetting Setting { get; }
    protected abstract float Power { get; }

    /// <summary>Hidden while a copy is out of sight.</summary>
    protected abstract Node? WheelsObject { get; }

    public void ShiftUp()
    {
        if (Time.Now < shiftDelay || currentGear >= Setting.gears.Length - 1) return;
        Sounds.switchGear?.Play();
        if (Setting.automaticGear || currentGear != ReverseGear) currentGear++;
        else if (NeutralGear) (NeutralGear, currentGear) = (false, FirstGear);
        else NeutralGear = true;
        shiftDelay = Time.Now + ShiftUpDelay;
    }

    public void ShiftDown()
    {
        if (Time.Now < shiftDelay || (currentGear <= ReverseGear && !NeutralGear)) return;
        Sounds.switchGear?.Play();
        if (Setting.automaticGear || currentGear > FirstGear) currentGear--;
        else if (currentGear == ReverseGear) NeutralGear = false;
        else if (!NeutralGear) (NeutralGear, currentGear) = (true, ReverseGear);
        shiftDelay = Time.Now + ShiftDownDelay;
    }

    protected sealed override void FirstFrame()
    {
        script_vehicle = Node.Require<sc_vehicle>();
        script_game = script_vehicle.script_game;
        if (Setting.automaticGear) NeutralGear = false;
        SetUp();
    }

    protected sealed override void Update()
    {
        bool owned = script_vehicle.IsOwned;
        ActivateLodComponents(owned || script_vehicle.lod_visible != EnumLodVisible.unvisible);
        if (owned)
        {
            ReadInstruments();
            // Several of the rules count frames, and must not run on while the game is paused.
            if (Time.Delta > 0) Drive();
        }
        else if (activate_lod_components)
        {
            foreach (var wheel in wheels) LoosenWheelOfCopy(wheel);
            FollowStream();
        }
        ShowNitro();
    }

    protected abstract void SetUp();

    protected abstract void Drive();

    protected abstract void FollowStream();

    /// <summary>The throttle that a damaged engine still answers to.</summary>
    protected float Weakened(float _throttle) => script_vehicle.health_procent switch
    {
        < WreckedBelow => 0,
        <= BadlyDamagedAt => Maths.Clamp(_throttle, -LimpingThrottle, LimpingThrottle),
        _ => _throttle,
    };

    /// <summary>Picks the gear, and in reverse turns the throttle round, so that it always means "drive".</summary>
    protected void ChangeGear(float _reverse_below)
    {
        if (Setting.automaticGear) ShiftAutomatically(_reverse_below);
        backward = currentGear == ReverseGear && (backward || speed < 1);
        if (backward && speed < -10 * Setting.gears[ReverseGear]) accel = -accel;
        wantedRPM = float.Lerp(wantedRPM, accel * MaxRpm, 0.1f);
    }

    protected void BurnNitro(bool _possible)
    {
        var vehicle = script_vehicle;
        vehicle.shifting = _possible && vehicle.shift && vehicle.nitro > 0 && currentGear > FirstGear;
        if (vehicle.shifting)
        {
            vehicle.nitro = Maths.MoveTowards(vehicle.nitro, 0, NitroPerSecond * Time.Delta);
            vehicle.save_car?.nitro = (int)vehicle.nitro;
        }
        curTorque = vehicle.shifting && vehicle.nitro > 0 ? Setting.shiftPower : Power;
    }

    /// <summary>Lets the engine follow the driven wheels, and gives them its torque up to a speed.</summary>
    protected void TurnDrivenWheels(float _forward_limit, float _limit_brake)
    {
        float ratio = Setting.gears[currentGear];
        motorRPM = float.Lerp(motorRPM, MathF.Abs(DrivenRpm() * ratio), 0.05f);
        if (motorRPM > MaxRpm) motorRPM = RpmAfterLimiter;
        float efficiency = efficiencyTable[Maths.Clamp((int)(motorRPM / efficiencyTableStep), 0, efficiencyTable.Length - 1)];
        float limit = currentGear == ReverseGear ? Setting.LimitBackwardSpeed : _forward_limit;

        foreach (var wheel in wheels)
        {
            if (!wheel.source.drive) continue;
            var collider = wheel.collider;
            bool wanted = MathF.Abs(collider.Rpm) <= MathF.Abs(wantedRPM) && !brake && accel != 0 && !NeutralGear;
            collider.MotorTorque = wanted && speed < limit ? curTorque * ratio * efficiency + TorqueKept * collider.MotorTorque : 0;
            if (wanted && speed >= limit) collider.BrakeTorque = _limit_brake;
        }
    }

    /// <summary>The revolutions that one driven wheel passes to the engine.</summary>
    protected abstract float SampleRpm(Wheel _collider);

    /// <summary>The steering lock narrows as <paramref name="_pace"/> grows.</summary>
    protected float SteerAngleAt(float _pace) =>
        steer * Setting.maxSteerAngle / Maths.Clamp(_pace / Setting.maxSteerAngle, 1, Setting.maxSteerAngle);

    void ReadInstruments()
    {
        speed = RigidBody.Velocity.Length() * sc_vehicle.SpeedFigure;
        script_vehicle.rpm = Maths.Lerp(script_vehicle.rpm, script_vehicle.throttle == 0 ? 0 : motorRPM, 10 * Time.Delta);
        script_vehicle.gear = currentGear;
    }

    void ShiftAutomatically(float _reverse_below)
    {
        if (currentGear == FirstGear && accel < 0)
        {
            if (speed < _reverse_below) ShiftDown();
        }
        else if (currentGear == ReverseGear && accel > 0)
        {
            if (speed < LeaveReverseSpeed) ShiftUp();
        }
        else if (motorRPM > Setting.shiftUpRPM && accel > 0 && speed > LeastShiftUpSpeed && !brake)
        {
            ShiftUp();
        }
        else if (motorRPM < Setting.shiftDownRPM && currentGear > FirstGear)
        {
            ShiftDown();
        }
    }

    float DrivenRpm()
    {
        var (sum, count) = (0f, 0);
        foreach (var wheel in wheels)
            if (wheel.source.drive) (sum, count) = (sum + SampleRpm(wheel.collider), count + 1);
        return sum / Math.Max(count, 1);
    }

    // The stream moves a copy. Its tyres must not fight that, nor go on with what they did when it was ours.
    static void LoosenWheelOfCopy(WheelComponent _wheel)
    {
        _wheel.SetGrip(CopyGrip, CopyGrip);
        (_wheel.collider.ForceHeight, _wheel.collider.MotorTorque, _wheel.collider.BrakeTorque) = (CopyForceHeight, 0, 0);
        _wheel.smoke?.Fade();
    }

    void ActivateLodComponents(bool _activate)
    {
        if (activate_lod_components == _activate) return;
        activate_lod_components = _activate;
        WheelsObject?.SetActive(_activate);
        RigidBody.IsKinematic = !_activate;
    }
}
