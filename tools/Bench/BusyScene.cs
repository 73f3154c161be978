namespace Quayside.Bench;

/// <summary>
/// The heaviest ordinary play: downtown with the most traffic that the menu offers and five stars, while the robot drives the
/// armoured car round the towers and fires its cannon. Only he and his car are kept from dying.
/// </summary>
sealed class BusyScene : IDisposable
{
    const int Stars = 5;
    const int Unbreakable = 1_000_000;

    /// <summary>Long enough for the streets to fill and the police to arrive.</summary>
    public const int WarmUpSeconds = 90;

    static readonly Vector3[] Corners =
        [.. new[] { (3, 6), (5, 6), (5, 5), (3, 5) }.Select(corner => CityGrid.JunctionAt(corner.Item1, corner.Item2).Position)];

    readonly Robot robot;
    readonly sc_vehicle car;

    public BusyScene(int preset, Action<World>? inMenu = null)
    {
        Game = Play.ThroughMenu(Play.Options(preset), inMenu).Spawn();
        var start = PathGraph.Lanes.Nearest(Corners[^1] + new Vector3(CityGrid.LaneOffset, 0, 30));
        Game.PutManAt(start.Offset(7, 0, CityGrid.KerbHeight));
        var bay = World.CreateNode("Bay");
        bay.SetPose(start.Position, start.Rotation);
        car = Game.Session.SpawnVehicle(Vehicles.ArmouredCar, null, bay, _traffic: false, _health: false);
        robot = new(Game);
        robot.GetIn(car);
    }

    public TestLevel Game { get; }
    public World World => Game.World;

    /// <summary>Fills the streets to this many inhabitants, beyond anything that the menu offers.</summary>
    public int? Crowd { get; init; }

    /// <summary>The men and vehicles that exist at the moment.</summary>
    public int Inhabitants => Game.Game.man.Count + Game.Game.vehicle.Count;

    public float Speed => car.rigid_body.Velocity.Length();
    public bool IsFiring => car.script_turret!.fire;

    /// <summary>Plays on for a while. <paramref name="step"/> must step the game once, and may measure that.</summary>
    public void Run(float seconds, Action? step = null)
    {
        float end = World.Time.Now + seconds;
        Game.StepTogether = () =>
        {
            KeepItUp();
            (step ?? Game.StepAlone)();
        };
        robot.Rampage(Corners, until: () => World.Time.Now >= end);
    }

    public void Dispose() => Game.Dispose();

    void KeepItUp()
    {
        var man = Game.Man;
        man.AddWanted(Stars);
        man.health = man.health_max = Unbreakable;
        car.health = car.health_max = Unbreakable;
        car.gas = car.gas_max;
        if (Crowd is { } crowd) KeepCrowd(crowd);
        if (man.script_vehicle != car || Game.Windows.window_index != EnumWindowIndex.play_screen)
            throw new InvalidOperationException($"The busy scene has broken up at {World.Time.Now:0} s.");
    }

    void KeepCrowd(int crowd)
    {
        var traffic = Game.Game.script_traffic;
        traffic.cars_max = traffic.mans_max = Inhabitants < crowd ? crowd : Play.MostTraffic;
        traffic.create_timer_max = 0.5f;
        foreach (var area in traffic.traffic_area) area.procent = 100;
    }
}
