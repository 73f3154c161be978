namespace Quayside.Content;

public static class VehicleMaterials
{
    public static readonly Material Paint = new() { Gloss = 0.6f };

    /// <summary>Much of the trim lies just above the paint.</summary>
    public static readonly Material Trim = new()
    {
        Texture = Decals.Sheet, GlowTexture = Decals.Glow, Blend = Blend.Cutout, Gloss = 0.2f, DepthBias = 1,
    };

    public static readonly Material Plate = new() { Texture = Decals.Plates, Gloss = 0.2f, DepthBias = 1 };

    /// <summary>With a little light of its own, because the roof shades it all day.</summary>
    public static readonly Material Interior = Trim with { Gloss = 0, Shading = Shading.Matte, Glow = new(0.04f, 0.04f, 0.04f) };

    public static readonly Material Glass = new() { Color = new(0.14f, 0.25f, 0.32f, 0.32f), Blend = Blend.Transparent, Gloss = 0.7f };
    public static readonly Material Burnt = new() { Color = new(0.09f, 0.08f, 0.075f), Shading = Shading.Matte };

    public static readonly Material BrakeLight = new()
    {
        Texture = Decals.Sheet, Color = new(0.62f, 0.05f, 0.05f), Blend = Blend.Cutout, Shading = Shading.Unlit, DepthBias = 2,
    };
}
