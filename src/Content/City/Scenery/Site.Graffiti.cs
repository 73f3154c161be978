/*
 * Sprays words on walls from one shared texture with a row for each entry of Scrawls, lettered by
 * SprayLetter, of which Graffiti maps one dice-picked row onto a face.
 */
namespace Quayside.Content;

sealed partial class Site
{
    static readonly (string Word, Color Fill)[] Scrawls =
        [("OURS", Palette.Pink), ("KEEP OUT", Palette.Yellow), ("QSIDE", Palette.Mint), ("NO COPS", Palette.Sky)];

    /// <summary>
    /// Scrawls must stay declared above this field: static initialisers run in textual order, and
    /// the texture's height reads its length.
    /// </summary>
    static readonly Material SprayPaint = CityMaterials.Plain with
    {
        Blend = Blend.Transparent,
        DepthBias = 2,
        Texture = new Texture("graffiti", 512, 128 * Scrawls.Length, p =>
        {
            foreach (var (row, (word, fill)) in Scrawls.Index())
            {
                p.Ellipse(256, row * 128 + 64, 215, 36, new Brush(Palette.Purple.WithAlpha(0.7f)).Blurred(9));
                // Letters stand 54 pixels apart, centred on 256, so the eight characters of KEEP
                // OUT run from 67 to 445.
                foreach (var (i, letter) in word.Index())
                    SprayLetter(p, letter,
                        new Vector2(256 + (i - (word.Length - 1) / 2f) * 54, row * 128 + 62 + i % 2 * 6), i, fill);
            }
        }),
    };

    /// <summary>A word sprayed on a wall that is seen from -z.</summary>
    public void Graffiti(float x, float z, float yaw = 0f)
    {
        var row = dice.Range(0, Scrawls.Length);
        At(x, z, yaw).Draw(SprayPaint, Sight.Middle, m =>
        {
            m.Region = new Rect(0, (float)row / Scrawls.Length, 1, 1f / Scrawls.Length);
            // 6.8 by 1.7 has the 4:1 shape of a 512 by 128 row, so the letters keep their
            // proportions.
            m.Face(-3.4f, 0.3f, 3.4f, 2f, -0.02f);
        });
    }

    static void SprayLetter(Painter p, char letter, Vector2 centre, int position, Color fill)
    {
        using var turned = p.Save();
        // The tilts run -12, 0, 12, -6, 6 and then repeat.
        p.Rotate(position * 7 % 5 * 6 - 12, centre.X, centre.Y);
        var box = Rect.Around(centre, new Vector2(120));
        foreach (var shift in Outlines.Circle(5, 8)) p.Text($"{letter}", box.Moved(shift), 84, Palette.Black, font: Font.Wide);
        p.Text($"{letter}", box, 84, fill, font: Font.Wide);
    }
}
