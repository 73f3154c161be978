using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>A mouse button going down, at a point of the window with y from the top.</summary>
readonly record struct Click(Key Button, Vector2 Position);

/// <summary>
/// Raylib keeps only the last state of a mouse button, so a click that ends before the frame does would be lost. Under X11 this
/// looks through the waiting events just before Raylib takes them, and leaves them where they are. Elsewhere it finds nothing.
/// </summary>
sealed unsafe class ClickWatcher
{
    const int ButtonPress = 4;

    // X numbers the buttons from 1; the wheel follows them.
    static readonly Key[] Buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    readonly nint connection = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    /// <summary>What the last look found.</summary>
    public List<Click> Clicks { get; } = [];

    public void Look()
    {
        Clicks.Clear();
        if (connection == 0) return;
        using GCHandle<List<Click>> clicks = new(Clicks);
        XEvent taken;
        _ = XCheckIfEvent(connection, &taken, &Note, GCHandle<List<Click>>.ToIntPtr(clicks));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Note(nint connection, XEvent* waiting, nint clicks)
    {
        const int LeaveIt = 0;
        if (waiting->Type == ButtonPress && waiting->Button < Buttons.Length)
            GCHandle<List<Click>>.FromIntPtr(clicks).Target.Add(new(Buttons[waiting->Button], new(waiting->X, waiting->Y)));
        return LeaveIt;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint connection, XEvent* taken, delegate* unmanaged[Cdecl]<nint, XEvent*, nint, int> wanted, nint argument);

    /// <summary>An event as a 64-bit Xlib lays it out, with the fields of a button's.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
