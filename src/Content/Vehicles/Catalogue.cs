using static Quayside.Content.Palette;
using static Quayside.Content.Vehicles;

namespace Quayside.Content;

/// <summary>Every kind of vehicle.</summary>
public static class Catalogue
{
    public static readonly VehicleKind[] All = [.. new SortedDictionary<int, VehicleKind>
    {
        [SchoolCar] = Car("Driving School Wren", Plain.Car, 5_000, 75, 100, 1050) with { Motor = Motor.Small, Respawns = true },
        [CityCar] = Car("Tansy Pip", Plain.Car, 3_200, 55, 92, 850) with { Motor = Motor.Small, Health = 700, Color = Mint },
        [CityCarSport] = Car("Tansy Pip Pepper", Plain.Car, 9_500, 110, 125, 880) with { Motor = Motor.Small, Health = 700, Handling = 1.15f, Color = Yellow },
        [Hatchback] = Car("Tansy Wren", Plain.Car, 5_500, 80, 106, 1050) with { Motor = Motor.Small, Health = 850, Color = Palette.Sky },
        [HotHatch] = Car("Tansy Wren Sprint", Plain.Car, 16_000, 165, 142, 1120) with { Motor = Motor.Sports, Health = 850, Handling = 1.1f, Color = Red },
        [RallyCar] = Car("Tansy Wren Rally", Plain.Car, 42_000, 230, 155, 1150) with { Motor = Motor.Sports, Health = 1400, Handling = 1.15f, Nitro = 50, Color = Blue },
        [Saloon] = Car("Marlow Meridew", Plain.Car, 8_000, 125, 120, 1380) with { Color = Steel },
        [SportsSaloon] = Car("Marlow Meridew S", Plain.Car, 26_000, 215, 152, 1450) with { Motor = Motor.Sports, Handling = 1.05f, Color = Blue },
        [Executive] = Car("Aldous Provost", Plain.Car, 38_000, 210, 145, 1750) with { Health = 1500, Color = Navy },
        [Classic] = Car("Corvane Deacon", Plain.Car, 6_500, 105, 105, 1550) with { Health = 1300, Handling = 0.9f, Color = Brown },
        [Cruiser] = Car("Corvane Esplanade", Plain.Car, 24_000, 170, 122, 1750) with { Health = 1300, Handling = 0.9f, Color = Pink },
        [Estate] = Car("Marlow Estate", Plain.Car, 9_000, 130, 118, 1460) with { Health = 1100, Color = Forest },
        [SportsEstate] = Car("Marlow Estate S", Plain.Car, 30_000, 225, 150, 1550) with { Motor = Motor.Sports, Health = 1100, Handling = 1.05f, Color = Slate },
        [Coupe] = Car("Vesperi Alba", Plain.Car, 22_000, 185, 148, 1280) with { Motor = Motor.Sports, Health = 900, Handling = 1.1f, Color = Orange },
        [GrandTourer] = Car("Aldous Halcyon", Plain.Car, 75_000, 265, 172, 1550) with { Motor = Motor.Sports, Health = 1200, Handling = 1.1f, Color = Forest },
        [Muscle] = Car("Corvane Brawler", Plain.Car, 28_000, 240, 148, 1580) with { Motor = Motor.Sports, Health = 1300, Handling = 0.95f, Color = Maroon },
        [Dragster] = Car("Corvane Brawler Blown", Plain.Car, 58_000, 295, 168, 1540) with { Motor = Motor.Sports, Health = 1300, Handling = 0.95f, Nitro = 100, Color = Lime },
        [Roadster] = Car("Vesperi Brezza", Plain.Car, 19_000, 140, 136, 1020) with { Motor = Motor.Sports, Health = 750, Handling = 1.15f, Color = Red },
        [Speedster] = Car("Vesperi Saetta Aperta", Plain.Car, 125_000, 280, 178, 1320) with { Motor = Motor.Sports, Health = 850, Handling = 1.2f, Color = Teal },
        [Supercar] = Car("Vesperi Saetta", Plain.Car, 110_000, 280, 182, 1300) with { Motor = Motor.Sports, Health = 900, Handling = 1.2f, Color = Yellow },
        [Hypercar] = Car("Vesperi Saetta Ultima", Plain.Car, 190_000, 300, 200, 1220) with { Motor = Motor.Sports, Health = 900, Handling = 1.2f, Nitro = 100, Color = Purple },
        [Suv] = Car("Brannock Upland", Plain.Car, 18_000, 170, 120, 1950) with { Health = 1700, Handling = 0.95f, Color = Denim },
        [LuxurySuv] = Car("Aldous Seneschal", Plain.Car, 62_000, 260, 145, 2200) with { Health = 2200, Color = Charcoal },
        [OffRoader] = Car("Brannock Ibex", Plain.Car, 14_000, 140, 102, 1600) with { Health = 1800, Color = Olive },
        [Pickup] = Car("Brannock Drover", Plain.Car, 11_000, 145, 108, 1800) with { Health = 1600, Handling = 0.95f, CargoSize = 3, Color = Terracotta },
        [BigPickup] = Car("Brannock Drover Max", Plain.Car, 34_000, 250, 126, 2400) with { Motor = Motor.Diesel, Health = 2500, Handling = 0.9f, CargoSize = 3, Color = Red },
        [PeopleCarrier] = Car("Marlow Brood", Plain.Car, 12_000, 125, 112, 1650) with { Health = 1200, Handling = 0.95f, Color = Sand },
        [Van] = Car("Hobb Errand", Plain.Van, 10_000, 135, 102, 2200) with { Motor = Motor.Diesel, Health = 2000, Handling = 0.9f, CargoSize = 3 },
        [Minibus] = Car("Hobb Outing", Plain.Van, 15_000, 135, 102, 2300) with { Motor = Motor.Diesel, Health = 1800, Handling = 0.9f, Color = Teal },
        [Limousine] = Car("Aldous Provost Grand", Plain.Car, 90_000, 220, 125, 2500) with { Health = 2400, Handling = 0.9f, Color = Black },
        [Bus] = Lorry("Hobb Omnibus", Plain.Lorry, 70_000, 240, 78, 8500) with { Color = Teal },
        [Tanker] = Lorry("Dray Tanker", Plain.Lorry, 55_000, 250, 80, 8000) with { Health = 1500, Color = Green },
        [ArmouredCar] = Lorry("Brannock Bulwark", Plain.Van, 350_000, 280, 110, 4500) with { Health = 5000, Handling = 0.95f, Color = Olive },

        [Taxi] = Car("Taxi", Plain.Car, 9_000, 135, 122, 1400) with { Health = 1200, Color = Yellow, Paintable = false },
        [PoliceCar] = Car("Police car", Plain.Car, 30_000, 220, 150, 1500) with { Health = 1500, Handling = 1.1f, Paintable = false },
        [PoliceSuv] = Car("Police patrol wagon", Plain.Car, 40_000, 250, 140, 2100) with { Health = 2300, Paintable = false },
        [Ambulance] = Car("Ambulance", Plain.Van, 35_000, 190, 118, 2600) with { Motor = Motor.Diesel, Health = 2200, Handling = 0.95f, Paintable = false },
        [FireEngine] = Lorry("Fire engine", Plain.Lorry, 90_000, 290, 98, 7500) with { Health = 5000, Color = Red, Paintable = false },
        [Forklift] = Works("Forklift", Plain.Small, 9_000, 50, 35, 2500) with { Color = Yellow },
        [Tractor] = Works("Tractor", Plain.Small, 14_000, 90, 45, 3000) with { Color = Green },
        [Sweeper] = Works("Street sweeper", Plain.Small, 16_000, 80, 55, 2200) with { Color = Orange },
        [SmallGarbageTruck] = Works("Small refuse truck", Plain.Van, 20_000, 160, 88, 3600) with { Color = Orange },
        [GarbageTruck] = Lorry("Refuse truck", Plain.Lorry, 48_000, 240, 82, 7000) with { Color = Green, Paintable = false },
        [SmallTruck] = Lorry("Dray Pony", Plain.Van, 19_000, 160, 92, 3400) with { Health = 2200, Handling = 0.9f, Color = Palette.Sky },
        [LargeTruck] = Lorry("Dray Shire", Plain.Lorry, 45_000, 240, 85, 7000) with { Color = Blue },
        [BoxTruck] = Lorry("Dray Pony Box", Plain.Van, 24_000, 180, 95, 3800) with { Health = 2600, Handling = 0.9f, Color = Red },
        [TrailerTruck] = Lorry("Dray Longhaul", Plain.Lorry, 85_000, 290, 85, 7000) with { Health = 4000, Color = Maroon },
        [DeliveryCar] = Car("Pizza car", Plain.Car, 4_000, 75, 105, 900) with { Motor = Motor.Small, Paintable = false },

        [TouringRacer] = Racer("Touring racer", Plain.Car, 60_000, 210, 145, 1150),
        [StockRacer] = Racer("Stock racer", Plain.Car, 80_000, 260, 160, 1400),
        [PrototypeRacer] = Racer("Prototype racer", Plain.Car, 150_000, 290, 180, 1200),

        [FirstGangCar] = GangCar(1, "Marlow Cinder", Plain.Car, 1450),
        [FirstGangCar + 1] = GangCar(2, "Corvane Sexton", Plain.Car, 1600),
        [FirstGangCar + 2] = GangCar(3, "Corvane Coronal", Plain.Car, 1700),
        [FirstGangCar + 3] = GangCar(4, "Brannock Knuckle", Plain.Car, 1900),
        [FirstGangCar + 4] = GangCar(5, "Marlow Bosun", Plain.Car, 1500),

        [Scooter] = Bike("Zanzi Gnat", Plain.Bike, 1_500, 22, 78, 220) with { Motor = Motor.Small, Color = Mint },
        [Motorbike] = Bike("Zanzi Strada", Plain.Bike, 7_000, 60, 135, 290) with { Color = Blue },
        [DirtBike] = Bike("Zanzi Burr", Plain.Bike, 5_000, 48, 110, 250) with { Handling = 1.15f, Color = Orange },
        [Chopper] = Bike("Corvane Outrider", Plain.Bike, 15_000, 75, 130, 330) with { Motor = Motor.Sports, Handling = 0.9f, Color = Maroon },
        [SportBike] = Bike("Zanzi Stiletto", Plain.Bike, 32_000, 110, 172, 280) with { Handling = 1.1f, Nitro = 50, Color = Lime },
        [Bicycle] = new("Town bicycle", Chassis.Bicycle, new(Plain.Bike), 250, 5, 28, 130) { Health = 400, Color = Teal },
        [MountainBike] = new("Trail bicycle", Chassis.Bicycle, new(Plain.Bike), 700, 6, 34, 130) { Health = 500, Color = Red },
        [Dinghy] = new("Dabchick", Chassis.Boat, new(Plain.Boat), 6_000, 60, 45, 700) { Health = 600, Handling = 1.2f, Color = Orange },
        [Speedboat] = new("Skua", Chassis.Boat, new(Plain.Boat), 40_000, 220, 75, 1400) { Color = Red },

        [FirstCar] = Car("Marlow Tern", Plain.Car, 4_200, 95, 110, 1150) with { Color = Red },
        [WrongCar] = Car("Aldous Halcyon Silver", Plain.Car, 68_000, 250, 166, 1500) with { Motor = Motor.Sports, Health = 1200, Handling = 1.1f, Color = Steel },

        [Launch] = new("Harbour launch", Chassis.Boat, new(Plain.Boat), 30_000, 150, 48, 2400) { Motor = Motor.Diesel, Health = 2200, Handling = 0.85f, Color = Navy },
        [PoliceBoat] = new("Police launch", Chassis.Boat, new(Plain.Boat), 50_000, 220, 68, 2200) { Health = 2200, Paintable = false },
        [LightHelicopter] = Aircraft("Aerlin Midge", Plain.Helicopter, 120_000, 140, 80, 3000) with { Health = 800, Handling = 1.2f, Color = Yellow },
        [Vehicles.Helicopter] = Aircraft("Aerlin Petrel", Plain.Helicopter, 220_000, 200, 100, 3200) with { Color = Red },
        [ExecutiveHelicopter] = Aircraft("Aerlin Fulmar", Plain.Helicopter, 380_000, 260, 125, 3600) with { Health = 2000, Color = Navy },
        [CargoHelicopter] = Aircraft("Aerlin Pelican", Plain.Helicopter, 450_000, 300, 90, 6000) with { Health = 4500, Handling = 0.8f, Color = Orange },
        [Gunship] = Aircraft("Aerlin Shrike", Plain.Helicopter, 750_000, 290, 118, 4500) with { Health = 3500, Handling = 1.1f, Color = Olive },
        [PoliceHelicopter] = Aircraft("Police helicopter", Plain.Helicopter, 400_000, 250, 110, 4500) with { Health = 2000, Paintable = false },
    }.Values];

