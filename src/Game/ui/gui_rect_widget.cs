namespace Quayside.Game;

/// <summary>A widget that fills one rectangle and may carry a caption.</summary>
public abstract class gui_rect_widget : gui_widget
{
    /// <summary>The node's scale counts in the widget's unit instead of in fractions of the screen.</summary>
    public bool proporce;

    /// <summary>The node's position is the rectangle's centre instead of its top left corner.</summary>
    public bool center;

    /// <summary>The unit follows the screen's width, or else its height, alone.</summary>
    public bool size_x, size_y;

    /// <summary>In the widget's unit.</summary>
    public Vector2 offset_position;

    public string text = "";

    /// <summary>Drawn with the caption, in its colour.</summary>
    public Texture? icon;
    public bool Shadow;

    /// <summary>Moves the caption, by fractions of the widget's size.</summary>
    public Vector2 font_position;

    /// <summary>The box in which a wrapping text is set, in fractions of the widget's size; 0 is all of it.</summary>
    public Vector2 text_max_size;

    public Vector2 position, size, center_pos, font_pos;
    public float scale;
    public Rect rect;

    protected virtual float Unit => size_x ? (int)Screen.Width * 2 / 3 : size_y ? (int)Screen.Height * 2 / 3 : screen_unit;

    protected virtual float TextShadowOffset => ShadowOffset;

    protected override void FirstFrame() => WidgetRect();

    protected override void LateUpdate() => WidgetRect();

    protected float UnitAlong(EnumGuiAxis _axis, float _otherwise) => _axis switch
    {
        EnumGuiAxis.x => Screen.Width / 1.5f,
        EnumGuiAxis.y => Screen.Height / 1.5f,
        _ => _otherwise,
    };

    protected void WidgetRect()
    {
        scale = Unit;
        position = PixelPosition + offset_position * scale;
        size = proporce ? LocalScale * scale : ToPixels(LocalScale);
        center_pos = center ? -size / 2 : Vector2.Zero;
        rect = new Rect(position + center_pos, size);
        font_pos = size * font_position;
    }

    protected Rect TextRect(UiStyle _style)
    {
        var box = rect.Moved(font_pos);
        if (_style.Wrap && text_max_size.X > 0) box.Width *= text_max_size.X;
        if (_style.Wrap && text_max_size.Y > 0) box.Height *= text_max_size.Y;
        return box;
    }

    protected void DrawCaption(UiStyle? _style, string _text, Color _shadow_color)
    {
        if (_style is null) return;
        SetFontSize(scale);
        var box = TextRect(_style);
        Ui.Tint = _shadow_color;
        if (Shadow) Ui.Caption(box.Moved(new(TextShadowOffset)), icon, _text, _style);
        Ui.Tint = Color.White;
        Ui.Caption(box, icon, _text, _style);
    }
}
