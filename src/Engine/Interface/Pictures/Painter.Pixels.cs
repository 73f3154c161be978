/*
 * Runs a paint callback on a Skia canvas and returns the picture as RGBA bytes with straight
 * alpha, and translates brushes, colours and paths into Skia's objects. Paint lets Skia draw
 * premultiplied pixels directly into the array; unless the result is fully opaque, Straighten and
 * then ColourTheClearPixels rework it in place. PaintOf and Parse serve the shape methods, which
 * own and dispose what they get.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quayside.Engine;

public sealed partial class Painter
{
    const uint Opaque = 0xFF000000;

    internal static byte[] Paint(int width, int height, Action<Painter> paint)
    {
        // The array starts with arbitrary content, which the Clear below has to wipe before
        // painting.
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        // Skia writes through a raw address, so the array must not move until the surface is
        // disposed at the end of the try block.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject());
            surface.Canvas.Clear(SKColors.Transparent);
            paint(new Painter(surface.Canvas, width, height));
        }
        finally
        {
            pin.Free();
        }
        // Alpha is the top byte of each little-endian uint, so a value below Opaque means a pixel
        // that is not solid. The order of the next two steps matters: clear pixels copy colours
        // that must already be straight.
        if (!MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, Opaque - 1)) return pixels;
        Straighten(pixels);
        ColourTheClearPixels(pixels, width);
        return pixels;
    }

    internal static void SavePng(Texture texture, string path)
    {
        using var image = ImageOf(texture);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    internal static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Rounds to the nearest step: 0.5 becomes 128, and the clamp keeps 1 at 255.
    /// </summary>
    static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);

    static SKImageInfo StraightAlpha(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static SKImage ImageOf(Texture texture) => SKImage.FromPixelCopy(StraightAlpha(texture.Width, texture.Height), texture.Pixels);

    static void Straighten(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha is 0 or 255) continue;
            // Undoes the premultiplication, rounded to nearest: 64 at alpha 128 becomes 16384 /
            // 128 = 128. The limit keeps the cast from wrapping round.
            for (var c = i; c < i + 3; c++) pixels[c] = (byte)Math.Min((pixels[c] * 255 + alpha / 2) / alpha, 255);
        }
    }

    // Filtering mixes clear pixels into the edge of a shape. Left black they would give it a dark fringe, so each takes the
    // colour of a painted pixel beside, above or below it.
    static void ColourTheClearPixels(byte[] bytes, int width)
    {
        const uint Colour = 0x00FFFFFF;
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        // Holds the latest painted pixel in reading order, which covers the neighbour on the left;
        // white serves until one is found. Filled pixels keep alpha 0, so they never pass for
        // painted ones later in the scan.
        var last = Colour;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] > Colour) last = pixels[i];
            else if (i + 1 < pixels.Length && pixels[i + 1] > Colour) pixels[i] = pixels[i + 1] & Colour;
            else if (i + width < pixels.Length && pixels[i + width] > Colour) pixels[i] = pixels[i + width] & Colour;
            else if (i >= width && pixels[i - width] > Colour) pixels[i] = pixels[i - width] & Colour;
            else pixels[i] = last & Colour;
        }
    }

    static SKPath Parse(string svg)
    {
        var path = SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException($"Not an SVG path: {svg}", nameof(svg));
        // Makes a contour inside another a hole whichever way round it is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    static SKPaint PaintOf(Brush brush)
    {
        // The paint keeps its own references to the shader, blur and dashes, so these handles can
        // be released on return.
        using var gradient = GradientOf(brush);
        using var blur = brush.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur) : null;
        using var dashes = brush.Dashes is null ? null : SKPathEffect.CreateDash(brush.Dashes, 0);
        return new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(brush.Color),
            IsStroke = brush.StrokeWidth > 0,
            StrokeWidth = brush.StrokeWidth,
            StrokeCap = brush.SquareEnds ? SKStrokeCap.Butt : SKStrokeCap.Round,
            StrokeJoin = brush.SquareEnds ? SKStrokeJoin.Miter : SKStrokeJoin.Round,
            Shader = gradient,
            MaskFilter = blur,
            PathEffect = dashes,
            BlendMode = brush.Mode switch
            {
                BrushMode.Erase => SKBlendMode.DstOut,
                BrushMode.Replace => SKBlendMode.Src,
                BrushMode.Multiply => SKBlendMode.Multiply,
                BrushMode.Add => SKBlendMode.Plus,
                BrushMode.OntoPaint => SKBlendMode.SrcATop,
                _ => SKBlendMode.SrcOver,
            },
        };
    }

    static SKShader? GradientOf(Brush brush)
    {
        if (brush.Gradient is null) return null;
        var colors = Array.ConvertAll(brush.Gradient, ToSkia);
        var from = new SKPoint(brush.From.X, brush.From.Y);
        // Only a radial brush sets a radius. Clamp carries the end colours on beyond the gradient.
        return brush.Radius > 0
            ? SKShader.CreateRadialGradient(from, brush.Radius, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, new SKPoint(brush.To.X, brush.To.Y), colors, SKShaderTileMode.Clamp);
    }
}
