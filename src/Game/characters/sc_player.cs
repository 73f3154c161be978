/*
 * Runs the local player's frame and joins the other duties of the class. Update settles the
 * pointer lock first, because MouseControls reads it later in the same frame, then draws the HUD
 * for a living man and, if controll is set, hands him to Control. Control matches the input groups
 * to his seat and goes on to vehicle or foot handling. SetPlayer must have supplied a man of the
 * player's own before he can be steered, while changing camera and spectating work without one.
 */
namespace Quayside.Game;

/// <summary>
/// The numeric values index inputs and ui_inputs, so both arrays must keep this order.
/// </summary>
public enum EnumInputMode { none, foot, driver, passenger }

/// <summary>The local player's controller: turns keys, mouse and touches into his man's actions and keeps the HUD.</summary>
public sealed partial class sc_player : Behaviour
{
    /// <summary>The player may act: off while he is dead or a scripted camera runs.</summary>
    public bool controll;
    /// <summary>The open window, mission or race allows input.</summary>
    public bool controll_local = true;
    public bool snap_road;
    /// <summary>
    /// Copied into the man's speed and speed_run by SetPlayer, so a later change has no effect
    /// until that runs again.
    /// </summary>
    public float player_speed = 6f;
    public float drink_effect = 1f;
    public EnumInputMode input_index;
    public int vehicle_place_temp;
    /// <summary>The man controlled or, for a spectator, watched.</summary>
    public sc_man? script_man;
    public sc_vehicle? script_vehicle;
    /// <summary>The vehicle of a pending seat claim.</summary>
    public sc_vehicle? script_vehicle_temp;
    public bool fight_pos;
    /// <summary>The warning after a first offence is running.</summary>
    public bool wanted;
    /// <summary>The pointer is locked whenever nothing on the screen needs it.</summary>
    public bool cursor_lock = true;
    /// <summary>Panels over the play screen that need the pointer while they are shown.</summary>
    public List<Node> pointer_panels = [];

    public sc_camera_new script_camera = null!;
    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public sc_windows script_windows = null!;
    public sc_language script_language = null!;
    public SoundSource audio_source = null!;

    /// <summary>Groups of controls, one for each <see cref="EnumInputMode"/>.</summary>
    public Node[] inputs = [], ui_inputs = [];

    /// <summary>The key legends of the driver, by the kind of vehicle; none on a touch screen.</summary>
    public Node[] vehicle_legends = [];
    /// <summary>
    /// ActivateInput uses input_all and ui_inputs from OnCreate on, so both must be filled before
    /// then.
    /// </summary>
    public Node input_all = null!, cross = null!, air_controll = null!;

    public in_joystick joystick = null!;
    public gui_button_fire but_fire = null!;
    public gui_button2 but_next_weap = null!, but_use_object = null!;
    public gui_button2 but_next_cam = null!, but_next_tag = null!, but_back_tag = null!;
    public gui_button_active but_run = null!;
    public gui_convas_button but_zoom = null!, but_use = null!, but_nitro = null!;
    public gui_convas_button but_forward = null!, but_back = null!, but_left = null!, but_right = null!;
    public gui_convas_button but_up = null!, but_down = null!;
    public gui_convas_tumbler but_car_lock = null!;
    public gui_band_list band_list = null!;
    public Node but_take = null!, but_drop = null!, but_house = null!, but_baggage = null!, but_house_invent = null!;
    public Node but_signal = null!, ui_but_reload = null!;

    public UiText lab_health = null!, lab_bullets = null!, lab_car_health = null!, lab_speed = null!, lab_gear = null!;
    public UiText lab_info_healt = null!, lab_info_power = null!, lab_info_satiety = null!, lab_info_car_health = null!;
    public UiText lab_air_heght = null!;
    public Node bar_health = null!, bar_power = null!, bar_satiety = null!, bar_car_nitro = null!, bar_car_health = null!;
    public Node icon_armor = null!, icon_helmet = null!;
    public UiElement bar_armor = null!, bar_helmet = null!;
    public Node cross_0 = null!, cross_1 = null!, cross_2 = null!, cross_3 = null!;
    public Node arrow_speed = null!, arrow_rpm = null!, arrow_gas = null!, steer_wheel = null!;
    public UiImage img_car_gas = null!, img_weapon = null!, img_wanted = null!, lab_drink_effect = null!;
    public UiImage lab_take_object = null!, lab_baggage_object = null!, lab_invent_object = null!;
    public gui_label lab_damage = null!;
    /// <summary>Pictures by wanted level; level 1 doubles as the blinking warning.</summary>
    public Texture[] tex_wanted = [];

    const int DeveloperDamage = 50, DeveloperHealth = 100_000, DeveloperHunger = 80;

