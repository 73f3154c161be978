/*
 * These bodies are empty, so by themselves they set no weapon, target, corner or pavement point.
 */
namespace Quayside.Game;

public sealed partial class sc_bot_new
{
    public void SelectWeapon() { }
    public void AddWeapon() { }
    public void GoToTarget(Vector3 _position, float _radius, bool _nav_mesh, bool _hit_ray) { }
    public void NextPoint(ClassPointMan? _point) { }
}
