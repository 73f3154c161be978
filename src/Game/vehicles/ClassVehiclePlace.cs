namespace Quayside.Game;

/// <summary>One seat of a vehicle.</summary>
public sealed partial class ClassVehiclePlace
{
    public Node point = null!;
    public Node door_point = null!;
    /// <summary>A second way in and out.</summary>
    public Node? door_point_clone;
    public EnumPlaceDirection direction;
    public sc_man? man;
    /// <summary>Taken, or reserved by a man walking to it.</summary>
    public bool use;
    /// <summary>The holder's view id; 1 in single player, 0 when free.</summary>
    public int man_id;
    /// <summary>The sitting pose.</summary>
    public int anim;
}
