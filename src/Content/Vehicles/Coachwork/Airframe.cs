/*
 * Builds a helicopter out of a list of cross-sections running from nose to tail. The constructor
 * skins them twice, finely for near views and coarsely for far ones, then cuts the windows, places
 * the seats and furnishes the cabin. Skids, Undercarriage and Engines add parts and return the
 * same object, and Finish hangs the rotors and hands over the model. A craft without a tail boom
 * mounts its rotors through Rotor instead. Positions have y = 0 at the ground and z growing
 * towards the nose.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>A helicopter's cabin, with its mast above the origin and, for most, a tail boom.</summary>
sealed class Airframe : Workshop
{
    const float Belly = 0.45f;
    const int SectionSteps = 7;

    /// <summary>
    /// nose and back are z positions, not lengths. tail is the z of the boom's end, or null for no
    /// boom; it must lie behind back - 0.8, where the boom's first section stands, or the sections
    /// run out of order.
    /// </summary>
    readonly float width, height, nose, back;
    readonly float? tail;

    /// <param name="pointed">From 0 for a bubble to 1 for a long, low nose.</param>
    public Airframe(float width, float height, float nose, float back, float? tail, float[] rows, float pointed = 0)
    {
        (this.width, this.height, this.nose, this.back, this.tail) = (width, height, nose, back, tail);
        // The box reaches down to the ground, so it also takes in the space under the belly.
        Solid(width, 0, Roof, back, nose);
        var stations = Stations(pointed);
        var skin = Hull.Over([.. stations.Select(station => Section(station, SectionSteps))], crease: 60);
        // The far skin drops the second and fourth sections, both in the curve of the nose, and
        // has five points to a section instead of eight.
        var far = Hull.Over([.. stations.Where((_, i) => i is not (1 or 3)).Select(station => Section(station, 4))], crease: 70);
        // Rows run from front to back and need at least one entry. With the front row at z = 1,
        // the side windows end at 1.5 and the windscreen starts at 1.64, which leaves a post of
        // skin between them. The corners at nose + 1 and Roof + 1 overshoot the hull so that the
        // cut reaches its edges.
        float screenBack = rows[0] + 0.42f, sill = Belly + 0.43f * height;
        Glaze(skin.Cut(View.Side, [new(screenBack + 0.22f, sill - 0.08f), new(nose + 1, sill - 0.08f), new(nose + 1, Roof + 1),
            new(screenBack - 0.35f, Roof + 1)]));
        foreach (float z in rows)
        {
            Glaze(skin.Cut(View.Side,
                [new(z - 0.5f, sill + 0.05f), new(z + 0.5f, sill), new(z + 0.32f, Roof - 0.25f), new(z - 0.45f, Roof - 0.25f)]));
            // The side at -1 comes first, so the first chair of the front row is the pilot's.
            // Furnish relies on that when it reads Seats[0].
            foreach (int side in (int[])[-1, 1])
                Chair(new(side * 0.21f * width, Roof - 1.16f, z), Seats.Count == 0 ? Seating.Pilot : Seating.Passenger, Charcoal);
        }
        // What is drawn here is the skin left after the panes were cut, so this has to follow
        // every Glaze.
        skin.Draw(Painted);
        skin.Trace(View.Side, Hull.Between(rows[^1] - 1.2f, nose, 0, Roof)).DrawInside(Interior.Paint(Slate));
        far.Draw(FarPainted);
        far.Mark(FarTrim.Paint(FarGlass), View.Side, Hull.Between(rows[0] - 0.4f, nose, sill, Roof - 0.15f));
        Furnish(Seats[0].Point, rows[^1] - 0.55f);
        if (tail is { } end) AddTail(end);
    }

    float Roof => Belly + height;
    float Boom => Belly + 0.68f * height;

    public Airframe Skids()
    {
        // The runners stop 0.5 short of the nose but no further forward than 1.6: a nose at 1.8
        // gives 1.3, one at 2.5 gives 1.6. Their centre line is one pipe radius above the ground,
        // so they rest on it.
        float x = width / 2 + 0.1f, front = MathF.Min(nose - 0.5f, 1.6f);
        TrimBulk(pen => pen.Paint(Plastic).Mirror(() =>
            pen.Pipe(0.045f, new(x, 0.045f, back + 0.2f), new(x, 0.045f, front), new(x, 0.2f, front + 0.35f))));
        foreach (float z in (float[])[back + 0.7f, front - 0.5f])
            Trim.Paint(Steel).Mirror(() =>
                Trim.Pipe(0.035f, new(x, 0.05f, z), new(x - 0.1f, 0.38f, z), new(x - 0.5f, Belly + 0.15f, z)));
        return this;
    }

    public Airframe Undercarriage()
    {
        Tyre tyre = new(0.22f, 0.15f, Decals.SteelWheel);
        // One hub stands for a pair, since the drawing is mirrored: the rear pair is at the full
        // half width, the front pair close to the middle. A hub as high as the tyre's radius puts
        // the tyre on the ground.
        foreach (var hub in (Vector3[])[new(width / 2, tyre.Radius, back + 1), new(0.2f * width, tyre.Radius, nose - 1.5f)])
            Trim.Mirror(() =>
            {
                Trim.Paint(Steel).Pipe(0.045f, hub with { X = hub.X - 0.1f }, new(hub.X * 0.7f, Belly + 0.35f, hub.Z + 0.1f));
                using (Trim.At(hub)) tyre.Draw(Trim, 1);
            });
        return this;
    }

    public Airframe Engines()
    {
        PaintedBulk(pen => pen.Pod(new(back - 0.1f, Roof - 0.12f, 0.5f, 0.4f), new(back + 0.6f, Roof + 0.05f, 0.55f * width, 0.6f),
            new(0.2f, Roof + 0.08f, 0.5f * width, 0.5f), new(0.8f, Roof - 0.05f, 0.5f, 0.16f)));
        Trim.Paint(Charcoal).Mirror(() =>
            Trim.Pipe(0.11f, new(0.2f, Roof + 0.05f, back + 0.5f), new(0.34f, Roof + 0.12f, back - 0.15f)));
        // The louvres sit midway between the pod's two middle rings, at back + 0.6 and 0.2. With
        // back at -1.2 that is z = -0.2.
        Trim.SignBothSides(Decals.Louvres, new(0.268f * width + 0.005f, Roof + 0.08f, (back + 0.8f) / 2), 0.5f, 0.16f);
        return this;
    }

    /// <summary>Finishes a helicopter that has one main rotor.</summary>
    public VehicleModel Finish(float rotor, int blades)
    {
        // Rotor also draws the mast into Trim, so it is called before Finish() makes the model.
        // The mast starts 0.1 below the roof to leave no gap.
        var main = Rotor(new(0, Roof + 0.68f, 0), Roof - 0.1f, rotor, blades);
        var small = MeshBuilder.Build(pen =>
        {
            // Blades lays its rotor flat; a quarter turn about z stands it upright beside the fin.
            using var upright = pen.At(default, new Vector3(0, 0, 90));
            Blades(pen, rotor * 0.16f, 0.11f, 4);
        });
        // Needs a tail: reading the value of a null one throws. The mount is the outer end of the
        // shaft that AddTail draws, so the two positions must change together.
        return Finish() with { Rotors = [main], TailRotor = new(new(-0.17f, Boom + 0.25f, tail!.Value + 0.15f), small) };
    }

    /// <summary>
    /// Draws the mast at once but returns the blades as meshes of their own, one at full radius and
    /// one at a fifth of it with the same chord.
    /// </summary>
    public RotorMount Rotor(Vector3 hub, float mastFoot, float radius, int blades)
    {
        Trim.Paint(Steel).Pipe(0.07f, hub with { Y = mastFoot }, hub);
        return new(hub, radius, MeshBuilder.Build(pen => Blades(pen, radius, 0.28f, blades)),
            MeshBuilder.Build(pen => Blades(pen, 0.2f * radius, 0.28f, blades)));
    }

    static void Blades(MeshBuilder pen, float radius, float chord, int count)
    {
        pen.Paint(Slate).Cone(Vector3.Down * (chord / 4), chord * 0.8f, chord * 0.4f, chord / 2, 6);
        for (int i = 0; i < count; i++)
        {
            // The turn is undone at the end of each pass, so angles do not add up: three blades
            // stand at 0, 120 and 240 degrees.
            using var turned = pen.At(Vector3.Zero, 360f * i / count);
            pen.Paint(Charcoal).Slab(chord, -0.012f, 0.012f, 0, 0.92f * radius);
            pen.Paint(Yellow).Slab(chord, -0.012f, 0.012f, 0.92f * radius, radius);
        }
    }

    /// <summary>From the nose backwards: z, half the width, bottom and top.</summary>
    Vector4[] Stations(float pointed)
    {
        // The nose takes up run, from 1.3 for a bubble to 2.3 when fully pointed. Sections must
        // keep moving backwards, so nose - back has to exceed run + 0.7: 2.0 for a bubble, 3.0 for
        // a point.
        float half = width / 2, run = float.Lerp(1.3f, 2.3f, pointed), tip = Belly + float.Lerp(0.42f, 0.27f, pointed) * height;
        Vector4 Nose(float share, float girth, float rise) =>
            new(nose - share * run, half * girth, float.Lerp(tip, Belly, girth), float.Lerp(tip, Roof, rise));

        // The first section has no width and equal bottom and top, a single point that closes the
        // hull. The last one below does the same at the other end, with or without a boom.
        Vector4[] cabin =
        [
            Nose(0, 0, 0), Nose(0.05f, 0.36f - 0.08f * pointed, 0.3f - 0.15f * pointed),
                Nose(0.25f, 0.72f - 0.08f * pointed, 0.66f - 0.3f * pointed),
            Nose(0.6f, 0.94f, 0.92f - 0.1f * pointed), Nose(1, 1, 1), new(back + 0.7f, half, Belly, Roof),
        ];
        return tail is { } end
            ? [.. cabin, new(back, half * 0.66f, Belly + 0.25f * height, Roof - 0.08f), new(back - 0.8f, 0.24f, Boom - 0.27f,
                Boom + 0.27f), new(end, 0.08f, Boom, Boom + 0.2f), new(end - 0.1f, 0, Boom + 0.1f, Boom + 0.1f)]
            : [.. cabin, new(back - 0.9f, half * 0.7f, Belly + 0.6f * height, Roof), new(back - 1, 0, Roof - 0.3f, Roof - 0.3f)];
    }

    // Between an ellipse and a box.
    static Vector3[] Section(Vector4 station, int steps) => [.. Enumerable.Range(0, steps + 1).Select(i =>
    {
        // Goes from the bottom to the top along one side only, x never below zero. Powers under 1
        // push the curve outwards: point 1 of 4 lies at 0.80 of the half width and 12% up, where
        // an ellipse has 0.71 and 15%. The last point is set to zero by hand because the sine of
        // MathF.PI comes out slightly negative, and a fractional power of that is NaN.
        var (sin, cos) = MathF.SinCos(MathF.PI * i / steps);
        float across = i == steps ? 0 : MathF.Pow(sin, 0.65f), up = -MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.8f), cos);
        return new Vector3(station.Y * across, float.Lerp(station.Z, station.W, (up + 1) / 2), station.X);
    })];

    void Glaze(Hull pane)
    {
        pane.Draw(Glass);
        pane.Frame(Trim.Paint(Shadow), 0.03f);
    }

    void Furnish(Vector3 pilot, float bulkhead)
    {
        // The floor runs from the bulkhead to 0.5 ahead of the pilot: with the pilot at 1 and the
        // bulkhead at -0.5 it is 2 long, centred on 0.5.
        Interior.Paint(Charcoal).Floor(new(0, pilot.Y - 0.25f, (bulkhead + pilot.Z + 0.5f) / 2), 0.55f * width,
            pilot.Z + 0.5f - bulkhead);
        Interior.Paint(Slate).Slab(0.74f * width, Belly + 0.25f, Roof - 0.25f, bulkhead - 0.05f, bulkhead, Faces.Front);
        Vector3 panel = new(0, pilot.Y + 0.3f, pilot.Z + 0.8f);
        Interior.Paint(Plastic).BevelBox(panel, new(0.52f * width, 0.26f, 0.16f), 0.04f);
        Interior.Box(panel + new Vector3(0, -0.28f, -0.04f), new(0.22f, 0.36f, 0.1f), Faces.Walls);
        // The dials face the seats and stand 0.005 clear of the panel, whose back is 0.08 from its
        // centre, so that the surfaces do not coincide.
        foreach (int side in (int[])[-1, 1])
            Interior.Sign(Decals.Dials, panel + new Vector3(side * 0.13f * width, 0.01f, -0.085f), 0.32f, 0.13f, 180);
        Interior.Paint(Plastic).Pipe(0.015f, pilot + new Vector3(0, -0.15f, 0.42f), pilot + Seating.Pilot.Hand);
    }

    void AddTail(float end)
    {
        Solid(0.4f, Boom - 0.2f, Boom + 0.3f, end, back);
        PaintedBulk(pen =>
        {
            // A fin 0.07 thick, seen from the side: swept back above the boom, with a short stub
            // below.
            pen.ExtrudeX([new(end + 0.75f, Boom + 0.1f), new(end, Boom + 1.15f), new(end - 0.3f, Boom + 1.15f),
                new(end + 0.02f, Boom + 0.1f),
                new(end - 0.1f, Boom - 0.55f), new(end + 0.1f, Boom - 0.55f)], -0.035f, 0.035f);
            pen.Taper(new(0, Boom + 0.05f, end + 1.3f), new(1.7f, 0.4f), new(1.65f, 0.25f), 0.05f);
        });
        // A shaft from the middle of the boom out to the tail rotor's mount.
        Trim.Paint(Steel).Pipe(0.04f, new(0, Boom + 0.25f, end + 0.15f), new(-0.17f, Boom + 0.25f, end + 0.15f));
        Trim.Paint(Red).Box(new(0, Boom + 1.18f, end - 0.15f), new(0.07f, 0.07f, 0.12f));
    }
}
