/*
 * Fits lamps, grille, intakes, number plates, bumpers, door seams, exhausts and mirrors to the
 * body. The constructor calls AddFront, AddTail, AddBumpers, AddDoors and AddMirrors in that
 * order, after the wheel arches are cut; a lorry's cab skips AddTail. Pictures and marks are laid
 * on copies of parts of the shared hull, or placed at points that Find reads from it. A colour set
 * with Paint stays on that pen until the next Paint, so the order of calls within a method
 * matters.
 */
namespace Quayside.Content;

sealed partial class CarBody
{
    const float PlateWidth = 0.44f, PlateHeight = 0.11f;

    // A thin black seam would flicker from a few metres off.
    const float SeamWidth = 0.016f;
    static readonly Color Seam = new(0.55f, 0.55f, 0.55f);

    // The front view of the body also shows whatever slopes forward behind the bonnet, and the rear view likewise.
    Hull Nose => body.Copy((_, column) => column < 4);
    Hull Tail => body.Copy((_, column) => column > 7);

    void AddFront()
    {
        // BumperTop is at least 0.16 below the nose's waist, so high - low is never under 0.11 and
        // a lamp without a LampLine has that much room.
        float low = Shape.BumperTop + 0.045f, high = Shape.Waist.Nose - 0.005f, outer = HalfWidth - 0.07f - 0.05f * Shape.Roundness;
        // The lamp is 0.2 high unless low cuts it short: with a nose at 0.7 and BumperTop at 0.52,
        // top is 0.695 and bottom is 0.565, not 0.495.
        float top = Shape.LampLine is { } line ? line + 0.1f : high, bottom = MathF.Max(low, top - 0.2f);
        // The lamp comes before the grille because the grille's outer edge is measured from the x
        // returned here.
        float inner = AddHeadlamp(outer, bottom, top);
        if (style.Grille is { } grille)
            Nose.Stick(Trim.Paint(Color.White), grille, View.Front,
                [new(0, low), new(inner - 0.03f - 0.04f * Shape.Roundness, low), new(inner - 0.03f, high - 0.02f),
                    new(0, high - 0.02f)]);
        AddIntakes();
        AddPlate(Shape.Ends.Front + 0.012f, Shape.BumperTop - 0.075f, yaw: 0);
        // The far model gets a square lamp whatever the style, centred at the height of the near
        // one.
        FarTrim.Mirror(() =>
            FarTrim.Sign(Decals.SquareLamp, new(HalfWidth * 0.6f, (bottom + top) / 2, Shape.Ends.Front - 0.04f), 0.36f, 0.16f));
    }

    /// <summary>Gives the x at which the lamp begins.</summary>
    float AddHeadlamp(float outer, float bottom, float top)
    {
        // A round lamp's width follows its height, the others take 0.38. For a height of 0.13 the
        // round lamp spans outer - 0.2 to outer - 0.05, and inner lies 0.01 further in.
        float height = top - bottom, inner = outer - (style.Headlamps == Headlamps.Round ? height + 0.08f : 0.38f);
        Trim.Paint(Color.White);
        switch (style.Headlamps)
        {
            case Headlamps.Round:
                AddRoundLamp(new(outer - 0.06f - height / 2, bottom + height / 2), height / 2 + 0.01f);
                break;
            case Headlamps.Swept:
                Nose.Stick(Trim, Decals.SweptLamp, View.Front,
                    [new(inner + 0.04f, bottom + 0.02f), new(outer, bottom + 0.05f), new(outer + 0.02f, top + 0.05f),
                        new(inner - 0.01f, top - 0.02f)]);
                break;
            case Headlamps.Slit:
                float nose = Shape.Ends.Front;
                // Seen from above, so the second number of each point is a z: the lamp lies on the
                // bonnet, 0.2 to 0.62 behind the nose.
                Nose.Stick(Trim, Decals.SlitLamp, View.Top,
                    [new(inner + 0.04f, nose - 0.2f), new(outer - 0.04f, nose - 0.33f), new(outer - 0.01f, nose - 0.62f),
                        new(inner + 0.12f, nose - 0.4f)]);
                break;
            default:
                var decal = style.Headlamps == Headlamps.Twin ? Decals.TwinLamps : Decals.SquareLamp;
                Nose.Stick(Trim, decal, View.Front, Hull.Between(inner, outer, bottom, top - 0.02f));
                break;
        }
        return inner;
    }

