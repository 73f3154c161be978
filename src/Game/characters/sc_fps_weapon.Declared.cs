/*
 * Declares calls that steer the weapon view, with empty bodies.
 */
namespace Quayside.Game;

public sealed partial class sc_fps_weapon
{
    public void SelectWeapon(int _weapon) { }
    public void Zoom(bool _zoom) { }
    public void Anim(string _anim) { }
    public void AnimDefault() { }
}
