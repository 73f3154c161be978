/*
 * Builds the city's places as a side effect of initialising static fields. Each place pairs a lot
 * cut from the ground plan with a builder; Put, called directly or through Store and Hideout, runs
 * that builder at once, names the result, records it and hands it back. The builders share one
 * Parts collection, and the finished places gather in Made, which All exposes. Initialisers run
 * from top to bottom, so a field can use only what stands above it, and moving one changes the
 * order of All.
 */
using System.Runtime.CompilerServices;
using static Quayside.Content.Compass;
using static Quayside.Content.Lot;

namespace Quayside.Content;

/// <summary>Every named place of the city: where it lies in the grid, and what is built there.</summary>
public static class Places
{
    // These two fill up while the places below are made, so they come first.
    internal static readonly SceneryParts Parts = new();
    /// <summary>
    /// Filled by Put alone. Declared any lower, it would still be null at the first Put, and the
    /// class would fail to initialise.
    /// </summary>
    static readonly List<Place> Made = [];

    /// <summary>
    /// Five columns by two rows of the map form this block: 5 × 100 - 24 = 476 wide and 2 × 100 -
    /// 24 = 176 deep, so x runs from -238 to 238 along the south front.
    /// </summary>
    static readonly Lot Airfield = Whole(6, 9, South);
    /// <summary>
    /// Only the depth changes. The front keeps its middle, so strips cut from this lot measure x
    /// from the same point as the Airport, whose ground they share.
    /// </summary>
    static readonly Lot AirportFront = Airfield with { Depth = AirportGrounds.LandSide };

    /// <summary>
    /// A block of one cell measures 100 - 2 × 12 = 76 each way inside its pavement, so this half is
    /// 76 wide along the west street and 38 deep.
    /// </summary>
    public static readonly Place FireStation = Put(Half(6, 4, West), ServiceLots.FireStation);
    public static readonly Place PoliceStation = Put(Half(5, 7, South), ServiceLots.PoliceStation);
    public static readonly Place Hospital = Put(Half(4, 7, South), ServiceLots.Hospital);
    public static readonly Place TaxiDepot = Put(Half(6, 6, West), ServiceLots.TaxiDepot);
    public static readonly Place CityHall = Put(Half(3, 4, South), ServiceLots.CityHall);
    public static readonly BankPlace Bank = Put(Half(4, 4, South), BankBuilding.Build);
    public static readonly PrisonPlace Prison = Put(Whole(9, 5, South), PrisonGrounds.Build);
    public static readonly PortPlace Port = Put(Whole(7, 1, North), PortGrounds.Build);
    public static readonly FarmPlace Farm = Put(Whole(0, 9, South), Outskirts.Farm);
    /// <summary>
    /// For a west or east front, Whole swaps the block's sides: one column by two rows, 76 by 176,
    /// becomes a lot 176 wide and 76 deep.
    /// </summary>
    public static readonly CargoPlace Dump = Put(Whole(10, 3, West), Outskirts.Dump);
    public static readonly CargoPlace BuildingSite = Put(Half(5, 6, North), ServiceLots.BuildingSite);

    public static readonly CargoPlace TruckYard =
        Put(Whole(7, 5, West), (site, lot) => ServiceLots.Depot(site, lot, new("TERN HAULAGE", Palette.Red), Industry.Cladding[1]));

    public static readonly CargoPlace Warehouse =
        Put(Whole(9, 3, South), (site, lot) =>
            ServiceLots.Depot(site, lot, new("BONDED WAREHOUSE", Palette.Navy), Industry.Cladding[0]));

    /// <summary>
    /// Looking in from the west, left is north, so this is the 38 by 38 north-west corner. Each
    /// side yields a different corner, which lets quarters with different sides share a cell.
    /// </summary>
    public static readonly Place Pizzeria =
        Store(Quarter(3, 2, West), new(new("PIZZERIA VESPRO", Palette.Red, Palette.Cream, Font.Serif), OldTown.Plaster[0],
            Frontage.Shops[0], Emblems.Pizza, Tables: true));

