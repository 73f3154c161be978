namespace Quayside.Game;

/// <summary>A value shown as a bar that fills from the left.</summary>
public sealed class gui_bar : gui_rect_widget
{
    /// <summary>The fill is drawn over the frame instead of behind it.</summary>
    public bool front;

    /// <summary>The border around the fill, in percent of the bar's size.</summary>
    public Vector2 bar_scale;

    /// <summary>The maximum and the value.</summary>
    public float count_0 = 100, count_1 = 100;

    /// <summary>Each pair is the fill, then the frame.</summary>
    public Texture? texture, texture_back;
    public Color _color1 = Color.White, _color2 = Color.White;
    public float alpha1 = 1, alpha2 = 1;
    public UiStyle? gui_style;

    /// <summary>The fill.</summary>
    public Rect rect1;

    protected override void DrawUi()
    {
        rect1 = rect.Inset(size * bar_scale / 100);
        rect1.Width *= Maths.InverseLerp(0, count_0, count_1);

        Ui.Depth = depth;
        if (!front) Ui.Picture(rect1, texture, _color1.WithAlpha(alpha1));
        Ui.Picture(rect, texture_back, _color2.WithAlpha(alpha2));
        if (front) Ui.Picture(rect1, texture, _color1.WithAlpha(alpha1));
        DrawCaption(gui_style, text, Color.Black);
    }
}
