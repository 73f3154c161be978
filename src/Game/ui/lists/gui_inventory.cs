/*
 * Lays the items out along one axis, each smaller the farther it is from the selection. Update
 * moves select_num_temp towards select_num, which sets the slot sizes, and DrawUi moves offset_pos
 * towards the matching resting offset; SlotRect combines the two. A tap only changes select_num,
 * and both glides then follow over the next frames.
 */
namespace Quayside.Game;

/// <summary>
/// A strip of items that glides to hold the selected one, at full size, in its centre. Sizes count in the screen unit.
/// </summary>
public sealed class gui_inventory : gui_item_picker
{
    public enum EnumHorVer { horizontal = 0, vertical = 2 }

    const float SlotsPerSecond = 5;
    const float PixelsPerSecond = 600;
    const int PicturedNeighbours = 2;
    const int CaptionedNeighbours = 1;

    public EnumHorVer type;
    public bool hide_button;

    /// <summary>Plays while the strip glides.</summary>
    public SoundSource? audio_source;
    public Color color_price = Color.White, color_text_0 = Color.White, color_text_1 = Color.White;

    /// <summary>The selection and the scroll offset, as far as they have glided.</summary>
    public float select_num_temp;
    public Vector2 offset_pos;

    Vector2 FullSlot => slot_size * screen_unit;

    /// <summary>Replaces the items, and rests on the first.</summary>
    public void Fill(IEnumerable<ClassISObject> _items) =>
        (objects, select_num, select_num_temp, offset_pos) = ([.. _items], 0, 0, Vector2.Zero);

    public override Rect SlotRect(int _index)
    {
        // Starts half a full slot before the widget's position, so that at rest the selected slot
        // is centred on it.
        var cursor = -FullSlot / 2 - offset_pos;
        for (var i = 0; i < _index; i++) cursor += SlotSize(i);
        var size = SlotSize(_index);
        var corner = type == EnumHorVer.horizontal ? new Vector2(cursor.X, -size.Y / 2) : new Vector2(-size.X / 2, cursor.Y);
        return new Rect(PixelPosition + corner, size);
    }

    protected override void Update()
    {
        select_num_temp = Maths.MoveTowards(select_num_temp, select_num, SlotsPerSecond * Time.Delta);
        // Starts the sound again if it has ended with more than half a slot still to glide.
        if (audio_source is { IsPlaying: false } && MathF.Abs(select_num_temp - select_num) > 0.5f) audio_source.Play();
    }

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        KeepWithin(ref select_num, objects.Count);
        offset_pos = Maths.MoveTowards(offset_pos, RestingOffset(), PixelsPerSecond * Time.Delta);
        // Kept apart because a tap changes select_num inside the loop, while distances must stay
        // the same for the whole pass.
        var centre = select_num;
        for (var i = 0; i < objects.Count; i++)
        {
            var slot = SlotRect(i);
            var tapped = CellButton(slot, _visible: !hide_button && texture is null);
            var distance = Math.Abs(i - centre);
            // Slots farther out draw no picture or text, and their taps are dropped here.
            if (distance > PicturedNeighbours) continue;
            Ui.Picture(slot.Inset(slot_step * SpanPixel), texture, color);
            DrawItemPicture(slot, objects[i]);
            if (distance <= CaptionedNeighbours) DrawTexts(slot, objects[i]);
            MarkAndSelect(i, slot, tapped);
        }
    }

    /// <summary>
    /// Full size at the selection, a half one step away, a third two steps away.
    /// </summary>
    Vector2 SlotSize(int _index) => FullSlot / (MathF.Abs(_index - select_num_temp) + 1);

    /// <summary>
    /// Sums the sizes that the slots before the selection have once the glide has ended. For
    /// select_num 2 that is 1/3 + 1/2, or 5/6 of a full slot. It must match SlotSize, or the
    /// selected slot would rest off centre.
    /// </summary>
    Vector2 RestingOffset()
    {
        var offset = Vector2.Zero;
        for (var i = 0; i < select_num; i++) offset += FullSlot / (select_num - i + 1);
        return offset;
    }

    void DrawTexts(Rect _slot, ClassISObject _item)
    {
        SetFontSize((_slot.Width + _slot.Height) / 3);
        var tenth = _slot.Size / 10;
        DrawText(_slot.Moved(price_pos * tenth), PriceOf(_item), color_price);
        DrawText(_slot.Moved(text_pos1 * tenth), _item.text_0, color_text_0);
        DrawText(_slot.Moved(text_pos2 * tenth), _item.text_1, color_text_1);
    }
}
