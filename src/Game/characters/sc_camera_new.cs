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
    sc_man? hidden_up_close;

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

    protected override void OnCreate()
    {
        camera_children = Node.Find("camera_child")!;
        ray_point = Node.Find("ray_point")!;
        camera_transform = camera_children.Children[0];
        camera_main_transform = camera_transform.Children[0];
        main_camera = camera_main_transform.Require<Camera>();
        weapon = camera_main_transform.Find("weapon")!;
        Audio.Listener = camera_main_transform;
        ReadOptions();
        SetType(current_index);
        SetCameraDistance(true, 0);
    }

    // A window that puts the camera away must not be seen through the sea where the camera last was.
    protected override void OnDisable() => Swim(false);

    protected override void Update()
    {
        MoveArm();
        if (Exists(target)) WatchTarget(target);
        else WatchNobody();
        Spectate();
        AssistAim();
        Swim(camera_main_transform.Position.Y < water.Position.Y);
        FadeGrayEffect();
    }

    protected override void LateUpdate()
    {
        if (Exists(target)) Follow(target);
        else if (Exists(target_transform)) RunShot(target_transform);
        else if (Settings.Developer) CameraRig.Fly(Node);
        // After the turn, so that a quick look round never shows the inside of a wall.
        CameraRig.AvoidWalls(main_camera, ray_point, camera_children, WallLayers());
        HideManUpClose();
        CaptureDrag();
    }

    // The vehicle that the target rides in always stands between him and the camera behind it; one he walks past is a wall.
    Layers WallLayers()
    {
        if (!current_type.raycast) return Layers.None;
        return Exists(target?.script_vehicle) ? hit_mask & ~Layers.Vehicle : hit_mask;
    }

    public void SetType(int _index)
    {
        current_index = _index;
        current_type = type[_index];
    }

    /// <summary>Takes a preset of the man on foot: the present one, the next one, or number <paramref name="_index"/>.</summary>
    public void SetManCam(bool _next, int _index)
    {
        if (!Exists(target)) return;
        man_index = Choose(man_index, _next, _index, man_camera.Length);
        SetType(man_camera[man_index]);
    }

    /// <summary>Takes a preset of his vehicle: the present one, the next one, or number <paramref name="_index"/>.</summary>
    public void SetVehicleCam(bool _next, int _index)
    {
        if (!Exists(target) || !Exists(target.script_vehicle)) return;
        var points = target.script_vehicle.camera_point;
        vehicle_index = Choose(vehicle_index, _next, _index, points.Length);
        SetType(points[vehicle_index].index);
    }

    /// <summary>Follows a man, which also ends a scripted shot.</summary>
    public void SetTarget(sc_man? _man)
    {
        if (!Exists(_man)) return;
        if (Exists(target)) ShowBody(target, true);
        target = _man;
        target_transform = null;
        script_player.script_man = _man;
        if (current_type.type == EnumCameraType.fps) ActivateWeapon(true);
        if (Exists(_man.script_vehicle)) SetVehicleCam(false, -1);
        else SetManCam(false, -1);
    }

    /// <summary>Steps through the table of presets itself.</summary>
    public void NextCamera()
    {
        if (current_index == CameraTypeIndex.no_target && (!Exists(target) || target.death)) return;
        bool seated = Exists(target?.script_vehicle);
        int next = current_index + 1;
        if (!seated && next >= man_camera.Length) next = 0;
        if (next >= type.Count) next = seated ? vehicle_camera[0] : 0;
        SetType(next);
    }

    /// <summary>Sets how far one sees; 0 is the distance of the options.</summary>
    public void SetCameraDistance(bool _fog, int _distance)
    {
        if (enabled_fog) fog.SetActive(_fog);
        main_camera.Far = _distance == 0 ? camera_distance : _distance;
        if (_fog) fog.LocalScale = new(camera_distance / 100f, 1, camera_distance / 100f);
    }

    /// <summary>Swaps the man's own body for the first-person weapon view, or back.</summary>
    public void ActivateWeapon(bool _active)
    {
        script_fps_weapon.Zoom(false);
        weapon.SetActive(_active);
        weapon_active = _active;
        if (Exists(target)) ShowBody(target, !_active);
    }

    /// <summary>Moves a carried object to the first-person hand or hides it, or gives it back to the man.</summary>
    public void ActivateObject(bool _active)
    {
        if (!Exists(target) || !Exists(target.take_object_script)) return;
        if (target.CarriedKind.fps) target.take_object_script.fps_bone = _active ? fps_bone : null;
        else target.take_object_script.Node.SetActive(!_active);
    }

    static int Choose(int _present, bool _next, int _index, int _count)
    {
        int chosen = (_index >= 0 ? _index : _present) + (_next ? 1 : 0);
        return chosen < _count ? chosen : 0;
    }

    // Pressed by a wall into the man, the camera would show the inside of his head: while it is there he is not drawn.
    void HideManUpClose()
    {
        var man = Exists(target) && !target.death && !Exists(target.script_vehicle) ? target : null;
        bool inside = man is not null && !weapon_active && IsInsideBody(man);
        if (Exists(hidden_up_close) && (hidden_up_close != man || !inside))
        {
            if (!weapon_active || hidden_up_close != target) ShowUpClose(hidden_up_close, true);
            hidden_up_close = null;
        }
        if (!inside) return;
        if (man!.mesh.ActiveSelf) ShowUpClose(man, false);
        hidden_up_close = man;
    }

    bool IsInsideBody(sc_man _man)
    {
        var capsule = _man.collider_com;
        float half = MathF.Max(0, capsule.Height / 2 - capsule.Radius);
        var axis = _man.Node.ToWorldDirection(Vector3.Up) * half;
        var centre = _man.Node.ToWorldPoint(capsule.Centre);
        var eye = camera_main_transform.Position;
        var closest = centre + axis * Maths.Clamp(Vector3.Dot(eye - centre, axis) / MathF.Max(half * half, 1e-6f), -1, 1);
        return Vector3.Distance(eye, closest) < capsule.Radius + main_camera.View.NearReach;
    }

    static void ShowUpClose(sc_man _man, bool _shown)
    {
        _man.mesh.SetActive(_shown);
        if (!Exists(_man.script_vehicle)) _man.script_weapon.weapon_ob.SetActive(_shown);
        if (Exists(_man.take_object_script) && !_man.CarriedKind.fps) _man.take_object_script.Node.SetActive(_shown);
    }

    void ShowBody(sc_man _man, bool _shown)
    {
        _man.DrawSkin(_shown);
        if (!Exists(_man.script_vehicle)) _man.script_weapon.weapon_ob.SetActive(_shown);
        ActivateObject(!_shown);
    }

    void ReadOptions()
    {
        if (Store.Has("sensitivity")) rotation_speed = Store.GetInt("sensitivity");
        camera_distance = Store.GetInt("camera_distance", camera_distance);
        aim |= Store.GetInt("aim") == 1;
        enabled_fog |= Store.GetInt("fog") == 1;
        if (Store.GetInt("flare", 1) == 0) main_camera.ShowsFlares = false;
    }
}
