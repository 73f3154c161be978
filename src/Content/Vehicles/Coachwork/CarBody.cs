/*
 * Builds the body shell as half a hull, from eight rings of twelve points stacked from the sill to
 * the middle of the deck. The constructor makes the rings and the hull first, since cabin, wheels
 * and fittings measure themselves against them. AddArch cuts the hull and AddBumpers takes panels
 * from it, so it is drawn only in Finish. The far model is made from a few of the same ring
 * points.
 */
namespace Quayside.Content;

/// <summary>Builds anything that has a body with a cabin on top, from a city car to a bus.</summary>
sealed partial class CarBody : Workshop
{
    // Rows of the body's grid, from the sill up to the middle of the deck.
    const int Sill = 0, BumperRow = 2, Edge = 5, Spine = 7;

    const float ArchGap = 0.055f, WellDepth = 0.4f;

    readonly Styling style;
    /// <summary>
    /// Shared and changed while the car is built: what Find and Copy give depends on the cuts made
    /// so far.
    /// </summary>
    readonly Hull body;
    readonly Vector3[][] rings, cabinRings;

    public CarBody(CarShape shape, Styling style)
    {
        (Shape, this.style) = (shape, style);
        rings = BodyRings();
        // Needs the rings, which in turn need Shape and style, so those are set first.
        body = Hull.Over(rings);
        cabinRings = CabinRings();
        Solid(shape.Width, shape.Floor, shape.Waist.Cowl, shape.Ends.Back, shape.Ends.Front);
        AddCabin();
        AddWheels();
        AddFront();
        if (!IsCab) AddTail();
        AddBumpers();
        AddDoors();
        AddMirrors();
        Trim.Paint(Shadow).Slab(shape.Width - 2 * WellDepth, shape.Floor, shape.Floor + 0.01f, shape.Ends.Back + 0.2f,
            shape.Ends.Front - 0.2f, Faces.Bottom);
        // Four rows and seven columns leave 18 panels of the 77. They come from the rings rather
        // than the hull, so the far body has no wheel openings.
        Coarse(rings, [Sill, BumperRow, Edge, Spine], [0, 2, 3, 5, 8, 9, 11]).Draw(FarPainted);
    }

    public CarShape Shape { get; }

    public Tyre Tyre => new(Shape.WheelRadius, Shape.TyreWidth, style.Rims) { Lugged = style.Rugged };

    float HalfWidth => Shape.Width / 2;

    /// <summary>Whether the body ends before the last axle, and leaves the rest to a lorry's frame.</summary>
    bool IsCab => Shape.Axles[^1] < Shape.Ends.Back;

    public override VehicleModel Finish()
    {
        body.Draw(Painted.Paint(Color.White));
        return base.Finish();
    }

    /// <summary>The height of the bonnet, boot lid or deck.</summary>
    public float DeckAt(float x, float z) => body.Find(View.Top, x, z)?.Y ?? Shape.WaistAt(z);

    static Hull Coarse(Vector3[][] grid, int[] rows, int[] columns) =>
        Hull.Over([.. rows.Select(row => columns.Select(column => grid[row][column]).ToArray())], crease: 35);

    /// <summary>
    /// The order is fixed by Sill, BumperRow, Edge and Spine, which index these rings. The fifth
    /// ring is held at least 0.03 above the fourth, even where the waist is low, and the last has
    /// an inset of HalfWidth, which brings its points together on the middle line.
    /// </summary>
    Vector3[][] BodyRings()
    {
        float round = Shape.Roundness, floor = Shape.Floor, bumper = Shape.BumperTop;
        float step = style.Bumpers == Bumpers.Chrome ? 0.01f : 0.035f, rake = step + 0.05f * round;
        return
        [
            Ring(0.06f, 0.1f + 0.05f * round, _ => floor),
            Ring(0.01f, 0.015f, _ => floor + 0.11f),
            Ring(0, 0, _ => bumper),
            Ring(0, step, _ => bumper + 0.03f),
            Ring(0.015f, rake, z => MathF.Max(Shape.WaistAt(z) - 0.05f - 0.06f * round, bumper + 0.06f)),
            Ring(0.04f + 0.06f * round, rake + 0.03f + 0.08f * round, Shape.WaistAt),
            Ring(HalfWidth * 0.42f, rake + 0.14f + 0.2f * round, z => Shape.WaistAt(z) + 0.75f * Shape.Crown),
            Ring(HalfWidth, rake + 0.3f + 0.2f * round, z => Shape.WaistAt(z) + Shape.Crown),
        ];
    }

