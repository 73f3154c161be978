/*
 * Carries values between the widgets and the controller, and writes the captions. FillWidgets
 * loads the widgets in the first frame and again when an older screen closes; CopyWidgets writes
 * them back in each frame in which no older screen shows. In between the widgets rule: a field
 * that CopyWidgets writes loses any change made elsewhere, except the room's name, which is
 * compared first. WriteCaptions runs when a window is shown, and through UpdateCaptions when the
 * language, the preset or the server has changed.
 */
namespace Quayside.Game;

// The widgets that edit the controller's fields, and the captions of all widgets.
public sealed partial class sc_menu_new
{
    /// <summary>
    /// Indexes into the general texts of script_language, unlike MenuText, which has a table of its
    /// own.
    /// </summary>
    const int BackText = 17, ContinueText = 11;

    /// <summary>
    /// The order is that of script_language.menu_text, since Text uses the value as an index; a
    /// name put in the middle would shift the captions after it.
    /// </summary>
    enum MenuText
    {
        create_game, play, max_players, traffic, double_click, volume, music_volume, graphics, sensitivity, shadows, autotuning,
    }

    public gui_mobile_label lab_name = null!, lab_game_name = null!;
    public gui_slider slider_max_player = null!, slider_traffic = null!;
    public gui_slider slider_volume = null!, slider_volume_music = null!, slider_sensitivity = null!;

    /// <summary>Counts the presets from 1.</summary>
    public gui_slider slider_quality = null!;
    public gui_tumbler tumb_aim = null!, tumb_fps = null!, tumb_double_click = null!, tumb_shadows = null!;

    /// <summary>Counts the modes from the second.</summary>
    public gui_drop_down drop_mod = null!;

    /// <summary>Names the story mode over the empty head of the mode list.</summary>
    public gui_label lab_mod = null!;

    /// <summary>The heading of each window that has one.</summary>
    public gui_label?[] lab_title = [];
    public gui_label lab_max_player = null!, lab_max_traffic = null!, lab_quality = null!;
    public gui_label lab_volume = null!, lab_volume_music = null!, lab_sensitivity = null!;
    /// <summary>
    /// The chosen preset counted from 0, one less than the slider. CopyWidgets sets it, and the
    /// captions and the traffic limit go by it.
    /// </summary>
    public int quality_num;

    (int language, int preset, int server) captioned;
    /// <summary>
    /// The name on which field and controller last agreed. If the controller's name differs from
    /// it, the change came from outside this field.
    /// </summary>
    string copied_room_name = "";

    void FillWidgets()
    {
        lab_name.text = script_menu.profile_name;
        lab_game_name.text = copied_room_name = script_menu.room_name;
        // The story is mode 0 and so becomes -1, which is NoMod; mode 1 becomes entry 0 of the
        // list.
        drop_mod.select_index = (int)script_menu.mod - 1;
        slider_max_player.value = script_menu.max_players;
        slider_traffic.max = quality[script_menu.opt_class_quality].max_traffic;
        // A preset may allow less traffic than was set before: with a limit of 20, a value of 30
        // is shown as 20.
        slider_traffic.value = Maths.Clamp(script_menu.traffic, 0, slider_traffic.max);
        slider_quality.value = script_menu.opt_class_quality + 1;
        slider_volume.value = script_menu.opt_volume;
        slider_volume_music.value = script_menu.opt_music_volume;
        slider_sensitivity.value = script_menu.opt_sensitivity;
        tumb_aim.locked = script_menu.opt_aim;
        tumb_fps.locked = script_menu.opt_fps;
        tumb_double_click.locked = script_menu.opt_double_click;
        tumb_shadows.locked = script_menu.opt_shadows;
    }

