namespace Quayside.Game;

/// <summary>The rows of the window table.</summary>
public enum EnumWindowIndex
{
    play_screen,
    weapon_shop_window,
    personage_window,
    personage_return_window,
    car_shop_window,
    phone_window,
    map_window,
    phone_app_window,
    car_repair_window,
    gas_station_window,
    spawn_window,
    storage_window,
    work_window,
    racing_window,
    market_window,
    projectile_camera,
    house_window,
    house_shop_window,
    dialog_window,
    player_list_window,
    empty_screen,
    bonus_window,
    helicopter_shop_window,
    helicopter_repair_window,
    gangs_window,
    gang_members_window,
    weapon_select_window,
}

public enum EnumWindowHelp { help_none, help_message }

public enum EnumHelper { helper_none, work_helper, race_helper, mission_text_helper }

public enum EnumBaner { baner_none, race_won_baner, race_lost_baner }

public enum EnumHelpIcon { weapon_select_hint, gang_members_hint }

public enum EnumTypeCarShop { new_car_shop, old_car_shop, car_rental }

/// <summary>What the player has called by phone.</summary>
public enum EnumWinType { none, taxi, ambulance }

/// <summary>A row of the window table: what is shown and what works while that window is open.</summary>
public sealed class ClassWindow : ClassCaptions
{
    /// <summary>The window's root. A window may consist of its flags alone.</summary>
    public Node? window;
    public bool minimap, camera;

    /// <summary>The touch controls and the head-up display.</summary>
    public bool input;

    /// <summary>The player may act.</summary>
    public bool controll;
}

/// <summary>A help popup.</summary>
public sealed class ClassWinHelp
{
    public Node? transf;
    public gui_box? label;
}
