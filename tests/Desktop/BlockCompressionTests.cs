/*
 * Checks block compression by painting small pictures, compressing them and comparing the result
 * with the source or with known bytes. Picture turns a Paint function into RGBA bytes, row by row,
 * which every test here starts from. Two tests cover the round trip and the exact block layout;
 * two more cover Halve, which makes the smaller copies.
 */
using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class BlockCompressionTests
{
    /// <summary>
    /// Gives the colour of one pixel; x runs to the right and y counts the rows in the order they
    /// are stored.
    /// </summary>
    delegate (byte R, byte G, byte B, byte A) Paint(int x, int y);

    static byte[] Picture(int width, int height, Paint paint)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, a) = paint(x, y);
                // Four bytes a pixel: at a width of 30, pixel (2, 1) starts at byte (30 + 2) * 4 =
                // 128.
                new[] { r, g, b, a }.CopyTo(rgba, (y * width + x) * 4);
            }
        return rgba;
    }

    /// <summary>
    /// The formulas stay within a byte for the 30 x 18 picture used below: the highest alpha of the
    /// smoke is 29 * 7 + 17 = 220. A larger picture could wrap round and put hard edges into the
    /// gradients.
    /// </summary>
    static readonly Dictionary<string, Paint> Paintings = new()
    {
        ["flat sea"] = (_, _) => (0x7F, 0xBC, 0xDC, 255),
        ["gradient"] = (x, y) => ((byte)(x * 8), (byte)(y * 8), (byte)(255 - x * 4), 255),
        ["brick and mortar"] = (x, y) => y % 4 == 3 || (x + y / 4 * 4) % 8 == 0 ? ((byte)200, (byte)196, (byte)180, (byte)255) : ((byte)140, (byte)60, (byte)40, (byte)255),
        ["window glow"] = (x, y) => (x / 3 + y / 3) % 2 == 0 ? ((byte)250, (byte)220, (byte)120, (byte)255) : ((byte)30, (byte)34, (byte)44, (byte)255),
        ["leaf cutout"] = (x, y) => ((byte)40, (byte)(100 + x % 7 * 10), (byte)30, (x * x + y * y) % 11 < 5 ? (byte)0 : (byte)255),
        ["smoke"] = (x, y) => ((byte)90, (byte)90, (byte)95, (byte)(x * 7 + y)),
    };

    [Theory]
    [InlineData("flat sea", false, 4)]
    [InlineData("gradient", false, 14)]
    [InlineData("brick and mortar", false, 4)]
    [InlineData("window glow", false, 6)]
    [InlineData("leaf cutout", true, 20)]
    [InlineData("smoke", true, 20)]
    public void Pictures_come_back_close_to_what_was_painted(string painting, bool hasAlpha, int mostError)
    {
        // 30 x 18: whole blocks and part blocks at the right and the bottom.
        const int Width = 30, Height = 18;
        var rgba = Picture(Width, Height, Paintings[painting]);

        var blocks = BlockCompression.Compress(rgba, Width, Height, hasAlpha);
        var back = BlockCompression.Decompress(blocks, Width, Height, hasAlpha);

        // Part blocks take a whole block: 30 x 18 needs 8 x 5 = 40 of them, which is 320 bytes
        // without alpha and 640 with it.
        Assert.Equal(8 * 5 * (hasAlpha ? 16 : 8), blocks.Length);
        // The worst single channel counts, alpha included, so one bad pixel cannot hide in an
        // average.
        var worst = rgba.Zip(back, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(worst, 0, mostError);
        // The cutout's alpha is only 0 or 255, and both must come back exactly, or the edges of
        // the leaves would blur.
        if (painting == "leaf cutout")
            for (var i = 3; i < rgba.Length; i += 4) Assert.Equal(rgba[i], back[i]);
    }

    [Fact]
    public void A_block_is_laid_out_as_the_driver_reads_it()
    {
        // Red in the left half, blue in the right: the larger colour first, then two bits a pixel, row by row.
        var rgba = Picture(4, 4, (x, _) => x < 2 ? ((byte)255, (byte)0, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)255, (byte)128));

        var opaque = BlockCompression.Compress(rgba, 4, 4, hasAlpha: false);
        // Red is F800 and blue 001F in 5-6-5 bits, low byte first. The leftmost pixel has the
        // lowest bits, so a row of 0, 0, 1, 1 is 0x50.
        Assert.Equal<byte>([0x00, 0xF8, 0x1F, 0x00, 0x50, 0x50, 0x50, 0x50], opaque);

        // The alphas, largest first, and three bits a pixel before the colours.
        var transparent = BlockCompression.Compress(rgba, 4, 4, hasAlpha: true);
        // A row of 0, 0, 1, 1 in three bits each is 0x240. Two rows make 0x240240, stored low byte
        // first as 40 02 24, and the other two rows repeat it.
        Assert.Equal<byte>([255, 128, 0x40, 0x02, 0x24, 0x40, 0x02, 0x24], transparent[..8]);
        Assert.Equal(opaque, transparent[8..]);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(8, 2)]
    [InlineData(2, 6)]
    public void Halving_keeps_the_mean_of_the_picture(int width, int height)
    {
        // One clear pixel among opaque ones shows that colours are averaged without regard to
        // alpha: weighting by it would raise the mean red of the 4 x 4 picture from 45 to 46.25,
        // past the limit.
        var rgba = Picture(width, height, (x, y) => ((byte)(x * 30), (byte)(y * 40), 7, (byte)(x + y == 0 ? 0 : 255)));

        var half = BlockCompression.Halve(rgba, width, height, out var w, out var h);

        Assert.Equal((width / 2, height / 2), (w, h));
        for (var c = 0; c < 4; c++)
        {
            var before = Enumerable.Range(0, width * height).Average(i => rgba[i * 4 + c]);
            var after = Enumerable.Range(0, w * h).Average(i => half[i * 4 + c]);
            // The margin of 1 is for rounding to whole bytes.
            Assert.InRange(after, before - 1, before + 1);
        }
    }

    [Theory]
    [InlineData(5, 1, 2, 1)]
    [InlineData(1, 3, 1, 1)]
    [InlineData(3, 3, 1, 1)]
    public void Halving_an_odd_picture_loses_no_pixel(int width, int height, int halfWidth, int halfHeight)
    {
        // Only the last pixel is lit; it must still show in the smaller copy.
        var rgba = Picture(width, height, (x, y) => x == width - 1 && y == height - 1 ? ((byte)255, (byte)255, (byte)255, (byte)255) : default);

        var half = BlockCompression.Halve(rgba, width, height, out var w, out var h);

        // Sizes are halved downwards but never below 1: 5 becomes 2, and 1 stays 1.
        Assert.Equal((halfWidth, halfHeight), (w, h));
        // The last byte is the last pixel's alpha. It would be 0 if the odd row or column had been
        // dropped.
        Assert.True(half[^1] > 0);
    }
}
