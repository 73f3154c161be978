namespace Quayside.Content;

/// <summary>Shade and dirt on the ground, which keep large surfaces from looking new and things from seeming to float.</summary>
sealed partial class Site
{
    /// <summary>A soft dark patch.</summary>
    public void Smudge(float x, float z, float width, float depth, float strength, Sight sight = Sight.Middle) =>
        Draw(CityMaterials.Smudge, sight, m =>
        {
            m.Region = MeshBuilder.WholeTexture;
            m.Paint(GroundTextures.Dark(strength)).Floor(new Vector3(x, 0.01f, z), width, depth);
        });

    /// <summary>Oil stains and tyre marks over a yard.</summary>
    void Stain(Zone yard)
    {
        const float AreaPerStain = 110f;
        var wear = new Rng((int)(yard.Centre.Position.X * 31 + yard.Centre.Position.Z));
        for (var i = 0; i < yard.Width * yard.Depth / AreaPerStain && MathF.Min(yard.Width, yard.Depth) > 12; i++)
        {
            var spot = At(yard.Grown(-5).At(wear.Range(-1f, 1f), wear.Range(-1f, 1f)).Turned(wear.Range(-25, 25)));
            var size = wear.Range(1f, 3.5f);
            if (i % 3 != 2) spot.Smudge(0, 0, size, size * 1.4f, wear.Range(0.1f, 0.3f), Sight.Near);
            else
                foreach (var x in new[] { -0.85f, 0.85f }) spot.Smudge(x, 0, 0.55f, 10, 0.24f, Sight.Near);
        }
    }

    public void Drain() => Marking(Palette.Charcoal, m =>
    {
        for (var bar = -2; bar <= 2; bar++) m.Floor(new Vector3(0, 0, bar * 0.16f), 0.5f, 0.1f);
    }, Sight.Near);

    /// <summary>The shade that gathers at the foot of a wall.</summary>
    void ShadeAround(float width, float depth)
    {
        const float Reach = 1.5f;
        Draw(CityMaterials.Smudge, Sight.Middle, m =>
        {
            var (wall, edge) = (Outlines.Rectangle(width, depth).AtY(0.01f),
                Outlines.Rectangle(width + 2 * Reach, depth + 2 * Reach).AtY(0.01f));
            m.Region = new Rect(0.5f, 0.5f, 0, 0);
            for (var i = 0; i < 4; i++)
                m.Quad(edge[i], wall[i], wall[(i + 1) % 4], edge[(i + 1) % 4], GroundTextures.Dark(0), GroundTextures.Dark(0.22f));
        });
    }
}
