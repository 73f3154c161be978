namespace Quayside.Content;

/// <summary>The side of a block. The value is the heading of someone who looks into the block from that side.</summary>
public enum Compass
{
    South = 0,
    West = 90,
    North = 180,
    East = 270,
}

/// <summary>
/// A piece of a block. Its frame stands in the middle of its street front and looks inward, so x runs from -Width / 2 to
/// Width / 2 and z from 0 to Depth; the pavement lies at negative z.
/// </summary>
public readonly record struct Lot(Spot Front, float Width, float Depth)
{
    public Zone Bounds => new(Front.Offset(0, Depth / 2), Width, Depth);

    public District District => CityGrid.DistrictAt(Bounds.Centre);

    /// <summary>The whole block that holds a cell of the grid.</summary>
    public static Lot Whole(int column, int row, Compass side)
    {
        var ground = CityGrid.BlockAt(column, row).Ground;
        var (width, depth) = side is Compass.South or Compass.North ? (ground.Width, ground.Depth) : (ground.Depth, ground.Width);
        return new Lot(ground.Centre.Turned((int)side).Offset(0, -depth / 2), width, depth);
    }

    public static Lot Half(int column, int row, Compass side)
    {
        var whole = Whole(column, row, side);
        return whole with { Depth = whole.Depth / 2 };
    }

    /// <summary>The corner lot at the left end of a side: a second street always runs along its left edge.</summary>
    public static Lot Quarter(int column, int row, Compass side)
    {
        var half = Half(column, row, side);
        return half.Strip(-half.Width / 2, 0);
    }

    public Lot Strip(float left, float right) => new(Front.Offset((left + right) / 2, 0), right - left, Depth);

    public Spot At(float x, float z, float yaw = 0f) => Front.Offset(x, z).Turned(yaw);

    /// <summary>In the parking strip of the street in front, facing the way the traffic goes.</summary>
    public Spot Kerb(float x = 0f) => InStreet(x, CityGrid.ParkingOffset);

    /// <summary>In the nearer driving lane of the street in front.</summary>
    public Spot Lane(float x = 0f) => InStreet(x, CityGrid.LaneOffset);

    Spot InStreet(float x, float fromCentreLine) =>
        Front.Offset(x, fromCentreLine - CityGrid.BuildingLine, -CityGrid.KerbHeight).Turned(-90);
}
