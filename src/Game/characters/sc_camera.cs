/*
 * Drives a rig of nested nodes: the root follows the target and carries the yaw, camera_children
 * carries the pitch and shoulder offset, and camera_transform below it holds the arm's length.
 * OnCreate finds these nodes and picks the first preset. Update then shapes the arm, walls and
 * zoom through CameraRig, while LateUpdate moves and turns the root. Both work from camera_type,
 * the preset last chosen.
 */
namespace Quayside.Game;

/// <summary>A preset of <see cref="sc_camera"/>.</summary>
public sealed class ClassCameraType
{
    /// <summary>
    /// With any other value of look, LateUpdate leaves the rotation alone.
    /// </summary>
    public const int FreeOrbit = 0, CopyRotation = 1;

    public float zoom;
    public float distance = 2f, height = 1f, flang = 1f;
    public int look;
    /// <summary>Its pitch is added to the target's when the rotation is copied.</summary>
    public Vector3 look_angle;
    public float rotate_speed = 50f;
}

/// <summary>A simpler follow camera on the same rig as the city's. It trails any object, and suits test scenes.</summary>
public sealed class sc_camera : Behaviour
{
    public Node? target, fog;
    public bool mobile;
    public bool raycast;
    public Layers mask;
    public ClassCameraType[] camera_type_man = [], camera_type_vehicle = [];
    public ClassCameraType camera_type = new();
    /// <summary>How far one sees, when above 0.</summary>
    public float distance;
    public float rotation_speed = 50f;
    public float rotate_y;
    public int index;

    const int DefaultDistance = 50, DefaultSensitivity = 50;
    const float TurnPerSensitivity = 0.03f;
    const float FogHeight = 20f;
    // Within a metre it sticks to its target; farther off it trails, and hurries the more the larger the gap is.
    const float StickingRate = 100f, TrailingRate = 5f;

    Node camera_children = null!, camera_transform = null!, ray_point = null!;
    Camera main_camera = null!;
    Vector2 rotation;

    protected override void OnCreate()
    {
        Store.SetInt("mobile", mobile ? 1 : 0);
        if (!Store.Has("camera_distance")) Store.SetInt("camera_distance", DefaultDistance);
        camera_children = Node.Find("camera_child")!;
        ray_point = Node.Find("ray_point")!;
        camera_transform = camera_children.Children[0];
        main_camera = camera_transform.Children[0].Require<Camera>();
        // The rig starts from the values camera_type holds before NextCamera picks a preset, and
        // Extend then eases it over to that preset.
        camera_children.LocalPosition = new(camera_type.flang, camera_type.height, 0);
        camera_transform.LocalPosition = Vector3.Forward * camera_type.distance;
        rotation_speed = Store.GetInt("sensitivity", DefaultSensitivity);
        if (distance > 0) main_camera.Far = distance;
        fog?.SetActive(true);
        fog?.LocalScale = new(2 * distance);
        NextCamera(true, index);
    }

    protected override void Update()
    {
        fog?.Position = Node.Position + Vector3.Up * FogHeight;
        // The wheel writes into the chosen preset object itself, so the new length is still there
        // when that preset is chosen again.
        camera_type.distance += CameraRig.ArmChange(Input);
        CameraRig.Extend(
            camera_children, camera_transform, ray_point, new(camera_type.flang, camera_type.height, camera_type.distance));
        // Comes after Extend because it measures from the pivot and ray_point that Extend has just
        // moved. Layers.None switches the wall test off, and the camera glides back to the arm's
        // end.
        CameraRig.AvoidWalls(main_camera, ray_point, camera_children, raycast ? mask : Layers.None);
        CameraRig.EaseZoom(main_camera, camera_type.zoom);
    }

    protected override void LateUpdate()
    {
        if (Exists(target)) Trail(target);
        else CameraRig.Fly(Node);
        if (camera_type.look == ClassCameraType.FreeOrbit) Orbit();
        else if (camera_type.look == ClassCameraType.CopyRotation && Exists(target)) TurnWith(target);
        // Captured after Orbit has run, so on mobile a drag turns the view one step later.
        CaptureDrag();
    }

    public void NextCamera(bool _get, int _get_num) => Choose(camera_type_man, _get ? _get_num : index + 1);

    public void NextCameraVehicle(bool _get, int _get_num) => Choose(camera_type_vehicle, _get ? _get_num : index + 1);

    public Vector2 GetRotation() => CameraRig.View(rotation, World.ScreenSize);

    /// <summary>
    /// Running past the end wraps to the first preset: with three, index 2 is followed by 0. The
    /// list must not be empty. Men and vehicles share the one index.
    /// </summary>
    void Choose(ClassCameraType[] _presets, int _index)
    {
        index = _index < _presets.Length ? _index : 0;
        camera_type = _presets[index];
    }

    void Trail(Node _target)
    {
        float gap = Node.DistanceTo(_target);
        // At a gap of 5 the rate is 10, so a step of 0.02 s closes a fifth of it, or 1 metre.
        Node.Position = Maths.Lerp(Node.Position, _target.Position, Time.Delta * (gap < 1 ? StickingRate : gap + TrailingRate));
    }

    void Orbit()
    {
        var view = mobile ? GetRotation() : new(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY));
        // At the defaults one unit of input turns 50 * 0.03 * 50 = 75 degrees.
        var turn = view * rotation_speed * TurnPerSensitivity * camera_type.rotate_speed;
        Node.Rotation = Quaternion.FromYaw(Node.Angles.Y + turn.X);
        rotate_y = Maths.Clamp(rotate_y - turn.Y, -90, 90);
        camera_children.LocalAngles = new(rotate_y, 0, 0);
    }

    void TurnWith(Node _target)
    {
        Node.Rotation = _target.Rotation;
        camera_children.LocalAngles = new(camera_type.look_angle.X, 0, 0);
    }

    void CaptureDrag()
    {
        rotation = Vector2.Zero;
        int width = (int)World.ScreenSize.X;
        foreach (var touch in Input.Touches)
        {
            // On a screen 1400 wide only touches between 400 and 1200 count, and the first such
            // touch wins.
            if (touch.Position.X <= width / 3.5f || touch.Position.X >= width - width / 7) continue;
            rotation = touch.Delta;
            return;
        }
    }
}
