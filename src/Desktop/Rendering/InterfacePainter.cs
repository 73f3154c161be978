namespace Quayside.Desktop;

/// <summary>
/// Draws the quads of the last interface pass, from back to front. Small pictures are copied into one large one as they are
/// first seen, so that most of the interface is drawn in a single call.
/// </summary>
sealed unsafe class InterfacePainter(GpuLibrary library)
{
    readonly GpuProgram program = new("Interface");
    readonly QuadBatch batch = new();
    readonly PictureSheet sheet = new(library.IsFrugal);
    readonly List<Rect?> places = [];

    public void Draw(ReadOnlySpan<UiQuad> quads, RenderTarget target)
    {
        program.Use();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        PlaceOnSheet(quads);

        target.Use();
        program.Set(Uniform.Screen, new Vector4(target.Width, target.Height, 0, 0));
        Gl.Enable(Gl.Blend);
        GpuTexture? texture = null;
        Rect? clip = null;
        for (var i = 0; i < quads.Length; i++)
        {
            var quad = quads[i];
            var place = places[i];
            var next = place is null ? library.CopyOf(quad.Texture, isBlended: true) : sheet.Texture;
            if (next != texture || quad.Clip != clip || i == 0)
            {
                batch.Flush();
                (texture, clip) = (next, quad.Clip);
                texture.Bind(GpuProgram.PictureUnit);
                ClipTo(clip, target.Height);
            }
            var uv = place is { } spot ? PictureSheet.Within(spot, quad.Uv) : quad.Uv;
            batch.Add(Corner(quad.TopLeft, uv.X, uv.Y, quad.Tint), Corner(quad.TopRight, uv.XMax, uv.Y, quad.Tint),
                Corner(quad.BottomRight, uv.XMax, uv.YMax, quad.Tint), Corner(quad.BottomLeft, uv.X, uv.YMax, quad.Tint));
        }
        batch.Flush();
        ClipTo(null, target.Height);
    }

    /// <summary>Finds each quad's picture on the sheet, copying it there if it is new; null for those drawn on their own.</summary>
    void PlaceOnSheet(ReadOnlySpan<UiQuad> quads)
    {
        for (var hasCleared = false; ;)
        {
            places.Clear();
            var isFull = false;
            foreach (var quad in quads)
            {
                Rect? place = null;
                if (PictureSheet.Suits(quad) && !isFull)
                {
                    place = sheet.Find(quad.Texture) ?? sheet.Add(quad.Texture, library.CopyOf(quad.Texture, isBlended: true), program);
                    isFull = place is null;
                }
                places.Add(place);
            }

            // Labels come and go, and leave gaps: once the sheet is full, it starts again with what is on the screen now.
            if (!isFull || hasCleared)
            {
                sheet.Finish();
                return;
            }
            sheet.Clear();
            hasCleared = true;
        }
    }

    static Vertex Corner(Vector2 pixel, float u, float v, Color tint) => new(new(pixel, 0), default, new(u, v), tint);

    static void ClipTo(Rect? clip, int screenHeight)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is not { } area) return;
        var (left, bottom) = (Maths.RoundToInt(area.X), Maths.RoundToInt(area.YMax));
        Gl.Scissor(left, screenHeight - bottom,
            Math.Max(Maths.RoundToInt(area.XMax) - left, 0), Math.Max(bottom - Maths.RoundToInt(area.Y), 0));
    }
}

/// <summary>
/// Small pictures of the interface side by side in one texture, in rows. Each lies on a multiple of eight pixels, with a rim of
/// eight copies of its own edge pixels around it, so that its first three mipmaps are its own and its neighbours never bleed in.
/// </summary>
sealed unsafe class PictureSheet(bool isFrugal)
{
    const int Size = 1024;
    const int Rim = 8;
    const int CleanMipmaps = 3;
    const int WidestPicture = 512, TallestPicture = 256;

    // Drawn any smaller, a picture would read mipmaps that have its neighbours in them.
    static readonly float MostShrinking = MathF.Pow(2, CleanMipmaps - GpuTexture.Sharpening);

    readonly RenderTarget target = RenderTarget.Flat(Size, Size);
    readonly Dictionary<Texture, Rect> places = new(ReferenceEqualityComparer.Instance);
    readonly QuadBatch copy = new();
    int x, y, rowHeight;
    bool hasChanged;

    public GpuTexture Texture => target.Texture!;

    /// <summary>Whether a quad can be drawn from the sheet as well as from its own picture.</summary>
    public static bool Suits(in UiQuad quad)
    {
        var texture = quad.Texture;
        if (texture is ModelPicture || texture.Repeat || texture.Width > WidestPicture || texture.Height > TallestPicture) return false;
        var across = quad.Uv.Width * texture.Width / Vector2.Distance(quad.TopLeft, quad.TopRight);
        var down = quad.Uv.Height * texture.Height / Vector2.Distance(quad.TopLeft, quad.BottomLeft);
        return across <= MostShrinking && down <= MostShrinking;
    }

    /// <summary>A picture's place on the sheet, in pixels from its top left.</summary>
    public Rect? Find(Texture texture) => places.TryGetValue(texture, out var place) ? place : null;

    /// <summary>Copies a picture onto the sheet. Returns null if there is no room left.</summary>
    public Rect? Add(Texture texture, GpuTexture copyOf, GpuProgram program)
    {
        var (width, height) = (Aligned(texture.Width + 2 * Rim), Aligned(texture.Height + 2 * Rim));
        if (x + width > Size) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Size) return null;
        var place = new Rect(x + Rim, y + Rim, texture.Width, texture.Height);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));

        // Drawn pixel for pixel; beyond the picture's edge, its edge pixels continue into the rim.
        target.Use();
        program.Set(Uniform.Screen, new Vector4(Size, Size, 0, 0));
        Gl.Disable(Gl.Blend);
        copyOf.Bind(GpuProgram.PictureUnit);
        var (u, v) = ((float)Rim / texture.Width, (float)Rim / texture.Height);
        var (left, top, right, bottom) = (place.X - Rim, place.Y - Rim, place.XMax + Rim, place.YMax + Rim);
        copy.Add(Corner(left, top, -u, -v), Corner(right, top, 1 + u, -v), Corner(right, bottom, 1 + u, 1 + v),
            Corner(left, bottom, -u, 1 + v));
        copy.Flush();
        places[texture] = place;
        hasChanged = true;
        return place;
    }

    /// <summary>Makes the mipmaps of what has been added since the last call.</summary>
    public void Finish()
    {
        if (!hasChanged) return;
        hasChanged = false;
        Texture.MakeMipmaps(isFrugal);
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, CleanMipmaps);
    }

    public void Clear()
    {
        places.Clear();
        (x, y, rowHeight) = (0, 0, 0);
    }

    /// <summary>Where a part of a picture, counted 0..1 from its top left, lies on the sheet, whose rows run from the bottom.</summary>
    public static Rect Within(Rect place, Rect uv) => new(
        (place.X + uv.X * place.Width) / Size, 1 - (place.Y + uv.Y * place.Height) / Size,
        uv.Width * place.Width / Size, -uv.Height * place.Height / Size);

    static int Aligned(int pixels) => (pixels + Rim - 1) / Rim * Rim;

    static Vertex Corner(float x, float y, float u, float v) => new(new(x, y, 0), default, new(u, v), Color.White);
}
