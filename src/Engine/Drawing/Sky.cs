namespace Quayside.Engine;

/// <summary>The colours of the air and of the light that comes from it.</summary>
public sealed record Sky
{
    public static Sky Day { get; } = new();

    public static Sky Dusk { get; } = new()
    {
        Zenith = Color.Hex(0x27326B),
        Horizon = Color.Hex(0xDE9479),
        Clouds = Color.Hex(0xF0A08C),
        LightFromAbove = new(0.35f, 0.39f, 0.54f),
        LightFromBelow = new(0.29f, 0.27f, 0.32f),
        Sunlight = new(0.50f, 0.31f, 0.12f),
        Night = 1,
    };

    public Color Zenith { get; init; } = Color.Hex(0x3D8BE3);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC9E3F5);

    public Color Clouds { get; init; } = Color.White;
    public float CloudCover { get; init; } = 0.42f;
    public Color LightFromAbove { get; init; } = new(0.64f, 0.70f, 0.82f);
    public Color LightFromBelow { get; init; } = new(0.60f, 0.58f, 0.56f);

    /// <summary>What a white sun at full day adds to a surface that faces it.</summary>
    public Color Sunlight { get; init; } = new(0.48f, 0.41f, 0.26f);

    /// <summary>0..1: how brightly windows and lamps glow.</summary>
    public float Night { get; init; }
}

/// <summary>While one is running, haze builds up over most of a camera's view and not only over its last stretch.</summary>
public sealed class Fog : Component
{
    protected override void OnEnable() => World.Graphics.FogCount++;

    protected override void OnDisable() => World.Graphics.FogCount--;
}
