namespace Quayside.Engine;

/// <summary>
/// A sprung wheel of the body above it, which feels for the ground with a ray. At rest its hub lies at its object, in the
/// middle of its travel, whatever the body weighs.
/// </summary>
public sealed class Wheel : Component
{
    // A slip of 1 is a quarter of the rolling speed: 14 degrees sideways. A locked wheel has a slip of 4.
    const float SlipScale = 4;
    const float CreepSpeed = 0.1f;
    const float SkidSpeed = 3;

    // A locked or spinning tyre loses this share of its sideways grip, which is what swings a braked tail out. It wins the
    // grip back as it slides more sideways than forwards, and loses less at speed, so that the tail stops short of a spin.
    const float SkidGripLoss = 0.95f;
    const float SlipperiestSpeed = 17.5f;

    // Shares of the load. The larger one holds a car that has all but stopped, so that a slope or a walker does not move it.
    const float RollingResistance = 0.04f;
    const float StandingResistance = 0.2f;
    const float StandingSpeed = 0.3f;

    const float BumpStopFirmness = 4;
    const float LeastGroundSlope = 0.3f;
    const float RevolutionsPerRadian = 60 / MathF.Tau;

    Body? carrier;
    float spin;
    float freeSpin;
    float spinYield;
    float brakeImpulse;
    float springImpulse;
    Link suspension;
    Link along;
    Link across;

    public float Radius { get; set; } = 0.4f;
    public float Mass { get; set; } = 20;

    /// <summary>From fully stretched to fully pressed in.</summary>
    public float Travel { get; set; } = 0.2f;

    public float SpringRate { get; set; } = 35000;
    public float Damper { get; set; } = 4500;
    public GripCurve ForwardGrip { get; set; } = new(PeakSlip: 0.4f, PeakGrip: 1, SlideSlip: 0.8f, SlideGrip: 0.5f);
    public GripCurve SidewaysGrip { get; set; } = new(PeakSlip: 0.2f, PeakGrip: 1, SlideSlip: 0.5f, SlideGrip: 0.75f);

    /// <summary>How far above the ground the tyre's forces act on the body.</summary>
    public float ForceHeight { get; set; }

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Revolutions a minute; negative when rolling backwards.</summary>
    public float Rpm => carrier is { IsSleeping: false } ? spin * RevolutionsPerRadian : 0;

    public bool IsGrounded => Exists(Ground.Collider);
    public RayHit Ground { get; private set; }

    /// <summary>Where the middle of the wheel is on its travel, in metres above its object.</summary>
    public float Compression { get; private set; }

    public float ForwardSlip { get; private set; }
    public float SidewaysSlip { get; private set; }

    protected override void OnEnable()
    {
        carrier = Node.GetInParents<Body>();
        carrier?.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        carrier?.Wheels.Remove(this);
        carrier?.Wake();
        Ground = default;
    }

    internal void Prepare(Body body, float seconds)
    {
        spinYield = 2 / (Mass * Radius * Radius);
        freeSpin = spin + MotorTorque * seconds * spinYield;
        brakeImpulse = MathF.Max(0, BrakeTorque) * seconds;
        if (!FindGround(body))
        {
            spin = Maths.MoveTowards(freeSpin, 0, brakeImpulse * spinYield);
            ForwardSlip = SidewaysSlip = 0;
            return;
        }

        var groundVelocity = Ground.Collider.Holder?.VelocityAt(Ground.Point) ?? Vector3.Zero;
        var axle = Node.Rotation * Quaternion.FromYaw(SteerAngle) * Vector3.Right;
        var forward = Vector3.Cross(axle, Ground.Normal).Normalized;
        var arm = Ground.Point - body.WorldCentreOfMass;
        var tyreArm = arm + Node.Up * ForceHeight;
        suspension = new(body, arm, Ground.Normal, groundVelocity);
        along = new(body, tyreArm, forward, groundVelocity);
        across = new(body, tyreArm, Vector3.Cross(Ground.Normal, forward), groundVelocity);
        PrepareSuspension(body, seconds);
        PrepareTyre(body.VelocityAt(Ground.Point) - groundVelocity);
    }

    internal void Solve(Body body)
    {
        if (!IsGrounded) return;
        float load = MathF.Max(0, suspension.Resisting(body, suspension.Firmness, wantedSpeed: springImpulse / suspension.Firmness));
        suspension.Apply(body, load);

        float sidewaysLimit = across.Limit * load;
        across.Apply(body, Maths.Clamp(across.Resisting(body, across.Firmness * load, 0), -sidewaysLimit, sidewaysLimit));
        Roll(body, load);
    }

    /// <summary>Takes in the ray with which the wheel feels for the ground.</summary>
    internal Bounds Reach(Bounds bounds)
    {
        var (origin, headroom) = Feeler(out var up);
        var end = origin - up * (2 * headroom);
        return origin.AllFinite && end.AllFinite ? bounds.Including(origin).Including(end) : bounds;
    }

