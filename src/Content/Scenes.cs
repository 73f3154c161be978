namespace Quayside.Content;

public static class Scenes
{
    /// <summary>Every scene of the game. It starts in the first.</summary>
    public static IReadOnlyList<Scene> All { get; } =
        [Menu.Scene, Levels.Day, Levels.Dusk, ProvingGround.Scene, WidgetSheet.Scene, Workbench.Scene];
}
