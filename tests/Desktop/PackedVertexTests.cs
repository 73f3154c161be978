/*
 * Takes the same three corners to packed form by two routes and compares the bytes. The test moves
 * and tints the corners itself and gives them to PackedVertex.Pack, while PackedVertex.Placed does
 * all of it in one call per corner. Each placing supplies the matrix and the tint for both routes.
 */
using System.Runtime.InteropServices;
using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class PackedVertexTests
{
    static readonly Vertex[] Corners =
    [
        new(new(1, 2, 3), Vector3.Normalize(new(1, 1, 0)), new(0.25f, 0.75f), new Color(0.2f, 0.4f, 0.6f, 0.8f)),
        new(new(-4, 0, 9), Vector3.UnitY, new(1, 0), Color.White),
        new(new(0, -7, 0.5f), -Vector3.UnitZ, default, new Color(1, 0, 0.5f, 1)),
    ];

    public static TheoryData<string, Matrix4x4, Color> Placings => new()
    {
        { "left as it is, untinted", Matrix4x4.Identity, Color.White },
        { "turned, scaled and moved, painted", Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateRotationY(0.7f)
            * Matrix4x4.CreateTranslation(10, 0, -3), new Color(0.9f, 0.1f, 0.3f) },
        { "mirrored, brightened beyond white", Matrix4x4.CreateScale(-1, 1, 1), new Color(2, 1.2f, 0.5f, 0.5f) },
    };

    /// <summary>Gathered small meshes are placed and packed in one go; they must come out as the driver's copy of the moved mesh.</summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void A_corner_placed_and_packed_at_once_is_the_moved_and_tinted_corner_packed(
        string placing, Matrix4x4 matrix, Color tint)
    {
        // The normal is turned and scaled but not moved, and is not brought back to length 1:
        // under the scale of 1.5 it reaches Pack 1.5 long.
        var moved = Corners.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, matrix),
            Color = corner.Color * tint,
        }).ToArray();
        var expected = new PackedVertex[moved.Length];
        PackedVertex.Pack(moved, expected);

        var placed = Corners.Select(corner => PackedVertex.Placed(corner, matrix, tint, isTinted: tint != Color.White)).ToArray();

        // Bytes leave no tolerance, so Placed has to round just as the longer route does.
        Assert.True(MemoryMarshal.AsBytes(placed.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(expected.AsSpan())), placing);
    }
}
