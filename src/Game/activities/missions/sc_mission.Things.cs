/*
 * Creates, edits and removes the vehicles, props and markers of an event, and puts men into
 * vehicles. CreateCar and EditCar share Equip for the settings they have in common, and SitCar and
 * EditCar both hand their way points to Route, which adds a driver if there is none.
 * attached_points remembers scene points hung on vehicles, so that RemoveCar can take them back
 * before the vehicle is destroyed. Props and lone markers share the objects list of their event.
 */
namespace Quayside.Game;

// The vehicles, props and markers of an event.
public sealed partial class sc_mission
{
    const int WalkToSeatDistance = 100;
    const float FullThrottleSpeed = 100;
    const float ParkingSpace = 6;

    // Scene points that ride on a vehicle at the moment. They are needed again after a restart.
    readonly List<Node> attached_points = [];

    public void SitCar(ClassMissionSitCar _sit_car, sc_man _man)
    {
        if (!_sit_car.activate || CarOf(_sit_car.sit_player_car, _sit_car.event_, _sit_car.car) is not { } car) return;
        if (_sit_car.go_to_car) _man.GoToVehicle(car, _sit_car.place, WalkToSeatDistance, false);
        else _man.SitVehicle(car, _sit_car.place);
        // The way points are used if the man holds the driver's place after the call above; for a
        // passenger they are ignored.
        if (_man.vehicle_place == sc_vehicle.driver_place) Route(car, _sit_car.points, _sit_car.speed, _sit_car.stop_distance, _sit_car.racer);
    }

    /// <summary>
    /// The throttle is the speed as a share of 100, capped at 1: 50 gives 0.5 and 160 gives 1,
    /// while the speed itself is passed on uncapped.
    /// </summary>
    static void Drive(sc_vehicle_bot _driver, Vector3 _goal, int _speed, bool _racer) =>
        _driver.GoToTarget(false, _goal, Maths.Clamp01(_speed / FullThrottleSpeed), _speed, null, false, _racer);

