namespace Quayside.Game;

/// <summary>A button that stays down until it is pressed again.</summary>
public sealed class gui_button_active : gui_touch_widget
{
    /// <summary>The unit is the shorter side of the screen.</summary>
    public bool one_axis;
    public float alpha = 1;
    public Texture? texture;
    public UiStyle? gui_style_text;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    /// <summary>Switched on.</summary>
    public bool pressed;

    protected override float Unit => one_axis ? MathF.Min(Screen.Width, Screen.Height) : screen_unit;

    protected override float TextShadowOffset => shadow_size;

    protected override void Touched() => pressed ^= down_pressed;

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        Ui.Picture(rect, Face(texture, gui_style_text, pressed), (pressed ? pressedColor : normalColor).WithAlpha(alpha));
        DrawCaption(gui_style_text, text, Color.Black);
        Ui.KeyCap(rect, key);
    }
}
