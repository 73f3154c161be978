using System.Buffers.Binary;

namespace Quayside.Desktop;

/// <summary>
/// Pictures in the blocks that drivers sample directly: each 4 x 4 pixels in 8 bytes when opaque, 16 with transparency,
/// instead of 64. Each block holds two colours and, for every pixel, which of four mixtures of them it takes; a transparent
/// one adds two alphas and eight mixtures of those.
/// </summary>
static class BlockCompression
{
    public const int Side = 4;
    const int Pixels = Side * Side;

    /// <summary>The bytes of a picture's blocks, a part block at the right and bottom counting whole.</summary>
    public static int Size(int width, int height, bool hasAlpha) =>
        (width + Side - 1) / Side * ((height + Side - 1) / Side) * (hasAlpha ? 16 : 8);

    /// <param name="rgba">Red, green, blue and alpha, a byte each, row after row.</param>
    /// <param name="hasAlpha">Keeps the alpha; without it every pixel comes back opaque.</param>
    /// <param name="onAllCores">Spreads a large picture over every core; otherwise it takes one.</param>
    public static byte[] Compress(byte[] rgba, int width, int height, bool hasAlpha, bool onAllCores = true)
    {
        var blocks = new byte[Size(width, height, hasAlpha)];
        var (rows, rowBytes) = ((height + Side - 1) / Side, blocks.Length / ((height + Side - 1) / Side));
        // A row of blocks a task: a large picture takes a fraction of a second on one core.
        Parallel.For(0, rows, new ParallelOptions { MaxDegreeOfParallelism = onAllCores && rows * width >= 64 * 1024 ? -1 : 1 },
            row => CompressRow(rgba, width, height, row * Side, hasAlpha, blocks.AsSpan(row * rowBytes, rowBytes)));
        return blocks;
    }

    static void CompressRow(ReadOnlySpan<byte> rgba, int width, int height, int top, bool hasAlpha, Span<byte> blocks)
    {
        Span<Vector3> colours = stackalloc Vector3[Pixels];
        Span<byte> alphas = stackalloc byte[Pixels];
        var at = 0;
        for (var left = 0; left < width; left += Side)
        {
            for (var i = 0; i < Pixels; i++)
            {
                // A part block repeats its last row and column, which a sample never reaches.
                var x = Math.Min(left + i % Side, width - 1);
                var y = Math.Min(top + i / Side, height - 1);
                var p = (y * width + x) * 4;
                colours[i] = new(rgba[p], rgba[p + 1], rgba[p + 2]);
                alphas[i] = rgba[p + 3];
            }
            if (hasAlpha)
            {
                WriteAlpha(alphas, blocks.Slice(at, 8));
                at += 8;
            }
            WriteColours(colours, blocks.Slice(at, 8));
            at += 8;
        }
    }

    /// <summary>The pixels that a driver reads from the blocks.</summary>
    public static byte[] Decompress(ReadOnlySpan<byte> blocks, int width, int height, bool hasAlpha)
    {
        var rgba = new byte[width * height * 4];
        Span<Vector3> palette = stackalloc Vector3[4];
        Span<int> alphas = stackalloc int[8];
        var at = 0;
        for (var top = 0; top < height; top += Side)
            for (var left = 0; left < width; left += Side)
            {
                ulong alphaBits = 0;
                if (hasAlpha)
                {
                    AlphaPalette(blocks[at], blocks[at + 1], alphas);
                    alphaBits = BinaryPrimitives.ReadUInt64LittleEndian(blocks[at..]) >> 16;
                    at += 8;
                }
                var (first, second) = (BinaryPrimitives.ReadUInt16LittleEndian(blocks[at..]), BinaryPrimitives.ReadUInt16LittleEndian(blocks[(at + 2)..]));
                ColourPalette(first, second, palette, alwaysFour: hasAlpha);
                var indices = BinaryPrimitives.ReadUInt32LittleEndian(blocks[(at + 4)..]);
                at += 8;
                for (var i = 0; i < Pixels; i++)
                {
                    var (x, y) = (left + i % Side, top + i / Side);
                    if (x >= width || y >= height) continue;
                    var p = (y * width + x) * 4;
                    var colour = palette[(int)(indices >> (2 * i)) & 3];
                    (rgba[p], rgba[p + 1], rgba[p + 2]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
                    rgba[p + 3] = hasAlpha ? (byte)alphas[(int)(alphaBits >> (3 * i)) & 7] : (byte)255;
                }
            }
        return rgba;
    }

    /// <summary>The picture at half the width and height, each pixel the mean of the four that it covers.</summary>
    /// <remarks>An odd last row or column is folded into its neighbour, so no pixel is lost.</remarks>
    public static byte[] Halve(byte[] rgba, int width, int height, out int halfWidth, out int halfHeight, bool onAllCores = true)
    {
        var (w, h) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new byte[w * h * 4];
        Parallel.For(0, h, new ParallelOptions { MaxDegreeOfParallelism = onAllCores && w * h >= 64 * 1024 ? -1 : 1 }, y =>
        {
            var (rowFrom, rowTo) = Span(y, height, h);
            for (var x = 0; x < w; x++)
            {
                var (columnFrom, columnTo) = Span(x, width, w);
                var count = (rowTo - rowFrom) * (columnTo - columnFrom);
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var row = rowFrom; row < rowTo; row++)
                        for (var column = columnFrom; column < columnTo; column++)
                            sum += rgba[(row * width + column) * 4 + c];
                    half[(y * w + x) * 4 + c] = (byte)((sum + count / 2) / count);
                }
            }
        });
        (halfWidth, halfHeight) = (w, h);
        return half;

