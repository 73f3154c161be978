/*
 * Builds the circuit and the rally track from short lists of bend points. CentreLine turns a list
 * into a smooth closed loop of evenly spaced points, and that one array drives the rest: Ribbon
 * lays the road along it, IsClear keeps trees away from it, and Paddock puts the finish line at
 * its first point and takes checkpoints from it. The array repeats no point, so code that walks
 * the loop must wrap from the last index to the first.
 */
namespace Quayside.Content;

/// <summary>The circuit and the rally track. Racers hardly brake, so nothing solid stands near either.</summary>
static class RaceTracks
{
    /// <summary>
    /// Half the width of the track, measured from the centre line.
    /// </summary>
    const float Reach = 9f;
    /// <summary>
    /// The distance trees must keep from the points of the centre line, so it includes the track's
    /// own half width.
    /// </summary>
    const float RunOff = 24f;
    const int SamplesPerCheckpoint = 4;
    const float CheckpointSpacing = 28f;

    // Each lap starts with its finish line, in the middle of a long straight.
    static readonly Vector2[] CircuitBends =
    [
        new(0, 66), new(60, 66), new(112, 66), new(112, 150), new(112, 250), new(36, 250), new(22, 160), new(-38, 160),
        new(-50, 250),
        new(-112, 250), new(-112, 150), new(-112, 66), new(-60, 66),
    ];

    static readonly Vector2[] RallyBends =
    [
        new(0, 52), new(60, 52), new(116, 52), new(116, 152), new(50, 152), new(0, 108), new(-50, 152), new(-116, 152),
        new(-116, 52), new(-60, 52),
    ];

    public static RacePlace Circuit(Site site, Lot lot)
    {
        var line = CentreLine(CircuitBends);
        site.Pave(Cover.Lawn, lot);
        Ribbon(site, line, Cover.Track, kerbs: true);
        foreach (var x in new[] { -100, -56 }) Grandstand(site.At(x, 40));
        site.At(85, 38, 180).Build(new Building(55, 11, 1, Facade.Ribbon, Palette.White)
        {
            Frontage = Frontage.Engines, Flanks = Frontage.Blank, Trim = Palette.Red,
        });
        for (var x = -100; x <= 100; x += 40) site.At(x, lot.Depth - 1.5f).Billboard(12, 1.5f);
        foreach (var side in new[] { -1, 1 })
            for (var z = 80; z < lot.Depth - 20; z += 45) site.At(side * (lot.Width / 2 - 1.5f), z, side * 90).Billboard(12, 1.5f);
        foreach (var x in new[] { -132, -30, 50, 132 }) site.Floodlight(x, 40, 0, 20);
        // Trees must be 32 from the centre line, and half of the places that pass are then dropped
        // by dice.
        site.Scatter(-90, 100, 90, 230, 19, (x, z) => site.Tree(x, z, 1.2f), (x, z) =>
            IsClear(line, x, z, RunOff + 8) && site.Dice.OneIn(2));
        return Paddock(site, lot, line, new Sign("QUAYSIDE CIRCUIT", Palette.Red), Cover.Tarmac);
    }

    public static RacePlace Rally(Site site, Lot lot)
    {
        var line = CentreLine(RallyBends);
        site.Pave(Cover.Meadow, lot);
        Ribbon(site, line, Cover.Dirt, kerbs: false);
        site.Scatter(-134, 3, 134, 173, 9, (x, z) => site.Pine(x, z, 1.3f), (x, z) =>
            IsClear(line, x, z, RunOff) && (z > 60 || MathF.Abs(x - 10) > 46));
        return Paddock(site, lot, line, new Sign("PINEWOOD RALLY", Palette.Forest), Cover.Gravel);
    }

