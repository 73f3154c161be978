namespace Quayside.Bench;

/// <summary>
/// The heaviest ordinary play: downtown with the most traffic that the menu offers at the preset and five stars, while the robot
/// drives the armoured car round the towers and fires its cannon. Only he and his car are kept from dying. A seed decides it, so
/// it is the same scene on every run; a measured stretch in which the car stands fails, for it would show another scene.
/// </summary>
sealed class BusyScene : IDisposable
{
    const int Stars = 5;
    const int Unbreakable = 1_000_000;

    // He drives at 8 to 12 m/s; boxed in by the police, at about 1.5.
    const float LeastMeanSpeed = 5;
    const float LongestStand = 15, StandWithin = 5;

    // On its roof or its side; or wedged on another car, or in a corner between buildings, from which backing out and turning
    // have not got it away within that time.
    const float Tipped = 0.5f, LongestTipped = 3;
    const float LongestWedged = 8;

    /// <summary>Long enough for the streets to fill and the police to arrive.</summary>
    public const int WarmUpSeconds = 90;

    static readonly Vector3[] Corners =
        [.. new[] { (3, 6), (5, 6), (5, 5), (3, 5) }.Select(corner => CityGrid.JunctionAt(corner.Item1, corner.Item2).Position)];

    readonly Robot robot;
    readonly sc_vehicle car;
    Vector3 standsAt, wedgedAt;
    float standsSince, wedgedSince, tippedSince, travelled;

    public BusyScene(int preset, Action<World>? inMenu = null, int? seed = null)
    {
        // What the launcher makes on other threads would otherwise race the game for the processor.
        HeadStart.Begin().Wait();
        Seed = seed ?? Play.Seeds[0];
        Game = Play.ThroughMenu(Play.Options(preset), inMenu, Seed).Spawn();
        var start = PathGraph.Lanes.Nearest(Corners[^1] + new Vector3(CityGrid.LaneOffset, 0, 30));
        Game.PutManAt(start.Offset(7, 0, CityGrid.KerbHeight));
        var bay = World.CreateNode("Bay");
        bay.SetPose(start.Position, start.Rotation);
        car = Game.Session.SpawnVehicle(Vehicles.ArmouredCar, null, bay, _traffic: false, _health: false);
        robot = new(Game);
        robot.GetIn(car);
    }

    public TestLevel Game { get; }
    public int Seed { get; }
    public World World => Game.World;

    /// <summary>Fills the streets to this many inhabitants, beyond anything that the menu offers.</summary>
    public int? Crowd { get; init; }

    /// <summary>The men and vehicles that exist at the moment.</summary>
    public int Inhabitants => Game.Game.man.Count + Game.Game.vehicle.Count;

    public float Speed => car.rigid_body.Velocity.Length();

    /// <summary>
    /// How often the car had to be set back on its wheels in the street since the last <see cref="Measure"/> began: once on its
    /// roof, or wedged on another car, no driver can go on, and the scene would be another one.
    /// </summary>
    public int Righted { get; private set; }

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

    /// <summary>As <see cref="Run"/>, and fails when the car stood for a while or was slow on the whole.</summary>
    /// <returns>The car's mean speed, in metres a second.</returns>
    public float Measure(float seconds, Action step)
    {
        (standsAt, standsSince, travelled, Righted) = (car.Node.Position, World.Time.Now, 0, 0);
        Run(seconds, () =>
        {
            step();
            if (World.Time.Now - standsSince > LongestStand)
                throw new InvalidOperationException($"The car has stood for {LongestStand} s at {World.Time.Now:0} s{Which}.");
        });
        float speed = travelled / seconds;
        if (speed < LeastMeanSpeed)
            throw new InvalidOperationException($"The car was slow ({speed:0.0} m/s) until {World.Time.Now:0} s{Which}.");
        return speed;
    }

    // Which scene failed, where the same subject measures two.
    string Which => $" (seed {Seed}{(Crowd is { } crowd ? $", the scene kept at {crowd} inhabitants" : "")})";

    public void Dispose() => Game.Dispose();

    void KeepItUp()
    {
        var man = Game.Man;
        man.AddWanted(Stars);
        man.health = man.health_max = Unbreakable;
        car.health = car.health_max = Unbreakable;
        car.gas = car.gas_max;
        if (Crowd is { } crowd) KeepCrowd(crowd);
        travelled += Speed * Clock.StepLength;
        if (Vector3.Distance(car.Node.Position, standsAt) > StandWithin)
            (standsAt, standsSince) = (car.Node.Position, World.Time.Now);
        RightIfStranded();
        if (man.script_vehicle != car || Game.Windows.window_index != EnumWindowIndex.play_screen)
            throw new InvalidOperationException($"The busy scene has broken up at {World.Time.Now:0} s.");
    }

    void RightIfStranded()
    {
        float now = World.Time.Now;
        if (car.Node.Up.Y > Tipped) tippedSince = now;
        if (Vector3.Distance(car.Node.Position, wedgedAt) > StandWithin) (wedgedAt, wedgedSince) = (car.Node.Position, now);
        if (now - tippedSince < LongestTipped && now - wedgedSince < LongestWedged) return;

        // Back on the lap where it is nearest, facing the way round.
        var (spot, way) = Enumerable.Range(0, Corners.Length).Select(i =>
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var street = (to - from).Normalized;
            var along = from + street * Maths.Clamp(Vector3.Dot(car.Node.Position - from, street), 0, Vector3.Distance(from, to));
            return (along, street);
        }).MinBy(pair => Vector3.Distance(pair.along, car.Node.Position));
        car.Node.SetPose(spot + Vector3.Up * car.offset_pos, Quaternion.LookingAlong(way));
        car.rigid_body.Velocity = car.rigid_body.AngularVelocity = Vector3.Zero;
        (tippedSince, wedgedAt, wedgedSince) = (now, car.Node.Position, now);
        Righted++;
    }

    void KeepCrowd(int crowd)
    {
        var traffic = Game.Game.script_traffic;
        traffic.cars_max = traffic.mans_max = Inhabitants < crowd ? crowd : Play.MostTraffic;
        traffic.create_timer_max = 0.5f;
        foreach (var area in traffic.traffic_area) area.procent = 100;
    }
}
