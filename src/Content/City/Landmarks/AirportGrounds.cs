/*
 * Lays out the airport with its terminal, tower, parked aircraft and runway, and two smaller lots:
 * a freight office with a rooftop helipad and a ground-level heliport. Each of the three entry
 * methods paves its lot, places buildings through child sites with their own origin, and returns a
 * place holding the door, yard and parking that the layout provides. Coordinates are metres from
 * the middle of the street front, with z growing away from the street. Besides what is drawn, the
 * freight stair adds invisible solids and walkway outlines that must stay in step with its visible
 * steps.
 */
namespace Quayside.Content;

/// <summary>The airfield, and the buildings that line the street in front of it.</summary>
static class AirportGrounds
{
    /// <summary>How far the land side reaches from the street; behind it lies the apron.</summary>
    public const float LandSide = 56f;

    const float TerminalX = -50f;
    const float RunwayZ = 148f;
    /// <summary>
    /// Half the width of the runway, so the tarmac spans z 132 to 164.
    /// </summary>
    const float RunwayReach = 16f;

    public static Place Build(Site site, Lot lot)
    {
        // Half the length of the runway, which stops 10 m short of both lot edges. Buildings use
        // fixed offsets instead: the sheds reach x -231, so the lot must be at least 462 m wide.
        var end = lot.Width / 2 - 10;
        site.Pave(Cover.Meadow, lot);
        site.Pave(Cover.Concrete, -end, LandSide, 40, 106);
        site.Pave(Cover.Track, -end, RunwayZ - RunwayReach, end, RunwayZ + RunwayReach);
        // Two taxiways, each 20 m wide, bridge the grass between the apron's far edge at 106 and
        // the near edge of the runway at 132. The first lines up with the left end of both.
        foreach (var x in new[] { 10 - end, 20 }) site.Pave(Cover.Tarmac, x - 10, 106, x + 10, RunwayZ - RunwayReach);
        RunwayPaint(site.At(0, RunwayZ), end);

        site.Pave(Cover.Tarmac, TerminalX - 56, 0, TerminalX + 56, 22);
        site.Pave(Cover.Plaza, TerminalX - 56, 22, TerminalX + 56, LandSide);
        site.Driveway(TerminalX - 24, TerminalX + 24);
        foreach (var side in new[] { -1, 1 })
            for (var x = 29; x < 56; x += 8)
            {
                site.FlowerBed(TerminalX + side * x, 1.6f, 7, 2.4f);
                site.Palm(TerminalX + side * x, 1.6f);
            }
        var door = Terminal(site.At(TerminalX, 31));
        ControlTower(site.At(24, 40));
        foreach (var x in new[] { -218, -190 })
            site.At(x, LandSide, 180).Build(Industry.Shed(26, 34, Palette.Chrome) with { RoofColor = Palette.Denim });
        // Turned by 180 degrees, the nose points at the terminal and stops at z 64, 8 m clear of
        // the land side. Wings reach 17 m each way, so these two, 52 m apart, keep 18 m between
        // their tips.
        Airliner(site.At(TerminalX - 24, 82, 180), Palette.Teal);
        Airliner(site.At(TerminalX + 28, 82, 180), Palette.Coral);
        Airliner(site.At(150, RunwayZ, -90), Palette.Blue);
        foreach (var x in new[] { -120, 36 }) site.Floodlight(x, LandSide + 3, 0, 18);
        Windsock(site.At(70, 116));
        return new Place(lot)
        {
            Door = door, Yard = site.Zone(TerminalX - 20, 3, TerminalX + 20, 20), Parking =
                site.ParkingRow(TerminalX + 28, 16, 5, 5.5f, 8),
        };
    }

