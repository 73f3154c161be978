using Quayside.Rooms;

namespace Quayside.Tests;

/// <summary>A bare client of the room service that keeps all it is told.</summary>
sealed class Peer : IDisposable
{
    public Peer(IRoomService service, string version = "1.0", string? secret = null)
    {
        Client = new(service);
        Secret = secret ?? Guid.NewGuid().ToString();
        Client.Connect(version, Secret);
    }

    public RoomClient Client { get; }

    /// <summary>What the installation keeps to prove who it is.</summary>
    public string Secret { get; }

    public List<Message> Heard { get; } = [];

    public bool IsConnected => Client.State == ConnectionState.Connected;

    public bool InRoom => Client.Room is not null;

    public IEnumerable<int> CallsHeard => Heard.OfType<Call>().Select(call => call.Method);

    public void Pump()
    {
        Client.Receive();
        while (Client.TryTake(out var message)) Heard.Add(message);
        Client.Flush();
    }

    public void Create(string room, int maxPlayers = 8) =>
        Client.Create(room, maxPlayers, new Dictionary<string, object> { ["m"] = 1 });

    public int Spawn()
    {
        int view = Client.NewViewId();
        Client.Send(new Spawn(view, Client.Actor, "Crate", Vector3.Zero, Quaternion.Identity));
        return view;
    }

    public void Call(int method, Audience audience = Audience.All) =>
        Client.Send(new Call(View: 1, method, audience, [], Client.Actor));

    public void Dispose() => Client.Dispose();
}

/// <summary>The service of a memory network, reached from the given address.</summary>
sealed class Address(MemoryNetwork network, string host) : IRoomService
{
    public ITransport Dial() => network.Dial(host);
}