    static void Attach(Node _thing, Node _carrier)
    {
        _thing.SetParent(_carrier);
        // A local pose is relative to the parent, so it is set after the parent. The thing then
        // sits exactly on its carrier.
        _thing.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    // An icon removes itself, together with its arrow at the minimap's edge, once it has nothing to point at.
    static void RemoveObject(Node _thing)
    {
        if (_thing.Get<sc_mp_icon>() is { } marker) marker.target = null;
        else _thing.Destroy();
    }

    void CreateCar(ClassMissionCarCreate _entry)
    {
        // Comes before the spawn, while the new car is not yet in the vehicle list and cannot be
        // taken for an obstacle.
        ClearSpot(_entry.point);
        var car = Session.SpawnVehicle(_entry.car, null, _entry.point, false, _entry.health_bar);
        current_event.cars.Add(car);
        car.dont_destroy_mission = _entry.dont_destroy;
        if (_entry.car_color >= 1) car.SetColorRok(_entry.car_color);
        // Starts the car rolling in the direction it faces; below 1 it starts at rest.
        if (_entry.velocity >= 1) car.rigid_body.Velocity = car.Node.Forward * _entry.velocity;
        if (_entry.gas >= 1) car.gas = _entry.gas;
        if (_entry.locked) car.mission_locked = true;
        Equip(car, _entry);
    }

    // Passing traffic, or the last mission's car, would be thrown into the air by the new one.
    void ClearSpot(Node _point)
    {
        // FindAll gathers the matches in a list of its own, so destroying vehicles cannot disturb
        // the loop. Cars that RemoveCar released to traffic are among them.
        foreach (var other in Session.script_game.vehicle.FindAll(_other => Exists(_other) && _other.traffic))
        {
            // The player's vehicle is spared even if it stands on the spot. One at exactly 6 is
            // still removed.
            if (other == PlayerMan?.script_vehicle || other.Node.DistanceTo(_point) > ParkingSpace) continue;
            script_missions.script_traffic.DestroyMansInCar(other);
            other.DestroyTrafficVehicle();
        }
    }

    void EditCar(ClassMissionCarEdit _entry)
    {
        if (CarOf(_entry.player_car, _entry.event_, _entry.car) is not { } car) return;
        // Runs before the driver is looked up below, since Route may be what adds him.
        Route(car, _entry.points, _entry.speed, _entry.stop_distance, _entry.racer);
        if (Wanted(_entry.enabled) is { } shown) car.Node.SetActive(shown);
        if (_entry.traffic_ponts && car.Node.Get<sc_vehicle_bot>() is { } driver)
        {
            // Drops the points of the mission, including those Route has just set, so
            // traffic_ponts wins over points in the same entry.
            driver.ClearTransformPoints();
            driver.FindNearPoint(false);
            Drive(driver, Vector3.Zero, _entry.speed, _entry.racer);
        }
        if (_entry.health_bar)
        {
            Session.CreateHealthBar(car.Node);
            car.script_vehicle_damage = PlayerMan?.current_car;
        }
        if (_entry.point is { } point)
        {
            car.Node.SetPose(point.Position, point.Rotation);
            // Without this the car would carry its old speed along to the new place.
            car.rigid_body.Velocity = Vector3.Zero;
        }
        Equip(car, _entry);
    }

    void Equip(sc_vehicle _car, ClassMissionCar _entry)
    {
        if (_entry.camera_target) Rig.target_camera = _car.Node;
        if (_entry.sirena) _car.script_sirena?.play = true;
        if (_entry.parent_point is { } point)
        {
            Attach(point, _car.Node);
            // Remembered so that RemoveCar can save the point; as a child of the car it would be
            // destroyed with it.
            attached_points.Add(point);
        }
        ApplyIcon(_entry.icon, _car.Node, _car.script_icon);
        // Zip stops at the shorter list: 2 kinds for 4 places fill the first two and leave the
        // rest, and an edit without kinds keeps the load.
        foreach (var (place, kind) in _car.baggage_place.Zip(_entry.baggage_objects)) place.object_index = kind;
    }

    /// <summary>
    /// An empty list leaves the vehicle's present route and driver untouched.
    /// </summary>
    void Route(sc_vehicle _car, Node[] _points, int _speed, int _stop_distance, bool _racer)
    {
        if (_points.Length == 0) return;
        var driver = _car.Node.Get<sc_vehicle_bot>() ?? _car.Node.Add(new sc_vehicle_bot { script_game = Session.script_game });
        if (_stop_distance >= 1) driver.stop_distance = _stop_distance;
        driver.SetTransformPoints(_points, false);
        Drive(driver, _points[^1].Position, _speed, _racer);
        // A car doing 80 that is given a speed of 50 is slowed at once instead of having to brake.
        if (_car.net_speed > _speed) _car.rigid_body.Velocity = _car.rigid_body.Velocity.ClampedTo(_speed);
    }

    void RemoveCar(sc_vehicle _car, bool _restart)
    {
        // The points go back to the mission's node before the car is destroyed. The next line then
        // forgets those that have come home.
        foreach (var point in attached_points.Where(_point => _point.Parent == _car.Node)) point.SetParent(Node);
        attached_points.RemoveAll(_point => _point.Parent == Node);
        if (_car.dont_destroy_mission && !_restart)
        {
            // The car stays in the world as ordinary traffic, and ClearSpot may remove it later. A
            // restart does not spare it.
            _car.traffic = true;
            return;
        }
        // The player has to be out before his vehicle is destroyed.
        if (PlayerMan is { } man && man.script_vehicle == _car) man.OutVehicle(false);
        _car.DestroyTrafficVehicle();
    }

    void ApplyObject(ClassMissionObject _entry)
    {
        if (_entry.edit.activate)
        {
            if (ObjectOf(_entry.edit.event_, _entry.edit.target) is { } thing) EditObject(_entry, thing);
        }
        else if (_entry.point is { } point && CreateObject(_entry, point) is { } thing)
        {
            // Things get their index in the order they are made; an entry that produces nothing
            // takes no number.
            current_event.objects.Add(thing);
        }
    }

    Node? CreateObject(ClassMissionObject _entry, Node _point)
    {
        Node? thing = null;
        if (_entry.obj is not null)
        {
            thing = World.Spawn(_entry.obj, _point.Position, _point.Rotation);
            // Hangs the thing on its point, so it moves along if that point rides on a car.
            if (_entry.parent) Attach(thing, _point);
        }
        else if (_entry.take_object >= 1)
        {
            thing = Session.CreateObject(_entry.take_object, _point.Position, _point.Angles, false).Node;
        }
        // The marker points at the new thing, or at the bare point when the entry makes none.
        var marker = _entry.icon > EnumMMIcon.none ? Session.CreateMMIcon(_entry.icon, thing ?? _point) : null;
        // If there is a thing, it is what gets listed and its marker is not. A marker is listed
        // when it stands alone.
        if (thing is not null) return thing;
        marker?.Node.Get<sc_mission_object>()?.Function(_entry.function);
        return marker?.Node;
    }

    static void EditObject(ClassMissionObject _entry, Node _thing)
    {
        if (_entry.point is { } point)
        {
            _thing.SetPose(point.Position, point.Rotation);
            // A listed marker shows its target's position, so it needs the new point as its target
            // and not just a new pose.
            _thing.Get<sc_mp_icon>()?.target = point;
        }
        if (_entry.edit_dellete) RemoveObject(_thing);
        _thing.Get<sc_mission_object>()?.Function(_entry.function);
    }
}
