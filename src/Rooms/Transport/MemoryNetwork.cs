namespace Quayside.Rooms;

/// <summary>
/// A network inside one thread, on a clock that its user advances. Loss shows as it does on a real reliable link:
/// a lost packet is sent again a round trip later, and all that follow it wait.
/// </summary>
public sealed class MemoryNetwork(int seed = 0) : IRoomService
{
    /// <summary>How long a peer may be silent before it counts as gone.</summary>
    public const double TimeoutSeconds = UdpTransport.TimeoutSeconds;

    const double ResendMargin = 0.03;

    readonly Random random = new(seed);
    Station? server;
    long sequence;
    int dials;

    public double Now { get; private set; }

    /// <summary>Seconds that a packet takes one way.</summary>
    public double Delay { get; set; }

    /// <summary>The share of packets lost, from 0 to below 1.</summary>
    public double Loss { get; set; }

    public void Advance(double seconds) => Now += seconds;

    public Station Listen() => server = new Station(this);

    /// <summary>A connection from a machine of that address; each has one of its own if none is given.</summary>
    public Station Dial(string? from = null)
    {
        var client = new Station(this);
        var near = new Link(client, "server");
        if (server is not { IsRunning: true })
        {
            client.Post(Now + TimeoutSeconds, new(LinkChange.Closed, near, Reason: Refusal.ConnectionLost));
            return client;
        }
        var far = new Link(server, from ?? $"10.0.{++dials / 250}.{dials % 250 + 1}") { Other = near };
        near.Other = far;
        near.Carry(new(LinkChange.Opened, far));
        far.Carry(new(LinkChange.Opened, near), Delay);
        return client;
    }

    ITransport IRoomService.Dial() => Dial();

    double TravelTime()
    {
        double time = Delay;
        while (random.NextDouble() < Loss) time += 2 * Delay + ResendMargin;
        return time;
    }

    /// <summary>A machine on the network.</summary>
    public sealed class Station(MemoryNetwork network) : ITransport
    {
        readonly PriorityQueue<LinkEvent, (double Due, long Order)> arrivals = new();

        internal MemoryNetwork Network => network;

        internal List<Link> Links { get; } = [];

        public bool IsRunning { get; private set; } = true;

        public double Now => network.Now;

        public bool Poll(out LinkEvent happened)
        {
            if (!IsRunning || !arrivals.TryPeek(out happened, out var when) || when.Due > Now)
            {
                happened = default;
                return false;
            }
            arrivals.Dequeue();
            if (happened.Change == LinkChange.Closed) Links.Remove((Link)happened.Link);
            return true;
        }

        public void Flush() { }

        /// <summary>Stops without a word, as a killed process does: the peers notice only when they time out.</summary>
        public void Kill() => Stop(TimeoutSeconds);

        public void Dispose() => Stop(0);

        internal void Post(double due, LinkEvent happened)
        {
            if (IsRunning) arrivals.Enqueue(happened, (due, network.sequence++));
        }

        void Stop(double noticedAfter)
        {
            IsRunning = false;
            arrivals.Clear();
            foreach (var link in Links.ToArray()) link.Close(Refusal.ConnectionLost, noticedAfter);
        }
    }

    internal sealed class Link : ILink
    {
        readonly Station home;
        double lastDue;

        public Link(Station home, string host)
        {
            this.home = home;
            Host = host;
            home.Links.Add(this);
        }

        public Link? Other { get; set; }

        public string Address => $"{Host}:memory";

        public string Host { get; }

        public int Backlog => 0;

        public void Send(ReadOnlySpan<byte> packet)
        {
            if (Other is not null) Carry(new(LinkChange.Received, Other, packet.ToArray()));
        }

        public void Close(Refusal reason) => Close(reason, 0);

        public void Close(Refusal reason, double noticedAfter)
        {
            if (Other is not null) Carry(new(LinkChange.Closed, Other, Reason: reason), noticedAfter);
            Other = null;
            home.Links.Remove(this);
        }

        public void Carry(LinkEvent happened, double extraDelay = 0)
        {
            lastDue = Math.Max(lastDue, home.Now + extraDelay + home.Network.TravelTime());
            Other!.home.Post(lastDue, happened);
        }
    }
}
