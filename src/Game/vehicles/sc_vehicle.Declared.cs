/*
 * Gives the vehicle's calls for engine, damage, respawn, force, seats, cargo, paint and radio
 * empty bodies, so a call that lands here returns at once and changes no state.
 */
namespace Quayside.Game;

public sealed partial class sc_vehicle
{
    public void EngineStart() { }
    public void EngineStop() { }
    public void Brake(float _brake) { }
    /// <summary>
    /// A null _parent is allowed, for damage with no man behind it.
    /// </summary>
    public void Damage(int _damage, sc_man? _parent) { }
    public void Death(sc_man? _parent) { }
    public void DestroyVehicle() { }
    public void DestroyTrafficVehicle() { }
    public void ReSpawn() { }
    public void Reset() { }
    public void AddForceRok(Vector3 _force, Vector3 _point) { }
    public void SetViewID(int _man_id, int _place) { }
    public void OutVehicleRok(int _place) { }
    public void TakeObject(int _object) { }
    public void DropObject(int _place) { }
    public void SetColor(int _color, bool _invoke) { }
    public void SetColorRok(int _color) { }
    public void SaveColor(int _color) { }
    public void SetRadio(int _fm) { }
}
