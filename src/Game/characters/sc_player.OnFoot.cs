/*
 * Turns input into walking, aiming and shooting while the man is outside a vehicle. Control calls
 * UpdateOnFoot each frame when local input is allowed, and that runs the steps in a fixed order,
 * from the crosshair to the stance timer. Fire and Aim both renew the stance through FightPos, and
 * RelaxStance ends it when neither has done so for its set time. The public methods are entry
 * points for single actions and check for a man themselves.
 */
namespace Quayside.Game;

// Walking, aiming and firing.
public sealed partial class sc_player
{
    const float StanceLasts = 3f;
    const float AxisDeadZone = 0.1f;
    const float CrosshairGap = 10f, GapPerDegree = 5f;

    float fight_timer;
    float fight_pos_timer = StanceLasts;

    /// <summary>
    /// False when no prison is set; otherwise the man's work is compared with the prison's work
    /// type.
    /// </summary>
    bool IsPrisoner => script_network.prison is { } prison && script_man?.work == prison.work_type;

    /// <summary>Takes or leaves the aiming stance, for a time.</summary>
    public void FightPos(bool _activate, float _timer)
    {
        fight_pos = _activate;
        // Restarting the clock on every call is what keeps the stance up while fire or aim is
        // held.
        fight_timer = 0;
        fight_pos_timer = _timer;
    }

    public void NextWeapon()
    {
        if (MayChangeWeapon()) script_man!.script_weapon.NextWeapon();
    }

    public void PreviousWeapon()
    {
        if (MayChangeWeapon()) script_man!.script_weapon.PreviousWeapon();
    }

    /// <summary>Opens the weapon picker.</summary>
    public void SelectWeapon()
    {
        if (!Exists(script_man)) return;
        script_windows.DeActivateHelpIcon(EnumHelpIcon.weapon_select_hint);
        if (!IsPrisoner) script_windows.OpenWindow(EnumWindowIndex.weapon_select_window);
    }

    public void ButRun()
    {
        if (!Exists(script_man)) return;
        // Running starts only from walking pace with the button down. From any other pace, or with
        // the button up, he goes back to walking.
        script_man.speed =
            script_man.speed == script_man.speed_walk && but_run.pressed ? script_man.speed_run : script_man.speed_walk;
    }

    public void ButJump() => script_man?.Jump();

    public void ButReload() => script_man?.script_weapon.Reload();

    bool MayChangeWeapon() => Exists(script_man) && script_man.script_weapon.weapon.Count > 1 && !IsPrisoner;

    void UpdateOnFoot(sc_man _man)
    {
        ShowCrosshair(_man.script_weapon.accuracy);
        ChangeWeapon(_man.script_weapon);
        Walk(_man);
        ToggleRunning(_man);
        if (Exists(script_network.near_vehicle) && (but_use.TakePress() || Input.Released(Key.F)))
            ClaimSeat(_man, script_network.near_vehicle);
        HandleObjects(_man);
        if (script_network.window == EnumOverlay.none && (MouseHeld(Key.MouseLeft) || but_fire.pressed)) Fire(_man);
        // Comes before RelaxStance, so held aim resets the clock first and the stance cannot run
        // out in between.
        Aim(_man.script_weapon);
        RelaxStance();
    }

    void ShowCrosshair(float _spread)
    {
        if (!script_camera.script_fps_weapon.zoom) cross.SetActive(true);
        // The weapon's accuracy acts as a spread, larger being wider: 0 puts the marks 10 from the
        // centre, 4 puts them 30 away.
        float gap = CrosshairGap + _spread * GapPerDegree;
        cross_0.LocalPosition = Vector3.Up * gap;
        cross_1.LocalPosition = Vector3.Down * gap;
        cross_2.LocalPosition = Vector3.Right * gap;
        cross_3.LocalPosition = Vector3.Left * gap;
    }

    void ChangeWeapon(sc_weapon _holder)
    {
        float wheel = Input.Read(Axis.MouseScrollWheel);
        if (but_next_weap.TakePress() || wheel > 0) _holder.NextWeapon();
        else if (wheel < 0) _holder.PreviousWeapon();
    }

    void Walk(sc_man _man)
    {
        // The keys count as down or up: their eased axes would carry him on for a third of a second after the release.
        Vector3 keys = new(Input.ReadRaw(Axis.Horizontal), 0, Input.ReadRaw(Axis.Vertical));
        var stick = joystick.GetDirection();
        // The stick wins outright over the keys; the two are not added.
        var way = stick != Vector3.Zero ? stick : keys;
        bool moves = way.Length() > AxisDeadZone;
        // Own movement cancels a walk to a vehicle. This must precede the test below, which leaves
        // direction alone while such a walk goes on.
        if (moves) _man.GoToVehicleFalse();
        if (Exists(_man.go_to_vehicle)) return;

        // In the buying step the direction is not updated, yet he can still turn with the camera.
        if (script_network.game_step != EnumGameStep.buy) _man.direction = _man.Node.ToWorldDirection(way);
        if (fight_pos || moves || _man.fps) FaceCamera(_man);
    }

    // Spawning, loads and tiredness change his pace too, and a toggle that disagreed would need two presses.
    void ToggleRunning(sc_man _man)
    {
        if (but_run.TakePress()) ButRun();
        // Copied from the real pace after the press is handled, since ButRun reads the button's
        // state.
        but_run.pressed = _man.speed != _man.speed_walk;
    }

    void Fire(sc_man _man)
    {
        var eye = _man.cam_point.Position;
        FightPos(true, StanceLasts);
        // The shot starts at the man's eye but heads for the point under the middle of the screen,
        // because the camera may stand elsewhere.
        _man.script_weapon.Fire(eye, (AimPoint() - eye).Normalized);
    }

    void Aim(sc_weapon _holder)
    {
        bool braced = MouseHeld(Key.MouseLeft) && _holder.current_weapon.zoom_fire;
        bool aims = but_zoom.pressing || MouseHeld(Key.MouseRight) || braced;
        // Reloading suspends the zoom only; the stance and the aiming camera stay as long as aim
        // is held.
        _holder.zoom = aims && !_holder.reload;
        if (aims) FightPos(true, StanceLasts);
        if (script_camera.current_index != CameraTypeIndex.first_person)
            script_camera.SetType(aims ? CameraTypeIndex.aim : script_camera.man_camera[0]);
    }

    void RelaxStance()
    {
        if (!fight_pos) return;
        fight_timer += Time.Delta;
        // Passes the current length back in, so leaving the stance does not change it.
        if (fight_timer > fight_pos_timer) FightPos(false, fight_pos_timer);
    }
}
