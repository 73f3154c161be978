/*
 * Paints the emblem, the logo and the menu's shade through painter callbacks. The logo draws the
 * emblem as a picture beside the name, so a change to the emblem shows there too. The windows
 * place the logo at half its painted size, 600 by 140.
 */
namespace Quayside.Content;

/// <summary>The game's emblem and name, and the pictures of its menu.</summary>
public static class MenuArt
{
    static readonly Color Sun = Color.Hex(0xffc94a);
    static readonly Color Sunset = Color.Hex(0xff7a4d);

    /// <summary>A harbour crane against the sun, over two waves.</summary>
    public static readonly Texture Emblem = new("emblem", 256, 256, painter =>
    {
        // Lets the shapes below count in a square of 100 units: 100 * 2.56 = 256 pixels.
        painter.Scale(2.56f);
        painter.Clip(new Rect(0, 0, 100, 100), 24);
        painter.Fill(Brush.Vertical(0, 75, Sunset, Sun));
        painter.Circle(66, 60, 19, Color.Hex(0xfff3c9));
        // The mast's foot at 76 reaches below the edge of the first wave, which is at about 74 at
        // the lowest there, so the water painted later covers it.
        painter.Path("M22 76 V33 h-11 v-6 h11 l4 -13 l4 13 h54 v6 h-54 v43 Z M52 46 h22 v11 h-22 Z", Skin.Night);
        painter.Path("M13 28 L26 15 L78 28 M63 33 v7 l-9 6 M63 40 l9 6", Brush.Stroke(Skin.Night, 2));
        painter.Path("M0 72 q12.5 -7 25 0 t25 0 t25 0 t25 0 V100 H0 Z", Skin.Accent);
        // Five arcs of 25 from -12 end at 113, so the shifted wave still spans the full 100.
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
        // One arc and fifteen repeats of 50 make 800, from 282 to 1082. Each t mirrors the bend
        // before it, so crests and troughs alternate.
        painter.Path("M282 226 q25 -18 50 0" + string.Concat(Enumerable.Repeat(" t50 0", 15)), Brush.Stroke(Sun, 10));
    })
    { KeepsShape = true };

    /// <summary>Darkens the left of the screen, where the main window's buttons stand.</summary>
    public static readonly Texture Shade = new("shade", 256, 4, painter => painter.Fill(
        Brush.Linear(default, new(170, 0), [.. new[] { 0.8f, 0.66f, 0.36f, 0.1f, 0 }.Select(Skin.Night.WithAlpha)])));
}
