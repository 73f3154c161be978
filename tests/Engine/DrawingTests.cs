/*
 * Checks what a camera sees, and where, without drawing anything. Most tests place cubes around
 * the camera made in the constructor and read IsVisible after changing the place, mask, quality or
 * lens. The others try Skyline against an exact line test, send points to the screen and back, and
 * follow particles through their life. Each test has its own game, so changes to the camera do not
 * carry over.
 */
namespace Quayside.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly TestGame game = new();
    readonly Camera camera;

    /// <summary>
    /// The camera starts at the origin and looks along positive z, and the tests place their
    /// objects by that.
    /// </summary>
    public DrawingTests() => camera = game.World.CreateNode("camera").Add(new Camera { Far = 100 });

    /// <summary>
    /// The places are in the camera's own space. Far is 100: a cube centred at 100.3 still reaches
    /// into the view, one at 101 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 100.3f, true)]
    [InlineData(0, 0, 101, false)]
    [InlineData(11, 0, 10, true)]
    [InlineData(-12, 0, 10, false)]
    [InlineData(0, 7.5f, 10, false)]
    public void A_mesh_is_visible_while_any_of_it_lies_in_the_view(float x, float y, float z, bool visible)
    {
        // Standing away from the origin and turned, the camera would give wrong answers if world
        // and camera space were mixed up.
        camera.Node.SetPose(new(300, 5, -40), Quaternion.FromYaw(90));
        Assert.Equal(visible, CubeAt(camera.Node.ToWorldPoint(new(x, y, z))).IsVisible);
    }

    [Fact]
    public void The_skyline_hides_much_of_a_town_and_nothing_that_shows()
    {
        Rng dice = new(3);
        Vector3 Somewhere(float reach, float height) => new(dice.Range(-reach, reach), height, dice.Range(-reach, reach));
        Bounds Box(float reach, float width, float height)
        {
            var foot = Somewhere(reach, 0);
            return new(foot, foot + new Vector3(dice.Range(1, width), dice.Range(0.2f, height), dice.Range(1, width)));
        }

        Bounds[] blocks = [.. Enumerable.Range(0, 60).Select(_ => Box(150, 35, 40))];
        Skyline skyline = new();
        var (inView, hidden) = (0, 0);
        for (int shot = 0; shot < 60; shot++)
        {
            var turn = Quaternion.FromAngles(dice.Range(-30, 60), dice.Range(0, 360), dice.Range(-10, 10));
            // Every third shot looks from height 45, above the tallest possible block of 40; the
            // rest look from 2, down among the blocks.
            Engine.View view = new(Somewhere(100, shot % 3 == 0 ? 45 : 2), turn, 16 / 9f, 0.3f, 500, Layers.All) { HalfHeight = 0.6f };
            skyline.Survey(view, blocks);
            foreach (var thing in Enumerable.Range(0, 300).Select(_ => Box(200, 8, 20)).Where(box => view.Touches(box)))
            {
                inView++;
                if (!skyline.Hides(thing)) continue;
                hidden++;
                for (int corner = 0; corner < 8; corner++)
                {
                    // The three bits of corner pick the low or high side on x, y and z: 5 is 101
                    // in binary and gives high x, low y, high z.
                    var point = thing.Min + thing.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
                    // Different blocks may cover different corners, so each corner needs just one
                    // block in its line of sight.
                    Assert.Contains(blocks, block => Crosses(view.Eye, point, block));
                }
            }
        }
        // A skyline that hid nothing would pass the loop, so at least a fifth of what is in view
        // must be hidden.
        Assert.InRange(hidden, inView / 5, inView);

        static bool Crosses(Vector3 from, Vector3 to, Bounds box)
        {
            // These are the shares of the way at which the line meets the box's two planes on each
            // axis. It crosses the box if the last entry comes no later than the first exit:
            // entries at 0.2, 0.1, 0.3 and exits at 0.6, 0.9, 0.5 leave it inside from 0.3 to 0.5.
            // The 0 and 1 keep to the stretch between eye and point.
            var (a, b) = ((box.Min - from) / (to - from), (box.Max - from) / (to - from));
            var (enters, leaves) = (Vector3.Min(a, b), Vector3.Max(a, b));
            return new[] { 0, enters.X, enters.Y, enters.Z }.Max() <= new[] { 1, leaves.X, leaves.Y, leaves.Z }.Min() + 1e-4f;
        }
    }

    [Fact]
    public void Masks_switches_and_detail_levels_decide_what_is_visible()
    {
        var near = CubeAt(new(0, 0, 20));
        var far = near.Node.AddMesh(Mesh.Quad);
        near.Node.Add<DetailLevels>().Add(30, near).Add(0, far);
        Assert.Equal((true, false), (near.IsVisible, far.IsVisible));

        game.World.Graphics.Quality = 0;
        Assert.Equal((false, true), (near.IsVisible, far.IsVisible));
        near.Remove();
        // With the cube removed, the quad's two triangles are all that is counted.
        Assert.Equal(2, game.World.Graphics.CountTriangles(camera));

        far.Node.Layer = Layers.MapIcon;
        Assert.False(far.IsVisible);
        camera.Mask = Layers.MapIcon;
        Assert.True(far.IsVisible);
        camera.Node.SetActive(false);
        Assert.False(far.IsVisible);
    }

    [Fact]
    public void A_camera_sees_anew_whenever_it_its_holder_or_its_lens_changes()
    {
        var holder = game.World.CreateNode("holder");
        camera.Node.SetParent(holder);
        var cube = CubeAt(new(0, 0, 50));
        (Action Change, bool Seen)[] changes =
        [
            (() => holder.Position = new(0, 0, 100), false),
            (() => camera.Node.LocalRotation = Quaternion.FromYaw(180), true),
            (() => holder.Rotation = Quaternion.FromYaw(180), false),
            (() => holder.Rotation = Quaternion.Identity, true),
            (() => camera.Far = 40, false),
            (() => camera.Far = 100, true),
            (() => camera.Near = 60, false),
            (() => camera.Near = 0.2f, true),
            (() => camera.Mask = Layers.MapIcon, false),
        ];
        Assert.True(cube.IsVisible);
        // The changes add up. With the holder at 100 the cube lies 50 behind the camera; turning
        // the camera brings it into view, and turning the holder too makes a full circle and loses
        // it again. Asking after every change shows up a view kept from the question before.
        for (int i = 0; i < changes.Length; i++)
        {
            changes[i].Change();
            Assert.True(changes[i].Seen == cube.IsVisible, $"after change {i}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_projected_point_meets_that_point(bool orthographic)
    {
        camera.Node.SetPose(new(10, 50, 10), Quaternion.FromAngles(90, 0, 0));
        (camera.Orthographic, camera.PixelRect) = (orthographic, new Rect(100, 400, 300, 200));
        var northEast = new Vector3(22, 0, 17);
        var pixel = camera.ToScreen(northEast);
        // The camera looks straight down from height 50, with the middle of its rectangle at pixel
        // 250, 500. A point 12 east and 7 north must fall right of and above that, at a depth of
        // 50.
        Assert.True(pixel is { X: > 250 and < 400, Y: > 500 and < 600, Z: > 49.9f and < 50.1f }, $"{pixel}");

        var ray = camera.ScreenRay(pixel.AsVector2());
        Assert.InRange(Vector3.Distance(northEast, ray.At(Vector3.Distance(ray.Origin, northEast))), 0, 0.01f);
    }

    [Fact]
    public void A_skinned_mesh_is_seen_where_its_bones_are_and_not_where_its_object_is()
    {
        var figure = game.World.CreateNode("figure");
        // The object stays behind the camera throughout; only the bone moves in front of it.
        figure.Position = new(0, 0, -30);
        var bone = figure.AddChild("bone");
        var skin = figure.Add(new SkinnedRenderer { Mesh = Mesh.Cube });
        skin.Bind([bone]);
        Assert.False(skin.IsVisible);
        bone.Position = new(0, 0, 30);
        Assert.True(skin.IsVisible);
    }

    [Fact]
    public void Particles_keep_to_their_budget_stay_behind_and_die_out()
    {
        var smoke = game.World.CreateNode("smoke").Add(new Particles { Burst = 5, Rate = 120, MaxCount = 20, Speed = 0 });
        game.Step();
        // The burst gives 5 and one step at 120 a second gives 2 more. Half a second would add 60,
        // so MaxCount sets the 20 below.
        Assert.Equal(7, smoke.Count);
        game.Run(0.5f);
        Assert.Equal(20, smoke.Count);

        smoke.Stop();
        // With a speed of 0 the particles stay where they were born, so moving the emitter must
        // leave them, and the bounds around them, at the origin.
        smoke.Node.Position = new(50, 0, 0);
        List<Particle> drawn = [];
        smoke.Collect(drawn);
        Assert.Equal(20, drawn.Count(particle => particle.Position == Vector3.Zero && smoke.Bounds.Contains(particle.Position)));
        game.Run(1);
        Assert.Equal(0, smoke.Count);
    }

    public void Dispose() => game.Dispose();

    MeshRenderer CubeAt(Vector3 position)
    {
        var node = game.World.CreateNode("cube");
        node.Position = position;
        return node.AddMesh(Mesh.Cube);
    }
}
