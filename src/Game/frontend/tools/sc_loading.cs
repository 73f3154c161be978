namespace Quayside.Game;

/// <summary>A loading line that grows by a dot each time it is drawn.</summary>
public sealed class sc_loading : Behaviour
{
    const string Word = "LOADING ";
    const int MostDots = 100;

    public float font_size = 5;
    public UiStyle? gui_style_text;
    public string loading_text = Word;
    public int num;

    protected override void DrawUi()
    {
        if (gui_style_text is null) return;
        Ui.FontSize = (int)((Ui.Width + Ui.Height) / 3 / 100f * (font_size + 1));
        if (++num > MostDots) (num, loading_text) = (0, Word);
        loading_text += ".";
        Ui.Label(Ui.Stage(null), loading_text, gui_style_text);
    }
}
