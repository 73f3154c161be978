namespace Quayside.Desktop;

/// <summary>
/// The sun's shadows, in two maps. The wide one holds the scenery and is drawn again only when the camera has travelled;
/// the narrow one holds whatever moves and is drawn every frame. So the city's triangles are not paid for twice.
/// </summary>
sealed unsafe class ShadowMaps(GpuLibrary library, PoseBlender poses, SceneryGrid grid)
{
    const int StillSize = 3072, MovingSize = 1024;
    const float StreetRadius = 100;
    const float MovingShare = 0.32f;
    const float Slack = 0.22f;
    const float SunDistance = 500;

    readonly RenderTarget still = RenderTarget.ForShadows(StillSize);
    readonly RenderTarget moving = RenderTarget.ForShadows(MovingSize);
    readonly GpuProgram?[] programs = new GpuProgram?[4];
    readonly HashSet<GpuProgram> informed = [];
    readonly List<Renderer> stillCasters = [];
    readonly List<Renderer> movingCasters = [];
    readonly Dictionary<SceneryBatch, Renderer> batchCasters = [];
    readonly MeshRuns runs = new();
    View stillView;
    View movingView;
    Vector3 stillMiddle;
    Vector3 middle;
    int drawnScenery;

    float Radius => stillView.HalfHeight;

    public void Update(Graphics graphics, in View view, Quaternion sun)
    {
        var hasMoved = Aim(view, sun);
        var scenery = FindCasters(graphics, view);
        if (hasMoved || scenery != drawnScenery) Draw(still, stillView, stillCasters);
        drawnScenery = scenery;
        Draw(moving, movingView, movingCasters);
        still.Texture!.Bind(GpuProgram.StillShadowUnit);
        moving.Texture!.Bind(GpuProgram.MovingShadowUnit);
    }

    /// <summary>Whether any shadow can show on something, or they have all faded out by there.</summary>
    public bool Reach(in Bounds bounds) => Vector2.Distance(bounds.ClosestPoint(middle).XZ, middle.XZ) < Radius * (1 - Slack);

    public void Send(GpuProgram program, Vector3 eye)
    {
        var intoMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        program.Set(Uniform.ShadowMatrix, Matrix4x4.CreateTranslation(-stillView.Eye) * stillView.Projection * intoMap);
        var (reach, texel) = (Radius * (1 - Slack), 2 * Radius / StillSize);
        program.Set(Uniform.ShadowArea, new Vector4((middle - eye).XZ, 1 / (reach * reach), texel));
        var offset = new Vector2(0.5f) - (stillView.Project(movingView.Eye).AsVector2() + Vector2.One) / 2 / MovingShare;
        program.Set(Uniform.MovingShadowArea, new Vector4(1 / MovingShare, 1 / MovingShare, offset.X, offset.Y));
    }

