/*
 * Builds one OpenGL program from an embedded shader source that is compiled twice, once for each
 * stage, and hands values to it. The constructor links the stages, looks up where each Uniform
 * lives and ties the samplers to fixed texture units. After that a caller calls Use and then Set,
 * because OpenGL writes a uniform into whichever program is current, not into the one that Set is
 * called on.
 */
using System.Text;

namespace Quayside.Desktop;

/// <summary>The values that our shaders take, named as in their source.</summary>
enum Uniform
{
    /// <summary>
    /// The names are looked up as text in the shaders and the values index the locations, so they
    /// must count up from zero without gaps.
    /// </summary>
    ViewProjection, Model, Bones, Tint, UvTransform, Glow, NightGlow, Finish, Ripples,
    Eye, Haze, SunDirection, SunLight, SkyLight, GroundLight, Zenith, Horizon, CloudColor, Clock,
    LampPlaces, LampColors, ShadowMatrix, ShadowArea, MovingShadowArea,
    Right, Up, Forward, Screen,
    Picture, GlowPicture, Noise, StillShadows, MovingShadows,
}

/// <summary>A vertex and a fragment shader, built from one embedded source file with some features switched on.</summary>
sealed unsafe class GpuProgram
{
    /// <summary>
    /// Textures are bound to UploadUnit while they are filled, which leaves those on the sampled
    /// units in place.
    /// </summary>
    public const int PictureUnit = 0, GlowUnit = 1, NoiseUnit = 2, StillShadowUnit = 3, MovingShadowUnit = 4, UploadUnit = 5;

    readonly uint program = Gl.CreateProgram();
    readonly int[] locations;

    public GpuProgram(string file, params IEnumerable<string> features)
    {
        // The features come first, so that both sources can test them.
        var source = string.Concat(features.Select(feature => $"#define {feature}\n")) + Read("Atmosphere") + Read(file);
        // GLSL wants its version before all else. One "between" declaration serves both stages: an
        // output here, an input in the fragment shader.
        Attach(Gl.VertexShader, "#version 330\n#define VERTEX\n#define between out\n" + source);
        Attach(Gl.FragmentShader, "#version 330\n#define between in\n" + source);
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked == 0) throw new InvalidOperationException($"The shader {file} does not link.");

        // A name that the linked program does not use gets -1, and OpenGL ignores values set
        // there.
        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        Use();
        Set(Uniform.Picture, PictureUnit);
        Set(Uniform.GlowPicture, GlowUnit);
        Set(Uniform.Noise, NoiseUnit);
        Set(Uniform.StillShadows, StillShadowUnit);
        Set(Uniform.MovingShadows, MovingShadowUnit);
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(Uniform uniform, int value) => Gl.Uniform1i(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4fv(locations[(int)uniform], 1, &value);

    public void Set(Uniform uniform, Vector3 value, float w = 0) => Set(uniform, new Vector4(value, w));

    public void Set(Uniform uniform, Color value) => Set(uniform, value.Vector);

    // Read by columns, our row-vector matrices arrive transposed, which is the form that the shaders multiply with.
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(locations[(int)uniform], 1, 0, &value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        // Only the elements given are written; later ones of the shader's array keep their former
        // values.
        fixed (Vector4* first = values) Gl.Uniform4fv(locations[(int)uniform], values.Length, first);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values) Gl.UniformMatrix4fv(locations[(int)uniform], values.Length, 0, first);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    void Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // With null for the lengths, the driver reads up to the closing zero.
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0')) Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0) throw new InvalidOperationException($"A shader does not compile: {LogOf(shader)}");
        Gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion and lives as long as the program needs
        // it.
        Gl.DeleteShader(shader);
    }

    static string LogOf(uint shader)
    {
        const int Capacity = 2000;
        var log = stackalloc byte[Capacity];
        int length;
        Gl.GetShaderInfoLog(shader, Capacity, &length, log);
        return Encoding.ASCII.GetString(log, length);
    }

    int Locate(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0')) return Gl.GetUniformLocation(program, text);
    }
}
