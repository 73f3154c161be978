using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quayside.Engine;

// The solver's body: its pieces, its mass and its pose.
public sealed partial class Body
{
    // Thin limbs and small things would otherwise spin too easily for the solver to hold them.
    const float LeastInertiaSize = 0.3f;
    const float CentreTolerance = 0.002f;
    const float SleepSpeed = 0.04f;
    const float SleepSpin = 0.08f;

    // Moves within these bounds keep the contacts: a man is turned a little in every step, and must not lose his footing.
    const float NudgeDistance = 0.02f;
    const float NudgeAngle = 20;

    readonly List<Collider> colliders = [];
    Vector3 middle;
    Vector3 inverseInertia;
    float thickness = LeastInertiaSize;
    bool massChanged;
    bool pending;
    Vector3 knownPosition;
    Quaternion knownRotation;

    internal RigidBody? Solid { get; private set; }

    /// <summary>Where the solver's body has its origin, in the object's axes.</summary>
    internal Vector3 SolverCentre { get; private set; }

    /// <summary>The topmost object with a body, from this one up. The bodies under it pass through each other.</summary>
    internal Node Assembly { get; private set; } = null!;

    /// <summary>The number of objects above this one; parents must be posed before their children.</summary>
    internal int Depth { get; private set; }

    protected override void OnCreate() => Node.ListenToPose(this);

    void IPoseListener.PoseInvalidated()
    {
        if (World.Physics.Posing != this) Invalidate();
    }

    protected override void OnEnable()
    {
        Solid = World.Physics.Solver.CreateRigidBody();
        Solid.Tag = this;
        Solid.AffectedByGravity = false;
        Solid.Damping = (0, 0);
        Solid.DeactivationThreshold = (SleepSpin, SleepSpeed);
        Solid.BeginCollide += World.Physics.Contacts.Begin;
        (knownPosition, knownRotation) = (new(float.NaN), Quaternion.Identity);
        massChanged = disturbed = true;
        FindPlaceInTree();
        World.Physics.Add(this);
        Invalidate();
        InvalidateColliders(Node);
    }

    protected override void OnDisable()
    {
        while (colliders.Count > 0) colliders[^1].Withdraw();
        InvalidateColliders(Node);
        World.Physics.Remove(this);
        World.Physics.Solver.Remove(Solid!);
        Solid = null;
        velocity = angularVelocity = impulse = angularImpulse = Vector3.Zero;
        Touching.Clear();
    }

    internal void Hold(Collider collider)
    {
        colliders.Add(collider);
        foreach (var piece in collider.Pieces) Solid!.AddShape(piece, MassInertiaUpdateMode.Preserve);
        massChanged = disturbed = true;
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        foreach (var piece in collider.Pieces) Solid!.RemoveShape(piece, MassInertiaUpdateMode.Preserve);
        massChanged = disturbed = true;
    }

    /// <summary>Takes the solver's body to where the game has put the object.</summary>
    internal void CatchUp()
    {
        pending = false;
        if (Solid is null) return;
        FindPlaceInTree();
        var (position, rotation) = (Node.Position, Node.Rotation);
        if ((position == knownPosition && rotation == knownRotation) || !position.AllFinite || !rotation.AllFinite) return;

        bool nudged = Vector3.Distance(position, knownPosition) < NudgeDistance && Maths.Angle(rotation, knownRotation) < NudgeAngle;
        var origin = position + rotation * SolverCentre;
        if (nudged) (Solid.Data.Position, Solid.Data.Orientation) = (origin, rotation);
        else (Solid.Position, Solid.Orientation) = (origin, Quaternion.Normalize(rotation));
        (knownPosition, knownRotation, disturbed) = (position, rotation, true);
    }

    static void InvalidateColliders(Node node)
    {
        foreach (var component in node.Components) (component as Collider)?.Invalidate();
        foreach (var child in node.Children) InvalidateColliders(child);
    }

    void Invalidate()
    {
        if (pending || !IsRunning) return;
        pending = true;
        World.Physics.Enqueue(this);
    }

    void FindPlaceInTree()
    {
        (Assembly, Depth) = (Node, 0);
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            Depth++;
            if (above.Get<Body>() is not null) Assembly = above;
        }
    }

    // The body turns like a solid box around its colliders.
    void UpdateMass(RigidBody solid)
    {
        var bounds = colliders.Count == 0 ? Bounds.Around(Vector3.Zero, Vector3.One) : Bounds.Empty;
        foreach (var collider in colliders)
            foreach (var piece in collider.Pieces) bounds = bounds.Including(piece.BoundsAt(SolverCentre, Quaternion.Identity));
        middle = bounds.Centre;
        thickness = MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z));

        var squares = Vector3.Max(bounds.Size * bounds.Size, new(LeastInertiaSize * LeastInertiaSize));
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (Mass / 12);
        inverseInertia = FreeAxes / inertia;
        solid.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1 / Mass, setAsInverse: true);
        massChanged = false;
        disturbed = true;
    }

    // The solver turns a body about its origin, so the origin moves and the pieces move back.
    void UpdateCentre(RigidBody solid)
    {
        var shift = CentreOfMass - SolverCentre;
        if (shift.LengthSquared() < CentreTolerance * CentreTolerance) return;
        SolverCentre = CentreOfMass;
        foreach (var collider in colliders)
            foreach (var piece in collider.Pieces) piece.Offset -= shift;
        solid.Position = (Vector3)solid.Position + (Quaternion)solid.Orientation * shift;
        foreach (var constraint in solid.Constraints) (constraint.Tag as Joint)?.Invalidate();
    }

    Vector3 FreeAxes => new(Free(Axes.X), Free(Axes.Y), Free(Axes.Z));

    float Free(Axes axis) => (FrozenRotation & axis) == 0 ? 1 : 0;
}
