/*
 * Checks which window is open and what goes with it: the parts of the screen that stay visible,
 * the player's control, saving, popups, hints and incoming calls. Tests open windows through
 * game.Windows, let time run and read the visible texts or the manager's state. Settings that must
 * outlast a level travel through a Store, which a test can fill beforehand or hand to a second
 * level. The timed tests add up several short runs, so changing one shifts every later check.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Tests;

public class WindowManagerTests
{
    /// <summary>
    /// Returns to the play screen from its own Activate, so one change of window begins while
    /// another is still under way.
    /// </summary>
    sealed class ClosesAtOnce : win_window
    {
        public override void Activate() => script_windows.DefaultWindow();
    }

    [Fact]
    public void A_window_shows_alone_in_the_players_language_and_switches_the_game_off_by_its_flags()
    {
        Store store = new();
        // The language goes into the store before the level is built from it, so the windows start
        // out in German.
        store.SetInt("language", (int)EnumLanguage.German);
        using var game = TestLevel.Playing(new()
        {
            Store = store,
            Extra = level =>
            {
                level.Windows.Add(phone_app_window, WindowFlags.Minimap).BackButton();
                level.Windows.Add<ClosesAtOnce>(bonus_window, WindowFlags.None);
            },
        });
        // Flags reads the live state at each call, in the order minimap, camera, gui, control.
        var windows = game.Windows;
        (bool, bool, bool, bool) Flags() =>
            (windows.minimap!.IsActive, windows.camera!.IsActive, windows.gui!.IsActive, game.Player.controll_local);

        windows.OpenWindow(phone_app_window);
        game.Step();
        Assert.True(game.Shows("Zurück"));
        // The window was registered with the Minimap flag alone, so the minimap stays while the
        // rest is switched off.
        Assert.Equal((true, false, false, false), Flags());

        windows.OpenWindow(bonus_window);
        game.Step();
        Assert.False(game.Shows("Zurück"));
        // The window closed itself while opening, and the play screen must come back complete,
        // with all four parts on.
        Assert.Equal((play_screen, (true, true, true, true)), (windows.window_index, Flags()));
    }

    [Theory]
    [InlineData(empty_screen, true)]
    [InlineData(personage_return_window, false)]
    public void Returning_to_the_play_screen_saves_except_from_the_character_windows_exit(EnumWindowIndex from, bool saves)
    {
        using var game = TestLevel.Playing();
        game.Windows.OpenWindow(from);
        // Removing the key first means that its presence afterwards can only come from the return
        // to the play screen.
        game.Store.Delete(game.Session.Keys.Flag);
        game.Windows.DefaultWindow();
        Assert.Equal(saves, game.Store.Has(game.Session.Keys.Flag));
    }

    [Fact]
    public void A_second_popup_goes_when_the_first_would_have_gone_and_a_banner_after_three_seconds()
    {
        using var game = TestLevel.Playing();
        game.Windows.OpenBaner(EnumBaner.race_won_baner);
        game.Windows.OpenWindowHelp(EnumWindowHelp.help_message, 70);
        game.Run(1.5f);
        Assert.True(game.Shows("No money"));
        // The second popup opens at 1.5 seconds, shows at 1.9 and is gone at 2.1: it takes over
        // the first one's remaining time and does not start its own.
        game.Windows.OpenWindowHelp(EnumWindowHelp.help_message, 0, "second");
        game.Run(0.4f);
        Assert.True(game.Shows("second"));
        game.Run(0.2f);
        Assert.Equal((false, true), (game.Shows("second"), game.Shows("Prize")));
        // This brings the total to 3.1 seconds, just past the banner's three.
        game.Run(1);
        Assert.False(game.Shows("Prize"));
    }

    [Fact]
    public void A_dismissed_hint_stays_away_in_the_next_game()
    {
        using var first = TestLevel.Playing();
        first.Windows.DeActivateHelpIcon(EnumHelpIcon.weapon_select_hint);
        // The two levels share just the store, so the dismissal must have been written there. The
        // other hint has to stay enabled.
        using var second = TestLevel.Playing(new() { Store = first.Store });
        Assert.Equal([false, true], second.Windows.help_icon.Select(hint => hint!.Enabled));
    }

    [Fact]
    public void A_call_rings_for_twenty_seconds_not_counting_the_time_in_other_windows()
    {
        using var game = TestLevel.Playing();
        var windows = game.Windows;
        windows.call.activate = true;
        game.Run(15);
        // Sound and green button need not coincide at each moment of the ringing, so the test
        // waits for one where they do.
        game.RunUntil(() => windows.audio_source_phone.IsPlaying && windows.phone_button!.Color == Tints.Green, 0.5f);

        windows.OpenWindow(empty_screen);
        // More than 25 seconds have passed by the end of this run, yet the call is still alive,
        // though silent: its clock stood still.
        game.Run(10);
        Assert.Equal((true, false), (windows.call.activate, windows.audio_source_phone.IsPlaying));

        windows.DefaultWindow();
        // Counted on the play screen alone the call has now lasted at least 20.1 seconds, so it
        // must have ended.
        game.Run(5.1f);
        Assert.Equal((false, false), (windows.call.activate, windows.audio_source_phone.IsPlaying));
        // The button must also get back its colour and its resting position, whatever the ringing
        // did to them.
        Assert.Equal((Color.White, windows.phone_pos), (windows.phone_button!.Color, windows.phone_button.Node.LocalPosition));
    }
}
