/*
 * Plays two or three games in one test room and checks what they agree on: records, chat, houses,
 * votes, bans and the way back to the menu. Pair enters Ada as host and Bo as guest, RecordOf
 * finds one player's record as another game sees it, Buy pays for a house, and Forge calls a
 * remote directly, past the sender's own methods. What one game does reaches the others while the
 * room runs, so room.Run or RunUntil stands between an action and the check on another game.
 * Several tests reuse a game's Store to follow a player across a return.
 */
using Quayside.Rooms;

namespace Quayside.Tests;

public class OnlineSessionTests
{
    [Fact]
    public void Two_games_know_each_other_and_share_the_chat()
    {
        using TestRoom room = new(delay: 0.05);
        var (host, guest) = Pair(room);
        guest.Session.AddMoney(5);
        guest.Session.MessageSend("ahoy", EnumLogType.chat, true);
        room.Run(1);

        var record = RecordOf(guest, host);
        // Bo's record as the host sees it: 2005 is the starting 2000 plus the 5 just added.
        Assert.Equal(("Bo", 2005, false, 2), (record.name, record.money, record.admin, record.ustroistvo));
        Assert.True(RecordOf(host, guest).admin);
        Assert.Equal(["Ada joined", "Bo joined", "<color=blue>Bo : </color>ahoy"], host.Session.all_log.Select(line => line.text));
        Assert.Equal("<color=blue>Bo : </color>ahoy", Assert.Single(host.Session.log).text);
        Assert.All([host, guest], game => Assert.Equal(2, game.Game.man.Count));

        guest.Session.LeaveToMenu();
        host.RunUntil(() => host.Shows("Bo left"));
    }

    [Fact]
    public void The_rooms_houses_never_reach_a_guests_offline_story_and_his_storage_survives_his_return()
    {
        using TestRoom room = new(delay: 0.05);
        var (host, guest) = Pair(room);
        Buy(host, 128);
        Buy(guest, 20);
        // The condition itself stores the burger. It is tried until the house takes it, and the
        // first success ends the wait, so just one is stored.
        guest.RunUntil(() => guest.Session.script_houses.house[20].interior!.TakeObject(Items.Burger));
        room.Close(guest);

        // Bo returns with the same store, so his storage can come from there, while Ada's house
        // must come from the room.
        var back = TestLevel.Enter(room, new() { Name = "Bo", Store = guest.Store });
        back.Session.Save();

        Assert.Equal("Ada", back.Session.script_houses.house[128].owner_name);
        Assert.Equal(Items.Burger, back.Store.GetInt(back.Session.Keys.HouseStorage(20, 0)));
        Assert.True(back.Session.script_houses.house[20].interior!.Node.IsActive);
        // Offline profiles use keys that begin with 0, so a single such key would mean that the
        // room's state had leaked into one.
        Assert.DoesNotContain(back.Store.Keys, key => key.StartsWith('0'));
    }

    [Fact]
    public void Of_two_buyers_the_slower_gets_his_money_and_his_old_home_back()
    {
        using TestRoom room = new(delay: 0.15);
        // The delay lets both games buy before either hears of the other's purchase.
        var (host, guest) = Pair(room);
        Buy(guest, 20, price: 1500);
        Buy(host, 20, price: 1500);
        room.Run(2);

        Assert.All([host, guest], game => Assert.Equal("Ada", game.Session.script_houses.house[20].owner_name));
        // The host pays once, 2000 - 1500 = 500. The guest paid as well and gets his 1500 back,
        // which makes 2000 again.
        Assert.Equal((500, 2000), (host.Session.Wallet, guest.Session.Wallet));
        // House 6 is where Pair spawned Bo, so his current house falls back to it.
        Assert.Equal(6, guest.Store.GetInt(guest.Session.Keys.CurrentHouse));
    }

