using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>Triangles that follow each other in a mesh and lie close together, such as one tree of a street's trees.</summary>
readonly record struct MeshPiece(int FirstIndex, int IndexCount, Bounds Bounds)
{
    // Fewer triangles are drawn sooner than they are asked about.
    const int LeastIndices = 3 * 16, MostIndices = 3 * 200;
    const float Gap = 3;

    /// <param name="starts">Indices at which a new piece must begin, such as where one mesh of a batch gives way to the next.</param>
    public static MeshPiece[] Cut(Mesh mesh, IReadOnlyList<int>? starts = null)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Triangles);
        List<MeshPiece> pieces = [];
        var (first, bounds, start) = (0, Bounds.Empty, 1);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var mustCut = false;
            for (; starts is not null && start < starts.Count && starts[start] <= i; start++) mustCut = true;
            if (i > first && (mustCut || i - first >= MostIndices
                || (i - first >= LeastIndices && Vector3.Distance(bounds.ClosestPoint(a), a) > Gap)))
            {
                pieces.Add(new(first, i - first, bounds));
                (first, bounds) = (i, Bounds.Empty);
            }
            bounds = bounds.Including(a).Including(b).Including(c);
        }
        pieces.Add(new(first, indices.Length - first, bounds));
        return [.. pieces];
    }
}

/// <summary>The pieces of one mesh that are to be drawn, with neighbours joined, as the driver takes them.</summary>
sealed class MeshRuns
{
    readonly List<int> lengths = [];
    readonly List<nint> firstIndices = [];
    readonly List<nint> byteOffsets = [];
    int end;

    public ReadOnlySpan<int> Lengths => CollectionsMarshal.AsSpan(lengths);

    /// <summary>Where each run begins in a buffer of indices that are this many bytes each.</summary>
    public ReadOnlySpan<nint> ByteOffsets(int indexSize)
    {
        byteOffsets.Clear();
        foreach (var first in firstIndices) byteOffsets.Add(first * indexSize);
        return CollectionsMarshal.AsSpan(byteOffsets);
    }
    public int TriangleCount { get; private set; }

    public void Clear()
    {
        lengths.Clear();
        firstIndices.Clear();
        (end, TriangleCount) = (-1, 0);
    }

    public void Add(in MeshPiece piece)
    {
        if (piece.FirstIndex != end)
        {
            lengths.Add(0);
            firstIndices.Add(piece.FirstIndex);
        }
        lengths[^1] += piece.IndexCount;
        end = piece.FirstIndex + piece.IndexCount;
        TriangleCount += piece.IndexCount / 3;
    }
}
