/*
 * Draws the picture or box, then a text field whose result replaces the text in every pass;
 * without a style it stops after the background.
 */
namespace Quayside.Game;

/// <summary>A label that the player can type into.</summary>
public sealed class gui_mobile_label : gui_rect_widget
{
    public Texture? texture;

    /// <summary>Without a picture, the skin's box is drawn.</summary>
    public bool box;
    public int max_symbols = 100;
    public UiStyle? gui_style;
    public UiSkin? gui_skin;
    public Color color = Color.White;

    protected override float TextShadowOffset => shadow_size * scale / 1000;

    protected override void DrawUi()
    {
        UseSkin(gui_skin);
        Ui.Depth = depth;
        Ui.Picture(rect, texture ?? (box ? Ui.Skin.Box.Background : null), color);
        if (gui_style is null) return;

        SetFontSize(scale);
        var field = TextRect(gui_style);
        // The shadow goes first to lie behind the field, and shows the text as it was before this
        // pass's typing.
        if (Shadow) Ui.Label(field.Moved(new(TextShadowOffset)), text, gui_style, Color.Black);
        text = Ui.TextField(field, text, max_symbols, gui_style);
    }
}
