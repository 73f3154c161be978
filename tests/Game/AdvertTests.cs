/*
 * Checks adverts from the offer to the return to play: rewards, pacing, the loss of internet, the
 * banner, and input that must not leak to the window beneath. The tests drive a whole game through
 * TestMenu with simulated keys and clicks. Play brings it from the menu into the city with the
 * money offer ready; tests of menu posters start the menu themselves. All of them share a
 * TestRoom, whose server can be killed to cut the connection.
 */
namespace Quayside.Tests;

public sealed class AdvertTests : IDisposable
{
    readonly TestRoom room = new();
    /// <summary>
    /// Null until a test calls Play or starts the menu, so the properties below cannot be used
    /// before that.
    /// </summary>
    TestMenu game = null!;

    /// <summary>
    /// Looked up at every use and expected to be there, so it serves only while the city scene is
    /// loaded.
    /// </summary>
    sc_net_work Session => game.World.Find<sc_net_work>()!;
    AdShow Pacer => Session.ad_show!;
    EnumWindowIndex Window => Session.script_windows.window_index;

    public void Dispose() => room.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_video_pays_only_when_watched_to_its_end_and_then_rests_for_half_a_minute(bool backupFirst, bool watched)
    {
        Play(new() { BackupFirst = backupFirst });
        int before = Session.Wallet;
        game.Tap(Key.Y);
        // Accepting the offer with Y opens an empty window and stops game time, before the video
        // itself is started with Enter.
        Assert.Equal((EnumWindowIndex.empty_screen, 0), (Window, game.World.Time.Scale));

        game.Tap(Key.Enter);
        // One second short of the end, so the next check shows that the video is still running and
        // Escape below breaks it off early.
        game.Run(AdvertScreen.VideoSeconds - 1);
        Assert.Equal((true, 0), (game.Advert.IsOpen, game.World.Time.Scale));
        if (!watched) game.Tap(Key.Escape);
        game.Run(25);

        Assert.Equal((EnumWindowIndex.play_screen, 1), (Window, game.World.Time.Scale));
        Assert.Equal(before + (watched ? 500 : 0), Session.Wallet);
        // Only a paid video hides the button. After one broken off, the offer is available again.
        Assert.Equal(!watched, Pacer.button_money!.IsActive);
        // The video ended about one second into the 25, so roughly 24 seconds of rest have passed.
        // Seven more make 31, just over the half minute.
        game.Run(7);
        Assert.True(Pacer.button_money.IsActive);
    }

    [Fact]
    public void Pacing_offers_a_poster_every_second_period_and_a_second_offer_strands_nobody()
    {
        Play(new());
        (Pacer.timer, Pacer.temp_timer) = (10, 0);
        // Goes past the end of the first period, which must bring no offer, and stops just before
        // the end of the second.
        game.Run(19);
        Assert.False(Pacer.IsOffering);
        game.RunUntil(() => Pacer.IsOffering && game.Shows("Advertising"), seconds: 2);

        // Asks again while an offer is already open. The second request must not take the advert
        // window for the one to return to, or the player would stay stuck with time stopped.
        Pacer.Show();
        game.Click(Pacer.ok!);
        Assert.True(game.Advert.IsOpen);
        game.Run(AdvertScreen.PosterSeconds + 0.1f);

        Assert.Equal((false, EnumWindowIndex.play_screen, 1), (game.Advert.IsOpen, Window, game.World.Time.Scale));
    }

    [Fact]
    public void Without_internet_nothing_is_offered_or_paid()
    {
        Play(new());
        room.KillServer();
        // The loss is noticed only after a while, so the test waits for the flag before it tries
        // anything.
        game.RunUntil(() => !Pacer.internet, seconds: 30);
        int before = Session.Wallet;

        Pacer.ShowButton();
        // Calls the reward directly, without any video: the payment itself has to refuse when
        // there is no internet.
        Pacer.Node.Require<RewardBonus>().Bonus();

        Assert.False(Pacer.IsOffering || Pacer.button_money!.IsActive);
        Assert.Equal(before, Session.Wallet);
    }

    [Fact]
    public void One_service_lives_through_all_scenes_and_its_banner_keeps_to_the_menu()
    {
        Play(new());
        var service = Assert.Single(game.World.FindAll<AdServiceScript>());
        Assert.Null(game.Advert.Banner);

        Session.LeaveToMenu();
        game.Run(0.5f);

        // The same instance must be found again, since the menu scene could otherwise bring a
        // second service with it.
        Assert.Same(service, Assert.Single(game.World.FindAll<AdServiceScript>()));
        Assert.NotNull(game.Advert.Banner);
    }

