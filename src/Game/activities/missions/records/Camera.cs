namespace Quayside.Game;

/// <summary>One step of a mission's camera track. What it sets stays until a later step changes it.</summary>
public sealed class ClassMissionCameraEvent
{
    public bool activate;

    /// <summary>The player keeps control.</summary>
    public bool controll;
    public bool gray_effect;
    public bool camera_target_false;

    /// <summary>Sets the view distance and the fog back to the player's options.</summary>
    public bool camera_distance;

    /// <summary>Shows a button that skips the step.</summary>
    public bool button_back;
    public EnumTrueFalse input, zoom;
    public EnumMissionGUI gui;
    public ClassMissionInput inputs = new();

    /// <summary>The camera preset of a placed camera.</summary>
    public int type;

    /// <summary>The man's camera to return to with <see cref="input"/>.</summary>
    public int input_type;
    public int camera_speed;

    /// <summary>The field of view in degrees.</summary>
    public int camera_zoom;
    public Vector3 rotation, start_rotation;
    public float time_speed;
    public Node? point;
    public Node? target_point;
    public Node[] points = [];
    public ClassMissionCameraTarget man = new(), car = new(), man_target = new();
    public ClassMissionNextEvent next_event = new();
}

public sealed class ClassMissionCameraTarget
{
    public bool activate;

    /// <summary>Places the camera on the man as on a point, in place of following him.</summary>
    public bool target_transform;
    public bool player;
    public int event_, target;

    /// <summary>Which of the man's or his vehicle's cameras follows him.</summary>
    public int type;
}
