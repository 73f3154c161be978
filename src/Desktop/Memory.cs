using System.Runtime.InteropServices;

namespace Quayside.Desktop;

static unsafe class Memory
{
    const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3, ArenaMax = -8;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer takes and frees large blocks for every draw call. Left alone, glibc hands each back to the
    /// system and frames take up to three times as long. What is kept is kept in two arenas, not in one for each of the
    /// threads that ever took a block.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 2000 * Megabyte);
        set(MapThreshold, 32 * Megabyte);
        set(TopPad, 64 * Megabyte);
        set(ArenaMax, 2);
    }

    /// <summary>Gives all that is not in use back to the system. This takes several frames.</summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is { } address) ((delegate* unmanaged<nuint, int>)address)(0);
    }

    static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address) ? address : null;
}