    void CopyWidgets()
    {
        // An administrator has a second field for the room's name, above the room list.
        if (script_menu.room_name != copied_room_name) lab_game_name.text = script_menu.room_name;
        // By now the field holds the controller's name if that was changed elsewhere, and
        // otherwise what was typed here, so one assignment serves both cases.
        script_menu.room_name = copied_room_name = lab_game_name.text;
        script_menu.profile_name = lab_name.text;

        // Slider 1 is preset 0. This comes before the traffic lines, which need the new
        // quality_num for their limit.
        script_menu.opt_class_quality = quality_num = slider_quality.value - 1;
        script_menu.opt_volume = slider_volume.value;
        script_menu.opt_music_volume = slider_volume_music.value;
        script_menu.opt_sensitivity = slider_sensitivity.value;
        script_menu.opt_aim = tumb_aim.locked;
        script_menu.opt_fps = tumb_fps.locked;
        script_menu.opt_double_click = tumb_double_click.locked;
        script_menu.opt_shadows = tumb_shadows.locked;

        slider_traffic.max = quality[quality_num].max_traffic;
        script_menu.traffic = slider_traffic.value;
        script_menu.max_players = slider_max_player.value;
        script_menu.mod = (EnumMod)(drop_mod.select_index + 1);
        // The label would cover the entries of an open list, so it shows only while the list is
        // closed and nothing is chosen.
        lab_mod.Enabled = drop_mod.select_index == NoMod && !drop_mod.open;
    }

    /// <summary>
    /// Runs in each frame but writes only on a change. The current window is not compared, so
    /// whoever changes it has to call WriteCaptions, as ShowWindow does.
    /// </summary>
    void UpdateCaptions()
    {
        if (captioned != (script_language.language, quality_num, script_menu.official_server)) WriteCaptions();
    }

    void WriteCaptions()
    {
        captioned = (script_language.language, quality_num, script_menu.official_server);
        WriteWindowNames();
        WriteSlotNames();
        for (int i = 0; i < lang_button.Length; i++)
        {
            lang_button[i].text = script_language.text_language[i];
            lang_button[i].Lit = i == script_language.language;
        }
        // All back buttons get the same word first; the next statement then overwrites it on the
        // one that leads onwards. In the other order "Continue" would be lost.
        button_back_lang.text = button_back_sp.text = button_back_mp.text = button_back_opt.text = button_back_wn.text =
            script_language.Text(BackText);
        onward_button?.text = script_language.Text(ContinueText);

        lab_quality.text = $"{Text(MenuText.graphics)} - {script_language.Text(script_language.quality, quality[quality_num].text)}";
        lab_volume.text = Text(MenuText.volume);
        lab_volume_music.text = Text(MenuText.music_volume);
        lab_sensitivity.text = Text(MenuText.sensitivity);
        lab_max_player.text = Text(MenuText.max_players);
        lab_max_traffic.text = Text(MenuText.traffic);
        tumb_double_click.text = Text(MenuText.double_click);
        tumb_shadows.text = Text(MenuText.shadows);
        button_auto_set_graph?.text = Text(MenuText.autotuning);
        button_play_game.text = Text(MenuText.play);
        // Server 2 puts "Server(2)" straight before the caption; a number below 1 adds nothing.
        string server = script_menu.official_server >= 1 ? $"Server({script_menu.official_server})" : "";
        button_create_game.text = server + Text(MenuText.create_game);
    }

    void WriteWindowNames()
    {
        // A null entry skips the whole assignment, so NameOf is not even asked for that number.
        for (int k = 0; k < button.Length; k++) button[k]?.text = NameOf((EnumMenuWindow)k);

        // The game settings serve three ways of starting, and are named after the one that led to them.
        bool creating = window_num == EnumMenuWindow.game_settings && script_menu.multiplayer;
        lab_title[(int)window_num]?.text = creating ? Text(MenuText.create_game) : NameOf(window_num);
    }

    /// <summary>
    /// The table starts with the window numbered 1, so window 1 reads text 0.
    /// </summary>
    string NameOf(EnumMenuWindow _window) => script_language.Text(script_language.menu, (int)_window - 1);

    string Text(MenuText _text) => script_language.Text(script_language.menu_text, (int)_text);
}
