namespace Quayside.Tests;

/// <param name="Speed">The most that the way to this point is driven at, in metres a second.</param>
readonly record struct Waypoint(Vector3 Position, float Speed);

/// <summary>A line that the robot drives along, and how far it has got.</summary>
sealed class Course
{
    const float Braking = 3.5f;
    const float Cornering = 6;
    const float BendLength = 8;
    const float SlowestCorner = 4;

    readonly List<Waypoint> points;
    readonly List<float> distances = [0];
    int leg = 1;

    public Course(Vector3 start, List<Waypoint> route)
    {
        points = [new(start.Flat, 0), .. route.Select(point => point with { Position = point.Position.Flat })];
        for (int i = 1; i < points.Count; i++) distances.Add(
            distances[^1] + Vector3.Distance(points[i - 1].Position, points[i].Position));
    }

    public float Travelled { get; private set; }
    public float Remaining => distances[^1] - Travelled;
    public Vector3 Goal => points[^1].Position;
    public Vector3 Direction => DirectionOf(leg);

    /// <summary>Moves on to the place on the line that is beside the vehicle.</summary>
    public void Follow(Vector3 position)
    {
        while (leg + 1 < points.Count && Gap(leg + 1, position) < Gap(leg, position) + 0.01f
            && distances[leg] - Along(leg, position) < BendLength) leg++;
        Travelled = Along(leg, position);
    }

    /// <summary>Starts from the place on the whole line that is nearest to the vehicle.</summary>
    public void Find(Vector3 position)
    {
        leg = Enumerable.Range(1, points.Count - 1).MinBy(to => Gap(to, position));
        Travelled = Along(leg, position);
    }

    public Vector3 Ahead(float distance) => At(Travelled + distance);

    /// <summary>A point that lies some way ahead, and to the right of the line.</summary>
    public Vector3 Beside(float ahead, float right) =>
        Ahead(ahead) + Vector3.Cross(Vector3.Up, Ahead(ahead + 3) - Ahead(ahead - 3)).Normalized * right;

    /// <summary>How far a point lies to the right of the line.</summary>
    public float SideOf(Vector3 position) => Vector3.Dot(position - Ahead(0), Vector3.Cross(Vector3.Up, Direction));

    /// <summary>The speed from which every bend and slow stretch ahead can still be braked for.</summary>
    public float SafeSpeed(float cornering = Cornering, float braking = Braking)
    {
        float speed = points[leg].Speed;
        for (int i = leg; i + 1 < points.Count; i++)
        {
            var corner = points[i].Position;
            float bend =
                Maths.Angle(corner - At(distances[i] - BendLength), At(distances[i] + BendLength) - corner) * Maths.ToRadians;
            float there = MathF.Min(points[i + 1].Speed,
                MathF.Max(SlowestCorner, MathF.Sqrt(cornering * BendLength / MathF.Max(bend, 0.001f))));
            speed = MathF.Min(speed,
                MathF.Sqrt(there * there + 2 * braking * MathF.Max(0, distances[i] - Travelled - BendLength / 2)));
        }
        return speed;
    }

    Vector3 At(float distance)
    {
        int to = distances.FindIndex(1, reached => reached >= distance);
        return to < 0 ? Goal : points[to].Position - DirectionOf(to) * (distances[to] - distance);
    }

    Vector3 DirectionOf(int to) => (points[to].Position - points[to - 1].Position).Normalized;

    float Along(int to, Vector3 position) =>
        Maths.Clamp(distances[to - 1] + Vector3.Dot(position.Flat - points[to - 1].Position, DirectionOf(to)), distances[to - 1],
            distances[to]);

    float Gap(int to, Vector3 position) => Vector3.Distance(At(Along(to, position)), position.Flat);
}