    [Fact]
    public void The_click_that_closes_a_poster_presses_nothing_under_it()
    {
        game = TestMenu.Start(room: room);
        game.Click(game.Windows.button[(int)EnumMenuWindow.missions]!);
        Assert.True(game.Advert.IsOpen);

        // Aims at the spot where the exit button lies under the poster. If the click went through,
        // the game would ask to quit.
        game.ClickAt(game.Windows.button[(int)EnumMenuWindow.exit]!.rect.Centre);

        Assert.False(game.Advert.IsOpen || game.World.QuitRequested);
    }

    // A key pressed as the poster runs out was meant for the poster, even when it lands just after.
    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Escape, true)]
    [InlineData(Key.Enter, true)]
    public void The_key_that_closes_a_poster_reaches_nothing_under_it(Key key, bool asItRunsOut)
    {
        game = TestMenu.Start(new Store(), room: room);
        game.Click(game.Windows.lang_button[(int)EnumLanguage.English]);
        game.Go(game.Windows.button_back_lang);
        game.RunUntil(() => !game.Windows.auto_set_graphics);
        game.Go(game.Windows.button_back_opt);
        game.Click(game.Windows.button[(int)EnumMenuWindow.missions]!);
        // Remembers the window behind the poster, which the key must leave as it is.
        var under = game.Windows.window_num;
        Assert.True(game.Advert.IsOpen);

        if (asItRunsOut)
        {
            // Lets the poster close by itself and then goes half way into the linger time, during
            // which keys are still swallowed.
            game.RunUntil(() => !game.Advert.IsOpen, seconds: AdvertScreen.PosterSeconds + 1);
            game.Run(AdvertScreen.LingerSeconds / 2);
        }
        else game.Step(10);
        game.Hands.Press(key);
        // Pressed and released with no step in between, so the game has to cope with a tap shorter
        // than a step.
        game.Hands.Release(key);
        game.Step(3);

        Assert.Equal((false, under), (game.Advert.IsOpen, game.Windows.window_num));
        if (!asItRunsOut) return;

        // Once the linger time is over, Escape has to work again and lead back to the main window.
        game.Run(AdvertScreen.LingerSeconds);
        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Equal(EnumMenuWindow.main, game.Windows.window_num);
    }

    // Behind the missions poster lies the Play button, and the player who waited for the poster goes for it.
    [Fact]
    public void A_click_on_play_just_after_the_poster_runs_out_starts_the_game()
    {
        game = TestMenu.Start(room: room);
        game.Click(game.Windows.button[(int)EnumMenuWindow.missions]!);
        Assert.True(game.Advert.IsOpen);

        game.RunUntil(() => !game.Advert.IsOpen, seconds: AdvertScreen.PosterSeconds + 1);
        // Still within the linger time. Keys are held back then, but a click has to count.
        game.Run(AdvertScreen.LingerSeconds / 4);
        game.ClickAt(game.Windows.button_play_game.rect.Centre);
        game.Run(1);

        // The menu object goes away with its scene, so its absence shows that the game has
        // started.
        Assert.Null(game.World.Find<sc_menu>());
    }

    [Theory]
    [InlineData(EnumWindowIndex.play_screen, Key.Escape)]
    [InlineData(EnumWindowIndex.phone_window, Key.Escape)]
    [InlineData(EnumWindowIndex.phone_window, Key.Enter)]
    public void The_key_that_closes_a_poster_in_the_city_leaves_the_window_under_it_open(EnumWindowIndex under, Key key)
    {
        Play(new());
        Session.script_windows.OpenWindow(under);
        game.Step(2);
        Pacer.Show();
        game.Step(2);
        // This Enter accepts the offer and opens the poster; the key under test comes a second
        // later and closes it.
        game.Tap(Key.Enter);
        Assert.True(game.Advert.IsOpen);

        game.Run(1);
        game.Tap(key);
        game.Step(5);

        Assert.Equal((false, under), (game.Advert.IsOpen, Window));
    }

    /// <summary>
    /// Leads a new game to the state from which the city tests start: play screen open and the
    /// money button on offer.
    /// </summary>
    void Play(AdvertSettings adverts)
    {
        // The real menu takes the place of the scene of the same name among the bare ones, so that
        // no name occurs twice.
        Scene[] scenes = [Menu.Scene, .. BareGround.Scenes(null).Where(scene => scene.Name != Menu.Scene.Name)];
        game = TestMenu.Start(settings: new() { Adverts = adverts }, room: room, scenes: scenes);
        game.Go(EnumMenuWindow.game_settings);
        game.Click(game.Windows.drop_mod, 0);
        game.Play();
        game.RunUntil(() => Window == EnumWindowIndex.spawn_window, seconds: 20);
        game.Step(2);
        game.Tap(Key.Enter);
        // Waiting for the button as well matters, because tests press Y at once and need an offer
        // to accept.
        game.RunUntil(() => Window == EnumWindowIndex.play_screen && Pacer.button_money!.IsActive);
        game.Step(2);
    }
}
