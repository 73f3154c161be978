/*
 * Runs the room protocol over real UDP sockets, against a server process started with the dotnet
 * command or a host inside the test process. Connect builds a Peer, adds it to the shared peers
 * list and waits until it is connected. WaitUntil repeats Turn, which pumps the listed peers and
 * the BadLine on the test's own thread, so the peers make progress only while a test waits or
 * turns. Tests that start a process read its port from its first line of output before anyone can
 * connect.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.CompilerServices;
using Quayside.Rooms;

namespace Quayside.Tests;

/// <summary>Real sockets resend and time out by the wall clock, so these few tests have to wait for it.</summary>
public sealed class UdpTests : IDisposable
{
    readonly List<Peer> peers = [];
    /// <summary>
    /// Assigned inside the argument of Connect, so it is set before Connect starts waiting and Turn
    /// already pumps it during the handshake.
    /// </summary>
    BadLine? line;

    public void Dispose()
    {
        foreach (var peer in peers) peer.Dispose();
        line?.Dispose();
    }

    [Fact]
    public void A_server_process_lists_replays_notices_a_dead_client_and_stops_cleanly()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Quayside.Desktop.dll");
        ProcessStartInfo start = new("dotnet", [program, "server", "--port", "0"]) { RedirectStandardOutput = true };
        using var server = Process.Start(start)!;
        try
        {
            // Port 0 lets the system choose, so the real port is known only from the end of the
            // server's first line, after the last space. ReadLine also holds the test back until
            // the server has printed it.
            int port = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split(' ')[^1]).Port;
            var host = Connect(line = new(port));
            host.Create("Harbour");
            WaitUntil(() => host.InRoom);
            int view = host.Spawn();
            // The numbers are out of order on purpose: a replay sorted by method would give 1, 2,
            // 3 and fail the comparison below.
            foreach (int method in (int[])[3, 1, 2]) host.Call(method, Audience.AllBuffered);

            var guest = Connect(new RemoteRoomService("localhost", port));
            WaitUntil(() => guest.Client.Rooms.Count == 1);
            guest.Client.Join(guest.Client.Rooms[0].Name);
            // The guest joined after these calls were made, so it can hear them only from the
            // room's buffer.
            WaitUntil(() => guest.CallsHeard.Count() == 3);
            Assert.Equal([3, 1, 2], guest.CallsHeard);
            Assert.Equal(1, guest.Client.Ledger.OwnerOf(view));

            // From here everything on the host's line is lost, so the server gets no farewell and
            // must notice the silence by itself before the guest can become master.
            line.Loss = 1;
            WaitUntil(() => guest.Client.IsMaster, seconds: 10);
            Assert.Empty(guest.Client.Ledger.Objects);

            // SIGTERM lets the server shut down in its own way, which the exit code, the
            // ServerStopped notice and the log depend on; Process.Kill would end it at once.
            Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]).WaitForExit();
            WaitUntil(() => server.HasExited && !guest.IsConnected);
            Assert.Equal(0, server.ExitCode);
            Assert.Contains(new Closed(Refusal.ServerStopped), guest.Heard);
            Assert.Contains("left room \"Harbour\"", server.StandardOutput.ReadToEnd());
        }
        finally
        {
            server.Kill();
        }
    }

    [Fact]
    public void Under_a_flood_from_one_address_and_sixty_four_hoarding_clients_the_server_stays_small_and_open_to_others()
    {
        const int Greedy = 64, MostMegabytes = 180;
        string program = Path.Combine(AppContext.BaseDirectory, "Quayside.Desktop.dll");
        ProcessStartInfo start = new("dotnet", [program, "server", "--port", "0"]) { RedirectStandardOutput = true };
        using var server = Process.Start(start)!;
        List<ITransport> flood = [];
        try
        {
            int port = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split(' ')[^1]).Port;
            for (int i = 0; i < 500; i++) flood.Add(UdpTransport.Dial("127.0.0.1", port, IPAddress.Parse("127.0.5.1")));

            var greedy = Enumerable.Range(0, Greedy)
                .Select(i => Connect(new From(port, $"127.0.6.{1 + i / Limits.RoomsPerAddress}"))).ToList();
            for (int i = 0; i < greedy.Count; i++)
            {
                greedy[i].Create($"Greedy {i}");
                WaitUntil(() => greedy[i].InRoom);
            }
            foreach (var peer in greedy) Hoard(peer);
            // No single condition marks the end of the hoarding, so the peers are simply pumped
            // for eight seconds while their messages go out.
            for (var wait = Stopwatch.StartNew(); wait.Elapsed.TotalSeconds < 8;) Turn();

            var host = Connect(new RemoteRoomService("127.0.0.1", port));
            host.Create("Harbour");
            var guest = Connect(new RemoteRoomService("127.0.0.1", port));
            WaitUntil(() => guest.Client.Rooms.Any(room => room.Name == "Harbour"));
            guest.Client.Join("Harbour");
            WaitUntil(() => guest.InRoom);
            // Process caches its figures, so they are refreshed first, and read while the server
            // still runs.
            server.Refresh();
            long peak = server.PeakWorkingSet64;

            Assert.InRange(flood.Count(IsOpen), 0, Limits.ConnectionsPerAddress);
            Assert.All(greedy, peer => Assert.True(peer.InRoom));
            Assert.True(peak / 1e6 < MostMegabytes, $"The server held {peak / 1e6:0} MB.");
            Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]).WaitForExit();
            string log = server.StandardOutput.ReadToEnd();
            Assert.Contains("refused a connection from 127.0.5.1:", log);
            // The expulsion may have a log line of its own or be counted in a summary of lines not
            // shown; either will do.
            Assert.Matches("(refused 127.0.5.1:.*: TooSlow|not shown of 127.0.5.1: .*connections expelled: TooSlow)", log);
        }
        finally
        {
            foreach (var transport in flood) transport.Dispose();
            server.Kill();
        }

        static bool IsOpen(ITransport transport)
        {
            // Drains the waiting events and keeps the last: opened and then closed gives false,
            // and so does no event at all.
            bool open = false;
            while (transport.Poll(out var happened)) open = happened.Change == LinkChange.Opened;
            return open;
        }
    }

    // Objects, states and buffered calls, as many as the allowance of a burst pays for.
    static void Hoard(Peer peer)
    {
        // Setting the lowest bit makes each byte odd and so never zero: 0 and 1 give 1, 2 and 3
        // give 3.
        byte[] state = Delta.Between([], new byte[Limits.PayloadBytes].Select((_, i) => (byte)(i | 1)).ToArray());
        for (int i = 0; i < Limits.ObjectsPerClient; i++)
        {
            int view = peer.Spawn();
            if (i < 200) peer.Client.Send(new StateChange(view, state));
        }
        // The slice keeps the arguments within PayloadBytes, and would throw if the delta were
        // shorter than that.
        for (int i = 0; i < 30; i++) peer.Client.Send(new Call(1, i, Audience.AllBuffered, state[..Limits.PayloadBytes]));
    }

    /// <summary>
    /// Reaches the same server from a chosen loopback address, so that limits per address count its
    /// clients apart from the others.
    /// </summary>
    sealed class From(int port, string address) : IRoomService
    {
        public ITransport Dial() => UdpTransport.Dial("127.0.0.1", port, IPAddress.Parse(address));
    }

    [Fact]
    public void With_150_ms_of_delay_and_a_tenth_lost_every_call_arrives_once_and_in_order()
    {
        using var server = RoomHost.Start(IPAddress.Loopback, 0)!;
        var far = Connect(line = new(server.Address.Port) { DelayMilliseconds = 150, Loss = 0.1 });
        var near = Connect(new RemoteRoomService("127.0.0.1", server.Address.Port));
        near.Create("Harbour");
        WaitUntil(() => near.InRoom);
        far.Client.Join("Harbour");
        WaitUntil(() => far.InRoom);

        const int calls = 200;
        for (int i = 0; i < calls; i++)
        {
            far.Call(i);
            near.Call(i);
            Turn();
        }
        // Waits for at least the full number, so a duplicate does not stall the wait but shows up
        // in the exact comparison below.
        WaitUntil(() => peers.All(peer => peer.CallsHeard.Count() >= calls));

        Assert.All(peers, peer => Assert.Equal(Enumerable.Range(0, calls), peer.CallsHeard));
        // Without real losses the test would prove nothing about resending.
        Assert.True(line.Lost > 10);
    }

    [Fact]
    public void The_first_game_on_a_machine_hosts_and_the_second_takes_over_when_it_closes()
    {
        int port;
        // Borrows a free port from the system and closes the socket at once, so that the first
        // service can bind it.
        using (var free = UdpTransport.Listen(IPAddress.Loopback, 0)!) port = free.Port;
        using LocalRoomService first = new(IPAddress.Loopback, port), second = new(IPAddress.Loopback, port);
        // The order matters: the first service connects before the second, and so becomes the
        // host.
        var (host, guest) = (Connect(first), Connect(second));
        host.Create("Harbour");
        WaitUntil(() => guest.Client.Rooms.Count == 1);
        Assert.True(first.IsHosting && !second.IsHosting);

        first.Dispose();
        WaitUntil(() => !guest.IsConnected);
        guest.Client.Connect("1.0", guest.Secret);
        WaitUntil(() => guest.IsConnected);
        Assert.True(second.IsHosting);
    }

    /// <summary>
    /// The peer is listed before the wait because Turn pumps only listed peers; otherwise it could
    /// never connect.
    /// </summary>
    Peer Connect(IRoomService service)
    {
        Peer peer = new(service);
        peers.Add(peer);
        WaitUntil(() => peer.IsConnected);
        return peer;
    }

    /// <summary>
    /// The condition is tested before the deadline and before any turn, so one that is already true
    /// costs nothing. A failure quotes the condition's source text.
    /// </summary>
    void WaitUntil(Func<bool> done, int seconds = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !done(); Turn())
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"Still not true after {seconds} s: {what}");
    }

    void Turn()
    {
        foreach (var peer in peers) peer.Pump();
        line?.Pump();
        Thread.Sleep(5);
    }
}
