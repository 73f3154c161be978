/*
 * Checks the plan of the city against what was built: graphs, clear ways, free spots, access,
 * house numbers and lots. Each class yields one line for each fault, and an empty sequence is a
 * pass. Several flatten places, houses and routes into named positions first and then test each
 * one. GroundProbe at the end answers the two questions they share, whether there is ground under
 * a position and whether static scenery is in the way.
 */
using System.Collections;

namespace Quayside.Tests;

/// <summary>
/// Lanes and pavements must be connected in both directions. The nodes of bots and fish are held to
/// less: each needs a neighbour, and neither list may be empty.
/// </summary>
sealed class GraphsAreConnected : ISceneCheck
{
    public IEnumerable<string> Faults(TestLevel city)
    {
        var paths = city.Game.script_pathes;
        return Unreachable("Lane", [.. paths.point_car.Select(p => (p._position, p.near_point))])
            .Concat(Unreachable("Pavement", [.. paths.point_man.Select(p => (p._position, p.near_point))]))
            .Concat(city.Game.path.Concat(city.Game.fish_path).Where(node => node.near_point.Length == 0)
                .Select(node => $"The node at {node.Node.Position} leads nowhere."))
            .Concat(city.Game.path.Count > 0 && city.Game.fish_path.Count > 0 ? [] : ["Bots or fish have no nodes."]);
    }

    static IEnumerable<string> Unreachable(string graph, (Vector3 Position, List<int> Next)[] points)
    {
        // Turns the links round: a link from 3 to 7 is filed under 7, so previous[7] lists the
        // points that lead there.
        var previous = points.Index().SelectMany(point => point.Item.Next.Select(next => (next, point.Index)))
            .ToLookup(link => link.next, link => link.Index);
        // A point that can be reached from point 0 and also leads back to it can reach every other
        // such point by way of 0. With only 0 to 1 and 1 to 2, both 1 and 2 lie ahead but not
        // behind, and are reported.
        var (ahead, behind) = (Flood(i => points[i].Next), Flood(i => previous[i]));
        return points.Index().Where(point => !ahead.Contains(point.Index) || !behind.Contains(point.Index))
            .Select(point => $"{graph} point {point.Index} at {point.Item.Position} is cut off.");
    }

    static HashSet<int> Flood(Func<int, IEnumerable<int>> neighbours)
    {
        // Point 0 must exist. Add is false for a point already seen, so each is pushed once and
        // loops in the graph end.
        var (seen, open) = (new HashSet<int> { 0 }, new Stack<int>([0]));
        while (open.TryPop(out var point))
            foreach (var next in neighbours(point).Where(seen.Add)) open.Push(next);
        return seen;
    }
}

sealed class LanesAndPavementsAreClear : ISceneCheck
{
    public IEnumerable<string> Faults(TestLevel city) =>
        Obstacles(city, "lane", PathGraph.Lanes, halfWidth: 1.5f)
            .Concat(Obstacles(city, "pavement", PathGraph.Pavements, halfWidth: 1f));

    /// <summary>
    /// Casts three parallel lines along each link, for a lane at -1.5, 0 and 1.5 to the side, as
    /// long as the gap between the two points. Ground is tested at the starting point only. A link
    /// blocked on several lines repeats its message, and SceneChecker drops the repeats.
    /// </summary>
    static IEnumerable<string> Obstacles(TestLevel city, string name, PathGraph graph, float halfWidth) =>
        from point in graph.Points.Index()
        from next in graph.Next(point.Index)
        from side in new[] { -halfWidth, 0, halfWidth }
        let start = Spot.Looking(point.Item, graph.Points[next]).Offset(side, 0, 0.4f)
        let end = start.Offset(0, Vector3.Distance(point.Item, graph.Points[next]))
        where city.World.Physics.CastLine(start, end, out _, Layers.Default) || !GroundProbe.IsUnder(city, point.Item)
        select $"The {name} from {point.Item.Position} is blocked or has no ground.";
}

