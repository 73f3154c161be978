namespace Quayside.Game;

/// <summary>A spinning marker that turns the player into another character when he walks into it.</summary>
public sealed partial class sc_clothes : Behaviour
{
    public int clothes_num;
    public Node? icon;
    public sc_net_work script_network = null!;
}
