using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Quayside.Rooms;

/// <summary>
/// Reliable links over UDP. The library's own threads keep them alive, so that a game which is busy loading a level
/// is not taken for dead; all that they receive waits in a queue for <see cref="Poll"/>.
/// </summary>
public sealed class UdpTransport : ITransport
{
    public const int DefaultPort = 27460;
    public const double TimeoutSeconds = 7;

    const string Greeting = "quayside";
    const int SmallestFragmentBytes = 480;

    // Unread data beyond this means that a peer sends faster than we can even look at it.
    const int UnreadBytesPerLink = 8 * 1024 * 1024;

    readonly ConcurrentQueue<LinkEvent> events = new();
    readonly AutoResetEvent arrived = new(false);
    readonly long started = Stopwatch.GetTimestamp();
    readonly NetManager manager;
    bool disposed;

    UdpTransport(bool accepts)
    {
        var listener = new EventBasedNetListener();
        manager = new NetManager(listener)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            DisconnectTimeout = (int)(TimeoutSeconds * 1000),
            MaxFragmentsCount = Limits.PacketBytes / SmallestFragmentBytes + 1,
        };
        listener.ConnectionRequestEvent += request => Answer(request, accepts);
        listener.PeerConnectedEvent += peer => Post(new(LinkChange.Opened, LinkOf(peer)));
        listener.PeerDisconnectedEvent += (peer, info) => Post(new(LinkChange.Closed, LinkOf(peer), Reason: ReasonOf(info)));
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Receive(LinkOf(peer), reader.GetRemainingBytes());
    }

    public int Port => manager.LocalPort;

    public double Now => Stopwatch.GetElapsedTime(started).TotalSeconds;

    /// <summary>Null when the address is taken or is not one of this machine's. Port 0 picks a free one.</summary>
    public static UdpTransport? Listen(IPAddress address, int port)
    {
        if (!CanBind(address, port)) return null;
        var transport = new UdpTransport(accepts: true);
        if (transport.Start(address, port)) return transport;
        transport.Dispose();
        return null;
    }

    /// <summary>Connects from the given address of this machine, or from the one that the route to the host takes.</summary>
    public static UdpTransport Dial(string host, int port, IPAddress? from = null)
    {
        var transport = new UdpTransport(accepts: false);
        Task.Run(() => transport.Connect(host, port, from));
        return transport;
    }

    public bool Poll(out LinkEvent happened)
    {
        if (!events.TryDequeue(out happened)) return false;
        if (happened.Packet is not null) Interlocked.Add(ref ((Link)happened.Link).UnreadBytes, -happened.Packet.Length);
        return true;
    }

    /// <summary>Sleeps until there is something to poll, or for that long.</summary>
    public void Wait(TimeSpan atMost) => arrived.WaitOne(atMost);

    public void Flush() => manager.TriggerUpdate();

    public void Dispose()
    {
        lock (manager)
        {
            disposed = true;
            manager.Stop(sendDisconnectMessages: true);
        }
    }

    // The library prints a stack trace when it cannot bind, and finding the port taken is an everyday thing here.
    static bool CanBind(IPAddress address, int port)
    {
        try
        {
            using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            socket.Bind(new IPEndPoint(address, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    bool Start(IPAddress address, int port)
    {
        bool six = address.AddressFamily == AddressFamily.InterNetworkV6;
        manager.IPv6Enabled = six;
        return manager.Start(six ? IPAddress.Loopback : address, six ? address : IPAddress.IPv6Loopback, port);
    }

    // Off the game's thread, because looking a name up can take seconds.
    void Connect(string host, int port, IPAddress? from)
    {
        var address = Resolve(host);
        lock (manager)
        {
            if (disposed) return;
            if (address is not null && Start(from ?? LocalAddressFor(address), 0)
                && manager.Connect(new IPEndPoint(address, port), Greeting) is not null) return;
        }
        Post(new(LinkChange.Closed, new Link(null), Reason: Refusal.ConnectionLost));
    }

    static IPAddress LocalAddressFor(IPAddress remote) =>
        remote.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any
        : IPAddress.IsLoopback(remote) ? IPAddress.Loopback
        : IPAddress.Any;

    static IPAddress? Resolve(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host).MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }

    void Answer(ConnectionRequest request, bool accepts)
    {
        if (accepts && manager.ConnectedPeersCount < Limits.Connections) request.AcceptIfKey(Greeting);
        else request.RejectForce([(byte)Refusal.ServerFull]);
    }

    void Receive(Link link, byte[] packet)
    {
        if (Interlocked.Add(ref link.UnreadBytes, packet.Length) > UnreadBytesPerLink) link.Close(Refusal.TooFast);
        else Post(new(LinkChange.Received, link, packet));
    }

    void Post(LinkEvent happened)
    {
        events.Enqueue(happened);
        arrived.Set();
    }

    static Link LinkOf(NetPeer peer)
    {
        lock (peer) return (Link)(peer.Tag ??= new Link(peer));
    }

    static Refusal ReasonOf(DisconnectInfo info) =>
        info.AdditionalData is { IsNull: false, AvailableBytes: 1 } data ? (Refusal)data.GetByte() : Refusal.ConnectionLost;

    sealed class Link(NetPeer? peer) : ILink
    {
        public int UnreadBytes;

        public string Address => peer is null ? "nowhere" : $"{peer.Address}:{peer.Port}";

        public string Host => peer is null ? "nowhere" : peer.Address.ToString();

        public int Backlog => peer?.GetPacketsCountInReliableQueue(0, ordered: true) ?? 0;

        public void Send(ReadOnlySpan<byte> packet) => peer?.Send(packet, DeliveryMethod.ReliableOrdered);

        public void Close(Refusal reason) => peer?.Disconnect([(byte)reason]);
    }
}
