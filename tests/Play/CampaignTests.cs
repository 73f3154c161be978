/*
 * Plays the story missions from chosen starting points and checks pay, progress, camera scenes,
 * restarts and arrival rules. The test classes derive from CampaignTests for Begin, which prepares
 * a store and starts a level with the wanted mission on offer. Some tests let Robot play as a
 * player would; others call StartMission, NextEvent or ActivateEvent themselves to reach one step
 * quickly. The progress number in the store is the index of the next mission, so finishing one
 * raises it by one.
 */
namespace Quayside.Tests;

public abstract class CampaignTests
{
    /// <summary>A story game at the point where the mission with this number is on offer.</summary>
    protected static TestLevel Begin(int mission)
    {
        // One store serves both levels, and the first level is disposed before the second starts,
        // so the second reads what the first made plus the new number.
        Store store = new();
        if (mission > 0)
        {
            // Making the profile resets the story, so the number is stored after a first start.
            using (TestLevel.Playing(new() { Mode = EnumMod.Missions, Store = store })) { }
            store.SetInt(sc_missions.ProgressKey, mission);
        }
        var game = TestLevel.Start(new() { Mode = EnumMod.Missions, City = true, Store = store });
        if (mission > 0) game.SpawnByWindow();
        return game;
    }

    /// <summary>
    /// The wallet is compared with its value just before play, so pay is what this mission alone
    /// brings, whatever the profile started with.
    /// </summary>
    protected static void PlayAlone(int mission, int pay)
    {
        using var game = Begin(mission);
        int before = game.Session.Wallet;
        new Robot(game).PlayMission();
        Assert.Equal(mission + 1, game.Store.GetInt(sc_missions.ProgressKey));
        Assert.Equal(pay, game.Session.Wallet - before);
    }
}

/// <summary>
/// By default xUnit runs test classes in parallel but the tests of one class in turn, so spreading
/// the missions over three classes lets these long runs overlap.
/// </summary>
public sealed class EarlyCampaignTests : CampaignTests
{
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 0)]
    [InlineData(2, 100)]
    [InlineData(3, 300)]
    [InlineData(4, 200)]
    public void A_mission_is_played_alone_from_its_stored_number(int mission, int pay) => PlayAlone(mission, pay);
}

public sealed class MiddleCampaignTests : CampaignTests
{
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 2000)]
    [InlineData(7, 3000)]
    [InlineData(8, 4000)]
    public void A_mission_is_played_alone_from_its_stored_number(int mission, int pay) => PlayAlone(mission, pay);
}

/// <summary>
/// The rows of the three classes run from 0 to 12 without a gap. Nothing compares them with
/// Campaign.Count, so a new mission needs a row of its own.
/// </summary>
public sealed class LateCampaignTests : CampaignTests
{
    [Theory]
    [InlineData(9, 500)]
    [InlineData(10, 5000)]
    [InlineData(11, 2000)]
    [InlineData(12, 0)]
    public void A_mission_is_played_alone_from_its_stored_number(int mission, int pay) => PlayAlone(mission, pay);
}

public sealed class WholeCampaignTests : CampaignTests
{
    /// <summary>
    /// One level carries through the whole story here, so whatever a mission leaves behind is still
    /// there for the next. The tests by number each start afresh and cannot show that.
    /// </summary>
    [Fact]
    public void The_robot_plays_the_story_from_a_new_profile_to_its_end()
    {
        using var game = Begin(0);
        Robot robot = new(game);
        for (var mission = 0; mission < Campaign.Count; mission++) robot.PlayMission();

        Assert.Equal(Campaign.Count, game.Store.GetInt(sc_missions.ProgressKey));
        // The comparison covers order as well as content: the saved cars must be exactly these
        // three, in this sequence.
        Assert.Equal(
            [sc_net_work.StoryCar, Vehicles.FirstCar, Vehicles.WrongCar], game.Session.save_vehicle.Select(car => car.index));
    }
}

