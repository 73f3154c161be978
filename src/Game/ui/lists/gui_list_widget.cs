namespace Quayside.Game;

/// <summary>
/// What the lists, grids and pickers share. They read the pointer while they draw, so a choice is made on release.
/// </summary>
public abstract class gui_list_widget : gui_widget
{
    public bool shadow;
    public Texture? texture;

    /// <summary>Drawn over the chosen cell.</summary>
    public Texture? texture_select;
    public SoundClip? sound;
    public UiSkin? skin_0;
    public UiStyle? gui_style_text;

    protected gui_list_widget() => font_size = 1;

    protected void SetListFontSize(int _factor = 1) => Ui.FontSize = Math.Max(1, (int)((font_size + 1) * (Span / 300) * _factor));

    /// <summary>Draws a cell's button, unless it is to be invisible, and tells whether it was tapped.</summary>
    protected bool CellButton(Rect _cell, bool _visible = true) => _visible ? Ui.Button(_cell) : Ui.Touchable(_cell);

    protected void DrawText(Rect _rect, string _text, Color? _color = null, string? _shadow_text = null)
    {
        if (gui_style_text is null) return;
        if (shadow) Ui.Label(_rect.Moved(new(ShadowOffset)), _shadow_text ?? _text, gui_style_text, Color.Black);
        Ui.ColouredLabel(_rect, _text, gui_style_text, _color ?? gui_style_text.Color);
    }

    protected void Click()
    {
        if (Node.Get<SoundSource>() is { } source) source.Play();
        else Ui.Play(sound);
    }

    /// <summary>Pulls a selection that lies past the end back to the last entry.</summary>
    protected static void KeepWithin(ref int _selection, int _count)
    {
        if (_count > 0 && _selection >= _count) _selection = _count - 1;
    }
}
