/*
 * Tests jobs from the offer at the workplace to the pay, and the bonus window that hands out money
 * or licences. A workplace is an sc_factory, which holds the job's state: work, the vehicle, the
 * current call and its timer. Visit only brings the man to the marker, while Shift begins with the
 * job already running. Calls are steered through timer_max: a short one brings the next call at
 * once, a long one keeps further calls away. The online test runs two levels in one TestRoom,
 * where a player takes the place of the call's customer.
 */
namespace Quayside.Tests;

public sealed class WorkPlaceTests
{
    [Fact]
    public void A_job_needs_all_its_licences_and_a_clean_record()
    {
        using var game = TestLevel.Playing(new() { City = true });
        Robot robot = new(game);
        var place = Visit(game, EnumFactory.FireDepartment);
        // One of the two licences for this job, so the refusal must come from the missing one.
        game.Game.license[Licences.Lorry].have = true;
        robot.TakeJob(place);
        Assert.Equal((false, EnumWindowIndex.work_window), (place.work, game.Windows.window_index));
        Assert.Equal(EnumWindowHelp.help_message, game.Windows.window_help_index);

        game.Game.license[Licences.Firefighting].have = true;
        // Both licences are there now, so the wanted level alone is left to refuse him, and this
        // time the work window closes too.
        game.Man.band = 1;
        game.Tap(Key.Enter);
        game.Step(2);
        Assert.Equal((false, EnumWindowIndex.play_screen), (place.work, game.Windows.window_index));
    }

    /// <summary>
    /// A prisoner counts as having work, yet the prison still takes him; a policeman or a gang
    /// member is turned away.
    /// </summary>
    [Theory]
    [InlineData(0, EnumManWork.prisoner, true)]
    [InlineData(0, EnumManWork.police, false)]
    [InlineData(2, EnumManWork.none, false)]
    public void Work_is_not_offered_to_gangsters_or_to_those_who_have_some(int gang, int work, bool offered)
    {
        using var game = TestLevel.Playing(new() { City = true });
        (game.Man.team_band, game.Man.work) = (gang, work);
        // The sentence has to outlast the three seconds below, or he would no longer be a prisoner
        // when the button is checked.
        game.Session.prison!.prison_timer = 60;
        var place = Visit(game, EnumFactory.Prison);
        game.Run(3);
        Assert.Equal(offered, place.but_continue.Enabled);
    }

    [Fact]
    public void Leaving_the_grounds_ends_the_job_and_takes_the_load_away()
    {
        using Shift shift = new(EnumFactory.Building);
        shift.Robot.Take(shift.Place.current_object!);
        shift.Game.Tap(Key.E);
        // Kept in a local, because the man's own field cannot show later whether this very object
        // was destroyed.
        var putDown = shift.Game.Man.object_temp;
        Assert.True(Exists(putDown));

        shift.Game.PutManAt(Places.Park.Marker);
        Assert.False(shift.Place.work || Exists(putDown));
        // Away from the grounds he also loses the uniform and looks like the session's chosen
        // character again.
        Assert.Equal(shift.Game.Session.current_man, shift.Game.Man.index_res);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("wrecks his car")]
    [InlineData("is wanted")]
    public void A_policeman_loses_his_job_when_he(string mishap)
    {
        using Shift shift = new(EnumFactory.PoliceDepartment);
        if (mishap == "dies") shift.Game.Man.Death();
        else if (mishap == "is wanted") shift.Game.Man.AddWanted(1);
        else shift.Vehicle.death = true;
        // The mishap is noticed as the workplace updates, not inside the call that causes it, so
        // frames have to pass.
        shift.Game.Step(2);
        Assert.False(shift.Place.work || Exists(shift.Vehicle));
        Assert.Equal((EnumManWork.none, EnumHelper.helper_none), (shift.Game.Man.work, shift.Game.Windows.helper_index));
    }

    [Fact]
    public void A_job_that_ends_at_the_wheel_leaves_him_his_uniform_and_for_a_while_the_vehicle()
    {
        using Shift shift = new(EnumFactory.Taxi);
        shift.Board();
        // The job ends while he is seated, which must not take the vehicle from under him. It
        // stays for two seconds and his getting out, and then goes within nine more.
        shift.Place.EndWork();
        shift.Game.Run(2);
        shift.Robot.GetOut();
        Assert.True(Exists(shift.Vehicle));
        shift.Game.RunUntil(() => !Exists(shift.Vehicle), 9);
        Assert.Equal(People.TaxiDriver, shift.Game.Man.index_res);
    }