public sealed class CampaignSceneTests : CampaignTests
{
    /// <summary>
    /// The share of the view left out at each edge. With 0.05 the frame keeps 1 - 2 * 0.05 = 0.9 of
    /// each side, so a view 1000 wide accepts only its middle 900.
    /// </summary>
    const float Margin = 0.05f;

    [Fact]
    public void The_jailbreaks_camera_scenes_keep_the_prisoner_the_dog_and_the_van_in_view()
    {
        using var game = Begin(0);
        var mission = game.Session.script_missions!.current_mission!;
        var camera = game.Game.script_camera.main_camera;
        var gate = Places.Prison.Gate.Foot;
        game.RunUntil(() => mission.current_camera_event.gui == EnumMissionGUI.camera_rec, 10);
        // Misses are gathered and checked at the end, so one run names each subject lost in each
        // scene. The check further down drops the repeats from frame to frame.
        List<string> missed = [];
        // The van counts from the moment that it is through the gate.
        bool IsInside(Vector3 point) =>
            Vector3.Distance(point, gate.Offset(0, -10).Position) < Vector3.Distance(point, gate.Offset(0, 10).Position);
        void Expect(string name, Vector3 point)
        {
            var seen = camera.ToScreen(point);
            var frame = Rect.Around(camera.Area.Centre, camera.Area.Size * (1 - 2 * Margin));
            // A point behind the camera can still land inside the frame once projected, so its
            // depth is tested first.
            if (seen.Z <= 0 || !frame.Contains(seen.AsVector2()))
                missed.Add($"{name} on {mission.current_camera_event.gui}");
        }

        // Steps once before each check, so that camera and subjects are seen as they stand after
        // the update, and stops when no scene is showing.
        for (game.Step(); mission.current_camera_event.gui != EnumMissionGUI.none; game.Step())
        {
            Expect("the prisoner", game.Man.spine.Position);
            // The dog belongs to the recording scene only. In the other scenes the van is tested
            // instead, once event 2 has exactly one car and that car exists.
            if (mission.current_camera_event.gui == EnumMissionGUI.camera_rec)
                Expect("the dog", mission.events[1].objects[0].Position);
            else if (mission.events[2].cars is [{ } van] && IsInside(van.Node.Position)) Expect("the van", van.Node.Position);
        }

        Assert.Empty(missed.Distinct());
    }
}

public sealed class CampaignEventTests : CampaignTests
{
    [Fact]
    public void A_failure_timer_counts_from_zero_again_after_a_restart()
    {
        using var game = Begin(4);
        Robot robot = new(game);
        var story = game.Session.script_missions!;
        var mission = story.current_mission!;
        var failures = mission.mission_faled_event.mission_faled_event;
        Assert.True(failures.timer > 0);
        robot.StartMission();
        game.Run(1);
        // Time enough for the pizza to go cold.
        failures.time = failures.timer + 1;
        // With time pushed past timer the failure must come at once, without waiting through the
        // real delay.
        game.RunUntil(() => mission.mission_faled, 1);
        game.Run(2);
        robot.Press(story.but_restart);
        game.Run(2);

        Assert.False(mission.mission_faled);
        // About 2 has passed since the restart. Had the old count been kept, time would be above
        // timer and the mission would have failed again.
        Assert.True(failures.time < 3);
    }

    [Fact]
    public void A_point_that_rides_on_a_mission_vehicle_outlives_it()
    {
        using var game = Begin(1);
        var mission = game.Session.script_missions!.current_mission!;
        var (spot, rider) = (mission.Node.AddChild("spot"), mission.Node.AddChild("rider"));
        spot.Position = Places.Tovans.Kerb.Position;
        // The mission's own events are swapped for one that spawns a car at spot and hangs rider
        // on it, so nothing else of the story plays a part.
        mission.events = [new() { car = [new() { activate = true, car = Vehicles.Saloon, point = spot, parent_point = rider }] }];
        mission.ActivateEvent();
        var car = mission.events[0].cars[0];
        Assert.Equal(car.Node, rider.Parent);

        mission.ClearEvents(true);
        game.Step(2);
        Assert.False(Exists(car));
        // Destroying a node takes its children with it, so rider must go back to the mission
        // before the car is removed, or a later try would lack the point.
        Assert.Equal(mission.Node, rider.Parent);
    }

