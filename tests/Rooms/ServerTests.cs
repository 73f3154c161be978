using Quayside.Rooms;

namespace Quayside.Tests;

public sealed class ServerTests
{
    readonly MemoryNetwork network = new();
    readonly RoomServer server;
    readonly List<Peer> peers = [];

    public ServerTests() => server = new(network.Listen());

    [Fact]
    public void The_list_follows_rooms_as_they_fill_change_and_close()
    {
        var watcher = Connect();
        var (host, guest) = (Host("Harbour"), Join("Harbour"));
        host.Client.Send(new SetProperty("m", 3));
        guest.Client.Send(new SetProperty("m", 2));
        Settle();
        var listed = Assert.Single(watcher.Client.Rooms);
        Assert.Equal(("Harbour", 2, 3), (listed.Name, listed.Players, listed.Get("m", 0)));

        host.Client.Leave();
        Settle();
        Assert.Equal(1, Assert.Single(host.Client.Rooms).Players);
        guest.Dispose();
        Settle();
        Assert.Empty(watcher.Client.Rooms);
    }

    [Theory]
    [InlineData("1.0", false, "Cabin", Refusal.RoomFull)]
    [InlineData("1.0", false, "Nowhere", Refusal.RoomMissing)]
    [InlineData("1.0", true, "Cabin", Refusal.RoomExists)]
    [InlineData("0.9", false, "Cabin", Refusal.WrongVersion)]
    public void A_refusal_says_why_and_keeps_the_connection(string version, bool create, string room, Refusal reason)
    {
        Host("Cabin", maxPlayers: 1);
        var peer = Connect(version);
        if (create) peer.Create(room);
        else peer.Client.Join(room);
        Settle();

        Assert.Contains(new JoinRefused(reason), peer.Heard);
        Assert.True(peer.IsConnected && !peer.Client.IsJoining);
    }

    [Fact]
    public void Acting_without_the_right_is_dropped_but_costs_no_connection()
    {
        var (host, guest) = (Host("Harbour"), Join("Harbour"));
        int view = host.Spawn();
        host.Call(1, Audience.AllBuffered);
        Settle();
        host.Heard.Clear();

        Message[] attempts = [new Despawn(view), new HandOver(view, 2), new HandOver(1, 2), new StateChange(view, [0, 0]), new Purge()];
        foreach (var attempt in attempts) guest.Client.Send(attempt);
        Settle();

        Assert.Empty(host.Heard);
        Assert.True(guest.InRoom);
        var late = Join("Harbour");
        Assert.Equal(1, late.Client.Ledger.OwnerOf(view));
        Assert.Equal([1], late.CallsHeard);
    }

    [Fact]
    public void Objects_buffered_calls_and_rate_are_bounded()
    {
        var greedy = Host("Harbour");
        for (int i = 0; i < 1500; i++)
        {
            greedy.Spawn();
            greedy.Call(i, Audience.AllBuffered);
        }
        Settle();
        var late = Join("Harbour");
        Assert.Equal(Limits.ObjectsPerClient, late.Client.Ledger.Objects.Count);
        Assert.Equal(Enumerable.Range(0, 1500).TakeLast(Limits.BufferedCallsPerClient), late.CallsHeard);

        for (int i = 0; i < 30_000; i++) greedy.Call(i);
        Settle();
        Assert.Contains(new Closed(Refusal.TooFast), greedy.Heard);
        Assert.True(late.Client.IsMaster);
    }

    [Fact]
    public void An_oversized_packet_or_another_protocol_ends_the_connection()
    {
        var pings = new WireWriter().Write(new Hello(Codec.Protocol, "1.0"));
        while (pings.Length <= Limits.PacketBytes) pings.Write(new Ping(0));

        Assert.Equal(Refusal.Malformed, AnswerTo(pings));
        Assert.Equal(Refusal.WrongVersion, AnswerTo(new WireWriter().Write(new Hello(Codec.Protocol + 1, "1.0"))));
    }

    [Fact]
    public void A_hundred_thousand_mutated_messages_throw_nothing_and_leave_another_room_alone()
    {
        var (talker, listener, victim) = (Host("Quiet"), Join("Quiet"), Host("Loud"));
        listener.Heard.Clear();
        Random random = new(7);
        WireWriter wire = new();
        MemoryNetwork.Station? station = null;
        ILink? link = null;
        int actor = 1, calls = 0, expulsions = 0;

        for (int sent = 0; sent < 100_000; sent++)
        {
            if (link is null) link = Greet(out station, $"vandal {expulsions}", new JoinRoom("Loud", "Vandal"));
            link.Send(Mutate(wire.Clear().Write(Generate(random, actor)).Written.ToArray(), random));
            if (sent % 100 == 0) talker.Call(calls++);
            Turn(0.01);
            while (station!.Poll(out var happened))
                if (happened.Change == LinkChange.Closed) (link, expulsions) = (null, expulsions + 1);
            actor = victim.Client.Players.Keys.Max();
        }
        Settle();

        Assert.Equal(Enumerable.Range(0, calls), listener.CallsHeard);
        Assert.Equal(calls, listener.Heard.Count);
        Assert.True(victim.Client.IsMaster);
        Assert.InRange(expulsions, 1000, 30_000);
        Assert.InRange(victim.CallsHeard.Count(), 1000, 100_000);
    }

