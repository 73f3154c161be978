namespace Quayside.Game;

/// <summary>A place where one of some kinds of vehicle stands parked.</summary>
public sealed class ClassParkingSpot
{
    public Vector3 position;
    public float yaw;
    public int[] vehicle = [];

    /// <summary>What stands there now and has not been touched.</summary>
    public sc_vehicle? parked;

    /// <summary>It has had its turn, and gets another only after the player has been away.</summary>
    public bool served;
}

/// <summary>
/// Parks vehicles on the spots around the player and clears them away behind him, in single player. One that is driven off,
/// shoved or wrecked becomes the traffic's to clear away.
/// </summary>
public sealed class sc_parking : Behaviour
{
    const float Interval = 0.25f;
    const float FillDistance = 120, ClearDistance = 150;
    const float FreeRadius = 4;
    const float ShovedDistance = 3;
    const int LeastGas = 300;

    public sc_game script_game = null!;
    public ClassParkingSpot[] spot = [];

    readonly List<Collider> in_the_way = [];

    sc_traffic Traffic => script_game.script_traffic;

    protected override void FirstFrame()
    {
        if (!script_game.multiplayer) ScheduleRepeating(Review, Interval, Interval);
    }

    void Review()
    {
        var centre = script_game.script_camera.traffic_point.Position;
        var (nearest, least) = (default(ClassParkingSpot), FillDistance);
        Traffic.cars_parked = 0;
        foreach (var place in spot)
        {
            float distance = (place.position - centre).Flat.Length();
            if (place.served) Watch(place, distance);
            else if (distance < least) (nearest, least) = (place, distance);
        }
        // One at a time, so that arriving in a street does not make a frame late.
        if (nearest is not null && Traffic.create && Traffic.cars_parked < Traffic.cars_max) Park(nearest);
    }

    void Watch(ClassParkingSpot _place, float _distance)
    {
        _place.served = _distance < ClearDistance;
        if (_place.parked is not { } vehicle) return;
        bool touched = vehicle.death || vehicle.engine != EnumEngine.stop
            || vehicle.Node.DistanceTo(_place.position) > ShovedDistance;
        if (Exists(vehicle) && !touched && _place.served)
        {
            Traffic.cars_parked++;
            return;
        }
        if (touched) vehicle.traffic = true;
        else if (Exists(vehicle)) vehicle.DestroyVehicle();
        _place.parked = null;
    }

    void Park(ClassParkingSpot _place)
    {
        _place.served = true;
        Physics.Overlap(_place.position, FreeRadius, in_the_way, Layers.Man | Layers.Vehicle);
        if (in_the_way.Count > 0) return;
        Node.SetPose(_place.position, Quaternion.FromYaw(_place.yaw));
        var vehicle = _place.parked = script_game.script_network.SpawnVehicle(Random.Pick(_place.vehicle), null, Node, false, false);
        vehicle.SetColor(sc_vehicle.RandomPaint, false);
        vehicle.gas = Random.Range(LeastGas, vehicle.gas_max);
        Traffic.cars_parked++;
    }
}
