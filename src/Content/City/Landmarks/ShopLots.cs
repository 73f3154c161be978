/*
 * Lays out shops, garages and parking lots, and supplies the car park that larger half-block
 * buildings share. A method paves the lot, builds the main building, adds sign, emblem and props,
 * and returns a Place whose door comes from that building. Supermarket and Showroom hand their
 * door to CarPark, as do the public buildings in ServiceLots, while the corner lots build their
 * own Place. Store takes its variable parts from a ShopLook and fills the rear through Neighbours;
 * FillingStation adds its pumps through PumpIsland.
 */
namespace Quayside.Content;

/// <summary>What sets one shop apart from the next.</summary>
sealed record ShopLook(Sign Sign, Color Wall, Frontage Frontage, Action<MeshBuilder> Emblem, int Storeys = 1, bool Tables = false);

/// <summary>Shops, filling stations, garages and car parks. All but the supermarket and the showroom take a corner lot.</summary>
static class ShopLots
{
    public static Place Store(Site site, Lot lot, ShopLook look)
    {
        // The sign's board colour carries through the awning and tables, and also the trim when
        // the shop has no upper storeys; with storeys the trim is white.
        var design = new Building(17, 12, look.Storeys, Facade.Stucco, look.Wall)
        {
            Frontage = look.Frontage, Awning = look.Sign.Board, BareRoof = true, Trim =
                look.Storeys == 0 ? look.Sign.Board : Palette.White,
        };
        site.Pave(lot.District == District.OldTown ? Cover.Cobbles : Cover.Plaza, lot);
        var front = site.At(-9.5f, 6);
        var door = front.Build(design);
        front.Sign(look.Sign, 0, 3.85f, -0.12f, 10);
        front.Crown(design, look.Emblem);
        foreach (var x in new[] { -16f, -3.5f })
            if (look.Tables) site.CafeTable(x, 2.4f, look.Sign.Board);
            else site.FlowerBed(x, 2.2f, 3, 1.4f);

        // The shop ends at x = -1, so the drive takes the remaining strip from 1 to 19, and the
        // yard and parking row lie on it.
        site.Pave(Cover.Tarmac, 1, 0, 19, 23);
        site.Driveway(2, 18);
        site.Skip(-3, 20, 0, Palette.Forest);
        Neighbours(site, lot);
        return new Place(lot)
        {
            Door = door, Yard = site.Zone(3, 2, 17, 13), Parking = site.ParkingRow(5, 18, 3), Posts = [door.Offset(2.5f, 1)],
        };
    }

    public static Place Supermarket(Site site, Lot lot)
    {
        var sign = new Sign("GREENGAGE MARKET", Palette.Green);
        var design = new Building(41, 26, 0, Facade.Shed, Palette.Cream)
        {
            Frontage = Frontage.Lobby, Flanks = Frontage.Blank, GroundFloor = 6.5f, Trim = Palette.Green,
        };
        site.Pave(Cover.Plaza, lot);
        var front = site.At(-16, 10);
        var door = front.Build(design);
        front.Sign(sign, 0, 6.2f, -0.3f, 18);
        front.Crown(design, Emblems.Apple, -14);
        front.Awning(39, Palette.Green, 4.6f);
        // Trees stand 8 and 16 either side of the front's centre at x = -16, leaving the middle
        // open before the entrance.
        foreach (var x in new[] { -32, -24, -8, 0 }) site.Tree(x, 3, 0.7f);
        return CarPark(site, lot, door);
    }

    public static Place Showroom(Site site, Lot lot)
    {
        var design = new Building(32, 18, 1, Facade.Curtain, Palette.Sky)
        {
            Frontage = Frontage.Lobby, GroundFloor = 5, Trim = Palette.Red, BareRoof = true,
        };
        site.Pave(Cover.Plaza, lot);
        // Set back to z = 17, further than other half-block fronts, to make room for the two
        // display stands at z = 9.
        var front = site.At(-19, 17);
        var door = front.Build(design);
        front.Sign(new Sign("ALBATROSS MOTORS", Palette.Red), 0, 6.4f, 0, 18);
        front.Crown(design, Emblems.Car(Palette.Red));
        // Divisibility by four picks the flag: -36 and -24 give red, -14 and -2 give white. Moving
        // a pole can therefore change its colour.
        foreach (var x in new[] { -36, -24, -14, -2 }) site.Flagpole(x, 1.5f, x % 4 == 0 ? Palette.Red : Palette.White);
        // The stands mirror each other, 11 either side of the front's centre and 30 either side of
        // a half turn. The same spots place the ground discs and become the Bays, so cars and
        // discs stay together.
        Spot[] stands = [site.Spot(-30, 9, 150), site.Spot(-8, 9, 210)];
        foreach (var stand in stands) site.At(stand).DrawGround(Cover.Court, Outlines.Circle(4, 16));
        return CarPark(site, lot, door) with { Bays = stands };
    }

