namespace Quayside.Content;

enum Roof { Flat, None, Gable, FrontGable, SteppedGable, Hip, Mansard, Barrel, Sawtooth }

/// <summary>A building's design. It stands behind its site's origin, with its door in the middle of the front.</summary>
/// <param name="Storeys">Those above the <see cref="Frontage"/>, if it has one.</param>
sealed record Building(float Width, float Depth, int Storeys, Facade Facade, Color Wall)
{
    public Frontage? Frontage { get; init; }

    /// <summary>The ground floor of the other three sides, when it is not more of the front's.</summary>
    public Frontage? Flanks { get; init; }

    public float GroundFloor { get; init; } = 4.2f;
    public Roof Roof { get; init; }
    public Color RoofColor { get; init; } = Color.Hex(0x85878A);
    public Color Trim { get; init; } = Palette.White;

    /// <summary>How far a pitched roof reaches past the side walls; none in a terrace.</summary>
    public float Verge { get; init; }

    /// <summary>Keeps a flat roof free of vents and tanks.</summary>
    public bool BareRoof { get; init; }

    public Color? Awning { get; init; }
    public Sign? Sign { get; init; }

    public float Base => Frontage is null ? 0 : GroundFloor;
    public float Height => Base + Storeys * Facade.StoreyHeight;
}

sealed partial class Site
{
    const float Doorstep = 0.5f;

    /// <summary>Puts up a building and gives the spot just outside its door.</summary>
    public Spot Build(Building design)
    {
        var half = design.Width / 2;
        Solid(-half, 0, half, design.Depth, design.Height, design.Facade == Facade.Curtain ? Surfaces.Glass : null);
        Mark(Zone(-half, 0, half, design.Depth), design.RoofColor);
        BlockSight(Zone(-half, 0, half, design.Depth), design.Height);

        var shift = new Vector2(dice.Range(0, Facade.Bays), dice.Range(0, Facade.Bays));
        if (design.Storeys > 0)
            Draw(design.Facade.Material, Sight.Always, m =>
                AroundWalls(m, design, (length, _) => DrawStoreys(m, design, length, shift)));
        if (design.Frontage is not null) AddGroundFloor(design, design.Frontage);
        AddRoof(design);
        AddRelief(design);
        if (frame.Position.Y < 1) At(0, design.Depth / 2).ShadeAround(design.Width, design.Depth);
        if (design.Awning is { } stripes) Awning(design.Width - 1.2f, stripes);
        if (design.Sign is { } sign) Sign(sign, 0, design.GroundFloor - 0.55f, -0.1f, MathF.Min(design.Width - 1.5f, 7.2f));
        return Spot(0, -Doorstep, 180);
    }

    /// <summary>A striped blind over a shop's windows.</summary>
    public void Awning(float width, Color color, float height = 3.1f)
    {
        const float Reach = 1.3f, Drop = 0.72f;
        Overhead(new(-width / 2, height - Drop, -Reach), new(width / 2, height, 0));
        Draw(Sight.Middle, m =>
        {
            var stripes = (int)(width / 0.7f) | 1;
            Vector3[] Row(float y, float z) =>
                [.. Enumerable.Range(0, stripes + 1).Select(i => new Vector3(width * i / stripes - width / 2, y, z))];
            m.Sheet([Row(height, 0), Row(height - 0.5f, -Reach), Row(height - Drop, -Reach)], new Vector3(0, 1, -1),
                (_, stripe) => stripe % 2 == 0 ? color : Palette.White);
            m.Paint(color.Shaded(0.8f)).Facing(Vector3.Down, new(-width / 2, height, 0), new(width / 2, height, 0),
                new(width / 2, height - Drop, -Reach), new(-width / 2, height - Drop, -Reach));
            m.Mirror(() => m.Facing(Vector3.Right, new(width / 2, height, 0), new(width / 2, height - 0.5f, -Reach),
                new(width / 2, height - Drop, -Reach)));
        });
    }

    /// <summary>Keeps the camera out of something that hangs over people's heads; nothing else meets it.</summary>
    public void Overhead(Vector3 low, Vector3 high) => Solid((low + high) / 2, Vector3.Abs(high - low), layer: Layers.Canopy);

