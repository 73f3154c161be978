using static Quayside.Content.Actor;
using static Quayside.Game.EnumTrueFalse;

namespace Quayside.Content;

/// <summary>One event of a mission while it is being written: what happens as it begins, and what it then waits for.</summary>
sealed class Step(Script script, int number)
{
    const int Fuel = 1000;
    const int FightingHealth = 250;
    const EnumTeam Friends = EnumTeam.team_1, Foes = EnumTeam.team_2;

    // What the next step does first, such as taking this one's markers away.
    readonly List<Action<Step>> tidying = [];

    public ClassMissionEvent Event { get; } = new();

    public Step Man(out Actor man, int kind, Spot at, Action<ClassMissionManCreate>? set = null)
    {
        man = new(number, Event.man.Length);
        Event.man = [.. Event.man, new() { activate = true, man = kind, point = script.Point(at) }];
        set?.Invoke(Event.man[^1]);
        return this;
    }

    /// <summary>A man whose death fails the mission.</summary>
    public Step Ally(out Actor man, int kind, Spot at, Action<ClassMissionManCreate>? set = null)
    {
        Man(out man, kind, at, set);
        script.FailsOn(Goals.Dead(man));
        return this;
    }

    /// <summary>Armed men who attack the player on sight.</summary>
    public Step Enemies(out Actor[] men, int[] kinds, IEnumerable<Spot> posts, params int[] weapons)
    {
        men = [.. posts.Select((post, i) =>
        {
            Man(out var man, kinds[i % kinds.Length], post, entry =>
            {
                // Being in a gang, they can be killed without calling the police.
                entry.team = entry.band_team = Foes;
                entry.weapon = weapons;
                entry.enemy = Player.Target;
                entry.icon = EnumMMIcon.arrow_red;
            });
            return man;
        })];
        return this;
    }

    /// <summary>Sets a man against the mission's enemies, and them against him.</summary>
    public Step Fights(Actor man, int weapon, int health) =>
        Edit(man, edit => (edit.team, edit.weapon, edit.health) = (Friends, [weapon], health));

    /// <summary>A vehicle that the mission cannot do without, until <see cref="Leave"/>.</summary>
    public Step Vehicle(out Car car, int kind, Spot at, Action<ClassMissionCarCreate>? set = null)
    {
        Extra(out car, kind, at, set);
        Event.car[^1].dont_destroy = true;
        script.NeededCars.Add(car);
        return this;
    }

    /// <summary>A vehicle that may be lost, and goes with the mission.</summary>
    public Step Extra(out Car car, int kind, Spot at, Action<ClassMissionCarCreate>? set = null)
    {
        car = new(number, Event.car.Length);
        Event.car = [.. Event.car, new() { activate = true, car = kind, point = script.Point(at), gas = Fuel }];
        set?.Invoke(Event.car[^1]);
        return this;
    }

    public Step Leave(Car car)
    {
        script.NeededCars.Remove(car);
        return this;
    }

    public Step Prop(out Prop prop, Template template, Spot at, EnumMMIcon icon = EnumMMIcon.none)
    {
        prop = new(number, Event.obj.Count(entry => !entry.edit.activate));
        return Object(new() { obj = template, point = script.Point(at), icon = icon });
    }

    public Step Trigger(Prop prop, EnumMissionObject function) => Object(new() { edit = prop.Target, function = function });

    public Step Things(int item, EnumMMIcon icon, params IEnumerable<Spot> spots) =>
        spots.Aggregate(this, (step, spot) => step.Object(new() { take_object = item, point = script.Point(spot), icon = icon }));

    public Step Dog(Spot at)
    {
        Event.animal =
        [
            .. Event.animal,
            new() { activate = true, animal = Animals.Dog, point = script.Point(at), angry = -1, icon = EnumMMIcon.arrow_red,
                enemy = Player.Target },
        ];
        return this;
    }

    public Step Edit(Actor man, Action<ClassMissionManEdit> set)
    {
        Event.edit_man =
            [.. Event.edit_man, new() { activate = true, player = man.IsPlayer, event_ = man.Step, man = man.Target.target }];
        set(Event.edit_man[^1]);
        return this;
    }

    public Step Edit(Car car, Action<ClassMissionCarEdit> set)
    {
        Event.edit_car = [.. Event.edit_car, new() { activate = true, event_ = car.Step, car = car.Index }];
        set(Event.edit_car[^1]);
        return this;
    }

    public Step With(Action<ClassMissionEvent> set)
    {
        set(Event);
        return this;
    }

    public Step Follows(Actor man) => Edit(man, edit => (edit.player_boss, edit.go_to_enemy) = (is_true, is_false));

    public Step Stays(Actor man) => Edit(man, edit => edit.player_boss = is_false);

    /// <summary>He gets out and goes his own way.</summary>
    public Step Walks(Actor man, Spot to) =>
        Edit(man, edit =>
            (edit.player_boss, edit.out_car, edit.target_point, edit.target_walk) = (is_false, true, script.Point(to), is_true));

