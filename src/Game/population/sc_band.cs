namespace Quayside.Game;

/// <summary>A gang member who fights the police and drives between set places.</summary>
public sealed partial class sc_band : Behaviour
{
    public sc_vehicle? script_vehicle;
    public Node[] target_points = [];
}
