/*
 * Tests the room server over an in-memory network whose time moves only when Turn advances it,
 * updates the server and pumps the peers. Connect, Host and Join add a Peer to the shared list and
 * let things settle, so the newest peer is last in it. Open and Greet give a raw link instead, for
 * packets that a proper client would not send; Turn does not pump these, so the test polls their
 * station itself. The test framework builds a new instance for each test, which gives each one a
 * fresh network, server and log.
 */
using Quayside.Rooms;

namespace Quayside.Tests;

public sealed class ServerTests
{
    const string Attacker = "203.0.113.7";

    readonly MemoryNetwork network = new();
    readonly RoomServer server;
    /// <summary>
    /// Disposed peers stay in the list and go on being pumped.
    /// </summary>
    readonly List<Peer> peers = [];
    readonly List<string> log = [];

    /// <summary>
    /// The server knows its admin by the id derived from the secret, so a peer that connects with
    /// this secret receives the right to ban.
    /// </summary>
    public ServerTests() => server = new(network.Listen(), log.Add, new HashSet<string> { IdentityKey.IdOfSecret("admin's secret") });

    [Fact]
    public void One_address_cannot_take_the_connections_or_the_rooms_and_honest_players_carry_on()
    {
        var flood = ConnectMany(300, from: Attacker);
        // The index counts only the peers that got in, so their room names run on without gaps and
        // do not collide.
        foreach (var (peer, i) in flood.Where(peer => peer.IsConnected).Select((peer, i) => (peer, i))) peer.Create($"Squat {i}");
        Settle();
        var host = Host("Harbour");
        var guest = Connect();
        Assert.Contains(guest.Client.Rooms, room => room.Name == "Harbour");
        guest.Client.Join("Harbour");
        Settle();

        Assert.True(guest.InRoom);
        Assert.Equal(Limits.ConnectionsPerAddress, flood.Count(peer => peer.IsConnected));
        // The one room more is Harbour, opened from elsewhere while the flooding address already
        // held its full share.
        Assert.Equal(Limits.RoomsPerAddress + 1, server.RoomCount);
        Assert.Contains(new JoinRefused(Refusal.TooManyFromAddress), flood.SelectMany(peer => peer.Heard));
        Assert.Contains(new Closed(Refusal.TooManyFromAddress), flood.SelectMany(peer => peer.Heard));
        Assert.Contains(log, line => line.StartsWith($"refused a connection from {Attacker}:memory: TooManyFromAddress"));
        // The log has to name the address but stay short, although 300 connections were tried.
        Assert.InRange(log.Count(line => line.Contains(Attacker)), 5, 15);

        // Nor can it come back as fast as it can open connections: its burst is spent, and a few seconds have passed.
        foreach (var peer in flood) peer.Dispose();
        Settle();
        Assert.InRange(ConnectMany(20, from: Attacker).Count(peer => peer.IsConnected), 1, 4);
        // Seven seconds in steps of 0.1 give the server time to log its summary of the refusals
        // that it held back.
        for (int i = 0; i < 70; i++) Turn(0.1);
        Assert.Contains(log, line => line.StartsWith($"not shown of {Attacker}: ") && line.Contains(" connections refused: TooManyFromAddress"));
    }