    /// <summary>An air freight office with a long outside stair to its roof, and open ground beside it.</summary>
    public static RoofPlace FreightOffice(Site lotSite, Lot lot)
    {
        const float Side = 14, Depth = 32, Run = 27, StairWidth = 3.4f, StairX = -Side - StairWidth / 2;
        var design = new Building(2 * Side, Depth, 1, Facade.Ribbon, Palette.Cream)
        {
            Frontage = Frontage.Works, Flanks = Frontage.Blank, GroundFloor = 5.4f, Roof = Roof.None, Sign =
                new Sign("AIR FREIGHT", Palette.Orange),
        };
        lotSite.Pave(Cover.Concrete, -lot.Width / 2, 0, lot.Width / 2, lot.Depth);
        // Shifts the office right by half its width, the stair and 3 m, so the stair's outer edge
        // stands 3 m inside the lot.
        var site = lotSite.At(Side + StairWidth + 3 - lot.Width / 2, 12);
        var door = site.Build(design);
        var roof = site.At(0, 0, y: design.Height);
        roof.DrawGround(Cover.Concrete, [new(-Side, 0), new(-Side, Depth), new(Side, Depth), new(Side, 0)], layer: 0);
        // The two railings leave openings on purpose: the right edge from z 8 to 24, and the left
        // edge behind z 27, where the landing joins the roof. The landing's front edge also stays
        // open for the stair to arrive.
        roof.Fence(Fencing.Railing, new(-Side, Run), new(-Side, 0), new(Side, 0), new(Side, 8));
        roof.Fence(Fencing.Railing, new(Side, 24), new(Side, Depth), new(-Side - StairWidth, Depth), new(-Side - StairWidth, Run));
        // A solid landing from the ground to roof height, filling the 5 m between the top of the
        // stair and the back of the building.
        site.Block(new Vector3(StairX, design.Height / 2, (Run + Depth) / 2), new Vector3(StairWidth, design.Height, Depth - Run),
            Palette.Concrete, Sight.Always);
        Stair(site.At(StairX, 0), StairWidth, Run, design.Height);
        site.Parts.Walkways.Add(roof.Zone(1.2f - Side, 1, Side - 1, Depth - 1).Corners);
        // Reaches from the landing to x -12, which overlaps the roof walkway starting at -12.8.
        // Its front edge at Run meets the end of the ramp's walkway.
        site.Parts.Walkways.Add(roof.Zone(StairX - 1, Run, 2 - Side, Depth - 1).Corners);
        lotSite.Driveway(8, lot.Width / 2);
        lotSite.Crates(lot.Width / 2 - 4, 50);

        // The way up climbs the stair, crosses along the back of the roof, then follows the right
        // side to the gap in the railing, so it passes around the helipad.
        return new RoofPlace(lot)
        {
            Door = door, Yard = site.Zone(Side + 10, 0, Side + 32, 32), Parking = [site.Spot(6, -6, 90)], Helipads =
                [roof.Helipad(-1, 14, 9)],
            WayUp = [site.Spot(StairX, -2), roof.Spot(StairX, Run + 2.5f, 90), roof.Spot(Side - 3, Run + 2.5f, 180),
                roof.Spot(Side - 1.2f, 16, 90)],
        };
    }

    public static Place Heliport(Site site, Lot lot, Sign sign)
    {
        var design = Industry.Shed(25, 20, Palette.White) with { RoofColor = sign.Board, Frontage = Frontage.Lobby };
        site.Pave(Cover.Concrete, -lot.Width / 2, 0, lot.Width / 2, lot.Depth);
        site.Driveway(-4, 10);
        var front = site.At(15 - lot.Width / 2, 12);
        var door = front.Build(design);
        front.Sign(sign, 0, 5.8f, -0.1f, 16);
        site.Barrels(4 - lot.Width / 2, 36);
        Windsock(site.At(3 - lot.Width / 2, 46));
        // The same pad serves as helipad and as bay.
        var pad = site.Helipad(lot.Width / 2 - 16, 32, 11);
        return new Place(lot)
        {
            Door = door, Yard = site.Zone(-4, 3, 24, 16), Parking = [site.Spot(2, 8, 180)], Helipads = [pad], Bays = [pad],
        };
    }

