namespace Quayside.Game;

/// <summary>A pedal, arrow or action button of the play screen.</summary>
public sealed class gui_convas_button : gui_convas_widget
{
    const float BlindSeconds = 0.2f;

    /// <summary>Flipped by every press, until the owner resets it.</summary>
    public bool pressing;

    /// <summary>The button hears nothing and keeps its flags.</summary>
    public bool dont_pressed;

    public void DontPressed(bool _can)
    {
        dont_pressed = _can;
        if (_can) Schedule(CanPressed, BlindSeconds);
    }

    public void CanPressed() => dont_pressed = false;

    protected override void LateUpdate()
    {
        if (dont_pressed) return;
        ReadTouches();
        pressing ^= down_pressed;
    }
}
