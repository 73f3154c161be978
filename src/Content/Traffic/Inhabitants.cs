/*
 * Fills the traffic's table of people and tells how they mix in a district. Install writes
 * man_type row by row, and the constants are its row numbers, so the two must stay in the same
 * order. Of is a plain lookup that answers with those row numbers and with shares that add up to
 * twenty. StreetTraffic turns the answer into the people of a traffic area and adds the gangs
 * there, which is why no district lists them here.
 */
namespace Quayside.Content;

/// <summary>The kinds of people in the streets, with what they drive and carry. Rows 1 to 5 are the gangs.</summary>
public static class Inhabitants
{
    /// <summary>
    /// Rows 1 to 5 have no constant of their own: a gang's number is its row, so Police has to be
    /// Gangs + 1.
    /// </summary>
    public const int Citizens = 0, Police = 6, Cabbies = 7, Toughs = 8, Rich = 9;
    public const int Workers = 10, Farmers = 11, Riders = 12, Holidaymakers = 13;

    const int Gangs = 5;

    /// <summary>
    /// A row's number is its place in this list: one row of citizens, then five from the range, so
    /// the police land on 6 and the holidaymakers on 13. A row inserted anywhere but at the end
    /// shifts those after it away from their constants.
    /// </summary>
    public static void Install(Level level) => level.Traffic.man_type =
    [
        new() { man = People.Citizens, car = Vehicles.Traffic },
        .. Enumerable.Range(1, Gangs).Select(gang => new ClassManTraffic
        {
            man = People.Gang(gang),
            car = Vehicles.GangCars(gang),
            weapon = [Weapons.OldPistol, Weapons.OldSmg],
            weapon_easy = [Weapons.Smg, Weapons.Shotgun],
            weapon_hard = [Weapons.Rifle, Weapons.Carbine],
        }),
        new() { type = EnumManRole.cop, man = People.Police, car = [Vehicles.PoliceCar], weapon = [Weapons.OldPistol] },
        new() { man = [People.TaxiDriver], car = [Vehicles.Taxi] },
        new() { man = [People.Biker, People.Punk, People.Lumberjack], car = [Vehicles.Muscle, Vehicles.Pickup],
            weapon = [Weapons.OldPistol] },
        new() { man = [People.Banker, People.Secretary, People.Clerk, People.Singer], car = Vehicles.RichTraffic },
        new() { man = [People.Docker, People.Builder, People.Trucker, People.Sailor], car = Vehicles.WorkTraffic },
        new() { man = [People.Farmer, People.Lumberjack, People.Pensioner], car = Vehicles.CountryTraffic },
        new() { man = [People.Student, People.Biker, People.Skater], car = [Vehicles.Scooter, Vehicles.Motorbike, Vehicles.Chopper] },
        new() { man = [People.Surfer, People.Tourist, People.Jogger, People.Dancer],
            car = [Vehicles.Roadster, Vehicles.Cruiser, Vehicles.Scooter] },
    ];

    /// <summary>Who is met in a district, each with his share in twenty.</summary>
    public static (int Kind, int Share)[] Of(District district) => district switch
    {
        District.Downtown => [(Citizens, 10), (Rich, 6), (Cabbies, 2), (Police, 1), (Riders, 1)],
        District.Midtown or District.OldTown => [(Citizens, 13), (Rich, 2), (Cabbies, 1), (Police, 1), (Riders, 2), (Toughs, 1)],
        District.Seafront or District.Park or District.Sea => [(Citizens, 10), (Holidaymakers, 8), (Riders, 1), (Police, 1)],
        District.Industry or District.Port or District.Dump => [(Workers, 10), (Citizens, 7), (Toughs, 3)],
        District.Farm or District.Rally => [(Farmers, 13), (Citizens, 6), (Riders, 1)],
        District.Airport => [(Citizens, 10), (Cabbies, 5), (Rich, 3), (Workers, 2)],
        District.Prison => [(Citizens, 10), (Workers, 6), (Police, 4)],
        _ => [(Citizens, 17), (Riders, 1), (Rich, 1), (Toughs, 1)],
    };
}
