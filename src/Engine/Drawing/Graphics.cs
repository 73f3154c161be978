using System.Runtime.InteropServices;

namespace Quayside.Engine;

public enum WaterDetail { Simple, Reflective, Refractive }

/// <summary>What there is to draw and how well. It draws nothing itself: the window, if there is one, reads it.</summary>
public sealed class Graphics
{
    public const int TopQuality = 5;

    readonly World world;
    readonly List<Renderer> renderers = [];
    readonly List<Particles> emitters = [];
    readonly List<Camera> cameras = [];
    readonly List<Light> lights = [];
    readonly Dictionary<Material, Shading> shadings = new(ReferenceEqualityComparer.Instance);
    readonly Queue<ScreenshotRequest> screenshots = [];
    readonly Queue<Action> waitingForViewer = [];

    internal Graphics(World world)
    {
        this.world = world;
        world.SceneUnloaded += ForgetScene;
    }

    public Sky Sky { get; set; } = Sky.Day;

    public int Quality { get; set => field = Maths.Clamp(value, 0, TopQuality); } = TopQuality;

    /// <summary>What the quality makes of every draw distance.</summary>
    public float DetailScale => Maths.Lerp(0.35f, 1, (float)Quality / TopQuality);

    /// <summary>The size of the 3D view against the window's; the interface is always drawn in full.</summary>
    public float RenderScale { get; set => field = Maths.Clamp(value, 0.1f, 1); } = 1;

    public WaterDetail Water { get; set; } = WaterDetail.Reflective;

    /// <summary>What shows from under refractive water.</summary>
    public Layers SeenThroughWater { get; set; } = Layers.All;

    /// <summary>Boxes within the buildings, from the ground up. What lies behind them is not drawn; the rules do not know.</summary>
    public Bounds[] SightBlocks { get; set; } = [];

    public bool IsFoggy => FogCount > 0;

    public ReadOnlySpan<Renderer> Renderers
    {
        get
        {
            for (; waitingForViewer.TryDequeue(out var addRenderers); SceneryVersion++) addRenderers();
            return CollectionsMarshal.AsSpan(renderers);
        }
    }

    /// <summary>Changes when scenery that was put off has joined the <see cref="Renderers"/>.</summary>
    public int SceneryVersion { get; private set; }

    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(lights);

    public Light? Sun => lights.FindLast(light => light.Kind == LightKind.Sun);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public ReadOnlySpan<Camera> Cameras
    {
        get
        {
            // An insertion sort keeps cameras of equal order as they were switched on.
            for (int i = 1; i < cameras.Count; i++)
                for (int j = i; j > 0 && cameras[j].Order < cameras[j - 1].Order; j--)
                    (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
            return CollectionsMarshal.AsSpan(cameras);
        }
    }

    /// <summary>The last camera that fills the screen with a view of its own; it hides all before it.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
                if (camera.PixelRect is null && camera.Background != Background.Keep) main = camera;
            return main;
        }
    }

    internal int FogCount { get; set; }

    /// <summary>The nearest we have to a shader with a name such as "fast bumped specular".</summary>
    public static Shading ShadingNamed(string shader) =>
        shader is "full" or "reflective" ? Shading.Reflective
        : shader.Contains("specular") ? Shading.Glossy
        : shader.Contains("unlit") ? Shading.Unlit
        : Shading.Matte;

    /// <summary>Shades a material otherwise, in this game and until the next scene.</summary>
    public void SetShading(Material material, Shading shading) => shadings[material] = shading;

    public Shading ShadingOf(Material material) => shadings.GetValueOrDefault(material, material.Shading);

    /// <summary>Has the window write its next frame to a PNG file.</summary>
    public void RequestScreenshot(string path, int factor = 1) => screenshots.Enqueue(new(path, factor));

    public ScreenshotRequest? TakeScreenshotRequest() => screenshots.TryDequeue(out var request) ? request : null;

    /// <summary>Puts off scenery that no rule looks at until something asks what there is to draw; without a window, for good.</summary>
    public void WhenFirstDrawn(Action addRenderers) => waitingForViewer.Enqueue(addRenderers);

    /// <summary>The triangles of all meshes that a camera has in view.</summary>
    public int CountTriangles(Camera camera)
    {
        var view = camera.View;
        return Renderers.ToArray().Where(view.Sees)
            .Sum(renderer => ((renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedRenderer)?.Mesh)?.TriangleCount ?? 0);
    }

    internal bool AnyCameraSees(Renderer renderer)
    {
        // The bounds of a skinned mesh follow its bones, so they are worked out once for all the cameras.
        Bounds? bounds = null;
        foreach (var camera in cameras)
        {
            if ((camera.Mask & renderer.Node.Layer) == 0) continue;
            bounds ??= renderer.Bounds;
            if (camera.View.Sees(renderer, bounds.Value)) return true;
        }
        return false;
    }

    internal void Step()
    {
        foreach (var emitter in emitters) emitter.Step(world.Time.Delta);
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        if (renderer is Particles emitter) emitters.Add(emitter);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[renderer.Slot] = renderers[^1];
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        if (renderer is Particles emitter) emitters.Remove(emitter);
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    void ForgetScene()
    {
        Sky = Sky.Day;
        SightBlocks = [];
        shadings.Clear();
        waitingForViewer.Clear();
    }
}

/// <summary>With a <paramref name="Factor"/> above 1 the picture is that many times larger, and shows no interface.</summary>
public readonly record struct ScreenshotRequest(string Path, int Factor);
