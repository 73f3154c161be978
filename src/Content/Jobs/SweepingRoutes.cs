/*
 * Lays out the laps that the sweeper drives. Lap goes round the blocks from corner to corner, and
 * AddPatch puts a child node with the shared litter mesh at each stop. Lay pairs each lap with its
 * pay and with the blocks where it may be laid.
 */
namespace Quayside.Content;

/// <summary>The sweeper's laps round the blocks near the city hall. Each checkpoint is a patch of litter in his lane.</summary>
static class SweepingRoutes
{
    const float Half = CityGrid.Pitch / 2;

    static readonly Color[] Scraps =
        [Palette.White, Palette.Cream, Palette.Terracotta, Palette.Olive, Palette.Yellow, Palette.Brown];

    static readonly Lazy<Mesh> Litter = new(() => MeshBuilder.Build(mesh =>
    {
        // The seed is fixed, so the scraps fall in the same pattern in each run.
        Rng random = new(seed: 3);
        for (int scrap = 0; scrap < 36; scrap++)
            using (mesh.At(random.Range(-1.1f, 1.1f), 0.04f, random.Range(-1.8f, 1.8f), random.Range(0f, 180f)))
                mesh.Paint(random.Pick(Scraps)).Taper(Vector3.Zero,
                    new(random.Range(0.12f, 0.3f), 0.2f), new(0.1f), random.Range(0.02f, 0.1f));
    }));

    static readonly Template OneBlock = Lap("Sweeping one block", blocks: 1), TwoBlocks = Lap("Sweeping two blocks", blocks: 2);

    public static ClassClinerObject[] Lay(Level level, Node cityHall) =>
    [
        new() { obj = OneBlock, money = 250, point = level.Points("route", [Cell(3, 4), Cell(4, 4), Cell(3, 3)], cityHall) },
        new() { obj = TwoBlocks, money = 380, point = level.Points("route", [Cell(3, 4), Cell(4, 3), Cell(4, 4)], cityHall) },
    ];

    static Spot Cell(int column, int row) => new(CityGrid.CellCentre(column, row) with { Y = 0 });

    /// <summary>Clockwise, so that every turn is to the right. The origin is the middle of the southernmost block.</summary>
    static Template Lap(string name, int blocks) => new(name, root =>
    {
        Spot corner = new(new(Half, 0, -Half), -90);
        foreach (int streets in (int[])[1, blocks, 1, blocks])
        {
            // Two patches to a street length, at a quarter and three quarters of the pitch, which
            // keeps them away from the corners. One block has sides of 1, 1, 1, 1 and gets 8
            // patches; two blocks have 1, 2, 1, 2 and get 12.
            for (int patch = 0; patch < 2 * streets; patch++)
                AddPatch(root, corner.Offset(CityGrid.LaneOffset, (patch + 0.5f) * Half));
            // Opposite sides are equally long, so after four right turns the corner is back where
            // it began and the lap closes.
            corner = corner.Offset(0, streets * CityGrid.Pitch).Turned(90);
        }
    });

    static void AddPatch(Node route, Spot spot)
    {
        var renderer = route.AddChild("checkpoint", spot, new(0, spot.Yaw, 0)).AddMesh(Litter.Value, Material.Plain);
        (renderer.CastsShadow, renderer.DrawDistance) = (false, 90);
    }
}
