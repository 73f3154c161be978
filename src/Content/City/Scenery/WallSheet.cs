namespace Quayside.Content;

/// <summary>
/// Paints one bay of a wall, 100 units square. The same strokes are run three times: for the colours, for the mask that keeps
/// windows and doors from taking the wall's tint, and for the light that shows at dusk.
/// </summary>
sealed class BayPainter(Painter p, BayPainter.Pass pass, Rng dice)
{
    public enum Pass { Colour, Mask, Glow }

    static readonly Color[] Curtains = [Color.Hex(0xE9E2D0), Color.Hex(0xD9C3A0), Color.Hex(0xC9D6DC), Color.Hex(0xC99A8E)];
    static readonly Color[] Lights = [Color.Hex(0xFFB040), Color.Hex(0xF59A30), Color.Hex(0xFFC868), Color.Hex(0xB88038)];

    readonly Color light = dice.Pick(Lights);
    readonly float lightChance = dice.Value;

    public Rng Dice => dice;

    /// <summary>The share of bays that have a light on at dusk.</summary>
    public float Lit { get; set; } = 0.42f;

    /// <summary>Darkens the wall, which keeps its tint.</summary>
    public void Shade(float x, float y, float width, float height, float strength)
    {
        if (pass == Pass.Colour) p.Box(x, y, width, height, GroundTextures.Dark(strength));
    }

    public void Bricks(int columns, int rows, float unevenness = 0.16f)
    {
        if (pass == Pass.Colour) GroundTextures.Bond(p, columns, rows, 0.5f, unevenness, 0.18f, side: 100);
    }

    /// <summary>Something in a colour of its own: a frame, a door, a shutter.</summary>
    public void Part(float x, float y, float width, float height, Color color, float radius = 0) =>
        p.Box(x, y, width, height, pass == Pass.Colour ? color : Color.Black, radius);

    /// <summary>A sill or lintel with its shadow.</summary>
    public void Ledge(float x, float y, float width, float height, Color color)
    {
        Shade(x + 1, y + height, width - 1, 2.5f, 0.22f);
        Part(x, y, width, height, color);
    }

    public void Glass(float x, float y, float width, float height, float radius = 0)
    {
        var tone = dice.Range(0.85f, 1.15f);
        var day = Brush.Vertical(y, y + height, Color.Hex(0x93BEDA).Shaded(tone), Color.Hex(0x42627F).Shaded(tone));
        p.Box(x, y, width, height, pass == Pass.Colour ? day : pass == Pass.Glow ? NightLight(y, height) : Color.Black, radius);
        Shade(x + radius / 2, y, width - radius, MathF.Min(3, height / 8), radius > 0 ? 0 : 0.3f);
    }

    /// <summary>Glass that takes the building's tint, as on a tower.</summary>
    public void TintedGlass(float x, float y, float width, float height)
    {
        var shade = dice.Range(0.02f, 0.14f);
        if (pass == Pass.Colour)
            p.Box(x, y, width, height, Brush.Vertical(y, y + height, GroundTextures.Dark(shade + 0.1f), GroundTextures.Dark(shade)));
        else if (pass == Pass.Glow) p.Box(x, y, width, height, NightLight(y, height));
    }

    /// <summary>A framed window of several panes, now and then with its curtains drawn.</summary>
    public void Window(float x, float y, float width, float height, Color frame, int columns = 2, int rows = 2)
    {
        const float Bar = 1.8f;
        Shade(x - 3, y - 3, width + 6, height + 6, 0.1f);
        Part(x - 2.2f, y - 2.2f, width + 4.4f, height + 4.4f, frame);
        Glass(x, y, width, height);
        var (curtain, drawn) = (dice.Pick(Curtains), dice.Range(0, 4));
        if (pass == Pass.Colour && drawn == 0) p.Box(x, y, width, height * 0.36f, curtain.WithAlpha(0.85f));
        if (pass == Pass.Colour && drawn == 1)
            foreach (var left in new[] { x, x + width * 0.78f }) p.Box(left, y, width * 0.22f, height, curtain.WithAlpha(0.75f));
        for (var i = 1; i < columns; i++) Part(x + width * i / columns - Bar / 2, y, Bar, height, frame);
        for (var i = 1; i < rows; i++) Part(x, y + height * i / rows - Bar / 2, width, Bar, frame);
    }

    Brush NightLight(float y, float height) =>
        lightChance < Lit ? Brush.Vertical(y, y + height, light.Shaded(0.85f), light.Shaded(0.55f)) : Color.Black;
}

/// <summary>Makes the material of a wall from a grid of painted bays.</summary>
static class WallSheet
{
    public static Material Paint(string name, int columns, int rows, int bayPixels, Action<BayPainter, int> paintBay)
    {
        Texture Run(BayPainter.Pass pass) => new($"{name} {pass}", columns * bayPixels, rows * bayPixels, p =>
        {
            p.Clear(pass == BayPainter.Pass.Glow ? Color.Black : Color.White);
            for (var bay = 0; bay < columns * rows; bay++)
                using (p.Within(new Rect(bay % columns * bayPixels, bay / columns * bayPixels, bayPixels, bayPixels), 100, 100))
                    paintBay(new BayPainter(p, pass, new Rng(name.Length * 1000 + bay)), bay);
        })
        { Repeat = true };

        byte[] Masked()
        {
            var (pixels, mask) = (Run(BayPainter.Pass.Colour).Pixels.ToArray(), Run(BayPainter.Pass.Mask).Pixels);
            for (var i = 0; i < pixels.Length; i += 4) pixels[i + 3] = mask[i];
            return pixels;
        }

        return new Material
        {
            Texture = new Texture(name, columns * bayPixels, rows * bayPixels, Masked) { Repeat = true },
            GlowTexture = Run(BayPainter.Pass.Glow),
            AlphaMasksTint = true,
            Gloss = 0.3f,
        };
    }
}
