namespace Quayside.Game;

/// <summary>An on/off switch with a caption. Its knob stays in place and changes its picture.</summary>
public sealed class gui_tumbler : gui_touch_widget
{
    public bool shadow_button;
    public float alpha = 1;

    /// <summary>The knob's left edge, as a fraction of the switch's width.</summary>
    public float lock_position;

    /// <summary>The knob's inset, in tenths of the unit.</summary>
    public float lock_offset;
    public Texture? texture, texture_lock, texture_unlock;
    public UiStyle? gui_style_text;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    /// <summary>Switched on.</summary>
    public bool locked;

    public void EnabledFalse() => locked = down_pressed = Enabled = false;

    protected override void Touched() => locked ^= down_pressed;

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        var tint = (locked ? pressedColor : normalColor).WithAlpha(alpha);
        DrawPicture(rect, Face(texture, gui_style_text, _active: false), tint, shadow_button);

        var inset = scale / 10 * lock_offset;
        var knob =
            new Rect(rect.Position + new Vector2(inset + rect.Width * lock_position, inset), new Vector2(rect.Height - 2 * inset));
        Ui.Picture(knob, (locked ? texture_lock : null) ?? texture_unlock, tint);
        DrawCaption(gui_style_text, text, Color.Black);
        Ui.KeyCap(rect, key);
    }
}
