namespace Quayside.Game;

/// <summary>The model of a carried object. It follows a bone of its man, or the first-person hand.</summary>
public sealed partial class sc_take_object : Behaviour
{
    public Node? bone;
    public Node? fps_bone;
    public Node fps_object = null!;
    public Node tps_object = null!;
}
