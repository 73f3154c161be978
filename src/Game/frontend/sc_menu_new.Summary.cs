/*
 * Adds up the money, houses, cars and weapons stored for each save slot and game mode, and shows
 * the sums of one pair. AddProfileInfo walks through the slots and modes and lets Count fill the
 * ClassProfileInfo objects from the store. UpdateSummary then only reads those objects, and picks
 * the pair by the two drop-downs.
 */
using Quayside.Rooms;

namespace Quayside.Game;

// What the stored profiles hold.
public sealed partial class sc_menu_new
{
    /// <summary>
    /// Indexes 0 to 199 are looked up for houses, vehicles and weapons alike; an entry stored at
    /// 200 or above is not counted.
    /// </summary>
    const int EntriesSearched = 200;

    /// <summary>One for each save slot.</summary>
    public ClassProfileInfoServers[] profile_info = [];
    public gui_drop_down drop_info_servers = null!, drop_info_mod = null!;
    public gui_label lab_info_money = null!, lab_info_houses = null!, lab_info_cars = null!, lab_info_weapon = null!;

    /// <summary>
    /// Null until the first write, so the first UpdateSummary fills the labels.
    /// </summary>
    ClassProfileInfo? summarised;

    /// <summary>Houses are stored under the player's public identity, and by older games under his secret.</summary>
    public void AddProfileInfo()
    {
        // Must be set before the loop, because Count compares each owner with it.
        identity = IdentityKey.IdOfSecret(script_menu.profile_index);
        for (int slot = 0; slot < profile_info.Length; slot++)
        {
            var modes = profile_info[slot].mod;
            for (int mode = 0; mode < modes.Length; mode++) Count(modes[mode], new ProfileKeys(slot, (EnumMod)mode));
        }
    }

    string identity = "";

    /// <summary>
    /// Money is set anew, but the other counts only go up, so a second pass over the same objects
    /// would add to them.
    /// </summary>
    void Count(ClassProfileInfo _info, ProfileKeys _keys)
    {
        _info.money = Store.GetInt(_keys.Money) + Store.GetInt(_keys.MoneyPlus);
        for (int i = 0; i < EntriesSearched; i++)
        {
            string owner = Store.GetString(_keys.HouseOwnerId(i));
            if (owner != "" && (owner == identity || owner == script_menu.profile_index)) _info.houses++;
            if (Store.GetInt(_keys.Vehicle(i)) != 0) _info.cars++;
            if (Store.GetInt(_keys.Weapon(i)) != 0) _info.weapons++;
        }
    }

    /// <summary>
    /// Both selected indexes must lie within profile_info and its modes.
    /// </summary>
    void UpdateSummary()
    {
        var info = profile_info[drop_info_servers.select_index].mod[drop_info_mod.select_index];
        if (info == summarised) return;
        summarised = info;
        lab_info_money.text = $"{info.money} $";
        lab_info_houses.text = $"{info.houses}";
        lab_info_cars.text = $"{info.cars}";
        lab_info_weapon.text = $"{info.weapons}";
    }

    // The slots after these two are those of the official servers.
    void WriteSlotNames()
    {
        drop_info_servers.names[0] = NameOf(EnumMenuWindow.game_settings);
        drop_info_servers.names[1] = NameOf(EnumMenuWindow.multiplayer);
    }
}
