namespace Quayside.Content;

public enum District
{
    Sea, Downtown, Midtown, OldTown, Suburbs, Seafront, Industry, Park, Port, Farm, Airport, Circuit, Rally, Prison, Dump,
}

/// <summary>The land between streets. <paramref name="Ground"/> is what lies inside its pavement.</summary>
public sealed record Block(District District, int Column, int Row, Zone Ground)
{
    public Zone Kerb => Ground.Grown(CityGrid.PavementWidth);
}

/// <summary>Where grid lines cross and at least one street arrives; it may be no more than a bend or a straight.</summary>
public sealed record Junction(int Column, int Row, int[] Headings)
{
    public Vector3 Position => new(CityGrid.Line(Column), 0, CityGrid.Line(Row));

    public bool IsCrossing => Headings.Length > 2;

    /// <summary>The busy crossings of the centre have lights.</summary>
    public bool HasLights =>
        Headings.Length == 4 && (Column + Row) % 2 == 0 && Touches(District.Downtown, District.Midtown, District.OldTown);

    public Junction Next(int heading)
    {
        var step = new Spot(default, heading).Forward;
        return CityGrid.JunctionAt(Column + (int)step.X, Row + (int)step.Z);
    }

    bool Touches(params District[] districts) =>
        new Zone(new Spot(Position), 1, 1).Corners.Any(corner => districts.Contains(CityGrid.DistrictAt(corner)));
}

/// <summary>One stretch of street, from a junction to the next one north or east of it.</summary>
public sealed record Street(Junction From, int Heading)
{
    public Junction To => From.Next(Heading);

    public Spot Start => new(From.Position, Heading);

    public Zone Roadway => new(Start.Offset(0, CityGrid.Pitch / 2), 2 * CityGrid.RoadReach, CityGrid.Pitch + 2 * CityGrid.RoadReach);
}

/// <summary>The island's ground plan. Streets, blocks and junctions all follow from the map below.</summary>
public static class CityGrid
{
    public const float Pitch = 100f;
    public const float KerbHeight = 0.12f;
    public const float KerbRadius = 4f;
    public const float PavementWidth = 5f;
    public const float SeaLevel = -1.2f;
    public const float SeaFloor = -30f;

    // Distances from a street's centre line.
    public const float LaneOffset = 2.4f;
    public const float ParkingOffset = 5.8f;
    public const float RoadReach = 7f;
    public const float FurnitureLine = 7.8f;
    public const float WalkingLine = 9.8f;
    public const float BuildingLine = RoadReach + PavementWidth;

    const float FirstLine = -250f;

    // North is up. A small letter is a block of its own; equal capitals that touch are one large block.
    static readonly string[] Map =
    [
        "FFFRRRAAAAA",
        "FFFRRRAAAAA",
        "ssssmmmmCCC",
        "ssssmmmmCCC",
        "sssdddmiCCC",
        "ssddddmiiJJ",
        "bmddddmiiiU",
        "bPPooooiiiU",
        "bPPooooHHHH",
        "boooo~~HHHH",
        "boooo~~~~~~",
    ];

    public static readonly IReadOnlyList<Block> Blocks = [.. FindBlocks()];

    static readonly Dictionary<(int, int), Junction> JunctionTable = FindJunctions().ToDictionary(j => (j.Column, j.Row));

    public static readonly IReadOnlyList<Junction> Junctions = [.. JunctionTable.Values];

    public static readonly IReadOnlyList<Street> Streets =
        [.. Junctions.SelectMany(junction => junction.Headings.Where(h => h < 180).Select(h => new Street(junction, h)))];

    public static int Size => Map.Length;

    /// <summary>The coordinate of a grid line, the same along x and z.</summary>
    public static float Line(int index) => FirstLine + index * Pitch;

    public static Junction JunctionAt(int column, int row) => JunctionTable[(column, row)];

    public static Block BlockAt(int column, int row) => Blocks.First(block => block.Ground.Contains(CellCentre(column, row)));

    public static Vector3 CellCentre(int column, int row) => new(Line(column) + Pitch / 2, KerbHeight, Line(row) + Pitch / 2);

    public static District DistrictAt(Vector3 point) =>
        DistrictOf(Letter((int)MathF.Floor((point.X - FirstLine) / Pitch), (int)MathF.Floor((point.Z - FirstLine) / Pitch)));

    static char Letter(int column, int row) =>
        column < 0 || row < 0 || column >= Size || row >= Size ? '~' : Map[Size - 1 - row][column];

    static District DistrictOf(char letter) => letter switch
    {
        'd' => District.Downtown,
        'm' => District.Midtown,
        'o' => District.OldTown,
        's' => District.Suburbs,
        'b' => District.Seafront,
        'i' => District.Industry,
        'P' => District.Park,
        'H' => District.Port,
        'F' => District.Farm,
        'A' => District.Airport,
        'C' => District.Circuit,
        'R' => District.Rally,
        'J' => District.Prison,
        'U' => District.Dump,
        _ => District.Sea,
    };

    static IEnumerable<Block> FindBlocks()
    {
        for (var row = 0; row < Size; row++)
            for (var column = 0; column < Size; column++)
            {
                var letter = Letter(column, row);
                bool Joins(int c, int r) => char.IsUpper(letter) && Letter(c, r) == letter;
                if (letter == '~' || Joins(column - 1, row) || Joins(column, row - 1)) continue;

                var (east, north) = (column + 1, row + 1);
                while (Joins(east, row)) east++;
                while (Joins(column, north)) north++;
                var ground = Zone.Between(Line(column), Line(row), Line(east), Line(north), KerbHeight).Grown(-BuildingLine);
                yield return new Block(DistrictOf(letter), column, row, ground);
            }
    }

    static IEnumerable<Junction> FindJunctions()
    {
        for (var row = 0; row <= Size; row++)
            for (var column = 0; column <= Size; column++)
            {
                // Clockwise from the north-west: the street at each heading runs between two neighbours of this list.
                char[] cells = [Letter(column - 1, row), Letter(column, row), Letter(column, row - 1), Letter(column - 1, row - 1)];
                int[] headings =
                    [.. Enumerable.Range(0, 4).Where(i => StreetRunsBetween(cells[i], cells[(i + 1) % 4])).Select(i => i * 90)];
                if (headings.Length > 0) yield return new Junction(column, row, headings);
            }
    }

    // A coast road rings the island, except where the port has its quays.
    static bool StreetRunsBetween(char one, char other) =>
        one == other ? char.IsLower(one) : (one, other) is not (('H', '~') or ('~', 'H'));
}
