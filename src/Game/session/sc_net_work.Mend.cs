/*
 * Deletes stored numbers that lie outside their range, so that the readers find an absent key
 * instead of a bad index. Load runs MendProfile before anything is read; ReadStorage runs
 * MendStorage for each house as it is needed. All checks end in the single-key ForgetUnlessBelow,
 * whose limit is exclusive.
 */
namespace Quayside.Game;

// A stored profile may have been edited by hand, or written by a game with longer tables.
public sealed partial class sc_net_work
{
    const int MostNitro = 100;

    /// <summary>So that adding to a count of bullets or magazines cannot overflow it.</summary>
    const int MostAmmunition = 1_000_000;

    /// <summary>Takes every number out of the profile that would point outside its table. What is absent reads as none.</summary>
    void MendProfile()
    {
        ForgetUnlessBelow(man_res.Length, Keys.CurrentMan);
        ForgetUnlessBelow(vehicle_res.Length, Keys.CurrentCar);
        ForgetUnlessBelow(ProfileKeys.MaxHelicopters, Keys.CurrentHelicopter);
        ForgetUnlessBelow(Houses.Length, Keys.CurrentHouse);
        ForgetUnlessBelow(script_game.armor.Length, Keys.Armor);
        ForgetUnlessBelow(script_game.helmet.Length, Keys.Helmet);
        // The + 1 keeps a debt of exactly MaxPrisonDebt.
        ForgetUnlessBelow(MaxPrisonDebt + 1, Keys.Prisoner);
        // Only negative numbers and int.MaxValue itself are dropped, so one can still be added to
        // what remains.
        ForgetUnlessBelow(int.MaxValue, ProfileKeys.Mission);
        MendPossessions();
        MendGang();
    }

    void MendPossessions()
    {
        ForgetUnlessBelow(man_res.Length, Keys.Man, man_res.Length);
        ForgetUnlessBelow(vehicle_res.Length, Keys.Vehicle, ProfileKeys.MaxVehicles);
        ForgetUnlessBelow(MostNitro + 1, Keys.VehicleNitro, ProfileKeys.MaxVehicles);
        ForgetUnlessBelow(vehicle_res.Length, Keys.Helicopter, ProfileKeys.MaxHelicopters);
        ForgetUnlessBelow(script_game.weapon.Length, Keys.Weapon, script_game.weapon.Length);
        // The largest count kept is 999,999; a larger one is deleted, not cut down to the limit.
        ForgetUnlessBelow(MostAmmunition, Keys.WeaponBullets, script_game.weapon.Length);
        ForgetUnlessBelow(MostAmmunition, Keys.WeaponClips, script_game.weapon.Length);
        ForgetUnlessBelow(script_game.take_object.Length, Keys.Inventory, inventory.Length);
    }

    void MendStorage(int _house) =>
        ForgetUnlessBelow(script_game.take_object.Length, slot => Keys.HouseStorage(_house, slot), sc_house.StorageSlots);

    void MendGang()
    {
        ForgetUnlessBelow(script_game.band.Length, Keys.Band);
        // RestoreGangMembers takes band 0 as no member, so a member whose band is deleted does not
        // return.
        ForgetUnlessBelow(script_game.band.Length, Keys.MemberBand, script_game.max_bands);
        ForgetUnlessBelow(script_game.armor.Length, Keys.MemberArmor, script_game.max_bands);
        ForgetUnlessBelow(script_game.helmet.Length, Keys.MemberHelmet, script_game.max_bands);
        // The number of values serves as a limit only while EnumBandHard runs from 0 without gaps.
        ForgetUnlessBelow(Enum.GetValues<EnumBandHard>().Length, Keys.MemberHard, script_game.max_bands);
    }

    void ForgetUnlessBelow(int _limit, Func<int, string> _key, int _entries)
    {
        for (int i = 0; i < _entries; i++) ForgetUnlessBelow(_limit, _key(i));
    }

    void ForgetUnlessBelow(int _limit, string _key)
    {
        // The cast turns a negative number into a huge one, so one comparison checks both ends:
        // with limit 5, 4 stays while 5 and -1 go.
        if ((uint)Store.GetInt(_key, absent: -1) >= _limit) Store.Delete(_key);
    }
}