    /// <summary>
    /// The next man to watch. Between calls it may be -1 or past the end of the list; Spectate
    /// wraps it before use.
    /// </summary>
    int target_index;

    /// <summary>The mouse looks, fires and aims; while it is free it is only a pointer.</summary>
    public bool MouseControls => !script_game.mobile && Input.PointerLocked;

    protected override void OnCreate() => ActivateInput(EnumInputMode.none);

    protected override void FirstFrame() => but_car_lock.Node.SetActive(script_game.multiplayer);

    /// <summary>
    /// Update no longer runs once this is disabled, so the pointer has to be freed here or it would
    /// stay locked.
    /// </summary>
    protected override void OnDisable() => Input.PointerLocked = false;

    protected override void Update()
    {
        UpdatePointerLock();
        FadeDamage();
        UpdateDrinkEffect();
        UpdateGangStrip();
        if (Exists(script_man) && !script_man.death)
        {
            ShowHud(script_man);
            // The HUD above is drawn even when control is off, for instance during a scripted
            // camera.
            if (controll) Control(script_man);
        }
        else
        {
            // Cleared so that neither a vehicle nor a pending claim carries over to the next
            // living man.
            script_vehicle = script_vehicle_temp = null;
        }
        // Outside the check for a living man, so a dead player can still change the view and watch
        // others.
        if (but_next_cam.TakePress() || Input.Pressed(Key.V)) ButNextCam();
        if (but_next_tag.TakePress()) Spectate(_step: 1);
        if (but_back_tag.TakePress()) Spectate(_step: -1);
    }

    /// <summary>Makes a man the player's own.</summary>
    public void SetPlayer(sc_man _man)
    {
        // The session's reference is set too, because IsPointerNeeded goes by that man and not by
        // the one being watched.
        script_man = script_network.script_man = _man;
        _man.player = true;
        _man.name_mesh?.Node.SetActive(false);
        script_camera.SetTarget(_man);
        script_camera.Node.Rotation = _man.Node.Rotation;
        controll = true;
        ActivateInput(EnumInputMode.foot);
        // He starts at running pace, and ToggleRunning then shows the run button as pressed.
        _man.speed = _man.speed_run = player_speed;
        // Removes the components by which he could be moved without the player; a man who lacks
        // them passes through unchanged.
        _man.Node.Get<sc_bot_new>()?.Remove();
        _man.Node.Get<NavAgent>()?.Remove();
    }

    public void ActivateInput(EnumInputMode _input)
    {
        input_index = _input;
        for (int i = 0; i < inputs.Length; i++)
        {
            inputs[i].SetActive(i == (int)_input);
            ui_inputs[i].SetActive(i == (int)_input);
        }
        // Entry 0 of ui_inputs is an exception: it is shown in every mode except none. The loop
        // has just set it the other way round, so this line must come after it. For driver,
        // entries 0 and 2 end up visible.
        ui_inputs[(int)EnumInputMode.none].SetActive(_input != EnumInputMode.none);
        input_all.SetActive(_input != EnumInputMode.none);
    }

    /// <summary>Hides the controls on foot, or shows them again.</summary>
    public void DeActivateInput()
    {
        var foot = inputs[(int)EnumInputMode.foot];
        // Each node flips from its own state, so a second call undoes the first. Since input_index
        // is untouched, FollowSeatWithInput does not bring the controls back by itself.
        foot.SetActive(!foot.ActiveSelf);
        input_all.SetActive(!input_all.ActiveSelf);
    }

    public void DeathPlayer() => ResetManParams();

    /// <summary>Lets go of everything that the player was holding down.</summary>
    public void ResetManParams()
    {
        but_zoom.pressing = false;
        joystick.direction = Vector2.Zero;
        // The touch controls above are released even when there is no man to stop.
        if (!Exists(script_man)) return;
        script_man.direction = Vector3.Zero;
        if (!Exists(script_man.script_vehicle))
        {
            if (script_man.fps) script_camera.SetType(CameraTypeIndex.first_person_reset);
        }
        else if (script_man.vehicle_place == sc_vehicle.driver_place)
        {
            script_man.script_vehicle.throttle = 0;
            script_man.script_vehicle.brake = true;
        }
    }

    public void ButNextCam() => ChangeCamera(_next: true);

    public void ButPrevCam() => ChangeCamera(_next: false);

    public void ButHouse()
    {
        if (IsInOwnHouse()) script_windows.OpenWindow(EnumWindowIndex.house_window);
    }

    /// <summary>
    /// False on a touch screen or with a free pointer, so a click on a panel does not fire or aim.
    /// </summary>
    bool MouseHeld(Key _button) => MouseControls && Input.Held(_button);

    /// <summary>
    /// Any missing link, from the man to the house's record, counts as not being at home.
    /// </summary>
    bool IsInOwnHouse() => script_man?.script_home?.class_house?.IsOwnedBy(script_network.profile_index) ?? false;

