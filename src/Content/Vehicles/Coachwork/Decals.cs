/*
 * Collects small painted pictures on one texture and hands out the part of it that each one fills.
 * Static fields are set in the order they are written, so each picture field calls Add, which
 * reserves the next cell in Pictures and returns its rectangle as fractions of the sheet. Sheet
 * paints the whole list and Glow just the pictures that shine, both through PaintAll. Number
 * plates have a texture of their own, on which a shift picks one of sixteen.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>
/// The small pictures on vehicles, all on one sheet. Those for a front or a tail show its right half, with the middle of the
/// vehicle at their left edge.
/// </summary>
static partial class Decals
{
    /// <summary>
    /// The sheet is thus 1024 pixels on a side.
    /// </summary>
    const int Columns = 8, CellPixels = 128;

    // Keeps a picture's neighbours out of it when the sheet is drawn small.
    const float Margin = 4;

    static readonly Color Dark = Color.Hex(0x16171A), Amber = Color.Hex(0xF59A23), Lens = Color.Hex(0xFFFBE8);
    /// <summary>
    /// Must stay above the picture fields, whose initialisers add to it. Their order also decides
    /// the cells, so a picture put in between moves those after it.
    /// </summary>
    static readonly List<(Rect Cell, Action<Painter> Paint, bool Shines)> Pictures = [];

    public static readonly Texture Sheet = new("Vehicle decals", Columns * CellPixels, Columns * CellPixels, painter =>
    {
        // The first cell stays plain white; Add starts one cell further on to leave it free.
        painter.Box(0, 0, CellPixels, CellPixels, Color.White);
        PaintAll(painter, onlyShining: false);
    });

    public static readonly Texture Glow = new("Vehicle lamps", Columns * CellPixels / 4, Columns * CellPixels / 4, painter =>
    {
        painter.Clear(Color.Black);
        // At a quarter of the size the cells keep their proportions, so one rectangle finds the
        // same picture on both textures. What does not shine stays black here.
        painter.Scale(0.25f);
        PaintAll(painter, onlyShining: true);
    });

    public static readonly Rect RoundLamp = Shining(p => Bulb(p, 50, 50, 49, 49));

    public static readonly Rect TwinLamps = Shining(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        Bulb(p, 27, 50, 21, 44);
        Bulb(p, 73, 50, 21, 44);
    });

    public static readonly Rect SquareLamp = Shining(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        p.Box(3, 9, 71, 82, Brush.Radial(new(38, 50), 50, Lens, Lens, Steel), 5);
        // The amber part is on the right, which is the outer side of the car.
        p.Box(78, 9, 19, 82, Amber, 4);
    });

    public static readonly Rect SweptLamp = Shining(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        p.Box(3, 8, 94, 84, Brush.Vertical(0, 100, Slate, Chrome, Steel), 6);
        Bulb(p, 28, 52, 13, 32);
        Bulb(p, 58, 48, 15, 36);
        p.Box(80, 14, 16, 66, Amber, 4);
    });

    public static readonly Rect SlitLamp = Shining(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        p.Polyline([new(8, 78), new(86, 78), new(90, 22)], Color.Hex(0xE4F4FF), 11);
        for (int i = 0; i < 3; i++) p.Ellipse(24 + i * 21, 42, 8, 17, Lens);
    });

    public static readonly Rect Slats = Add(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        for (int i = 0; i < 4; i++) p.Box(0, 12 + i * 22, 96, 9, Slate);
        Badge(p);
    });

    public static readonly Rect ChromeSlats = Add(p =>
    {
        p.Box(0, 0, 100, 100, Chrome);
        for (int i = 0; i < 4; i++) p.Box(0, 9 + i * 22, 95, 16, Dark);
        Badge(p);
    });

    public static readonly Rect ChromeBars = Add(p =>
    {
        p.Box(0, 0, 100, 100, Chrome);
        for (int i = 0; i < 7; i++) p.Box(2 + i * 13.6f, 10, 9.5f, 82, Dark);
    });

    public static readonly Rect Honeycomb = Add(p =>
    {
        p.Box(0, 0, 100, 100, Charcoal);
        // Four rows of twelve, with odd rows shifted by half a step: i = 13 is column 1 of row 1,
        // at x = 8.6 + 4.3 = 12.9 and y = 39.
        for (int i = 0; i < 48; i++) p.Ellipse(i % 12 * 8.6f + i / 12 % 2 * 4.3f, 16 + i / 12 * 23, 3.4f, 9, Color.Black);
    });

    public static readonly Rect Louvres = Add(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        for (int i = 0; i < 8; i++) p.Box(0, 4 + i * 12.5f, 100, 5, Asphalt);
    });

    /// <summary>Grey, because brake lights are tinted by the rules.</summary>
    public static readonly Rect BarLight = Add(p =>
    {
        p.Box(0, 0, 100, 100, Slate);
        p.Box(3, 9, 94, 82, Concrete, 5);
        p.Box(8, 24, 84, 20, Color.White, 6);
        p.Box(8, 56, 84, 20, Color.White, 6);
    });

    public static readonly Rect RoundLights = Add(p =>
    {
        foreach (float x in (float[])[25, 75])
        {
            p.Ellipse(x, 50, 23, 48, Slate);
            p.Ellipse(x, 50, 19, 40, Color.White);
            p.Ellipse(x, 50, 8, 17, Concrete);
        }
    });

    public static readonly Rect Indicators = Add(p =>
    {
        // The plain part lies towards the middle of the car, the amber part outside.
        p.Box(0, 0, 45, 100, Chrome);
        p.Box(45, 0, 55, 100, Amber);
    });

    const int PlateColumns = 4, PlateCount = PlateColumns * PlateColumns;

    /// <summary>Number plates: every vehicle shows one of these, by a shift of <see cref="Plate"/> on the sheet.</summary>
    public static readonly Texture Plates = new("Number plates", PlateColumns * CellPixels, PlateColumns * CellPixels, painter =>
    {
        for (int i = 0; i < PlateCount; i++)
        {
            Rect cell = new(i % PlateColumns * CellPixels, i / PlateColumns * CellPixels, CellPixels, CellPixels);
            // One pixel larger on each side than the part that Plate shows, as in PaintAll.
            using (painter.Within(new(cell.X + Margin - 1, cell.Y + Margin - 1, cell.Width - 2 * Margin + 2, cell.Height - 2 * Margin + 2),
                100, 100)) PaintPlate(painter, PlateNumber(i));
        }
    });

    /// <summary>The first plate of <see cref="Plates"/>.</summary>
    public static readonly Rect Plate = new(Margin / (PlateColumns * CellPixels), Margin / (PlateColumns * CellPixels),
        (CellPixels - 2 * Margin) / (PlateColumns * CellPixels), (CellPixels - 2 * Margin) / (PlateColumns * CellPixels));

    /// <summary>Moves <see cref="Plate"/> on to one of the others, picked by any whole number.</summary>
    public static Vector2 PlateShift(int pick)
    {
        // The cast keeps the remainder from 0 to 15 for negative numbers too: -1 becomes
        // 4294967295 and gives 15, a shift of (0.75, 0.75).
        int i = (int)((uint)pick % PlateCount);
        return new Vector2(i % PlateColumns, i / PlateColumns) / PlateColumns;
    }

    /// <summary>Two letters and three figures, the same on every machine.</summary>
    public static string PlateNumber(int i)
    {
        const string Letters = "ABCDEFGHJKLMNPRSTUVWXYZ";
        // The product is meant to wrap at 32 bits. Adding one keeps plate 0 from starting with
        // zero.
        uint mixed = (uint)(i + 1) * 2654435761u;
        // Brings the high bits down, so that they count in the remainders below.
        mixed ^= mixed >> 15;
        // There are 23 letters, and 529 is 23 times 23, so letters and figures come from
        // successive digits of one number. The figures run from 100 to 999. For i = 0 the mixed
        // value is 2654356959, which gives HA 288.
        return $"{Letters[(int)(mixed % 23)]}{Letters[(int)(mixed / 23 % 23)]} {100 + mixed / 529 % 900}";
    }

    static void PaintPlate(Painter p, string number)
    {
        p.Box(0, 0, 100, 100, Dark);
        p.Box(2, 7, 96, 86, White, 3);
        p.Box(2, 7, 10, 86, Teal);
        // The aspect of 4 matches the plate's size on the car, 0.44 by 0.11.
        Letter(p, number, new(13, 4, 84, 92), 4, Dark);
    }

    public static readonly Rect TaxiSign = Shining(p =>
    {
        p.Box(0, 0, 100, 100, LampLight);
        Letter(p, "TAXI", new(4, 0, 92, 100), 3, Dark);
    });

    public static readonly Rect Chevrons = Add(p =>
    {
        p.Box(0, 0, 100, 100, Yellow);
        // Starts at -1 because the stripes lean: that one begins left of the picture but reaches x
        // = 5 at the top, and would otherwise leave a gap in the corner.
        for (int i = -1; i < 5; i++)
            p.Polygon([new(i * 25, 100), new(i * 25 + 12.5f, 100), new(i * 25 + 30, 0), new(i * 25 + 17.5f, 0)], Red);
    });

    public static readonly Rect Shutter = Add(p =>
    {
        p.Box(0, 0, 100, 100, Grey);
        // Slats of 6.9 at steps of 7.9 leave grey lines of 1 between them, and the last ends at
        // 96.8.
        for (int i = 0; i < 12; i++) p.Box(3, 3 + i * 7.9f, 94, 6.9f, Chrome);
        p.Box(36, 88, 28, 4, Charcoal, 2);
    });

    public static readonly Rect HoldDoors = Add(p =>
    {
        p.Box(0, 0, 100, 100, Grey);
        // The tests on x mirror the bars, handles and hinges about x = 50, so the two doors meet
        // in the middle.
        foreach (float x in (float[])[3, 51])
        {
            p.Box(x, 3, 46, 94, White);
            p.Box(x < 50 ? 38 : 60, 3, 2, 94, Slate);
            p.Box(x < 50 ? 28 : 60, 70, 12, 2.5f, Charcoal);
            for (int i = 0; i < 3; i++) p.Box(x < 50 ? 1 : 90, 14 + i * 34, 9, 3, Slate);
        }
    });

    public static readonly Rect Planks = Add(p =>
    {
        p.Box(0, 0, 100, 100, DarkWood);
        // The remainder runs 0, 3, 2, 1 and repeats, so neighbouring planks differ, with shades
        // from 1.05 to 1.2.
        for (int i = 0; i < 10; i++) p.Box(i * 10 + 0.5f, 0, 9, 100, Wood.Shaded(1.05f + i * 7 % 4 * 0.05f));
    });

    public static readonly Rect Dials = Shining(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        // Makes the dials round when the picture is shown 2.5 times as wide as high. Heights now
        // run from 0 to 40, so 20 is the middle.
        p.Scale(1, 2.5f);
        foreach (var (x, needle) in ((float, float)[])[(27, -60), (73, -25)])
        {
            p.Circle(x, 20, 17, Brush.Stroke(Steel, 1));
            Around(p, x, 20, 12, () => p.Box(x - 0.6f, 5, 1.2f, 3.5f, White));
            // Undone at the end of each pass, or the second dial would be drawn with the first
            // needle's turn.
            using var turned = p.Save();
            p.Rotate(needle, x, 20);
            p.Line(x, 22, x, 8, Coral, 1.4f);
        }
    });

    public static readonly Rect Console = Add(p =>
    {
        p.Box(0, 0, 100, 100, Charcoal);
        foreach (float x in (float[])[8, 53])
            for (int i = 0; i < 3; i++) p.Box(x, 8 + i * 7, 39, 4, Color.Black);
        p.Box(22, 36, 56, 26, Color.Hex(0x3FB5B0), 3);
        for (int i = 0; i < 3; i++) p.Circle(22 + i * 28, 80, 8, Steel);
    });

    /// <summary>
    /// Three cells wide, yet still painted on 100 by 100 units, so Letter has to make up for the
    /// stretch with its aspect.
    /// </summary>
    public static readonly Rect FreightName = Add(p =>
    {
        p.Picture(Icons.Anchor, new(2, 14, 24, 72), Navy);
        Letter(p, "QUAYSIDE", new(28, 12, 70, 46), 3, Navy);
        Letter(p, "F R E I G H T", new(29, 58, 68, 28), 3, Orange);
    }, width: 3);

    public static readonly Rect FuelName = Add(p =>
    {
        p.Picture(Icons.Flame, new(0, 4, 24, 92), Orange);
        Letter(p, "EMBER OIL", new(25, 10, 74, 80), 4, Forest);
    }, width: 3);

    public static readonly Rect CleanCity = Add(p =>
    {
        p.Picture(Icons.Bin, new(0, 10, 26, 80), Color.White);
        Letter(p, "CLEAN CITY", new(27, 10, 72, 80), 3, Color.White);
    }, width: 3);

    public static readonly Rect BusRoute = Shining(p =>
    {
        p.Box(0, 0, 100, 100, Dark);
        Letter(p, "12  HARBOUR", new(3, 0, 94, 100), 7, Amber);
    }, width: 2);

    public static readonly Rect FiveSpokes = Add(p => Alloy(p, 5, 13, Chrome)), TenSpokes = Add(p => Alloy(p, 10, 5.5f, Chrome));
    public static readonly Rect GoldSpokes = Add(p => Alloy(p, 14, 3.6f, Gold)), DarkSpokes = Add(p => Alloy(p, 6, 8, Slate));
    public static readonly Rect Hubcap = Add(p => Pressed(p, 36, Chrome, 8)), Whitewall = Add(Whitewalled);
    public static readonly Rect SteelWheel = Add(p => Pressed(p, 30, Steel, 6)), FarmWheel = Add(p => Pressed(p, 30, Yellow, 6));
    public static readonly Rect Wires = Add(p => Spoked(p, 45, 20, 1.3f, Steel)), CastWheel = Add(p => Spoked(p, 39, 5, 5, Charcoal));
    public static readonly Rect ThickWires = Add(p => Spoked(p, 39, 18, 1.8f, Chrome));

    static Rect Shining(Action<Painter> paint, int width = 1) => Add(paint, width, shines: true);

    static Rect Add(Action<Painter> paint, int width = 1, bool shines = false)
    {
        // Continues to the right of the last picture, in the same row.
        var (x, y) = Pictures.Count == 0 ? (CellPixels, 0) : (Pictures[^1].Cell.XMax, Pictures[^1].Cell.Y);
        // A picture is never split over two rows: one of width 3 at x = 768 would end at 1152,
        // past 1024, so it starts the next row and leaves the rest of this one empty.
        if (x + width * CellPixels > Columns * CellPixels) (x, y) = (0, y + CellPixels);
        Pictures.Add((new(x, y, width * CellPixels, CellPixels), paint, shines));
        const float Side = Columns * CellPixels;
        // The margin is left out of what is shown, so a single cell shows 120 of its 128 pixels.
        return new((x + Margin) / Side, (y + Margin) / Side, (width * CellPixels - 2 * Margin) / Side,
            (CellPixels - 2 * Margin) / Side);
    }

    static void PaintAll(Painter painter, bool onlyShining)
    {
        foreach (var (cell, paint, shines) in Pictures)
        {
            if (onlyShining && !shines) continue;
            // A little larger than what is shown, so that the picture's edge is not blended with nothing.
            Rect frame = new(cell.X + Margin - 1, cell.Y + Margin - 1, cell.Width - 2 * Margin + 2, cell.Height - 2 * Margin + 2);
            // Each painter gets 100 by 100 units whatever its cell's width, and leaving the block
            // drops any scaling or turning it did.
            using (painter.Within(frame, 100, 100)) paint(painter);
        }
    }

    /// <param name="aspect">How many times wider than high the picture is shown.</param>
    static void Letter(Painter p, string text, Rect place, float aspect, Color color)
    {
        using var squeezed = p.Save();
        // Squeezes the letters so that they look right once the picture is stretched. Multiplying
        // the place by the same aspect keeps it where it was: with 4, x = 13 becomes 52 and is
        // drawn at 13.
        p.Scale(1 / aspect, 1);
        p.Text(text, new(place.X * aspect, place.Y, place.Width * aspect, place.Height), place.Height, color);
    }

    /// <summary>
    /// Centred on the left edge, so just its right half is in the picture; the other side of the
    /// vehicle supplies the rest.
    /// </summary>
    static void Badge(Painter p) => p.Ellipse(0, 50, 13, 26, Chrome);

    static void Bulb(Painter p, float x, float y, float across, float down)
    {
        // From the outside in, since each ellipse covers the middle of the one before and leaves a
        // ring of it.
        p.Ellipse(x, y, across, down, Steel);
        p.Ellipse(x, y, across * 0.86f, down * 0.86f, Slate);
        p.Ellipse(x, y, across * 0.78f, down * 0.78f, Color.Hex(0xDCE9F0));
        p.Ellipse(x, y, across * 0.5f, down * 0.5f, Lens);
    }

    /// <summary>
    /// Turns add up from one pass to the next, by 72 degrees for a count of 5, so draw has to paint
    /// the same thing at the same place each time. The saved state is restored at the end.
    /// </summary>
    static void Around(Painter p, float x, float y, int count, Action draw)
    {
        using var saved = p.Save();
        for (int i = 0; i < count; i++)
        {
            draw();
            p.Rotate(360f / count, x, y);
        }
    }
}
