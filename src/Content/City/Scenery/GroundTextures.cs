/*
 * Paints the patterns for ground, walls, roofs and containers by laying translucent shades over a
 * white base. Tile clears a square to white, runs the pattern's own callback and marks the result
 * as repeating; Concrete and Container do this for themselves because they need other sizes. Bond
 * lays the stonework that several patterns share, and Flowers paints Leaves beneath its blossoms.
 * The random numbers drawn here come from generators with fixed seeds, so repainting gives the
 * same picture.
 */
namespace Quayside.Content;

/// <summary>Pale, tiling patterns; the vertices give them their colour.</summary>
static class GroundTextures
{
    const int Side = 256;

    public static readonly Texture Asphalt = Tile("asphalt", p =>
    {
        p.Noise(Dark(0.07f), 70, 1);
        p.Noise(Dark(0.16f), 2, 2, 1);
    });

    public static readonly Texture Slabs = Tile("slabs", p =>
    {
        Bond(p, columns: 4, rows: 4, stagger: 0, unevenness: 0.06f, joint: 0.2f);
        p.Noise(Dark(0.08f), 50, 3);
    });

    public static readonly Texture Concrete = new("concrete", 2 * Side, 2 * Side, p =>
    {
        p.Clear(Color.White);
        // A joint strength of 0 makes Bond's own lines invisible, and the loop below draws the
        // joints instead. Both divide 512 pixels by four, so the lines at 0, 128, 256 and 384 fall
        // on the slab edges, and the ones at 0 also close the far edges when the texture repeats.
        Bond(p, columns: 4, rows: 4, stagger: 0, unevenness: 0.07f, joint: 0, side: 2 * Side);
        for (var joint = 0; joint < 2 * Side; joint += Side / 2)
        {
            p.Box(joint, 0, 1.2f, 2 * Side, Dark(0.25f));
            p.Box(0, joint, 2 * Side, 1.2f, Dark(0.25f));
        }
        p.Noise(Dark(0.07f), 90, 14);
        p.Noise(Dark(0.12f), 2, 15, 2);
    })
    { Repeat = true };

    /// <summary>
    /// An even number of rows keeps the half-stone stagger going across the repeat: row 11 is
    /// shifted by half a stone and row 0 of the next tile by none.
    /// </summary>
    public static readonly Texture Setts =
        Tile("setts", p => Bond(p, columns: 8, rows: 12, stagger: 0.5f, unevenness: 0.15f, joint: 0.25f));

    /// <summary>
    /// One plank fills a whole row, so the stagger only moves its end joint: by 0, 0.37, 0.74 and
    /// then 0.11 of the width.
    /// </summary>
    public static readonly Texture Planks =
        Tile("planks", p => Bond(p, columns: 1, rows: 12, stagger: 0.37f, unevenness: 0.16f, joint: 0.45f));

    public static readonly Texture Grass = Tile("grass", p =>
    {
        p.Noise(new Color(0.25f, 0.5f, 0.3f, 0.15f), 60, 4);
        p.Noise(new Color(0.1f, 0.3f, 0.1f, 0.24f), 2, 5, 2);
    });

    public static readonly Texture Grit = Tile("grit", p =>
    {
        p.Noise(new Color(0.45f, 0.35f, 0.2f, 0.1f), 50, 6);
        p.Noise(Dark(0.13f), 2, 7, 2);
    });

    public static readonly Texture Furrows = Tile("furrows", p =>
    {
        // Eight bands of 32 pixels fade from clear to dark and back, so they meet without a hard
        // edge, even at the seam of the repeat.
        for (var y = 0; y < Side; y += Side / 8)
            p.Box(0, y, Side, Side / 8, Brush.Vertical(y, y + Side / 8, Dark(0), Dark(0.3f), Dark(0)));
        p.Noise(Dark(0.2f), 4, 8, 2);
    });

