/*
 * Builds lorries and other working vehicles by putting a load body behind a cab. Framed makes the
 * cab, its chassis and its solid, and returns the lorry together with the box of space behind the
 * cab. The models then fill that box with a tray, a container or shapes of their own, measured
 * from its edges so that they follow the cab's size. Articulated calls Frame directly, as its load
 * is a separate trailer model hitched behind. The small helpers at the end draw parts that several
 * vehicles share.
 */
using static Quayside.Content.Decals;
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>A cab on a frame, and whatever is built on that frame.</summary>
static class Lorries
{
    static readonly Styling Haulage = new(Headlamps.Square, Slats, TailLamps.Block, Bumpers.Plastic, SteelWheel);
    static readonly Styling Polished = new(Headlamps.Twin, ChromeBars, TailLamps.Block, Bumpers.Chrome, Hubcap) { Bright = true };

    public static VehicleModel SmallFlatbed() => Flatbed(Shapes.LightCab(5.2f), places: 4);
    public static VehicleModel LargeFlatbed() => Flatbed(Shapes.HeavyCab(7.4f), places: 8);

    public static VehicleModel Box()
    {
        var (lorry, bed) = Framed(Shapes.LightCab(5.6f), Haulage, top: 2.9f);
        Container(lorry, bed);
        lorry.Deck(4, 1.6f, bed.Min.Y + 0.05f, bed.Min.Z + 0.2f, bed.Max.Z);
        // The points are z and height: a wedge that climbs from 2.17 to 2.8 towards the box and
        // fills the step above the cab.
        lorry.PaintedBulk(pen => pen.ExtrudeX([new(2.2f, 2.17f), new(1.3f, 2.8f), new(1.3f, 2.17f)], -0.72f, 0.72f));
        return lorry;
    }

    public static VehicleModel Tanker()
    {
        // The first axle is the front one, and Frame puts mudguards over all the later ones, so
        // both rear axles here are covered.
        var (lorry, bed) = Framed(Shapes.HeavyCab(7.6f) with { Axles = [2.75f, -1.4f, -2.55f] },
            Haulage with { Grille = ChromeSlats }, top: 2.9f);
        // Gives one ring of the tank, centred at height 2. At full scale its top is 2 + 0.9 = 2.9,
        // the same as the top passed to Framed, so change them together.
        Vector3[] Section(float z, float scale, int sides) =>
            Outlines.Ellipse(1.15f * scale, 0.9f * scale, sides).Moved(new(0, 2)).AtZ(z);
        // The tank is lofted twice, with 14 sides for the near view and 6 for the far one. Within
        // one loft the rings need the same number of sides. The ends shrink to 0.7 over the last
        // 0.25 to look domed.
        foreach (var (pen, sides) in ((MeshBuilder, int)[])[(lorry.Trim, 14), (lorry.FarTrim, 6)])
            pen.Rounded(() => pen.Paint(Chrome).Loft(
                [Section(bed.Min.Z, 0.7f, sides), Section(bed.Min.Z + 0.25f, 1, sides), Section(bed.Max.Z - 0.25f, 1, sides),
                    Section(bed.Max.Z, 0.7f, sides)]), crease: 40);
        lorry.Trim.SignBothSides(FuelName, new(1.135f, 2, bed.Centre.Z), 2.4f, 0.5f);
        lorry.Painted.Slab(2.1f, bed.Min.Y, bed.Min.Y + 0.22f, bed.Min.Z + 0.2f, bed.Max.Z - 0.2f);
        for (int i = -1; i <= 1; i++) lorry.Trim.Paint(Slate).Cylinder(new(0, 2.85f, bed.Centre.Z + i * 1.6f), 0.3f, 0.16f);
        Ladder(lorry.Trim, new(0, 1.1f, bed.Min.Z - 0.05f), new(0, 2.8f, bed.Min.Z - 0.02f), 0.4f);
        return lorry;
    }

    /// <summary>An open tipper, so that its three bags show.</summary>
    public static VehicleModel SmallRefuse()
    {
        var (lorry, bed) = Framed(Shapes.LightCab(4.8f), Haulage, top: 1.5f);
        Tray(lorry, bed, Green);
        // The tray's posts stick out 0.03 past the bed, so the sign sits at 0.035 to clear them.
        lorry.Trim.SignBothSides(CleanCity, new(bed.Max.X + 0.035f, bed.Centre.Y + 0.03f, bed.Centre.Z), 1.3f, 0.42f);
        lorry.Deck(3, 1.7f, bed.Min.Y + 0.12f, bed.Min.Z, bed.Max.Z);
        AmberLamp(lorry);
        return lorry;
    }

