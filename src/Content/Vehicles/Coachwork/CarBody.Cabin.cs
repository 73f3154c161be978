/*
 * Builds the part of a car above the waist from five rings of nine points, running from the deck
 * up to the roof's centre line. AddCabin first cuts the deck out from under the cabin and turns it
 * into the interior, then adds either a bare windscreen or a full roof. For a roof, the panes are
 * taken out of the grid by row and column, and what remains is clad as pillars and roof. The rings
 * in cabinRings are shared by these steps, so their point order and the column numbers must agree.
 */
namespace Quayside.Content;

sealed partial class CarBody
{
    // Columns of the cabin's grid: the windscreen comes before the first, the rear window after the last.
    const int FrontPillar = 2, RearPillar = 5;

    const float PillarWidth = 0.07f, DashboardGap = 0.62f;

    static readonly Color Lining = Color.Hex(0x9C9A94), Dashboard = Color.Hex(0x383B42);

    /// <summary>Half the width of the roof.</summary>
    public float RoofEdge => CabinSide - Shape.Tumblehome - 0.05f;

    /// <summary>
    /// Half the cabin's width at its foot, a little inside the body: with a half width of 0.9 and a
    /// roundness of 0.5 it is 0.82.
    /// </summary>
    float CabinSide => HalfWidth - 0.05f - 0.06f * Shape.Roundness;

    void AddCabin()
    {
        var cabin = Hull.Over(cabinRings, crease: 48);
        // The outline is the lowest ring seen from above, so the hole in the body matches the
        // cabin's foot.
        Furnish(body.Cut(View.Top, [.. cabinRings[0].Select(point => new Vector2(point.X, point.Z))]));
        if (Shape.Open) AddWindscreenAlone(cabin);
        else AddRoofAndWindows(cabin);
    }

    Vector3[][] CabinRings()
    {
        var (cowl, roofFront, roofBack, foot) = Shape.Cabin;
        float top = Shape.Height, side = CabinSide - Shape.Tumblehome, ease = 0.03f + 0.07f * Shape.Roundness,
            arch = 0.045f * Shape.Roundness;
        var (pillarFoot, pillarTop) = Shape.RearPillar;
        // From the second ring on, the front moves back and the rear forward to round off the
        // roof. The last ring has no width and folds onto the centre line; it is 0.62 shorter than
        // the roof, so the roof must be longer than that. The zero height of the first ring is
        // replaced by the deck's, less 0.005 so that the cabin sinks in without a gap.
        return
        [
            [.. CabinRing(CabinSide, cowl, foot, pillarFoot, 0, 0).Select(point =>
            point with { Y = DeckAt(point.X + 0.006f, point.Z) - 0.005f })],
            CabinRing(side, roofFront + ease, roofBack - ease, pillarTop, top - Shape.Header, arch),
            CabinRing(RoofEdge, roofFront, roofBack, pillarTop, top - 0.03f, arch),
            CabinRing(side * 0.5f, roofFront - 0.22f, roofBack + 0.2f, pillarTop, top - 0.005f, arch / 2),
            CabinRing(0, roofFront - 0.32f, roofBack + 0.3f, pillarTop, top, arch / 2),
        ];
    }

    /// <param name="arch">How much lower the ends are than the middle.</param>
    Vector3[] CabinRing(float side, float front, float back, float pillar, float y, float arch)
    {
        // The bow is how far the front curves back towards the sides. It grows with the square of
        // the ring's width and vanishes on the centre line: side 0.8, half width 0.9 and roundness
        // 0.5 give 0.107.
        float bow = (0.05f + 0.2f * Shape.Roundness) * side * side / HalfWidth, corner = MathF.Max(0, side - 0.05f);
        // A wide rear pillar on a short cabin could push the back of the side window past its
        // front, so at least 0.02 is kept between them.
        float windowFront = front - bow - PillarWidth, windowBack = MathF.Min(back + bow * 0.6f + pillar, windowFront - 0.02f),
            end = y - arch;
        return
        [
            new(0, end, front), new(side * 0.55f, end, front - bow * 0.3f), new(corner, end, front - bow), new(side, end, windowFront),
            new(side, y, (windowFront + windowBack) / 2),
            new(side, end, windowBack), new(MathF.Max(0, side - 0.08f), end, back + bow * 0.6f),
            new(side * 0.5f, end, back + bow * 0.18f), new(0, end, back),
        ];
    }

