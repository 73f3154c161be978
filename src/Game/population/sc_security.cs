namespace Quayside.Game;

/// <summary>A guard who keeps to his posts.</summary>
public sealed partial class sc_security : Behaviour
{
    public Node[] target_point = [];
    public bool go_to_enemy = true;
}
