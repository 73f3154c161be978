/*
 * Drives the main menu as a player would, by clicks, typing and simulated time, and judges it by
 * the windows and texts shown, the values in the store and the scene loaded. Most tests start from
 * TestMenu.Start, with a store from TestMenu.Returning when earlier choices matter. Those about
 * multiplayer join several games or bare peers through one TestRoom, and RunUntil waits for news
 * to cross it. Graphics tuning is steered by setting the drawn rate by hand, so no result depends
 * on the speed of the machine.
 */
namespace Quayside.Tests;

public class MenuTests
{
    [Fact]
    public void The_first_start_asks_for_the_language_then_tunes_and_all_choices_survive_a_restart()
    {
        using var game = TestMenu.Start(new Store());
        Assert.Equal(["Language"], game.ShownWindows);
        // An empty store is filled with defaults at once: quality 3, music at 30, preset 8 and
        // eight players.
        Assert.Equal((3, 30, 9, 8), (game.Store.GetInt("quality"), game.Store.GetInt("music_volume"),
            game.Store.GetInt("opt_class_quality"), game.Store.GetInt("max_players")));

        // A rate this low fails at each preset, so the tuning that follows the language window
        // must end on the lowest one.
        game.World.Time.DrawnRate = 20;
        game.Click(game.Windows.lang_button[(int)EnumLanguage.German]);
        game.Go(game.Windows.button_back_lang);
        Assert.Equal(["Options"], game.ShownWindows);
        game.RunUntil(() => !game.Windows.auto_set_graphics);
        Assert.Equal((0, 0.5f), (game.World.Graphics.Quality, game.World.Graphics.RenderScale));

        // The slider counts in hundredths: 80 here is the volume of 0.8 read after the restart.
        game.Slide(game.Windows.slider_volume, 80);
        game.Go(game.Windows.button_back_opt);
        Assert.Equal((false, 0), (game.Windows.tumb_shadows.locked, game.Store.GetInt("shadows")));
        game.TypeInto(game.Windows.lab_name, "Ada");
        game.Go(EnumMenuWindow.missions);
        Assert.False(game.Windows.drop_mod.Enabled);
        game.Play();
        Assert.Equal(Levels.Day.Name, game.World.SceneName);
        string id = game.Store.GetString("profile_index");
        // The profile's identity is made on the first start, and the second menu must read back
        // the same one.
        Assert.Matches("^[0-9a-zA-Z]{50}$", id);

        // The restart is a second menu on the same store, so whatever it knows must have been
        // saved by the first.
        using var again = TestMenu.Start(game.Store);
        Assert.Equal(["Main"], again.ShownWindows);
        Assert.True(again.Shows("Optionen"));
        Assert.EndsWith("Ada", again.Menu.profile_name);
        Assert.Equal((id, 0, 0.8f), (again.Menu.profile_index, again.Menu.opt_class_quality, MathF.Round(again.World.Audio.Volume, 2)));
    }

    /// <summary>
    /// In the second row steps up to 4 draw 60 frames, step 5 draws 40 and the later ones 30, so
    /// tuning settles on 5: 40 is enough and 30 is not. In the third, steps up to 6 draw 50 and the
    /// rest 30, which gives 6. The slow rate plays no part in the first and third rows, where no
    /// step lies between the two limits.
    /// </summary>
    [Theory]
    [InlineData(10, 60, 60, 10)]
    [InlineData(4, 60, 40, 5)]
    [InlineData(6, 50, 30, 6)]
    public void Tuning_ends_on_a_preset_that_the_machine_can_draw(int lastFastStep, int fastRate, int slowRate, int atLeast)
    {
        using var game = TestMenu.Start(TestMenu.Returning(("opt_class_quality", 2)));
        var slider = game.Windows.slider_quality;
        game.Go(EnumMenuWindow.options);
        game.Click(game.Windows.button_auto_set_graph!);
        game.RunUntil(() =>
        {
            // The rate follows the step being tried, so it has to be set again on each pass,
            // before the answer whether tuning has ended.
            game.World.Time.DrawnRate = slider.value <= lastFastStep ? fastRate : slider.value <= atLeast ? slowRate : 30;
            return !game.Windows.auto_set_graphics;
        }, seconds: 60);

        Assert.Equal(atLeast, slider.value);
        Assert.True(game.Windows.asg_menu.IsActive);
    }

