namespace Quayside.Game;

/// <summary>A set of slots of which a tap selects one.</summary>
public abstract class gui_picker : gui_list_widget
{
    /// <summary>Slots can be selected, and the mark is drawn.</summary>
    public bool select = true;

    /// <summary>A slot was tapped. The owner clears it.</summary>
    public bool selected;
    public int select_num;

    protected abstract int Count { get; }

    /// <summary>Where a slot lies on the screen.</summary>
    public abstract Rect SlotRect(int _index);

    /// <summary>Whether a slot was tapped. Asking uses the tap up.</summary>
    public bool TakeSelection()
    {
        bool tapped = selected;
        selected = false;
        return tapped;
    }

    /// <summary>Selects a neighbour as a tap on it would, and goes round at the ends.</summary>
    public void Step(int _by)
    {
        if (Count > 0) (select_num, selected) = ((select_num + _by + Count) % Count, true);
    }

    protected void MarkAndSelect(int _index, Rect _slot, bool _tapped)
    {
        if (!select) return;
        if (_index == select_num) Ui.Picture(_slot, texture_select);
        if (!_tapped) return;
        Click();
        selected = true;
        select_num = _index;
    }
}
