namespace Quayside.Content;

/// <summary>Where team rounds are fought: the aisles of the container park, with a camp behind the stacks at either end.</summary>
public static class Arena
{
    const int FirstAisle = 5, Aisles = 4, Rows = 3;
    const float CampWidth = 6, CampDepth = 7;
    const float NodeRadius = 1.2f;

    /// <summary>By team. Each faces along its aisle, towards the way into the stacks.</summary>
    public static readonly Zone[] Camps =
    [
        new(Aisle(0, 0.5f), CampWidth, CampDepth), new(Aisle(Aisles - 1, 1.5f).Turned(180), CampWidth, CampDepth),
    ];

    public static void Install(Level level)
    {
        AddBotNodes(level);
        ParkVehicles(level);
    }

    static Spot Aisle(float aisle, float row) => PortGrounds.Crossing(Places.Port.Lot, FirstAisle + aisle, row);

    // No way leads from these to the city's nodes, or the bots would scatter over the island and never meet.
    static void AddBotNodes(Level level)
    {
        var nodes = (from aisle in Enumerable.Range(0, Aisles) from row in Enumerable.Range(0, Rows) select (aisle, row))
            .ToDictionary(at => at, at => CityPaths.AddNode(level, Aisle(at.aisle, at.row), EnumPathPoint.man));
        foreach (var ((aisle, row), node) in nodes)
        {
            // From the camps' own aisles the only way is inwards.
            (int, int)[] next = aisle is 0 or Aisles - 1
                ? [(aisle - 1, row), (aisle + 1, row)]
                : [(aisle - 1, row), (aisle, row - 1), (aisle + 1, row), (aisle, row + 1)];
            node.radius = NodeRadius;
            node.near_point = [.. next.Where(nodes.ContainsKey).Select(at => nodes[at])];
        }
    }

    static void ParkVehicles(Level level)
    {
        var teams = level.Session.game.game_mod[(int)EnumMod.WarStandart].team;
        foreach (var (team, kind) in ((int[])[Vehicles.Pickup, Vehicles.OffRoader]).Index())
        {
            var behindCamp = level.Point("team vehicle", Camps[team].Centre.Offset(0, -16));
            teams[team].vehicle = [new() { vehicle = Vehicles.Template(kind), point = behindCamp }];
        }
    }
}