    [Fact]
    public void Tuning_measures_a_street_with_the_shown_preset_s_traffic_and_the_minimap_and_empties_it_when_it_ends()
    {
        MenuBackdrop.Prepare();
        using var game = TestMenu.Start(TestMenu.Returning(("opt_class_quality", 2)));
        var street = game.World.Find("Tuning street")!;
        var camera = game.World.Find("Backdrop")!.Get<Camera>()!;
        // Inactive children are left out of the count, because hidden nodes may stay under the
        // street.
        int Shown(string name) => street.Children.ToArray().Count(child => child.Name == name && child.IsActive);
        game.Go(EnumMenuWindow.options);
        // Measured while the street is empty, as the base for showing that the camera really sees
        // the traffic.
        int unfilled = game.World.Graphics.CountTriangles(camera);
        Assert.Empty(street.Children.ToArray());

        game.World.Time.DrawnRate = 40;
        game.Click(game.Windows.button_auto_set_graph!);
        game.Run(0.5f);
        var car = street.Children.ToArray().First(child => child.IsActive && child.Name == "car");
        var carAt = car.Position;
        game.Run(0.5f);
        int traffic = game.Menu.ShownPreset.max_traffic;
        Assert.Equal((traffic, traffic, true), (Shown("car"), Shown("walker"), street.Find("Minimap")!.IsActive));
        // Half a second passes between the two positions, so the car drives at 6 to 12 units a
        // second.
        Assert.InRange(Vector3.Distance(car.Position, carAt), 3, 6);
        Assert.True(game.World.Graphics.CountTriangles(camera) > unfilled, "The tuning's camera sees none of the traffic.");

        // The same button stops a tuning that is still running. The minimap node stays in place
        // and is only switched off, so it can still be found below.
        game.Click(game.Windows.button_auto_set_graph!);
        game.Run(0.5f);
        Assert.Equal((0, 0, false), (Shown("car"), Shown("walker"), street.Find("Minimap")!.IsActive));
    }

    /// <summary>
    /// The last preset has index 9, so 99 becomes 9 and -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(99, 9)]
    public void A_stored_preset_outside_the_list_is_clamped(int stored, int used)
    {
        using var game = TestMenu.Start(TestMenu.Returning(("opt_class_quality", stored)));
        Assert.Equal(used, game.Menu.opt_class_quality);
    }

    /// <summary>
    /// The profile name is tested before the game name: the second row breaks both rules and hears
    /// only about the first.
    /// </summary>
    [Theory]
    [InlineData("", "Room", "Enter your name in the profile.")]
    [InlineData("A|da", "R|oom", "You cannot use the profile name of the <|> symbol.")]
    [InlineData("Ada", "R|oom", "You cannot use the game name of the <|> symbol.")]
    [InlineData("Ada", "", "Enter game name.")]
    [InlineData("Ada", "TarnVelo", "The name of the game must be different.")]
    public void A_refused_start_says_why_for_five_seconds_and_gives_the_window_back(string name, string room, string message)
    {
        using var game = TestMenu.Start();
        game.Go(EnumMenuWindow.game_settings);
        (game.Windows.lab_name.text, game.Windows.lab_game_name.text) = (name, room);
        game.Play();

        Assert.True(game.Shows(message));
        Assert.Equal(["Game settings"], game.ShownWindows);
        // The message must be gone by the end of the fifth second.
        game.Run(5);
        Assert.False(game.Shows(message));
    }

