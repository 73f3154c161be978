namespace Quayside.Rooms;

/// <summary>The room service: connections, the lobby, and the way into and out of rooms. It trusts nothing it receives.</summary>
public sealed class RoomServer(ITransport transport, Action<string>? log = null) : IDisposable
{
    const int DropsLoggedPerClient = 10;

    // A flood must not keep the answers to everybody else from leaving.
    const int EventsPerUpdate = 256;

    readonly Dictionary<ILink, Guest> guests = [];
    readonly Dictionary<string, Room> rooms = [];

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
            guests[happened.Link] = new Guest(happened.Link, transport.Now);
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
            if ((guest.GameVersion is null ? Greet(guest, message) : Serve(guest, message)) is not Refusal.None and var fault)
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

    Refusal Greet(Guest guest, Message message)
    {
        if (message is not Hello hello) return Refusal.Malformed;
        if (hello.Protocol != Codec.Protocol) return Refusal.WrongVersion;
        guest.GameVersion = hello.GameVersion;
        guest.Send(new Welcome(transport.Now));
        SendList(guest);
        return Refusal.None;
    }

    Refusal Serve(Guest guest, Message message)
    {
        switch (message)
        {
            case Ping ping:
                guest.Send(new Pong(ping.ClientTime, transport.Now));
                break;
            case CreateRoom create:
                if (create.Room.Name == "" || create.Room.MaxPlayers == 0) return Refusal.Malformed;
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
                    Log($"dropped a {message.GetType().Name} from {guest}");
                break;
        }
        return Refusal.None;
    }

    Refusal Open(Guest guest, RoomInfo info)
    {
        if (guest.Room is not null) return Refusal.AlreadyInRoom;
        if (rooms.ContainsKey(info.Name)) return Refusal.RoomExists;
        if (rooms.Count >= Limits.Rooms) return Refusal.ServerFull;
        rooms.Add(info.Name, new Room(info, guest.GameVersion!));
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
            Log($"refused {guest} at room \"{name}\": {refusal}");
            guest.Send(new JoinRefused(refusal));
            return;
        }
        guest.Nickname = nickname;
        rooms[name].Admit(guest);
        Log($"{guest} joined room \"{name}\" as player {guest.Actor}");
    }

    void Leave(Guest guest)
    {
        if (guest.Room is not { } room) return;
        room.Remove(guest);
        Log($"{guest} left room \"{room.Info.Name}\"");
        if (room.Info.Players == 0) rooms.Remove(room.Info.Name);
    }

    void Expel(Guest guest, Refusal reason)
    {
        Log($"refused {guest}: {reason}");
        guest.Link.Close(reason);
        Forget(guest);
    }

    void Forget(Guest guest)
    {
        guests.Remove(guest.Link);
        Leave(guest);
    }

    // The lobby hears of changes a few times a second, however often a room changes.
    void KeepHouse()
    {
        const double interval = 0.2;
        nextListing = transport.Now + interval;
        ExpelOverdue();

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
            bool mute = guest.GameVersion is null && transport.Now - guest.ConnectedAt > Limits.GreetingSeconds;
            if (mute || guest.Link.Backlog > Limits.BacklogPackets) overdue.Add(guest);
        }
        foreach (var guest in overdue) Expel(guest, Refusal.TooSlow);
        overdue.Clear();
    }

    void TellLobby(Room room, Message news)
    {
        foreach (var guest in guests.Values)
            if (guest.Room is null && guest.GameVersion == room.GameVersion) guest.Send(news);
    }

    void SendList(Guest guest)
    {
        foreach (var (room, info) in listed)
            if (room.GameVersion == guest.GameVersion) guest.Send(new RoomListed(info));
    }

    // Names come from strangers and must not forge lines or steer the terminal.
    void Log(string line) => log?.Invoke(string.Concat(line.Select(letter => char.IsControl(letter) ? '?' : letter)));
}
