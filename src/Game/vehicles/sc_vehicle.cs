namespace Quayside.Game;

/// <summary>
/// Makes an object a vehicle: seats, health, fuel, paint and cargo. Drivers write the control inputs here, and the physics
/// behaviour beside it reads them.
/// </summary>
public sealed partial class sc_vehicle : Behaviour
{
    public const int driver_place = 0;
    /// <summary>Turns metres per second into the figure of the speedometer and of every speed limit.</summary>
    public const float SpeedFigure = 2.7f;

    public sc_game script_game = null!;
    public sc_traffic? script_traffic;
    public sc_mp_icon? script_icon;
    public sc_vehicle_turret? script_turret;
    public sc_sirena? script_sirena;
    public sc_health? script_health;
    /// <summary>The trigger ahead that tells a computer driver that something is in his way.</summary>
    public sc_trigger? stop_collider;
    /// <summary>When set, only this vehicle's ramming does crash damage.</summary>
    public sc_vehicle? script_vehicle_damage;
    public ClassSaveCar? save_car;
    public NetView? vantor_view;
    public Body rigid_body = null!;

    public ClassVehiclePlace[] place = [];
    public ClassBaggagePlace[] baggage_place = [];
    public ClassCameraVehicle[] camera_point = [];
    /// <summary>The painted parts; the first three also tell whether the vehicle is on screen.</summary>
    public MeshRenderer[] detail_color = [];
    /// <summary>Parts that take no paint, but burn out with the rest.</summary>
    public MeshRenderer[] detail_trim = [];
    public MeshRenderer[] glass = [];
    /// <summary>The paint codes that races choose from.</summary>
    public int[] color_texture = [];
    public Node? wheels, wheels2, sounds;
    public Node? bot_ray_right, bot_ray_left;
    public Node? baggage_point;
    /// <summary>Where a man walks to pick up a fallen bike.</summary>
    public Node? crash_door_point, crash_door_point_clone;
    /// <summary>A point inside the body that sight lines and homing weapons aim at.</summary>
    public Node ray_collision = null!;
    public MeshRenderer? back_light;
    public Color color;
    public Color light_color = new(0.5f, 0.5f, 0.5f, 1f);
    public Color light_color_stop = new(1f, 0f, 0f, 1f);
    public SoundSource? audio_source, audio_source_crush;
    public SoundClip? sount_engine, sount_engine_start, sount_engine_stop;

    public bool death;
    /// <summary>A respawn also moves it back to its start pose.</summary>
    public bool respawn;
    /// <summary>It takes plain paint colours.</summary>
    public bool set_color = true;
    public bool no_gas;
    /// <summary>Pedal-driven.</summary>
    public bool no_engine;
    /// <summary>Parked in the traffic's reuse pool.</summary>
    public bool out_traffic;
    public bool traffic;
    public bool dont_destroy_mission;
    public bool locked = true;
    public bool mission_locked;
    public bool open_for_player;
    public EnumEngine engine;
    public EnumVehicleType type;
    public EnumVehicleType2 type2;
    public EnumLodVisible lod_visible;
    public ClassWaterParams water_params = new();

    public int health = 1000, health_max = 1000, health_procent = 100;
    public int gas = 1000, gas_max = 1000;
    public int price = 10000;
    public int gear;
    /// <summary>The largest size of object that the boot takes.</summary>
    public int baggage_scale = 2;
    /// <summary>The kind of inhabitant who drives it in traffic.</summary>
    public int traffic_man;
    public int radio;

    public float throttle, steer;
    /// <summary>The altitude that a helicopter holds.</summary>
    public float height;
    public float height_max = 100f;
    public float rpm;
    public float nitro;
    public float brake_index = 1f;
    /// <summary>How far above its point it is spawned, in the street and on a shop's stand.</summary>
    public float offset_pos, shop_offset_pos;
    /// <summary>A factor on the traffic area's speed limit.</summary>
    public float speed_limit = 1f;
    /// <summary>A factor on the acceleration, lowered for a tired cyclist.</summary>
    public float limit_accel = 1f;
    public bool brake;
    /// <summary>Nitro is asked for, and nitro is burning.</summary>
    public bool shift, shifting;
    /// <summary>The rider was thrown off.</summary>
    public bool crash;

    public float net_throttle, net_steer, net_engine_pitch, net_rotor_rotate;
    /// <summary>Forward speed in metres per second; negative when reversing.</summary>
    public float net_speed;
    public Vector3 size = new(2f, 2f, 5f);
    public Vector3 start_position, start_rotation;
    public Vector3 velocity;
    public int invoke_color;
    public int destroy_num;
}
