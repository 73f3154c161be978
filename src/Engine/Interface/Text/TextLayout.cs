/*
 * Turns a TextBlock into positioned lines that can be measured and drawn. Of splits the text into
 * paragraphs and shaped pieces once, then breaks them into lines at smaller and smaller sizes
 * until they fit. This needs no new shaping, because widths are kept in font sizes. The
 * constructor then settles the placement and puts each line's pieces into visual order, which Draw
 * relies on as it walks from left to right.
 */
using SkiaSharp;

namespace Quayside.Engine;

/// <summary>A text broken into lines, shaped, and shrunk to its room.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.25f;
    const float BaseLine = 0.98f;
    const float ShrinkStep = 0.94f;
    /// <summary>
    /// Shrinking ends at the first size at or below this share: after 15 steps of 0.94, at about
    /// 0.395 of the size asked for. The text is then used even if it does not fit.
    /// </summary>
    const float SmallestScale = 0.4f;

    /// <summary>A stretch of one face, colour and direction. Widths count in font sizes until they are drawn.</summary>
    sealed record Piece(ShapedRun Run, Color? Color, int Level, bool IsSpace, bool MayStartLine);

    /// <summary>
    /// The pieces stand in reading order until the constructor reorders them.
    /// </summary>
    sealed record Line(List<Piece> Pieces, float Width);

    readonly List<Line> lines;
    readonly float fontSize;
    readonly float alignment;

    TextLayout(List<Line> lines, float fontSize, Align align)
    {
        this.lines = lines;
        this.fontSize = fontSize;
        // A text that begins right to left keeps to the right where others keep to the left: its lines, and itself in its room.
        var rightToLeft = lines[0].Pieces is [{ Level: > 0 }, ..];
        // Relies on the order of Align, three to a row: Left (3) + 2 is Right (5).
        Placement = rightToLeft && align.Fraction().X == 0 ? align + 2 : align;
        alignment = Placement.Fraction().X;
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * fontSize;
        // Has to come after the direction test above, which needs the first piece in reading
        // order.
        foreach (var line in lines) Scripts.Reorder(line.Pieces, piece => piece.Level);
    }

    public Vector2 Size { get; }

    /// <summary>Where the text sits in its rectangle.</summary>
    public Align Placement { get; }

    public static TextLayout Of(TextBlock block)
    {
        var paragraphs = Paragraphs(block);
        var room = new Vector2(block.Room.X > 0 ? block.Room.X : float.MaxValue, block.Room.Y > 0 ? block.Room.Y : float.MaxValue);
        for (var size = block.Size; ; size *= ShrinkStep)
        {
            var lines = new List<Line>();
            // Each size starts from the same pieces, since Break copies ranges of them into new
            // lists and leaves the paragraphs unchanged.
            foreach (var paragraph in paragraphs)
                Break(paragraph, block.Wrap ? room.X / size : float.MaxValue, lines, !block.Verbatim);

            // The gap above the first line and below the last may hang out of the room.
            var height = (lines.Count - 1) * LineHeight + 1;
            // One pixel of overhang is allowed. Three lines at size 20 count as 3.5 * 20 = 70
            // pixels high here, though Size reports 75.
            var fits = lines.Max(line => line.Width) * size <= room.X + 1 && height * size <= room.Y + 1;
            if (fits || size <= block.Size * SmallestScale) return new TextLayout(lines, size, block.Align);
        }
    }

    public void Draw(SKCanvas canvas, Vector2 corner, SKPaint paint)
    {
        // Kept because the loop overwrites the paint's colour, and pieces without a colour need
        // this one back.
        var plain = paint.Color;
        for (var row = 0; row < lines.Count; row++)
        {
            // A line of 60 pixels in a block of 100 starts at 20 when centred.
            var x = corner.X + (Size.X - lines[row].Width * fontSize) * alignment;
            var y = corner.Y + (row * LineHeight + BaseLine) * fontSize;
            foreach (var piece in lines[row].Pieces)
            {
                // Strokes ignore markup, so an outline has one colour throughout.
                paint.Color = piece.Color is { } color && !paint.IsStroke ? Painter.ToSkia(color) : plain;
                if (!piece.IsSpace) Draw(canvas, piece.Run, x, y, paint);
                x += piece.Run.Width * fontSize;
            }
        }
    }

    void Draw(SKCanvas canvas, ShapedRun run, float x, float y, SKPaint paint)
    {
        if (run.Glyphs.Length == 0) return;
        using var font = new SKFont(run.Face.Typeface, fontSize, run.Face.Width) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        // The places were narrowed when shaped, so they are only scaled by the font size; the
        // face's width goes to the font for the glyph shapes.
        builder.AddPositionedRun(
            run.Glyphs, font, Array.ConvertAll(run.Places, place => new SKPoint(place.X * fontSize, place.Y * fontSize)));
        using var blob = builder.Build();
        canvas.DrawText(blob, x, y, paint);
    }

    static List<List<Piece>> Paragraphs(TextBlock block)
    {
        var (text, colors) = block.Verbatim ? (block.Text, new Color?[block.Text.Length]) : Markup.Parse(block.Text);
        // A single kana anywhere sets the whole text in Japanese forms, whatever the block asks
        // for.
        var lettering = text.Any(Scripts.IsKana) ? Lettering.Japanese : block.Lettering;
        var paragraphs = new List<List<Piece>>();
        foreach (var range in text.AsSpan().Split('\n'))
        {
            // Replaces one character by one, so the colours still match by index. The split comes
            // first, or line feeds would turn into spaces too.
            var paragraph = string.Concat(text[range].Select(c => char.IsControl(c) ? ' ' : c));
            paragraphs.Add(Pieces(paragraph, colors[range], block.Font, lettering));
        }
        return paragraphs;
    }

    static List<Piece> Pieces(string text, Color?[] colors, Font font, Lettering lettering)
    {
        var levels = Scripts.DirectionLevels(text);
        var pieces = new List<Piece>();
        // An empty paragraph never enters the loop and has no pieces.
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            if (end < text.Length && BelongTogether(end - 1, end)) continue;
            var word = text[start..end];
            var run = Face.For(word, font, lettering).Shape(word, rightToLeft: levels[start] == 1);
            // A colour change inside a word also starts a piece, but no line may break there.
            var mayStartLine = start > 0 && Scripts.MayBreakBetween(text[start - 1], text[start]);
            pieces.Add(new Piece(run, colors[start], levels[start], word[0] == ' ', mayStartLine));
            start = end;
        }
        return pieces;

        // East Asian characters each stand alone, so that a line can break between them.
        bool BelongTogether(int a, int b) =>
            levels[a] == levels[b] && colors[a] == colors[b] && text[a] == ' ' == (text[b] == ' ')
            && !Scripts.IsEastAsian(text[a]) && !Scripts.IsEastAsian(text[b]);
    }

    static void Break(List<Piece> pieces, float limit, List<Line> lines, bool trimEnd)
    {
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].MayStartLine) lastBreak = i;
            width += pieces[i].Run.Width;
            // Spaces may run past the limit, as they are trimmed at a break. A word with no break
            // before it on its line stays whole, and Of shrinks the text instead.
            if (width <= limit || pieces[i].IsSpace || lastBreak == start) continue;
            // With widths 3, 1 (a space) and 3 and a limit of 5, the third piece overflows: the
            // first line keeps width 3, and the loop goes back to measure the third piece on a new
            // line.
            lines.Add(LineOf(pieces[start..lastBreak], trimEnd: true));
            (start, i, width) = (lastBreak, lastBreak - 1, 0);
        }
        // Also gives an empty paragraph its line. Verbatim text keeps its trailing spaces here,
        // and they count in the width.
        lines.Add(LineOf(pieces[start..], trimEnd));
    }

    static Line LineOf(List<Piece> pieces, bool trimEnd)
    {
        while (trimEnd && pieces.Count > 0 && pieces[^1].IsSpace) pieces.RemoveAt(pieces.Count - 1);
        return new Line(pieces, pieces.Sum(piece => piece.Run.Width));
    }
}
