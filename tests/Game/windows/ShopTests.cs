/*
 * Buys vehicles, characters, weapons, goods and houses through the shop windows and checks the
 * wallet, the goods and what is saved. Tests set an exact wallet, open a window and work it with
 * keys and clicks, so the order of the taps is the order of the purchases. Expected sums come from
 * the game's own price tables and mostly survive a price change. A second level on the same store
 * shows what was really saved, and the house race uses two levels in a delayed room.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Windows that must close both by Escape and by their own button for that key. A window added
    /// here is tested both ways without further code.
    /// </summary>
    public static TheoryData<EnumWindowIndex> Closable =>
    [
        weapon_shop_window, car_shop_window, helicopter_shop_window, market_window, house_shop_window, house_window, storage_window,
        weapon_select_window, phone_window, map_window, phone_app_window, car_repair_window, gas_station_window, helicopter_repair_window,
    ];

    [Theory]
    [MemberData(nameof(Closable))]
    public void A_window_is_left_by_key_and_by_mouse(EnumWindowIndex index)
    {
        using var game = TestLevel.Playing();
        var window = game.Open<win_window>(index);
        game.Tap(Key.Escape);
        game.RunUntil(() => game.Windows.window_index == play_screen, 2);

        game.Open<win_window>(index);
        // Uses the window found at the first opening, so it relies on the same object being shown
        // again. The two seconds leave time for the closing transition.
        game.Click(window.Node.GetAllInChildren<gui_button2>().Single(button => button.key == Key.Escape));
        game.RunUntil(() => game.Windows.window_index == play_screen, 2);
    }

    [Fact]
    public void Of_two_cars_bought_both_are_kept_and_the_last_is_delivered_in_its_colour()
    {
        using var game = TestLevel.Playing().WithWallet(100_000);
        var shop = game.Open<win_carshop>(car_shop_window);
        // Gives the shop a single known delivery point in place of its own.
        shop.vehicle_point[0].transform_ = [game.World.CreateNode("delivery")];
        // Three presses of Enter are made in all but just two cars are charged and saved, so a
        // repeated press does not sell a car twice.
        game.TapEach(Key.Enter, Key.Enter, Key.Right);
        game.Click(shop.list_color, 4);
        game.TapEach(Key.Enter, Key.Escape);
        game.Run(1);

        int[] kinds = Vehicles.NewForSale[..2];
        Assert.Equal(100_000 - kinds.Sum(kind => Catalogue.All[kind].Price), game.Session.Wallet);
        // Only the last car bought stands in the world; the first exists in the save list alone.
        var delivered = Assert.Single(game.Game.vehicle);
        Assert.Equal((Vehicles.Template(kinds[1]), game.Game.vehicle_color[4]), (delivered.Node.Template, delivered.color));

        using var later = TestLevel.Playing(new() { Store = game.Store });
        Assert.Equal(kinds, later.Session.save_vehicle.Select(car => car.index));
        Assert.Equal(kinds[1], later.Session.current_car);
    }

    [Fact]
    public void A_dealer_shows_every_vehicle_refuses_silently_and_starts_a_shorter_list_afresh()
    {
        using var game = TestLevel.Playing().WithWallet(10);
        var shop = game.Open<win_carshop>(car_shop_window);
        // One press fewer than there are vehicles ends on the last one without wrapping round to
        // the first.
        for (int i = 1; i < Vehicles.NewForSale.Length; i++) game.TapEach(Key.Right);
        game.Click(shop.list_color, 3);
        game.TapEach(Key.Enter);
        Assert.False(game.Shows("No money"));
        game.TapEach(Key.Escape);
        game.Run(1);
        Assert.Equal((10, 0, 0), (game.Session.Wallet, game.Session.save_vehicle.Count, game.Game.vehicle.Count));

        // The first visit ended on the last vehicle in colour 3. Carried over, that index could
        // lie outside the other list, so the shop must begin again at entry 0 and colour 0.
        game.Windows.car_shop_type = EnumTypeCarShop.old_car_shop;
        game.Open<win_carshop>(car_shop_window);
        Assert.Equal((Vehicles.Template(Vehicles.UsedForSale[0]), game.Game.vehicle_color[0]), (shop.car!.Node.Template, shop.car.color));
    }

    [Fact]
    public void A_bought_character_walks_out_of_the_shop_unhealed_and_one_only_looked_at_does_not()
    {
        using var game = TestLevel.Playing().WithWallet(50_000);
        // Low health makes healing visible: a new body at full health would be far above the 40 to
        // 45 allowed below.
        game.Man.health = 40;
        var window = game.Open<win_personage>(personage_window);
        game.TapEach(Key.Left, Key.Enter);
        // Noted before the next Left, because after it the window shows a different character.
        int bought = window.current_man_save;
        Assert.Equal(50_000 - window.script_man!.price, game.Session.Wallet);
        // Looks at another character and leaves without buying, so the man must walk out as the
        // one he paid for.
        game.TapEach(Key.Left, Key.Escape, Key.Enter);

        Assert.Equal((play_screen, People.Template(bought)), (game.Windows.window_index, game.Man.Node.Template));
        Assert.InRange(game.Man.health, 40, 45);
        using var later = TestLevel.Playing(new() { Store = game.Store });
        Assert.Contains(bought, later.Session.save_man);
        Assert.Equal(People.Template(bought), later.Man.Node.Template);
    }

    [Fact]
    public void Before_spawning_he_picks_a_helicopter_and_his_gang_and_returns_to_the_spawn_window()
    {
        // Start, unlike Playing, leaves him unspawned, so the spawn window has to come up first.
        using var game = TestLevel.Start();
        game.RunUntil(() => game.Windows.window_index == spawn_window, 20);
        game.Session.save_helicopter.AddRange([new() { index = Vehicles.Helicopter }, new() { index = Vehicles.Gunship }]);
        game.Store.SetInt(game.Session.Keys.Band, 2);
        var window = game.Open<win_personage>(personage_window);
        game.TapEach(Key.Digit3, Key.Left);
        // The next keys are sent only once the camera has arrived at the helicopters.
        game.RunUntil(() => window.current_camera_index == 2, 2);
        game.TapEach(Key.Escape, Key.Left);
        Assert.Equal(1, game.Session.current_helicopter);

        // Kept for comparison: the gang's character is worn in this session but must not overwrite
        // the stored one.
        int storedMan = game.Store.GetInt(game.Session.Keys.CurrentMan);
        game.Click(window.tumbler_band);
        game.TapEach(Key.Escape, Key.Enter);
        Assert.Equal((spawn_window, 133, 2),
            (game.Windows.window_index, game.Session.current_house, game.Session.my_player_info!.team_band));
        Assert.Equal(People.Gang(2)[0], game.Session.current_man);
        Assert.Equal(storedMan, game.Store.GetInt(game.Session.Keys.CurrentMan));
    }

    [Fact]
    public void A_paid_magazine_goes_to_the_weapon_shown_and_a_grenade_is_restocked_by_buying_it_again()
    {
        using var game = TestLevel.Playing().WithWallet(20_000);
        var table = game.Game.weapon;
        game.Open<win_weapon_shop>(weapon_shop_window);
        game.TapEach(Key.Digit1, Key.Enter, Key.Right, Key.Enter, Key.Escape);
        // The weapon bought last is the one in his hands.
        Assert.Equal(Weapons.Revolver, game.Man.script_weapon.current_weapon.index);

        game.Open<win_weapon_shop>(weapon_shop_window);
        // The shop reopens on the pistol although he holds the revolver, so the first Enter buys
        // the pistol a magazine for 30. The two on the grenade buy it and then restock it at full
        // price.
        game.TapEach(Key.Enter, Key.Digit4, Key.Enter, Key.Enter);
        int paid = table[Weapons.Pistol].price + table[Weapons.Revolver].price + 30 + 2 * table[Weapons.Grenade].price;
        Assert.Equal(20_000 - paid, game.Session.Wallet);

        using var later = TestLevel.Playing(new() { Store = game.Store });
        int[] kinds = [Weapons.Pistol, Weapons.Revolver, Weapons.Grenade];
        // Counts magazines beyond those that come with the weapon: one for the pistol, none for
        // the revolver, one for the second grenade purchase.
        Assert.Equal([1, 0, 1], kinds.Select(kind => later.Man.script_weapon.CheckWeapon(kind)!.clips - table[kind].clips));
    }

    [Fact]
    public void A_helmet_is_sold_again_only_once_it_is_damaged_and_not_to_a_pauper()
    {
        using var game = TestLevel.Playing();
        // Enough for exactly two helmets, so any extra charge would show.
        game.WithWallet(2 * game.Game.helmet[1].price);
        var shop = game.Open<win_weapon_shop>(weapon_shop_window);
        // The second Enter meets an undamaged helmet and must cost nothing.
        game.TapEach(Key.Digit2, Key.Enter, Key.Enter);
        Assert.Equal((1, game.Game.helmet[1].price), (game.Man.helmet, game.Session.Wallet));

        // A single point of damage is enough to make it saleable again. That takes the last money,
        // and the other purchase tried below is refused with armour still at 0.
        game.Man.health_helmet = 99;
        game.Click(shop.inventory_equipment, 0);
        game.TapEach(Key.Enter, Key.Digit2, Key.Enter);
        Assert.Equal((100, 0, 0), (game.Man.health_helmet, game.Man.armor, game.Session.Wallet));
        Assert.True(game.Shows("No money"));
    }

    [Fact]
    public void The_market_sells_the_selected_item_into_the_first_free_pocket_until_they_are_full()
    {
        using var game = TestLevel.Playing().WithWallet(1000);
        // The session's own array, not a copy, as the assertions read the purchases from it.
        var pockets = game.Session.inventory;
        // Every pocket is filled and then 3 and 5 are emptied, 0 meaning free, so the first free
        // one is not simply the first.
        Array.Fill(pockets, Items.Horn);
        (pockets[3], pockets[5]) = (0, 0);
        game.Open<win_market>(market_window);
        // The second grocery goes to pocket 3, then the first to pocket 5. The third Enter finds
        // no room and takes no money.
        game.TapEach(Key.Right, Key.Enter, Key.Digit1, Key.Enter, Key.Enter);

        Assert.Equal((Items.Groceries[1], Items.Groceries[0]), (pockets[3], pockets[5]));
        Assert.Equal(1000 - Items.Groceries[..2].Sum(kind => game.Game.take_object[kind].price), game.Session.Wallet);
        Assert.True(game.Shows("Inventory is full"));
    }

    [Fact]
    public void A_house_is_sold_once_also_from_a_sorted_list_and_never_over_its_owners_head()
    {
        using var game = TestLevel.Playing().WithWallet(1_000_000);
        // The house shown first is given to someone else, so Enter must name the owner and sell
        // nothing.
        var shop = game.Open<win_house_shop>(house_shop_window);
        (shop.current_house!.owner_index, shop.current_house.owner_name) = ("another", "Bo");
        game.TapEach(Key.Enter);
        Assert.True(game.Shows("Bo"));

        game.Click(shop.Node.GetAllInChildren<UiButton>().Single(button => button.Icon == Icons.SortUp));
        // After sorting, row 9 is no longer house 9, so the sale must go by the house itself.
        // Enter is pressed twice but one price is paid.
        game.Click(shop.house_list, 9);
        game.TapEach(Key.Enter, Key.Enter);
        var house = shop.current_house;
        Assert.Equal((1_000_000 - house.price, house.index), (game.Session.Wallet, game.Session.current_house));
        Assert.True(game.Shows("Buyed"));
        // Gives the map camera time to glide to its place, 40 units left of the house.
        game.Run(4);
        Assert.Equal((house.Node.Position + Vector3.Left * 40).Flat, shop.script_map.main_camera.Node.Position.Flat);

        using var later = TestLevel.Playing(new() { Store = game.Store });
        Assert.Equal("Ada", later.Session.script_houses.house[house.index].owner_name);
    }

    [Fact]
    public void Of_two_players_who_buy_one_house_at_once_the_loser_has_his_money_back()
    {
        using TestRoom room = new(delay: 0.2);
        TestLevel[] buyers = [TestLevel.Enter(room).Spawn().WithWallet(500_000), TestLevel.Enter(room).Spawn().WithWallet(500_000)];
        room.Run(2);
        var shops = buyers.Select(buyer => buyer.Open<win_house_shop>(house_shop_window)).ToArray();
        // Reversed, so the second player presses first and still loses: both requests are under
        // way before either has an answer.
        foreach (var buyer in buyers.Reverse()) buyer.TapEach(Key.Enter);
        int price = shops[1].current_house!.price;
        // The price is taken at once on both sides, before the room has decided; the loser is
        // repaid only when the answer comes.
        Assert.All(buyers, buyer => Assert.Equal(500_000 - price, buyer.Session.Wallet));

        room.Run(3);
        Assert.Equal([500_000 - price, 500_000], buyers.Select(buyer => buyer.Session.Wallet));
        Assert.Equal(5, buyers[1].Session.current_house);
        Assert.True(buyers[1].Shows(buyers[0].Session.player_name));
    }

    [Fact]
    public void With_every_house_locked_the_list_is_empty_and_buying_does_nothing()
    {
        using var game = TestLevel.Playing().WithWallet(1_000_000);
        // With nothing for sale the window has no current house, and Enter must cope with that.
        foreach (var house in game.Session.script_houses.house) house.locked = true;
        game.Open<win_house_shop>(house_shop_window);
        game.TapEach(Key.Enter, Key.Escape);
        Assert.Equal((play_screen, 1_000_000), (game.Windows.window_index, game.Session.Wallet));
    }

    [Theory]
    [InlineData(EnumMod.WarStandart, true)]
    [InlineData(EnumMod.Standart, false)]
    public void The_shop_at_the_teams_start_is_there_only_in_team_rounds(EnumMod mode, bool open)
    {
        using var game = TestLevel.Playing(new() { Mode = mode });
        var place = game.World.Find<sc_buy_point>()!.place;
        game.PutManAt(place.Node.Position);
        // Yields false when five seconds pass without the point becoming active, so the row
        // outside team rounds waits out the full time.
        Assert.Equal(open, game.TryRunUntil(() => place.activate, 5));
    }
}
