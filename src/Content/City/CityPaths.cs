/*
 * Copies the plan's lanes and pavements into the level's path component and places linked nodes
 * for bots and fish in the world. Install runs the four steps. Cars and walkers are points
 * addressed by their graph index, while bots and fish get node objects from AddNode that refer to
 * each other directly.
 */
namespace Quayside.Content;

/// <summary>Bakes the plan's lanes and pavements into the graphs that traffic, walkers, bots and fish follow.</summary>
static class CityPaths
{
    /// <summary>Small enough to keep walkers clear of lamps and doorsteps.</summary>
    const float WalkerScatter = 0.7f;

    const float BotNodeRadius = 1f, FishNodeRadius = 40f;
    const int FishRestlessness = 50;

    public static void Install(Level level)
    {
        BakeLanes(level.Paths);
        BakePavements(level.Paths);
        AddBotNodes(level);
        AddFishNodes(level);
    }

    static void BakeLanes(sc_patches_new paths)
    {
        foreach (var (i, spot) in PathGraph.Lanes.Points.Index())
        {
            // The graph's index is also the point's index here, so the neighbour indices from Next
            // can be copied unchanged.
            paths.AddPointCar(i, spot, Vector3.Up * spot.Yaw);
            paths.point_car[i].near_point.AddRange(PathGraph.Lanes.Next(i));
        }
    }

    static void BakePavements(sc_patches_new paths)
    {
        foreach (var (i, spot) in PathGraph.Pavements.Points.Index())
        {
            paths.AddPointMan(i, spot, Vector3.Up * spot.Yaw, WalkerScatter, _create: true);
            paths.point_man[i].near_point.AddRange(PathGraph.Pavements.Next(i));
        }
    }

    /// <summary>Bots need only the street corners: between two of them the pavement is straight.</summary>
    static void AddBotNodes(Level level)
    {
        var graph = PathGraph.Pavements;
        var corners = CityGrid.Junctions.SelectMany(junction =>
            new Zone(new Spot(junction.Position), 0, 0).Grown(CityGrid.WalkingLine).Corners);
        // ToDictionary throws on a duplicate key, so no two corners may resolve to the same graph
        // point.
        var nodes = corners.Select(graph.IndexOf).ToDictionary(i => i, i => AddNode(level, graph.Points[i], EnumPathPoint.man));

        // Follows the pavement from one point to the next, never turning straight back, until it
        // meets a point with a node. First throws at a dead end, so each point between corners
        // needs a second neighbour.
        sc_path_point NextCorner(int from, int towards)
        {
            while (!nodes.ContainsKey(towards)) (from, towards) = (towards, graph.Next(towards).First(next => next != from));
            return nodes[towards];
        }

        foreach (var (i, node) in nodes)
        {
            node.radius = BotNodeRadius;
            node.near_point = [.. graph.Next(i).Select(next => NextCorner(i, next))];
        }
    }

    static void AddFishNodes(Level level)
    {
        var ring = City.OpenSea.Select(position => AddNode(level, new Spot(position), EnumPathPoint.fish)).ToArray();
        foreach (var (i, node) in ring.Index())
        {
            (node.priority, node.radius) = (FishRestlessness, FishNodeRadius);
            // Adding the length before the modulo keeps the index from going negative: in a ring
            // of 8, node 0 links to 1 and 7.
            node.near_point = [ring[(i + 1) % ring.Length], ring[(i + ring.Length - 1) % ring.Length]];
        }
    }

    public static sc_path_point AddNode(Level level, Spot spot, EnumPathPoint type) =>
        level.Point("Path node", spot, level.Paths.Node).Add(new sc_path_point { type = type, script_game = level.Game });
}
