using Jitter2.LinearMath;

namespace Quayside.Engine;

/// <summary>The convex hull of some points that lie around the piece's middle.</summary>
class HullPiece(Collider collider, int pointCount) : Piece(collider)
{
    public readonly Vector3[] Points = new Vector3[pointCount];

    // Two unit normals this nearly alike are one face's, found again from another three of its corners.
    const float SameFacing = 1 - 1e-6f;

    // The planes of the hull's faces, found for the points that it had then.
    (Vector3 Normal, float Reach)[]? faces;
    Vector3[] facesOf = [];

    /// <summary>Moves the middle to the mean of the points, which were given from the piece's present middle.</summary>
    public void Recentre()
    {
        Vector3 mean = Vector3.Zero;
        foreach (Vector3 point in Points) mean += point / Points.Length;
        for (int i = 0; i < Points.Length; i++) Points[i] -= mean;
        Offset += Vector3.Transform(mean, Turn);
        // A trigger's hull is fitted again whenever it moves, mostly to the same points.
        if (!Points.AsSpan().SequenceEqual(facesOf)) faces = null;
    }

    // Each point turned once, rather than the whole hull searched along each of the six directions.
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (x, y, z) = Axes((Quaternion)orientation * Turn);
        Vector3 centre = (Vector3)position + Vector3.Transform(Offset, orientation);
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Vector3 point in Points)
        {
            Vector3 turned = x * point.X + y * point.Y + z * point.Z;
            (min, max) = (Vector3.Min(min, turned), Vector3.Max(max, turned));
        }
        box = new JBoundingBox(centre + min, centre + max);
    }

    protected override bool SurelyHolds(Vector3 point)
    {
        if (faces is null) (faces, facesOf) = (FindFaces(Points), [.. Points]);
        foreach (var (normal, reach) in faces)
            if (Vector3.Dot(normal, point) >= reach - Rounding) return false;
        return faces.Length > 0;
    }

    /// <summary>
    /// Each plane through three of the points that has all the others on one side. A flat hull has every point on both sides of
    /// its planes, so nothing lies inside it.
    /// </summary>
    static (Vector3, float)[] FindFaces(Vector3[] points)
    {
        List<(Vector3, float)> faces = [];
        for (int i = 0; i < points.Length; i++)
            for (int j = i + 1; j < points.Length; j++)
                for (int k = j + 1; k < points.Length; k++)
                {
                    var normal = Vector3.Cross(points[j] - points[i], points[k] - points[i]);
                    if (normal.LengthSquared() < Rounding * Rounding) continue;
                    normal = Vector3.Normalize(normal);
                    float reach = Vector3.Dot(normal, points[i]), least = float.PositiveInfinity, most = float.NegativeInfinity;
                    foreach (var point in points)
                    {
                        float height = Vector3.Dot(normal, point) - reach;
                        (least, most) = (MathF.Min(least, height), MathF.Max(most, height));
                    }
                    if (most <= Rounding) Add(normal, reach);
                    if (least >= -Rounding) Add(-normal, -reach);
                }
        return [.. faces];

        // A face with more than three corners is found once for each three of them.
        void Add(Vector3 normal, float reach)
        {
            foreach (var (known, knownReach) in faces)
                if (Vector3.Dot(known, normal) > SameFacing && MathF.Abs(knownReach - reach) < Rounding) return;
            faces.Add((normal, reach));
        }
    }

    protected override Vector3 Farthest(Vector3 direction)
    {
        Vector3 farthest = Points[0];
        float best = float.NegativeInfinity;
        foreach (Vector3 point in Points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > best) (best, farthest) = (reach, point);
        }
        return farthest;
    }
}
