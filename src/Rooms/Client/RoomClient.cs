namespace Quayside.Rooms;

/// <summary>The player sees these names in the menu and in the game.</summary>
public enum ConnectionState { Disconnected, Connecting, InitializingApplication, Connected }

/// <summary>
/// A connection to the room service. Messages wait in an inbox, and what this client knows of the lobby and its room
/// changes only as they are taken, so a user who stops taking them sees a room that stands still.
/// </summary>
public sealed class RoomClient(IRoomService service) : IDisposable
{
    readonly Queue<Message> inbox = new();
    readonly List<RoomInfo> rooms = [];
    readonly SortedDictionary<int, string> players = [];
    SharedClock clock = new();
    IdentityKey? identity;
    ITransport? transport;
    Outbox? outbox;
    string gameVersion = "";
    int unansweredLeaves;
    int lastSerial;

    public ConnectionState State { get; private set; }

    public IReadOnlyList<RoomInfo> Rooms => rooms;

    /// <summary>The room that this client is in.</summary>
    public RoomInfo? Room { get; private set; }

    /// <summary>A creation or a join has been asked for and not yet answered.</summary>
    public bool IsJoining { get; private set; }

    public int Actor { get; private set; }

    public string Nickname { get; private set; } = "";

    /// <summary>Who the service says that this client is, once connected; "" before.</summary>
    public string Identity { get; private set; } = "";

    /// <summary>What the service lets this client do beyond what every player may.</summary>
    public Rights Rights { get; private set; }

    /// <summary>Nicknames by actor number, this client's among them.</summary>
    public IReadOnlyDictionary<int, string> Players => players;

    public Ledger Ledger { get; private set; } = new();

    public bool IsMaster => Room is not null && Ledger.Master == Actor;

    /// <summary>The server's time in seconds.</summary>
    public double Clock => transport is null ? 0 : clock.Read(transport.Now);

    public long BytesReceived { get; private set; }

    /// <summary>Connects as the player whose installation keeps this <paramref name="secret"/>. It never leaves this machine.</summary>
    public void Connect(string version, string secret)
    {
        if (State != ConnectionState.Disconnected) return;
        gameVersion = version;
        identity?.Dispose();
        identity = IdentityKey.FromSecret(secret);
        transport = service.Dial();
        State = ConnectionState.Connecting;
    }

    public void Dispose()
    {
        transport?.Dispose();
        identity?.Dispose();
        (transport, outbox, clock, identity) = (null, null, new SharedClock(), null);
        (State, Identity, Rights) = (ConnectionState.Disconnected, "", Rights.None);
        unansweredLeaves = 0;
        inbox.Clear();
        ForgetRoom();
    }

    public void Create(string name, int maxPlayers, IReadOnlyDictionary<string, object> properties) =>
        AskToEnter(new CreateRoom(new RoomInfo(name, 0, Math.Clamp(maxPlayers, 1, Limits.PlayersPerRoom), properties), Nickname));

    public void Join(string name) => AskToEnter(new JoinRoom(name, Nickname));

    /// <summary>Takes effect at once; what the room still says is thrown away.</summary>
    public void Leave()
    {
        if (Room is null && !IsJoining) return;
        ForgetRoom();
        if (State != ConnectionState.Connected) return;
        unansweredLeaves++;
        outbox?.Add(new LeaveRoom());
    }

    public void SetNickname(string nickname)
    {
        Nickname = nickname;
        Send(new Rename(Actor, nickname));
    }

    public int NewViewId()
    {
        int view;
        do view = ViewIds.Make(Actor, lastSerial = (lastSerial + 1) % ViewIds.PerActor);
        while (Ledger.Find(view) is not null);
        return view;
    }

    /// <summary>Tells the room. Only a hand-over is said back; all else counts here at once.</summary>
    public void Send(Message message)
    {
        if (Room is null) return;
        outbox?.Add(message);
        if (message is not HandOver) ApplyToRoom(message);
    }

