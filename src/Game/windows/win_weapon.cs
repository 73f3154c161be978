namespace Quayside.Game;

/// <summary>The ring of the weapons that the player carries. A tap draws one and closes it.</summary>
public sealed class win_weapon : win_window
{
    public gui_weapon inventory_weapon = null!;
    public gui_button2 but_back = null!;

    public override void Activate()
    {
        if (LivingMan is not { script_weapon: var arms }) Close();
        else (inventory_weapon.weapon, inventory_weapon.select_num) = (arms.weapon, arms.weapon_index);
    }

    protected override void Update()
    {
        bool chosen = inventory_weapon.TakeSelection();
        if (chosen) LivingMan?.script_weapon.SelectWeapon(inventory_weapon.select_num, false, 0);
        if (but_back.TakePress() || chosen) Close();
    }
}
