using Jitter2.Dynamics;

namespace Quayside.Engine;

/// <summary>A solid shape or a trigger. It is part of the nearest body at or above its object; without one it is scenery.</summary>
public abstract class Collider : Component, IPoseListener
{
    // Scenery has a motionless solver body to itself, which costs nothing until it is moved.
    RigidBody? anchor;
    Placement placement;
    bool pending;
    bool reshaped = true;
    float? friction;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing and reports what is inside it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>For a trigger that stands for a thing, such as a fire or water: rays and other triggers notice it.</summary>
    public bool StopsRays { get; set; }

    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>The surface's friction until it is set. Of two colliders that touch, the lower one counts.</summary>
    public float Friction
    {
        get => friction ?? Surface.Friction;
        set => friction = value;
    }

    public Body? Body => Body.AtOrAbove(Node);

    /// <summary>The box around the collider in the world; a point while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            World.Physics.CatchUp();
            var bounds = Pieces.Length == 0 ? new(Node.Position, Node.Position) : Bounds.Empty;
            foreach (var piece in Pieces) bounds = bounds.Including(piece.BoundsAt(piece.HolderPosition, piece.HolderRotation));
            return bounds;
        }
    }

    internal int Id { get; private set; }
    internal Piece[] Pieces { get; private set; } = [];

    /// <summary>The body that carries the pieces at the moment.</summary>
    internal Body? Holder { get; private set; }

    internal bool IsTangible => !IsTrigger || StopsRays;

    /// <summary>The colliders that this one passes through.</summary>
    internal List<Collider>? Ignored { get; set; }

    public Vector3 ClosestPoint(Vector3 point)
    {
        World.Physics.CatchUp();
        var (closest, least) = (Node.Position, float.PositiveInfinity);
        foreach (var piece in Pieces)
        {
            var candidate = piece.ClosestPoint(point);
            float distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least) (closest, least) = (candidate, distance);
        }
        return closest;
    }

    protected override void OnCreate()
    {
        Id = World.Physics.NextColliderId();
        Node.ListenToPose(this);
    }

    void IPoseListener.PoseInvalidated()
    {
        if (IsTrigger || Holder is null || Holder != World.Physics.Posing) Invalidate();
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Withdraw();

    private protected abstract Piece[] CreatePieces();

    /// <summary>Gives a piece its size. It already lies at the collider's centre.</summary>
    private protected abstract void Fit(Piece piece, int index, Vector3 scale);

    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        reshaped = true;
        Invalidate();
    }

    internal void Invalidate()
    {
        if (pending || !IsRunning) return;
        pending = true;
        World.Physics.Enqueue(this);
    }

    /// <summary>Brings the pieces in line with the object, after it has moved or the shape has changed.</summary>
    internal void CatchUp()
    {
        pending = false;
        if (!IsRunning) return;
        var body = Body;
        var wanted = body is null || IsTrigger ? new(Node.Position, Node.Rotation, Node.Scale) : Placement.Within(body.Node, Node);
        if (!wanted.IsFinite) return;

        bool stays = Pieces.Length > 0 && body == Holder && !reshaped;
        if (stays && wanted == placement) return;
        bool sameSize = wanted.Scale == placement.Scale;
        placement = wanted;
        if (stays && IsTrigger) MoveTrigger();
        else if (stays && sameSize && anchor is not null)
        {
            (anchor.Position, anchor.Orientation) = (wanted.Position, wanted.Rotation);
            World.Physics.Triggers.SceneryChanged();
        }
        else Enter(body);
    }

    /// <summary>Takes the pieces out of the simulation.</summary>
    internal void Withdraw()
    {
        if (Pieces.Length == 0) return;
        var physics = World.Physics;
        physics.Forget(this);
        if (anchor is not null)
        {
            physics.Solver.Remove(anchor);
            physics.Triggers.SceneryChanged();
        }
        else if (Pieces[0].RigidBody is null) physics.Triggers.Remove(this);
        else Holder!.Release(this);
        (Pieces, Holder, anchor) = ([], null, null);
    }

    void Enter(Body? body)
    {
        Withdraw();
        (Pieces, Holder, reshaped) = (CreatePieces(), body, false);
        if (Pieces.Length == 0) return;
        World.Physics.Register(this);
        if (IsTrigger)
        {
            PlacePieces(placement.Position, placement.Rotation);
            World.Physics.Triggers.Add(this);
        }
        else if (body is not null)
        {
            PlacePieces(placement.Position - body.SolverCentre, placement.Rotation);
            body.Hold(this);
        }
        else
        {
            PlacePieces(Vector3.Zero, Quaternion.Identity);
            AnchorPieces();
        }
    }

    void AnchorPieces()
    {
        anchor = World.Physics.Solver.CreateRigidBody();
        anchor.MotionType = MotionType.Static;
        (anchor.Position, anchor.Orientation) = (placement.Position, placement.Rotation);
        foreach (var piece in Pieces) anchor.AddShape(piece, MassInertiaUpdateMode.Preserve);
        World.Physics.Triggers.SceneryChanged();
    }

    void MoveTrigger()
    {
        PlacePieces(placement.Position, placement.Rotation);
        World.Physics.Triggers.Moved(this);
    }

    void PlacePieces(Vector3 position, Quaternion rotation)
    {
        for (int i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Offset = position + rotation * (Centre * placement.Scale);
            Pieces[i].Turn = rotation;
            Fit(Pieces[i], i, placement.Scale);
        }
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public bool IsFinite => Position.AllFinite && Rotation.AllFinite && Scale.AllFinite;

        // Built from local poses, so that it stays exactly the same however the body moves.
        public static Placement Within(Node holder, Node node)
        {
            if (node == holder) return new(Vector3.Zero, Quaternion.Identity, holder.Scale);
            var (position, rotation, scale) = Within(holder, node.Parent!);
            return new(position + rotation * (node.LocalPosition * scale), rotation * node.LocalRotation, scale * node.LocalScale);
        }
    }
}
