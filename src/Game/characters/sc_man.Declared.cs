/*
 * Gives the calls through which other code directs a man: his wounds, protection, seat, carried
 * object and wanted level. The void methods here have empty bodies, so they return at once and
 * change no state. The two that return a value give the default of their type, whatever the man's
 * condition.
 */
namespace Quayside.Game;

public sealed partial class sc_man
{
    public void AddWanted(int _score) { }
    public void SetHealth(int _health) { }
    public void SetPlayerInfo(sc_player_network? _player, int _team) { }
    public void SetTaxi(int _taxi) { }
    public void UndoChallenge() { }
    public void DestroyMan() { }
    public void ReSpawn() { }
    public void DrawSkin(bool _active) { }
    public ClassWaterParams SwimParams() => default!;
    public void SetRotation(Vector3 _rot) { }
    public void SetRotationX(float _rot) { }
    public void SetRotationY(float _rot, float _speed) { }
    public void Jump() { }
    public void PlaySoundCry() { }
    public void Damage(int _damage, Vector3 _force, Vector3 _point, int _bone) { }
    public void Death() { }
    public void RagDoll(bool _activate) { }
    /// <summary>
    /// The result is 0 for any point, and 0 is also a valid bone index.
    /// </summary>
    public int FindHitBone(Vector3 _point) => default!;
    public void AddArmor(int _armor, bool _full) { }
    public void AddHelmet(int _helmet, bool _full) { }
    public void GoToVehicle(sc_vehicle _vehicle, int _place, int _distance, bool _empty_place) { }
    public void GoToVehicleFalse() { }
    public void SitVehicle(sc_vehicle? _vehicle, int _place) { }
    public void OutVehicle(bool _crash) { }
    public void TakeObject() { }
    public void DropObject(bool _drop) { }
}
