/*
 * Plays the police, ambulance, taxi and fire services in the city and checks that they come, do
 * their work and charge for it. A test raises the man's wanted level, dials on the phone or
 * presses a call point, then runs the world until the service shows its effect. InTheStreet gives
 * each test its start, with the man on a pavement that the services can reach. Departments are
 * taken from the session by index, 0 for the police and 2 for the ambulances.
 */
namespace Quayside.Tests;

/// <summary>The police, taxis and ambulances, on the streets of the whole city.</summary>
public class ServiceTests
{
    [Theory]
    [InlineData(1, Houses.Motel)]
    [InlineData(2, Houses.Hostel)]
    [InlineData(3, Houses.Newcomers)]
    [InlineData(5, Houses.OnTheQuay)]
    public void Each_star_brings_a_police_car_and_the_third_the_helicopter(int stars, int house)
    {
        using var game = InTheStreet(house);
        var police = game.Session.department[0];
        // With a million points he outlives the police fire for the whole wait, while a single hit
        // still shows as health below the maximum. Both fields are raised together, or the
        // comparison below would mean nothing.
        game.Man.health = game.Man.health_max = 1_000_000;
        game.Man.AddWanted(stars);

        game.RunUntil(() => police.max_car == stars, 15.1f);
        // An empty slot yields null, and null < 45 is false, so a crew that has not been sent does
        // not count as near.
        game.RunUntil(() => police.man.Any(officer => officer?.Node.DistanceTo(game.Man.Node) < 45), 30);
        HashSet<sc_man> arrived = [];

        // Of five cars, one may well crash on the way.
        game.RunUntil(() =>
        {
            // Gathered over all steps, so an officer who came near and then left or died still
            // counts, and one who stays counts once.
            arrived.UnionWith(police.man.OfType<sc_man>().Where(officer => officer.Node.DistanceTo(game.Man.Node) < 45));
            return arrived.Count >= Math.Min(stars, 4) && game.Man.health < game.Man.health_max;
        }, 90);

        // Compares two truths: with 1 or 2 stars the pilot must not be after the man, with 3 or 5
        // he must be.
        Assert.Equal(stars >= 3, police.script_pilot!.Node.Require<sc_pilot_cop>().all_enemy == game.Man);
    }

    [Fact]
    public void The_helicopter_crosses_the_towers_unharmed_and_fires_at_a_man_in_the_open()
    {
        using var game = InTheStreet(Houses.Motel);
        var helicopter = game.Session.department[0].script_helicopter!;
        game.PutManAt(Places.Beach.Marker);
        game.Man.health = game.Man.health_max = 1_000_000;
        game.Man.AddWanted(3);

        game.RunUntil(() => helicopter.script_turret!.fire, 150);
        // Read as soon as the turret fires, so full health here means that nothing damaged the
        // helicopter on its way to the beach.
        Assert.Equal(helicopter.health_max, helicopter.health);
    }

    [Fact]
    public void Crews_leave_one_by_one_and_a_new_round_does_not_hurry_them()
    {
        using var game = InTheStreet(Houses.Motel);
        var police = game.Session.department[0];
        game.Man.AddWanted(3);
        // Starts a round at once instead of waiting for the department's own, which gives the
        // times below a known beginning.
        police.Create();
        game.Man.band = 0;
        // A copy of the slots, so the check below is about these three cars even if the department
        // fills a slot anew.
        var cars = police.script_vehicle[..3];

        game.Run(14.5f);
        Assert.Equal(3, police.max_car);
        game.Run(1.5f);
        // After 16 s just the third car is gone, and its officer with it: the crews go one at a
        // time, starting from the last slot.
        Assert.Equal([true, true, false], cars.Select(car => Exists(car)));
        Assert.False(Exists(police.man[2]));
    }

    [Theory]
    [InlineData(Houses.Motel)]
    [InlineData(Houses.OnTheQuay)]
    public void An_ambulance_called_by_phone_comes_heals_and_is_paid(int house)
    {
        using var game = InTheStreet(house);
        game.Man.health = 40;
        game.TapEach(Key.B, Key.Digit6);
        Assert.Equal(EnumWinType.ambulance, game.Man.challenge);

        game.RunUntil(() => game.Windows.type == EnumWinType.none, 75);

        // The wallet starts at 2000, so the visit costs 20.
        Assert.Equal((game.Man.health_max, 1980), (game.Man.health, game.Session.Wallet));
        var doctor = game.Session.department[2].man[0]!;
        // The doctor must not be left standing in the street: he ends up in a vehicle or is
        // removed.
        game.RunUntil(() => !Exists(doctor) || Exists(doctor.script_vehicle), 30);
    }

