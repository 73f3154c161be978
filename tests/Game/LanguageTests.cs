/*
 * Checks the language component through the option kept in the store and through its blocks of
 * texts. In each block the first entry is English, and the other languages are compared with it
 * index by index. The helpers Blocks and Filled supply the lists that both table tests walk.
 */
namespace Quayside.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Options run up to 9 here; a missing one, 10 and -1 all fall back to English.
    /// </summary>
    [Theory]
    [InlineData(null, "Back")]
    [InlineData(1, "Назад")]
    [InlineData(9, "返回")]
    [InlineData(10, "Back")]
    [InlineData(-1, "Back")]
    public void The_stored_option_chooses_the_language(int? stored, string back)
    {
        using TestGame game = new();
        if (stored is { } number) game.Store.SetInt("language", number);
        Assert.Equal(back, game.World.CreateNode("Language").Add<sc_language>().Text(17));
    }

    [Fact]
    public void Every_language_has_a_plain_text_wherever_English_has_one()
    {
        using TestGame game = new();
        var texts = game.World.CreateNode("Language").Add<sc_language>();
        var blocks = Blocks(texts);
        // A fixed total catches texts lost from every language at once, which comparing languages
        // cannot. It must change whenever a text is added or removed; the captions are not counted
        // in it.
        Assert.Equal(2716, blocks.Sum(block => block.Sum(language => language.text.Count)));
        foreach (var block in blocks.Append(texts.captions))
        {
            foreach (var language in block)
            {
                Assert.Equal(Filled(block[0]), Filled(language));
                Assert.All(language.text, text => Assert.DoesNotMatch("[<>{}\n\t]", text));
            }
        }
    }

    // A single word may be the same in two languages; a sentence that is, has been left untranslated.
    [Fact]
    public void No_sentence_is_left_in_English_in_another_language()
    {
        using TestGame game = new();
        foreach (var block in Blocks(game.World.CreateNode("Language").Add<sc_language>()))
        {
            var english = block[0].text;
            // Lists may be shorter than the English one, so the index is checked before it is
            // used.
            foreach (var language in block.Skip(1))
                Assert.All(english.Index().Where(text => text.Item.Contains(' ') && text.Index < language.text.Count),
                    text => Assert.NotEqual(text.Item, language.text[text.Index]));
        }
    }

    static List<ClassLanguage>[] Blocks(sc_language texts) =>
        [texts.text_0, texts.menu, texts.menu_text, texts.quality, texts.dialog, texts.mission, texts.ban, texts.bands];

    static IEnumerable<int> Filled(ClassLanguage language) => language.text.Index().Where(text => text.Item != "").Select(text => text.Index);
}
