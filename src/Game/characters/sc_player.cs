namespace Quayside.Game;

public enum EnumInputMode { none, foot, driver, passenger }

/// <summary>The local player's controller: turns keys, mouse and touches into his man's actions and keeps the HUD.</summary>
public sealed partial class sc_player : Behaviour
{
    /// <summary>The player may act: off while he is dead or a scripted camera runs.</summary>
    public bool controll;
    /// <summary>The open window, mission or race allows input.</summary>
    public bool controll_local = true;
    public bool snap_road;
    public float player_speed = 6f;
    public float drink_effect = 1f;
    public EnumInputMode input_index;
    public int vehicle_place_temp;
    /// <summary>The man controlled or, for a spectator, watched.</summary>
    public sc_man? script_man;
    public sc_vehicle? script_vehicle;
    /// <summary>The vehicle of a pending seat claim.</summary>
    public sc_vehicle? script_vehicle_temp;
    public bool fight_pos;
    public bool wanted;

    public sc_camera_new script_camera = null!;
    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public sc_windows script_windows = null!;
    public sc_language script_language = null!;
    public SoundSource audio_source = null!;

    /// <summary>Groups of controls, one for each <see cref="EnumInputMode"/>.</summary>
    public Node[] inputs = [], ui_inputs = [];
    public Node input_all = null!, cross = null!, air_controll = null!;

    public in_joystick joystick = null!;
    public gui_button_fire but_fire = null!;
    public gui_button2 but_next_weap = null!, but_use_object = null!;
    public gui_button2 but_next_cam = null!, but_next_tag = null!, but_back_tag = null!;
    public gui_button_active but_run = null!;
    public gui_convas_button but_zoom = null!, but_use = null!, but_nitro = null!;
    public gui_convas_button but_forward = null!, but_back = null!, but_left = null!, but_right = null!;
    public gui_convas_button but_up = null!, but_down = null!;
    public gui_convas_tumbler but_car_lock = null!;
    public gui_band_list band_list = null!;
    public Node but_take = null!, but_drop = null!, but_house = null!, but_baggage = null!, but_house_invent = null!;
    public Node but_signal = null!, ui_but_reload = null!;

    public UiText lab_health = null!, lab_bullets = null!, lab_car_health = null!, lab_speed = null!, lab_gear = null!;
    public UiText lab_info_healt = null!, lab_info_power = null!, lab_info_satiety = null!, lab_info_car_health = null!;
    public UiText lab_air_heght = null!;
    public Node bar_health = null!, bar_power = null!, bar_satiety = null!, bar_car_nitro = null!, bar_car_health = null!;
    public Node icon_armor = null!, icon_helmet = null!;
    public UiElement bar_armor = null!, bar_helmet = null!;
    public Node cross_0 = null!, cross_1 = null!, cross_2 = null!, cross_3 = null!;
    public Node arrow_speed = null!, arrow_rpm = null!, arrow_gas = null!, steer_wheel = null!;
    public UiImage img_car_gas = null!, img_weapon = null!, img_wanted = null!, lab_drink_effect = null!;
    public UiImage lab_take_object = null!, lab_baggage_object = null!, lab_invent_object = null!;
    public gui_label lab_damage = null!;
    /// <summary>Pictures by wanted level; level 1 doubles as the blinking warning.</summary>
    public Texture[] tex_wanted = [];
}