    [Fact]
    public void A_doctor_who_died_before_setting_out_neither_takes_the_call_nor_heals()
    {
        using var game = InTheStreet(Houses.Motel);
        var ambulances = game.Session.department[2];
        game.Man.health = 40;
        game.TapEach(Key.B, Key.Digit6);
        ambulances.Create();
        var doctor = ambulances.man[0]!;
        // No step is run between his creation and his death, so he has had no chance to take the
        // call.
        doctor.Death();

        // His first look for callers falls within this, and the dispatcher's next round does not.
        game.Run(11);
        Assert.Null(game.Man.script_vehicle_challenge);
        Assert.Equal((40, EnumWinType.ambulance), (game.Man.health, game.Man.challenge));
        // The same man in the slot shows that no fresh crew was sent meanwhile, which could have
        // answered the call and spoilt the two checks above.
        Assert.Same(doctor, ambulances.man[0]);
    }

    [Fact]
    public void A_taxi_called_by_phone_fetches_the_player_and_charges_for_the_way()
    {
        using var game = InTheStreet(Houses.Newcomers);
        Robot robot = new(game);
        Vector3 goal = Places.Hospital.Lane;
        game.TapEach(Key.B, Key.Digit5, Key.F);
        var pixel = game.Window<win_map>(EnumWindowIndex.map_window).main_camera.ToScreen(goal);
        // The camera counts pixels from the bottom and the pointer from the top: on a screen 720
        // high, 100 becomes 620.
        game.ClickAt(new(pixel.X, game.World.ScreenSize.Y - pixel.Y));
        game.TapEach(Key.Enter);
        Assert.InRange(Vector3.Distance(goal, game.Man.taxi_position), 0, 5);

        game.RunUntil(() => game.Man.script_vehicle_challenge is { net_speed: < 0.5f } taxi && IsNear(taxi.Node.Position), 60);
        // Seat 0 belongs to the driver.
        robot.GetIn(game.Man.script_vehicle_challenge!, seat: 1);
        float way = game.Man.Node.DistanceTo(goal);
        game.RunUntil(() => IsNear(goal) && game.Man.script_vehicle!.net_speed < 0.5f, 120);
        game.TapEach(Key.X);

        Assert.Null(game.Man.script_vehicle);
        // The fare is 5 for every 50 m in a straight line from where he got in: 600 m cost 60. The
        // tolerance covers a ride that ends somewhat off the goal.
        Assert.Equal(5 * way / 50, 2000 - game.Session.Wallet, tolerance: 10);

        bool IsNear(Vector3 point) => game.Man.Node.DistanceTo(point) < 30;
    }

    [Fact]
    public void The_call_points_bring_one_fire_engine_and_one_patrol_however_often_they_are_pressed()
    {
        using var game = InTheStreet(Houses.Motel);
        foreach (var point in game.World.FindAll<sc_call_point>())
        {
            game.PutManAt(point.Node.Position);
            // A press counts only once the point has noticed the man, who was put there without
            // walking up.
            game.RunUntil(() => point.place.activate, 30);
            for (int press = 0; press < 2; press++)
            {
                game.Run(1);
                game.Tap(Key.Enter);
            }
        }
        game.Run(2);

        var patrol = game.World.Find<sc_police_department>()!;
        Assert.Same(patrol.script_vehicle[0], patrol.man[0]!.script_vehicle);
        Assert.NotNull(game.World.Find<sc_fire_department>()!.current_vehicle);
        // Fails on no fire engine as well as on two, so the second press must have added nothing.
        Assert.Single(game.Game.vehicle, vehicle => vehicle.Node.Template == Vehicles.Template(Vehicles.FireEngine));
    }

    /// <summary>
    /// Spawns the man at a house and moves him to the nearest point of the pavements. The caller
    /// owns the level and has to dispose of it.
    /// </summary>
    static TestLevel InTheStreet(int house)
    {
        var game = TestLevel.Start(new() { City = true }).Spawn(house);
        game.Session.ad_show = null;
        game.PutManAt(PathGraph.Pavements.Nearest(game.Man.Node.Position));
        return game;
    }
}