    [Fact]
    public void A_wanted_level_is_held_to_five_and_a_player_without_a_man_is_left_alone()
    {
        using var game = Begin(1);
        var mission = game.Session.script_missions!.current_mission!;
        // Runs one edit of the player as the mission's only event. Both flags are needed: activate
        // turns the edit on and player aims it at the player's own man.
        void Apply(ClassMissionManEdit edit)
        {
            edit.activate = edit.player = true;
            mission.events = [new() { edit_man = [edit] }];
            mission.ActivateEvent();
            game.Step();
        }

        Apply(new() { band = EnumWantedStars.stars_6 });
        Assert.Equal(sc_man.MaxWanted, game.Man.band);

        game.Man.Node.Destroy();
        game.Step();
        // There is no man left to edit, and this call passes simply by not throwing.
        Apply(new() { replace_player = People.Hero, health = 50 });
        ClassMissionNextEvent onHim = new()
        {
            activate = true, take_object = Items.Apple, replace_player = People.Hero,
            man = [new() { activate = true, player = true, death = true }],
        };
        Assert.False(Exists(game.Session.script_man));
        // The conditions about the missing man must count as unmet, so the event does not move on,
        // even though one of them asks for his death.
        Assert.False(mission.UpdateNextEvent(onHim, false, true));
    }
}

/// <summary>
/// Compares a second try with the first by counting what the mission has put into the world. Both
/// counts are taken at the same step and after the same pause, so anything left over from the first
/// try shows as a difference.
/// </summary>
public sealed class CampaignRestartTests : CampaignTests
{
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(1, 4, false)]
    [InlineData(1, 4, true)]
    public void A_restart_after_a_death_is_a_clean_second_try(int number, int step, bool allyDies)
    {
        using var game = Begin(number);
        Robot robot = new(game);
        var story = game.Session.script_missions!;
        var mission = story.current_mission!;
        robot.StartMission();
        robot.PlayMissionUntil(() => mission.current_event_index == step);
        game.Run(1);
        var firstTry = Census(game);

        // The ally is found with Single, so there must be exactly one man of his kind when he is
        // killed.
        var victim = allyDies ? game.Game.man.Single(man => man.index_res == People.Tovan) : game.Man;
        victim.Damage(10_000, Vector3.Zero, Vector3.Zero, sc_man.NoBone);
        game.RunUntil(() => mission.mission_faled);
        game.Run(2);
        robot.Press(story.but_restart);
        robot.PlayMissionUntil(() => mission.current_event_index == step);
        game.Run(1);

        Assert.Equal(firstTry, Census(game));
        // Playing on to the end shows that the second try can also be finished, not just that it
        // looks the same.
        robot.PlayMissionUntil(() => !mission.mission_activate);
        Assert.Equal(number + 1, story.current_mission_index);
    }

    [Fact]
    public void A_restart_puts_the_player_out_of_the_room_and_its_dialog_waits_for_him_again()
    {
        using var game = Begin(5);
        var mission = game.Session.script_missions!.current_mission!;
        // Finds the first step with a dialog. The step before it must exist and have an interior,
        // because its house is the one entered below.
        int talk = Array.FindIndex(mission.events, step => step.dialog.activate);
        // Starts the mission over and moves through its steps without playing them. The second
        // call therefore acts as a restart while the man is still indoors.
        void SkipToTalk()
        {
            mission.StartMission();
            while (mission.current_event_index < talk) mission.NextEvent();
        }

        SkipToTalk();
        game.Windows.CloseDialog();
        game.PutManAt(Places.Vareks.Marker);
        new Robot(game).Enter(mission.events[talk - 1].interior!.class_house!);
        SkipToTalk();
        game.Run(2);

        // He must stand near the outer door, and the story must still be at the talk: had the
        // dialog run without him, the index would have moved on.
        Assert.True(game.Man.Node.DistanceTo(Places.Vareks.Door) < 4);
        Assert.Equal(talk, mission.current_event_index);
    }

    [Fact]
    public void Every_line_of_the_story_is_used()
    {
        using var game = Begin(0);
        var missions = game.World.FindAll<sc_mission>();
        var steps = missions.SelectMany(mission => mission.events).ToList();
        var calls = steps.Select(step => step.dialog).Concat(missions.Select(mission => mission.call));
        var texts = game.Game.script_language;
        // Works in both directions: with four texts, use of 0, 1 and 3 fails for the missing 2,
        // and use of a 4 fails as a number without a text.
        Assert.Equal(Enumerable.Range(0, texts.dialog[0].text.Count),
            calls.SelectMany(call => call.massage).Select(line => line.text).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, texts.mission[0].text.Count), steps.Select(step => step.text_help).Distinct().Order());
    }

    /// <summary>Only missions keep their men drawn in detail at any distance.</summary>
    static (string Men, int Cars, int Markers, int Props) Census(TestLevel game)
    {
        var men = game.World.FindAll<sc_man>().Where(man => man.no_lod).ToList();
        var cars = game.Game.vehicle.Where(car => Exists(car) && car.dont_destroy_mission).ToList();
        // A marker counts if its target sits under a mission or is one of the men or cars found
        // above. A null target has no parents to search.
        bool IsMissions(Node? target) =>
            target?.GetInParents<sc_mission>() is not null || men.Any(man => man.Node == target) || cars.Any(car => car.Node == target);
        // Sorting the names makes the order of spawning irrelevant, while repeats stay in the
        // text, so a man left over twice is still noticed.
        return (string.Join(" ", men.Select(man => man.index_res).Order()), cars.Count,
            game.World.FindAll<sc_mp_icon>().Count(icon => IsMissions(icon.target)), game.World.FindAll<sc_mission_object>().Count);
    }
}

