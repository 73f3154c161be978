/*
 * Reads the player's stored options into the level, keeps its timed lists short and ends the local
 * player's control when his man dies. OnCreate loads the options and sets light, frame rate and
 * water; FirstFrame then settles touch mode, graphics quality and trees. Each Update ages the kill
 * streak, the kill feed and the gang list on separate timers. DeathPlayer uses the multiplayer and
 * quality values set at start to choose between an advert, slow motion or neither.
 */
namespace Quayside.Game;

/// <summary>The options, tables and registries of the level, and what happens when the local player dies.</summary>
public sealed partial class sc_game : Behaviour
{
    public const string ObjectName = "Game";

    /// <summary>More than any man survives.</summary>
    public const int FatalDamage = 10_000;

    const int FrameRateLimit = 100;
    const int BrightShaderQuality = 2;
    const float PlainSunlight = 1.5f, BrightSunlight = 2;
    const int SwitchedShaderQuality = 3;
    const int FirstRefractiveQuality = 2;
    const int LeastQualityForAdverts = 2;
    const float KillStreakTime = 5;
    const float KillLineTime = 3;
    const float GangCheckInterval = 5;
    const float AdvertAfterDeath = 5;
    const float SlowMotion = 0.2f;
    const float SlowMotionTime = 1;

    /// <summary>
    /// Read from the store at each use, so a change made during the level is seen by the next
    /// reader.
    /// </summary>
    int ShaderQuality => Store.GetInt(sc_set_shader.QualityKey);

    /// <summary>The settings object of the scene, for things that are created without a link to it.</summary>
    public static sc_game Find(World _world) =>
        _world.Find(ObjectName)?.Get<sc_game>() ?? throw new InvalidOperationException($"The scene has no \"{ObjectName}\".");

    /// <summary>A live copy of a weapon, with its model in the holder's hand.</summary>
    public ClassWeapon AddWeapon(int _weapon, sc_weapon _weapon_script)
    {
        // The copy takes the spawned model and its shoot point, so the shared row of the table
        // stays untouched.
        var copy = weapon[_weapon].Clone();
        // A weapon without a model comes back with no transform or shoot_point set here.
        if (copy.prefab is null) return copy;

        copy.transform = World.Spawn(copy.prefab, _weapon_script.weapon_ob.Find("create_point"));
        copy.transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        copy.shoot_point = copy.transform.Find("shoot_point");
        return copy;
    }

    /// <summary>Takes control from the player, once, because his man has died or the round starts again.</summary>
    public void DeathPlayer(bool _restart)
    {
        // The controll flag makes this happen once: a second call finds it false and returns
        // before any advert or slow motion is scheduled again.
        if (!script_player.controll) return;
        // Cleared before the calls below, so that one of them calling back in here would stop at
        // the guard.
        script_player.controll = false;
        script_player.ActivateInput(EnumInputMode.none);
        script_player.DeathPlayer();
        script_network.DeathPlayer();

        if (!_restart && !Net.IsMaster && quality >= LeastQualityForAdverts) Schedule(ShowInterstitial, AdvertAfterDeath);
        // Time slows only in a single-player game; a room's clock is left alone.
        if (multiplayer) return;
        Time.Scale = SlowMotion;
        Schedule(SlowTimeFalse, SlowMotionTime);
    }

    public void DeathPlayerFps() => script_camera.SetType(CameraTypeIndex.no_target);

    public void FPSAnim(string _anim) => script_fps_weapon.Anim(_anim);

    /// <summary>
    /// Exists comes first so that destroyed men left in the list are skipped. A man without a view
    /// compares null with the id and never matches.
    /// </summary>
    public sc_man? FindManID(int _id)
    {
        foreach (var candidate in man)
            if (Exists(candidate) && candidate.vantor_view?.Id == _id) return candidate;
        return null;
    }

    public sc_vehicle? FindVehicleID(int _id)
    {
        foreach (var candidate in vehicle)
            if (Exists(candidate) && candidate.vantor_view?.Id == _id) return candidate;
        return null;
    }

