using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>A corner of a triangle. The renderer reads its fields in this order, and packs them for the driver.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position { get; init; } = position;
    public Vector3 Normal { get; init; } = normal;

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2 Uv { get; init; } = uv;

    uint Rgba { get; init; } = Pack(color);

    public Color Color
    {
        get => Color.FromVector(new Vector4((byte)Rgba, (byte)(Rgba >> 8), (byte)(Rgba >> 16), (byte)(Rgba >> 24)) / 255);
        init => Rgba = Pack(value);
    }

    static uint Pack(Color color)
    {
        var bytes = Vector4.Clamp(color.Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>The one or two bones that move a vertex.</summary>
public readonly record struct BoneWeights(int BoneA, int BoneB, float ShareOfB)
{
    public BoneWeights(int bone) : this(bone, bone, 0) { }
}

/// <summary>Triangles that never change, so that all games can share them. The front is where Cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    readonly Func<Mesh>? rebuild;
    Lazy<Shape> shape;

    public Mesh(Vertex[] vertices, int[] triangles, BoneWeights[]? weights = null)
    {
        if (triangles.Length % 3 != 0 || triangles.AsSpan().ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0)))
            throw new ArgumentException("Each triangle needs three indices of vertices that exist.", nameof(triangles));
        if (weights is not null && weights.Length != vertices.Length)
            throw new ArgumentException("Each vertex needs its bone weights.", nameof(weights));
        shape = new(new Shape(vertices, triangles, weights));
        var bounds = vertices.Length > 0 ? Bounds.Empty : default;
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    /// <summary>A mesh that is only built when it is first drawn.</summary>
    public Mesh(Bounds bounds, Func<Mesh> build)
    {
        (Bounds, rebuild) = (bounds, build);
        shape = Later(build);
    }

    Mesh(Mesh built, Func<Mesh> build) => (Bounds, shape, rebuild) = (built.Bounds, built.shape, build);

    /// <summary>A square metre in the xy plane, seen from -z.</summary>
    public static Mesh Quad { get; } = FromFaces(0, -Vector3.UnitZ);

    public static Mesh Cube { get; } =
        FromFaces(0.5f, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ);

    public Bounds Bounds { get; }
    public Vertex[] Vertices => shape.Value.Vertices;
    public int[] Triangles => shape.Value.Triangles;
    public BoneWeights[]? Weights => shape.Value.Weights;
    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Builds a mesh now, and keeps the recipe for <see cref="DropShape"/>.</summary>
    public static Mesh Rebuildable(Func<Mesh> build) => new(build(), build);

    /// <summary>Frees the triangles of a mesh that can be built again, once somebody has a copy of his own.</summary>
    public void DropShape()
    {
        if (rebuild is not null) shape = Later(rebuild);
    }

    static Lazy<Shape> Later(Func<Mesh> build) => new(() => build().shape.Value);

    static Mesh FromFaces(float fromCentre, params Vector3[] normals)
    {
        Vector2[] corners = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        int[] halves = [0, 1, 2, 0, 2, 3];
        var vertices =
            from normal in normals
            let up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ
            let right = Vector3.Cross(normal, up)
            from uv in corners
            select new Vertex(normal * fromCentre + right * (uv.X - 0.5f) + up * (0.5f - uv.Y), normal, uv, Color.White);
        return new([.. vertices], [.. normals.SelectMany((_, face) => halves.Select(corner => face * 4 + corner))]);
    }

    sealed record Shape(Vertex[] Vertices, int[] Triangles, BoneWeights[]? Weights);
}