    public static VehicleModel Refuse()
    {
        var (lorry, bed) = Framed(Shapes.HeavyCab(7), Haulage, top: 3.05f);
        // The hopper line splits the bed: the painted body lies ahead of it and the loading end
        // takes the 1.25 behind it. Both shapes start from this value, so they meet without a gap.
        float back = bed.Min.Z, hopper = back + 1.25f, half = bed.Max.X;
        lorry.PaintedBulk(pen =>
            pen.ExtrudeZ(Outlines.Chamfered(2 * half, bed.Size.Y, 0.22f).Moved(new(0, bed.Centre.Y)), hopper, bed.Max.Z));
        lorry.TrimBulk(pen => pen.Paint(Concrete).ExtrudeX(
            [new(hopper, 1.15f), new(hopper, 3.1f), new(back + 0.75f, 3), new(back + 0.05f, 2.1f), new(back, 1.1f),
                new(back + 0.3f, 0.75f)], -half + 0.03f, half - 0.03f));
        // The dark opening follows the slope of the rear panel. The panel's edge is 0.015 in from
        // the back at height 1.4 and about 0.046 in at 2.02, so these points float some 0.01
        // behind it at both ends.
        lorry.Trim.Paint(Workshop.Shadow).Facing(Vector3.Back, [new(-0.95f, 1.4f, back + 0.005f), new(-0.95f, 2.02f, back + 0.035f),
            new(0.95f, 2.02f, back + 0.035f), new(0.95f, 1.4f, back + 0.005f)]);
        lorry.Trim.Sign(Chevrons, new(0, 1.24f, back - 0.005f), 2.1f, 0.22f, 180);
        lorry.Trim.Paint(Steel).Mirror(() => lorry.Trim.Pipe(0.05f, new(half, 2.8f, hopper - 0.15f), new(half, 1.5f, back + 0.3f)));
        lorry.Trim.SignBothSides(CleanCity, new(half + 0.01f, 2.15f, (hopper + bed.Max.Z) / 2), 2.7f, 0.9f);
        lorry.Deck(6, 1.6f, bed.Min.Y + 0.2f, hopper, bed.Max.Z);
        AmberLamp(lorry);
        return lorry;
    }

    public static VehicleModel Ambulance()
    {
        var cab = Shapes.Van with
        {
            Ends = (2.85f, 0.55f),
            Axles = [2, -1.55f],
            Cabin = (2.15f, 1.5f, 0.7f, 0.66f),
            Rows = [1.15f],
            Doors = [0.75f],
            Bulkhead = 0.8f
        };
        var (van, bed) = Framed(cab with { RearPillar = (0.08f, 0.06f) },
            Haulage with { Headlamps = Headlamps.Swept, Grille = ChromeSlats }, top: 2.55f);
        // Outlines the body from the side as z and height. The arc cuts the rear wheel arch, and
        // its centre z of -1.55 must match the second axle above. It starts near (-1.1, 0.46) and
        // ends near (-1.99, 0.5), which leads back to the first point along the sill.
        Vector2[] side = [new(bed.Min.Z, 0.5f), new(bed.Min.Z, 2.55f), new(0.8f, 2.55f), new(1.05f, 2.12f), new(0.62f, 2.05f),
            new(0.62f, 0.42f), new(-1.05f, 0.42f),
            .. Outlines.Arc(new(-1.55f, 0.38f), 0.46f, 10, 165, 5)];
        van.PaintedBulk(pen => pen.ExtrudeX(side, -1.03f, 1.03f));
        van.Trim.Sign(HoldDoors, new(0, 1.65f, bed.Min.Z - 0.005f), 1.6f, 1.5f, 180);
        van.Trim.Sign(Chevrons, new(0, 0.78f, bed.Min.Z - 0.005f), 2, 0.2f, 180);
        van.Trim.Paint(Workshop.FarGlass).Mirror(() =>
            van.Trim.Box(new(0.42f, 1.98f, bed.Min.Z), new(0.42f, 0.45f, 0.03f), Faces.Back));
        CornerBeacons(van, 2.55f, bed.Min.Z + 0.2f, 0.62f);
        return van;
    }

