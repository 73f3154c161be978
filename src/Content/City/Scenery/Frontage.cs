/*
 * Paints the ground floors of buildings, with the door and window bays of all frontages side by
 * side on one sheet. Creating a frontage reserves two places in Bays and remembers their
 * rectangles; Material then paints each reserved bay into its place. Site.AddGroundFloor draws one
 * quad per bay and picks Door for the middle of the front and Window elsewhere, so these bays are
 * never tiled as those of Facade are. The order of the static fields matters: colours and Bays
 * first, then the frontages, then Material.
 */
namespace Quayside.Content;

/// <summary>A ground floor: one bay with a door and one without, which fills the rest. All share one picture.</summary>
sealed class Frontage
{
    const int Columns = 8;
    /// <summary>
    /// Eight by four gives 32 places, of which the frontages below take 30. One more frontage fits;
    /// after that the sheet needs another row, or Reserve would hand out rectangles beyond the
    /// picture.
    /// </summary>
    const int Rows = 4;

    static readonly Color Plinth = Color.Hex(0x8D8A84);
    static readonly Color[] Wares =
        [Palette.Red, Palette.Yellow, Palette.Mint, Palette.Cream, Palette.Orange, Palette.Sky, Palette.Pink];
    /// <summary>
    /// Must be created before the first frontage, whose constructor already adds to it.
    /// </summary>
    static readonly List<Action<BayPainter>> Bays = [];

    public static readonly Frontage[] Shops =
        [Shop(Palette.Forest, Shelves), Shop(Palette.Maroon, Tables), Shop(Palette.Navy, Frames), Shop(Palette.Cream, Clothes)];
    public static readonly Frontage Gunsmith = Shop(Palette.Olive, Rifles);
    public static readonly Frontage[] Homes = [Home(Palette.Maroon), Home(Palette.Navy), Home(Palette.Forest)];
    public static readonly Frontage Lobby = new(4.6f, b => Glazing(b, door: true), b => Glazing(b, door: false));
    public static readonly Frontage Arcade = new(4.6f, b => Arch(b, door: true), b => Arch(b, door: false));
    public static readonly Frontage Cottage = new(3.4f, CottageDoor, b => { Facade.Boards(b); Facade.CottageWindow(b); });
    public static readonly Frontage Garage = new(3.8f, GarageDoor, Facade.Boards);
    public static readonly Frontage Works = new(5f, WorksDoor, b => RollerDoor(b, Palette.Steel));
    public static readonly Frontage Engines = new(5f, WorksDoor, b => RollerDoor(b, Palette.Red));

    /// <summary>Plain ribbed metal, for the sides of sheds.</summary>
    public static readonly Frontage Blank = new(5f, WorksDoor, b => { Facade.Ribs(b); Base(b); });

    public static readonly Material Material = WallSheet.Paint("frontages", Columns, Rows, 256, (painter, bay) =>
    {
        // The last places are not reserved and stay unpainted; without the check they would index
        // past the end of the list.
        if (bay < Bays.Count) Bays[bay](painter);
    });

    /// <summary>
    /// The door is reserved first, so a frontage's window always has the next number after its
    /// door.
    /// </summary>
    Frontage(float bayWidth, Action<BayPainter> door, Action<BayPainter> window) =>
        (BayWidth, Door, Window) = (bayWidth, Reserve(door), Reserve(window));

    /// <summary>
    /// Only a target. The front also needs an odd number of bays to have a middle one for the door:
    /// 14 across at 3.4 rounds to 4, which becomes 5 bays of 2.8.
    /// </summary>
    public float BayWidth { get; }
    public Rect Door { get; }
    public Rect Window { get; }

    static Rect Reserve(Action<BayPainter> paint)
    {
        // The number stands for both the painter's place in the list and the place on the sheet,
        // row by row. Bay 13 gets column 5 of row 1, so its rectangle starts at 0.625, 0.25. The
        // small inset keeps the neighbouring bays from bleeding in at the edges.
        var bay = Bays.Count;
        Bays.Add(paint);
        return new Rect((float)(bay % Columns) / Columns, (float)(bay / Columns) / Rows, 1f / Columns, 1f / Rows).Inset(0.001f);
    }

    /// <summary>
    /// Called before doors are painted, so that they cut through the plinth down to the ground at
    /// 100.
    /// </summary>
    static void Base(BayPainter b) => b.Part(0, 92, 100, 8, Plinth);

