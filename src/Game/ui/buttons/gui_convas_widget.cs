namespace Quayside.Game;

/// <summary>Makes the canvas picture on the same node hear touches. The picture's anchor must be its centre.</summary>
public abstract class gui_convas_widget : gui_widget
{
    /// <summary>Presses the control while it is shown.</summary>
    public Key key;

    /// <summary>The key is only displayed, because the owner reads it himself.</summary>
    public bool key_is_hint;
    public bool pressed, down_pressed;
    public Rect rect;

    public UiImage image_com => field ??= Node.Require<UiImage>();

    protected virtual Vector2 Centre => image_com.Anchor;

    /// <summary>Shows or hides the picture together with its touch test.</summary>
    public void SetEnabled(bool _enabled) => Enabled = image_com.Enabled = _enabled;

    /// <summary>Whether a press has just begun; nobody else will see it.</summary>
    public bool TakePress()
    {
        bool began = down_pressed;
        down_pressed = false;
        return began;
    }

    protected void ReadTouches()
    {
        var screen = Ui.Stage(image_com.Stage);
        var centre = screen.Position + screen.Size * new Vector2(Centre.X, 1 - Centre.Y);
        rect = Rect.Around(centre, image_com.Size * UiElement.UnitOf(screen.Size));
        (pressed, down_pressed) = TouchFlags(rect);
        if (key_is_hint) return;
        pressed |= Input.Held(key);
        down_pressed |= KeyPressed(key);
    }

    protected override void DrawUi()
    {
        Ui.Depth = image_com.Depth - 1;
        if (pressed) Ui.Picture(rect, image_com.Texture, HalfShadow);
        Ui.KeyCap(rect, key);
    }
}
