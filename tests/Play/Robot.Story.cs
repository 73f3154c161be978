/*
 * Plays the session's current mission by reading what each step tests for and acting on it.
 * PlayMission starts the mission, PlayMissionUntil goes from step to step, and PlayStep repeats
 * turns until the game leaves the step. TakeTurn chooses one action a turn, which leads down to
 * travelling, boarding, carrying or fighting. The isOver check goes down with the travelling, so
 * that a trip can end as soon as the step has changed.
 */
namespace Quayside.Tests;

// Playing the story. The robot knows no mission by heart: at each step it looks at what the step waits for, and does that.
public sealed partial class Robot
{
    const float WalkingRange = 45;
    /// <summary>
    /// The third failed attempt at a mission, the fourth mishap in a step or a forty-first turn
    /// ends the test.
    /// </summary>
    const int MostTurnsInAStep = 40, MostMishapsInAStep = 3, MostTries = 3;

    sc_missions Story => game.Session.script_missions!;
    sc_mission Mission => Story.current_mission!;
    bool IsSeated => Exists(Man.script_vehicle);

    /// <summary>Starts the mission whose turn it is and plays it to its end, pressing Restart when it fails.</summary>
    public void PlayMission()
    {
        // Kept in a local, because Mission reads the session's current mission anew each time and
        // this loop must judge the one it started.
        var mission = Mission;
        List<string> failures = [];
        StartMission();
        while (true)
        {
            // This also returns when the mission fails, so the failure flag has to be looked at
            // before the end counts as a success.
            PlayMissionUntil(() => !mission.mission_activate);
            if (!mission.mission_faled) return;
            failures.Add($"{StepName()}. {Whereabouts()}");
            Assert.True(failures.Count < MostTries, $"It failed in {string.Join(" And in ", failures)}");
            game.Run(2);
            Press(Story.but_restart);
        }
    }

    public void StartMission()
    {
        var mission = Mission;
        // With neither a call nor a marker to walk to, he just waits for the mission to become
        // active.
        if (mission.start_call) AnswerPhone();
        else if (mission.icon.point is { } start) GoOnFoot(start.Position, 0.5f, () => mission.mission_activate);
        game.RunUntil(() => mission.mission_activate);
    }

    /// <summary>Plays step after step, until something is true or the mission has failed.</summary>
    public void PlayMissionUntil(Func<bool> done)
    {
        var mission = Mission;
        while (!done() && !mission.mission_faled) PlayStep(mission, mission.current_event);
    }

    void PlayStep(sc_mission mission, ClassMissionEvent step)
    {
        // A step is told apart by its object, so moving on to another event ends it, as do the
        // mission's end and its failure.
        bool IsOver() => mission.current_event != step || !mission.mission_activate || mission.mission_faled;
        List<string> mishaps = [];
        // The game gets up to 0.3 s before each turn to notice what the last one achieved, so no
        // further action is begun on a finished step.
        for (int turn = 0; !game.TryRunUntil(IsOver, 0.3f); turn++)
        {
            if (turn == MostTurnsInAStep || mishaps.Count > MostMishapsInAStep)
                Assert.Fail($"The robot cannot finish {StepName()}. {Whereabouts()} {Cast()}\n{string.Join("\n", mishaps)}");
            try
            {
                // A failed assertion in here costs one mishap and the next turn chooses afresh;
                // exceptions of other types pass through.
                TakeTurn(step.next_event, IsOver);
            }
            catch (Xunit.Sdk.XunitException mishap)
            {
                // Somebody stood in the way. Like a person, it has another go.
                mishaps.Add(mishap.Message);
            }
        }
    }

    string StepName() => $"step {Mission.current_event_index} of {Mission.Node.Name}";

    string Cast() => string.Join(", ", Mission.events.SelectMany(step => step.mans).Where(Exists)
        .Select(man => $"{man.Node.Name} at {man.Node.Position:0.0}{(Exists(man.script_vehicle) ? " seated" : "")}"));

    void AnswerPhone()
    {
        game.RunUntil(() => game.Windows.call.activate, 30);
        game.Tap(Key.B);
        game.Run(1);
        game.Tap(Key.Enter);
    }

    void CloseDialog()
    {
        game.Run(1);
        game.Tap(Key.Enter);
    }

    /// <summary>
    /// Needs him at the boot already, as WalkToBoot leaves him.
    /// </summary>
    void TakeFromBoot()
    {
        game.Tap(Key.E);
        game.RunUntil(() => game.Windows.window_index == EnumWindowIndex.storage_window, 1);
        game.Tap(Key.Enter);
    }

