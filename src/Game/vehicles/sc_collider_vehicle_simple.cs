namespace Quayside.Game;

/// <summary>Creates one car with its crew, if its spot stays free.</summary>
public sealed partial class sc_collider_vehicle_simple : Behaviour
{
    public ClassManTraffic man = null!;
    public ClassPointCar point = null!;
    public ClassPointCar point_next = null!;
    public bool racer;
    public bool health;
    public int speed_limit = 20;
    public int band;
    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public sc_vehicle? damage_vehicle;
}
