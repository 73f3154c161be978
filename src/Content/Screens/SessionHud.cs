/*
 * Builds the read-outs of the session and the game and stores each in a field of theirs; nothing
 * here updates them later. Install needs the window table to exist, as it draws on its Hud,
 * Notices and Controls screens. The round buttons are made before the team panel, because the
 * overlay component needs their root. Parts that wait for an event start hidden or disabled.
 */
namespace Quayside.Content;

/// <summary>The session's share of the play screen: money, clock, log, kill feed, capture ring and team choice.</summary>
static class SessionHud
{
    const int SpectatorText = 97;
    const int CaptureSteps = 24;

    /// <summary>
    /// Frame n of 25 shows n/24 of the ring: 0 is blank, 12 an arc of 180 degrees, and 24 a whole
    /// circle drawn as such, not as an arc that ends where it starts.
    /// </summary>
    static readonly Texture[] CaptureRing = [.. Enumerable.Range(0, CaptureSteps + 1).Select(step => Skin.Disc(painter =>
    {
        var stroke = Brush.Stroke(Color.White, 10) with { SquareEnds = true };
        if (step == CaptureSteps) painter.Circle(50, 50, 43, stroke);
        else if (step > 0) painter.Arc(50, 50, 43, 0, 360f * step / CaptureSteps, stroke);
    }))];

    public static void Install(Level level)
    {
        var hud = level.Windows.Hud;
        AddMoney(level.Session, hud.At(Align.TopRight));
        AddRound(level.Session, hud.At(Align.Top));
        AddCaptureRing(level, hud.At(Align.Top));
        AddStatus(level.Session, level.Windows.Notices.At(Align.Bottom));
        AddTeamChoice(level, AddRoundButtons(level.Session, hud.At(Align.Top).Group("team round", shown: false)));
        level.Session.log_list = hud.At(Align.Left).Log(new(Screen.Margin, 400, 380, 150));
        level.Game.kills_list = hud.At(Align.Right).Feed(new(936, 244, 320, 170));

        // The window manager and the session's overlays each have a switch of their own for the controls.
        level.Session.input = level.Windows.Manager.Node.AddChild("without overlay");
        // The switch works on whatever hangs below its node, so the controls have to move there.
        level.Windows.Controls.Root.SetParent(level.Session.input);
    }

    static void AddMoney(sc_net_work session, Screen corner)
    {
        Rect wallet = new(1036, Screen.Margin, 220, 40);
        var style = Skin.Price with { FontSize = 32, Outlined = true };
        // The shadow is a second text, moved by 2 both ways, so a new amount has to be written to
        // both.
        session.lab_money_shadow = corner.Text(wallet.Moved(new(2, 2)), style: style with { Color = Color.Black });
        session.lab_money = corner.Text(wallet, style: style);
        session.lab_money_add = Hidden(corner.Label(new(880, 28, 180, 34), style: Skin.Hud with { Align = Align.Right }));
    }

    static void AddRound(sc_net_work session, Screen top)
    {
        session.lab_timer =
            top.Label(new(580, Screen.Margin, 120, 42), style: Skin.Hud with { Background = Skin.Glass }, icon: Icons.Clock);
        session.lab_win = Hidden(top.Label(new(340, 232, 600, 70), style: Skin.Hud with { FontSize = 48, Color = Skin.Gold }));
    }

    static void AddCaptureRing(Level level, Screen top)
    {
        var panel = top.Group("controll_point", shown: false);
        Rect ring = new(602, 74, 76, 76);
        panel.Picture(ring.Inset(-3), Skin.RoundSlot);
        level.Session.gui_controll_point = panel.Root;
        // The full ring at 45% lies behind as a track, while the bar over it starts on the blank
        // frame.
        level.Session.lab_cp_bar_back = panel.Picture(ring, CaptureRing[CaptureSteps], Color.White.WithAlpha(0.45f));
        level.Session.lab_cp_bar = panel.Picture(ring, CaptureRing[0]);
        level.Session.lab_cp_flag = panel.Picture(ring.Inset(15), Icons.Flag);
        level.Game.tex_controll_point_bar = CaptureRing;
    }

    static void AddStatus(sc_net_work session, Screen bottom)
    {
        var style = Skin.Hud with { FontSize = 16 };
        session.lab_fps = Hidden(bottom.Text(new(570, 696, 140, 22), style: style));
        session.lab_network = Hidden(bottom.Label(new(510, 674, 260, 22), style: style));
    }

    static Node AddRoundButtons(sc_net_work session, Screen top)
    {
        // The two buttons flank the clock, which spans 580 to 700, with 8 free on each side; move
        // all three together.
        session.but_team = top.Button(new(520, Screen.Margin, 52, 42), icon: Icons.People, style: Skin.HudButton);
        session.but_buy = top.Button(new(708, Screen.Margin, 52, 42), icon: Icons.Cart, key: Key.O, style: Skin.HudButton);
        session.but_buy.Enabled = false;
        return top.Root;
    }

    static void AddTeamChoice(Level level, Node roundButtons)
    {
        var panel = level.Windows.Hud.Group("team choice", shown: false);
        // Two rows for the teams, then spectator and back: a third team name would land on the
        // spectator's row.
        var rows = panel.Panel(Area.Centred(400, 300)).Rows(4);
        level.Session.Node.Add(new sc_overlays
        {
            script_network = level.Session,
            gui_team = panel.Root,
            gui_round = roundButtons,
            but_join =
                [.. Modes.TeamNames.Select((name, team) => panel.Button(rows[team], name, Icons.Flag, style: Skin.Primary))],
            but_spectator = panel.Button(rows[2], SpectatorText, Icons.Eye),
            but_close = panel.Button(rows[3], Screen.BackText, Icons.Back),
        });
    }

    static T Hidden<T>(T element) where T : Component
    {
        // Only the component goes off, not its node, so Enabled alone brings it back.
        element.Enabled = false;
        return element;
    }
}
