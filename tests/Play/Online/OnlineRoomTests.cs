/*
 * Works the player list by clicks and keys, and takes games and the server away in the middle of
 * play. One shared room serves the online tests, and the first test runs a game by itself.
 * OpenList is the way in to the list for all tests that use it. The tests act in one game and look
 * for the effect in another, or in the store that outlives the session, with time run in between
 * for the messages.
 */
namespace Quayside.Tests;

/// <summary>The player list as a person uses it, and games and servers that die in the middle of play.</summary>
public sealed class OnlineRoomTests : IDisposable
{
    /// <summary>
    /// The room knows one admin, so in the ban test a host called Admin has the right to ban and
    /// one called Host hasn't.
    /// </summary>
    readonly TestRoom room = new(delay: 0.05, admins: ["id of Admin"]);

    public void Dispose() => room.Dispose();

    [Fact]
    public void Alone_the_list_offers_no_commands_and_leads_back_to_the_menu_with_the_profile_saved()
    {
        using var game = TestLevel.Playing();
        var list = OpenList(game);
        Assert.True(game.Shows("Players - 1 / 1") && game.Shows("Ada") && game.Shows("kills - 0"));
        Assert.False(game.Shows("···") || list.gui_vote.IsActive);

        game.Click(list.but_spectator);
        Assert.True(game.Shows("Spectators -1") && list.but_spectator.text == "Play");
        var keys = game.Session.Keys;
        // Set just before leaving, so the 7 found in the store afterwards shows that the way to
        // the menu saves the profile.
        game.Session.play_timer_min = 7;
        game.Click(list.but_menu);

        Assert.Equal(("Menu", 7), (game.World.SceneName, game.Store.GetInt(keys.PlayMinutes)));
    }

    [Theory]
    [InlineData(false, "Admin")]
    [InlineData(true, "Admin")]
    [InlineData(true, "Host")]
    public void The_host_commands_from_the_list_and_only_an_official_one_whom_the_service_names_bans_and_pardons(
        bool official, string name)
    {
        var host = TestLevel.Enter(room, new() { Name = name, Settings = new() { Glavni = official } }).Spawn();
        var guest = TestLevel.Enter(room, new() { Name = "Bo" }).Spawn();
        int wallet = guest.Session.Wallet;
        room.Run(6);
        OpenList(guest);
        Assert.False(guest.Shows("···"));

        OpenList(host);
        host.ClickText("···", occurrence: 1);
        host.ClickText("+5000 $");
        host.RunUntil(() => guest.Session.Wallet == wallet + 5000);
        // An unofficial host may give money but isn't offered the ban, and his case ends here.
        Assert.Equal(official, host.ShownTexts.Contains("Ban"));
        if (!official) return;

        host.ClickText("Ban");
        // The official host who is no admin sees the button but is refused, first by his own game
        // and then, when the calls are forged, by the guest's.
        if (name != "Admin")
        {
            room.Run(0.5f);
            Assert.True(host.Shows("Only an admin of the room service can ban."));

            // A modified game sends the ban anyway.
            var record = host.Session.player_info.Single(record => Exists(record) && record.name == "Bo");
            foreach (var ban in TestRoom.RemotesOf(record).Where(remote => remote.Method.Name is "PinokRok" or "DrerggRok"))
                TestRoom.ForgeCall(host, record.vantor_view!, ban);
            room.Run(4);
            // Nothing may be left of the refused ban: the guest is still in the room, his store
            // has no mark and the host's list of bans is empty.
            Assert.True(guest.World.Net.InRoom && guest.Store.GetInt(sc_net_work.BannedKey) == 0);
            Assert.Contains(guest.Messages, entry => entry.Message == "Refused a ban from a master who is not an admin from player 1.");
            Assert.Empty(host.Session.Bans.UsedSlots);
            return;
        }
        host.RunUntil(() => guest.World.SceneName == "Menu");

        // The host's list is still open, and its count goes with the banned player's row.
        host.RunUntil(() => !host.Session.player_info.Any(record => Exists(record) && record.name == "Bo"));
        host.Run(0.2f);
        Assert.True(host.Shows("Players - 1 / 1"), string.Join(" | ", host.ShownTexts));
        // Closes the open list first, because OpenList taps the same key and expects the list to
        // appear.
        host.Tap(Key.Escape);
        OpenList(host);
        host.ClickText("UnBan");
        room.Close(guest);
        // Comes back with the banned game's own store, so whatever the ban wrote there comes along
        // and the pardon has to deal with it.
        var pardoned = TestLevel.Enter(room, new() { Name = "Bo", Store = guest.Store });
        room.Run(15);

        Assert.True(pardoned.World.Net.InRoom);
        Assert.Empty(host.Session.Bans.UsedSlots);
    }

