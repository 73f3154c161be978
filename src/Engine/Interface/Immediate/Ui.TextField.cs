using System.Text;

namespace Quayside.Engine;

public sealed partial class Ui
{
    const int CaretBlinkPasses = 32;
    const int RepeatAfterPasses = 24;
    const int RepeatEveryPasses = 3;

    ControlId focus;
    bool focusWasDrawn;
    int passesSinceEdit;
    int erasingFor;

    /// <summary>
    /// Returns the text after this step's typing. A click gives the focus; Enter, Escape or a click elsewhere ends it.
    /// </summary>
    public string TextField(Rect rect, string? text, int maxLength, UiStyle? style = null) =>
        TextField(rect, text, maxLength, style, out _);

    /// <param name="submitted">Enter was pressed in the field.</param>
    public string TextField(Rect rect, string? text, int maxLength, UiStyle? style, out bool submitted)
    {
        var id = NextControl();
        text = Edit(id, text ?? "", maxLength, out submitted);
        DrawField(id, rect, text, style ?? Skin.Field);
        return text;
    }

    internal string Edit(ControlId id, string text, int maxLength, out bool submitted)
    {
        submitted = false;
        if (pointer.Began && pointer.Held.Id == id) SetFocus(id);
        if (focus != id) return text;

        focusWasDrawn = true;
        var before = text;
        foreach (var typed in world.Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(typed) && text.Length + typed.Utf16SequenceLength <= maxLength) text += typed;
        }
        if (Erases()) text = WithoutLastCharacter(text);
        if (text != before) passesSinceEdit = 0;
        submitted = EndsFocus(Key.Enter);
        EndsFocus(Key.Escape);
        return text;
    }

    internal void DrawField(ControlId id, Rect rect, string text, UiStyle style)
    {
        Register(id, rect);
        Picture(rect, BackgroundOf(id, style, focus == id));
        Text(rect, text, style, style.Color, Tint, verbatim: true);
        if (focus == id && passesSinceEdit / CaretBlinkPasses % 2 == 0) DrawCaret(rect.Inset(style.Padding * Scale), text, style);
    }

    static string WithoutLastCharacter(string text) => text.Length == 0 ? text : text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];

    bool Erases()
    {
        erasingFor = world.Input.HeldInText(Key.Backspace) ? erasingFor + 1 : 0;
        return world.Input.PressedInText(Key.Backspace) || (erasingFor > RepeatAfterPasses && erasingFor % RepeatEveryPasses == 0);
    }

    bool EndsFocus(Key key)
    {
        if (!world.Input.PressedInText(key)) return false;
        world.Input.Consume(key);
        SetFocus(default);
        return true;
    }

    void DrawCaret(Rect rect, string text, UiStyle style)
    {
        var size = measures[BlockOf(text, style, Vector2.Round(new(rect.Width, rect.Height))) with { Verbatim = true }];
        var corner = style.Align.Place(size, rect);
        var x = text.Length > 0 && Scripts.IsArabic(text[^1]) ? corner.X - 3 * Scale : corner.X + size.X + Scale;
        Picture(new Rect(x, corner.Y + 0.1f * size.Y, 2 * Scale, 0.85f * size.Y), Texture.White, style.Color * Tint);
    }

    void DropAbandonedFocus()
    {
        if (focus != default && (!focusWasDrawn || (pointer.Began && pointer.Held.Id != focus))) SetFocus(default);
        focusWasDrawn = false;
        passesSinceEdit++;
    }

    void SetFocus(ControlId id)
    {
        focus = id;
        passesSinceEdit = 0;
        world.Input.TextFocus = id != default;
    }
}
