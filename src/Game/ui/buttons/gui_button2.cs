namespace Quayside.Game;

/// <summary>The common button.</summary>
public sealed class gui_button2 : gui_touch_widget
{
    public bool shadow_button;
    public float alpha = 1;

    /// <summary>Without one, the skin's box is drawn.</summary>
    public Texture? texture;
    public UiStyle? gui_style_text;
    public UiSkin? skin_0;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;
    public bool pressed;

    /// <summary>It keeps its pressed look, as the open one of a row of tabs.</summary>
    public bool Lit { get; set; }

    /// <summary>Hides the button without leaving it pressed.</summary>
    public void EnabledFalse() => pressed = down_pressed = Enabled = false;

    protected override void Touched() => pressed = Held;

    protected override void DrawUi()
    {
        UseSkin(skin_0);
        Ui.Depth = depth;
        var tint = (pressed ? pressedColor : normalColor).WithAlpha(alpha);
        DrawPicture(
            rect, Face(texture ?? Ui.Skin.Box.Background, gui_style_text, pressed || Lit), tint, shadow_button && texture is not null);
        DrawCaption(gui_style_text, text, Color.Black);
        Ui.KeyCap(rect, key);
    }
}
