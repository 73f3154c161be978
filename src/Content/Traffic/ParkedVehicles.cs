namespace Quayside.Content;

/// <summary>Where vehicles stand about for the taking: at the kerbs, and at the jetty's moorings.</summary>
public static class ParkedVehicles
{
    const int Seed = 7;
    const int OneSpotIn = 3;

    // Shops, work places and missions put vehicles of their own before their doors.
    const float KeptFree = 11;

    static readonly float[] AlongStreet = [32, 50, 68];

    static readonly Lazy<(Spot Spot, int[] Kinds)[]> Spots = new(() => [.. AtKerbs(), .. Places.Jetty.Bays.Select(Moored)]);

    /// <summary>Each spot, and the kinds of which one may stand there.</summary>
    public static IReadOnlyList<(Spot Spot, int[] Kinds)> All => Spots.Value;

    public static void Install(Level level) => level.World.CreateNode("Parked vehicles").Add(new sc_parking
    {
        script_game = level.Game,
        spot = [.. Spots.Value.Select(spot =>
            new ClassParkingSpot { position = spot.Spot.Position, yaw = spot.Spot.Yaw, vehicle = spot.Kinds })],
    });

    // Stern to the jetty, so that the first touch of the throttle does not run it aground.
    static (Spot, int[]) Moored(Spot bay) =>
        (bay.Turned(Places.Jetty.Door.ToLocal(bay).X > 0 ? 90 : -90).Offset(0, 2.5f), [.. Vehicles.Boats, Vehicles.PoliceBoat]);

    static IEnumerable<(Spot, int[])> AtKerbs()
    {
        Rng random = new(Seed);
        Spot[] reserved =
            [.. Places.All.SelectMany(place => place.Parking.Append(place.Kerb)), .. Houses.All.SelectMany(house => house.Parking), .. Dispatchers.Stands];
        return from street in CityGrid.Streets
               from start in (Spot[])[street.Start, street.Start.Offset(0, CityGrid.Pitch).Turned(180)]
               from along in AlongStreet
               let spot = start.Offset(CityGrid.ParkingOffset, along)
               where random.OneIn(OneSpotIn) && !reserved.Any(taken => Vector3.Distance(taken, spot) < KeptFree)
               let kinds = KindsIn(CityGrid.DistrictAt(spot.Offset(CityGrid.BuildingLine, 0)), random, along == AlongStreet[^1])
               where kinds.Length > 0
               select (spot, kinds);
    }

    static int[] KindsIn(District district, Rng random, bool hasRoomBehind) => district switch
    {
        District.Industry or District.Port when hasRoomBehind && random.OneIn(2) => [Vehicles.TrailerTruck],
        District.Industry or District.Port or District.Dump => Vehicles.WorkTraffic,
        District.Midtown when hasRoomBehind && random.OneIn(3) => [Vehicles.Bus, Vehicles.SchoolCar],
        District.Park => Vehicles.Bicycles,
        District.Farm or District.Rally => random.OneIn(3) ? [.. Vehicles.CountryTraffic, Vehicles.DirtBike] : [],
        District.Sea or District.Airport or District.Circuit or District.Prison => [],
        _ when random.OneIn(5) =>
            district is District.Suburbs or District.Seafront ? [.. Vehicles.Bicycles, Vehicles.Scooter] : Vehicles.Motorbikes,
        District.Downtown when random.OneIn(2) => Vehicles.RichTraffic,
        _ => Vehicles.Traffic,
    };
}
