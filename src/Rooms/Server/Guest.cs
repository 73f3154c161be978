namespace Quayside.Rooms;

/// <summary>A connection, as the server sees it.</summary>
sealed class Guest(ILink link, double now)
{
    double bytesAllowed = Limits.BytesPerSecond * Limits.BurstSeconds;
    double messagesAllowed = Limits.MessagesPerSecond * Limits.BurstSeconds;
    double refilledAt = now;

    public ILink Link { get; } = link;

    public Outbox Outbox { get; } = new(link);

    public double ConnectedAt { get; } = now;

    /// <summary>Null until he has said hello.</summary>
    public string? GameVersion { get; set; }

    public string Nickname { get; set; } = "";

    public Room? Room { get; set; }

    public int Actor { get; set; }

    public int DroppedMessages { get; set; }

    public void Send(Message message) => Outbox.Add(message);

    /// <summary>False once he has sent more than his allowance.</summary>
    public bool Spend(int bytes, int messages, double now)
    {
        double elapsed = now - refilledAt;
        refilledAt = now;
        bytesAllowed = Refill(bytesAllowed, Limits.BytesPerSecond, elapsed) - bytes;
        messagesAllowed = Refill(messagesAllowed, Limits.MessagesPerSecond, elapsed) - messages;
        return bytesAllowed >= 0 && messagesAllowed >= 0;
    }

    public override string ToString() => Nickname == "" ? Link.Address : $"\"{Nickname}\" ({Link.Address})";

    static double Refill(double allowed, int perSecond, double elapsed) =>
        Math.Min(allowed + perSecond * elapsed, perSecond * Limits.BurstSeconds);
}
