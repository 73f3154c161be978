using Quayside.Rooms;

namespace Quayside.Tests;

/// <summary>A room server and any number of games in one process, on game time. Stepping one game steps them all.</summary>
public sealed class TestRoom : IDisposable
{
    public const string Name = "Test room";
    public const string Version = "1.0";

    readonly Dictionary<TestGame, Line> lines = [];
    readonly MemoryNetwork.Station serverStation;

    /// <param name="admins">The secrets of the installations that the service lets ban; a test game of a name N keeps "id of N".</param>
    public TestRoom(double delay = 0, double loss = 0, int seed = 1, string[]? admins = null)
    {
        Network = new(seed) { Delay = delay, Loss = loss };
        serverStation = Network.Listen();
        Server = new(serverStation, ServerLog.Add, (admins ?? []).Select(IdentityKey.IdOfSecret).ToHashSet());
    }

    public MemoryNetwork Network { get; }
    public RoomServer Server { get; }
    public List<string> ServerLog { get; } = [];
    public List<TestGame> Games { get; } = [];
    public Action? BeforeStep { get; set; }

    /// <summary>The address that the games added from now on connect from; each has one of its own when it is null.</summary>
    public string? From { get; set; }

    /// <summary>A game that can reach this server. It is not connected yet and has no scene.</summary>
    public TestGame Add(WorldSetup? setup = null) => Add(setup ?? new() { Seed = lines.Count + 1 }, ready => new TestGame(ready));

    public T Add<T>(WorldSetup setup, Func<WorldSetup, T> start) where T : TestGame
    {
        Line line = new(Network, From);
        var game = start(setup with { RoomService = line });
        game.StepTogether = Step;
        Games.Add(game);
        lines.Add(game, line);
        return game;
    }

    /// <summary>A game in the room, with a small scene. The first one creates the room.</summary>
    public TestGame Enter(Action<World> build)
    {
        Scene scene = new("Test", build);
        var game = Add(new() { Seed = lines.Count + 1, Scenes = [scene] });
        game.World.Start(scene);
        if (Server.RoomCount == 0) Host(game);
        else Join(game);
        return game;
    }

    public void Connect(TestGame game)
    {
        game.World.Net.Connect(Version, game.Store.GetString("profile_index"));
        game.RunUntil(() => game.World.Net.IsConnected);
    }

    public void Host(TestGame game, Dictionary<string, object>? properties = null, int maxPlayers = 8)
    {
        Connect(game);
        game.World.Net.CreateRoom(Name, maxPlayers, properties ?? []);
        game.RunUntil(() => game.World.Net.InRoom);
    }

    public void Join(TestGame game)
    {
        Connect(game);
        game.World.Net.JoinRoom(Name);
        game.RunUntil(() => game.World.Net.InRoom);
    }

    public void Step()
    {
        BeforeStep?.Invoke();
        Network.Advance(Clock.StepLength);
        for (int i = 0; i < Games.Count; i++) Games[i].StepAlone();
        Server.Update();
    }

    public void Run(float seconds)
    {
        for (int left = Maths.RoundToInt(seconds * Clock.StepsPerSecond); left > 0; left--) Step();
    }

    /// <summary>The player closes his game.</summary>
    public void Close(TestGame game)
    {
        Games.Remove(game);
        game.Dispose();
    }

    /// <summary>The game dies without a word; the server notices when it times out.</summary>
    public void Kill(TestGame game)
    {
        lines[game].Station?.Kill();
        Close(game);
    }

    public void KillServer() => serverStation.Kill();

    public void Dispose()
    {
        foreach (var game in Games) game.Dispose();
        Server.Dispose();
    }

    internal static IReadOnlyCollection<RemoteMethod> RemotesOf(Behaviour behaviour) => NetMethods.Of(behaviour.GetType()).Remotes;

    /// <summary>Sends a call to all the others as a hostile game would: with any arguments, and claiming to be the master.</summary>
    internal static void ForgeCall(TestGame from, NetView view, RemoteMethod method, params object?[] arguments) =>
        from.World.Net.Connection.Send(new Call(
            view.Id, method.Id, Audience.All, RemoteMethod.Pack(new(), arguments), Sender: 1, Standing.Owner | Standing.Master));

    /// <summary>Sends one stream update with any values, whoever owns the view.</summary>
    internal static void ForgeStream(TestGame from, NetView view, Action<NetStream> write)
    {
        var connection = from.World.Net.Connection;
        NetStream stream = new();
        stream.BeginWriting(connection.Clock);
        write(stream);
        connection.Send(new StateChange(view.Id, Delta.Between(connection.Ledger.Find(view.Id)?.State ?? [], stream.Written)));
        connection.Send(new StateTick(connection.Actor, connection.Clock));
    }

    sealed class Line(MemoryNetwork network, string? from) : IRoomService
    {
        public MemoryNetwork.Station? Station { get; private set; }

        public ITransport Dial() => Station = network.Dial(from);
    }
}
