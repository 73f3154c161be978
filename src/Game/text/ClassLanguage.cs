namespace Quayside.Game;

/// <summary>The texts of one language in one block; in the what's-new list, one text in every language.</summary>
public sealed partial class ClassLanguage
{
    public List<string> text = [];
}
