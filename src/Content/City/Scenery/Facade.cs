/*
 * Defines the wall pictures for the storeys above a ground floor, or for the whole wall where
 * there is none. Each facade paints a sheet of four by four bays once, when it is constructed, and
 * Site.DrawStoreys repeats that sheet over a wall from a random bay: 10 bays by 6 storeys take 2.5
 * by 1.5 sheets. What is painted must therefore join up at all four edges of a bay. A bay measures
 * 100 by 100 whatever its real size, with y running downwards.
 */
namespace Quayside.Content;

/// <summary>The look of a building's storeys: a tiling picture of bays, and the size of one bay in metres.</summary>
sealed class Facade(string name, float bayWidth, float storeyHeight, Action<BayPainter> paint)
{
    /// <summary>The picture holds this many bays each way, so that curtains and lights vary.</summary>
    public const int Bays = 4;

    static readonly Color Frame = Color.Hex(0xF4F1EA);
    static readonly Color DarkFrame = Color.Hex(0x3A3F47);
    static readonly Color Sill = Color.Hex(0xE4DED0);

    public static readonly Facade Shutters = new("shutters", 3.1f, 3.2f, b =>
    {
        b.Window(36, 22, 28, 52, Frame, 2, 3);
        foreach (var x in new[] { 19f, 67f })
        {
            b.Part(x, 20, 14, 56, Color.Hex(0x3F7562));
            for (var y = 24; y < 74; y += 5) b.Shade(x + 2, y, 10, 1.8f, 0.3f);
        }
        b.Ledge(31, 76, 38, 3.5f, Sill);
        // Two bays in three, on average, end here; the rest get a flower box over the sill.
        if (!b.Dice.OneIn(3)) return;
        b.Part(34, 71, 32, 7, Palette.DarkWood);
        // Colours alternate and heights wobble with x: 34 gives red at 66, 38 a leaf at 67, 42 red
        // at 65.
        for (var x = 34; x < 64; x += 4) b.Part(x, 65 + x % 3, 5, 6, x % 8 == 2 ? Palette.Red : Palette.Leaf, 3);
    });

    public static readonly Facade Stucco = new("stucco", 3.1f, 3.2f, b =>
    {
        b.Ledge(0, 0, 100, 3, Sill);
        b.Window(33, 26, 34, 52, Frame, 2, 3);
        b.Ledge(27, 16, 46, 5, Frame);
        b.Ledge(28, 80, 44, 3.5f, Frame);
    });

    public static readonly Facade Brick = new("brick", 3.1f, 3.2f, b =>
    {
        b.Bricks(7, 20);
        b.Window(31, 24, 38, 52, Frame, 2, 2);
        b.Ledge(26, 14, 48, 7, Sill);
        b.Ledge(26, 78, 48, 4, Sill);
    });

    public static readonly Facade Flats = new("flats", 3.6f, 3f, b =>
    {
        b.Shade(0, 0, 100, 7, 0.12f);
        b.Shade(0, 0, 1.5f, 100, 0.08f);
        b.Window(20, 26, 60, 46, Frame, 3, 1);
        b.Ledge(16, 74, 68, 3, Sill);
    });

    public static readonly Facade Ribbon = new("ribbon", 3.4f, 3.6f, b =>
    {
        b.Part(0, 22, 100, 56, DarkFrame);
        b.Glass(1, 24, 48, 52);
        // The panes leave 1 free at either side and 2 between them, so the bars are equally wide
        // within a bay and across its joint.
        b.Glass(51, 24, 48, 52);
        b.Shade(0, 78, 100, 4, 0.15f);
    });

    /// <summary>
    /// Site compares with this very instance to give a building a glass surface and a stronger fade
    /// up the wall.
    /// </summary>
    public static readonly Facade Curtain = new("curtain wall", 3.4f, 3.6f, b =>
    {
        b.TintedGlass(0, 0, 50, 76);
        b.TintedGlass(50, 0, 50, 76);
        b.Shade(0, 76, 100, 24, 0.32f);
        // No post stands at 100, because the next bay brings its own at 0.
        foreach (var x in new[] { 0, 50 }) b.Part(x, 0, 2.4f, 100, Palette.Steel);
        b.Part(0, 75, 100, 2, Palette.Steel);
    });

    public static readonly Facade Piers = new("piers", 3.4f, 3.6f, b =>
    {
        // The 18 left bare on each side joins the neighbour's to make a pier 36 wide.
        b.Shade(18, 0, 64, 100, 0.3f);
        b.Shade(18, 0, 3, 100, 0.25f);
        b.Window(24, 14, 52, 60, DarkFrame, 2, 1);
        b.Shade(30, 82, 40, 10, 0.14f);
    });

    public static readonly Facade Siding = new("siding", 3.4f, 2.9f, b =>
    {
        Boards(b);
        CottageWindow(b);
    });

    public static readonly Facade Mill = new("mill", 5f, 4.6f, b =>
    {
        b.Bricks(10, 26);
        b.Shade(8, 0, 3, 100, 0.2f);
        b.Shade(11, 0, 81, 100, 0.08f);
        b.Window(24, 22, 54, 52, DarkFrame, 4, 4);
        b.Ledge(20, 76, 62, 3, Sill);
    });

    public static readonly Facade Shed = new("shed", 5f, 4.6f, b =>
    {
        Ribs(b);
        b.Lit = 0.25f;
        b.Window(14, 22, 72, 16, Palette.Steel, 4, 1);
    });

    public static readonly Facade Cells = new("cells", 3.2f, 3.2f, b =>
    {
        b.Bricks(2, 4, 0.08f);
        b.Window(34, 28, 32, 26, DarkFrame, 5, 2);
        b.Shade(34, 56, 32, 20, 0.07f);
    });

    /// <summary>
    /// Has to stay below the facades, or it would collect nulls.
    /// </summary>
    public static readonly Facade[] All = [Shutters, Stucco, Brick, Flats, Ribbon, Curtain, Piers, Siding, Mill, Shed, Cells];

    public Material Material { get; } = WallSheet.Paint(name, Bays, Bays, 128, (painter, _) => paint(painter));
    /// <summary>
    /// A wish rather than a fixed size: Site.BaysAlong rounds to whole bays, so a wall of 10 with
    /// bays of 3.1 gets three of 3.33. StoreyHeight is used exactly.
    /// </summary>
    public float BayWidth => bayWidth;
    public float StoreyHeight => storeyHeight;

    public static void Boards(BayPainter b)
    {
        // A step that divides 100 keeps the boards evenly spaced from one bay to the next above.
        for (var y = 0; y < 100; y += 10) b.Shade(0, y, 100, 1.6f, 0.16f);
    }

    public static void Ribs(BayPainter b)
    {
        for (var x = 0; x < 100; x += 10) b.Shade(x, 0, 4, 100, 0.14f);
    }

    public static void CottageWindow(BayPainter b)
    {
        b.Window(30, 26, 40, 44, Frame, 2, 2);
        b.Ledge(25, 72, 50, 3.5f, Frame);
    }
}