    static RacePlace Paddock(Site site, Lot lot, Vector2[] line, Sign sign, Cover cover)
    {
        // The paving stops at the near edge of the track: z 57 for the circuit, whose first
        // straight lies at 66.
        site.Pave(cover, -26, 0, 46, line[0].Y - Reach);
        site.Driveway(-12, 12);
        site.Hoarding(sign, 0, 1, width: 26, height: 7.4f);
        var door = site.At(-14, 14, -90).Build(new Building(13.8f, 8, 1, Facade.Ribbon, Palette.White)
        {
            Frontage = Frontage.Lobby, Trim = sign.Board, Sign = new Sign("RACE OFFICE", sign.Board),
        });
        // The poles at 16 and 32 take the sign's colour, and those at 24 and 40 are white.
        foreach (var x in new[] { 16, 24, 32, 40 }) site.Flagpole(x, 1.5f, x % 16 == 0 ? sign.Board : Palette.White);
        FinishLine(site.At(line[0].X, line[0].Y, 90), sign);

        // Takes every fourth point as a checkpoint. Point 0 is the finish line, so it moves from
        // the front of the route to its end, and a lap is complete on reaching it.
        var lap = line.Index().Where(point => point.Index % SamplesPerCheckpoint == 0)
            .Select(point => site.Spot(point.Item.X, point.Item.Y).Position).ToArray();
        return new RacePlace(lot, new RaceRoute([.. lap[1..], lap[0]]))
        {
            Door = door, Yard = site.Zone(-8, 4, 12, 26), Parking = site.ParkingRow(19, 16, 5),
        };
    }

    static bool IsClear(Vector2[] line, float x, float z, float distance) =>
        line.All(point => Vector2.Distance(point, new(x, z)) > distance);

    /// <summary>Rounds the corners off and lays evenly spaced points along the result.</summary>
    static Vector2[] CentreLine(Vector2[] bends)
    {
        var curve = bends;
        // A pass replaces each edge by its points at one and three quarters, cutting the corners
        // and doubling the count. Four passes turn the circuit's 13 bends into 208 points. The zip
        // with the shifted list includes the edge from last to first, which keeps the loop closed.
        for (var pass = 0; pass < 4; pass++)
            curve = [.. curve.Zip([.. curve[1..], curve[0]]).SelectMany(edge =>
                new[] { Vector2.Lerp(edge.First, edge.Second, 0.25f), Vector2.Lerp(edge.First, edge.Second, 0.75f) })];
        var start = curve.Index().MinBy(point => Vector2.Distance(point.Item, bends[0])).Index;
        // Turns the loop to begin at the point nearest the first bend and repeats that point at
        // the end, so the length below includes the closing edge.
        curve = [.. curve[start..], .. curve[..(start + 1)]];

        var length = curve.Zip(curve[1..], Vector2.Distance).Sum();
        // Rounds down to whole checkpoints, so the real spacing is slightly more than asked. A
        // loop of 1000 gives 35 checkpoints and 140 points, 7.14 apart. A loop shorter than 28
        // would give none, and callers read the first point.
        var points = new Vector2[(int)(length / CheckpointSpacing) * SamplesPerCheckpoint];
        var (edge, walked) = (0, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var wanted = length * i / points.Length;
            // walked is the length up to curve[edge]. Both carry over between points because
            // wanted only grows, and it stays below the full length, so edge + 1 remains a valid
            // index.
            while (walked + Vector2.Distance(curve[edge], curve[edge + 1]) < wanted)
                walked += Vector2.Distance(curve[edge], curve[++edge]);
            points[i] = Maths.MoveTowards(curve[edge], curve[edge + 1], wanted - walked);
        }
        return points;
    }

