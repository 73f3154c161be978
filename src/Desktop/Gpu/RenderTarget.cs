/*
 * Wraps a framebuffer, the window's or one with its own attachments, and lets callers draw into
 * it, copy it and read it back. The constructor leaves the new framebuffer bound, and Attach works
 * on the bound one, so each factory must finish attaching before anything else is bound. Use
 * directs drawing here, and Clear then acts on whatever Use chose last.
 */
using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>Something to draw into: the window, or a picture off the screen.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer;
    readonly List<uint> renderbuffers = [];

    RenderTarget(int width, int height, uint framebuffer)
    {
        (Width, Height, this.framebuffer) = (width, height, framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn, bottom row first. The window and multisampled targets have none.</summary>
    public GpuTexture? Texture { get; private set; }

    /// <summary>
    /// Zero is OpenGL's name for the window's own framebuffer, which deletion ignores.
    /// </summary>
    public static RenderTarget OfWindow(int width, int height) => new(width, height, 0);

    public static RenderTarget Offscreen(int width, int height)
    {
        var target = new RenderTarget(width, height, Gl.Create(Gl.GenFramebuffers));
        target.Attach(Gl.ColorAttachment, GpuTexture.Blank(width, height));
        // No samples means plain storage, to match the colour texture: attachments must agree in
        // their sample count.
        target.Attach(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        return target;
    }

    /// <summary>A picture to draw into, without depth.</summary>
    public static RenderTarget Flat(int width, int height)
    {
        var target = new RenderTarget(width, height, Gl.Create(Gl.GenFramebuffers));
        target.Attach(Gl.ColorAttachment, GpuTexture.Blank(width, height));
        return target;
    }

    public static RenderTarget Multisampled(int width, int height)
    {
        const int Samples = 4;
        var target = new RenderTarget(width, height, Gl.Create(Gl.GenFramebuffers));
        // Colour goes into a renderbuffer, so Texture stays null and the picture is had through
        // CopyTo.
        target.Attach(Gl.ColorAttachment, Gl.Rgba8, Samples);
        target.Attach(Gl.DepthAttachment, Gl.Depth24, Samples);
        return target;
    }

    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(size, size, Gl.Create(Gl.GenFramebuffers));
        target.Attach(Gl.DepthAttachment, GpuTexture.ForShadows(size));
        // Without a colour attachment, drawing and reading colour must be switched off for the
        // framebuffer to be complete. It remembers this itself.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Use() => Use(new Rect(0, 0, Width, Height));

    /// <summary>Directs drawing and clearing to an area, counted from the bottom left.</summary>
    public void Use(Rect area)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        // Fractions are cut off, but a side never falls below one pixel: a width of 0.4 becomes 1.
        var (x, y, width, height) = ((int)area.X, (int)area.Y, Math.Max((int)area.Width, 1), Math.Max((int)area.Height, 1));
        Gl.Viewport(x, y, width, height);
        Gl.Scissor(x, y, width, height);
        // The viewport does not limit clearing, the scissor does. It is needed only when the area
        // differs from the whole target.
        Gl.Switch(Gl.ScissorTest, x != 0 || y != 0 || width != Width || height != Height);
    }

    public static void Clear(Color? color)
    {
        // Clearing obeys the depth mask, so depth would stay as it was if the last drawing had
        // turned writing off.
        Gl.DepthMask(1);
        if (color is { } c) Gl.ClearColor(c.R, c.G, c.B, c.A);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    public void CopyTo(RenderTarget other)
    {
        // Use binds the other target for both reading and drawing, so this one must be bound for
        // reading afterwards. It also lifts a scissor that would crop the copy.
        other.Use();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        // A multisampled source is resolved by this copy, for which OpenGL demands equal sizes.
        var filter = Width == other.Width && Height == other.Height ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, Gl.ColorBit, filter);
    }

    /// <summary>What was drawn, as an ordinary picture: top row first, with straight alpha.</summary>
    public Texture Read()
    {
        Use();
        var pixels = new byte[Width * Height * 4];
        fixed (byte* first = pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        var rows = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        // Reversing everything and then each row flips the picture upside down: rows AB, CD become
        // DC, BA and then CD, AB.
        rows.Reverse();
        for (var y = 0; y < Height; y++) rows.Slice(y * Width, Width).Reverse();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Divides the colour by its alpha: 64 at alpha 128 gives 127. Zero cannot divide, and
            // 255 would change nothing.
            if (pixels[i + 3] is 0 or 255) continue;
            for (var c = i; c < i + 3; c++) pixels[c] = (byte)Math.Min(pixels[c] * 255 / pixels[i + 3], 255);
        }
        return new Texture("photo", Width, Height, () => pixels);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        foreach (var buffer in renderbuffers) Gl.Delete(Gl.DeleteRenderbuffers, buffer);
        // The texture goes with its target, so nobody may draw with it after this.
        Texture?.Dispose();
    }

    void Attach(uint attachment, GpuTexture texture)
    {
        Texture = texture;
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
    }

    void Attach(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
