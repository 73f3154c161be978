/*
 * Draws a fixed background, then measures the text at the width left beside the scroll bar and
 * shows it in a view that keeps its position in scrollPosition.
 */
namespace Quayside.Game;

/// <summary>One long text in a scrolling box.</summary>
public sealed class gui_text_list : gui_rect_widget
{
    public bool shadow_label;

    /// <summary>The thickness of the scroll bar, in the widget's unit.</summary>
    public float scroll_size = 0.1f;
    public float alpha = 1;
    public Color color = Color.White;
    public Color color_shadow = Color.Black;
    public UiStyle? gui_style;
    public UiSkin? skin_0;
    public Vector2 scrollPosition;

    protected override void DrawUi()
    {
        UseSkin(skin_0);
        Ui.Depth = depth;
        Ui.ScrollBarSize = new Vector2(scroll_size * scale);
        DrawPicture(rect, Ui.Skin.Box.Background, color.WithAlpha(alpha), shadow_label);
        if (gui_style is null) return;

        SetFontSize(scale);
        var width = rect.Width - 2 * Ui.ScrollBarSize.X;
        // The box fills at least the view below font_pos.Y: in a view 300 high with an offset of
        // 20, a short text gets 280, a text of 500 makes the content 520.
        var box =
            new Rect(font_pos.X, font_pos.Y, width, MathF.Max(rect.Height - font_pos.Y, Ui.Measure(text, gui_style, width).Y));
        using var view = Ui.ScrollView(rect, ref scrollPosition, new Vector2(width, box.YMax));
        if (Shadow) Ui.Label(box.Moved(new(ShadowOffset)), text, gui_style, color_shadow);
        Ui.Label(box, text, gui_style);
    }
}