    /// <summary>An open lot with a cabin, under strings of bunting.</summary>
    public static Place CarLot(Site site, Lot lot, Sign sign)
    {
        var design = new Building(10.2f, 7, 0, Facade.Siding, Palette.White)
        {
            Frontage = Frontage.Shops[3], Trim = sign.Board, Sign = sign, BareRoof = true,
        };
        site.Pave(Cover.Tarmac, lot);
        var front = site.At(-12, 12);
        var door = front.Build(design);
        front.Crown(design, Emblems.Car(sign.Board));
        site.Hoarding(sign, -12, 1.5f);
        site.Driveway(-2, 16);
        // The points run from the front left round the back to the front right, and the line is
        // not closed, so the street side stays open.
        site.Fence(Fencing.Railing, new(-18.7f, 0.3f), new(-18.7f, 37.7f), new(18.7f, 37.7f), new(18.7f, 0.3f));
        foreach (var z in new[] { 8, 22, 36 }) site.At(0, z).Bunting(18.5f);
        return new Place(lot) { Door = door, Yard = site.Zone(-3, 4, 16, 25), Parking = site.ParkingRow(-12.5f, 32, 6) };
    }

    public static Place FillingStation(Site site, Lot lot)
    {
        // Height of the canopy's underside. The roof block, lamp strip, sign, emblem and pump
        // columns are all measured from it.
        const float Canopy = 5.6f;
        var sign = new Sign("PETREL FUEL", Palette.Orange);
        site.Pave(Cover.Concrete, lot);
        site.Driveway(-15, 15);
        var door = site.At(0, 28).Build(new Building(17, 8, 0, Facade.Shed, Palette.White)
        {
            Frontage = Frontage.Shops[1], Flanks = Frontage.Blank, Trim = Palette.Orange, Sign = sign,
        });
        site.Block(new Vector3(0, Canopy + 0.6f, 13), new Vector3(24, 1.2f, 13), Palette.Chrome.Shaded(0.9f), Sight.Always);
        // The band is 0.1 larger than the canopy in both directions, so its walls stand 0.05 proud
        // and do not coincide with the block's.
        site.Draw(Sight.Far, m =>
            m.Paint(Palette.Orange).Box(new Vector3(0, Canopy + 0.6f, 13), new Vector3(24.1f, 0.7f, 13.1f), Faces.Walls));
        site.Draw(CityMaterials.Lamp, Sight.Middle, m => m.Box(new Vector3(0, Canopy, 13), new Vector3(18, 0.1f, 1), Faces.Bottom));
        site.Sign(sign, 0, Canopy + 0.6f, 6.4f, 10);
        // The emblem stands on the canopy's top, 5.6 + 1.2 = 6.8.
        site.At(0, 8.2f, y: Canopy + 1.2f).Draw(Sight.Far, Emblems.Drop);
        site.LightPool(0, 13, 16);
        site.Mark(site.Zone(-12, 6.5f, 12, 19.5f), Palette.Orange);
        foreach (var x in new[] { -5.5f, 5.5f }) PumpIsland(site.At(x, 13), Canopy);
        site.Hoarding(sign, 18, 4, 90, 6.5f, 8);
        site.Pave(Cover.Lawn, -19, 27, -10, 38);
        site.Tree(-15, 33);
        site.FlowerBed(-17.6f, 13, 2, 16);
        // The bay at (0, 13) lies midway between the two pump islands at x = -5.5 and 5.5. The
        // yard lies behind it, before the shop front at z = 28.
        return new Place(lot)
        {
            Door = door, Bays = [site.Spot(0, 13)], Yard = site.Zone(-15, 19, 15, 25), Parking = site.ParkingRow(14, 31, 1),
        };
    }

    public static Place RepairShop(Site site, Lot lot, Sign sign)
    {
        const float Lintel = 5.4f;
        // The ground floor of 6.4 equals the lintel of 5.4 plus the 1-thick workshop roof, so the
        // two flat roofs line up. Change these heights together.
        var design = Industry.Shed(15, 18, Color.Hex(0xB9CBDA)) with
        {
            Storeys = 0,
            GroundFloor = 6.4f,
            Roof = Roof.Flat,
            Trim = sign.Board,
        };
        site.Pave(Cover.Concrete, lot);
        site.Driveway(-14, 16);
        var front = site.At(-10, 17);
        var door = front.Build(design);
        front.Crown(design, Emblems.Spanner);

        // The workshop is open to the street and wide enough for a camera beside the car.
        site.Block(new Vector3(7, Lintel + 0.5f, 26), new Vector3(19, 1, 18), sign.Board, Sight.Always);
        // The shed covers x = -17.5 to -2.5 and closes the workshop's left side, so walls are
        // needed just at the back and right. Both stop at the lintel, where the roof block begins.
        site.Wall(-2.5f, 34.5f, 16.5f, 35, Lintel, Palette.Concrete);
        site.Wall(16, 17, 16.5f, 34.5f, Lintel, Palette.Concrete);
        site.Sign(sign, 7, Lintel + 0.8f, 17, 15);
        site.Mark(site.Zone(-2.5f, 17, 16.5f, 35), sign.Board);
        site.Marking(Palette.Yellow, m =>
        {
            // The strips lie 2.6 either side of x = 7, the centre line of the bay returned below.
            foreach (var x in new[] { 4.4f, 9.6f }) m.Floor(new Vector3(x, 0, 24), 0.25f, 10);
        });
        site.Block(new Vector3(3, 0.5f, 33.8f), new Vector3(6, 1, 1), Palette.Red, Sight.Near, Surfaces.Metal);
        site.Barrels(14.5f, 33);
        site.LightPool(7, 24, 10);
        foreach (var z in new[] { 20, 21, 22.2f }) site.Tyres(15.2f, z);
        return new Place(lot)
        {
            Door = door, Bays = [site.Spot(7, 24)], Yard = site.Zone(-2, 2, 16, 15), Parking = site.ParkingRow(-15, 7, 2),
        };
    }

