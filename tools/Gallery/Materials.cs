/*
 * Shows the renderer's materials and effects in two ways. Build sets the samples out in one scene
 * with smoke, fire, lights and water, which Shoot photographs under a day or dusk sky. Models
 * develops the same samples one by one as separate model pictures for a sheet. Both read Samples,
 * so a new entry there turns up in every picture.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Every kind of surface and effect that the renderer knows, side by side.</summary>
sealed class Materials : ISubject
{
    static readonly Mesh Ball = MeshBuilder.Build(m =>
    {
        m.Smooth = true;
        m.Paint(Color.White).Ball(Vector3.Zero, 0.6f, 20, 12);
    });

    /// <summary>
    /// Two white boxes, one tall and one short, on an otherwise unpainted square. The cut-out cube
    /// uses it as its surface and the night glow cube as the pattern of its glow.
    /// </summary>
    static readonly Texture Panes = new("panes", 64, 64, painter =>
    {
        painter.Box(8, 8, 20, 48, Color.White);
        painter.Box(36, 8, 20, 20, Color.White);
    });

    static readonly (string Name, Mesh Mesh, Material Material)[] Samples =
    [
        ("matte", Ball, new() { Color = Palette.Red }),
        ("glossy", Ball, new() { Color = Palette.Blue, Gloss = 0.8f }),
        ("glass", Ball, new() { Color = Palette.Teal.WithAlpha(0.4f), Gloss = 1, Blend = Blend.Transparent }),
        ("cut-out", Mesh.Cube, new() { Texture = Panes, Color = Palette.Leaf, Blend = Blend.Cutout, TwoSided = true }),
        ("night glow", Mesh.Cube, new() { Color = Palette.Stone, GlowTexture = Panes, NightGlow = Palette.LampLight }),
        ("unlit", Mesh.Cube, new() { Color = Palette.Orange, Shading = Shading.Unlit }),
    ];

    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("materials/day", () => Shoot(studio, Sky.Day)),
        new("materials/dusk", () => Shoot(studio, Sky.Dusk)),
        new("materials/models", () => Models(studio)),
    ];

    static Texture Shoot(Studio studio, Sky sky)
    {
        // Two seconds of running give the particles time to spread before the picture.
        using var world = Stage.WithFloor(Build).Run(2);
        world.Graphics.Sky = sky;
        return studio.Shoot(world, new(1.5f, 2.6f, 8), new Vector3(0, 1.6f, 0));
    }

    static Texture Models(Studio studio)
    {
        using var world = Stage.WithFloor(_ => { });
        // The Select is lazy, but ContactSheet.Of lists it before returning, so every model is
        // developed while the world is still open.
        return ContactSheet.Of(Samples.Select(sample =>
            (sample.Name, studio.Develop(new(node => node.AddMesh(sample.Mesh, sample.Material)), world))), columns: 3);
    }

    static void Build(World world)
    {
        var root = world.CreateNode("samples");
        foreach (var (index, (name, mesh, material)) in Samples.Index())
        {
            // Samples stand two apart from x = 5 downwards, so the sixth is at -5; a seventh would
            // fall at -7. The height of 0.6 is the ball's radius, which rests it on the floor.
            var sample = root.AddChild(name, new(5 - index * 2, 0.6f, 0));
            sample.AddMesh(mesh, material);
            sample.AddChild("name", new(0, 1, 0)).Add(new Text3D { Text = name, FacesCamera = true });
        }
        // Pitching by -90 turns the forward direction upwards, so that smoke and fire rise.
        var upwards = new Vector3(-90, 0, 0);
        root.AddChild("smoke", new(5, 0, -5), upwards)
            .Add(new Particles { Lifetime = 3, Speed = 2, EndSize = 2.5f, StartColor = Palette.Slate });
        root.AddChild("fire", new(0, 0, 3), upwards)
            .Add(new Particles { Material = Particles.Fire, Rate = 40, EndSize = 0.3f, StartColor = Palette.Orange });
        root.AddChild("lamp", new(0, 1, 3)).Add(new Light { Color = Palette.Orange, Range = 5 });
        root.AddChild("flare", new(-4, 3, -3)).Add(new Flare { Color = Color.Red, Brightness = 0.3f });
        root.AddChild("line", new(3, 3, -3)).Add(new LineRenderer { Points = [default, new(-5, 1, 0)], EndColor = Color.Yellow });
        // The quad is turned by 90 to lie flat, and sits 0.05 up so that it doesn't coincide with
        // the floor.
        var pond = root.AddChild("water", new(-60, 0.05f, -60), new(90, 0, 0));
        pond.LocalScale = new(140, 108, 1);
        pond.AddMesh(Mesh.Quad, new() { IsWater = true, Color = Palette.Sea });
    }
}
