using System.Buffers;

namespace Quayside.Desktop;

/// <summary>Triangles in the driver's memory.</summary>
/// <remarks>
/// Without a graphics card the driver's copies are in the game's own memory, so they are packed: normals in four bytes
/// instead of twelve, and indices in two bytes wherever a mesh has few enough corners.
/// </remarks>
sealed unsafe class GpuMesh : IDisposable
{
    const int MostShortIndexed = ushort.MaxValue + 1;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly uint weights;
    int indexCount;
    uint indexType = Gl.UnsignedInt;

    public GpuMesh()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Describe(0, 3, Gl.Float, sizeof(PackedVertex), 0);
        Describe(1, 4, Gl.PackedSigned, sizeof(PackedVertex), 12);
        Describe(2, 2, Gl.Float, sizeof(PackedVertex), 16);
        Describe(3, 4, Gl.UnsignedByte, sizeof(PackedVertex), 24);
    }

    /// <param name="starts">Indices at which pieces must begin.</param>
    public GpuMesh(Mesh mesh, IReadOnlyList<int>? starts = null) : this()
    {
        Fill(mesh.Vertices, mesh.Triangles, Gl.StaticDraw);
        Pieces = MeshPiece.Cut(mesh, starts);
        if (mesh.Weights is null) return;
        weights = Gl.Create(Gl.GenBuffers);
        Gl.BindBuffer(Gl.ArrayBuffer, weights);
        Gl.Upload<Vector3>(Gl.ArrayBuffer, [.. mesh.Weights.Select(w => new Vector3(w.BoneA, w.BoneB, w.ShareOfB))], Gl.StaticDraw);
        Describe(4, 3, Gl.Float, sizeof(Vector3), 0);
    }

    /// <summary>
    /// The draw calls and triangles handed to the driver from this thread, whose context it is, since it began. Without a
    /// graphics card a frame's time follows the calls far more than the triangles.
    /// </summary>
    public static DrawTally Tally => tally;

    [ThreadStatic] static DrawTally tally;

    public MeshPiece[] Pieces { get; } = [];
    public int TriangleCount => indexCount / 3;

    /// <summary>The bytes of one index in the driver's copy.</summary>
    public int IndexSize => indexType == Gl.UnsignedShort ? sizeof(ushort) : sizeof(int);

    public void Fill(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, uint usage)
    {
        var packed = ArrayPool<PackedVertex>.Shared.Rent(corners.Length);
        PackedVertex.Pack(corners, packed);
        Fill(packed.AsSpan(0, corners.Length), triangles, usage);
        ArrayPool<PackedVertex>.Shared.Return(packed);
    }

    public void Fill(ReadOnlySpan<PackedVertex> corners, ReadOnlySpan<int> triangles, uint usage)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload(Gl.ArrayBuffer, corners, usage);
        indexType = corners.Length <= MostShortIndexed ? Gl.UnsignedShort : Gl.UnsignedInt;
        if (indexType == Gl.UnsignedInt) Gl.Upload(Gl.ElementBuffer, triangles, usage);
        else
        {
            var narrow = ArrayPool<ushort>.Shared.Rent(triangles.Length);
            for (int i = 0; i < triangles.Length; i++) narrow[i] = (ushort)triangles[i];
            Gl.Upload(Gl.ElementBuffer, narrow.AsSpan(0, triangles.Length), usage);
            ArrayPool<ushort>.Shared.Return(narrow);
        }
        indexCount = triangles.Length;
    }

    public void Draw()
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indexCount, indexType, 0);
        tally = tally.Add(1, indexCount / 3);
    }

    public void Draw(MeshRuns runs)
    {
        Gl.BindVertexArray(layout);
        var offsets = runs.ByteOffsets(IndexSize);
        fixed (int* lengths = runs.Lengths)
        fixed (nint* first = offsets)
            Gl.MultiDrawElements(Gl.Triangles, lengths, indexType, first, runs.Lengths.Length);
        tally = tally.Add(1, runs.TriangleCount);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
        Gl.Delete(Gl.DeleteBuffers, weights);
    }

    static void Describe(uint slot, int size, uint type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, size, type, type == Gl.Float ? (byte)0 : (byte)1, stride, offset);
    }
}

/// <summary>A count of draw calls and of the triangles that they drew. Subtract two to get what lay between them.</summary>
public readonly record struct DrawTally(long Calls, long Triangles)
{
    public DrawTally Add(long calls, long triangles) => new(Calls + calls, Triangles + triangles);

    public static DrawTally operator -(DrawTally later, DrawTally earlier) =>
        new(later.Calls - earlier.Calls, later.Triangles - earlier.Triangles);
}