    void AddRoofAndWindows(Hull cabin)
    {
        var (cowl, roofFront, roofBack, foot) = Shape.Cabin;
        // Front and back are halfway between the roof's edge and the glass's foot, a compromise
        // for the sloping ends.
        Solid(2 * CabinSide, Shape.Waist.Cowl, Shape.Height, (roofBack + foot) / 2, (cowl + roofFront) / 2);

        // The far cabin keeps only these rings and points, which leaves two rows and four columns
        // with numbers of their own: 0 is the windscreen with its pillar, 1 the side, 2 the rear
        // pillar and 3 the rear window.
        var far = Coarse(cabinRings, [0, 1, 4], [0, 3, 5, 6, 8]);
        bool glazed = Shape.Bulkhead is null;
        var farWindows = far.Copy((row, column) => row == 0 && (column < 2 || (column == 3 && glazed)));
        // Stopping 0.12 short of the side keeps the front pillar in body colour, since the far
        // grid has no column for it.
        farWindows.Mark(FarTrim.Paint(FarGlass), View.Front, Hull.Between(0, CabinSide - 0.12f, 0, Shape.Height));
        farWindows.Take((_, column) =>
            column > 0).Trace(View.Side, Hull.Between(Shape.Bulkhead ?? foot - 1, cowl, 0, Shape.Height)).Coat(FarTrim);
        far.Draw(FarPainted);

        // Take removes the panes from the cabin, so the Clad at the end covers only what is left.
        // Without glazing, the rear columns stay in and are clad too.
        Glaze(cabin.Take((row, column) => row == 0 && column < FrontPillar));
        if (glazed) Glaze(cabin.Take((row, column) => row == 0 && column > RearPillar));
        var sides = cabin.Take((row, column) => row == 0 && column is > FrontPillar and < RearPillar);
        // Behind a bulkhead the sides become panels. They must be cut away before the rest is
        // glazed.
        if (Shape.Bulkhead is { } bulkhead) Clad(sides.Cut(View.Side, Hull.Between(foot - 1, bulkhead, 0, Shape.Height)), null);
        Glaze(sides);
        foreach (float z in Shape.Posts)
        {
            // A leaning post laid over the glass, dark outside and lined inside.
            var post = sides.Trace(View.Side, [new(z - 0.04f, Shape.Waist.Cowl - 0.3f), new(z + 0.07f, Shape.Waist.Cowl - 0.3f),
                new(z - 0.01f, Shape.Height), new(z - 0.08f, Shape.Height)]);
            post.Coat(Trim.Paint(Shadow));
            post.DrawInside(Interior.Paint(Lining));
        }
        Clad(cabin, style.Roof);
    }

    void AddWindscreenAlone(Hull cabin)
    {
        var screen = cabin.Take((row, column) => row == 0 && column < FrontPillar);
        screen.Draw(Glass);
        screen.Draw(FarTrim.Paint(FarGlass));
        Vector3 corner = cabinRings[1][FrontPillar], foot = cabinRings[0][FrontPillar];
        // Half a frame, from the pillar's foot to the middle of the top edge, where it meets its
        // mirror image. The corner itself is replaced by points 12% down the pillar and 20% along
        // the top, which blunts the bend.
        Vector3[] half = [foot, Vector3.Lerp(corner, foot, 0.12f), Vector3.Lerp(corner, cabinRings[1][1], 0.2f), cabinRings[1][1],
            cabinRings[1][0]];
        Trim.Paint(style.Bright ? Palette.Chrome : Plastic).Mirror(() => Trim.Pipe(0.02f, half));
    }

