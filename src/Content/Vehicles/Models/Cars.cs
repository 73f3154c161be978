/*
 * Defines road vehicles by pairing a body shape from Shapes with a Styling, then chaining calls
 * that bolt on extras. The shared stylings are starting points: a model changes a few of their
 * settings through a with expression, which copies the styling and leaves the shared one as it
 * was. Most methods are a single expression whose CarBody converts to a VehicleModel on return.
 * Bus draws more parts by hand, and Armoured calls Finish itself because it must set a property on
 * the finished model.
 */
using static Quayside.Content.Decals;
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>Cars and vans: a body, a styling, and what is bolted on.</summary>
static class Cars
{


    /// <summary>
    /// The arguments run in the order headlamps, grille, tail lamps, bumpers and rims. The braces
    /// hold optional settings. Several models start from this value, so a change here reaches all
    /// those that don't override the setting.
    /// </summary>
    static readonly Styling Cheerful = new(Headlamps.Round, ChromeSlats, TailLamps.Upright, Bumpers.Chrome,
        Hubcap)
    { Cloth = Terracotta };
    static readonly Styling Modern = new(Headlamps.Swept, Slats, TailLamps.Block, Bumpers.Painted, Hubcap);
    static readonly Styling Sport = new(Headlamps.Swept, Honeycomb, TailLamps.Block, Bumpers.Painted, FiveSpokes)
    {
        Sporty = true,
        Cloth = Charcoal
    };
    static readonly Styling Budget = new(Headlamps.Square, Slats, TailLamps.Block, Bumpers.Plastic, Hubcap) { Cloth = Khaki };
    static readonly Styling Luxury = new(Headlamps.Swept, ChromeBars, TailLamps.Wide, Bumpers.Painted, TenSpokes)
    {
        Bright = true,
        Cloth = Cream
    };
    static readonly Styling Vintage = new(Headlamps.Twin, ChromeBars, TailLamps.Block, Bumpers.Chrome, Whitewall)
    {
        Bright = true,
        Cloth = Maroon
    };
    static readonly Styling Brawny = new(Headlamps.Twin, Honeycomb, TailLamps.Wide, Bumpers.Chrome, FiveSpokes)
    {
        Sporty = true,
        Cloth = Charcoal
    };
    /// <summary>
    /// The null stands in the grille's place, so this styling names no grille.
    /// </summary>
    static readonly Styling Exotic = new(Headlamps.Slit, null, TailLamps.Round, Bumpers.Painted, FiveSpokes)
    {
        Sporty = true,
        Cloth = Leather
    };
    static readonly Styling Rugged = new(Headlamps.Square, ChromeSlats, TailLamps.Upright, Bumpers.Plastic,
        FiveSpokes)
    { Rugged = true };
    static readonly Styling Trade = new(Headlamps.Swept, Slats, TailLamps.Upright, Bumpers.Plastic, SteelWheel);