    public static VehicleModel FireEngine()
    {
        var cab = Shapes.HeavyCab(7.6f, depth: 2.7f)
            with
        { Height = 2.75f, Rows = [2.78f, 1.75f], Posts = [2.35f], Doors = [2.38f, 1.4f] };
        var (engine, bed) = Framed(cab, Polished with { Grille = ChromeSlats }, top: 2.7f);
        engine.PaintedBulk(pen => pen.Box(bed.Centre, bed.Size));
        engine.Painted.Slab(bed.Size.X, 0.5f, bed.Min.Y, -1.4f, bed.Max.Z);
        // Adding 0.5 to i centres each shutter in its third of the bed: at 1/6, 1/2 and 5/6 of the
        // length.
        for (int i = 0; i < 3; i++)
            engine.Trim.SignBothSides(Shutter, new(bed.Max.X + 0.005f, 1.98f, bed.Min.Z + (i + 0.5f) * bed.Size.Z / 3), 1.35f, 1.15f);
        engine.Trim.Sign(Shutter, new(0, 2.02f, bed.Min.Z - 0.005f), 1.4f, 1.1f, 180);
        engine.Trim.Sign(Chevrons, new(0, 1.27f, bed.Min.Z - 0.005f), 2.3f, 0.24f, 180);
        engine.Trim.Mirror(() => Ladder(engine.Trim, new(0.7f, 2.78f, bed.Min.Z + 0.4f), new(0.7f, 2.8f, bed.Max.Z - 0.1f), 0.45f));
        engine.LightBar(at: 3.1f);
        engine.Beacon(new(0, 2.7f, bed.Min.Z + 0.2f), new(0.3f, 0.2f), Workshop.SirenBlue);
        return engine.Finish() with { Turret = Turrets.Hose(new(0, 2.75f, 1.8f)) };
    }

    public static VehicleModel Articulated()
    {
        CarBody lorry = new(Shapes.Bonneted, Polished);
        Frame(lorry, Shapes.Bonneted, back: -3.1f);
        lorry.Solid(2.3f, 0.48f, 1.05f, -3.1f, -0.55f);
        lorry.Trim.Paint(Slate).Cylinder(new(0, 1.05f, -1.8f), 0.5f, 0.14f);
        lorry.Trim.Paint(Chrome).Mirror(() => lorry.Trim.Pipe(0.075f, new(1, 1, -0.62f), new(1, 3.3f, -0.62f), new(1, 3.5f, -0.74f)));
        // The hitch point lies over the coupling plate drawn at z -1.8, and its height of 1.15 is
        // the underside of the trailer's floor slab. Keep the three in step.
        return lorry.Finish() with { Trailer = new(Trailer(), new(0, 0, -5.6f), new(0, 1.15f, -1.8f), 3500) };
    }

    static VehicleModel Trailer()
    {
        Workshop shop = new();
        // The hold is given in the trailer's own space, centred on its origin, not in the lorry's.
        Bounds hold = new(new(-1.2f, 1.25f, -4.2f), new(1.2f, 3.7f, 4.2f));
        shop.Solids.Add(hold);
        Container(shop, hold);
        foreach (float z in (float[])[-2, -3.15f]) shop.Axle(z, 2.36f, new(0.5f, 0.36f, SteelWheel), steers: false);
        shop.PaintedBulk(pen => pen.Slab(2.44f, 1.15f, 1.5f, -4.18f, 4.22f));
        shop.TrimBulk(pen => pen.Paint(Workshop.Plastic).Slab(1, 0.7f, 1.2f, -4.1f, 1.2f));
        shop.Trim.Mirror(() => shop.Trim.Beam(new(0.7f, 1.2f, 1), new(0.7f, 0.5f, 1), 0.12f, caps: true));
        TailBar(shop, 2.3f, 0.8f, -4.2f);
        return shop.Finish();
    }

    static CarBody Flatbed(CarShape cab, int places)
    {
        // Framed starts the bed at twice the wheel radius plus 0.12, so adding 0.62 here gives
        // sides 0.5 high for any wheel size.
        var (lorry, bed) = Framed(cab, Haulage with { Grille = places > 4 ? ChromeSlats : Slats }, top: 2 * cab.WheelRadius + 0.62f);
        Tray(lorry, bed, Steel);
        lorry.Trim.Paint(Slate);
        // A ladder laid on its side makes the headboard: it runs across the bed, and passing Up as
        // the across direction stacks its rails one above the other.
        Ladder(lorry.Trim, new(-bed.Max.X + 0.05f, bed.Max.Y + 0.35f, bed.Max.Z),
            new(bed.Max.X - 0.05f, bed.Max.Y + 0.35f, bed.Max.Z), 0.75f, Vector3.Up);
        lorry.Deck(places, bed.Size.X - 0.2f, bed.Min.Y + 0.12f, bed.Min.Z + 0.1f, bed.Max.Z - 0.1f);
        return lorry;
    }