    [Fact]
    public void A_delta_rebuilds_any_state_from_any_other()
    {
        Random random = new(3);
        byte[] state = [];
        for (int round = 0; round < 2000; round++)
        {
            byte[] next = [.. state];
            if (round % 5 == 0) Array.Resize(ref next, random.Next(Limits.PayloadBytes + 1));
            for (int changes = next.Length == 0 ? 0 : round % 7 * round; changes > 0; changes--)
                next[random.Next(next.Length)] = (byte)random.Next(256);

            state = Delta.Apply(state, Delta.Between(state, next))!;
            Assert.True(next.AsSpan().SequenceEqual(state));
        }
    }

    static Message Generate(Random random, int actor)
    {
        int view = random.Next(2) == 0 ? random.Next(4) : ViewIds.Make(actor - random.Next(2), random.Next(12));
        byte[] data = new byte[random.Next(100)];
        random.NextBytes(data);
        return random.Next(200) switch
        {
            0 => new LeaveRoom(),
            1 => new Joined(new("Quiet", 1, 8, new Dictionary<string, object>()), 1, 1),
            2 => new PlayerLeft(1, actor),
            < 6 => new CreateRoom(new("Own", 0, random.Next(40), new Dictionary<string, object> { ["l"] = "x" }), "Vandal"),
            < 12 => new JoinRoom("Loud", "Vandal"),
            < 30 => new Spawn(ViewIds.Make(actor, random.Next(12)), 1, "Crate", new(float.NaN), default),
            < 50 => new Despawn(view),
            < 70 => new HandOver(view, actor - random.Next(2)),
            < 110 => new StateChange(view, Delta.Between([], data)),
            < 120 => new StateTick(1, random.NextDouble()),
            < 125 => new Purge(),
            < 135 => new SetProperty($"{random.Next(40)}", random.NextSingle()),
            < 140 => new Rename(1, "Host"),
            _ => new Call(view, random.Next(), (Audience)random.Next(4), data, 1, Standing.Master),
        };
    }

    static byte[] Mutate(byte[] packet, Random random)
    {
        switch (random.Next(20))
        {
            case 0: return packet[..random.Next(packet.Length)];
            case 1: random.NextBytes(packet); break;
            case < 5: packet[random.Next(packet.Length)] ^= (byte)(1 << random.Next(8)); break;
        }
        return packet;
    }

    ILink Open(out MemoryNetwork.Station station, string? from = null)
    {
        station = network.Dial(from);
        Assert.True(station.Poll(out var opened));
        return opened.Link;
    }

    /// <summary>A raw connection that says hello and proves an identity, as a game does, and then says the rest.</summary>
    ILink Greet(out MemoryNetwork.Station station, string secret, params Message[] then)
    {
        var link = Open(out station);
        Turn(0.01);
        Assert.True(station.Poll(out var challenged) && challenged.Packet is not null);
        var wire = new WireReader(challenged.Packet);
        var challenge = Assert.IsType<Challenge>(Codec.Read(ref wire));
        using var key = IdentityKey.FromSecret(secret);
        var packet = new WireWriter().Write(new Hello(Codec.Protocol, "1.0")).Write(new Proof(key.PublicKey, key.Sign(challenge.Nonce)));
        foreach (var message in then) packet.Write(message);
        link.Send(packet.Written);
        return link;
    }

    Refusal AnswerTo(WireWriter packet)
    {
        Open(out var station).Send(packet.Written);
        Settle();
        Assert.True(station.Poll(out var answer));
        return answer.Reason;
    }

    Peer Connect(string version = "1.0")
    {
        peers.Add(new(network, version));
        Settle();
        return peers[^1];
    }

    Peer Host(string room, int maxPlayers = 8)
    {
        Connect().Create(room, maxPlayers);
        Settle();
        return peers[^1];
    }

    Peer Join(string room)
    {
        Connect().Client.Join(room);
        Settle();
        return peers[^1];
    }

    void Settle()
    {
        for (int i = 0; i < 5; i++) Turn(0.1);
    }

    void Turn(double seconds)
    {
        network.Advance(seconds);
        server.Update();
        foreach (var peer in peers) peer.Pump();
    }
}
