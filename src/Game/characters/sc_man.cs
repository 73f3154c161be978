namespace Quayside.Game;

/// <summary>
/// The one human character: the player, other players and every inhabitant. What a man is follows from his fields and from the
/// controller beside him, which steers him through <see cref="direction"/>, <see cref="speed"/> and the facing methods.
/// </summary>
public sealed partial class sc_man : Behaviour
{
    public const int MaxWanted = 5;
    public const int NoBone = -1;

    // He may be created in the air, or inside something that pushes him out.
    const float SafeFromCollisionsFor = 1f;

    public sc_vehicle? script_vehicle;
    /// <summary>The taxi or ambulance that serves this man's call.</summary>
    public sc_vehicle? script_vehicle_challenge;
    public sc_vehicle? go_to_vehicle;
    /// <summary>The last vehicle he sat in; never cleared.</summary>
    public sc_vehicle? current_car;
    public sc_take_object? take_object_script;
    /// <summary>The world object left by his last drop.</summary>
    public sc_object_network? object_temp;
    public sc_interior? script_home;
    public sc_traffic? script_traffic;
    public sc_player_network? player_info;
    public sc_man? script_enemy;
    public sc_mp_icon? script_icon;

    public SoundSource audio_source = null!;
    public Node cam_point = null!;
    public Node pelvis = null!;
    public Node spine = null!;
    public Node head = null!;
    /// <summary>The "Skin" holder: parent of the meshes, the armour and helmet models and the name label.</summary>
    public Node mesh = null!;
    public SkinnedRenderer[] scin = [];
    /// <summary>Where carried things attach, by <see cref="EnumObjectBone"/>.</summary>
    public Node[] take_bone = new Node[4];
    /// <summary>The ragdoll's bones; a hit names one by its position here, and its tag is the <see cref="HitZone"/>.</summary>
    public List<Node> bone = [];
    public Text3D? name_mesh;
    public Texture? image;
    public CapsuleCollider collider_spine = null!;
    public ClassWaterParams water_params = new();

    public bool death;
    public bool grounded;
    /// <summary>Seen through his own eyes, with the skin hidden.</summary>
    public bool fps;
    /// <summary>The local player's man; false on the copies of other players' men.</summary>
    public bool player;
    public bool sit_vehicle;
    /// <summary>Parked in the traffic's reuse pool.</summary>
    public bool out_traffic;
    public bool traffic;
    /// <summary>Takes part in the bank robbery.</summary>
    public bool bank;
    public bool no_clothes;
    public bool no_helmet;
    /// <summary>No camera sees him, so footsteps and animator values are skipped, and his bones are posed only when read.</summary>
    public bool lod;
    public bool no_lod;

    public int index_res;
    /// <summary>The wanted level, 0 to <see cref="MaxWanted"/>.</summary>
    public int band;
    /// <summary>The armour, helmet and object asked for; the models follow on his next frame.</summary>
    public int armor, helmet, take_object;
    public int current_armor, current_helmet, current_object;
    public int vehicle_id;
    public int vehicle_place;
    public int go_vehicle_place;
    public int go_car_distance = 10;
    public EnumWinType challenge;
    public int info_id;
    public int price;
    /// <summary>His job: one of <see cref="EnumManWork"/> or a work place's own code.</summary>
    public int work;
    public int team;
    /// <summary>His gang; 0 is none.</summary>
    public int team_band;
    public int man_type;
    public int health = 100;

    /// <summary>When a copy of him was last seen aiming or firing; a man who was not cannot have shot anybody.</summary>
    public double stance_seen_at = double.NegativeInfinity;
    public int health_max = 100;
    public int health_armor = 100;
    public int health_helmet = 100;
    /// <summary>His voice set.</summary>
    public int man;
    public int race_round, race_point, race_distance;
    /// <summary>The character he became by changing clothes.</summary>
    public int replace_index;

    public float speed = 1.2f;
    public float speed_now;
    public float speed_walk = 2f;
    public float speed_run = 5f;
    public float agility = 10f;
    public float steer_wheel_scale = 1f;
    /// <summary>Where the controller wants him to go, in world space.</summary>
    public Vector3 direction;
    /// <summary>Aim angles, each in -180..180.</summary>
    public Vector3 rotation;
    public Vector3 centr_mass;
    public Vector3 taxi_position;
    public Vector3 armor_pos, helmet_pos;
    public float armor_scale = 1f, helmet_scale = 1f;

    public sc_game script_game = null!;
    public sc_weapon script_weapon = null!;
    public Animator animator = null!;
    public Body rigidbody_ = null!;
    public CapsuleCollider collider_com = null!;
    public NetView? vantor_view;
    public NavAgent? nav_mesh_agent;
    public Node? armor_transform, helmet_transform;

    /// <summary>This client runs him; on every other client he is a copy that follows the stream.</summary>
    public bool IsOwn => script_game.Owns(vantor_view);

    protected override void OnCreate()
    {
        script_game ??= sc_game.Find(World);
        rigidbody_ = Node.Require<Body>();
        animator = Node.Require<Animator>();
        script_weapon = Node.Require<sc_weapon>();
        collider_com = Node.Require<CapsuleCollider>();
        vantor_view = Node.Get<NetView>();
        if (centr_mass != Vector3.Zero) rigidbody_.CentreOfMass = centr_mass;
        else centr_mass = rigidbody_.CentreOfMass;
    }

    protected override void FirstFrame()
    {
        nav_mesh_agent = Node.Get<NavAgent>();
        if (!death) script_game.man.Add(this);
        Schedule(ActivateCollision, SafeFromCollisionsFor);
        if (!no_lod) Schedule(AddLODController, Random.Range(1f, 3f));
    }

    protected override void Update()
    {
        TurnNameLabel();
        if (script_vehicle is { IsDestroyed: true }) LoseVehicle();
        if (script_vehicle is not null) UpdateSeated(script_vehicle);
        else UpdateOnFoot();
        if (!IsOwn) UpdateCopy();
        if (!death)
        {
            UpdateMapIcon();
            UpdateEquipment();
        }
        lod = !player && lod_visible_0 is { IsVisible: false } && lod_visible_1 is { IsVisible: false };
        // Nobody sees his limbs, so they are posed only for those who read them: hits, a fall, a blast.
        animator.HoldsPose = lod;
    }

    protected override void OnDestroy()
    {
        LeaveRegistries();
        script_game.bot.Remove(this);
        VacateSeat();
    }

    void UpdateCopy()
    {
        if (!death && health < 1) Death();
        FollowStreamedSeat();
        if (!Exists(player_info) && info_id != 0) FindPlayerInfo();
    }

    void UpdateEquipment()
    {
        if (take_object != current_object) TakeObject();
        if (armor != current_armor) AddArmor(armor, false);
        if (helmet != current_helmet) AddHelmet(helmet, false);
    }
}
