namespace Quayside.Game;

public sealed partial class sc_windows : Behaviour;
public sealed partial class AdShow : Behaviour;
public sealed partial class gui_log_list;
public sealed partial class gui_label;
public sealed partial class gui_button2;
public sealed partial class gui_list_simple;
