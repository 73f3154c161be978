using System.Security.Cryptography;
using Quayside.Rooms;

namespace Quayside.Engine;

public sealed partial record WorldSetup
{
    /// <summary>Where the game finds rooms. Without one it can never connect.</summary>
    public IRoomService? RoomService { get; init; }
}

/// <summary>A game's side of the room service: the connection, the lobby, the room and its players.</summary>
public sealed partial class NetClient(World world) : IDisposable
{
    const int DropsLogged = 200;

    readonly RoomClient client = new(world.Setup.RoomService ?? new MemoryNetwork());
    readonly Dictionary<int, NetPlayer> players = [];
    bool held, delivering;
    int drops;

    public ConnectionState State => client.State;

    public bool IsConnected => State == ConnectionState.Connected;

    public bool IsConnecting => State is ConnectionState.Connecting or ConnectionState.InitializingApplication;

    /// <summary>Kept up to date while connected and outside a room.</summary>
    public IReadOnlyList<RoomInfo> RoomList => client.Rooms;

    public RoomInfo? Room => client.Room;

    public bool InRoom => Room is not null;

    /// <summary>A room has been asked for and the answer has not come yet.</summary>
    public bool IsJoining => client.IsJoining;

    /// <summary>False outside a room.</summary>
    public bool IsMaster => client.IsMaster;

    public NetPlayer? LocalPlayer => FindPlayer(client.Actor);

    public NetPlayer? Master => FindPlayer(client.Ledger.Master);

    public IReadOnlyCollection<NetPlayer> Players => players.Values;

    /// <summary>Seconds on a clock that all players share.</summary>
    public double Clock => client.Clock;

    public long BytesReceived => client.BytesReceived;

    public string Nickname
    {
        get => client.Nickname;
        set
        {
            client.SetNickname(value);
            LocalPlayer?.Nickname = value;
        }
    }

    /// <summary>The layer below, where a test can say what no honest game would.</summary>
    internal RoomClient Connection => client;

    /// <summary>
    /// Who the room service says that this game is, once connected; "" before. It is
    /// <see cref="IdentityKey.IdOfSecret"/> of the secret that the game connected with.
    /// </summary>
    public string Identity => client.Identity;

    /// <summary>
    /// Only games of the same version see each other's rooms. The <paramref name="secret"/> is the installation's own,
    /// which proves to the service who the player is without leaving this machine; with none, the game is a stranger
    /// whom nobody will know again.
    /// </summary>
    public void Connect(string version, string secret = "") =>
        client.Connect(version, secret != "" ? secret : Convert.ToHexString(RandomNumberGenerator.GetBytes(32)));

    /// <summary>Answered by <see cref="Behaviour.OnJoinedRoom"/> or <see cref="Behaviour.OnJoinFailed"/>, as a join is.</summary>
    public void CreateRoom(string name, int maxPlayers, IReadOnlyDictionary<string, object> properties)
    {
        LeaveRoom();
        client.Create(name, maxPlayers, properties);
    }

    public void JoinRoom(string name)
    {
        LeaveRoom();
        client.Join(name);
    }

    /// <summary>Takes effect at once, and takes all networked objects with it.</summary>
    public void LeaveRoom()
    {
        client.Leave();
        ForgetRoom();
    }

    /// <summary>Only the master can. The value is a bool, an int, a float or a string.</summary>
    public void SetRoomProperty(string key, object value)
    {
        if (IsMaster) client.Send(new SetProperty(key, value));
    }

    public NetPlayer? FindPlayer(int actor) => players.GetValueOrDefault(actor);

    /// <summary>
    /// Lets all that a room says after <see cref="Behaviour.OnJoinedRoom"/> wait, until <see cref="ReleaseMessages"/> or
    /// the next scene. For a level that is not ready to act on it.
    /// </summary>
    public void HoldMessages() => held = true;

    /// <summary>Delivers what has waited, in order, before it returns.</summary>
    public void ReleaseMessages()
    {
        held = false;
        Deliver();
    }

