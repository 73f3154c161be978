using Jitter2.Dynamics;

namespace Quayside.Engine;

public sealed partial class Body
{
    const float FastestSpin = 15;
    const float FastestSpeed = 500;
    const int WheelPasses = 4;

    // Pushes too small to move anything, such as those that keep a standing man still, must not keep him awake.
    const float WakingChange = 0.002f;

    bool disturbed;

    // Gravity and wheels act through the whole step, a share in each substep. Given at its start they would balance in
    // speed but not in distance, and a parked car would creep.
    Vector3 steadyGain;
    Vector3 steadySpinGain;

    internal List<Wheel> Wheels { get; } = [];

    /// <summary>The bodies and the scenery that this body touched in the last step.</summary>
    internal List<Component> Touching { get; } = [];

    internal void Wake() => disturbed = true;

    internal void DropPushes() => impulse = angularImpulse = Vector3.Zero;

    internal void BeforeStep(float seconds)
    {
        var solid = Solid!;
        var motionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solid.MotionType != motionType) solid.MotionType = motionType;
        if (massChanged) UpdateMass(solid);
        UpdateCentre(solid);
        if (!IsKinematic) ApplyPushes();
        DropPushes();
        foreach (var wheel in Wheels) disturbed |= wheel.MotorTorque != 0;
        if (!disturbed && !solid.IsActive) return;

        if (disturbed) solid.SetActivationState(true);
        disturbed = false;
        velocity = (velocity / (1 + Drag * seconds)).ClampedTo(FastestSpeed);
        angularVelocity = (InOwnAxes(angularVelocity, FreeAxes) / (1 + AngularDrag * seconds)).ClampedTo(FastestSpin);
        (solid.Data.Velocity, solid.Data.AngularVelocity) = (velocity, angularVelocity);
        if (IsKinematic) return;

        steadyGain = HasGravity ? Vector3.Down * (PhysicsWorld.Gravity * seconds) : Vector3.Zero;
        steadySpinGain = Vector3.Zero;
        if (Wheels.Count > 0) SolveWheels(seconds);
        GuardAgainstTunnelling(solid, seconds);
    }

    internal void BeforeSubstep(float share)
    {
        if (IsKinematic) return;
        ref var data = ref Solid!.Data;
        if (!data.IsActive) return;
        data.Velocity = (Vector3)data.Velocity + steadyGain * share;
        data.AngularVelocity = (Vector3)data.AngularVelocity + steadySpinGain * share;
    }

    internal void AfterStep()
    {
        if (IsKinematic) return;
        var solid = Solid!;
        (velocity, angularVelocity) = solid.IsActive ? (solid.Velocity, solid.AngularVelocity) : default;
        // A sleeping body stays where it is, also when its parent has moved on.
        if (!solid.IsActive && !pending) return;
        Quaternion rotation = solid.Orientation;
        World.Physics.Posing = this;
        Node.SetPose((Vector3)solid.Position - rotation * SolverCentre, rotation);
        World.Physics.Posing = null;
        (knownPosition, knownRotation) = (Node.Position, Node.Rotation);
    }

    /// <summary>How fast a point, given from the centre of mass, will move along a direction at the end of the step.</summary>
    internal float ComingSpeed(Vector3 arm, Vector3 direction) =>
        Vector3.Dot(velocity + steadyGain + Vector3.Cross(angularVelocity + steadySpinGain, arm), direction);

    /// <summary>The speed that a unit of impulse gives to the point where it acts.</summary>
    internal float Yield(Vector3 arm, Vector3 direction)
    {
        var lever = Vector3.Cross(arm, direction);
        return 1 / Mass + Vector3.Dot(lever, InOwnAxes(lever, inverseInertia));
    }

    internal void AddSteadyImpulse(Vector3 amount, Vector3 arm)
    {
        steadyGain += amount / Mass;
        steadySpinGain += InOwnAxes(Vector3.Cross(arm, amount), inverseInertia);
    }

    void ApplyPushes()
    {
        var gain = impulse / Mass;
        var spinGain = InOwnAxes(angularImpulse, inverseInertia);
        disturbed |= gain.LengthSquared() + spinGain.LengthSquared() > WakingChange * WakingChange;
        velocity += gain;
        angularVelocity += spinGain;
    }

    // The wheels answer each other's forces, so they are solved together, in a few passes.
    void SolveWheels(float seconds)
    {
        var reach = Bounds.Empty;
        foreach (var wheel in Wheels) reach = wheel.Reach(reach);
        World.Physics.GatherWheelGround(reach);
        foreach (var wheel in Wheels) wheel.Prepare(this, seconds);
        for (int pass = 0; pass < WheelPasses; pass++)
        {
            // Going round the other way each time leaves no side with the first word, which would pull the car off its line.
            for (int i = 0; i < Wheels.Count; i++) Wheels[pass % 2 == 0 ? i : Wheels.Count - 1 - i].Solve(this);
        }
    }

    // Continuous collision is dear, so only a body that could pass through something in one step gets it.
    void GuardAgainstTunnelling(RigidBody solid, float seconds)
    {
        bool fast = velocity.Length() * seconds > thickness / 2;
        if (fast == solid.EnableCcd) return;
        solid.EnableCcd = fast;
        foreach (var shape in solid.Shapes) World.Physics.Solver.DynamicTree.Update(shape, seconds);
    }

    /// <summary>Scales a vector of the world along the body's own axes.</summary>
    Vector3 InOwnAxes(Vector3 vector, Vector3 factors) => knownRotation * (knownRotation.Inverted * vector * factors);
}
