/*
 * Holds a house interior's links and its active flag; TakeObject accepts nothing and returns
 * false.
 */
namespace Quayside.Game;

public sealed partial class sc_interior : Behaviour
{
    public sc_house? class_house;
    public sc_area? spawn_area;
    public Node point_0 = null!;
    public bool activate_interior;

    public void ActivateInterior(bool _activate) { }
    public bool TakeObject(int _object) => false;
}
