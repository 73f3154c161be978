namespace Quayside.Game;

/// <summary>The on-screen stick that the player walks with.</summary>
public sealed class in_joystick : gui_stick_widget
{
    /// <summary>A deflection up to this counts as none.</summary>
    public float min_magnitude = 0.6f;

    /// <summary>Each axis -1..1, y downwards.</summary>
    public Vector2 direction;

    /// <summary>The knob's size as a fraction of the base's.</summary>
    public float size_diff = 1;
    public float size2;
    public Texture? tex_joystick_back;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    /// <summary>On the ground plane: up is forward.</summary>
    public Vector3 GetDirection() => new(direction.X, 0, -direction.Y);

    public override Vector2 IsPressed()
    {
        var finger = FirstTouchWithin(radius);
        pressed = finger is not null;
        radius = pressed ? HeldReach * radius_max : radius_max;
        return finger is { } touch ? PointOf(touch) - position1 : Vector2.Zero;
    }

    protected override void Update()
    {
        base.Update();
        var travel = radius_min * scale;
        direction = travel > 0 ? Vector2.Clamp(touch_position / travel, -Vector2.One, Vector2.One) : Vector2.Zero;
        if (direction.Length() <= min_magnitude) direction = Vector2.Zero;
        size2 = size1 * size_diff;
    }

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        Ui.Tint = (pressed ? pressedColor : normalColor).WithAlpha(alpha);
        Ui.Picture(Rect.Around(position1, new(size1)), tex_joystick_back);
        Ui.Picture(Rect.Around(position2, new(size2)), tex_joystick);
    }
}
