namespace Quayside.Game;

// Following a man: the arm, the orbit and the switch to first person.
public sealed partial class sc_camera_new
{
    const float SwayPerDrink = 20f, SwaySpeedPerDrink = 5f;
    const float TurnBehindSpeed = 50f, TurnBehindThrottle = 0.5f;
    const float TurnWithManRate = 5f;
    const float ReversingSpeed = -1f;
    const float LeastDrag = 0.1f;

    // The finger's drag in the last step, in pixels.
    Vector2 rotation;
    Vector3 drink_angle;
    bool vehicle_cam;

    void MoveArm()
    {
        current_type.distance += CameraRig.ArmChange(Input);
        CameraRig.Extend(
            camera_children, camera_transform, ray_point, new(current_type.flang, current_type.height, current_type.distance));
        Sway(script_player.drink_effect);
        CameraRig.EaseZoom(main_camera, current_type.zoom);
    }

    void Sway(float _drink)
    {
        if (_drink <= 0)
        {
            camera_transform.LocalRotation = Quaternion.Identity;
            return;
        }
        var goal = Quaternion.FromAngles(drink_angle);
        float turn = Time.Delta * _drink * SwaySpeedPerDrink;
        camera_transform.LocalRotation = Maths.TurnTowards(camera_transform.LocalRotation, goal, turn);
        if (camera_transform.LocalRotation != goal) return;
        float most = SwayPerDrink * _drink;
        drink_angle = new(Random.Range(-most, most), Random.Range(-most, most), 0);
    }

    void WatchTarget(sc_man _man)
    {
        UpdateHomingLock();
        SwitchWeaponView(_man);
        lab_name.text = _man.player_info?.name ?? "";
        if (!Exists(_man.script_vehicle)) return;
        if (zoom && current_type.zoom_camera != 0) SetType(current_type.zoom_camera);
        else if (!zoom && current_type.zoom_camera == 0) SetVehicleCam(false, -1);
    }

    void WatchNobody()
    {
        lab_name.text = "";
        if (weapon_active) ActivateWeapon(false);
    }

    // The view changes only once the arm has arrived in the man's head, or has left it.
    void SwitchWeaponView(sc_man _man)
    {
        float way_left = MathF.Abs(camera_transform.LocalPosition.Z - current_type.distance) + Node.DistanceTo(_man.Node);
        bool settled = way_left < 1 && !Exists(_man.script_vehicle);
        if (settled && current_type.type == EnumCameraType.fps && !weapon_active) ActivateWeapon(true);
        else if (!settled && weapon_active) ActivateWeapon(false);
    }

    void Follow(sc_man _man)
    {
        var vehicle = Exists(_man.script_vehicle) ? _man.script_vehicle : null;
        if (vehicle is not null && vehicle_index >= vehicle.camera_point.Length) vehicle_index = 0;
        var followed = vehicle?.camera_point[vehicle_index].target ?? _man.Node;
        Node.Position = followed.Position;

        int model = _man.script_weapon.current_weapon.fps_weapon;
        if (current_type.type == EnumCameraType.fps && vehicle is null && script_fps_weapon.weapon_index != model)
            script_fps_weapon.SelectWeapon(model);

        Node.Rotation = Quaternion.FromYaw(Node.Angles.Y);
        if (!script_player.controll || !script_player.controll_local) TurnWithMan(_man, vehicle);
        else if (current_type.rotate_to_target) SwingBehind(followed, vehicle);
        else if (script_game.mobile) OrbitByTouch(vehicle);
        else if (script_player.MouseControls) Orbit(new(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY)));
        rotate_y = Maths.Clamp(rotate_y, -90, 90);
        camera_children.LocalRotation = Quaternion.FromAngles(rotate_y, 0, 0);
    }

    void SwingBehind(Node _followed, sc_vehicle? _vehicle)
    {
        // Behind a reversing vehicle the camera swings round to show where it goes; from the driver's own eyes it would look
        // into his head, so a view from the seat keeps looking out ahead.
        bool fromBehind = current_type.distance != 0;
        float offset_angle = fromBehind && _vehicle?.net_speed < ReversingSpeed ? 180 : 0;
        float blend = Time.Delta * current_type.rotate_speed * 0.5f;
        var angles = _followed.Angles;
        Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.FromYaw(angles.Y + offset_angle), blend);
        rotate_y = Maths.Lerp(rotate_y, Functions.AngleSingle180(angles.X), blend);
    }

    void Orbit(Vector2 _view)
    {
        var turn = _view * rotation_speed_temp * MathF.Min(rotation_speed * Time.Delta, 1) * current_type.rotate_speed;
        Node.Turn(0, turn.X, 0);
        rotate_y -= turn.Y;
    }

    // A driver's thumbs are busy, so the camera finds its own way behind him when he is not dragging it.
    void OrbitByTouch(sc_vehicle? _vehicle)
    {
        Orbit(CameraRig.View(rotation, World.ScreenSize));
        if (_vehicle is null || rotation.Length() >= LeastDrag) return;
        float yaw = _vehicle.Node.Angles.Y;
        if (_vehicle.throttle > TurnBehindThrottle) TurnTowards(yaw, TurnBehindSpeed);
        else if (_vehicle is { throttle: < -TurnBehindThrottle, net_speed: < 0 }) TurnTowards(yaw + 180, TurnBehindSpeed);
    }

    void TurnTowards(float _yaw, float _speed) =>
        Node.Rotation = Quaternion.FromYaw(Maths.MoveTowardsAngle(Node.Angles.Y, _yaw, Time.Delta * _speed));

    // While the player has no say, the camera looks where the man does, and follows him in and out of vehicles by itself.
    void TurnWithMan(sc_man _man, sc_vehicle? _vehicle)
    {
        var facing = _vehicle?.script_turret?.turret ?? _man.Node;
        Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.FromYaw(facing.Angles.Y), Time.Delta * TurnWithManRate);
        rotate_y = Maths.Lerp(rotate_y, _man.rotation.X, Time.Delta * TurnWithManRate);
        bool seated = _vehicle is not null;
        if (vehicle_cam == seated) return;
        vehicle_cam = seated;
        if (vehicle_cam) SetVehicleCam(false, -1);
        else SetManCam(false, -1);
    }

    // The left of the screen belongs to the stick, its right edge to buttons, and a driver's bottom fifth to the pedals.
    void CaptureDrag()
    {
        rotation = Vector2.Zero;
        if (!but_fire.can_rotate) return;
        int width = (int)World.ScreenSize.X, height = (int)World.ScreenSize.Y;
        int bottom = script_player.input_index == EnumInputMode.driver ? height / 5 : 0;
        foreach (var touch in Input.Touches)
        {
            var at = touch.Position;
            if (touch.Phase != TouchPhase.Moved || at.X <= width / 2.5f || at.X >= width - width / 12 || at.Y <= bottom) continue;
            rotation = touch.Delta;
            return;
        }
    }
}