    [Fact]
    public void Every_mode_can_be_chosen_and_the_create_screen_keeps_what_is_set_on_it()
    {
        using var game = TestMenu.Start();
        game.Go(EnumMenuWindow.game_settings);
        Assert.Equal(EnumMod.Standart, game.Menu.mod);
        game.Click(game.Windows.drop_mod, 1);
        Assert.Equal(EnumMod.EasyMod, game.Menu.mod);

        // The older create screen is not one of the counted windows, hence the empty list while it
        // is open.
        game.Go(game.Windows.button_older_create);
        Assert.Empty(game.ShownWindows);
        game.ClickText("WarStandart");
        game.ClickText("Friendly Fire");
        // Set on the menu directly, to see that going back carries the number over to the slider
        // of the newer window.
        game.Menu.max_players = 3;
        game.Go(game.Windows.button_back_wn);
        Assert.Equal((EnumMod.WarStandart, 3), (game.Menu.mod, game.Windows.slider_max_player.value));

        game.Go(game.Windows.button_wats_new);
        game.ClickText("Single Player");
        game.ClickText("Start Game");
        game.Run(0.5f);
        // The choices reach the level as numbers in the store: 3 is WarStandart, and 0 under
        // multyplayer is the single player game.
        Assert.Equal((3, 1, 0), (game.Store.GetInt("mod"), game.Store.GetInt("friendly_fire"), game.Store.GetInt("multyplayer")));
        Assert.Equal(Levels.Day.Name, game.World.SceneName);
    }

    [Fact]
    public void The_story_keeps_its_mode_named_over_the_empty_list_and_the_next_game_may_choose_again()
    {
        using var game = TestMenu.Start();
        game.Go(EnumMenuWindow.missions);
        // An index of -1 means that no entry of the list is chosen; the name of the mode has to be
        // shown all the same.
        Assert.Equal((-1, false, EnumMod.Missions), (game.Windows.drop_mod.select_index, game.Windows.drop_mod.Enabled, game.Menu.mod));
        Assert.Single(game.ShownTexts, text => text == "Missions");

        game.Go(game.Windows.button_back_sp);
        game.Go(EnumMenuWindow.game_settings);
        Assert.True(game.Windows.drop_mod.Enabled);
        // Exactly one mode name may be visible, so a leftover "Missions" would fail here as well.
        Assert.Equal(["Standart"], game.ShownTexts.Where(game.Menu.mod_name.Contains));
    }

    [Fact]
    public void A_room_made_by_one_game_is_listed_and_joined_by_another_until_it_is_full()
    {
        using TestRoom room = new(delay: 0.05);
        // Two places let the host and one guest fill the room, so that the third game finds it
        // full.
        var host = TestMenu.Start(TestMenu.Returning(("max_players", 2)), room: room);
        var (guest, late) = (TestMenu.Start(room: room), TestMenu.Start(room: room));
        foreach (var game in (TestMenu[])[host, guest, late]) game.Go(EnumMenuWindow.multiplayer);
        Assert.True(guest.Shows("No Servers Found..."));

        string name = host.Menu.room_name;
        host.Go(host.Windows.button_create_game);
        host.Play();
        // The text is compared with its colour tags, as the label holds it before they are parsed.
        guest.RunUntil(() => guest.Shows($"{name}<color=cyan>   Mod: Standart</color><color=blue>   Players: 1/2</color>"));
        guest.ClickText("Join");
        // Two things have to arrive: the guest's entry into the room, and the new count in the
        // list of the game still waiting.
        guest.RunUntil(() => guest.World.Net.InRoom && late.Shows("2/2"));
        Assert.Equal((Levels.Day.Name, 1), (guest.World.SceneName, guest.Store.GetInt("multyplayer")));

        late.ClickText("Join");
        Assert.True(late.Shows("Server is full"));
        Assert.Equal(["Multiplayer"], late.ShownWindows);

        // Loading the menu scene takes the guest out of the room, which the waiting game sees as a
        // free place.
        guest.World.LoadScene("Menu");
        late.RunUntil(() => late.Shows("1/2"));
    }