    /// <summary>
    /// The order of the branches is the order of priority: dialogs and lost control come before any
    /// goal, then enemies, and waiting comes last. Only one branch runs, so a step with several
    /// targets is worked off over several turns.
    /// </summary>
    void TakeTurn(ClassMissionNextEvent goal, Func<bool> isOver)
    {
        var seats = goal.man.Where(test => test.have_car.activate).ToList();
        // Dead men stay in this list. Once nobody in it is left alive, MinBy yields null and Fight
        // returns at once, which leaves the turn to the game.
        var enemies = goal.man.Where(test => test.death).Select(test => Mission.events[test.event_].mans[test.man]).ToList();
        if (game.Windows.window_index == EnumWindowIndex.dialog_window) CloseDialog();
        else if (!game.Player.controll || !game.Player.controll_local) game.TryRunUntil(isOver, 5);
        else if (enemies.Count > 0)
            Fight(enemies.Where(enemy => Exists(enemy) && !enemy.death).MinBy(enemy => DistanceTo(enemy.Node.Position)));
        else if (goal.replace_player > 0) GoOnFoot(Mission.current_event.objects[0].Position, 0.3f, isOver);
        else if (goal.take_object > 0 && Man.take_object != goal.take_object) Fetch(goal.take_object);
        else if (goal.car.FirstOrDefault(test => test.baggage_object > 0) is { } load)
            Load(CarOf(load.event_, load.car), load.baggage_object);
        else if (seats.Count > 0 && CarOf(seats[0].have_car.have_car_event) is var car && Man.script_vehicle != car) Board(car);
        else if (goal.distance.FirstOrDefault() is { } distance) Travel(distance, isOver);
        else if (!game.TryRunUntil(isOver, 15) && IsSeated) PullOut(isOver);
    }

    // A passenger who does not come cannot get at his door.
    void PullOut(Func<bool> isOver) => DriveTo(Roadside(Car.Node.Position), until: isOver);

    sc_vehicle CarOf(int step, int index) => Mission.events[step].cars[index];

    sc_vehicle CarOf(ClassMissionTarget target) => CarOf(target.event_, target.target);

    void Travel(ClassMissionDistance test, Func<bool> isOver)
    {
        // A fixed point takes precedence over the man named as the target.
        var goal = (test.to_point ?? Mission.events[test.to.event_].mans[test.to.target].Node).Position;
        // Here the distance has to grow, so he heads for a refuge instead of the goal. In the last
        // two cases he rides up to the goal, and once seated within the distance he only waits.
        if (test.greather) Go(FarFrom(goal), isOver);
        else if (test.from.type == EnumTargetType.car) Pursue(CarOf(test.from.event_, test.from.target), isOver);
        else if (test.from.type == EnumTargetType.player_not_car) GoOnFoot(goal, 1.5f, isOver);
        else if (test.from.type == EnumTargetType.car_speed_less) DriveTo(goal, until: isOver);
        else if (DistanceTo(goal) > test.distance || !IsSeated) Go(goal, isOver);
        else game.TryRunUntil(isOver, 3);
    }

    /// <summary>
    /// Follows the quarry's own route instead of steering at the vehicle itself. On foot he only
    /// waits for the step to end.
    /// </summary>
    void Pursue(sc_vehicle quarry, Func<bool> isOver)
    {
        var route = quarry.Node.Require<sc_vehicle_bot>().point_transform;
        var trail = route.Select(point => point.Position).ToList();
        // Points before the nearest one are skipped, so he does not turn back to the route's
        // start: if the fifth is nearest, he begins with the fifth. The route must not be empty,
        // since MinBy throws on an empty list of vectors.
        if (IsSeated) DriveThrough(trail.Skip(trail.IndexOf(trail.MinBy(DistanceTo))), within: 15, isOver, speed: 10);
        game.TryRunUntil(isOver, 30);
    }

    /// <summary>
    /// Takes the first refuge in this order that is over 230 m away, not the furthest, and throws
    /// if none is.
    /// </summary>
    static Vector3 FarFrom(Vector3 place) =>
        new[] { Places.Hotel.Lane, Places.Tovans.Lane, Places.Hospital.Lane }.First(
            refuge => Vector3.Distance(refuge, place) > 230);

    /// <summary>Travels by whatever it has: the vehicle that it sits in, its own one nearby, or its feet.</summary>
    void Go(Vector3 goal, Func<bool> until)
    {
        if (!IsSeated && Man.script_home is not null) LeaveHouse();
        // His own car is worth it only for goals beyond 90 m, and only if it stands within 45 m
        // with its door free.
        if (!IsSeated && DistanceTo(goal) > 2 * WalkingRange
            && Man.current_car is { IsDestroyed: false, death: false, type: EnumVehicleType.car } car
            && car.Node.IsActive && DistanceTo(car.Node.Position) < WalkingRange && !IsDoorBlocked(car)) GetIn(car);
        if (!IsSeated) WalkTo(goal, within: 2, until);
        else if (Car.type != EnumVehicleType.helicopter) DriveTo(Roadside(goal), within: 16, until);
        else if (Places.Hotel.Helipads[0].Position == goal) FlyTo(goal);
        else FlyOver(goal, until: until);
        // A walk has already reached the goal by now. A ride may end at a kerb some way off, so
        // the rest is walked, but if the condition already holds he keeps his seat.
        if (!IsSeated || until()) return;
        GetOut();
        WalkTo(goal, within: 2, until);
    }

