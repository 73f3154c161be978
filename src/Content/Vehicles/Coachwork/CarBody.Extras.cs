/*
 * Adds optional fittings to a finished car body, placing them by its Shape so that one call suits
 * bodies of different sizes. Most draw straight into shared builders such as Trim and BrakeLights,
 * where a paint stays in force until the next one is set. A few work on the body's own surface:
 * Stripes and SideVents mark it, and Bed cuts a hole in it. Stripes and RearDoors rebuild a hull
 * from cabinRings, because the cabin's first hull is not kept.
 */
namespace Quayside.Content;

/// <summary>What can be bolted on to a body. Each gives the car back, so that they can be strung together.</summary>
sealed partial class CarBody
{
    float RoofMiddle => (Shape.Cabin.RoofFront + Shape.Cabin.RoofBack) / 2;

    public CarBody Wing(float height)
    {
        // height is the gap above the crown of the deck, not above the ground.
        float z = Shape.Ends.Back + 0.3f, deck = Shape.WaistAt(z), y = deck + Shape.Crown + height, reach = HalfWidth - 0.08f;
        // The struts are drawn far off too, or the wing would hover over the boot.
        TrimBulk(pen =>
        {
            pen.Paint(Plastic).ExtrudeX([new(z + 0.16f, y), new(z - 0.2f, y + 0.06f), new(z - 0.02f, y - 0.02f)], -reach, reach);
            // The struts start 0.05 under the deck so that its curve leaves no gap, and stand at
            // just over half the wing's reach.
            pen.Mirror(() => pen.ExtrudeX(
                [new(z + 0.16f, deck - 0.05f), new(z + 0.06f, y), new(z - 0.04f, y), new(z + 0.04f, deck - 0.05f)],
                reach * 0.55f, reach * 0.55f + 0.025f));
        });
        Trim.Mirror(() => Trim.Box(new(reach, y + 0.02f, z - 0.03f), new(0.015f, 0.13f, 0.38f)));
        return this;
    }

    /// <summary>A lip on the edge of the boot lid, or of a hatchback's roof.</summary>
    public CarBody Spoiler()
    {
        // A rear window that ends less than 0.35 from the tail leaves no boot lid, so the lip goes
        // on the roof: a foot at -1.7 with the tail at -2.0 is a hatch, one at -1.3 is not.
        bool hatch = Shape.Cabin.Foot - Shape.Ends.Back < 0.35f;
        var (z, y, reach) = hatch
            ? (Shape.Cabin.RoofBack + 0.05f, Shape.Height - 0.07f, RoofEdge - 0.02f)
            : (Shape.Ends.Back + 0.3f, Shape.Waist.Tail, HalfWidth - 0.2f);
        Trim.Paint(Plastic).ExtrudeX(
            [new(z + 0.16f, y + 0.02f), new(z - 0.22f, y + (hatch ? 0.06f : 0.12f)), new(z - 0.1f, y - 0.02f)], -reach, reach);
        return this;
    }

    public CarBody Stripes(Color color)
    {
        var stripe = Hull.Between(0.05f, 0.24f, Shape.Ends.Back, Shape.Ends.Front);
        body.Copy((row, _) => row >= Edge).Mark(Trim.Paint(color), View.Top, stripe);
        // An open car has no roof to mark. Row 0 is left out to keep the stripe off the glass, and
        // the colour is the one set on Trim just above.
        if (!Shape.Open) Hull.Over(cabinRings).Copy((row, _) => row > 0).Mark(Trim, View.Top, stripe);
        return this;
    }

    public CarBody Scoop()
    {
        // The deck's height is read at both ends of the scoop, so it follows a sloping bonnet and
        // its rear edge sinks in by 0.01.
        float z = (Shape.Cabin.Cowl + Shape.Ends.Front) / 2, y = DeckAt(0.01f, z + 0.2f);
        Trim.Paint(Plastic).ExtrudeX(
            [new(z + 0.2f, y - 0.02f), new(z + 0.22f, y + 0.08f), new(z - 0.35f, DeckAt(0.01f, z - 0.35f) - 0.01f)], -0.25f, 0.25f);
        Trim.Sign(Decals.Honeycomb, new(0, y + 0.035f, z + 0.222f), 0.44f, 0.07f);
        return this;
    }

    /// <summary>A supercharger that stands through the bonnet.</summary>
    public CarBody Blower()
    {
        float z = (Shape.Cabin.Cowl + Shape.Ends.Front) / 2, y = DeckAt(0.01f, z);
        Trim.Paint(Palette.Steel).BevelBox(new(0, y + 0.04f, z), new(0.36f, 0.18f, 0.5f), 0.04f);
        // Three pipes side by side, at x = -0.11, 0 and 0.11.
        for (int i = -1; i <= 1; i++)
            Trim.Paint(Palette.Chrome).Pipe(0.055f, new(i * 0.11f, y + 0.17f, z - 0.15f), new(i * 0.11f, y + 0.18f, z + 0.25f));
        return this;
    }