sealed class SpotsAreFree : ISceneCheck
{
    /// <summary>
    /// These are radii of the ball that GroundProbe.Blocker lays on a spot.
    /// </summary>
    const float Man = 0.4f;
    const float Car = 1.2f;
    const float Rotor = 6f;

    public IEnumerable<string> Faults(TestLevel city) =>
        from spot in Places.All.SelectMany(SpotsOf)
            .Concat(Houses.All.Index().SelectMany(house => SpotsOf(house.Item, $"House {house.Index}")))
        let blocker = GroundProbe.Blocker(city, spot.Position, spot.Room)
        where blocker is not null || !GroundProbe.IsUnder(city, spot.Position)
        select blocker is null
            ? $"{spot.Name} is not on the ground at {spot.Position}."
            : $"{spot.Name} touches the collider at {blocker.Bounds.Centre}.";

    /// <summary>
    /// Reads the properties by reflection, so a new one on a Place is checked without a change
    /// here. Its name matters, because Expand picks the room needed by how the name ends.
    /// </summary>
    static IEnumerable<(string Name, Vector3 Position, float Room)> SpotsOf(Place place) =>
        place.GetType().GetProperties()
            .Where(property => property.Name is not (nameof(Turf.Flags) or nameof(PrisonPlace.Grounds)))
            .Where(property => place != Places.Jetty || property.Name != nameof(Place.Bays))
            .SelectMany(property => Expand($"{place.Name}.{property.Name}", property.GetValue(place)));

    /// <summary>
    /// The parts of a house are named by hand, so a new one must be added here to be checked.
    /// </summary>
    static IEnumerable<(string Name, Vector3 Position, float Room)> SpotsOf(House house, string name) =>
        new (string Name, object Value)[] { ("Door", house.Door), ("Outside", house.Outside), ("SpawnArea", house.SpawnArea),
            ("Parking", house.Parking) }
            .SelectMany(part => Expand($"{name}.{part.Name}", part.Value));

    /// <summary>
    /// The parking case must precede the plain Spot. It lays two car balls 1.5 before and behind
    /// the centre, covering 2.7 each way, and keeps room for a man beside them. A zone becomes a
    /// grid of points, 7 by 5 for one of 6 by 4. Race routes borrow the ending "Parking" to get the
    /// same room for checkpoints and for starting grids in both directions. Collections are
    /// expanded item by item, and other values yield nothing.
    /// </summary>
    static IEnumerable<(string Name, Vector3 Position, float Room)> Expand(string name, object? value) => value switch
    {
        Spot spot when name.EndsWith("Parking") || name.EndsWith("Bays") || name.EndsWith("Kerb") =>
            [(name, spot.Offset(0, 1.5f), Car), (name, spot.Offset(0, -1.5f), Car), (name, spot.Offset(-2, 0), Man)],
        Spot spot => [(name, spot, name.EndsWith("Helipads") ? Rotor : Man)],
        Zone zone => zone.Grid((int)zone.Width + 1, (int)zone.Depth + 1).Select(spot => (name, spot.Position, Man)),
        RaceRoute route => Expand(name + ".Parking", route.Checkpoints.Concat(route.Grid(10)).Concat(route.Reversed().Grid(10))),
        IEnumerable many and not string => many.Cast<object>().SelectMany(one => Expand(name, one)),
        _ => [],
    };
}

sealed class PlacesCanBeReached : ISceneCheck
{
    const float LaneReach = 60f;

