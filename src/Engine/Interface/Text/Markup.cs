using System.Globalization;
using System.Text;

namespace Quayside.Engine;

/// <summary>
/// Reads &lt;color=name&gt; and &lt;color=#rrggbb&gt; spans. A tag that is broken or has no partner stays in the text.
/// </summary>
public static class Markup
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    // Nobody can type it, and a text shows it as a space.
    const char Quote = '\u001b';

    /// <summary>The text as it stands, to be set among markup: no tag in it counts.</summary>
    public static string Escape(string text) => text.Replace("<", $"{Quote}<");

    // Lighter than the pure colours, which are hard to read on dark panels.
    static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#ff5c57", ["green"] = "#5fd97a", ["lime"] = "#8dff5c", ["blue"] = "#6cb2ff", ["cyan"] = "#5ce6e6",
        ["yellow"] = "#ffe14d", ["orange"] = "#ffa53d", ["magenta"] = "#ff6be6", ["purple"] = "#bb86ff", ["brown"] = "#c08a5a",
        ["white"] = "#ffffff", ["black"] = "#000000", ["grey"] = "#9aa3ad", ["gray"] = "#9aa3ad",
    };

    /// <summary>The text without its tags, and for each of its characters the colour that markup gives it.</summary>
    internal static (string Text, Color?[] Colors) Parse(string source)
    {
        var text = new StringBuilder(source.Length);
        var colors = new List<Color?>(source.Length);
        var tags = PairedTags(source);
        var open = new Stack<Color>();
        for (var i = 0; i < source.Length; i++)
        {
            if (IsQuoted(source, i + 1)) continue;
            if (tags.TryGetValue(i, out var tag))
            {
                if (tag.Color is { } color) open.Push(color);
                else open.Pop();
                i += tag.Length - 1;
                continue;
            }
            text.Append(source[i]);
            colors.Add(open.Count > 0 ? open.Peek() : null);
        }
        return (text.ToString(), [.. colors]);
    }

    static Dictionary<int, (int Length, Color? Color)> PairedTags(string source)
    {
        var paired = new Dictionary<int, (int, Color?)>();
        var waiting = new Stack<(int At, int Length, Color Color)>();
        for (var i = source.IndexOf('<'); i >= 0; i = source.IndexOf('<', i + 1))
        {
            if (IsQuoted(source, i)) continue;
            var rest = source.AsSpan(i);
            if (rest.StartsWith(Closing) && waiting.TryPop(out var opening))
            {
                paired[opening.At] = (opening.Length, opening.Color);
                paired[i] = (Closing.Length, null);
            }
            else if (rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end && ColorOf(rest[Opening.Length..end]) is { } color)
            {
                waiting.Push((i, end + 1, color));
            }
        }
        return paired;
    }

    static bool IsQuoted(string source, int at) => at > 0 && at < source.Length && source[at] == '<' && source[at - 1] == Quote;

    static Color? ColorOf(ReadOnlySpan<char> value)
    {
        if (Named.TryGetValue(value.ToString(), out var hex)) value = hex;
        if (value.Length is not (7 or 9) || value[0] != '#') return null;
        if (!uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return null;
        if (value.Length == 7) bits = bits << 8 | 0xFF;
        return new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
    }
}
