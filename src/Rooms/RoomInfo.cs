namespace Quayside.Rooms;

/// <summary>A room as the list shows it. A property is a bool, an int, a float or a string.</summary>
public sealed record RoomInfo(string Name, int Players, int MaxPlayers, IReadOnlyDictionary<string, object> Properties)
{
    /// <summary>False when the property is missing or of another type: a peer wrote it.</summary>
    public bool TryGet<T>(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out T value)
    {
        if (Properties.GetValueOrDefault(key) is T found)
        {
            value = found;
            return true;
        }
        value = default;
        return false;
    }

    public T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    public RoomInfo With(string key, object value) =>
        this with { Properties = new Dictionary<string, object>(Properties) { [key] = value } };

    internal void Write(WireWriter wire)
    {
        wire.Text(Name).Count(Players).Count(MaxPlayers).Count(Properties.Count);
        foreach (var (key, value) in Properties) wire.Text(key).Property(value);
    }

    internal static RoomInfo Read(ref WireReader wire)
    {
        var properties = new Dictionary<string, object>();
        var info = new RoomInfo(wire.Text(), wire.Count(Limits.PlayersPerRoom), wire.Count(Limits.PlayersPerRoom), properties);
        for (int left = wire.Count(Limits.Properties); left > 0; left--) properties[wire.Text()] = wire.Property();
        return info;
    }
}
