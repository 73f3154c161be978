namespace Quayside.Game;

// Walking to a seat, sitting in it and leaving it.
public sealed partial class sc_man
{
    const float DoorReach = 0.5f, FallenBikeReach = 1f;

    // How far off a hull's end a swimmer keeps, on his way round it.
    const float HullClearance = 1.2f;
    const float ProbeHeight = 0.5f, ProbeLength = 0.7f;
    // In degrees a second; the first for each metre a second that he walks.
    const float SwerveRate = 100f, StraightenRate = 1000f;
    // The vehicle's speed at which the animator's "vehicle_speed" reaches 1.
    const float FullPedalSpeed = 3f;
    const float SteerDamping = 0.1f;
    const int SinglePlayerSeatId = 1;

    bool activate_man_comp, activate_car_comp;
    // How far he turns aside to get round something on his way to a door.
    float hit_angle;
    // The seat that a remote copy occupies here; the stream may already name another.
    int net_place;

    ClassVehiclePlace SeatIn(sc_vehicle _vehicle) => _vehicle.place[IsOwn ? vehicle_place : net_place];

    /// <summary>
    /// Sends him walking to a seat, or to the first free one with <paramref name="_empty_place"/>. He gives up when the door is
    /// more than <paramref name="_distance"/> metres away.
    /// </summary>
    public void GoToVehicle(sc_vehicle _vehicle, int _place, int _distance, bool _empty_place)
    {
        if (!_vehicle.place.HasIndex(_place)) return;
        if (_empty_place) _place = Array.FindIndex(_vehicle.place, static _seat => !Exists(_seat.man) && !_seat.use);
        if (_place < 0) return;
        go_to_vehicle = _vehicle;
        go_car_distance = _distance;
        go_vehicle_place = _place;
        _vehicle.place[_place].use = true;
    }

    public void GoToVehicleFalse()
    {
        if (go_to_vehicle is null) return;
        if (go_to_vehicle.place.HasIndex(go_vehicle_place)) go_to_vehicle.place[go_vehicle_place].use = false;
        go_to_vehicle = null;
        go_vehicle_place = 0;
    }

    public void SitVehicle(sc_vehicle? _vehicle, int _place)
    {
        if (!Exists(_vehicle) || _vehicle.death) return;
        var seat = _vehicle.place[_place];
        // The old occupant goes first, because his leaving frees the seat and may stop the engine.
        if (Exists(seat.man) && seat.man != this) Displace(seat.man);
        if (Exists(take_object_script) && !CarriedKind.in_car) DropObject(true);
        VacateSeat();

        current_car = script_vehicle = _vehicle;
        go_to_vehicle = null;
        sit_vehicle = true;
        vehicle_place = _place;
        seat.man = this;
        seat.use = true;
        MarkSeat(_vehicle, seat);

        bool drives = _place == sc_vehicle.driver_place;
        if (drives && script_game.Owns(_vehicle.vantor_view)) TakeTheWheel(_vehicle);
        if (player) script_game.script_player.SitVehicle(_vehicle);
        if (drives) _vehicle.EngineStart();
        collider_com.Enabled = false;
        activate_man_comp = false;
        _vehicle.crash = false;
    }

    /// <summary>Leaves his seat by a free door or, with <paramref name="_crash"/>, is let go where he is.</summary>
    public void OutVehicle(bool _crash)
    {
        if (!Exists(script_vehicle)) return;
        var vehicle = script_vehicle;
        if (IsOwn && !script_game.Owns(vehicle.vantor_view)) Send(To.All, vehicle.OutVehicleRok, vehicle_place);
        if (!_crash) StandAt(FindExit(vehicle));
        if (vehicle_place == sc_vehicle.driver_place) LetGoOfTheWheel(vehicle);
        VacateSeat();
        ForgetSeat();
        if (!_crash && player) script_game.script_player.OutVehicle();
    }

    /// <summary>Names the vehicle that he sits in by its view id, as his stream also does.</summary>
    [Remote(From.Owner)]
    public void SitVehicleRok(int _object) => script_vehicle = script_game.FindVehicleID(_object) ?? script_vehicle;

    public void ActivateCarComp()
    {
        SwitchComponents(_seated: true);
        direction = direction_temp = Vector3.Zero;
    }

    public void ActivateManComp() => SwitchComponents(_seated: false);

    protected override void LateUpdate()
    {
        if (!Exists(script_vehicle)) return;
        var point = SeatIn(script_vehicle).point;
        Node.SetPose(point.Position, point.Rotation);
    }

    void SwitchComponents(bool _seated)
    {
        activate_car_comp = _seated;
        activate_man_comp = !_seated;
        collider_com.Enabled = !_seated;
        collider_spine.Enabled = _seated;
        rigidbody_.IsKinematic = _seated;
        nav_mesh_agent?.Enabled = !_seated;
        lod = false;
    }

