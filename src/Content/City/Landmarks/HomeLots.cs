/*
 * Lays out city lots as homes and gang ground: a builder paves the lot, sets buildings and props
 * on it, and returns a Place or Turf with its door, yard and parking. Coordinates are local to the
 * lot, with x running to both sides of the middle and z from the street edge inwards. Hotel,
 * Lodging and Villa send their Place through WithHome, which derives a House from it, while
 * CottageWithYard takes its House from Suburbs.Cottage. Hideout and Territory start from the Turf
 * that Ground makes and complete it with a with expression.
 */
namespace Quayside.Content;

/// <summary>The houses that the story visits, the lodgings that are open to all, and the gangs' ground.</summary>
static class HomeLots
{
    /// <summary>Half a block, with a helicopter pad on the lawn.</summary>
    public static Place Hotel(Site site, Lot lot)
    {
        var sign = new Sign("HOTEL MARISOL", Palette.Maroon, Palette.Gold, Font.Serif);
        var design = new Building(32.4f, 18, 8, Facade.Stucco, Color.Hex(0xF3D5B5))
        {
            Frontage = Frontage.Arcade, GroundFloor = 5, Roof = Roof.Mansard, RoofColor = Palette.Slate,
        };
        site.Pave(Cover.Lawn, lot);
        site.Pave(Cover.Plaza, -38, 0, -2, 16);
        site.Pave(Cover.Tarmac, -2, 0, 36, 14);
        site.Driveway(0, 34);
        // The front stands at x -20, the middle of the plaza that runs from -38 to -2, so the 32.4
        // wide building leaves 1.8 of paving at either end.
        var front = site.At(-20, 16);
        var door = front.Build(design);
        front.Sign(sign, 0, 5.8f, -0.15f, 13);
        front.Sign(sign, 0, design.Height - 1.4f, 0, 20);
        front.Awning(7, Palette.Maroon, 4.7f);
        // This path crosses the plaza paved above, hence the higher layer where the two overlap.
        site.Pave(Cover.Court, -21.5f, 0, -18.5f, 16, layer: 2);
        foreach (var x in new[] { -33, -26, -14, -7 }) site.Palm(x, 4);
        foreach (var x in new[] { -30, -10 }) site.FlowerBed(x, 13, 9, 2);
        return WithHome(HouseKind.Hotel, new Place(lot)
        {
            Door = door, Yard = site.Zone(17, 2, 34, 12), Parking = site.ParkingRow(2, 9, 3), Helipads = [site.Helipad(20, 26, 9)],
        });
    }

    /// <summary>
    /// The sign does double duty: it hangs on the house and the hoarding, and its board colour is
    /// reused for the balconies and the parasol, so one argument keeps the lodging's colours
    /// matched.
    /// </summary>
    public static Place Lodging(Site site, Lot lot, Sign sign, Color wall)
    {
        var design = new Building(32, 10, 1, Facade.Flats, wall)
        {
            Frontage = Frontage.Homes[1], Roof = Roof.Hip, RoofColor = OldTown.Tiles[0], Sign = sign,
        };
        site.Pave(Cover.Lawn, lot);
        site.Pave(Cover.Plaza, -17, 0, 17, 24);
        // The parking tarmac lies wholly inside the plaza, so it needs the higher layer, and its x
        // range matches the driveway below.
        site.Pave(Cover.Tarmac, 2, 0, 17, 19, layer: 2);
        site.Driveway(2, 17);
        var front = site.At(0, 24);
        var door = front.Build(design);
        front.Balconies(design, sign.Board);
        front.DoorPots();
        foreach (var x in new[] { -9, 9 }) site.FlowerBed(x, 23.1f, 12, 1.6f);
        foreach (var z in new[] { 9, 11, 13, 15 }) site.Lounger(-15.6f, z, -90, Palette.White);
        site.Parasol(-11, 18.5f, sign.Board);
        site.Lantern(-16, 21);
        site.Hoarding(sign, -10, 1.5f);
        site.Pool(-14, 8, -6, 16);
        foreach (var z in new[] { 5, 20 }) site.Palm(-17.5f, z);
        return WithHome(HouseKind.Hotel, new Place(lot)
        {
            Door = door, Yard = site.Zone(3, 2, 16, 10), Parking = site.ParkingRow(7, 15, 2),
        });
    }

    /// <summary>A corner cottage with an empty plot beside it, where there is room to meet and to park.</summary>
    public static Place CottageWithYard(Site site, Lot lot)
    {
        // The lot is cut in two at x 0: the cottage gets the left strip and the right one stays
        // open. The props and zones further down still use the whole lot's coordinates, so
        // positive x means the spare half.
        var (plot, spare) = (lot.Strip(-lot.Width / 2, 0), lot.Strip(0, lot.Width / 2));
        var home = Suburbs.Cottage(site.At(plot.Front), plot);
        site.At(spare.Front).Pave(Cover.Lawn, spare);
        site.Pave(Cover.Gravel, 0, 0, 18, 22);
        site.Driveway(1, 17);
        site.Tree(5, 30, 1.3f);
        site.Pine(14, 31);
        site.Tyres(17, 21);
        // The house comes ready-made from the cottage, so it keeps its own details, while the yard
        // and the two parking spots here lie on the spare half.
        return new Place(lot)
        {
            Door = home.Door, Home = home, Yard = site.Zone(1, 2, 17, 11), Parking = [site.Spot(6, 15, 180), site.Spot(13, 15, 180)],
        };
    }

