/*
 * Places cargo and yard clutter: containers, crates, barrels, tanks and heaps. A typical method
 * makes a child site with At, adds its colliders at once and queues draw callbacks that may run
 * later or not at all. Random choices are therefore taken from the shared dice while placing, and
 * callbacks only use the captured results or a generator seeded with one; rolling the shared dice
 * inside a callback would make the layout depend on whether anything is drawn.
 */
namespace Quayside.Content;

sealed partial class Site
{
    public const float ContainerLength = 12f;
    public const float ContainerSide = 2.6f;

    static readonly Color[] ContainerColors =
    [
        Color.Hex(0xC4483A), Color.Hex(0x2F72B5), Color.Hex(0xE39A32), Color.Hex(0x3B8F6C), Color.Hex(0xDAD7CE),
        Color.Hex(0x8A4535), Color.Hex(0x2A9AA6),
    ];

    /// <summary>A stack of shipping containers that lie along z.</summary>
    public void Containers(float x, float z, int height)
    {
        var stack = At(x, z);
        // Trims 0.06 m off either side, so stacks set 2.6 m apart show a gap of 0.12 m while their
        // colliders still meet.
        var half = new Vector3(ContainerSide / 2 - 0.06f, 0, ContainerLength / 2);
        // ToArray makes the rolls happen now, not when the callback reads them. The height must be
        // at least 1, because the map mark takes the colour of the topmost container.
        var colors = Enumerable.Range(0, height).Select(_ => dice.Pick(ContainerColors)).ToArray();
        stack.Draw(CityMaterials.Container, Sight.Always, m =>
        {
            for (var level = 0; level < height; level++)
            {
                // As half has no height, level 1 spans 2.6 to 5.2 m. Only the topmost container
                // gets a roof, since the others are covered.
                var (low, high) = (Vector3.Up * level * ContainerSide - half, Vector3.Up * (level + 1) * ContainerSide + half);
                m.Region = new Rect(0, 0, 1, 0.5f);
                m.Paint(colors[level]).Slab(low, high, Faces.Left | Faces.Right | (level == height - 1 ? Faces.Top : 0));
                m.Region = new Rect(0, 0.5f, 0.5f, 0.5f);
                m.Slab(low, high, Faces.Back | Faces.Front);
            }
        });
        stack.Solid(-ContainerSide / 2, -half.Z, ContainerSide / 2, half.Z, height * ContainerSide, Surfaces.Metal);
        stack.Mark(stack.Zone(-half.X, -half.Z, half.X, half.Z), colors[^1]);
    }

    public void Crates(float x, float z)
    {
        var pile = At(x, z, dice.Range(-15, 15));
        pile.Solid(-1.3f, -0.65f, 1.3f, 0.65f, 1.2f, Surfaces.Wood);
        pile.Draw(Sight.Middle, m =>
        {
            Crate(m, new Vector3(-0.68f, 0.6f, 0), 1.2f);
            Crate(m, new Vector3(0.68f, 0.6f, 0.05f), 1.2f);
            // The small crate rests on the lower two: 1.2 m plus half its own side gives 1.7.
            using (m.At(0.2f, 1.7f, 0, 20)) Crate(m, Vector3.Zero, 1f);
        });
    }

    public void Barrels(float x, float z)
    {
        var color = dice.Pick(ContainerColors);
        Solid(x - 0.7f, z - 0.7f, x + 0.7f, z + 0.7f, 1f, Surfaces.Metal);
        At(x, z).Draw(Sight.Near, m =>
        {
            foreach (var corner in Outlines.Circle(0.42f, 3))
                using (m.At(corner.AtHeight(0)))
                    m.Paint(color).Lathe([new(0.33f, 0), new(0.35f, 0.4f), new(0.35f, 0.6f), new(0.33f, 1)], 7,
                        paint: (ring, _) => ring == 1 ? Palette.White : null);
        });
    }

    public void Skip(float x, float z, float yaw, Color color, float length = 2.4f)
    {
        // The tub widens from bottom to rim, and the dark load starts at the rim's height of 1.2
        // m, slightly wider than the rim so that no gap shows.
        var skip = At(x, z, yaw);
        skip.Solid(-length / 2, -0.75f, length / 2, 0.75f, 1.3f, Surfaces.Metal);
        skip.Draw(Sight.Middle, m =>
        {
            m.Paint(color).Taper(Vector3.Zero, new(length - 0.5f, 1.2f), new(length, 1.5f), 1.2f);
            m.Paint(Palette.Charcoal).Taper(Vector3.Up * 1.2f, new(length + 0.1f, 1.6f), new(length - 0.2f, 1f), 0.2f);
        });
    }