    public void Dispose()
    {
        client.Flush();
        client.Dispose();
    }

    internal void Receive()
    {
        client.Receive();
        Deliver();
    }

    internal void Send()
    {
        ForgetDestroyedViews();
        if (InRoom && world.Time.Steps % StepsPerUpdate == 0) WriteStreams();
        client.Flush();
    }

    bool MustWait => world.IsLoadingScene || (held && InRoom);

    void Deliver()
    {
        if (delivering) return;
        delivering = true;
        try
        {
            if (needsRefill && !MustWait) Refill();
            while (!MustWait && DeliverNext()) world.RunFirstFrames();
        }
        finally
        {
            delivering = false;
        }
    }

    bool DeliverNext()
    {
        bool wasJoining = client.IsJoining;
        if (!client.TryTake(out var message)) return false;
        if (wasJoining && message is Closed lost) Announce(behaviour => behaviour.OnJoinFailed(lost.Reason));
        Act(message);
        return true;
    }

    void Act(Message message)
    {
        switch (message)
        {
            case StateTick tick: ReadStreams(tick); break;
            case Call call: Run(call); break;
            case Spawn spawn: CreateCopy(spawn); break;
            case Despawn despawn: RemoveCopy(despawn.View); break;
            case HandOver handOver: ConfirmOwner(handOver.View); break;
            case Present present: AddPlayer(present.Actor, present.Nickname, present.Identity, present.Rights); break;
            case Rename rename: FindPlayer(rename.Actor)?.Nickname = rename.Nickname; break;
            case JoinRefused refused: Announce(behaviour => behaviour.OnJoinFailed(refused.Reason)); break;
            case Joined joined:
                AddPlayer(joined.Actor, Nickname, client.Identity, client.Rights);
                if (joined.Master != joined.Actor) AddPlayer(joined.Master, "", "", Rights.None);
                Announce(behaviour => behaviour.OnJoinedRoom());
                break;
            case PlayerJoined joined:
                var newcomer = AddPlayer(joined.Actor, joined.Nickname, joined.Identity, joined.Rights);
                Announce(behaviour => behaviour.OnPlayerJoined(newcomer));
                break;
            case PlayerLeft left when players.Remove(left.Actor, out var leaver):
                leaver.HasLeft = true;
                Announce(behaviour => behaviour.OnPlayerLeft(leaver));
                break;
            case Closed closed:
                world.Log.Info($"The connection to the room service ended: {closed.Reason}");
                ForgetRoom();
                Announce(behaviour => behaviour.OnDisconnected(closed.Reason));
                break;
        }
    }

    NetPlayer AddPlayer(int actor, string nickname, string identity, Rights rights)
    {
        if (!players.TryGetValue(actor, out var player)) players[actor] = player = new(actor, nickname, actor == client.Actor);
        player.Nickname = nickname;
        if (identity != "") (player.Identity, player.MayBan) = (identity, rights.HasFlag(Rights.Ban));
        return player;
    }

    void ForgetRoom()
    {
        foreach (var player in players.Values) player.HasLeft = true;
        players.Clear();
        foreach (var view in views.ToArray())
        {
            (view.PromisedTo, view.UpdatedBy) = (null, null);
            if (!view.IsOfScene) RemoveCopy(view.Id);
        }
    }

    // Rare enough that searching the scene is cheaper than keeping a list.
    void Announce(Action<Behaviour> news)
    {
        world.RunFirstFrames();
        foreach (var behaviour in world.FindAll<Behaviour>())
            if (behaviour.IsRunning) Tell(behaviour, news);
    }

    void Tell(Behaviour behaviour, Action<Behaviour> news)
    {
        try
        {
            news(behaviour);
        }
        catch (Exception exception)
        {
            world.Report(behaviour, exception);
        }
    }

    // A peer decides how often this happens, so he must not be able to fill the log.
    void Drop(string what)
    {
        if (++drops <= DropsLogged) world.Log.Warning($"Dropped {what}.");
    }
}
