namespace Quayside.Engine;

public enum Blend { Opaque, Cutout, Transparent, Additive }

/// <summary>How much work goes into the light on a surface, from least to most.</summary>
public enum Shading { Unlit, Matte, Glossy, Reflective }

/// <summary>
/// How a surface looks: its texture times the vertex colours times <see cref="Color"/>, lit by sun and sky.
/// A material never changes, so that all games can share it; what one object changes is kept by its <see cref="Renderer"/>.
/// </summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }
    public Color Color { get; init; } = Color.White;
    public Blend Blend { get; init; }
    public Shading Shading { get; init; } = Shading.Reflective;

    /// <summary>0 is dull; 1 mirrors sun and sky like glass.</summary>
    public float Gloss { get; init; }

    /// <summary>On an opaque material: where the texture's alpha is 0 it is not tinted, and only there is it glossy.</summary>
    public bool AlphaMasksTint { get; init; }

    public Vector2 TextureScale { get; init; } = Vector2.One;

    /// <summary>Textures a second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Light of its own, by day and by night.</summary>
    public Color Glow { get; init; }

    /// <summary>Light of its own that grows with <see cref="Sky.Night"/>. With a glow texture, white unless set.</summary>
    public Color NightGlow { get => field == default && GlowTexture is not null ? Color.White : field; init; }

    /// <summary>Where the night glow shows, by the texture's coordinates.</summary>
    public Texture? GlowTexture { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Of two surfaces in one plane, the one with the higher bias shows: for markings and decals.</summary>
    public int DepthBias { get; init; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    /// <summary>A level surface with moving waves, in the colour of deep water.</summary>
    public bool IsWater { get; init; }

    public bool NoFog { get; init; }

    public bool IsSeeThrough => Blend is Blend.Transparent or Blend.Additive;
}
