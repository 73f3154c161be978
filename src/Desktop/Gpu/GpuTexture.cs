using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>A picture in the driver's memory.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const uint SamplesAtASlant = 8;
    const uint Opaque = 0xFF000000;

    // Smaller pictures are few and cost little.
    const int LeastCompressed = 64;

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

    GpuTexture(int width, int height, bool hasAlpha, byte[] pixels, uint wrap)
    {
        Upload(Blocks(pixels, width, height, hasAlpha, isQuick: true));
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    // The picture and its smaller copies in blocks, made on another thread while the plain picture is drawn.
    Task<Level[]>? compressing;
    bool isFrugal;

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    /// <param name="premultiply">For pictures that are blended, so that clear pixels do not darken their neighbours.</param>
    /// <param name="isFrugal">Reads one mipmap instead of blending two.</param>
    /// <param name="compress">
    /// Keeps a picture with its smaller copies in 4 x 4 blocks, where the driver can: a quarter of the memory with
    /// transparency, an eighth without. For the scenery, which is seen at a slant and in motion, not for the interface's
    /// lettering and lines.
    /// </param>
    /// <param name="compressLater">
    /// Uploads the picture plain at once, and in blocks once another thread, at a pace that costs no frame, has made them.
    /// </param>
    public static GpuTexture Of(Texture source, bool premultiply, bool isFrugal, bool compress = false, bool compressLater = false)
    {
        var pixels = premultiply ? Premultiplied(source.Pixels) : source.Pixels;
        var canCompress = Gl.HasBlocks && !source.IsTransient && !source.StaysSharp && source.Width >= LeastCompressed && source.Height >= LeastCompressed;
        var hasAlpha = canCompress && (compress || compressLater) && MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, Opaque - 1);
        if (compress && canCompress)
        {
            var compressed = new GpuTexture(source.Width, source.Height, hasAlpha, pixels, source.Repeat ? Gl.Repeat : Gl.ClampToEdge);
            source.DropPixels();
            compressed.ReadMipmaps(isFrugal);
            return compressed;
        }
        var texture = new GpuTexture(source.Width, source.Height, Gl.Rgba8, pixels, source.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        source.DropPixels();
        if (source.IsTransient) return texture;
        texture.MakeMipmaps(isFrugal);
        if (compressLater && canCompress)
        {
            var (width, height) = (source.Width, source.Height);
            texture.isFrugal = isFrugal;
            texture.compressing = Task.Run(() => Blocks(pixels, width, height, hasAlpha, isQuick: false));
        }
        return texture;
    }

    /// <summary>Makes the smaller copies of the picture from the whole one, and has them read.</summary>
    public void MakeMipmaps(bool isFrugal)
    {
        Bind(GpuProgram.UploadUnit);
        Gl.GenerateMipmap(Gl.Texture2D);
        ReadMipmaps(isFrugal);
    }

    void ReadMipmaps(bool isFrugal)
    {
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

    public void Bind(int unit)
    {
        if (compressing is { IsCompleted: true } done)
        {
            compressing = null;
            Upload(done.Result);
            ReadMipmaps(isFrugal);
        }
        Gl.Bind(unit, Name);
    }

    /// <param name="isQuick">Takes every core, rather than one so as to leave the others to the frames being drawn.</param>
    static Level[] Blocks(byte[] pixels, int width, int height, bool hasAlpha, bool isQuick)
    {
        List<Level> levels = [];
        for (; ; )
        {
            levels.Add(new(width, height, hasAlpha, BlockCompression.Compress(pixels, width, height, hasAlpha, isQuick)));
            if (width == 1 && height == 1) return [.. levels];
            pixels = BlockCompression.Halve(pixels, width, height, out width, out height, isQuick);
        }
    }

    void Upload(Level[] levels)
    {
        Bind(GpuProgram.UploadUnit);
        for (var level = 0; level < levels.Length; level++)
        {
            var (width, height, hasAlpha, blocks) = levels[level];
            var format = hasAlpha ? Gl.TransparentBlocks : Gl.OpaqueBlocks;
            fixed (byte* first = blocks) Gl.CompressedTexImage2D(Gl.Texture2D, level, format, width, height, 0, blocks.Length, first);
        }
    }

    readonly record struct Level(int Width, int Height, bool HasAlpha, byte[] Blocks);

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    static byte[] Premultiplied(byte[] straight)
    {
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