    /// <summary>
    /// A new CarBody is built on each call, so extras added to one model cannot reach another.
    /// </summary>
    public static VehicleModel City() => new CarBody(Shapes.City, Cheerful with { Roof = White });
    public static VehicleModel CitySport() =>
        new CarBody(Shapes.City, Cheerful with { Rims = DarkSpokes, Roof = Black, Sporty = true }).Stripes(Black).Spoiler();
    public static VehicleModel Delivery() => new CarBody(Shapes.City, Cheerful).RoofRack();
    public static VehicleModel Hatchback() => new CarBody(Shapes.Hatchback, Modern);
    /// <summary>
    /// The shape is copied with a single door line and a single post, set 0.02 apart. Doors and
    /// Posts are replaced as whole lists, so both must be given together to stay in step.
    /// </summary>
    public static VehicleModel HotHatch() => new CarBody(Shapes.Hatchback with { Floor = 0.16f, Doors = [-0.42f], Posts = [-0.44f] },
        Sport with { Roof = Black }).Spoiler();
    /// <summary>
    /// Spotlamps takes a height and then a z: here low down at 0.64 and far forward at 2.04.
    /// </summary>
    public static VehicleModel Rally() =>
        new CarBody(Shapes.Hatchback, Sport with { Rims = GoldSpokes }).Spoiler().Scoop().Spotlamps(0.64f, 2.04f);
    public static VehicleModel Compact() => new CarBody(Shapes.Compact, Budget);
    public static VehicleModel Saloon() => new CarBody(Shapes.Saloon, Modern with { Grille = ChromeSlats });
    /// <summary>
    /// The sporting versions of ordinary shapes set Floor to 0.16 on a copy, so Saloon keeps its
    /// own ride.
    /// </summary>
    public static VehicleModel SportsSaloon() => new CarBody(Shapes.Saloon with { Floor = 0.16f }, Sport).Spoiler();
    public static VehicleModel Executive() => new CarBody(Shapes.Executive, Luxury);
    public static VehicleModel Limousine() => new CarBody(Shapes.Limousine, Luxury);
    public static VehicleModel Classic() => new CarBody(Shapes.Classic, Vintage with { Roof = Cream });
    public static VehicleModel Cruiser() =>
        new CarBody(Shapes.Cruiser, Vintage with { Cloth = White, TailLamps = TailLamps.Round }).Fins();
    public static VehicleModel Estate() =>
        new CarBody(Shapes.Estate, Budget with { Grille = ChromeSlats, TailLamps = TailLamps.Upright }).RoofRails();
    public static VehicleModel SportsEstate() =>
        new CarBody(Shapes.Estate with { Floor = 0.16f, Roundness = 0.6f }, Sport with { Rims = TenSpokes }).Spoiler();
    public static VehicleModel Coupe() => new CarBody(Shapes.Coupe, Sport with { TailLamps = TailLamps.Round }).Spoiler();
    public static VehicleModel Tourer() =>
        new CarBody(Shapes.Tourer, Luxury with { Sporty = true, Grille = ChromeSlats, Cloth = Leather });
    public static VehicleModel SilverTourer() =>
        new CarBody(Shapes.Tourer, Luxury with { Headlamps = Headlamps.Round, Bumpers = Bumpers.Chrome, Cloth = Red });
    public static VehicleModel Muscle() => new CarBody(Shapes.Muscle, Brawny).Stripes(White).Spoiler();
    public static VehicleModel Dragster() =>
        new CarBody(Shapes.Muscle, Brawny with { Roof = Black, Rims = DarkSpokes }).Blower().Wing(0.14f);
    public static VehicleModel Roadster() =>
        new CarBody(Shapes.Roadster, Cheerful with { TailLamps = TailLamps.Round, Rims = TenSpokes, Cloth = Leather, Bright = true });
    public static VehicleModel Supercar() => new CarBody(Shapes.Wedge, Exotic).SideVents();
    /// <summary>
    /// Cabin is one tuple, so opening the roof means giving all four of its z values again. They
    /// run from front to back and must keep falling.
    /// </summary>
    public static VehicleModel Speedster() => new CarBody(Shapes.Wedge with { Open = true, Cabin = (1.25f, 0.45f, -0.3f, -0.62f) },
        Exotic with { Cloth = Cream }).SideVents();
    public static VehicleModel Hypercar() => new CarBody(Shapes.Wedge,
        Exotic with { Roof = Black, Rims = GoldSpokes, TailLamps = TailLamps.Wide }).SideVents().Wing(0.24f);
    public static VehicleModel Suv() => new CarBody(Shapes.Suv, Rugged with { Headlamps = Headlamps.Swept }).RoofRails();
    public static VehicleModel LuxurySuv() => new CarBody(Shapes.Suv, Luxury with { Headlamps = Headlamps.Square }).RoofRails();
    /// <summary>
    /// Here Rugged is first the shared styling and then a flag inside it. Clearing the flag keeps
    /// the square headlamps, the chrome slats and the upright tail lamps.
    /// </summary>
    public static VehicleModel Pickup() =>
        new CarBody(Shapes.Pickup, Rugged with { Bumpers = Bumpers.Chrome, Rims = SteelWheel, Rugged = false }).Bed(4);
    public static VehicleModel PeopleCarrier() =>
        new CarBody(Shapes.PeopleCarrier, Modern with { TailLamps = TailLamps.Upright }).RoofRails();
    public static VehicleModel Van() => new CarBody(Shapes.Van, Trade).RearDoors();
    public static VehicleModel Minibus() => new CarBody(Shapes.Minibus, Trade with { Roof = White, Rims = Hubcap });

    public static VehicleModel OffRoader() =>
        new CarBody(Shapes.OffRoader,
            Rugged with { Headlamps = Headlamps.Round, Grille = Slats, Roof = White, Rims = SteelWheel }).SpareWheel().BullBar();

