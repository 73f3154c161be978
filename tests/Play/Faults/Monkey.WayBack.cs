namespace Quayside.Tests;

// What a person would do who takes over from the monkey: back out of whatever is open, wait, and try to walk.
public sealed partial class Monkey
{
    // Longer than a team round, which is the longest that anybody has to wait.
    const int PatienceSeconds = 150;
    const float Stride = 0.5f;

    bool HasControl => game.Player is { controll: true, controll_local: true };

    /// <summary>Fails unless he gets to the main window of the menu or, in a level, to a man who walks.</summary>
    public void FindWayBack()
    {
        for (long end = World.Time.Steps + PatienceSeconds * Clock.StepsPerSecond; World.Time.Steps < end; game.Run(0.5f))
        {
            if (HasGone) ComeBack();
            else if (World.Input.TextFocus || World.Find<AdvertScreen>() is { IsOpen: true }) game.Tap(Key.Escape);
            else if (InLevel ? IsBackInPlay() : IsBackInMainWindow()) return;
        }
        Assert.Fail($"No way back to play. {Whereabouts()} On the screen: {string.Join(" | ", game.ShownTexts.Distinct())}");
    }

    bool IsBackInMainWindow()
    {
        var menu = World.Find<sc_menu_new>()!;
        var play = menu.button[(int)EnumMenuWindow.game_settings]!;
        if (play.IsRunning && new Rect(Vector2.Zero, World.ScreenSize).Contains(play.rect.Centre)) return true;
        game.Tap(Key.Escape);
        game.Run(1);
        return false;
    }

    bool IsBackInPlay()
    {
        var (session, window) = (game.Session, game.Windows.window_index);
        bool watches = session.my_player_info is { team: < 0 };
        if (session.ad_show is { IsOffering: true }) game.Tap(Key.Enter);
        else if (session.window != EnumOverlay.none) game.Tap(Key.T);
        else if (window == EnumWindowIndex.player_list_window && watches) game.Click(game.Window<win_list>(window).but_spectator);
        else if (window == EnumWindowIndex.spawn_window && !watches) game.Tap(Key.Enter);
        else if (session.script_missions is { but_restart.IsRunning: true }) game.Tap(Key.Enter);
        else if (window != EnumWindowIndex.play_screen || watches || session.script_missions is { but_back.IsRunning: true })
            game.Tap(Key.Escape);
        else if (LivingMan is not { } man || !HasControl) return false;
        else if (Exists(man.script_vehicle)) return Moves(man) || Alight();
        else return Moves(man);
        return false;
    }

    bool Alight()
    {
        game.Tap(Key.F);
        return false;
    }

    // Falling for ever is no walk, and neither is one that the camera does not follow.
    bool Moves(sc_man man)
    {
        var from = man.Node.Position;
        game.Hold(dice.Pick<Key>([Key.W, Key.A, Key.S, Key.D]), 1);
        if (LivingMan != man) return false;
        var way = man.Node.Position - from;
        return (way with { Y = 0 }).Length() > Stride && man.Node.Position.Y > CityGrid.SeaLevel - 10 && World.Time.Scale == 1
            && game.Game.script_camera is { Node.IsActive: true } camera && camera.target == man;
    }

    string Whereabouts() => !InLevel
        ? $"The menu is at {World.Find<sc_menu_new>()!.window_num}."
        : $"{game.Windows.window_index} is open, the overlay is {game.Session.window}, the team {game.Session.my_player_info?.team}, "
          + $"the countdown {game.Session.timer:0}, time runs at {World.Time.Scale}, and he has {(HasControl ? "" : "no ")}control. "
          + (LivingMan is { } man ? $"His man is at {man.Node.Position:0.0} in {man.script_vehicle?.Node.Name ?? "no vehicle"}." : "He has no man.");
}
