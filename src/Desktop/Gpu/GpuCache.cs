using System.Runtime.CompilerServices;

namespace Quayside.Desktop;

/// <summary>Uploads a mesh or texture when it is first drawn, and frees the copy once the game has let go of the original.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference Source, TCopy Copy)> uploaded = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy)) return copy;
            copy = upload(source);
            copies.Add(source, copy);
            uploaded.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    public void FreeAbandoned()
    {
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            if (uploaded[i].Source.IsAlive) continue;
            uploaded[i].Copy.Dispose();
            uploaded[i] = uploaded[^1];
            uploaded.RemoveAt(uploaded.Count - 1);
        }
    }
}
