using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>A picture in the driver's memory.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const uint SamplesAtASlant = 8;

    // Sharper than usual: streets and fronts are mostly seen at a slant, and icons a little under their size.
    public const float Sharpening = -0.55f;

    GpuTexture(int width, int height, uint format, ReadOnlySpan<byte> pixels, uint wrap)
    {
        Bind(GpuProgram.UploadUnit);
        var (channels, type) = format == Gl.Rgba8 ? (Gl.Rgba, Gl.UnsignedByte) : (Gl.Depth, Gl.UnsignedShort);
        fixed (byte* first = pixels) Gl.TexImage2D(Gl.Texture2D, 0, format, width, height, 0, channels, type, first);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    /// <param name="premultiply">For pictures that are blended, so that clear pixels do not darken their neighbours.</param>
    /// <param name="isFrugal">Reads one mipmap instead of blending two.</param>
    public static GpuTexture Of(Texture source, bool premultiply, bool isFrugal)
    {
        var pixels = premultiply ? Premultiplied(source.Pixels) : source.Pixels;
        var texture = new GpuTexture(source.Width, source.Height, Gl.Rgba8, pixels, source.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        source.DropPixels();
        if (!source.IsTransient) texture.MakeMipmaps(isFrugal);
        return texture;
    }

    /// <summary>Makes the smaller copies of the picture from the whole one, and has them read.</summary>
    public void MakeMipmaps(bool isFrugal)
    {
        Bind(GpuProgram.UploadUnit);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, isFrugal ? Gl.NearestMipmap : Gl.BlendedMipmaps);
        Gl.TexParameterf(Gl.Texture2D, Gl.MipmapBias, Sharpening);
        if (!Gl.IsSoftware) Gl.TexParameteri(Gl.Texture2D, Gl.Anisotropy, SamplesAtASlant);
    }

    public static GpuTexture Blank(int width, int height) => new(width, height, Gl.Rgba8, default, Gl.ClampToEdge);

    /// <summary>A depth picture whose samples say how much of a point is in the light.</summary>
    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(size, size, Gl.Depth16, default, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind(int unit) => Gl.Bind(unit, Name);

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    static byte[] Premultiplied(byte[] straight)
    {
        const uint Opaque = 0xFF000000;
        if (!MemoryMarshal.Cast<byte, uint>(straight).ContainsAnyInRange(0u, Opaque - 1)) return straight;
        byte[] pixels = [.. straight];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] == 255) continue;
            for (var c = i; c < i + 3; c++) pixels[c] = (byte)((pixels[c] * pixels[i + 3] + 127) / 255);
        }
        return pixels;
    }
}