    public static readonly Place Diner =
        Store(Quarter(6, 8, North),
            new(new("RUNWAY DINER", Palette.Teal), Palette.Chrome, Frontage.Shops[1], Emblems.Burger, Storeys: 0, Tables: true));

    public static readonly Place Grocer =
        Store(Quarter(2, 6, East), new(new("GROCER", Palette.Green), OldTown.Plaster[2], Frontage.Shops[0], Emblems.Apple));

    public static readonly Place CharacterShop =
        Store(Quarter(3, 3, West),
            new(new("NEW YOU OUTFITTERS", Palette.Purple), OldTown.Plaster[5], Frontage.Shops[3], Emblems.Shirt));

    public static readonly Place HouseShop =
        Store(Quarter(4, 3, North), new(new("LATCHKEY ESTATES", Palette.Blue), OldTown.Plaster[4], Frontage.Shops[2], Emblems.Home));

    public static readonly Place WeaponShop =
        Store(Quarter(2, 1, North), new(new("BULLSEYE GUNS", Palette.Olive), OldTown.Plaster[3], Frontage.Gunsmith, Emblems.Pistol));

    /// <summary>
    /// Carries the same lettering as WeaponShop; only Name, taken from the field, tells the two
    /// apart.
    /// </summary>
    public static readonly Place EastWeaponShop =
        Store(Quarter(6, 5, East),
            new(new("BULLSEYE GUNS", Palette.Olive), Palette.Stone, Frontage.Gunsmith, Emblems.Pistol, Storeys: 0));

    public static readonly Place Supermarket = Put(Half(4, 8, South), ShopLots.Supermarket);
    public static readonly Place CarShop = Put(Half(6, 7, South), ShopLots.Showroom);

    public static readonly Place UsedCarShop =
        Put(Quarter(7, 6, West), (site, lot) => ShopLots.CarLot(site, lot, new("HONEST USED CARS", Palette.Orange)));

    public static readonly Place CarRental =
        Put(Quarter(7, 8, North), (site, lot) => ShopLots.CarLot(site, lot, new("CAR RENTAL", Palette.Green)));

    public static readonly Place ServiceStation =
        Put(Quarter(7, 4, West), (site, lot) => ShopLots.RepairShop(site, lot, new("SERVICE STATION", Palette.Blue)));

    public static readonly Place WestRepairShop =
        Put(Quarter(1, 5, South), (site, lot) => ShopLots.RepairShop(site, lot, new("REPAIR & PAINT", Palette.Blue)));

    public static readonly Place WestGasStation = Put(Quarter(0, 4, East), ShopLots.FillingStation);
    public static readonly Place NorthGasStation = Put(Quarter(5, 8, North), ShopLots.FillingStation);
    public static readonly Place PortGasStation = Put(Quarter(8, 3, South), ShopLots.FillingStation);

    public static readonly Place ParkingLot =
        Put(Quarter(3, 6, West), (site, lot) => ShopLots.ParkingLot(site, lot, "CENTRAL PARKING"));

    public static readonly Place SecondParkingLot =
        Put(Quarter(7, 7, West), (site, lot) => ShopLots.ParkingLot(site, lot, "EASTSIDE PARKING"));

    public static readonly Place Airport = Put(Airfield, AirportGrounds.Build);
    /// <summary>
    /// Strip takes left and right edges, not a width: this lot is 68 wide and centred on x = -140.
    /// The heliports below take 50 to 120 and 130 to 200, so the three stay clear of each other.
    /// </summary>
    public static readonly RoofPlace AirportRoof = Put(AirportFront.Strip(-174, -106), AirportGrounds.FreightOffice);

    public static readonly Place HelicopterShop =
        Put(AirportFront.Strip(50, 120), (site, lot) =>
            AirportGrounds.Heliport(site, lot, new("SKYLARK HELICOPTERS", Palette.Teal)));

