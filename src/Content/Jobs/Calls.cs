namespace Quayside.Content;

/// <summary>What the fire brigade and the police are called out to.</summary>
static class Calls
{
    /// <summary>Seconds for the last flames to die down.</summary>
    const int Embers = 2;

    /// <summary>The engine cannot leave the street for a house, so its door must lie near a lane.</summary>
    const float HoseReach = 18;

    static readonly Lazy<Spot[]> Doorsteps = new(() =>
        [.. Houses.All.Select(house => house.Door.Offset(0, 1))
            .Where(door => Vector3.Distance(PathGraph.Lanes.Nearest(door), door) < HoseReach)]);

    static readonly Place[] Yards =
    [
        Places.Warehouse, Places.TruckYard, Places.Dump, Places.BuildingSite, Places.ParkingLot, Places.SecondParkingLot,
        Places.Supermarket,
    ];

    /// <summary>Their cars are slow enough to be caught, and stall after half a dozen blows.</summary>
    public static ClassManTraffic[] Offenders =>
    [
        new()
        {
            type = EnumManRole.band, man = People.Thugs, weapon = [Weapons.OldPistol],
            car = [Vehicles.Hatchback, Vehicles.Saloon, Vehicles.Estate, Vehicles.Classic],
        },
        new() { man = [People.Thief, People.Thug], weapon = [Weapons.OldPistol] },
    ];

    /// <summary>A house burns along its front, a yard in all directions.</summary>
    public static ClassFactoryFire[] FireSites(Level level, Node station) =>
    [
        new()
        {
            objects = [Fires.Blaze], point = level.Points("fire_point", Doorsteps.Value, station),
            fire_power = 240, delete_timer = Embers, freez_y = true, freez_z = true,
        },
        new()
        {
            objects = [Fires.Blaze], point = level.Points("fire_point", Yards.Select(place => place.Yard.Centre), station),
            fire_power = 300, delete_timer = Embers, freez_y = true,
        },
    ];
}