    [Fact]
    public void A_connection_that_does_not_prove_who_it_is_or_asks_for_too_much_is_let_go_and_logged()
    {
        var victim = Connect(secret: "victim's secret");
        using var victimsKey = IdentityKey.FromSecret(victim.Secret);
        // The key is genuine but the signature covers another nonce than the one the server will
        // send, as if it had been recorded elsewhere.
        byte[] stolen = victimsKey.Sign(new byte[IdentityKey.NonceBytes]);
        var hello = new Hello(Codec.Protocol, "1.0");
        (Func<byte[], Message[]> Say, Refusal Reason)[] attempts =
        [
            (_ => [], Refusal.TooSlow),
            (_ => [hello], Refusal.TooSlow),
            (nonce => [Proof(victim.Secret, nonce)], Refusal.Malformed),
            (_ => [hello, new Proof(victimsKey.PublicKey, stolen)], Refusal.Malformed),
            (nonce => [hello, Proof(victim.Secret, nonce)], Refusal.IdentityInUse),
            (nonce => [hello, Proof("own secret", nonce), new CreateRoom(new("Big", 0, Limits.PlayersPerRoom + 1, new Dictionary<string, object>()), "")],
                Refusal.Malformed),
        ];
        // The pattern is always true and serves only to get the station out of the expression.
        // ToList matters: it opens the links now, before the waiting below starts.
        var links = attempts.Select(attempt => Greet(out var station, attempt.Say, from: "198.51.100.1") is var link ? station : null).ToList();
        // Half a second beyond the limit, so that the links which never finish their greeting have
        // run out of time.
        for (double waited = 0; waited < Limits.GreetingSeconds + 0.5; waited += 0.1) Turn(0.1);

        // The query is lazy and Drain empties the station, so it can be enumerated only once; a
        // second pass would find no events.
        var reasons = links.Select(station => Drain(station!).LastOrDefault(happened => happened.Change == LinkChange.Closed).Reason);
        Assert.Equal(attempts.Select(attempt => attempt.Reason), reasons);
        Assert.True(victim.IsConnected);
        foreach (var reason in attempts.Select(attempt => attempt.Reason).Distinct())
            Assert.Contains(log, line => line.StartsWith("refused 198.51.100.1") && line.EndsWith($": {reason}"));
        // The other side of the bound: one player more was refused above, and exactly the limit is
        // accepted.
        Assert.Equal(Limits.PlayersPerRoom, Host("Just big enough", maxPlayers: Limits.PlayersPerRoom).Client.Room?.MaxPlayers);
    }

    [Fact]
    public void Every_player_is_known_by_the_identity_that_his_secret_proves_and_the_admins_by_their_right()
    {
        var admin = Connect(secret: "admin's secret");
        admin.Create("Harbour");
        Settle();
        var guest = Join("Harbour");
        var (adminId, rights) = (admin.Client.Identity, admin.Client.Rights);
        // The first connection must be gone before the same secret is used again, because an
        // identity still in use is refused.
        admin.Dispose();
        Settle();
        var again = Connect(secret: "admin's secret");
        again.Client.Join("Harbour");
        Settle();

        string guestId = IdentityKey.IdOfSecret(guest.Secret);
        Assert.Equal((IdentityKey.IdOfSecret("admin's secret"), Rights.Ban), (adminId, rights));
        // Actor numbers follow the order of joining and are not reused: the admin was 1, the guest
        // is 2, and the admin is 3 on his return. The newcomer hears Present for those already
        // inside, and those inside hear PlayerJoined.
        Assert.Contains(new PlayerJoined(2, "", guestId, Rights.None), admin.Heard);
        Assert.Contains(new Present(1, "", adminId, Rights.Ban), guest.Heard);
        Assert.Contains(new PlayerJoined(3, "", adminId, Rights.Ban), guest.Heard);
        Assert.DoesNotContain(guest.Secret, string.Join(' ', admin.Heard));
        Assert.Contains(log, line => line.Contains($", {guestId} joined room \"Harbour\""));
    }

