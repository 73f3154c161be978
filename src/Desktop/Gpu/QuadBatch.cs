using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>Collects quads, and small meshes placed in the world, that change every frame, to draw them in one call.</summary>
sealed class QuadBatch
{
    readonly GpuMesh mesh = new();
    readonly List<PackedVertex> vertices = [];
    readonly List<int> triangles = [];

    public bool IsEmpty => vertices.Count == 0;

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        var corners = Grow(vertices, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (new(a), new(b), new(c), new(d));
        var two = Grow(triangles, 6);
        (two[0], two[1], two[2], two[3], two[4], two[5]) = (first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Adds a whole picture that reaches from its centre by two half axes.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color) => Add(
        new Vertex(centre - right + up, Vector3.UnitY, new Vector2(0, 0), color),
        new Vertex(centre + right + up, Vector3.UnitY, new Vector2(1, 0), color),
        new Vertex(centre + right - up, Vector3.UnitY, new Vector2(1, 1), color),
        new Vertex(centre - right - up, Vector3.UnitY, new Vector2(0, 1), color));

    /// <summary>Adds a mesh where a matrix puts it, with its colours tinted. A mirrored one is turned to face the same way.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        var first = vertices.Count;
        var mirrored = matrix.GetDeterminant() < 0;
        var isTinted = tint != Color.White;
        var from = mesh.Vertices;
        var placed = Grow(vertices, from.Length);
        for (var i = 0; i < from.Length; i++) placed[i] = PackedVertex.Placed(from[i], matrix, tint, isTinted);
        var corners = mesh.Triangles;
        var added = Grow(triangles, corners.Length);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (b, c) = mirrored ? (corners[i + 2], corners[i + 1]) : (corners[i + 1], corners[i + 2]);
            (added[i], added[i + 1], added[i + 2]) = (first + corners[i], first + b, first + c);
        }
    }

    // Room for more at the end, to be written in place.
    static Span<T> Grow<T>(List<T> list, int count)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list)[start..];
    }

    public void Flush()
    {
        if (IsEmpty) return;
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles), Gl.StreamDraw);
        mesh.Draw();
        vertices.Clear();
        triangles.Clear();
    }
}
