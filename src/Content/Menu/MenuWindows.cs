/*
 * Builds the menu's windows under one screen and writes their widgets into menu and windows. Build
 * is the way in, and it sizes lab_title first, because Titled and Multiplayer write to that array
 * and MainButtons measures it. The window methods cut rects from an Area in turn, add widgets to
 * them and return the window's node. Sliding has to follow the widgets that it is to move.
 */
namespace Quayside.Content;

/// <summary>Lays out the menu's windows and hands their widgets to its two behaviours.</summary>
sealed partial class MenuWindows(Node root, sc_menu menu, sc_menu_new windows)
{
    /// <summary>
    /// Limits both the player's name and the name of a new game.
    /// </summary>
    const int NameLength = 20;
    const float Row = Screen.RowHeight;

    /// <summary>Stage lengths that a panel travels: enough to leave a 4:3 or a 21:9 window.</summary>
    const float OffScreen = 1.25f;

    readonly Screen screen = new(root.AddChild("Windows"));

    public void Build()
    {
        // One place for each value of EnumMenuWindow. The values are cast to int as indexes, so
        // they must run from 0 without gaps.
        windows.lab_title = new gui_label?[Enum.GetValues<EnumMenuWindow>().Length];
        (windows.icon_back, windows.icon_onward) = (Icons.Back, Icons.Play);
        screen.Cover(MenuArt.Shade);
        // Kept in a variable because one node takes two places in the array below: its title is
        // registered for game_settings and for missions.
        var settings = GameSettings();
        // Exit gets no widgets here, only a hidden group, so that its place in the array holds a
        // node too.
        windows.window = [Main(), settings, Multiplayer(), Languages(), Options(), screen.Group("Exit", shown: false).Root, settings];
        OlderScreens();
        LoadingScreen();
        LogLine();
    }

    Node GameSettings()
    {
        var window = screen.Group("Game settings", shown: false);
        var panel = Titled(window, Area.Centred(600, 548), Icons.Play, EnumMenuWindow.game_settings, EnumMenuWindow.missions);
        // Taken off the bottom first, so that the rows cut from the top afterwards share only what
        // lies above it.
        var foot = panel.Bottom(Row);
        windows.button_back_sp = window.BackButton(foot.Left(190));
        windows.button_older_create = window.Button(foot.Left(Row + 12), icon: Icons.Wrench);
        // Gets what the two cuts from the left have spared of the foot.
        windows.button_play_game = window.Button(foot, icon: Icons.Play, key: Key.Enter, style: Skin.Primary);

        window.Picture(panel.Top(172), LevelPictures.Band);
        var modeRow = panel.Top(48);
        window.Picture(modeRow, Skin.Well);
        // Leaves out the first mode, so entry 0 of this list is mod_name[1]. The first name stands
        // as a label in the same row instead.
        var mode = windows.drop_mod = window.DropDown(modeRow, 3, menu.mod_name[1..]);
        windows.lab_mod = window.Label(modeRow, menu.mod_name[0], Skin.Centred);

        // A group of its own, so that the mode list can name both slider rows as one node.
        var sliders = window.Group("Sliders");
        (windows.lab_max_traffic, windows.slider_traffic) = SliderRow(sliders, panel.Top(44, gap: 6), Icons.Car, 0, 10);
        (windows.lab_max_player, windows.slider_max_player) = SliderRow(sliders, panel.Top(44, gap: 6), Icons.People, 1, 16);
        mode.deactivate_elements = [sliders.Root];
        return Sliding(window, EnumBA.down);
    }