        static (int From, int To) Span(int half, int whole, int halves) =>
            (half * whole / halves, (half + 1) * whole / halves);
    }

    static void WriteAlpha(ReadOnlySpan<byte> alphas, Span<byte> block)
    {
        byte most = 0, least = 255;
        foreach (var alpha in alphas) (most, least) = (Math.Max(most, alpha), Math.Min(least, alpha));
        block[0] = most;
        block[1] = least;
        ulong bits = 0;
        if (most != least)
        {
            Span<int> palette = stackalloc int[8];
            AlphaPalette(most, least, palette);
            for (var i = 0; i < Pixels; i++) bits |= (ulong)Nearest(palette, alphas[i]) << (3 * i);
        }
        for (var i = 0; i < 6; i++) block[2 + i] = (byte)(bits >> (8 * i));
    }

    static int Nearest(ReadOnlySpan<int> palette, int alpha)
    {
        var (best, bestError) = (0, int.MaxValue);
        for (var i = 0; i < palette.Length; i++)
            if (Math.Abs(palette[i] - alpha) is var error && error < bestError) (best, bestError) = (i, error);
        return best;
    }

    static void AlphaPalette(int first, int second, Span<int> palette)
    {
        palette[0] = first;
        palette[1] = second;
        for (var i = 1; i < 7; i++) palette[i + 1] = ((7 - i) * first + i * second) / 7;
    }

    /// <summary>Two colours along the line on which the block's colours lie most, fitted to them; then the nearest mixture for each pixel.</summary>
    static void WriteColours(ReadOnlySpan<Vector3> colours, Span<byte> block)
    {
        var mean = Vector3.Zero;
        foreach (var colour in colours) mean += colour;
        mean /= Pixels;
        var axis = Axis(colours, mean);
        if (axis == Vector3.Zero)
        {
            // One colour, as most of a painted picture is.
            BinaryPrimitives.WriteUInt16LittleEndian(block, Quantise(mean));
            BinaryPrimitives.WriteUInt16LittleEndian(block[2..], Quantise(mean));
            BinaryPrimitives.WriteUInt32LittleEndian(block[4..], 0);
            return;
        }
        float low = float.MaxValue, high = float.MinValue;
        foreach (var colour in colours)
        {
            var along = Vector3.Dot(colour - mean, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }
        var best = Fit(colours, Quantise(mean + axis * high), Quantise(mean + axis * low));

        // One least-squares pass moves the two colours to where the chosen mixtures want them.
        if (Refit(colours, best.Indices) is var (a, b) && Fit(colours, Quantise(a), Quantise(b)) is var refitted
            && refitted.Error < best.Error)
            best = refitted;
        BinaryPrimitives.WriteUInt16LittleEndian(block, best.First);
        BinaryPrimitives.WriteUInt16LittleEndian(block[2..], best.Second);
        BinaryPrimitives.WriteUInt32LittleEndian(block[4..], best.Indices);
    }

    static Vector3 Axis(ReadOnlySpan<Vector3> colours, Vector3 mean)
    {
        float xx = 0, xy = 0, xz = 0, yy = 0, yz = 0, zz = 0;
        foreach (var colour in colours)
        {
            var d = colour - mean;
            (xx, xy, xz, yy, yz, zz) = (xx + d.X * d.X, xy + d.X * d.Y, xz + d.X * d.Z, yy + d.Y * d.Y, yz + d.Y * d.Z, zz + d.Z * d.Z);
        }
        // From the covariance's longest row: any fixed start can be square to the axis, as (1, 1, 1) is to red and blue.
        Vector3 x = new(xx, xy, xz), y = new(xy, yy, yz), z = new(xz, yz, zz);
        var axis = x.LengthSquared() >= y.LengthSquared() && x.LengthSquared() >= z.LengthSquared() ? x
            : y.LengthSquared() >= z.LengthSquared() ? y : z;
        for (var i = 0; i < 8; i++)
        {
            var length = axis.Length();
            if (length < 1e-6f) return Vector3.Zero;
            axis /= length;
            axis = x * axis.X + y * axis.Y + z * axis.Z;
        }
        if (axis.Length() < 1e-6f) return Vector3.Zero;
        axis = Vector3.Normalize(axis);
        return axis;
    }

    /// <summary>
    /// The block with the larger of the two colours first, which has it read as four mixtures (the other order would
    /// make the last one black); each pixel's nearest mixture, and the squared error of them all.
    /// </summary>
    static (ushort First, ushort Second, uint Indices, float Error) Fit(ReadOnlySpan<Vector3> colours, ushort one, ushort other)
    {
        var (first, second) = (Math.Max(one, other), Math.Min(one, other));
        Span<Vector3> palette = stackalloc Vector3[4];
        ColourPalette(first, second, palette, alwaysFour: true);
        // With two equal colours every pixel takes the first.
        var choices = first == second ? 1 : 4;
        float total = 0;
        uint indices = 0;
        for (var i = 0; i < Pixels; i++)
        {
            var (best, bestError) = (0, float.MaxValue);
            for (var j = 0; j < choices; j++)
                if (Vector3.DistanceSquared(colours[i], palette[j]) is var error && error < bestError) (best, bestError) = (j, error);
            total += bestError;
            indices |= (uint)best << (2 * i);
        }
        return (first, second, indices, total);
    }

    static (Vector3 First, Vector3 Second)? Refit(ReadOnlySpan<Vector3> colours, uint indices)
    {
        // Mixture j lies at this share of the way from the first colour to the second.
        ReadOnlySpan<float> shares = [0, 1, 1 / 3f, 2 / 3f];
        float aa = 0, ab = 0, bb = 0;
        Vector3 ax = Vector3.Zero, bx = Vector3.Zero;
        for (var i = 0; i < Pixels; i++)
        {
            var t = shares[(int)(indices >> (2 * i)) & 3];
            var (a, b) = (1 - t, t);
            (aa, ab, bb) = (aa + a * a, ab + a * b, bb + b * b);
            (ax, bx) = (ax + a * colours[i], bx + b * colours[i]);
        }
        var determinant = aa * bb - ab * ab;
        if (MathF.Abs(determinant) < 1e-6f) return null;
        return ((ax * bb - bx * ab) / determinant, (bx * aa - ax * ab) / determinant);
    }

    static ushort Quantise(Vector3 colour)
    {
        var c = Vector3.Clamp(colour, Vector3.Zero, new(255));
        return (ushort)((int)MathF.Round(c.X * 31 / 255) << 11 | (int)MathF.Round(c.Y * 63 / 255) << 5 | (int)MathF.Round(c.Z * 31 / 255));
    }

    static Vector3 Expand(ushort colour)
    {
        var (r, g, b) = (colour >> 11, colour >> 5 & 63, colour & 31);
        return new(r << 3 | r >> 2, g << 2 | g >> 4, b << 3 | b >> 2);
    }

    /// <param name="alwaysFour">As a transparent block reads its colours, whatever their order.</param>
    static void ColourPalette(ushort first, ushort second, Span<Vector3> palette, bool alwaysFour)
    {
        var (a, b) = (Expand(first), Expand(second));
        palette[0] = a;
        palette[1] = b;
        if (first > second || alwaysFour)
        {
            palette[2] = Vector3.Truncate((2 * a + b) / 3);
            palette[3] = Vector3.Truncate((a + 2 * b) / 3);
        }
        else
        {
            palette[2] = Vector3.Truncate((a + b) / 2);
            palette[3] = Vector3.Zero;
        }
    }
}