    [Fact]
    public void Votes_from_the_list_take_the_room_to_dusk_where_the_players_meet_again()
    {
        TestLevel[] games = [TestLevel.Enter(room).Spawn(), TestLevel.Enter(room).Spawn()];
        foreach (var game in games)
        {
            // The mode is put in the store before the vote is clicked, and both games vote alike.
            game.Store.SetInt("mod", (int)EnumMod.Standart);
            game.Click(OpenList(game).gui_vote.GetAllInChildren<UiButton>()[1]);
        }
        room.Run(4);
        foreach (var game in games) game.Spawn();
        room.Run(1);

        // Each game must hold two men, its own and the copy of the other player's.
        Assert.All(games, game => Assert.Equal((Levels.Dusk.Name, 2), (game.World.SceneName, game.World.FindAll<sc_man>().Count)));
        Assert.Equal(RoomCensus.Of(games[0], _ => true), RoomCensus.Of(games[1], _ => true));
    }

    [Fact]
    public void Two_players_who_start_together_at_one_house_find_their_cars_on_spots_of_their_own()
    {
        TestLevel[] games = [TestLevel.Enter(room), TestLevel.Enter(room)];
        foreach (var game in games)
        {
            game.Session.save_vehicle.Add(new() { index = Vehicles.Saloon });
            game.Session.current_car = Vehicles.Saloon;
        }
        // A precondition: with a single spot at the house the cars could not be kept apart.
        Assert.True(games[0].Session.script_houses.house[Houses.Motel].vehicle_point.Length > 1);
        // Both spawn before the room runs on, so neither game has heard of the other's car when it
        // chooses a spot.
        foreach (var game in games) game.Spawn(Houses.Motel);
        room.Run(3);

        // Picks the first game's own saved car and the copy of the other player's. A vehicle
        // without a view compares null with false and is left out, unless it is a saved car.
        var cars = games[0].World.FindAll<sc_vehicle>().Where(car => car.save_car is not null || car.vantor_view?.IsMine == false).ToList();
        Assert.Equal(2, cars.Count);
        // The centres must be more than one car's width apart.
        Assert.True(cars[0].Node.DistanceTo(cars[1].Node) > cars[0].size.X, "The two cars stand in one spot.");
    }

    [Fact]
    public void A_passenger_whose_driver_s_game_dies_plays_on_and_keeps_his_profile_when_the_server_dies_too()
    {
        var (host, driver) = (TestLevel.Enter(room).Spawn(), TestLevel.Enter(room).Spawn());
        var car = driver.World.Net.Spawn(driver.Session.VehicleTemplate(Vehicles.Saloon), Vector3.Up, Quaternion.Identity)
            .Require<sc_vehicle>();
        car.locked = false;
        driver.PutManAt(new(-4, 0, 0));
        host.PutManAt(new(4, 0, 0));
        room.Run(2);
        new Robot(driver).GetIn(car);
        // The host gets into his own game's copy of the car, found by the id that both games
        // share.
        new Robot(host).GetIn(host.World.Net.FindView(RoomCensus.IdOf(car))!.Node.Require<sc_vehicle>(), seat: 1);
        driver.Hands.Press(Key.W);
        room.Run(4);

        room.Kill(driver);
        // Waits for two things: the host is alone in the room, and his man no longer sits in the
        // dead driver's car.
        host.RunUntil(() => host.World.Net.Players.Count == 1 && !Exists(host.Man.script_vehicle), seconds: 10);
        room.Run(2);
        // Walking shows that the passenger has control of his man again and isn't stuck where the
        // car was.
        new Robot(host).WalkStraightTo(host.Man.Node.Position + 5 * Vector3.Right);

        host.Session.AddMoney(123);
        // Wallet and keys are taken while the session still lives. The money was added just before
        // the server dies, so the store can match only if the loss of the connection saves it.
        var (wallet, keys) = (host.Session.Wallet, host.Session.Keys);
        room.KillServer();
        host.RunUntil(() => host.World.SceneName == "Menu", seconds: 10);
        Assert.Equal("Problems with Internet connection.", host.Store.GetString("menu_log"));
        Assert.Equal(wallet, host.Store.GetInt(keys.Money) + host.Store.GetInt(keys.MoneyPlus));
    }

    static win_list OpenList(TestLevel game)
    {
        game.Tap(Key.Escape);
        Assert.Equal(EnumWindowIndex.player_list_window, game.Windows.window_index);
        return game.World.Find<win_list>()!;
    }
}
