/*
 * Sends a criminal driving between target_points and gets him out of a wreck. SitVehicle seats him
 * and, a second later, GoToTarget hands a random place to the car's sc_vehicle_bot; Update draws
 * the next one on arrival. The car for these drives is script_vehicle, while the wreck check looks
 * at script_man.script_vehicle, the one he sits in.
 */
namespace Quayside.Game;

/// <summary>A criminal who fights the police, leaves a wreck on foot and, given a car and places, drives between them.</summary>
public sealed class sc_band : Behaviour
{
    const float ArrivalDistance = 20;
    const int CruisingSpeed = 200;
    const int WreckedPercent = 14;
    const int CityWest = 70, CityEast = 850, CitySouth = 300, CityNorth = 850;

    public sc_man script_man = null!;
    public sc_bot_new script_bot = null!;
    public sc_vehicle? script_vehicle;
    public Node[] target_points = [];
    public Vector3 target_position;

    public void ActivateBand(bool _active) => script_bot.enemy_police = Enabled = _active;

    public void SitVehicle()
    {
        if (!Exists(script_vehicle)) return;
        script_man.SitVehicle(script_vehicle, sc_vehicle.driver_place);
        if (target_points.Length > 0) Schedule(GoToTarget, 1);
    }

    public void GoToTarget()
    {
        // Checked again because SitVehicle calls this with a delay, in which the car may have
        // gone.
        if (!Exists(script_vehicle) || target_points.Length == 0) return;
        target_position = Random.Pick(target_points).Position;
        if (script_vehicle.Node.Get<sc_vehicle_bot>() is not { } driver) return;
        // With his usual stopping distance he would halt just short of having arrived.
        driver.stop_distance = ArrivalDistance / 2;
        driver.GoToTarget(true, target_position, 1, CruisingSpeed, null, true, true);
    }

    protected override void OnCreate()
    {
        script_man = Node.Require<sc_man>();
        script_bot = Node.Require<sc_bot_new>();
    }

    protected override void FirstFrame() => script_bot.enemy_police = true;

    protected override void Update()
    {
        // Zero means that no place has been drawn yet; without this test a car near the world's
        // origin would count as arrived.
        if (Exists(script_vehicle) && target_position != Vector3.Zero
            && script_vehicle.Node.DistanceTo(target_position) < ArrivalDistance)
            GoToTarget();
        // He waits until the wreck has almost stopped: at 14 percent health and speed 0.5 he gets
        // out, at 15 percent he stays. On foot the pattern fails on null.
        if (script_bot.out_vehicle && script_man.script_vehicle is { health_procent: <= WreckedPercent, net_speed: < 1 })
            LeaveWreck();
    }

    void LeaveWreck()
    {
        script_man.OutVehicle(false);
        script_bot.GoToTarget(new(Random.Range(CityWest, CityEast), 0, Random.Range(CitySouth, CityNorth)), 0, true, false);
    }
}
