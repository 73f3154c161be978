/*
 * Lays out the city's landmark lots: a public method paves the lot, places buildings and props in
 * the site's own coordinates, and returns a Place or CargoPlace holding the door, yard, parking
 * and other spots. The police, hospital, fire and taxi lots choose a design, sign and emblem and
 * pass them to Station, which ends in ShopLots.CarPark. The city hall skips Station but ends in
 * the same car park, while the cathedral, building site and depot fill in their own result.
 * Offsets rely on one convention: a building is centred on its front point in x and runs back from
 * it towards +z.
 */
namespace Quayside.Content;

/// <summary>The city's public buildings and depots, each on half a block unless it says otherwise.</summary>
static class ServiceLots
{
    static readonly Color Limestone = Color.Hex(0xEFE5CC);
    static readonly Color Verdigris = Color.Hex(0x6FB5A0);

    public static Place PoliceStation(Site site, Lot lot)
    {
        var design = new Building(37, 26, 2, Facade.Ribbon, Color.Hex(0xC5D3E2)) { Frontage = Frontage.Lobby, Trim = Palette.Navy };
        return Station(site, lot, new Sign("POLICE", Palette.Navy), Emblems.Shield, design, helipad: true);
    }

    public static Place Hospital(Site site, Lot lot)
    {
        var design = new Building(37, 26, 6, Facade.Flats, Color.Hex(0xFAFAF6)) { Frontage = Frontage.Lobby, Trim = Palette.Mint };
        // Station flies a flag in the sign's board colour, so the white board here also decides
        // the flag.
        var sign = new Sign("ST BRENDAN'S HOSPITAL", Palette.White, Palette.Green);
        return Station(site, lot, sign, Emblems.Cross, design, helipad: true);
    }

    public static Place FireStation(Site site, Lot lot)
    {
        var design = new Building(27, 22, 1, Facade.Brick, Color.Hex(0xD0604C))
        {
            Frontage = Frontage.Engines, Flanks = Frontage.Homes[0], GroundFloor = 5.4f,
        };
        // The tower spans x = -37.5 to -32.5 and the 27-wide engine hall -30.5 to -3.5, so they
        // stand 2 apart. The tower's own door is dropped, since the place is entered through the
        // hall.
        site.At(-35, 9).Build(new Building(5, 5, 6, Facade.Brick, design.Wall) { Roof = Roof.Hip, RoofColor = Palette.Slate });
        site.Driveway(-30, -4);
        return Station(site, lot, new Sign("FIRE STATION", Palette.Red), Emblems.Flame, design, helipad: false);
    }

    public static Place TaxiDepot(Site site, Lot lot)
    {
        var design = new Building(35, 20, 1, Facade.Ribbon, Color.Hex(0xF6DC7A))
        {
            Frontage = Frontage.Works, Flanks = Frontage.Blank, Trim = Palette.Charcoal,
        };
        var sign = new Sign("CANARY CABS", Palette.Yellow, Palette.Black);
        return Station(site, lot, sign, Emblems.Car(Palette.Yellow), design, helipad: false);
    }

    public static Place CityHall(Site site, Lot lot)
    {
        var design = new Building(40, 20, 2, Facade.Stucco, Limestone)
        {
            Frontage = Frontage.Arcade, GroundFloor = 5.4f, Roof = Roof.Mansard, RoofColor = Verdigris,
        };
        site.Pave(Cover.Plaza, lot);
        var front = site.At(-17, 14);
        var door = front.Build(design);
        Portico(front, 16, 7.6f, new Sign("CITY HALL", Limestone, Palette.Navy, Font.Serif));
        // The tower starts at the height of the hall it stands on and 8 behind the front, so it
        // follows any change to the design's storeys.
        ClockTower(front.At(0, 8, y: design.Height), 7, 13, Limestone, dome: true);
        foreach (var x in new[] { -31, -3 })
        {
            site.FlowerBed(x, 7, 8, 4);
            site.Flagpole(x, 7, Palette.Teal, 11);
        }
        site.Skip(7, 13, 90, Palette.Forest, 4);
        // CarPark leaves Bays unset, so the spot beside the skip is added to a copy of its result.
        // The other values come through unchanged.
        return ShopLots.CarPark(site, lot, door) with { Bays = [site.Spot(9.4f, 13, 180)] };
    }