    [Fact]
    public void A_guest_cannot_act_in_anothers_name_or_in_the_masters_place()
    {
        using TestRoom room = new();
        var (host, guest) = Pair(room);
        Buy(host, 20);
        room.Run(0.5f);

        string ada = host.Session.profile_index, bo = guest.Session.profile_index;
        // The attempts go both through the session's own methods and past them by forged remotes,
        // since a check in the sender's game alone would not stop the latter.
        guest.Session.BuyHouse(21, ada, "Ada");
        guest.Session.OpenHouse(false, 20);
        Forge(guest, "SetHouseRok", 20, bo, "Bo");
        Forge(guest, "TeamWinRok", 0);
        Forge(guest, "ChangeMapRok", 1);
        Forge(guest, "VoteMapRok", "Ada", ada, 1);
        // This vote is in his own name but for a map index out of range, so it has to be refused
        // for another reason than the one above.
        Forge(guest, "VoteMapRok", "Bo", bo, 99);
        RecordOf(host, guest).Money5000();
        room.Run(1);

        var houses = host.Session.script_houses.house;
        Assert.Equal(("Ada", "", true), (houses[20].owner_name, houses[21].owner_name, houses[20].interior!.Node.IsActive));
        // Ada bought at price 0, so a wallet still at 2000 shows that the guest's call on her
        // record gave her nothing.
        Assert.Equal((2000, Levels.Day.Name), (host.Session.Wallet, host.World.SceneName));
        Assert.Empty(host.Session.vote_map);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_master_neither_takes_nor_renames_a_house_of_a_player_in_the_room_and_frees_it_only_if_he_may_ban(bool mayBan)
    {
        using TestRoom room = new(admins: mayBan ? ["id of Ada"] : []);
        var (host, guest) = Pair(room);
        Buy(guest, 20);
        room.Run(1);
        string ada = host.Session.profile_index, bo = guest.Session.profile_index;

        // A modified master's game sends these as the master's own.
        foreach (var (id, name) in ((string, string)[])[(ada, "Ada"), (bo, "Ada was here"), ("", "")])
        {
            // Three attempts in turn: Ada takes the house, renames it under Bo's id, and frees it
            // with an empty id and name.
            host.Session.SetHouse(20, id, name);
            room.Run(1);
        }

        var house = guest.Session.script_houses.house[20];
        // The first two attempts must fail in both cases. The third frees the house if Ada may
        // ban; otherwise it stays Bo's.
        var (owner, stored) = mayBan ? ("", "") : (bo, "Bo");
        Assert.Equal((owner, stored), (house.owner_index, house.owner_name));
        var keys = guest.Session.Keys;
        // The guest's store is checked as well, or a refused change could come back at his next
        // start.
        Assert.Equal((owner, stored), (guest.Store.GetString(keys.HouseOwnerId(20)), guest.Store.GetString(keys.HouseOwnerName(20))));
        string[] refused = [.. guest.Messages.Select(entry => entry.Message).Where(line => line.StartsWith("Refused "))];
        // The refusals stand in the order of the attempts, and the third appears just where the
        // master may not ban.
        Assert.Equal(
        [
            "Refused a house of a player in the room handed to another from player 1.",
            "Refused a house under another name than its owner's from player 1.",
            .. mayBan ? Array.Empty<string>() : ["Refused a house freed by a master who may not ban from player 1."],
        ], refused);
    }

    [Fact]
    public void A_copy_of_a_players_record_cannot_take_his_houses_his_vote_or_his_ban_nor_a_second_connection_his_identity()
    {
        using TestRoom room = new(delay: 0.15, loss: 0.1, admins: ["id of Ada"]);
        // Delay and loss make the messages late and unreliable, so the checks have to hold without
        // perfect delivery.
        var (host, victim) = Pair(room);
        Buy(victim, 20);
        room.Run(2);
        var thief = TestLevel.Enter(room, new() { Name = "Cy" }).Spawn(7);
        string bo = victim.Session.profile_index;
        Assert.Equal(bo, RecordOf(victim, thief).index);

        // Taken before the theft, to be compared with the state after it.
        bool[] open = [.. ((TestLevel[])[host, victim]).Select(game => game.Session.script_houses.house[20].interior!.Node.IsActive)];

        // What every game receives of Bo is his name and his id: a modified game puts them on its own record.
        (thief.Session.player_name, thief.Session.profile_index) = ("Bo", bo);
        (thief.Session.my_player_info!.name, thief.Session.my_player_info.index) = ("Bo", bo);
        // The copied name and id have to reach the other games before the thief acts on them.
        room.Run(1);
        thief.Session.BuyHouse(20, bo, "Cy was here");
        thief.Session.OpenHouse(false, 20);
        Forge(thief, "SetTimeHouseRok", 20);
        Forge(thief, "SetTimeHouseRok", 21);
        thief.Session.VoteMap(1);
        room.Run(2);
        int thiefActor = thief.World.Net.LocalPlayer!.Actor;
        // Two records now carry Bo's id, so RecordOf would throw. The connection's actor number
        // still tells them apart.
        var copy = host.Session.player_info.Single(record => Exists(record) && record.vantor_view!.Owner?.Actor == thiefActor);
        // Makes sure that the copy did arrive; otherwise the refusals below would prove nothing.
        Assert.Equal(("Bo", bo), (copy.name, copy.index));
        copy.Drergg();
        thief.RunUntil(() => thief.World.SceneName == "Menu", 6);
        room.Run(1);

        Assert.Equal(open, ((TestLevel[])[host, victim]).Select(game => game.Session.script_houses.house[20].interior!.Node.IsActive));
        Assert.True(open[1]);
        Assert.All((TestLevel[])[host, victim], game => Assert.Equal("Bo", game.Session.script_houses.house[20].owner_name));
        Assert.Equal("Bo", victim.Store.GetString(victim.Session.Keys.HouseOwnerName(20)));
        Assert.False(host.Store.Has(host.Session.Keys.HouseTime(21)));
        Assert.DoesNotContain(host.Session.vote_map, vote => vote.player_id == bo);
        // The ban falls on the id that belongs to Cy's secret, not on the one his record shows.
        Assert.Equal(IdentityKey.IdOfSecret("id of Cy"), host.Session.Bans.IdIn(Assert.Single(host.Session.Bans.UsedSlots)));
        // The real Bo is still in the room, and his store carries no ban.
        Assert.True(victim.World.Net.InRoom && victim.Store.GetInt(sc_net_work.BannedKey) == 0);
        // Host and victim may both report the same refusal, and two time stamps were forged, so
        // duplicates are dropped and the rest sorted before comparing.
        string[] refused = [.. ((TestLevel[])[host, victim]).SelectMany(game => game.Messages).Select(entry => entry.Message)
            .Where(line => line.StartsWith("Refused ")).Distinct().Order()];
        Assert.Equal(
        [
            "Refused a house bought in another player's name from player 3.",
            "Refused a switch of a house that is not his from player 3.",
            "Refused a time stamp on a house that is not his from player 3.",
            "Refused a vote in another player's name from player 3.",
        ], refused);

        // A second game that knows Bo's secret as well as his id is turned away while he is there.
        var twin = room.Add(new() { Scenes = BareGround.Scenes(null) });
        twin.World.Net.Connect(TestRoom.Version, "id of Bo");
        room.Run(3);
        Assert.False(twin.World.Net.IsConnected);
        // The server's log names Bo's id and the reason, so the twin was not cut off by some other
        // failure.
        Assert.Contains(room.ServerLog, line => line.Contains(bo) && line.EndsWith(": IdentityInUse"));
        Assert.True(victim.World.Net.InRoom);
    }

    [Fact]
    public void A_visitor_is_put_out_when_the_owner_shuts_his_door()
    {
        using TestRoom room = new();
        var (host, guest) = Pair(room);
        Buy(host, 20);
        host.Session.OpenHouse(true, 20);
        room.Run(0.5f);
        guest.PutManAt(BareGround.Houses[20].Door);
        // The guest has to be inside first, or the check after the door shuts would pass for a man
        // who never entered.
        guest.RunUntil(() => Exists(guest.Man.script_home));

        host.Session.OpenHouse(false, 20);
        guest.RunUntil(() => guest.Man.Node.DistanceTo(BareGround.Houses[20].Outside) < 1);
    }

    [Fact]
    public void A_guest_in_the_story_gets_the_spawn_window_and_counts_down_for_himself()
    {
        using TestRoom room = new();
        TestLevel.Enter(room, new() { Mode = EnumMod.Missions }).Spawn();
        Store store = new();
        store.SetInt("mission", 4);
        var guest = TestLevel.Enter(room, new() { Name = "Bo", Store = store });

        guest.SpawnByWindow();
        guest.Session.ad_show = null;
        // He dies once and spawns again by the window, and neither may touch the story progress of
        // 4 in his store.
        guest.Man.Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        guest.SpawnByWindow();

        Assert.False(guest.Man.death);
        Assert.Equal(4, store.GetInt("mission"));
    }

    [Fact]
    public void A_first_story_room_leaves_the_storys_progress_alone()
    {
        Store store = new();
        // In a new offline story profile the mission is reset to 0; entering a room must not do
        // that.
        store.SetInt(ProfileKeys.Mission, 4);
        using TestRoom room = new();
        TestLevel.Enter(room, new() { Mode = EnumMod.Missions, Store = store });
        Assert.Equal(4, store.GetInt(ProfileKeys.Mission));
    }

    [Fact]
    public void A_debtor_wakes_in_prison_and_the_host_can_let_him_out()
    {
        using TestRoom room = new();
        var host = TestLevel.Enter(room, new() { Extra = AddPrison });
        var guest = TestLevel.Enter(room, new() { Name = "Bo", Extra = AddPrison });
        // The mark is set after entering but before Spawn, which is what puts him in the
        // prisoner's body.
        guest.Store.SetInt(guest.Session.Keys.Prisoner, 3);
        guest.Spawn();
        // A stored 3 gives a timer of 180, and the wallet is 60 below the usual 2000.
        Assert.Equal((People.Prisoner, 1940, 180f),
            (guest.Man.index_res, guest.Session.Wallet, guest.Session.prison!.prison_timer_max));

        room.Run(0.5f);
        RecordOf(guest, host).Prison();
        // The inner area lies around 0 and the outer one around X = 50, so X above 40 means that
        // he is out.
        guest.RunUntil(() => guest.Man.index_res == People.Hero && guest.Man.Node.Position.X > 40);
        Assert.Equal((0, 0), (guest.Man.work, guest.Store.GetInt(guest.Session.Keys.Prisoner)));

        static void AddPrison(Level level)
        {
            level.Session.prison = level.World.CreateNode("Prison").Add(new sc_prison
            {
                Enabled = false,
                man_prisoner = People.Prisoner,
                work_type = 8,
                spawn_area = level.Area("inside", new(new(Vector3.Zero), 4, 4)),
                spawn_area2 = level.Area("outside", new(new(new(50, 0, 0)), 4, 4)),
            });
        }
    }

    [Fact]
    public void A_majority_takes_the_room_to_the_other_level()
    {
        using TestRoom room = new(delay: 0.05);
        var (host, guest) = Pair(room);
        Buy(guest, 20);
        guest.Session.VoteMap(1);
        room.Run(1);
        // One vote of two is no majority, so the level must still be the old one.
        Assert.Equal(Levels.Day.Name, host.World.SceneName);

        host.Session.VoteMap(1);
        room.Run(3);

        Assert.All([host, guest], game =>
        {
            // Destroyed records can remain in the list, so just the living ones are counted.
            Assert.Equal((Levels.Dusk.Name, 2), (game.World.SceneName, game.Session.player_info.Count(record => Exists(record))));
            Assert.Equal("Bo", game.Session.script_houses.house[20].owner_name);
        });
        // A late arrival must load the level the room has moved to, not the one it was opened
        // with.
        var late = TestLevel.Enter(room, new() { Name = "Cy" });
        Assert.Equal(Levels.Dusk.Name, late.World.SceneName);
    }

    [Fact]
    public void A_banned_player_loses_his_houses_and_every_game_until_he_is_pardoned()
    {
        using TestRoom room = new(admins: ["id of Ada"]);
        var (host, guest) = Pair(room);
        Buy(guest, 20);
        room.Run(0.5f);
        RecordOf(guest, host).Pinok();
        guest.RunUntil(() => guest.World.SceneName == "Menu", 4);
        Assert.Equal("", host.Session.script_houses.house[20].owner_index);
        room.Close(guest);

        // The ban goes with Bo's store: even alone, without the room, he is sent back to the menu.
        using (var alone = TestLevel.Start(new() { Name = "Bo", Store = guest.Store }))
            alone.RunUntil(() => alone.World.SceneName == "Menu", 13.2f);

        host.Session.Bans.Pardon(Assert.Single(host.Session.Bans.UsedSlots));
        var back = TestLevel.Enter(room, new() { Name = "Bo", Store = guest.Store });
        // Longer than the 13.2 allowed for the banned game above, so a ban still in force would
        // have shown by now.
        room.Run(14);
        Assert.Equal(Levels.Day.Name, back.World.SceneName);
        Assert.Empty(host.Session.Bans.UsedSlots);
    }

    [Theory]
    [InlineData(false, "The server was closed")]
    [InlineData(true, "Problems with Internet connection.")]
    public void Without_its_host_or_its_server_a_game_returns_to_the_menu(bool serverDies, string message)
    {
        using TestRoom room = new();
        var (host, guest) = Pair(room);
        // The two ways of losing the room leave different messages for the menu, so both are
        // tried.
        if (serverDies) room.KillServer();
        else room.Close(host);

        guest.RunUntil(() => guest.World.SceneName == "Menu", 30);
        Assert.Equal(message, guest.Store.GetString("menu_log"));
    }

    [Fact]
    public void A_failed_join_returns_to_the_menu_and_stores_no_profile()
    {
        using TestRoom room = new();
        var game = room.Add(new() { Scenes = BareGround.Scenes(null) });
        game.Store.SetInt("multyplayer", 1);
        room.Connect(game);
        game.World.LoadScene(Levels.Day.Name);
        game.World.Net.JoinRoom("No such room");

        game.RunUntil(() => game.World.SceneName == "Menu");
        Assert.Equal("Problems with Internet connection.", game.Store.GetString("menu_log"));
        // The level was loaded before the join failed, so this checks that loading alone creates
        // no profile.
        Assert.False(game.Store.Has("0Save0"));
    }

    static (TestLevel Host, TestLevel Guest) Pair(TestRoom room)
    {
        // Ada enters first and so hosts the room. The run afterwards gives each game time to
        // receive the other's record, which RecordOf needs.
        var pair = (TestLevel.Enter(room, new()).Spawn(5), TestLevel.Enter(room, new() { Name = "Bo" }).Spawn(6));
        room.Run(0.6f);
        return pair;
    }

    /// <summary>
    /// Exists comes first, so that destroyed records are not read. Single throws if the record has
    /// not arrived yet or if two carry the same id.
    /// </summary>
    static sc_player_network RecordOf(TestLevel player, TestLevel seenBy) =>
        seenBy.Session.player_info.Single(record => Exists(record) && record.index == player.Session.profile_index);

    static void Buy(TestLevel game, int house, int price = 0)
    {
        game.Session.BuyHouse(house, game.Session.profile_index, game.Session.player_name, price);
        // BuyHouse is told the price but does not take it from the wallet; that is done here, and
        // a lost purchase gives the price back.
        game.Session.AddMoney(-price);
    }

    /// <summary>
    /// The arguments go out as given, without the checks of the session's own methods; the name
    /// must match exactly one remote.
    /// </summary>
    static void Forge(TestLevel from, string remote, params object[] arguments) => TestRoom.ForgeCall(
        from, from.Session.vantor_view, TestRoom.RemotesOf(from.Session).Single(method => method.Method.Name == remote),
        arguments);
}
