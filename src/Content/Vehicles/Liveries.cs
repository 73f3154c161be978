/*
 * Builds a square texture for each livery, held in an array whose order the index constants rely
 * on. Each entry pairs a ground colour with a callback, which paints on a LiverySheet once the
 * ground is laid. Callbacks work in the sheet's units, 300 from tail to nose by 100 down, and
 * later strokes cover earlier ones. Flanks mirrors its drawing on the left side, so writing goes
 * through Letter instead.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>The textures that paint codes from 100 up stand for.</summary>
public static class Liveries
{
    /// <summary>The racing numbers come first.</summary>
    public const int RacingCount = 10;

    /// <summary>
    /// Positions in All, so an entry added or moved there shifts these. Gang n sits at FirstGang +
    /// n - 1: gang 5 at 14, just before Taxi.
    /// </summary>
    public const int FirstGang = 10, Taxi = 15, Police = 16, Ambulance = 17, Fire = 18, Pizza = 19, School = 20, Bus = 21;
    public const int AirPolice = 22, HarbourPolice = 23;

    /// <summary>
    /// Must stay above All, since static fields initialise in textual order and All reads this at
    /// once.
    /// </summary>
    static readonly (Color Body, Color Stripe)[] Teams =
    [
        (Red, White), (Blue, Yellow), (Yellow, Black), (Green, White), (White, Red),
        (Orange, Navy), (Purple, Mint), (Black, Gold), (Palette.Sky, Maroon), (Pink, Charcoal),
    ];

    public static readonly Texture[] All =
    [
        .. Teams.Select((team, i) => Livery($"Racing {i + 1}", team.Body, sheet => Racing(sheet, i + 1, team.Stripe))),
        Gang(1, Icons.Flame), Gang(2, Icons.Skull), Gang(3, Icons.Crown), Gang(4, Icons.Fist), Gang(5, Icons.Anchor),
        Livery("Taxi", Yellow, sheet =>
        {
            Chequers(sheet, top: 43, size: 4, Black, White);
            sheet.Letter("TAXI", new(150, 55, 52, 20), Black);
        }),
        Livery("Police", White, sheet =>
        {
            sheet.Band(50, 76, Navy);
            sheet.Band(76, 79, Gold);
            sheet.Letter("POLICE", new(105, 52, 98, 22), White);
            sheet.Plan(p => p.Path("M222 22 L310 30 V70 L222 78 Z", Navy));
            sheet.Plan(p => p.Picture(Icons.Star, new(240, 35, 36, 30), Gold));
        }),
        Livery("Ambulance", White, sheet =>
        {
            sheet.Band(58, 66, Red);
            sheet.Band(66, 68, Yellow);
            sheet.Flanks(p => Cross(p, 88, 26, 22, 15));
            sheet.Letter("AMBULANCE", new(20, 44, 136, 12), Red);
            sheet.Plan(p => Cross(p, 90, 50, 40, 32));
        }),
        Livery("Fire brigade", Red, sheet =>
        {
            sheet.Band(55, 60, White);
            sheet.Letter("FIRE", new(248, 45, 34, 9), White);
        }),
        Livery("Pizzeria", White, sheet =>
        {
            sheet.Band(70, 110, Green);
            sheet.Band(-10, 38, Red);
            sheet.Letter("PIZZA", new(90, 44, 120, 24), Red);
            // Stops at 220, so the last 80 units towards the nose stay white.
            sheet.Plan(p => p.Box(-10, -10, 230, 120, Red));
        }),
        Livery("Driving school", White, sheet =>
        {
            sheet.Band(48, 66, Teal);
            sheet.Letter("DRIVING SCHOOL", new(84, 50, 128, 14), White);
        }),
        Livery("Bus", Cream, sheet =>
        {
            sheet.Band(60, 110, Teal);
            sheet.Band(57, 60, Orange);
            sheet.Letter("QUAYSIDE TRANSIT", new(100, 64, 110, 14), Cream);
        }),
        Livery("Air police", White, sheet =>
        {
            // Shapes run to -10 and 310 to fill the margin round the strip, which would otherwise
            // show the ground; the sheet clips the rest.
            sheet.Flanks(p => p.Path("M-10 -10 H130 L175 49 H310 V110 H-10 Z", Navy));
            sheet.Letter("POLICE", new(176, 51, 66, 17), White);
        }),
        Livery("Harbour police", White, sheet =>
        {
            sheet.Band(10, 48, Navy);
            sheet.Letter("POLICE", new(150, 8, 70, 40), White);
        }),
    ];

    static Texture Livery(string name, Color ground, Action<LiverySheet> paint) =>
        new($"{name} livery", LiverySheet.Pixels, LiverySheet.Pixels, painter =>
        {
            painter.Clear(ground);
            paint(new(painter));
        });

    static void Racing(LiverySheet sheet, int number, Color stripe)
    {
        sheet.Flanks(p =>
        {
            p.Path("M-10 20 H50 L120 72 H310 V110 H-10 Z", stripe);
            p.Ellipse(160, 58, 19, 19, Black);
            p.Ellipse(160, 58, 17, 17, Color.White);
        });
        // Centred on the disc at 160, 58. On the left Letter moves the box to 126, centre 140,
        // just where the mirrored disc lies.
        sheet.Letter($"{number}", new(146, 44, 28, 28), Black);
        sheet.Plan(p => TwinStripes(p, stripe));
    }

    static Texture Gang(int gang, Texture emblem) => Livery($"Gang {gang}", People.GangColor(gang), sheet =>
    {
        sheet.Flanks(p =>
        {
            // Three tongues with tips at 100, 120 and 150. The emblem ends at 71, above the black
            // that starts at 74 there.
            p.Path("M-10 110 V50 H70 L100 58 H60 L120 66 H90 L150 74 H310 V110 Z", Black);
            p.Picture(emblem, new(160, 47, 26, 24), Color.White);
        });
        sheet.Plan(p => TwinStripes(p, Black));
    });

    static void TwinStripes(Painter p, Color color)
    {
        // The stripes span 35 to 47 and 53 to 65, even about the centre line at 50.
        p.Box(-10, 35, 320, 12, color);
        p.Box(-10, 53, 320, 12, color);
    }

    static void Cross(Painter p, float x, float y, float across, float down)
    {
        p.Ellipse(x, y, across, down, Green);
        p.Box(x - across * 0.68f, y - down * 0.22f, across * 1.36f, down * 0.44f, Color.White);
        p.Box(x - across * 0.22f, y - down * 0.68f, across * 0.44f, down * 1.36f, Color.White);
    }

    static void Chequers(LiverySheet sheet, float top, float size, Color dark, Color light) => sheet.Flanks(p =>
    {
        // Two boxes to a column: i / 2 is the column, i % 2 the row. Boxes 0 and 3 are dark, 1 and
        // 2 light, so neighbours alternate. With size 4 the 48 columns run from 24 to 264.
        for (int i = 0; i < 96; i++)
            p.Box(24 + i / 2 * (size + 1), top + i % 2 * size, size + 1, size, (i / 2 + i) % 2 == 0 ? dark : light);
    });
}