    /// <summary>Air intakes for an engine behind the seats.</summary>
    public CarBody SideVents()
    {
        // Starts just ahead of the rear wheel, the last axle in the list: an axle at -1.3 with a
        // radius of 0.33 gives -0.82.
        float z = Shape.Axles[^1] + Shape.WheelRadius + 0.15f, top = Shape.WaistAt(z) - 0.15f;
        body.Mark(Trim.Paint(Shadow), View.Side,
            [new(z, top), new(z + 0.55f, top - 0.03f), new(z + 0.22f, Shape.Floor + 0.16f), new(z + 0.08f, Shape.Floor + 0.16f)]);
        // Needs more than 0.34 of deck between the cabin's foot and the tail, or the louvres have
        // no length.
        body.Stick(Trim.Paint(Color.White), Decals.Louvres, View.Top,
            Hull.Between(0, 0.42f, Shape.Ends.Back + 0.3f, Shape.Cabin.Foot - 0.04f));
        return this;
    }

    public CarBody Fins()
    {
        float tail = Shape.Ends.Back + 0.06f, x = HalfWidth - 0.1f, y = Shape.Waist.Tail;
        // Each fin is stretched between two triangles 1.55 or so apart. Its crest starts 0.2 above
        // the tail and ends at the height of the hip.
        Painted.Paint(Color.White).Mirror(() => Painted.Loft(
        [
            [new(x - 0.1f, y - 0.1f, tail + 0.05f), new(x, y + 0.2f, tail - 0.04f), new(x + 0.06f, y - 0.1f, tail + 0.05f)],
            [new(x - 0.05f, y - 0.05f, tail + 1.5f), new(x, Shape.Waist.Hip, tail + 1.5f), new(x + 0.03f, y - 0.05f, tail + 1.5f)],
        ]));
        BrakeLights.Mirror(() => BrakeLights.Pipe(0.035f, new(x, y + 0.07f, tail + 0.05f), new(x, y + 0.07f, tail - 0.07f)));
        return this;
    }

    public CarBody RoofRails()
    {
        float front = Shape.Cabin.RoofFront - 0.35f, back = Shape.Cabin.RoofBack + 0.2f, x = RoofEdge - 0.06f, y = Shape.Height;
        // Both ends dip 0.05 below the roof's highest point, to meet the surface where it falls
        // away to the sides.
        Trim.Paint(style.Bright ? Palette.Chrome : Plastic).Mirror(() =>
            Trim.Pipe(0.02f, new(x, y - 0.05f, front + 0.12f), new(x, y + 0.04f, front), new(x, y + 0.04f, back),
                new(x, y - 0.05f, back - 0.1f)));
        return this;
    }

    public CarBody BullBar()
    {
        float z = Shape.Ends.Front + 0.07f, top = Shape.Waist.Nose + 0.02f, low = Shape.Floor + 0.1f;
        // The hoop ends on the centre line and is closed by its mirror image. The crossbar below
        // spans both sides itself, so it is drawn outside the mirroring.
        Trim.Paint(Plastic).Mirror(() => Trim.Pipe(0.029f, new(0.34f, low, z - 0.15f), new(0.34f, low + 0.08f, z),
            new(0.34f, top - 0.06f, z), new(0.28f, top, z - 0.02f), new(0, top, z - 0.02f)));
        Trim.Pipe(0.025f, new(-0.34f, Shape.BumperTop + 0.03f, z), new(0.34f, Shape.BumperTop + 0.03f, z));
        return this;
    }

    public CarBody Spotlamps(float y, float z)
    {
        for (int i = 0; i < 4; i++)
        {
            // Spreads the four lamps evenly about the middle: x = -0.33, -0.11, 0.11 and 0.33.
            Vector3 lens = new((i - 1.5f) * 0.22f, y, z);
            Trim.Paint(Plastic).Tube([lens + Vector3.Back * 0.14f, lens], [0.05f, 0.09f], 6);
            Trim.Sign(Decals.RoundLamp, lens + Vector3.Forward * 0.004f, 0.17f, 0.17f);
        }
        return this;
    }

    public CarBody SpareWheel()
    {
        // The yaw of 90 degrees turns the wheel flat against the tail.
        using (Trim.At(0.12f, Shape.Waist.Tail, Shape.Ends.Back - 0.05f, yaw: 90)) Tyre.Draw(Trim, 1);
        return this;
    }

