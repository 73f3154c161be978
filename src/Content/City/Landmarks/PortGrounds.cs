/*
 * Builds the container port: paving, fences and gates, sheds, container stacks, cranes, ships, and
 * the marked bays where cargo is handled. Build works in the lot's own coordinates and first
 * converts the dock corners into them, because the quay edge found there places the cranes, the
 * freighter and the drop-off bay. ContainerPark and Crossing share one set of constants, so points
 * computed for the aisles agree with where the stacks stand. Bay is also used by other grounds to
 * paint and return a zone.
 */
namespace Quayside.Content;

/// <summary>The container port. Its lot looks south from the street, so the harbour basin lies to its right.</summary>
static class PortGrounds
{
    /// <summary>
    /// The two gates stand at plus and minus this x. The office, yard, parking and back yard are
    /// placed from it too, so moving the gates moves them along.
    /// </summary>
    const float GateX = 100f;
    const float GateReach = 10f;

    // The container park: blocks of stacks side by side, with aisles between them.
    const int Abreast = 5;
    const float FirstStackX = -180f, FirstStackZ = 58f;
    /// <summary>
    /// A pitch is the size of the stacks plus the aisle beside them: 9 between blocks and 4.5
    /// between rows. Crossing adds half a pitch to a block's middle, which puts crossing 0, 0 in
    /// the aisle intersection after the first block and row.
    /// </summary>
    const float BlockPitch = Abreast * Site.ContainerSide + 9, RowPitch = Site.ContainerLength + 4.5f;

    static readonly Cover Ground = Cover.Concrete with { Tag = sc_sound_mesh.PortTag };
    static readonly Color CranePaint = Color.Hex(0xE2582F);

    public static PortPlace Build(Site site, Lot lot)
    {
        var (side, docks) = (lot.Width / 2, Coast.Docks.Corners.Select(site.Frame.ToLocal).ToArray());
        // Relies on the order of the dock corners: the first gives the west side and the quay
        // line, the third the east side. In this lot's frame east has the lower x, as the paving
        // below shows by running from east up to -side.
        var (east, west, quay) = (docks[2].X, docks[0].X, docks[0].Z);
        site.Pave(Ground, lot);
        site.Pave(Ground, -side, lot.Depth, west, quay);
        site.Pave(Ground, east, -CityGrid.PavementWidth, -side, quay);
        Gates(site, side);

        var door = site.At(GateX + 22, 22, 90).Build(new Building(23, 12, 2, Facade.Ribbon, Palette.White)
        {
            Frontage = Frontage.Lobby, Trim = Palette.Blue, Sign = new Sign("HARBOUR OFFICE", Palette.Blue),
        });
        foreach (var x in new[] { -50, 0, 50 }) site.At(x, 42, 180).Build(Industry.Shed(40, 34, site.Dice.Pick(Industry.Cladding)));
        site.At(150, 70, 90).Build(Industry.Shed(35, 28, Industry.Cladding[4]));
        foreach (var x in new[] { -170, -145 }) site.Tank(x, 22, 10, 15, Palette.White, Palette.Blue);

        // Spans x -120 to -80 and z 66 to 98, behind the left gate. It must exist before the
        // container park is filled, as the stacks are kept out of it.
        var backYard = site.Zone(-GateX - 20, 66, -GateX + 20, 98);
        ContainerPark(site, backYard);
        // Standing 11 back from the quay, a crane with a boom of 44 reaches 33 out over the water.
        foreach (var x in new[] { 128, 84, 30, -70 }) GantryCrane(site.At(x, quay - 11));
        foreach (var x in new[] { -170, -60, 62, 170 }) site.Floodlight(x, 150, 0, 20);
        site.Floodlight(62, 54, 60, 20);
        foreach (var z in new[] { 104, 108, 113 }) site.Crates(140, z);
        site.Barrels(146, 92);
        Berths(site);
        site.Marking(Palette.Yellow, m =>
        {
            foreach (var z in new[] { 156, 166, quay - 1.5f }) m.Stripe(-side, z, side, z + 0.3f);
        }, Sight.Far);
        Ships.Freighter(site.At(84, quay + 13.5f, 90, CityGrid.SeaLevel));
        Ships.Marina(site.At(west + 60, 100 + CityGrid.BuildingLine, y: CityGrid.SeaLevel - CityGrid.KerbHeight));

        return new PortPlace(lot)
        {
            Door = door, Yard = site.Zone(GateX - 22, 8, GateX + 14, 50), Parking =
                site.ParkingRow(GateX - 20, 60, 4, 6, 9), BackYard = backYard,
            Pickup = Bay(site, 120, 128, 130, 138), DropOff = Bay(site, 101, quay - 10, 111, quay - 4),
            ForkliftPickup = Bay(site, 84, 118, 112, 134), ForkliftDropOff = Bay(site, 84, 78, 112, 92), Posts =
                [.. backYard.Grown(-3).Grid(3, 2)],
        };
    }