    // The controller draws the list of rooms over this.
    Node Multiplayer()
    {
        var window = screen.Group("Multiplayer", shown: false);
        window.Backdrop(0.6f);
        var top = window.At(Align.TopLeft).Group("Heading");
        top.Picture(new Rect(44, 64, 48, 48), Icons.Globe, Skin.Accent.Shaded(1.25f));
        // This window has no panel from Titled, so its heading is put into lab_title directly.
        windows.lab_title[(int)EnumMenuWindow.multiplayer] =
            top.Label(new Rect(108, 58, 420, 60), style: Skin.Title with { FontSize = 40 });
        // Switches off the heading's node only; the label keeps its place in lab_title, so setting
        // titles by number still finds one.
        if (menu.admin) top.Root.SetActive(false);

        var bar = window.At(Align.Bottom).Group("Bar");
        var inside = bar.Panel(new Rect(42, 624, 1196, 80), padding: 14);
        windows.button_back_mp = bar.BackButton(inside.Left(190));
        // Cuts from the right go inwards: the create button at the edge, then the name field, then
        // the flag beside it.
        windows.button_create_game = bar.Button(inside.Right(320), icon: Icons.Plus, style: Skin.Primary);
        windows.lab_game_name = bar.Field(inside.Right(340), NameLength);
        bar.Picture(inside.Right(Row).Inset(10), Icons.Flag, Skin.Faint);
        // Only the bar slides. The backdrop and the heading lie outside this group and stay in
        // place, which is why the method returns the window's root and not the result of Sliding.
        Sliding(bar, EnumBA.down);
        return window.Root;
    }

    Node Languages()
    {
        var window = screen.Group("Language", shown: false);
        var panel = Titled(window, Area.Centred(600, 560), Icons.Chat, EnumMenuWindow.language);
        var foot = panel.Bottom(Row, gap: 20);
        windows.button_back_lang = window.BackButton(foot.Left(190));
        // Two by five cells make ten buttons, spread over what the title and the foot leave of the
        // panel.
        windows.lang_button = [.. panel.Grid(2, 5).Select(cell => window.Button(cell))];
        // The font sample fills the rest of the foot, beside the back button.
        if (root.World.Settings.Developer)
        {
            window.Label(foot, "← Quayside 0123 Жж →", Skin.Value).Node
                .Add(new sc_font_view { fonts = [Font.Regular, Font.Bold, Font.Wide, Font.Serif, Font.Mono] });
        }
        return Sliding(window, EnumBA.down);
    }

    Node Options()
    {
        var window = screen.Group("Options", shown: false);
        var panel = Titled(window, Area.Centred(820, 600), Icons.Settings, EnumMenuWindow.options);
        var foot = panel.Bottom(Row, gap: 16);
        var graphics = panel.Top(72, gap: 16);
        windows.button_auto_set_graph = window.Button(graphics.Right(240, gap: 24).Inset(8), icon: Icons.Speed);
        windows.lab_quality = window.Label(graphics.Top(36, gap: 4), icon: Icons.Monitor);
        // Runs from 1 to the number of presets, which is ten with the rows of Presets, so
        // windows.quality must be filled before Build. The slider's height is what the label
        // leaves of the row: 72 - 36 - 4 = 32.
        windows.slider_quality = window.Slider(graphics, 1, windows.quality.Length);
        windows.button_back_opt = window.BackButton(foot.Left(190));

        (windows.lab_volume, windows.slider_volume) = SliderRow(window, panel.Top(44, gap: 8), Icons.Sound, 0, 100);
        (windows.lab_volume_music, windows.slider_volume_music) = SliderRow(window, panel.Top(44, gap: 8), Icons.Music, 0, 100);
        (windows.lab_sensitivity, windows.slider_sensitivity) = SliderRow(window, panel.Top(44, gap: 20), Icons.Pointer, 1, 100);

        var switches = panel.Grid(2, 2);
        windows.tumb_aim = window.Toggle(switches[0], "AIM", Icons.Aim);
        windows.tumb_double_click = window.Toggle(switches[1], icon: Icons.Hand);
        windows.tumb_fps = window.Toggle(switches[2], "FPS", Icons.Clock);

        // These two would change what the tuning measures.
        var settled = window.Group("While not tuning");
        // The group's two widgets take their places from the same grid and foot as the others, so
        // hiding it does not move the rest.
        windows.asg_menu = settled.Root;
        windows.tumb_shadows = settled.Toggle(switches[3], icon: Icons.Eye);
        windows.button_older_options = settled.Button(foot.Right(Row + 12), icon: Icons.Wrench);
        return Sliding(window, EnumBA.down);
    }

