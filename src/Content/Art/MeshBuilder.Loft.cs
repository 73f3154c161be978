/*
 * Turns rows of points into skin, which is what most solids of this builder come down to. Loft and
 * Sheet first settle which way the skin faces, reversing the rows if needed, and hand them to
 * Stretch. Stretch works out all face normals before it adds a face, because smooth shading looks
 * at the neighbours. Faces without area are dropped on the way, so a ring may shrink to a point.
 */
namespace Quayside.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A limit for the length of a cross product, below which a face counts as having no area.
    /// </summary>
    const float Negligible = 1e-12f;

    /// <summary>
    /// Stretches a skin over closed rings that have the same number of points; it faces outward whichever way they run.
    /// <paramref name="paint"/> gets the ring and the point at which a face starts, and may give that face its own colour.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, bool caps = true, Func<int, int, Color?>? paint = null)
    {
        if (EnclosedVolume(rings) < 0)
        {
            rings = [.. rings.Reverse()];
            // Face 0 of the reversed list lies between the last two rings as given: with four
            // rings it was face 2. The pattern variable holds the caller's function, as the lambda
            // would otherwise call itself.
            if (paint is { } given) paint = (ring, point) => given(rings.Count - 2 - ring, point);
        }
        Stretch(rings, closed: true, paint);
        if (!caps) return;
        // The first ring is reversed so that its cap looks away from the last one. A ring shrunk
        // to a point has no normal, and Polygon draws nothing for it. Caps take the pen's colour,
        // not that of paint.
        Polygon([.. rings[0].Reverse()]);
        Polygon(rings[^1]);
    }

    /// <summary>An open skin over rows of points, seen from the side that <paramref name="outward"/> points to.</summary>
    public void Sheet(IReadOnlyList<Vector3[]> rows, Vector3 outward, Func<int, int, Color?>? paint = null)
    {
        var facing = Vector3.Zero;
        // Sums the unit normals, so a curved sheet is judged by the way most of it faces.
        foreach (var normal in FaceNormals(rows, rows[0].Length - 1)) facing += normal;
        if (Vector3.Dot(facing, outward) < 0)
        {
            rows = [.. rows.Reverse()];
            if (paint is { } given) paint = (row, point) => given(rows.Count - 2 - row, point);
        }
        Stretch(rows, closed: false, paint);
    }

    void Stretch(IReadOnlyList<Vector3[]> rings, bool closed, Func<int, int, Color?>? paint)
    {
        var points = rings[0].Length;
        // Eight points make eight columns in a closed ring, the last leading back to point 0, but
        // seven in an open row.
        var columns = closed ? points : points - 1;
        var normals = FaceNormals(rings, columns);
        var creaseCosine = MathF.Cos(float.DegreesToRadians(CreaseAngle));

        for (var ring = 0; ring < rings.Count - 1; ring++)
            for (var column = 0; column < columns; column++)
                if (normals[ring, column] != Vector3.Zero) AddFace(ring, column);

        void AddFace(int ring, int column)
        {
            var color = paint?.Invoke(ring, column) ?? Color;
            var face = normals[ring, column];
            // The position wraps round but the texture coordinate doesn't: at the seam the last
            // column ends at 1, where wrapping would squeeze the whole texture back to 0.
            int Corner(int r, int c) => Add(rings[r][c % points], Smooth ? Rounded(face, r, c) : face,
                Unwrap?.Invoke(rings[r][c % points], face) ?? InRegion((float)c / columns, 1f - (float)r / (rings.Count - 1)),
                    color);

            var (a, b) = (Corner(ring, column), Corner(ring, column + 1));
            var (c, d) = (Corner(ring + 1, column + 1), Corner(ring + 1, column));
            // Each triangle is tested by itself, so a face whose far edge has shrunk to a point
            // keeps its first triangle and loses the second.
            JoinUnlessFlat(a, b, c);
            JoinUnlessFlat(a, c, d);
        }

        Vector3 Rounded(Vector3 face, int ring, int point)
        {
            var sum = Vector3.Zero;
            // Up to four faces meet at a point: those of the rings before and after it, in the
            // columns on either side. The first and last rings have faces on one side only.
            for (var r = Math.Max(ring - 1, 0); r <= Math.Min(ring, rings.Count - 2); r++)
                for (var c = point - 1; c <= point; c++)
                {
                    if (!closed && (c < 0 || c >= columns)) continue;
                    var neighbour = normals[r, (c + columns) % columns];
                    // Only neighbours within the crease angle of this face join in, which keeps
                    // sharper edges sharp. The sum needs no scaling, as Add normalises it.
                    if (Vector3.Dot(neighbour, face) >= creaseCosine) sum += neighbour;
                }
            return sum;
        }
    }

    void JoinUnlessFlat(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        var area = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        // Both sides are squared, which saves a square root.
        if (area.LengthSquared() > Negligible * Negligible) Join(a, b, c);
    }

    static Vector3[,] FaceNormals(IReadOnlyList<Vector3[]> rings, int columns)
    {
        var normals = new Vector3[rings.Count - 1, columns];
        for (var ring = 0; ring < rings.Count - 1; ring++)
            for (var column = 0; column < columns; column++)
            {
                var next = (column + 1) % rings[ring].Length;
                // Crosses the two diagonals, which still gives a normal when one edge of the face
                // has no length. A zero vector marks a face that Stretch must skip.
                var normal = Vector3.Cross(rings[ring + 1][next] - rings[ring][column], rings[ring + 1][column] - rings[ring][next]);
                normals[ring, column] = normal.Length() > Negligible ? Vector3.Normalize(normal) : Vector3.Zero;
            }
        return normals;
    }

    /// <summary>Six times the volume of the capped loft; negative when its faces would look inward.</summary>
    static float EnclosedVolume(IReadOnlyList<Vector3[]> rings)
    {
        // Any origin gives the same volume for a closed surface; one on the shape keeps the terms
        // small and the rounding error low.
        var origin = rings[0][0];
        float Wedge(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));

        var volume = 0f;
        for (var point = 0; point < rings[0].Length; point++)
        {
            var next = (point + 1) % rings[0].Length;
            for (var ring = 0; ring < rings.Count - 1; ring++)
            {
                var (near, far) = (rings[ring], rings[ring + 1]);
                volume += Wedge(near[point], near[next], far[next]) + Wedge(near[point], far[next], far[point]);
            }
            // Both ends count even if the caller wants no caps, since the sign needs a closed
            // shape. The first is subtracted because its cap runs the other way.
            volume += Wedge(rings[^1][0], rings[^1][point], rings[^1][next]) - Wedge(origin, rings[0][point], rings[0][next]);
        }
        return volume;
    }
}
