namespace Quayside.Game;

/// <summary>Fills the streets around the camera with cars and pedestrians, in single player.</summary>
public sealed partial class sc_traffic : Behaviour
{
    public bool create;
    public int cars_max = 30;
    public int mans_max = 30;
    public ClassManTraffic[] man_type = [];
    public List<sc_man> man = [];
    public List<sc_vehicle> vehicle_out = [];
    public List<sc_man> man_out = [];
    public List<sc_collider_man> man_colliders = [];
}
