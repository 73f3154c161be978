namespace Quayside.Bench;

/// <summary>Starts single-player games through the menu, which decides what a preset means.</summary>
static class Play
{
    public static readonly int TopPreset = Presets.Create().Length - 1;
    public static readonly int MostTraffic = TrafficOf(TopPreset);

    /// <summary>The most traffic that the menu offers at that preset.</summary>
    public static int TrafficOf(int preset) => Presets.Create()[preset].max_traffic;

    /// <summary>
    /// The store of a returning player who has chosen a preset, with the most traffic that the preset offers, and shadows where
    /// that has any.
    /// </summary>
    public static Store Options(int preset, Store? store = null)
    {
        store ??= new();
        foreach (string key in (string[])[MenuStateKeys.LanguageShown, MenuStateKeys.OptionsShown, OptionKeys.Shadows])
            store.SetInt(key, 1);
        store.SetInt(OptionKeys.Preset, preset);
        store.SetInt(OptionKeys.Traffic, TrafficOf(preset));
        store.SetString(OptionKeys.ProfileName, "Ada");
        return store;
    }

    /// <summary>
    /// The seeds of the busy scenes, every one of whose scenes passes: the first is the one that is drawn, and the steps are
    /// timed over all of them, since how much a step costs moves with the scene. BENCH_SEEDS (such as "5,6") tries others.
    /// </summary>
    public static readonly int[] Seeds = Environment.GetEnvironmentVariable("BENCH_SEEDS") is { Length: > 0 } given
        ? [.. given.Split(',').Select(int.Parse)]
        : [2, 3, 5];

    public static TestLevel ThroughMenu(Store store, Action<World>? inMenu = null, int? seed = null)
    {
        TestLevel game = new(new() { Seed = seed ?? Seeds[0], Store = store, Scenes = Scenes.All });
        game.World.Start(Menu.Scene);
        inMenu?.Invoke(game.World);
        FromMenu(game, Levels.Day);
        return game;
    }

    /// <summary>With the most traffic that the chosen preset offers.</summary>
    public static void FromMenu(TestLevel game, Scene level)
    {
        game.Run(1.5f);
        var menu = game.World.Find<sc_menu>()!;
        (menu.level, menu.mod, menu.traffic) = (level.Name, EnumMod.Standart, TrafficOf(menu.opt_class_quality));
        menu.StartGame();
        game.RunUntil(() => game.World.SceneName == level.Name);
        game.Step();
    }
}
