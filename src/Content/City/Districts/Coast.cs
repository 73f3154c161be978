namespace Quayside.Content;

/// <summary>The rim of the island: the promenade outside the coast road, the natural shore, and the harbour's quay walls.</summary>
static class Coast
{
    const float Top = CityGrid.KerbHeight;
    const float Edge = CityGrid.BuildingLine;
    const float StationSpacing = 16f;
    const string SeaSound = "sound_see";

    /// <summary>The coast road's bends, from the harbour basin clockwise to the port: the sea lies to the left.</summary>
    static readonly Vector3[] Bends =
        [.. new[] { (7, 2), (5, 2), (5, 0), (0, 0), (0, 11), (11, 11), (11, 3) }.Select(j => CityGrid.JunctionAt(j.Item1, j.Item2).Position + Vector3.Up * Top)];

    /// <summary>The legs before this one run along the basin and have a quay wall in place of a shore.</summary>
    const int FirstShoreLeg = 2;

    /// <summary>The port's ground, with the aprons along its quays.</summary>
    public static readonly Zone Docks = Zone.Between(Bends[0].X + CityGrid.RoadReach, CityGrid.Line(1) - 2, Bends[^1].X + Edge, Bends[^1].Z - CityGrid.RoadReach, Top);

    public static readonly Zone[] Promenades = [.. Enumerable.Range(0, Bends.Length - 1).Select(Promenade)];

    static readonly Station[] Stations = [.. FindStations()];

    /// <summary>The dry part of the shore, piece by piece.</summary>
    public static IEnumerable<Vector3[]> DryShore => Stations.Zip(Stations.Skip(1), (a, b) => new[] { a.Point(0), b.Point(0), b.Point(2), a.Point(2) });