    public IEnumerable<string> Faults(TestLevel city)
    {
        var doors = Places.All.Select(place => (place.Name, place.Marker.Position))
            .Concat(Houses.All.Select((house, i) => ($"House {i}", house.Outside.Position))).ToList();
        foreach (var (name, position) in doors)
            if (Vector3.Distance(PathGraph.Lanes.Nearest(position), position) > LaneReach)
                yield return $"{name} has no lane nearby.";

        // Yards, the roof and the vault need only a way on foot, so they join after the lane test.
        var goals = doors.Concat(Places.All.Select(place => ($"{place.Name}'s yard", place.Yard.Centre.Position)))
            .Append(("The roof", Places.AirportRoof.Lookout)).Append(("The vault", Places.Bank.Vault.Centre));
        foreach (var (name, position) in goals)
            if (!Leads(city, Vector3.Zero, position, City.WalkerAreas)) yield return $"{name} cannot be reached on foot.";
        // Houses are not part of the road test, which runs from the police station's lane to the
        // lane of each place.
        foreach (var place in Places.All)
            if (!Leads(city, Places.PoliceStation.Lane, place.Lane, City.DriverAreas))
                yield return $"{place.Name} cannot be reached by road.";
    }

    static bool Leads(TestLevel city, Vector3 from, Vector3 to, int areas)
    {
        var corners = new List<Vector3>();
        // A path counts only if its last corner lies within 1 of the goal. The corners are read
        // only after FindPath has succeeded.
        return city.World.Navigation.FindPath(from, to, areas, corners) && Vector3.Distance(corners[^1], to) < 1;
    }
}

/// <summary>Saved games own houses by number, and a small change to a district's scenery can deal the numbers anew.</summary>
sealed class HousesKeepTheirNumbers : ISceneCheck
{
    const int Fingerprint = -179472856;

    public IEnumerable<string> Faults(TestLevel city)
    {
        // The multiplication makes the order count: doors at (60, 100) and then (0, 100) give
        // 120280 * 31 + 100 = 3728780, the other way round 123380. Coordinates are cut to whole
        // numbers, so a smaller shift may leave the result alone, and the sum may wrap.
        var found = Houses.All.Aggregate(0, (sum, house) =>
            unchecked(sum * 31 + (int)house.Door.Position.X * 2003 + (int)house.Door.Position.Z));
        if (found != Fingerprint) yield return $"Houses have moved. If saved games may bear that, the new fingerprint is {found}.";
    }
}

sealed class LotsDoNotOverlap : ISceneCheck
{
    /// <summary>
    /// Samples 16 spots of one lot against the other. Each pair comes up in both orders, so a small
    /// lot that slips between the samples of a large one is still found by its own. The airport is
    /// exempt on either side.
    /// </summary>
    public IEnumerable<string> Faults(TestLevel city) =>
        from one in Places.All
        from other in Places.All
        where one != other && other != Places.Airport && one != Places.Airport
            && one.Lot.Bounds.Grid(4, 4).Any(spot => other.Lot.Bounds.Contains(spot))
        select $"{one.Name} and {other.Name} are built on the same ground.";
}

/// <summary>Probes of the static scenery, for checks of spawn points.</summary>
static class GroundProbe
{
    const float Tolerance = 0.2f;

    /// <summary>
    /// The ray starts 0.2 above the position and runs 0.4 down, so ground up to 0.2 higher or lower
    /// will do.
    /// </summary>
    public static bool IsUnder(TestGame game, Vector3 position) =>
        game.World.Physics.Cast(position + Vector3.Up * Tolerance, Vector3.Down, 2 * Tolerance, out _, Layers.Default);

    /// <summary>Whatever a ball of this radius would touch, resting a kerb's height above the spot.</summary>
    public static Collider? Blocker(TestGame game, Vector3 position, float radius)
    {
        var found = new List<Collider>();
        // The centre is raised by the radius and 0.2 more: for a man of 0.4 it is at 0.6, and low
        // unevenness does not count.
        game.World.Physics.Overlap(position + Vector3.Up * (radius + Tolerance), radius, found, Layers.Default);
        // Only colliders below the root named "City" block a spot. Null means that it is free.
        return found.Find(collider => collider.Node.Root.Name == "City");
    }
}
