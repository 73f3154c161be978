/*
 * Decides where lines may break and in which direction each character runs. DirectionLevels sorts
 * characters into flows, settles numbers and then neutrals from their surroundings, and turns the
 * result into levels 0 to 2. TextLayout cuts its pieces by those levels, and after breaking the
 * lines it calls Reorder on each to get the order for drawing.
 */
namespace Quayside.Engine;

/// <summary>What the game's languages need to know about writing direction and line breaks.</summary>
static class Scripts
{
    const string NeverStartALine = "、。，．・：；？！ー）」』】…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";
    const string NeverEndALine = "（「『【(";

    enum Flow { Neutral, Left, Right, Number }

    /// <summary>
    /// The ranges take in Hebrew too, so this serves as the test for right-to-left script.
    /// </summary>
    public static bool IsArabic(char c) =>
        c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    public static bool IsEastAsian(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FA';

    public static bool MayBreakBetween(char before, char after)
    {
        // A space stays with the word before it: "a b" may break only between the space and "b".
        if (after == ' ') return false;
        if (before == ' ') return true;
        return (IsEastAsian(before) || IsEastAsian(after)) && !NeverStartALine.Contains(after) && !NeverEndALine.Contains(before);
    }

    /// <summary>
    /// The nesting level of each character of a paragraph: even levels run left to right, odd ones right to left.
    /// </summary>
    public static byte[] DirectionLevels(ReadOnlySpan<char> text)
    {
        var flows = new Flow[text.Length];
        for (var i = 0; i < text.Length; i++) flows[i] = FlowOf(text, i);
        // The first letter decides. Without letters Find gives Neutral, the enum's default, and
        // the paragraph runs left.
        var paragraph = Array.Find(flows, flow => flow is Flow.Left or Flow.Right) == Flow.Right ? Flow.Right : Flow.Left;
        JoinNumbersToLeftText(flows, paragraph);
        ResolveNeutrals(flows, paragraph);
        // Left text inside a right-to-left paragraph is nested one level deeper than the text
        // around it, as numbers are.
        var leftLevel = paragraph == Flow.Right ? 2 : 0;
        return Array.ConvertAll(flows, flow => (byte)(flow == Flow.Right ? 1 : flow == Flow.Number ? 2 : leftLevel));
    }

    /// <summary>Brings runs from reading order into the order in which they stand from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        // Deeper levels go first: A B C D with levels 1 2 2 1 becomes A C B D, then D B C A, so B
        // and C still read left to right.
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level) end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    static Flow FlowOf(ReadOnlySpan<char> text, int i)
    {
        // Digits come before the script test, because Arabic digits also lie in the ranges of
        // IsArabic.
        if (char.IsDigit(text[i])) return Flow.Number;
        if (IsArabic(text[i])) return Flow.Right;
        if (char.IsLetter(text[i])) return Flow.Left;
        var digitBefore = i > 0 && char.IsDigit(text[i - 1]);
        var digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        // The point in "3.5" belongs to the number, but the one that ends "12." is neutral.
        if (text[i] is '.' or ',' or ':' or '/' or '-' && digitBefore && digitAfter) return Flow.Number;
        return text[i] is '%' or '$' && (digitBefore || digitAfter) ? Flow.Number : Flow.Neutral;
    }

    static void JoinNumbersToLeftText(Flow[] flows, Flow paragraph)
    {
        // A number before any letter follows the paragraph.
        var lastLetter = paragraph;
        for (var i = 0; i < flows.Length; i++)
        {
            if (flows[i] is Flow.Left or Flow.Right) lastLetter = flows[i];
            else if (flows[i] == Flow.Number && lastLetter == Flow.Left) flows[i] = Flow.Left;
        }
    }

    // Spaces and punctuation follow their neighbours where those agree, and the paragraph otherwise.
    static void ResolveNeutrals(Flow[] flows, Flow paragraph)
    {
        for (var start = 0; start < flows.Length; start++)
        {
            var end = start;
            while (end < flows.Length && flows[end] == Flow.Neutral) end++;
            // Needs numbers joined already: those still left count as Right here. When no neutral
            // was found the length is 0 and nothing is filled.
            Array.Fill(flows, Side(start - 1) == Side(end) ? Side(end) : paragraph, start, end - start);
            start = end;
        }

        Flow Side(int i) => i < 0 || i >= flows.Length ? paragraph : flows[i] == Flow.Left ? Flow.Left : Flow.Right;
    }
}
