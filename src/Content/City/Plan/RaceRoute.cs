namespace Quayside.Content;

/// <summary>
/// A closed lap. Cars can drive straight from each checkpoint to the next; the last one is the start and finish line.
/// </summary>
public sealed class RaceRoute
{
    const float RowSpacing = 9f;
    const float GridSide = 3f;
    const float StreetSpacing = CityGrid.Pitch / 3;

    public RaceRoute(IReadOnlyList<Vector3> lap) =>
        Checkpoints = [.. lap.Select((point, i) => Spot.Looking(point, lap[(i + 1) % lap.Count]))];

    /// <summary>Each faces the next.</summary>
    public IReadOnlyList<Spot> Checkpoints { get; }

    public Spot Finish => Checkpoints[^1];

    public float Length => Checkpoints.Zip([Finish, .. Checkpoints]).Sum(leg => Vector3.Distance(leg.First, leg.Second));

    /// <summary>A lap through the streets by way of grid junctions, which starts halfway between the last and the first.</summary>
    public static RaceRoute ThroughStreets(params (int Column, int Row)[] corners)
    {
        var turns = corners.Select(corner => CityGrid.JunctionAt(corner.Column, corner.Row).Position).ToArray();
        var line = (turns[^1] + turns[0]) / 2;
        Vector3[] stops = [line, .. turns, line];
        return new RaceRoute([.. stops.Zip(stops[1..]).SelectMany(leg =>
        {
            var steps = (int)(Vector3.Distance(leg.First, leg.Second) / StreetSpacing + 0.01f);
            return Enumerable.Range(1, steps).Select(step => Vector3.Lerp(leg.First, leg.Second, (float)step / steps));
        })]);
    }

    /// <summary>The same lap the other way round, over the same line.</summary>
    public RaceRoute Reversed() => new([.. Checkpoints.SkipLast(1).Reverse().Select(spot => spot.Position), Finish.Position]);

    /// <summary>Starting places in two staggered files behind the line, pole position first.</summary>
    public Spot[] Grid(int cars) =>
        [.. Enumerable.Range(0, cars).Select(i => Finish.Offset(i % 2 == 0 ? -GridSide : GridSide, -6 - i * RowSpacing / 2))];
}
