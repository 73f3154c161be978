/*
 * Prices the licences and draws their cards. The position of a row is the licence number, so the
 * rows must stay in the order of the constants in Licences.
 */
namespace Quayside.Content;

public static partial class Licences
{
    static readonly (int Price, Texture Card)[] Kinds =
    [
        (300, Card(Icons.Car, Palette.Blue)),
        (1500, Card(Icons.Truck, Palette.Brick)),
        (600, Card(Icons.Forklift, Palette.Orange)),
        (800, Card(Icons.Tractor, Palette.Green)),
        (1000, Card(Icons.Taxi, Palette.Gold)),
        (3000, Card(Icons.Flame, Palette.Red)),
        (4000, Card(Icons.Hospital, Palette.Teal)),
        (5000, Card(Icons.Pistol, Palette.Navy)),
    ];

    /// <summary>
    /// Counts from 0 with no empty entry, unlike the item numbers.
    /// </summary>
    public static Texture Picture(int licence) => Kinds[licence].Card;

    /// <summary>
    /// Makes new rows on each call but hands out the same card textures.
    /// </summary>
    internal static ClassLicense[] Table() =>
        Array.ConvertAll(Kinds, kind => new ClassLicense { price = kind.Price, image = kind.Card });

    static Texture Card(Texture icon, Color color) => new("licence", 192, 128, painter =>
    {
        painter.Clip(new Rect(2, 2, 188, 124), 14);
        painter.Fill(Palette.White);
        // The coloured part with the icon takes the left 122 of 192 units; the right keeps the
        // white fill.
        painter.Box(0, 0, 122, 128, Brush.Vertical(0, 128, color.Shaded(1.15f), color.Shaded(0.85f)));
        painter.Picture(icon, new(16, 18, 92, 92));
        painter.Picture(Icons.Person, new(134, 14, 44, 44), Palette.Slate);
        // Three bars at heights 72, 86 and 100, the last cut to 28 wide like the end of a
        // paragraph.
        for (int line = 0; line < 3; line++) painter.Box(134, 72 + 14 * line, line == 2 ? 28 : 44, 6, Palette.Concrete, 3);
    })
    { KeepsShape = true };
}