    public static void Build(SceneryParts parts)
    {
        foreach (var promenade in Promenades) Walk(new Site(parts, promenade.Centre), promenade);
        for (var i = 1; i < Stations.Length; i++) Shore(new Site(parts, new Spot(Stations[i].Root)), Stations[i - 1], Stations[i]);
        foreach (var band in new[] { 0, 1 }) ShoreColliders(parts, band);

        var (basinCorner, docks) = (Bends[1] + new Vector3(Edge, 0, -Edge), Docks.Corners);
        Vector3[] quay = [Stations[0].Root, basinCorner, basinCorner with { X = docks[0].X }, docks[0], docks[3], docks[2]];
        for (var i = 1; i < quay.Length; i++) QuayWall(new Site(parts, Spot.Looking(quay[i - 1], quay[i]).Turned(-90)), Vector3.Distance(quay[i - 1], quay[i]));
        Lighthouse(new Site(parts, new Spot(Stations[7].Point(0) * 0.35f + Stations[7].Point(1) * 0.65f)));
    }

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
        var (side, pieces) = (promenade.Width / 2, (int)MathF.Ceiling(promenade.Depth / CityGrid.Pitch));
        var half = promenade.Depth / pieces / 2;
        for (var i = 0; i < pieces; i++)
        {
            var piece = site.At(0, (2 * i + 1) * half - promenade.Depth / 2);
            piece.Pave(Cover.Plaza with { Tag = SeaSound }, -side, -half, side, half, layer: 0);
            piece.Marking(Streets.KerbStone, m => m.Slab(new(side - 0.3f, -Top, -half), new(side, 0, half), Faces.Top | Faces.Right), Sight.Far);
        }
    }

    static IEnumerable<Station> FindStations()
    {
        var spots = new List<Spot>();
        for (var leg = FirstShoreLeg; leg < Bends.Length - 1; leg++)
        {
            var start = Spot.Looking(Bends[leg], Bends[leg + 1]).Offset(-Edge, -Edge);
            var length = Vector3.Distance(Bends[leg], Bends[leg + 1]) + Edge + (leg == Bends.Length - 2 ? CityGrid.RoadReach : Edge);
            var steps = (int)(length / StationSpacing);
            if (leg > FirstShoreLeg) spots.AddRange(new[] { -157.5f, -135f, -112.5f }.Select(start.Turned));
            spots.AddRange(Enumerable.Range(0, steps + 1).Select(step => start.Offset(0, length * step / steps).Turned(-90)));
        }
        return spots.Select((spot, i) => Station.At(spot, i, Maths.SmoothStep(0, 1, Math.Min(i, spots.Count - 1 - i) / 5f)));
    }

    static void Shore(Site site, Station from, Station to)
    {
        Vector3[] Band(int band) => [.. new[] { from.Point(band), from.Point(band + 1), to.Point(band + 1), to.Point(band) }.Select(site.Frame.ToLocal)];
        void Cloth(Cover cover, int band, float shade) => site.Draw(cover.InLayer(0), band < 3 ? Sight.Always : Sight.Middle,
            m => m.Paint(cover.Color.Shaded(shade)).Polygon(Band(band), corner => cover.Uv(site.Frame, corner)));

        Cloth(Cover.Meadow, 0, 1);
        for (var band = 1; band < Station.Bands; band++) Cloth(Cover.Sand, band, band < 3 ? 1 : 0.8f);
        site.Parts.MapShapes.Add(new MapShape([from.Point(0), from.Point(3), to.Point(3), to.Point(0)], Cover.Sand.MapColor, MapOrder.Shore));
        site.Parts.MapShapes.Add(new MapShape([from.Point(0), from.Point(1), to.Point(1), to.Point(0)], Cover.Meadow.MapColor, MapOrder.Street));
        Shallows(site, from, to);

        if (to.Grass > 14 && site.Dice.Value < 0.7f)
        {
            var tree = site.Frame.ToLocal(Vector3.Lerp(to.Point(0), to.Point(1), site.Dice.Range(0.25f, 0.6f)));
            if (to.Root.Z > 500) site.Pine(tree.X, tree.Z);
            else site.Tree(tree.X, tree.Z, 1.15f);
        }
        if (to.Grass > 8 && site.Dice.OneIn(2)) Rocks(site.At(new Spot(Vector3.Lerp(to.Point(2), to.Point(3), 0.7f), site.Dice.Range(0, 360))));
    }

    /// <summary>Foam at the waterline and paler water beyond it.</summary>
    static void Shallows(Site site, Station from, Station to) => site.Draw(CityMaterials.Surf, Sight.Always, m =>
    {
        Vector3 At(Station station, float beyond) => site.Frame.ToLocal(station.Point(3) + station.Outward * beyond) with { Y = CityGrid.SeaLevel + 0.04f - Top };
        var (foam, lagoon) = (Color.White.WithAlpha(0.85f), Color.Hex(0x6FDCD2, 0.6f));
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

    /// <summary>Band 0 is the grass; the rest, from band 1 down to the sea floor, is sand.</summary>
    static void ShoreColliders(SceneryParts parts, int firstBand)
    {
        var rows = firstBand == 0 ? 2 : Station.Bands;
        var corners = Stations.SelectMany(station => Enumerable.Range(firstBand, rows).Select(station.Point)).ToArray();
        var triangles = new List<int>();
        for (var station = 0; station < Stations.Length - 1; station++)
            for (var a = station * rows; a < (station + 1) * rows - 1; a++)
                foreach (var triangle in new[] { new[] { a, a + 1, a + rows + 1 }, [a, a + rows + 1, a + rows] })
                    if (Vector3.Cross(corners[triangle[1]] - corners[triangle[0]], corners[triangle[2]] - corners[triangle[0]]).Length() > 0.1f)
                        triangles.AddRange(triangle);
        parts.Slopes.Add(firstBand == 0 ? new Slope(corners, [.. triangles], null, Cover.Meadow.Tag) : new Slope(corners, [.. triangles], Surfaces.Sand, SeaSound));
    }

    /// <summary>Runs from the origin along +x, with the water at -z.</summary>
    static void QuayWall(Site site, float length)
    {
        const float Depth = Top - CityGrid.SeaFloor, BollardSpacing = 14f;
        site.Solid(new Vector3(length / 2, -Depth / 2 - 0.02f, 1), new Vector3(length, Depth, 2));
        site.At(length / 2, 0).Draw(CityMaterials.Masonry, Sight.Always, m =>
        {
            m.Region = new Rect(0, 0, length / 5, Depth / 5);
            m.Paint(Color.Hex(0xA8A294)).Face(-length / 2, -Depth, length / 2, 0, 0);
        });
        site.At(length / 2, 0).Marking(Streets.KerbStone, m => m.Slab(new(-length / 2, -0.3f, -0.15f), new(length / 2, 0.02f, 0.6f), Faces.Standing), Sight.Far);
        for (var x = BollardSpacing / 2; x < length; x += BollardSpacing)
            site.At(x, 0.35f).Draw(Sight.Near, m => m.Paint(Palette.Charcoal).Lathe([new(0.2f, 0), new(0.16f, 0.45f), new(0.28f, 0.55f), new(0, 0.68f)], 6, caps: false));
    }

    static void Lighthouse(Site site)
    {
        const float Height = 22f;
        site.Round(3, Height);
        site.Draw(Sight.Always, m =>
        {
            m.Smooth = true;
            m.Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(3.2f - i * 0.26f, Height * i / 5))], 12, paint: (ring, _) => ring % 2 == 0 ? Palette.White : Palette.Red);
            m.Paint(Palette.Charcoal).Cone(Vector3.Up * Height, 2f, 2.9f, 0.7f, 12);
            m.Paint(Palette.Red).Cone(Vector3.Up * (Height + 3), 2f, 0, 1.8f, 12);
            m.Paint(Palette.DarkWood).Slab(new(-0.6f, 0, 2.6f), new(0.6f, 2.2f, 3.15f));
        });
        site.Draw(CityMaterials.Lamp, Sight.Always, m => m.Paint(Palette.Sky).Cylinder(Vector3.Up * (Height + 0.7f), 1.5f, 2.3f, 8, caps: false));
    }

    /// <summary>A cut through the shore, from the promenade's edge out to the sea floor.</summary>
    readonly record struct Station(Vector3 Root, Vector3 Outward, float Grass, float Sand, float Spread)
    {
        public const int Bands = 5;

        /// <param name="spread">Runs to 0 where the shore meets a quay wall.</param>
        public static Station At(Spot spot, int number, float spread)
        {
            var isWest = spot.Position.X < CityGrid.Line(0) - Edge / 2 && spot.Forward.X < -0.5f;
            var beach = isWest ? Maths.SmoothStep(0, 1, (CityGrid.Line(6) - spot.Position.Z) / 80) * Maths.SmoothStep(0, 1, (-spot.Forward.X - 0.5f) * 2) : 0;
            var grass = 24 + 11 * MathF.Sin(number * 0.31f) + 6 * MathF.Sin(number * 0.83f + 1);
            return new Station(spot.Position, spot.Forward, grass * (1 - beach) * spread, float.Lerp(3, 40 + 5 * MathF.Sin(number * 0.4f), beach) * spread, spread);
        }

        /// <summary>0 is the root, 1 the end of the grass, 2 of the dry sand, 3 the waterline, 5 the foot of the slope.</summary>
        public Vector3 Point(int index)
        {
            var waterline = Grass + Sand + (6 + Sand / 4) * Spread;
            var (distance, y) = index switch
            {
                0 => (0, Top),
                1 => (Grass, Top),
                2 => (Grass + Sand, Top),
                3 => (waterline, CityGrid.SeaLevel),
                4 => (waterline + 25 * Spread, -5f),
                _ => (waterline + 60 * Spread, CityGrid.SeaFloor),
            };
            return (Root + Outward * distance) with { Y = y };
        }
    }
}
