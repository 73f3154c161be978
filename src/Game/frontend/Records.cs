namespace Quayside.Game;

public enum EnumsQualityMaterial { very_low_quality, low_quality, high_quality, very_high_quality }

/// <summary>A graphics preset: one step of the quality slider.</summary>
public sealed class ClassQuality
{
    /// <summary>Its name in the texts' quality block.</summary>
    public int text;
    public int quality;
    public int camera_distance, particles, flare_distance, rain_and_snow, traffic_timer, max_traffic, water;

    /// <summary>The 3D view is drawn at the window's size divided by this.</summary>
    public float resolution = 1;
    public EnumsQualityMaterial high_quality;
    public bool trees, muzzle_flash, bullet_impacts, fog, flare, shadows;

    /// <summary>What the level will read from the store.</summary>
    public (string key, int value)[] Stored() =>
    [
        (OptionKeys.Quality, quality),
        (OptionKeys.CameraDistance, camera_distance),
        (OptionKeys.FlareDistance, flare_distance),
        (OptionKeys.TrafficTimer, traffic_timer),
        (OptionKeys.Particles, particles),
        (OptionKeys.MaterialQuality, (int)high_quality),
        (OptionKeys.WaterQuality, water),
        (OptionKeys.Trees, trees ? 1 : 0),
        (OptionKeys.MuzzleFlash, muzzle_flash ? 1 : 0),
        (OptionKeys.BulletImpact, bullet_impacts ? 1 : 0),
        (OptionKeys.Fog, fog ? 1 : 0),
        (OptionKeys.Flare, flare ? 1 : 0),
        (OptionKeys.PresetShadows, shadows ? 1 : 0),
    ];
}

/// <summary>The windows of the window menu; the button of the same number opens each.</summary>
public enum EnumMenuWindow { main, game_settings, multiplayer, language, options, exit, missions }

/// <summary>The screens that the menu controller draws itself. All but the room list are older than the window menu.</summary>
public enum EnumMenuScreen { none = -1, wats_new = 0, rooms = 1, options = 2, create_game = 10 }

public enum EnumMenuFunction { none, multiplayer_on, multiplayer_off, quit }

/// <summary>A button of the row under the older screens.</summary>
public sealed class ClassMenuButton
{
    public string name = "";
    public EnumMenuScreen window;
    public EnumMenuFunction function;
}

public sealed class ClassWatsNew
{
    public string text = "";
    public Texture[] image = [];
}

/// <summary>The stored profiles of one save slot, by mode.</summary>
public sealed class ClassProfileInfoServers
{
    public ClassProfileInfo[] mod = [];
}

public sealed class ClassProfileInfo
{
    public int money, houses, cars, weapons;
}
