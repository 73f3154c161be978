/*
 * Lays the weapons of a borrowed list out on the picker's circle. The base class places each slot
 * through Count and SlotSide, then calls DrawSlot for its pictures, ammunition and tap.
 */
namespace Quayside.Game;

/// <summary>The player's weapons with their ammunition.</summary>
public sealed class gui_weapon : gui_radial_picker
{
    const float PictureMargin = 0.02f;

    readonly Dictionary<(int bullets, int clips), string> ammunition_texts = [];

    /// <summary>Moves the ammunition text, in tenths of a slot.</summary>
    public Vector2 text_pos;

    /// <summary>The man's own list, which is only read here.</summary>
    public List<ClassWeapon> weapon = [];

    protected override int Count => weapon.Count;

    /// <summary>
    /// Slots shrink as the list grows: up to three weapons divide by 10, six by (7.2 + 6) * 2 * sin
    /// 30° = 13.2.
    /// </summary>
    protected override float SlotSide =>
        slot_size * ((int)Screen.Height / 3) / (Count <= 3 ? 10 : (0.2f * Count * Count + Count) * 2 * MathF.Sin(MathF.PI / Count));

    /// <summary>
    /// Swaps in a new list, since clearing the shared one would disarm the man.
    /// </summary>
    public void Reset() => (weapon, select_num) = ([], 0);

    protected override void DrawSlot(int _index, Rect _slot)
    {
        var tapped = CellButton(_slot, _visible: false);
        Ui.Picture(_slot, texture);
        Ui.Picture(_slot.Inset(_slot.Width * PictureMargin), weapon[_index].image);
        SetFontSize(_slot.Width / 3);
        if (weapon[_index].max_bullets > 0) DrawText(_slot.Moved(text_pos * _slot.Size / 10), AmmunitionOf(weapon[_index]));
        MarkAndSelect(_index, _slot, tapped);
    }

    string AmmunitionOf(ClassWeapon _weapon)
    {
        var count = (_weapon.bullets, _weapon.clips);
        return ammunition_texts.TryGetValue(count, out var known) ? known : ammunition_texts[count] =
            $"{count.bullets}/{count.clips}";
    }
}
