/*
 * Picks a system font for each word and shapes the word into glyphs measured in font sizes.
 * TextLayout asks For for a face, calls Shape on it, and later draws the run with that face's
 * Typeface and Width. Faces stay in static caches for the whole process, where a family that could
 * not be opened is remembered as null. Threads may share a face, so its font is used under a lock.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quayside.Engine;

/// <summary>Glyphs and their places along a base line, for a font size of 1.</summary>
sealed record ShapedRun(Face Face, ushort[] Glyphs, SKPoint[] Places, float Width);

/// <summary>One font file of the system, loaded once for the process.</summary>
sealed class Face
{
    /// <summary>
    /// Results are divided by this size, so an advance of 256 becomes 0.5 font sizes.
    /// </summary>
    const float ShapingSize = 512;
    const string Western = "DejaVu Sans";
    const string Japanese = "Noto Sans CJK JP";
    const string Chinese = "Noto Sans CJK TC";

    // Brings the broad western family down to the width of the usual one, for which it stands in.
    const float Narrowed = 0.82f;

    /// <summary>
    /// The key is the whole Font, so one family in two widths makes two faces. Lazy lets threads
    /// that race for a key open it just once.
    /// </summary>
    static readonly ConcurrentDictionary<Font, Lazy<Face?>> Loaded = new();
    static readonly ConcurrentDictionary<(int Character, bool Bold), Face?> Substitutes = new();
    static readonly Lazy<Face> LastResort = new(() => new Face(SKTypeface.Default, 1));

    readonly SKFont font;
    readonly Lazy<SKShaper> shaper;

    Face(SKTypeface typeface, float width)
    {
        Width = width;
        Typeface = typeface;
        font = new SKFont(typeface, ShapingSize);
        shaper = new Lazy<SKShaper>(() => new SKShaper(typeface));
    }

    public SKTypeface Typeface { get; }
    public float Width { get; }

    /// <summary>The best face for a word: one that has all its letters, so that a word is never set in two fonts.</summary>
    public static Face For(string word, Font wanted, Lettering lettering)
    {
        // Only the first character is tested, so the word must not be empty. TextLayout passes
        // East Asian characters one at a time.
        if (Scripts.IsEastAsian(word[0])) wanted = wanted with { Family = lettering == Lettering.Japanese ? Japanese : Chinese };
        else if (lettering == Lettering.Turkish && wanted.Family == Japanese) wanted = new Font(Western, wanted.IsBold, Narrowed);
        if (Load(wanted) is { } face && face.Has(word)) return face;
        var western = Load(new Font(Western, wanted.IsBold, Scripts.IsArabic(word[0]) ? 1 : Narrowed));
        if (western is not null && western.Has(word)) return western;
        // The highest code point speaks for the word: in "a→" the arrow (8594) wins over the
        // letter (97), and the system is asked for a family that has it.
        var rarest = word.EnumerateRunes().Max().Value;
        return Substitutes.GetOrAdd((rarest, wanted.IsBold), FindSubstitute) ?? western ?? LastResort.Value;
    }

    public ShapedRun Shape(string text, bool rightToLeft)
    {
        if (Typeface.GlyphCount == 0) return new ShapedRun(this, [], [], 0);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        // Fills in only what is still unset, so the direction has to be given first.
        buffer.GuessSegmentProperties();
        lock (font)
        {
            var shaped = shaper.Value.Shape(buffer, font);
            var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
            // Only x is narrowed: 256 at a Width of 0.82 becomes 0.41. The shaping font has full
            // width, and drawing narrows the glyphs by the same factor.
            var places =
                Array.ConvertAll(shaped.Points, point => new SKPoint(point.X * Width / ShapingSize, point.Y / ShapingSize));
            return new ShapedRun(this, glyphs, places, shaped.Width * Width / ShapingSize);
        }
    }

    bool Has(string text)
    {
        lock (font) return font.ContainsGlyphs(text);
    }

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static Face? Load(Font font) => Loaded.GetOrAdd(font, key => new Lazy<Face?>(() => Open(key))).Value;

    static Face? Open(Font font)
    {
        var typeface = SKFontManager.Default.MatchFamily(font.Family, StyleOf(font.IsBold));
        // The manager may offer another family instead, so only an exact name counts.
        if (typeface?.FamilyName == font.Family) return new Face(typeface, font.Width);
        MissingFonts.Report(font.Family);
        return null;
    }

    static Face? FindSubstitute((int Character, bool Bold) key)
    {
        var family = SKFontManager.Default.MatchCharacter(key.Character)?.FamilyName;
        return family is null ? null : Load(new Font(family, key.Bold));
    }
}

/// <summary>Names the package of a font that the system lacks, once.</summary>
static class MissingFonts
{
    static readonly ConcurrentDictionary<string, bool> Reported = new();

    public static void Report(string family)
    {
        // Both CJK families map to one package, so lacking both gives a single message.
        var package = family.Contains("CJK") ? "fonts-noto-cjk" : family.StartsWith("DejaVu") ? "fonts-dejavu-core" : family;
        if (Reported.TryAdd(package, true))
            Console.Error.WriteLine($"A font is missing and some text may look wrong: install {package}.");
    }
}
