/*
 * Fills a lot with a warehouse, a brick mill, a tank farm or a container yard. Fill paves the
 * ground and lets the dice choose, with the warehouse and the mill coming up more often than the
 * other two. Positions are fixed numbers within the site, so parts that touch, such as the mill
 * and its porch, must be moved together.
 */
namespace Quayside.Content;

/// <summary>Sheds, mills, tanks and chimneys.</summary>
static class Industry
{
    public static readonly Color[] Cladding =
        [Color.Hex(0x9FB4C4), Color.Hex(0xD8D4C8), Color.Hex(0x8FA898), Color.Hex(0xC9A87C), Color.Hex(0xB5786A)];

    static readonly string[] Works =
        ["BRINE & SONS CANNERY", "ISLAND ROPE WORKS", "GANNET STEEL", "COLD STORAGE", "PAPER MILL", "MARINE ENGINES"];

    public static void Fill(Site site, Lot lot)
    {
        site.Pave(Cover.Concrete, lot);
        switch (site.Dice.Range(0, 7))
        {
            case < 3:
                Store(site);
                break;
            case < 5:
                Mill(site);
                break;
            case 5:
                TankFarm(site, lot);
                break;
            default:
                StockYard(site, lot);
                break;
        }
    }

    /// <summary>
    /// A single tall storey with a barrel roof; callers change other details using a with
    /// expression, as Store does for the roof.
    /// </summary>
    public static Building Shed(float width, float depth, Color color) => new(width, depth, 1, Facade.Shed, color)
    {
        Frontage = Frontage.Works, Flanks = Frontage.Blank, GroundFloor = 4.8f, Roof = Roof.Barrel, RoofColor =
            Palette.Steel, Trim = Palette.Slate,
    };

    static Sign Name(Site site) => new(site.Dice.Pick(Works), Palette.Slate);

    static void Store(Site site)
    {
        // Barrel is listed twice, so it is picked twice as often as the flat roof.
        var design = Shed(25, 27, site.Dice.Pick(Cladding)) with { Roof = site.Dice.Pick([Roof.Barrel, Roof.Barrel, Roof.Flat]) };
        site.At(-4, 9).Build(design);
        site.Sign(Name(site), -4, 5.8f, 9, 13);
        site.Driveway(-15, 7);
        site.Containers(14, 28, site.Dice.Range(1, 3));
        site.Crates(13, 14);
        site.Barrels(16, 8);
        if (site.Dice.OneIn(2)) site.Trailer(-10, 5, 90, site.Dice.Pick([Palette.Red, Palette.Blue, Palette.Green]));
    }

    static void Mill(Site site)
    {
        var design = new Building(30, 24, site.Dice.Range(2, 4), Facade.Mill, site.Dice.Pick(OldTown.Bricks))
        {
            Roof = Roof.Sawtooth, RoofColor = Palette.Slate,
        };
        site.At(-2, 4).Build(design);
        // No upper storeys, only a ground floor 4 high. It starts at 1.5 and is 2.5 deep, so its
        // back meets the mill's front at 4.
        site.At(-2, 1.5f).Build(new Building(10, 2.5f, 0, Facade.Mill, Palette.Steel)
        {
            Frontage = Frontage.Blank, GroundFloor = 4,
        });
        site.Sign(Name(site), -2, design.Height - 0.2f, 4, 16);
        site.Barrels(15.5f, 6);
        site.Skip(16, 14, 90, Palette.Rust, 4);

        var (chimney, height) = (site.At(12, 33), site.Dice.Range(28f, 42f));
        chimney.Round(2, height);
        chimney.Draw(Sight.Always, m =>
        {
            m.Smooth = true;
            // Ring 0 is the shaft in the mill's own brick. Above it come three bands of 3 each,
            // white, red and white, so the height must be more than 9; the dice give at least 28.
            m.Paint(Palette.Black).Lathe(
                [new(2.2f, 0), new(1.5f, height - 9), new(1.43f, height - 6), new(1.36f, height - 3), new(1.3f, height)], 10,
                paint: (ring, _) => ring == 0 ? design.Wall : ring == 2 ? Palette.Red : Palette.White);
        });
    }

    static void TankFarm(Site site, Lot lot)
    {
        var band = site.Dice.Pick([Palette.Blue, Palette.Orange, Palette.Green]);
        site.Enclose(Fencing.ChainLink, lot, -4, 4);
        site.Tank(-9, 11, 6.5f, 10, Palette.White, band);
        site.Tank(-9, 28, 6.5f, 10, Palette.White, band);
        site.Tank(9, 26, 7.5f, 14, Palette.Chrome, band);
        site.Draw(Sight.Middle, m =>
        {
            // The pipes' ends reach a little way into the tanks, so that no gap shows at the
            // curved shells. Moving a tank means moving these points too.
            m.Paint(Palette.Yellow).Tube([new(-3, 4, 11), new(0, 4, 11), new(0, 4, 27), new(2, 4, 27)], 0.3f, 5);
            m.Paint(Palette.Red).Tube([new(-3, 5, 28), new(2, 5, 28)], 0.3f, 5);
        });
        site.Barrels(13, 8);
    }

    static void StockYard(Site site, Lot lot)
    {
        site.Enclose(Fencing.ChainLink, lot, -2, 8);
        // Places stacks side by side, one container's width apart, in two rows and only on the
        // left, which leaves the right for the heap and crates.
        for (var x = -15f; x < -4; x += Site.ContainerSide)
            foreach (var z in new[] { 11, 26 }) site.Containers(x, z, site.Dice.Range(1, 4));
        site.Heap(10, 28, 6, 3.5f, Palette.Grey);
        site.Crates(13, 12);
        site.At(13.5f, 2).Billboard();
    }
}
