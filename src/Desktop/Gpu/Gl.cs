/*
 * Binds the driver's functions to static function pointers and adds small helpers that hide the
 * raw pointers and sizes. The first use of a static member runs the initialisers from top to
 * bottom: Library is loaded, then Find resolves each entry point by name, then IsSoftware and
 * HasBlocks question the driver through pointers set above them. That order matters, and so does
 * having the context current by then. The calls share the context's state: what was last bound or
 * enabled decides what a later upload, draw or setting acts on.
 */
using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes on the window's context. Raylib's own drawing layer has no 32-bit indices,
/// depth comparison or polygon offset, so we go to the driver. A window must be open before the first use.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// These are compile-time constants, so reading them doesn't run the static initialisers and
    /// needs no context.
    /// </summary>
    public const uint Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901, LessOrEqual = 0x203;
    /// <summary>
    /// As source and destination factors, these two suit colours already multiplied by their alpha:
    /// at an alpha of 0.25, the source is added whole to 0.75 of what was there.
    /// </summary>
    public const uint One = 1, OneMinusSourceAlpha = 0x303;
    public const uint CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    public const uint DepthBit = 0x100, ColorBit = 0x4000, RendererName = 0x1F01;
    /// <summary>
    /// PackedSigned puts three signed 10-bit parts and one of 2 bits into four bytes, so an
    /// attribute of this type is described with a size of 4, as GpuMesh does for slot 1.
    /// </summary>
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406, PackedSigned = 0x8D9F;
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint Texture2D = 0xDE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// The two mipmap filters are valid only for MinFilter; MagFilter takes Nearest or Linear.
    /// NearestMipmap samples smoothly within the one closest level, while BlendedMipmaps also mixes
    /// the two closest.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, NearestMipmap = 0x2701, BlendedMipmaps = 0x2703;
    /// <summary>
    /// Anisotropy comes from an extension and isn't part of core 3.3, so a driver may reject it.
    /// </summary>
    public const uint Anisotropy = 0x84FE, MipmapBias = 0x8501, MaxLevel = 0x813D;
    /// <summary>
    /// With CompareMode set to CompareToTexture, sampling a depth texture yields the outcome of a
    /// depth comparison instead of the stored depth.
    /// </summary>
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;
    /// <summary>
    /// The formats of BlockCompression's 8-byte and 16-byte blocks. They come from an extension, so
    /// HasBlocks must be true before a texture is uploaded in them.
    /// </summary>
    public const uint OpaqueBlocks = 0x83F0, TransparentBlocks = 0x83F3;
    public const uint CompressedFormatCount = 0x86A2, CompressedFormats = 0x86A3;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this handle for each of them.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The signatures here are unchecked casts. Parameter types, their order and the return type
    /// must match the driver's function exactly, or the call corrupts its arguments instead of
    /// failing to compile.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Clearing obeys the scissor rectangle while ScissorTest is on, and leaves depth untouched
    /// while DepthMask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes effect on filled triangles only while PolygonOffsetFill is enabled. The first number
    /// scales with the triangle's slope in depth, the second with the smallest depth step.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// Blocks until the driver has completed all earlier commands, whereas Flush only sends them on
    /// their way.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// The text is zero-terminated and belongs to the driver, so callers copy it and never free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// Rows arrive from the bottom of the picture upwards.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// The ElementBuffer binding is stored in the bound vertex array, but the ArrayBuffer binding
    /// is not. So a vertex array must be bound before its index buffer, as GpuMesh does.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call, so bind that first. The
    /// byte asks for integers to be scaled to fractions, making an unsigned 255 read as 1.0; the
    /// last argument is a byte offset into the buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// The nint array holds byte offsets into the bound index buffer, not index numbers: a run
    /// starting at index 300 begins at byte 600 with two-byte indices and at 1200 with four-byte
    /// ones.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf =
        (delegate* unmanaged<uint, uint, float, void>)Find("glTexParameterf");
    /// <summary>
    /// The last int is the byte count, which must agree with the format and size: 10 x 6 opaque
    /// pixels make 3 x 2 blocks, so 48 bytes, as BlockCompression.Size works out.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void> CompressedTexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void>)Find("glCompressedTexImage2D");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// Copies from the framebuffer bound for reading to the one bound for drawing. Depth can be
    /// copied only with the Nearest filter, and a multisampled source needs rectangles of equal
    /// size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    /// <summary>
    /// A null lengths array tells the driver that each source text ends in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Gives -1 for a name that the linked program doesn't use; the uniform setters silently ignore
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    /// <summary>
    /// Like the other uniform setters, writes to the program last passed to UseProgram. A sampler
    /// takes the texture unit's number here, not the texture's name.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    /// <summary>
    /// Matrix4x4 stores its floats row by row for row vectors, while shaders read column by column.
    /// Passing 0 for the transpose byte therefore gives a matrix that a shader multiplies from the
    /// left of a column vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static void Switch(uint feature, bool on)
    {
        if (on) Enable(feature);
        else Disable(feature);
    }

    /// <summary>
    /// Works for any of the Gen functions, since they share one signature: a count and a place to
    /// write the names. The caller owns the name and gives it back through Delete with the matching
    /// function.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The driver ignores the name 0, so GpuMesh can pass its weights buffer here even when the
    /// mesh had no weights.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Leaves the unit active, so later TexParameteri or TexImage2D calls on Texture2D act on this
    /// texture. Units are numbered consecutively: unit 2 is 0x84C0 + 2 = 0x84C2.
    /// </summary>
    public static void Bind(int unit, uint texture)
    {
        ActiveTexture(Texture0 + (uint)unit);
        BindTexture(Texture2D, texture);
    }

    /// <summary>
    /// Replaces the whole contents of whichever buffer is bound to the target, so bind it first. An
    /// empty span leaves a buffer of zero bytes.
    /// </summary>
    public static void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        // The size is in bytes: 1,000 ushort indices make 2,000. The driver copies the data before
        // returning, so pinning for the call is enough and GpuMesh can return its rented arrays
        // straight afterwards.
        fixed (T* start = data) BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>True when the processor draws, which makes some ways of smoothing far dearer than on a graphics card.</summary>
    public static bool IsSoftware { get; } = Marshal.PtrToStringUTF8((nint)GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe"));

    /// <summary>Whether the driver samples pictures kept in 4 x 4 blocks, which take a quarter or an eighth of the memory.</summary>
    public static bool HasBlocks { get; } = Formats().Contains((int)OpaqueBlocks) && Formats().Contains((int)TransparentBlocks);

    static int[] Formats()
    {
        // The count has to be asked for first, because the driver writes that many ints through
        // the second pointer without knowing the array's length.
        int count;
        GetIntegerv(CompressedFormatCount, &count);
        var formats = new int[count];
        fixed (int* first = formats) GetIntegerv(CompressedFormats, first);
        return formats;
    }

    static nint Find(string name)
    {
        // Direct exports are tried first because Windows' library exports only the oldest
        // functions, and its look-up function doesn't return those; newer ones come only from the
        // look-up, which there needs a current context.
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
