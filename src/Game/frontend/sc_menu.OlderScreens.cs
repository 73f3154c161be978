/*
 * Draws the create-game, options and news screens afresh each time DrawScreen calls them. The
 * controls take a field's current value and hand back the next one, so a change lands in the field
 * during the same call. The store follows later: StartGame runs ApplyOpt for the options and
 * SaveGameSettings for the rest. Helpers that change the shared Ui.Tint set it back to white
 * before they return, and the screens count on that.
 */
namespace Quayside.Game;

// The screens from before the window menu. Bots, the level and a few switches can still be chosen only here.
public sealed partial class sc_menu
{
    const int MostPlayers = 16;
    const int MostBots = 16;
    const int ModColumns = 3;
    const float MapSideDivisor = 1.4f;
    const float MapPictureShape = 9f / 16;

    public ClassWatsNew[] wats_new = [];
    public Vector2 scroll_1;
    public int select_map;

    float CaptionWidth => 1.35f * ButtonWidth;

    public void CreateGame() => OpenScreen(EnumMenuScreen.create_game);

    /// <summary>
    /// The screens drawn by DrawScreen share scroll_0, so without the reset a new screen would open
    /// at the scroll position of the last one.
    /// </summary>
    public void OpenScreen(EnumMenuScreen _screen) => (window, scroll_0) = (_screen, Vector2.Zero);

    void DrawCreateGame()
    {
        if (DrawRoomName("Start Game")) StartGame();
        using var row = Layout.Row();
        DrawMaps();

        using var column = Layout.Column();
        using (Layout.Row(skin_0.Box)) max_players = Slider("Max Players ", max_players, 1, MostPlayers);
        using (Layout.Row(skin_0.Box)) bots = (byte)Slider("Bots ", bots, 0, MostBots);
        using (Layout.Column(skin_0.Box))
        {
            Layout.Label("Mod - " + mod_name[(int)mod]);
            // The height follows the number of names: with a TallHeight of 72, six names in three
            // columns give 144, one TallHeight for each row.
            mod = (EnumMod)Layout.SelectionGrid((int)mod, mod_name, ModColumns, TallHeight * mod_name.Length / (float)ModColumns);
        }
        using var switches = Layout.Column(skin_0.Box);
        Toggles(ref auto_balance, "Auto Balance", ref friendly_fire, "Friendly Fire");
        Toggles(ref draw_names, "Draw Names", ref vehicles, "Vehicles");
    }

    void DrawMaps()
    {
        float side = Ui.Height / MapSideDivisor;
        using var scroll = Layout.Scroll(ref scroll_1, side, side);
        for (int i = 0; i < map.Length; i++)
        {
            Layout.Label(map[i].name);
            Ui.Tint = i == select_map ? Color.White : Color.Grey;
            // StartGame loads the scene named by level, while select_map only marks the picture,
            // so a press has to set both.
            if (Layout.PictureButton(map[i].image, side, side * MapPictureShape)) (select_map, level) = (i, map[i].name);
            Ui.Tint = Color.White;
        }
    }

    void DrawOptions()
    {
        if (Layout.Button("Default", height: TallHeight))
        {
            DefaultOpt();
            // DefaultOpt writes only to the store. Without this reread the fields would keep their
            // old values, and the next ApplyOpt would write them over the defaults. It also drops
            // game settings not yet stored, such as a player count just chosen.
            StartOpt();
        }
        using (Section("GRAPHICS"))
        {
            using (Layout.Row()) opt_quality = Slider("Graphics quality ", opt_quality, 0, Graphics.TopQuality);
            Toggles(ref opt_hight_quality, "Use Hight Quality", ref opt_fps, "FPS");
            Toggles(ref opt_muzzle_flash, "Muzzle Flash", ref opt_bullet_impact, "Bullet Impact");
        }
        Layout.Space(Spacing);
        using (Section("CONTROLS"))
        {
            using (Layout.Row()) opt_sensitivity = Slider("Sensitivity ", opt_sensitivity, 1, 100);
            Toggles(ref opt_double_click, "Double Click Fire", ref opt_aim, "AIM");
        }
        Layout.Space(Spacing);
        using (Section("VOLUME"))
        {
            using (Layout.Row()) opt_volume = Slider("Volume ", opt_volume, 1, 100);
            using (Layout.Row()) opt_music_volume = Slider("Music Volume ", opt_music_volume, 1, 100);
            Toggle(ref opt_end_round_sound, "End Round Sound");
        }
    }

    void DrawWatsNew()
    {
        Layout.Box("Name");
        Layout.Space(Spacing);
        using var section = Section("WHAT'S NEW");
        foreach (var entry in wats_new)
        {
            Layout.Label(entry.text);
            using var row = Layout.Row();
            foreach (var picture in entry.image) Layout.Picture(picture, TallHeight, TallHeight);
        }
    }

    /// <summary>
    /// The caller must dispose the returned scope, or the box stays open around whatever is drawn
    /// next. White is restored after the title, so the section's contents are not yellow.
    /// </summary>
    UiLayout.Scope Section(string _title)
    {
        Ui.Tint = Color.Yellow;
        var box = Layout.Column(skin_0.Box);
        Layout.Label(_title);
        Ui.Tint = Color.White;
        return box;
    }

    /// <summary>The caption has a width of its own, or the slider would shift under the finger as the number grows.</summary>
    int Slider(string _caption, int _value, int _min, int _max)
    {
        Layout.Label(_caption + _value, CaptionWidth, RowHeight);
        // The cast drops the fraction: 7.9 becomes 7, so the highest value is reached only at the
        // very end of the slider.
        return (int)Layout.Slider(_value, _min, _max, height: Spacing);
    }

    void Toggles(ref bool _left, string _left_caption, ref bool _right, string _right_caption)
    {
        using var row = Layout.Row();
        Toggle(ref _left, _left_caption, CaptionWidth);
        Toggle(ref _right, _right_caption);
    }

    void Toggle(ref bool _on, string _caption, float _width = 0)
    {
        // The tint is taken from the value before the press, so a switch changes colour on the
        // next draw.
        Ui.Tint = _on ? Color.White : Color.Grey;
        _on = Layout.Toggle(_on, _caption, _width, TallHeight);
        Ui.Tint = Color.White;
    }
}