    /// <summary>A cab on its frame, and the space behind it.</summary>
    static (CarBody Lorry, Bounds Bed) Framed(CarShape cab, Styling style, float top)
    {
        CarBody lorry = new(cab, style);
        // The frame reaches as far behind the origin as the cab's nose is ahead of it. With Ends
        // of (2.85, 0.55), back is -2.85 and the cab's rear wall is at z 0.55.
        float back = -cab.Ends.Front, half = cab.Width / 2 + 0.03f;
        Frame(lorry, cab, back);
        lorry.Solid(2 * half, cab.Floor, top, back, cab.Ends.Back);
        // The bed clears the top of the wheels by 0.12 and the cab by 0.08, and is 0.03 wider than
        // the cab on each side. The top must be above that lower edge, or the box turns inside
        // out.
        return (lorry, new(new(-half, 2 * cab.WheelRadius + 0.12f, back), new(half, top, cab.Ends.Back - 0.08f)));
    }

    static void Frame(CarBody lorry, CarShape cab, float back)
    {
        // The cab needs at least two axles, as the second one fixes where the fuel tank may begin:
        // 0.25 ahead of its tyre.
        float radius = cab.WheelRadius, half = cab.Width / 2, tank = cab.Axles[1] + radius + 0.25f;
        var pen = lorry.Trim;
        lorry.TrimBulk(each => each.Paint(Workshop.Plastic).Slab(cab.Width - 2 * cab.TyreWidth - 0.1f, radius - 0.05f,
            2 * radius + 0.12f, back + 0.1f, cab.Ends.Back + 0.1f));
        pen.Mirror(() =>
        {
            foreach (float z in cab.Axles[1..])
                pen.Paint(Workshop.Plastic).Mudguard(new(half - cab.TyreWidth / 2, radius, z), radius + 0.07f, cab.TyreWidth + 0.04f,
                    25, 175);
            // The tank is left out when 0.7 or less is free between wheel and cab. Otherwise it
            // ends 0.2 short of the cab and is at most 1.2 long, or shorter where the wheel is in
            // the way.
            if (cab.Ends.Back - tank > 0.7f)
                pen.Paint(Steel).Pipe(radius * 0.52f, new(half - 0.32f, radius * 1.3f, MathF.Max(tank, cab.Ends.Back - 1.4f)),
                    new(half - 0.32f, radius * 1.3f, cab.Ends.Back - 0.2f));
        });
        TailBar(lorry, cab.Width, radius + 0.15f, back);
    }

    static void TailBar(Workshop shop, float width, float y, float z)
    {
        // The bar's rear face is at z - 0.02, and the plate and lamps sit 0.005 further back so
        // that they show in front of it.
        shop.Trim.Paint(Workshop.Plastic).Slab(width, y - 0.1f, y + 0.1f, z - 0.02f, z + 0.12f);
        shop.Plates.Sign(Plate, new(0, y, z - 0.025f), 0.44f, 0.11f, 180);
        shop.Trim.Mirror(() => shop.Trim.Sign(Indicators, new(width / 2 - 0.5f, y, z - 0.025f), 0.16f, 0.13f, 180));
        shop.BrakeLights.Mirror(() => shop.BrakeLights.Sign(BarLight, new(width / 2 - 0.23f, y, z - 0.025f), 0.34f, 0.13f, 180));
        shop.Exhausts.Add(new(0.4f, y - 0.2f, z));
    }