    void UpdateSeated(sc_vehicle _vehicle)
    {
        if (!activate_car_comp) ActivateCarComp();
        bool leans = _vehicle.type == EnumVehicleType.motorbike;
        // His seated collider leans with his spine, whether anybody sees him or not.
        if (leans) animator.PoseNow();
        animator.SetInt("doing", SeatIn(_vehicle).anim);
        animator.SetFloat("vehicle_speed", Maths.Clamp(_vehicle.net_speed / FullPedalSpeed, -1, 1));
        collider_spine.Node.LocalRotation = leans ? take_bone[(int)EnumObjectBone.spine].LocalRotation : Quaternion.Identity;
        if (IsOwn) animator.SetFloat("steer", _vehicle.steer, SteerDamping, Time.Delta);
    }

    void WalkToDoor(sc_vehicle _vehicle)
    {
        if (!_vehicle.place.HasIndex(go_vehicle_place))
        {
            go_to_vehicle = null;
            return;
        }
        var seat = _vehicle.place[go_vehicle_place];
        var fallen = _vehicle.crash ? _vehicle.crash_door_point : null;
        var door = fallen is null
            ? Nearer(seat.door_point, seat.door_point_clone)
            : Nearer(fallen, _vehicle.crash_door_point_clone);
        float reach = fallen is null ? DoorReach : FallenBikeReach;

        float distance = Node.DistanceTo(door);
        if (distance < reach) SitVehicle(_vehicle, go_vehicle_place);
        else if (distance > go_car_distance) go_to_vehicle = null;
        else if (_vehicle.type == EnumVehicleType.helicopter) SteerTowards(RoundTheNose(_vehicle, door.Position));
        else SteerTowards(water_params.swim ? RoundTheHull(_vehicle, door.Position) : door.Position);
    }

    // A floating hull gives way to a swimmer who pushes against it, so one whose door is on the far side swims round an end.
    Vector3 RoundTheHull(sc_vehicle _vehicle, Vector3 _door)
    {
        var hull = _vehicle.Node;
        var (man, door) = (hull.ToLocalPoint(Node.Position), hull.ToLocalPoint(_door));
        float end = _vehicle.size.Z / 2 + HullClearance;
        if (MathF.Sign(man.X) == MathF.Sign(door.X) || MathF.Abs(man.Z) >= end) return _door;
        return hull.ToWorldPoint(new(man.X, man.Y, MathF.CopySign(end + HullClearance, man.Z)));
    }

    // The tail boom would catch a man in the corner by the cabin, and the way round the tail is long. So one on the far side
    // steps out from the hull, walks round the nose, and comes to the door along its own side.
    Vector3 RoundTheNose(sc_vehicle _vehicle, Vector3 _door)
    {
        var hull = _vehicle.Node;
        var (man, door) = (hull.ToLocalPoint(Node.Position), hull.ToLocalPoint(_door));
        float beam = _vehicle.size.X / 2, wide = beam + HullClearance, nose = _vehicle.size.Z / 2 + HullClearance;
        if (MathF.Sign(man.X) == MathF.Sign(door.X) && MathF.Abs(man.X) > beam) return _door;

        var way = man.Z >= nose ? new Vector3(MathF.CopySign(wide, door.X), man.Y, nose + HullClearance)
            : MathF.Abs(man.X) < beam + HullClearance / 2 ? new Vector3(MathF.CopySign(wide, man.X), man.Y, man.Z)
            : new Vector3(man.X, man.Y, nose + HullClearance);
        return hull.ToWorldPoint(way);
    }

    Node Nearer(Node _door, Node? _other) => Exists(_other) && Node.DistanceTo(_other) < Node.DistanceTo(_door) ? _other : _door;

    void SteerTowards(Vector3 _point)
    {
        var angles = Quaternion.LookingAlong(_point - Node.Position).Angles + new Vector3(0, hit_angle, 0);
        if (IsBlocked(_side: 1)) hit_angle = Maths.MoveTowards(hit_angle, -180, Time.Delta * SwerveRate * speed);
        else if (IsBlocked(_side: -1)) hit_angle = Maths.MoveTowards(hit_angle, 180, Time.Delta * SwerveRate * speed);
        else hit_angle = Maths.MoveTowards(hit_angle, 0, Time.Delta * StraightenRate);
        SetRotationY(angles.Y, 1);
        direction = Quaternion.FromAngles(angles) * Vector3.Forward;
    }

