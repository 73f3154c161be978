using Jitter2.LinearMath;

namespace Quayside.Engine;

/// <summary>Everything within a radius of a line segment: a capsule, or a sphere when the segment has no length.</summary>
sealed class RoundPiece(Collider collider) : Piece(collider)
{
    public float Radius;

    /// <summary>From the middle to one end of the segment.</summary>
    public Vector3 HalfSegment;

    /// <summary>A round shape cannot be stretched, so it grows with the largest of the scales across it.</summary>
    public static float Largest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    // Every man on foot is one, and his box is worked out in every step: straight from the segment, not from six searches.
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Vector3 centre = (Vector3)position + Vector3.Transform(Offset, orientation);
        Vector3 reach = Vector3.Abs(Vector3.Transform(HalfSegment, (Quaternion)orientation * Turn)) + new Vector3(Radius);
        box = new JBoundingBox(centre - reach, centre + reach);
    }

    protected override bool SurelyHolds(Vector3 point)
    {
        float lengthSquared = HalfSegment.LengthSquared();
        float along = lengthSquared > 0 ? Maths.Clamp(Vector3.Dot(point, HalfSegment) / lengthSquared, -1, 1) : 0;
        return Vector3.Distance(point, HalfSegment * along) < Radius - Rounding;
    }

    protected override Vector3 Farthest(Vector3 direction)
    {
        float length = direction.Length();
        Vector3 end = Vector3.Dot(direction, HalfSegment) < 0 ? -HalfSegment : HalfSegment;
        return length > 0 ? end + direction * (Radius / length) : end;
    }
}
