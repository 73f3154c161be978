/*
 * Puts up street furniture, lamps, water features, signs and ground markings. Methods that take x
 * and z make a child site there or offset from the current one, while StreetLamp and Bench build
 * at the site's own origin, so the caller must place the site first. Parts that differ in material
 * or viewing distance go into separate Draw calls. Colliders are simple boxes added beside the
 * drawings, and some small items have none; Post supplies the thin one for poles.
 */
namespace Quayside.Content;

sealed partial class Site
{
    static readonly Color Iron = Color.Hex(0x2F3A3C);

    /// <summary>A street lamp whose arm reaches out to -z.</summary>
    public void StreetLamp()
    {
        const float Height = 7.5f, Reach = 2.2f;
        Post(Height);
        Draw(Sight.Middle, m => m.Paint(Palette.Slate)
            .Tube([Vector3.Zero, new(0, Height - 0.6f, 0), new(0, Height, -0.7f), new(0, Height + 0.1f, -Reach)],
                [0.13f, 0.08f, 0.06f, 0.06f], 4, false));
        Draw(CityMaterials.Lamp, Sight.Far, m =>
            m.Paint(Palette.Chrome).Box(new Vector3(0, Height, -Reach), new Vector3(0.38f, 0.16f, 0.9f)));
        LightPool(0, -Reach, 10);
    }

    public void Lantern(float x = 0f, float z = 0f)
    {
        const float Height = 3.7f;
        var lantern = At(x, z);
        lantern.Post(Height);
        lantern.Draw(Sight.Middle, m =>
        {
            m.Paint(Iron).Lathe([new(0.2f, 0), new(0.08f, 0.9f), new(0.06f, Height)], 4, caps: false);
            // The cap starts at 0.55 m above the post, exactly where the glass drawn below ends;
            // the two heights must change together.
            m.Cone(Vector3.Up * (Height + 0.55f), 0.42f, 0, 0.3f, 4);
        });
        lantern.Draw(CityMaterials.Lamp, Sight.Middle, m =>
            m.Paint(Palette.Cream).Cone(Vector3.Up * Height, 0.18f, 0.33f, 0.55f, 4));
        lantern.LightPool(0, 0, 7);
    }

    public void Floodlight(float x, float z, float yaw = 0f, float height = 14f)
    {
        var mast = At(x, z, yaw);
        mast.Post(height);
        mast.Draw(Sight.Far, m => m.Paint(Palette.Steel).Cone(Vector3.Zero, 0.26f, 0.14f, height, 4, caps: false));
        mast.Draw(CityMaterials.Lamp, Sight.Far, m =>
            m.Paint(Palette.Chrome).Box(Vector3.Up * height, new Vector3(2.4f, 0.8f, 0.4f)));
        // The pool lies 6 m ahead along +z, so yaw decides which way the floodlight shines.
        mast.LightPool(0, 6, 18);
    }

    public void LightPool(float x, float z, float radius) => Draw(CityMaterials.LightPool, Sight.Far, m =>
    {
        // The glow is a textured square on the ground, not a light source. Lying 2 cm up keeps it
        // from flickering against the surface below, and the picture is stretched over twice the
        // radius both ways.
        m.Region = MeshBuilder.WholeTexture;
        m.Paint(Color.Hex(0xFFA850, 0.36f)).Floor(new Vector3(x, 0.02f, z), 2 * radius, 2 * radius);
    });

