namespace Quayside.Game;

/// <summary>A rectangle that hears touches. It does so late in the step, so its owner sees a press in the next one.</summary>
public abstract class gui_touch_widget : gui_rect_widget
{
    /// <summary>Presses the widget while it is shown.</summary>
    public Key key;

    /// <summary>Presses it too, but is not displayed.</summary>
    public Key second_key;
    public SoundClip? sound;

    /// <summary>A press began in this step. The owner clears it when he acts.</summary>
    public bool down_pressed;

    /// <summary>Somebody is holding the widget down.</summary>
    protected bool Held { get; private set; }

    /// <summary>Whether a press began in this step. Asking uses the press up.</summary>
    public bool TakePress()
    {
        bool pressed = down_pressed;
        down_pressed = false;
        return pressed;
    }

    protected override void LateUpdate()
    {
        WidgetRect();
        var (touched, began) = TouchFlags(rect);
        Held = touched || Input.Held(key);
        down_pressed = began || KeyPressed(key) || KeyPressed(second_key);
        if (began) Ui.Play(sound);
        Touched();
    }

    /// <summary>Turns this step's <see cref="Held"/> and <see cref="down_pressed"/> into the widget's own state.</summary>
    protected abstract void Touched();

    /// <summary>The picture that a style has for pressing or hovering, or else the usual one.</summary>
    protected Texture? Face(Texture? _usual, UiStyle? _style, bool _active) =>
        (_active ? _style?.Active : Ui.PointsAt(rect) ? _style?.Hovered : null) ?? _usual;
}
