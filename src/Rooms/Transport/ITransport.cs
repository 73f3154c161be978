namespace Quayside.Rooms;

/// <summary>One end of a connection. Its packets arrive whole, once and in order, or the link closes.</summary>
public interface ILink
{
    string Address { get; }

    /// <summary>The machine at the other end, without the port: what the service counts connections and rooms by.</summary>
    string Host { get; }

    /// <summary>Packets sent that have not yet left.</summary>
    int Backlog { get; }

    void Send(ReadOnlySpan<byte> packet);

    /// <summary>Ends the link and tells the other end why. Packets still under way may be lost.</summary>
    void Close(Refusal reason);
}

public enum LinkChange { Opened, Received, Closed }

public readonly record struct LinkEvent(LinkChange Change, ILink Link, byte[]? Packet = null, Refusal Reason = Refusal.None);

/// <summary>A server's listening end, or a client's one outgoing link. Used from one thread.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Seconds on the clock that this transport's delays are measured by.</summary>
    double Now { get; }

    bool Poll(out LinkEvent happened);

    /// <summary>Sends what the links were given without waiting for more.</summary>
    void Flush();
}

/// <summary>Where a game finds its room service.</summary>
public interface IRoomService
{
    /// <summary>Begins a connection, which the transport then reports as opened or closed.</summary>
    ITransport Dial();
}
