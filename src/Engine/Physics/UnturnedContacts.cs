using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quayside.Engine;

/// <summary>
/// Finds the contacts of the pairs in which a body never turns, as a man's does not, and hands the solver the very contacts that
/// it would have found itself, only cheaper. Such a body's turning is left out of the contacts' sums, where it would come to
/// nothing. And where a round end meets the other piece, the contact is the one point that the first search found: the solver's
/// look for more points around it, by tilting the normal a little every way, would find nothing else.
/// </summary>
/// <remarks>
/// Every man on foot stands on the ground through such a pair, and, as he walks, its point is found anew in every step.
/// </remarks>
sealed class UnturnedContacts(Jitter2.World solver)
{
    // How far the solver tilts the normal, in radians, to look for more points, and how near two of those points must lie for
    // it to take them as one. A round end's points lie within twice the tilt times its radius of each other.
    const float ManifoldTilt = 0.01f;
    const float MergedWithin = 0.03f;

    /// <summary>Called for each pair that may touch, before the solver looks at it.</summary>
    /// <returns>Whether the pair has been dealt with here. If not, the solver deals with it.</returns>
    public bool Detect(Piece a, Piece b)
    {
        // The solver keeps the pieces of a pair in this order, and its contacts' sums refer to the bodies by it.
        if (b.ShapeId < a.ShapeId) (a, b) = (b, a);
        RigidBody first = a.RigidBody, second = b.RigidBody;
        bool firstUnturned = IsUnturned(first), secondUnturned = IsUnturned(second);
        // The search for the contacts of fast bodies asks the same filter, and must be left to find them itself.
        if (!(firstUnturned || secondUnturned) || first.EnableCcd || second.EnableCcd) return false;

        ref var one = ref first.Data;
        ref var other = ref second.Data;
        if ((!one.IsActive && !other.IsActive) || (one.MotionType != MotionType.Dynamic && other.MotionType != MotionType.Dynamic))
            return true;
        RigidBodyShape sa = a, sb = b;
        if (!NarrowPhase.MprEpa(sa, sb, one.Orientation, other.Orientation, one.Position, other.Position, out var pointA,
                out var pointB, out var normal, out float penetration))
            return true;
        if (solver.NarrowPhaseFilter is { } filter && !filter.Filter(a, b, ref pointA, ref pointB, ref normal, ref penetration))
            return true;

        var unturned = (firstUnturned ? ContactData.SolveMode.AngularBody1 : 0)
            | (secondUnturned ? ContactData.SolveMode.AngularBody2 : 0);
        if (EndMeets(a, one.Orientation, normal) || EndMeets(b, other.Orientation, normal))
        {
            // Through the same sums as the solver's manifold takes, to the last bit.
            var origin = one.Position;
            JVector onA = pointA - origin + origin, onB = pointB - origin + origin;
            solver.RegisterContact(a.ShapeId, b.ShapeId, first, second, onA, onB, normal, unturned);
            return true;
        }
        CollisionManifold manifold = default;
        manifold.BuildManifold(sa, sb, pointA, pointB, normal);
        solver.RegisterContact(a.ShapeId, b.ShapeId, first, second, normal, ref manifold, unturned);
        return true;
    }

    /// <summary>A body that physics does not turn about any axis. Its contacts need not work out how they would turn it.</summary>
    static bool IsUnturned(RigidBody body) =>
        body.Data.MotionType == MotionType.Dynamic && body.Tag is Body { FrozenRotation: Axes.All };

    /// <summary>
    /// Whether a piece meets the other only with a round end, so that every point that the solver's tilted normals find on it is
    /// the same point.
    /// </summary>
    static bool EndMeets(Piece piece, in JQuaternion orientation, in JVector normal)
    {
        if (piece is not RoundPiece round || 2 * ManifoldTilt * round.Radius >= MergedWithin) return false;
        if (round.HalfSegment == Vector3.Zero) return true;
        var axis = Vector3.Transform(Vector3.Transform(round.HalfSegment, piece.Turn), (Quaternion)orientation);
        // A tilt moves the normal along the axis by at most the tilt; twice that leaves no doubt which end is the farthest.
        return MathF.Abs(Vector3.Dot(axis, normal)) > 2 * ManifoldTilt * axis.Length();
    }
}