    /// <summary>Steps for the eye over a smooth ramp for the feet. It rises along +z.</summary>
    static void Stair(Site site, float width, float run, float rise)
    {
        const int Steps = 45;
        const float Thickness = 1f;
        var (slope, length) = (MathF.Atan2(rise, run), new Vector2(run, rise).Length());
        var middle = new Vector3(0, rise / 2, run / 2);
        // A unit vector square to the slope, pointing out of its underside. Moving the slab's
        // centre half its thickness this way puts the top surface exactly on the line from the
        // foot to the head of the stair.
        var down = new Vector3(0, -MathF.Cos(slope), MathF.Sin(slope));
        site.Solid(middle + down * Thickness / 2, new Vector3(width, Thickness, length), pitch: -slope * Maths.ToDegrees);
        site.Solid(middle + new Vector3(-width / 2, 0.4f, 0), new Vector3(0.2f, 1.2f, length), Surfaces.Metal,
            pitch: -slope * Maths.ToDegrees);
        // Blocks fill the space beneath the ramp. Each takes the ramp's height at its own lower
        // edge less 0.2 m, so none pokes through the surface; with a run of 27 they start at z 4,
        // 7 and so on to 25, and the last is cut off at 27.
        for (var z = 4f; z < run; z += 3) site.Solid(-width / 2, z, width / 2, MathF.Min(z + 3, run), rise * z / run - 0.2f);
        // A flat piece in front of the foot and a sloping one up the ramp; they share the edge at
        // z 0, so changing one end means changing the other.
        site.Parts.Walkways.Add([site.Spot(-1, -2), site.Spot(-1, 0), site.Spot(1, 0), site.Spot(1, -2)]);
        site.Parts.Walkways.Add([site.Spot(-1, 0), site.Spot(-1, run, y: rise), site.Spot(1, run, y: rise), site.Spot(1, 0)]);
        site.Draw(Sight.Far, m =>
        {
            m.Paint(Palette.Concrete)
                .Facing(Vector3.Left, new(-width / 2, 0, 0), new(-width / 2, rise, run), new(-width / 2, 0, run));
            // Each tread is level with the ramp at its middle, half a step above it at the front
            // and half a step below at the back, so feet never stray further than that from the
            // steps. No right or bottom faces are drawn, as the stair is meant to stand with its
            // right side against a wall. The extra 0.02 m keeps the step ends in front of the side
            // triangle.
            for (var step = 0; step < Steps; step++)
                m.Paint(Palette.Concrete.Shaded(1 + step % 2 * 0.08f))
                    .Slab(new(-width / 2 - 0.02f, rise * (step - 0.5f) / Steps, run * step / Steps), new(width / 2,
                        rise * (step + 0.5f) / Steps, run * (step + 1) / Steps), Faces.Top | Faces.Back | Faces.Left);
            m.Paint(Palette.Yellow).Beam(new(-width / 2, 1, 0), new(-width / 2, rise + 1, run), 0.1f);
            for (var post = 0; post <= 9; post++)
                m.Cylinder(new Vector3(-width / 2, rise * post / 9, run * post / 9), 0.06f, 1, 3, caps: false);
        });
    }

