namespace Quayside.Game;

public enum EnumCameraType { tps, fps }

/// <summary>The presets whose numbers the rules rely on. The others are the scene's own.</summary>
public static class CameraTypeIndex
{
    public const int no_target = 0;
    public const int first_person = 1;
    public const int aim = 2;
    public const int first_person_reset = 11;
}

/// <summary>One way for the camera to follow its target.</summary>
public sealed partial class ClassCameraTypeNew
{
    public EnumCameraType type;
    public string name = "";
    /// <summary>Pull the camera in front of walls.</summary>
    public bool raycast;
    /// <summary>Swing behind the target instead of taking orbit input.</summary>
    public bool rotate_to_target;
    /// <summary>The preset taken while a turret zooms; 0 marks a preset that is itself such a view.</summary>
    public int zoom_camera;
    /// <summary>The field of view in degrees.</summary>
    public float zoom;
    public float height;
    /// <summary>The shoulder offset.</summary>
    public float flang;
    /// <summary>Along the view direction, so negative is behind the target.</summary>
    public float distance;
    public float rotate_speed = 50f;
}
