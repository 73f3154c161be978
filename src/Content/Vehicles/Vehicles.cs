namespace Quayside.Content;

/// <summary>The kinds of vehicle by their numbers, which profiles store: add new ones at the end.</summary>
public static partial class Vehicles
{
    /// <summary>Never sold or given, because a profile reads kind 0 as no vehicle at all.</summary>
    public const int SchoolCar = 0;

    public const int CityCar = 1, CityCarSport = 2, Hatchback = 3, HotHatch = 4, RallyCar = 5, Saloon = 6, SportsSaloon = 7;
    public const int Executive = 8, Classic = 9, Cruiser = 10, Estate = 11, SportsEstate = 12, Coupe = 13, GrandTourer = 14;
    public const int Muscle = 15, Dragster = 16, Roadster = 17, Speedster = 18, Supercar = 19, Hypercar = 20, Suv = 21, LuxurySuv = 22;
    public const int OffRoader = 23, Pickup = 24, BigPickup = 25, PeopleCarrier = 26, Van = 27, Minibus = 28, Limousine = 29;
    public const int Bus = 30, Tanker = 31, ArmouredCar = 32;

    public const int Taxi = 33, PoliceCar = 34, PoliceSuv = 35, Ambulance = 36, FireEngine = 37;

    /// <summary>One place, on the forks.</summary>
    public const int Forklift = 38;

    /// <summary>Four places.</summary>
    public const int Tractor = 39;

    public const int Sweeper = 40;

    /// <summary>With three places and with six.</summary>
    public const int SmallGarbageTruck = 41, GarbageTruck = 42;

    /// <summary>Open beds with four places and with eight.</summary>
    public const int SmallTruck = 43, LargeTruck = 44;

    /// <summary>Four places, out of sight.</summary>
    public const int BoxTruck = 45;

    public const int TrailerTruck = 46;

    /// <summary>One place, for a pizza.</summary>
    public const int DeliveryCar = 47;

    public const int TouringRacer = 48, StockRacer = 49, PrototypeRacer = 50;

    /// <summary>Each of the five gangs has a car of its own, from here on; see <see cref="GangCars"/>.</summary>
    public const int FirstGangCar = 51;

    public const int Scooter = 56, Motorbike = 57, DirtBike = 58, Chopper = 59, SportBike = 60, Bicycle = 61, MountainBike = 62;
    public const int Dinghy = 63, Speedboat = 64;

    /// <summary>The story's two gifts: the car that a new profile names, and the one that the last mission is about.</summary>
    public const int FirstCar = 65, WrongCar = 66;

    public const int Launch = 67, PoliceBoat = 68;
    public const int LightHelicopter = 69, Helicopter = 70, ExecutiveHelicopter = 71, CargoHelicopter = 72, Gunship = 73;
    public const int PoliceHelicopter = 74;

    /// <summary>What drives about the streets. A kind that is listed twice is seen twice as often.</summary>
    public static int[] Traffic =>
    [
        CityCar, CityCar, Hatchback, Hatchback, HotHatch, Saloon, Saloon, SportsSaloon, Executive, Classic, Estate, Estate, Coupe,
        Muscle, Roadster, Suv, LuxurySuv, OffRoader, Pickup, PeopleCarrier, Van, Minibus, Taxi, FirstCar,
    ];

    /// <summary>More traffic, for the districts that it suits.</summary>
    public static int[] RichTraffic => [Executive, Cruiser, SportsEstate, GrandTourer, Speedster, Supercar, LuxurySuv, Limousine, Taxi];

    public static int[] WorkTraffic => [Van, Pickup, BigPickup, SmallTruck, BoxTruck, LargeTruck, Tanker];
    public static int[] CountryTraffic => [Pickup, BigPickup, OffRoader, Estate, Classic, SmallTruck];

    public static int[] Motorbikes => [Scooter, Motorbike, DirtBike, Chopper, SportBike];
    public static int[] Bicycles => [Bicycle, MountainBike];
    public static int[] Boats => [Dinghy, Speedboat, Launch];
    public static int[] RaceCars => [TouringRacer, StockRacer, PrototypeRacer];

    /// <summary>Everything on wheels that can be bought, cheapest first. It includes the gangs' cars and the story's gifts.</summary>
    public static int[] ForSale => ByPrice([
        .. Enumerable.Range(CityCar, Limousine - CityCar + 1), .. Enumerable.Range(FirstGangCar, 5), .. Motorbikes, .. Bicycles,
        ArmouredCar, FirstCar, WrongCar]);

    /// <summary>A kind has one price, so no two dealers offer the same kind: the old and the cheap are not sold as new.</summary>
    public static int[] NewForSale => [.. ForSale.Except(UsedForSale).Except(ForRent)];

    public static int[] UsedForSale => ByPrice([FirstCar, Hatchback, Classic, Estate, Pickup, Van, Muscle]);
    public static int[] ForRent => ByPrice([.. Bicycles, Scooter, CityCar, PeopleCarrier]);
    public static int[] HelicoptersForSale => [LightHelicopter, Helicopter, ExecutiveHelicopter, CargoHelicopter, Gunship];

    /// <summary>What gang 1 to 5 drives, its own car first. All have four seats.</summary>
    public static int[] GangCars(int gang) => [FirstGangCar + gang - 1, gang % 2 == 0 ? Suv : Saloon];

    static int[] ByPrice(int[] kinds) => [.. kinds.OrderBy(kind => Catalogue.All[kind].Price)];
}
