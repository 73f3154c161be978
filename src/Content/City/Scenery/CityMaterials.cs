/*
 * Holds the ready-made materials that the city's drawings share, many of them copies of Plain with
 * a property or two changed. Static fields are set from top to bottom, so a material has to stand
 * below the one it copies. CityMeshes groups drawings by reference to their material, so two
 * instances go into separate meshes even where they look alike.
 */
namespace Quayside.Content;

static class CityMaterials
{
    public static readonly Material Plain = new() { Shading = Shading.Matte };

    /// <summary>What is drawn with it belongs to the trees, which can be switched off.</summary>
    public static readonly Material Foliage = Plain with { Texture = GroundTextures.Leaves };

    /// <summary>For rooms and signs, whose lamps are always on.</summary>
    public static readonly Material SelfLit = new() { Shading = Shading.Unlit };

    public static readonly Material Shiny = new() { Gloss = 0.5f };
    public static readonly Material Marking = Plain with { DepthBias = 4 };
    public static readonly Material RoofTiles = Plain with { Texture = GroundTextures.RoofTiles };
    public static readonly Material Ribs = Plain with { Texture = GroundTextures.Ribs };
    public static readonly Material Masonry = Plain with { Texture = GroundTextures.Masonry };
    /// <summary>
    /// Made just like Foliage but kept as an object of its own, so that hedges stay out of the
    /// trees' meshes and remain when the trees are switched off.
    /// </summary>
    public static readonly Material Hedge = Plain with { Texture = GroundTextures.Leaves };
    public static readonly Material Lamp = Plain with { NightGlow = Color.Hex(0xFFC060) };
    public static readonly Material Pane = new()
    {
        Blend = Blend.Transparent, Color = new Color(0.6f, 0.8f, 0.9f, 0.3f), Gloss = 0.8f, TwoSided = true,
    };
    public static readonly Material Sea = new() { IsWater = true, Color = Palette.Sea };
    public static readonly Material Surf = Plain with { Blend = Blend.Transparent, DepthBias = 2 };
    public static readonly Material Pond = Sea with { Color = Color.Hex(0x3A9BB0), DepthBias = 4 };

    public static readonly Material Container = Plain with { Texture = GroundTextures.Container };

    public static readonly Material[] Flowers =
    [
        Plain with { Texture = GroundTextures.Flowers(Palette.Red, Palette.Yellow) },
        Plain with { Texture = GroundTextures.Flowers(Palette.Pink, Palette.White) },
        Plain with { Texture = GroundTextures.Flowers(Palette.Purple.Shaded(1.3f), Palette.Orange) },
    ];

    public static readonly Material ChainLink = Plain with
    {
        Blend = Blend.Transparent,
        TwoSided = true,
        Texture = new Texture("chain link", 64, 64, p =>
        {
            // Starts a whole tile to the left, since slanting wires enter through the sides too.
            // The wire from x = 16 leaves the right edge at y = 48, and the one from x = -48 comes
            // in at the left edge at that height, so the tiles join.
            for (var x = -64; x <= 64; x += 16)
            {
                p.Line(x, 0, x + 64, 64, Color.White, 1.6f);
                p.Line(x + 64, 0, x, 64, Color.White, 1.6f);
            }
        })
        { Repeat = true },
    };

    public static readonly Material Pickets = Plain with
    {
        Blend = Blend.Cutout,
        TwoSided = true,
        Texture = new Texture("pickets", 128, 128, p =>
        {
            foreach (var y in new[] { 40, 96 }) p.Box(0, y, 128, 12, new Color(0.8f, 0.8f, 0.8f));
            // Pickets are 20 wide and 12 apart. The last ends at 122, which leaves 6 and the next
            // tile's first 6 for the same gap. They come after the rails to cover them.
            for (var x = 6; x < 128; x += 32) p.Path($"M{x} 124 V20 l10 -14 l10 14 V124 z", Color.White);
        })
        { Repeat = true },
    };

    /// <summary>Those whose shading follows the option of material quality.</summary>
    public static IEnumerable<Material> Glossy => [Shiny, Pane, Frontage.Material, .. Facade.All.Select(facade => facade.Material)];

    /// <summary>
    /// Reaches zero alpha at radius 32, the tile's edge, so no square outline shows. It must stay
    /// above Smudge, which would otherwise copy a null texture.
    /// </summary>
    static readonly Texture SoftDisc = new("soft disc", 64, 64, p =>
        p.Fill(Brush.Radial(new(32, 32), 32, [.. new[] { 1, 0.7f, 0.25f, 0 }.Select(Color.White.WithAlpha)])));

    public static readonly Material Smudge = new()
    {
        Texture = SoftDisc, Blend = Blend.Transparent, Shading = Shading.Unlit, DepthBias = 5,
    };

    /// <summary>The pool of light under a lamp; drawn at dusk only.</summary>
    public static readonly Material LightPool = Smudge with { Blend = Blend.Additive };
}