    public static Place Cathedral(Site site, Lot lot)
    {
        var stone = Color.Hex(0xE2D2B2);
        site.Pave(Cover.Cobbles, lot);
        // Turned by 90, the nave runs from x = -2 towards +x with its axis on z = 24. The bell
        // tower below is centred on the same z and ends at x = -6.5 + 4.5 = -2, so the two meet.
        // Move one and the other must follow.
        site.At(-2, 24, 90).Build(new Building(18, 36, 0, Facade.Stucco, stone)
        {
            Frontage = Frontage.Arcade, GroundFloor = 10, Roof = Roof.FrontGable, RoofColor = OldTown.Tiles[1], Verge = 0.4f,
        });
        // No roof here, because ClockTower continues the shaft from this height with the same side
        // of 9, centred 4.5 behind the front.
        var tower = new Building(9, 9, 0, Facade.Stucco, stone) { Frontage = Frontage.Arcade, GroundFloor = 8, Roof = Roof.None };
        var front = site.At(-6.5f, 19.5f);
        var door = front.Build(tower);
        ClockTower(front.At(0, 4.5f, y: tower.Height), 9, 22, stone, dome: false);
        site.Fountain(-24, 16, 4);
        // Stalls stand at x = 6, 13.5, 21 and 28.5 and take plaster colours 0, 2, 4 and 6, so that
        // palette needs at least seven entries.
        for (var stall = 0; stall < 4; stall++) MarketStall(site.At(6 + stall * 7.5f, 7), OldTown.Plaster[stall * 2].Shaded(0.85f));
        foreach (var (x, z) in new[] { (-33, 32), (-20, 32), (-33, 4) }) site.Tree(x, z, 1.25f);
        foreach (var x in new[] { -14, 0 }) site.Lantern(x, 10);
        return new Place(lot) { Door = door, Yard = site.Zone(-13, 2, -1, 14), Parking = [lot.Kerb()] };
    }

    public static CargoPlace BuildingSite(Site site, Lot lot)
    {
        site.Pave(Cover.Dirt, lot);
        site.Enclose(Fencing.ChainLink, lot, 8, 24);
        site.Hoarding(new Sign("BUILDING SITE", Palette.Yellow, Palette.Black), -2, 1.2f);
        var door = site.At(31, 8).Build(new Building(10, 4, 0, Facade.Shed, Palette.Orange)
        {
            Frontage = Frontage.Blank, GroundFloor = 3.6f,
        });
        Skeleton(site.At(-22, 20));
        // The load hangs 23.8 along the jib, and a turn of 250 carries it to about (-23, 24), over
        // the skeleton centred on (-22, 20). Changing either position or the angle breaks that
        // match.
        TowerCrane(site.At(-1, 32, 250));
        site.Heap(32, 31, 4.5f, 2.6f, Palette.Sand);
        site.Crates(24, 34);
        site.Barrels(19, 35);
        return new CargoPlace(lot)
        {
            Door = door, Yard = site.Zone(4, 4, 24, 20), Parking = [site.Spot(12, 10, 180), site.Spot(19, 10, 180)],
            Pickup = site.Zone(16, 23, 24, 30), DropOff = site.Zone(-6, 11, 0, 19),
        };
    }

    /// <summary>A whole block: a long shed with loading doors behind a wide yard.</summary>
    public static CargoPlace Depot(Site site, Lot lot, Sign sign, Color cladding)
    {
        site.Pave(Cover.Concrete, lot);
        site.Enclose(Fencing.ChainLink, lot, -14, 14);
        site.At(0, 50).Build(Industry.Shed(65, 23, cladding) with { Roof = Roof.Sawtooth });
        site.Sign(sign, 0, 6, 50, 18);
        site.Hoarding(sign, -24, 1.5f);
        // Turned by -90, the office faces the yard: its front is at x = -25 and its 9 of depth
        // runs away from the yard, which begins at x = -18.
        var door = site.At(-25, 14, -90).Build(new Building(13.8f, 9, 1, Facade.Ribbon, Palette.White)
        {
            Frontage = Frontage.Lobby, Trim = sign.Board, Sign = sign,
        });
        foreach (var x in new[] { 31.5f, 34.1f }) site.Containers(x, 10, site.Dice.Range(1, 3));
        foreach (var x in new[] { -30, -26 }) site.Crates(x, 46);
        site.Floodlight(-35, 34, 90);
        foreach (var z in new[] { 26, 30, 38 }) site.Trailer(-29, z, -90, sign.Board);
        // Pickup and drop-off lie side by side with 4 between them, and both end at z = 46, short
        // of the shed front at 50.
        return new CargoPlace(lot)
        {
            Door = door, Yard = site.Zone(-18, 5, 8, 36), Parking = site.ParkingRow(15, 30, 3, 7, 16),
            Pickup = site.Zone(-20, 39, -8, 46), DropOff = site.Zone(-4, 39, 8, 46), Posts = [door.Offset(3, 1)],
        };
    }

