/*
 * Copies the session's fields into the local key-value store, one key per value. Save is the entry
 * point for the whole profile and AddMoney calls it after each wallet change, so it has to stay
 * cheap and repeatable. It does nothing until the profile has been read, then runs one helper per
 * section. Lists are written slot by slot up to a fixed limit, and SetOrDelete clears the slots
 * that are no longer filled.
 */
namespace Quayside.Game;

public sealed partial class sc_net_work
{
    const int MaxPrisonDebt = 6;

    /// <summary>From this wanted level on, a player runs up prison time.</summary>
    const int PrisonWantedLevel = 2;

    /// <summary>Writes the whole profile.</summary>
    public void Save()
    {
        // Until the game has started, the slot and mode are those of the offline story and the profile is empty.
        if (profile_state == ProfileState.unread) return;

        // With developer settings on, releasing N in Update puts this back to 0; the next save
        // raises it again.
        Store.SetInt(Keys.Flag, 1);
        SavePlayer();
        SaveVehicles();
        SaveHelicopters();
        SaveWeapons();
        SavePossessions();
        SaveHouses();
        AddPrisonDebt();
        SaveGangMembers();
    }

    public void SaveHouse(int _house, string _id, string _name)
    {
        Store.SetString(Keys.HouseOwnerId(_house), _id);
        Store.SetString(Keys.HouseOwnerName(_house), _name);
    }

    // The character and the house are stored by whoever chooses them: a gang's outfit must not become the player's own.
    void SavePlayer()
    {
        // The wallet is stored in the two parts that AddMoney makes: a total of 1500 is 1000 here
        // and 500 in money_plus.
        Store.SetInt(Keys.Money, money);
        Store.SetInt(Keys.MoneyPlus, money_plus);
        Store.SetInt(Keys.PlayMinutes, play_timer_min);
        Store.SetInt(Keys.CurrentCar, current_car);
        Store.SetInt(Keys.CurrentHelicopter, current_helicopter);
        // The cast cuts off the fraction, so 57.9 is stored as 57.
        Store.SetInt(Keys.Power, (int)power);
        Store.SetInt(Keys.Satiety, (int)satiety);
        // Update refreshes these four fields from the living man through RememberProtection, so
        // without a man the last known values are stored.
        Store.SetInt(Keys.Armor, armor);
        Store.SetInt(Keys.Helmet, helmet);
        Store.SetInt(Keys.ArmorHealth, health_armor);
        Store.SetInt(Keys.HelmetHealth, health_helmet);
    }

    void SaveVehicles()
    {
        // Runs to the limit and not to the list's count: when three cars become two, slot 2 must
        // lose its old keys.
        for (int i = 0; i < ProfileKeys.MaxVehicles; i++)
        {
            var car = save_vehicle.ElementAtOrDefault(i);
            // The kind's key stands for the whole slot; if it is absent, the five deletions are
            // skipped.
            if (car is null && !Store.Has(Keys.Vehicle(i))) continue;
            SetOrDelete(Keys.Vehicle(i), car?.index);
            SetOrDelete(Keys.VehicleColor(i), car?.color);
            SetOrDelete(Keys.VehicleGas(i), car?.gas);
            SetOrDelete(Keys.VehicleHealth(i), car?.health);
            SetOrDelete(Keys.VehicleNitro(i), car?.nitro);
        }
    }

    void SaveHelicopters()
    {
        for (int i = 0; i < ProfileKeys.MaxHelicopters; i++)
        {
            var helicopter = save_helicopter.ElementAtOrDefault(i);
            SetOrDelete(Keys.Helicopter(i), helicopter?.index);
            SetOrDelete(Keys.HelicopterColor(i), helicopter?.color);
            SetOrDelete(Keys.HelicopterGas(i), helicopter?.gas);
            SetOrDelete(Keys.HelicopterHealth(i), helicopter?.health);
        }
    }

    void SaveWeapons()
    {
        for (int i = 0; i < script_game.weapon.Length; i++)
        {
            var weapon = player_weapon.ElementAtOrDefault(i);
            SetOrDelete(Keys.Weapon(i), weapon?.index);
            SetOrDelete(Keys.WeaponBullets(i), weapon?.bullets);
            SetOrDelete(Keys.WeaponClips(i), weapon?.clips);
        }
    }

    void SavePossessions()
    {
        // Characters past the end of the list are deleted, while licences and inventory below
        // always keep a key, with 0 for none.
        for (int i = 0; i < man_res.Length; i++) SetOrDelete(Keys.Man(i), i < save_man.Count ? save_man[i] : null);
        for (int i = 0; i < script_game.license.Length; i++) Store.SetInt(Keys.License(i), script_game.license[i].have ? 1 : 0);
        for (int i = 0; i < inventory.Length; i++) Store.SetInt(Keys.Inventory(i), inventory[i]);
    }

    void SaveHouses()
    {
        for (int h = 0; h < Houses.Length; h++)
        {
            var house = Houses[h];
            // A guest leaves the stored owners alone; he writes only the contents of houses that
            // his own profile owns.
            if (InCharge) SaveHouse(h, house.owner_index, house.owner_name);
            if (!house.IsOwnedBy(profile_index)) continue;
            for (int i = 0; i < house.inventory.Length; i++) Store.SetInt(Keys.HouseStorage(h, i), house.inventory[i]);
        }
    }

    /// <summary>
    /// Adds to the stored figure instead of replacing it, so each save at level 2 or above counts:
    /// 3 stored at level 2 gives 5, and the next save stops at 6.
    /// </summary>
    void AddPrisonDebt()
    {
        if (!Exists(script_man) || script_man.band < PrisonWantedLevel) return;
        Store.SetInt(Keys.Prisoner, Maths.Clamp(Store.GetInt(Keys.Prisoner) + script_man.band, 0, MaxPrisonDebt));
    }

    // While the player is out of his gang's colours, his hired men wait in the store as they were.
    void SaveGangMembers()
    {
        if (!Exists(my_player_info) || my_player_info.team_band <= 0) return;
        for (int i = 0; i < script_game.max_bands; i++)
        {
            var member = script_game.friend_band.ElementAtOrDefault(i);
            if (!Exists(member))
            {
                // Only the band is zeroed; the slot's armour, helmet and weapon keys keep their
                // earlier values.
                Store.SetInt(Keys.MemberBand(i), 0);
                continue;
            }
            Store.SetInt(Keys.MemberBand(i), member.team_band);
            Store.SetInt(Keys.MemberArmor(i), member.armor);
            Store.SetInt(Keys.MemberHelmet(i), member.helmet);
            Store.SetInt(Keys.MemberHard(i), (int)(member.Node.Get<sc_bot_new>()?.weapon_band_save ?? 0));
        }
    }

    /// <summary>
    /// Null means an empty slot and removes the key; a real 0, such as an empty tank, is stored.
    /// </summary>
    void SetOrDelete(string _key, int? _value)
    {
        if (_value is { } value) Store.SetInt(_key, value);
        else Store.Delete(_key);
    }
}