    /// <summary>
    /// The kerb belongs to the place whose door is nearest the goal, so it can lie well away from
    /// the goal itself.
    /// </summary>
    Vector3 Roadside(Vector3 goal) => Places.All.MinBy(place => Vector3.Distance(place.Door, goal))!.Kerb;

    void GoOnFoot(Vector3 goal, float within, Func<bool> until)
    {
        // A goal more than 100 m above him is taken to be inside the step's interior. He goes to
        // its entrance and enters, and the last leg below is then walked indoors.
        if (goal.Y > Man.Node.Position.Y + 100)
        {
            GoOnFoot(Mission.current_event.interior!.point_0.Position, 1, until);
            Enter(Mission.current_event.interior!.class_house!);
        }
        else if (DistanceTo(goal) > (IsSeated ? WalkingRange : 2 * WalkingRange)
            || (IsSeated && Car.type == EnumVehicleType.helicopter))
        {
            // Noted before the trip, as boarding or getting out on the way would change the
            // answer. A drive or walk is cut off 22.5 m short and finished on foot; a flight is
            // not.
            bool flies = IsSeated && Car.type == EnumVehicleType.helicopter;
            Go(goal, () => until() || (!flies && DistanceTo(goal) < WalkingRange / 2));
        }
        if (until()) return;
        if (IsSeated) GetOut();
        // Indoors he walks straight at the goal, without asking the navigation for a path.
        if (Man.script_home is null) WalkTo(goal, within, until);
        else WalkStraightTo(goal, within, until);
    }

    void Board(sc_vehicle car)
    {
        if (Man.script_home is not null) LeaveHouse();
        // DistanceTo ignores height, hence the separate check that he is within 3 m of the car's
        // level. For a car 5 m long he stops within 8 m, and not while he still sits in another
        // vehicle.
        GoOnFoot(car.Node.Position, 1,
            () => !IsSeated && DistanceTo(car.Node.Position) < car.size.Z + 3
            && MathF.Abs(car.Node.Position.Y - Man.Node.Position.Y) < 3);
        GetIn(car);
    }

    void Fetch(int item)
    {
        if (IsSeated) GetOut();
        // MinBy gives null when no such object lies about, and the item is then looked for in the
        // vehicles' boots.
        var lying = game.Game.objects.Where(thing => Exists(thing) && thing.type == item)
            .MinBy(thing => DistanceTo(thing.Node.Position));
        if (lying is not null)
        {
            GoOnFoot(lying.Node.Position, 1, () => DistanceTo(lying.Node.Position) < 2);
            Take(lying);
            return;
        }
        var car = game.Game.vehicle.First(vehicle => vehicle.baggage_place.Any(place => place.object_index == item));
        WalkToBoot(car);
        TakeFromBoot();
    }

    void Load(sc_vehicle truck, int item)
    {
        if (Man.take_object != item) Fetch(item);
        WalkToBoot(truck);
        game.Tap(Key.E);
    }

    void WalkToBoot(sc_vehicle car)
    {
        WalkTo(car.baggage_point!.Position, within: 0.7f);
        // The key pressed next acts on the boot that the session has registered as near, so he
        // waits until it is this car's.
        game.RunUntil(() => game.Session.near_baggage_vehicle == car, 3);
    }

    void Fight(sc_man? enemy)
    {
        if (enemy is null) return;
        if (IsSeated) GetOut();
        Draw(Man.script_weapon.weapon[^1].index);
        // Read after Draw, because the range depends on the weapon now in his hands: 100 m if its
        // cross is at least 1, otherwise 20 m.
        float range = Man.script_weapon.current_weapon.cross >= 1 ? 100 : 20;
        bool HasShot() => DistanceTo(enemy.Node.Position) < range && sc_brain.IsInSight(Eye, enemy, enemy.spine);
        if (!HasShot()) WalkTo(enemy.Node.Position, within: 3, until: HasShot);
        float began = game.World.Time.Now;
        // Five seconds at most, well inside FireAt's own limit of 30, so a long fight ends the
        // turn without a mishap and the next turn picks the nearest enemy anew.
        FireAt(() => enemy.spine.Position, until: () => enemy.death || Man.death || game.World.Time.Now > began + 5);
    }
}
