/*
 * Draws each entry by using its number as an index into the game's take_object table, so every
 * number must be a valid row there.
 */
namespace Quayside.Game;

/// <summary>The contents of pockets, a boot or a house's storage.</summary>
public sealed class gui_objects : gui_radial_picker
{
    const float SelectedGrowth = 1.3f;
    const float PictureMargin = 0.15f;
    const float SlotsAtFullSize = 8.5f;

    /// <summary>Rows of <see cref="sc_game.take_object"/>.</summary>
    public List<int> objects = [];

    protected override int Count => objects.Count;

    /// <summary>
    /// Up to 8 objects keep the full size; beyond that slots shrink in proportion, so 17 objects
    /// get half.
    /// </summary>
    protected override float SlotSide => slot_size * screen_unit / MathF.Max(1, Count / SlotsAtFullSize);

    public void Reset()
    {
        objects.Clear();
        select_num = 0;
    }

    protected override void DrawSlot(int _index, Rect _slot)
    {
        // Enlarged before the button is made, so the selected slot's touch area grows too.
        if (_index == select_num) _slot = Rect.Around(_slot.Centre, _slot.Size * SelectedGrowth);
        var tapped = CellButton(_slot, _visible: false);
        Ui.Picture(_slot, texture);
        Ui.Picture(_slot.Inset(_slot.Width * PictureMargin), script_windows.script_game.take_object[objects[_index]].image);
        if (gui_style_text is not null) MarkAndSelect(_index, _slot, tapped);
    }
}
