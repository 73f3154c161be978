namespace Quayside.Game;

/// <summary>A list in a scrolling panel. The node's scale and all sizes are fractions of the screen.</summary>
public abstract class gui_scroll_list : gui_list_widget
{
    public Vector2 slot_size = new(0.1f);

    /// <summary>The thickness of the scroll bars, which lie outside the widget's size.</summary>
    public Vector2 scroll_size = new(0.1f);

    /// <summary>How far the panel reaches beyond the list.</summary>
    public Vector2 back_round_size = new(0.01f);
    public Vector2 scrollPosition;

    /// <summary>The list with its scroll bars, in pixels.</summary>
    public Rect View => new(PixelPosition, ToPixels(LocalScale + scroll_size));

    protected Vector2 Slot => ToPixels(slot_size);

    protected void BeginDrawing(Texture? _panel)
    {
        Ui.Depth = depth;
        Ui.ScrollBarSize = ToPixels(scroll_size);
        UseSkin(skin_0);
        SetListFontSize();
        Ui.Picture(View.Inset(-ToPixels(back_round_size)), _panel);
    }
}
