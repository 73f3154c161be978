/*
 * Builds the rim of the island from the polyline in Bends. FindCuts places cross-sections along
 * the shore legs, and each neighbouring pair spans one piece of turf, sand and shallows, while
 * Ground joins all of them into two collision slopes. The first legs get quay walls and slipways
 * instead, and every leg gets a promenade. Cuts must stay in order along the shore, because
 * pieces, triangles and the lighthouse's place all go by their index.
 */
namespace Quayside.Content;

/// <summary>The rim of the island: the promenade outside the coast road, the natural shore, and the harbour's quay walls.</summary>
static class Coast
{
    const float Top = CityGrid.KerbHeight;
    const float Edge = CityGrid.BuildingLine;
    const float CutSpacing = 16f;
    const string SeaSound = sc_sound_mesh.SeaTag;

    /// <summary>The coast road's bends, from the harbour basin clockwise to the port: the sea lies to the left.</summary>
    static readonly Vector3[] Bends =
    [
        .. new (int Column, int Row)[] { (7, 2), (5, 2), (5, 0), (0, 0), (0, 11), (11, 11), (11, 3) }
            .Select(j => CityGrid.JunctionAt(j.Column, j.Row).Position + Vector3.Up * Top),
    ];

    /// <summary>The legs before this one run along the basin and have a quay wall in place of a shore.</summary>
    const int FirstShoreLeg = 2;

    /// <summary>The port's ground, with the aprons along its quays.</summary>
    public static readonly Zone Docks = Zone.Between(Bends[0].X + CityGrid.RoadReach, CityGrid.Line(1) - 2, Bends[^1].X + Edge,
        Bends[^1].Z - CityGrid.RoadReach, Top);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Bends.
    /// </summary>
    public static readonly Zone[] Promenades = [.. Enumerable.Range(0, Bends.Length - 1).Select(Promenade)];

    /// <summary>Where a swimmer can climb out of the harbour: at the quay's edge, facing the water.</summary>
    public static readonly Spot[] Slipways =
    [
        new(Bends[0] + new Vector3(-22, 0, -Edge), 180), new(Bends[1] + new Vector3(Edge, 0, -24), 90),
        Docks.At(0.7f, -1).Turned(180),
    ];

    /// <summary>
    /// Also computed from Bends, and so it must stay below it. The first cut is where the quay ends
    /// and the last is at the port.
    /// </summary>
    static readonly ShoreCut[] Cuts = [.. FindCuts()];

    /// <summary>The dry and level part of the shore, piece by piece.</summary>
    public static IEnumerable<Vector3[]> DryShore =>
        Cuts.Zip(Cuts.Skip(1), (a, b) => new[] { a.Root, b.Root, b.LevelEdge, a.LevelEdge });

    public static void Build(SceneryParts parts)
    {
        foreach (var promenade in Promenades) Walk(new Site(parts, promenade.Centre), promenade);
        for (var i = 1; i < Cuts.Length; i++) Shore(new Site(parts, new Spot(Cuts[i].Root)), Cuts[i - 1], Cuts[i]);
        // The first slope covers the land, with shares from 0 at row 0 to 1 at the last row. The
        // second starts at Point(1) and carries the sea's tag, so the two differ in surface and
        // sound.
        parts.Slopes.Add(Ground(ShoreCut.Strips + 1, (cut, row) => cut.Land((float)row / ShoreCut.Strips), null, Cover.Meadow.Tag));
        parts.Slopes.Add(Ground(ShoreCut.Bands, (cut, row) => cut.Point(row + 1), Surfaces.Sand, SeaSound));

        var (basinCorner, docks) = (Bends[1] + new Vector3(Edge, 0, -Edge), Docks.Corners);
        // Six points give five walls in a row. Turning each frame by -90 makes its +x run from one
        // point to the next, as QuayWall expects.
        Vector3[] quay = [Cuts[0].Root, basinCorner, basinCorner with { X = docks[0].X }, docks[0], docks[3], docks[2]];
        for (var i = 1; i < quay.Length; i++)
            QuayWall(new Site(parts, Spot.Looking(quay[i - 1], quay[i]).Turned(-90)), Vector3.Distance(quay[i - 1], quay[i]));
        foreach (var top in Slipways) Slipway(new Site(parts, top));
        // The weights put the foot nearer to Point(1) than to Point(0). The place depends on cut
        // number 7, so changing CutSpacing or the bends moves the lighthouse.
        Lighthouse(new Site(parts, new Spot(Cuts[7].Point(0) * 0.35f + Cuts[7].Point(1) * 0.65f)));
    }