    static Spot Terminal(Site site)
    {
        var design = new Building(96, 22, 2, Facade.Curtain, Palette.Sky)
        {
            Frontage = Frontage.Lobby, GroundFloor = 5, Roof = Roof.None, RoofColor = Palette.White,
        };
        var door = site.Build(design);
        var eaves = design.Height;
        // Points are (z, height) pairs. The wing closes the top of the building, whose own roof is
        // None, and overhangs it by 7 m in front, 4 m behind and 3 m at either end.
        Vector2[] wing =
        [
            new(-7, eaves + 1.6f), new(0, eaves), new(22, eaves), new(26, eaves + 0.6f), new(12, eaves + 3.4f), new(0, eaves + 2.6f),
        ];
        site.Draw(Sight.Always, m => m.Paint(Palette.Chrome.Shaded(0.95f)).ExtrudeX(wing, -51, 51));
        // Columns stop at eaves + 1.4, inside the wing: at z -5 its underside is at about eaves +
        // 1.14 and its top at eaves + 1.89.
        for (var x = -45; x <= 45; x += 18)
            site.Block(new Vector3(x, eaves / 2 + 0.7f, -5), new Vector3(0.5f, eaves + 1.4f, 0.5f), Palette.White);
        site.Sign(new Sign("QUAYSIDE AIRPORT", Palette.Navy), 0, eaves - 1, -5.25f, 26);
        // These fall midway between columns, and the middle bay is left free.
        foreach (var x in new[] { -36, -18, 18, 36 })
        {
            site.FlowerBed(x, -6, 7, 2);
            site.At(x, -1.5f, 180).Bench();
            site.LightPool(x, -5, 12);
        }
        return door;
    }

    static void ControlTower(Site site)
    {
        const float Height = 30;
        site.Round(3.4f, Height + 7);
        site.Draw(Sight.Always, m =>
        {
            // Points are (radius, height) pairs. Ring 1 is the straight neck from 23 to 26 m,
            // painted red.
            m.Paint(Palette.White).Lathe([new(4, 0), new(2.7f, Height - 7), new(2.7f, Height - 4), new(6, Height),
                new(6, Height + 1)], 8, paint: (ring, _) => ring == 1 ? Palette.Red : null);
            m.Lathe([new(7, Height + 4.4f), new(7, Height + 5.2f), new(0.3f, Height + 6.4f), new(0.05f, Height + 13)], 8);
        });
        // The glass cab runs from 31 to 34.4 m, exactly between the top of the shaft and the rim
        // of the roof.
        site.Draw(CityMaterials.Lamp, Sight.Always, m =>
            m.Paint(Palette.Glass).Cone(Vector3.Up * (Height + 1), 5.4f, 6.5f, 3.4f, 8, caps: false));
    }

    static void RunwayPaint(Site site, float end)
    {
        // Only the right half is described; Mirror adds the left. Starting the centre line at 6
        // makes the gap across the middle 12 m, the same as all the others.
        site.Marking(Palette.White, m => m.Mirror(() =>
        {
            for (var x = 6f; x < end - 50; x += 24) m.Stripe(x, -0.45f, x + 12, 0.45f);
            for (var z = -12.6f; z < 13; z += 3.4f) m.Stripe(end - 28, z, end - 4, z + 1.7f);
            foreach (var z in new[] { -9, 6 }) m.Stripe(end - 80, z, end - 55, z + 3);
            foreach (var z in new[] { 1 - RunwayReach, RunwayReach - 1.5f }) m.Stripe(0, z, end, z + 0.5f);
        }), Sight.Always);
        site.Draw(CityMaterials.Lamp, Sight.Far, m =>
        {
            // Two rows over a depth of 66 m put the lights at z -16.5 and 16.5, half a metre
            // outside the tarmac.
            foreach (var light in new Zone(default, 2 * end, 4 * RunwayReach + 2).Grid(20, 2))
                m.Paint(Palette.Yellow).Cone(light, 0.35f, 0, 0.5f, 4, caps: false);
        });
    }

    static void Windsock(Site site) => site.Draw(Sight.Middle, m =>
    {
        m.Paint(Palette.White).Cylinder(Vector3.Zero, 0.08f, 6, 4);
        // Tipping the sock 100 degrees from upright leaves it drooping 10 degrees below level.
        using (m.At(Vector3.Up * 5.6f, new Vector3(100, 60, 0)))
            m.Lathe([new(0.5f, 0), new(0.42f, 0.9f), new(0.34f, 1.8f), new(0.24f, 2.7f)], 6, paint: (ring, _) =>
                ring == 1 ? Palette.White : Palette.Orange);
    });

