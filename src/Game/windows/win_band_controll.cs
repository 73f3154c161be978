/*
 * Runs a shop for one hired man at a time. Activate takes over the selection of the player's own
 * band list and writes the prices. Update then redraws the marks when the chosen man changes and
 * turns at most one button press per frame into a Purchase, which checks the money, lets Buy apply
 * the change and charges only if Buy reports one.
 */
namespace Quayside.Game;

/// <summary>Heals the hired gang member who is chosen in the strip, and buys him armour and helmets.</summary>
public sealed class win_band_controll : win_window
{
    public const int HealingPrice = 500;
    const int CheapestArmor = 1000, ArmorStep = 300, CheapestHelmet = 500, HelmetStep = 200;

    public gui_button2 but_back = null!, but_health = null!;

    /// <summary>Entry 0 is level 1. A mark shows the level that he wears.</summary>
    public gui_button2[] but_armor = [], but_helmet = [];
    public gui_label[] lab_armor = [], lab_helmet = [];
    public gui_label lab_money = null!;
    public gui_band_list band_list = null!;

    /// <summary>
    /// The man whose marks are drawn, or null. Update compares him with Member, so a death or a new
    /// choice redraws them.
    /// </summary>
    sc_man? shown;

    /// <summary>
    /// Null if the index lies outside friend_band, or if the man there is destroyed or dead.
    /// </summary>
    sc_man? Member => script_network.script_game.friend_band.ElementAtOrDefault(band_list.select_index)
        is { IsDestroyed: false, death: false } man ? man : null;

    public override void Activate()
    {
        band_list.select_index = script_network.script_player.band_list.select_index;
        for (int i = 0; i < but_armor.Length; i++) but_armor[i].text = $"{ArmorPrice(i)}$";
        for (int i = 0; i < but_helmet.Length; i++) but_helmet[i].text = $"{HelmetPrice(i)}$";
        ShowMarks();
    }

    /// <summary>
    /// Gives the chosen member a level of armour or helmet or, with neither, his health. False if he had it already.
    /// </summary>
    public bool Buy(int _index, bool _armor, bool _helmet)
    {
        if (Member is not { } member) return false;
        // If the armour level is already worn, no later branch matches either, so the result is
        // false and nothing is charged.
        if (_armor && _index != member.armor) member.AddArmor(_index, false);
        else if (_helmet && _index != member.helmet) member.AddHelmet(_index, false);
        else if (!_armor && !_helmet && member.health < member.health_max) member.health = member.health_max;
        else return false;
        return true;
    }

    protected override void Update()
    {
        ShowMoney(lab_money);
        if (Member != shown) ShowMarks();
        if (but_back.TakePress() || LivingMan is null) Close();
        else if (but_health.TakePress()) Purchase(HealingPrice, 0, false, false);
        else if (PressedOf(but_armor) is { } armor) Purchase(ArmorPrice(armor), armor + 1, true, false);
        else if (PressedOf(but_helmet) is { } helmet) Purchase(HelmetPrice(helmet), helmet + 1, false, true);
    }

    /// <summary>
    /// Buttons count from 0: button 2 costs 1000 + 300 * 2 = 1600 and gives level 3.
    /// </summary>
    static int ArmorPrice(int _button) => CheapestArmor + ArmorStep * _button;

    static int HelmetPrice(int _button) => CheapestHelmet + HelmetStep * _button;

    void Purchase(int _price, int _index, bool _armor, bool _helmet)
    {
        if (script_network.CheckMoney(_price) && Buy(_index, _armor, _helmet)) script_network.AddMoney(-_price);
        ShowMarks();
    }

    void ShowMarks()
    {
        shown = Member;
        // With no member, or one at level 0, nothing matches and every mark goes out.
        for (int i = 0; i < lab_armor.Length; i++) lab_armor[i].Enabled = shown?.armor == i + 1;
        for (int i = 0; i < lab_helmet.Length; i++) lab_helmet[i].Enabled = shown?.helmet == i + 1;
    }
}
