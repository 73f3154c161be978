namespace Quayside.Rooms;

/// <summary>What the service lets one client, one room and all of them use. Honest games stay far below.</summary>
public static class Limits
{
    public const int PacketBytes = 16 * 1024;
    public const int PayloadBytes = 2 * 1024;
    public const int NameBytes = 128;
    public const int Properties = 16;

    public const int Connections = 1024;
    public const int Rooms = 128;
    public const int PlayersPerRoom = 32;
    public const int ObjectsPerClient = 1024;
    public const int BufferedCallsPerClient = 1024;
    public const int BufferedBytesPerClient = 128 * 1024;

    public const int BytesPerSecond = 128 * 1024;
    public const int MessagesPerSecond = 4000;

    /// <summary>How many seconds of its allowance a client may spend at once, as it does when a level starts.</summary>
    public const int BurstSeconds = 5;

    /// <summary>Packets that may wait for a client before it counts as gone.</summary>
    public const int BacklogPackets = 8192;

    public const double GreetingSeconds = 30;
}