    public void Tyres(float x, float z) => At(x, z).Draw(Sight.Near, m => m.Paint(Palette.Rubber)
        .Lathe([new(0.36f, 0), new(0.45f, 0.16f), new(0.36f, 0.32f), new(0.45f, 0.48f), new(0.36f, 0.64f), new(0.45f, 0.8f),
            new(0.36f, 0.96f)], 7));

    /// <summary>A round tank or silo with a painted band and a conical lid.</summary>
    public void Tank(float x, float z, float radius, float height, Color color, Color band, float lid = 0.2f)
    {
        var tank = At(x, z);
        tank.Round(radius, height, Surfaces.Metal);
        tank.Draw(Sight.Always, m =>
        {
            (m.Smooth, m.CreaseAngle) = (true, 35);
            // Ring 1 is the stretch between the second and third points, which makes the band run
            // from 0.7 to 0.82 of the height. With 14 sides the wall bends by about 26 degrees a
            // step, below the crease angle of 35, so it looks round while the rim stays sharp. The
            // lid rises by a share of the radius, not of the height.
            m.Lathe([new(radius, 0), new(radius, height * 0.7f), new(radius, height * 0.82f), new(radius, height),
                new(0, height + radius * lid)], 14,
                caps: false, (ring, _) => ring == 1 ? band : color);
        });
        tank.Draw(Sight.Middle, m => m.Paint(Palette.Slate)
            .Slab(new(-0.3f, 0, -radius - 0.15f), new(0.3f, height + 0.8f, -radius + 0.15f), Faces.Standing));
        tank.Mark(Outlines.Circle(radius, 12), color, MapOrder.Roof);
    }

    /// <summary>A heap of sand, rubble or rubbish.</summary>
    public void Heap(float x, float z, float radius, float height, Color color, Color[]? litter = null)
    {
        // The seed is rolled once, and each callback starts its own generator from it, so the heap
        // looks the same whenever it is drawn.
        var (heap, seed) = (At(x, z, dice.Range(0, 360)), dice.Range(0, 1000));
        heap.Round(radius * 0.8f, height * 0.5f, Surfaces.Sand);
        heap.Draw(Sight.Far, m =>
        {
            var lumps = new Rng(seed);
            Vector3[] Ring(float share, float y) =>
            [
                .. Outlines.Circle(radius * share, 9)
                    .Select(p => (p * lumps.Range(0.85f, 1.12f)).AtHeight(y * lumps.Range(0.9f, 1.1f))),
            ];
            m.Paint(color).Loft([Ring(1, 0), Ring(0.62f, height * 0.55f), Ring(0.2f, height)], paint: (_, _) =>
                color.Shaded(lumps.Range(0.88f, 1.08f)));
        });
        if (litter is null) return;
        heap.Draw(Sight.Middle, m =>
        {
            var scatter = new Rng(seed);
            for (var i = 0; i < radius * 4; i++)
            {
                var spot = scatter.InCircle;
                // Litter sinks towards the edge and is capped at the top: on a heap 2 m high, a
                // piece halfway out lies at 1.3 m, and one at the centre at 2 m instead of 2.6.
                using (m.At((spot * radius).AtHeight(MathF.Min(height, height * 1.3f * (1 - spot.Length()))), scatter.InSphere * 90))
                    m.Paint(scatter.Pick(litter))
                        .Box(Vector3.Zero, new Vector3(scatter.Range(0.5f, 1.6f), 0.6f, scatter.Range(0.5f, 1.1f)));
            }
        });
    }

    /// <summary>The collider of something round: three boxes that share a circle's outline between them.</summary>
    public void Round(float radius, float height, Surface? surface = null)
    {
        // Half a turn is enough because a box looks the same after 180 degrees. The corners reach
        // about 1.04 times the radius, just past the true circle.
        for (var yaw = 0; yaw < 180; yaw += 60)
            At(0, 0, yaw).Solid(-radius * 0.92f, -radius * 0.48f, radius * 0.92f, radius * 0.48f, height, surface);
    }

    static void Crate(MeshBuilder m, Vector3 centre, float side)
    {
        m.Paint(Palette.Wood.Shaded(1.15f)).Box(centre, new Vector3(side), Faces.Standing);
        m.Paint(Palette.Wood.Shaded(0.85f));
        // The bands span 0.345 to 0.495 of the side from the centre, so they stay within the
        // crate's height but stand out 0.025 m from its walls.
        foreach (var y in new[] { -0.42f, 0.42f })
            m.Box(centre + Vector3.Up * y * side, new Vector3(side + 0.05f, side * 0.15f, side + 0.05f), Faces.Walls);
    }
}
