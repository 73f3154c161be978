namespace Quayside.Game;

// Everything that the scene sets on the session, and the state that the rest of the game reads from it.
public sealed partial class sc_net_work
{
    // The rest of the scene. A level may do without the optional ones.
    public sc_game script_game = null!;
    public sc_player script_player = null!;
    public sc_language script_language = null!;
    public sc_windows script_windows = null!;
    public sc_minimap script_minimap = null!;
    public sc_houses script_houses = null!;
    public sc_missions? script_missions;
    public sc_bands_controll? script_bands;
    public sc_bank? bank;
    public sc_prison? prison;
    public sc_department[] department = [];
    public sc_factory? fire_department;
    public sc_factory? police_department;
    public sc_music? music;
    public AdShow? ad_show;

    /// <summary>Switched off and on again by every round start.</summary>
    public Node? helecopter;
    public NetView vantor_view = null!;

    // Mode and round.
    public EnumMod type_mod;
    public int save_index;
    public EnumGameStep game_step;

    /// <summary>The round clock in team rounds; the respawn countdown in the other modes.</summary>
    public float timer;
    public float re_spawn_timer = 10;
    public int round_time = 60;
    public int buy_time = 5;

    /// <summary>Multiplies a new profile's money.</summary>
    public int difficulty = 1;
    public ClassGame game = new();
    public bool auto_balance;
    public bool end_round_sound;

    /// <summary>Whether the game starts with each team's vehicles.</summary>
    public bool vehicles;
    public bool start_level;
    public bool start_prison;

    /// <summary>This game hosts official rooms.</summary>
    public bool glavni;

    // The wallet is the sum of its two parts.
    public int money;
    public int money_plus;
    public bool add_money;
    public int add_money_count;
    public float add_money_timer;

    // The profile.
    public string player_name = "Player";
    public string profile_index = "";
    public bool start_money;
    public float play_timer;
    public int play_timer_min;
    public int current_house;
    public int current_man;

    /// <summary>A vehicle kind.</summary>
    public int current_car;

    /// <summary>A position in <see cref="save_helicopter"/>.</summary>
    public int current_helicopter;
    public List<ClassSaveCar> save_vehicle = [];
    public List<ClassSaveCar> save_helicopter = [];
    public List<int> save_man = [];

    /// <summary>From the first spawn on, this is the very list that the man's weapon holder uses.</summary>
    public List<ClassWeapon> player_weapon = [];

    /// <summary>The pockets: an object kind in each, 0 when empty.</summary>
    public int[] inventory = [];

    /// <summary>The weapon kinds that a survivor takes into the next team round.</summary>
    public int[] weapon_sale = [];
    public int armor;
    public int helmet;
    public int health_armor;
    public int health_helmet;
    public float power = 100;
    public float satiety = 100;

    // Players and bots.
    public List<sc_player_network> player_info = [];
    public List<sc_player_network> bot_info = [];
    public sc_player_network? my_player_info;
    public int bot_count = 12;

    /// <summary>The names that no bot has taken yet.</summary>
    public List<string> bot_name = [];
    public int bot_team;

    // The local player's man and vehicles, and the spawners that are waiting to make the vehicles.
    public sc_man? script_man;
    public sc_vehicle? script_vehicle;
    public sc_vehicle? script_helicopter;
    public sc_vehicle_collider? script_collider;
    public sc_vehicle_collider? script_helicopter_collider;

    // What is within the player's reach.
    public sc_vehicle? near_vehicle;
    public int near_place;
    public sc_vehicle? near_baggage_vehicle;
    public sc_object_network? near_object;
    public sc_controll_point? near_controll_point;

    // Templates.
    public ClassResourcesObject[] man_res = [];
    public ClassResourcesObject[] vehicle_res = [];

    /// <summary>By vehicle kind: the height at which the character window shows it.</summary>
    public float[] vehicle_offset_pos = [];

    /// <summary>By object kind; row 0 is nothing.</summary>
    public Template?[] objects = [];
    public Template[] mini_map_icon = [];
    public Template player_info_ob = null!;
    public Template vehicle_collider = null!;
    public Template vehicle_collider_simple = null!;
    public Template health_object = null!;

    // Chat and log.
    public List<ClassLog> log = [];
    public List<ClassLog> all_log = [];
    public gui_log_list log_list = null!;
    public float log_timer;
    public string pinok_info = " was banned";

    // The map vote.
    public ClassMapMenu[] map = [];
    public List<ClassVoteMap> vote_map = [];
    public int my_vote_map = -1;
    public int change_map_name;
    public bool change_map;

    // Sounds.
    public SoundSource audio_source = null!;
    public SoundSource audio_source_effects = null!;
    public SoundClip sound_money = null!;
    public SoundClip[] sound_effect = [];

    // The display.
    public EnumOverlay window;

    /// <summary>The touch controls, shown only without an overlay.</summary>
    public Node input = null!;
    public gui_label lab_timer = null!;
    public gui_label lab_win = null!;
    public gui_label lab_money_add = null!;
    public gui_label lab_network = null!;
    public UiText lab_money = null!;
    public UiText lab_money_shadow = null!;
    public UiText lab_fps = null!;
    public Node gui_controll_point = null!;
    public gui_label lab_cp_flag = null!;
    public gui_label lab_cp_bar = null!;
    public gui_label lab_cp_bar_back = null!;
    public gui_button2 but_team = null!;
    public gui_button2 but_buy = null!;
    public bool draw_fps;
    public float fps;
    public float connected_timer;
    public float timer_5sec;

    /// <summary>The player's money.</summary>
    public int Wallet => money + money_plus;

    /// <summary>The keys of the profile that is being played.</summary>
    public ProfileKeys Keys => new(save_index, type_mod);
}
