/*
 * Lists the calls through which a man is armed and fires, with bodies that do nothing and a lookup
 * that returns null.
 */
namespace Quayside.Game;

public sealed partial class sc_weapon
{
    public void AddWeapon(int _weapon, int _bullets, int _clips) { }
    public void SelectWeapon(int _weapon, bool _reload, int _index) { }
    public void NextWeapon() { }
    public void PreviousWeapon() { }
    public ClassWeapon? CheckWeapon(int _index) => default!;
    public void AddPistol() { }
    public void Fire(Vector3 _pos, Vector3 _dir) { }
    public void Reload() { }
    public void Shot() { }
    public void ShootFalse() { }
}
