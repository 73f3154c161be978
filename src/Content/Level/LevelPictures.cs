namespace Quayside.Content;

/// <summary>A postcard of the skyline for each level.</summary>
static class LevelPictures
{
    const int Width = 320, Height = 180, Shore = 132;

    public static readonly Texture Day = Postcard("Day", Color.Hex(0x3F9BE8), Color.Hex(0xCFEAFB), Color.Hex(0x8799AE), Palette.White);
    public static readonly Texture Dusk = Postcard("Dusk", Color.Hex(0x2B2D64), Color.Hex(0xF79A5B), Color.Hex(0x2A2742), Palette.Gold);

    static Texture Postcard(string name, Color zenith, Color horizon, Color towers, Color lights) => new(name, Width, Height, painter =>
    {
        painter.Clip(new Rect(0, 0, Width, Height), 12);
        painter.Fill(Brush.Vertical(0, Shore, zenith, horizon));
        painter.Circle(262, 52, 18, lights.WithAlpha(0.9f));
        var sea = Brush.Vertical(Shore, Height, Maths.Lerp(horizon, Palette.Sea, 0.5f), zenith.Shaded(0.6f));
        painter.Box(0, Shore, Width, Height - Shore, sea);

        Rng random = new(3);
        for (int x = 6; x < Width - 24; x += 26)
        {
            float top = Shore - random.Range(0.5f, 1) * (105 - MathF.Abs(x - 120) * 0.45f);
            painter.Box(x, top, 23, Shore - top, towers.Shaded(random.Range(0.8f, 1.15f)));
            for (float y = top + 5; y < Shore - 6; y += 9) painter.Box(x + 4, y, 15, 3, lights.WithAlpha(random.Range(0.15f, 0.8f)));
        }
    });
}
