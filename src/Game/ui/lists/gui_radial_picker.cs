namespace Quayside.Game;

/// <summary>Slots on a circle around the node: the first straight below, the others following to the right.</summary>
public abstract class gui_radial_picker : gui_picker
{
    const float FewSlotsSpread = 1.5f;

    /// <summary>Without it nothing is drawn.</summary>
    public sc_windows script_windows = null!;
    public float slot_size = 0.1f;

    /// <summary>The circle's radius, in slot sides for each slot.</summary>
    public float slot_step = 0.2f;

    protected abstract float SlotSide { get; }

    public override Rect SlotRect(int _index)
    {
        var radius = SlotSide * Count * slot_step * (Count is 2 or 3 ? FewSlotsSpread : 1);
        var (sin, cos) = MathF.SinCos(MathF.Tau / Count * _index);
        return Rect.Around(PixelPosition + radius * new Vector2(sin, cos), new(SlotSide));
    }

    protected override void DrawUi()
    {
        if (!Exists(script_windows)) return;
        Ui.Depth = depth;
        KeepWithin(ref select_num, Count);
        for (var i = 0; i < Count; i++) DrawSlot(i, SlotRect(i));
    }

    protected abstract void DrawSlot(int _index, Rect _slot);
}
