namespace Quayside.Game;

/// <summary>
/// The city's camera. The root yaws on the followed point, "camera_child" pitches, its child is the arm, and the arm's child is
/// the camera itself, which slides forward when a wall is in the way.
/// </summary>
public sealed partial class sc_camera_new : Behaviour
{
    /// <summary>A turret's zoom is held.</summary>
    public bool zoom;
    public bool swim;
    /// <summary>Aim assist is on.</summary>
    public bool aim;
    public sc_man? target;
    /// <summary>Where a scripted shot moves to, and what it looks at.</summary>
    public Node? target_transform, target_camera;
    public Node?[] point = [];
    public Layers hit_mask;
    public List<ClassCameraTypeNew> type = [];
    public ClassCameraTypeNew current_type = new();
    public int[] man_camera = [], vehicle_camera = [];
    public int current_index, vehicle_index, man_index;
    public int camera_distance = 100;
    public float rotation_speed = 50f;
    public float rotation_speed_temp = 1f;
    /// <summary>The pitch, -90..90.</summary>
    public float rotate_y;
    public float target_speed;
    public bool enabled_fog;
    public bool weapon_active;
    public sc_man? aim_enemy;
    public sc_vehicle? auto_find_target;

    public sc_fps_weapon script_fps_weapon = null!;
    public sc_player script_player = null!;
    public sc_game script_game = null!;
    public gui_label lab_name = null!, lab_gray_effect = null!;
    public gui_button_fire but_fire = null!;
    public Texture[] tex_cross = [];
    public Node? cross_3d;
    public Node water_effect = null!, water_particle = null!, water = null!, under_water = null!;
    public SoundSource water_audio_source = null!;
    public MeshRenderer mat_under_water = null!, mat_under_water2 = null!;
    public Node fps_bone = null!;
    public Node fog = null!;
    /// <summary>The centre that city traffic spawns around.</summary>
    public Node traffic_point = null!;

    public Node ray_point = null!, camera_children = null!, camera_transform = null!, camera_main_transform = null!;
    public Node weapon = null!;
    public Camera main_camera = null!;
}
