/*
 * Paints the pictures that stand for the day and dusk levels in the level list. Both postcards go
 * through the same steps and differ only in their colours: sky, sun, a hazy far row of towers, a
 * near row with windows, then water over the strip below the shore. Later steps cover earlier
 * ones, so their order matters.
 */
namespace Quayside.Content;

/// <summary>A postcard of the skyline for each level.</summary>
static class LevelPictures
{
    const int Width = 960, Height = 540, Shore = 410;

    public static readonly Texture Day = Postcard("Day", zenith: 0x3D8BE3, horizon: 0xC9E3F5, walls: 0x5F7FA6, windows: 0xDCECF8);
    public static readonly Texture Dusk =
        Postcard("Dusk", zenith: 0x27326B, horizon: 0xF09A72, walls: 0x232A4D, windows: 0xFFC94A);

    /// <summary>The day's skyline as a low band.</summary>
    public static readonly Texture Band = new("Band", Width, 300, painter =>
    {
        // Shifting the picture up by 150 shows its rows 150 to 450, so the shore at 410 lands at
        // 260. The tallest possible tower tops out at 160 and is not cut.
        painter.Clip(new Rect(0, 0, Width, 300), 18);
        painter.Picture(Day, new Rect(0, -150, Width, Height));
    });

    static Texture Postcard(string name, uint zenith, uint horizon, uint walls, uint windows) =>
        new(name, Width, Height, painter =>
        {
            // The dice start from the same seed for each picture, so day and dusk share their
            // towers, lit windows and glints. An extra draw changes whatever is drawn after it.
            var (high, low, light) = (Color.Hex(zenith), Color.Hex(horizon), Color.Hex(windows));
            Rng dice = new(5);
            painter.Clip(new Rect(0, 0, Width, Height), 24);
            painter.Fill(Brush.Vertical(0, Shore, high, low));
            painter.Circle(790, 260, 46, Color.Hex(0xFFF3C9));
            PaintTowers(painter, Maths.Lerp(Color.Hex(walls), low, 0.55f), null, dice);
            PaintTowers(painter, Color.Hex(walls), light, dice);

            painter.Box(0, Shore, Width, Height - Shore, Brush.Vertical(Shore, Height, Maths.Lerp(high, low, 0.4f),
                high.Shaded(0.6f)));
            for (int glint = 0; glint < 90; glint++)
                painter.Box(dice.Range(0, Width), dice.Range(Shore + 6, Height), dice.Range(14, 50), 2,
                    light.WithAlpha(0.35f), 1);
        });

    static void PaintTowers(Painter painter, Color walls, Color? windows, Rng dice)
    {
        for (float x = -20, width; x < Width; x += width + 4)
        {
            // The bell curve allows 250 at x = 400 but only about 73 at x = 840; the dice then
            // keep 45 to 100 percent of that.
            width = dice.Range(38f, 74f);
            float height = dice.Range(0.45f, 1) * (70 + 180 * MathF.Exp(-MathF.Pow((x - 400) / 220, 2)));
            var tower = new Rect(x, Shore - height, width, height);
            painter.Box(tower, walls.Shaded(dice.Range(0.9f, 1.1f)));
            if (windows is { } light) PaintWindows(painter, tower.Inset(7), light, dice);
        }
    }

    static void PaintWindows(Painter painter, Rect wall, Color light, Rng dice)
    {
        for (float y = wall.Y; y + 6 < wall.YMax; y += 13)
            for (float x = wall.X; x + 5 < wall.XMax; x += 11)
                painter.Box(x, y, 6, 7, light.WithAlpha(dice.OneIn(3) ? 0.15f : 0.8f));
    }
}