    [Fact]
    public void The_list_follows_rooms_as_they_fill_change_and_close()
    {
        var watcher = Connect();
        var (host, guest) = (Host("Harbour"), Join("Harbour"));
        host.Client.Send(new SetProperty("m", 3));
        // The guest's value goes out after the host's, so the list would end at 2 if the server
        // took it. It must stay at 3.
        guest.Client.Send(new SetProperty("m", 2));
        Settle();
        var listed = Assert.Single(watcher.Client.Rooms);
        Assert.Equal(("Harbour", 2, 3), (listed.Name, listed.Players, listed.Get("m", 0)));

        host.Client.Leave();
        Settle();
        // A room outlives the host who opened it as long as someone is inside, and leaves the list
        // with the last player.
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
        // With room for one, the host alone fills the cabin. The peer with the other version still
        // connects and is turned away only when it joins.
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
        // Cleared so that whatever is heard from here on can come only from the guest's attempts.
        host.Heard.Clear();

        // The guest is actor 2 and owns nothing. He tries to remove the host's object, to take it
        // and view 1 for himself, to change its state and to purge the room.
        Message[] attempts = [new Despawn(view), new HandOver(view, 2), new HandOver(1, 2), new StateChange(view, [0, 0]), new Purge()];
        foreach (var attempt in attempts) guest.Client.Send(attempt);
        Settle();

        Assert.Empty(host.Heard);
        Assert.True(guest.InRoom);
        // A late joiner is told the room as the server keeps it, which shows that the owner and
        // the buffered call survived there too.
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
        // The buffer drops its oldest calls first. If the bound were 100, the newcomer would hear
        // 1400 to 1499.
        Assert.Equal(Enumerable.Range(0, 1500).TakeLast(Limits.BufferedCallsPerClient), late.CallsHeard);

        // No turn passes in this loop, so the calls reach the server as a single burst and exceed
        // the permitted rate.
        for (int i = 0; i < 30_000; i++) greedy.Call(i);
        Settle();
        Assert.Contains(new Closed(Refusal.TooFast), greedy.Heard);
        // With the host thrown out, the remaining player takes over as master.
        Assert.True(late.Client.IsMaster);
    }