    /// <summary>
    /// The distances near and far are measured from the leg's first bend. Only bend 1 turns left,
    /// towards the water, so there the walk lies on the inside: leg 0 stops short of the bend and
    /// leg 1 starts Edge after it. At the right-hand bends the walk is on the outside, and the
    /// earlier leg runs Edge past the bend to pave the corner.
    /// </summary>
    static Zone Promenade(int leg)
    {
        var length = Vector3.Distance(Bends[leg], Bends[leg + 1]);
        var near = leg == 1 ? Edge : -CityGrid.RoadReach;
        var far = length + (leg == 0 ? -CityGrid.RoadReach : leg == Bends.Length - 2 ? CityGrid.RoadReach : Edge);
        var centre = Spot.Looking(Bends[leg], Bends[leg + 1]).Offset(CityGrid.PavementWidth / 2 - Edge, (near + far) / 2);
        return new Zone(centre, CityGrid.PavementWidth, far - near);
    }

    static void Walk(Site site, Zone promenade)
    {
        // Rounding up keeps each piece no longer than one grid pitch. With a depth of 150 in 3
        // pieces, half is 25 and the centres lie at -50, 0 and 50.
        var (side, pieces) = (promenade.Width / 2, (int)MathF.Ceiling(promenade.Depth / CityGrid.Pitch));
        var half = promenade.Depth / pieces / 2;
        for (var i = 0; i < pieces; i++)
        {
            var piece = site.At(0, (2 * i + 1) * half - promenade.Depth / 2);
            piece.Pave(Cover.Plaza with { Tag = SeaSound }, -side, -half, side, half, layer: 0);
            // The promenade stands at kerb height, so the slab reaches down by Top to meet the
            // road on its right-hand side.
            piece.Marking(Streets.KerbStone, m =>
                m.Slab(new(side - 0.3f, -Top, -half), new(side, 0, half), Faces.Top | Faces.Right), Sight.Far);
        }
    }

    /// <summary>
    /// Walks the shore legs and returns one cut per step, facing the sea. The step count is rounded
    /// down, so cuts are at least CutSpacing apart: a length of 100 gives 6 steps of about 16.7 and
    /// 7 cuts. A leg shorter than CutSpacing would give zero steps and a division by zero.
    /// </summary>
    static IEnumerable<ShoreCut> FindCuts()
    {
        var spots = new List<Spot>();
        for (var leg = FirstShoreLeg; leg < Bends.Length - 1; leg++)
        {
            var start = Spot.Looking(Bends[leg], Bends[leg + 1]).Offset(-Edge, -Edge);
            var length = Vector3.Distance(Bends[leg], Bends[leg + 1]) + Edge + (leg == Bends.Length - 2 ? CityGrid.RoadReach : Edge);
            var steps = (int)(length / CutSpacing);
            // One leg's last cut and the next leg's first share a root but face 90 degrees apart.
            // Three more cuts at that root fan out between them in steps of 22.5 degrees.
            if (leg > FirstShoreLeg) spots.AddRange(new[] { -157.5f, -135f, -112.5f }.Select(start.Turned));
            spots.AddRange(Enumerable.Range(0, steps + 1).Select(step => start.Offset(0, length * step / steps).Turned(-90)));
        }
        // The last argument is 0 at both ends of the shore and rises smoothly to 1 at the fifth
        // cut from either end.
        return spots.Select((spot, i) => ShoreCut.At(spot, i, Maths.SmoothStep(0, 1, Math.Min(i, spots.Count - 1 - i) / 5f)));
    }

