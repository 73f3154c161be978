/*
 * Bounds, support point, inside test and ray test of a box centred on its own middle. Piece turns
 * points and directions into the box's own axes before the last three, so they treat the faces as
 * lying at plus and minus HalfSize.
 */
using Jitter2.LinearMath;

namespace Quayside.Engine;

sealed class BoxPiece(Collider collider) : Piece(collider)
{
    public Vector3 HalfSize;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = (Quaternion)orientation * Turn;
        Vector3 centre = (Vector3)position + Vector3.Transform(Offset, orientation);
        // Summing the turned half edges' absolute parts reaches the farthest corner: half sizes of
        // 1 turned 45 degrees about Z reach 1.414 along X and Y.
        Vector3 reach = Vector3.Abs(Vector3.Transform(new Vector3(HalfSize.X, 0, 0), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0, HalfSize.Y, 0), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0, 0, HalfSize.Z), rotation));
        box = new JBoundingBox(centre - reach, centre + reach);
    }

    protected override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(HalfSize, direction);

    protected override bool SurelyHolds(Vector3 point) =>
        Vector3.LessThanAll(Vector3.Abs(point), HalfSize - new Vector3(Rounding));

    protected override bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        normal = Vector3.Zero;
        distance = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = origin[axis], pace = direction[axis], half = HalfSize[axis];
            // A ray parallel to these faces never crosses them, and dividing by its pace would
            // blow up.
            if (MathF.Abs(pace) < 1e-9f)
            {
                if (MathF.Abs(start) > half) return false;
                continue;
            }

            // With half 2, start -5 and pace 1, entry is 3 and exit 7.
            float nearFace = -MathF.CopySign(half, pace);
            float entry = (nearFace - start) / pace;
            exit = MathF.Min(exit, (-nearFace - start) / pace);
            if (entry <= distance) continue;
            distance = entry;
            normal = Vector3.Zero.WithElement(axis, -MathF.CopySign(1, pace));
        }
        // A start inside leaves the latest entry negative, so it misses.
        return distance >= 0 && distance <= exit;
    }
}
