/*
 * Creates the widgets and sounds that the missions share and hands them to the campaign component
 * through its fields. Install runs once per level, from Campaign.Install. Apart from the help
 * line, the widgets start disabled, and other code has to enable them when a shot or a result
 * calls for it. Positions are laid out for a screen 1280 wide.
 */
namespace Quayside.Content;

/// <summary>The help line, the results and the security-camera overlays of the story.</summary>
static class MissionScreens
{
    static readonly SoundClip Triumph = WindowTable.Jingle("Mission complete", 0.13f, 60, 64, 67, 72, 67, 72, 76);
    static readonly SoundClip Defeat = WindowTable.Jingle("Mission failed", 0.3f, 62, 61, 60, 55);
    /// <summary>
    /// Static, so both pictures are made once and reused however often Install runs.
    /// </summary>
    static readonly Texture YardCamera = Viewfinder("CAM 01"), GateCamera = Viewfinder("CAM 02");

    /// <summary>Where the help line stands, at the top of the screen.</summary>
    public static readonly Rect HelpPlace = new(390, 84, 500, 60);

    public static void Install(Level level, sc_missions campaign)
    {
        (campaign.sound_mc, campaign.sound_mf) = (Triumph, Defeat);

        // The help line gets an overlay of its own, apart from the "mission" group that holds the
        // cameras and results.
        var help = level.Windows.Overlay(EnumHelper.mission_text_helper).At(Align.Top);
        campaign.text_help =
            help.Text(help.Panel(HelpPlace, padding: 8),
                style: Skin.Heading with { Align = Align.Centre, Wrap = true });

        var screen = level.Windows.Notices.Group("mission");
        // Index 0 is left without an overlay, so the yard camera sits at 1 and the gate camera at
        // 2. Keep the order, since the array is read by position.
        campaign.gui = [null, Hidden(screen.Cover(YardCamera)), Hidden(screen.Cover(GateCamera))];
        campaign.but_back = Hidden(screen.BackButton());
        campaign.lab_mission_complete = Result(screen, Words.MissionComplete, Icons.Trophy, Skin.Gold);
        campaign.lab_mission_failed = Result(screen, Words.MissionFailed, Icons.Close, Skin.Bad);
        // Centred under the result: 510 + 260 / 2 = 640, and its top at 370 leaves 30 below the
        // label, which ends at 340.
        campaign.but_restart =
            Hidden(screen.Button(new Rect(510, 370, 260, 60), icon: Icons.Reload, key: Key.Enter, style: Skin.Primary));
    }

    /// <summary>
    /// Returns the widget it disables, in its own type, so that creating, hiding and assigning fit
    /// in one expression without a cast.
    /// </summary>
    static T Hidden<T>(T widget) where T : Component
    {
        widget.Enabled = false;
        return widget;
    }

    static gui_label Result(Screen screen, int text, Texture icon, Color color)
    {
        var style = Skin.Title with { FontSize = 46, Align = Align.Centre, Color = color, Padding = new(30, 4) };
        var label = screen.Label(new Rect(350, 240, 580, 100), text, style, icon);
        label.texture = Skin.Panel;
        return Hidden(label);
    }

    static Texture Viewfinder(string name) => new(name, 1280, 720, painter =>
    {
        var ink = Color.White.WithAlpha(0.85f);
        painter.Box(0, 0, 1280, 720, Color.Hex(0x0B2A22, 0.16f));
        // 720 / 6 gives 120 dark lines, each 2 high, so a third of the picture's height is dimmed
        // like a monitor's scan lines.
        for (var y = 0; y < 720; y += 6) painter.Box(0, y, 1280, 2, Color.Black.WithAlpha(0.1f));
        // Four corner brackets. The first goes from (100, 170) up to (100, 100) and right to (190,
        // 100); the others mirror it.
        painter.Path("M100 170 v-70 h90 M1180 170 v-70 h-90 M100 550 v70 h90 M1180 550 v70 h-90", Brush.Stroke(ink, 4));
        painter.Circle(142, 140, 12, Color.Hex(0xF03030));
        painter.Text("REC", new Rect(166, 120, 120, 40), 30, ink, Align.Left, Font.Mono);
        painter.Text(name, new Rect(960, 560, 196, 40), 30, ink, Align.Right, Font.Mono);
    });
}