    /// <summary>Opens the deck behind the cabin.</summary>
    public CarBody Bed(int places)
    {
        // The floor clears the tops of the wheels by 0.13, unless that would leave sides lower
        // than 0.15: a radius of 0.33 asks for 0.79, but a tail at 0.9 allows 0.75. Front must
        // stay ahead of back, which takes more than 0.3 of deck behind the cabin.
        float back = Shape.Ends.Back + 0.2f, front = Shape.Cabin.Foot - 0.1f,
            floor = MathF.Min(2 * Shape.WheelRadius + 0.13f, Shape.Waist.Tail - 0.15f);
        body.Cut(View.Top, Hull.Between(-1, HalfWidth - 0.16f, back, front)).Sink(Trim, floor, Plastic.Shaded(1.5f), Plastic);
        Deck(places, Shape.Width - 0.4f, floor, back, front);
        return this;
    }

    public CarBody RollBar(float z, float height)
    {
        // height is measured from the ground, while the feet follow the waist at z and start 0.05
        // below it.
        float x = HalfWidth - 0.16f, y = Shape.WaistAt(z);
        Trim.Paint(Palette.Chrome).Mirror(() =>
            Trim.Pipe(0.04f, new(x, y - 0.05f, z), new(x - 0.08f, height - 0.1f, z), new(x - 0.2f, height, z), new(0, height, z)));
        return this;
    }

    public CarBody LightBar(float? at = null)
    {
        // The addition binds tighter than ??, so the 0.15 applies only to the default and a given
        // position is used as it is.
        float z = at ?? RoofMiddle + 0.15f, y = Shape.Height + 0.03f;
        Trim.Paint(Plastic).Slab(1.12f, y - 0.06f, y, z - 0.12f, z + 0.12f);
        Trim.Paint(Palette.Chrome).Slab(0.2f, y, y + 0.08f, z - 0.1f, z + 0.1f, Faces.Standing);
        // The beacons reach from 0.10 to 0.56 on each side, so they fill the base, 1.12 wide, on
        // either side of the chrome block in the middle.
        Beacon(new(-0.33f, y, z), new(0.46f, 0.24f), SirenRed);
        Beacon(new(0.33f, y, z), new(0.46f, 0.24f), SirenBlue);
        return this;
    }

    public CarBody TaxiSign()
    {
        Vector3 foot = new(0, Shape.Height - 0.01f, RoofMiddle + 0.1f);
        TrimBulk(pen => pen.Paint(Palette.Yellow).Box(foot + Vector3.Up * 0.08f, new(0.5f, 0.16f, 0.14f), Faces.Standing));
        // One face forward at yaw 0 and one backward at 180, each 0.003 clear of the box.
        foreach (int end in (int[])[1, -1])
            Trim.Sign(Decals.TaxiSign, foot + new Vector3(0, 0.09f, end * 0.073f), 0.46f, 0.13f, 90 - 90 * end);
        return this;
    }

    /// <summary>A rack that carries one load on the roof.</summary>
    public CarBody RoofRack()
    {
        float y = Shape.Height + 0.03f;
        Trim.Paint(Plastic).Slab(0.7f, y - 0.06f, y, RoofMiddle - 0.35f, RoofMiddle + 0.35f);
        Trim.Paint(Palette.Chrome).Mirror(() =>
            Trim.Pipe(0.015f, new(0.34f, y, RoofMiddle + 0.34f), new(0.34f, y + 0.09f, RoofMiddle + 0.26f),
                new(0.34f, y + 0.09f, RoofMiddle - 0.34f), new(0, y + 0.09f, RoofMiddle - 0.34f)));
        // The load's point is on top of the slab, so whatever is put there stands on the rack.
        Loads.Add(new(0, y, RoofMiddle));
        return this;
    }

    /// <summary>The two doors at the back of a hold, with a window in each.</summary>
    public CarBody RearDoors()
    {
        // These are the cells where a glazed cabin has its rear window. The panes are painted onto
        // them instead of being cut out.
        var back = Hull.Over(cabinRings).Copy((row, column) => row == 0 && column > RearPillar);
        back.Mark(Trim.Paint(FarGlass), View.Back,
            Hull.Between(0.07f, RoofEdge - 0.12f, Shape.Waist.Hip + 0.22f, Shape.Height - Shape.Header - 0.12f));
        // The gap between the doors is a dark line from the centre out to 0.006, drawn on the
        // cabin's back and the body's tail alike so that it runs through both.
        foreach (var part in (Hull[])[back, Tail])
            part.Mark(Trim.Paint(Shadow), View.Back, Hull.Between(0, 0.006f, Shape.BumperTop + 0.18f, Shape.Height));
        return this;
    }
}