    protected override void OnCreate()
    {
        vantor_view = Node.Require<NetView>();
        multiplayer = IsOn("multyplayer");
        if (multiplayer) max_bands = 1;
        muzzle_flash = IsOn("muzzle_flash");
        bullet_impact = IsOn("bullet_impact");
        // The field's present value is the fallback, so a level's own setting stands until the
        // player has stored one. The next two lines work alike.
        flare_distance = Store.GetInt("flare_distance", flare_distance);
        particles = Store.GetInt("particles", particles);
        water_layer = Store.GetInt("water_quality", water_layer);

        // Both options must be 1. Shadows are only switched on here; otherwise the light keeps
        // what the scene gave it.
        if (IsOn("shadows_opt") && IsOn("shadows")) direction_light.Shadows = true;
        // Qualities 0 and 1 get 1.5; 2 and above, and any negative number, get 2.
        direction_light.Intensity = ShaderQuality is >= 0 and < BrightShaderQuality ? PlainSunlight : BrightSunlight;
        Time.TargetRate = FrameRateLimit;
        // Has to follow the reading of water_layer, which it turns into a water detail.
        SetWaterQuality();
    }

    protected override void FirstFrame()
    {
        mobile = Settings.Touch;
        if (ShaderQuality >= SwitchedShaderQuality && World.FindTemplate("SetShaderGame") is { } switcher)
            World.Spawn(switcher);
        quality = Graphics.Quality;
        if (Store.GetInt("trees") == 0)
            foreach (var tree in trees) tree.Destroy();
    }

    protected override void Update()
    {
        AgeKillStreak();
        AgeKillFeed();
        ForgetFallenGangMembers();
    }

    /// <summary>
    /// Exactly 1 counts as on; any other number is off.
    /// </summary>
    bool IsOn(string _option) => Store.GetInt(_option) == 1;

    void SetWaterQuality()
    {
        if (!Exists(water)) return;
        Graphics.Water = water_layer switch
        {
            0 => WaterDetail.Simple,
            1 => WaterDetail.Reflective,
            _ => WaterDetail.Refractive,
        };
        if (Graphics.Water != WaterDetail.Refractive) return;
        // Quality 2 picks mask 0 and 3 picks mask 1; higher numbers stop at the last mask. A
        // negative quality also lands in the refractive case and is raised to mask 0.
        int mask = Maths.Clamp(water_layer - FirstRefractiveQuality, 0, water_layer_mask.Length - 1);
        Graphics.SeenThroughWater = water_layer_mask[mask];
    }

    /// <summary>
    /// The timer runs only while there are kills to forget, and the whole streak goes at once when
    /// it passes five seconds.
    /// </summary>
    void AgeKillStreak()
    {
        if (kill_count == 0) return;
        kill_count_timer += Time.Delta;
        if (kill_count_timer <= KillStreakTime) return;
        kill_count = 0;
        kill_count_timer = 0;
    }

    /// <summary>
    /// Drops the oldest line each time the timer passes three seconds, so three waiting lines take
    /// about nine seconds to clear. The list is hidden with its last line.
    /// </summary>
    void AgeKillFeed()
    {
        if (kills_list.element.Count == 0) return;
        kills_timer += Time.Delta;
        if (kills_timer <= KillLineTime) return;
        kills_list.element.RemoveAt(0);
        kills_list.Enabled = kills_list.element.Count > 0;
        kills_timer = 0;
    }

    void ForgetFallenGangMembers()
    {
        if (friend_band.Count == 0) return;
        fb_timer += Time.Delta;
        if (fb_timer <= GangCheckInterval) return;
        // Exists is tested before health, so the health of a destroyed member is not read.
        friend_band.RemoveAll(static member => !Exists(member) || member.health <= 0);
        fb_timer = 0;
    }

    void SlowTimeFalse() => Time.Scale = 1;

    void ShowInterstitial()
    {
        // Checked when the delay has run out, since the advert object may have gone in the
        // meantime.
        if (Exists(script_network.ad_show)) script_network.ad_show.Show();
    }
}
