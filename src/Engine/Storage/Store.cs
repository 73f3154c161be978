namespace Quayside.Engine;

/// <summary>
/// Integers and strings by key. An absent key, or one that holds the other type, reads as 0 or "".
/// It lives in memory; <see cref="StoreFile"/> keeps it on disk.
/// </summary>
public sealed class Store
{
    readonly Dictionary<string, StoredValue> values = [];

    /// <summary>Grows with every real change.</summary>
    public long Version { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Something about the saved game that the player should be told, such as a damaged file.</summary>
    public string? Notice { get; set; }

    /// <summary>Values of the file that could not be read, which the player should be told of; cleared once he has been.</summary>
    public StoreDropped? Dropped { get; set; }

    /// <summary>Why the latest changes could not be written to the disk; null while they are.</summary>
    public string? SaveProblem
    {
        get => Volatile.Read(ref saveProblem);
        internal set => Volatile.Write(ref saveProblem, value);
    }

    string? saveProblem;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : absent;

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key).Text ?? absent;

    public void SetInt(string key, int value) => Set(key, new(value, null));

    public void SetString(string key, string value) => Set(key, new(0, value));

    public void Delete(string key)
    {
        if (values.Remove(key)) Version++;
    }

    public void DeleteAll()
    {
        values.Clear();
        Version++;
    }

    internal KeyValuePair<string, StoredValue>[] Snapshot() => [.. values];

    void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Version++;
    }
}

readonly record struct StoredValue(int Number, string? Text);

/// <summary>The names of values that a saved game held but could not be read, and the copy of the file as it was.</summary>
public sealed record StoreDropped(IReadOnlyList<string> Keys, string KeptAs)
{
    /// <summary>As many names as a player can take in.</summary>
    public const int Named = 8;
}
