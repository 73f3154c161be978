namespace Quayside.Game;

/// <summary>Binds any captioned widget to a general text.</summary>
public sealed class ClassWinWidget
{
    public gui_rect_widget widget = null!;
    public int text_index;
}

/// <summary>Binds a canvas button to a general text.</summary>
public sealed class ClassWinAction
{
    public UiButton button = null!;
    public int text_index;
}

/// <summary>The captions of one screen that come from the general texts.</summary>
public class ClassCaptions
{
    public ClassWinText[] text = [];
    public ClassWinButton[] button = [];
    public ClassWinLabel[] label = [];
    public ClassWinWidget[] widget = [];
    public ClassWinAction[] action = [];

    public void Localise(sc_language _language)
    {
        foreach (var binding in text) binding.text.Text = _language.Text(binding.text_index);
        foreach (var binding in button) binding.button.text = _language.Text(binding.text_index);
        foreach (var binding in label) binding.label.text = _language.Text(binding.text_index);
        foreach (var binding in widget) binding.widget.text = _language.Text(binding.text_index);
        foreach (var binding in action) binding.button.Text = _language.Text(binding.text_index);
    }
}

/// <summary>Keeps the captions of a screen that is no window, such as the head-up display, in the current language.</summary>
public sealed class gui_captions : Behaviour
{
    public ClassCaptions captions = new();

    sc_language? script_language;
    int? shown_language;

    protected override void FirstFrame()
    {
        script_language = World.Find<sc_language>();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (script_language is null || shown_language == script_language.language) return;
        shown_language = script_language.language;
        captions.Localise(script_language);
    }
}
