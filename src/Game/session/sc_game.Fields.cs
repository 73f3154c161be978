namespace Quayside.Game;

// The options, tables and registries that the rest of the scene reads.
public sealed partial class sc_game
{
    // The rest of the scene.
    public sc_net_work script_network = null!;
    public sc_player script_player = null!;
    public sc_camera_new script_camera = null!;
    public sc_fps_weapon script_fps_weapon = null!;
    public sc_traffic script_traffic = null!;
    public sc_patches_new script_pathes = null!;
    public sc_language script_language = null!;
    public Renderer? water;
    public Light direction_light = null!;
    public SoundSource audio_source = null!;
    public gui_list_simple kills_list = null!;
    public NetView vantor_view = null!;

    // Options.
    public bool multiplayer;
    public int max_bands = 5;
    public bool muzzle_flash;
    public bool bullet_impact;
    public int flare_distance = 30;
    public int particles = 10;

    /// <summary>Water quality: 0 simple, 1 reflective, from 2 refractive.</summary>
    public int water_layer;
    public int quality;

    /// <summary>The game is played by touch, not with mouse and keyboard.</summary>
    public bool mobile;

    /// <summary>Enlarges the map icons while the world map is zoomed out, so that they stay readable.</summary>
    public float map_icon_scale = 1;

    /// <summary>Above 0, the seat that the player is offered in every vehicle.</summary>
    public int sit_place;
    public bool friendly_fire;

    // Sounds. Cries are by voice, steps by surface.
    public ClassAudioClip[] sound_death = [];
    public ClassAudioClip[] sound_damage = [];
    public ClassAudioClip[] sound_cry = [];
    public ClassAudioClip[] sound_step = [];
    public SoundClip[] sound_hit_head = [];
    public SoundClip[] sound_select_weapon = [];
    public SoundClip[] sound_car_crush = [];
    public SoundClip[] sound_car_crush_high = [];
    public SoundClip[] sound_kill = [];

    // Tables.
    public ClassWeapon[] weapon = [];
    public ClassArmor[] armor = [];
    public ClassArmor[] helmet = [];
    public ClassTakeObject[] take_object = [];
    public ClassLicense[] license = [];
    public ClassBand[] band = [];
    public ClassDecal[] bullet_decal = [];
    public HitGround[] wheel_hit = [];
    public Color[] vehicle_color = [];
    public Texture[] vehicle_tex_color = [];
    public Texture[] tex_controll_point_bar = [];
    public Layers[] water_layer_mask = [];

    // Templates and places.
    public Template[] explosion = [];
    public Template[] explosion_effect = [];
    public Node[] trees = [];
    public Node[] helicopter_points = [];
    public Node[] target = [];
    public Node[] bank_point = [];

    // The work places, their objects and their map icons, which a mission switches off together.
    public sc_factory[] factory = [];
    public Node[] factory_transform = [];
    public Node[] minimap_icon = [];

    /// <summary>By seat side: the way out of a vehicle.</summary>
    public Vector3[] place_direction = [];
    public Layers out_vehicle_ray;
    public Material death_material = null!;
    public Node target_point = null!;
    public sc_area helicopter_area = null!;

    // Registries. Members join and leave by themselves; an entry may already be destroyed.
    public List<sc_man> man = [];
    public List<sc_man> bot = [];
    public List<sc_man> friend_band = [];
    public List<sc_vehicle> vehicle = [];
    /// <summary>The drivers who wait for a crossing or hold one: the only ones another driver at a crossing must look at.</summary>
    public List<sc_vehicle_bot> crossing_claims = [];
    public List<sc_path_point> path = [];
    public List<sc_path_point> fish_path = [];
    public List<sc_object_network> objects = [];

    public int kill_count;
    public float kill_count_timer;
    public float kills_timer;
    public float fb_timer;
}
