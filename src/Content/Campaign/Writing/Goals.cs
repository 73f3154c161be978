namespace Quayside.Content;

/// <summary>Something that a step can wait for, or fail on. It writes itself into a condition set.</summary>
delegate void Goal(ClassMissionNextEvent set, Script script);

static class Goals
{
    const float Nearby = 8, AtHand = 2.5f, Gone = 200;

    /// <summary>The radius of the ring round a spot to stop at, as it is drawn in the street and on the minimap.</summary>
    public const float Ring = 6;

    /// <summary>
    /// How far beyond the ring's wall a car's centre may stand: its nose or its tail, half a car's length from the centre,
    /// is then still inside. From the chase camera such a car looks to have arrived, so it has.
    /// </summary>
    const float StillInside = 1.5f;

    /// <summary>How close to its spot a vehicle's centre has to stop.</summary>
    public const float Parked = Ring + StillInside;

    /// <summary>The player is there, on foot or not.</summary>
    public static Goal Near(Spot place) => Distance(new() { type = EnumTargetType.player }, place, Nearby);

    public static Goal OnFootAt(Spot place, float within = AtHand) =>
        Distance(new() { type = EnumTargetType.player_not_car }, place, within);

    public static Goal OnFootAt(Actor man) => (set, _) => Add(set, new()
    {
        from = new() { type = EnumTargetType.player_not_car }, to = End(EnumTargetType.man, man.Step, man.Index),
        distance = AtHand,
    });

    public static Goal AwayFrom(Spot place) => Distance(new() { type = EnumTargetType.player }, place, Gone, farther: true);

    public static Goal StoppedAt(Spot place, Car car, float within = Parked) =>
        Distance(End(EnumTargetType.car_speed_less, car.Step, car.Index), place, within);

    public static Goal Reaches(Spot place, Car car, float within) =>
        Distance(End(EnumTargetType.car, car.Step, car.Index), place, within);

    public static Goal Escapes(Actor man, float distance) => (set, _) => Add(set, new()
    {
        from = new() { type = EnumTargetType.player }, to = End(EnumTargetType.man, man.Step, man.Index), distance = distance,
        greather = true,
    });

    public static Goal Inside(Car car, Actor man) =>
        Test(man, test => test.have_car = new() { activate = true, have_car_event = car.Target });

    public static Goal Dead(params Actor[] men) => (set, script) =>
    {
        foreach (var man in men) Test(man, test => test.death = test.camera_target = true)(set, script);
    };

    public static Goal Wrecked(Car car) => Test(car, test => test.death = true);

    public static Goal Damaged(Car car, int healthPercent) => Test(car, test => test.health = healthPercent);

    public static Goal Loaded(Car car, int item) => Test(car, test => test.baggage_object = item);

    public static Goal Holding(int item) => (set, _) => set.take_object = item;

    public static Goal Wearing(int character) => (set, _) => set.replace_player = character;

    public static Goal Seconds(float seconds) => (set, _) => set.timer = seconds;

    /// <summary>The player has skipped the camera scene that is running.</summary>
    public static Goal Skipped { get; } = (set, script) => set.current_event = script.Shots.Count;

    /// <summary>Fills a set so that it needs all the goals, or any one of them.</summary>
    public static void Write(ClassMissionNextEvent set, Script script, bool all, params Goal[] goals)
    {
        set.activate = true;
        set.all_condition = set.man_all_condition = set.car_all_condition = set.distance_all_condition = all;
        foreach (var goal in goals) goal(set, script);
    }

    static ClassMissionTargetType End(EnumTargetType type, int step, int index) =>
        new() { type = type, event_ = step, target = index };

    static Goal Distance(ClassMissionTargetType from, Spot to, float distance, bool farther = false) =>
        (set, script) => Add(set, new() { from = from, to_point = script.Point(to), distance = distance, greather = farther });

    static void Add(ClassMissionNextEvent set, ClassMissionDistance test)
    {
        test.activate = true;
        set.distance = [.. set.distance, test];
    }

    static Goal Test(Actor man, Action<ClassMissionNextEventMan> fill) => (set, _) =>
    {
        set.man = [.. set.man, new() { activate = true, player = man.IsPlayer, event_ = man.Step, man = man.Target.target }];
        fill(set.man[^1]);
    };

    static Goal Test(Car car, Action<ClassMissionNextEventCar> fill) => (set, _) =>
    {
        set.car = [.. set.car, new() { activate = true, event_ = car.Step, car = car.Index }];
        fill(set.car[^1]);
    };
}