    static void Airliner(Site site, Color livery)
    {
        const float Axis = 3.9f;
        // Plain boxes stand in for the hull and wings; the wing box is straight and 28 m wide,
        // less than the 34 m drawn.
        site.Solid(new Vector3(0, Axis, 0), new Vector3(3.6f, 3.6f, 34), Surfaces.Metal);
        site.Solid(new Vector3(0, Axis - 0.6f, -1.5f), new Vector3(28, 0.6f, 4), Surfaces.Metal);
        site.Mark(site.Zone(-2, -18, 2, 18), Palette.White);
        site.Mark(site.Zone(-16, -3, 16, 1), Palette.White);
        site.Draw(CityMaterials.Shiny, Sight.Always, m =>
        {
            m.Smooth = true;
            (float Z, float Radius, float Lift)[] stations =
                [(-19, 0.3f, 1.2f), (-11, 2, 0), (12, 2, 0), (15, 1.6f, -0.2f), (16.4f, 1.1f, -0.5f), (18, 0.1f, -0.8f)];
            // Ring 3 lies between z 15 and 16.4, where the dark windscreen goes. Sides 5 to 8 of
            // the ten carry the livery along the whole hull.
            m.Paint(Palette.White)
                .Loft([.. stations.Select(s => Outlines.Circle(s.Radius, 10).Moved(new(0, Axis + s.Lift)).AtZ(s.Z))],
                paint: (ring, side) => ring == 3 && side < 4 ? Palette.Charcoal : side is > 4 and < 9 ? livery : null);
            m.Mirror(() =>
            {
                m.Paint(livery).Tube([new(6, Axis - 2, 4), new(6, Axis - 2, 2), new(6, Axis - 1.9f, 0)], [1f, 1.1f, 0.6f], 8);
                // Wing roots start at x 1.5, inside the hull's 2 m radius, so no gap shows at the
                // joint.
                m.Paint(Palette.Chrome).Loft([Aerofoil(1.5f, Axis - 1, 0, 7), Aerofoil(17, Axis + 0.4f, -6, 1.8f)]);
                m.Loft([Aerofoil(0.4f, Axis + 1, -16, 3.6f), Aerofoil(6.5f, Axis + 1.5f, -18.6f, 1.3f)]);
            });
            m.Paint(livery).ExtrudeX([new(-11.5f, Axis + 1.8f), new(-17.4f, Axis + 8), new(-19.4f, Axis + 8),
                new(-17.6f, Axis + 1.4f)], -0.18f, 0.18f);
        });
        site.Draw(Sight.Middle, m => m.Mirror(() =>
        {
            for (var z = -9f; z < 12; z += 1.1f)
                m.Paint(Palette.Charcoal).Box(new Vector3(1.9f, Axis + 0.35f, z), new Vector3(0.06f, 0.45f, 0.4f), Faces.Right);
            // Mirrored too: the nose leg at x 0.25 becomes a pair whose wheels, 0.44 m wide, just
            // miss each other at the centre.
            foreach (var leg in new Vector3[] { new(3, 0, -1.5f), new(0.25f, 0, 13) })
            {
                m.Paint(Palette.Steel).Cylinder(leg + Vector3.Up * 0.5f, 0.14f, 2.5f, 4);
                m.Paint(Palette.Rubber).Tube([leg + new Vector3(-0.22f, 0.55f, 0), leg + new Vector3(0.22f, 0.55f, 0)], 0.58f, 8);
            }
        }));
    }

    /// <summary>
    /// A four-cornered wing section: leading edge, top, trailing edge, bottom. The order is the
    /// same for every section, so Loft joins matching corners; a chord of 7 gives 0.49 m above the
    /// line and 0.28 m below.
    /// </summary>
    static Vector3[] Aerofoil(float x, float y, float z, float chord) =>
        [new(x, y, z + chord / 2), new(x, y + chord * 0.07f, z + chord / 5), new(x, y, z - chord / 2), new(x, y - chord * 0.04f, z)];
}
