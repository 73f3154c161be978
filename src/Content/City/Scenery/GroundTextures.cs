namespace Quayside.Content;

/// <summary>Pale, tiling patterns; the vertices give them their colour.</summary>
static class GroundTextures
{
    const int Side = 256;

    public static readonly Texture Asphalt = Tile("asphalt", p =>
    {
        p.Noise(Dark(0.13f), 90, 1);
        p.Noise(Dark(0.16f), 2, 2, 1);
    });

    public static readonly Texture Slabs = Tile("slabs", p =>
    {
        Bond(p, columns: 4, rows: 4, stagger: 0, unevenness: 0.06f, joint: 0.2f);
        p.Noise(Dark(0.08f), 50, 3);
    });

    public static readonly Texture Setts = Tile("setts", p => Bond(p, columns: 8, rows: 12, stagger: 0.5f, unevenness: 0.15f, joint: 0.25f));

    public static readonly Texture Planks = Tile("planks", p => Bond(p, columns: 1, rows: 12, stagger: 0.37f, unevenness: 0.16f, joint: 0.45f));

    public static readonly Texture Grass = Tile("grass", p =>
    {
        p.Noise(new Color(0.25f, 0.5f, 0.3f, 0.3f), 80, 4);
        p.Noise(new Color(0.1f, 0.3f, 0.1f, 0.2f), 3, 5, 2);
    });

    public static readonly Texture Grit = Tile("grit", p =>
    {
        p.Noise(new Color(0.45f, 0.35f, 0.2f, 0.16f), 70, 6);
        p.Noise(Dark(0.13f), 2, 7, 2);
    });

    public static readonly Texture Furrows = Tile("furrows", p =>
    {
        for (var y = 0; y < Side; y += Side / 8) p.Box(0, y, Side, Side / 8, Brush.Vertical(y, y + Side / 8, Dark(0), Dark(0.3f), Dark(0)));
        p.Noise(Dark(0.2f), 4, 8, 2);
    });

    public static readonly Texture RoofTiles = Tile("roof tiles", p =>
    {
        Bond(p, columns: 12, rows: 8, stagger: 0.5f, unevenness: 0.12f, joint: 0.14f);
        for (var y = 0; y < Side; y += Side / 8) p.Box(0, y, Side, 12, Brush.Vertical(y, y + 12, Dark(0.3f), Dark(0)));
        p.Noise(Dark(0.1f), 70, 9);
    });

    public static readonly Texture Ribs = Tile("ribs", p =>
    {
        for (var x = 0; x < Side; x += Side / 8)
        {
            p.Box(x, 0, 5, Side, Dark(0.26f));
            p.Box(x + 5, 0, 11, Side, Dark(0.1f));
        }
        p.Noise(new Color(0.3f, 0.2f, 0.1f, 0.12f), 80, 10);
    });

    public static readonly Texture Masonry = Tile("masonry", p =>
    {
        Bond(p, columns: 4, rows: 8, stagger: 0.5f, unevenness: 0.13f, joint: 0.22f);
        p.Noise(Dark(0.12f), 40, 11);
    });

    public static readonly Texture Leaves = Tile("leaves", p =>
    {
        p.Noise(new Color(0, 0.15f, 0.05f, 0.55f), 12, 12, 2);
        p.Noise(Dark(0.15f), 60, 13);
    });

    public static Color Dark(float strength) => new(0, 0, 0, strength);

    /// <summary>Rows of stones, each a little lighter or darker than the next, over a square of the given side.</summary>
    public static void Bond(Painter p, int columns, int rows, float stagger, float unevenness, float joint, float side = Side)
    {
        var dice = new Rng(columns * 31 + rows);
        var (width, height, line) = (side / columns, side / rows, side / 170);
        for (var row = 0; row < rows; row++)
        {
            p.Box(0, row * height, side, line, Dark(joint));
            for (var column = 0; column < columns; column++)
            {
                var (x, shade) = ((column + row * stagger % 1) * width, Dark(dice.Range(0, unevenness)));
                foreach (var wrapped in new[] { x, x - side })
                {
                    p.Box(wrapped, row * height, width, height, shade);
                    p.Box(wrapped, row * height, line, height, Dark(joint));
                }
            }
        }
    }

    static Texture Tile(string name, Action<Painter> paint) => new(name, Side, Side, p =>
    {
        p.Clear(Color.White);
        paint(p);
    })
    { Repeat = true };
}
