using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>What the player's hands do in this step. The window, or a test, reports through <see cref="Device"/>.</summary>
public sealed class Input
{
    public const float MouseUnitsPerPixel = 0.1f;
    const float WheelUnitsPerNotch = 0.1f;
    const float KeyAxisSpeed = 3;

    readonly ButtonState[] keys = new ButtonState[InputDevice.KeyCount];
    readonly List<Touch> touches = [];
    readonly bool touchScreen;
    Key[] swallowed = [];
    Rect swallowedClicks;
    int swallowSteps;
    Vector2 keyAxes;
    Vector2 mouseMove;
    float wheel;

    internal Input(bool touchScreen) => this.touchScreen = touchScreen;

    public InputDevice Device { get; } = new();

    /// <summary>In pixels, y from the bottom.</summary>
    public Vector2 PointerPosition { get; private set; }

    public ReadOnlySpan<Touch> Touches => Captured ? [] : CapturedTouches;

    /// <summary>Set while an advert covers the game, which then sees no key, touch or movement.</summary>
    internal bool Captured { get; set; }

    internal ReadOnlySpan<Touch> CapturedTouches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The characters typed since the last step.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the focus: the keyboard then reaches nothing else.</summary>
    public bool TextFocus { get; set; }

    /// <summary>
    /// While the pointer is free, the left button is also a touch. A mouse button that is held when the lock
    /// returns is ignored until it is released, so that closing a window does not fire a shot.
    /// </summary>
    public bool PointerLocked
    {
        get;
        set
        {
            if (value && !field && !touchScreen)
                for (var button = Key.MouseLeft; button <= Key.MouseMiddle; button++) keys[(int)button].Mute();
            field = value && !touchScreen;
        }
    }

    /// <summary>The key went down in this step.</summary>
    public bool Pressed(Key key) => Reaches(key) && keys[(int)key].Pressed;

    public bool Held(Key key) => Reaches(key) && keys[(int)key].Held;

    public bool Released(Key key) => Reaches(key) && keys[(int)key].Released;

    /// <summary>For the text field that has the focus: the key went down in this step.</summary>
    public bool PressedInText(Key key) => keys[(int)key].Pressed;

    public bool HeldInText(Key key) => keys[(int)key].Held;

    /// <summary>The key axes ease towards -1, 0 or 1; the mouse axes give this step's movement.</summary>
    public float Read(Axis axis) => axis switch
    {
        Axis.Vertical => keyAxes.Y,
        Axis.Horizontal => keyAxes.X,
        Axis.MouseX => mouseMove.X * MouseUnitsPerPixel,
        Axis.MouseY => mouseMove.Y * MouseUnitsPerPixel,
        _ => wheel * WheelUnitsPerNotch,
    };

    /// <summary>An axis without easing.</summary>
    public float ReadRaw(Axis axis) => axis switch
    {
        Axis.Vertical => Push(Key.W, Key.Up) - Push(Key.S, Key.Down),
        Axis.Horizontal => Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
        _ => Read(axis),
    };

    /// <summary>Hides a press from everyone who looks later in this step, and until the key is released.</summary>
    public void Consume(Key key) => keys[(int)key].Mute();

    /// <summary>
    /// For a while, a press of one of these keys reaches nobody, as if something still covered the game. A mouse
    /// button is swallowed only where the pointer is inside <paramref name="clicks"/> (in pixels, y from the bottom):
    /// a click is aimed at what the player sees, a key is not.
    /// </summary>
    internal void Swallow(Key[] closing, float seconds, Rect clicks = default) =>
        (swallowed, swallowedClicks, swallowSteps) = (closing, clicks, (int)MathF.Ceiling(seconds / Clock.StepLength));

    internal void BeginStep()
    {
        for (int i = 0; i < keys.Length; i++) keys[i].Advance(Device.TakeKey((Key)i));
        if (swallowSteps > 0) SwallowPresses();
        (mouseMove, wheel, TypedText) = Device.TakeMotion();
        if (Captured) (mouseMove, wheel, TypedText) = (default, 0, "");
        PointerPosition = Device.PointerPosition;
        keyAxes = new(Ease(keyAxes.X, ReadRaw(Axis.Horizontal)), Ease(keyAxes.Y, ReadRaw(Axis.Vertical)));
        FollowMouseWithFinger();
        Device.TakeTouches(touches);
    }

    void SwallowPresses()
    {
        swallowSteps--;
        foreach (var key in swallowed)
            if (keys[(int)key].Pressed && (key < Key.MouseLeft || swallowedClicks.Contains(Device.PointerPosition))) Consume(key);
    }

    static float Ease(float value, float target) =>
        Maths.MoveTowards(value * target < 0 ? 0 : value, target, KeyAxisSpeed * Clock.StepLength);

    bool Reaches(Key key) => !Captured && (key >= Key.MouseLeft || !TextFocus);

    float Push(Key key, Key other) => Held(key) || Held(other) ? 1 : 0;

    void FollowMouseWithFinger()
    {
        var button = keys[(int)Key.MouseLeft];
        bool touching = Device.IsTouching(InputDevice.MouseFinger);
        if (!PointerLocked && (button.Pressed || (button.Held && touching)))
            Device.Touch(InputDevice.MouseFinger, PointerPosition);
        else if (touching) Device.Lift(InputDevice.MouseFinger);
    }

    struct ButtonState
    {
        bool down;
        bool wasDown;
        bool muted;

        public readonly bool Pressed => down && !wasDown && !muted;
        public readonly bool Held => down && !muted;
        public readonly bool Released => wasDown && !down && !muted;

        public void Advance(bool isDown)
        {
            muted &= down;
            (wasDown, down) = (down, isDown);
        }

        public void Mute() => muted = down;
    }
}
