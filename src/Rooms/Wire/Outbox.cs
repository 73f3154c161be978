namespace Quayside.Rooms;

/// <summary>Gathers the messages for one link into as few packets as fit.</summary>
sealed class Outbox(ILink link)
{
    // The largest message is a room with all its properties, a little over 4 KB.
    const int FlushAbove = Limits.PacketBytes / 2;

    readonly WireWriter packet = new();

    public void Add(Message message)
    {
        if (packet.Write(message).Length > FlushAbove) Flush();
    }

    /// <summary>False when there was nothing to send.</summary>
    public bool Flush()
    {
        if (packet.Length == 0) return false;
        link.Send(packet.Written);
        packet.Clear();
        return true;
    }
}