    static Frontage Shop(Color joinery, Action<BayPainter> display) => new(3.4f, b =>
    {
        ShopFrame(b, joinery);
        b.Glass(12, 32, 76, 9);
        foreach (var x in new[] { 12, 74 }) b.Glass(x, 44, 14, 40);
        b.Part(30, 43, 40, 57, joinery.Shaded(0.75f));
        b.Glass(35, 47, 30, 36);
        b.Part(62, 68, 2, 10, Palette.Gold);
    }, b =>
    {
        ShopFrame(b, joinery);
        b.Glass(12, 32, 76, 9);
        b.Glass(12, 44, 76, 40);
        // Comes last because the wares are painted over the glass, which spans 12 to 88 across and
        // 44 to 84 down.
        display(b);
    });

    static void Shelves(BayPainter b)
    {
        foreach (var shelf in new[] { 58, 70, 82 })
        {
            for (var x = 14; x < 84; x += 6)
            {
                // Needed twice, to stand the item on its shelf and to size it. Items are at most
                // 5.4 wide at steps of 6, so they never overlap.
                var height = b.Dice.Range(4f, 8f);
                b.Part(x, shelf - height, b.Dice.Range(3f, 5.4f), height, b.Dice.Pick(Wares).Shaded(0.85f), b.Dice.Range(0, 3));
            }
            b.Part(12, shelf, 76, 1.4f, Palette.Stone);
        }
    }

    static void Rifles(BayPainter b)
    {
        b.Part(14, 46, 72, 36, Palette.Sand);
        foreach (var y in new[] { 51, 62, 73 })
        {
            b.Part(20, y, 18, 5, Palette.DarkWood, 1);
            b.Part(36, y, 26, 3, Palette.Charcoal);
            b.Part(60, y + 0.4f, 21, 1.2f, Palette.Charcoal);
            b.Part(46, y + 2, 4, 5, Palette.Charcoal, 1);
        }
    }

    static void Tables(BayPainter b)
    {
        foreach (var x in new[] { 31, 69 })
        {
            b.Part(x - 0.4f, 44, 0.8f, 8, Palette.Charcoal);
            b.Part(x - 5, 51, 10, 4, Palette.Gold, 2);
            b.Part(x - 10, 75, 20, 5, Palette.White, 1);
            b.Part(x - 1.2f, 68, 2.4f, 7, Palette.Forest, 1);
            foreach (var chair in new[] { x - 14, x + 12 }) b.Part(chair, 70, 2, 14, Palette.DarkWood);
        }
    }

    static void Frames(BayPainter b)
    {
        foreach (var x in new[] { 17, 41, 65 })
            foreach (var y in new[] { 49, 66 })
            {
                b.Part(x, y, 18, 13, Palette.White);
                b.Part(x + 1.5f, y + 1.2f, 15, 7, b.Dice.Pick(Wares));
                b.Part(x + 1.5f, y + 9.6f, 10, 1.2f, Palette.Grey);
            }
    }

    static void Clothes(BayPainter b)
    {
        // Each x is the middle of a figure; its parts are laid out evenly to both sides, and the
        // legs end at 84 with the glass.
        foreach (var (x, color) in new[] { (26, Palette.Coral), (50, Palette.Yellow), (74, Palette.Mint) })
        {
            b.Part(x - 2.6f, 50, 5.2f, 5, Palette.Stone, 3);
            b.Part(x - 7.5f, 56, 15, 6, color, 3);
            b.Part(x - 4.6f, 56, 9.2f, 14, color, 1);
            foreach (var leg in new[] { x - 4.4f, x + 0.4f }) b.Part(leg, 70, 4, 14, Palette.Navy);
        }
    }

    static void ShopFrame(BayPainter b, Color joinery)
    {
        b.Lit = 1;
        Base(b);
        // Leaves the top 28 as bare wall for the sign, which Site.Build hangs at 3.65 on a ground
        // floor of 4.2, or about y = 13.
        b.Part(7, 28, 86, 72, joinery);
        b.Shade(13, 88, 74, 7, 0.2f);
    }

    static Frontage Home(Color paint) => new(3.1f, b =>
    {
        Rustication(b);
        b.Lit = 1;
        b.Part(26, 27, 48, 73, Palette.White);
        b.Ledge(22, 23, 56, 4, Palette.White);
        b.Glass(32, 31, 36, 9);
        PanelDoor(b, 32, 43, 36, 57, paint);
    }, b =>
    {
        Rustication(b);
        b.Window(30, 32, 40, 42, Palette.White, 2, 2);
        b.Ledge(25, 76, 50, 3, Palette.White);
    });

