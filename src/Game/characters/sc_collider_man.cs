namespace Quayside.Game;

/// <summary>A trigger that brings one pedestrian to its spot, if the spot stays free, and then returns to the pool.</summary>
public sealed partial class sc_collider_man : Behaviour
{
    public ClassManTraffic man = null!;
    public ClassPointMan point = null!;
    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public sc_traffic script_traffic = null!;
}