    static void Shore(Site site, ShoreCut from, ShoreCut to)
    {
        Vector3[] Band(int band) =>
            [.. new[] { from.Point(band), from.Point(band + 1), to.Point(band + 1), to.Point(band) }.Select(site.Frame.ToLocal)];
        // Bands from the third outward lie beyond the foam line, so they are drawn darker and only
        // at middle range.
        void Cloth(Cover cover, int band, float shade) => site.Draw(cover.InLayer(0), band < 3 ? Sight.Always : Sight.Middle,
            m => m.Paint(cover.Color.Shaded(shade)).Polygon(Band(band), corner => cover.Uv(site.Frame, corner)));

        Turf(site, from, to);
        for (var band = 1; band < ShoreCut.Bands; band++) Cloth(Cover.Sand, band, band < 3 ? 1 : 0.8f);
        site.Parts.MapShapes.Add(
            new MapShape([from.Point(0), from.Point(3), to.Point(3), to.Point(0)], Cover.Sand.MapColor, MapOrder.Shore));
        site.Parts.MapShapes.Add(
            new MapShape([from.Point(0), from.Point(1), to.Point(1), to.Point(0)], Cover.Meadow.MapColor, MapOrder.Street));
        Shallows(site, from, to);

        // Trees start 5 to 16 inland and stop 8 short of the grass's full width, so share stays
        // below 1 and a narrow strip gets none. Where the hill is higher than 4, three in four are
        // pines. Each foot is sunk by up to 0.6 on a hill, so that the trunk does not hang free on
        // its downhill side.
        for (var inland = site.Dice.Range(5f, 16f); inland < to.Grass - 8; inland += site.Dice.Range(9f, 26f))
        {
            var share = inland / to.Grass;
            var foot = Vector3.Lerp(to.Land(share), from.Land(share), site.Dice.Range(0, 0.7f));
            var tree = site.At(new Spot(foot + Vector3.Down * MathF.Min(to.Hill, 0.6f)));
            if (to.Hill > 4 && !site.Dice.OneIn(4)) tree.Pine(0, 0, 1.35f);
            else tree.Tree(0, 0, 1.2f);
        }
        if (to.Grass > 8 && site.Dice.OneIn(2))
            Rocks(site.At(new Spot(Vector3.Lerp(to.Point(2), to.Point(3), 0.7f), site.Dice.Range(0, 360))));
    }

    static void Turf(Site site, ShoreCut from, ShoreCut to) => site.Draw(Cover.Meadow.InLayer(0), Sight.Always, m =>
    {
        // Level turf needs only one strip. The count is a float so that the divisions below give
        // fractions and not whole numbers.
        var strips = from.Hill + to.Hill > 0 ? ShoreCut.Strips : 1f;
        for (var strip = 0; strip < strips; strip++)
        {
            var (near, far) = (strip / strips, (strip + 1) / strips);
            Vector3[] corners =
                [.. new[] { from.Land(near), from.Land(far), to.Land(far), to.Land(near) }.Select(site.Frame.ToLocal)];
            // Higher ground is darker: a corner 20 above the site gets a shade of 0.9.
            m.Paint(Cover.Meadow.Color.Shaded(1 - corners[1].Y / 200));
            // The split runs along the same diagonal as the triangles in Ground, so that the turf
            // one sees matches the slope one walks on.
            m.Polygon([corners[0], corners[1], corners[2]], corner => Cover.Meadow.Uv(site.Frame, corner));
            m.Polygon([corners[0], corners[2], corners[3]], corner => Cover.Meadow.Uv(site.Frame, corner));
        }
    });

    /// <summary>Foam at the waterline and paler water beyond it.</summary>
    static void Shallows(Site site, ShoreCut from, ShoreCut to) => site.Draw(CityMaterials.Surf, Sight.Always, m =>
    {
        // The site lies at height Top, so subtracting Top puts the strip 0.04 above sea level,
        // just clear of the water.
        Vector3 At(ShoreCut cut, float beyond) => site.Frame.ToLocal(cut.Point(3) + cut.Outward * beyond * cut.Spread) with
        {
            Y = CityGrid.SeaLevel + 0.04f - Top,
        };
        var (foam, lagoon) = (Color.White.WithAlpha(0.85f), Color.Hex(0x6FDCD2, 0.6f));
        // Foam fades into the lagoon colour, which then fades to fully transparent at 30, so no
        // outer edge shows against the open sea.
        m.Quad(At(from, -1), At(from, 2.2f), At(to, 2.2f), At(to, -1), foam, lagoon);
        m.Quad(At(from, 2.2f), At(from, 30), At(to, 30), At(to, 2.2f), lagoon, lagoon.WithAlpha(0));
    });

    static void Rocks(Site site)
    {
        var size = site.Dice.Range(1.2f, 2.6f);
        site.Draw(Sight.Far, m =>
        {
            m.Paint(Color.Hex(0x9A968E)).Ball(Vector3.Zero, new Vector3(size * 1.3f, size * 0.8f, size), 5, 3);
            m.Paint(Color.Hex(0x85827C)).Ball(new Vector3(size * 1.3f, 0, size * 0.6f), size * 0.6f, 5, 3);
        });
        site.Solid(Vector3.Zero, new Vector3(size * 1.6f, size * 1.2f, size * 1.2f));
    }

