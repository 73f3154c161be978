namespace Quayside.Engine;

/// <summary>Collects what happens between two steps. A press shorter than a step still lasts for one.</summary>
public sealed class InputDevice
{
    internal const int KeyCount = (int)Key.MouseMiddle + 1;
    internal const int MouseFinger = 0;

    readonly bool[] down = new bool[KeyCount];
    readonly bool[] shownDown = new bool[KeyCount];
    readonly bool[] pressWaiting = new bool[KeyCount];
    readonly List<Finger> fingers = [];
    Vector2 motion;
    float wheel;
    string typed = "";

    /// <summary>In pixels, y from the bottom.</summary>
    public Vector2 PointerPosition { get; set; }

    public void Press(Key key)
    {
        if (key == Key.None || down[(int)key]) return;
        down[(int)key] = pressWaiting[(int)key] = true;
    }

    public void Release(Key key) => down[(int)key] = false;

    /// <summary>For a window that loses the focus and will not hear the keys go up.</summary>
    public void ReleaseAll() => Array.Clear(down);

    /// <summary>Movement in pixels, y upwards. It does not move <see cref="PointerPosition"/>.</summary>
    public void MoveMouse(Vector2 pixels) => motion += pixels;

    public void Scroll(float notches) => wheel += notches;

    public void Type(string text) => typed += text;

    /// <summary>Puts a finger down, or moves it. The mouse is finger 0.</summary>
    public void Touch(int finger, Vector2 position)
    {
        if (FindDown(finger) is { } known) known.Position = position;
        else fingers.Add(new(finger) { Position = position, Shown = position });
    }

    public void Lift(int finger) => FindDown(finger)?.Lifted = true;

    internal bool IsTouching(int finger) => FindDown(finger) is not null;

    internal bool TakeKey(Key key)
    {
        int i = (int)key;
        // A second press within one step needs a step of "up" before it can be seen.
        if (pressWaiting[i] && shownDown[i]) return shownDown[i] = false;
        shownDown[i] = down[i] || pressWaiting[i];
        pressWaiting[i] = false;
        return shownDown[i];
    }

    internal (Vector2 Motion, float Wheel, string Typed) TakeMotion()
    {
        var taken = (motion, wheel, typed);
        (motion, wheel, typed) = (Vector2.Zero, 0, "");
        return taken;
    }

    internal void TakeTouches(List<Touch> touches)
    {
        touches.Clear();
        foreach (var finger in fingers) touches.Add(finger.Advance());
        fingers.RemoveAll(finger => finger.Ended);
    }

    Finger? FindDown(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id && !finger.Lifted) return finger;
        return null;
    }

    sealed class Finger(int id)
    {
        bool began;

        public int Id => id;
        public Vector2 Position { get; set; }
        public Vector2 Shown { get; set; }
        public bool Lifted { get; set; }
        public bool Ended { get; private set; }

        public Touch Advance()
        {
            if (!began)
            {
                began = true;
                return new(id, TouchPhase.Began, Shown, Vector2.Zero);
            }
            var delta = Position - Shown;
            Shown = Position;
            Ended = Lifted;
            return new(id, Ended ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Position,
                delta);
        }
    }
}
