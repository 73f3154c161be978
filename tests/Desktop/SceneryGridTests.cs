using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class SceneryGridTests : IDisposable
{
    readonly TestGame game = new();
    readonly Rng dice = new(11);

    /// <summary>The grid must leave out only what the view cannot see, and keep the order of the game's list.</summary>
    [Fact]
    public void Views_find_through_the_grid_what_they_would_find_by_asking_every_renderer()
    {
        var scenery = Enumerable.Range(0, 400).Select(_ => Static(Somewhere(600), dice.Range(1, 40))).ToList();
        var movers = Enumerable.Range(0, 40).Select(_ => Moving(Somewhere(600))).ToList();
        SceneryGrid grid = new();
        var graphics = game.World.Graphics;
        var (seenInAll, asked, inAll) = (0, 0, 0);

        for (var shot = 0; shot < 40; shot++)
        {
            var turn = Quaternion.FromAngles(shot % 4 == 0 ? 90 : dice.Range(-10, 30), dice.Range(0, 360), 0);
            Engine.View view = shot % 4 == 0
                ? new(Somewhere(300) with { Y = 200 }, turn, 1, 0, 800, Layers.All) { Orthographic = true, HalfHeight = 120 }
                : new(Somewhere(400) with { Y = 2 }, turn, 16 / 9f, 0.3f, 300, Layers.All) { HalfHeight = 0.6f };

            // The game's list changes between views: things come and go, and the grid follows.
            if (shot == 10) scenery[3].Node.Destroy();
            if (shot == 20) Static(Somewhere(600), 30);
            if (shot == 30) movers[0].Node.Position = Somewhere(600);

            var all = graphics.Renderers.ToArray();
            var seen = all.Where(view.Sees).ToList();
            var near = grid.Near(graphics, view);
            Assert.Equal(seen, near.Select(place => all[place]).Where(view.Sees));
            (seenInAll, asked, inAll) = (seenInAll + seen.Count, asked + near.Count, inAll + all.Length);
        }

        // And it must be worth having.
        Assert.InRange(seenInAll, 400, asked);
        Assert.InRange(asked, seenInAll, inAll / 2);
    }

    public void Dispose() => game.Dispose();

    Vector3 Somewhere(float reach) => new(dice.Range(-reach, reach), 0, dice.Range(-reach, reach));

    // Like a square of the city: built where it stands, from its own corners.
    MeshRenderer Static(Vector3 foot, float size)
    {
        var corners = Mesh.Cube.Vertices.Select(vertex => vertex with { Position = foot + vertex.Position * size }).ToArray();
        var renderer = game.World.CreateNode("scenery").AddMesh(new Mesh(corners, Mesh.Cube.Triangles));
        renderer.IsStatic = true;
        return renderer;
    }

    MeshRenderer Moving(Vector3 position)
    {
        var node = game.World.CreateNode("car");
        node.Position = position;
        return node.AddMesh(Mesh.Cube);
    }
}
