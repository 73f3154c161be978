namespace Quayside.Content;

/// <summary>A track, the class of car that races on it, and the stakes.</summary>
public sealed record RaceLayout(RaceRoute Route, int Car, int Laps, int Deposit, int Prize, float Seconds);

/// <summary>The six races, which are all entered at the circuit's office.</summary>
public static class Races
{
    public const int Slots = 6;

    static readonly RaceRoute Streets = RaceRoute.ThroughStreets((0, 5), (0, 8), (2, 8), (2, 7), (3, 7), (3, 5));

    /// <summary>In the order of <see cref="sc_racing.EnumRaceType"/>, without its first.</summary>
    public static readonly RaceLayout[] Layouts =
    [
        new(Places.Circuit.Route, Vehicles.TouringRacer, Laps: 3, Deposit: 200, Prize: 1500, Seconds: 240),
        new(Places.Circuit.Route.Reversed(), Vehicles.PrototypeRacer, Laps: 3, Deposit: 500, Prize: 4000, Seconds: 240),
        new(Streets, Vehicles.StockRacer, Laps: 2, Deposit: 400, Prize: 3000, Seconds: 300),
        new(Streets.Reversed(), Vehicles.StockRacer, Laps: 2, Deposit: 400, Prize: 3000, Seconds: 300),
        new(Places.Rally.Route, Vehicles.RallyCar, Laps: 3, Deposit: 300, Prize: 2000, Seconds: 210),
        new(Places.Rally.Route.Reversed(), Vehicles.RallyCar, Laps: 3, Deposit: 300, Prize: 2000, Seconds: 210),
    ];

    public static void Install(Level level)
    {
        var office = ShopKinds.Races.Add(level, Places.Circuit.Marker, EnumWindowIndex.racing_window);
        GuideScreen.List(level, ShopKinds.Races, office.Node);
        // Like the work places, it is shut while a mission runs.
        level.Game.factory_transform = [.. level.Game.factory_transform, office.Node];

        var root = level.World.CreateNode("Races");
        root.Add<NetView>();
        var racing = root.Add(new sc_racing
        {
            script_network = level.Session,
            script_game = level.Game,
            script_windows = level.Windows.Manager,
            script_language = level.Language,
            script_area = office.place_point,
            button_use = office.but_continue,
            race = sc_racing.EnumRaceType.Fl_forward,
            race_type = [new(), .. Layouts.Select((layout, index) => LayOut(level, root, layout, index))],
            driver = new sc_man?[Slots],
            driver_in_race = new sc_man?[Slots],
            driver_bot = new sc_man?[Slots],
            driver_id = new int[Slots],
            driver_inrace_id = new int[Slots],
            vehicle = new sc_vehicle?[Slots],
        });
        RaceScreens.AddOverlay(level, racing);
        RaceScreens.AddWindow(level, racing);
    }

    // The first slots are the players', so they start at the back and have somebody to overtake.
    static ClassRacingType LayOut(Level level, Node root, RaceLayout layout, int index) => new()
    {
        start_point = level.Points("start", Enumerable.Reverse(layout.Route.Grid(Slots)), root),
        points = level.Points("checkpoint", layout.Route.Checkpoints, root),
        vehicle = [layout.Car],
        driver = People.Racers,
        round = layout.Laps,
        price = layout.Deposit,
        profit = layout.Prize,
        time = layout.Seconds,
        camera_index = index,
    };
}
