/*
 * Runs the gun shop's menu, weapon screen and equipment screen; Update polls the one that
 * window_index names. Activate2 fills the weapon grid from Offer and calls CheckWeapons, which
 * sets shop_weapon and current_weapon and decides which buttons show. Buying calls CheckWeapons
 * again before money moves, because ownership decides whether a weapon or a clip is sold, and once
 * more afterwards to refresh the screen.
 */
namespace Quayside.Game;

/// <summary>The gun shop. Its menu leads to the weapons and to the helmets and body armour.</summary>
public sealed partial class win_weapon_shop : win_window
{
    const int MenuScreen = 0, WeaponScreen = 1, EquipmentScreen = 2;
    const int BarEnd = 100;

    public gui_button2 but_back = null!, but_back_weapon = null!, but_buy = null!, but_buy_bullets = null!;

    /// <summary>Each opens the screen whose number is one more than its own.</summary>
    public gui_button2[] but_menu = [];
    public gui_button2[] but_weap_type = [];
    public gui_inventory inventory = null!;
    public gui_bar bar_damage = null!, bar_accuracy = null!, bar_firerate = null!;
    public gui_label lab_money = null!, lab_bullets = null!;

    /// <summary>Marks a weapon that he owns, with the ammunition that he has for it.</summary>
    public gui_label lab_owned = null!;

    /// <summary>The offer of ammunition.</summary>
    public Node bullets = null!;

    /// <summary>The screens.</summary>
    public Node[] window = [];

    /// <summary>By kind of ammunition.</summary>
    public Texture[] bullets_type = [];
    public int[] bullets_price = [];

    public int weapon_type, window_index;

    /// <summary>The shown weapon's row in the table, and the player's own copy if he has one.</summary>
    public ClassWeapon? shop_weapon, current_weapon;

    int[] Offer => script_network.Mode.team[0].weapon[weapon_type].value;

    /// <summary>
    /// Fills both grids, whichever screen is open, so that shop_weapon and shop_equipment are set
    /// before Update reads a buy button.
    /// </summary>
    public override void Activate()
    {
        Activate2();
        Activate3();
    }

    protected override void Update()
    {
        ShowMoney(lab_money);
        if (but_back.TakePress()) Close();
        if (window_index == EquipmentScreen) UpdateEquipment();
        else if (window_index == WeaponScreen) UpdateWeapons();
        else if (PressedOf(but_menu) is { } entry) OpenWindow(entry + 1);
    }

    void OpenWindow(int _window)
    {
        window_index = _window;
        for (int i = 0; i < window.Length; i++) window[i].SetActive(i == _window);
    }

    void UpdateWeapons()
    {
        if (but_back_weapon.TakePress()) OpenWindow(MenuScreen);
        if (PressedOf(but_weap_type) is { } category)
        {
            weapon_type = category;
            Activate2();
        }
        if (inventory.TakeSelection()) CheckWeapons();
        if (but_buy.TakePress()) BuyWeapon(shop_weapon!);
        if (but_buy_bullets.TakePress()) BuyClip(bullets_price[shop_weapon!.bullet_type]);
    }

    void Activate2()
    {
        LightOne(but_weap_type, weapon_type);
        inventory.Fill(Offer.Select(kind => script_network.script_game.weapon[kind])
            .Select(row => new ClassISObject { index = row.index, text_0 = row.name, image = row.image, price = row.price }));
        CheckWeapons();
    }

    /// <summary>Shows the selected weapon, and returns whether the player has it.</summary>
    bool CheckWeapons()
    {
        // The slot number is used as a position in Offer, so the grid must keep Offer's order.
        var row = shop_weapon = script_network.script_game.weapon[Offer[inventory.select_num]];
        // Damage 60 gives 60 / 3 + 30 = 50; from 210 up the bar is full.
        ShowRating(bar_damage, (int)MathF.Ceiling(row.damage / 3) + 30);
        // Larger figures shorten the bar: accuracy 1 with accuracy_max 100 takes off 20 + 10 and
        // leaves 70.
        ShowRating(bar_accuracy, BarEnd - (int)(row.accuracy * 20 + row.accuracy_max / 10));
        // A fire_rate of 0.25 leaves 75, and 1 or more leaves 0.
        ShowRating(bar_firerate, BarEnd - (int)(row.fire_rate * 100));

        current_weapon = LivingMan?.script_weapon.CheckWeapon(row.index);
        bool owned = current_weapon is not null;
        bool takes_clips = row.clips != 0 || row.max_bullets != 0;
        // An owned weapon with bullet_type 0 that takes clips keeps the buy button, which then
        // sells a clip at the weapon's own price. Other types use the separate ammunition offer.
        but_buy.Enabled = !owned || (takes_clips && row.bullet_type == 0);
        bullets.SetActive(owned && takes_clips && row.bullet_type != 0);
        lab_bullets.texture = bullets_type[row.bullet_type];
        but_buy_bullets.text = PriceText(bullets_price[row.bullet_type]);
        lab_owned.Enabled = owned;
        lab_owned.text = $"{current_weapon?.bullets}/{current_weapon?.clips}";
        return owned;
    }

    static void ShowRating(gui_bar _bar, int _rating) => ShowValue(_bar, Math.Clamp(_rating, 0, BarEnd), BarEnd);

    void BuyWeapon(ClassWeapon _row)
    {
        if (LivingMan is not { script_weapon: var arms }) return;
        if (!CheckWeapons()) Sell(_row.price, () => HandOver(arms, _row));
        else if (_row.bullet_type == 0) BuyClip(_row.price);
        CheckWeapons();
    }

    static void HandOver(sc_weapon _arms, ClassWeapon _row)
    {
        _arms.AddWeapon(_row.index, -1, -1);
        // Draws the last weapon in the list, which relies on AddWeapon putting the new one at the
        // end.
        _arms.SelectWeapon(_arms.weapon.Count - 1, false, 0);
    }

    void BuyClip(int _price)
    {
        // CheckWeapons must come first: it sets current_weapon, and when that is null, for want of
        // the weapon or a living man, nothing is charged.
        if (CheckWeapons() && Sell(_price, () => current_weapon!.clips++)) CheckWeapons();
    }
}
