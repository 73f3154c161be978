using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class SceneryGridTests : IDisposable
{
    readonly TestGame game = new();
    readonly Rng dice = new(11);

    /// <summary>The grid may pass over only what the view cannot see, while the game's list changes under it.</summary>
    [Fact]
    public void A_view_passes_over_only_what_it_cannot_see_as_renderers_come_go_and_move()
    {
        var scenery = Enumerable.Range(0, 400).Select(_ => Static(Somewhere(600), dice.Range(1, 40))).ToList();
        var movers = Enumerable.Range(0, 40).Select(_ => Moving(Somewhere(600))).ToList();
        SceneryGrid grid = new();
        var graphics = game.World.Graphics;
        var (passed, seen) = (0, 0);

        for (var shot = 0; shot < 60; shot++)
        {
            var turn = Quaternion.FromAngles(shot % 4 == 0 ? 90 : dice.Range(-10, 30), dice.Range(0, 360), 0);
            Engine.View view = shot % 4 == 0
                ? new(Somewhere(300) with { Y = 200 }, turn, 1, 0, 800, Layers.All) { Orthographic = true, HalfHeight = 120 }
                : new(Somewhere(400) with { Y = 2 }, turn, 16 / 9f, 0.3f, 300, Layers.All) { HalfHeight = 0.6f };

            // Traffic comes and goes between views, and a removal moves the last renderer of the list into the gap.
            if (shot % 5 == 1) scenery[dice.Range(0, scenery.Count)].Node.Destroy();
            if (shot % 5 == 2) scenery.Add(Static(Somewhere(600), 30));
            if (shot % 5 == 3) movers.Add(Moving(Somewhere(600)));
            if (shot % 7 == 4) movers[dice.Range(0, movers.Count)].Node.Destroy();
            game.Step();

            // What moves is measured again in every frame: here one car drives into view, one out of it.
            movers[0].Node.Position = view.Eye + view.Forward * 20;
            movers[^1].Node.Position = view.Eye - view.Forward * 20;
            grid.BeginFrame();
            var renderers = graphics.Renderers;
            grid.Survey(graphics, renderers, view);
            for (var place = 0; place < renderers.Length; place++)
            {
                var sees = view.Sees(renderers[place]);
                seen += sees ? 1 : 0;
                if (!grid.Passes(place)) continue;
                Assert.False(sees, $"The view sees a renderer at {renderers[place].Bounds.Centre} that the grid passed over.");
                passed++;
            }
        }

        // And it must be worth having: most of the city lies out of any one view.
        Assert.InRange(seen, 500, int.MaxValue);
        Assert.InRange(passed, 60 * 400 / 2, int.MaxValue);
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
