namespace Quayside.Content;

/// <summary>Points and the ways that lead on from each: the driving lanes, or the pavements.</summary>
public sealed class PathGraph
{
    const float StepsPerStreet = 4;

    /// <summary>How far from a junction's middle a lane begins and ends.</summary>
    const float LaneMouth = 13f;

    /// <summary>Right-hand traffic, directed. No lane turns back on itself.</summary>
    public static readonly PathGraph Lanes = BuildLanes();

    /// <summary>Both pavements of every street and the crossings between them; every link runs both ways.</summary>
    public static readonly PathGraph Pavements = BuildPavements();

    readonly List<Spot> points = [];
    readonly List<List<int>> links = [];
    readonly Dictionary<(int, int), int> numbers = [];

    public IReadOnlyList<Spot> Points => points;

    public IReadOnlyList<int> Next(int point) => links[point];

    /// <summary>The number of the point that lies exactly here.</summary>
    public int IndexOf(Vector3 position) => numbers[KeyOf(position)];

    public int NearestIndex(Vector3 position) =>
        Enumerable.Range(0, points.Count).MinBy(i => Vector3.DistanceSquared(points[i], position));

    public Spot Nearest(Vector3 position) => points[NearestIndex(position)];

    /// <summary>The points of the shortest way, from the one nearest the start to the one nearest the goal.</summary>
    public Spot[] Route(Vector3 from, Vector3 to)
    {
        var (start, goal) = (NearestIndex(from), NearestIndex(to));
        var cameFrom = new Dictionary<int, int>();
        var open = new PriorityQueue<(int Point, int Previous), float>([((start, start), 0f)]);
        while (!cameFrom.ContainsKey(goal) && open.TryDequeue(out var step, out var length))
        {
            if (!cameFrom.TryAdd(step.Point, step.Previous)) continue;
            foreach (var next in links[step.Point])
                open.Enqueue((next, step.Point), length + Vector3.Distance(points[step.Point], points[next]));
        }

        var route = new Stack<Spot>([points[goal]]);
        for (var point = goal; point != start; point = cameFrom[point]) route.Push(points[cameFrom[point]]);
        return [.. route];
    }

    static PathGraph BuildLanes()
    {
        var graph = new PathGraph();
        foreach (var junction in CityGrid.Junctions)
            foreach (var heading in junction.Headings)
            {
                var leaving = new Spot(junction.Position, heading);
                var mouth = leaving.Offset(CityGrid.LaneOffset, LaneMouth);
                graph.Chain(mouth, CityGrid.Pitch - 2 * LaneMouth, bothWays: false);
                foreach (var origin in junction.Headings)
                    if (origin != heading) graph.AddTurn(new Spot(junction.Position, origin).Turned(180), mouth);
            }
        return graph;
    }

    // Drivers aim at the next point well before they reach the present one, so a turn needs a point that keeps them off the kerb.
    void AddTurn(Spot arriving, Spot exit)
    {
        var entry = arriving.Offset(CityGrid.LaneOffset, -LaneMouth);
        var turn = (exit.Yaw - arriving.Yaw + 360) % 360;
        if (turn == 0)
        {
            Link(entry, exit);
            return;
        }
        var apex = turn == 90 ? arriving.Offset(3.2f, -3.2f).Turned(45) : arriving.Offset(0.6f, 0.6f).Turned(-45);
        Link(entry, apex);
        Link(apex, exit);
    }

    static PathGraph BuildPavements()
    {
        const float Side = CityGrid.WalkingLine;
        var graph = new PathGraph();
        foreach (var junction in CityGrid.Junctions)
            for (var heading = 0; heading < 360; heading += 90)
            {
                var centre = new Spot(junction.Position + Vector3.UnitY * CityGrid.KerbHeight, heading);
                var hasStreet = junction.Headings.Contains(heading);
                if (hasStreet) graph.Chain(centre.Offset(Side, Side), CityGrid.Pitch - 2 * Side, bothWays: true);
                if (hasStreet && !junction.IsCrossing) continue;
                graph.Link(centre.Offset(-Side, Side), centre.Offset(Side, Side));
                graph.Link(centre.Offset(Side, Side), centre.Offset(-Side, Side));
            }
        return graph;
    }

    void Chain(Spot start, float length, bool bothWays)
    {
        for (var step = 0; step < StepsPerStreet; step++)
        {
            var (from, to) =
                (start.Offset(0, length * step / StepsPerStreet), start.Offset(0, length * (step + 1) / StepsPerStreet));
            Link(from, to);
            if (bothWays) Link(to, from);
        }
    }

    void Link(Spot from, Spot to) => links[NumberOf(from)].Add(NumberOf(to));

    int NumberOf(Spot spot)
    {
        var key = KeyOf(spot);
        if (numbers.TryAdd(key, points.Count))
        {
            points.Add(spot);
            links.Add([]);
        }
        return numbers[key];
    }

    static (int, int) KeyOf(Vector3 position) => ((int)MathF.Round(position.X * 10), (int)MathF.Round(position.Z * 10));
}
