/*
 * Lists the kinds of ground and turns each into a material and texture coordinates for whoever
 * draws a patch of it. InLayer picks the material by texture and layer, while Uv lays the picture
 * out by world position: at a TileSize of 8, a point at x = 20 falls 2.5 pictures along. Several
 * covers are copies of others, so they must stand below their source and they take over whatever
 * they don't replace.
 */
namespace Quayside.Content;

/// <summary>A kind of ground: how it looks underfoot and on the map, and what wheels and feet make of it.</summary>
sealed record Cover(Texture Texture, float TileSize, Color Color, Color MapColor)
{
    /// <summary>
    /// The key leaves out colour and tile size, so Road, Track, Tarmac and Court all ask for the
    /// same entry in a given layer. Their colours therefore have to come from the drawing, not from
    /// the material.
    /// </summary>
    static readonly Shared<(Texture Texture, int Layer), Material> Materials =
        new(key => new Material { Texture = key.Texture, DepthBias = key.Layer, Shading = Shading.Matte });

    public static readonly Cover Road = new(GroundTextures.Asphalt, 8, Color.Hex(0x6C6E73), Color.Hex(0xF7F4EC)) { Tag = "road" };
    public static readonly Cover Tarmac = new(GroundTextures.Asphalt, 12, Color.Hex(0x7C7E82), Color.Hex(0xBDBDBB))
    {
        IsWorn = true,
    };
    public static readonly Cover Track = Road with { Color = Color.Hex(0x55585F), MapColor = Color.Hex(0x70747C) };
    public static readonly Cover Pavement = new(GroundTextures.Slabs, 4, Color.Hex(0xC8C3B9), Color.Hex(0xB4B0A8));
    public static readonly Cover Plaza = new(GroundTextures.Slabs, 6, Color.Hex(0xDACFBB), Color.Hex(0xDAD4C6));
    public static readonly Cover Cobbles = new(GroundTextures.Setts, 3, Color.Hex(0xD2BDA2), Color.Hex(0xDCC9AE));
    public static readonly Cover Concrete = new(GroundTextures.Concrete, 16, Color.Hex(0xBDB9B0), Color.Hex(0xC4C3BE))
    {
        IsWorn = true,
    };
    public static readonly Cover Lawn = new(GroundTextures.Grass, 9, Color.Hex(0x7FB054), Color.Hex(0xA5CC82)) { Tag = "Grass" };
    public static readonly Cover Meadow = Lawn with { TileSize = 14, Color = Color.Hex(0x8CAC58), MapColor = Color.Hex(0xB0CC88) };
    public static readonly Cover Gravel = new(GroundTextures.Grit, 9, Color.Hex(0xDAC9A6), Color.Hex(0xE3D7BA));
    public static readonly Cover Sand = Gravel with
    {
        Color = Color.Hex(0xF2DFAE),
        MapColor = Color.Hex(0xF1E2B3),
        Tag = "Sand",
        Surface = Surfaces.Sand,
    };
    /// <summary>
    /// Takes the tag and the surface from Sand, so a change to either there changes dirt as well.
    /// </summary>
    public static readonly Cover Dirt = Sand with { Color = Color.Hex(0xB39670), IsWorn = true, MapColor = Color.Hex(0xC4A880) };
    public static readonly Cover Court = new(GroundTextures.Asphalt, 12, Color.Hex(0xB9664F), Color.Hex(0xCE9480));
    public static readonly Cover Planks = new(GroundTextures.Planks, 3, Color.Hex(0xC29A6C), Color.Hex(0xBE9B72))
    {
        Surface = Surfaces.Wood,
    };
    public static readonly Cover Furrows = new(GroundTextures.Furrows, 14, Color.Hex(0x96704A), Color.Hex(0xB08F68))
    {
        Tag = "Grass",
    };

    public string Tag { get; init; } = "";
    /// <summary>
    /// Null where the cover names no surface of its own; Sand, Dirt and Planks have one.
    /// </summary>
    public Surface? Surface { get; init; }

    /// <summary>Vehicles have left their marks on it.</summary>
    public bool IsWorn { get; init; }

    /// <summary>
    /// The layer becomes the material's DepthBias, on the same scale as Surf at 2, Marking at 4 and
    /// Smudge at 5 in CityMaterials.
    /// </summary>
    public Material InLayer(int layer) => Materials[(Texture, layer)];

    /// <summary>By the world's axes, so that neighbouring patches join without a seam.</summary>
    public Vector2 Uv(Spot frame, Vector3 local) => frame.ToWorld(local).XZ / TileSize;
}
