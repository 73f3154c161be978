/*
 * Edits and draws text fields, of which one at most has the focus; the caret, blink count and key
 * repeat are single values serving that field. In each pass Edit applies typing, deletions and
 * caret moves to the caller's text, then DrawField paints it and, knowing the rectangle, places
 * the caret after a click. DropAbandonedFocus belongs once in each pass, since it ages the caret
 * and ends the focus of a field that is no longer edited.
 */
using System.Text;

namespace Quayside.Engine;

public sealed partial class Ui
{
    const int CaretBlinkPasses = 32;
    const int RepeatAfterPasses = 24;
    const int RepeatEveryPasses = 3;

    ControlId focus;
    /// <summary>
    /// Set by Edit rather than by drawing; if still false in DropAbandonedFocus, the focused field
    /// was not edited since the last call.
    /// </summary>
    bool focusWasDrawn;
    int passesSinceEdit;
    int caret;
    Key repeating;
    int heldFor;

    /// <summary>
    /// Returns the text after this step's typing. A click gives the focus and places the caret;
    /// Enter, Escape or a click elsewhere ends it.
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
        var before = (text, caret);
        // The caller may pass a shorter text than last time, and Insert would throw for a caret
        // beyond its end.
        caret = Math.Min(caret, text.Length);
        // Insert runs first, so a Backspace in the same pass removes the character just typed.
        text = Erase(Insert(text, maxLength));
        MoveCaret(text);
        if ((text, caret) != before) passesSinceEdit = 0;
        submitted = EndsFocus(Key.Enter);
        EndsFocus(Key.Escape);
        return text;
    }

    internal void DrawField(ControlId id, Rect rect, string text, UiStyle style)
    {
        Register(id, rect);
        Picture(rect, BackgroundOf(id, style, focus == id));
        Text(rect, text, style, style.Color, Tint, verbatim: true);
        if (focus != id) return;
        if (pointer.Began) caret = CaretNearest(pointer.Position.X, ToScreen(rect), text, style);
        // Counts 0 to 31 show the caret and 32 to 63 hide it; an edit restarts at 0, so it stays
        // visible while typing.
        if (passesSinceEdit / CaretBlinkPasses % 2 == 0) Picture(CaretRect(caret, rect, text, style), Texture.White, style.Color * Tint);
    }

    // A character may take two places of a string, and the caret never stands between them.
    static int Before(int place, string text) => place >= 2 && char.IsLowSurrogate(text[place - 1]) ? place - 2 : Math.Max(0, place - 1);

    static int After(int place, string text) => place >= text.Length ? place : place + (char.IsSurrogatePair(text, place) ? 2 : 1);

    static bool RunsLeftwards(string text) => text.Length > 0 && Scripts.IsArabic(text[0]);

    string Insert(string text, int maxLength)
    {
        foreach (var typed in world.Input.TypedText.EnumerateRunes())
        {
            // The limit counts UTF-16 units: with 4 of 5 used, an emoji of 2 is skipped, yet a
            // letter after it still fits.
            if (Rune.IsControl(typed) || text.Length + typed.Utf16SequenceLength > maxLength) continue;
            text = text.Insert(caret, typed.ToString());
            caret += typed.Utf16SequenceLength;
        }
        return text;
    }

    string Erase(string text)
    {
        // With the caret at 2 in "abcd", Backspace gives the range 1 to 2, hence "acd" and caret
        // 1. With neither key the range is empty.
        var from = Repeats(Key.Backspace) ? Before(caret, text) : caret;
        var to = Repeats(Key.Delete) ? After(caret, text) : caret;
        caret = from;
        return text.Remove(from, to - from);
    }

    void MoveCaret(string text)
    {
        if (Repeats(RunsLeftwards(text) ? Key.Right : Key.Left)) caret = Before(caret, text);
        if (Repeats(RunsLeftwards(text) ? Key.Left : Key.Right)) caret = After(caret, text);
        if (world.Input.PressedInText(Key.Home)) caret = 0;
        if (world.Input.PressedInText(Key.End)) caret = text.Length;
    }

    /// <summary>True when the key goes down and then, while it is the last one held, again and again.</summary>
    bool Repeats(Key key)
    {
        if (world.Input.PressedInText(key)) (repeating, heldFor) = (key, 0);
        else if (key == repeating && world.Input.HeldInText(key)) heldFor++;
        else return false;
        // True at 0, then at 27, the first multiple of 3 above 24, then at 30, 33 and so on. Calls
        // advance the count, so ask once per key and pass.
        return heldFor == 0 || (heldFor > RepeatAfterPasses && heldFor % RepeatEveryPasses == 0);
    }

    bool EndsFocus(Key key)
    {
        if (!world.Input.PressedInText(key)) return false;
        world.Input.Consume(key);
        SetFocus(default);
        return true;
    }

    int CaretNearest(float x, Rect field, string text, UiStyle style)
    {
        // Stops at the first place that is farther from x than the one before. With carets at 0,
        // 10 and 20 and x at 13, the misses 13, 3 and 7 give place 1.
        var place = 0;
        while (place < text.Length && Miss(After(place, text)) <= Miss(place)) place = After(place, text);
        return place;

        float Miss(int candidate) => MathF.Abs(CaretRect(candidate, field, text, style).X - x);
    }

    // The text may have shrunk to fit, so the part before the caret counts as a share of the whole.
    Rect CaretRect(int place, Rect field, string text, UiStyle style)
    {
        var room = field.Inset(style.Padding * Scale);
        var size = SizeOfField(text, style, Vector2.Round(room.Size));
        // A prefix 30 wide of 120 gives 0.25; if the text is drawn 60 wide, the caret stands 15
        // from its left edge, or 45 when it runs leftwards.
        var share = place == text.Length ? 1 : SizeOfField(text[..place], style, default).X / MathF.Max(1, SizeOfField(text, style, default).X);
        var corner = style.Align.Place(size, room);
        var x = corner.X + size.X * (RunsLeftwards(text) ? 1 - share : share);
        return new(x, corner.Y + 0.1f * size.Y, 2 * Scale, 0.85f * size.Y);
    }

    Vector2 SizeOfField(string text, UiStyle style, Vector2 room) => measures[BlockOf(text, style, room) with { Verbatim = true }];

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