    public static readonly Texture RoofTiles = Tile("roof tiles", p =>
    {
        // Eight rows are 32 pixels high, the same step as the loop below, which puts a fading
        // shadow at the top of each row.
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
        var dice = new Rng(12);
        p.Fill(Dark(0.2f));
        for (var leaf = 0; leaf < 900; leaf++)
        {
            var (centre, turn, tone) = (new Vector2(dice.Value, dice.Value) * Side, dice.Range(20f, 160f), dice.Range(0.8f, 1.04f));
            // A leaf is repeated one tile away in every direction, so what sticks out at one edge
            // comes back in at the opposite one. Its place, turn and tone are rolled beforehand to
            // keep the copies alike, and all copies are drawn before the next leaf so that
            // overlaps match across the seam.
            foreach (var copy in new Zone(default, 3 * Side, 3 * Side).Grid(3, 3).Select(tile => centre + tile.Position.XZ))
                using (p.Save())
                {
                    // Turns about the copy's own centre; without the Save around it the turns
                    // would add up from leaf to leaf.
                    p.Rotate(turn, copy.X, copy.Y);
                    p.Ellipse(copy.X, copy.Y, 11, 6, new Color(1, 1, 0.92f).Shaded(tone));
                }
        }

        // Trunks are drawn with the same material and show only this corner.
        foreach (var corner in Outlines.Rectangle(Side, Side)) p.Circle(corner.X + Side / 2, corner.Y + Side / 2, 4, Color.White);
    });

    /// <summary>A shipping container's side in the upper half, and its doors in the lower left quarter.</summary>
    public static readonly Texture Container = new("container", 2 * Side, Side, p =>
    {
        // Site.Containers cuts this picture up by fixed fractions, the whole upper half for a side
        // and the lower left quarter for the doors, so the two must change together.
        const int Half = Side / 2;
        p.Clear(Color.White);
        for (var x = 12; x < 2 * Side - 12; x += 14) p.Box(x, 8, 6, Half - 16, Dark(0.17f));
        p.Box(new Rect(0, 0, 2 * Side, Half), Brush.Stroke(Dark(0.35f), 8));
        for (var y = Half + 20; y < Side; y += 22) p.Box(8, y, Side - 16, 8, Dark(0.1f));
        // The bars mirror each other about the gap between the doors at 128: 44 pixels are left
        // outside the first and the last.
        foreach (var x in new[] { 44, 100, 150, 206 }) p.Box(x, Half + 6, 6, Half - 12, Dark(0.4f));
        p.Box(Half - 2, Half, 4, Half, Dark(0.6f));
        p.Box(new Rect(0, Half, Side, Half), Brush.Stroke(Dark(0.35f), 12));
        p.Noise(new Color(0.35f, 0.2f, 0.1f, 0.16f), 40, 16);
    });

    /// <summary>
    /// Needs at least two colours and uses only the first two. Each call makes a new texture.
    /// </summary>
    public static Texture Flowers(params Color[] petals) => Tile("flowers", p =>
    {
        var dice = new Rng(17);
        p.Picture(Leaves, new Rect(0, 0, Side, Side), Palette.Leaf);
        for (var flower = 0; flower < 130; flower++)
        {
            // Petals reach 4 + 3.4 = 7.4 pixels from the centre, so a margin of 8 keeps flowers
            // whole without copies across the seam.
            var centre = new Vector2(dice.Range(8, Side - 8), dice.Range(8, Side - 8));
            // The index runs 0, 0, 1, so two flowers in three take the first colour.
            foreach (var petal in Outlines.Circle(4, 5).Moved(centre)) p.Circle(petal.X, petal.Y, 3.4f, petals[flower % 3 / 2]);
            p.Circle(centre.X, centre.Y, 2, Palette.Gold);
        }
    });

    public static Color Dark(float strength) => new(0, 0, 0, strength);

    /// <summary>Rows of stones, each a little lighter or darker than the next, over a square of the given side.</summary>
    public static void Bond(Painter p, int columns, int rows, float stagger, float unevenness, float joint, float side = Side)
    {
        // The seed depends only on the layout, so patterns with equal columns and rows share one
        // sequence of shades.
        var dice = new Rng(columns * 31 + rows);
        var (width, height, line) = (side / columns, side / rows, side / 170);
        for (var row = 0; row < rows; row++)
        {
            p.Box(0, row * height, side, line, Dark(joint));
            for (var column = 0; column < columns; column++)
            {
                // The remainder applies to row * stagger alone, which leaves a shift of less than
                // one stone.
                var (x, shade) = ((column + row * stagger % 1) * width, Dark(dice.Range(0, unevenness)));
                // The last stone of a shifted row runs over the right edge, and its copy one side
                // further left fills the gap there. With four columns and a stagger of 0.5 it
                // covers 224 to 288, and the copy -32 to 32.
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
