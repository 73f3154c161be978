/*
 * Adds projecting parts to a building, which AddRelief chooses by its facade and frontage. Fins
 * goes round the walls through AroundWalls and Sunshades draws through Band, while Canopy, and
 * Ironwork with its LittleBalcony, dress the front. That front lies at z = 0 with the street
 * towards -z, so depths are negative and Faces.Back is the outward side. DoorPots is separate and
 * is called on its own.
 */
namespace Quayside.Content;

/// <summary>What stands out from a wall and throws a shadow on it.</summary>
sealed partial class Site
{
    void AddRelief(Building design)
    {
        var facade = design.Facade;
        if (design.Frontage == Frontage.Lobby && design.Awning is null) Canopy(design);
        // Comes after the canopy, which a building without storeys can still have.
        if (design.Storeys == 0) return;
        if (facade == Facade.Piers) Fins(design, everyBays: 1, 0.9f, design.Wall.Shaded(1.04f));
        if (facade == Facade.Curtain) Fins(design, everyBays: 3, 0.3f, Palette.Chrome);
        if (facade == Facade.Ribbon) Sunshades(design);
        if (facade == Facade.Stucco || facade == Facade.Shutters || facade == Facade.Brick) Ironwork(design);
    }

    void Canopy(Building design)
    {
        // Hangs 1.2 below the top of the ground floor but no higher than 3.6: a ground floor of 4
        // gives 2.8, one of 5 gives 3.6.
        var y = MathF.Min(design.GroundFloor - 1.2f, 3.6f);
        Vector3 low = new(-2.8f, y - 0.25f, -1.8f), high = new(2.8f, y, 0);
        Overhead(low, high);
        // Front is left out because that side lies against the wall.
        Draw(Sight.Middle, m => m.Paint(design.Sign?.Board ?? design.Trim).Slab(low, high, Faces.All & ~Faces.Front));
    }

    void Fins(Building design, int everyBays, float width, Color color) =>
        Draw(Sight.Middle, m => AroundWalls(m, design, (length, _) =>
    {
        var bays = BaysAlong(length, design.Facade.BayWidth);
        m.Paint(color);
        for (var bay = 0; bay <= bays; bay++)
        {
            // Counting from the nearer end keeps the fins symmetrical: 10 bays by threes gives
            // edges 0, 3, 7 and 10.
            if (Math.Min(bay, bays - bay) % everyBays != 0) continue;
            var x = length * bay / bays - length / 2;
            m.Slab(new(x - width / 2, design.Base, -0.19f), new(x + width / 2, design.Height, 0),
                Faces.Back | Faces.Left | Faces.Right);
        }
    }));

    void Sunshades(Building design) => Draw(Sight.Middle, m =>
    {
        m.Paint(design.Wall.Shaded(1.08f));
        // With a StoreyHeight of 3, storey 1 has its shade at 1.8 * 3 = 5.4 above Base.
        for (var storey = 0; storey < design.Storeys; storey++)
            Band(m, design, design.Base + (storey + 0.8f) * design.Facade.StoreyHeight, 0.14f, 0.45f);
    });

    /// <summary>A drainpipe, stone sills, and now and then a little balcony.</summary>
    void Ironwork(Building design)
    {
        var hasBalconies =
            design.Facade != Facade.Shutters && design.Sign is null && design.Frontage is not null && design.Width < 16;
        Draw(Sight.Near, m =>
        {
            var bays = BaysAlong(design.Width, design.Facade.BayWidth);
            m.Paint(Palette.Slate).Cylinder(new Vector3(design.Width / 2 - 0.25f, 0, -0.1f), 0.08f, design.Height, 4, caps: false);
            // Sills stop after three storeys. In the lowest, bay bays / 2 gets the balcony instead
            // of a sill: the middle one of 5, or the one just past the middle of 4.
            for (var storey = 0; storey < Math.Min(design.Storeys, 3); storey++)
                for (var bay = 0; bay < bays; bay++)
                    using (m.At(((bay + 0.5f) / bays - 0.5f) * design.Width,
                        design.Base + (storey + 0.2f) * design.Facade.StoreyHeight, 0))
                        if (hasBalconies && storey == 0 && bay == bays / 2) LittleBalcony(m);
                        else m.Paint(Palette.White)
                            .Slab(new(-0.72f, -0.1f, -0.16f), new(0.72f, 0.02f, 0), Faces.Back | Faces.Top | Faces.Bottom);
        });
    }

    static void LittleBalcony(MeshBuilder m)
    {
        const float Side = 1.1f, Reach = 0.7f, Rail = 0.85f;
        m.Paint(Palette.White).Slab(new(-Side, -0.2f, -Reach), new(Side, 0, 0), Faces.All & ~Faces.Front);
        // The rail runs out from the wall, along the front and back to the wall.
        m.Paint(Iron).Tube([new(-Side, Rail, 0), new(-Side, Rail, -Reach), new(Side, Rail, -Reach), new(Side, Rail, 0)], 0.04f, 3,
            caps: false);
        // Nine bars, 0.275 apart, along the front from corner to corner.
        for (var bar = -4; bar <= 4; bar++) m.Cylinder(new Vector3(bar * Side / 4, 0, -Reach), 0.025f, Rail, 3, caps: false);
    }

    /// <summary>Pots with clipped shrubs on both sides of a door.</summary>
    public void DoorPots(float apart = 2.8f) => Draw(Sight.Near, m => m.Mirror(() =>
    {
        m.Paint(Palette.Terracotta).Cone(new Vector3(apart / 2, 0, -0.35f), 0.2f, 0.3f, 0.5f, 5, caps: false);
        // The shrub reaches down to about 0.35, which is inside the pot, whose rim is at 0.5.
        Crown(m, new Vector3(apart / 2, 0.9f, -0.35f), new Vector3(0.42f, 0.6f, 0.42f), Greens[1], 5, 3);
    }));
}
