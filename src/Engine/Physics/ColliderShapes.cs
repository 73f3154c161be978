/*
 * Gives box, sphere, capsule and mesh colliders the pieces that the solver and the triggers work
 * with. A setter goes through Reshape, which marks the collider for rebuilding only if the value
 * differs. At the next catch-up the base class calls CreatePieces, then Fit for each piece with
 * the object's scale. Fit casts to the kind that CreatePieces made, so the two must change
 * together.
 */
namespace Quayside.Engine;

public sealed class BoxCollider : Collider
{
    const float LeastHalfSize = 0.001f;

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Piece[] CreatePieces() => [new BoxPiece(this)];

    /// <summary>
    /// A mirrored scale still gives positive sizes, and a flat box keeps some thickness: a size of
    /// (2, 0, 2) at scale 1 becomes (1, 0.001, 1).
    /// </summary>
    private protected override void Fit(Piece piece, int index, Vector3 scale) =>
        ((BoxPiece)piece).HalfSize = Vector3.Max(Vector3.Abs(Size * scale) / 2, new(LeastHalfSize));
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Piece[] CreatePieces() => [new RoundPiece(this)];

    private protected override void Fit(Piece piece, int index, Vector3 scale) =>
        ((RoundPiece)piece).Radius = Radius * RoundPiece.Largest(scale);
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The one axis of its object that the capsule lies along.</summary>
    public Axes Axis { get; set => Reshape(ref field, value); } = Axes.Y;

    private protected override Piece[] CreatePieces() => [new RoundPiece(this)];

    private protected override void Fit(Piece piece, int index, Vector3 scale)
    {
        var along = Axis switch { Axes.X => Vector3.UnitX, Axes.Z => Vector3.UnitZ, _ => Vector3.UnitY };
        var capsule = (RoundPiece)piece;
        capsule.Radius = Radius * RoundPiece.Largest(scale * (Vector3.One - along));
        // At scale 1, height 2 and radius 0.5 leave 1 - 0.5 = 0.5 either side; height 0.8 would
        // give -0.1, so it becomes 0, a sphere.
        capsule.HalfSegment = along * MathF.Max(0, Height / 2 * RoundPiece.Largest(scale * along) - capsule.Radius);
    }
}

/// <summary>A convex hull, or a surface of triangles for scenery. The arrays are kept, not copied.</summary>
public sealed class MeshCollider : Collider
{
    Vector3[] points = [];
    int[]? corners;

    /// <summary>
    /// Arrays compare by reference, so passing the same one again after editing it rebuilds
    /// nothing.
    /// </summary>
    public MeshCollider SetHull(Vector3[] hullPoints)
    {
        Reshape(ref points, hullPoints);
        Reshape(ref corners, null);
        return this;
    }

    public MeshCollider SetTriangles(Vector3[] vertices, int[] indices)
    {
        Reshape(ref points, vertices);
        Reshape(ref corners, indices);
        return this;
    }

    private protected override Piece[] CreatePieces()
    {
        if (corners is null) return points.Length == 0 ? [] : [new HullPiece(this, points.Length)];
        // Indices left over after the last full three are ignored: 7 make 2 triangles.
        var triangles = new Piece[corners.Length / 3];
        for (int i = 0; i < triangles.Length; i++) triangles[i] = new TrianglePiece(this);
        return triangles;
    }

    private protected override void Fit(Piece piece, int index, Vector3 scale)
    {
        var hull = (HullPiece)piece;
        // Triangle 2 reads corners 6, 7 and 8; a hull has no corners and takes its points in
        // order.
        for (int i = 0; i < hull.Points.Length; i++) hull.Points[i] = points[corners?[3 * index + i] ?? i] * scale;
        hull.Recentre();
    }
}
