/*
 * Draws the faces of the speed, revolutions and fuel dials once, as shared textures, and lays them
 * out with the bars for a player. Install puts the pictures on the screen and stores the needles,
 * figures and bars in the player's fields, through which they can be moved later. Faces take their
 * angles from Dials, so a change of scale there moves the marks as well. Faces and needle are
 * drawn in a square of 100 units with the hub at 50, 50.
 */
namespace Quayside.Content;

/// <summary>The dials and bars of a vehicle. Their scales are drawn from the same angles that turn the needles.</summary>
static class Dashboard
{
    const float Width = 396;
    const int TopSpeed = 300, TopRevolutions = 7000, FullTank = 1000;

    static readonly Texture SpeedFace = Face(painter =>
    {
        // The scale counts in displayed figures, so each is divided by SpeedFigure to get back the
        // speed that SpeedAngle expects.
        static float Angle(float figure) => Dials.SpeedAngle(figure / sc_vehicle.SpeedFigure);
        Band(painter, Angle(0), Angle(TopSpeed), Skin.Accent);
        for (int figure = 0; figure <= TopSpeed; figure += 10)
            Tick(painter, Angle(figure), figure % 50 == 0 ? $"{figure}" : null, 7.5f);
    });

    static readonly Texture RevolutionsFace = Face(painter =>
    {
        Band(painter, Dials.RevolutionsAngle(0), Dials.RevolutionsAngle(5000), Skin.Accent);
        Band(painter, Dials.RevolutionsAngle(5000), Dials.RevolutionsAngle(TopRevolutions), Skin.Bad);
        // Marks stand every 500, but only whole thousands carry a label, in thousands: 3000 reads
        // "3".
        for (int rpm = 0; rpm <= TopRevolutions; rpm += 500)
            Tick(painter, Dials.RevolutionsAngle(rpm), rpm % 1000 == 0 ? $"{rpm / 1000}" : null, 11);
    });

    static readonly Texture FuelFace = Face(painter =>
    {
        Band(painter, Dials.FuelAngle(0), Dials.FuelAngle(FullTank / 10), Skin.Bad);
        // The lowest tenth, 0 to 100, is red. The nine marks below are 125 apart, which puts "½"
        // at 500.
        Band(painter, Dials.FuelAngle(FullTank / 10), Dials.FuelAngle(FullTank), Skin.Good);
        string?[] marks = ["0", null, null, null, "½", null, null, null, "1"];
        for (int i = 0; i < marks.Length; i++) Tick(painter, Dials.FuelAngle(FullTank * i / 8f), marks[i], 13);
    });

    /// <summary>
    /// Drawn pointing straight up, which is angle 0 in Tick, and with its hub in the middle of the
    /// picture, so turning the node about its centre keeps it on the dial.
    /// </summary>
    static readonly Texture Needle = Skin.Disc(painter =>
    {
        painter.Polygon([new(49.2f, 10), new(50.8f, 10), new(52, 56), new(48, 56)], Color.Hex(0xff5a3c));
        painter.Circle(50, 50, 4.5f, Skin.Ink);
    });

    /// <summary>On a touch screen the pedals and arrows have the corners, so it stands between them.</summary>
    public static void Install(sc_player player, Screen screen, bool touch)
    {
        screen = screen.At(touch ? Align.Bottom : Align.BottomRight);
        float left = touch ? (Ui.StageWidth - Width) / 2 : Ui.StageWidth - Screen.Margin - Width;
        Rect revolutions = new(left, 550, 112, 112);
        // The three dials share a bottom edge at 662, six above the panel, and fuel ends at 288 +
        // 108 = 396, which is Width. Change these numbers together.
        Rect speed = new(left + 116, 494, 168, 168), fuel = new(left + 288, 554, 108, 108);

        player.lab_speed = AddDial(screen, speed, SpeedFace, out player.arrow_speed, figureSize: 36);
        player.lab_gear = AddDial(screen, revolutions, RevolutionsFace, out player.arrow_rpm, figureSize: 24);
        screen.Image(fuel, FuelFace);
        var pump = Rect.Around(fuel.Centre + new Vector2(0, 32), new(24));
        screen.Image(pump, Icons.Fuel, Skin.Faint);
        // The red pump lies exactly over the faint one, which shows when the red one is hidden.
        player.img_car_gas = screen.Image(pump, Icons.Fuel, Skin.Bad);
        player.arrow_gas = screen.Image(fuel, Needle).Node;

        Rect panel = new(left, 668, Width, 34);
        screen.Image(panel, Skin.Glass);
        // Each call to Right cuts its piece off the area, so the order counts: wheel, then nitro,
        // then health in what is left.
        var bars = new Area(panel).Inset(7);
        player.steer_wheel = screen.Image(bars.Right(20), Icons.Wheel).Node;
        (player.bar_car_nitro, _) = PlayerHud.AddBar(screen, bars.Right(130), Icons.Nitro, Color.Hex(0x3fb4f5));
        (player.bar_car_health, player.lab_info_car_health) = PlayerHud.AddBar(screen, bars, Icons.Wrench, Skin.Good);
        player.lab_car_health = PlayerHud.AddBarFigure(screen, bars);
    }

    /// <summary>Returns the figure under the hub.</summary>
    static UiText AddDial(Screen screen, Rect rect, Texture face, out Node needle, float figureSize)
    {
        screen.Image(rect, face);
        var place = Rect.Around(rect.Centre + new Vector2(0, 0.26f * rect.Height), new(0.6f * rect.Width, 1.3f * figureSize));
        var figure = screen.Text(place, style: Skin.Heading with { FontSize = figureSize, Align = Align.Centre });
        // Added after the figure, so the needle passes over it.
        needle = screen.Image(rect, Needle).Node;
        return figure;
    }

    static Texture Face(Action<Painter> paintScale) => new("dial", 400, 400, painter =>
    {
        // The texture has 400 pixels a side, so this lets the scales be drawn in units of 100.
        painter.Scale(4);
        painter.Circle(50, 50, 49.5f, Skin.Night.WithAlpha(0.8f));
        painter.Circle(50, 50, 49, Brush.Stroke(Color.White.WithAlpha(0.22f), 0.9f));
        paintScale(painter);
    });

    // The painter counts angles clockwise, the needles anticlockwise.
    static void Band(Painter painter, float from, float to, Color color) =>
        painter.Arc(50, 50, 45.5f, -from, from - to, Brush.Stroke(color, 2.2f) with { SquareEnds = true });

    static void Tick(Painter painter, float angle, string? label, float fontSize)
    {
        // Angle 0 is up and angles grow anticlockwise: 90 gives a point to the left of the hub.
        Vector2 At(float radius) => new Vector2(50) - radius * new Vector2(float.SinPi(angle / 180), float.CosPi(angle / 180));
        // Labelled marks are 4.5 long, the others 2.5.
        var (outer, inner) = (At(43.5f), At(label is null ? 41 : 39));
        painter.Line(outer.X, outer.Y, inner.X, inner.Y, label is null ? Skin.Faint : Skin.Ink, label is null ? 0.7f : 1.2f);
        if (label is not null) painter.Text(label, Rect.Around(At(30), new(24, 16)), fontSize, Skin.Ink, font: Font.Bold);
    }
}
