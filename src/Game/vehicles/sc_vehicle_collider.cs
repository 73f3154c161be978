namespace Quayside.Game;

/// <summary>Creates a vehicle on the first of its candidate spots that is free.</summary>
public sealed partial class sc_vehicle_collider : Behaviour
{
    public sc_game script_game = null!;
    public ClassSaveCar? save_car;
    public Template vehicle_ob = null!;
    public sc_vehicle? vehicle;
    public Node[] point = [];
    public bool multiplayer;
    public bool dont_destroy;
    public bool traffic;
    public bool random_point;
    public bool brake;
    public bool open_for_player;
    public int point_index;
}
