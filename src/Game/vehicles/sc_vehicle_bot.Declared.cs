/*
 * Gives the computer driver's calls for targets, racing and route points empty bodies, so calling
 * them changes nothing.
 */
namespace Quayside.Game;

public sealed partial class sc_vehicle_bot
{
    public void GoToTarget(bool _go, Vector3 _position, float _throttle, int _max_speed, sc_man? _man, bool _navmesh, bool _racer) { }
    public void Racer() { }
    public void FindNearPoint(bool _traffic) { }
    public void SetTransformPoints(Node[] _points, bool _restart) { }
    public void ClearTransformPoints() { }
    public void Dellete() { }
}
