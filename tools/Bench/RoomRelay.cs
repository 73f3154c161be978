/*
 * Starts the room server as a separate process and drives up to 256 clients from one loop to see
 * how relay time grows with load. Measure fills one room and times it, then fills the rest and
 * times them all together. FillRoom connects and seats the clients, Stream sends their updates on
 * schedule, and Pump receives, records and flushes for all of them. They share the client list,
 * the relay times and one stopwatch, so nothing is received or sent out unless Pump keeps being
 * called.
 */
using System.Diagnostics;
using System.Net;
using Quayside.Rooms;

namespace Quayside.Bench;

/// <summary>
/// Full rooms of streaming clients against a server process, over UDP on loopback. The relay time runs from one client's
/// send to another's receipt, so it includes the clients' own threads, which share the machine with the server.
/// </summary>
sealed class RoomRelay : ISubject
{
    const int ManyRooms = 32;
    const int ClientsPerRoom = 8;
    const int ObjectsPerClient = 10;
    const int StateBytes = 150;
    /// <summary>
    /// Only the first 30 of the 150 bytes are drawn anew for an object; the other 120 are never
    /// written, so the delta has an unchanged stretch to leave out.
    /// </summary>
    const int ChangingBytes = 30;
    const double UpdateInterval = 0.1;
    const double WarmUpSeconds = 3;
    const double MeasuredSeconds = 8;

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Random random = new(1);
    readonly List<RoomClient> clients = [];
    readonly List<double> relayTimes = [];

    public string[] Figures => ["room_relay_p99_one_ms", "room_relay_p99_many_ms", "room_relay_p99_growth", "room_server_mb"];

    double Now => watch.Elapsed.TotalSeconds;

    public double[] Measure()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Quayside.Desktop.dll");
        ProcessStartInfo start = new("dotnet", [program, "server", "--port", "0"]) { RedirectStandardOutput = true };
        using var server = Process.Start(start)!;
        try
        {
            RoomsFromAfar service = new(IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split(' ')[^1]).Port);
            // Keeps draining the output, since a server that fills the pipe would block on its
            // next write.
            _ = server.StandardOutput.ReadToEndAsync();

            FillRoom(service);
            double one = SlowestHundredth();
            while (clients.Count < ManyRooms * ClientsPerRoom) FillRoom(service);
            double many = SlowestHundredth();
            // Process caches its figures, so the peak has to be fetched anew. It covers the
            // server's whole life, both loads included.
            server.Refresh();
            return [one * 1000, many * 1000, many / one, server.PeakWorkingSet64 / 1e6];
        }
        finally
        {
            foreach (var client in clients) client.Dispose();
            server.Kill();
        }
    }

    // The service lets one address hold only a few connections, so each room comes from an address of its own.
    sealed class RoomsFromAfar(int port) : IRoomService
    {
        int dials;

        public ITransport Dial() => UdpTransport.Dial("127.0.0.1", port, IPAddress.Parse($"127.0.1.{1 + dials++ / ClientsPerRoom}"));
    }

    void FillRoom(IRoomService service)
    {
        string name = $"Room {clients.Count / ClientsPerRoom}";
        for (int seat = 0; seat < ClientsPerRoom; seat++)
        {
            RoomClient client = new(service);
            clients.Add(client);
            client.Connect("bench", $"bench {clients.Count}");
            PumpUntil(() => client.State == ConnectionState.Connected);
            if (seat == 0) client.Create(name, ClientsPerRoom, new Dictionary<string, object>());
            else client.Join(name);
            PumpUntil(() => client.Room is not null);
            for (int i = 0; i < ObjectsPerClient; i++)
                client.Send(new Spawn(client.NewViewId(), client.Actor, "Man", Vector3.Zero, Quaternion.Identity));
        }
    }

    double SlowestHundredth()
    {
        Stream(WarmUpSeconds);
        relayTimes.Clear();
        Stream(MeasuredSeconds);
        return relayTimes.Percentile(0.99);
    }

    void Stream(double seconds)
    {
        // Random first times within one interval spread the clients out, so that they don't all
        // send in the same round.
        double[] due = [.. clients.Select(_ => Now + random.NextDouble() * UpdateInterval)];
        for (double end = Now + seconds; Now < end; Pump())
        {
            for (int i = 0; i < clients.Count; i++)
            {
                if (Now < due[i]) continue;
                // Counts from the time that was due, not from Now, so a late round doesn't lower
                // the rate.
                due[i] += UpdateInterval;
                SendUpdate(clients[i]);
            }
        }
    }

    void SendUpdate(RoomClient client)
    {
        Span<byte> state = stackalloc byte[StateBytes];
        foreach (var shared in client.Ledger.Objects.Where(shared => shared.Holder == client.Actor))
        {
            random.NextBytes(state[..ChangingBytes]);
            client.Send(new StateChange(shared.View, Delta.Between(shared.State, state)));
        }
        // The time is taken after the deltas are made, which keeps that work out of the relay
        // time.
        client.Send(new StateTick(client.Actor, Now));
        client.Flush();
    }

    void PumpUntil(Func<bool> done)
    {
        for (double limit = Now + 20; !done(); Pump())
            if (Now > limit) throw new TimeoutException("The room server does not answer.");
    }

    void Pump()
    {
        foreach (var client in clients)
        {
            client.Receive();
            while (client.TryTake(out var message))
            {
                // Sender and receiver read the same stopwatch, so the difference needs no clock
                // matching. A tick waits until Pump reaches its client, so the sleep below and the
                // other clients' turns count too.
                if (message is StateTick tick) relayTimes.Add(Now - tick.SentAt);
                if (message is Closed closed) throw new InvalidOperationException($"A client was dropped: {closed.Reason}");
            }
            client.Flush();
        }
        Thread.Sleep(1);
    }
}
