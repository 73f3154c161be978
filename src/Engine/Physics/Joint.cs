using Jitter2.Dynamics.Constraints;

namespace Quayside.Engine;

/// <summary>
/// Pins the body of its object to another one. The limits count from the pose that the two have when the joint takes hold.
/// </summary>
public sealed class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Body? own;
    Vector3 anchorOnConnected;
    bool anchorsMoved;

    public Body? Connected { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>A rigid joint does not turn at all.</summary>
    public bool IsRigid { get; set; }

    /// <summary>A free joint turns every way without limits.</summary>
    public bool IsFree { get; set; }

    /// <summary>In the object's own axes.</summary>
    public Vector3 TwistAxis { get; set; } = Vector3.UnitX;

    /// <summary>Degrees that the object may turn about the twist axis, with the sign of <see cref="Node.Turn"/>.</summary>
    public float MinTwist { get; set; } = -20;

    public float MaxTwist { get; set; } = 70;

    /// <summary>Degrees by which the twist axis itself may lean.</summary>
    public float Swing { get; set; } = 25;

    protected override void OnEnable() => World.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Joints.Remove(this);
        LetGo();
    }

    /// <summary>A centre of mass has moved, and the solver counts the pivot from it.</summary>
    internal void Invalidate() => anchorsMoved = true;

    internal void BeforeStep()
    {
        if (constraints is [BallSocket { IsValid: true } pivot, ..])
        {
            if (anchorsMoved)
                (pivot.Anchor1, pivot.Anchor2) = (Connected!.Node.ToWorldPoint(anchorOnConnected), Node.ToWorldPoint(Anchor));
            anchorsMoved = false;
            return;
        }
        LetGo();
        own ??= Node.Get<Body>();
        if (own is { IsRunning: true } && Connected is { IsRunning: true } && own != Connected) TakeHold(Connected);
    }

    void TakeHold(Body connected)
    {
        var pivot = Node.ToWorldPoint(Anchor);
        anchorOnConnected = connected.Node.ToLocalPoint(pivot);
        Create<BallSocket>().Initialize(pivot);
        constraints[0].Tag = this;
        if (IsFree) return;
        if (IsRigid)
        {
            Create<FixedAngle>().Initialize();
            return;
        }
        var axis = Node.ToWorldDirection(TwistAxis).Normalized;
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(MinTwist, MaxTwist));
        Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Swing));
    }

    T Create<T>() where T : Constraint, new()
    {
        var constraint = World.Physics.Solver.CreateConstraint<T>(Connected!.Solid!, own!.Solid!);
        constraints.Add(constraint);
        return constraint;
    }

    void LetGo()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid) World.Physics.Solver.Remove(constraint);
        constraints.Clear();
    }
}
