using System.Runtime.CompilerServices;

namespace Quayside.Desktop;

/// <summary>The driver's copies of the game's meshes and pictures.</summary>
sealed unsafe class GpuLibrary
{
    const int TrianglesInABatch = 3000;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly GpuCache<Texture, GpuTexture> solid;
    readonly GpuCache<Texture, GpuTexture> blended;
    readonly GpuMesh screen = new(new Mesh([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]));
    int waitingTriangles;

    public GpuLibrary(bool isFrugal)
    {
        IsFrugal = isFrugal;
        solid = new(texture => GpuTexture.Of(texture, premultiply: false, isFrugal));
        blended = new(texture => GpuTexture.Of(texture, premultiply: true, isFrugal), isPassing: texture => texture.IsTransient);
        GpuTexture.Of(NoisePicture.Create(), premultiply: false, isFrugal).Bind(GpuProgram.NoiseUnit);
    }

    /// <summary>Gives up a little smoothness for far fewer reads of textures, which is what a processor draws slowest.</summary>
    public bool IsFrugal { get; }

    /// <summary>The pictures that have been taken of models so far.</summary>
    public ConditionalWeakTable<ModelPicture, Texture> Photos { get; } = [];

    public void Draw(Mesh mesh)
    {
        var copy = meshes[mesh];
        copy.Draw();
        HandOver(copy.TriangleCount);
    }

    public void Draw(Mesh mesh, MeshRuns runs) => Draw(meshes[mesh], runs);

    public void Draw(GpuMesh copy, MeshRuns runs)
    {
        copy.Draw(runs);
        HandOver(runs.TriangleCount);
    }

    /// <summary>The static scenery, gathered into few meshes.</summary>
    public SceneryBatches Scenery { get; } = new();

    public MeshPiece[] PiecesOf(Mesh mesh) => meshes[mesh].Pieces;

    /// <summary>Runs the current shader for every pixel of the viewport.</summary>
    public void CoverScreen() => screen.Draw();

    public void Bind(int unit, Texture texture, bool isBlended) => CopyOf(texture, isBlended).Bind(unit);

    public GpuTexture CopyOf(Texture texture, bool isBlended)
    {
        if (texture is ModelPicture picture && Photos.TryGetValue(picture, out var photo)) texture = photo;
        return (isBlended ? blended : solid)[texture];
    }

    /// <summary>Whether a picture can be drawn without waiting for it to be painted. If not, it soon can.</summary>
    public bool IsReady(Texture texture) => solid.Holds(texture) || blended.Holds(texture) || texture.PaintAside();

    /// <summary>
    /// Uploads all that a scene's scenery needs, which would otherwise cost a frame at every other street corner. The originals
    /// are let go as it goes along, so that the city is never in memory twice.
    /// </summary>
    public void TakeIn(Graphics graphics)
    {
        var scenery = graphics.Renderers.ToArray().OfType<MeshRenderer>().Where(renderer => renderer is { IsStatic: true, Mesh: not null });
        HashSet<(Texture Texture, bool IsBlended)> pictures = [];
        foreach (var renderer in scenery)
        {
            if (!Scenery.Holds(renderer.Mesh!)) _ = meshes[renderer.Mesh!];
            renderer.Mesh!.DropShape();
            if (renderer.Texture is { } texture and not ModelPicture) pictures.Add((texture, renderer.Material.Blend != Blend.Opaque));
            if (renderer.Material.GlowTexture is { } glow && graphics.Sky.Night > 0) pictures.Add((glow, true));
        }
        foreach (var (texture, _) in pictures) IsReady(texture);
        Memory.HandBack();
        foreach (var (texture, isBlended) in pictures) Bind(GpuProgram.UploadUnit, texture, isBlended);
        Memory.HandBack();
    }

    public void FreeAbandoned()
    {
        meshes.FreeAbandoned();
        Scenery.FreeAbandoned();
        solid.FreeAbandoned();
        blended.FreeAbandoned();
    }

    // A software driver places triangles on this thread and fills them on the others, which wait until they are handed some.
    void HandOver(int triangles)
    {
        if (!IsFrugal || (waitingTriangles += triangles) < TrianglesInABatch) return;
        Gl.Flush();
        waitingTriangles = 0;
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), default, default, default);
}
