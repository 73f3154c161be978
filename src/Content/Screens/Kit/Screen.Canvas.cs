namespace Quayside.Content;

// Elements of the retained canvas. Unlike widgets they follow their node's position, turn and scale, and their parent's.
public sealed partial class Screen
{
    /// <summary>Puts a canvas element of any kind on a rectangle of the stage. Its node rests at zero, on the pivot.</summary>
    public T Pin<T>(Rect rect, T element) where T : UiElement
    {
        var pivot = (rect.Position + rect.Size * new Vector2(element.Pivot.X, 1 - element.Pivot.Y)) / StageSize;
        element.Anchor = pivot with { Y = 1 - pivot.Y };
        element.Size = rect.Size / UiElement.UnitOf(StageSize);
        element.Stage = pin;
        element.Depth = NextDepth();
        return Root.AddChild(typeof(T).Name).Add(element);
    }

    /// <summary>A group whose canvas elements all move with its node, as the phone's do.</summary>
    public Screen MovingGroup(string name)
    {
        var group = Group(name);
        group.Root.Add(new UiElement { Stage = pin, Size = Vector2.Zero, Stretches = true });
        return group;
    }

    public UiImage Image(Rect rect, Texture? texture, Color? tint = null) =>
        Pin(rect, new UiImage { Texture = texture, Color = tint ?? Color.White });

    /// <summary>A bar's fill, which shortens towards its left end as its node's x scale goes from 1 to 0.</summary>
    public UiImage Fill(Rect rect, Color color) =>
        Pin(rect, new UiImage { Texture = Skin.Plate, Color = color, Pivot = new(0, 0.5f) });

    public UiText Text(Rect rect, Caption caption = default, UiStyle? style = null)
    {
        var text = Pin(rect, new UiText { Text = caption.Fixed ?? "", Style = style ?? Skin.Text });
        if (caption.Index is { } index) captions.text = [.. captions.text, new() { text = text, text_index = index }];
        return text;
    }

    public UiField TextField(Rect rect, int maxLength, Action? submitted = null) =>
        Pin(rect, new UiField { Style = Skin.Field, MaxLength = maxLength, Submitted = submitted });

    /// <summary>A button that calls an operation. Show and hide it by its node.</summary>
    public UiButton ActionButton(
        Rect rect, Action clicked, Caption caption = default, Texture? icon = null, Key key = Key.None, UiStyle? style = null)
    {
        style = FittedTo(rect, style ?? Skin.Button);
        var button = Pin(rect, new UiButton
        {
            Clicked = clicked, Texture = style.Background, Style = style, Icon = icon, Key = key, Text = caption.Fixed ?? "",
        });
        if (caption.Index is { } index) captions.action = [.. captions.action, new() { button = button, text_index = index }];
        return button;
    }

    /// <summary>A round pedal or action button that its owner polls.</summary>
    /// <param name="keyIsHint">The key is only displayed, because the owner reads it himself.</param>
    public gui_convas_button RoundButton(Rect rect, Texture icon, Key key = Key.None, bool keyIsHint = false) =>
        Image(rect, Skin.RoundButton(icon)).Node.Add(new gui_convas_button { key = key, key_is_hint = keyIsHint });

    public gui_convas_tumbler RoundSwitch(Rect rect, Texture on, Texture off, Key key = Key.None) =>
        Image(rect, Skin.RoundButton(off)).Node.Add(new gui_convas_tumbler
        {
            texture_lock = Skin.RoundButton(on), texture_unlock = Skin.RoundButton(off), key = key,
        });
}