    static void Ribbon(Site site, Vector2[] line, Cover cover, bool kerbs)
    {
        // The direction at a point is taken from its two neighbours, wrapping at both ends; adding
        // the length before subtracting 1 avoids a negative index.
        Vector2 Heading(int i) => (line[(i + 1) % line.Length] - line[(i + line.Length - 1) % line.Length]).Normalized;
        Vector2 Beside(int i, float right) => line[i % line.Length] + new Vector2(Heading(i).Y, -Heading(i).X) * right;
        // A strip ends on the same two points where the next one begins, so the road has no gaps
        // on bends.
        Vector2[] Strip(int i, float left, float right) =>
            [Beside(i, left), Beside(i + 1, left), Beside(i + 1, right), Beside(i, right)];

        for (var i = 0; i < line.Length; i++)
        {
            site.DrawGround(cover, Strip(i, -Reach, Reach), layer: 2);
            var (from, to) =
                (site.Spot(line[i].X, line[i].Y), site.Spot(line[(i + 1) % line.Length].X, line[(i + 1) % line.Length].Y));
            var length = Vector3.Distance(from, to);
            site.At(Spot.Looking(from, to))
                .Solid(new Vector3(0, -0.5f, length / 2), new Vector3(2 * Reach, 1, length + 2), cover.Surface, cover.Tag);

            if (i % SamplesPerCheckpoint == 0)
                foreach (var x in new[] { -3.4f, -1.8f, 1.8f, 3.4f })
                    site.At(Spot.Looking(from, to)).Smudge(x + i % 3 * 0.4f, 0, 0.8f, 24, 0.22f);

            // A piece counts as a bend when the heading turns by more than about 5 degrees. With
            // kerbs, bends get wide stripes in alternating red and white and straights a thin
            // white line; without them the edges are soil.
            var isBend = Vector2.Dot(Heading(i), Heading(i + 1)) < 0.996f;
            var (color, width) = !kerbs ? (Palette.Soil, 0.6f) : isBend ? (i % 2 == 0 ? Palette.Red : Palette.White, 1.4f)
                : (Palette.White, 0.3f);
            Vector2[][] edges = [Strip(i, -Reach, width - Reach), Strip(i, Reach - width, Reach)];
            site.Marking(color, m => Array.ForEach(edges, edge => m.Polygon(edge.AtY(0))), Sight.Far);
        }
    }

    /// <summary>A chequered line under a wide gantry.</summary>
    static void FinishLine(Site site, Sign sign)
    {
        // Must be odd, so that the running index flips colour from one row to the next and makes a
        // chequer instead of stripes.
        const int Squares = 17;
        site.Marking(Palette.White, m =>
        {
            foreach (var (i, square) in new Zone(default, 2 * Reach, 3).Grid(Squares, 3).Index())
                m.Paint(i % 2 == 0 ? Palette.White : Palette.Black).Floor(square, 2 * Reach / Squares, 1);
        });
        site.Marking(Palette.White, m =>
        {
            // A two-point route ending at the origin mimics the real one, whose last point is the
            // finish, so the grid can be worked out in local coordinates. A bar is painted ahead
            // of each of the ten places.
            foreach (var place in new RaceRoute([Vector3.Forward, Vector3.Zero]).Grid(10))
                m.Floor(place.Offset(0, 2.8f), 2.8f, 0.25f);
        });
        site.Hoarding(sign with { Text = "START - FINISH" }, 0, 0, width: 36, height: 9.5f);
    }

    /// <summary>Its seats face +z.</summary>
    static void Grandstand(Site site)
    {
        const float Side = 19f;
        const int Tiers = 9;
        Color[] seats = [Palette.Red, Palette.White, Palette.Blue];
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Tiers climb by 0.8 and step back by 1.4, so the last has its top at 7.2. Three tiers
            // share a colour, and with three colours that allows nine tiers at most before the
            // index runs out.
            var (top, z, color) = ((tier + 1) * 0.8f, -tier * 1.4f, seats[tier / 3]);
            site.Block(new Vector3(0, top / 2, z - 0.7f), new Vector3(2 * Side, top, 1.4f), Palette.Concrete, Sight.Always);
            site.Draw(Sight.Far, m => m.Paint(color)
                .Mirror(() => m.Slab(new(1, top, z - 1.3f), new(Side - 1, top + 0.45f, z - 0.6f), Faces.Standing)));
        }
        site.Draw(Sight.Always, m =>
        {
            m.Paint(Palette.Chrome.Shaded(0.92f)).ExtrudeX([new(-13, 11), new(1, 13.4f), new(1, 13.7f), new(-13, 12)], -Side - 1, Side + 1);
            // The step of 9.29 gives five posts, from x -18.6 to 18.56.
            for (var x = -Side + 0.4f; x < Side; x += (Side - 0.4f) / 2 - 0.01f)
                m.Paint(Palette.Red).Beam(new(x, 7, -12.4f), new(x, 11.4f, -12.4f), 0.5f);
        });
        site.Mark(site.Zone(-Side, -13, Side, 0), Palette.White);
    }
}
