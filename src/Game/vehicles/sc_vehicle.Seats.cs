namespace Quayside.Game;

// Online, the owner of the vehicle grants its seats, and the vehicle goes to whoever gets the driver's.
public sealed partial class sc_vehicle
{
    /// <summary>Asks for a seat for the man with that view id.</summary>
    public void SetViewID(int _man_id, int _place)
    {
        if (script_game.multiplayer && Net.LocalPlayer is { } player) Send(To.All, SetViewIDRok, player, _man_id, _place);
    }

    [Remote(From.Anyone)]
    public void OutVehicleRok(int _place)
    {
        if (!IsOwned || !place.HasIndex(_place)) return;
        bool allowed = Net.Sender is not { IsLocal: false } sender || Net.FindView(place[_place].man_id)?.Owner == sender;
        if (allowed) place[_place].man_id = 0;
    }

    public void SetRadio(int _fm) => Send(To.All, SetRadioRok, _fm);

    [Remote(From.Anyone)]
    void SetViewIDRok(NetPlayer _player, int _man_id, int _place)
    {
        if (!IsOwned || !place.HasIndex(_place) || Net.Sender != _player || Net.FindView(_man_id)?.Owner != _player) return;
        if (_place == driver_place)
        {
            if (IsDrivenByPlayerOtherThan(_player)) return;
            vantor_view!.HandOver(_player);
        }
        place[_place].man_id = _man_id;
    }

    [Remote(From.Anyone)]
    void SetRadioRok(int _fm)
    {
        if (_fm >= 0 && _fm < World.Find<sc_radio>()?.music.Length) radio = _fm;
    }

    bool IsDrivenByPlayerOtherThan(NetPlayer _player) =>
        place[driver_place].man is { IsDestroyed: false, death: false } driver
        && (driver.player || driver.player_info is { player: true })
        && driver.Node.Get<NetView>()?.Owner != _player;

    // A claim lapses when its man has not sat down by the next check.
    void Timer5()
    {
        if (!IsOwned) return;
        foreach (var seat in place)
            if (!Exists(seat.man)) seat.man_id = 0;
    }
}
