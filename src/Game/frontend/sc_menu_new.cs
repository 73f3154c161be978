/*
 * Runs the menu from its first frame to the start of a game. Update reads the buttons, and a press
 * mostly ends in ActivateWindow, which slides the old window out, changes window_num at once and
 * leaves it to the scheduled AfterActivateWindow to show the new one. The controller script_menu
 * can put an older screen in place of the windows; FollowOlderScreens notices this and swaps the
 * nodes. Once the controller is loading, Update does nothing more.
 */
namespace Quayside.Game;

/// <summary>The window menu: changes between its seven windows and hands what is pressed to the controller.</summary>
public sealed partial class sc_menu_new : Behaviour
{
    /// <summary>
    /// The time the old window has to slide out before AfterActivateWindow hides it.
    /// </summary>
    const float WindowChangeSeconds = 0.5f;
    const float PlayDelay = 0.1f;
    const float AutoCreateInterval = 5;
    /// <summary>
    /// Stored counts of 0, 1 and 2 are raised by one; a start that finds 3 leaves the count alone
    /// and shows more_games.
    /// </summary>
    const int StartsBeforeMoreGames = 3;
    const int MenuFrameRate = 100;

    /// <summary>The mode list leaves out the story, which is the mode while nothing is chosen.</summary>
    const int NoMod = -1;

    public sc_language script_language = null!;
    public sc_menu script_menu = null!;
    public AdShow AMS = null!;

    /// <summary>
    /// Indexed by the number of EnumMenuWindow, so the order has to match it.
    /// </summary>
    public Node[] window = [];

    /// <summary>Each opens the window of its own number.</summary>
    public gui_button2?[] button = [];
    public gui_button2[] lang_button = [];
    public gui_button2 button_back_lang = null!, button_back_sp = null!, button_back_mp = null!, button_back_opt = null!;
    public gui_button2 button_play_game = null!, button_create_game = null!;
    public Texture icon_back = null!, icon_onward = null!;
    public Node more_games = null!;

    /// <summary>What lies under the controller's older screens, in place of a window, and the way back from them.</summary>
    public Node older_screens = null!;
    public gui_button2 button_back_wn = null!;
    public gui_button2 button_wats_new = null!, button_older_options = null!, button_older_create = null!;

    /// <summary>
    /// During a change window_num already names the new window, though the old one is still on the
    /// screen.
    /// </summary>
    public EnumMenuWindow window_num, window_old_num;

    /// <summary>Walks through the menu and creates a room with nobody at the keys.</summary>
    public bool auto_create_game;
    public float ac_timer;

    /// <summary>
    /// The back button that LeadOnwards has turned into "Continue"; null when none is.
    /// </summary>
    gui_button2? onward_button;

    /// <summary>
    /// With _function false the window opens without Function, so the mode, the list and the online
    /// flag stay as they are.
    /// </summary>
    public void ActivateWindow(EnumMenuWindow _window, bool _function)
    {
        // Slide works on window_num, so it must come before the assignment, or the new window
        // would slide out.
        Slide(_in: false);
        (window_old_num, window_num) = (window_num, _window);
        Schedule(AfterActivateWindow, WindowChangeSeconds);
        if (_function) Function(_window);
        script_menu.OpenScreen(EnumMenuScreen.none);
    }

    public void AfterActivateWindow()
    {
        // Half a second has passed: a game may be loading or an older screen may have opened, and
        // a window must not appear over either.
        if (script_menu.loading || script_menu.ShowsOlderScreen) return;
        ShowWindow();
        Slide(_in: true);
    }

    public void ShowWindow()
    {
        if (script_menu.ShowsOlderScreen) return;
        foreach (var each in window) each.SetActive(each == window[(int)window_num]);
        // The room list is a screen of the controller that goes with the multiplayer window.
        script_menu.OpenScreen(window_num == EnumMenuWindow.multiplayer ? EnumMenuScreen.rooms : EnumMenuScreen.none);
        // The heading depends on window_num, whose change UpdateCaptions does not notice.
        WriteCaptions();
    }

