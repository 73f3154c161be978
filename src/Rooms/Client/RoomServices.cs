using System.Net;

namespace Quayside.Rooms;

/// <summary>The room service at a given address.</summary>
public sealed class RemoteRoomService(string host, int port) : IRoomService
{
    public ITransport Dial() => UdpTransport.Dial(host, port);
}

/// <summary>
/// The room service of this machine. Whichever game finds the port free runs it, and tries again at every dial,
/// so that another takes over when that game is closed. The <paramref name="admins"/> are asked for when it starts:
/// the identities that may ban on it.
/// </summary>
public sealed class LocalRoomService(
    IPAddress listen, int port = UdpTransport.DefaultPort, Func<IReadOnlySet<string>>? admins = null) : IRoomService, IDisposable
{
    RoomHost? host;

    public bool IsHosting => host is not null;

    public ITransport Dial()
    {
        host ??= RoomHost.Start(listen, port, admins: admins?.Invoke());
        bool everywhere = listen.Equals(IPAddress.Any) || listen.Equals(IPAddress.IPv6Any);
        return UdpTransport.Dial((everywhere ? IPAddress.Loopback : listen).ToString(), port);
    }

    public void Dispose() => host?.Dispose();
}
