/*
 * Gives sc_game a lookup of its scene object and entry points for weapons, shots, hits and
 * searches by id. The bodies do no work: the void ones are empty, Spread hands its direction back
 * as it came, and the rest return null or a default.
 */
namespace Quayside.Game;

public sealed partial class sc_game : Behaviour
{
    /// <summary>The settings object of the scene, for things that are created without a link to it.</summary>
    public static sc_game Find(World _world) => null!;

    public ClassWeapon AddWeapon(int _weapon, sc_weapon _weapon_script) => null!;
    public void DeathPlayer(bool _restart) { }
    public void FPSAnim(string _anim) { }
    public Vector3 Spread(Vector3 _direction, float _accuracy) => _direction;
    public static EnumImpact ImpactOn(string _surface) => default;
    /// <summary>
    /// Null is a regular answer here, so test the result before using it.
    /// </summary>
    public sc_man? FindManID(int _id) => null;
    public sc_vehicle? FindVehicleID(int _id) => null;
    public Vector3 Shot(Vector3 _position, Vector3 _direction, float _accuracy, float _damage, float _force, sc_man _man) => default;
    public void ShotWater(Vector3 _position, Vector3 _direction, float _accuracy, float _damage, float _force) { }
    public void HitPlayer(sc_man? _player, sc_man _man, Vector3 _pos, Vector3 _dir, float _damage, float _force) { }
    public void HitVehicle(sc_man _player, sc_vehicle _vehicle, float _damage) { }
    public void CreateImpact(int _index, Vector3 _pos, Vector3 _rot) { }
}
