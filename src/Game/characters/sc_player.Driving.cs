/*
 * Brings the player's man to a vehicle seat and turns input into that vehicle's controls.
 * ClaimSeat records a wanted seat in script_vehicle_temp and asks the vehicle for it;
 * ResolveSeatClaim then checks for the grant online, or simply sends him walking offline. Once he
 * sits, UpdateInVehicle lets Drive act only for a driver whose client owns the vehicle. Drive
 * passes pedals, steering and height to Operate, or parks the vehicle while local control is off.
 * script_vehicle is already set while he is still walking to the seat, so it does not prove that
 * he is seated.
 */
namespace Quayside.Game;

// Getting a seat, and the controls of a vehicle.
public sealed partial class sc_player
{
    const int WalkToSeatDistance = 10;
    const float ClimbSpeed = 5f;
    const float PedalRate = 5f, ButtonSteerRate = 5f, KeySteerRate = 10f;
    const float ReverseAfter = 0.5f, StandingSpeed = 0.5f;
    const float SnapSpeed = 25f, SnapAngle = 40f, SnapFullLockAngle = 30f;
    const float RoadRayStart = 0.3f, RoadRayLength = 2f;
    const int DeveloperShove = 100, DeveloperVehicleDamage = 500;

    float brake_timer;

    /// <summary>Sends the man to a seat or, without a vehicle, out of his own.</summary>
    public void SetVehicle(sc_vehicle? _vehicle, int _place)
    {
        if (!Exists(script_man)) return;
        if (Exists(_vehicle))
        {
            ResetManParams();
            script_man.GoToVehicle(_vehicle, _place, WalkToSeatDistance, false);
            if (controll) script_camera.SetVehicleCam(false, -1);
        }
        else
        {
            // The player's OutVehicle reads script_vehicle to silence the turret, so that field is
            // overwritten only after this branch.
            script_man.OutVehicle(false);
            OutVehicle();
        }
        script_vehicle = _vehicle;
        // Drops a pending claim, which ResolveSeatClaim would otherwise go on pursuing.
        script_vehicle_temp = null;
    }

    /// <summary>The man has sat down.</summary>
    public void SitVehicle(sc_vehicle _vehicle)
    {
        if (controll) script_camera.SetVehicleCam(false, -1);
        script_vehicle = _vehicle;
        script_vehicle_temp = null;
        // The button takes over this vehicle's state, so that it does not show the lock of the one
        // before.
        but_car_lock.locked = _vehicle.locked;
    }

    /// <summary>The man has left his seat.</summary>
    public void OutVehicle()
    {
        // AimTurret sets the zoom only while he drives, so it has to be cleared here.
        script_camera.zoom = false;
        // The turret keeps its last fire flag. Only a driver clears it, so a passenger who gets
        // out does not interrupt the driver's fire.
        if (script_vehicle?.script_turret is { } turret && input_index == EnumInputMode.driver) turret.fire = false;
        // A dead man's camera is left as it is.
        if (controll && script_man is { death: false }) script_camera.SetManCam(false, -1);
        script_vehicle = script_vehicle_temp = null;
    }

    public void ButSirena()
    {
        if (script_vehicle?.script_sirena is { } siren) siren.play = !siren.play;
    }

    /// <summary>At speed on a road, steers along the nearest axis of the street grid.</summary>
    public void AngleVehicleControl()
    {
        if (script_man?.script_vehicle is not { net_speed: > SnapSpeed } vehicle) return;
        // The ray starts 0.3 above the vehicle's position and so reaches 1.7 below it; a vehicle
        // higher than that over the road gets no help.
        var above = vehicle.Node.Position + Vector3.Up * RoadRayStart;
        if (!Physics.Cast(above, Vector3.Down, RoadRayLength, out var hit) || hit.Tag != "road") return;
        float yaw = vehicle.Node.Angles.Y;
        // At yaw 100 the nearest axis is 90, the error is -10 and the steering about -0.33. An
        // error of 35 gives full lock, and at yaw 43 the error of -43 is too large, so a vehicle
        // near the diagonal is left alone.
        float error = Functions.AngleSingle180(Functions.Snap(yaw, 90) - yaw);
        if (MathF.Abs(error) < SnapAngle) vehicle.steer = Maths.Clamp(error / SnapFullLockAngle, -1, 1);
    }

