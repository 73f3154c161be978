/*
 * Relays datagrams over loopback between one client and the server, dropping a share of them and
 * holding the rest for the set delay. Nothing moves unless Pump is called.
 */
using System.Net;
using System.Net.Sockets;
using Quayside.Rooms;

namespace Quayside.Tests;

/// <summary>Stands between one client and a real server, and delays and loses their datagrams.</summary>
sealed class BadLine : IRoomService, IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint server;
    /// <summary>
    /// The fixed seed repeats the same draws in each run.
    /// </summary>
    readonly Random random = new(1);
    /// <summary>
    /// Sent strictly in order of arrival, so a shortened delay lets no datagram overtake an earlier
    /// one.
    /// </summary>
    readonly Queue<(long Due, byte[] Data, IPEndPoint To)> underWay = new();
    IPEndPoint? client;

    public BadLine(int serverPort) => server = new(IPAddress.Loopback, serverPort);

    public int DelayMilliseconds { get; set; }

    public double Loss { get; set; }

    public int Lost { get; private set; }

    public ITransport Dial() => UdpTransport.Dial("127.0.0.1", ((IPEndPoint)socket.Client.LocalEndPoint!).Port);

    public void Pump()
    {
        while (socket.Available > 0)
        {
            IPEndPoint? from = null;
            byte[] data = socket.Receive(ref from);
            // The client's address is learnt from its first datagram, which precedes any answer
            // from the server.
            if (!from.Equals(server)) client = from;
            if (random.NextDouble() < Loss) Lost++;
            else underWay.Enqueue((Environment.TickCount64 + DelayMilliseconds, data, from.Equals(server) ? client! : server));
        }
        while (underWay.TryPeek(out var next) && next.Due <= Environment.TickCount64) socket.Send(underWay.Dequeue().Data, next.To);
    }

    public void Dispose() => socket.Dispose();
}
