using System.Collections.Concurrent;

namespace Quayside.Content;

/// <summary>Makes each immutable mesh, picture or clip once for the process, however many games ask for it.</summary>
public sealed class Shared<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<TValue>> made = new();

    public TValue this[TKey key] => made.GetOrAdd(key, static (wanted, recipe) => new(() => recipe(wanted)), make).Value;
}