    // Two men who board side by side would each turn away from the other, and run off together.
    bool IsBlocked(float _side) =>
        Physics.Cast(Node.Position + Vector3.Up * ProbeHeight, Node.ToWorldDirection(new(_side, 0, 1)), ProbeLength, out var hit)
        && hit.Root.Get<sc_man>()?.go_to_vehicle is null;

    void Displace(sc_man _occupant)
    {
        if (_occupant.death)
        {
            _occupant.DestroyMan();
            return;
        }
        _occupant.script_enemy = this;
        _occupant.OutVehicle(false);
    }

    // The owner of another player's vehicle has written the seat's id when he granted it.
    void MarkSeat(sc_vehicle _vehicle, ClassVehiclePlace _seat)
    {
        _vehicle.vantor_view ??= _vehicle.Node.Get<NetView>();
        if (!script_game.multiplayer)
        {
            _seat.man_id = SinglePlayerSeatId;
        }
        else if (Exists(_vehicle.vantor_view))
        {
            vehicle_id = _vehicle.vantor_view.Id;
            if (_vehicle.vantor_view.IsMine) _seat.man_id = vantor_view?.Id ?? 0;
        }
    }

    void TakeTheWheel(sc_vehicle _vehicle)
    {
        var root = _vehicle.Node;
        if (player)
        {
            root.Get<sc_vehicle_bot>()?.Dellete();
            root.Get<sc_helicopter_bot>()?.Remove();
        }
        else if (_vehicle.type == EnumVehicleType.helicopter)
        {
            if (root.Get<sc_helicopter_bot>() is null) root.Add(new sc_helicopter_bot { script_game = script_game });
        }
        else if (root.Get<sc_vehicle_bot>() is null)
        {
            root.Add(new sc_vehicle_bot { script_game = script_game });
        }

        if (player || !traffic)
            root.Get<VehicleControl>()?.carSetting.carSteer?.LocalScale = new(steer_wheel_scale, steer_wheel_scale, 1);
        script_weapon.weapon_ob.SetActive(false);
    }

    void LetGoOfTheWheel(sc_vehicle _vehicle)
    {
        _vehicle.throttle = 0;
        _vehicle.brake = true;
        script_weapon.weapon_ob.SetActive(true);
        if (!_vehicle.death && _vehicle.type == EnumVehicleType.helicopter) _vehicle.EngineStop();
    }

    Node FindExit(sc_vehicle _vehicle)
    {
        var seat = SeatIn(_vehicle);
        var outwards = seat.point.ToWorldDirection(script_game.place_direction[(int)seat.direction]);
        float way = (seat.door_point.Position - seat.point.Position).Flat.Length();
        if (!Physics.Cast(seat.point.Position, outwards, way, out _, script_game.out_vehicle_ray)) return seat.door_point;
        if (Exists(seat.door_point_clone)) return seat.door_point_clone;

        // Seats 0 and 2 have their neighbours, 1 and 3, on the other side.
        bool has_opposite = vehicle_place is 0 or 2 && _vehicle.place.HasIndex(vehicle_place + 1);
        return has_opposite ? _vehicle.place[vehicle_place + 1].door_point : seat.door_point;
    }

    void StandAt(Node _door) => Node.SetPose(_door.Position, Quaternion.FromYaw(_door.Angles.Y));

    void VacateSeat()
    {
        if (!Exists(script_vehicle)) return;
        foreach (var seat in script_vehicle.place)
        {
            if (seat.man != this) continue;
            seat.man = null;
            seat.use = false;
            if (script_game.Owns(script_vehicle.vantor_view)) seat.man_id = 0;
        }
    }

    void ForgetSeat()
    {
        script_vehicle = null;
        sit_vehicle = false;
        vehicle_id = vehicle_place = net_place = 0;
    }

    // The vehicle was removed from under him, as when its owner leaves the room.
    void LoseVehicle()
    {
        ForgetSeat();
        Node.Rotation = Quaternion.FromYaw(Node.Angles.Y);
        script_weapon.weapon_ob.SetActive(true);
        if (player) script_game.script_player.OutVehicle();
    }

    void FollowStreamedSeat()
    {
        if (script_vehicle is { } old && (!sit_vehicle || old.vantor_view?.Id != vehicle_id || net_place != vehicle_place))
        {
            var left = old.place[net_place];
            StandAt(left.door_point);
            if (left.man == this) left.man = null;
            script_vehicle = null;
            net_place = 0;
        }
        if (!sit_vehicle || script_vehicle is not null || vehicle_id == 0) return;
        if (script_game.FindVehicleID(vehicle_id) is not { } vehicle || !vehicle.place.HasIndex(vehicle_place)) return;
        script_vehicle = vehicle;
        net_place = vehicle_place;
        vehicle.place[net_place].man = this;
    }
}
