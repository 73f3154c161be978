using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quayside.Desktop;

/// <summary>The one window of the process, with its OpenGL context.</summary>
sealed class Window : IDisposable
{
    const int LeastWidth = 640, LeastHeight = 480;

    readonly ClickWatcher clicks;

    Window(int width, int height, ConfigFlags flags)
    {
        Memory.KeepFreedMemory();
        Display.Require();
        LetDriverWorkAside();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Quayside");
        if (!Raylib.IsWindowReady()) throw new StartupException("The window cannot be opened: the game needs OpenGL 3.3.");
        Raylib.SetExitKey(KeyboardKey.Null);
        clicks = new();
    }

    public Vector2 Size => new(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The mouse buttons that went down during the last frame, even if they are up again.</summary>
    public List<Click> Clicks => clicks.Clicks;

    public RenderTarget Target
    {
        get
        {
            var (width, height) = ((int)Size.X, (int)Size.Y);
            return field = field?.Width == width && field.Height == height ? field : RenderTarget.OfWindow(width, height);
        }
    }

    public static Window Open(int width, int height, bool fullscreen)
    {
        var window = new Window(width, height, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.SetWindowMinSize(Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        if (fullscreen) Raylib.ToggleBorderlessWindowed();
        return window;
    }

    public static Window OpenHidden(int width, int height) => new(width, height, ConfigFlags.HiddenWindow);

    /// <summary>Shows what was drawn and collects the input since the last frame.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        clicks.Look();
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Has the driver take the game's calls on a thread of its own. Without a graphics card it works out every corner of every
    /// triangle on the thread that calls it, which would otherwise be this one; so it does that while the game goes on with the
    /// frame. A player who has chosen otherwise keeps his choice.
    /// </summary>
    static void LetDriverWorkAside()
    {
        if (!OperatingSystem.IsLinux()) return;
        SetNativeVariable("mesa_glthread", "true", overwrite: 0);

        // Else the driver says on every start that it has been told to.
        SetNativeVariable("MESA_DEBUG", "silent", overwrite: 0);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
