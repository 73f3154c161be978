/*
 * Gives these types Behaviour as their base, so that they can sit on nodes as components, and adds
 * an enum whose zero value, none, is what an unset field holds.
 */
namespace Quayside.Game;

public sealed partial class gui_label : Behaviour;
public sealed partial class gui_button_fire : Behaviour;
public sealed partial class sc_windows : Behaviour;
public sealed partial class in_joystick : Behaviour;
public sealed partial class gui_button2 : Behaviour;
public sealed partial class gui_button_active : Behaviour;
public sealed partial class gui_convas_button : Behaviour;
public sealed partial class gui_convas_tumbler : Behaviour;
public sealed partial class gui_band_list : Behaviour;
public enum EnumWinType { none, taxi, ambulance }
