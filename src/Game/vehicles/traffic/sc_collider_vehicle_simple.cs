namespace Quayside.Game;

/// <summary>Creates one car with an armed driver, if its spot stays free for a moment, and goes.</summary>
public sealed class sc_collider_vehicle_simple : Behaviour
{
    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public ClassManTraffic man = null!;
    public ClassPointCar point = null!, point_next = null!;
    public bool racer;

    /// <summary>The car gets a health bar.</summary>
    public bool health;
    public int speed_limit = 20;

    /// <summary>The crew's wanted level.</summary>
    public int band;

    /// <summary>The only vehicle whose ramming damages the new car.</summary>
    public sc_vehicle? damage_vehicle;

    public void CreateVehicle()
    {
        Node.Destroy();
        var vehicle = script_network.SpawnVehicle(Random.Pick(man.car), null, Node, false, health);
        vehicle.SetColor(sc_vehicle.RandomPaint, false);
        vehicle.script_vehicle_damage = damage_vehicle;
        CreateMans(1, vehicle);
        Crew.SendOff(vehicle, point, point_next, speed_limit)?.Cruise(speed_limit, _racer: racer);
    }

    public void CreateMans(int _count, sc_vehicle _vehicle)
    {
        for (var i = 0; i < _count; i++)
        {
            var driver = Crew.SpawnBeside(script_network, man, Node);
            driver.band = band;
            driver.Node.Require<sc_bot_new>().out_vehicle = true;
            ServiceWeapon.Issue(driver, man.weapon);
            driver.SitVehicle(_vehicle, sc_vehicle.driver_place);
        }
    }

    protected override void OnCreate() => Schedule(CreateVehicle, Random.Range(0.1f, 1));

    protected override void OnTriggerStay(Collider _other) => Node.Destroy();
}
