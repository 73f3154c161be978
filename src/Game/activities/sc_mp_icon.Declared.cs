/*
 * Holds a map icon's target, arrow and tint settings; direct_arrow starts on, auto_dellete off,
 * and SetColor leaves color as it was.
 */
namespace Quayside.Game;

public enum EnumMMIColor { none, white, green, blue, red }

public sealed partial class sc_mp_icon : Behaviour
{
    public Node? target;
    public Node? mm_arrow;
    public Color color;
    public EnumMMIColor set_color;
    public bool direct_arrow = true;
    public bool auto_dellete;

    public void SetColor(Color _color) { }
}