    // A round lamp would be smeared by the curve of the nose, so it gets a housing of its own.
    void AddRoundLamp(Vector2 place, float radius)
    {
        // The probe sits half a radius inward and down from the centre, where the nose reaches
        // further forward, so the lens clears the curved surface. If Find hits nothing, the front
        // end stands in.
        Vector3 lens = new(place, (Nose.Find(View.Front, place.X - radius / 2, place.Y - radius / 2)?.Z ?? Shape.Ends.Front) + 0.02f);
        Painted.Paint(Color.White).Mirror(() => Painted.Rounded(() =>
            Painted.Tube([lens + Vector3.Back * 0.36f, lens], [radius * 0.8f, radius], 10, caps: false)));
        // The housing is an open tube, and a picture slightly wider than its mouth closes it. It
        // relies on the white that AddHeadlamp left on Trim.
        Trim.Mirror(() => Trim.Sign(Decals.RoundLamp, lens, 2.05f * radius, 2.05f * radius));
    }

    void AddIntakes()
    {
        // Without the sporty look the intake stops 0.13 below BumperTop, just at the lower edge of
        // the front plate, whose centre is 0.075 below and half height 0.055.
        float low = Shape.Floor + 0.06f, high = Shape.BumperTop - (style.Sporty ? 0.05f : 0.13f), edge = HalfWidth * 0.48f;
        if (style.Bumpers != Bumpers.Painted) return;
        Nose.Stick(Trim.Paint(Color.White), Decals.Honeycomb, View.Front,
            [new(0, low), new(edge + 0.05f, low), new(edge - 0.02f, high), new(0, high)]);
        if (style.Sporty)
            Nose.Mark(Trim.Paint(Shadow), View.Front,
                [new(edge + 0.13f, low + 0.02f), new(HalfWidth - 0.13f, low + 0.02f), new(HalfWidth - 0.11f, high),
                    new(edge + 0.08f, high - 0.03f)]);
        else
            Nose.Stick(Trim, Decals.SquareLamp, View.Front, Hull.Between(edge + 0.12f, edge + 0.28f, low + 0.06f, low + 0.12f));
    }

    void AddTail()
    {
        float top = Shape.Waist.Tail - 0.04f - 0.03f * Shape.Roundness, outer = HalfWidth - 0.05f;
        // Each lamp is measured inward from outer, except the wide one, which starts at a fixed
        // 0.12 from the middle.
        var (decal, inner, height) = style.TailLamps switch
        {
            TailLamps.Wide => (Decals.BarLight, 0.12f, 0.1f),
            TailLamps.Round => (Decals.RoundLights, outer - 0.48f, 0.17f),
            TailLamps.Upright => (Decals.BarLight, outer - 0.19f, 0.28f),
            _ => (Decals.BarLight, outer - 0.42f, 0.12f),
        };
        // This must follow the switch, which took inner from the old outer. The pair ends up 0.48
        // - 0.11 = 0.37 wide and 0.17 high, which makes the two ellipses of the picture look
        // nearly round.
        if (style.TailLamps == TailLamps.Round) outer -= 0.11f;
        Tail.Stick(BrakeLights, decal, View.Back, Hull.Between(inner, outer, top - height, top));
        if (style.TailLamps is TailLamps.Block or TailLamps.Upright)
            Tail.Stick(Trim.Paint(Color.White), Decals.Indicators, View.Back,
                Hull.Between(inner, outer, top - height - 0.05f, top - height));
        if (style.TailLamps == TailLamps.Round)
            Tail.Mark(Trim.Paint(Plastic), View.Back, Hull.Between(0, outer + 0.03f, top - height - 0.01f, top + 0.01f));
        FarTrim.Paint(Palette.Red).Mirror(() =>
            FarTrim.Box(new(HalfWidth * 0.62f, top - 0.08f, Shape.Ends.Back + 0.04f), new(0.36f, 0.14f, 0.01f), Faces.Back));

        float plate = Shape.BumperTop + 0.11f;
        // The tail leans forward as it rises, so its depth is read near the plate's lower edge,
        // where it reaches furthest back; the plate then clears it by 0.008. The probe's x is just
        // off the middle line, where the half body ends.
        AddPlate((Tail.Find(View.Back, 0.01f, plate - 0.05f)?.Z ?? Shape.Ends.Back) - 0.008f, plate, yaw: 180);
        // The lower seam runs just under the plate, and the upright one stops 0.01 below the strip
        // of indicators.
        AddBootSeams(plate - 0.072f, top - height - 0.06f);
        if (style.Bumpers == Bumpers.Painted)
            Tail.Mark(Trim.Paint(Plastic), View.Back, Hull.Between(0, HalfWidth * 0.78f, 0, Shape.Floor + 0.14f));
        foreach (float side in style.Sporty ? [-1, 1] : (float[])[1])
            AddExhaust(new(side * HalfWidth * 0.55f, Shape.Floor + 0.06f, Shape.Ends.Back + 0.01f));
    }