    /// <summary>
    /// The spotlamps follow the roll bar's numbers: at 2.11 they are 0.11 above its height of 2,
    /// and at z -1.14 they are 0.06 ahead of its -1.2. Move the bar and the lamps must move too.
    /// </summary>
    public static VehicleModel BigPickup() =>
        new CarBody(Shapes.CrewPickup, Rugged with { Bumpers = Bumpers.Chrome }).Bed(4).RollBar(-1.2f, 2).Spotlamps(2.11f, -1.14f);

    public static VehicleModel Taxi() =>
        new CarBody(Shapes.Saloon, Budget with { Grille = ChromeSlats, Bumpers = Bumpers.Painted }).TaxiSign();
    public static VehicleModel Police() => new CarBody(Shapes.Saloon, Sport with { Rims = DarkSpokes }).LightBar().BullBar();
    /// <summary>
    /// This light bar is given its place, z 0, while the saloon above leaves it to the default.
    /// </summary>
    public static VehicleModel PoliceSuv() => new CarBody(Shapes.Suv, Rugged with { Rims = DarkSpokes }).LightBar(at: 0).BullBar();

    public static VehicleModel TouringRacer() => new CarBody(Shapes.Coupe, Sport with { Rims = GoldSpokes }).Wing(0.3f);
    public static VehicleModel StockRacer() => new CarBody(Shapes.Muscle with { Floor = 0.14f },
        Brawny with { Bumpers = Bumpers.Painted, Rims = DarkSpokes }).Spoiler().Scoop();
    public static VehicleModel PrototypeRacer() => new CarBody(Shapes.Wedge, Exotic with { Rims = DarkSpokes }).Wing(0.28f);

    /// <summary>
    /// Gangs 1 to 4 have their own cars, and any other number, such as 0, 5 or -1, gets the estate
    /// instead of an exception. A new gang therefore needs its own arm above the last one, or it
    /// silently shares that car.
    /// </summary>
    public static VehicleModel OfGang(int gang) => gang switch
    {
        1 => new CarBody(Shapes.Saloon with { Floor = 0.16f }, Sport with { Rims = DarkSpokes }).Wing(0.2f).Scoop(),
        2 => new CarBody(Shapes.Classic with { Floor = 0.15f }, Vintage with { Roof = Black }),
        3 => new CarBody(Shapes.Cruiser, Vintage with { Rims = GoldSpokes, Cloth = Cream }).Fins(),
        4 => new CarBody(Shapes.Suv, Rugged with { Rims = DarkSpokes }).BullBar().Spotlamps(1.85f, 0.3f),
        _ => new CarBody(Shapes.Estate, Brawny with { TailLamps = TailLamps.Upright }).RoofRails(),
    };

    public static VehicleModel Bus()
    {
        CarBody bus = new(Shapes.Bus, Trade with { Headlamps = Headlamps.Twin, Grille = null, Cloth = Denim });
        // The route sign leans back by a pitch of 6 to go with the front, and its z of 4.235 has
        // to stay just ahead of the bodywork.
        bus.Trim.Sign(BusRoute, new(0, 2.65f, 4.235f), 1.5f, 0.22f, pitch: -6);
        bus.Trim.Paint(Concrete).BevelBox(new(0, 2.96f, -1), new(1.4f, 0.2f, 2.4f), 0.07f);
        bus.Interior.Paint(Denim).Mirror(() =>
        {
            // Seat backs stand at z 0.4, -0.7, -1.8 and -2.9. The next step lands on -4, which the
            // strict test leaves out, so there are four rows, and Mirror repeats them across the
            // aisle.
            for (float z = 0.4f; z > -4; z -= 1.1f) bus.Interior.Box(new(0.7f, 1.65f, z), new(0.8f, 0.55f, 0.1f), Faces.Standing);
        });
        return bus;
    }

    /// <summary>
    /// Turret belongs to the finished model, so Finish must come after the last extra and before
    /// the with. The turret's height is read from the shape, so it stays on the roof if Height
    /// changes.
    /// </summary>
    public static VehicleModel Armoured() =>
        new CarBody(Shapes.Armoured,
            Rugged with { Grille = Louvres, Rims = DarkSpokes, Headlamps = Headlamps.Twin }).BullBar().SpareWheel().Finish()
            with
        { Turret = Turrets.Cannon(new(0, Shapes.Armoured.Height, -0.6f)) };
}
