/*
 * Loads the game's texts from JSON resources embedded in the assembly, one per language, into
 * arrays that are read by number. The first use of All reads every language at once, so one
 * missing resource or block makes them all unavailable.
 */
using System.Text.Json;

namespace Quayside.Game;

/// <summary>One of the files in the languages folder.</summary>
sealed record LanguageFile(
    string name, string[] text_0, string[] menu, string[] menu_text, string[] quality, string[] dialog, string[] mission, string[] ban,
    string[] bands, string[] captions)
{
    /// <summary>
    /// Enum order makes the language's value its index here: Russian is 1, so All[1].
    /// </summary>
    public static IReadOnlyList<LanguageFile> All { get; } = [.. Enum.GetValues<EnumLanguage>().Select(Read)];

    static LanguageFile Read(EnumLanguage _language)
    {
        using var stream = typeof(LanguageFile).Assembly.GetManifestResourceStream($"{_language}.json")
            ?? throw new FileNotFoundException($"There is no text file for {_language}.");
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        return new(
            root.GetProperty("name").GetString()!, Block("text_0"), Block("menu"), Block("menu_text"), Block("quality"), Block("dialog"),
            Block("mission"), Block("ban"), Block("bands"), Block("captions", sc_language.FirstCaption));

        // Texts are keyed by their number, so that a translator sees which is which.
        string[] Block(string _name, int _first = 0)
        {
            var block = root.GetProperty(_name);
            // Keys must run without a gap from _first: three texts from 0 need "0", "1" and "2",
            // and a missing one throws. Captions start at FirstCaption, whose text lands in
            // element 0.
            return [.. Enumerable.Range(_first, block.GetPropertyCount()).Select(_index => block.GetProperty($"{_index}").GetString()!)];
        }
    }
}
