/*
 * Draws the current skin's box background with its tint and opacity, then the caption; the skin is
 * applied first because the background is read from it.
 */
namespace Quayside.Game;

/// <summary>A text on the skin's box.</summary>
public sealed class gui_box : gui_rect_widget
{
    public bool shadow_label;
    public float alpha = 1;
    public Color color = Color.White;
    public Color color_shadow = Color.Black;
    public UiStyle? gui_style;
    public UiSkin? skin_0;

    protected override void DrawUi()
    {
        UseSkin(skin_0);
        Ui.Depth = depth;
        DrawPicture(rect, Ui.Skin.Box.Background, color.WithAlpha(alpha), shadow_label);
        DrawCaption(gui_style, text, color_shadow);
    }
}
