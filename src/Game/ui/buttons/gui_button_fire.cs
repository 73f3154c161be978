namespace Quayside.Game;

/// <summary>
/// The on-screen fire button. With the double-tap option it is invisible, and fires from a second tap until the finger lifts.
/// </summary>
public sealed class gui_button_fire : gui_stick_widget
{
    const float DoubleTapReach = 1.2f;
    const float DoubleTapSeconds = 0.2f;
    const float DoubleTapSpread = 0.2f;
    const float SteadyAimSeconds = 0.2f;

    public bool double_pressed;

    /// <summary>A double tap has been made and its finger is still down.</summary>
    public bool double_pressed_freeze;

    /// <summary>False for a moment after a finger lands, so that pressing the button does not jerk the view.</summary>
    public bool can_rotate;

    /// <summary>Where the last tap began; zero when that is too long ago.</summary>
    public Vector2 old_touch;
    public float double_pres_timer, can_rotate_timer;

    public override Vector2 IsPressed()
    {
        if (FirstTouchWithin(double_pressed ? radius_max * DoubleTapReach : radius) is not { } touch)
        {
            (can_rotate, pressed, double_pressed_freeze, radius) = (true, false, false, radius_min);
            return Vector2.Zero;
        }
        var began = touch.Phase == TouchPhase.Began;
        if (!double_pressed) Hold(began);
        else if (began) Tap(PointOf(touch));
        return PointOf(touch) - position1;
    }

    protected override void FirstFrame() => double_pressed = Store.GetInt("double_click") == 1;

    protected override void Update()
    {
        base.Update();
        if (!double_pressed) return;
        double_pres_timer += Time.Delta;
        if (double_pres_timer > DoubleTapSeconds) (old_touch, double_pres_timer) = (Vector2.Zero, 0);
        pressed = double_pressed_freeze;
    }

    protected override void DrawUi()
    {
        if (double_pressed) return;
        Ui.Depth = depth;
        Ui.Picture(Rect.Around(position2, new(size1)), tex_joystick, (pressed ? Color.Grey : Color.White).WithAlpha(alpha));
    }

    void Hold(bool _began)
    {
        if (_began) (can_rotate, can_rotate_timer) = (false, 0);
        if (!can_rotate) can_rotate_timer += Time.Delta;
        if (can_rotate_timer > SteadyAimSeconds) (can_rotate, can_rotate_timer) = (true, 0);
        pressed = true;
        radius = HeldReach * radius_max;
    }

    void Tap(Vector2 _point)
    {
        if (old_touch != Vector2.Zero && Vector2.Distance(old_touch, _point) < DoubleTapSpread * scale)
            double_pressed_freeze = true;
        old_touch = _point;
        double_pres_timer = 0;
    }
}
