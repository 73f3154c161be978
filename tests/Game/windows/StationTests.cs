/*
 * Drives the helicopter service, the filling station and the garage through a simulated level,
 * using key presses, clicks and game time. WithStation opens one service at Bay with 5000 in the
 * wallet, SitInBay spawns a saved vehicle there with the man in it, and Enter waits for the place
 * to become active before it presses the key. The man has to be seated before Enter is called.
 * Results are read from the vehicle, the wallet, the windows and the store.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Tests;

public sealed class StationTests
{
    static readonly Spot Bay = new(new(0, 0, -40));

    static TestLevel WithStation(Action<Level, Spot> open) =>
        TestLevel.Playing(new() { Extra = level => open(level, Bay) }).WithWallet(5000);

    /// <summary>
    /// Single throws unless exactly one place in the level has sit_car set, so a test can open only
    /// one such station.
    /// </summary>
    static sc_build_place PlaceOf(TestLevel game) => game.World.FindAll<sc_build_place>().Single(place => place.sit_car);

    /// <summary>
    /// The save entry goes into save_vehicle as well as onto the vehicle. Tests that read
    /// VehicleGas(0) or save_vehicle[0] count on this being the first vehicle saved.
    /// </summary>
    static sc_vehicle SitInBay(TestLevel game, int kind, int seat = sc_vehicle.driver_place)
    {
        var point = game.World.CreateNode("bay");
        point.Position = Bay;
        var vehicle = game.Session.SpawnVehicle(kind, null, point, false, false);
        game.Session.save_vehicle.Add(vehicle.save_car = new() { index = kind, color = 2 });
        game.Step(2);
        game.Man.SitVehicle(vehicle, seat);
        return vehicle;
    }

    static void Enter(TestLevel game)
    {
        game.RunUntil(() => PlaceOf(game).activate, 30);
        game.Step(2);
        game.TapEach(Key.Enter);
    }

    [Theory]
    [InlineData(Vehicles.Helicopter, 0, true)]
    [InlineData(Vehicles.Helicopter, 1, false)]
    [InlineData(Vehicles.Saloon, 0, false)]
    public void The_helicopter_service_serves_only_a_helicopters_pilot(int kind, int seat, bool served)
    {
        using var game = WithStation(Shops.OpenHelicopterService);
        SitInBay(game, kind, seat);
        // The rows that expect false wait out the whole limit of 20, so a button that is enabled
        // late fails them too.
        Assert.Equal(served, game.TryRunUntil(() => PlaceOf(game).but_continue.Enabled, 20));
    }

    [Fact]
    public void A_second_order_of_fuel_replaces_the_first_and_what_is_not_filled_in_is_lost()
    {
        using var game = WithStation(Shops.OpenGasStation);
        var car = SitInBay(game, Vehicles.Saloon);
        // The car then gets three fifths of its full health, which is the 60 looked for among the
        // shown texts.
        Enter(game);
        (car.gas, car.health) = (200, car.health_max * 3 / 5);
        game.TapEach(Key.Digit3, Key.Digit1);
        game.Run(10);
        Assert.InRange(car.gas, 290, 303);
        // Both orders are paid for, 60 in all, yet the fuel rises only from 200 to about 300.
        Assert.Equal(5000 - 50 - 10, game.Session.Wallet);
        Assert.Contains("60", game.ShownTexts);

        // Leaving straight after an order must forfeit it: the stored fuel stays near 300, and so
        // does the car's once the station is open again.
        game.TapEach(Key.Digit4, Key.Escape);
        Assert.InRange(game.Store.GetInt(game.Session.Keys.VehicleGas(0)), 290, 305);
        Enter(game);
        game.Run(3);
        Assert.InRange(car.gas, 280, 305);
    }

    [Fact]
    public void Opened_on_foot_a_station_does_not_serve_the_last_vehicle_and_it_closes_behind_him()
    {
        using var game = WithStation(Shops.OpenGarage);
        var car = SitInBay(game, Vehicles.Saloon);
        // This first visit makes the car the last one served, so the keys pressed later on foot
        // have a vehicle they could wrongly act on.
        Enter(game);
        game.TapEach(Key.Escape);
        game.Man.OutVehicle(false);
        game.Run(1);
        car.health = 500;
        game.Open<win_car_repair>(car_repair_window);
        game.TapEach(Key.R, Key.N);
        Assert.Equal((car_repair_window, 500, 5000), (game.Windows.window_index, car.health, game.Session.Wallet));

        game.PutManAt(Vector3.Zero);
        Assert.Equal(play_screen, game.Windows.window_index);
    }

    [Fact]
    public void The_garage_repairs_refills_and_keeps_only_the_colour_that_was_paid_for()
    {
        using var game = WithStation(Shops.OpenGarage);
        var car = SitInBay(game, Vehicles.Saloon);
        Enter(game);
        var garage = game.Window<win_car_repair>(car_repair_window);
        car.health = 400;
        game.Click(garage.list_color, 5);
        game.TapEach(Key.P, Key.R, Key.N);
        // Colour 8 is only clicked, not bought. The car wears it while the window is open and goes
        // back to the paid colour 5 on Escape.
        game.Click(garage.list_color, 8);
        game.Run(10.5f);
        Assert.Equal(game.Game.vehicle_color[8], car.color);
        game.TapEach(Key.Escape);

        Assert.Equal((game.Game.vehicle_color[5], 5000 - 350), (car.color, game.Session.Wallet));
        // A second level on the same store proves that the results were saved and not just held in
        // memory.
        using var later = TestLevel.Start(new() { Store = game.Store });
        var saved = later.Session.save_vehicle[0];
        Assert.Equal((5, car.health_max, 100), (saved.color, saved.health, saved.nitro));
    }

    [Fact]
    public void The_paint_spray_goes_off_when_paint_is_bought_and_not_again_when_the_garage_reopens()
    {
        using var game = WithStation(Shops.OpenGarage);
        SitInBay(game, Vehicles.Saloon);
        Enter(game);
        var spray = game.Window<win_car_repair>(car_repair_window).particle.Single();
        game.Click(game.Window<win_car_repair>(car_repair_window).list_color, 5);
        game.TapEach(Key.P);
        game.Run(0.5f);
        Assert.NotEmpty(LivingParticles(spray));

        game.Run(3);
        game.TapEach(Key.Escape);
        Enter(game);
        // This is the same wait that showed particles after the purchase, so an empty list here
        // means that no new spray began.
        game.Run(0.5f);
        Assert.Empty(LivingParticles(spray));
    }

    static List<Particle> LivingParticles(Particles _spray)
    {
        var living = new List<Particle>();
        _spray.Collect(living);
        return living;
    }

    [Fact]
    public void A_helicopters_paid_fuel_waits_for_the_next_visit()
    {
        using var game = WithStation(Shops.OpenHelicopterService);
        var helicopter = SitInBay(game, Vehicles.Helicopter);
        Enter(game);
        helicopter.gas = 100;
        // Unlike the filling station's order, this one survives Escape: the tank stays near 100
        // while he is away and fills past 320 on the next visit.
        game.TapEach(Key.Digit2, Key.Escape);
        game.Run(2);
        Assert.InRange(helicopter.gas, 90, 105);
        Enter(game);
        game.Run(9);
        Assert.InRange(helicopter.gas, 320, 350);
    }
}