    void Clad(Hull panels, Color? own)
    {
        panels.Draw(own is { } color ? Trim.Paint(color) : Painted.Paint(Color.White));
        // Copies leave the panels whole for both passes. Rows 0 and 1 are the walls and the roof's
        // edge; the ceiling above them gets a lighter lining.
        panels.Copy((row, _) => row < 2).DrawInside(Interior.Paint(Lining));
        panels.Copy((row, _) => row >= 2).DrawInside(Interior.Paint(Lining.Shaded(1.2f)));
    }

    void Glaze(Hull pane)
    {
        pane.Draw(Glass);
        pane.Frame(Trim.Paint(style.Bright ? Palette.Chrome : Shadow), style.Bright ? 0.022f : 0.03f);
    }

    /// <summary>Turns the piece of deck under the cabin into the dashboard, the shelves and the well that the seats stand in.</summary>
    void Furnish(Hull deck)
    {
        // The dashboard stays 0.2 behind the windscreen's foot even if the front row is close to
        // it: a row at 0.2 asks for 0.82, but a cowl at 0.9 allows 0.7.
        float dash = MathF.Min(Shape.Rows[0] + DashboardGap, Shape.Cabin.Cowl - 0.2f),
            across = MathF.Min(0.24f * Shape.Width - 0.05f, RoofEdge - 0.22f);
        float back = MathF.Max(Shape.Rows[^1] - 0.48f, Shape.Cabin.Foot + 0.08f);
        // Upright seats need a deeper well, yet the floor stays at least 0.02 above the car's own:
        // a cushion at 0.5 gives 0.11 upright and 0.34 otherwise.
        float floor = MathF.Max(Shape.Floor + 0.02f, Shape.Cushion - (Shape.Upright ? 0.39f : 0.16f));
        // The well is cut out first, so that only the rim around it is drawn as dashboard and
        // shelf.
        deck.Cut(View.Top, Hull.Between(-1, CabinSide - 0.07f, back, dash)).Sink(Interior, floor, Dashboard.Shaded(1.25f), Shadow);
        deck.Draw(Interior.Paint(Dashboard));
        if (Shape.Bulkhead is { } bulkhead) AddBulkhead(MathF.Min(bulkhead, back));

        var (driver, passenger) = Shape.Upright
            ? (Seating.UprightDriver, Seating.UprightPassenger) : (Seating.Driver, Seating.Passenger);
        foreach (float z in Shape.Rows)
        {
            // The first chair placed is the driver's, at negative x, so Rows must list the front
            // row first.
            Chair(new(-across, Shape.Cushion, z), Seats.Count == 0 ? driver : passenger, style.Cloth);
            Chair(new(across, Shape.Cushion, z), passenger, style.Cloth);
        }
        AddInstruments(new(-across, MathF.Max(Shape.WaistAt(dash) + Shape.Crown * 0.6f, Shape.Cushion + 0.46f), dash));
    }

    void AddBulkhead(float z) => Interior.Paint(Lining).Facing(Vector3.Forward, Outlines.Symmetric(
        new(CabinSide - 0.02f, Shape.Waist.Cowl), new(RoofEdge, Shape.Height - 0.04f)).AtZ(z));

    void AddInstruments(Vector3 binnacle)
    {
        Interior.Paint(Plastic).Taper(binnacle + new Vector3(0, -0.14f, 0.08f), new(0.42f, 0.22f), new(0.34f, 0.1f), 0.2f,
            new(0, -0.06f));
        Interior.Sign(Decals.Dials, binnacle + new Vector3(0, -0.015f, -0.034f), 0.31f, 0.125f, 180);
        Interior.Sign(Decals.Console, new(0, Shape.WaistAt(binnacle.Z) + Shape.Crown - 0.13f, binnacle.Z - 0.005f), 0.26f, 0.24f, 180);
    }
}
