using System.Collections.Concurrent;

namespace Quayside.Engine;

/// <summary>
/// Where men walk and drivers drive: a ground plan of half-metre cells, each with one height and a mask of areas
/// (area n is bit n). It is painted once, shape over shape, and then shared by every game of the process.
/// </summary>
/// <remarks>
/// The cells are kept in square tiles, and a tile whose cells are all alike, such as open sea or a level lawn, keeps one
/// value instead of its cells.
/// </remarks>
public sealed class NavSurface
{
    public const int AllAreas = 0xFF;
    internal const float CellSize = 0.5f;
    const float HeightUnit = 0.01f;
    const int TileShift = 6, TileCells = 1 << TileShift, TileMask = TileCells - 1;

    readonly int tileColumns;
    readonly Tiles<byte> areas;
    readonly Tiles<short> heights;
    readonly ConcurrentDictionary<int, Lazy<NavGraph>> graphs = new();
    readonly Lock tidying = new();

    // Masks that differ only in areas that occur nowhere share one graph.
    int paintedAreas;
    volatile bool isTidy = true;

    /// <param name="extent">The ground plan's x and z.</param>
    public NavSurface(Rect extent)
    {
        Origin = extent.Position;
        Columns = (int)MathF.Ceiling(extent.Width / CellSize);
        Rows = (int)MathF.Ceiling(extent.Height / CellSize);
        tileColumns = (Columns + TileMask) >> TileShift;
        var tileCount = tileColumns * ((Rows + TileMask) >> TileShift);
        (areas, heights) = (new(tileCount), new(tileCount));
    }

    public static NavSurface Empty { get; } = new(default);

    internal Vector2 Origin { get; }
    internal int Columns { get; }
    internal int Rows { get; }

    /// <summary>Makes a level rectangle belong to these areas and no others.</summary>
    public void Paint(Rect plan, int areaMask, float height = 0) => Paint(Corners(plan, height), areaMask);

    /// <summary>
    /// The same for a convex, plane polygon, which may slope. Cells more than 0.6 m apart in height are not joined.
    /// </summary>
    public void Paint(ReadOnlySpan<Vector3> polygon, int areaMask) => Fill(polygon, keep: 0, add: areaMask, setsHeight: true);

    /// <summary>Adds areas to what is there, as on a crossing that is both road and pavement.</summary>
    public void Add(Rect plan, int areaMask) => Fill(Corners(plan, 0), keep: AllAreas, add: areaMask, setsHeight: false);

    /// <summary>Takes an obstacle out, with a margin of about a man's radius, since paths touch corners.</summary>
    public void Block(Rect plan, float margin = 0.6f, int areaMask = AllAreas) =>
        Block(Corners(plan.Inset(-margin), 0), areaMask);

    /// <summary>Takes a convex polygon out, as it is.</summary>
    public void Block(ReadOnlySpan<Vector3> polygon, int areaMask = AllAreas) =>
        Fill(polygon, keep: ~areaMask, add: 0, setsHeight: false);

    /// <summary>Works out the routes of a mask ahead of their first use. The surface must not be painted afterwards.</summary>
    public void Prepare(int areaMask) => GraphOf(areaMask);

    internal NavGraph GraphOf(int areaMask)
    {
        if (!isTidy) Tidy();
        return graphs.GetOrAdd(areaMask & paintedAreas, static (mask, surface) => new(() => new NavGraph(surface, mask)), this).Value;
    }

    internal bool IsIn(int column, int row, int areaMask) => (areas.At(Tile(column, row), Cell(column, row)) & areaMask) != 0;

    internal float HeightAt(int column, int row) => heights.At(Tile(column, row), Cell(column, row)) * HeightUnit;

    int Tile(int column, int row) => (row >> TileShift) * tileColumns + (column >> TileShift);

    static int Cell(int column, int row) => (row & TileMask) << TileShift | column & TileMask;

    // Painting fills whole tiles with what they end up alike in, and the routes are worked out from a finished surface.
    void Tidy()
    {
        lock (tidying)
        {
            if (isTidy) return;
            areas.Tidy();
            heights.Tidy();
            isTidy = true;
        }
    }

    static Vector3[] Corners(Rect plan, float y) =>
        [new(plan.X, y, plan.Y), new(plan.XMax, y, plan.Y), new(plan.XMax, y, plan.YMax), new(plan.X, y, plan.YMax)];

    /// <summary>Where a line of constant z enters and leaves a convex polygon.</summary>
    static (Vector3 From, Vector3 To) Cut(ReadOnlySpan<Vector3> polygon, float z)
    {
        Vector3 from = new(float.MaxValue), to = new(float.MinValue);
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            if (a.Z <= z == b.Z <= z) continue;
            var crossing = Vector3.Lerp(a, b, (z - a.Z) / (b.Z - a.Z));
            if (crossing.X < from.X) from = crossing;
            if (crossing.X > to.X) to = crossing;
        }
        return (from, to);
    }

    static int FirstCellFrom(float offset, int count) => (int)Maths.Clamp(MathF.Ceiling(offset / CellSize - 0.5f), 0, count);

    void Fill(ReadOnlySpan<Vector3> polygon, int keep, int add, bool setsHeight)
    {
        paintedAreas |= add & AllAreas;
        var bounds = Bounds.Empty;
        foreach (var corner in polygon) bounds = bounds.Including(corner);
        int endRow = FirstCellFrom(bounds.Max.Z - Origin.Y, Rows);
        for (int row = FirstCellFrom(bounds.Min.Z - Origin.Y, Rows); row < endRow; row++)
        {
            var (from, to) = Cut(polygon, Origin.Y + (row + 0.5f) * CellSize);
            int first = FirstCellFrom(from.X - Origin.X, Columns), end = FirstCellFrom(to.X - Origin.X, Columns);
            for (int column = first; column < end; column++)
            {
                int tile = Tile(column, row), cell = Cell(column, row);
                areas.Set(tile, cell, (byte)(areas.At(tile, cell) & keep | add));
                if (setsHeight)
                    heights.Set(tile, cell, (short)(float.Lerp(from.Y, to.Y, (column - first + 0.5f) / (end - first)) / HeightUnit));
            }
        }
        isTidy = false;
    }

    /// <summary>One value for each tile whose cells are alike, and the cells of the others.</summary>
    sealed class Tiles<T>(int count) where T : unmanaged, IEquatable<T>
    {
        readonly T[] alike = new T[count];
        readonly T[]?[] cells = new T[]?[count];

        public T At(int tile, int cell) => cells[tile] is { } own ? own[cell] : alike[tile];

        public void Set(int tile, int cell, T value)
        {
            if (cells[tile] is { } own) own[cell] = value;
            else if (!value.Equals(alike[tile]))
            {
                own = cells[tile] = new T[TileCells * TileCells];
                Array.Fill(own, alike[tile]);
                own[cell] = value;
            }
        }

        public void Tidy()
        {
            for (int tile = 0; tile < cells.Length; tile++)
            {
                if (cells[tile] is not { } own || own.AsSpan().ContainsAnyExcept(own[0])) continue;
                (alike[tile], cells[tile]) = (own[0], null);
            }
        }
    }
}
