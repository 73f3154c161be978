/*
 * Finds widgets on the screen and works them through the simulated pointer and keys. Most clicks
 * pass through ClickOn, which waits for the widget to come to rest, checks that its centre is on
 * the screen and hands over to ClickFreely, which refuses a locked pointer. Places are passed as
 * functions because layout, scrolling and animation move them between steps, so each use reads
 * them anew.
 */
namespace Quayside.Tests;

// Working the widgets with the mouse. Whatever a person could not do fails the test.
public partial class TestGame
{
    /// <summary>The texts on the screen, markup included.</summary>
    public IEnumerable<string> ShownTexts =>
        World.Ui.DrawList.Items.Where(item => item.Texture is null).Select(item => item.Text.Text);

    /// <summary>
    /// A part of a shown text is enough here, whereas ClickText wants the whole text to match.
    /// </summary>
    public bool Shows(string text) => ShownTexts.Any(shown => shown.Contains(text));

    public void Click(gui_rect_widget widget) => ClickOn(widget, () => widget.rect);

    public void Click(gui_convas_widget control) => ClickOn(control, () => control.rect);

    public void Click(UiElement element) => ClickOn(element, () => element.ScreenRect);

    public void Click(gui_picker picker, int slot)
    {
        if (picker is gui_inventory_simple grid) ScrollTo(grid, () => grid.View, () => grid.SlotRect(slot));
        ClickOn(picker, () => picker.SlotRect(slot));
    }

    /// <summary>Chooses an entry, after opening the list if it is a drop-down.</summary>
    public void Click(gui_name_grid list, int entry)
    {
        // A closed drop-down is opened by its head first; one that is open already is left so, as
        // another click there could close it.
        if (list is gui_drop_down { open: false } drop) ClickOn(drop, () => drop.Head);
        ScrollTo(list, () => list.View, () => list.CellRect(entry));
        ClickOn(list, () => list.CellRect(entry));
    }

    /// <summary>Clicks the place where this text is drawn, for controls that a behaviour draws for itself.</summary>
    public void ClickText(string text, int occurrence = 0)
    {
        // A step first, so that the draw list shows the current state. Occurrences count from 0 in
        // drawing order.
        Step();
        var places = World.Ui.DrawList.Items.Where(item => item.Texture is null && item.Text.Text == text).ToList();
        Assert.True(occurrence < places.Count, $"\"{text}\" is not among: {string.Join(" | ", ShownTexts)}");
        ClickFreely(places[occurrence].Rect.Transformed(places[occurrence].Transform).Centre);
    }

    /// <summary>
    /// Aims half a unit past the value's own mark. With a width of 300, a thumb of 90 and a range
    /// of 0 to 9, value 4 gives 210 * 4.5 / 9 = 105 along, plus 45 for half the thumb: x is 150.
    /// The Min keeps high values one pixel inside the right edge.
    /// </summary>
    public void Slide(gui_slider slider, int value) => ClickOn(slider, () =>
    {
        var thumb = slider.rect.Width * 0.3f * slider.thumb_size.X;
        var along = (slider.rect.Width - thumb) * (value + 0.5f - slider.min) / (slider.max - slider.min);
        return Rect.Around(
            new(MathF.Min(slider.rect.X + thumb / 2 + along, slider.rect.XMax - 1), slider.rect.Centre.Y), Vector2.One);
    });

    /// <summary>Replaces the text of a field, and ends with Enter.</summary>
    public void TypeInto(gui_mobile_label field, string text)
    {
        Click(field);
        Tap(Key.End);
        // The length is read once, before the first Backspace shortens the text; End has put the
        // caret behind the last character.
        for (var left = field.text.Length; left > 0; left--) Tap(Key.Backspace);
        TypeAndEnter(text);
    }

    public void TypeInto(UiField field, string text)
    {
        Click(field);
        TypeAndEnter(text);
    }

    /// <summary>Moves the pointer, y from the top as the interface draws.</summary>
    public void PointAt(Vector2 point) => Hands.PointerPosition = point with { Y = World.ScreenSize.Y - point.Y };

    void TypeAndEnter(string text)
    {
        Hands.Type(text);
        // Lets the field take the text before Enter arrives.
        Step();
        Tap(Key.Enter);
    }

    void ClickOn(Component widget, Func<Rect> place)
    {
        WaitUntilStill(widget, place);
        Assert.True(new Rect(Vector2.Zero, World.ScreenSize).Contains(place().Centre), $"{widget} is off the screen.");
        ClickFreely(place().Centre);
    }

    void ClickFreely(Vector2 point)
    {
        Assert.False(World.Input.PointerLocked, "The pointer is locked: use the button's key, or free the pointer first.");
        ClickAt(point);
    }

    /// <summary>
    /// Still means that the centre moved less than half a pixel in one step. After five seconds of
    /// movement it returns all the same, and the caller uses the place as it then is.
    /// </summary>
    void WaitUntilStill(Component widget, Func<Rect> place)
    {
        Step();
        Assert.True(widget.IsRunning, $"{widget} is not shown.");
        for (var left = 5 * Clock.StepsPerSecond; left > 0; left--)
        {
            var before = place();
            Step();
            if (Vector2.Distance(before.Centre, place().Centre) < 0.5f) return;
        }
    }

    void ScrollTo(Component list, Func<Rect> view, Func<Rect> cell)
    {
        WaitUntilStill(list, view);
        // The pointer rests over the list so that the wheel turns reach it.
        PointAt(view().Centre);
        for (var turns = 0; turns < 500 && !view().Contains(cell().Centre); turns++)
        {
            // A cell above the view needs a positive turn, one below it a negative; the loop ends
            // once the cell's centre is inside.
            Hands.Scroll(cell().Centre.Y < view().Y ? 0.5f : -0.5f);
            Step();
        }
        Assert.True(view().Contains(cell().Centre), $"{list} does not scroll to that entry.");
    }
}
