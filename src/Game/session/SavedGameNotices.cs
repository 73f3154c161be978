namespace Quayside.Game;

/// <summary>What the player is told of his saved game: that it cannot be written, or that some of it could not be read.</summary>
public static class SavedGameNotices
{
    const int CannotSave = 156, LeftOut = 157, KeptAs = 158;

    /// <summary>How often the player is reminded while his game goes unsaved.</summary>
    public const float RepeatSeconds = 15;

    public static string CannotSaveLine(sc_language _texts, string _problem) =>
        $"{_texts.Text(CannotSave)} {Markup.Escape(_problem)}";

    /// <summary>The first few names, plain, and how many more there are.</summary>
    public static string LeftOutLine(sc_language _texts, StoreDropped _dropped)
    {
        var names = _dropped.Keys.Take(StoreDropped.Named).Select(key => sc_net_work.PlainText(key, sc_net_work.ChatLineLength));
        string more = _dropped.Keys.Count > StoreDropped.Named ? $" (+{_dropped.Keys.Count - StoreDropped.Named})" : "";
        return $"{_texts.Text(LeftOut)} {string.Join(", ", names)}{more}. {_texts.Text(KeptAs)} {Markup.Escape(_dropped.KeptAs)}";
    }
}
