namespace Quayside.Game;

/// <summary>A set of slots of which a tap selects one.</summary>
public abstract class gui_picker : gui_list_widget
{
    /// <summary>Slots can be selected, and the mark is drawn.</summary>
    public bool select = true;

    /// <summary>A slot was tapped. The owner clears it.</summary>
    public bool selected;
    public int select_num;

    /// <summary>Where a slot lies on the screen.</summary>
    public abstract Rect SlotRect(int _index);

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
