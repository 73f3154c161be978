/*
 * Fills the session's fields from the store when a game begins. Load mends the stored numbers
 * first, then branches on Keys.Flag: MakeProfile sets up a beginner according to type_mod,
 * ReadProfile copies a stored profile group by group. The read methods use many of the numbers as
 * table indexes, so they depend on that mending. Houses take a second route as well: SetHouse and
 * SetHouseRok carry ownership through the room, and profile_state tells SetHouseRok whether it
 * must fetch the shelves itself.
 */
using Quayside.Rooms;

namespace Quayside.Game;

public sealed partial class sc_net_work
{
    /// <summary>A returning player always has this much energy and food.</summary>
    const float LeastNeedOnReturn = 10;
    const float FullNeed = 100;
    /// <summary>
    /// Multiplied by difficulty: 3 gives 3000 in both money and money_plus, 0 gives nothing.
    /// </summary>
    const int StartMoneyPart = 1000;

    // What the story begins with.
    public const int StoryHero = 17;
    public const int StoryCar = 65;
    public const int StoryHome = 128;
    public const int TovansHouse = 28;
    public const int VareksHouse = 7;
    const int StoryCarHealth = 500;

    static readonly int[] starting_characters = [4, 0, 6, 9, 14];

    /// <summary>
    /// SetHouseRok reads a newly owned house's storage only in state read. Until then that is left
    /// to ReadHouses, which goes through the houses itself.
    /// </summary>
    ProfileState profile_state;

    enum ProfileState { unread, reading, read }

    /// <summary>Reads the profile of the slot and mode, or makes a new one.</summary>
    void Load()
    {
        profile_state = ProfileState.reading;
        MendProfile();
        if (Store.GetInt(Keys.Flag) == 0) MakeProfile();
        else ReadProfile();
        profile_state = ProfileState.read;
    }

    /// <summary>
    /// WarStandart gets neither characters nor money here, and Missions gets its belongings from
    /// MakeStoryProfile.
    /// </summary>
    void MakeProfile()
    {
        Store.SetInt(Keys.CurrentMan, current_man);
        if (type_mod == EnumMod.Missions)
        {
            MakeStoryProfile();
        }
        else if (type_mod != EnumMod.WarStandart)
        {
            save_man.AddRange(starting_characters);
            money = money_plus = difficulty * StartMoneyPart;
        }
    }

    void MakeStoryProfile()
    {
        save_man.Add(StoryHero);
        save_vehicle.Add(new() { index = StoryCar, health = StoryCarHealth });
        // No price is passed, so no payment is left open that the master's answer would have to
        // settle.
        BuyHouse(StoryHome, profile_index, player_name);
        // Called directly instead of sent, so these two owners are entered in this game only.
        SetHouseRok(TovansHouse, "df3r23r", "Tovan");
        SetHouseRok(VareksHouse, "ddsfs234", "Varek Solm");

        // All profiles share the story's progress, so a first visit to a room must leave it alone.
        if (!script_game.multiplayer) Store.SetInt(ProfileKeys.Mission, 0);
    }

    void ReadProfile()
    {
        ReadPlayer();
        ReadVehicles();
        ReadWeapons();
        ReadPossessions();
        ReadHouses();
    }

    void ReadPlayer()
    {
        money = Store.GetInt(Keys.Money);
        money_plus = Store.GetInt(Keys.MoneyPlus);
        play_timer_min = Store.GetInt(Keys.PlayMinutes);
        current_man = Store.GetInt(Keys.CurrentMan);
        current_car = Store.GetInt(Keys.CurrentCar);
        current_helicopter = Store.GetInt(Keys.CurrentHelicopter);
        current_house = Store.GetInt(Keys.CurrentHouse);
        // A stored 3 comes back as 10, and 140 as 100.
        power = Maths.Clamp(Store.GetInt(Keys.Power), LeastNeedOnReturn, FullNeed);
        satiety = Maths.Clamp(Store.GetInt(Keys.Satiety), LeastNeedOnReturn, FullNeed);
        armor = Store.GetInt(Keys.Armor);
        helmet = Store.GetInt(Keys.Helmet);
        health_armor = Store.GetInt(Keys.ArmorHealth);
        health_helmet = Store.GetInt(Keys.HelmetHealth);
    }