    /// <summary>
    /// Builds a grid with one column of points per cut, so point (cut, row) has the index cut *
    /// rows + row. With 3 rows the first cell gives the triangles 0, 1, 4 and 0, 4, 3. The inner
    /// loop ends one point early, so that no triangle wraps round into the next column.
    /// </summary>
    static Slope Ground(int rows, Func<ShoreCut, int, Vector3> point, Surface? surface, string tag)
    {
        var corners = Cuts.SelectMany(cut => Enumerable.Range(0, rows).Select(row => point(cut, row))).ToArray();
        var triangles = new List<int>();
        for (var cut = 0; cut < Cuts.Length - 1; cut++)
            for (var a = cut * rows; a < (cut + 1) * rows - 1; a++)
                foreach (var triangle in new[] { new[] { a, a + 1, a + rows + 1 }, [a, a + rows + 1, a + rows] })
                    if (Vector3.Cross(corners[triangle[1]] - corners[triangle[0]], corners[triangle[2]] - corners[triangle[0]])
                        .Length() > 0.1f)
                        triangles.AddRange(triangle);
        return new Slope(corners, [.. triangles], surface, tag);
    }

    /// <summary>Runs from the origin along +x, with the water at -z.</summary>
    static void QuayWall(Site site, float length)
    {
        const float Depth = Top - CityGrid.SeaFloor, BollardSpacing = 14f;
        // The box is 2 thick and centred at z = 1, so its face is flush with the wall at z = 0.
        // Its top stays 0.02 below the ground.
        site.Solid(new Vector3(length / 2, -Depth / 2 - 0.02f, 1), new Vector3(length, Depth, 2));
        site.At(length / 2, 0).Draw(CityMaterials.Masonry, Sight.Always, m =>
        {
            // One repeat of the texture covers 5 units both ways, whatever the wall's length.
            m.Region = new Rect(0, 0, length / 5, Depth / 5);
            m.Paint(Color.Hex(0xA8A294)).Face(-length / 2, -Depth, length / 2, 0, 0);
        });
        site.At(length / 2, 0).Marking(Streets.KerbStone, m =>
            m.Slab(new(-length / 2, -0.3f, -0.15f), new(length / 2, 0.02f, 0.6f), Faces.Standing), Sight.Far);
        // Starting at half a spacing keeps bollards off the corners: a wall of 40 has them at 7,
        // 21 and 35.
        for (var x = BollardSpacing / 2; x < length; x += BollardSpacing)
            site.At(x, 0.35f).Draw(Sight.Near, m => m.Paint(Palette.Charcoal)
                .Lathe([new(0.2f, 0), new(0.16f, 0.45f), new(0.28f, 0.55f), new(0, 0.68f)], 6, caps: false));
    }

    static void Slipway(Site site)
    {
        const float Side = 4f, Run = 16f, Drop = 4f;
        Vector2[] wedge = [new(0, 0), new(Run, -Drop), new(0, -Drop)];
        site.Draw(Sight.Far, m => m.Paint(Palette.Concrete).ExtrudeX(wedge, -Side, Side));
        var slope = MathF.Atan2(Drop, Run);
        // The midpoint of the ramp is moved by 1, half the box's thickness, against the ramp's
        // normal, so that the tilted box's upper face matches the visible slope. A drop of 4 over
        // 16 gives about 14 degrees and a length of about 16.5.
        var middle = new Vector3(0, -Drop / 2, Run / 2) - new Vector3(0, MathF.Cos(slope), MathF.Sin(slope));
        site.Solid(middle, new Vector3(2 * Side, 2, wedge[1].Length()), pitch: slope * Maths.ToDegrees);
    }

    static void Lighthouse(Site site)
    {
        const float Height = 22f;
        site.Round(3, Height);
        site.Draw(Sight.Always, m =>
        {
            m.Smooth = true;
            // Six points give five bands, white at the bottom and top, while the radius shrinks
            // from 3.2 to 1.9.
            m.Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(3.2f - i * 0.26f, Height * i / 5))], 12,
                paint: (ring, _) => ring % 2 == 0 ? Palette.White : Palette.Red);
            m.Paint(Palette.Charcoal).Cone(Vector3.Up * Height, 2f, 2.9f, 0.7f, 12);
            m.Paint(Palette.Red).Cone(Vector3.Up * (Height + 3), 2f, 0, 1.8f, 12);
            m.Paint(Palette.DarkWood).Slab(new(-0.6f, 0, 2.6f), new(0.6f, 2.2f, 3.15f));
        });
        site.Draw(CityMaterials.Lamp, Sight.Always, m =>
            m.Paint(Palette.Sky).Cylinder(Vector3.Up * (Height + 0.7f), 1.5f, 2.3f, 8, caps: false));
    }
}
