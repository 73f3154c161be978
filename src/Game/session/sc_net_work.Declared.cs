/*
 * Gives the session's operations bodies that have no effect: commands return at once, and
 * questions answer false or null whatever their arguments. InCharge is the exception, being worked
 * out at each read from the multiplayer flag of script_game, so script_game must be set before it
 * is asked. No method here calls another or changes a field, so the order of calls does not
 * matter.
 */
namespace Quayside.Game;

public sealed partial class sc_net_work : Behaviour
{
    /// <summary>Whether this game makes the decisions that a room leaves to its master. A single player does.</summary>
    public bool InCharge => !script_game.multiplayer;

    public void OpenWindow(EnumOverlay _window) { }
    public void OpenMenu() { }
    public void AddMoney(int _money) { }
    /// <summary>
    /// False for every amount, zero included; the wallet is not looked at.
    /// </summary>
    public bool CheckMoney(int _money) => false;
    public void AddMoneyForKill() { }
    public void Save() { }
    public void PlayGame() { }
    public void TeamWin(int _team) { }
    public void SpawnMe(bool _replace, int _replace_man) { }
    /// <summary>
    /// The null! quiets the compiler's null check but still returns null, so using the result as a
    /// Node throws. The other creating methods and the template lookups below that return null!
    /// behave the same way.
    /// </summary>
    public Node SpawnPlayer(int _man, bool _player, sc_player_network _player_info) => null!;
    public Node SpawnPlayerNew(int _man, bool _player, EnumManRole _type, sc_player_network? _player_info, Vector3 _position, Vector3 _rotation, bool _traffic) => null!;
    public void DeathPlayer() { }
    public void ResetPrisoner() { }
    public Template ManTemplate(int _man) => null!;
    public Template VehicleTemplate(int _index) => null!;
    public Node CreateShared(Template _template, Vector3 _position, Quaternion _rotation) => null!;
    public sc_vehicle SpawnVehicle(int _index, Template? _vehicle, Node _point, bool _traffic, bool _health) => null!;
    public sc_vehicle_collider SpawnVehicleOnEmpty(int _index, Template? _vehicle, Node[] _point_transform, bool _traffic, bool _random_point) => null!;
    public sc_collider_vehicle_simple SpawnVehicleSimple(ClassManTraffic _man) => null!;
    public void CreateHealthBar(Node _target) { }
    public sc_animal CreateAnimal(Template _animal, Node _point) => null!;
    public sc_object_network CreateObject(int _object, Vector3 _position, Vector3 _rotation, bool _network_false) => null!;
    public void DestroyObject(sc_object_network _object) { }
    public void DestroyAllObject(Node _object) { }
    /// <summary>
    /// Null for every car; the nullable return type makes the compiler warn a caller who skips the
    /// check.
    /// </summary>
    public ClassSaveCar? FindSaveCar(int _car) => null;
    public bool CheckVehicle(int _vehicle) => false;
    /// <summary>
    /// The three optional flags set what a short call means: an arrow, automatic deletion and no
    /// arrow-hiding effect. Changing a default changes every call that leaves it out, once
    /// recompiled.
    /// </summary>
    public sc_mp_icon? CreateMMIcon(EnumMMIcon _icon, Node? _target, bool _dir_arrow = true, bool _auto_dellete = true, bool _arrow_hide_effect = false) => null;
    public void FindVehicle() { }
    public void FindObject() { }
    public void JoinRoom(string _room) { }
    public void MessageSend(string _message, EnumLogType _type, bool _all) { }
    public void AddLog(ClassLog _log) { }
    public void PlaySound(int _sound) { }
    public void BuyHouse(int _house, string _id, string _name, int _paid = 0) { }
    public void OpenHouse(bool _open, int _house) { }
    public void ActivateHouses() { }
    public void ReSpawnBot(sc_man _man) { }
    public void SortList() { }
    public void Spectator() { }
    public void VoteMap(int _map) { }
}
