using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed unsafe class ViewPainter
{
    public const float GroundHeight = 0.5f;
    const float FoggyHazeFrom = 0.15f, ClearHazeFrom = 0.7f;
    const float GroundOrder = 100_000;

    // Placing the corners of a mesh on the processor costs less than a draw call only for a small one, such as a wheel.
    const int SmallMesh = 600;

    readonly GpuLibrary library;
    readonly PoseBlender poses;
    readonly SurfacePainter surfaces;
    readonly EffectPainter effects;
    readonly Lazy<ShadowMaps> shadowMaps;
    readonly GpuProgram sky = new("Sky");
    readonly Skyline skyline = new();
    readonly SceneryGrid grid = new();
    readonly List<Item> items = [];

    // The bounds of each item by its index, worked out once a frame: those of people and smoke follow every bone and puff.
    readonly List<Bounds> itemBounds = [];
    readonly List<Look?> looks = [];
    readonly List<Look?> looksByIndex = [];
    readonly Dictionary<Look, float> firstOrders = [];

    public ViewPainter(GpuLibrary library, PoseBlender poses)
    {
        (this.library, this.poses) = (library, poses);
        surfaces = new(library, poses);
        effects = new(surfaces, poses);
        shadowMaps = new(() => new(library, poses, grid));
    }

    enum Stage { Solid, Water, HiddenByWater, Decal, SeeThrough, OnTop }

    public bool SkipsUnpainted { get; set; }

    /// <summary>Call before the first camera of a frame.</summary>
    public void BeginFrame() => grid.BeginFrame();

    public void Draw(Camera camera, RenderTarget target, Rect area, in Daylight daylight)
    {
        var graphics = camera.World.Graphics;
        var (eye, rotation) = poses.PoseOf(camera.Node);
        var view = camera.View.From(eye, rotation);
        var showsSky = camera.Background == Background.Sky && !view.Orthographic;
        var setting = new Setting(graphics, view, daylight, showsSky ? graphics.IsFoggy ? FoggyHazeFrom : ClearHazeFrom : null);
        if (graphics.Sun is { Shadows: true } && !view.Orthographic && camera == graphics.MainCamera)
        {
            shadowMaps.Value.Update(graphics, view, daylight.SunRotation);
            setting = setting with { Shadows = shadowMaps.Value };
        }

        if (showsSky && graphics.SightBlocks.Length > 0)
        {
            skyline.Survey(view, graphics.SightBlocks);
            setting = setting with { Skyline = skyline };
        }

        Clear();
        var scenery = library.Scenery;
        var pass = scenery.BeginView();
        var renderers = graphics.Renderers;
        grid.Survey(graphics, renderers, view);
        for (var place = 0; place < renderers.Length; place++)
        {
            if (grid.Passes(place)) continue;
            var renderer = renderers[place];

            // The layers come first: the map's camera sees few of the city's, and a man's bounds follow all his bones.
            if ((renderer.Node.Layer & view.Mask) == 0 || (!camera.ShowsFlares && renderer is Flare)) continue;
            var bounds = renderer.Bounds;
            if (!view.Sees(renderer, bounds) || IsLeftOut(renderer, bounds, setting)) continue;
            if (!scenery.TryGet(renderer, out var member)) Add(renderer, bounds, setting);
            else if (member.Batch.Show(member, renderer, pass))
            {
                items.Add(new(default, 0, items.Count, renderer, member.Batch));
                itemBounds.Add(default);
            }
        }
        for (var i = 0; i < items.Count; i++)
            if (items[i].Batch is { } batch) items[i] = Ordered(batch.Stand, batch.ShownBounds, setting, i, Nearest(batch, view)) with { Batch = batch };
        surfaces.Lamps.Choose(graphics, view);

        target.Use(area);
        RenderTarget.Clear(camera.Background switch
        {
            Background.Color => camera.BackgroundColor with { A = 1 },
            Background.Sky when !showsSky => daylight.Sky.Horizon,
            _ => null,
        });
        DrawItems(setting, showsSky);
    }

    /// <summary>Draws some meshes alone, over what the current target holds.</summary>
    public void Draw(List<Renderer> renderers, in Setting setting)
    {
        Clear();
        foreach (var renderer in renderers) Add(renderer, renderer.Bounds, setting);
        surfaces.Lamps.Clear();
        DrawItems(setting, showsSky: false);
    }

    void Clear()
    {
        items.Clear();
        itemBounds.Clear();
    }

    bool IsLeftOut(Renderer renderer, in Bounds bounds, in Setting setting)
    {
        if (SkipsUnpainted && renderer is SkinnedRenderer { Texture: { } skin } && !library.IsReady(skin)) return true;
        return renderer is MeshRenderer or SkinnedRenderer && !renderer.Material.OnTop && setting.Skyline?.Hides(bounds) == true;
    }

    // Solid things go from near to far, so that hidden pixels are never shaded; those that blend go from far to near.
    // The ground lies behind whatever stands on it, so it comes last, from its top layer down.
    void Add(Renderer renderer, in Bounds bounds, in Setting setting)
    {
        items.Add(Ordered(renderer, bounds, setting, items.Count));
        itemBounds.Add(bounds);
    }

    static Item Ordered(Renderer renderer, in Bounds bounds, in Setting setting, int index, float? nearest = null)
    {
        var view = setting.View;
        var stage = StageOf(renderer, setting.Graphics);
        var depth = nearest ?? DepthOf(bounds.Centre, view);
        var order = stage switch
        {
            Stage.Decal => renderer.Material.DepthBias,
            > Stage.Decal => -depth,
            _ when renderer is MeshRenderer { IsStatic: true } && bounds.Max.Y < GroundHeight => GroundOrder - renderer.Material.DepthBias,
            _ => depth,
        };
        return new(stage, order, index, renderer);
    }

    static float DepthOf(Vector3 point, in View view) =>
        view.Orthographic ? Vector3.Dot(point - view.Eye, view.Forward) : Vector3.Distance(point, view.Eye);

    // A batch is drawn as soon as its nearest member would have been.
    static float Nearest(SceneryBatch batch, in View view)
    {
        var nearest = float.MaxValue;
        foreach (var member in batch.Shown) nearest = MathF.Min(nearest, DepthOf(member.Whole.Bounds.Centre, view));
        return nearest;
    }

    static Stage StageOf(Renderer renderer, Graphics graphics) => renderer.Material switch
    {
        { IsWater: true } => Stage.Water,
        { OnTop: true } => Stage.OnTop,
        { IsSeeThrough: true } material => material.DepthBias > 0 ? Stage.Decal : Stage.SeeThrough,
        _ => (renderer.Node.Layer & graphics.SeenThroughWater) == 0 ? Stage.HiddenByWater : Stage.Solid,
    };

    void DrawItems(in Setting setting, bool showsSky)
    {
        items.Sort();
        GatherAlike();
        surfaces.Begin(setting);
        var joined = Bounds.Empty;
        for (var i = 0; i < items.Count; i++)
        {
            var (stage, _, index, renderer, batch) = items[i];
            if (showsSky && NeedsBackdrop(stage, setting.Graphics))
            {
                DrawSky(setting);
                showsSky = false;
            }
            if (batch is not null)
            {
                surfaces.Draw(batch);
                continue;
            }
            var isMesh = PoseBlender.MeshOf(renderer) is not null;
            var bounds = itemBounds[index];
            if (looks[i] is null && isMesh)
            {
                surfaces.Draw(renderer, bounds);
                continue;
            }
            if (isMesh) surfaces.Gather(renderer);
            else effects.Add(renderer, setting.View, setting.Daylight);
            joined = joined.Including(bounds);
            if (i + 1 < items.Count && looks[i] is { } look && looks[i + 1] == look) continue;
            if (isMesh) surfaces.DrawGathered(renderer, joined);
            else effects.Draw(renderer, joined);
            joined = Bounds.Empty;
        }
        if (showsSky) DrawSky(setting);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>
    /// Brings small solid meshes that look alike together, at the place of the nearest, so that they are drawn in one call; the
    /// depth test sorts them out. Things that blend keep their order, and only neighbours in it join.
    /// </summary>
    void GatherAlike()
    {
        firstOrders.Clear();
        CollectionsMarshal.SetCount(looksByIndex, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var alike = looksByIndex[item.Index] = LookOf(item);
            if (item.Stage > Stage.HiddenByWater || alike is not { } look) continue;
            if (firstOrders.TryGetValue(look, out var first)) items[i] = item with { Order = first };
            else firstOrders[look] = item.Order;
        }
        if (firstOrders.Count > 0) items.Sort();
        looks.Clear();
        foreach (var item in items) looks.Add(looksByIndex[item.Index]);
    }

    // What a mesh or an effect has in common with those that it can be drawn with; null for one that is drawn alone.
    static Look? LookOf(in Item item)
    {
        var renderer = item.Renderer;
        if (item.Batch is not null || renderer.Material is { IsWater: true } or { OnTop: true }) return null;
        if (renderer is MeshRenderer { IsStatic: false, Mesh: { } mesh })
        {
            var tint = renderer.Color.Vector;
            if (mesh.Vertices.Length > SmallMesh || tint != Vector4.Clamp(tint, Vector4.Zero, Vector4.One)) return null;
            return new(item.Stage, typeof(MeshRenderer), renderer.Material, renderer.Texture, renderer.Glow, renderer.TextureOffset);
        }
        if (PoseBlender.MeshOf(renderer) is not null) return null;
        return new(item.Stage, renderer.GetType(), renderer.Material, EffectPainter.TextureOf(renderer), renderer.Glow,
            renderer.TextureOffset);
    }

    // Materials are told apart as objects: the game may shade two equal ones differently.
    readonly record struct Look(Stage Stage, Type Kind, Material Material, Texture? Texture, Color Glow, Vector2 TextureOffset)
    {
        public bool Equals(Look other) => ReferenceEquals(Material, other.Material) && Texture == other.Texture && Stage == other.Stage
            && Kind == other.Kind && Glow == other.Glow && TextureOffset == other.TextureOffset;

        public override int GetHashCode() =>
            HashCode.Combine(Stage, Kind, RuntimeHelpers.GetHashCode(Material), Texture, Glow, TextureOffset);
    }

    // The sky comes as late as it can, and then only fills the pixels that are left.
    static bool NeedsBackdrop(Stage stage, Graphics graphics) =>
        stage >= (graphics.Water == WaterDetail.Refractive ? Stage.Water : Stage.Decal);

    void DrawSky(in Setting setting)
    {
        var (view, daylight) = (setting.View, setting.Daylight);
        sky.Use();
        daylight.Send(sky);
        sky.Set(Uniform.CloudColor, daylight.Sky.Clouds.WithAlpha(daylight.Sky.CloudCover));
        sky.Set(Uniform.Right, view.Right * view.HalfWidth);
        sky.Set(Uniform.Up, view.Up * view.HalfHeight);
        sky.Set(Uniform.Forward, view.Forward);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.PolygonOffsetFill);
        library.CoverScreen();
    }

    /// <param name="Batch">Scenery drawn together, for which <paramref name="Renderer"/> stands.</param>
    readonly record struct Item(Stage Stage, float Order, int Index, Renderer Renderer, SceneryBatch? Batch = null) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Stage != other.Stage ? Stage - other.Stage : Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
