/*
 * Cuts batched meshes with MeshPiece.Cut and checks the pieces. Batch builds one mesh out of
 * several members and notes the index at which each member starts. The test hands both to Cut and
 * walks the pieces in order: they must join without a gap, stay inside one member and hold at most
 * 600 indices.
 */
using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class MeshPieceTests
{
    /// <summary>Meshes of one batch, each a row of quads a metre apart; some may be empty.</summary>
    static (Mesh Mesh, List<int> Starts) Batch(params int[] quads)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<int> starts = [];
        foreach (var (count, member) in quads.Select((count, member) => (count, member)))
        {
            starts.Add(indices.Count);
            for (var quad = 0; quad < count; quad++)
            {
                var (first, corner) = (vertices.Count, new Vector3(quad, 0, member * 2));
                foreach (var i in (int[])[0, 1, 2, 3])
                    vertices.Add(new(corner + new Vector3(i % 2, 0, i / 2) * 0.9f, Vector3.Up, default, Color.White));
                // Four corners serve six indices: the two triangles share the edge from first + 1
                // to first + 2.
                indices.AddRange([first, first + 1, first + 2, first + 1, first + 3, first + 2]);
            }
        }
        return (new Mesh([.. vertices], [.. indices]), starts);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(3, 5, 1)]
    [InlineData(2, 0, 0, 4)]
    [InlineData(1, 0, 2, 3)]
    [InlineData(0, 300, 0)]
    [InlineData(1, 1, 1, 1, 1, 1)]
    public void Pieces_cover_every_triangle_once_and_none_reaches_over_into_the_next_mesh(params int[] quads)
    {
        var (mesh, starts) = Batch(quads);
        var pieces = MeshPiece.Cut(mesh, starts);

        Assert.Equal(0, pieces[0].FirstIndex);
        for (var i = 1; i < pieces.Length; i++) Assert.Equal(pieces[i - 1].FirstIndex + pieces[i - 1].IndexCount, pieces[i].FirstIndex);
        Assert.Equal(mesh.Triangles.Length, pieces[^1].FirstIndex + pieces[^1].IndexCount);
        foreach (var piece in pieces)
        {
            // An empty member has the same start as the one after it, so the last match is taken.
            // For quads 2, 0, 0, 4 the starts are 0, 12, 12, 12: a piece at 12 belongs to the
            // fourth member and may run to 36, and a piece at 0 must end by 12.
            var member = starts.FindLastIndex(start => start <= piece.FirstIndex);
            var end = starts.Skip(member + 1).Append(mesh.Triangles.Length).First(start => start > starts[member]);
            Assert.True(piece.FirstIndex + piece.IndexCount <= end, $"A piece at {piece.FirstIndex} reaches into the next mesh.");
            Assert.True(piece.IndexCount <= 3 * 200);
        }
    }
}
