namespace Quayside.Game;

public sealed partial class sc_factory
{
    public sc_net_work script_network = null!;
    public sc_windows script_windows = null!;
    public sc_language script_language = null!;
    public gui_button2 but_continue = null!, but_end_work = null!;

    /// <summary>The pay, the countdown and the instruction on the play screen.</summary>
    public UiText text_profit = null!, text_time = null!, text_help = null!;

    public SoundSource audio_source = null!;

    /// <summary>By language: a call, an offender in a car, the patrol.</summary>
    public SoundClip[] sound_challenge = [], sound_challenge1 = [], sound_patrol = [];
    public SoundClip sound_loose = null!;

    /// <summary>A load is picked up.</summary>
    public SoundClip? sound_effect;

    public EnumFactory type;

    /// <summary>The port or the administration, for a place whose work is done like theirs.</summary>
    public EnumFactory copy_type;

    /// <summary>The job code of those who work here; with 0 they keep the one they have.</summary>
    public int work_type;

    /// <summary>In the order of the work window's list.</summary>
    public ClassWorker[] worker_type = [];

    /// <summary>The marker that the player walks up to.</summary>
    public Node icon = null!;

    /// <summary>Marks the sweeper's next checkpoint.</summary>
    public Node? icon_point;

    /// <summary>Marks where to stand to load and unload the job's vehicle.</summary>
    public Node? icon_baggage;

    /// <summary>Leaving these ends a job that is not about answering calls.</summary>
    public sc_area? area;
    public sc_point_radius? point_area;

    public ClassFactoryFire[] fire_object = [];
    public ClassFactoryBand[] band = [];

    /// <summary>The kinds of offender.</summary>
    public ClassManTraffic[] factory_man = [];
    public ClassClinerObject[] cliner_object = [];

    /// <summary>Seconds between two chances of a call.</summary>
    public float timer_max = 10;

    /// <summary>The player stands at the marker.</summary>
    public bool activate;

    /// <summary>A job is running.</summary>
    public bool work;

    /// <summary>The job chosen in the work window.</summary>
    public int worker;

    /// <summary>Kept after the job has ended.</summary>
    public ClassWorker? current_worker;
    public sc_vehicle_collider? script_vehicle_collider;
    public sc_vehicle? current_vehicle;
    public sc_mp_icon? vehicle_icon, target_icon, target_icon2;

    /// <summary>Seconds left for the present call, and seconds since the last chance of one.</summary>
    public float time, timer;
    public sc_fire? ob_fire;

    /// <summary>The number of each kind of fire, once for every place where it may break out.</summary>
    public List<int> random = [];

    /// <summary>The offender, client or patient, and the vehicle that he was found in.</summary>
    public sc_man? man;
    public sc_vehicle? man_vehicle;

    /// <summary>The client's destination, and how far from it he was when he last paid.</summary>
    public Vector3 taxi_target_pos;
    public float taxi_distance;

    /// <summary>The stretches patrolled since the last pay, and where the last one ended.</summary>
    public int patrol_num;
    public Vector3 patrol_old_pos;

    public ClassFactoryObject? current_class_obj;
    public sc_object_network? current_object;
    public List<sc_object_network> current_objects = [];
    public sc_mp_icon? current_icon;
    public List<sc_mp_icon?> current_icons = [];
    public ClassClinerObject? current_cliner_object;

    /// <summary>Where the load is wanted now that it is complete, or the route that is being swept.</summary>
    public Node? current_point;
}
