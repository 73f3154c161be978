/*
 * Builds the boats. Each factory collects its parts in a Workshop, which Finish turns into a
 * VehicleModel, and adds the waterline afterwards. Speedboat and Launch get their hull from
 * Planked, which hands back the deck; Cockpit cuts its opening from it, and the caller then draws
 * the deck, so cuts must come before that draw. Dinghy is made of tubes and lofts instead. The
 * Workshop's list of seats is shared state: whichever seat is added first becomes the driver's.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

static class Watercraft
{
    public static VehicleModel Speedboat()
    {
        Workshop shop = new();
        var hull = Planked(shop, length: 6.2f, beam: 2.2f, depth: 1.05f, deck: White);
        Cockpit(shop, hull, halfWidth: 0.82f, back: -2.35f, front: 0.35f, floor: 0.5f);
        Seat(shop, 0.42f, 0.88f, [-0.35f, -1.6f], Cream);
        Windscreen(shop, halfWidth: 0.92f, foot: 1.1f, front: 1, height: 0.45f);
        // Takes a strip out of the foredeck and draws it in the body paint, ahead of the white
        // deck around it.
        hull.Cut(View.Top, [new(-0.1f, 1.05f), new(0.35f, 1.05f), new(0.05f, 2.85f), new(-0.1f, 2.85f)]).Draw(shop.Painted);
        hull.Draw(shop.Trim.Paint(White));
        Outboard(shop, new(0, 1.05f, -3.2f), 1.2f);
        return shop.Finish() with { Waterline = 0.35f };
    }

    public static VehicleModel Dinghy()
    {
        Workshop shop = new();
        shop.Solid(1.8f, 0, 0.7f, -2, 2);
        // One side of the tube from stern to bow; it is mirrored in reverse order, so that the
        // path runs round the bow and back to the other stern end.
        Vector3[] side = [new(0.68f, 0.48f, -2), new(0.68f, 0.48f, -1.7f), new(0.68f, 0.5f, 0.6f), new(0.52f, 0.57f, 1.35f),
            new(0.22f, 0.64f, 1.78f)];
        // Tube takes one radius for each point: five points and their mirror images make ten,
        // matched by 0.08, eight times 0.24, and 0.08. Another point in side needs two more radii.
        shop.Painted.Rounded(() => shop.Painted.Tube([.. side, .. side.Reverse().Select(point => point with { X = -point.X })],
            [0.08f, .. Enumerable.Repeat(0.24f, 8), 0.08f], 8));
        Vector2[] plan = Outlines.Symmetric(new(0.66f, -1.7f), new(0.66f, 0.6f), new(0.48f, 1.35f), new(0.15f, 1.75f));
        // Narrows the floor downwards, from the full outline at y 0.36 to 30% of its width and 85%
        // of its length at y 0.
        shop.Trim.Paint(Grey).Loft([Array.ConvertAll(plan, point => point * new Vector2(0.3f, 0.85f)).AtY(0), plan.AtY(0.36f)]);
        shop.Trim.Paint(Slate).Slab(1.1f, 0.3f, 0.72f, -1.72f, -1.64f);
        shop.Trim.Paint(White).Taper(new(0, 0.36f, 0.45f), new(0.55f, 0.45f), new(0.5f, 0.25f), 0.75f, new(0, -0.08f));
        shop.Trim.Sign(Decals.Dials, new(0, 1.03f, 0.235f), 0.3f, 0.12f, 180);
        foreach (float z in (float[])[-0.35f, -1.15f])
        {
            shop.Trim.Paint(Charcoal).BevelBox(new(0, 0.55f, z), new(0.5f, 0.4f, 0.5f), 0.05f);
            shop.Seats.Add(new(new(0, 0.75f, z), shop.Seats.Count == 0 ? Seating.UprightDriver : Seating.UprightPassenger));
        }
        Outboard(shop, new(0, 0.8f, -1.85f), 0.85f);
        return shop.Finish() with { Waterline = 0.24f };
    }

    public static VehicleModel Launch(bool police)
    {
        // The windscreen's height is taken from this, 2.35 - 1.3 = 1.05, so that its top edge
        // meets the roof; posts, mast and beacons follow it as well.
        const float Roof = 2.35f;
        Workshop shop = new();
        var hull = Planked(shop, length: 7.4f, beam: 2.6f, depth: 1.25f, deck: Wood);
        Cockpit(shop, hull, halfWidth: 0.95f, back: -3.3f, front: 0.85f, floor: 0.72f);
        hull.Draw(shop.Trim.Paint(police ? Concrete : Wood.Shaded(1.2f)));
        Seat(shop, 0.45f, 1.15f, [0.1f, -2.4f], Denim);
        Windscreen(shop, halfWidth: 1, foot: 1.3f, front: 1.35f, height: Roof - 1.3f);
        // The roof and its posts are drawn far off too, or the roof would hang in the air.
        shop.TrimBulk(pen =>
        {
            pen.Paint(White).Taper(new(0, Roof - 0.02f, -0.05f), new(2, 2.2f), new(1.7f, 1.9f), 0.1f);
            pen.Mirror(() => pen.Beam(new(1.02f, 1.25f, -1.1f), new(0.88f, Roof, -1), 0.08f));
        });
        shop.Trim.Taper(new(0, 1.25f, 1.85f), new(1.4f, 1.3f), new(1.1f, 0.9f), 0.36f, new(0, -0.15f));
        shop.Trim.Mirror(() =>
        {
            shop.Trim.Paint(Chrome).Pipe(0.018f, new(1.12f, 1.3f, 1), new(1.05f, 1.8f, 1.5f), new(0.6f, 1.92f, 2.8f),
                new(0, 1.98f, 3.55f), new(0, 1.45f, 3.5f));
            // Gives three fenders on each side, at z -2.6, -1.5 and -0.4; the next step, 0.7, ends
            // the loop.
            for (float z = -2.6f; z < 0; z += 1.1f)
                shop.Trim.Paint(police ? White : Rubber).Pipe(0.09f, new(1.33f, 0.65f, z), new(1.36f, 1.15f, z));
        });
        shop.Trim.Paint(Steel).Pipe(0.02f, new(0, Roof, -0.7f), new(0, Roof + 0.9f, -0.8f));
        shop.Exhausts.Add(new(0.5f, 0.6f, -3.7f));
        if (police)
            foreach (int side in (int[])[-1, 1])
                shop.Beacon(new(side * 0.3f, Roof + 0.08f, 0.4f), new(0.45f, 0.24f), side < 0 ? Workshop.SirenRed : Workshop.SirenBlue);
        return shop.Finish() with { Waterline = 0.42f };
    }

    /// <summary>Builds a hull with a sharp bow, and gives its deck for the caller to cut and draw.</summary>
    static Hull Planked(Workshop shop, float length, float beam, float depth, Color deck)
    {
        // These number the strips between neighbouring points of a section. Seven points give
        // strips 0 to 5: the bottom, two for the side, the gunwale and two for the deck. Adding a
        // point to Section shifts them.
        const int Bottom = 0, Gunwale = 3, Deck = 4;
        shop.Solid(beam, 0, depth, -length / 2, length / 2);
        // Gives half a cross-section, from the keel outwards and back to the centre line on deck.
        // Forward of 0.3 the rake pulls the lower points back, so the bow overhangs: at along 1 it
        // is 0.49, which puts Speedboat's keel at z 2.61 under a deck point at 3.1.
        Vector3[] Section(float along, float width, float keel, float sheer)
        {
            float z = along * length / 2, x = width * beam / 2, top = depth * sheer, rake = MathF.Max(0, along - 0.3f) * 0.7f;
            return
            [
                new(0, keel * depth, z - rake), new(x * 0.8f, (0.28f + keel * 0.7f) * depth, z - rake * 0.7f),
                new(x * 0.95f, (0.62f + keel * 0.5f) * depth, z - rake * 0.3f),
                new(x, top - 0.07f, z), new(x * 0.98f, top, z), new(x * 0.6f, top + 0.05f * width, z), new(0, top + 0.07f * width, z),
            ];
        }

        Vector3[] stern = Section(-1, 0.9f, 0.05f, 0.97f);
        // The first row is the stern flattened onto the centre line, which closes the transom. The
        // last has no width, so both sides meet in a sharp stem.
        Vector3[][] rows =
        [
            [.. stern.Select(point => point with { X = 0 })], stern, Section(-0.4f, 1, 0, 0.98f), Section(0.15f, 0.98f, 0, 1.02f),
            Section(0.55f, 0.76f, 0.03f, 1.08f), Section(0.83f, 0.38f, 0.12f, 1.13f), Section(1, 0, 0.4f, 1.17f),
        ];
        var hull = Hull.Over(rows, crease: 35);
        // Row 0 is the transom. It is kept out of all three selections, so it is painted with the
        // sides when the rest of the hull is drawn below.
        hull.Take((row, column) => row > 0 && column == Bottom).Draw(shop.Trim.Paint(White));
        hull.Take((row, column) => row > 0 && column == Gunwale).Draw(shop.Trim.Paint(Workshop.Plastic));
        var top = hull.Take((row, column) => row > 0 && column >= Deck);
        shop.PaintedBulk(hull.Draw);
        top.Draw(shop.FarTrim.Paint(deck));
        return top;
    }

    /// <summary>
    /// The opening starts at x -1, beyond the centre line where the half sections begin, so no
    /// strip of deck is left along the middle.
    /// </summary>
    static void Cockpit(Workshop shop, Hull deck, float halfWidth, float back, float front, float floor) =>
        deck.Cut(View.Top, Hull.Between(-1, halfWidth, back, front)).Sink(shop.Trim, floor, Cream, Wood);

    /// <summary>
    /// The driver's chair is the first one made, at -across in rows[0], and the helm is put 0.72
    /// ahead of that chair. The rows must therefore be listed front first, and an empty array would
    /// fail at rows[0].
    /// </summary>
    static void Seat(Workshop shop, float across, float height, float[] rows, Color cloth)
    {
        foreach (float z in rows)
            foreach (int side in (int[])[-1, 1])
            {
                shop.Chair(new(side * across, height, z), shop.Seats.Count == 0 ? Seating.UprightDriver : Seating.UprightPassenger,
                    cloth);
                shop.Interior.Paint(White).Box(new(side * across, height - 0.28f, z + 0.05f), new(0.4f, 0.3f, 0.4f), Faces.Walls);
            }
        Vector3 helm = new(-across, height + 0.3f, rows[0] + 0.72f);
        shop.Interior.Paint(Charcoal).Box(helm, new(0.44f, 0.26f, 0.2f));
        shop.Interior.Sign(Decals.Dials, helm + new Vector3(0, 0.05f, -0.105f), 0.34f, 0.135f, 180);
    }

    static void Windscreen(Workshop shop, float halfWidth, float foot, float front, float height)
    {
        Vector3[] Rail(float y, float lean) =>
            [new(0, y, front - lean), new(halfWidth * 0.75f - lean * 0.2f, y, front - lean - 0.15f),
                new(halfWidth - lean * 0.3f, y, front - lean - 0.55f)];

        // Both rails need the same number of points, since Hull.Over joins them one to one. The
        // upper rail leans back by 0.4.
        Vector3[] low = [.. Rail(foot - 0.03f, 0), new(halfWidth, foot - 0.05f, front - 1.7f)],
            high = [.. Rail(foot + height, 0.4f), new(halfWidth - 0.1f, foot + height * 0.9f, front - 1.3f)];
        Hull.Over([low, high]).Draw(shop.Glass);
        shop.Trim.Paint(Chrome).Mirror(() =>
        {
            shop.Trim.Pipe(0.02f, [.. high, low[^1]]);
            shop.Trim.Pipe(0.02f, low[1], high[1]);
        });
    }

    static void Outboard(Workshop shop, Vector3 place, float scale)
    {
        shop.Exhausts.Add(place);
        // Both settings last until the method returns, so the shapes below are scaled and then
        // placed. The exhaust uses the plain place and is not scaled. At 1.2 the leg starts 1.02
        // below the mounting point.
        using var placed = shop.Trim.At(place);
        using var scaled = shop.Trim.Scaled(scale);
        shop.Trim.Paint(Charcoal).Pod(new(-0.3f, 0.08f, 0.22f, 0.22f), new(-0.15f, 0.1f, 0.34f, 0.36f), new(0.2f, 0.06f, 0.3f, 0.28f));
        shop.Trim.Paint(Slate).Taper(new(0, -0.85f, -0.08f), new(0.04f, 0.16f), new(0.12f, 0.24f), 0.8f);
    }
}