    /// <summary>A patch of ground outlined in yellow.</summary>
    public static Zone Bay(Site site, float left, float near, float right, float far)
    {
        const float Line = 0.25f;
        var zone = site.Zone(left, near, right, far);
        // Lofts from a larger rectangle on the ground to the zone's own, raised by 0.004. Without
        // caps only the ring between them is drawn, so the line lies outside the zone that is
        // returned.
        site.At(zone.Centre).Marking(Palette.Yellow, m =>
            m.Loft([Outlines.Rectangle(zone.Width + 2 * Line, zone.Depth + 2 * Line).AtY(0),
                Outlines.Rectangle(zone.Width, zone.Depth).AtY(0.004f)], caps: false));
        return zone;
    }

    /// <summary>Where two aisles of the container park cross. Fractions lie between two crossings.</summary>
    public static Spot Crossing(Lot lot, float aisle, float row) =>
        lot.At(FirstStackX + (Abreast - 1) * Site.ContainerSide / 2 + (aisle + 0.5f) * BlockPitch, FirstStackZ + (row + 0.5f) * RowPitch);

    static void Gates(Site site, float side)
    {
        // The three runs leave gaps of 20 round x -100 and 100 for the driveways. The last run
        // also turns the corner and follows the right side back to z 90.
        site.Fence(Fencing.ChainLink, new(-side, 0.3f), new(-GateX - GateReach, 0.3f));
        site.Fence(Fencing.ChainLink, new(GateReach - GateX, 0.3f), new(GateX - GateReach, 0.3f));
        site.Fence(Fencing.ChainLink, new(GateX + GateReach, 0.3f), new(side - 0.3f, 0.3f), new(side - 0.3f, 90));
        foreach (var x in new[] { -GateX, GateX })
        {
            site.Driveway(x - GateReach, x + GateReach);
            site.Hoarding(new Sign("PORT OF QUAYSIDE", Palette.Blue), x, 0.8f, width: 2 * GateReach / 0.84f, height: 7.5f);
        }
    }

    /// <summary>What stands about the western end, round the edges of the ground where the dockers work.</summary>
    static void Berths(Site site)
    {
        for (var x = 152f; x < 182; x += Site.ContainerSide)
            foreach (var z in new[] { 108, 124, 140 })
                if (!site.Dice.OneIn(5)) site.Containers(x, z, site.Dice.Range(1, 4));
        // Ten places, from z 72 to 135, of which about a third stay empty.
        for (var z = 72; z < 140; z += 7)
            if (!site.Dice.OneIn(3)) site.Trailer(67, z, 90, site.Dice.Pick([Palette.Red, Palette.Blue, Palette.Orange]));
        for (var x = 142; x < 184; x += 6) site.Trailer(x, 9, 0, Palette.Blue);
        foreach (var (x, z) in new[] { (126, 140), (130, 141), (134, 139), (152, 46), (156, 45), (104, 168), (108, 169) })
            site.Crates(x, z);
        foreach (var (x, z) in new[] { (138, 142), (160, 46), (150, 170), (152, 172) }) site.Barrels(x, z);
        site.Marking(Palette.White, m =>
        {
            // Sixteen dashes a side, from z 54 to 144, at x 77 and 118. They run outside the two
            // forklift bays, which lie between 84 and 112.
            for (var z = 54; z < 150; z += 6)
                foreach (var x in new[] { 77, 118 }) m.Floor(new Vector3(x, 0, z), 0.25f, 3);
        });
    }

