using System.Diagnostics;

namespace Quayside.Bench;

/// <summary>
/// What the city costs to build and to look at. The first build's times are only true of the first city in a process.
/// </summary>
sealed class CityFigures : ISubject
{
    public string[] Figures =>
    [
        "city_first_build_ms", "city_meshes_and_textures_ms", "city_next_build_ms", "city_colliders", "city_triangles",
        "street_triangles_top_preset", "street_triangles_lowest_preset",
    ];

    public double[] Measure()
    {
        var watch = Stopwatch.StartNew();
        double Lap()
        {
            var taken = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            return taken;
        }

        using var world = Open();
        var first = Lap();
        var renderers = world.Graphics.Renderers.ToArray();
        var meshes = Lap();
        using var second = Open();
        var next = Lap();
        var triangles = renderers.OfType<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
        var presets = Presets.Create();
        var colliders = world.FindAll<Collider>().Count;
        return [first, meshes, next, colliders, triangles, WorstStreet(world, presets[^1]), WorstStreet(world, presets[0])];
    }

    static World Open()
    {
        var world = new World(new());
        world.Start(new("City", scene => CityScenery.Build(scene, scene.CreateNode("Sun").Add<Light>())));
        world.Step();
        return world;
    }

    /// <summary>The most that is in view from any junction, along any of its streets.</summary>
    static int WorstStreet(World world, ClassQuality preset)
    {
        world.Graphics.Quality = preset.quality;
        world.Find("City")!.Find("Trees")!.SetActive(preset.trees);
        var camera = world.CreateNode("Camera").Add(new Camera { Far = preset.camera_distance, Mask = Layers.Default });
        return CityGrid.Junctions.SelectMany(junction =>
            junction.Headings.Select(heading => new Spot(junction.Position, heading))).Max(spot =>
        {
            camera.Node.SetPose(spot.Offset(0, 0, 2.5f), spot.Rotation);
            return world.Graphics.CountTriangles(camera);
        });
    }
}