    /// <summary>Half a block behind a wall.</summary>
    public static Place Villa(Site site, Lot lot)
    {
        // This design is shared: the main block uses it as it stands, and the wings copy it with a
        // smaller size and another frontage, so a change of facade or roof reaches the whole
        // villa.
        var design = new Building(22, 12, 1, Facade.Shutters, Color.Hex(0xFBF4E2))
        {
            Frontage = Frontage.Arcade, Roof = Roof.Hip, RoofColor = OldTown.Tiles[0],
        };
        site.Pave(Cover.Lawn, lot);
        site.Pave(Cover.Gravel, -18, 0, 18, 23);
        site.Driveway(-9, 9);
        var door = site.At(0, 23).Build(design);
        site.At(0, 23).Awning(5, Palette.Navy, 4);
        site.Pool(24, 12, 32, 30);
        foreach (var side in new[] { -1, 1 })
        {
            // The main block is 22 wide and ends at x 11. A wing 8 wide, centred on 15, spans 11
            // to 19, so it meets the block exactly, set 2 further back. Changing either width
            // means moving the wings.
            site.At(side * 15, 25).Build(design with { Width = 8, Depth = 9, Storeys = 0, Frontage = Frontage.Homes[2] });
            // The front wall runs from 9.5 to 37.5 on either side, leaving the driveway between -9
            // and 9 open. The side walls begin at z 0.7, where the front wall's thickness ends.
            site.Wall(side * 23.5f - 14, 0.2f, side * 23.5f + 14, 0.7f, 1.5f, Palette.Cream);
            site.Wall(side * 37.3f - 0.25f, 0.7f, side * 37.3f + 0.25f, 37.5f, 1.5f, Palette.Cream);
            site.Lantern(side * 10, 1.6f);
            foreach (var z in new[] { 5, 13, 21 }) site.Palm(side * 20, z);
        }
        site.Fountain(-29, 18, 3.4f);
        return WithHome(HouseKind.Villa, new Place(lot)
        {
            Door = door, Yard = site.Zone(-8, 3, 8, 16), Parking = [site.Spot(13, 13, 180), site.Spot(-13, 13, 180)], Posts =
                [door.Offset(-3, 1), door.Offset(3, 1)],
        });
    }

    /// <summary>
    /// Builds a walled shop with living quarters beside it. The brick and the shopfront are drawn
    /// by dice once, into the design, so the quarters, being a copy of it, share the brick but
    /// replace the frontage.
    /// </summary>
    public static Turf Hideout(Site site, Lot lot, string name)
    {
        var design = new Building(21, 11, 1, Facade.Brick, site.Dice.Pick(OldTown.Bricks).Shaded(0.85f))
        {
            Frontage = Frontage.Shops[site.Dice.Range(0, 3)], Flanks = Frontage.Blank, Trim = Palette.Charcoal, Sign =
                new Sign(name, Palette.Black, Palette.Yellow),
        };
        site.Pave(Cover.Tarmac, lot);
        Walled(site, lot);
        var door = site.At(-7.5f, 26).Build(design);
        // The shop spans x -18 to 3 and the quarters 3 to 18, so the two stand wall to wall, with
        // the quarters 2 further back.
        var quarters = site.At(10.5f, 28).Build(design with
        {
            Width = 15,
            Depth = 9,
            Storeys = 2,
            Frontage = Frontage.Homes[0],
            Sign = null,
        });
        site.Containers(-16, 12, 1);
        site.Barrels(-16, 22);
        site.Tyres(17, 24);
        site.Skip(-14, 24.8f, 0, Palette.Maroon);
        site.Crates(16, 5);
        Spot[] parking = [site.Spot(13.5f, 12, 180), site.Spot(-10.5f, 10, 180)];
        // Ground supplies the yard, posts, flags and cash spot about z 14, and the with expression
        // adds the rest. The house has its own door, that of the quarters, but shares the parking
        // spots with the turf.
        return Ground(site, lot, 14) with
        {
            Door = door,
            Parking = parking,
            Home = new House(HouseKind.Hideout, quarters, new Zone(quarters.Offset(0, 4), 3, 3), parking),
        };
    }

    /// <summary>A basketball court, a market or a scrap yard, as suits the district.</summary>
    public static Turf Territory(Site site, Lot lot)
    {
        // A district that is not named here falls through to the basketball court, so a new
        // district gets one unless a branch is added.
        if (lot.District == District.Industry) ScrapYard(site, lot);
        else if (lot.District is District.OldTown or District.Downtown) Market(site, lot);
        else Court(site, lot);
        return Ground(site, lot, 19) with { Door = site.Spot(0, 21, 180), Parking = [lot.Kerb(-4), lot.Kerb(6)] };
    }

