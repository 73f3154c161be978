/*
 * Paints the pictures that the crosshair, the scope, the wanted stars and the screen veils use.
 * They are static textures, so the whole game shares them. Dash, Marker and Stars are the recipes
 * behind several of them, and give light shapes a dark edge so that they stand out from the scene.
 */
namespace Quayside.Content;

/// <summary>Crosshairs, markers and veils.</summary>
static class HudPictures
{
    /// <summary>
    /// Kept above the markers, so that it is set whenever their painters read it.
    /// </summary>
    static readonly Color Outline = Color.Black.WithAlpha(0.55f);

    public static readonly Texture CrossDot = Dash(6, 6), UprightArm = Dash(6, 14), LevelArm = Dash(14, 6);

    public static readonly Texture SightDot = Skin.Disc(painter =>
    {
        painter.Circle(50, 50, 44, Brush.Stroke(Color.Red.WithAlpha(0.8f), 5));
        painter.Circle(50, 50, 10, Color.Red);
    });

    /// <summary>
    /// The tiny stroke from 49 to 51 makes the dot in the middle. The arms run from 8 to 28 and
    /// cross the ring, which lies at 18.
    /// </summary>
    public static readonly Texture GunSight = Marker(Color.White, "M50 8v20 M50 72v20 M8 50h20 M72 50h20 M50 49v2", ring: 32);
    public static readonly Texture HoseSight = Marker(Color.Hex(0x8fdcff), "M50 49v2", ring: 26);
    public static readonly Texture LockMarker = Marker(Skin.Bad, "M14 34V14h20 M66 14h20v20 M86 66v20H66 M34 86H14V66", ring: 8);

    /// <summary>As high as the screen, and wide enough to black out the sides of the widest.</summary>
    public static readonly Texture Scope = new("scope", 2304, 768, painter =>
    {
        painter.Fill(Color.Black);
        // From here on the middle is 0, 0. The hole of radius 360 leaves 24 black above and below
        // in a height of 768.
        painter.Translate(painter.Width / 2f, painter.Height / 2f);
        painter.Circle(0, 0, 360, Brush.Eraser);
        painter.Circle(0, 0, 362, Brush.Stroke(Color.Black, 26).Blurred(12));
        painter.Path("M-360 0H360 M0-360V360", Brush.Stroke(Color.Black, 1.4f));
        // The thick bars come from the left, the right and below, and stop 170 short of the
        // centre.
        painter.Path("M-360 0H-170 M170 0H360 M0 170V360", Brush.Stroke(Color.Black, 6));
        for (int mark = -120; mark <= 120; mark += 40)
            painter.Path($"M{mark}-5v10 M-5 {mark}h10", Brush.Stroke(Color.Black, 1.4f));
        painter.Circle(0, 0, 2.2f, Skin.Bad);
    });

    /// <summary>Five stars, of which as many shine as the level says.</summary>
    public static readonly Texture[] WantedLevels = [.. Enumerable.Range(0, sc_man.MaxWanted + 1).Select(Stars)];

    /// <summary>Clear in the middle and solid in the corners, to be tinted.</summary>
    public static readonly Texture Vignette = new("vignette", 256, 256, painter => painter.Fill(
        Brush.Radial(
            new(128), 181, Color.White.WithAlpha(0), Color.White.WithAlpha(0.04f), Color.White.WithAlpha(0.45f), Color.White)));

    /// <summary>
    /// The radius of 181 is 128 × √2, so the last colour falls right in the corners.
    /// </summary>
    public static readonly Texture Haze = new("haze", 256, 256, painter => painter.Fill(
        Brush.Radial(new(128), 181, Skin.Slate.WithAlpha(0.2f), Skin.Slate.WithAlpha(0.35f), Skin.Night.WithAlpha(0.85f))));

    // The dark rim keeps it visible against sand and pavement.
    static Texture Dash(int width, int height) => new("dash", 4 * width, 4 * height, painter =>
    {
        painter.Scale(4);
        painter.Box(0, 0, width, height, Color.Black.WithAlpha(0.75f), 3);
        // Inset by 1.5 on each side: a dash of 6 by 14 has a white core of 3 by 11.
        painter.Box(1.5f, 1.5f, width - 3, height - 3, Color.White, 1.5f);
    });

    static Texture Marker(Color color, string lines, float ring) => Skin.Disc(painter =>
    {
        // The whole figure is drawn dark first and then in colour, so no outline cuts through a
        // coloured line where ring and arms cross. The rim left is (5.5 - 3) / 2 = 1.25 wide.
        foreach (var brush in (Brush[])[Brush.Stroke(Outline, 5.5f), Brush.Stroke(color, 3)])
        {
            painter.Path(lines, brush);
            painter.Circle(50, 50, ring, brush);
        }
    });

    static Texture Stars(int lit) => new($"wanted {lit}", 72 * sc_man.MaxWanted, 72, painter =>
    {
        for (int i = 0; i < sc_man.MaxWanted; i++)
        {
            Vector2 centre = new(72 * i + 36, 38);
            // Even corners are tips at 30 and odd ones notches at 14, 36 degrees apart, starting
            // straight up.
            Vector2[] star = [.. Enumerable.Range(0, 10).Select(corner =>
                centre + (corner % 2 == 0 ? 30 : 14) * new Vector2(float.SinPi(corner / 5f), -float.CosPi(corner / 5f)))];
            // The fill covers the inner half of this stroke, which leaves a rim of 3.5.
            painter.Polygon(star, Brush.Stroke(Skin.Night.WithAlpha(0.8f), 7));
            painter.Polygon(star, i < lit ? Skin.Gold : Skin.Slate.WithAlpha(0.7f));
        }
    });
}
