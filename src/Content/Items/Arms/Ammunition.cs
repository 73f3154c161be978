/*
 * Paints a picture for each kind of ammunition by drawing one round of tip, casing and rim three
 * times over.
 */
namespace Quayside.Content;

static class Ammunition
{
    /// <summary>Three rounds side by side, for each kind of ammunition.</summary>
    public static readonly Texture[] Pictures =
    [
        Rounds("refill", Palette.Olive, Palette.Steel, 34, 12),
        Rounds("pistol rounds", Palette.Gold, Palette.Terracotta, 30, 20),
        Rounds("rifle rounds", Palette.Gold, Palette.Terracotta, 52, 32),
        Rounds("shells", Palette.Red, Palette.Red, 62, 0),
        Rounds("rockets", Palette.Olive, Palette.Red, 62, 26),
    ];

    static Texture Rounds(string name, Color casing, Color tip, float length, float tipLength) => new(name, 100, 100, painter =>
    {
        // Centres the round on y = 50: lengths 34 and 12 give a bottom of 73, a shoulder of 39 and
        // a point at 27. The two lengths must add up to less than 100 to fit the picture.
        float bottom = 50 + (length + tipLength) / 2, shoulder = bottom - length;
        for (float x = 14; x < 80; x += 26)
        {
            painter.Path($"M{x + 2} {shoulder} q0 {-tipLength * 0.6f} 8 {-tipLength} q8 {tipLength * 0.4f} 8 {tipLength} z", tip);
            painter.Box(x, shoulder, 20, length,
                Brush.Linear(new(x, 0), new(x + 20, 0), casing, casing.Shaded(1.3f), casing.Shaded(0.7f)), 2);
            painter.Box(x - 1, bottom - 7, 22, 7, Palette.Gold.Shaded(0.85f), 2);
        }
    })
    { KeepsShape = true };
}
