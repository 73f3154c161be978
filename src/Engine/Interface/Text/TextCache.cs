namespace Quayside.Engine;

/// <summary>Remembers what was worked out for the texts in use, and forgets those that have gone from the screen.</summary>
sealed class TextCache<T>(Func<TextBlock, T> make)
{
    const int Generation = 512;

    Dictionary<TextBlock, T> recent = [];
    Dictionary<TextBlock, T> older = [];

    public T this[in TextBlock block]
    {
        get
        {
            if (recent.TryGetValue(block, out var value)) return value;
            if (!older.TryGetValue(block, out value)) value = make(block);
            return recent[block] = value;
        }
    }

    /// <summary>Called between frames, so that a frame with very many texts never pushes out its own.</summary>
    public void Trim()
    {
        if (recent.Count < Generation) return;
        (older, recent) = (recent, older);
        recent.Clear();
    }
}
