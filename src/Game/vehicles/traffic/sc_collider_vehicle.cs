/*
 * Puts a driven car on a lane once the trigger's wait ends undisturbed. CreateVehicle moves a car
 * out of vehicle_out or, below the cap, spawns one, seats a driver if there is none, and has Crew
 * send it from point towards point_next. It needs the points and script_area, which sc_traffic
 * sets before it arms the trigger.
 */
namespace Quayside.Game;

/// <summary>Brings one driven car to its lane point: a parked one if there is any, otherwise a new one.</summary>
public sealed class sc_collider_vehicle : sc_traffic_trigger
{
    const int LeastGas = 100, MostGas = 1000;
    const float StopDistance = 20;

    public ClassPointCar point = null!;
    public ClassPointCar? point_next;
    public sc_traffic_area script_area = null!;

    protected override float LongestWait => 1;

    public void CreateVehicle()
    {
        if ((Reuse() ?? SpawnNew()) is not { } vehicle) return;
        vehicle.script_traffic = script_traffic;
        // A reused car may still have its driver, who then stays. CreateMans reads man, so the
        // kind must be set before the call.
        if (!Exists(DriverOf(vehicle)))
        {
            man = script_traffic.man_type[vehicle.traffic_man];
            CreateMans(1, vehicle);
        }
        if (Crew.SendOff(vehicle, point, point_next, script_area.speed_limit) is not { } driver) return;
        driver.Cruise(script_area.speed_limit, vehicle.speed_limit);
        driver.stop_distance = StopDistance;
        driver.path.Clear();
        DriverOf(vehicle)?.script_enemy = null;
    }

    /// <summary>
    /// CreateVehicle asks for one man only, as each one made here is put in the same driver's
    /// place.
    /// </summary>
    public void CreateMans(int _count, sc_vehicle _vehicle)
    {
        for (var i = 0; i < _count; i++)
        {
            var driver = Crew.SpawnBeside(script_network, man, Node);
            driver.SitVehicle(_vehicle, sc_vehicle.driver_place);
            driver.Node.Require<sc_bot_new>().weapon = man.weapon;
            driver.traffic = true;
        }
    }

    protected override void Bring() => CreateVehicle();

    protected override void ReturnToPool() => script_traffic.vehicle_colliders.Add(this);

    static sc_man? DriverOf(sc_vehicle _vehicle) => _vehicle.place[sc_vehicle.driver_place].man;

    // A player's own car waits where he left it: the traffic may clear it away in the end, but never give it to a stranger.
    static bool CanBeReused(sc_vehicle _vehicle) =>
        Exists(_vehicle) && !_vehicle.death && _vehicle.save_car is null
        && _vehicle.type is EnumVehicleType.car or EnumVehicleType.motorbike
        && !_vehicle.place.Any(_seat => Exists(_seat.man) && (_seat.man.player || _seat.man.death));

    sc_vehicle? Reuse()
    {
        if (script_traffic.vehicle_out.Find(CanBeReused) is not { } vehicle) return null;
        // sc_traffic.Review takes out_traffic to mean that the car is in vehicle_out, so the entry
        // and the flag change together.
        script_traffic.vehicle_out.Remove(vehicle);
        vehicle.out_traffic = false;
        vehicle.save_car = null;
        vehicle.Node.SetPose(Node.Position + Vector3.Up * vehicle.offset_pos, Node.Rotation);
        DriverOf(vehicle)?.Node.Get<sc_cop>()?.script_enemy = null;
        return vehicle;
    }

    sc_vehicle? SpawnNew()
    {
        // Vehicles on parking spots are taken off the count: with 38 vehicles, 8 of them on spots,
        // and cars_max at 30, 30 remain and no car is made.
        if (script_game.vehicle.Count - script_traffic.cars_parked >= script_traffic.cars_max) return null;
        var vehicle = script_network.SpawnVehicle(Random.Pick(man.car), null, Node, true, false);
        vehicle.SetColor(man.car_color.Length > 0 ? Random.Pick(man.car_color) : sc_vehicle.RandomPaint, false);
        vehicle.gas = Random.Range(LeastGas, MostGas);
        return vehicle;
    }
}