public sealed class StopRingTests : CampaignTests
{
    /// <summary>
    /// The first ring to stop a car in, at the cathedral's kerb, with the car standing behind the ring's middle. A car whose
    /// centre is a metre beyond the ring's wall has its nose in the ring, which the chase camera shows as arrived.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(Goals.Ring + 1, true)]
    [InlineData(Goals.Ring + 3.5f, false)]
    public void A_car_stopped_with_its_body_in_the_ring_has_arrived(float behind, bool arrives)
    {
        using var game = Begin(1);
        var mission = game.Session.script_missions!.current_mission!;
        mission.StartMission();
        while (mission.current_event.text_help != (int)Help.FindTheCar) mission.NextEvent();
        int finding = mission.current_event_index;
        // Skipping through it leaves the talk at Tovan's door open.
        game.Windows.CloseDialog();
        // The arrival test names its car by event and by place in that event's list, so the car is
        // looked up from the rule itself.
        var stop = mission.current_event.next_event.distance.Single(test => test.from.type == EnumTargetType.car_speed_less);
        var car = mission.events[stop.from.event_].cars[stop.from.target];
        game.PutManAt(car.Node.Position + car.Node.Right * 4);
        new Robot(game).GetIn(car);

        var ring = Places.Cathedral.Kerb;
        // The car is set down slightly above the ground, facing along the kerb and with no speed,
        // so only its distance from the ring's middle differs between rows.
        car.Node.SetPose(ring.Offset(0, -behind).Position + Vector3.Up * 0.3f, ring.Rotation);
        car.Node.Require<Body>().Velocity = Vector3.Zero;
        game.Run(3);

        // Checked before the arrival, because a car that still rolls would fail to arrive for its
        // speed, and the row expecting false would then pass for the wrong reason.
        Assert.True(car.net_speed < 0.5f, $"The car still moves at {car.net_speed:0.0} m/s.");
        Assert.Equal(arrives, mission.current_event_index > finding);
    }
}
