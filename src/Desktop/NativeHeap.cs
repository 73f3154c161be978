using System.Runtime.InteropServices;

namespace Quayside.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer takes and frees large blocks for every draw call. Left alone, glibc hands each back to the
    /// system and frames take up to three times as long.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 2000 * Megabyte);
        set(MapThreshold, 32 * Megabyte);
        set(TopPad, 64 * Megabyte);
    }
}