    /// <summary>Columns and a pediment before a building's door.</summary>
    public static void Portico(Site front, float width, float height, Sign sign)
    {
        const float Reach = 4.4f;
        // Shares of the width rather than even steps: for a width of 16 the columns stand at 3.2
        // and 7.2 either side, leaving a 6.4 gap before the door against 4 between outer pairs.
        foreach (var share in new[] { -0.45f, -0.2f, 0.2f, 0.45f })
        {
            // A column's foot has radius 0.7, so this centre puts its front edge exactly at
            // -Reach, level with the face of the pediment.
            var column = front.At(share * width, 0.7f - Reach);
            column.Solid(-0.45f, -0.45f, 0.45f, 0.45f, height);
            column.Draw(Sight.Far, m =>
            {
                m.Smooth = true;
                m.Paint(Palette.White).Lathe([new(0.7f, 0), new(0.7f, 0.3f), new(0.52f, 0.32f), new(0.42f, height - 0.4f),
                    new(0.68f, height - 0.3f), new(0.68f, height)], 10, caps: false);
            });
        }
        var (side, frieze) = (width / 2, height + 1.5f);
        var pediment = Outlines.Symmetric(new(side, height), new(side, frieze), new(side + 0.4f, frieze), new(0, frieze + 2.9f));
        // Faces are numbered along the outline: 2 climbs from the eave to the ridge and 4 is its
        // mirrored twin. Adding or removing an outline point shifts these numbers and colours the
        // wrong faces.
        front.Draw(Sight.Always, m => m.Paint(Limestone)
            .Loft([pediment.AtZ(-Reach), pediment.AtZ(0)], paint: (_, face) => face is 2 or 4 ? Verdigris : null));
        front.Sign(sign, 0, height + 0.85f, -Reach, 10);
    }

    public static void MarketStall(Site site, Color cloth)
    {
        site.Block(new Vector3(0, 0.45f, -0.2f), new Vector3(3.4f, 0.9f, 1.2f), Palette.Wood, Sight.Middle, Surfaces.Wood);
        site.Awning(3.8f, cloth, 3);
        // A second awning turned by 180 falls away to the other side, so the cloth covers both
        // halves of the stall.
        site.At(0, 0, 180).Awning(3.8f, cloth, 3);
        site.Draw(Sight.Near, m =>
        {
            m.Paint(Palette.DarkWood).Mirror(() => m.Cylinder(new Vector3(1.75f, 0, 0), 0.07f, 2.9f, 4, caps: false));
            // Fruit sits on the counter top at 0.9. The piles are centred at x = -1.2, -0.4, 0.4
            // and 1.2, each 0.7 wide, which keeps the outer ones within the counter's half width
            // of 1.7.
            foreach (var (i, fruit) in new[] { Palette.Red, Palette.Lime, Palette.Orange, Palette.Yellow }.Index())
                m.Paint(fruit).Taper(new Vector3(i * 0.8f - 1.2f, 0.9f, -0.2f), new(0.7f, 1), new(0.4f, 0.5f), 0.25f);
        });
    }

    /// <summary>
    /// Shared layout for a public building on the left of a half block with the car park on the
    /// right. The design may reach 23 to the right of x = -17 before it meets the tarmac at x = 6;
    /// the widest one here, 37, ends at 1.5.
    /// </summary>
    static Place Station(Site site, Lot lot, Sign sign, Action<MeshBuilder> emblem, Building design, bool helipad)
    {
        site.Pave(Cover.Plaza, lot);
        var front = site.At(-17, 9);
        var door = front.Build(design with { BareRoof = helipad });
        front.Sign(sign, 0, design.Base + 0.3f, -0.15f, 14);
        // With a helipad the emblem moves to 3 in from the left edge, x = -15.5 for a width of 37,
        // because the pad takes the middle of the roof.
        front.Crown(design, emblem, helipad ? -design.Width / 2 + 3 : 0);
        site.Flagpole(2, 2, sign.Board);
        if (design.Frontage == Frontage.Lobby)
            foreach (var x in new[] { -29, -6 }) site.FlowerBed(x, 5, 9, 2.4f);
        return ShopLots.CarPark(site, lot, door) with
        {
            Helipads = helipad ? [front.At(3, design.Depth / 2, y: design.Height).Helipad(0, 0, 10)] : [],
        };
    }

