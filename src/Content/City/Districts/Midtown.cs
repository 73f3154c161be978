/*
 * Fills a lot with a block of flats along the front and, in two cases out of three, a second one
 * along the side street; otherwise a garden takes its place. Flats designs and builds either block
 * from its width and depth, then adds balconies or something on the roof.
 */
namespace Quayside.Content;

/// <summary>Blocks of flats, some over shops, with green courtyards.</summary>
static class Midtown
{
    static readonly Color[] Render =
        [Color.Hex(0xEDE3D0), Color.Hex(0xD9D6CF), Color.Hex(0xE3C9A0), Color.Hex(0xBFCAD0), Color.Hex(0xD7B4A0)];
    static readonly Color[] Accents = [Palette.Coral, Palette.Teal, Palette.White, Palette.Denim, Palette.Gold];

    public static void Fill(Site site, Lot lot)
    {
        site.Pave(Cover.Lawn, lot);
        site.Pave(Cover.Pavement, -19, 0, 19, 3);
        site.Pave(Cover.Pavement, -19, 3, -16, 38);
        Flats(site, lot, 0, 34.5f, 14);

        // The side street's lot is turned by 90 degrees, so width and depth change places and
        // Flats can treat it like any other front.
        var sideStreet = new Lot(lot.At(-lot.Width / 2, lot.Depth / 2, 90), lot.Depth, lot.Width);
        if (site.Dice.OneIn(3)) Garden(site);
        else Flats(site.At(sideStreet.Front), sideStreet, -8.5f, 18, 13);
        site.Tree(5, 24, 1.2f);
        site.Tree(12, 31, 1.1f);
        site.Skip(14, 18, 0, Palette.Forest);
    }

    static void Flats(Site site, Lot lot, float x, float width, float depth)
    {
        var dice = site.Dice;
        var (isBrick, isShop) = (dice.OneIn(2), dice.OneIn(3));
        var design = new Building(width, depth, dice.Range(3, 7), isBrick ? Facade.Brick
            : Facade.Flats, dice.Pick(isBrick ? OldTown.Bricks : Render))
        {
            Frontage = dice.Pick(Frontage.Homes),
            Trim = isBrick ? Palette.Stone : Palette.White,
        };
        var front = site.At(x, 1.5f);
        var door = front.Build(isShop ? OldTown.WithShop(design, dice) : design);
        // Only a block without a shop registers its door as a home, since a shop takes up the
        // ground floor.
        if (!isShop) OldTown.LiveAt(site, lot, HouseKind.Flat, door);
        front.DoorPots();
        if (!isBrick) front.Balconies(design, dice.Pick(Accents));
        else if (dice.OneIn(2)) WaterTower(front.At(width / 2 - 3, depth - 3, y: design.Height));
        else if (width > 30) front.At(-10, 1.5f, y: design.Height).Billboard(10, 1.4f);
    }

    static void Garden(Site site)
    {
        site.Hedge(-15.8f, 19, -15, 36);
        site.Tree(-9, 23, 1.1f, Site.Copper);
        site.Tree(-7, 33, 1.2f);
        site.At(-16.8f, 27, -90).Bench();
    }

    static void WaterTower(Site site) => site.Draw(Sight.Far, m =>
    {
        m.Paint(Palette.Charcoal);
        foreach (var leg in Outlines.Circle(1.3f, 4)) m.Cylinder(leg.AtHeight(0), 0.12f, 2, 3, caps: false);
        // Ring 1 is the conical roof in slate; null leaves the wood colour on the tank, which
        // stands on legs 2 high.
        m.Paint(Palette.Wood)
            .Lathe([new(1.6f, 2), new(1.6f, 4.6f), new(0, 5.6f)], 8, paint: (ring, _) => ring == 1 ? Palette.Slate : null);
    });
}
