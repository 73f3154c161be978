namespace Quayside.Game;

// Who owns which house. The master decides; every game in the room keeps a copy in its own store.
public sealed partial class sc_net_work
{
    /// <summary>A buyer's: what he has paid for and the master has not yet answered.</summary>
    readonly List<Payment> open_payments = [];

    sealed record Payment(int House, int Price, int FormerHouse);

    /// <summary>Moves in, and asks the master to record it. What was <paramref name="_paid"/> comes back if he refuses.</summary>
    public void BuyHouse(int _house, string _id, string _name, int _paid = 0)
    {
        if (!IsHouse(_house)) return;
        if (_paid > 0) open_payments.Add(new(_house, _paid, current_house));
        SetCurrentHouse(_house);
        Send(To.Master, BuyHouseRok, _house, _id, _name);
    }

    public void SetHouse(int _house, string _id, string _name) => Send(To.AllBuffered, SetHouseRok, _house, _id, _name);

    /// <summary>Releases every house of a banned player.</summary>
    public void DelHouseBan(sc_player_network _player)
    {
        for (int h = 0; h < Houses.Length; h++)
            if (Houses[h].IsOwnedBy(_player.PlayerId)) SetHouse(h, "", "");
    }

    /// <summary>Opens or shuts one's own house for everybody in the room.</summary>
    public void OpenHouse(bool _open, int _house)
    {
        if (script_game.multiplayer) Send(To.All, OpenHouseRok, _open, _house);
    }

    /// <summary>Opens the doors that this player may use.</summary>
    public void ActivateHouses()
    {
        foreach (var house in Houses)
            if (!house.locked && (house.free || house.IsOwnedBy(profile_index))) house.interior?.Node.SetActive(true);
    }

    // A guest buys for himself alone: the room service vouches for who he is.
    [Remote(From.Anyone)]
    void BuyHouseRok(int _house, string _id, string _name)
    {
        if (!InCharge || !IsHouse(_house)) return;
        if (!SenderIs(_id) && Net.Refuse("a house bought in another player's name")) return;
        DecidePurchase(_house, _id, _name);
    }

    [Remote(From.Master)]
    void SetHouseRok(int _house, string _id, string _name)
    {
        if (!IsHouse(_house)) return;
        var house = Houses[_house];
        if (RefusesHouseChange(house, _id, _name)) return;
        bool was_ours = house.IsOwnedBy(profile_index);
        house.owner_index = _id;
        house.owner_name = _name;
        SaveHouse(_house, _id, _name);

        // A guest learns of his houses after he has loaded, and his next save would write empty shelves over full ones.
        if (!was_ours && house.IsOwnedBy(profile_index) && profile_state == ProfileState.read)
        {
            ReadStorage(_house);
            ActivateHouses();
        }
        SettlePayment(_house, _id);
    }

    [Remote(From.Anyone)]
    void SetTimeHouseRok(int _house)
    {
        if (!Net.IsMaster || !IsHouse(_house)) return;
        if (!SenderOwns(Houses[_house]) && Net.Refuse("a time stamp on a house that is not his")) return;
        Store.SetInt(Keys.HouseTime(_house), play_timer_min);
        Houses[_house].play_time = play_timer_min;
    }

    [Remote(From.Anyone)]
    void OpenHouseRok(bool _open, int _house)
    {
        if (!IsHouse(_house) || Houses[_house] is not { interior: { } interior } house) return;
        if (!SenderOwns(house) && Net.Refuse("a switch of a house that is not his")) return;

        // Behind a shut door only the owner has a switch to open it again.
        if (!_open && !house.IsOwnedBy(profile_index)) interior.Leave();
        interior.Node.SetActive(_open);
    }

    // The master hands a free house to the player who bought it, says again whose a house is, and, when the room service
    // lets him ban, frees a banned player's houses. A house of a player who is in the room stays his, under his name, unless
    // it is this player's own purchase that the master has not yet recorded: another may have bought it first.
    bool RefusesHouseChange(sc_house _house, string _id, string _name)
    {
        if (Net.Sender is not { IsLocal: false } master || _house.owner_index == _id && _house.owner_name == _name) return false;
        if (_id == "")
            return _house.owner_index != "" && !master.MayBan && Net.Refuse("a house freed by a master who may not ban");
        bool unrecorded = _house.IsOwnedBy(profile_index) && open_payments.Exists(payment => payment.House == _house.index);
        if (_house.owner_index != "" && _house.owner_index != _id && IsInRoom(_house.owner_index) && !unrecorded)
            return Net.Refuse("a house of a player in the room handed to another");
        return Net.Players.FirstOrDefault(player => player.Identity == _id) is { } owner && RecordOf(owner) is { } record
            && record.name != _name && Net.Refuse("a house under another name than its owner's");
    }

    bool IsInRoom(string _id) => Net.Players.Any(player => player.Identity == _id);

    bool IsHouse(int _house) => _house >= 0 && _house < Houses.Length;

    /// <summary>Whether the call that is running comes from the owner of this house. Nobody owns a house without an owner.</summary>
    bool SenderOwns(sc_house _house) => _house.owner_index != "" && SenderIs(_house.owner_index);

    void SetCurrentHouse(int _house)
    {
        current_house = _house;
        Store.SetInt(Keys.CurrentHouse, _house);
    }

    void SetTimeHouse(int _house)
    {
        if (script_game.multiplayer) Send(To.Master, SetTimeHouseRok, _house);
    }

    // Brings the name on the player's houses up to date.
    void CheckHouses()
    {
        for (int h = 0; h < Houses.Length; h++)
        {
            if (!Houses[h].IsOwnedBy(profile_index)) continue;
            if (Houses[h].owner_name != player_name) BuyHouse(h, profile_index, player_name);
            SetTimeHouse(h);
        }
    }

    void DecidePurchase(int _house, string _id, string _name)
    {
        var house = Houses[_house];
        if (house.owner_index != "" && house.owner_index != _id)
        {
            Send(To.All, SetHouseRok, _house, house.owner_index, house.owner_name);
            return;
        }
        SetHouse(_house, _id, _name);
        SetTimeHouse(_house);
        Save();
    }

    void SettlePayment(int _house, string _owner)
    {
        if (_owner == "" || open_payments.Find(payment => payment.House == _house) is not { } open) return;
        open_payments.Remove(open);
        if (_owner == profile_index) return;
        if (current_house == _house) SetCurrentHouse(open.FormerHouse);
        AddMoney(open.Price);
    }
}