    /// <summary>
    /// The type counts as well as the value: version 1 as a float is accepted, the same version as
    /// a string is not. A higher version asks the player to update, while a lower one and any
    /// missing or unusable property are shown as an old version.
    /// </summary>
    [Theory]
    [InlineData("v", 1f, "Join")]
    [InlineData("v", 1.1f, "Update")]
    [InlineData("v", 0.9f, "OldVersion")]
    [InlineData("v", "1", "OldVersion")]
    [InlineData("n", null, "OldVersion")]
    [InlineData("m", 4, "OldVersion")]
    [InlineData("l", "Menu", "OldVersion")]
    [InlineData("a", -1, "OldVersion")]
    [InlineData("a", 11, "OldVersion")]
    public void Only_a_room_with_sound_properties_can_be_joined(string key, object? value, string offer)
    {
        using TestRoom room = new();
        Dictionary<string, object> properties = new() { ["l"] = Levels.Day.Name, ["m"] = 1, ["a"] = 3, ["n"] = true, ["v"] = 1f };
        // A null in the row stands for a property that the room does not have at all.
        if (value is null) properties.Remove(key);
        else properties[key] = value;
        room.Host(room.Add(), properties);

        var game = TestMenu.Start(room: room);
        game.Go(EnumMenuWindow.multiplayer);

        // The list must hold one offer only, so a room cannot be both joinable and refused.
        Assert.Equal([offer], game.ShownTexts.Where(text => text is "Join" or "Update" or "OldVersion"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_turned_away_for_the_games_of_his_address_is_told_so(bool byRooms)
    {
        const string Household = "198.51.100.20";
        using TestRoom room = new() { From = Household };
        // The bare peers use up the whole allowance of the shared address, so the game itself is
        // the one too many.
        int squatters = byRooms ? Quayside.Rooms.Limits.RoomsPerAddress : Quayside.Rooms.Limits.ConnectionsPerAddress;
        List<Peer> others = [.. Enumerable.Range(0, squatters).Select(_ => new Peer(new Address(room.Network, Household)))];
        // Nothing else drives these peers, so they are pumped before each step of the room;
        // otherwise their messages would not move.
        room.BeforeStep = () => others.ForEach(peer => peer.Pump());
        // Levels with the session, which hears that the room was refused.
        var game = TestMenu.Start(
            room: room, scenes: [Content.Menu.Scene, .. BareGround.Scenes(null).Where(scene => scene.Name != "Menu")]);
        // Gives the peers time to connect before they are asked to create rooms.
        game.Run(1);
        if (byRooms) others.ForEach(peer => peer.Create($"Room of {peer.Secret}"));
        game.Go(EnumMenuWindow.multiplayer);
        // A refused connection shows itself when the multiplayer window opens, but a refused room
        // needs an attempt to make one.
        if (byRooms)
        {
            game.Go(game.Windows.button_create_game);
            game.Play();
        }

        game.RunUntil(() => game.Shows("Too many games or rooms from your address are on the room service."), 15);
        Assert.Equal("Menu", game.World.SceneName);
        others.ForEach(peer => peer.Dispose());
    }

    [Fact]
    public void A_room_named_in_markup_over_several_lines_is_listed_as_its_plain_text_on_one_line()
    {
        using TestRoom room = new();
        var owner = room.Add();
        room.Connect(owner);
        Dictionary<string, object> properties = new() { ["l"] = Levels.Day.Name, ["m"] = 1, ["a"] = 3, ["n"] = true, ["v"] = 1f };
        // The name carries both dangers to the list: a colour tag, and a line break that would
        // split the entry.
        owner.World.Net.CreateRoom("<color=red>FREE</color>\nCARS", 8, properties);
        owner.RunUntil(() => owner.World.Net.InRoom);

        var game = TestMenu.Start(room: room);
        game.Go(EnumMenuWindow.multiplayer);

        // Parse takes out the tags that work as markup. The name's own tag must survive as visible
        // text, and the line break must have become a space.
        var (shown, colours) = Markup.Parse(game.ShownTexts.Single(text => text.Contains("Mod:")));
        Assert.StartsWith("<color=red>FREE</color> CARS   Mod:", shown);
        // A null colour means that no tag took effect on that character; the range covers just the
        // room's name.
        Assert.All(colours.Take("<color=red>FREE</color> CARS".Length), colour => Assert.Null(colour));
    }

    [Fact]
    public void A_room_of_an_unknown_mode_is_listed_without_a_mode_name()
    {
        using TestRoom room = new();
        // 7 belongs to no known mode, so the entry must leave the name blank and still show the
        // player count.
        room.Host(room.Add(), new() { ["l"] = Levels.Day.Name, ["m"] = 7, ["a"] = 0, ["n"] = true, ["v"] = 1f });

        var game = TestMenu.Start(room: room);
        game.Go(EnumMenuWindow.multiplayer);

        Assert.True(game.Shows("<color=cyan>   Mod: </color><color=blue>   Players: 1/"));
    }

    [Fact]
    public void Without_a_service_no_room_can_be_made()
    {
        // Started without a room, the menu has no service to reach.
        using var game = TestMenu.Start();
        game.Go(EnumMenuWindow.multiplayer);
        game.Click(game.Windows.button_create_game);
        Assert.True(game.Shows("Disconnected") && game.Shows("Check the Internet connection."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_s_menu_hosts_by_itself(bool developer)
    {
        using TestRoom room = new();
        var game = TestMenu.Start(TestMenu.Returning(("auto_create_game", 1)), new() { Developer = developer }, room);
        // Long enough for a developer's menu to host; for the other row it shows that nothing
        // happens even after waiting.
        game.Run(25);
        Assert.Equal(developer, game.World.Net.InRoom);
    }

    [Fact]
    public void The_summary_counts_the_chosen_profile_and_a_parting_message_shows_once()
    {
        // The keys belong to one profile and one mode, so both have to be picked in the lists
        // below before these values can appear.
        ProfileKeys keys = new(1, EnumMod.EasyMod);
        // Money is the sum of two entries, 700 + 50 = 750. Vehicles are counted by entry and not
        // by value, so 65 and 2 make two cars.
        var store = TestMenu.Returning((keys.Money, 700), (keys.MoneyPlus, 50), (keys.Vehicle(0), 65), (keys.Vehicle(3), 2));
        store.SetString("profile_index", "me");
        store.SetString(keys.HouseOwnerId(4), "me");
        // A house counts only if its owner is the stored profile, so of the two houses one is
        // shown.
        store.SetString(keys.HouseOwnerId(5), "another");
        store.SetString("menu_log", "The server was closed.");
        using var game = TestMenu.Start(store);
        // The parting message is removed from the store once read, so the next start does not
        // repeat it.
        Assert.True(game.Shows("The server was closed.") && !store.Has("menu_log"));

        game.Click(game.Windows.drop_info_servers, 1);
        // EasyMod is entry 2 in this list, although it is entry 1 in the one for starting a game.
        game.Click(game.Windows.drop_info_mod, 2);

        var shown = game.Windows;
        gui_label[] labels = [shown.lab_info_money, shown.lab_info_houses, shown.lab_info_cars, shown.lab_info_weapon];
        Assert.Equal(["750 $", "1", "2", "0"], labels.Select(label => label.text));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        List<Uri> opened = [];
        using TestGame game = new(new() { Browser = opened.Add });
        // Only the first entry may reach the browser, with its space escaped; the local file,
        // path, option and empty text must be dropped without an exception.
        foreach (string link in (string[])["https://example.org/a b", "file:///etc/passwd", "/bin/sh", "--help", ""])
            game.World.OpenLink(link);
        Assert.Equal("https://example.org/a%20b", Assert.Single(opened).AbsoluteUri);
    }
}