    public void HideWindows()
    {
        foreach (var each in window) each.SetActive(false);
        older_screens.SetActive(false);
    }

    /// <summary>
    /// Prepares the settings for the way of starting that the window stands for; other windows
    /// leave them untouched.
    /// </summary>
    public void Function(EnumMenuWindow _index)
    {
        if (_index == EnumMenuWindow.exit) World.Quit();
        if (_index is not (EnumMenuWindow.game_settings or EnumMenuWindow.multiplayer or EnumMenuWindow.missions)) return;

        bool online = script_menu.multiplayer = _index == EnumMenuWindow.multiplayer;
        // NoMod makes the next CopyWidgets set mode 0, the story.
        drop_mod.select_index = _index == EnumMenuWindow.missions ? NoMod : (int)EnumMod.Standart - 1;
        drop_mod.open = false;
        drop_mod.ActivateComponents(true);
        drop_mod.Enabled = button_older_create.Enabled = _index != EnumMenuWindow.missions;
        slider_max_player.Enabled = lab_max_player.Enabled = online;
        AMS.ShowAdvertising();
    }

    protected override void FirstFrame()
    {
        CountStart();
        auto_create_game = Settings.Developer && Store.GetInt(MenuStateKeys.AutoCreateGame) == 1;
        FillWidgets();
        AddProfileInfo();
        WriteCaptions();
        Time.TargetRate = MenuFrameRate;
        if (FirstTime(MenuStateKeys.LanguageShown)) AskForLanguage();
    }

    /// <summary>
    /// The order matters. FollowOlderScreens refills the widgets when an older screen closes,
    /// before CopyWidgets could put their outdated values over what was set there. The captions
    /// come last, so that a language picked in this frame shows at once.
    /// </summary>
    protected override void Update()
    {
        if (script_menu.loading) return;
        FollowOlderScreens();
        if (!script_menu.ShowsOlderScreen) CopyWidgets();
        ReadWindowButtons();
        ReadLanguageButtons();
        ReadGameButtons();
        UpdateTuning();
        UpdateAutoCreation();
        UpdateSummary();
        UpdateCaptions();
    }

    void CountStart()
    {
        int starts = Store.GetInt(MenuStateKeys.MenuStarts);
        if (starts < StartsBeforeMoreGames) Store.SetInt(MenuStateKeys.MenuStarts, starts + 1);
        else more_games.SetActive(true);
    }

    // There is no main window to slide away yet, so the question comes at once.
    void AskForLanguage()
    {
        LeadOnwards(button_back_lang);
        ActivateWindow(EnumMenuWindow.language, true);
        AfterActivateWindow();
    }

    // A newcomer has nowhere to go back to, so for him the button reads "Continue".
    void LeadOnwards(gui_button2? _button)
    {
        // The former button gets back its icon and Escape first, so that no more than one button
        // answers to Enter. With null this is all that happens.
        if (onward_button is { } former) (former.icon, former.key, former.second_key) = (icon_back, Key.Escape, Key.None);
        if (_button is not null) (_button.icon, _button.key, _button.second_key) = (icon_onward, Key.Enter, Key.Escape);
        onward_button = _button;
    }

    void FollowOlderScreens()
    {
        if (button_wats_new.TakePress()) script_menu.OpenScreen(EnumMenuScreen.wats_new);
        if (button_older_options.TakePress()) script_menu.OpenScreen(EnumMenuScreen.options);
        if (button_older_create.TakePress()) script_menu.CreateGame();

        bool open = script_menu.ShowsOlderScreen;
        // The node's own state serves as the memory of the last frame, so the rest runs only on a
        // change.
        if (open == older_screens.ActiveSelf) return;
        if (open) HideWindows();
        else FillWidgets();
        // Must follow HideWindows, which switches this node off as well.
        older_screens.SetActive(open);
    }

