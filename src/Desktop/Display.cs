using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>Raylib crashes where it cannot open a window, so we ask the X server first.</summary>
static unsafe class Display
{
    public static void Require()
    {
        if (!OperatingSystem.IsLinux()) return;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw new StartupException("There is no display to open a window on: DISPLAY is not set.");

        var (x11, gl) = (Load("libX11.so.6", "libx11-6"), Load("libGL.so.1", "libgl1"));
        var display = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null);
        if (display == 0) throw new StartupException($"The display {name} cannot be opened.");

        // The connection stays open: an X server that loses its last client starts again, and would turn the window away.
        var configurations = 0;
        ((delegate* unmanaged<nint, int, int*, nint>)NativeLibrary.GetExport(gl, "glXGetFBConfigs"))(display, 0, &configurations);
        if (configurations == 0) throw new StartupException($"The display {name} offers no OpenGL (package libgl1-mesa-dri).");
    }

    static nint Load(string library, string package) => NativeLibrary.TryLoad(library, out var handle)
        ? handle
        : throw new StartupException($"A window needs {library} (package {package}).");
}
