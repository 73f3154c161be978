/*
 * Draws buttons, toggles, sliders and key caps, and reports in the same call what the pointer does
 * with them. Each control has an id under which it registers its place with the pointer router.
 * The router answers from the places of the previous pass, so a control must get the same id in
 * every pass to be recognised.
 */
namespace Quayside.Engine;

public sealed partial class Ui
{
    const float TrackThickness = 0.3f;

    /// <summary>True in the step in which the button is let go with the pointer still on it.</summary>
    public bool Button(Rect rect, string? text = null, UiStyle? style = null)
    {
        var id = NextControl();
        DrawButton(id, rect, text, style ?? Skin.Button);
        return WasClicked(id);
    }

    /// <summary>A button that draws nothing.</summary>
    public bool Touchable(Rect rect) => Touchable(rect, out _, out _);

    public bool Touchable(Rect rect, out bool hovered, out bool held)
    {
        var id = NextControl();
        Register(id, rect);
        (hovered, held) = (IsHovered(id), IsHeld(id));
        return WasClicked(id);
    }

    /// <summary>Returns the value after this step's dragging. A vertical slider has its minimum at the top.</summary>
    public float Slider(Rect rect, float value, float min, float max, Vector2 thumbSize, bool vertical = false)
    {
        var id = NextControl();
        value = DragSlider(id, value, min, max, thumbSize, vertical);
        // An empty range has no fraction to compute, so its thumb rests at the start.
        DrawSlider(id, rect, max > min ? (value - min) / (max - min) : 0, thumbSize, vertical);
        return value;
    }

    /// <summary>Shows, at the top right corner of a button, the key that presses it.</summary>
    public void KeyCap(Rect button, Key key)
    {
        if (key == Key.None || world.Settings.Touch) return;
        var (style, name) = (Skin.KeyCap, KeyNames.Of(key));
        var before = (FontSize, Transform);
        // The rectangle must become pixels while the button's transform still holds, because the
        // cap is drawn without it.
        button = ToScreen(button);
        (FontSize, Transform) = (0, Matrix3x2.Identity);
        var height = 1.45f * SizeOf(style);
        // One letter makes a square cap, 0.6 + 0.4 = 1 height wide; "Esc" makes one of 0.6 + 1.2 =
        // 1.8 heights.
        var width = height * (0.6f + 0.4f * name.Length);
        var left = MathF.Min(button.X + button.Width - width + 0.2f * height, Width - width);
        var cap = new Rect(left, MathF.Max(0, button.Y - 0.3f * height), width, height);
        var tint = new Color(1, 1, 1, Tint.A);
        Picture(cap, style.Background, tint);
        Label(cap, name, style, tint);
        (FontSize, Transform) = before;
    }

    internal bool WasClicked(ControlId id)
    {
        if (pointer.Clicked == id) Play(Skin.Click);
        return pointer.Clicked == id;
    }

    internal void DrawButton(ControlId id, Rect rect, string? text, UiStyle style, bool chosen = false)
    {
        Register(id, rect);
        Picture(rect, BackgroundOf(id, style, chosen || IsHeld(id)));
        Label(rect, text, style);
    }

    internal void DrawToggle(ControlId id, Rect rect, string? text, bool on)
    {
        var style = Skin.Toggle;
        var side = MathF.Min(rect.Height, 1.3f * SizeOf(style));
        // The whole row is registered, so a click on the caption counts like one on the box.
        Register(id, rect);
        Picture(new Rect(rect.X, rect.Y + (rect.Height - side) / 2, side, side), BackgroundOf(id, style, on));
        Label(new Rect(rect.X + 1.3f * side, rect.Y, rect.Width - 1.3f * side, rect.Height), text, style);
    }

    internal float DragSlider(ControlId id, float value, float min, float max, Vector2 thumbSize, bool vertical)
    {
        // Without a drag the value is only clamped; the inner Max keeps Clamp from throwing when
        // max lies below min.
        if (pointer.Held.Id != id) return Math.Clamp(value, min, MathF.Max(min, max));
        var track = pointer.Held.Rect;
        // The thumb's middle follows the pointer: on a track from 0 to 220 with a thumb of 20, a
        // pointer at 110 gives (110 - 0 - 10) / 200 = 0.5. The divisor stays at least 1 when the
        // thumb fills the track.
        var fraction = vertical
            ? (pointer.Position.Y - track.Y - thumbSize.Y / 2) / MathF.Max(1, track.Height - thumbSize.Y)
            : (pointer.Position.X - track.X - thumbSize.X / 2) / MathF.Max(1, track.Width - thumbSize.X);
        return float.Lerp(min, max, Math.Clamp(fraction, 0, 1));
    }

    internal void DrawSlider(ControlId id, Rect rect, float fraction, Vector2 thumbSize, bool vertical)
    {
        Register(id, rect, takesDrags: true);
        var along = vertical ? new Vector2(0.5f, fraction) : new Vector2(fraction, 0.5f);
        var corner = new Vector2(rect.X, rect.Y) + (new Vector2(rect.Width, rect.Height) - thumbSize) * along;
        var centre = corner + thumbSize / 2;
        // A horizontal slider 40 high loses 14 above and 14 below, which leaves a track of 12.
        var track = rect.Inset((vertical ? new Vector2(rect.Width, 0) : new Vector2(0, rect.Height)) * (1 - TrackThickness) / 2);
        Picture(track, Skin.SliderTrack);
        Picture(vertical ? track with { Height = centre.Y - track.Y } : track with { Width = centre.X - track.X }, Skin.SliderFill);
        Picture(new Rect(corner.X, corner.Y, thumbSize.X, thumbSize.Y), Skin.SliderThumb);
    }

    /// <summary>
    /// While another control is held, this one does not light up under the pointer.
    /// </summary>
    bool IsHovered(ControlId id) => pointer.Hovered.Id == id && (pointer.Held.Id.Owner is null || pointer.Held.Id == id);

    /// <summary>
    /// A button looks released once the pointer leaves it, whereas DragSlider asks only for the
    /// hold and goes on.
    /// </summary>
    bool IsHeld(ControlId id) => pointer.Held.Id == id && pointer.Hovered.Id == id;

    Texture? BackgroundOf(ControlId id, UiStyle style, bool active) =>
        (active ? style.Active : null) ?? (IsHovered(id) ? style.Hovered : null) ?? style.Background;

    void Register(ControlId id, Rect rect, bool takesDrags = false)
    {
        rect = ToScreen(rect);
        // The innermost open view is noted so that the router can hand it a drag that began on
        // this control.
        var view = views.Count > 0 ? views[^1].Id : default;
        pointer.Register(
            new ControlPlace(id, rect, Clip is { } clip ? rect.Overlap(clip) : rect, Depth, view) { TakesDrags = takesDrags });
    }
}

/// <summary>Keys as they are printed on a keyboard.</summary>
static class KeyNames
{
    /// <summary>
    /// Distinct matters because ToDictionary throws on a repeated key.
    /// </summary>
    static readonly Dictionary<Key, string> Names = Enum.GetValues<Key>().Distinct().ToDictionary(key => key, Shorten);

    public static string Of(Key key) => Names[key];

    static string Shorten(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.Left => "←",
        Key.Right => "→",
        Key.Backspace => "⌫",
        Key.Minus => "−",
        Key.Plus => "+",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.MouseRight => "RMB",
        _ => key.ToString().Replace("Digit", ""),
    };
}
