/*
 * Each draw feeds value to the interface's slider and stores the whole-number result back, then
 * captions the new value.
 */
namespace Quayside.Game;

/// <summary>A slider for a whole number, with an optional caption that shows it.</summary>
public sealed class gui_slider : gui_rect_widget
{
    const float ThumbLength = 0.3f;

    public int min;
    public int max = 100;
    public int value;
    public bool draw_value = true;
    public bool vertical;
    public Vector2 thumb_size = Vector2.One;
    public UiStyle? gui_style_text;
    public UiSkin? skin;

    (int value, string text, string both)? caption;

    protected override void DrawUi()
    {
        UseSkin(skin);
        Ui.Depth = depth;
        // A horizontal slider 200 wide gets a thumb 60 long when thumb_size is one.
        var thumb = rect.Size * thumb_size * (vertical ? new Vector2(1, ThumbLength) : new Vector2(ThumbLength, 1));
        value = (int)Ui.Slider(rect, value, min, max, thumb, vertical);
        DrawCaption(gui_style_text, draw_value ? ValueAndText() : text, Color.Black);
    }

    string ValueAndText()
    {
        // With no caption yet, null differs from value, so the first call also builds the string.
        if (caption?.value != value || caption.Value.text != text) caption = (value, text, $"{value} {text}");
        return caption.Value.both;
    }
}
