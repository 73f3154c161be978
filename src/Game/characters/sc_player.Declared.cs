/*
 * Lists calls by which the player's controller is told of a man, a vehicle, damage, a chosen
 * weapon or a pressed button. The bodies here are empty and return nothing, so a call that ends in
 * one of them changes no state and gives its caller no sign of success or failure.
 */
namespace Quayside.Game;

public sealed partial class sc_player
{
    public void SetPlayer(sc_man _man) { }
    public void ActivateInput(EnumInputMode _input) { }
    public void DeActivateInput() { }
    public void SetVehicle(sc_vehicle? _vehicle, int _place) { }
    public void SitVehicle(sc_vehicle _vehicle) { }
    public void OutVehicle() { }
    public void DeathPlayer() { }
    public void ResetManParams() { }
    public void FightPos(bool _activate, float _timer) { }
    public void NextWeapon() { }
    public void PreviousWeapon() { }
    public void SelectWeapon() { }
    public void ButRun() { }
    public void ButJump() { }
    public void ButReload() { }
    public void ButHouse() { }
    public void ButNextCam() { }
    public void ButPrevCam() { }
    public void ButSirena() { }
    public void PlayerDamage(int _damage) { }
    public void Wanted() { }
    public void AddPower(float _power) { }
    public void AddSatiety(float _satiety) { }
    public void UseObject() { }
    public void TakeObject() { }
    public void ButBaggage() { }
    public void ButDropObject() { }
    public void ButInventory() { }
}
