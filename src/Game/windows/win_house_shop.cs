namespace Quayside.Game;

/// <summary>The houses for sale, beside a map that glides to the selected one.</summary>
public sealed class win_house_shop : win_window
{
    const int BoughtText = 19, NoOwnerText = 20;
    const float CloseView = 100;

    /// <summary>The map looks this far left of a house, for each time that the screen is as wide as high, to clear the list.</summary>
    const float ListClearance = 40;

    static readonly Color OwnerRed = new(1, 0.42f, 0.38f);

    public win_map script_map = null!;
    public gui_button2 but_back = null!, but_buy = null!;
    public gui_label lad_money = null!;
    public gui_inventory_simple house_list = null!;

    /// <summary>Marks the selected house.</summary>
    public Node cross = null!;
    public sc_house? current_house;

    sc_house[] Houses => script_network.script_houses.house;

    public override void Activate()
    {
        house_list.objects = [.. Houses.Where(house => !house.locked && !house.free && !house.band).Select(SlotOf)];
        house_list.FitRows();
        house_list.selected = true;
    }

    protected override void Update()
    {
        ShowMoney(lad_money);
        if (but_back.TakePress()) Close();
        if (!house_list.objects.HasIndex(house_list.select_num)) return;

        var house = current_house = Houses[house_list.objects[house_list.select_num].index];
        if (but_buy.TakePress() && house.owner_index == "" && script_network.Wallet >= house.price) Buy(house);
        if (house_list.TakeSelection()) ShowOnMap(house);

        // Online, owners change while the list is open.
        foreach (var slot in house_list.objects) ShowOwner(slot, Houses[slot.index]);
    }

    static ClassISObject SlotOf(sc_house _house) => new() { index = _house.index, image = _house.image, price = _house.price };

    void ShowOwner(ClassISObject _slot, sc_house _house)
    {
        (_slot.text_0, _slot.color) = _house.owner_index == "" ? (Text(NoOwnerText), Color.White) : (_house.owner_name, OwnerRed);
        _slot.text_1 = _house.IsOwnedBy(script_network.profile_index) ? Text(BoughtText) : "";
    }

    void Buy(sc_house _house)
    {
        (_house.owner_index, _house.owner_name) = (script_network.profile_index, script_network.player_name);
        script_network.BuyHouse(_house.index, _house.owner_index, _house.owner_name, _paid: _house.price);
        script_network.AddMoney(-_house.price);
        script_network.ActivateHouses();
    }

    void ShowOnMap(sc_house _house)
    {
        cross.Position = (_house.spawn_area?.Node.Parent ?? _house.Node).Position;
        script_map.SetPosition(true, cross.Position + Vector3.Left * ListClearance * (Ui.Width / Ui.Height), CloseView);
    }
}