    void AddBootSeams(float bottom, float top)
    {
        float edge = HalfWidth * 0.62f;
        // Each read of Tail copies the hull again, so one copy serves the marks below.
        var tail = Tail;
        tail.Mark(Painted.Paint(Seam), View.Back, Hull.Between(0, edge, bottom - SeamWidth, bottom));
        // Tall lamps can reach below the seam's start. With BumperTop 0.52, Waist.Tail 0.9 and
        // Roundness 0.6, bottom is 0.558; block lamps give a top of 0.662, but upright ones 0.502,
        // so no upright seam is drawn.
        if (top > bottom) tail.Mark(Painted, View.Back, Hull.Between(edge - SeamWidth, edge, bottom, top));
        // The plate's upper edge is at bottom + 0.127, so this strip clears it by 0.033.
        if (style.TailLamps is TailLamps.Block or TailLamps.Upright)
            tail.Mark(Interior.Paint(Palette.Chrome), View.Back, Hull.Between(0, 0.2f, bottom + 0.16f, bottom + 0.185f));
    }

    void AddExhaust(Vector3 mouth)
    {
        float radius = style.Sporty ? 0.05f : 0.035f;
        Exhausts.Add(mouth);
        Trim.Rounded(() => Trim.Paint(Palette.Steel).Tube([mouth + Vector3.Forward * 0.25f, mouth], radius, 6, caps: false));
        // The pipe is open, so a dark disc 0.01 inside the mouth closes it. Both have six sides
        // and must keep the same radius to fit.
        Trim.Paint(Shadow).Facing(Vector3.Back, Outlines.Circle(radius, 6).Moved(new(mouth.X, mouth.Y)).AtZ(mouth.Z + 0.01f));
    }

    /// <summary>
    /// The chrome bumper stands up to 0.07 ahead of the nose at the height of the front plate, so
    /// that plate moves forward by as much. The rear one sits above the bumper and needs no shift.
    /// </summary>
    void AddPlate(float z, float y, float yaw) =>
        Plates.Sign(Decals.Plate, new(0, y, z + (style.Bumpers == Bumpers.Chrome && yaw == 0 ? 0.07f : 0)), PlateWidth, PlateHeight, yaw);

    void AddBumpers()
    {
        // The columns left out, 3 to 7, are those on which AddDoors lays its side strip. Painted
        // bumpers match neither test here and add nothing.
        if (style.Bumpers == Bumpers.Plastic)
            body.Take((row, column) =>
                row <= BumperRow && (column < 3 || (column > 7 && !IsCab) || row == Sill)).Draw(Trim.Paint(Plastic.Shaded(1.3f)));
        if (style.Bumpers != Bumpers.Chrome) return;
        AddChromeBumper(rings[BumperRow][..4]);
        if (!IsCab) AddChromeBumper(rings[BumperRow][8..]);
    }

