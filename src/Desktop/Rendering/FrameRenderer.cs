namespace Quayside.Desktop;

/// <summary>Draws a game: its cameras in order, then its interface.</summary>
sealed unsafe class FrameRenderer
{
    const int LeastQualityForSmoothing = 3;
    const int FramesBetweenTidying = 120;

    readonly GpuLibrary library;
    readonly Darkroom darkroom;
    readonly ViewPainter views;
    readonly InterfacePainter overlay;
    int frames;
    (Graphics? Of, int Version) scenery;

    public FrameRenderer(bool isFrugal)
    {
        library = new(isFrugal) { CompressesWhenDrawn = true };
        views = new(library, Poses);
        overlay = new(library);
        darkroom = new(library);
        Photographer = new(library, views);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public PoseBlender Poses { get; } = new();
    public ModelPhotographer Photographer { get; }

    /// <summary>Leaves a man out for the frame or two that his clothes take to paint, rather than holding the frame for him.</summary>
    public bool IsLive
    {
        get => views.SkipsUnpainted;
        init => (views.SkipsUnpainted, library.CompressesWhenDrawn) = (value, !value);
    }

    public void Draw(World world, RenderTarget screen)
    {
        var quads = world.Ui.DrawList.Quads();
        foreach (var quad in quads) Photograph(quad.Texture, world);
        DrawCameras(world, world.Graphics.Cameras, screen);
        overlay.Draw(quads, screen);
        if (++frames % FramesBetweenTidying == 0) library.FreeAbandoned();
    }

    /// <param name="enlargement">How many of the target's pixels stand for one of the world's screen.</param>
    public void DrawCameras(World world, ReadOnlySpan<Camera> cameras, RenderTarget screen, int enlargement = 1)
    {
        var graphics = world.Graphics;
        views.BeginFrame();
        foreach (var renderer in graphics.Renderers) Photograph(renderer.Texture, world);
        if (scenery != (graphics, graphics.SceneryVersion)) TakeInScenery(graphics);
        var daylight = Daylight.Of(graphics, world.Time.Now - (1 - Poses.Share) * world.Time.Delta);
        var target = screen;
        if (graphics.MainCamera is { } main)
        {
            while (cameras[0] != main) cameras = cameras[1..];
            var scale = main.Orthographic ? 1 : graphics.RenderScale;
            target = darkroom.Begin(screen, scale, graphics.Quality >= LeastQualityForSmoothing, main.Grey);
        }
        else
        {
            screen.Use();
            RenderTarget.Clear(Color.Black);
        }

        foreach (var camera in cameras)
        {
            // A view in a part of the screen, such as the minimap, stays sharp at any render scale.
            if (camera.PixelRect is not null)
            {
                darkroom.Develop(screen);
                target = screen;
            }
            var area = camera.PixelRect is { } part
                ? new Rect(part.Position * enlargement, part.Size * enlargement)
                : new Rect(0, 0, target.Width, target.Height);
            views.Draw(camera, target, area, daylight);
        }
        darkroom.Develop(screen);
    }

    // New scenery comes behind a curtain or a loading screen, where a pause does no harm.
    void TakeInScenery(Graphics graphics)
    {
        scenery = (graphics, graphics.SceneryVersion);
        if (graphics.Renderers.IsEmpty) return;
        library.Scenery.TakeIn(graphics);
        if (IsLive) library.TakeIn(graphics);
    }

    // Taking a picture uses the whole driver, so it cannot wait until the picture is drawn.
    void Photograph(Texture? texture, World world)
    {
        if (texture is ModelPicture picture) Photographer.Take(picture, world);
    }
}