    void ReadWindowButtons()
    {
        for (int k = 0; k < button.Length; k++)
            if (button[k]?.TakePress() == true) ActivateWindow((EnumMenuWindow)k, true);

        // The single bar is meant: with two, a press of the first button would leave that of the
        // second untaken.
        if (button_back_sp.TakePress() | button_back_mp.TakePress()) ActivateWindow(EnumMenuWindow.main, true);
        if (button_back_wn.TakePress()) LeaveOlderScreen();
        if (button_back_lang.TakePress()) LeaveLanguages();
        if (button_back_opt.TakePress()) LeaveOptions();
    }

    /// <summary>
    /// ActivateWindow asks for no screen, FollowOlderScreens then refills the widgets, and the last
    /// call shows the main window without the usual wait.
    /// </summary>
    void LeaveOlderScreen()
    {
        ActivateWindow(EnumMenuWindow.main, true);
        FollowOlderScreens();
        AfterActivateWindow();
    }

    /// <summary>
    /// The first time, the way leads on to the options, where the automatic tuning starts by
    /// itself; later it leads back to the main window.
    /// </summary>
    void LeaveLanguages()
    {
        LeadOnwards(null);
        bool first = FirstTime(MenuStateKeys.OptionsShown);
        ActivateWindow(first ? EnumMenuWindow.options : EnumMenuWindow.main, true);
        if (!first) return;

        LeadOnwards(button_back_opt);
        SetAutoSetGraph(true);
    }

    void LeaveOptions()
    {
        LeadOnwards(null);
        // CopyWidgets has run earlier in the same Update, so the controller already has the values
        // of the widgets.
        script_menu.ApplyOpt();
        ActivateWindow(EnumMenuWindow.main, true);
    }

    void ReadLanguageButtons()
    {
        for (int i = 0; i < lang_button.Length; i++)
        {
            if (!lang_button[i].TakePress()) continue;
            // The captions follow through UpdateCaptions, which compares the language.
            script_language.language = i;
            Store.SetInt(OptionKeys.Language, i);
        }
    }

    void ReadGameButtons()
    {
        if (button_play_game.TakePress()) Play();
        if (button_create_game.TakePress()) OpenRoomSettings();
    }

    void Play()
    {
        HideWindows();
        Schedule(script_menu.StartGame, PlayDelay);
    }

    void OpenRoomSettings()
    {
        // Here true means go on. Function is left out because for game_settings it would set
        // multiplayer to false, and the room would not be online.
        if (script_menu.Error(_create: true)) ActivateWindow(EnumMenuWindow.game_settings, false);
    }

    void UpdateAutoCreation()
    {
        if (Settings.Developer && Input.Pressed(Key.A))
        {
            auto_create_game = Store.GetInt(MenuStateKeys.AutoCreateGame) != 1;
            Store.SetInt(MenuStateKeys.AutoCreateGame, auto_create_game ? 1 : 0);
        }
        // The timer grows only while the mode is on, and by unscaled time.
        if (!auto_create_game || (ac_timer += Time.UnscaledDelta) <= AutoCreateInterval) return;

        ac_timer = 0;
        // One step each time the interval has passed: main, multiplayer, game settings, play.
        if (window_num == EnumMenuWindow.main) ActivateWindow(EnumMenuWindow.multiplayer, true);
        else if (window_num == EnumMenuWindow.multiplayer) OpenRoomSettings();
        else if (window_num == EnumMenuWindow.game_settings) Play();
    }

    void Slide(bool _in)
    {
        foreach (var slide in window[(int)window_num].GetAllInChildren<gui_button_animation>())
            if (slide.IsRunning) slide.Animate(_in);
    }

    /// <summary>
    /// True once for each key: the question itself stores the mark, so ask only when the answer
    /// will be acted on.
    /// </summary>
    bool FirstTime(string _key)
    {
        if (Store.Has(_key)) return false;
        Store.SetInt(_key, 1);
        return true;
    }
}
