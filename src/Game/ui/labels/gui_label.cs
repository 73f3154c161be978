namespace Quayside.Game;

/// <summary>A text over an optional picture.</summary>
public class gui_label : gui_rect_widget
{
    public Texture? texture;
    public bool shadow_label;
    public EnumGuiAxis axis;

    /// <summary>The opacity and tint of the picture; the text has the colour of its style.</summary>
    public float alpha = 1;
    public Color color = Color.White;
    public Color color_shadow = Color.Black;
    public UiStyle? gui_style;

    protected override float Unit => UnitAlong(axis, screen_unit);

    public void SetTextColor(Color _color)
    {
        if (gui_style is not null && gui_style.Color != _color) gui_style = gui_style with { Color = _color };
    }

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        DrawPicture(rect, texture, color.WithAlpha(alpha), shadow_label);
        DrawCaption(gui_style, text, color_shadow);
    }
}
