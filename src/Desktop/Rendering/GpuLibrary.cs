using System.Runtime.CompilerServices;

namespace Quayside.Desktop;

/// <summary>The driver's copies of the game's meshes and pictures.</summary>
sealed unsafe class GpuLibrary
{
    const int TrianglesInABatch = 3000;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly GpuCache<Texture, GpuTexture> solid;
    readonly GpuCache<Texture, GpuTexture> blended;
    readonly GpuCache<Texture, GpuTexture> blendedScenery;
    readonly GpuMesh screen = new(new Mesh([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]));
    int waitingTriangles;

    // The 3D view's pictures are compressed as a scene is taken in, where it costs no frame, and small ones such as the
    // liveries of passing vehicles when first drawn, which costs a few milliseconds. Large ones first drawn later, such as
    // lit windows at nightfall, are drawn plain until another thread has compressed them, unless frames are not being timed.
    const int MostPixelsCompressedWhenDrawn = 512 * 512;

    // Raw pixels painted at once while a scene is taken in: about as quick as painting them all at once, with the largest
    // picture (2048 x 2048) alone in memory.
    const long MostBytesPaintedAtOnce = 16 << 20;

    bool isTakingIn, compressing;

    public GpuLibrary(bool isFrugal)
    {
        IsFrugal = isFrugal;
        // Only the 3D view reads the opaque copies; the interface reads blended ones too, never compressed.
        solid = new(texture => GpuTexture.Of(texture, premultiply: false, isFrugal, compressing, !compressing));
        blended = new(texture => GpuTexture.Of(texture, premultiply: true, isFrugal), isPassing: texture => texture.IsTransient);
        blendedScenery = new(texture => GpuTexture.Of(texture, premultiply: true, isFrugal, compressing, !compressing),
            isPassing: texture => texture.IsTransient);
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

    /// <summary>Whether the 3D view's pictures are all compressed when first drawn, where a pause does no harm.</summary>
    public bool CompressesWhenDrawn { get; set; }

    /// <summary>Has the 3D view's copy of a picture read from a unit.</summary>
    public void Bind(int unit, Texture texture, bool isBlended)
    {
        compressing = isTakingIn || CompressesWhenDrawn || texture.Width * texture.Height <= MostPixelsCompressedWhenDrawn;
        Copy(texture, isBlended ? blendedScenery : solid).Bind(unit);
    }

    /// <summary>The interface's copy of a picture.</summary>
    public GpuTexture CopyOf(Texture texture, bool isBlended) => Copy(texture, isBlended ? blended : solid);

    GpuTexture Copy(Texture texture, GpuCache<Texture, GpuTexture> copies)
    {
        if (texture is ModelPicture picture && Photos.TryGetValue(picture, out var photo)) texture = photo;
        return copies[texture];
    }

    /// <summary>Whether a picture can be drawn without waiting for it to be painted. If not, it soon can.</summary>
    public bool IsReady(Texture texture) =>
        solid.Holds(texture) || blended.Holds(texture) || blendedScenery.Holds(texture) || texture.PaintAside();

    /// <summary>
    /// Uploads all that a scene's scenery needs, which would otherwise cost a frame at every other street corner, and the
    /// pictures of whatever else the scene holds from the start, such as the map. The originals are let go as it goes along,
    /// so that the city is never in memory twice.
    /// </summary>
    public void TakeIn(Graphics graphics)
    {
        List<(Texture Texture, bool IsBlended)> pictures = [];
        foreach (var renderer in graphics.Renderers.ToArray().OfType<MeshRenderer>().Where(renderer => renderer.Mesh is not null))
        {
            if (renderer.IsStatic)
            {
                if (!Scenery.Holds(renderer.Mesh!)) _ = meshes[renderer.Mesh!];
                renderer.Mesh!.DropShape();
            }
            if (renderer.Texture is { IsTransient: false } texture and not ModelPicture)
                pictures.Add((texture, renderer.Material.Blend != Blend.Opaque));
            if (renderer.Material.GlowTexture is { } glow && graphics.Sky.Night > 0) pictures.Add((glow, true));
        }
        Memory.HandBack();
        isTakingIn = true;
        try
        {
            var waiting = new Queue<(Texture Texture, bool IsBlended)>(pictures.Distinct().Where(picture => !Holds(picture)));
            while (waiting.Count > 0) TakeInSome(waiting);
        }
        finally
        {
            isTakingIn = false;
        }
        Memory.HandBack();
    }

    // Paints a few pictures side by side, then compresses and uploads them, so that the pixels of no more than a few are in
    // memory at once.
    void TakeInSome(Queue<(Texture Texture, bool IsBlended)> waiting)
    {
        List<(Texture Texture, bool IsBlended)> some = [];
        long bytes = 0;
        while (waiting.TryPeek(out var next) && (some.Count == 0 || bytes + BytesOf(next.Texture) <= MostBytesPaintedAtOnce))
        {
            some.Add(waiting.Dequeue());
            bytes += BytesOf(next.Texture);
            next.Texture.PaintAside();
        }
        foreach (var (texture, isBlended) in some) Bind(GpuProgram.UploadUnit, texture, isBlended);
        // The pixels just let go are large, and would otherwise wait for a full collection while more are painted.
        if (waiting.Count > 0) GC.Collect();
    }

    bool Holds((Texture Texture, bool IsBlended) picture) =>
        (picture.IsBlended ? blendedScenery : solid).Holds(picture.Texture);

    static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * 4;

    public void FreeAbandoned()
    {
        meshes.FreeAbandoned();
        Scenery.FreeAbandoned();
        solid.FreeAbandoned();
        blended.FreeAbandoned();
        blendedScenery.FreeAbandoned();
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
