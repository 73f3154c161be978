/*
 * Builds the table of vehicle kinds, each a record of price, performance and looks with a model
 * that is made only when first asked for. Small factory methods set the chassis and the usual
 * values for a class of vehicle. Some build on others, Works on Lorry and Lorry on Car, and an
 * entry's own with clause is applied last and so has the final say. Filling the table makes no
 * models; BuildModels goes through it afterwards and forces them all.
 */
using static Quayside.Content.Palette;
using static Quayside.Content.Vehicles;

namespace Quayside.Content;

/// <summary>Every kind of vehicle.</summary>
public static class Catalogue
{
    /// <summary>
    /// The ids serve only to sort: SortedDictionary yields its values in ascending order of id,
    /// whatever the order written here, and the ids are then dropped. All[id] therefore finds the
    /// right kind only while the ids run from 0 without a gap; with ids 0, 1 and 3, the last would
    /// stand at All[2]. Two entries with one id raise no error, since the indexer overwrites: the
    /// later one wins and the table is one shorter.
    /// </summary>
    public static readonly VehicleKind[] All = [.. new SortedDictionary<int, VehicleKind>
    {
        // A property that an entry leaves out keeps what its factory set or, failing that, the
        // default of VehicleKind. The Tanker's health is 1500 because its with clause replaces
        // Lorry's 3500, but its handling stays 0.8. No entry sets both Color and Livery, and the
        // Van sets neither. Boats and bicycles have no factory, so their entries call the
        // constructor directly.
        [SchoolCar] = Car("Driving School Wren", Cars.Hatchback, 5_000, 75, 100, 1050)
            with { Motor = Motor.Small, Respawns = true, Livery = Liveries.School },
        [CityCar] = Car("Tansy Pip", Cars.City, 3_200, 55, 92, 850) with { Motor = Motor.Small, Health = 700, Color = Mint },
        [CityCarSport] = Car("Tansy Pip Pepper", Cars.CitySport, 9_500, 110, 125, 880)
            with { Motor = Motor.Small, Health = 700, Handling = 1.15f, Color = Yellow },
        [Hatchback] = Car("Tansy Wren", Cars.Hatchback, 5_500, 80, 106, 1050)
            with { Motor = Motor.Small, Health = 850, Color = Palette.Sky },
        [HotHatch] = Car("Tansy Wren Sprint", Cars.HotHatch, 16_000, 165, 142, 1120)
            with { Motor = Motor.Sports, Health = 850, Handling = 1.1f, Color = Red },
        [RallyCar] = Car("Tansy Wren Rally", Cars.Rally, 42_000, 230, 155, 1150)
            with { Motor = Motor.Sports, Health = 1400, Handling = 1.15f, Nitro = 50, Color = Blue },
        [Saloon] = Car("Marlow Meridew", Cars.Saloon, 8_000, 125, 120, 1380) with { Color = Steel },
        [SportsSaloon] = Car("Marlow Meridew S", Cars.SportsSaloon, 26_000, 215, 152, 1450)
            with { Motor = Motor.Sports, Handling = 1.05f, Color = Blue },
        [Executive] = Car("Aldous Provost", Cars.Executive, 38_000, 210, 145, 1750) with { Health = 1500, Color = Navy },
        [Classic] = Car("Corvane Deacon", Cars.Classic, 6_500, 105, 105, 1550) with { Health = 1300, Handling = 0.9f, Color = Brown },
        [Cruiser] = Car("Corvane Esplanade", Cars.Cruiser, 24_000, 170, 122, 1750)
            with { Health = 1300, Handling = 0.9f, Color = Pink },
        [Estate] = Car("Marlow Estate", Cars.Estate, 9_000, 130, 118, 1460) with { Health = 1100, Color = Forest },
        [SportsEstate] = Car("Marlow Estate S", Cars.SportsEstate, 30_000, 225, 150, 1550)
            with { Motor = Motor.Sports, Health = 1100, Handling = 1.05f, Color = Slate },
        [Coupe] = Car("Vesperi Alba", Cars.Coupe, 22_000, 185, 148, 1280)
            with { Motor = Motor.Sports, Health = 900, Handling = 1.1f, Color = Orange },
        [GrandTourer] = Car("Aldous Halcyon", Cars.Tourer, 75_000, 265, 172, 1550)
            with { Motor = Motor.Sports, Health = 1200, Handling = 1.1f, Color = Forest },
        [Muscle] = Car("Corvane Brawler", Cars.Muscle, 28_000, 240, 148, 1580)
            with { Motor = Motor.Sports, Health = 1300, Handling = 0.95f, Color = Maroon },
        [Dragster] = Car("Corvane Brawler Blown", Cars.Dragster, 58_000, 295, 168, 1540)
            with { Motor = Motor.Sports, Health = 1300, Handling = 0.95f, Nitro = 100, Color = Lime },
        [Roadster] = Car("Vesperi Brezza", Cars.Roadster, 19_000, 140, 136, 1020)
            with { Motor = Motor.Sports, Health = 750, Handling = 1.15f, Color = Red },
        [Speedster] = Car("Vesperi Saetta Aperta", Cars.Speedster, 125_000, 280, 178, 1320)
            with { Motor = Motor.Sports, Health = 850, Handling = 1.2f, Color = Teal },
        [Supercar] = Car("Vesperi Saetta", Cars.Supercar, 110_000, 280, 182, 1300)
            with { Motor = Motor.Sports, Health = 900, Handling = 1.2f, Color = Yellow },
        [Hypercar] = Car("Vesperi Saetta Ultima", Cars.Hypercar, 190_000, 300, 200, 1220)
            with { Motor = Motor.Sports, Health = 900, Handling = 1.2f, Nitro = 100, Color = Purple },
        [Suv] = Car("Brannock Upland", Cars.Suv, 18_000, 170, 120, 1950) with { Health = 1700, Handling = 0.95f, Color = Denim },
        [LuxurySuv] = Car("Aldous Seneschal", Cars.LuxurySuv, 62_000, 260, 145, 2200) with { Health = 2200, Color = Charcoal },
        [OffRoader] = Car("Brannock Ibex", Cars.OffRoader, 14_000, 140, 102, 1600) with { Health = 1800, Color = Olive },
        [Pickup] = Car("Brannock Drover", Cars.Pickup, 11_000, 145, 108, 1800)
            with { Health = 1600, Handling = 0.95f, CargoSize = 3, Color = Terracotta },
        [BigPickup] = Car("Brannock Drover Max", Cars.BigPickup, 34_000, 250, 126, 2400)
            with { Motor = Motor.Diesel, Health = 2500, Handling = 0.9f, CargoSize = 3, Color = Red },
        [PeopleCarrier] = Car("Marlow Brood", Cars.PeopleCarrier, 12_000, 125, 112, 1650)
            with { Health = 1200, Handling = 0.95f, Color = Sand },
        [Van] = Car("Hobb Errand", Cars.Van, 10_000, 135, 102, 2200)
            with { Motor = Motor.Diesel, Health = 2000, Handling = 0.9f, CargoSize = 3 },
        [Minibus] = Car("Hobb Outing", Cars.Minibus, 15_000, 135, 102, 2300)
            with { Motor = Motor.Diesel, Health = 1800, Handling = 0.9f, Color = Teal },
        [Limousine] = Car("Aldous Provost Grand", Cars.Limousine, 90_000, 220, 125, 2500)
            with { Health = 2400, Handling = 0.9f, Color = Black },
        [Bus] = Lorry("Hobb Omnibus", Cars.Bus, 70_000, 240, 78, 8500) with { Livery = Liveries.Bus },
        [Tanker] = Lorry("Dray Tanker", Lorries.Tanker, 55_000, 250, 80, 8000) with { Health = 1500, Color = Green },
        [ArmouredCar] = Lorry("Brannock Bulwark", Cars.Armoured, 350_000, 280, 110, 4500)
            with { Health = 5000, Handling = 0.95f, Color = Olive },

        [Taxi] = Car("Taxi", Cars.Taxi, 9_000, 135, 122, 1400) with { Health = 1200, Livery = Liveries.Taxi },
        [PoliceCar] = Car("Police car", Cars.Police, 30_000, 220, 150, 1500)
            with { Health = 1500, Handling = 1.1f, Livery = Liveries.Police },
        [PoliceSuv] = Car("Police patrol wagon", Cars.PoliceSuv, 40_000, 250, 140, 2100)
            with { Health = 2300, Livery = Liveries.Police },
        [Ambulance] = Car("Ambulance", Lorries.Ambulance, 35_000, 190, 118, 2600)
            with { Motor = Motor.Diesel, Health = 2200, Handling = 0.95f, Livery = Liveries.Ambulance },
        [FireEngine] = Lorry("Fire engine", Lorries.FireEngine, 90_000, 300, 98, 5500)
            with { Health = 5000, Handling = 0.9f, Livery = Liveries.Fire },
        [Forklift] = Works("Forklift", Machines.Forklift, 9_000, 50, 35, 2500) with { Color = Yellow },
        [Tractor] = Works("Tractor", Machines.Tractor, 14_000, 90, 45, 3000) with { Color = Green },
        [Sweeper] = Works("Street sweeper", Machines.Sweeper, 16_000, 80, 55, 2200) with { Color = Orange },
        [SmallGarbageTruck] = Works("Small refuse truck", Lorries.SmallRefuse, 20_000, 160, 88, 3600) with { Color = Orange },
        [GarbageTruck] = Lorry("Refuse truck", Lorries.Refuse, 48_000, 240, 82, 7000) with { Color = Green, Paintable = false },
        [SmallTruck] = Lorry("Dray Pony", Lorries.SmallFlatbed, 19_000, 160, 92, 3400)
            with { Health = 2200, Handling = 0.9f, Color = Palette.Sky },
        [LargeTruck] = Lorry("Dray Shire", Lorries.LargeFlatbed, 45_000, 240, 85, 7000) with { Color = Blue },
        [BoxTruck] = Lorry("Dray Pony Box", Lorries.Box, 24_000, 180, 95, 3800) with { Health = 2600, Handling = 0.9f, Color = Red },
        [TrailerTruck] = Lorry("Dray Longhaul", Lorries.Articulated, 85_000, 290, 85, 7000) with { Health = 4000, Color = Maroon },
        [DeliveryCar] = Car("Pizza car", Cars.Delivery, 4_000, 75, 105, 900) with { Motor = Motor.Small, Livery = Liveries.Pizza },

        [TouringRacer] = Racer(0, "Touring racer", Cars.TouringRacer, 60_000, 210, 145, 1150),
        [StockRacer] = Racer(1, "Stock racer", Cars.StockRacer, 80_000, 260, 160, 1400),
        [PrototypeRacer] = Racer(2, "Prototype racer", Cars.PrototypeRacer, 150_000, 290, 180, 1200),

        [FirstGangCar] = GangCar(1, "Marlow Cinder", 1450),
        [FirstGangCar + 1] = GangCar(2, "Corvane Sexton", 1600),
        [FirstGangCar + 2] = GangCar(3, "Corvane Coronal", 1700),
        [FirstGangCar + 3] = GangCar(4, "Brannock Knuckle", 1900),
        [FirstGangCar + 4] = GangCar(5, "Marlow Bosun", 1500),

        [Scooter] = Bike("Zanzi Gnat", Bikes.Scooter, 1_500, 22, 78, 220) with { Motor = Motor.Small, Color = Mint },
        [Motorbike] = Bike("Zanzi Strada", Bikes.Street, 7_000, 60, 135, 290) with { Color = Blue },
        [DirtBike] = Bike("Zanzi Burr", Bikes.Dirt, 5_000, 48, 110, 250) with { Handling = 1.15f, Color = Orange },
        [Chopper] = Bike("Corvane Outrider", Bikes.Chopper, 15_000, 75, 130, 330)
            with { Motor = Motor.Sports, Handling = 0.9f, Color = Maroon },
        [SportBike] = Bike("Zanzi Stiletto", Bikes.Sport, 32_000, 110, 172, 280) with { Handling = 1.1f, Nitro = 50, Color = Lime },
        [Bicycle] = new("Town bicycle", Chassis.Bicycle, new(Bikes.Town), 250, 5, 28, 130) { Health = 400, Color = Teal },
        [MountainBike] = new("Trail bicycle", Chassis.Bicycle, new(Bikes.Trail), 700, 6, 34, 130) { Health = 500, Color = Red },
        [Dinghy] = new("Dabchick", Chassis.Boat, new(Watercraft.Dinghy), 6_000, 60, 45, 700) { Health = 600, Handling = 1.2f,
            Color = Orange },
        [Speedboat] = new("Skua", Chassis.Boat, new(Watercraft.Speedboat), 40_000, 220, 75, 1400) { Color = Red },

        [FirstCar] = Car("Marlow Tern", Cars.Compact, 4_200, 95, 110, 1150) with { Color = Red },
        [WrongCar] = Car("Aldous Halcyon Silver", Cars.SilverTourer, 68_000, 250, 166, 1500)
            with { Motor = Motor.Sports, Health = 1200, Handling = 1.1f, Color = Steel },

        [Launch] = new("Harbour launch", Chassis.Boat, new(() => Watercraft.Launch(police: false)), 30_000, 150, 48,
            2400) { Motor = Motor.Diesel, Health = 2200, Handling = 0.85f, Color = Navy },
        [PoliceBoat] = new("Police launch", Chassis.Boat, new(() => Watercraft.Launch(police: true)), 50_000, 220, 68,
            2200) { Health = 2200, Livery = Liveries.HarbourPolice },
        [LightHelicopter] = Aircraft("Aerlin Midge", Helicopters.Light, 120_000, 140, 80, 3000)
            with { Health = 800, Handling = 1.2f, Color = Yellow },
        [Vehicles.Helicopter] = Aircraft("Aerlin Petrel", Helicopters.Utility, 220_000, 200, 100, 3200) with { Color = Red },
        [ExecutiveHelicopter] = Aircraft("Aerlin Fulmar", Helicopters.Executive, 380_000, 260, 125, 3600)
            with { Health = 2000, Color = Navy },
        [CargoHelicopter] = Aircraft("Aerlin Pelican", Helicopters.Cargo, 450_000, 300, 90, 6000)
            with { Health = 4500, Handling = 0.8f, Color = Orange },
        [Gunship] = Aircraft("Aerlin Shrike", Helicopters.Gunship, 750_000, 290, 118, 4500)
            with { Health = 3500, Handling = 1.1f, Color = Olive },
        [PoliceHelicopter] = Aircraft("Police helicopter", Helicopters.Police, 400_000, 250, 110, 4500)
            with { Health = 2000, Livery = Liveries.AirPolice },
    }.Values];