    [Fact]
    public void A_vehicle_that_is_still_waiting_for_room_never_comes_once_the_job_has_ended()
    {
        using var game = TestLevel.Playing(new() { City = true });
        var place = Visit(game, EnumFactory.Dump);
        place.Work();
        // No frame passes between Work and EndWork, so the vehicle is still only waited for. The
        // second that follows would show it if the wait had not been called off.
        place.EndWork();
        game.Run(1);
        Assert.Null(place.current_vehicle);
    }

    static sc_factory Visit(TestLevel game, EnumFactory type)
    {
        // The factories are stored in the order of EnumFactory, so the enum value is the index.
        var place = game.Game.factory[(int)type];
        // Moving the man does not take him out of his home, so he leaves it first; the check for
        // null covers a man who has none.
        game.Man.script_home?.Leave();
        game.PutManAt(place.icon.Position);
        return place;
    }
}

public sealed class JobCallTests
{
    [Theory]
    [InlineData(EnumFactory.FireDepartment)]
    [InlineData(EnumFactory.Hospital)]
    public void A_calls_clock_runs_only_at_the_wheel_and_a_missed_call_pays_nothing(EnumFactory type)
    {
        using Shift shift = new(type);
        // A fifth of a second brings the first call quickly. Raising it to 100 afterwards keeps a
        // second call from hiding that the first was missed.
        shift.Place.timer_max = 0.2f;
        shift.Board();
        shift.Game.RunUntil(HasCall);
        shift.Place.timer_max = 100;
        shift.Robot.GetOut();
        // One second is left on the clock, and four pass on foot without ending the call. Back at
        // the wheel the same clock must run out.
        shift.Place.time = 1;
        shift.Game.Run(4);
        Assert.True(HasCall());

        shift.Board();
        shift.Game.RunUntil(() => !HasCall(), 4);
        Assert.Equal((true, 0), (shift.Place.work, shift.Earned));

        // A call is either a fire or a person, depending on the workplace, so both are looked at.
        bool HasCall() => Exists(shift.Place.ob_fire) || Exists(shift.Place.man);
    }

    [Fact]
    public void Eleven_stretches_of_patrol_pay_a_twentieth()
    {
        using Shift shift = new(EnumFactory.PoliceDepartment);
        // No call may come in between, since its pay would be mixed with that of the patrol.
        shift.Place.timer_max = 100;
        shift.Board();
        var kerb = Places.PoliceStation.Kerb;
        for (int stretch = 1; stretch <= 11; stretch++)
        {
            // Checked before each move, also before the eleventh, so ten stretches must not have
            // paid anything yet.
            Assert.Equal(0, shift.Earned);
            // Odd stretches end at 52.3 and even ones at 0.3 along the kerb, so the car jumps 52 m
            // back and forth instead of driving a long route.
            shift.Vehicle.Node.Position = kerb.Offset(0, 0, stretch % 2 * 52 + 0.3f);
            shift.Game.Step(2);
        }
        Assert.Equal(shift.Job.money / 20, shift.Earned);
    }
}