    [Fact]
    public void An_oversized_packet_or_another_protocol_ends_the_connection()
    {
        // A valid hello followed by valid pings, so that only the size of the packet can be the
        // reason for refusing it.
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
        // actor is the number that the generated messages claim, calls counts what the talker has
        // sent, and expulsions counts the closed links and also names the next identity.
        int actor = 1, calls = 0, expulsions = 0;

        for (int sent = 0; sent < 100_000; sent++)
        {
            if (link is null) link = Greet(out station, $"vandal {expulsions}", new JoinRoom("Loud", "Vandal"));
            // Mutate writes into the array it is given and the writer is reused, so it gets a
            // copy.
            link.Send(Mutate(wire.Clear().Write(Generate(random, actor)).Written.ToArray(), random));
            // Every hundredth round the quiet room speaks, which makes 1000 calls that have to
            // arrive while the other room is under load.
            if (sent % 100 == 0) talker.Call(calls++);
            Turn(0.01);
            while (station!.Poll(out var happened))
                if (happened.Change == LinkChange.Closed) (link, expulsions) = (null, expulsions + 1);
            // The highest number belongs to whoever joined last, normally the raw link, so the
            // generated messages can name objects it really owns.
            actor = victim.Client.Players.Keys.Max();
        }
        Settle();

        Assert.Equal(Enumerable.Range(0, calls), listener.CallsHeard);
        // An equal count proves that the listener heard the calls and nothing else, so no message
        // leaked from the other room.
        Assert.Equal(calls, listener.Heard.Count);
        Assert.True(victim.Client.IsMaster);
        // Both ends matter: too few expulsions would mean that the damage went unnoticed, too many
        // that hardly any message was processed.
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
            // Copied, because the changes below must not touch the old state that the delta is
            // taken from.
            byte[] next = [.. state];
            if (round % 5 == 0) Array.Resize(ref next, random.Next(Limits.PayloadBytes + 1));
            // The product varies the number of changes widely: none in rounds divisible by 7, 8 in
            // round 8 and 78 in round 13. An empty state has no byte to change, so it is left out.
            for (int changes = next.Length == 0 ? 0 : round % 7 * round; changes > 0; changes--)
                next[random.Next(next.Length)] = (byte)random.Next(256);

            state = Delta.Apply(state, Delta.Between(state, next))!;
            Assert.True(next.AsSpan().SequenceEqual(state));
        }
    }

    static Message Generate(Random random, int actor)
    {
        // Half the views are low numbers from 0 to 3, the others are made for the actor or the one
        // before it, so that own, foreign and missing objects are all named.
        int view = random.Next(2) == 0 ? random.Next(4) : ViewIds.Make(actor - random.Next(2), random.Next(12));
        byte[] data = new byte[random.Next(100)];
        random.NextBytes(data);
        // The bounds are cumulative out of 200: "< 6" takes 3, 4 and 5, and the last arm takes the
        // 60 numbers from 140 on, so calls make up 30 percent.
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
        // One packet in 20 is cut short, one is overwritten with noise, three get a single flipped
        // bit, and the other 15 go out intact so that the link often survives.
        switch (random.Next(20))
        {
            case 0: return packet[..random.Next(packet.Length)];
            case 1: random.NextBytes(packet); break;
            case < 5: packet[random.Next(packet.Length)] ^= (byte)(1 << random.Next(8)); break;
        }
        return packet;
    }

    static Proof Proof(string secret, byte[] nonce)
    {
        using var key = IdentityKey.FromSecret(secret);
        return new(key.PublicKey, key.Sign(nonce));
    }

    /// <summary>
    /// Takes the events off the station, so they can be read only once.
    /// </summary>
    static List<LinkEvent> Drain(MemoryNetwork.Station station)
    {
        List<LinkEvent> all = [];
        while (station.Poll(out var happened)) all.Add(happened);
        return all;
    }

    /// <summary>A raw connection that answers the challenge with whatever it likes.</summary>
    ILink Greet(out MemoryNetwork.Station station, Func<byte[], Message[]> say, string? from = null)
    {
        var link = Open(out station, from);
        // The server needs a turn to notice the link and send its challenge.
        Turn(0.01);
        Assert.True(station.Poll(out var challenged) && challenged.Packet is not null);
        var wire = new WireReader(challenged.Packet);
        var packet = new WireWriter();
        foreach (var message in say(Assert.IsType<Challenge>(Codec.Read(ref wire)).Nonce)) packet.Write(message);
        // When there is nothing to say, nothing is sent, which is how a silent connection is made.
        if (packet.Length > 0) link.Send(packet.Written);
        return link;
    }

    ILink Open(out MemoryNetwork.Station station, string? from = null)
    {
        station = network.Dial(from);
        // The opening is reported without a turn, so the link can be used before the server has
        // seen it.
        Assert.True(station.Poll(out var opened));
        return opened.Link;
    }

    /// <summary>A raw connection that says hello and proves an identity, as a game does, and then says the rest.</summary>
    ILink Greet(out MemoryNetwork.Station station, string secret, params Message[] then) =>
        Greet(out station, nonce => [new Hello(Codec.Protocol, "1.0"), Proof(secret, nonce), .. then]);

    Refusal AnswerTo(WireWriter packet)
    {
        Open(out var station).Send(packet.Written);
        Settle();
        Assert.True(station.Poll(out var answer));
        // The reason is read from the first event after the opening, so the refusal has to be the
        // first thing the server answers.
        return answer.Reason;
    }

    Peer Connect(string version = "1.0", string? secret = null, string? from = null)
    {
        peers.Add(new(from is null ? network : new Address(network, from), version, secret));
        Settle();
        return peers[^1];
    }

    /// <summary>All at once, as fast as a program can open them.</summary>
    List<Peer> ConnectMany(int count, string from)
    {
        // ToList opens the connections together, before any time passes in which a limit could
        // recover.
        var many = Enumerable.Range(0, count).Select(_ => new Peer(new Address(network, from))).ToList();
        peers.AddRange(many);
        Settle();
        return many;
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
        // Peers are pumped after the server in a turn, so what they send is handled in the next
        // one at the earliest. Five turns, half a second in all, leave room for an exchange of
        // several messages.
        for (int i = 0; i < 5; i++) Turn(0.1);
    }

    void Turn(double seconds)
    {
        network.Advance(seconds);
        server.Update();
        foreach (var peer in peers) peer.Pump();
    }
}