    static void Rustication(BayPainter b)
    {
        b.Shade(0, 0, 100, 100, 0.07f);
        for (var y = 8; y < 92; y += 12) b.Shade(0, y, 100, 1.2f, 0.16f);
        Base(b);
    }

    static void PanelDoor(BayPainter b, float x, float y, float width, float height, Color paint)
    {
        b.Part(x, y, width, height, paint);
        // Panels 0 and 1 are the upper pair, 2 and 3 the lower. Shares of the door's size let one
        // routine serve every door: at x = 32 and width 36, the columns start at 36.68 and 52.16.
        for (var panel = 0; panel < 4; panel++)
            b.Shade(x + width * (panel % 2 == 0 ? 0.13f : 0.56f), y + height * (panel < 2 ? 0.08f : 0.55f), width * 0.31f,
                height * 0.36f, 0.22f);
        b.Part(x + width * 0.86f, y + height * 0.48f, 3, 3, Palette.Gold, 2);
    }

    static void Glazing(BayPainter b, bool door)
    {
        b.Lit = 1;
        b.Part(6, 22, 88, 78, Palette.Charcoal);
        b.Glass(8, 24, 84, 20);
        b.Glass(8, 46, 84, door ? 52 : 49);
        // Half the post's width is taken off, so 49.2 puts the middle post's centre at 50.
        foreach (var x in door ? new[] { 26, 49.2f, 72.4f } : [49.2f])
            b.Part(x, 24, 1.6f, 76, door ? Palette.Steel : Palette.Charcoal);
        if (!door) return;
        foreach (var x in new[] { 45, 53.6f }) b.Part(x, 68, 1.4f, 14, Palette.Chrome);
        b.Part(26, 44, 48, 2.4f, Palette.Steel);
    }

    static void Arch(BayPainter b, bool door)
    {
        b.Bricks(3, 8, 0.07f);
        b.Lit = 1;
        Base(b);
        // A corner radius of half the width makes the top a semicircle, centred at y = 45.
        b.Part(23, 18, 54, 60, Palette.Cream, 27);
        b.Glass(28, 23, 44, 50, 22);
        // Squares off the lower part from the arch's centre down and hides the glass there,
        // leaving a half-round fanlight above.
        b.Part(23, 45, 54, door ? 55 : 39, Palette.Cream);
        if (door)
        {
            foreach (var x in new[] { 28, 50.4f }) PanelDoor(b, x, 48, 21.6f, 52, Palette.DarkWood);
            return;
        }
        b.Glass(28, 47, 44, 33);
        b.Part(49, 23, 2, 58, Palette.Cream);
    }

    static void CottageDoor(BayPainter b)
    {
        Facade.Boards(b);
        b.Lit = 1;
        b.Part(31, 22, 38, 78, Palette.White);
        PanelDoor(b, 35, 26, 30, 74, Palette.Maroon);
        // Painted over the finished door, so the pane replaces most of its upper panels.
        b.Glass(39, 31, 22, 20);
    }

    static void GarageDoor(BayPainter b)
    {
        Facade.Boards(b);
        b.Part(10, 20, 80, 80, Palette.White);
        // Four rows of four panels; the first row is shaded far more darkly than the others.
        for (var y = 24; y < 100; y += 19)
            for (var x = 14; x < 86; x += 18) b.Shade(x + 1, y + 2, 16, 14, y == 24 ? 0.55f : 0.1f);
    }

    static void WorksDoor(BayPainter b)
    {
        Facade.Ribs(b);
        Base(b);
        b.Part(36, 50, 28, 50, Palette.Charcoal);
        b.Part(38, 52, 24, 48, Palette.Denim);
        b.Lit = 1;
        b.Glass(43, 57, 14, 12);
        b.Part(58, 76, 3, 1.5f, Palette.Chrome);
        b.Window(72, 54, 20, 18, Palette.Steel, 2, 1);
    }

    static void RollerDoor(BayPainter b, Color paint)
    {
        Facade.Ribs(b);
        Base(b);
        b.Part(8, 19, 84, 81, Palette.Charcoal);
        b.Part(11, 23, 78, 77, paint);
        for (var y = 27; y < 100; y += 6) b.Shade(11, y, 78, 1.2f, 0.22f);
        for (var x = 17; x < 80; x += 17) b.Glass(x, 46, 14, 6);
        // The yellow marks sit on the 3 of dark frame left showing on each side of the shutter, at
        // 8 to 11 and 89 to 92.
        for (var y = 70; y < 100; y += 10)
            foreach (var x in new[] { 8, 89 }) b.Part(x, y, 3, 5, Palette.Yellow);
    }
}
