/*
 * Carries the options between the store, the menu's fields and the running sound and graphics.
 * StartOpt fills gaps in the store, reads it into the fields and applies the result; ApplyOpt goes
 * the other way, from the fields to the store. On a first run OnCreate calls DefaultOpt before
 * StartOpt. The game settings, such as players, bots and traffic, are read here too, but
 * SaveGameSettings writes them when a game starts.
 */
namespace Quayside.Game;

// The options live in these fields while the menu runs, and in the store for the level.
public sealed partial class sc_menu
{
    const int FullPercent = 100;
    const float VolumePerPercent = 0.01f;
    const float MusicVolumePerPercent = 0.015f;

    /// <summary>
    /// Overwrites what is stored, both on the first run and from the Default button.
    /// DefaultsWritten is among the values, and that keeps OnCreate from wiping the player's
    /// choices at the next start.
    /// </summary>
    static readonly (string key, int value)[] FirstRun =
    [
        (OptionKeys.DefaultsWritten, 1), (OptionKeys.Quality, 3), (OptionKeys.Sensitivity, 50), (OptionKeys.Volume, 50),
        (OptionKeys.MusicVolume, 30), (OptionKeys.ShowFps, 0), (OptionKeys.MaterialQuality, 0), (OptionKeys.EndRoundSound, 1),
        (OptionKeys.MuzzleFlash, 1), (OptionKeys.BulletImpact, 1), (OptionKeys.DoubleClick, 0), (OptionKeys.Aim, 1),
        (OptionKeys.AutoBalance, 1), (OptionKeys.Vehicles, 1),
    ];

    /// <summary>
    /// Fills gaps only. Where a key is in both lists, FirstRun normally gets there first, so music
    /// starts at 30 and the 50 here serves only a key that has gone missing.
    /// </summary>
    static readonly (string key, int value)[] WhenAbsent =
    [
        (OptionKeys.MaxPlayers, 8), (OptionKeys.Traffic, 10), (OptionKeys.Preset, 9), (OptionKeys.Sensitivity, 50),
        (OptionKeys.Volume, 50), (OptionKeys.MusicVolume, 50), (OptionKeys.EndRoundSound, 1),
    ];

    public Light? dir_light;
    public sc_set_shader? script_shader;
    public SoundSource music = null!;

    public int opt_sensitivity = 50, opt_volume = 50, opt_music_volume = 30;

    /// <summary>The chosen preset.</summary>
    public int opt_class_quality;
    public bool opt_fps, opt_end_round_sound, opt_double_click, opt_shadows, opt_aim;

    // The older options screen edits these, but it is the preset that is stored.
    public int opt_quality = 3;
    public bool opt_hight_quality, opt_muzzle_flash, opt_bullet_impact;

    public int max_players, traffic;
    public EnumMod mod;
    public byte bots;
    public bool auto_balance, friendly_fire, draw_names, vehicles;
    /// <summary>
    /// Comes from the store, which keeps the screen size found when the keys were first missing,
    /// not the present size.
    /// </summary>
    public Vector2 screen_max;

    /// <summary>The preset that the menu's own scene is drawn with.</summary>
    public ClassQuality ShownPreset { get; private set; } = new();

    ClassQuality ChosenPreset => script_menu.quality[opt_class_quality];

    public void DefaultOpt() => Write(FirstRun);

    /// <summary>
    /// The order matters. Gaps are filled before the numbers are read, the preset index is read
    /// before ChosenPreset uses it, and the preset's own values are in the store before
    /// ReadSwitches looks there.
    /// </summary>
    public void StartOpt()
    {
        Store.SetInt(OptionKeys.ChangeMap, 0);
        WriteMissing([(OptionKeys.ScreenWidthMax, (int)World.ScreenSize.X), (OptionKeys.ScreenHeightMax, (int)World.ScreenSize.Y)]);
        WriteMissing(WhenAbsent);
        ReadNumbers();
        WriteMissing(ChosenPreset.Stored());
        ReadSwitches();
        ApplyVolumes();
        Show(ChosenPreset);
    }

