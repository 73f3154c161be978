namespace Quayside.Game;

// Online, the owner of the vehicle grants its seats, and the vehicle goes to whoever gets the driver's.
public sealed partial class sc_vehicle
{
    // The player's reach to a vehicle, plus what he may walk while his search waits for the next second and his claim travels.
    const float SeatClaimReach = 15;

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
        if (!IsClaimFromTheDoor(_man_id, _place)) return;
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
        if (!IsFromCrew() && Net.Refuse("a station for a vehicle that he is not in")) return;
        if (_fm >= 0 && _fm < World.Find<sc_radio>()?.music.Length) radio = _fm;
    }

    // Another player's man must stand by the vehicle, alive, and find it open and the seat free of other players.
    bool IsClaimFromTheDoor(int _man_id, int _place)
    {
        if (script_game.Stranger is null) return true;
        if (Net.FindView(_man_id)?.Node.Get<sc_man>() is not { death: false } claimant
            || claimant.Node.DistanceTo(Node) > size.Length() + SeatClaimReach)
            return !Net.Refuse("a seat claimed from afar");
        if (locked && Net.Refuse("a seat in a locked vehicle")) return false;
        if (_place != driver_place && place[_place].man is { IsDestroyed: false, death: false } sitter
            && sitter != claimant && (sitter.player || sitter.player_info is { player: true }))
            return !Net.Refuse("a seat that another player holds");
        return true;
    }

    /// <summary>
    /// Its owner, the player who made it, or one who sits in it or has been granted a seat. What the room kept from earlier
    /// is taken as it was, since where everybody stood then is not known here.
    /// </summary>
    bool IsFromCrew() => Net.IsReplaying || script_game.IsFromMakerOf(vantor_view) || script_game.IsSenderAboard(this);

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