    void AddChromeBumper(Vector3[] path)
    {
        float middle = (Shape.Ends.Front + Shape.Ends.Back) / 2, arch = Shape.WheelRadius + 0.05f;
        // Points of the ring closer to an axle than the wheel's radius plus 0.05 are dropped, so
        // that the chrome does not run across a wheel arch.
        path = [.. path.Where(point => Shape.Axles.All(axle => MathF.Abs(point.Z - axle) > arch))];
        Vector3[] Rail(float proud, float drop) => [.. path.Select(point =>
            new Vector3(point.X * (1 + proud / 2), point.Y - drop, point.Z + MathF.CopySign(proud, point.Z - middle)))];

        Hull.Over([Rail(-0.02f, 0.15f), Rail(0.06f, 0.12f), Rail(0.07f, 0.03f), Rail(-0.01f, 0)],
            crease: 80).Draw(Trim.Paint(Palette.Chrome));
    }

    void AddDoors()
    {
        // Marks reach only as far as the hull they are laid on, so leaving out the sill and the
        // rows from Edge up ends the seams there, although they are asked for from 0 to the full
        // height.
        var flank = body.Copy((row, _) => row is > Sill and < Edge);
        float hinge = Shape.Cabin.Cowl - 0.2f;
        foreach (float z in (float[])[hinge, .. Shape.Doors])
            flank.Mark(Painted.Paint(Seam), View.Side, Hull.Between(z, z + SeamWidth, 0, Shape.Height));
        // This colour serves both the handles and the side strip below.
        Interior.Paint(style.Bright ? Palette.Chrome : Plastic);
        foreach (float z in Shape.Doors)
            Interior.Mirror(() => Interior.Box(new(HalfWidth - 0.008f, Shape.WaistAt(z) - 0.15f, z + 0.16f),
                new(0.035f, 0.028f, 0.16f), Faces.Right | Faces.Top | Faces.Back));
        if (style.Bright || style.Bumpers == Bumpers.Plastic)
            flank.Copy((_, column) => column is > 2 and < 8).Mark(Interior, View.Side,
                Hull.Between(Shape.Ends.Back, Shape.Ends.Front, Shape.BumperTop + 0.035f, Shape.BumperTop + 0.06f));
    }

    void AddMirrors()
    {
        float z = Shape.Cabin.Cowl - 0.3f - 0.2f * Shape.Roundness;
        Vector3 size = Shape.Upright ? new(0.16f, 0.28f, 0.07f) : new(0.18f, 0.11f, 0.09f);
        // Half the height is added so that the housing's lower edge, not its centre, is 0.03 above
        // the waist, for either size.
        Vector3 centre = new(HalfWidth + 0.06f, Shape.WaistAt(z) + 0.03f + size.Y / 2, z);
        var pen = style.Bumpers switch
        {
            Bumpers.Painted => Painted.Paint(Color.White),
            Bumpers.Chrome => Trim.Paint(Palette.Chrome),
            _ => Trim.Paint(Plastic),
        };
        pen.Mirror(() =>
        {
            // The shift to the centre is undone when the lambda ends, so it does not carry over to
            // what the pen draws next.
            using var place = pen.At(centre);
            pen.Loft([Outlines.Rectangle(size.X, size.Y).AtZ(-size.Z / 2),
                Outlines.Rectangle(size.X * 0.7f, size.Y * 0.6f).AtZ(size.Z / 2)]);
        });
        Trim.Mirror(() =>
        {
            Trim.Paint(Plastic).Beam(new(CabinSide - 0.01f, centre.Y - size.Y / 2 - 0.02f, z),
                centre - new Vector3(0.03f, size.Y / 3, 0), 0.035f);
            // Deeper than the housing by 0.004, the glass shows 0.002 behind its back face and
            // leaves a rim of 0.015 around it.
            Trim.Paint(MirrorGlass).Box(centre, size + new Vector3(-0.03f, -0.03f, 0.004f), Faces.Back);
        });
    }
}
