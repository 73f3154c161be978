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
}
