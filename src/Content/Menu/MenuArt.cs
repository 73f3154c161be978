namespace Quayside.Content;

/// <summary>The game's emblem and name, and the pictures of its menu.</summary>
public static class MenuArt
{
    static readonly Color Sun = Color.Hex(0xffc94a);
    static readonly Color Sunset = Color.Hex(0xff7a4d);

    /// <summary>A harbour crane against the sun, over two waves.</summary>
    public static readonly Texture Emblem = new("emblem", 256, 256, painter =>
    {
        painter.Scale(2.56f);
        painter.Clip(new Rect(0, 0, 100, 100), 24);
        painter.Fill(Brush.Vertical(0, 75, Sunset, Sun));
        painter.Circle(66, 60, 19, Color.Hex(0xfff3c9));
        painter.Path("M22 76 V33 h-11 v-6 h11 l4 -13 l4 13 h54 v6 h-54 v43 Z M52 46 h22 v11 h-22 Z", Skin.Night);
        painter.Path("M13 28 L26 15 L78 28 M63 33 v7 l-9 6 M63 40 l9 6", Brush.Stroke(Skin.Night, 2));
        painter.Path("M0 72 q12.5 -7 25 0 t25 0 t25 0 t25 0 V100 H0 Z", Skin.Accent);
        painter.Path("M-12 86 q12.5 -7 25 0 t25 0 t25 0 t25 0 t25 0 V100 H-12 Z", Skin.Accent.Shaded(0.68f));
    })
    { KeepsShape = true };

    public static readonly Texture Logo = new("logo", 1200, 280, painter =>
    {
        var name = new Rect(270, 10, 920, 200);
        var font = Font.Wide with { Width = 0.9f };
        painter.Box(new Rect(24, 34, 220, 220), new Brush(Color.Black.WithAlpha(0.35f)).Blurred(10), 52);
        painter.Picture(Emblem, new Rect(20, 26, 220, 220));
        painter.Text("QUAYSIDE", name.Moved(new(3, 7)), 164, new Brush(Color.Black.WithAlpha(0.45f)).Blurred(7), Align.Left, font);
        painter.Text("QUAYSIDE", name, 164, Color.White, Align.Left, font);
        painter.Path("M282 226 q25 -18 50 0" + string.Concat(Enumerable.Repeat(" t50 0", 15)), Brush.Stroke(Sun, 10));
    })
    { KeepsShape = true };

    /// <summary>Darkens the left of the screen, where the main window's buttons stand.</summary>
    public static readonly Texture Shade = new("shade", 256, 4, painter => painter.Fill(
        Brush.Linear(default, new(170, 0), [.. new[] { 0.8f, 0.66f, 0.36f, 0.1f, 0 }.Select(Skin.Night.WithAlpha)])));

    public static readonly Texture Day = Skyline(Color.Hex(0x3d8be3), Color.Hex(0xc9e3f5), Color.Hex(0x5f7fa6), Color.Hex(0xdcecf8));

    public static readonly Texture Dusk = Skyline(Color.Hex(0x27326b), Color.Hex(0xf09a72), Color.Hex(0x232a4d), Sun);

    /// <summary>The day's picture as a band with round corners.</summary>
    public static readonly Texture Strip = new("skyline strip", 1104, 264, painter =>
    {
        painter.Clip(new Rect(0, 0, 1104, 264), 20);
        painter.Picture(Day, new Rect(0, -116, 1104, 420));
    });

    static Texture Skyline(Color zenith, Color horizon, Color walls, Color windows) => new("skyline", 1000, 380, painter =>
    {
        const float Shore = 300;
        Rng dice = new(5);
        painter.Fill(Brush.Vertical(0, Shore, zenith, horizon));
        painter.Circle(820, 190, 46, Color.Hex(0xfff3c9));
        foreach (float haze in (float[])[0.55f, 0])
        {
            for (float x = -20, width; x < painter.Width; x += width + 4)
            {
                width = dice.Range(38f, 74f);
                float height = dice.Range(0.45f, 1) * (70 + 190 * MathF.Exp(-MathF.Pow((x - 400) / 220, 2)));
                painter.Box(x, Shore - height, width, height, Maths.Lerp(walls.Shaded(dice.Range(0.85f, 1.15f)), horizon, haze));
                if (haze == 0) PaintWindows(painter, new Rect(x, Shore - height, width, height).Inset(7), windows, dice);
            }
        }
        painter.Box(0, Shore, painter.Width, 80, Brush.Vertical(Shore, 380, Maths.Lerp(zenith, horizon, 0.4f), zenith.Shaded(0.6f)));
        for (int i = 0; i < 60; i++)
            painter.Box(dice.Range(0f, 1000), dice.Range(Shore + 6, 376), dice.Range(14f, 50), 2, windows.WithAlpha(0.35f), 1);
    });

    static void PaintWindows(Painter painter, Rect wall, Color color, Rng dice)
    {
        for (float y = wall.Y; y + 6 < wall.YMax; y += 13)
            for (float x = wall.X; x + 5 < wall.XMax; x += 11)
                painter.Box(x, y, 6, 7, color.WithAlpha(dice.OneIn(3) ? 0.15f : 0.8f));
    }
}
