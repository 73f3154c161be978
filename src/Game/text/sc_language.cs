namespace Quayside.Game;

/// <summary>The texts of ten languages. A text is found by block, then by language, then by its index.</summary>
public sealed class sc_language : Behaviour
{
    /// <summary>The numbers of the <see cref="captions"/> go on where the general texts end.</summary>
    public const int FirstCaption = 112;

    /// <summary>An <see cref="EnumLanguage"/> value.</summary>
    public int language;

    /// <summary>General texts of the city: work, shops, houses, help popups, races, gangs.</summary>
    public List<ClassLanguage> text_0 = [];

    /// <summary>Captions of the main menu's buttons.</summary>
    public List<ClassLanguage> menu = [];

    /// <summary>Labels of the menu's game and option windows.</summary>
    public List<ClassLanguage> menu_text = [];

    public List<ClassLanguage> quality = [];
    public List<ClassLanguage> dialog = [];
    public List<ClassLanguage> mission = [];
    public List<ClassLanguage> ban = [];
    public List<ClassLanguage> bands = [];

    /// <summary>Single words for the layouts of the shops and the phone.</summary>
    public List<ClassLanguage> captions = [];

    /// <summary>Each language's name for itself.</summary>
    public List<string> text_language = [];

    /// <summary>A general text or a caption in the current language.</summary>
    public string Text(int _index) => _index < FirstCaption ? Text(text_0, _index) : Text(captions, _index - FirstCaption);

    /// <summary>A text of a block in the current language; empty outside the block.</summary>
    public string Text(List<ClassLanguage> _block, int _index) =>
        (uint)language < _block.Count && (uint)_index < _block[language].text.Count ? _block[language].text[_index] : "";

    // At creation rather than on the first frame, because other behaviours write their captions on theirs.
    protected override void OnCreate()
    {
        LoadLanguages();
        int stored = Store.GetInt("language");
        language = Enum.IsDefined((EnumLanguage)stored) ? stored : (int)EnumLanguage.English;
    }

    protected override void LateUpdate() => Ui.Lettering = (EnumLanguage)language switch
    {
        EnumLanguage.Turkish => Lettering.Turkish,
        EnumLanguage.Japanese => Lettering.Japanese,
        EnumLanguage.Chinese => Lettering.Chinese,
        _ => Lettering.Common,
    };

    void LoadLanguages()
    {
        foreach (var file in LanguageFile.All)
        {
            text_language.Add(file.name);
            text_0.Add(new() { text = [.. file.text_0] });
            menu.Add(new() { text = [.. file.menu] });
            quality.Add(new() { text = [.. file.quality] });
            menu_text.Add(new() { text = [.. file.menu_text] });
            dialog.Add(new() { text = [.. file.dialog] });
            mission.Add(new() { text = [.. file.mission] });
            ban.Add(new() { text = [.. file.ban] });
            bands.Add(new() { text = [.. file.bands] });
            captions.Add(new() { text = [.. file.captions] });
        }
    }
}