    public static readonly Place HelicopterService =
        Put(AirportFront.Strip(130, 200), (site, lot) =>
            AirportGrounds.Heliport(site, lot, new("HELICOPTER SERVICE", Palette.Orange)));

    public static readonly Place Hotel = Put(Half(1, 4, South), HomeLots.Hotel);
    public static readonly Place Tovans = Put(Quarter(1, 6, South), HomeLots.CottageWithYard);
    public static readonly Place Vareks = Put(Half(0, 8, West), HomeLots.Villa);

    public static readonly Place Motel = Put(Quarter(0, 1, West), (site, lot) =>
        HomeLots.Lodging(site, lot, new("DRIFTWOOD MOTEL", Palette.Coral), Seafront.Pastels[2]));

    public static readonly Place Hostel = Put(Quarter(6, 5, West), (site, lot) =>
        HomeLots.Lodging(site, lot, new("SEAMEN'S HOSTEL", Palette.Navy), Seafront.Pastels[3]));

    public static readonly Place Park = Put(Whole(1, 2, South), ParkGrounds.Build);
    public static readonly Place Cathedral = Put(Half(4, 2, South), ServiceLots.Cathedral);
    public static readonly Place Beach = Put(Seafront.Strand(1, 250), Seafront.Beach);
    public static readonly Place Jetty = Put(Seafront.Strand(3, 8), Seafront.Jetty);
    public static readonly RacePlace Circuit = Put(Whole(8, 6, West), RaceTracks.Circuit);
    public static readonly RacePlace Rally = Put(Whole(3, 9, South), RaceTracks.Rally);

    /// <summary>For gangs 1 to 5, in that order.</summary>
    public static readonly IReadOnlyList<Turf> GangBases =
    [
        Hideout(Quarter(1, 0, South), "THE BILGE BAR"),
        Hideout(Quarter(0, 6, West), "DEAD END CLUB"),
        Hideout(Quarter(7, 3, South), "THE RUSTY HOOK"),
        Hideout(Quarter(5, 8, South), "EIGHT BALL"),
        Hideout(Quarter(8, 5, North), "THE FURNACE"),
    ];

    /// <summary>Saved games know these by their order.</summary>
    public static readonly IReadOnlyList<Turf> Territories =
    [
        .. new[]
        {
            Quarter(3, 0, North), Quarter(0, 2, East), Quarter(2, 8, East), Quarter(2, 4, North),
            Quarter(7, 8, South), Quarter(9, 4, North), Quarter(6, 3, North), Quarter(8, 4, South),
        }.Select((lot, i) => Put(lot, HomeLots.Territory, $"Territory {i + 1}")),
    ];

    /// <summary>
    /// Runs in declaration order, with gang bases and then territories last. This is the live list,
    /// so a builder that read it during initialisation would see only the places made before its
    /// own.
    /// </summary>
    public static IReadOnlyList<Place> All => Made;

    /// <summary>
    /// T comes from the builder's return type, which is how Bank is a BankPlace. The compiler
    /// supplies the initialised field's name; list entries must pass their own, or each would bear
    /// the list's name.
    /// </summary>
    static T Put<T>(Lot lot, Func<Site, Lot, T> build, [CallerMemberName] string name = "") where T : Place
    {
        Place place = build(new Site(Parts, lot.Front), lot);
        // The copy keeps its run-time type, so the cast below succeeds. The builder's own instance
        // stays unnamed and is not the one recorded.
        Made.Add(place with { Name = name });
        return (T)Made[^1];
    }

    /// <summary>
    /// Catches the field's name here and passes it on; otherwise Put would record each shop as
    /// "Store".
    /// </summary>
    static Place Store(Lot lot, ShopLook look, [CallerMemberName] string name = "") =>
        Put(lot, (site, _) => ShopLots.Store(site, lot, look), name);

    static Turf Hideout(Lot lot, string name) => Put(lot, (site, _) => HomeLots.Hideout(site, lot, name), name);
}
