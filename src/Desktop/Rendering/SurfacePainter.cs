namespace Quayside.Desktop;

/// <summary>Everything that the surfaces of one view have in common.</summary>
/// <param name="HazeFrom">The share of the view's depth that is clear; null for no haze.</param>
readonly record struct Setting(Graphics Graphics, View View, Daylight Daylight, float? HazeFrom = null, ShadowMaps? Shadows = null)
{
    /// <summary>Null where everything in view is drawn, hidden or not.</summary>
    public Skyline? Skyline { get; init; }
}

/// <summary>Sets up the driver for a renderer's material, with the cheapest shader that can show it.</summary>
sealed unsafe class SurfacePainter(GpuLibrary library, PoseBlender poses)
{
    const float ShallowWaterOpacity = 0.62f;
    const int LeastQualityForLamps = 2;

    // Light that is only added turns white against a sunny street; flames and glare hide some of it and keep their colour.
    const float FlameCover = 0.7f;

    static readonly Vector4 WaveDrift = new(0.006f, 0.004f, -0.011f, 0.008f);

    readonly Dictionary<Features, GpuProgram> programs = [];
    readonly HashSet<GpuProgram> informed = [];
    readonly MeshRuns runs = new();
    readonly QuadBatch gathered = new();
    Setting setting;

    /// <summary>The switches of the surface shader, which knows them in capitals.</summary>
    [Flags]
    enum Features
    {
        Textured = 1, Cutout = 2, Masked = 4, Glowing = 8, Skinned = 16,
        Unlit = 32, Shadowed = 64, Glossy = 128, Lamps = 256, Water = 512, Frugal = 1024,
    }

    public Lamps Lamps { get; } = new();

    public void Begin(in Setting next)
    {
        setting = next;
        informed.Clear();
    }

    /// <param name="bounds">The renderer's, as the view found them.</param>
    public void Draw(Renderer renderer, in Bounds bounds)
    {
        var mesh = PoseBlender.MeshOf(renderer)!;
        bool inPieces = ChoosePieces(renderer, mesh);
        if (inPieces && runs.TriangleCount == 0) return;
        var program = Prepare(renderer, renderer.Texture, renderer.Color, renderer.Material.TwoSided || renderer.Material.IsWater, bounds);
        Gl.FrontFace(poses.Place(program, renderer) ? Gl.Anticlockwise : Gl.Clockwise);
        if (inPieces) library.Draw(mesh, runs);
        else library.Draw(mesh);
    }

    /// <summary>Draws the pieces in view of the members of a batch that the view shows, in one call.</summary>
    public void Draw(SceneryBatch batch)
    {
        var (view, skyline) = (setting.View, setting.Skyline);
        var pieces = batch.Copy.Pieces;
        runs.Clear();
        foreach (var member in batch.Shown)
        {
            for (var i = member.FirstPiece; i < member.FirstPiece + member.PieceCount; i++)
                if (view.Touches(pieces[i].Bounds) && skyline?.Hides(pieces[i].Bounds) != true) runs.Add(pieces[i]);
        }
        if (runs.TriangleCount == 0) return;
        var renderer = batch.Stand;
        var program = Prepare(renderer, renderer.Texture, renderer.Color, renderer.Material.TwoSided, batch.ShownBounds);
        Gl.FrontFace(poses.Place(program, renderer) ? Gl.Anticlockwise : Gl.Clockwise);
        library.Draw(batch.Copy, runs);
    }

    /// <summary>Draws quads that are already placed in the world and coloured.</summary>
    /// <param name="bounds">What they take up in the world.</param>
    public void Draw(QuadBatch quads, Renderer renderer, Texture? texture, in Bounds bounds)
    {
        if (quads.IsEmpty) return;
        Prepare(renderer, texture, Color.White, twoSided: true, bounds).Set(Uniform.Model, Matrix4x4.Identity);
        quads.Flush();
    }

    /// <summary>Keeps a small mesh, placed and tinted, to be drawn with others that look the same.</summary>
    public void Gather(Renderer renderer) =>
        gathered.Add(PoseBlender.MeshOf(renderer)!, poses.MatrixOf(renderer.Node), renderer.Color);

    /// <summary>Draws what has been gathered in one call, as the renderer, which looks like all of them, would be drawn.</summary>
    public void DrawGathered(Renderer renderer, in Bounds bounds)
    {
        if (gathered.IsEmpty) return;
        Prepare(renderer, renderer.Texture, Color.White, renderer.Material.TwoSided, bounds).Set(Uniform.Model, Matrix4x4.Identity);
        Gl.FrontFace(Gl.Clockwise);
        gathered.Flush();
    }

    // A square of the city is one mesh, built where it stands. Often only a few of the things on it show.
    bool ChoosePieces(Renderer renderer, Mesh mesh)
    {
        if (setting.Skyline is not { } skyline || renderer is not MeshRenderer { IsStatic: true } || !renderer.Node.Matrix.IsIdentity)
            return false;
        var view = setting.View;
        runs.Clear();
        foreach (ref readonly var piece in library.PiecesOf(mesh).AsSpan())
            if (view.Touches(piece.Bounds) && !skyline.Hides(piece.Bounds)) runs.Add(piece);
        return true;
    }

