namespace Quayside.Engine;

/// <summary>The convex hull of some points that lie around the piece's middle.</summary>
class HullPiece(Collider collider, int pointCount) : Piece(collider)
{
    public readonly Vector3[] Points = new Vector3[pointCount];

    /// <summary>Moves the middle to the mean of the points, which were given from the piece's present middle.</summary>
    public void Recentre()
    {
        Vector3 mean = Vector3.Zero;
        foreach (Vector3 point in Points) mean += point / Points.Length;
        for (int i = 0; i < Points.Length; i++) Points[i] -= mean;
        Offset += Vector3.Transform(mean, Turn);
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
