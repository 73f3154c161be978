namespace Quayside.Game;

/// <summary>
/// A round touch control whose picture follows the finger. Radii count in tenths of the screen's width plus height.
/// </summary>
public abstract class gui_stick_widget : gui_widget
{
    /// <summary>A finger that has been caught may stray this much further.</summary>
    protected const float HeldReach = 1.5f;

    /// <summary>How far the picture travels.</summary>
    public float radius_min = 1;
    public float radius_max = 3;
    public float alpha = 1;
    public Texture? tex_joystick;

    /// <summary>The centre of the control, and of its picture.</summary>
    public Vector2 position1, position2;

    /// <summary>The finger, and the picture, measured from the centre.</summary>
    public Vector2 touch_position, joystick_position;
    public float size1, radius, scale;
    public bool pressed;

    /// <summary>Looks for the finger that works the control, and returns its offset from the centre.</summary>
    public abstract Vector2 IsPressed();

    protected override void Update()
    {
        position1 = PixelPosition;
        touch_position = IsPressed();
        scale = Span / 10;
        joystick_position = touch_position.ClampedTo(radius_min * scale);
        size1 = LocalScale.X * scale;
        position2 = position1 + joystick_position;
    }

    protected Touch? FirstTouchWithin(float _radius)
    {
        foreach (var touch in Input.Touches)
        {
            if (Vector2.Distance(PointOf(touch), position1) <= _radius * scale) return touch;
        }
        return null;
    }
}
