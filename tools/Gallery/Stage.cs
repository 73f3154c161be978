namespace Quayside.Gallery;

/// <summary>Starts games to take pictures of.</summary>
static class Stage
{
    public static World Start(Scene scene, Settings? settings = null)
    {
        var world = new World(new() { Seed = 1, Scenes = Scenes.All, Settings = settings ?? new() });
        world.Log.Written += entry => Console.Error.WriteLine(entry);
        world.Start(scene);
        return world;
    }

    /// <summary>A plain floor at height 0 under a sun that shines on the fronts of things, which face +z.</summary>
    public static World WithFloor(Action<World> build) => Start(new("Stage", world =>
    {
        var sun = world.CreateNode("sun");
        sun.Angles = new(48, 205, 0);
        sun.Add(new Light { Kind = LightKind.Sun, Intensity = Light.FullDay, Shadows = true });
        var floor = world.CreateNode("floor");
        (floor.Position, floor.LocalScale) = (new(0, -0.5f, 0), new(600, 1, 600));
        floor.AddMesh(Mesh.Cube, new() { Color = Color.Hex(0xB9BCB8) }).IsStatic = true;
        floor.Add(new BoxCollider { Size = Vector3.One });
        build(world);
    }));

    public static World Run(this World world, float seconds)
    {
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++) world.Step();
        return world;
    }
}
