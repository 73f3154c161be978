/*
 * Plays whole races in the city level and checks their result, their money and what they leave
 * behind. A race begins in one of two ways: the robot enters it from the spot where AtTheOffice
 * puts the man, or StartRace(true) starts it directly. The tests then step the game until the
 * racing flag drops or a time limit passes. AtTheOffice also sets the wallet to 1000, from which
 * the expected sums are reckoned.
 */
using static Quayside.Game.sc_racing;

namespace Quayside.Tests;

public sealed class RaceTests
{
    const float Timid = 12, Bold = 30;

    // Against racers at full pace, one nudge in a bend would decide the test.
    const float ThrottledSpeed = 55;

    /// <summary>
    /// 125.4 becomes 125, which is 2 * 60 + 5, and the seconds get no leading zero. 119.6 must
    /// become 120 first, or the text would be "1:59" or "1:60". Just below zero gives 0 without a
    /// minus sign.
    /// </summary>
    [Theory]
    [InlineData(125.4f, "2:5")]
    [InlineData(119.6f, "2:0")]
    [InlineData(-0.01f, "0:0")]
    public void The_clock_is_rounded_before_it_is_split(float time, string text) =>
        Assert.Equal(text, ClockText(new sc_racing { time = time }.Seconds));

    /// <summary>
    /// The timid robot meets rivals at full pace and must lose; the bold one meets throttled rivals
    /// and must win.
    /// </summary>
    [Theory]
    [InlineData(EnumRaceType.Fl_forward, Timid, false)]
    [InlineData(EnumRaceType.Rally_reverse, Bold, true)]
    public void The_robot_enters_a_race_and_is_ranked_and_brought_back_as_himself(EnumRaceType race, float cornering, bool wins)
    {
        using var game = AtTheOffice(TestLevel.Playing(new() { City = true }), out var racing);
        racing.race = race;
        // The character is noted before the race is entered, because entering swaps it for one of
        // People.Racers and the end must bring it back.
        var (layout, character) = (racing.Layout, game.Man.index_res);
        Robot robot = new(game);
        robot.EnterRace(racing);
        Assert.Contains(game.Man.index_res, People.Racers);
        if (wins)
            foreach (var car in racing.vehicle.OfType<sc_vehicle>())
                car.Node.Require<VehicleControl>().carSetting.LimitForwardSpeed = ThrottledSpeed;

        robot.Race(racing, cornering);
        Assert.Equal(wins, racing.pos == 1);
        Assert.Equal(wins ? EnumBaner.race_won_baner : EnumBaner.race_lost_baner, game.Windows.baner_index);
        // The price is gone either way, and only a winner gets the profit on top of what is left
        // of the 1000.
        Assert.Equal(1000 - layout.price + (wins ? layout.profit : 0), game.Session.Wallet);

        // The cars, his own among them, are collected while the race still holds them, so that
        // their removal can be checked afterwards.
        var cars = racing.vehicle.Append(racing.current_vehicle).ToArray();
        game.RunUntil(() => !racing.racing, 90);
        game.Step(3);
        Assert.DoesNotContain(cars, Exists);
        Assert.Equal((character, EnumManWork.none), (game.Man.index_res, game.Man.work));
        Assert.True(game.Player.controll_local && racing.button_use.IsRunning);
    }

    [Fact]
    public void The_computer_racers_get_round_every_track()
    {
        using var game = TestLevel.Playing(new() { City = true });
        var racing = game.World.Find<sc_racing>()!;
        List<string> failed = [];
        // The lowest value of the enum is skipped.
        foreach (var race in Enum.GetValues<EnumRaceType>()[1..])
        {
            racing.race = race;
            // The time for one lap has to be worked out before round is overwritten: 180 seconds
            // for 3 rounds allow 60. The other way about, a single lap would get the time of the
            // whole race.
            float lapTime = racing.Layout.time / racing.Layout.round;
            racing.Layout.round = 1;
            racing.StartRace(true);
            if (!game.TryRunUntil(() => !racing.racing, lapTime))
            {
                // Failures are gathered rather than asserted at once, so one run reports on all
                // the tracks, with the point that each driver had reached.
                failed.Add($"{race}: {string.Join(' ', racing.driver_bot.Select(bot => bot?.race_point))} of {racing.Layout.points.Length}");
                // A race that ran out of time is still on and has to be ended before the next one
                // starts.
                racing.StartRace(false);
                game.Step(3);
            }
        }
        Assert.Empty(failed);
    }

    [Fact]
    public void A_racer_on_his_roof_is_put_back_on_the_track_only_when_nobody_is_looking()
    {
        using var game = TestLevel.Playing(new() { City = true });
        var racing = game.World.Find<sc_racing>()!;
        racing.race = Enum.GetValues<EnumRaceType>()[1];
        racing.StartRace(true);
        game.Run(4);
        var unlucky = racing.vehicle[0]!.Node;
        // Lifted by 2 and rolled by 180 degrees, it comes down on its roof, which makes Up.Y
        // negative.
        unlucky.SetPose(unlucky.Position + Vector3.Up * 2, Quaternion.FromAngles(0, 0, 180));
        game.Run(2);
        Robot robot = new(game);
        game.PutManAt(unlucky.Position + new Vector3(12, 0, 0));
        robot.LookAt(() => unlucky.Position);

        // The man stands 12 metres away and his gaze follows the car, so for these 15 seconds it
        // has to stay as it lies.
        game.Run(15);
        Assert.True(unlucky.Up.Y < 0, "He was put back before the player's eyes.");

        // Now he looks far past it. An Up.Y above 0.9 means within about 26 degrees of upright.
        robot.LookAt(unlucky.Position + new Vector3(1000, 0, 0));
        game.RunUntil(() => unlucky.Up.Y > 0.9f, 5);
    }

    [Fact]
    public void A_race_that_ends_while_the_player_has_no_man_is_cleared_away()
    {
        using var game = AtTheOffice(TestLevel.Playing(new() { City = true }), out var racing);
        new Robot(game).EnterRace(racing);
        game.Man.Node.Destroy();
        // Half a second is left on the clock and a whole one is run, so the time is up while there
        // is no man.
        racing.time = 0.5f;
        game.Run(1);
        Assert.False(racing.in_race || Exists(racing.current_vehicle) || Exists(racing.point_icon));
        Assert.Equal(EnumHelper.helper_none, game.Windows.helper_index);
    }

    [Theory]
    [InlineData(199, EnumManWork.none, "No money")]
    [InlineData(1000, EnumManWork.taxi_driver, "Finish work")]
    public void A_man_who_is_short_of_the_deposit_or_at_work_is_turned_away(int wallet, int work, string reason)
    {
        // This wallet replaces the 1000 that AtTheOffice has set, so it has to come after it.
        using var game = AtTheOffice(TestLevel.Playing(new() { City = true }), out var racing).WithWallet(wallet);
        game.Man.work = work;
        new Robot(game).EnterRace(racing);
        Assert.True(game.Shows(reason));
        Assert.Equal((false, wallet), (racing.racing, game.Session.Wallet));
    }

    /// <summary>
    /// Returns the game it was given, so calls can be chained; disposing of it is left to the
    /// caller.
    /// </summary>
    internal static TestLevel AtTheOffice(TestLevel game, out sc_racing racing)
    {
        racing = game.World.Find<sc_racing>()!;
        game.Man.script_home?.Leave();
        game.WithWallet(1000).PutManAt(Places.Circuit.Marker.Offset(0, 5));
        return game;
    }
}
