namespace Quayside.Content;

/// <summary>
/// A rectangle on the ground: <paramref name="Width"/> across its centre's heading, <paramref name="Depth"/> along it.
/// </summary>
public readonly record struct Zone(Spot Centre, float Width, float Depth)
{
    /// <summary>Half its extent along world x.</summary>
    public float ReachX => (MathF.Abs(Centre.Right.X) * Width + MathF.Abs(Centre.Forward.X) * Depth) / 2;

    /// <summary>Half its extent along world z.</summary>
    public float ReachZ => (MathF.Abs(Centre.Right.Z) * Width + MathF.Abs(Centre.Forward.Z) * Depth) / 2;

    /// <summary>Clockwise as seen from above.</summary>
    public Vector3[] Corners => [At(-1, -1), At(-1, 1), At(1, 1), At(1, -1)];

    public static Zone Between(float west, float south, float east, float north, float y = 0f) =>
        new(new Spot(new Vector3((west + east) / 2, y, (south + north) / 2)), east - west, north - south);

    /// <summary>A spot inside; both shares run from -1 at one edge to 1 at the other.</summary>
    public Spot At(float across, float along) => Centre.Offset(across * Width / 2, along * Depth / 2);

    /// <summary>Evenly spread spots, row by row.</summary>
    public Spot[] Grid(int columns, int rows)
    {
        var spots = new Spot[columns * rows];
        for (var i = 0; i < spots.Length; i++)
            spots[i] = At((i % columns + 0.5f) / columns * 2 - 1, (i / columns + 0.5f) / rows * 2 - 1);
        return spots;
    }

    public Zone Grown(float margin) => new(Centre, Width + 2 * margin, Depth + 2 * margin);

    public bool Contains(Vector3 point)
    {
        var local = Centre.ToLocal(point);
        return MathF.Abs(local.X) <= Width / 2 && MathF.Abs(local.Z) <= Depth / 2;
    }
}
