namespace Quayside.Rooms;

/// <summary>
/// The room service: connections, the lobby, and the way into and out of rooms. It trusts nothing it receives, and
/// vouches for who each connection is. The <paramref name="admins"/> are the identities that it lets ban.
/// </summary>
public sealed class RoomServer(ITransport transport, Action<string>? log = null, IReadOnlySet<string>? admins = null)
    : IDisposable
{
    const int DropsLoggedPerClient = 10;

    // A flood must not keep the answers to everybody else from leaving.
    const int EventsPerUpdate = 256;

    readonly Dictionary<ILink, Guest> guests = [];
    readonly Dictionary<string, Room> rooms = [];
    readonly Dictionary<string, Guest> byIdentity = [];
    readonly Dictionary<string, Visitor> visitors = [];

    /// <summary>The rooms as the lobby last heard of them.</summary>
    readonly Dictionary<Room, RoomInfo> listed = [];

    readonly List<Guest> overdue = [];
    double nextListing;

    public int RoomCount => rooms.Count;

    public int ClientCount => guests.Count;

    /// <summary>Handles all that has arrived, and sends what follows from it.</summary>
    public void Update()
    {
        int handled;
        do
        {
            for (handled = 0; handled < EventsPerUpdate && transport.Poll(out var happened); handled++) Handle(happened);
            if (transport.Now >= nextListing) KeepHouse();
            foreach (var guest in guests.Values) guest.Outbox.Flush();
            if (handled > 0) transport.Flush();
        }
        while (handled == EventsPerUpdate);
    }

    public void Dispose()
    {
        foreach (var link in guests.Keys) link.Close(Refusal.ServerStopped);
        guests.Clear();
        transport.Dispose();
    }

    void Handle(LinkEvent happened)
    {
        if (happened.Change == LinkChange.Opened)
        {
            Admit(happened.Link);
            return;
        }
        if (!guests.TryGetValue(happened.Link, out var guest)) return;

        if (happened.Change == LinkChange.Closed) Forget(guest);
        else if (Receive(guest, happened.Packet!) is not Refusal.None and var fault) Expel(guest, fault);
    }

    Refusal Receive(Guest guest, byte[] packet)
    {
        if (packet.Length > Limits.PacketBytes) return Refusal.Malformed;
        double now = transport.Now;
        if (!guest.Spend(packet.Length, 1, now)) return Refusal.TooFast;

        var wire = new WireReader(packet);
        while (!wire.AtEnd)
        {
            if (Codec.Read(ref wire) is not { } message) return Refusal.Malformed;
            if (!guest.Spend(0, CostOf(message), now)) return Refusal.TooFast;
            if ((guest.IsGreeted ? Serve(guest, message) : Greet(guest, message)) is not Refusal.None and var fault)
                return fault;
        }
        return Refusal.None;
    }

    // Entering or leaving is answered with a whole room or the whole list, and a tick makes every peer read all of
    // the sender's objects, so these weigh as much as many messages.
    static int CostOf(Message message) => message switch
    {
        CreateRoom or JoinRoom or LeaveRoom => Limits.MessagesPerSecond / 4,
        StateTick => Limits.MessagesPerSecond / 100,
        _ => 1,
    };

    // Each address may hold only so many connections, and come only so often: whoever is over is sent away at once.
    void Admit(ILink link)
    {
        double now = transport.Now;
        if (!visitors.TryGetValue(link.Host, out var visitor)) visitors.Add(link.Host, visitor = new(link.Host, now));
        bool welcome = visitor.Connections < Limits.ConnectionsPerAddress && visitor.Arrive(now);
        if (!welcome)
        {
            var why = Refusal.TooManyFromAddress;
            Log(visitor, $"refused a connection from {link.Address}: {why}", $"connections refused: {why}");
            link.Close(Refusal.TooManyFromAddress);
            return;
        }
        visitor.Connections++;
        var guest = new Guest(link, visitor, now);
        guests[link] = guest;
        guest.Send(new Challenge(guest.Nonce));
    }

    // First the hello, then the proof of the identity that the challenge asked for.
    Refusal Greet(Guest guest, Message message)
    {
        switch (message)
        {
            case Hello hello when guest.GameVersion is null:
                if (hello.Protocol != Codec.Protocol) return Refusal.WrongVersion;
                guest.GameVersion = hello.GameVersion;
                return Refusal.None;
            case Proof proof when guest.GameVersion is not null:
                if (IdentityKey.Verify(proof.PublicKey, guest.Nonce, proof.Signature) is not { } identity)
                    return Refusal.Malformed;
                guest.Identity = identity;
                if (byIdentity.ContainsKey(identity)) return Refusal.IdentityInUse;
                guest.Rights = admins?.Contains(identity) == true ? Rights.Ban : Rights.None;
                byIdentity.Add(identity, guest);
                guest.Send(new Welcome(transport.Now, identity, guest.Rights));
                SendList(guest);
                return Refusal.None;
            default:
                return Refusal.Malformed;
        }
    }

    Refusal Serve(Guest guest, Message message)
    {
        switch (message)
        {
            case Ping ping:
                guest.Send(new Pong(ping.ClientTime, transport.Now));
                break;
            case CreateRoom create:
                if (create.Room.Name == "" || create.Room.MaxPlayers is 0 or > Limits.PlayersPerRoom) return Refusal.Malformed;
                Enter(guest, create.Room.Name, create.Nickname, Open(guest, create.Room));
                break;
            case JoinRoom join:
                Enter(guest, join.Name, join.Nickname, MayJoin(guest, join.Name));
                break;
            case LeaveRoom:
                Leave(guest);
                guest.Send(message);
                SendList(guest);
                break;
            default:
                var verdict = guest.Room?.Handle(guest, message) ?? Verdict.Dropped;
                if (verdict == Verdict.Malformed) return Refusal.Malformed;
                if (verdict == Verdict.Dropped && ++guest.DroppedMessages <= DropsLoggedPerClient)
                    Log(guest.Visitor, $"dropped a {message.GetType().Name} from {guest}", $"{message.GetType().Name}s dropped");
                break;
        }
        return Refusal.None;
    }

    Refusal Open(Guest guest, RoomInfo info)
    {
        if (guest.Room is not null) return Refusal.AlreadyInRoom;
        if (rooms.ContainsKey(info.Name)) return Refusal.RoomExists;
        if (rooms.Count >= Limits.Rooms) return Refusal.ServerFull;
        if (guest.Visitor.Rooms >= Limits.RoomsPerAddress) return Refusal.TooManyFromAddress;
        rooms.Add(info.Name, new Room(info, guest.GameVersion!, guest.Visitor));
        guest.Visitor.Rooms++;
        return Refusal.None;
    }

    Refusal MayJoin(Guest guest, string name) =>
        guest.Room is not null ? Refusal.AlreadyInRoom
        : !rooms.TryGetValue(name, out var room) ? Refusal.RoomMissing
        : room.GameVersion != guest.GameVersion ? Refusal.WrongVersion
        : room.IsFull ? Refusal.RoomFull
        : Refusal.None;

    void Enter(Guest guest, string name, string nickname, Refusal refusal)
    {
        if (refusal != Refusal.None)
        {
            Log(guest.Visitor, $"refused {guest} at room \"{name}\": {refusal}", $"rooms refused: {refusal}");
            guest.Send(new JoinRefused(refusal));
            return;
        }
        guest.Nickname = nickname;
        rooms[name].Admit(guest);
        Log(guest.Visitor, $"{guest} joined room \"{name}\" as player {guest.Actor}", "rooms joined");
    }

    void Leave(Guest guest)
    {
        if (guest.Room is not { } room) return;
        room.Remove(guest);
        Log(guest.Visitor, $"{guest} left room \"{room.Info.Name}\"", "rooms left");
        if (room.Info.Players > 0) return;
        rooms.Remove(room.Info.Name);
        room.Opener.Rooms--;
    }

    void Expel(Guest guest, Refusal reason)
    {
        Log(guest.Visitor, $"refused {guest}: {reason}", $"connections expelled: {reason}");
        guest.Link.Close(reason);
        Forget(guest);
    }

    void Forget(Guest guest)
    {
        if (!guests.Remove(guest.Link)) return;
        guest.Visitor.Connections--;
        if (guest.Identity is { } identity && byIdentity.GetValueOrDefault(identity) == guest) byIdentity.Remove(identity);
        Leave(guest);
    }

    // The lobby hears of changes a few times a second, however often a room changes.
    void KeepHouse()
    {
        const double interval = 0.2;
        nextListing = transport.Now + interval;
        ExpelOverdue();
        ForgetVisitors();

        foreach (var room in listed.Keys.Where(room => room.Info.Players == 0).ToList())
        {
            listed.Remove(room);
            TellLobby(room, new RoomUnlisted(room.Info.Name));
        }
        foreach (var room in rooms.Values.Where(room => !ReferenceEquals(listed.GetValueOrDefault(room), room.Info)))
        {
            listed[room] = room.Info;
            TellLobby(room, new RoomListed(room.Info));
        }
    }

    void ExpelOverdue()
    {
        foreach (var guest in guests.Values)
        {
            bool mute = !guest.IsGreeted && transport.Now - guest.ConnectedAt > Limits.GreetingSeconds;
            if (mute || guest.Link.Backlog > Limits.BacklogPackets) overdue.Add(guest);
        }
        foreach (var guest in overdue) Expel(guest, Refusal.TooSlow);
        overdue.Clear();
    }

    // What the log did not show of an address is summed up once it may speak again, so that a flood leaves a trace.
    void ForgetVisitors()
    {
        double now = transport.Now;
        foreach (var visitor in visitors.Values)
        {
            if (visitor.Unsaid.Count == 0 || !visitor.MayLog(now)) continue;
            var counts = visitor.Unsaid.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}");
            Log($"not shown of {visitor.Host}: {string.Join(", ", counts)}");
            visitor.Unsaid.Clear();
        }
        foreach (var host in visitors.Where(pair => pair.Value.IsIdle(now)).Select(pair => pair.Key).ToList())
            visitors.Remove(host);
    }

    void TellLobby(Room room, Message news)
    {
        foreach (var guest in guests.Values)
            if (guest.Room is null && guest.IsGreeted && guest.GameVersion == room.GameVersion) guest.Send(news);
    }

    void SendList(Guest guest)
    {
        foreach (var (room, info) in listed)
            if (room.GameVersion == guest.GameVersion) guest.Send(new RoomListed(info));
    }

    /// <summary>The number of addresses that the server keeps account of.</summary>
    public int VisitorCount => visitors.Count;

    /// <summary>A line that an address caused, or else one more of its <paramref name="kind"/> in its summary.</summary>
    void Log(Visitor visitor, string line, string kind)
    {
        if (visitor.MayLog(transport.Now)) Log(line);
        else visitor.Unsaid[kind] = visitor.Unsaid.GetValueOrDefault(kind) + 1;
    }

    // Names come from strangers and must not forge lines or steer the terminal.
    void Log(string line) => log?.Invoke(string.Concat(line.Select(letter => char.IsControl(letter) ? '?' : letter)));
}