public sealed class JobsOnlineTests
{
    [Theory]
    [InlineData(EnumFactory.Taxi, EnumWinType.taxi)]
    [InlineData(EnumFactory.Hospital, EnumWinType.ambulance)]
    public void A_player_answers_another_players_call(EnumFactory type, EnumWinType call)
    {
        using TestRoom room = new();
        var caller = TestLevel.Enter(room, new() { City = true }).Spawn();
        var worker = TestLevel.Enter(room, new() { City = true, Name = "Bo" }).Spawn();
        var place = worker.Game.factory[(int)type];
        worker.Man.script_home?.Leave();
        worker.PutManAt(place.icon.Position);
        // Keeps the workplace from inventing a customer of its own before the other player has
        // called.
        place.timer_max = 100;
        place.Work();
        worker.RunUntil(() => Exists(place.current_vehicle), 3);
        Robot driver = new(worker);
        driver.GetIn(place.current_vehicle!);

        var vehicle = place.current_vehicle!.Node;
        caller.Man.script_home?.Leave();
        caller.PutManAt(vehicle.ToWorldPoint(new(3, 0.2f, 0)));
        // Below full health, so that the ambulance case has something to heal.
        caller.Man.health = 40;
        caller.Man.taxi_position = vehicle.ToWorldPoint(new(-3, 0, 70));
        caller.Windows.Challenge(call);
        // The challenge has to travel through the room first. If the timer were shortened before
        // it arrived, an ordinary customer could be picked.
        worker.Run(0.3f);
        place.timer_max = 0.2f;
        worker.RunUntil(() => Exists(place.man), 3);
        // Each game holds its own copy of the vehicle, so the two are matched by the network id
        // and not by reference.
        worker.RunUntil(() => caller.Man.script_vehicle_challenge?.vantor_view?.Id == place.current_vehicle.vantor_view!.Id, 3);

        int wallet = worker.Session.Wallet;
        if (call == EnumWinType.taxi)
        {
            // The caller gets in from his own game, and in seat 1, because the worker drives from
            // seat 0.
            new Robot(caller).GetIn(caller.Man.script_vehicle_challenge!, seat: 1);
            driver.DriveStraightTo(caller.Man.taxi_position, speed: 9);
        }
        else
        {
            driver.GetOut();
            // The patient is reached once the place has dropped its man; the healing then still
            // has to arrive in the caller's game.
            driver.WalkAway(place.current_vehicle, caller.Man.Node.Position, until: () => place.man is null);
            worker.RunUntil(() => caller.Man.health == caller.Man.health_max, 2);
        }
        worker.RunUntil(() => caller.Man.challenge == EnumWinType.none && caller.Man.script_vehicle is null, 3);
        Assert.Equal(place.current_worker!.money + place.current_worker.money2, worker.Session.Wallet - wallet);
    }
}

public sealed class BonusWindowTests
{
    /// <summary>
    /// No licence gives 500, two give 1500 and four give 5000. In the last case the list is down to
    /// two rewards, as those he owns are left out.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 500, 4)]
    [InlineData(new[] { Licences.Driving, Licences.Taxi }, 1500, 4)]
    [InlineData(new[] { Licences.Driving, Licences.Lorry, Licences.Medical, Licences.Firearms }, 5000, 2)]
    public void The_offer_grows_with_his_licences_and_leaves_out_those_he_has(int[] owned, int money, int rewards)
    {
        using var game = TestLevel.Playing();
        // Licences are set before the window opens, because the offer is put together on opening.
        foreach (int licence in owned) game.Game.license[licence].have = true;
        int wallet = game.Session.Wallet;
        Assert.Equal(rewards, Open(game).bonus_list.objects.Count);
        // Enter without a click takes the first reward, which is the money.
        game.Tap(Key.Enter);
        game.Step(2);
        Assert.Equal((wallet + money, EnumWindowIndex.play_screen), (game.Session.Wallet, game.Windows.window_index));
    }

    [Fact]
    public void A_licence_taken_as_the_reward_is_kept()
    {
        using var game = TestLevel.Playing();
        game.Click(Open(game).bonus_list, 1);
        game.Tap(Key.Enter);
        game.Step(2);
        // A second level on the same store shows that the licence was saved and not just held in
        // memory.
        using var later = TestLevel.Playing(new() { Store = game.Store });
        Assert.True(later.Game.license[Licences.Driving].have);
    }

    [Fact]
    public void An_empty_offer_only_closes()
    {
        using var game = TestLevel.Playing();
        // A player without licences is offered bonus_0, so it has to be emptied before the window
        // opens.
        game.Windows.window[(int)EnumWindowIndex.bonus_window].window!.Require<win_bonus>().bonus_0 = [];
        Open(game);
        game.Tap(Key.Enter);
        game.Step(2);
        Assert.Equal(EnumWindowIndex.play_screen, game.Windows.window_index);
    }

    static win_bonus Open(TestLevel game)
    {
        game.Windows.OpenWindow(EnumWindowIndex.bonus_window);
        // The window needs frames to fill its list before a test can count or click its entries.
        game.Step(2);
        return game.World.Find<win_bonus>()!;
    }
}