    /// <summary>Returns whether the wide map has to move.</summary>
    bool Aim(in View view, Quaternion sun)
    {
        // From the air the maps reach further and lie ahead. They grow in steps, or every frame of a climb would redraw them.
        var height = MathF.Max(view.Eye.Y - 12, 0);
        var radius = StreetRadius * MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(1 + height / 45, 1.5f)));
        middle = view.Eye with { Y = MathF.Max(view.Eye.Y - height, 0) } + view.Forward.Flat * height * 1.5f;
        var hasMoved = radius != Radius || sun != stillView.Rotation || view.Mask != stillView.Mask
            || Vector3.Distance(middle, stillMiddle) > radius * Slack;
        if (hasMoved)
        {
            stillMiddle = middle;
            var depth = (sun.Inverted * middle).Z - SunDistance - radius;
            stillView = ViewFromSun(middle, radius, StillSize, sun, depth, 2 * (SunDistance + radius), view.Mask);
        }
        var near = middle + view.Forward.Flat * radius * MovingShare / 2;
        movingView = ViewFromSun(
            near, radius * MovingShare, MovingSize, sun, (sun.Inverted * stillView.Eye).Z, stillView.Far, view.Mask);
        return hasMoved;
    }

    // Whole texels only, so that the edges of shadows do not crawl as the map moves.
    static View ViewFromSun(Vector3 target, float radius, int size, Quaternion sun, float depth, float far, Layers mask)
    {
        var texel = 2 * radius / size;
        var eye = (Vector3.Round(sun.Inverted * target / texel) * texel) with { Z = depth };
        return new View(sun * eye, sun, 1, 0, far, mask) { Orthographic = true, HalfHeight = radius };
    }

    /// <summary>Returns a number that changes with the scenery in the wide map.</summary>
    int FindCasters(Graphics graphics, in View view)
    {
        stillCasters.Clear();
        movingCasters.Clear();
        var scenery = 0;
        var renderers = graphics.Renderers;
        grid.Survey(graphics, renderers, stillView);
        for (var place = 0; place < renderers.Length; place++)
        {
            if (grid.IsScenery(place) ? grid.Passes(place) : IsOutOfReach(grid.Measures(place), view)) continue;
            var renderer = renderers[place];
            if (!renderer.CastsShadow || renderer.Material is { IsSeeThrough: true } or { IsWater: true } or { DepthBias: > 0 })
                continue;
            if (renderer is MeshRenderer { IsStatic: true, Mesh: not null })
            {
                if (!stillView.Sees(renderer) || renderer.MinQuality > graphics.Quality || IsTooFine(renderer)) continue;
                stillCasters.Add(renderer);
                scenery += HashCode.Combine(renderer, renderer.Node.PoseVersion);
            }
            else if ((renderer.Node.Layer & view.Mask) != 0 && PoseBlender.MeshOf(renderer) is not null
                && movingView.Touches(renderer.Bounds) && renderer.IsInRange(view.Eye))
            {
                movingCasters.Add(renderer);
            }
        }
        return scenery;
    }

    bool IsOutOfReach((Layers Layer, Bounds Bounds) mover, in View view) =>
        (mover.Layer & view.Mask) == 0 || !movingView.Touches(mover.Bounds);

    // Benches and bins are not drawn from high in the air, and neither are their shadows.
    bool IsTooFine(Renderer renderer) => Radius > 3 * StreetRadius && renderer.DrawDistance is > 0 and < StreetRadius;

    void Draw(RenderTarget target, in View view, List<Renderer> casters)
    {
        target.Use();
        RenderTarget.Clear(null);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        var projection = Matrix4x4.CreateTranslation(-view.Eye) * view.Projection;
        informed.Clear();
        batchCasters.Clear();
        var scenery = library.Scenery;
        var pass = scenery.BeginView();
        foreach (var caster in casters)
        {
            if (scenery.TryGet(caster, out var member))
            {
                if (member.Batch.Show(member, caster, pass)) batchCasters[member.Batch] = caster;
                continue;
            }
            Prepare(caster, projection);
            library.Draw(PoseBlender.MeshOf(caster)!);
        }

        // The members of a batch that cast a shadow here are drawn whole, in one call.
        foreach (var (batch, caster) in batchCasters)
        {
            runs.Clear();
            foreach (var member in batch.Shown) runs.Add(member.Whole);
            Prepare(caster, projection);
            library.Draw(batch.Copy, runs);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    void Prepare(Renderer caster, in Matrix4x4 projection)
    {
        var holes = caster.Material.Blend == Blend.Cutout ? caster.Texture : null;
        var program = ProgramFor(PoseBlender.IsSkinned(caster), holes is not null);
        program.Use();
        if (informed.Add(program)) program.Set(Uniform.ViewProjection, projection);
        if (holes is not null)
        {
            library.Bind(GpuProgram.PictureUnit, holes, isBlended: true);
            program.Set(Uniform.UvTransform, new Vector4(caster.Material.TextureScale, 0, 0));
        }
        poses.Place(program, caster);
    }

    GpuProgram ProgramFor(bool skinned, bool cutout) => programs[(skinned ? 2 : 0) + (cutout ? 1 : 0)] ??=
        new GpuProgram("Shadow", skinned ? "SKINNED" : "RIGID", cutout ? "CUTOUT" : "SOLID");
}
