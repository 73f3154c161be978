/*
 * Builds a walled prison and returns its gate and side door as openings, along with its yard,
 * guard posts and cargo bays. One set of constants fixes the wall line, the gate and the side
 * door; Walls leaves gaps by those numbers and Build describes the same gaps to the caller, so the
 * masonry and the openings agree as long as both use the constants. Walls also sets a Watchtower
 * on each corner. The blocks and the exercise court are placed by plain coordinates and do not
 * follow the constants.
 */
namespace Quayside.Content;

/// <summary>The prison. Its gate faces straight down a street, which gives a van its run-up.</summary>
static class PrisonGrounds
{
    /// <summary>
    /// Half the width of the walled ground, which runs from -66 to 66.
    /// </summary>
    const float Side = 66f;
    const float Front = 14f;
    const float Back = 73f;
    const float Height = 6f;
    const float GateWidth = 8f;
    const float GateHeight = 4.6f;
    const float SideDoorX = 36f;
    const float SideDoorWidth = 2.4f;
    const float SideDoorHeight = 2.8f;

    static readonly Color Grey = Color.Hex(0xC2BFB6);

    public static PrisonPlace Build(Site site, Lot lot)
    {
        site.Pave(Cover.Meadow, lot);
        site.Pave(Cover.Concrete, -Side, Front, Side, Back);
        site.Pave(Cover.Tarmac, -30, 0, 42, Front);
        site.Driveway(-28, 12);
        Walls(site);

        // The common design of the cell blocks; the second block changes only its width and
        // storeys, so both keep the same facade and trim.
        var cells = new Building(58, 12, 4, Facade.Cells, Grey) { Trim = Palette.Slate };
        site.At(-30, 59).Build(cells);
        site.At(-50, 38, -90).Build(cells with { Width = 29, Storeys = 3 });
        site.At(-12, 57).Build(new Building(10, 2, 0, Facade.Cells, Palette.Grey)
        {
            Frontage = Frontage.Blank, Sign = new Sign("BLOCK A", Palette.Slate),
        });
        var workshop = site.At(36, 57).Build(Industry.Shed(35, 14, Palette.Khaki) with
        {
            Sign = new Sign("WORKSHOP", Palette.Slate),
        });
        site.Pave(Cover.Court, -44, 24, -22, 50, layer: 2);
        foreach (var z in new[] { 28, 37, 46 }) site.At(-46, z, 90).Bench();
        foreach (var yaw in new[] { 0, 180 }) site.At(-33, 37, yaw).HalfCourt(12, 9);
        site.Fence(Fencing.ChainLink, new(-21, 30), new(-21, 23), new(-45, 23));
        site.Fence(Fencing.ChainLink, new(-21, 44), new(-21, 51), new(-45, 51));
        foreach (var x in new[] { -4, 2, 8 }) site.At(x, 56, 180).Bench();
        site.At(9, 62).Build(new Building(15, 9, 1, Facade.Cells, Grey)
        {
            Frontage = Frontage.Blank, Trim = Palette.Slate, Sign = new Sign("CANTEEN", Palette.Slate),
        });
        // Called just for the painted outline. It runs a little outside the Yard zone returned
        // below, which spans x -18 to 14 and z 24 to 52.
        PortGrounds.Bay(site, -19, 21, 16, 54);
        site.Skip(-60, 20, 90, Palette.Forest);
        site.Barrels(17, 17);
        site.Heap(59, 26, 4, 2.4f, Palette.Grey);
        site.Crates(60, 36);

        return new PrisonPlace(lot)
        {
            Door = site.Spot(GateWidth, Front - 1.5f, 180), Parking =
                [site.Spot(-14, 7, 180), site.Spot(-20, 7, 180), site.Spot(-26, 7, 180)],
            Grounds = site.Zone(-Side, Front, Side, Back), Yard = site.Zone(-18, 24, 14, 52), Outside =
                site.Zone(14, 4, 24, 10), Workshop = workshop,
            Gate = new Opening(site.Spot(0, Front + 0.5f, 180), GateWidth, GateHeight),
            SideDoor = new Opening(site.Spot(SideDoorX, Front + 0.5f, 180), SideDoorWidth, SideDoorHeight),
            Posts = [site.Spot(-8, 19), site.Spot(8, 19), site.Spot(SideDoorX - 4, 19), site.Spot(-20, 54, 180),
                site.Spot(14, 54, 180)],
            Pickup = PortGrounds.Bay(site, 44, 22, 52, 32), DropOff = PortGrounds.Bay(site, 22, 42, 30, 50),
        };
    }