    /// <summary>Half a ring round the body, from the middle of the nose to the middle of the tail.</summary>
    Vector3[] Ring(float sideInset, float endInset, Func<float, float> height)
    {
        float side = HalfWidth - sideInset, corner = 0.1f + 0.26f * Shape.Roundness, bow = 0.02f + 0.09f * Shape.Roundness;
        float front = Shape.Ends.Front - endInset, back = Shape.Ends.Back + endInset, narrowing = 1 - 0.035f * Shape.Roundness;
        float cornerX = side * (1 - 0.34f * corner / HalfWidth) * narrowing, frontEnd = front - bow - corner,
            backEnd = back + bow + corner;
        // Keeps the points along the side between the two corners, at least 0.01 away from each,
        // so that the ring never doubles back on a short body.
        float Within(float z) => Maths.Clamp(z, backEnd + 0.01f, frontEnd - 0.01f);

        // If the last axle lies ahead of the rear window's foot, the side gets a point at each.
        // Otherwise both fall on the foot, which keeps the count at twelve, as the column numbers
        // used elsewhere require.
        float cowl = Within(Shape.Cabin.Cowl), hip = Within(MathF.Max(Shape.Cabin.Foot, Shape.Axles[^1]));
        Vector2[] plan =
        [
            new(0, front), new(side * (1 - corner / HalfWidth), front - bow * 0.7f), new(cornerX, front - bow - corner * 0.28f),
            new(side * narrowing, frontEnd), new(side, (frontEnd + cowl) / 2), new(side, cowl),
            new(side, hip), new(side, MathF.Min(hip, Within(Shape.Cabin.Foot))),
            new(side * narrowing, backEnd), new(cornerX, back + bow * 0.6f + corner * 0.25f),
            new(side * (1 - corner / HalfWidth), back + bow * 0.4f), new(0, back),
        ];
        // A plan point's Y is the position along z, which is also what the height function takes.
        return [.. plan.Select(point => new Vector3(point.X, height(point.Y), point.Y))];
    }

    void AddWheels()
    {
        foreach (float z in Shape.Axles)
        {
            Axle(z, Shape.Width + (style.Rugged ? 0.08f : 0.02f), Tyre, steers: z == Shape.Axles[0]);
            // An axle behind the cab's end belongs to the frame, where there is no body to cut.
            if (z > Shape.Ends.Back) AddArch(z);
        }
    }

    void AddArch(float z)
    {
        Vector2 hub = new(z, Shape.WheelRadius);
        float radius = Shape.WheelRadius + (style.Rugged ? 2 * ArchGap : ArchGap), lip = style.Rugged ? 0.075f : 0.045f;
        // The angle at which the opening meets the floor line. With a floor of 0.2, a wheel of
        // 0.33 and a radius of 0.385 it is asin(-0.13 / 0.385), about -19.7 degrees.
        float start = float.RadiansToDegrees(MathF.Asin((Shape.Floor - hub.Y) / radius));
        Vector2[] opening = Outlines.Arc(hub, radius, start, 180 - start, 7),
            rim = Outlines.Arc(hub, radius + lip, start, 180 - start, 7);
        // Looks 0.01 higher because the opening ends exactly on the body's lower edge. The rim's
        // ends fall below it; where nothing is found, the lowest ring's inset of 0.06 is used.
        Vector3[] OnBody(Vector2[] arc, float proud) =>
            [.. arc.Select(point =>
                new Vector3((body.Find(View.Side, point.X, point.Y + 0.01f)?.X ?? HalfWidth - 0.06f) + proud, point.Y, point.X))];

        Vector3[] flare = OnBody(opening, style.Rugged ? 0.05f : 0.028f);
        Hull.Over([OnBody(rim, 0.002f), flare]).Draw(style.Rugged ? Trim.Paint(Plastic) : Painted.Paint(Color.White));
        // The surface must be read before this cut removes it. Carrying the shape down to 0 takes
        // away the strip under the arc's ends as well.
        body.Cut(View.Side, [.. opening, opening[^1] with { Y = 0 }, opening[0] with { Y = 0 }]);
        Trim.Paint(Shadow).Mirror(() =>
        {
            Vector3[] inner = opening.AtX(HalfWidth - WellDepth);
            Trim.Sheet([flare, inner], Vector3.Down);
            Trim.Facing(Vector3.Right, inner);
        });
    }
}
