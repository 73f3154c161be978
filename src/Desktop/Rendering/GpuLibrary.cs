using System.Runtime.CompilerServices;

namespace Quayside.Desktop;

/// <summary>The driver's copies of the game's meshes and pictures.</summary>
sealed class GpuLibrary
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly GpuCache<Texture, GpuTexture> solid = new(texture => GpuTexture.Of(texture, premultiply: false));
    readonly GpuCache<Texture, GpuTexture> blended =
        new(texture => GpuTexture.Of(texture, premultiply: true), isPassing: texture => texture.IsTransient);
    readonly GpuMesh screen = new(new Mesh([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]));

    public GpuLibrary() => GpuTexture.Of(NoisePicture.Create(), premultiply: false).Bind(GpuProgram.NoiseUnit);

    /// <summary>The pictures that have been taken of models so far.</summary>
    public ConditionalWeakTable<ModelPicture, Texture> Photos { get; } = [];

    public void Draw(Mesh mesh) => meshes[mesh].Draw();

    /// <summary>Runs the current shader for every pixel of the viewport.</summary>
    public void CoverScreen() => screen.Draw();

    public void Bind(int unit, Texture texture, bool isBlended)
    {
        if (texture is ModelPicture picture && Photos.TryGetValue(picture, out var photo)) texture = photo;
        (isBlended ? blended : solid)[texture].Bind(unit);
    }

    public void FreeAbandoned()
    {
        meshes.FreeAbandoned();
        solid.FreeAbandoned();
        blended.FreeAbandoned();
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), default, default, default);
}
