namespace Quayside.Content;

/// <summary>A few weapons and things to eat that lie about the city for whoever finds them. Every player finds his own.</summary>
static class Pickups
{
    static readonly (int Weapon, Spot Spot)[] Arms =
    [
        (Weapons.Pistol, Before(Houses.Motel, 3)),
        (Weapons.Pistol, Before(Houses.Hostel, 3)),
        // The police hand out a uniform and a car, but no gun.
        (Weapons.Pistol, Places.PoliceStation.Marker.Offset(-4, 0)),
        (Weapons.ThrowingKnife, Beside(Places.Jetty)),
        (Weapons.Revolver, Beside(Places.Cathedral)),
        (Weapons.Shotgun, Beside(Places.Farm)),
        (Weapons.Smg, Places.Port.BackYard.Centre),
        (Weapons.Grenade, Beside(Places.Dump)),
    ];

    static readonly (int Item, Spot Spot)[] Food =
    [
        (Items.Burger, Before(Houses.Motel, -3)),
        (Items.HotDog, Before(Houses.Hostel, -3)),
        (Items.Coffee, Before(Houses.Hotel, -3)),
        (Items.Apple, Places.Park.Yard.Centre),
        (Items.Soda, Beside(Places.Beach)),
        (Items.Doughnut, Beside(Places.PoliceStation)),
        (Items.FirstAidKit, Beside(Places.Hospital)),
    ];

    public static void Install(Level level)
    {
        foreach (var (weapon, spot) in Arms)
            level.World.Spawn(Weapons.Pickup(weapon), spot).Require<sc_icon_weapon>().script_network = level.Session;
        foreach (var (item, spot) in Food)
            level.World.Spawn(Items.Lying(item), spot).Require<sc_object_network>().net_work_false = true;
    }

    // A few steps ahead of where the player appears, so that he sees it at once.
    static Spot Before(int house, float right) => Houses.All[house].SpawnArea.Centre.Offset(right, 7);

    static Spot Beside(Place place) => place.Marker.Offset(4, 0);
}
