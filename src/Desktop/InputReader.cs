using Raylib_cs;

namespace Quayside.Desktop;

/// <summary>Reports the window's keyboard and mouse to the game, and holds the pointer while the game wants it.</summary>
sealed class InputReader(Input input)
{
    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 10).Select(digit => (KeyboardKey.Zero + digit, Key.Digit0 + digit)),
        .. from key in Enum.GetValues<Key>()
           where Enum.TryParse<KeyboardKey>(key.ToString(), out _)
           select (Enum.Parse<KeyboardKey>(key.ToString()), key),
        (KeyboardKey.Equal, Key.Plus), (KeyboardKey.KpAdd, Key.Plus), (KeyboardKey.KpSubtract, Key.Minus),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    static readonly (MouseButton Physical, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    readonly InputDevice device = input.Device;
    readonly HashSet<KeyboardKey> down = [];
    bool holdsPointer;
    bool pointerJustFreed;
    bool pointerJumped = true;

    public void Read(Vector2 screen, List<Click> clicks)
    {
        ReadKeys();
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;) device.Type(char.ConvertFromUtf32(letter));

        // Freeing the pointer moves it twice, and Raylib hears only of the first move: a click would land in the wrong place.
        if (pointerJustFreed) Raylib.SetMousePosition((int)screen.X / 2, (int)screen.Y / 2);
        ReadMouse(screen, clicks);
        HoldPointer(input.PointerLocked && Raylib.IsWindowFocused());
    }

    void ReadKeys()
    {
        // Only the queue knows of a key that went down and up again within one frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            down.Add(pressed);
            if (input.TextFocus && Pastes(pressed)) device.Type(Raylib.GetClipboardText_());
        }
        foreach (var (physical, key) in Keys)
        {
            if (!down.Contains(physical)) continue;
            device.Press(key);
            if (Raylib.IsKeyDown(physical)) continue;
            device.Release(key);
            down.Remove(physical);
        }
    }

    bool Pastes(KeyboardKey pressed) =>
        pressed == KeyboardKey.V && (down.Contains(KeyboardKey.LeftControl) || down.Contains(KeyboardKey.RightControl));

    void ReadMouse(Vector2 screen, List<Click> clicks)
    {
        foreach (var click in clicks)
        {
            device.Release(click.Button);
            device.Press(click.Button);
        }
        foreach (var (physical, key) in Buttons)
        {
            if (Raylib.IsMouseButtonDown(physical)) device.Press(key);
            else device.Release(key);
        }
        device.Scroll(Raylib.GetMouseWheelMove());

        // By the end of a slow frame the hand has moved on from where it clicked.
        var position = clicks is [.., var last] ? last.Position : Raylib.GetMousePosition();
        device.PointerPosition = holdsPointer ? screen / 2 : new(position.X, screen.Y - position.Y);

        // The first movement after the pointer was caught or freed holds its jump to the middle of the window.
        var movement = Raylib.GetMouseDelta();
        if (!pointerJumped) device.MoveMouse(movement with { Y = -movement.Y });
        pointerJumped &= movement == Vector2.Zero;
    }

    void HoldPointer(bool wanted)
    {
        pointerJustFreed = holdsPointer && !wanted;
        if (wanted == holdsPointer) return;
        (holdsPointer, pointerJumped) = (wanted, true);
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}