    void ClaimSeat(sc_man _man, sc_vehicle _vehicle)
    {
        script_vehicle_temp = _vehicle;
        // The place is stored with the claim so that the grant is checked for the seat that was
        // asked for.
        vehicle_place_temp = script_network.near_place;
        _vehicle.SetViewID(_man.vantor_view?.Id ?? 0, vehicle_place_temp);
    }

    // Online the vehicle's owner grants the seat: by handing the vehicle over, or by writing the man's id on the seat.
    void ResolveSeatClaim(sc_man _man)
    {
        var vehicle = script_vehicle_temp;
        // Nothing is claimed, or the claimed vehicle is already his.
        if (!Exists(vehicle) || vehicle == script_vehicle) return;
        if (!script_game.multiplayer)
        {
            _man.GoToVehicle(vehicle, vehicle_place_temp, WalkToSeatDistance, false);
            // Clearing the claim keeps the walk from being ordered again on the next call.
            script_vehicle_temp = null;
            return;
        }
        // The driver must own the vehicle to control it, so his grant is the handover itself; a
        // passenger only needs his id on the seat.
        bool granted = vehicle_place_temp == sc_vehicle.driver_place
            ? script_game.Owns(vehicle.vantor_view)
            : vehicle.place[vehicle_place_temp].man_id == _man.vantor_view?.Id;
        if (granted) _man.SitVehicle(vehicle, vehicle_place_temp);
    }

    void UpdateInVehicle(sc_man _man, sc_vehicle _vehicle)
    {
        if (!Exists(_man.script_vehicle))
        {
            // He was thrown off, or has given up walking to it.
            if (_man.go_to_vehicle != _vehicle) OutVehicle();
            // Stops here while he is still walking, so that no input reaches a vehicle he is not
            // sitting in.
            return;
        }
        if (_man.vehicle_place == sc_vehicle.driver_place && script_game.Owns(_vehicle.vantor_view)) Drive(_man, _vehicle);
        // Stands outside the driver's test, so passengers can get out as well.
        if (controll_local && (but_use.TakePress() || Input.Released(Key.F))) _man.OutVehicle(false);
        cross.SetActive(false);
        if (Settings.Developer && Input.Pressed(Key.R) && _vehicle.Node.Get<sc_vehicle_bot>() is { } driver)
            driver.GoToTarget(false, Vector3.Zero, 1, 2 * driver.max_speed, null, false, true);
    }

    void Drive(sc_man _man, sc_vehicle _vehicle)
    {
        // Parking is repeated while control is off, since the vehicle would otherwise keep its
        // last steering and boost.
        if (controll_local) Operate(_vehicle);
        else Park(_vehicle);

        bool has_siren = Exists(_vehicle.script_sirena);
        bool has_nitro = _vehicle.nitro > 0 && !has_siren;
        but_nitro.Node.SetActive(has_nitro);
        // A button hidden while held would stay pressed and keep the boost on in Operate.
        but_nitro.pressed &= has_nitro;
        but_signal.SetActive(has_siren);
        if (Input.Pressed(Key.J)) ButSirena();
        if (Settings.Developer) ReadDeveloperKeys(_man, _vehicle);
        if (Exists(_vehicle.script_turret)) AimTurret(_vehicle.script_turret);
        FaceCamera(_man);
    }

    void Operate(sc_vehicle _vehicle)
    {
        // The forward button wins over the back button, and either wins over the axis.
        float pedal = but_forward.pressed ? 1 : but_back.pressed ? -1 : Input.Read(Axis.Vertical);
        // At 5 per second, full pedal from rest takes 0.2 seconds, and full forward to full back
        // takes 0.4.
        _vehicle.throttle = Maths.MoveTowards(_vehicle.throttle, pedal, Time.Delta * PedalRate);
        Steer(_vehicle);
        if (but_car_lock.down_pressed) _vehicle.locked = but_car_lock.locked;
        air_controll.SetActive(_vehicle.type == EnumVehicleType.helicopter);
        if (_vehicle.type == EnumVehicleType.helicopter) Climb(_vehicle);
        // Has to come before HoldBeforeReversing, which may brake again after the release here.
        if (Input.Held(Key.Space)) _vehicle.Brake(1);
        else _vehicle.brake = false;
        _vehicle.shift = Input.Held(Key.LeftShift) || but_nitro.pressed;
        HoldBeforeReversing(_vehicle);
    }