    void Control(sc_man _man)
    {
        // Goes first, so that the visible controls already match the seat when input is read.
        FollowSeatWithInput(_man);
        ResolveSeatClaim(_man);
        // The vehicle is tested before controll_local, so that flag holds back only a man on foot.
        // He also gets a zero direction, or he would keep walking with the last one.
        if (script_vehicle is not null) UpdateInVehicle(_man, script_vehicle);
        else if (controll_local) UpdateOnFoot(_man);
        else _man.direction = Vector3.Zero;
        _man.script_weapon.fight_pos = fight_pos;
        if (Settings.Developer) ReadDeveloperKeys(_man);
        health_timer += Time.Delta;
        // HealthTimer resets the clock itself. The clock stands still while control is off or the
        // man is dead, so needs do not change then.
        if (health_timer > NeedsPeriod) HealthTimer();
    }

    void FollowSeatWithInput(sc_man _man)
    {
        // Derived from the man's actual seat on each frame, so a change of seat from any source is
        // followed without a call from there.
        var mode = !Exists(_man.script_vehicle) ? EnumInputMode.foot
            : _man.vehicle_place == sc_vehicle.driver_place ? EnumInputMode.driver
            : EnumInputMode.passenger;
        if (mode == input_index) return;
        ActivateInput(mode);
        // A passenger also sees the driver's display but does not get the driver's inputs.
        // ActivateInput has just hidden that group, hence the order.
        if (mode == EnumInputMode.passenger) ui_inputs[(int)EnumInputMode.driver].SetActive(true);
    }

    void UpdatePointerLock()
    {
        if (Input.Released(Key.L)) cursor_lock = !cursor_lock;
        // cursor_lock is only the wish, toggled with L; the real lock is worked out anew each
        // frame, so it returns by itself when a window closes.
        Input.PointerLocked = cursor_lock && !script_game.mobile && !IsPointerNeeded();
    }

    bool IsPointerNeeded()
    {
        // The projectile camera counts as play, so the mouse stays locked there; every other
        // window needs the pointer.
        if (script_windows.window_index is not (EnumWindowIndex.play_screen or EnumWindowIndex.projectile_camera)) return true;
        var own = script_network.script_man;
        if (script_network.window != EnumOverlay.none || !Exists(own) || own.death) return true;
        foreach (var panel in pointer_panels)
            if (panel.IsActive) return true;
        return false;
    }

    void UpdateGangStrip()
    {
        band_list.Node.SetActive(script_game.friend_band.Count > 0);
        if (!band_list.down_pressed) return;
        // The press is used up here, otherwise the window would be opened again on the next frame.
        band_list.down_pressed = false;
        script_windows.DeActivateHelpIcon(EnumHelpIcon.gang_members_hint);
        script_windows.OpenWindow(EnumWindowIndex.gang_members_window);
    }

    void ChangeCamera(bool _next)
    {
        // Goes by the camera's target and not by the player's man, so it also suits a man who is
        // being watched.
        if (Exists(script_camera.target?.script_vehicle)) script_camera.SetVehicleCam(_next, -1);
        else script_camera.SetManCam(_next, -1);
    }

    void Spectate(int _step)
    {
        var men = script_game.man;
        if (men.Count == 0) return;
        // The list may have shrunk since the last call, so the index is checked against its
        // present length. With three men, 3 wraps to 0 and -1 to 2.
        if (target_index >= men.Count) target_index = 0;
        if (target_index < 0) target_index = men.Count - 1;
        script_camera.SetTarget(men[target_index]);
        // Stepping comes after showing, so the first press shows the man at index 0.
        target_index += _step;
    }

    void ReadDeveloperKeys(sc_man _man)
    {
        // Set directly, without regard to health_max.
        if (Input.Released(Key.H)) _man.health = DeveloperHealth;
        if (!Input.Released(Key.K)) return;
        _man.Damage(DeveloperDamage, Vector3.Zero, Vector3.Zero, 0);
        AddPower(-DeveloperHunger);
        AddSatiety(-DeveloperHunger);
    }

    // What the middle of the screen points at. A gunner looks through his own vehicle, which a chase camera sees from behind.
    Vector3 AimPoint(Node? _seen_through = null)
    {
        const float Range = 1000f;
        var eye = script_camera.camera_main_transform;
        return Physics.CastPast(_seen_through, eye.Position, eye.Forward, Range, out var hit)
            ? hit.Point
            : eye.Position + eye.Forward * Range;
    }

    /// <summary>
    /// Pitch comes from the camera's rotate_y and yaw from its node, while roll stays 0 to keep him
    /// upright.
    /// </summary>
    void FaceCamera(sc_man _man) => _man.SetRotation(new(script_camera.rotate_y, script_camera.Node.Angles.Y, 0));
}
