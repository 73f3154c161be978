namespace Quayside.Engine;

public sealed partial class World
{
    Scene? pendingScene;

    public string SceneName { get; private set; } = "";

    /// <summary>The scene's place in <see cref="WorldSetup.Scenes"/>; -1 for one that is not listed there.</summary>
    public int SceneNumber { get; private set; } = -1;

    public bool IsLoadingScene => pendingScene is not null;

    /// <summary>Raised when the old scene's objects are gone and before the new ones are built.</summary>
    public event Action? SceneUnloaded;

    /// <summary>Raised when the new scene's objects have been created, before their first frames.</summary>
    public event Action? SceneLoaded;

    public bool HasScene(string name) => Setup.Scenes.Any(scene => scene.Name == name);

    /// <summary>Replaces the scene at the end of the step.</summary>
    public void LoadScene(string name)
    {
        if (Setup.Scenes.FirstOrDefault(scene => scene.Name == name) is { } found) pendingScene = found;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Replaces the scene at once. For starting a game: never call it during a step.</summary>
    public void Start(Scene scene)
    {
        QuitRequested = false;
        pendingScene = scene;
        LoadPendingScene();
    }

    void LoadPendingScene()
    {
        if (pendingScene is not { } scene) return;
        Unload();
        pendingScene = null;
        SceneName = scene.Name;
        SceneNumber = Setup.Scenes.ToList().IndexOf(scene);
        Build(() =>
        {
            scene.Build(this);
            Net.AdoptScene();
        });
        SceneLoaded?.Invoke();
    }

    void Unload()
    {
        // Newest first, so that each removal finds its root at the end of the list.
        foreach (var root in Enumerable.Reverse(roots).Where(root => !root.OutlivesScene).ToArray()) root.Destroy();
        FinishRemovals();
        Scheduler.ForgetDestroyed();
        templates.Clear();
        prototypes.Clear();
        Navigation.Surface = NavSurface.Empty;
        Time.Scale = 1;
        SceneUnloaded?.Invoke();
    }
}
