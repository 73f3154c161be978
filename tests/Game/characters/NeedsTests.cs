/*
 * Covers the player's bodily needs and the buttons, messages and keys around them: energy and
 * satiety, eating, carrying, pocketing, warnings and the developer's key. Each test sets the
 * session's or the man's values directly, lets time pass or presses a key, then reads the result.
 * One test opens a second level on the first one's store to stand for a restart.
 */
namespace Quayside.Tests;

public class NeedsTests
{
    /// <summary>
    /// Per round, rest gives 1 energy, up to 50, and costs 0.2 satiety; running costs 1 and 0.5, a
    /// crate 2 and 0.7. With satiety at 0 energy falls by 2 whether he runs or not, so the costs do
    /// not add up, and satiety stays at 0.
    /// </summary>
    [Theory]
    [InlineData(40, 30, false, Items.Nothing, 41, 29.8f)]
    [InlineData(50, 30, false, Items.Nothing, 50, 29.8f)]
    [InlineData(40, 0, false, Items.Nothing, 38, 0)]
    [InlineData(40, 30, true, Items.Nothing, 39, 29.5f)]
    [InlineData(40, 0, true, Items.Nothing, 38, 0)]
    [InlineData(40, 30, false, Items.Crate, 38, 29.3f)]
    public void Every_five_seconds_energy_and_satiety_follow_what_he_does(
        float power, float satiety, bool runs, int carries, float powerAfter, float satietyAfter)
    {
        using var game = TestLevel.InTheOpen();
        (game.Session.power, game.Session.satiety, game.Man.take_object) = (power, satiety, carries);
        if (runs) game.Hands.Press(Key.S);

        game.Run(5);

        Assert.Equal(powerAfter, game.Session.power);
        Assert.Equal(satietyAfter, game.Session.satiety, 0.001f);
    }

    [Theory]
    [InlineData(EnumLanguage.English)]
    [InlineData(EnumLanguage.Arabic)]
    [InlineData(EnumLanguage.Japanese)]
    public void The_health_bars_caption_and_figure_keep_to_opposite_ends_in_every_language(EnumLanguage language)
    {
        using var game = TestLevel.InTheOpen();
        game.World.Find<sc_language>()!.language = (int)language;
        game.Step(2);

        (float Left, float Right) Ink(string text)
        {
            // Single also fails if the text is drawn twice or not at all.
            var item = Assert.Single(game.World.Ui.DrawList.Items, item => item.Texture is null && item.Text.Text == text);
            var layout = TextLayout.Of(item.Text);
            // Finds where the glyphs lie inside their box. In a box at 100, 200 wide, a text 50
            // wide with fraction 1 starts at 100 + 150 = 250 and ends at 300.
            float left = item.Rect.X + (item.Rect.Width - layout.Size.X) * layout.Placement.Fraction().X;
            return (left, left + layout.Size.X);
        }

        var caption = Ink(game.Player.lab_info_healt.Text);
        var figure = Ink($"{game.Man.health}");
        // Either order passes, since a language may put the caption on the other side.
        Assert.True(caption.Right < figure.Left || figure.Right < caption.Left, $"{caption} and {figure} overlap");
    }

    [Fact]
    public void An_exhausted_man_drops_his_load_is_told_why_and_only_walks()
    {
        using var game = TestLevel.InTheOpen();
        (game.Session.power, game.Man.take_object) = (6, Items.Crate);

        // Six seconds leave room for a single five-second round, so that one must already make him
        // drop the crate.
        game.RunUntil(() => Exists(game.Man.object_temp), 6);
        game.Step();

        Assert.True(game.Shows("No energy"));
        Assert.Equal((0, game.Man.speed_walk, false), (game.Man.current_object, game.Man.speed, game.Player.but_run.pressed));
    }

    [Fact]
    public void Food_is_picked_up_and_eaten_and_what_is_pocketed_is_still_there_after_a_restart()
    {
        using var game = TestLevel.InTheOpen();
        Robot robot = new(game);
        var burger = game.Session.CreateObject(Items.Burger, new(0, 0, 5), Vector3.Zero, false);
        var apple = game.Session.CreateObject(Items.Apple, new(6, 0, 5), Vector3.Zero, false);
        game.Arm(Weapons.Smg);

        robot.Take(burger);
        (game.Session.satiety, game.Man.health) = (10, 95);
        robot.Press(game.Player.but_use_object);
        Assert.Equal((0, 100), (game.Man.current_object, game.Man.health));
        // The burger adds about 70 to the 10 set above; the range leaves room for what he uses up
        // meanwhile.
        Assert.InRange(game.Session.satiety, 79, 80);

        robot.Take(apple);
        game.Tap(Key.I);
        Assert.Empty(game.World.FindAll<sc_object_network>());
        game.Session.AddMoney(123);

        // The first level is still open here, so everything must have reached the store without
        // waiting for its disposal.
        using var again = TestLevel.Playing(new() { Store = game.Store });
        // Zero marks an empty slot.
        Assert.Equal([Items.Apple], again.Session.inventory.Where(item => item != 0));
        Assert.Equal(game.Session.Wallet, again.Session.Wallet);
        Assert.NotNull(again.Man.script_weapon.CheckWeapon(Weapons.Smg));
    }

    [Fact]
    public void Taking_something_with_full_hands_loses_nothing()
    {
        using var game = TestLevel.InTheOpen();
        game.Session.CreateObject(Items.Box, new(1, 0, 0), Vector3.Zero, false);
        game.RunUntil(() => game.Player.but_take.IsActive);
        // His hands are filled only after the box was offered, so the take button has to give way
        // to the drop button.
        game.Man.take_object = Items.Television;
        game.Step(2);
        Assert.True(game.Player.but_drop.IsActive && !game.Player.but_take.IsActive);

        game.Tap(Key.E);

        // Both things must lie in the world afterwards. Sorting by type makes the order in which
        // they were found irrelevant.
        Assert.Equal([Items.Box, Items.Television], game.World.FindAll<sc_object_network>().Select(thing => thing.type).Order());
        Assert.Equal(0, game.Man.current_object);
    }

    /// <summary>
    /// The warning runs out between 14 and 16 seconds; after that an offence counts as a first one
    /// again and the level stays 0.
    /// </summary>
    [Theory]
    [InlineData(14, 1)]
    [InlineData(16, 0)]
    public void A_second_offence_counts_only_while_the_warning_runs(float secondsBetween, int level)
    {
        using var game = TestLevel.InTheOpen();

        game.Player.Wanted();
        game.Run(secondsBetween);
        game.Player.Wanted();

        Assert.Equal(level, game.Man.band);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void The_key_that_hurts_works_only_for_a_developer(bool developer, int health)
    {
        using var game = TestLevel.InTheOpen(new() { Settings = new() { Developer = developer } });
        game.Tap(Key.K);
        Assert.Equal(health, game.Man.health);
    }
}
