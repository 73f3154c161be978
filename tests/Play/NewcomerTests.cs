/*
 * Checks what a new player meets first: the pause behind the menu, the list of keys and the map,
 * all worked by real key taps on a running level.
 */
namespace Quayside.Tests;

public sealed class NewcomerTests
{
    [Fact]
    public void The_menu_stops_a_single_players_game_until_it_is_closed()
    {
        using var game = TestLevel.Playing();
        game.TapEach(Key.Escape);
        float stopped = game.World.Time.Now;
        game.Run(2);
        // The clock must read the same after two more seconds of running, which shows that the
        // world stood still.
        Assert.Equal((stopped, true), (game.World.Time.Now, game.World.Audio.Paused));

        game.TapEach(Key.Escape);
        Assert.Equal((1, false), (game.World.Time.Scale, game.World.Audio.Paused));
    }

    [Fact]
    public void The_keys_are_listed_at_first_and_on_request_and_one_of_them_opens_and_closes_the_map()
    {
        using var game = TestLevel.Playing();
        Assert.True(game.Shows("Walk"));
        game.Run(60);
        Assert.False(game.Shows("Walk"));
        game.TapEach(Key.F1);
        Assert.True(game.Shows("Walk"));

        game.TapEach(Key.M);
        Assert.Equal(EnumWindowIndex.map_window, game.Windows.window_index);
        game.TapEach(Key.M);
        Assert.Equal(EnumWindowIndex.play_screen, game.Windows.window_index);
    }
}
