using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quayside.Engine;

/// <summary>
/// One convex part of a collider, as the solver sees it. It carries its own place within its body (within the world, for
/// scenery and triggers), so that a centre of mass can move by shifting the pieces around it.
/// </summary>
abstract class Piece(Collider collider) : RigidBodyShape
{
    /// <summary>How far inside a piece a point must lie for a quick test to count it in: well beyond a float's rounding.</summary>
    protected const float Rounding = 1e-4f;

    public readonly Collider Collider = collider;
    public Vector3 Offset;

    /// <summary>What the search for triggers found around the piece, for a piece that a body carries.</summary>
    public Surroundings? Around;

    Quaternion turn = Quaternion.Identity;
    bool turned;

    public Quaternion Turn
    {
        get => turn;
        set
        {
            turn = value;
            turned = !value.IsIdentity;
        }
    }

    public Vector3 HolderPosition => RigidBody is null ? Vector3.Zero : RigidBody.Position;
    public Quaternion HolderRotation => RigidBody is null ? Quaternion.Identity : RigidBody.Orientation;

    /// <summary>The point of the piece that lies farthest in a direction, both in the piece's own axes.</summary>
    protected abstract Vector3 Farthest(Vector3 direction);

    public sealed override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset + FromOwnAxes(Farthest(ToOwnAxes(direction)));

    public sealed override void GetCenter(out JVector point) => point = Offset;

    public sealed override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Cast(ToOwnAxes((Vector3)origin - Offset), ToOwnAxes(direction), out Vector3 ownNormal, out lambda);
        normal = FromOwnAxes(ownNormal);
        return hit;
    }

    /// <summary>Gives the tree that files the piece a larger box than its own; the piece's box is put right afterwards.</summary>
    public void PretendBox(in JBoundingBox box) => WorldBoundingBox = box;

    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        CalculateBoundingBox(rotation, position, out var box);
        return new(box.Min, box.Max);
    }

    // Most pieces that a trigger meets hold its middle, or it theirs, which is far cheaper to tell than how near they come.
    public bool Overlaps(Piece other) =>
        other.Holds(Middle) || Holds(other.Middle)
        || NarrowPhase.Overlap(this, other, HolderRotation, other.HolderRotation, HolderPosition, other.HolderPosition);

    /// <summary>The middle of the piece in the world, which lies inside it.</summary>
    Vector3 Middle => HolderPosition + Vector3.Transform(Offset, HolderRotation);

    bool Holds(Vector3 point) =>
        SurelyHolds(ToOwnAxes(Vector3.Transform(point - HolderPosition, Quaternion.Conjugate(HolderRotation)) - Offset));

    /// <summary>
    /// Whether a point in the piece's own axes lies inside it by more than a rounding error; false where that is dear to tell.
    /// </summary>
    protected virtual bool SurelyHolds(Vector3 point) => false;

    /// <summary>The nearest point of the piece; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Quaternion holder = HolderRotation;
        Vector3 own = ToOwnAxes(Vector3.Transform(point - HolderPosition, Quaternion.Conjugate(holder)) - Offset);
        bool apart = NarrowPhase.Distance(new OwnAxes(this), new SupportPrimitives.Point(), JQuaternion.Identity, own,
            out JVector nearest, out _, out _, out _);
        return apart ? HolderPosition + Vector3.Transform(Offset + FromOwnAxes(nearest), holder) : point;
    }

    /// <summary>The piece's own axes, turned by a rotation.</summary>
    protected static (Vector3 X, Vector3 Y, Vector3 Z) Axes(Quaternion rotation) => (
        Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation),
        Vector3.Transform(Vector3.UnitZ, rotation));

    /// <summary>A ray in the piece's own axes. One that starts inside hits nothing.</summary>
    protected virtual bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        bool hit = NarrowPhase.RayCast(new OwnAxes(this), origin, direction, out distance, out JVector found);
        normal = found;
        return hit && normal != Vector3.Zero;
    }

    Vector3 ToOwnAxes(Vector3 vector) => turned ? Vector3.Transform(vector, Quaternion.Conjugate(turn)) : vector;

    Vector3 FromOwnAxes(Vector3 vector) => turned ? Vector3.Transform(vector, turn) : vector;

    // Searching around the piece's own middle keeps the precision that the city's coordinates would cost.
    readonly struct OwnAxes(Piece piece) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = piece.Farthest(direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
