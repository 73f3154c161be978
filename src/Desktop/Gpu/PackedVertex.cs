using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>A corner as the driver keeps it: the normal in ten bits an axis, the rest as the game gives it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PackedVertex(Vector3 position, uint normal, Vector2 uv, uint rgba)
{
    const float Steps = 511;

    readonly Vector3 position = position;
    readonly uint normal = normal;
    readonly Vector2 uv = uv;
    readonly uint rgba = rgba;

    public PackedVertex(in Vertex corner) : this(in Plain(corner)) { }

    PackedVertex(in PlainVertex corner) : this(corner.Position, Pack(corner.Normal), corner.Uv, corner.Rgba) { }

    public static void Pack(ReadOnlySpan<Vertex> corners, Span<PackedVertex> packed)
    {
        var plain = MemoryMarshal.Cast<Vertex, PlainVertex>(corners);
        for (int i = 0; i < plain.Length; i++) packed[i] = new(in plain[i]);
    }

    /// <summary>A corner of a mesh, moved by a matrix and tinted, in one go: the same as packing the moved and tinted vertex.</summary>
    public static PackedVertex Placed(in Vertex corner, in Matrix4x4 matrix, Color tint, bool isTinted)
    {
        ref readonly var plain = ref Plain(corner);
        var rgba = isTinted ? Tinted(plain.Rgba, tint) : plain.Rgba;
        return new(Vector3.Transform(plain.Position, matrix), Pack(Vector3.TransformNormal(plain.Normal, matrix)), plain.Uv, rgba);
    }

    static uint Pack(Vector3 normal)
    {
        var steps = Vector3.Round(Vector3.Clamp(normal, -Vector3.One, Vector3.One) * Steps);
        return ((uint)(int)steps.X & 0x3FF) | ((uint)(int)steps.Y & 0x3FF) << 10 | ((uint)(int)steps.Z & 0x3FF) << 20;
    }

    // As a vertex's colour is read, multiplied and written back.
    static uint Tinted(uint rgba, Color tint)
    {
        var colour = new Vector4((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24)) / 255 * tint.Vector;
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    static ref readonly PlainVertex Plain(in Vertex corner) =>
        ref MemoryMarshal.AsRef<PlainVertex>(MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in corner)));

    /// <summary>The fields of <see cref="Vertex"/> in their order, readable here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct PlainVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba);
}