    static void Walls(Site site)
    {
        // The front wall is three pieces, -66 to -4, 4 to 34.8 and 37.2 to 66, which leaves the
        // gate 8 wide and the side door 2.4.
        site.Wall(-Side, Front, -GateWidth / 2, Front + 1, Height, Grey);
        site.Wall(GateWidth / 2, Front, SideDoorX - SideDoorWidth / 2, Front + 1, Height, Grey);
        site.Wall(SideDoorX + SideDoorWidth / 2, Front, Side, Front + 1, Height, Grey);
        site.Wall(-Side, Back - 1, Side, Back, Height, Grey);
        // The beam over the gate starts at the gate's height of 4.6 and rises to 8, above the
        // wall. It is 8 wider than the gate, so it rests on 4 of wall at either end.
        site.Block(new Vector3(0, GateHeight + 1.7f, Front + 0.5f), new Vector3(GateWidth + 8, 3.4f, 2), Palette.Slate,
            Sight.Always);
        // Closes the wall above the side door: centred at 4.4 with a height of 3.2, it fills 2.8
        // to 6.
        site.Block(new Vector3(SideDoorX, (Height + SideDoorHeight) / 2, Front + 0.5f),
            new Vector3(SideDoorWidth, Height - SideDoorHeight, 1), Grey.Shaded(0.9f));
        site.Sign(new Sign("GULL ROCK PRISON", Palette.Charcoal), 0, GateHeight + 1.7f, Front - 0.5f, 14);
        // The beam is 2 thick, so its faces are at Front - 0.5 and Front + 1.5. This sign is on
        // the inner face, turned to be read from within.
        site.At(0, Front + 1.5f, 180).Sign(new Sign("NO INMATES BEYOND THIS POINT", Palette.Maroon), 0, GateHeight + 1.7f, 0, 13);
        foreach (var x in new[] { -Side, Side })
        {
            // Side walls stop 1 short at both ends, where the front and back walls already fill
            // the corners.
            site.Wall(x - 0.5f, Front + 1, x + 0.5f, Back - 1, Height, Grey);
            foreach (var z in new[] { Front, Back - 1 }) Watchtower(site.At(x, z));
        }
        // The fence runs along the wall top, starting and ending at x -8 and 8, where the beam
        // over the gate takes over.
        site.At(0, 0, y: Height).Fence(Fencing.ChainLink, new(-8, Front + 0.5f), new(-Side, Front + 0.5f),
            new(-Side, Back - 0.5f), new(Side, Back - 0.5f), new(Side, Front + 0.5f), new(8, Front + 0.5f));
        foreach (var x in new[] { -GateWidth, GateWidth })
            site.At(x, Front + 1, 180).Sign(new Sign("KEEP BACK", Palette.Yellow, Palette.Black), 0, 2.6f, 0, 4);
        foreach (var x in new[] { -30, 20 }) site.Floodlight(x, Front + 2);
    }

    static void Watchtower(Site site)
    {
        const float Floor = 11f;
        site.Round(2.2f, Floor + 4);
        site.Draw(Sight.Always, m =>
        {
            // The shaft narrows to 2 at height 9.6, then flares to 3.5 at the floor, with a
            // parapet up to 12.1. The glass fills 12.1 to 13.7 and the roof starts there, so these
            // offsets from Floor must change together.
            m.Paint(Grey).Lathe([new(2.4f, 0), new(2, Floor - 1.4f), new(3.5f, Floor), new(3.5f, Floor + 1.1f)], 8);
            m.Paint(Palette.Maroon).Cone(Vector3.Up * (Floor + 2.7f), 4.3f, 0, 2, 8);
        });
        site.Draw(CityMaterials.Lamp, Sight.Always, m =>
            m.Paint(Palette.Glass).Cylinder(Vector3.Up * (Floor + 1.1f), 3.2f, 1.6f, 8, caps: false));
    }
}
