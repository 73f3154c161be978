namespace Quayside.Game;

/// <summary>The options in the store. The menu writes them and the level reads them; switches are 0 and 1.</summary>
public static class OptionKeys
{
    public const string DefaultsWritten = "default_opt";
    public const string Preset = "opt_class_quality";
    public const string ScreenWidthMax = "screen_width_max";
    public const string ScreenHeightMax = "screen_height_max";
    public const string ChangeMap = "ChangeMap";

    // What a preset sets.
    public const string Quality = "quality";
    public const string CameraDistance = "camera_distance";
    public const string FlareDistance = "flare_distance";
    public const string TrafficTimer = "traffic_timer";
    public const string Particles = "particles";
    public const string MaterialQuality = "UseHightQuality";
    public const string WaterQuality = "water_quality";
    public const string Trees = "trees";
    public const string MuzzleFlash = "muzzle_flash";
    public const string BulletImpact = "bullet_impact";
    public const string Fog = "fog";
    public const string Flare = "flare";
    public const string PresetShadows = "shadows_opt";

    // What the player sets.
    public const string Sensitivity = "sensitivity";
    public const string Volume = "volume";
    public const string MusicVolume = "music_volume";
    public const string ShowFps = "fps_enabled";
    public const string EndRoundSound = "end_round_sound";
    public const string DoubleClick = "double_click";
    public const string Aim = "aim";
    public const string Shadows = "shadows";
    public const string Language = "language";

    // The game that is started.
    public const string Multiplayer = "multyplayer";
    public const string Mod = "mod";
    public const string MaxPlayers = "max_players";
    public const string Traffic = "traffic";
    public const string BotCount = "bot_count";
    public const string AutoBalance = "auto_balance";
    public const string FriendlyFire = "friendly_fire";
    public const string DrawNames = "draw_names";
    public const string Vehicles = "vehicles";
    public const string ProfileName = "profile_name";
    public const string ProfileIndex = "profile_index";
    public const string RoomName = "room_name";
}

/// <summary>What the menu remembers that is no option.</summary>
public static class MenuStateKeys
{
    /// <summary>A line that the level leaves behind when it falls back to the menu.</summary>
    public const string Log = "menu_log";
    public const string LanguageShown = "show_language";
    public const string OptionsShown = "show_options";
    public const string MenuStarts = "more_games";
    public const string AutoCreateGame = "auto_create_game";
    public const string AdvertPacing = "show";
}

/// <summary>The properties of a room, all of which show in the room list.</summary>
public static class RoomProperties
{
    public const string Level = "l";
    public const string Mod = "m";

    /// <summary>0 for an ordinary room.</summary>
    public const string OfficialServer = "a";
    public const string DrawNames = "n";
    public const string Version = "v";

    public const int Count = 5;
    public const int LastOfficialServer = 10;
}
