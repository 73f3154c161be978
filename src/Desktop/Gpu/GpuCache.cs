using System.Runtime.CompilerServices;

namespace Quayside.Desktop;

/// <summary>Uploads a mesh or texture when it is first drawn, and frees the copy once the game has let go of the original.</summary>
/// <param name="isPassing">Picks originals, such as labels, that are freed as soon as they are no longer drawn.</param>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Predicate<TSource>? isPassing = null)
    where TSource : class where TCopy : IDisposable
{
    readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    readonly List<Entry> entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out var entry))
            {
                bySource.Add(source, entry = new(new(source), upload(source)));
                entries.Add(entry);
            }
            entry.WasDrawn = true;
            return entry.Copy;
        }
    }

    public bool Holds(TSource source) => bySource.TryGetValue(source, out _);

    public void FreeAbandoned() => entries.RemoveAll(TryFree);

    bool TryFree(Entry entry)
    {
        var wasDrawn = entry.WasDrawn;
        entry.WasDrawn = false;
        if (entry.Source.TryGetTarget(out var source))
        {
            if (wasDrawn || isPassing?.Invoke(source) != true) return false;
            bySource.Remove(source);
        }
        entry.Copy.Dispose();
        return true;
    }

    sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public bool WasDrawn { get; set; }
    }
}
