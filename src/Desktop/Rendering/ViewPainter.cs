namespace Quayside.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed unsafe class ViewPainter
{
    const float FoggyHazeFrom = 0.15f, ClearHazeFrom = 0.7f;
    const float GroundHeight = 0.5f, GroundOrder = 100_000;

    readonly GpuLibrary library;
    readonly PoseBlender poses;
    readonly SurfacePainter surfaces;
    readonly EffectPainter effects;
    readonly Lazy<ShadowMaps> shadowMaps;
    readonly GpuProgram sky = new("Sky");
    readonly Skyline skyline = new();
    readonly List<Item> items = [];

    public ViewPainter(GpuLibrary library, PoseBlender poses)
    {
        (this.library, this.poses) = (library, poses);
        surfaces = new(library, poses);
        effects = new(surfaces, poses);
        shadowMaps = new(() => new(library, poses));
    }

    enum Stage { Solid, Water, HiddenByWater, Decal, SeeThrough, OnTop }

    public bool SkipsUnpainted { get; set; }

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

        items.Clear();
        foreach (var renderer in graphics.Renderers)
            if (view.Sees(renderer) && (camera.ShowsFlares || renderer is not Flare) && !IsLeftOut(renderer, setting)) Add(renderer, setting);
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
        items.Clear();
        foreach (var renderer in renderers) Add(renderer, setting);
        surfaces.Lamps.Clear();
        DrawItems(setting, showsSky: false);
    }

    bool IsLeftOut(Renderer renderer, in Setting setting)
    {
        if (SkipsUnpainted && renderer is SkinnedRenderer { Texture: { } skin } && !library.IsReady(skin)) return true;
        return renderer is MeshRenderer or SkinnedRenderer && !renderer.Material.OnTop && setting.Skyline?.Hides(renderer.Bounds) == true;
    }

    // Solid things go from near to far, so that hidden pixels are never shaded; those that blend go from far to near.
    // The ground lies behind whatever stands on it, so it comes last, from its top layer down.
    void Add(Renderer renderer, in Setting setting)
    {
        var (view, bounds) = (setting.View, renderer.Bounds);
        var stage = StageOf(renderer, setting.Graphics);
        var depth = view.Orthographic ? Vector3.Dot(bounds.Centre - view.Eye, view.Forward) : Vector3.Distance(bounds.Centre, view.Eye);
        var order = stage switch
        {
            Stage.Decal => renderer.Material.DepthBias,
            > Stage.Decal => -depth,
            _ when renderer is MeshRenderer { IsStatic: true } && bounds.Max.Y < GroundHeight => GroundOrder - renderer.Material.DepthBias,
            _ => depth,
        };
        items.Add(new(stage, order, items.Count, renderer));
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
        surfaces.Begin(setting);
        foreach (var (stage, _, _, renderer) in items)
        {
            if (showsSky && NeedsBackdrop(stage, setting.Graphics))
            {
                DrawSky(setting);
                showsSky = false;
            }
            if (PoseBlender.MeshOf(renderer) is not null) surfaces.Draw(renderer);
            else effects.Draw(renderer, setting.View, setting.Daylight);
        }
        if (showsSky) DrawSky(setting);
        Gl.Disable(Gl.PolygonOffsetFill);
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

    readonly record struct Item(Stage Stage, float Order, int Index, Renderer Renderer) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Stage != other.Stage ? Stage - other.Stage : Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
