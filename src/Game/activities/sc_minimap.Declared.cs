/*
 * Pairs a required camera with an optional target node, null until set.
 */
namespace Quayside.Game;

public sealed partial class sc_minimap : Behaviour
{
    public Camera main_camera = null!;
    public Node? target;
}