    /// <summary>
    /// Builds a clock tower around the site's origin, scaling the dials by side. Height must exceed
    /// 1.42 times side, or the dark openings under the dials hang below the base: side 7 needs 9.94
    /// and the city hall gives 13.
    /// </summary>
    static void ClockTower(Site site, float side, float height, Color stone, bool dome)
    {
        site.Solid(-side / 2, -side / 2, side / 2, side / 2, height);
        site.Draw(CityMaterials.Masonry, Sight.Always, m =>
            Site.TiledBox(m.Paint(stone), new(-side / 2, 0, -side / 2), new(side / 2, height, side / 2), 4));
        site.Draw(Sight.Always, m =>
        {
            m.Paint(Palette.White).Box(Vector3.Up * height, new Vector3(side + 1, 0.7f, side + 1));
            Vector2[] profile = dome ? [.. Outlines.Arc(default, side * 0.52f, 0, 80, 4), new(0.3f, side * 0.75f),
                new(0, side * 1.2f)] : [new(side * 0.58f, 0), new(side * 0.3f, 3), new(0, 19)];
            // The cornice ends at height + 0.35, so starting the roof at height + 0.3 sinks it
            // slightly and leaves no gap.
            m.Paint(Verdigris).Lathe(profile.Moved(new(0, height + 0.3f)), dome ? 12 : 8, caps: false);
        });
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var face = site.At(0, 0, yaw).At(0, -side / 2, y: height - side * 0.42f);
            face.Draw(CityMaterials.Lamp, Sight.Far, m =>
                m.Paint(Palette.White).ExtrudeZ(Outlines.Circle(side * 0.26f, 14), -0.15f, 0));
            // The dark disc is wider than the white dial but stands out 0.05 less, so it shows as
            // a rim. The hands lie further out again, at -0.2, to stay in front of both.
            face.Draw(Sight.Far, m =>
            {
                m.Paint(Palette.Charcoal).ExtrudeZ(Outlines.Circle(side * 0.3f, 14), -0.1f, 0);
                m.Beam(new(0, 0, -0.2f), new(side * 0.17f, side * 0.13f, -0.2f), 0.14f);
                m.Beam(new(0, 0, -0.2f), new(-side * 0.12f, side * 0.08f, -0.2f), 0.2f);
                m.Mirror(() =>
                    m.ExtrudeZ([new(0.4f, -side), new(1.6f, -side), new(1.6f, -side * 0.55f), new(1, -side * 0.45f),
                        new(0.4f, -side * 0.55f)], -0.06f, 0));
            });
        }
    }

    /// <summary>Bare floors and columns of a house going up.</summary>
    static void Skeleton(Site site)
    {
        const float Storey = 4f, Reach = 12f;
        const int Floors = 5;
        for (var floor = 1; floor <= Floors; floor++)
            site.Block(new Vector3(0, floor * Storey, 0), new Vector3(2 * Reach + 1.5f, 0.4f, 2 * Reach + 1.5f), Palette.Concrete,
                Sight.Always);
        // The zone is a third larger than the floor plan so that a 4 by 4 grid has cells of 8
        // whose centres fall at -12, -4, 4 and 12, putting the outer columns near the slab edges.
        foreach (var column in site.Zone(-Reach * 4 / 3, -Reach * 4 / 3, Reach * 4 / 3, Reach * 4 / 3).Grid(4, 4))
        {
            // Columns rise to the top floor at 20 or overshoot it in steps of 3, up to 26 at most,
            // which stays below the crane's load at 30.
            var height = Floors * Storey + site.Dice.Range(0, 2) * 3;
            site.At(column).Block(Vector3.Up * height / 2, new Vector3(0.7f, height, 0.7f), Palette.Grey);
        }
        site.Block(new Vector3(0, 12, 0), new Vector3(7, 24, 7), Palette.Concrete.Shaded(0.9f), Sight.Always);
        site.Draw(Sight.Far, m =>
            m.Paint(Palette.Teal).Slab(new(-Reach - 1, 11.5f, -Reach - 1), new(3, 17, Reach + 1), Faces.Walls));
        site.Mark(site.Zone(-Reach, -Reach, Reach, Reach), Palette.Grey);
    }

    static void TowerCrane(Site site)
    {
        const float Height = 44f, Jib = 34f, Tail = 11f;
        site.Solid(-1.2f, -1.2f, 1.2f, 1.2f, Height, Surfaces.Metal);
        site.Draw(Sight.Far, m =>
        {
            m.Paint(Palette.Yellow).Lattice(2.2f, Height + 6, 0.26f);
            // The lattice is built upwards, so it is tipped by 90 to lie along +z, from -11 behind
            // the mast to 34 ahead. The using block ends the tilt before the cab and counterweight
            // are added upright.
            using (m.At(new Vector3(0, Height, -Tail), new Vector3(90, 0, 0))) m.Lattice(1.6f, Jib + Tail, 0.2f);
            m.Paint(Palette.White).Box(new Vector3(2, Height - 1.4f, 1), new Vector3(1.8f, 2.2f, 2.4f));
            m.Paint(Palette.Concrete).Box(new Vector3(0, Height - 1.4f, 1.5f - Tail), new Vector3(2, 3, 3));
            m.Paint(Palette.Charcoal).Tube([new(0, Height + 0.8f, -Tail), new(0, Height + 6, 0),
                new(0, Height + 0.8f, Jib * 0.7f), new(0, Height - 14, Jib * 0.7f)], 0.08f, 3);
            m.Paint(Palette.Rust).Box(new Vector3(0, Height - 14, Jib * 0.7f), new Vector3(7, 0.5f, 0.5f));
        });
    }
}
