using static Quayside.Game.EnumTrueFalse;

namespace Quayside.Content;

/// <summary>Writes one mission, step after step, and checks it when it is finished.</summary>
sealed class Script
{
    const float StartRadius = 4;
    const int UsualHealth = 100;

    readonly Level level;
    readonly sc_mission mission;
    readonly Node points;
    readonly List<Step> steps = [];

    public Script(Level level, sc_missions campaign, int number)
    {
        this.level = level;
        mission = campaign.Node.AddChild($"mission_{number}").Add(new sc_mission { script_missions = campaign });
        points = mission.Node.AddChild("points");
        // A mission that did not fail on the player's death would leave him lying there for ever.
        FailsOn(Goals.Dead(Actor.Player));
        mission.mission_faled_event.mission_faled_camera =
            new() { activate = true, input = is_false, gray_effect = true, time_speed = 1 };
    }

    /// <summary>The first does nothing: it would close the conversation that opens as a called mission starts.</summary>
    public List<ClassMissionCameraEvent> Shots { get; } = [new()];

    public List<Car> NeededCars { get; } = [];

    /// <summary>The camera step that hands everything back to the player.</summary>
    public static ClassMissionCameraEvent Playing() =>
        new() { activate = true, controll = true, input = is_true, time_speed = 1, camera_target_false = true };

    public Node Point(Spot spot) => level.Point("point", spot, points);

    public sc_interior InteriorOf(int house) => level.Houses.house[house].interior ?? throw Fault($"house {house} has no room");

    public void StartsByItself(int character) => (mission.start_mission, mission.start_player) = (true, character);

    public void StartsByCall(params Speech[] speeches) =>
        (mission.start_call, mission.call) = (true, Speaker.Conversation(phone: true, speeches));

    public void StartsAt(Spot place, bool alsoInCar) =>
        mission.icon =
            new()
            {
                activate = true, sit_car = alsoInCar, icon = EnumMMIcon.big_blue, point = Point(place),
                distance = StartRadius
            };

    public void FailsOn(Goal goal) => Goals.Write(mission.mission_faled_event.mission_faled_event, this, all: false, goal);

    /// <summary>Begins the next step.</summary>
    public Step Then(Help help = Help.None)
    {
        Step step = new(this, steps.Count);
        step.Event.text_help = (int)help;
        if (steps.Count == 0)
        {
            // A restart keeps what the player carried and his stars.
            step.EmptyHands().Wanted(false);
        }
        else
        {
            if (NeededCars.Count > 0) steps[^1].FailsOn([.. NeededCars.Select(Goals.Wrecked)]);
            steps[^1].TidyUpIn(step);
        }
        steps.Add(step);
        return step;
    }

    /// <summary>Makes the step before this call the last one.</summary>
    /// <param name="gift">The kind of a vehicle that the player may keep.</param>
    public void Ends(int pay = 0, int gift = 0, int paint = 0, bool restoresPrison = false)
    {
        steps[^1].Event.next_event.mission_complete = true;
        Then().Wanted(false).Edit(Actor.Player, edit => edit.health = UsualHealth)
            .With(reward => reward.functions = new() { buy_car = gift, buy_car_color = paint, restore_prison = restoresPrison });
        mission.money = pay;
        mission.events = [.. steps.Select(step => step.Event)];
        mission.camera_event = [.. Shots];
        Check();
    }

    void Check()
    {
        if (!mission.start_call && !mission.start_mission && !mission.icon.activate) throw Fault("it has no way to start");
        if (mission.start_call && mission.events[0] is { camera: > 0 } or { dialog.activate: true })
            throw Fault("its first step would close the call");
        foreach (var (number, step) in mission.events.SkipLast(1).Index())
        {
            if (step.next_event is { activate: false, next_event: false })
                throw Fault($"step {number} waits for nothing and never ends");
            if (step.man.Any(man => !level.Session.man_res.HasIndex(man.man)))
                throw Fault($"step {number} names an unknown character");
            if (step.car.Any(car => !level.Session.vehicle_res.HasIndex(car.car)))
                throw Fault($"step {number} names an unknown vehicle");
        }
    }

    InvalidOperationException Fault(string what) => new($"In {mission.Node.Name}, {what}.");
}
