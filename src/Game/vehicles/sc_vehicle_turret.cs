namespace Quayside.Game;

/// <summary>A gun or water cannon mounted on a vehicle.</summary>
public sealed partial class sc_vehicle_turret : Behaviour
{
    public int cross;
    public bool fire;
    public Node turret = null!;
    public Vector3 target_pos;
    public Vector3 cross_pos;
}
