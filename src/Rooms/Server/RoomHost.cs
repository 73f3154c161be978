using System.Net;

namespace Quayside.Rooms;

/// <summary>A room server on a UDP port, running on a thread of its own until it is disposed.</summary>
public sealed class RoomHost : IDisposable
{
    const double IdleSeconds = 0.05;

    // Long enough to pass on that the hosting player has left, so that his guests learn why their game ends.
    const double FarewellSeconds = 0.25;

    readonly UdpTransport transport;
    readonly Thread thread;
    volatile bool stopping;

    RoomHost(UdpTransport transport, IPAddress address, Action<string>? log, IReadOnlySet<string>? admins)
    {
        this.transport = transport;
        Address = new IPEndPoint(address, transport.Port);
        thread = new Thread(() => Serve(log, admins)) { Name = "Room service", IsBackground = true };
        thread.Start();
    }

    public IPEndPoint Address { get; }

    /// <summary>Null when the address cannot be listened on. The <paramref name="admins"/> are the identities that may ban.</summary>
    public static RoomHost? Start(IPAddress address, int port, Action<string>? log = null, IReadOnlySet<string>? admins = null) =>
        UdpTransport.Listen(address, port) is { } transport ? new RoomHost(transport, address, log, admins) : null;

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    void Serve(Action<string>? log, IReadOnlySet<string>? admins)
    {
        using var server = new RoomServer(transport, log, admins);
        while (!stopping) Turn(server);
        for (double end = transport.Now + FarewellSeconds; server.ClientCount > 0 && transport.Now < end;) Turn(server);
    }

    void Turn(RoomServer server)
    {
        transport.Wait(TimeSpan.FromSeconds(IdleSeconds));
        server.Update();
    }
}