    /// <summary>Moves what has arrived into the inbox.</summary>
    public void Receive()
    {
        while (transport is not null && transport.Poll(out var happened))
        {
            if (happened.Change == LinkChange.Opened) Greet(happened.Link);
            else if (happened.Change == LinkChange.Closed) inbox.Enqueue(new Closed(happened.Reason));
            else Unpack(happened.Packet!, transport.Now);
        }
    }

    /// <summary>Takes the next message and acts on it.</summary>
    public bool TryTake([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Message? message)
    {
        while (inbox.TryDequeue(out message))
        {
            if (message is LeaveRoom) unansweredLeaves--;
            else if (unansweredLeaves == 0 || message is Closed)
            {
                Apply(message);
                return true;
            }
        }
        return false;
    }

    public void Flush()
    {
        if (transport is null || outbox is null) return;
        if (State == ConnectionState.Connected && clock.WantsSample(transport.Now)) outbox.Add(new Ping(transport.Now));
        if (outbox.Flush()) transport.Flush();
    }

    void Greet(ILink link)
    {
        outbox = new Outbox(link);
        outbox.Add(new Hello(Codec.Protocol, gameVersion));
        State = ConnectionState.InitializingApplication;
    }

    void Unpack(byte[] packet, double now)
    {
        BytesReceived += packet.Length;
        var wire = new WireReader(packet);
        while (!wire.AtEnd)
        {
            var message = Codec.Read(ref wire);
            if (message is Pong pong) clock.Sample(pong.ClientTime, pong.ServerTime, now);
            else if (message is Challenge challenge) Answer(challenge);
            else inbox.Enqueue(message ?? new Closed(Refusal.Malformed));
            if (message is Welcome welcome) clock.Guess(welcome.ServerTime, now);
        }
    }

    void Answer(Challenge challenge)
    {
        if (identity is not null) outbox?.Add(new Proof(identity.PublicKey, identity.Sign(challenge.Nonce)));
    }

    void AskToEnter(Message request)
    {
        Leave();
        IsJoining = true;
        if (State == ConnectionState.Connected) outbox?.Add(request);
        else inbox.Enqueue(new JoinRefused(Refusal.ConnectionLost));
    }

    void Apply(Message message)
    {
        switch (message)
        {
            case Welcome welcome:
                (State, Identity, Rights) = (ConnectionState.Connected, welcome.Identity, welcome.Rights);
                break;
            case Closed:
                Dispose();
                break;
            case RoomListed listed:
                int known = rooms.FindIndex(room => room.Name == listed.Room.Name);
                if (known < 0) rooms.Add(listed.Room);
                else rooms[known] = listed.Room;
                break;
            case RoomUnlisted unlisted:
                rooms.RemoveAll(room => room.Name == unlisted.Name);
                break;
            case JoinRefused:
                IsJoining = false;
                break;
            case Joined joined:
                ForgetRoom();
                (Room, Actor) = (joined.Room, joined.Actor);
                players[Actor] = Nickname;
                Ledger.ChangeMaster(joined.Master);
                break;
            default:
                ApplyToRoom(message);
                break;
        }
    }

    void ApplyToRoom(Message message)
    {
        if (Room is null) return;
        switch (message)
        {
            case Present present:
                players[present.Actor] = present.Nickname;
                break;
            case PlayerJoined joined:
                players[joined.Actor] = joined.Nickname;
                Room = Room with { Players = players.Count };
                break;
            case PlayerLeft left:
                players.Remove(left.Actor);
                Room = Room with { Players = players.Count };
                break;
            case Rename rename:
                players[rename.Actor] = rename.Nickname;
                break;
            case SetProperty property:
                Room = Room.With(property.Key, property.Value);
                break;
        }
        Ledger.Apply(message);
    }

    // The list is not kept up while in a room; the server sends it afresh on the way out.
    void ForgetRoom()
    {
        (Room, Actor, IsJoining, Ledger) = (null, 0, false, new Ledger());
        players.Clear();
        rooms.Clear();
    }
}
