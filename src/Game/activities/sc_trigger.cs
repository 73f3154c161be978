namespace Quayside.Game;

/// <summary>Remembers what stands in its trigger volume.</summary>
public sealed partial class sc_trigger : Behaviour
{
    public Node? hit_object;
    public float hit_timer;
}
