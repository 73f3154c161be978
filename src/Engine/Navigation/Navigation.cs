using Patch = Quayside.Engine.NavGraph.Patch;
using Portal = Quayside.Engine.NavGraph.Portal;

namespace Quayside.Engine;

/// <summary>Nearest points and routes on the scene's <see cref="NavSurface"/>.</summary>
public sealed class Navigation
{
    /// <summary>
    /// How far from the surface a route's ends may lie: a man in the middle of a wide road still finds his way.
    /// </summary>
    const float SnapRadius = 25;

    /// <summary>
    /// The end of a route moves this much farther at most, from ground that cannot be reached to ground that can.
    /// </summary>
    const float IslandSlack = 2;

    readonly PriorityQueue<Patch, float> open = new();
    readonly List<Portal> corridor = [];
    Visit[] visits = [];
    int search;

    public NavSurface Surface { get; set; } = NavSurface.Empty;

    public bool FindNearest(Vector3 point, float radius, int areaMask, out Vector3 nearest) =>
        Surface.GraphOf(areaMask).Nearest(point, radius, out nearest) is not null;

    /// <summary>
    /// Fills <paramref name="corners"/> with a route, its start and end included; no route gives no corners.
    /// A <paramref name="clearance"/> moves the inner corners that far away from what they go round, where there is room.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners, float clearance = 0)
    {
        corners.Clear();
        var graph = Surface.GraphOf(areaMask);
        if (graph.Nearest(from, SnapRadius, out var start) is not { } first) return false;
        if (graph.Nearest(to, SnapRadius, out var end) is null) return false;
        if (graph.Nearest(to, Vector3.Distance(to, end) + IslandSlack, out end, first.Island) is not { } last) return false;
        FindCorridor(graph, first, last, start.XZ, end.XZ);
        PullTight(graph, start, end, corners);
        if (clearance > 0) Widen(graph, corners, clearance);
        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The point of a portal through which the way from one point to another is shortest.</summary>
    static Vector2 BestCrossing(Portal portal, Vector2 from, Vector2 to)
    {
        var edge = portal.Right - portal.Left;
        float before = MathF.Abs(Cross(edge, from - portal.Left)), after = MathF.Abs(Cross(edge, to - portal.Left));
        var onLine = before + after > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return Maths.Lerp(portal.Left, portal.Right, Vector2.Dot(onLine - portal.Left, edge) / edge.LengthSquared());
    }

    static void Widen(NavGraph graph, List<Vector3> corners, float clearance)
    {
        var previous = corners[0];
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var outwards = ((corner - previous).Flat.Normalized + (corner - corners[i + 1]).Flat.Normalized).Normalized;
            previous = corner;
            if (graph.Nearest(corner + outwards * clearance * 2, clearance * 2, out var farthest) is not null)
                corners[i] = Vector3.Lerp(corner, farthest, 0.5f);
        }
    }

    void FindCorridor(NavGraph graph, Patch first, Patch last, Vector2 start, Vector2 end)
    {
        if (visits.Length < graph.Patches.Count) visits = new Visit[graph.Patches.Count];
        search++;
        open.Clear();
        visits[first.Index] = new() { Search = search, Entry = start };
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var patch, out _) && patch != last)
        {
            ref var here = ref visits[patch.Index];
            if (here.Done) continue;
            here.Done = true;
            foreach (var portal in patch.Portals)
            {
                ref var next = ref visits[portal.To.Index];
                var entry = BestCrossing(portal, here.Entry, end);
                float cost = here.Cost + Vector2.Distance(here.Entry, entry);
                float estimate = cost + Vector2.Distance(entry, end);
                if (next.Search == search && (next.Done || next.Estimate <= estimate)) continue;
                next = new() { Search = search, Entry = entry, Cost = cost, Estimate = estimate, From = patch, Through = portal };
                open.Enqueue(portal.To, estimate);
            }
        }
        corridor.Clear();
        corridor.Add(new(last, end, end));
        for (var patch = last; patch != first; patch = visits[patch.Index].From!) corridor.Add(visits[patch.Index].Through);
        corridor.Reverse();
    }

    /// <summary>Narrows a funnel through the corridor; each time its sides cross, the route has a corner.</summary>
    void PullTight(NavGraph graph, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Add(start);
        Vector2 apex = start.XZ, left = apex, right = apex;
        int leftAt = 0, rightAt = 0;
        for (int i = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            if (Cross(right - apex, portal.Right - apex) >= 0)
            {
                if (right != apex && Cross(left - apex, portal.Right - apex) > 0)
                {
                    i = Turn(left, leftAt);
                    continue;
                }
                (right, rightAt) = (portal.Right, i);
            }
            if (Cross(left - apex, portal.Left - apex) <= 0)
            {
                if (left != apex && Cross(right - apex, portal.Left - apex) < 0)
                {
                    i = Turn(right, rightAt);
                    continue;
                }
                (left, leftAt) = (portal.Left, i);
            }
        }
        corners.Add(end);

        int Turn(Vector2 corner, int at)
        {
            if (corner != apex && corner != end.XZ) corners.Add(graph.PointOn(corridor[at].To, corner));
            apex = left = right = corner;
            return leftAt = rightAt = at;
        }
    }

    struct Visit
    {
        public int Search;
        public bool Done;
        public Vector2 Entry;
        public float Cost;
        public float Estimate;
        public Patch? From;
        public Portal Through;
    }
}