    static void Container(Workshop shop, Bounds hold)
    {
        shop.TrimBulk(pen => pen.Paint(White).Box(hold.Centre, hold.Size));
        shop.Trim.Paint(Steel).Mirror(() =>
        {
            // The four corners of one side in order round its edge. The remainder in the loop
            // joins the last corner to the first, and Mirror frames the other side.
            Vector3[] corners = [hold.Max with { Y = hold.Min.Y }, hold.Max, hold.Max with { Z = hold.Min.Z },
                hold.Min with { X = hold.Max.X }];
            for (int i = 0; i < corners.Length; i++) shop.Trim.Beam(corners[i], corners[(i + 1) % corners.Length], 0.07f);
        });
        // The name covers 85% of the length, up to 5.4. The trailer's 8.4 would give 7.14, so it
        // is held to 5.4 and is 1.8 high.
        float width = MathF.Min(0.85f * hold.Size.Z, 5.4f);
        shop.Trim.SignBothSides(FreightName, hold.Centre with { X = hold.Max.X + 0.005f }, width, width / 3);
        shop.Trim.Sign(HoldDoors, hold.Centre with { Z = hold.Min.Z - 0.005f }, hold.Size.X, hold.Size.Y, 180);
    }

    static void Tray(Workshop shop, Bounds bed, Color sides)
    {
        const float Board = 0.06f;
        var pen = shop.Trim;
        // The far view gets a plain box, while the boards, planks and posts below go to the near
        // view.
        shop.FarTrim.Paint(sides).Box(bed.Centre, bed.Size, Faces.Standing);
        pen.Paint(Color.White).Region = Planks;
        pen.Floor(bed.Centre with { Y = bed.Min.Y + 0.12f }, bed.Size.X, bed.Size.Z);
        // Region stays set like a colour does, so it must be put back or the boards would carry
        // the plank texture too.
        pen.Region = MeshBuilder.Untextured;
        // The end boards are two board thicknesses short, so that they fit between the side
        // boards.
        foreach (float z in (float[])[bed.Min.Z, bed.Max.Z - Board])
            pen.Paint(sides).Slab(bed.Size.X - 2 * Board, bed.Min.Y, bed.Max.Y, z, z + Board);
        pen.Mirror(() =>
        {
            pen.Paint(sides).Box(bed.Centre with { X = bed.Max.X - Board / 2 }, bed.Size with { X = Board });
            // One gap per whole unit of length, with a post at both ends: a bed 4.7 long has 4
            // gaps and 5 posts. The bed must be at least 1 long, as this count is also the
            // divisor.
            int posts = (int)bed.Size.Z;
            for (int i = 0; i <= posts; i++)
                pen.Paint(sides.Shaded(0.7f)).Box(new(bed.Max.X - 0.02f, bed.Centre.Y,
                    float.Lerp(bed.Min.Z + 0.03f, bed.Max.Z - 0.03f, (float)i / posts)),
                    new(0.1f, bed.Size.Y + 0.03f, 0.08f), Faces.Standing);
        });
    }

    static void Ladder(MeshBuilder pen, Vector3 from, Vector3 to, float width, Vector3? across = null)
    {
        // The across direction should have length 1 and stand square to the ladder's run, since it
        // sets both the rails' spacing and the rungs' direction.
        Vector3 half = (across ?? Vector3.Right) * (width / 2);
        pen.Paint(Steel).Beam(from - half, to - half, 0.05f);
        pen.Beam(from + half, to + half, 0.05f);
        // Rungs are about 0.45 apart, with one at each end: a length of 1.7 gives 3 gaps and 4
        // rungs. The two ends must be at least 0.45 apart, as the count is a divisor.
        int rungs = (int)(Vector3.Distance(from, to) / 0.45f);
        for (int i = 0; i <= rungs; i++)
        {
            var middle = Vector3.Lerp(from, to, (float)i / rungs);
            pen.Beam(middle - half, middle + half, 0.035f);
        }
    }

    static void CornerBeacons(Workshop shop, float roof, float back, float front)
    {
        // The colours swap between the front and rear pairs, so each colour sits on opposite
        // corners. The exact comparison works because z is taken unchanged from the array.
        foreach (float z in (float[])[front, back])
        {
            shop.Beacon(new(-0.75f, roof, z), new(0.4f, 0.22f), z == front ? Workshop.SirenRed : Workshop.SirenBlue);
            shop.Beacon(new(0.75f, roof, z), new(0.4f, 0.22f), z == front ? Workshop.SirenBlue : Workshop.SirenRed);
        }
    }

    /// <summary>
    /// The lamp stands over the first row of seats, sunk 0.01 into the roof, so the shape must have
    /// at least one row.
    /// </summary>
    public static void AmberLamp(CarBody lorry) =>
        lorry.Trim.Paint(Orange).Cone(new(0, lorry.Shape.Height - 0.01f, lorry.Shape.Rows[0]), 0.1f, 0.07f, 0.16f);
}
