namespace Quayside.Content;

/// <summary>
/// Makes what every game shares on other threads, while the window opens and the player is in the menu. All of it would
/// otherwise be made when first needed, and hold up the level's start or a frame of play.
/// </summary>
public static class HeadStart
{
    static readonly Lazy<Task> SceneryWork = new(() => Task.Run(() => _ = CityMeshes.Chunks));

    /// <summary>The city's meshes and pictures. Asking starts the work.</summary>
    public static Task Scenery => SceneryWork.Value;

    public static bool HasScenery => SceneryWork.IsValueCreated && Scenery.IsCompleted;

    /// <summary>The menu waits for the scenery, so that has the processor to itself first.</summary>
    /// <returns>The whole of the work, which a measurement may wait for so that nothing else has the processor.</returns>
    public static Task Begin() => Scenery.ContinueWith(_ => Parallel.Invoke(PrepareRoutes, Catalogue.BuildModels, ShapePeople));

    static void PrepareRoutes()
    {
        foreach (int areas in (int[])[City.WalkerAreas, City.DriverAreas]) City.Navigation.Prepare(areas);
    }

    static void ShapePeople()
    {
        foreach (var kind in Cast.All) ManModel.Prepare(kind);
    }
}
