namespace Quayside.Rooms;

/// <summary>A connection, as the server sees it.</summary>
sealed class Guest(ILink link, Visitor visitor, double now)
{
    double bytesAllowed = Limits.BytesPerSecond * Limits.BurstSeconds;
    double messagesAllowed = Limits.MessagesPerSecond * Limits.BurstSeconds;
    double refilledAt = now;

    public ILink Link { get; } = link;

    /// <summary>What the server knows of the address that he comes from.</summary>
    public Visitor Visitor { get; } = visitor;

    public Outbox Outbox { get; } = new(link);

    public double ConnectedAt { get; } = now;

    /// <summary>What he was asked to sign.</summary>
    public byte[] Nonce { get; } = IdentityKey.NewNonce();

    /// <summary>Null until he has said hello.</summary>
    public string? GameVersion { get; set; }

    /// <summary>Null until he has proved who he is; only then is he greeted.</summary>
    public string? Identity { get; set; }

    public Rights Rights { get; set; }

    public bool IsGreeted => Identity is not null;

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

    public override string ToString()
    {
        string who = Identity is null ? Link.Address : $"{Link.Address}, {Identity}";
        return Nickname == "" ? who : $"\"{Nickname}\" ({who})";
    }

    static double Refill(double allowed, int perSecond, double elapsed) =>
        Math.Min(allowed + perSecond * elapsed, perSecond * Limits.BurstSeconds);
}

/// <summary>One address that connections come from: what it holds, how fast it arrives, and how much of the log it may fill.</summary>
sealed class Visitor(string host, double now)
{
    const int LinesAtOnce = 10;
    const double SecondsPerLine = 6;

    double arrivals = Limits.ArrivalsPerAddress, lines = LinesAtOnce;
    double refilledAt = now;

    public string Host { get; } = host;

    public int Connections { get; set; }

    public int Rooms { get; set; }

    /// <summary>Lines that it caused and that the log did not show, counted by what they said.</summary>
    public Dictionary<string, int> Unsaid { get; } = [];

    /// <summary>Nothing held and nothing owed: the server may forget it.</summary>
    public bool IsIdle(double now)
    {
        Refill(now);
        return Connections == 0 && Rooms == 0 && arrivals >= Limits.ArrivalsPerAddress && Unsaid.Count == 0;
    }

    /// <summary>False when it has come too often of late.</summary>
    public bool Arrive(double now)
    {
        Refill(now);
        if (arrivals < 1) return false;
        arrivals--;
        return true;
    }

    public bool MayLog(double now)
    {
        Refill(now);
        if (lines < 1) return false;
        lines--;
        return true;
    }

    void Refill(double now)
    {
        double elapsed = now - refilledAt;
        refilledAt = now;
        arrivals = Math.Min(arrivals + elapsed / Limits.ArrivalSeconds, Limits.ArrivalsPerAddress);
        lines = Math.Min(lines + elapsed / SecondsPerLine, LinesAtOnce);
    }
}
