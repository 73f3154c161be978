namespace Quayside.Tests;

/// <summary>A game that starts in the real menu. Its levels are empty scenes, unless it is given the real ones.</summary>
public sealed class TestMenu : TestGame
{
    public static readonly Scene[] EmptyLevels =
        [Content.Menu.Scene, new(Levels.Day.Name, _ => { }), new(Levels.Dusk.Name, _ => { })];

    public TestMenu(WorldSetup setup) : base(setup) => World.Start(Content.Menu.Scene);

    public sc_menu Menu => World.Find<sc_menu>()!;
    public sc_menu_new Windows => Menu.script_menu;
    public AdvertScreen Advert => World.Find<AdvertScreen>()!;
    public IEnumerable<string> ShownWindows =>
        Windows.window.Distinct().Where(window => window.IsActive).Select(window => window.Name);

    /// <summary>The store of a player who has been through the first start.</summary>
    public static Store Returning(params (string Key, int Value)[] values)
    {
        Store store = new();
        store.SetInt(MenuStateKeys.LanguageShown, 1);
        store.SetInt(MenuStateKeys.OptionsShown, 1);
        foreach (var (key, value) in values) store.SetInt(key, value);
        return store;
    }

    public static TestMenu Start(
        Store? store = null, Settings? settings = null, TestRoom? room = null, IReadOnlyList<Scene>? scenes = null)
    {
        WorldSetup setup = new()
        {
            Seed = 1 + (room?.Games.Count ?? 0), Scenes = scenes ?? EmptyLevels,
            Store = store ?? Returning(), Settings = settings ?? new(),
        };
        var game = room is null ? new(setup) : room.Add(setup, ready => new TestMenu(ready));
        game.Run(1.5f);
        return game;
    }

    /// <summary>Presses a button that changes the window, closes the poster if one comes, and waits for the new window.</summary>
    public void Go(gui_button2 button)
    {
        Click(button);
        if (Advert.IsOpen) Tap(Key.Escape);
        Run(1.2f);
    }

    public void Go(EnumMenuWindow window) => Go(Windows.button[(int)window]!);

    public void Play()
    {
        Click(Windows.button_play_game);
        Run(0.5f);
    }
}