    static void ContainerPark(Site site, Zone backYard)
    {
        for (var x = FirstStackX; x < 50; x += BlockPitch)
            for (var z = FirstStackZ; z < 145; z += RowPitch)
            {
                // x is the middle of the first stack, so the centre of five abreast lies two
                // container widths further on.
                var middle = x + (Abreast - 1) * Site.ContainerSide / 2;
                // Keeps the approach from the left gate open: a block whose middle is within 16 of
                // x -100 is skipped while z is below 70, as in the first row at 58.
                var isGateLane = MathF.Abs(middle + GateX) < 16 && z < 70;
                // The dice come last, so they are rolled only for blocks that the gate lane and
                // the back yard have not ruled out. Reordering the tests changes how many rolls
                // are used, and with them the results of later ones.
                if (isGateLane || backYard.Grown(8).Contains(site.Spot(middle, z)) || site.Dice.OneIn(7)) continue;
                for (var i = 0; i < Abreast; i++) site.Containers(x + i * Site.ContainerSide, z, site.Dice.Range(1, 5));
            }
    }

    /// <summary>Its boom reaches out over the water at +z.</summary>
    static void GantryCrane(Site site)
    {
        const float Leg = 8f, Deck = 30f, Boom = 44f, Tail = 22f, Peak = 46f;
        // The corners of a 16 by 16 square give the four feet. Blocks are placed by their centre,
        // hence half the deck height.
        foreach (var foot in Outlines.Rectangle(2 * Leg, 2 * Leg))
            site.Block(foot.AtHeight(Deck / 2), new Vector3(1.4f, Deck, 1.4f), CranePaint, Sight.Always, Surfaces.Metal);
        // The boom runs from z -22 to 44: its centre is 11 and its length 66, the same figures as
        // the girders drawn below.
        site.Solid(new Vector3(0, Deck + 1, (Boom - Tail) / 2), new Vector3(6, 2, Boom + Tail), Surfaces.Metal);
        site.Mark(site.Zone(-3, -Tail, 3, Boom), CranePaint);
        site.Draw(Sight.Always, m =>
        {
            // Only one side is described here and Mirror adds the other. Beams that already span
            // both sides, like those further down, must stay outside it or they would be drawn
            // twice.
            m.Paint(CranePaint).Mirror(() =>
            {
                foreach (var y in new[] { 12, Deck - 0.7f }) m.Beam(new(Leg, y, -Leg), new(Leg, y, Leg), 1.2f);
                m.Beam(new(Leg, 12, -Leg), new(Leg, Deck - 1, Leg), 0.7f);
                m.Box(new Vector3(2.4f, Deck + 1, (Boom - Tail) / 2), new Vector3(1, 2, Boom + Tail));
                m.Beam(new(Leg, Deck, Leg), new(1, Peak, Leg - 2), 0.9f);
                m.Beam(new(2.4f, Deck + 2, 4 - Tail), new(1, Peak, Leg - 2), 0.4f);
                m.Beam(new(2.4f, Deck + 2, Boom - 8), new(1, Peak, Leg - 2), 0.4f);
            });
            foreach (var z in new[] { -Leg, Leg }) m.Beam(new(-Leg, Deck - 0.7f, z), new(Leg, Deck - 0.7f, z), 1.3f);
            m.Box(new Vector3(0, Peak, Leg - 2), new Vector3(3.4f, 1.2f, 1.2f));
            m.Paint(Palette.White).Box(new Vector3(0, Deck + 4, -12), new Vector3(7, 4, 10));
            m.Paint(Palette.Glass).Box(new Vector3(0, Deck - 1.3f, 20), new Vector3(3, 2.6f, 3));
            m.Paint(Palette.Yellow).Box(new Vector3(0, 21, 25), new Vector3(11, 0.7f, 2.4f));
            // The cables drop from the deck at height 30 to the ends of the yellow bar at 21, so
            // they must follow if the bar is moved.
            m.Paint(Palette.Charcoal).Mirror(() => m.Beam(new(2.4f, Deck, 25), new(4, 21, 25), 0.15f));
        });
    }
}
