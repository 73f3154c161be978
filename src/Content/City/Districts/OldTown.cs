/*
 * Fills a lot with two rows of touching houses, one along the front and one down the -x side,
 * around a lawn. Fill calls Terrace for each row. Terrace cuts the row into widths, takes a design
 * from Townhouse, may pass it through WithShop, and builds it. Build returns the door, and LiveAt
 * records it in site.Parts if the building is no shop.
 */
namespace Quayside.Content;

/// <summary>Terraces of narrow, brightly plastered houses with tiled roofs and small shops.</summary>
static class OldTown
{
    /// <summary>
    /// Townhouse builds to this depth and Fill keeps the same length free in the side row, so both
    /// must follow one value.
    /// </summary>
    const float Depth = 12f;

    public static readonly Color[] Plaster =
    [
        Color.Hex(0xF2C879), Color.Hex(0xE8946F), Color.Hex(0xF4E6C8), Color.Hex(0xA9CBB0), Color.Hex(0x93B9D6),
        Color.Hex(0xE6A9A3), Color.Hex(0xD9705A), Color.Hex(0xF5DC9A), Color.Hex(0x7FA6B8),
    ];

    public static readonly Color[] Tiles = [Color.Hex(0xD0704A), Color.Hex(0xBC5F42), Color.Hex(0xD98558), Color.Hex(0x6F7784)];
    public static readonly Color[] Bricks = [Color.Hex(0xD68468), Color.Hex(0xC2705C), Color.Hex(0xE6C09A)];

    static readonly Color[] ShopColors = [Palette.Forest, Palette.Maroon, Palette.Navy, Palette.Teal, Palette.Brown, Palette.Red];
    static readonly Roof[] Roofs = [Roof.Gable, Roof.Gable, Roof.FrontGable, Roof.SteppedGable, Roof.Mansard];

    // None of these can be entered, so none may sound like a shop that the player is looking for.
    static readonly string[] Trades =
    [
        "Books & Maps", "Florist", "Barber", "Clockmaker", "Antiques", "Laundry", "Ship's Chandler", "Post Office",
        "Optician", "Records", "Toys", "Gallery", "Locksmith", "Stationer", "Photo Studio", "Cobbler",
    ];

    public static void Fill(Site site, Lot lot)
    {
        site.Pave(Cover.Cobbles, lot);
        Terrace(site, lot, -lot.Width / 2, lot.Width / 2, 4);
        var sideStreet = new Lot(lot.At(-lot.Width / 2, lot.Depth / 2, 90), lot.Depth, lot.Width);
        // Turned by 90, the side lot has its +x towards the front street. Ending the row 12 short
        // there leaves room for the front terrace.
        Terrace(site.At(sideStreet.Front), sideStreet, -lot.Depth / 2, lot.Depth / 2 - Depth, 3);
        site.Pave(Cover.Lawn, -4, 15, 16, 35);
        site.Tree(1, 22, 1.5f);
        site.Tree(11, 30, 1.2f, site.Dice.OneIn(3) ? Site.Blossom : null);
    }

    /// <summary>Gives a building a shop front with a sign and perhaps an awning.</summary>
    public static Building WithShop(Building design, Rng dice)
    {
        var trade = dice.Range(0, Trades.Length);
        // The index sets the colour too, so a trade keeps its colour: 7, the Post Office, gives 7
        // % 6 = 1, Maroon.
        var color = ShopColors[trade % ShopColors.Length];
        return design with
        {
            Frontage = dice.Pick(Frontage.Shops),
            Sign = new Sign(Trades[trade], color, Palette.Cream, Font.Serif),
            Awning = dice.OneIn(3) ? null : color.Shaded(1.25f),
        };
    }

    public static Building Townhouse(float width, Rng dice)
    {
        var facade = dice.Pick([Facade.Shutters, Facade.Shutters, Facade.Stucco, Facade.Stucco, Facade.Brick]);
        return new Building(width, Depth, dice.Range(1, 4) + (dice.OneIn(3) ? 1 : 0), facade,
            dice.Pick(facade == Facade.Brick ? Bricks : Plaster))
        {
            Frontage = dice.Pick(Frontage.Homes),
            Roof = dice.Pick(Roofs),
            RoofColor = dice.Pick(Tiles),
        };
    }

    /// <summary>Records a door that opens straight onto the pavement as a house.</summary>
    public static void LiveAt(Site site, Lot lot, HouseKind kind, Spot door)
    {
        // Clamp keeps the first parking place 6 from either end and throws if the lot is narrower
        // than 12. The second lies 9 towards the middle: 15 gives 15 and 6, -15 gives -15 and -6.
        var along = Math.Clamp(lot.Front.ToLocal(door).X, 6 - lot.Width / 2, lot.Width / 2 - 6);
        site.Parts.Houses.Add(new House(kind, door, new Zone(door.Offset(0, 2.1f), 2, 0.6f),
            [lot.Kerb(along), lot.Kerb(along - MathF.CopySign(9, along))]));
    }

    static void Terrace(Site site, Lot lot, float left, float right, int houses)
    {
        // Neighbours share an edge, so the row has no gaps. Only inner edges shift, as i % houses
        // is 0 at both ends: a row of 40 with 4 houses is cut near -10, 0 and 10, giving widths
        // from 8.4 to 11.6.
        var edges = Enumerable.Range(0, houses + 1)
            .Select(i =>
                float.Lerp(left, right, (float)i / houses) + (i % houses == 0 ? 0 : site.Dice.Range(-0.8f, 0.8f))).ToArray();
        for (var i = 0; i < houses; i++)
        {
            var design = Townhouse(edges[i + 1] - edges[i], site.Dice);
            var isShop = site.Dice.Value < 0.45f;
            var front = site.At((edges[i] + edges[i + 1]) / 2, 0);
            var door = front.Build(isShop ? WithShop(design, site.Dice) : design);
            if (site.Dice.OneIn(2)) front.DoorPots();
            if (!isShop) LiveAt(site, lot, HouseKind.Townhouse, door);
        }
    }
}
