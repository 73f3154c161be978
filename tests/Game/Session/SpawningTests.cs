/*
 * Covers how men enter the level: the player through the spawn window, after death or with a new
 * character, and bots at the start. Session.SpawnMe, the window and TestLevel's Spawn helpers lead
 * to a body in game.Man, while the Store keeps the chosen house and the debt under the session's
 * keys. A value in the Store has to be set before the spawn that reads it. Old bodies are kept in
 * locals, so that the tests can check that they were destroyed and replaced.
 */
namespace Quayside.Tests;

public class SpawningTests
{
    [Fact]
    public void The_player_starts_at_the_house_that_he_clicks_and_finds_it_chosen_next_time()
    {
        using var game = TestLevel.Start();
        game.Run(3.2f);
        Assert.Equal(EnumWindowIndex.play_screen, game.Windows.window_index);
        // The window has to open between 3.2 and 3.5 seconds after the start.
        game.Run(0.3f);
        Assert.Equal((EnumWindowIndex.spawn_window, 5), (game.Windows.window_index, game.Session.current_house));

        // House 117 is nearer to the click, but is not his.
        var click = game.World.Find<win_spawn>()!.main_camera.ToScreen(BareGround.Houses[131].Door.Offset(0, -40));
        // ToScreen counts Y from the bottom and a click counts it from the top, so Y is turned
        // over.
        game.ClickAt(new(click.X, game.World.ScreenSize.Y - click.Y));
        game.SpawnByWindow();

        Assert.True(BareGround.Houses[131].SpawnArea.Grown(0.1f).Contains(game.Man.Node.Position));
        Assert.True(game.Player.controll);
        Assert.Equal(131, game.Store.GetInt(game.Session.Keys.CurrentHouse));
    }

    [Fact]
    public void A_story_player_who_has_lost_his_house_is_offered_one_that_is_not_locked()
    {
        using var game = TestLevel.Start(new() { Mode = EnumMod.Missions });
        // House 128 now belongs to somebody else, so the offer has to pass on to 129.
        game.Session.SetHouse(128, "somebody", "else");
        game.Windows.OpenWindow(EnumWindowIndex.spawn_window);
        Assert.Equal(129, game.Session.current_house);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(6, false)]
    public void Alone_a_debtor_wakes_at_home_but_from_a_debt_of_two_his_home_does_not_hold_him(int debt, bool held)
    {
        using var game = TestLevel.Start(new() { Mode = EnumMod.Missions });
        // Stored before Spawn, because the debt decides during the spawn whether his home holds
        // him.
        game.Store.SetInt(game.Session.Keys.Prisoner, debt);
        game.Spawn().Run(1);

        var home = game.Session.script_houses.house[128].interior!;
        Assert.Equal(People.Hero, game.Man.index_res);
        // He wakes near his home's interior at any of these debts; what changes from a debt of 2
        // is script_home.
        Assert.InRange(game.Man.Node.DistanceTo(home.current_interior!), 0, 30);
        Assert.Equal(held, game.Man.script_home == home);
    }

    [Theory]
    [InlineData(EnumMod.Standart)]
    [InlineData(EnumMod.Missions)]
    public void A_dead_player_comes_back_with_his_weapons_and_a_debt(EnumMod mode)
    {
        using var game = TestLevel.Playing(new() { Mode = mode });
        var first = game.Man;
        first.script_weapon.AddWeapon(Weapons.Pistol, 3, 1);
        first.band = 2;
        first.Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        // Death slows time to a fifth and stores the wanted level of 2 as his debt.
        Assert.Equal((0.2f, 2), (game.World.Time.Scale, game.Store.GetInt(game.Session.Keys.Prisoner)));

        game.SpawnByWindow();

        Assert.False(Exists(first) || game.Man.death || game.Session.my_player_info!.death);
        Assert.Equal([Weapons.Hands, Weapons.Pistol], game.Man.script_weapon.weapon.Select(weapon => weapon.index));
        // The new body starts with no wanted level, and time runs at full speed again.
        Assert.Equal((1f, 0), (game.World.Time.Scale, game.Man.band));
    }

    [Fact]
    public void A_change_of_character_keeps_the_place_the_job_and_the_wanted_level()
    {
        using var game = TestLevel.Playing();
        var old = game.Man;
        (old.band, old.work) = (1, EnumManWork.taxi_driver);

        game.Session.SpawnMe(false, People.Doctor);
        // With false as the first argument a living man is left as he is; with true he is
        // replaced.
        Assert.Same(old, game.Man);
        game.Session.SpawnMe(true, People.Doctor);

        Assert.False(Exists(old));
        Assert.Same(game.Man, game.Player.script_man);
        Assert.Equal((People.Doctor, 1, EnumManWork.taxi_driver), (game.Man.replace_index, game.Man.band, game.Man.work));
        Assert.True(game.Man.Node.DistanceTo(old.Node) < 0.01f);
    }

    [Fact]
    public void Bots_take_turns_at_the_teams_and_start_in_the_street_while_the_player_starts_indoors()
    {
        Store store = new();
        // This level is opened and closed just to fill the store, so that the next one starts from
        // a saved profile.
        using (TestLevel.Start(new() { Mode = EnumMod.Missions, Store = store })) { }
        using var game = TestLevel.Start(new() { Mode = EnumMod.Missions, Store = store, Bots = 3 });

        Assert.Equal([("0", 0), ("1", 1), ("2", 0)], game.Session.bot_info.Select(record => (record.index, record.team)));
        Assert.All(game.Game.bot, bot => Assert.True(bot.Node.DistanceTo(BareGround.Houses[128].Door) < 12));
        Assert.False(game.Session.script_houses.house[128].interior!.activate_interior);
    }

    [Fact]
    public void A_thing_within_reach_is_offered_until_the_player_walks_off()
    {
        using var game = TestLevel.Playing();
        var thing = game.Session.CreateObject(Items.Burger, game.Man.Node.Position + Vector3.Right, default, false);
        game.RunUntil(() => game.Session.near_object == thing, 2.5f);
        // The burger lay 1 m to his right, so two steps of a metre to the left leave it 3 m away.
        game.PutManAt(game.Man.Node.Position + Vector3.Left * 2);
        game.RunUntil(() => game.Session.near_object is null, 1.3f);
    }
}
