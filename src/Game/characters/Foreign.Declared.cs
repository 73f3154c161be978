namespace Quayside.Game;

public sealed partial class sc_game : Behaviour;
public sealed partial class gui_label : Behaviour;
public sealed partial class sc_net_work : Behaviour;
public sealed partial class gui_button_fire : Behaviour;
public sealed partial class ClassManTraffic;
public sealed partial class ClassPointMan;
public sealed partial class sc_windows : Behaviour;
public sealed partial class in_joystick : Behaviour;
public sealed partial class sc_mp_icon : Behaviour;
public sealed partial class ClassSaveCar;
public sealed partial class ClassWeapon;
public sealed partial class sc_trigger : Behaviour;
public sealed partial class ClassWaterParams;
public sealed partial class sc_player_network : Behaviour;
public sealed partial class sc_object_network : Behaviour;
public sealed partial class sc_interior : Behaviour;
public sealed partial class gui_button2 : Behaviour;
public sealed partial class gui_button_active : Behaviour;
public sealed partial class gui_convas_button : Behaviour;
public sealed partial class gui_convas_tumbler : Behaviour;
public sealed partial class gui_band_list : Behaviour;
public enum EnumWinType { none, taxi, ambulance }