    public void ApplyOpt()
    {
        Store.SetInt(OptionKeys.Sensitivity, opt_sensitivity);
        Store.SetInt(OptionKeys.Volume, opt_volume);
        Store.SetInt(OptionKeys.MusicVolume, opt_music_volume);
        Switch(OptionKeys.ShowFps, opt_fps);
        Switch(OptionKeys.EndRoundSound, opt_end_round_sound);
        Switch(OptionKeys.DoubleClick, opt_double_click);
        Switch(OptionKeys.Aim, opt_aim);
        Switch(OptionKeys.Shadows, opt_shadows);
        ApplyVolumes();
        // Passing the chosen index makes the shown preset match the stored one again.
        SetGraphics(opt_class_quality);
    }

    /// <summary>Stores the chosen preset and shows the given one, which is a step ahead while the graphics are tuned.</summary>
    public void SetGraphics(int _graphics)
    {
        Store.SetInt(OptionKeys.Preset, opt_class_quality);
        // Write replaces the values of the preset chosen before; WriteMissing would leave them
        // standing.
        Write(ChosenPreset.Stored());
        Show(script_menu.quality[_graphics]);
    }

    void ReadNumbers()
    {
        screen_max = new(Store.GetInt(OptionKeys.ScreenWidthMax), Store.GetInt(OptionKeys.ScreenHeightMax));
        bots = (byte)Within(OptionKeys.BotCount, 0, MostBots);
        max_players = Within(OptionKeys.MaxPlayers, 1, MostPlayers);
        // With six presets the default of 9 becomes 5, the last one. The quality array must not be
        // empty, since Math.Clamp throws when the upper limit is below the lower.
        opt_class_quality = Within(OptionKeys.Preset, 0, script_menu.quality.Length - 1);
        traffic = Within(OptionKeys.Traffic, 0, script_menu.quality[^1].max_traffic);
        opt_sensitivity = Within(OptionKeys.Sensitivity, 1, FullPercent);
        opt_volume = Within(OptionKeys.Volume, 0, FullPercent);
        opt_music_volume = Within(OptionKeys.MusicVolume, 0, FullPercent);
    }

    void ReadSwitches()
    {
        opt_fps = IsOn(OptionKeys.ShowFps);
        opt_hight_quality = IsOn(OptionKeys.MaterialQuality);
        opt_end_round_sound = IsOn(OptionKeys.EndRoundSound);
        opt_muzzle_flash = IsOn(OptionKeys.MuzzleFlash);
        opt_double_click = IsOn(OptionKeys.DoubleClick);
        opt_bullet_impact = IsOn(OptionKeys.BulletImpact);
        opt_aim = IsOn(OptionKeys.Aim);
        opt_shadows = IsOn(OptionKeys.Shadows);
        friendly_fire = IsOn(OptionKeys.FriendlyFire);
        auto_balance = IsOn(OptionKeys.AutoBalance);
        draw_names = IsOn(OptionKeys.DrawNames);
        vehicles = IsOn(OptionKeys.Vehicles);
    }

    void Show(ClassQuality _preset)
    {
        ShownPreset = _preset;
        Graphics.RenderScale = 1 / _preset.resolution;
        Graphics.Quality = _preset.quality;
        // The preset and the player's switch must both allow shadows. A changed switch takes
        // effect at the next call, for example through ApplyOpt.
        dir_light?.Shadows = _preset.shadows && opt_shadows;
        script_shader?.SetShader();
    }

    /// <summary>
    /// Update calls this as well, so a moved slider is heard before anything is stored. Settings of
    /// 50 and 30 give volumes of 0.5 and 0.45.
    /// </summary>
    void ApplyVolumes()
    {
        Audio.Volume = opt_volume * VolumePerPercent;
        music.Volume = opt_music_volume * MusicVolumePerPercent;
    }

    /// <summary>
    /// Limits the value on its way to the field and leaves the store alone: a stored player count
    /// of 40 is read as 16.
    /// </summary>
    int Within(string _key, int _least, int _most) => Math.Clamp(Store.GetInt(_key), _least, _most);

    bool IsOn(string _key) => Store.GetInt(_key) == 1;

    void Switch(string _key, bool _on) => Store.SetInt(_key, _on ? 1 : 0);

    void Write((string key, int value)[] _values)
    {
        foreach (var (key, value) in _values) Store.SetInt(key, value);
    }

    // A text in a number's place counts as missing.
    void WriteMissing((string key, int value)[] _values)
    {
        // A value that is present is written back unchanged, so a volume of 70 stays 70, while a
        // missing one becomes the default.
        foreach (var (key, value) in _values) Store.SetInt(key, Store.GetInt(key, absent: value));
    }
}
