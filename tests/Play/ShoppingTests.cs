/*
 * Shops, drives, repairs and stores things as a player would, through the phone's guide, the
 * prompts at the doors and the keys of each window. LookUp turns a kind of shop into a spot on the
 * map, WalkIn brings the man there on foot, StepIn goes through the door, and Buy strings the
 * three together. Two tests start a second level on the first one's store to see what has been
 * saved.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Tests;

/// <summary>The robot goes shopping in the whole city.</summary>
public sealed class ShoppingTests
{
    static TestLevel InTheCity() => TestLevel.Playing(new() { City = true }).WithWallet(1_000_000);

    /// <summary>Asks the phone's guide for the nearest shop of a kind.</summary>
    static Vector3 LookUp(TestLevel game, Entrance kind)
    {
        game.TapEach(Key.B, Key.Digit2);
        // The guide's buttons stand in the order of ShopKinds.All, so a kind's index there is also
        // that of its button.
        game.Click(game.Window<win_guide>(phone_app_window).but_place[Array.IndexOf(ShopKinds.All, kind)]);
        game.Step(2);
        game.TapEach(Key.Escape);
        // The guide answers by setting the map's flag, so the spot is read from there, once the
        // steps above have let the click take effect.
        return game.Window<win_map>(map_window).icon_flag!.Node.Position;
    }

    static void StepIn(TestLevel game, Entrance kind)
    {
        // Holds the matching prompts whether they are shown or not; the wait below ends when one
        // of them starts to run, which takes a man or vehicle at the door.
        var buttons = game.Windows.input!.GetAllInChildren<gui_button2>()
            .Where(button => button.icon == kind.Icon && button.key == Key.Enter).ToList();
        game.RunUntil(() => buttons.Exists(button => button.IsRunning), 30);
        game.Step(2);
        game.TapEach(Key.Enter);
        // Proves only that some window opened. Which one is for the caller to check.
        Assert.NotEqual(play_screen, game.Windows.window_index);
    }

    static void WalkIn(Robot robot, Entrance kind, Vector3 shop)
    {
        // Starts at the kerb of the place whose marker is nearest to the shop, so only the last
        // stretch from the street is walked.
        robot.Game.PutManAt(Places.All.MinBy(place => Vector3.Distance(place.Marker, shop))!.Kerb);
        robot.WalkTo(shop);
        StepIn(robot.Game, kind);
    }

    static sc_vehicle Buy(Robot robot, Entrance dealer, int position)
    {
        var game = robot.Game;
        WalkIn(robot, dealer, LookUp(game, dealer));
        // Position counts the presses of Right before Enter: 0 buys what is shown first, 3 moves
        // on three times.
        game.TapEach([.. Enumerable.Repeat(Key.Right, position), Key.Enter, Key.Escape]);
        game.Run(2);
        // Among all the city's vehicles only a bought one carries save_car. Single throws on none
        // and on two, so a level can use this for one purchase.
        return game.Game.vehicle.Single(vehicle => vehicle.save_car is not null);
    }

    [Fact]
    public void Every_shop_in_the_guide_can_be_walked_into_from_its_street()
    {
        using var game = InTheCity();
        Robot robot = new(game);
        (Entrance Kind, EnumWindowIndex Window, string Shown)[] shops =
        [
            (ShopKinds.Food, market_window, "Food"), (ShopKinds.Guns, weapon_shop_window, "Equipment"),
            (ShopKinds.Houses, house_shop_window, "No owner"), (ShopKinds.NewCars, car_shop_window, "New cars"),
            (ShopKinds.UsedCars, car_shop_window, "Used cars"), (ShopKinds.Rental, car_shop_window, "Car rental"),
            (ShopKinds.Helicopters, helicopter_shop_window, "Max Height"), (ShopKinds.Characters, personage_window, "Pelko"),
        ];
        foreach (var (kind, window, shown) in shops)
            foreach (var shop in game.Window<win_guide>(phone_app_window).place[Array.IndexOf(ShopKinds.All, kind)].transform_)
            {
                WalkIn(robot, kind, shop.Position);
                // The window alone does not settle it: new cars, used cars and rental share
                // car_shop_window, and only the text tells them apart.
                Assert.True(game.Windows.window_index == window && game.Shows(shown),
                    $"{game.Windows.window_index} opens at {shop.Position}.");
                // Back to the play screen, or the next StepIn would find a window already open and
                // prove nothing.
                game.TapEach(Key.Escape);
            }
    }

    [Fact]
    public void A_used_car_is_bought_and_driven_to_the_nearest_garage_and_filling_station()
    {
        using var game = InTheCity();
        Robot robot = new(game);
        var car = Buy(robot, ShopKinds.UsedCars, position: 3);
        robot.GetIn(car);
        foreach (var (kind, key) in (ReadOnlySpan<(Entrance, Key)>)[(ShopKinds.Repair, Key.R), (ShopKinds.Fuel, Key.Digit1)])
        {
            var bay = LookUp(game, kind);
            // The guide gives only a position, so the station is found as the place whose single
            // bay lies exactly there.
            var station = Places.All.Single(place => place.Bays is [var first] && first.Position == bay);
            robot.DriveTo(station.Lane, within: 8);
            // Lines up 11 m in front of the bay, in the bay's own axes, and rolls in slowly, so
            // the car enters it straight.
            robot.DriveThrough([station.Bays[0].Offset(0, -11), bay], within: 2.5f, speed: 4);
            robot.Halt();
            StepIn(game, kind);
            (car.health, car.gas) = (car.health_max / 2, 500);
            game.TapEach(key);
            game.Run(7);
            // Each pass checks only its own service: repair must restore full health, and the pump
            // must add more than 90 to the 500 set above.
            Assert.True(key == Key.R ? car.health == car.health_max : car.gas > 590);
            game.TapEach(Key.Escape);
        }
    }

    [Fact]
    public void A_helicopter_is_bought_flown_to_its_service_and_still_owned_after_a_restart()
    {
        using var game = InTheCity();
        Robot robot = new(game);
        var helicopter = Buy(robot, ShopKinds.Helicopters, position: 1);
        robot.GetIn(helicopter);
        robot.FlyTo(LookUp(game, ShopKinds.HelicopterService));
        StepIn(game, ShopKinds.HelicopterService);
        game.Click(game.Window<win_workshop>(helicopter_repair_window).list_color, 6);
        game.TapEach(Key.P, Key.Escape);

        // Starts while the first level is still open, so the purchase and the paint must already
        // be in the store and cannot rely on saving at the close.
        using var later = TestLevel.Start(new() { Store = game.Store });
        Assert.Equal([(Vehicles.Helicopter, 6)], later.Session.save_helicopter.Select(saved => (saved.index, saved.color)));
    }

    [Fact]
    public void The_work_page_points_the_way_to_a_work_place()
    {
        using var game = InTheCity();
        game.TapEach(Key.B, Key.Digit3);
        game.Run(1);
        game.ClickText("Taxi driver");
        // Choosing a job has to close the phone by itself; no key is tapped for it.
        game.RunUntil(() => game.Windows.window_index == play_screen, 2);
        game.Step(2);
        var flag = game.Window<win_map>(map_window).icon_flag!;
        Assert.Equal((Places.TaxiDepot.Marker.Position, true), (flag.Node.Position, flag.mm_arrow!.IsActive));
    }

    [Fact]
    public void A_burger_travels_from_a_pocket_through_the_boot_into_the_house_and_is_there_after_a_restart()
    {
        using var game = TestLevel.Playing().WithWallet(1_000_000);
        Robot robot = new(game);
        var house = game.Open<win_house_shop>(house_shop_window).current_house!;
        game.TapEach(Key.Enter, Key.Escape);
        game.Session.inventory[2] = Items.Burger;
        var car = game.Session.SpawnVehicle(Vehicles.Saloon, null, house.vehicle_point[0], false, false);
        game.PutManAt(house.spawn_area!.Node.Position);

        game.TapEach(Key.I, Key.Enter);
        // Each check pairs the new holder with the old one, where 0 means empty, so the burger can
        // be neither lost nor doubled on its way.
        Assert.Equal((Items.Burger, 0), (game.Man.current_object, game.Session.inventory[2]));
        // Goes first to a point 3 m behind the boot and approaches from there, because a straight
        // walk from the house could run into the car.
        robot.WalkStraightTo(car.baggage_point!.Position - car.Node.Forward * 3);
        robot.WalkStraightTo(car.baggage_point.Position, until: () => game.Session.near_baggage_vehicle == car);
        game.TapEach(Key.E);
        Assert.Equal((0, Items.Burger), (game.Man.current_object, car.baggage_place[0].object_index));
        // The same key now works the other way: with empty hands E opens the boot, and Enter takes
        // the first thing out.
        game.TapEach(Key.E, Key.Enter);
        Assert.Equal((Items.Burger, 0), (game.Man.current_object, car.baggage_place[0].object_index));

        robot.Enter(house);
        game.TapEach(Key.E, Key.Enter);
        game.Click(game.Window<win_house>(house_window).tum_open_home);
        game.TapEach(Key.Escape, Key.Enter);
        // The prompt names what can be done next, so a closed house offers to be opened.
        Assert.True(!house.open && game.Shows("Open the house"));

        using var later = TestLevel.Start(new() { Store = game.Store }).Spawn(house.index);
        later.TapEach(Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal(Items.Burger, later.Man.current_object);
    }

    [Fact]
    public void The_weapon_ring_draws_the_weapon_that_is_clicked()
    {
        using var game = TestLevel.Playing();
        game.Arm(Weapons.Pistol);
        game.Arm(Weapons.Shotgun);
        game.TapEach(Key.Tab);
        game.Click(game.Window<win_weapon>(weapon_select_window).inventory_weapon, 1);
        game.Step(2);
        // The click draws entry 1 of the ring and also closes the ring, so no key is needed to
        // return to play.
        Assert.Equal((play_screen, Weapons.Pistol), (game.Windows.window_index, game.Man.script_weapon.current_weapon.index));
    }
}