    static void Park(sc_vehicle _vehicle)
    {
        _vehicle.steer = 0;
        _vehicle.Brake(1);
        _vehicle.shift = false;
    }

    void Steer(sc_vehicle _vehicle)
    {
        // Right wins if both are pressed. The return also leaves out the drink's pull and the road
        // snap.
        if (but_right.pressed || but_left.pressed)
        {
            _vehicle.steer = Maths.MoveTowards(_vehicle.steer, but_right.pressed ? 1 : -1, Time.Delta * ButtonSteerRate);
            return;
        }
        float keys = Input.Read(Axis.Horizontal);
        // The drink's pull is added before the clamp, so it cannot push past full lock: a key at 1
        // with a pull of 0.3 still gives 1, while no key gives 0.3.
        _vehicle.steer = Maths.MoveTowards(_vehicle.steer, Maths.Clamp(keys + drink_steer, -1, 1), Time.Delta * KeySteerRate);
        // The snap sets the steering directly and replaces the eased value, so it must come last
        // and give way to any key.
        if (snap_road && keys == 0) AngleVehicleControl();
    }

    void Climb(sc_vehicle _helicopter)
    {
        // Height is compared in tenths, so the text is rebuilt only when the shown figure can
        // change: 12.31 and 12.33 both count as 123.
        if (shown_height.Changes(Maths.RoundToInt(_helicopter.height * 10))) lab_air_heght.Text = $"{_helicopter.height:0.0}m";
        float step = Time.Delta * ClimbSpeed;
        // The height test matters besides the Min: without it, a helicopter already above its
        // limit would be pulled down to it at once.
        if ((but_up.pressed || Input.Held(Key.PageUp)) && _helicopter.height < _helicopter.height_max)
            _helicopter.height = MathF.Min(_helicopter.height + step, _helicopter.height_max);
        if ((but_down.pressed || Input.Held(Key.PageDown)) && _helicopter.height > 0)
            _helicopter.height = MathF.Max(_helicopter.height - step, 0);
    }

    // So that braking to a halt does not run straight on into reversing.
    void HoldBeforeReversing(sc_vehicle _vehicle)
    {
        // Letting go of the reverse pedal or moving at 0.5 or faster restarts the wait, so only
        // unbroken time at a near standstill counts.
        if (_vehicle.throttle >= 0 || MathF.Abs(_vehicle.net_speed) >= StandingSpeed)
        {
            brake_timer = 0;
            return;
        }
        brake_timer += Time.Delta;
        // After half a second the brake is no longer applied, and the release in Operate lets the
        // vehicle back up. Reversing from rest waits just as long.
        if (brake_timer < ReverseAfter) _vehicle.Brake(1);
    }

    void AimTurret(sc_vehicle_turret _turret)
    {
        // Written on each call, so letting go of the trigger stops the fire.
        _turret.fire = MouseHeld(Key.MouseLeft) || but_fire.pressed;
        script_camera.zoom = MouseHeld(Key.MouseRight) || but_zoom.pressing;
        _turret.target_pos = AimPoint(_turret.Node);
    }

    /// <summary>
    /// Drive calls this only with the developer setting on, so there the keys act for a driver
    /// whose client owns the vehicle.
    /// </summary>
    void ReadDeveloperKeys(sc_man _man, sc_vehicle _vehicle)
    {
        if (Input.Pressed(Key.M)) _vehicle.AddForceRok(-_vehicle.Node.Right * DeveloperShove, Vector3.Zero);
        if (Input.Pressed(Key.K)) _vehicle.Damage(DeveloperVehicleDamage, null);
        if (Input.Pressed(Key.I)) _man.Damage(DeveloperDamage, Vector3.Zero, Vector3.Zero, 0);
        if (Input.Pressed(Key.E)) _vehicle.EngineStop();
    }
}
