namespace Quayside.Desktop;

/// <summary>Where the 3D view is drawn when it cannot go straight to the screen: to be scaled, smoothed or drained of colour.</summary>
sealed unsafe class Darkroom(GpuLibrary library)
{
    readonly Lazy<GpuProgram> plain = new(() => new("Develop"));
    readonly Lazy<GpuProgram> filtering = new(() => new("Develop", "SMOOTH"));
    RenderTarget? film;
    RenderTarget? samples;
    RenderTarget? exposing;
    bool smooth;
    float grey;

    /// <summary>A graphics card smooths edges by multisampling; the processor is quicker with a filter afterwards.</summary>
    bool Multisamples => !library.IsFrugal;

    /// <summary>Gives the target for the 3D view, which may be the screen itself.</summary>
    public RenderTarget Begin(RenderTarget screen, float scale, bool smoothEdges, float greyness)
    {
        (smooth, grey) = (smoothEdges, greyness);
        if (scale == 1 && !smooth && grey == 0) return screen;
        var (width, height) = (Math.Max((int)(screen.Width * scale), 1), Math.Max((int)(screen.Height * scale), 1));
        if (film is null || film.Width != width || film.Height != height)
        {
            film?.Dispose();
            samples?.Dispose();
            (film, samples) = (RenderTarget.Offscreen(width, height), null);
        }
        return exposing = smooth && Multisamples ? samples ??= RenderTarget.Multisampled(width, height) : film;
    }

    /// <summary>Puts the view on the screen, if it is not there yet.</summary>
    public void Develop(RenderTarget screen)
    {
        if (exposing is null || film is null) return;
        if (exposing != film) exposing.CopyTo(film);
        exposing = null;
        var filters = smooth && !Multisamples;
        if (!filters && grey == 0)
        {
            film.CopyTo(screen);
            return;
        }
        screen.Use();
        var program = (filters ? filtering : plain).Value;
        program.Use();
        program.Set(Uniform.Screen, new Vector4(1f / film.Width, 1f / film.Height, grey, screen.Height % 2));
        film.Texture!.Bind(GpuProgram.PictureUnit);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        library.CoverScreen();
    }
}
