using System.ComponentModel;
using System.Diagnostics;

namespace Quayside.Desktop;

static class Browser
{
    /// <summary>The address is handed over as one argument; no shell gets to read it.</summary>
    public static void Open(Uri page, Log log)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception error)
        {
            log.Warning($"Cannot open {page}: {error.Message}");
        }
    }
}
