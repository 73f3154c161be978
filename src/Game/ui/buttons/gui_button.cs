namespace Quayside.Game;

/// <summary>A button drawn by the interface's own control, which also reports the click that ends a press.</summary>
public sealed class gui_button : gui_touch_widget
{
    public UiStyle? gui_style;
    public UiStyle? gui_style_text;
    public bool pressed;

    /// <summary>The button was let go in this step, with the pointer still on it.</summary>
    public bool button_pressed;

    protected override float TextShadowOffset => shadow_size;

    protected override void Touched() => pressed = Held;

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        if (gui_style is not null) button_pressed = Ui.Button(rect, null, gui_style);
        DrawCaption(gui_style_text, text, Color.Black);
        Ui.KeyCap(rect, key);
    }
}