    public static Place ParkingLot(Site site, Lot lot, string name)
    {
        site.Pave(Cover.Tarmac, lot);
        site.Enclose(Fencing.Railing, lot, -8, 8);
        site.Hoarding(new Sign(name, Palette.Blue), 0, 0.6f, width: 19.4f, height: 6.4f);
        var booth = new Building(3.4f, 3, 0, Facade.Siding, Palette.Sky)
        {
            Frontage = Frontage.Cottage, GroundFloor = 2.9f, Trim = Palette.Blue,
        };
        // Turned by -90 so that the booth's door faces across the lot. The post is offset from
        // this door and moves with it.
        var door = site.At(-11, 5, -90).Build(booth);
        site.Floodlight(17, 20, -90, 9);
        site.At(0, 36.9f).Billboard();
        foreach (var x in new[] { -17, 17 }) site.Tree(x, 36);
        return new Place(lot)
        {
            Door = door, Yard = site.Zone(-14, 10, 14, 26), Parking = site.ParkingRow(-12.5f, 32, 6), Posts = [door.Offset(1.5f, 1)],
        };
    }

    /// <summary>The right-hand part of a half block, as a car park with five bays.</summary>
    public static Place CarPark(Site site, Lot lot, Spot door)
    {
        // Fixed site coordinates, whatever the building: callers must keep theirs left of x = 6.
        // The supermarket comes closest, ending at 4.5.
        site.Pave(Cover.Tarmac, 6, 0, 36, 36);
        site.Driveway(9, 33);
        site.Hedge(36.6f, 1, 37.6f, 37);
        site.At(35.6f, 18, 90).StreetLamp();
        site.Hedge(6, 36.6f, 36.6f, 37.6f);
        foreach (var x in new[] { 9, 21, 33 }) site.Tree(x, 37.1f);
        // Takes the door from the caller, since nothing is built here that has one. Callers add
        // bays or helipads with a copy, and the guard posts follow the door at 3 to either side.
        return new Place(lot)
        {
            Door = door, Yard = site.Zone(8, 3, 33, 22), Parking = site.ParkingRow(10, 29.5f, 5, 5.5f, 10), Posts =
                [door.Offset(-3, 1), door.Offset(3, 1)],
        };
    }

    /// <summary>
    /// Fills the rear of a corner lot. In the three town districts a townhouse takes the left part,
    /// so the lawn begins at x = -6; elsewhere it reaches to -18. The house also draws on the
    /// site's dice before the trees do, so their positions depend on the district too.
    /// </summary>
    static void Neighbours(Site site, Lot lot)
    {
        var isTown = lot.District is District.OldTown or District.Midtown or District.Downtown;
        if (isTown) site.At(-19, 30.5f, 90).Build(OldTown.Townhouse(15, site.Dice));
        site.Pave(Cover.Lawn, isTown ? -6 : -18, 24, 19, 38);
        foreach (var x in new[] { 0, 8, 15 }) site.Tree(x, site.Dice.Range(27f, 34f), 1.15f);
    }

    static void PumpIsland(Site site, float canopy)
    {
        // Centred at half its height, so the column runs from the ground to the canopy's
        // underside. The caller must pass the height its canopy uses, or a gap appears.
        site.Block(new Vector3(0, canopy / 2, 0), new Vector3(0.5f, canopy, 0.5f), Palette.White);
        foreach (var z in new[] { -2, 2 })
        {
            site.Block(new Vector3(0, 0.9f, z), new Vector3(0.6f, 1.8f, 1.1f), Palette.Orange, Sight.Middle, Surfaces.Metal);
            site.Draw(Sight.Near, m =>
            {
                // Casing, panel and display are 0.6, 0.64 and 0.68 wide, so each stands 0.02 proud
                // of the one before and stays visible.
                m.Paint(Palette.White).Box(new Vector3(0, 1.35f, z), new Vector3(0.64f, 0.6f, 0.9f));
                m.Paint(Palette.Black).Box(new Vector3(0, 1.4f, z), new Vector3(0.68f, 0.25f, 0.6f));
                m.Tube([new(0, 1.6f, z + 0.55f), new(0, 0.5f, z + 0.85f), new(0, 1.1f, z + 0.58f)], 0.04f, 3);
            });
        }
        site.Draw(Sight.Middle, m => m.Paint(Palette.Stone).Box(Vector3.Up * 0.05f, new Vector3(1.3f, 0.1f, 6.4f), Faces.Standing));
    }
}
