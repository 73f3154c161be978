namespace Quayside.Game;

/// <summary>
/// The names under which one profile lies in the store. There is a profile for every slot (0 offline, the server's
/// number plus one online) and mode. Stored games depend on every character here.
/// </summary>
public readonly record struct ProfileKeys(int Slot, EnumMod Mode)
{
    public const int MaxVehicles = 50;
    public const int MaxHelicopters = 10;

    /// <summary>The story's progress, which all profiles share.</summary>
    public const string Mission = "mission";

    /// <summary>1 once the profile has been stored.</summary>
    public string Flag => Scalar("Save");
    public string Money => Scalar("_M_HHKKJLYTF");
    public string MoneyPlus => Scalar("_MP_YHHSFSRA");
    public string PlayMinutes => Scalar("play_timer_min");
    public string CurrentMan => Scalar("_current_man_");
    public string CurrentCar => Scalar("_current_car_");
    public string CurrentHelicopter => Scalar("_current_helicopter_");
    public string CurrentHouse => Scalar("_current_house_");
    public string Power => Scalar("_power_");
    public string Satiety => Scalar("_satiety_");
    public string Armor => Scalar("_armor_");
    public string Helmet => Scalar("_helmet_");
    public string ArmorHealth => Scalar("_armor_health_");
    public string HelmetHealth => Scalar("_helmet_health_");
    public string Prisoner => Scalar("_prisoner_");

    /// <summary>The gang that the player has joined.</summary>
    public string Band => Scalar("_band_");

    public string Vehicle(int _i) => Entry("_save_vehicle_", _i);
    public string VehicleColor(int _i) => Entry("_save_vehicle_color_", _i);
    public string VehicleGas(int _i) => Entry("_save_vehicle_gas_", _i);
    public string VehicleHealth(int _i) => Entry("_save_vehicle_health_", _i);
    public string VehicleNitro(int _i) => Entry("_save_vehicle_nitro_", _i);
    public string Helicopter(int _i) => Entry("_save_helicopter_", _i);
    public string HelicopterColor(int _i) => Entry("_save_helicopter_color_", _i);
    public string HelicopterGas(int _i) => Entry("_save_helicopter_gas_", _i);
    public string HelicopterHealth(int _i) => Entry("_save_helicopter_health_", _i);
    public string Weapon(int _i) => Entry("_save_weapon_", _i);
    public string WeaponBullets(int _i) => Entry("_save_weapon_bullets_", _i);
    public string WeaponClips(int _i) => Entry("_save_weapon_clips_", _i);
    public string Man(int _i) => Entry("_save_man_", _i);
    public string License(int _i) => Entry("_license_", _i);
    public string Inventory(int _i) => Entry("_inventory_", _i);

    public string HouseOwnerId(int _house) => Entry("_save_house_id_", _house);
    public string HouseOwnerName(int _house) => Entry("_save_house_name_", _house);
    public string HouseTime(int _house) => Entry("_save_house_time_", _house);
    public string HouseStorage(int _house, int _i) => Entry($"_save_house_{_house}_inventory_", _i);

    /// <summary>The gang of a hired member; 0 marks an empty place.</summary>
    public string MemberBand(int _i) => Entry("_band_", _i);
    public string MemberArmor(int _i) => Entry("_band_armor_", _i);
    public string MemberHelmet(int _i) => Entry("_band_helmet_", _i);
    public string MemberHard(int _i) => Entry("_band_hard_", _i);
    public string ControllPoint(int _point) => Entry("_controll_point_", _point);

    string Scalar(string _name) => $"{Slot}{_name}{(int)Mode}";

    string Entry(string _name, int _number) => $"{Slot}_{(int)Mode}{_name}{_number}";
}
