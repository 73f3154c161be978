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

    /// <summary>The most that the game offers when it creates a room.</summary>
    public const int PlayersPerRoom = 16;

    /// <summary>
    /// One address may be a household, a café or a few games on one machine, but must not take the service: it would
    /// need 64 addresses to fill it with connections and 32 to fill it with rooms.
    /// </summary>
    public const int ConnectionsPerAddress = 16;
    public const int RoomsPerAddress = 4;

    /// <summary>New connections from one address: a burst of this many, then one every so many seconds.</summary>
    public const int ArrivalsPerAddress = 16;
    public const double ArrivalSeconds = 1;

    public const int ObjectsPerClient = 1024;

    /// <summary>The last states of the objects that one client holds, which the server keeps for late joiners.</summary>
    public const int StateBytesPerClient = 256 * 1024;
    public const int BufferedCallsPerClient = 1024;
    public const int BufferedBytesPerClient = 128 * 1024;

    public const int BytesPerSecond = 128 * 1024;
    public const int MessagesPerSecond = 4000;

    /// <summary>How many seconds of its allowance a client may spend at once, as it does when a level starts.</summary>
    public const int BurstSeconds = 5;

    /// <summary>Packets that may wait for a client before it counts as gone.</summary>
    public const int BacklogPackets = 8192;

    /// <summary>Time to say hello and prove who one is, several round trips of a bad line.</summary>
    public const double GreetingSeconds = 10;
}
