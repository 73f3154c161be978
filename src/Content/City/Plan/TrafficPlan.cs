namespace Quayside.Content;

/// <summary>A piece of the city with its own kind of traffic, and the lane and pavement points inside it.</summary>
public sealed record TrafficArea(District District, Zone Bounds, int[] LanePoints, int[] PavementPoints);

/// <summary>The light that faces one street arriving at a crossing.</summary>
/// <param name="StopLine">The middle of the lane at the painted line, facing the way the cars drive.</param>
/// <param name="Head">The middle of the lamp housing's face, looking at the cars.</param>
/// <param name="SecondTurn">True for the east-west street, whose cycle must run half a round behind the other's.</param>
public sealed record SignalSite(Spot StopLine, Spot Head, bool SecondTurn);

public static class TrafficPlan
{
    public const float StopLineDistance = 13f;
    public const float SignalHeight = 5.6f;

    const int CellsPerArea = 2;

    /// <summary>Squares that cover every street once. The last one holds the park and so serves anyone outside them all.</summary>
    public static readonly IReadOnlyList<TrafficArea> Areas = [.. FindAreas().OrderBy(area => area.Bounds.Contains(Vector3.Zero))];

    public static readonly IReadOnlyList<SignalSite> Signals =
    [
        .. from junction in CityGrid.Junctions
           where junction.HasLights
           from heading in junction.Headings
           let stop = new Spot(junction.Position, heading).Turned(180).Offset(CityGrid.LaneOffset, -StopLineDistance)
           select new SignalSite(stop, stop.Offset(0.8f, 0.2f, SignalHeight).Turned(180), heading % 180 != 0),
    ];

    static IEnumerable<TrafficArea> FindAreas()
    {
        const float Side = CellsPerArea * CityGrid.Pitch;

        // The borders run a little outside the streets, where no point of either graph can lie on them.
        const float Shift = -20f;
        for (var row = 0; row <= CityGrid.Size; row += CellsPerArea)
            for (var column = 0; column <= CityGrid.Size; column += CellsPerArea)
            {
                var (west, south) = (CityGrid.Line(column) + Shift, CityGrid.Line(row) + Shift);
                var bounds = Zone.Between(west, south, west + Side, south + Side);
                var (lanes, pavements) = (Inside(PathGraph.Lanes, bounds), Inside(PathGraph.Pavements, bounds));
                if (lanes.Length > 0)
                    yield return new TrafficArea(CityGrid.DistrictAt(bounds.At(-0.1f, -0.1f)), bounds, lanes, pavements);
            }
    }

    static int[] Inside(PathGraph graph, Zone bounds) =>
        [.. Enumerable.Range(0, graph.Points.Count).Where(i => bounds.Contains(graph.Points[i]))];
}
