/*
 * Sells goods from a list chosen by the type of place, and puts each purchase into a free pocket.
 * Activate picks the list, Activate2 fills the inventory from it, and ObjectInfo sets shop_object,
 * the item that the buy button then charges for. Update reads the buttons and leads back into
 * these steps. Item kinds are indices into Table, and a 0 in a pocket means that it is empty.
 */
namespace Quayside.Game;

/// <summary>Food, drink and medicine, sold into the player's pockets.</summary>
public sealed class win_market : win_window
{
    const int HealthText = 81, EnergyText = 82, SatietyText = 83, PocketsFullText = 84;
    const int PocketSize = 1;

    public gui_button2 but_back = null!, but_buy = null!;

    /// <summary>They filter nothing; each leads back to the first item.</summary>
    public gui_button2[] but_object_type = [];
    public gui_inventory inventory = null!;
    public gui_label lab_money = null!, lab_health = null!, lab_power = null!, lab_satiety = null!;

    /// <summary>A picture for each pocket.</summary>
    public gui_label[] lab_pocket = [];

    /// <summary>What each type of place sells, and what this one does.</summary>
    public ClassInt[] stock = [];
    public int[] objects = [];
    public int object_type;
    public ClassTakeObject? shop_object;

    ClassTakeObject[] Table => script_network.script_game.take_object;

    public override void Activate()
    {
        // A type without a list of its own gets list 0, so stock needs at least one entry.
        objects = stock[stock.HasIndex(script_windows.type_index) ? script_windows.type_index : 0].value;
        Activate2();
        ShowPockets();
    }

    protected override void Update()
    {
        ShowMoney(lab_money);
        if (but_back.TakePress()) Close();
        if (PressedOf(but_object_type) is { } category)
        {
            object_type = category;
            Activate2();
        }
        if (inventory.TakeSelection()) ObjectInfo();
        if (but_buy.TakePress() && LivingMan is not null && script_network.CheckMoney(shop_object!.price)) Buy(shop_object);
    }

    void Activate2()
    {
        LightOne(but_object_type, object_type);
        inventory.Fill(objects.Select(kind => Table[kind])
            .Select(row => new ClassISObject { index = row.index, text_0 = row.name, image = row.image, price = row.price }));
        ObjectInfo();
    }

    void ObjectInfo()
    {
        // Needs a selection that lies inside objects. Update relies on shop_object being set here
        // before a purchase.
        shop_object = Table[objects[inventory.select_num]];
        ShowGain(lab_health, HealthText, shop_object.add_health);
        ShowGain(lab_power, EnergyText, shop_object.add_power);
        ShowGain(lab_satiety, SatietyText, shop_object.add_satiety);
    }

    /// <summary>
    /// An amount of 0 hides the label; 25 shows as the text followed by +25.
    /// </summary>
    void ShowGain(gui_label _label, int _text, int _amount) =>
        (_label.Enabled, _label.text) = (_amount != 0, $"{Text(_text)} +{_amount}");

    void ShowPockets()
    {
        foreach (var (pocket, kind) in script_network.inventory.Index())
            lab_pocket[pocket].texture = kind == 0 ? null : Table[kind].image;
    }

    void Buy(ClassTakeObject _item)
    {
        // Finds the first empty pocket: {5, 0, 0} gives 1. Full pockets give -1, which is refused
        // below with the same text as an item too big for a pocket.
        int pocket = Array.IndexOf(script_network.inventory, 0);
        if (_item.scale > PocketSize || pocket < 0) Refuse(PocketsFullText);
        else Sell(_item.price, () => script_network.inventory[pocket] = _item.index);
        ShowPockets();
    }
}