    void OlderScreens()
    {
        var under = screen.Group("Older screens", shown: false);
        under.Backdrop(0.6f);
        windows.older_screens = under.Root;
        windows.button_back_wn = under.Button(new Rect(42, 630, 190, 72), icon: Icons.Back, key: Key.Escape);

        // The controller's screens are measured on the whole window, and this button stands in their row.
        windows.button_back_wn.stage = null;
    }

    void LoadingScreen()
    {
        var loading = screen.Group("Loading", shown: false);
        loading.Backdrop(0.8f);
        loading.Picture(Rect.Around(new(640, 300), new(600, 140)), MenuArt.Logo);
        var footnote = Skin.Note with { Align = Align.BottomLeft, Padding = new(24, 16) };
        loading.Root.Add(new sc_loading { font_size = 1.2f, gui_style_text = footnote });
        menu.loading_screen = loading.Root;
        // The icons stand 320 apart, at x = 100, 420, 740 and 1060, and are listed from left to
        // right.
        menu.loading_elements = [.. new[] { Icons.Car, Icons.Truck, Icons.Motorbike, Icons.Taxi }
            .Select((icon, i) => loading.Picture(new Rect(100 + 320 * i, 560, 56, 56), icon, Skin.Faint).Node)];
    }

    void LogLine()
    {
        // A screen of its own beside the windows, on the popup layer, so the line does not depend
        // on which window is shown.
        var notice = new Screen(root.AddChild("Log"), ScreenLayer.Popup, Align.Top);
        var style = Skin.Centred with { Wrap = true, Padding = new(16, 4), Background = Skin.Danger.Background };
        menu.log_label = notice.Label(new Rect(300, 10, 680, Row), style: style);
        menu.log_label.Enabled = false;
    }

    /// <summary>
    /// Makes a panel with an icon, a title and a thin rule, and returns the area that is left for
    /// the contents. The heading uses 44 + 10 + 2 + 16 = 72 of the height. With several numbers,
    /// their places in lab_title share one label, so a text set through one of them shows for the
    /// others as well.
    /// </summary>
    Area Titled(Screen window, Rect rect, Texture icon, params EnumMenuWindow[] numbers)
    {
        var inside = window.Panel(rect);
        var head = inside.Top(44, gap: 10);
        window.Picture(head.Left(40, gap: 14), icon, Skin.Accent.Shaded(1.25f));
        var title = window.Label(head, style: Skin.Title);
        foreach (var number in numbers) windows.lab_title[(int)number] = title;
        window.Picture(inside.Top(2, gap: 16), Texture.White, Color.White.WithAlpha(0.1f));
        return inside;
    }

    /// <summary>
    /// The label has to come first: it cuts 42 percent off the left of the row, and the slider gets
    /// the rest. A row of 500 gives 210 and 290. C# evaluates the tuple from left to right, which
    /// keeps that order.
    /// </summary>
    static (gui_label, gui_slider) SliderRow(Screen window, Area row, Texture icon, int min, int max) =>
        (window.Label(row.Left(0.42f * row.Rect.Width), icon: icon), window.Slider(row, min, max));

    /// <summary>
    /// Adds one animation for the widgets that are under the group at this moment; one added later
    /// would not slide with them. Returns the group's root, so that a window method can end with
    /// this call.
    /// </summary>
    static Node Sliding(Screen group, EnumBA towards, bool together = true, float step = OffScreen)
    {
        Node[] widgets = [.. group.Root.GetAllInChildren<gui_widget>().Select(widget => widget.Node)];
        group.Root.Add(new gui_button_animation { type = towards, button = widgets, together = together, step = step, speed = 14 });
        return group.Root;
    }
}