    // The ray starts above the hub, so that it still finds the road after a hard landing.
    (Vector3 Origin, float Headroom) Feeler(out Vector3 up)
    {
        up = Node.Up;
        float headroom = Travel / 2 + Radius;
        return (Node.Position + up * headroom, headroom);
    }

    bool FindGround(Body body)
    {
        var (origin, headroom) = Feeler(out var up);
        bool found = World.Physics.CastForWheel(body, Node.Layer, origin, -up, 2 * headroom, out var hit)
            && Vector3.Dot(hit.Normal, up) > LeastGroundSlope;
        Ground = found ? hit : default;
        Compression = found ? headroom + Radius - hit.Distance : -Travel / 2;
        return found;
    }

    void PrepareSuspension(Body body, float seconds)
    {
        float weight = body.Mass * PhysicsWorld.Gravity / body.Wheels.Count;
        float overrun = Maths.Clamp(Compression - Travel / 2, 0, Travel / 2);
        float force = weight + SpringRate * (MathF.Min(Compression, Travel / 2) + BumpStopFirmness * overrun);
        springImpulse = force * seconds;
        suspension.Firmness = (Damper * (overrun > 0 ? BumpStopFirmness : 1) + SpringRate * seconds) * seconds;
    }

    void PrepareTyre(Vector3 velocity)
    {
        float speed = Vector3.Dot(velocity, along.Direction), sliding = Vector3.Dot(velocity, across.Direction);
        float skid = spin * Radius - speed;
        float slipPerSpeed = SlipScale / MathF.Max(MathF.Abs(speed), CreepSpeed);
        float skidShare = Maths.Clamp01(MathF.Abs(skid) / MathF.Max(MathF.Abs(speed), SkidSpeed));
        float pace = MathF.Max(velocity.Length(), SkidSpeed);
        float sidewaysShare = 1 - SkidGripLoss * skidShare * (1 - MathF.Abs(sliding) / pace) * MathF.Min(1, SlipperiestSpeed / pace);
        (along.Firmness, along.Limit) = (ForwardGrip.GripPerSlip(MathF.Abs(skid) * slipPerSpeed) * slipPerSpeed, ForwardGrip.Peak);
        across.Firmness = SidewaysGrip.GripPerSlip(MathF.Abs(sliding) * slipPerSpeed) * slipPerSpeed * sidewaysShare;
        across.Limit = SidewaysGrip.Peak * sidewaysShare;

        // What is reported must not make a tyre screech at walking pace.
        float reportedSlip = SlipScale / MathF.Max(MathF.Abs(speed), SkidSpeed);
        (ForwardSlip, SidewaysSlip) = (skid * reportedSlip, sliding * reportedSlip);
    }

    // Tyre and brake are solved as one: taking turns, a light wheel under a heavy car would need hundreds of passes.
    void Roll(Body body, float load)
    {
        bool standing = MotorTorque == 0 && MathF.Abs(spin * Radius) < StandingSpeed;
        float braking = brakeImpulse + (standing ? StandingResistance : RollingResistance) * load * Radius;
        float firmness = along.Firmness * load, limit = along.Limit * load;
        float grip = Maths.Clamp(along.Resisting(body, firmness, 0), -limit, limit);
        float momentum = freeSpin / spinYield - grip * Radius;
        if (MathF.Abs(momentum) <= braking)
        {
            spin = 0;
        }
        else
        {
            float brakedSpin = freeSpin - MathF.CopySign(braking, momentum) * spinYield;
            grip = Maths.Clamp(along.Resisting(body, firmness, brakedSpin * Radius, spinYield * Radius * Radius), -limit, limit);
            spin = brakedSpin - grip * Radius * spinYield;
        }
        along.Apply(body, grip);
    }

    /// <summary>One direction in which the wheel pushes its body, with the impulse that it has given in this step.</summary>
    struct Link(Body body, Vector3 arm, Vector3 direction, Vector3 groundVelocity)
    {
        readonly float yield = body.Yield(arm, direction);
        readonly float groundSpeed = Vector3.Dot(groundVelocity, direction);
        float impulse;

        public float Firmness;
        public float Limit;

        public readonly Vector3 Direction => direction;

        /// <summary>
        /// The impulse of a damper that pulls towards a speed. It is worked out from the speed that it leaves behind, so it
        /// cannot overshoot however firm it is.
        /// </summary>
        public readonly float Resisting(Body body, float firmness, float wantedSpeed, float extraYield = 0)
        {
            float unhindered = body.ComingSpeed(arm, direction) - groundSpeed - impulse * yield;
            return firmness * (wantedSpeed - unhindered) / (1 + firmness * (yield + extraYield));
        }

        public void Apply(Body body, float total)
        {
            body.AddSteadyImpulse(direction * (total - impulse), arm);
            impulse = total;
        }
    }
}