    /// <summary>
    /// The yard, posts, cash spot and rear flag move with the middle, while the two front flags
    /// stay at z 2. With a middle of 14 the yard runs from z 7 to 21, the cash lies at 17 and the
    /// rear flag stands at 22. The ring of posts has a radius of 5.5, which keeps it inside the
    /// yard's half width of 7.
    /// </summary>
    static Turf Ground(Site site, Lot lot, float middle) => new(lot)
    {
        Yard = site.Zone(-7, middle - 7, 7, middle + 7),
        Posts = [.. Outlines.Circle(5.5f, 6).Select(p => site.Spot(p.X, middle + p.Y, 180))],
        Flags = [site.Flagpole(-9, 2, null), site.Flagpole(9, 2, null), site.Flagpole(-9, middle + 8, null)],
        Cash = site.Spot(-7.5f, middle + 3),
    };

    /// <summary>
    /// Reads the door, parking and helipads from the place it is given, so a caller must set them
    /// first; a later change to the place would not reach the house. The house's zone is centred on
    /// a spot offset by 4 from the door.
    /// </summary>
    static Place WithHome(HouseKind kind, Place place) =>
        place with
        {
            Home = new House(kind, place.Door, new Zone(place.Door.Offset(0, 4), 2.4f, 2.4f), place.Parking)
            {
                Helipads = place.Helipads,
            },
        };

    static void Walled(Site site, Lot lot)
    {
        // The middle line of a side wall, whose faces lie 0.2 to either side of it.
        var (side, brick) = (lot.Width / 2 - 0.6f, OldTown.Bricks[1]);
        site.Driveway(-8, 8);
        foreach (var sign in new[] { -1, 1 })
        {
            site.Wall(sign * side - 0.2f, 0.6f, sign * side + 0.2f, lot.Depth - 1, 2.2f, brick);
            // The front pieces have a fixed length, so the opening depends on the lot. On a lot 40
            // wide, side is 19.4 and a piece runs from 11.2 to 19.6, clear of the driveway's edge
            // at 8. Below a width of 33.6 the pieces would reach into the driveway.
            site.Wall(sign * (side - 4) - 4.2f, 0.2f, sign * (side - 4) + 4.2f, 0.6f, 2.2f, brick);
            site.Graffiti(sign * (side - 4), 0.2f);
            site.Graffiti(sign * (side - 0.2f), 21, sign * 90);
        }
        // The loop above paints the inner faces of the side walls; this one goes on the outer face
        // of the left wall.
        site.Graffiti(-side - 0.2f, 9, 90);
        site.Floodlight(17, 2, -30, 8);
    }

    static void ScrapYard(Site site, Lot lot)
    {
        site.Pave(Cover.Dirt, lot);
        site.Enclose(Fencing.ChainLink, lot, -8, 8);
        // Territory's yard covers x -7 to 7 and z 12 to 26, so the scrap is set round it. Keep
        // that patch open when adding to the yard.
        site.Heap(-11, 31, 5.5f, 3.4f, Palette.Rust, [Palette.Steel, Palette.Charcoal, Palette.Denim]);
        site.Containers(15.5f, 14, 2);
        site.At(6, 34, 90).Containers(0, 0, 1);
        site.Crates(-14, 10);
        site.Barrels(-14, 17);
    }

    static void Market(Site site, Lot lot)
    {
        site.Pave(Cover.Cobbles, lot);
        // The stalls stand at z 32, behind the yard that ends at 26. Each draws its own colour, so
        // neighbours may match.
        foreach (var x in new[] { -9, -3, 3 })
            ServiceLots.MarketStall(site.At(x, 32), site.Dice.Pick([Palette.Red, Palette.Teal, Palette.Orange]));
        foreach (var x in new[] { -15, 15 })
        {
            foreach (var z in new[] { 5, 19, 33 }) site.Tree(x, z, 1.1f);
            // The sign of x gives the left bench a yaw of 90 and the right one -90, so the pair
            // mirror each other.
            site.At(x, 12, -MathF.Sign(x) * 90).Bench();
            site.Lantern(x, 26);
        }
    }

    static void Court(Site site, Lot lot)
    {
        site.Pave(Cover.Lawn, lot);
        site.Pave(Cover.Court, -15, 10, 15, 27);
        site.Pave(Cover.Pavement, -3, 0, 3, 10);
        // The four points make three sides and leave the one at z 9 open, where the path from the
        // street comes in.
        site.Fence(Fencing.ChainLink, new(-16, 9), new(-16, 29.5f), new(16, 29.5f), new(16, 9));
        foreach (var x in new[] { -13, 0, 13 }) site.Tree(x, 34, 1.1f);
        // Two half courts turned opposite ways from z 18.5, the middle of the paving between 10
        // and 27, make up the full court.
        foreach (var yaw in new[] { 90, -90 }) site.At(0, 18.5f, yaw).HalfCourt(14, 7.6f);
    }
}
