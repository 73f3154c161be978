/*
 * Builds each solid and sums the signed volumes of its triangles, which match the known volume
 * only if the surface is closed and wound outward.
 */
namespace Quayside.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is 2 + 1 = 3, so a depth of 2 gives the volume of 6 expected below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Expected volumes are worked by hand: the beam is 5 long (3, 4, 5) and 1 square, the ball 4/3
    /// of pi. The bevel's loss must fit in the tolerance.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.BevelBox(default, new(2), 0.01f), 8),
        ["concave plan"] = (m => m.Extrude(Ell, 0, 2), 6),
        ["plan running the other way"] = (m => m.Extrude([.. Ell.Reverse()], 0, 2), 6),
        ["side view, right to left"] = (m => m.ExtrudeX(Ell, 1, -1), 6),
        ["mirrored pair"] = (m => m.Mirror(() => m.Box(new(2, 0, 0), new(1))), 2),
        ["beam"] = (m => m.Beam(default, new(3, 4, 0), 1, caps: true), 5),
        ["ball"] = (m => m.Ball(default, 1, 64, 48), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = MeshBuilder.Build(Solids[name].Draw);
        var volume = 0f;
        foreach (var corners in mesh.Triangles.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), corners[0].Normal) >= 0, "A normal points against its face.");
            // For a closed mesh the reference point makes no difference. It is off the origin
            // because a face in a plane through the origin would add nothing there, and its
            // absence would go unseen.
            volume += Vector3.Dot(a - new Vector3(7, 8, 9), Vector3.Cross(b - a, c - a)) / 6;
        }
        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }
}
