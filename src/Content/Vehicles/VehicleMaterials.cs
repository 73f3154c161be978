namespace Quayside.Content;

public static class VehicleMaterials
{
    public static readonly Material Paint = Material.Plain with { Gloss = 0.6f };
    public static readonly Material Glass = new() { Color = new(0.2f, 0.3f, 0.38f, 0.5f), Blend = Blend.Transparent, Gloss = 0.9f };
    public static readonly Material Burnt = new() { Color = new(0.09f, 0.08f, 0.075f), Shading = Shading.Matte };
    public static readonly Material BrakeLight = new() { Color = new(0.45f, 0.04f, 0.04f), Shading = Shading.Unlit };
}
