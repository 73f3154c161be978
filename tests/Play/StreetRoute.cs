namespace Quayside.Tests;

/// <summary>The way along the middle of the streets that a person would read off the map: short, and with few turns.</summary>
static class StreetRoute
{
    // In metres of straight street: for a turn, and for each metre of a vehicle that turns round.
    const float TurnCost = 45, TurningRoundCost = 25;

    sealed record Leg(Leg? Before, Vector3 End, int Heading, Junction? Junction);

    /// <summary>The corners, from the street beside the start to the street beside the goal.</summary>
    public static List<Vector3> Between(Vector3 start, Vector3 facing, float vehicleLength, Vector3 goal)
    {
        var (first, last) = (NearestStreet(start + facing * 4), NearestStreet(goal));
        Leg origin = new(null, Beside(first, start), first.Heading, null);
        PriorityQueue<Leg, float> open = new();
        foreach (var (heading, to) in new[] { (first.Heading, first.To), (first.Heading + 180, first.From) })
        {
            bool turnsRound = Vector3.Dot(new Spot(default, heading).Forward, facing) < 0;
            Follow(origin, first, heading, to, turnsRound ? TurningRoundCost * vehicleLength : 0);
        }

        HashSet<(Junction, int)> visited = [];
        while (open.TryDequeue(out var leg, out float cost))
        {
            if (leg.Junction is not { } junction) return CornersOf(leg);
            if (!visited.Add((junction, leg.Heading))) continue;
            foreach (int heading in junction.Headings.Where(heading => Math.Abs(heading - leg.Heading) != 180))
            {
                var next = junction.Next(heading);
                Street street = heading < 180 ? new(junction, heading) : new(next, heading - 180);
                Follow(leg, street, heading, next, cost + (heading == leg.Heading ? 0 : TurnCost));
            }
        }
        throw new InvalidOperationException($"No street leads from {start} to {goal}.");

        void Follow(Leg before, Street street, int heading, Junction to, float cost)
        {
            open.Enqueue(new(before, to.Position, heading, to), cost + Vector3.Distance(before.End, to.Position));
            var stop = Beside(last, goal);
            if (street == last && Vector3.Dot(stop - before.End, new Spot(default, heading).Forward) >= 0)
                open.Enqueue(new(before, stop, heading, null), cost + Vector3.Distance(before.End, stop));
        }
    }

    static Street NearestStreet(Vector3 point) => CityGrid.Streets.MinBy(street => (Beside(street, point) - point).Flat.Length())!;

    static Vector3 Beside(Street street, Vector3 point) =>
        street.Start.Offset(0, Maths.Clamp(street.Start.ToLocal(point).Z, 1, CityGrid.Pitch - 1));

    static List<Vector3> CornersOf(Leg last)
    {
        List<Vector3> corners = [];
        for (var leg = last; leg is not null; leg = leg.Before) corners.Insert(0, leg.End);
        return corners;
    }
}
