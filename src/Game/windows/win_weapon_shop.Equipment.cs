/*
 * Sells helmets and body armour on the gun shop's equipment screen. Activate3 fills the grid for
 * the chosen tab, and CheckEquipment turns the selected slot into shop_equipment and shows either
 * the buy button or the worn label. A purchase runs from UpdateEquipment through BuyEquipment and
 * Sell to PutOn.
 */
namespace Quayside.Game;

// Helmets and body armour.
public sealed partial class win_weapon_shop
{
    const int Helmets = 0;
    const int ProtectionText = 104;

    /// <summary>A piece that is stronger than this is as good as new.</summary>
    const int WornStrength = 99;

    public gui_button2 but_back_equipment = null!, but_buy_equipment = null!;
    public gui_button2[] but_equipment_type = [];
    public gui_inventory inventory_equipment = null!;
    public gui_bar bar_defence = null!;
    public gui_label lab_defence = null!;

    /// <summary>Takes the buy button's place for the piece that he is wearing.</summary>
    public gui_label lab_worn = null!;

    /// <summary>0 for helmets, 1 for body armour.</summary>
    public int equipment_type;
    public ClassArmor? shop_equipment;

    ClassArmor[] EquipmentTable => equipment_type == Helmets ? script_network.script_game.helmet : script_network.script_game.armor;

    void UpdateEquipment()
    {
        if (but_back_equipment.TakePress()) OpenWindow(MenuScreen);
        if (PressedOf(but_equipment_type) is { } kind)
        {
            equipment_type = kind;
            Activate3();
        }
        if (inventory_equipment.TakeSelection()) CheckEquipment();
        // CheckEquipment runs again before the sale, so shop_equipment is the piece selected now,
        // and one worn at full strength is not sold again.
        if (but_buy_equipment.TakePress() && LivingMan is { } man && !CheckEquipment()) BuyEquipment(man, shop_equipment!);
    }

    void Activate3()
    {
        LightOne(but_equipment_type, equipment_type);
        // Row 0 is never offered, so slots and rows are out of step; each slot carries its row's
        // index for CheckEquipment to look up.
        inventory_equipment.Fill(EquipmentTable.Skip(1)
            .Select(row => new ClassISObject { index = row.index, text_0 = row.name, image = row.image, price = row.price }));
        CheckEquipment();
    }

    /// <summary>Shows the selected piece, and returns whether the player wears it at full strength.</summary>
    bool CheckEquipment()
    {
        var row = shop_equipment = EquipmentTable[inventory_equipment.objects[inventory_equipment.select_num].index];
        lab_defence.text = Text(ProtectionText);
        ShowRating(bar_defence, row.defence);

        // A helmet at strength 99 does not count as worn and can be bought again. Without a living
        // man nothing counts as worn.
        bool worn = LivingMan is { } man && (equipment_type == Helmets
            ? man.helmet == row.index && man.health_helmet > WornStrength
            : man.armor == row.index && man.health_armor > WornStrength);
        (lab_worn.Enabled, but_buy_equipment.Enabled) = (worn, !worn);
        return worn;
    }

    void BuyEquipment(sc_man _man, ClassArmor _row)
    {
        if (Sell(_row.price, () => PutOn(_man, _row))) CheckEquipment();
    }

    /// <summary>
    /// Sell calls this before it takes the money, so script_network already holds the new values
    /// when paying saves the profile.
    /// </summary>
    void PutOn(sc_man _man, ClassArmor _row)
    {
        if (equipment_type == Helmets) _man.AddHelmet(_row.index, true);
        else _man.AddArmor(_row.index, true);
        (script_network.armor, script_network.health_armor) = (_man.armor, _man.health_armor);
        (script_network.helmet, script_network.health_helmet) = (_man.helmet, _man.health_helmet);
    }
}
