namespace Quayside.Engine;

/// <summary>One face of a mesh, solid from both sides.</summary>
sealed class TrianglePiece(Collider collider) : HullPiece(collider, 3)
{
    // A ray along the edge between two faces must hit one of them.
    const float EdgeTolerance = 1e-4f;

    // Being flat, it holds no point; and the city has too many of them to keep planes for each.
    protected override bool SurelyHolds(Vector3 point) => false;

    protected override bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        Vector3 first = Points[1] - Points[0], second = Points[2] - Points[0], fromCorner = origin - Points[0];
        Vector3 face = Vector3.Cross(first, second);
        float facing = -Vector3.Dot(direction, face);
        normal = Vector3.Zero;
        distance = 0;
        if (MathF.Abs(facing) < 1e-9f) return false;

        Vector3 swept = Vector3.Cross(fromCorner, direction);
        float u = Vector3.Dot(second, swept) / facing, v = -Vector3.Dot(first, swept) / facing;
        if (u < -EdgeTolerance || v < -EdgeTolerance || u + v > 1 + EdgeTolerance) return false;

        distance = Vector3.Dot(fromCorner, face) / facing;
        normal = Vector3.Normalize(facing > 0 ? face : -face);
        return distance >= 0;
    }
}