    /// <summary>Builds all models ahead of need. Each takes a frame or two, which would show as it first joins the traffic.</summary>
    public static void BuildModels()
    {
        // Reading Value is what runs a builder; the result can be discarded because the kind's
        // lazy wrapper keeps it, so a second call builds nothing anew. Each kind has a wrapper of
        // its own, so SchoolCar and Hatchback, which share a builder, each call it once. A builder
        // that throws ends the loop and leaves the kinds after it unbuilt.
        foreach (var kind in All) _ = kind.Model.Value;
    }

    /// <summary>
    /// Wraps the builder without running it, which keeps filling the table cheap. Health, Handling,
    /// Motor and the rest stay at the defaults of VehicleKind, so a plain entry such as the Saloon
    /// needs only a colour. Power, top speed and mass are all floats passed by position: two of
    /// them swapped would still compile.
    /// </summary>
    static VehicleKind Car(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        new(name, Chassis.Car, new(model), price, power, topSpeed, mass);

    /// <summary>
    /// Keeps Chassis.Car, as it starts from Car. Works builds on this method, so a change to Motor
    /// or CargoSize here also reaches the forklift, the tractor and the sweeper, while a change to
    /// Health or Handling does not, because Works replaces both.
    /// </summary>
    static VehicleKind Lorry(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        Car(name, model, price, power, topSpeed, mass) with { Motor = Motor.Diesel, Health = 3500, Handling = 0.8f, CargoSize = 3 };

    /// <summary>
    /// Lorry's diesel motor and cargo size of 3 come through unchanged. The Forklift thus ends with
    /// health 2000, handling 1, a diesel motor, cargo size 3 and Paintable off, and its entry adds
    /// just the colour.
    /// </summary>
    static VehicleKind Works(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        Lorry(name, model, price, power, topSpeed, mass) with { Health = 2000, Handling = 1, Paintable = false };

    /// <summary>
    /// The livery is a bare number, 0 to 2 in the table, whereas RacePaints holds paint codes,
    /// which begin at FirstTexturePaint. The second argument of Range is a count and not an end: a
    /// count of 3 would give FirstTexturePaint, + 1 and + 2. The racers all get the same codes,
    /// whatever livery they start with.
    /// </summary>
    static VehicleKind Racer(int livery, string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        Car(name, model, price, power, topSpeed, mass) with
        {
            Motor = Motor.Sports,
            Health = 3000,
            Handling = 1.2f,
            Nitro = 100,
            Livery = livery,
            RacePaints = [.. Enumerable.Range(sc_vehicle.FirstTexturePaint, Liveries.RacingCount)],
        };

    /// <summary>
    /// Gangs count from 1, so gang 1 takes the livery FirstGang and gang 5 takes FirstGang + 4; the
    /// keys in the table follow the same step. TrafficDriver is the unshifted number, which is also
    /// the gang's row in the table that Inhabitants installs. Power is derived from mass, which
    /// gives the gang cars one ratio of power to mass: 1600 makes 200, and 1900 makes 237.5, as the
    /// division is done in floats.
    /// </summary>
    static VehicleKind GangCar(int gang, string name, float mass) =>
        Car(name, () => Cars.OfGang(gang), 15_000, mass / 8, 135, mass)
            with
        { Health = 1600, Livery = Liveries.FirstGang + gang - 1, TrafficDriver = gang };

    /// <summary>
    /// Sets no motor, so a bike has VehicleKind's default unless its entry names one, as the
    /// Scooter and the Chopper do. The two bicycles bypass this method, which would give them
    /// Chassis.Motorbike.
    /// </summary>
    static VehicleKind Bike(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        new(name, Chassis.Motorbike, new(model), price, power, topSpeed, mass) { Health = 600 };

    /// <summary>
    /// The Petrel alone keeps this health; the other helicopters' entries replace it. Their with
    /// clauses copy the record, but the copy shares the same lazy model, so nothing is built twice.
    /// </summary>
    static VehicleKind Aircraft(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        new(name, Chassis.Helicopter, new(model), price, power, topSpeed, mass) { Health = 1500 };
}
