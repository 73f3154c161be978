/*
 * Holds the calls by which the camera is told its preset, target and weapon view; their bodies are
 * empty, so WatchTarget or TurnWithMan calling them alters no state.
 */
namespace Quayside.Game;

public sealed partial class sc_camera_new
{
    public void SetType(int _index) { }
    public void SetManCam(bool _next, int _index) { }
    public void SetVehicleCam(bool _next, int _index) { }
    public void SetTarget(sc_man? _man) { }
    public void NextCamera() { }
    public void SetCameraDistance(bool _fog, int _distance) { }
    public void ActivateWeapon(bool _active) { }
    public void ActivateObject(bool _active) { }
    public void GrayEffect(bool _activate) { }
    public void SetTargetTransform(Node? _target, int _type, Vector3 _rotation, Vector3 _start_rotation, Node?[]? _points) { }
}
