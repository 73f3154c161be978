namespace Quayside.Game;

// Making vehicles, and keeping track of the player's own.
public sealed partial class sc_net_work
{
    const float TrafficSpawnerLift = 0.3f;

    /// <summary>Creates a vehicle of a template or, without one, of a kind.</summary>
    public sc_vehicle SpawnVehicle(int _index, Template? _vehicle, Node _point, bool _traffic, bool _health)
    {
        var vehicle = Net.Spawn(_vehicle ?? VehicleTemplate(_index), _point.Position, _point.Rotation).Require<sc_vehicle>();
        vehicle.traffic = _traffic;
        vehicle.script_game = script_game;
        vehicle.Node.Position += Vector3.Up * vehicle.offset_pos;
        if (_health && vehicle.type != EnumVehicleType.motorbike) CreateHealthBar(vehicle.Node);
        return vehicle;
    }

    /// <summary>Leaves a spawner that makes the vehicle once one of the points is clear. The caller may set more of it.</summary>
    public sc_vehicle_collider SpawnVehicleOnEmpty(
        int _index, Template? _vehicle, Node[] _point_transform, bool _traffic, bool _random_point)
    {
        var spawner = World.Spawn(vehicle_collider).Require<sc_vehicle_collider>();
        spawner.script_game = script_game;
        spawner.traffic = _traffic;
        spawner.random_point = _random_point;
        spawner.vehicle_ob = _vehicle ?? VehicleTemplate(_index);
        spawner.point = _point_transform;
        spawner.multiplayer = script_game.multiplayer;
        return spawner;
    }

    /// <summary>Leaves a spawner of one driven car somewhere on the roads.</summary>
    public sc_collider_vehicle_simple SpawnVehicleSimple(ClassManTraffic _man)
    {
        var roads = script_game.script_pathes.point_car;
        var point = Random.Pick(roads);
        var next = script_game.script_pathes.RandomNext(point);
        var rotation =
            next is null ? Quaternion.FromAngles(point._rotation) : Quaternion.LookingAlong(next._position - point._position);

        var spawner = World.Spawn(vehicle_collider_simple, point._position + Vector3.Up * TrafficSpawnerLift, rotation)
            .Require<sc_collider_vehicle_simple>();
        spawner.script_game = script_game;
        spawner.script_network = this;
        spawner.man = _man;
        spawner.point = point;
        spawner.point_next = next ?? point;
        return spawner;
    }

    public void CreateHealthBar(Node _target)
    {
        var bar = World.Spawn(health_object, _target).Require<sc_health>();
        bar.script_game = script_game;
        if (_target.Get<sc_vehicle>() is not { } vehicle) return;
        bar.Node.LocalPosition = Vector3.Up * vehicle.size.Y;
        vehicle.script_health = bar;
    }

    public Template VehicleTemplate(int _index) => TemplateOf(vehicle_res[_index]);

    /// <summary>The first of the player's cars that is of this kind.</summary>
    public ClassSaveCar? FindSaveCar(int _car) => save_vehicle.Find(car => car.index == _car);

    public bool CheckVehicle(int _vehicle) => FindSaveCar(_vehicle) is not null;

    void SpawnTeamVehicles()
    {
        foreach (var spawn in Mode.team.SelectMany(team => team.vehicle))
            SpawnVehicle(0, spawn.vehicle, spawn.point, false, false);
    }

    void BringVehiclesHome()
    {
        if (Exists(script_vehicle)) script_vehicle.DestroyVehicle();
        if (save_vehicle.Count > 0 && vehicle_res.HasIndex(current_car))
            script_collider = Deliver(script_collider, current_car, FindSaveCar(current_car), Home.vehicle_point, _traffic: true);

        if (save_helicopter.ElementAtOrDefault(current_helicopter) is not { } helicopter) return;
        if (Exists(script_helicopter)) script_helicopter.DestroyVehicle();
        var pads = Home.helicopter_point.Length > 0 ? Home.helicopter_point : script_game.helicopter_points;
        script_helicopter_collider = Deliver(script_helicopter_collider, helicopter.index, helicopter, pads, _traffic: false);
    }

    sc_vehicle_collider Deliver(sc_vehicle_collider? _earlier, int _kind, ClassSaveCar? _saved, Node[] _points, bool _traffic)
    {
        // A delivery that never found room would otherwise bring a second copy one day.
        if (Exists(_earlier)) _earlier.Node.Destroy();

        var spawner = SpawnVehicleOnEmpty(_kind, null, _points, _traffic, false);
        spawner.save_car = _saved;
        spawner.brake = true;
        spawner.open_for_player = true;
        spawner.dont_destroy = true;
        if (script_game.multiplayer && _points.Length > 1) spawner.point_index = SpotOfThisPlayer(_points.Length);
        return spawner;
    }

    // Players who start at one house in the same moment each see its spots empty, for the other's car is still on its way; so
    // each begins his search at a spot of his own.
    int SpotOfThisPlayer(int _spots) => Math.Max((Net.LocalPlayer?.Actor ?? 1) - 1, 0) % _spots;

    void CollectOwnVehicles()
    {
        if (Exists(script_collider) && Exists(script_collider.vehicle))
        {
            script_vehicle = script_collider.vehicle;
            script_collider.Node.Destroy();
        }
        if (Exists(script_helicopter_collider) && Exists(script_helicopter_collider.vehicle))
        {
            script_helicopter = script_helicopter_collider.vehicle;
            CreateMMIcon(EnumMMIcon.helicopter, script_helicopter.Node);
            script_helicopter_collider.Node.Destroy();
        }
    }
}