    public Step Seat(Actor man, Car car, int place) =>
        Edit(man, edit => edit.sit_car = new() { activate = true, event_ = car.Step, car = car.Index, place = place });

    /// <summary>Without racing a driver takes nearly a minute to open the throttle.</summary>
    public Step Drives(Actor man, Car car, int speed, params IEnumerable<Spot> route) =>
        Seat(man, car, sc_vehicle.driver_place)
            .Edit(car, edit =>
                (edit.points, edit.speed, edit.racer, edit.stop_distance) = ([.. route.Select(script.Point)], speed, true, 4));

    /// <summary>Gives the player a gun, and enough health for a fight against the odds.</summary>
    public Step ArmsPlayer(int weapon) => Edit(Player, edit => (edit.weapon, edit.health) = ([weapon], FightingHealth));

    // One star at most: from two on, every save adds to a prison debt.
    public Step Wanted(bool wanted) =>
        Edit(Player, edit => edit.band = wanted ? EnumWantedStars.stars_1 : EnumWantedStars.stars_0);

    public Step EmptyHands() => Edit(Player, edit => edit.drop_object = true);

    public Step Facing(Actor man, Actor other) =>
        Edit(man, edit => edit.rotate_target = other.Target).Edit(other, edit => edit.rotate_target = man.Target);

    /// <summary>Marks a place, a man or a vehicle for as long as this step lasts.</summary>
    public Step Mark(Spot place, EnumMMIcon icon = EnumMMIcon.arrow_big_green)
    {
        Prop marker = new(number, Event.obj.Count(entry => !entry.edit.activate));
        tidying.Add(next => next.Object(new() { edit = marker.Target, edit_dellete = true }));
        return Object(new() { point = script.Point(place), icon = icon });
    }

    public Step Mark(Actor man, EnumMMIcon icon = EnumMMIcon.arrow_green)
    {
        tidying.Add(next => next.Edit(man, edit => edit.icon = EnumMMIcon.dellete));
        return Edit(man, edit => edit.icon = icon);
    }

    public Step Mark(Car car, EnumMMIcon icon = EnumMMIcon.arrow_big_green)
    {
        tidying.Add(next => next.Edit(car, edit => edit.icon = EnumMMIcon.dellete));
        return Edit(car, edit => edit.icon = icon);
    }

    /// <summary>Takes the camera and the controls away, and films from a spot.</summary>
    public Step Shot(Spot from, Vector3 towards, Action<ClassMissionCameraEvent>? set = null)
    {
        ClassMissionCameraEvent shot = new()
        {
            activate = true, input = is_false, camera_target_false = true, type = CameraPresets.Scripted, camera_speed = 30,
            time_speed = 1,
            point = script.Point(from),
        };
        shot.point.LookAt(towards);
        set?.Invoke(shot);
        return Cut(shot);
    }

    public Step BackToPlay() => Cut(Script.Playing());

    public Step FailsOn(params Goal[] goals)
    {
        Goals.Write(Event.mission_faled_event, script, all: false, goals);
        return this;
    }

    public void Until(params Goal[] goals) => Goals.Write(Event.next_event, script, all: true, goals);

    public void UntilAny(params Goal[] goals) => Goals.Write(Event.next_event, script, all: false, goals);

    public void AtOnce() => Event.next_event.next_event = true;

    public void GetIn(Car car) => Mark(car).Until(Goals.Inside(car, Player));

    public void Board(Actor man, Car car) => Follows(man).Mark(man).Until(Goals.Inside(car, man), Goals.Inside(car, Player));

    public void Reach(Spot place) => Mark(place).Until(Goals.Near(place));

    public void WalkTo(Spot place) => Mark(place).Until(Goals.OnFootAt(place));

    public void WalkTo(Actor man) => Mark(man).Until(Goals.OnFootAt(man));

    public void Drive(Car car, Spot to) =>
        Mark(to, EnumMMIcon.big_circle).Until(Goals.StoppedAt(to, car), Goals.Inside(car, Player));

    /// <summary>The passenger is marked too, so that a player who has left him behind sees where.</summary>
    public void Drive(Car car, Spot to, Actor passenger)
    {
        Mark(passenger).Drive(car, to);
        Until(Goals.Inside(car, passenger));
    }

    public void Talk(params Speech[] speeches) => Converse(phone: false, speeches);

    public void Phone(params Speech[] speeches) => Converse(phone: true, speeches);

    public void TidyUpIn(Step next) => tidying.ForEach(tidy => tidy(next));

    Step Object(ClassMissionObject entry)
    {
        entry.activate = true;
        Event.obj = [.. Event.obj, entry];
        return this;
    }

    Step Cut(ClassMissionCameraEvent shot)
    {
        Event.camera = script.Shots.Count;
        script.Shots.Add(shot);
        return this;
    }

    void Converse(bool phone, Speech[] speeches)
    {
        Event.dialog = Speaker.Conversation(phone, speeches);
        Event.dialog.activate = true;
        Until((set, _) => set.dialog_next_event = true);
    }
}