    /// <summary>Whoever sits on it looks along +z.</summary>
    public void Bench()
    {
        Solid(-0.9f, -0.3f, 0.9f, 0.25f, 0.5f, Surfaces.Wood);
        Draw(Sight.Near, m =>
        {
            m.Paint(Palette.Wood).Box(new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.06f, 0.5f));
            m.Box(new Vector3(0, 0.76f, -0.27f), new Vector3(1.8f, 0.3f, 0.05f));
            // Legs are described for +x only, and Mirror adds the ones at -x.
            m.Paint(Iron).Mirror(() =>
            {
                m.Slab(new(0.68f, 0, -0.3f), new(0.76f, 0.42f, 0.2f), Faces.Walls);
                m.Slab(new(0.68f, 0, -0.36f), new(0.76f, 0.9f, -0.3f), Faces.Standing);
            });
        });
    }

    public void Bin(float x = 0f, float z = 0f) => At(x, z).Draw(Sight.Near, m =>
        m.Lathe([new(0.24f, 0), new(0.3f, 0.8f), new(0.33f, 0.9f), new(0, 0.9f)], 6, caps: false,
            (ring, _) => ring == 0 ? Palette.Forest : ring == 1 ? Iron : Palette.Black));

    public void Hydrant(float x = 0f, float z = 0f) => At(x, z).Draw(Sight.Near, m =>
    {
        m.Paint(Palette.Red).Lathe([new(0.13f, 0), new(0.13f, 0.58f), new(0.17f, 0.6f), new(0, 0.78f)], 6, caps: false);
        m.Paint(Palette.Chrome).Beam(new(-0.22f, 0.44f, 0), new(0.22f, 0.44f, 0), 0.11f, caps: true);
    });

    public void Parasol(float x, float z, Color color, float radius = 1.5f) => At(x, z).Draw(Sight.Middle, m =>
    {
        m.Paint(Palette.White).Cylinder(Vector3.Zero, 0.04f, 2.4f, 3, caps: false);
        // The profile runs out along the underside and back over the top, so the cloth shows from
        // below too. Eight sides let the two colours alternate without a clash where the ring
        // closes.
        m.Lathe([new(0, 2.35f), new(radius, 2.15f), new(0, 2.7f)], 8, caps: false, (_, side) =>
            side % 2 == 0 ? color : Palette.White);
    });

    public void CafeTable(float x, float z, Color parasol)
    {
        Parasol(x, z, parasol);
        Solid(x - 0.4f, z - 0.4f, x + 0.4f, z + 0.4f, 0.75f, Surfaces.Wood);
        // Only the drawing is turned at random; the collider above stays square to the site and
        // covers the table, not the chairs.
        At(x, z, dice.Range(0, 180)).Draw(Sight.Near, m =>
        {
            m.Paint(Palette.White).Cylinder(Vector3.Up * 0.7f, 0.55f, 0.05f);
            m.Paint(Palette.Wood).Mirror(() =>
            {
                m.Slab(new(0.7f, 0.4f, -0.22f), new(1.1f, 0.46f, 0.22f));
                m.Slab(new(1.1f, 0, -0.22f), new(1.15f, 0.9f, 0.22f), Faces.Standing);
                m.Slab(new(0.7f, 0, -0.22f), new(0.75f, 0.4f, 0.22f), Faces.Walls);
            });
        });
    }

    public void Lounger(float x, float z, float yaw, Color color) => At(x, z, yaw).Draw(Sight.Near, m => m.Paint(color)
        .ExtrudeX([new(-0.9f, 0), new(0.6f, 0), new(0.6f, 0.3f), new(1f, 0.7f), new(0.94f, 0.76f), new(0.4f, 0.32f),
            new(-0.9f, 0.32f)], -0.33f, 0.33f));

    public void Fountain(float x, float z, float radius)
    {
        var fountain = At(x, z);
        // Two squares turned by 45 degrees approximate the round basin. Their sides lie at 0.75 of
        // the radius and their corners at about 1.06.
        foreach (var yaw in new[] { 0, 45 })
            fountain.At(0, 0, yaw).Solid(-radius * 0.75f, -radius * 0.75f, radius * 0.75f, radius * 0.75f, 0.6f);
        fountain.Draw(Sight.Middle, m =>
        {
            m.Paint(Palette.Stone)
                .Lathe([new(radius, 0), new(radius, 0.6f), new(radius - 0.4f, 0.6f), new(radius - 0.4f, 0.2f)], 12, caps: false);
            m.Lathe([new(0.6f, 0.2f), new(0.3f, 1.5f), new(radius * 0.45f, 1.9f), new(0.2f, 1.9f), new(0.15f, 2.7f),
                new(0.7f, 2.9f), new(0, 2.9f)], 8, caps: false);
        });
        fountain.Draw(CityMaterials.Pane, Sight.Middle, m =>
            m.Lathe([new(radius * 0.52f, 0.45f), new(radius * 0.45f, 1.9f), new(0.85f, 1.95f), new(0.7f, 2.9f), new(0.3f, 3.6f),
                new(0, 3.7f)], 8, caps: false));
        // The water lies between the basin floor at 0.2 m and the rim at 0.6. Its radius is 0.1 m
        // larger than the inner wall's, so the edge hides inside the stone.
        fountain.Draw(CityMaterials.Pond, Sight.Middle, m => m.Facing(Vector3.Up, Outlines.Circle(radius - 0.3f, 12).AtY(0.45f)));
    }

    public void Pool(float left, float near, float right, float far)
    {
        // The paving runs on beneath the water, which is drawn 2 cm up to stay visible above it.
        Pave(Cover.Plaza, left - 1.5f, near - 1.5f, right + 1.5f, far + 1.5f, layer: 2);
        Draw(CityMaterials.Pond, Sight.Far, m => m.Stripe(left, near, right, far, 0.02f));
        Mark(Zone(left, near, right, far), Palette.Sky);
    }

    /// <summary>A pole; gives the spot at its top.</summary>
    public Spot Flagpole(float x, float z, Color? flag, float height = 8f)
    {
        var pole = At(x, z);
        pole.Post(height);
        pole.Draw(Sight.Middle, m =>
        {
            m.Paint(Palette.Chrome).Cone(Vector3.Zero, 0.08f, 0.05f, height, 4);
            // Leaves only this callback: without a flag the pole is still drawn, and its collider
            // and returned spot are unaffected.
            if (flag is not { } color) return;
            // The outline goes out along one side and returns 3 cm beside it, which gives the
            // cloth two faces.
            Vector2[] ripple =
                [new(0, 0), new(0.7f, 0.18f), new(1.4f, -0.1f), new(2.1f, 0.14f), new(1.4f, -0.13f), new(0.7f, 0.15f)];
            m.Paint(color).Loft([ripple.AtY(height - 1.4f), ripple.AtY(height - 0.1f)], caps: false);
        });
        return pole.Spot(0, 0, y: height);
    }

    /// <summary>A sign on two legs that can be read from both sides.</summary>
    public void Hoarding(Sign sign, float x, float z, float yaw = 0f, float width = 9f, float height = 6f)
    {
        var board = At(x, z, yaw);
        board.Sign(sign, 0, height, 0, width);
        // The second sign hangs in a frame turned by 180 degrees, so its lettering is not mirrored
        // from behind.
        board.At(0, 0, 180).Sign(sign, 0, height, 0, width);
        foreach (var side in new[] { -1, 1 })
            board.Block(new Vector3(side * width * 0.42f, height / 2, 0), new Vector3(0.25f, height, 0.25f), Palette.Slate,
                surface: Surfaces.Metal);
    }

    /// <summary>Marked bays side by side, the first centred on (x, z). Cars stand in them facing -z.</summary>
    public Spot[] ParkingRow(float x, float z, int count, float width = 5f, float length = 6.5f)
    {
        Marking(Palette.White, m =>
        {
            // One line more than there are bays, each half a width off the bay centres: three bays
            // of 5 m get lines at -2.5, 2.5, 7.5 and 12.5 from x. The cross line closes the +z
            // end, so cars face the open one.
            for (var line = 0; line <= count; line++) m.Floor(new Vector3(x + (line - 0.5f) * width, 0, z), 0.14f, length);
            m.Floor(new Vector3(x + (count - 1) * width / 2, 0, z + length / 2), count * width, 0.14f);
        });
        return [.. Enumerable.Range(0, count).Select(bay => Spot(x + bay * width, z, 180))];
    }

    public Spot Helipad(float x, float z, float radius = 8f)
    {
        var pad = At(x, z);
        pad.DrawGround(Cover.Track, Outlines.Circle(radius, 20), layer: 3);
        pad.Marking(Palette.Yellow, m => m.Ring(radius * 0.8f, radius * 0.88f, 20), Sight.Far);
        pad.Marking(Palette.White, m =>
        {
            // The letter's bars run from 1.2 to 2 m on both sides, and the crossbar fills the
            // space between them. Its size does not follow the radius.
            m.Mirror(() => m.Stripe(1.2f, -2.6f, 2f, 2.6f));
            m.Stripe(-1.2f, -0.4f, 1.2f, 0.4f);
        }, Sight.Far);
        return pad.Spot(0, 0, 180);
    }

    /// <summary>
    /// A solid is placed by its centre, hence half the height. Only the position is taken from the
    /// frame, so the box does not turn with the site.
    /// </summary>
    void Post(float height) =>
        parts.Solids.Add(new Solid(new Spot(Spot(0, 0, y: height / 2).Position), new Vector3(0.2f, height, 0.2f), Surfaces.Metal));
}
