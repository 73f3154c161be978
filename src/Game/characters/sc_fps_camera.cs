namespace Quayside.Game;

/// <summary>Keeps its object at a man's eyes.</summary>
public sealed class sc_fps_camera : Behaviour
{
    public sc_man? script_man;

    protected override void Update()
    {
        if (Exists(script_man)) Node.SetPose(script_man.cam_point.Position, script_man.cam_point.Rotation);
    }
}