    /// <summary>The textures that paint codes from 100 up stand for.</summary>
    public static readonly Texture[] Liveries = [];

    static VehicleKind Car(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        new(name, Chassis.Car, new(model), price, power, topSpeed, mass);

    static VehicleKind Lorry(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        Car(name, model, price, power, topSpeed, mass) with { Motor = Motor.Diesel, Health = 3500, Handling = 0.8f, CargoSize = 3 };

    static VehicleKind Works(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        Lorry(name, model, price, power, topSpeed, mass) with { Health = 2000, Handling = 1, Paintable = false };

    static VehicleKind Racer(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        Car(name, model, price, power, topSpeed, mass) with { Motor = Motor.Sports, Health = 3000, Handling = 1.2f, Nitro = 100 };

    static VehicleKind GangCar(int gang, string name, Func<VehicleModel> model, float mass) =>
        Car(name, model, 15_000, mass / 8, 135, mass) with { Health = 1600, Color = People.GangColor(gang), Paintable = false, TrafficDriver = gang };

    static VehicleKind Bike(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        new(name, Chassis.Motorbike, new(model), price, power, topSpeed, mass) { Health = 600 };

    static VehicleKind Aircraft(string name, Func<VehicleModel> model, int price, float power, float topSpeed, float mass) =>
        new(name, Chassis.Helicopter, new(model), price, power, topSpeed, mass) { Health = 1500 };
}
