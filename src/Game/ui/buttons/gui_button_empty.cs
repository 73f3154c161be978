/*
 * Copies the base's touch or key hold into a flag that owners poll.
 */
namespace Quayside.Game;

/// <summary>An invisible touch area.</summary>
public sealed class gui_button_empty : gui_touch_widget
{
    public bool pressed;

    public void EnabledFalse() => pressed = down_pressed = Enabled = false;

    protected override void Touched() => pressed = Held;
}
