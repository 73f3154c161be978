namespace Quayside.Desktop;

/// <summary>Draws the quads of the last interface pass, joining neighbours that share a picture.</summary>
sealed unsafe class InterfacePainter(GpuLibrary library)
{
    readonly GpuProgram program = new("Interface");
    readonly QuadBatch batch = new();

    public void Draw(ReadOnlySpan<UiQuad> quads, RenderTarget target)
    {
        target.Use();
        program.Use();
        program.Set(Uniform.Screen, new Vector4(target.Width, target.Height, 0, 0));
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Texture? texture = null;
        Rect? clip = null;
        foreach (var quad in quads)
        {
            if (quad.Texture != texture || quad.Clip != clip)
            {
                batch.Flush();
                (texture, clip) = (quad.Texture, quad.Clip);
                library.Bind(GpuProgram.PictureUnit, texture, isBlended: true);
                ClipTo(clip, target.Height);
            }
            var uv = quad.Uv;
            batch.Add(Corner(quad.TopLeft, uv.X, uv.Y, quad.Tint), Corner(quad.TopRight, uv.XMax, uv.Y, quad.Tint),
                Corner(quad.BottomRight, uv.XMax, uv.YMax, quad.Tint), Corner(quad.BottomLeft, uv.X, uv.YMax, quad.Tint));
        }
        batch.Flush();
        ClipTo(null, target.Height);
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