    /// <summary>Rows of balconies on the front, at every other bay; none over the sign.</summary>
    public void Balconies(Building design, Color color)
    {
        const float Reach = 1.2f, Rail = 1.05f;
        var bays = BaysAlong(design.Width, design.Facade.BayWidth);
        var side = design.Width / bays * 0.43f;
        void EachBalcony(MeshBuilder m, Action draw)
        {
            for (var storey = 0; storey < design.Storeys; storey++)
                for (var bay = bays % 2; bay < bays; bay += 2)
                {
                    var x = ((bay + 0.5f) / bays - 0.5f) * design.Width;
                    if (storey == 0 && design.Sign is not null && MathF.Abs(x) < 5.5f) continue;
                    using (m.At(x, design.Base + storey * design.Facade.StoreyHeight + 0.1f, 0)) draw();
                }
        }

        Draw(Sight.Middle, m => EachBalcony(m, () =>
        {
            m.Paint(Palette.White).Slab(new(-side, 0, -Reach), new(side, 0.16f, 0), Faces.All & ~Faces.Front);
            m.Paint(color).Slab(new(0.1f - side, 0.28f, -Reach), new(side - 0.1f, 0.85f, 0.04f - Reach), Faces.Back | Faces.Front);
        }));
        Draw(Sight.Near, m => EachBalcony(m, () => m.Paint(Palette.Slate).Mirror(() =>
        {
            m.Tube([new(side, Rail, 0), new(side, Rail, -Reach), new(0, Rail, -Reach)], 0.045f, 3, caps: false);
            m.Cylinder(new Vector3(side - 0.06f, 0, 0.04f - Reach), 0.045f, Rail, 3, caps: false);
        })));
    }

    // An upper tier counts from the ground, if all of it stands on the tiers below.
    void BlockSight(Zone plan, float height)
    {
        const float Inset = 0.4f, GreatestGap = 1;
        if (frame.Yaw % 90 != 0) return;
        var (middle, reach) = (plan.Centre.Position.Flat, new Vector3(plan.ReachX - Inset, 0, plan.ReachZ - Inset));
        Bounds block = new(middle - reach, middle + reach + Vector3.Up * (frame.Position.Y + height - Inset));
        var foot = Vector3.Up * (frame.Position.Y - GreatestGap);
        if (foot.Y < 0 || parts.SightBlocks.Exists(below => below.Contains(middle - reach + foot) && below.Contains(middle + reach + foot)))
            parts.SightBlocks.Add(block);
    }

    void AddGroundFloor(Building design, Frontage front)
    {
        Draw(Frontage.Material, Sight.Far, m => AroundWalls(m, design, (length, isFront) =>
        {
            var frontage = isFront ? front : design.Flanks ?? front;
            var bays = BaysAlong(length, frontage.BayWidth);
            if (isFront && bays % 2 == 0) bays += length / frontage.BayWidth > bays ? 1 : -1;
            for (var i = 0; i < bays; i++)
            {
                m.Region = isFront && i == bays / 2 ? frontage.Door : frontage.Window;
                var (left, right) = (length * i / bays - length / 2, length * (i + 1) / bays - length / 2);
                m.Quad(new(left, 0, 0), new(left, design.Base, 0), new(right, design.Base, 0), new(right, 0, 0),
                    design.Wall.Shaded(0.9f), design.Wall);
            }
        }));

        // From afar, a plain core stands in for the many bays.
        Draw(Sight.Always, m => m.Paint(design.Wall.Shaded(0.75f))
            .Slab(new(0.3f - design.Width / 2, 0, 0.3f), new(design.Width / 2 - 0.3f, design.Base, design.Depth - 0.3f),
                Faces.Walls));
        if (design.Storeys > 0) Draw(Sight.Middle, m => Band(m.Paint(design.Trim), design, design.Base - 0.1f, 0.25f, 0.1f));
    }

    static void DrawStoreys(MeshBuilder m, Building design, float length, Vector2 shift)
    {
        m.Region =
            new Rect(shift / Facade.Bays, new Vector2(BaysAlong(length, design.Facade.BayWidth), design.Storeys) / Facade.Bays);
        var (half, fade) = (length / 2, design.Facade == Facade.Curtain ? 0.16f : 0.04f);
        m.Quad(new(-half, design.Base, 0), new(-half, design.Height, 0), new(half, design.Height, 0), new(half, design.Base, 0),
            design.Wall.Shaded(1 - fade), design.Wall.Shaded(1 + fade));
    }

    /// <summary>Draws four times, with the pen at the foot of each wall's middle and the outside at -z.</summary>
    static void AroundWalls(MeshBuilder m, Building design, Action<float, bool> drawWall)
    {
        for (var side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (design.Width, design.Depth / 2) : (design.Depth, design.Width / 2);
            using (m.At(0, 0, design.Depth / 2, side * 90))
            using (m.At(0, 0, -reach))
                drawWall(length, side == 0);
        }
    }

    static void Band(MeshBuilder m, Building design, float bottom, float height, float overhang) =>
        m.Slab(new(-design.Width / 2 - overhang, bottom, -overhang),
            new(design.Width / 2 + overhang, bottom + height, design.Depth + overhang));

    static int BaysAlong(float length, float bayWidth) => Math.Max(1, (int)MathF.Round(length / bayWidth));
}
