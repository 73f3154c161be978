namespace Quayside.Game;

/// <summary>A weapon lying in the world. Every client has its own, for its own player.</summary>
public sealed partial class sc_icon_weapon : Behaviour
{
    public int weapon;
    public Node? icon;
    public sc_net_work script_network = null!;
}