    // Kind 0 marks an empty entry.
    void ReadVehicles()
    {
        for (int i = 0; i < ProfileKeys.MaxVehicles; i++)
        {
            // Gaps close up: if entry 0 is empty and entry 1 is filled, the vehicle from entry 1
            // becomes the first in save_vehicle. Code that needs the stored position cannot take
            // it from the list.
            if (Store.GetInt(Keys.Vehicle(i)) == 0) continue;
            save_vehicle.Add(new()
            {
                index = Store.GetInt(Keys.Vehicle(i)),
                color = Store.GetInt(Keys.VehicleColor(i)),
                gas = Store.GetInt(Keys.VehicleGas(i)),
                health = Store.GetInt(Keys.VehicleHealth(i)),
                nitro = Store.GetInt(Keys.VehicleNitro(i)),
            });
        }
        for (int i = 0; i < ProfileKeys.MaxHelicopters; i++)
        {
            if (Store.GetInt(Keys.Helicopter(i)) == 0) continue;
            save_helicopter.Add(new()
            {
                index = Store.GetInt(Keys.Helicopter(i)),
                color = Store.GetInt(Keys.HelicopterColor(i)),
                gas = Store.GetInt(Keys.HelicopterGas(i)),
                health = Store.GetInt(Keys.HelicopterHealth(i)),
            });
        }
    }

    void ReadWeapons()
    {
        player_weapon.Clear();
        for (int i = 0; i < script_game.weapon.Length; i++)
        {
            // Presence decides here, not the value, because index 0 is a weapon entry like the
            // others. A key that MendPossessions deleted is skipped in the same way.
            if (!Store.Has(Keys.Weapon(i))) continue;
            player_weapon.Add(new()
            {
                index = Store.GetInt(Keys.Weapon(i)),
                bullets = Store.GetInt(Keys.WeaponBullets(i)),
                clips = Store.GetInt(Keys.WeaponClips(i)),
            });
        }
    }

    void ReadPossessions()
    {
        save_man.Clear();
        // Character 0 is valid, as starting_characters shows, so an empty entry is known by its
        // missing key and not by a zero.
        for (int i = 0; i < man_res.Length; i++)
            if (Store.Has(Keys.Man(i))) save_man.Add(Store.GetInt(Keys.Man(i)));
        // The |= means that loading can grant a licence but does not take away one already held.
        // Only a stored 1 grants it.
        for (int i = 0; i < script_game.license.Length; i++) script_game.license[i].have |= Store.GetInt(Keys.License(i)) == 1;
        for (int i = 0; i < inventory.Length; i++) inventory[i] = Store.GetInt(Keys.Inventory(i));
    }

    // A room's owners come from its master's store alone; what lies in his own houses each player keeps himself.
    void ReadHouses()
    {
        for (int h = 0; h < Houses.Length; h++)
        {
            if (InCharge)
            {
                // Older games stored the owner's secret; setting the house stores his public identity in its place.
                if (Store.Has(Keys.HouseOwnerId(h)))
                {
                    string owner = IdentityKey.FromStored(Store.GetString(Keys.HouseOwnerId(h)));
                    SetHouse(h, owner, Store.GetString(Keys.HouseOwnerName(h)));
                }
                Houses[h].play_time = Store.GetInt(Keys.HouseTime(h));
            }
            // Stands outside the InCharge branch because guests keep their own shelves too. A
            // guest whose ownership arrives only after loading gets them through SetHouseRok
            // instead.
            if (Houses[h].IsOwnedBy(profile_index)) ReadStorage(h);
        }
    }

    void ReadStorage(int _house)
    {
        // Must come before the loop: the slots hold indexes into take_object, and MendProfile does
        // not cover house storage.
        MendStorage(_house);
        int[] storage = Houses[_house].inventory;
        for (int i = 0; i < storage.Length; i++) storage[i] = Store.GetInt(Keys.HouseStorage(_house, i));
    }
}