    /// <param name="bounds">What the drawing takes up in the world, which decides the lamps and shadows that reach it.</param>
    GpuProgram Prepare(Renderer renderer, Texture? texture, Color tint, bool twoSided, in Bounds bounds)
    {
        var material = renderer.Material;
        var shading = setting.Graphics.ShadingOf(material);
        var features = FeaturesOf(renderer, shading, texture is not null, bounds);
        var program = ProgramFor(features);
        program.Use();
        if (informed.Add(program)) SendSetting(program);
        if (Has(features, Features.Lamps)) Lamps.Send(program, bounds);
        if (Has(features, Features.Textured)) SendTextures(program, renderer, texture ?? Texture.White);
        if (material.IsWater) SendRipples(program, renderer);

        var finish = FinishOf(renderer, shading);
        program.Set(Uniform.Finish, finish);
        program.Set(Uniform.Tint, tint);
        program.Set(Uniform.Glow, renderer.Glow);
        program.Set(Uniform.NightGlow, material.NightGlow.Vector * setting.Daylight.Sky.Night);
        program.Set(Uniform.Haze, HazeOn(material));

        Gl.Switch(Gl.Blend, finish.Z < 1);
        Gl.Switch(Gl.CullFace, !twoSided);
        Gl.Switch(Gl.DepthTest, !material.OnTop);
        Gl.DepthMask(material.IsSeeThrough && !material.IsWater ? (byte)0 : (byte)1);
        Gl.Switch(Gl.PolygonOffsetFill, material.DepthBias != 0);
        if (material.DepthBias != 0) Gl.PolygonOffset(-material.DepthBias * 0.5f, -material.DepthBias * 3);
        return program;
    }

    static bool Has(Features features, Features wanted) => (features & wanted) != 0;

    Features FeaturesOf(Renderer renderer, Shading shading, bool textured, in Bounds bounds)
    {
        var material = renderer.Material;
        if (material.IsWater) return Features.Water;
        var features = PoseBlender.IsSkinned(renderer) ? Features.Skinned : 0;
        if (textured) features |= Features.Textured;
        if (textured && material.Blend == Blend.Cutout) features |= Features.Cutout;
        if (textured && material is { AlphaMasksTint: true, Blend: Blend.Opaque }) features |= Features.Masked;
        if (material.GlowTexture is not null && setting.Daylight.Sky.Night > 0) features |= Features.Glowing | Features.Textured;
        if (shading == Shading.Unlit) return features | Features.Unlit;
        if (setting.Shadows?.Reach(bounds) == true) features |= Features.Shadowed | (library.IsFrugal ? Features.Frugal : 0);
        if (setting.View.Orthographic) return features;
        if (shading >= Shading.Glossy && material.Gloss > 0) features |= Features.Glossy;
        return setting.Graphics.Quality >= LeastQualityForLamps && Lamps.Reach(bounds) ? features | Features.Lamps : features;
    }

    GpuProgram ProgramFor(Features features) => programs.TryGetValue(features, out var program)
        ? program
        : programs[features] = new GpuProgram("Surface", features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", "));

    void SendSetting(GpuProgram program)
    {
        program.Set(Uniform.ViewProjection, setting.View.Projection);
        program.Set(Uniform.Eye, setting.View.Eye);
        setting.Daylight.Send(program);
        setting.Shadows?.Send(program, setting.View.Eye);
    }

    void SendTextures(GpuProgram program, Renderer renderer, Texture texture)
    {
        var material = renderer.Material;
        library.Bind(GpuProgram.PictureUnit, texture, isBlended: material.Blend != Blend.Opaque);
        if (material.GlowTexture is { } glow && setting.Daylight.Sky.Night > 0)
            library.Bind(GpuProgram.GlowUnit, glow, isBlended: true);
        var offset = renderer.TextureOffset + material.Scroll * setting.Daylight.Seconds;
        program.Set(Uniform.UvTransform, new Vector4(material.TextureScale, offset.X, offset.Y));
    }

    void SendRipples(GpuProgram program, Renderer renderer) => program.Set(Uniform.Ripples,
        WaveDrift * setting.Daylight.Seconds + new Vector4(renderer.TextureOffset, renderer.BumpOffset.X, renderer.BumpOffset.Y));

    /// <summary>Gloss, reflection, least opacity, and how much of the background the surface hides.</summary>
    Vector4 FinishOf(Renderer renderer, Shading shading)
    {
        var material = renderer.Material;
        if (!material.IsWater)
        {
            var reflection = shading == Shading.Reflective ? material.Gloss : 0;
            var cover = material.Blend != Blend.Additive ? 1 : renderer is Particles or Flare ? FlameCover : 0;
            return new(material.Gloss, reflection, material.IsSeeThrough ? 0 : 1, cover);
        }
        var detail = setting.View.Orthographic ? WaterDetail.Simple : setting.Graphics.Water;
        return new(1, detail == WaterDetail.Simple ? 0.3f : 1, detail == WaterDetail.Refractive ? ShallowWaterOpacity : 1, 1);
    }

    Vector4 HazeOn(Material material) => setting.HazeFrom is { } share && !material.NoFog
        ? new(setting.View.Far * share, 1 / (setting.View.Far * (1 - share)), 0, 0)
        : Vector4.Zero;
}
