namespace Quayside.Engine;

/// <summary>A component that decides whether the button beside it can be pointed at.</summary>
public interface IPointerFilter
{
    bool TakesPointer { get; }
}

/// <summary>
/// A picture of the canvas that runs an operation when it is clicked, or when its key is pressed while it is shown.
/// </summary>
public sealed class UiButton : UiImage
{
    long shownSince;

    public Action? Clicked { get; set; }
    public Key Key { get; set; }
    public Texture? Icon { get; set; }
    public string Text { get; set; } = "";

    /// <summary>The look of the caption, and the pictures for hovering and pressing. Null for the skin's button.</summary>
    public UiStyle? Style { get; set; }

    protected override void OnEnable() => shownSince = Time.Steps;

    protected override void DrawUi()
    {
        var rect = BeginDrawing();
        var style = Style ?? Ui.Skin.Button;
        bool hovered = false, held = false;
        var clicked = Node.Get<IPointerFilter>() is not { TakesPointer: false } && Ui.Touchable(rect, out hovered, out held);
        Ui.Tint = Color;
        Ui.Picture(rect, (held || Input.Held(Key) ? style.Active : hovered ? style.Hovered : null) ?? Texture);
        Ui.Caption(rect, Icon, Text, style);
        Ui.KeyCap(rect, Key);
        if (clicked || TakeKey()) Clicked?.Invoke();
    }

    // The press that brought this button up must not press it too, nor whatever it brings up in turn.
    bool TakeKey()
    {
        if (Time.Steps == shownSince || !Input.Pressed(Key)) return false;
        Input.Consume(Key);
        return true;
    }
}
