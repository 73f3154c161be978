namespace Quayside.Rooms;

/// <summary>An object that the room knows of, with the last state that its owner streamed.</summary>
public sealed class SharedObject(int view, Spawn? origin)
{
    public int View { get; } = view;

    /// <summary>How it was made; null for an object of the scene.</summary>
    public Spawn? Origin { get; } = origin;

    /// <summary>The actor who holds it; 0 stands for whoever is master.</summary>
    public int Holder { get; internal set; } = origin?.Owner ?? 0;

    public byte[] State { get; internal set; } = [];
}

/// <summary>
/// What a room remembers: its objects and buffered calls. The server keeps one to tell late joiners, and each client
/// keeps a copy by applying the same messages, from which it refills a level that it has just loaded.
/// </summary>
public sealed class Ledger
{
    readonly Dictionary<int, SharedObject> byView = [];
    readonly List<SharedObject> objects = [];
    readonly List<Call> calls = [];

    /// <summary>The bytes of state by the holder of the objects, 0 standing for the master's objects of the scene.</summary>
    readonly Dictionary<int, int> heldBytes = [];

    public int Master { get; private set; }

    /// <summary>In the order of their creation.</summary>
    public IReadOnlyList<SharedObject> Objects => objects;

    public IReadOnlyList<Call> BufferedCalls => calls;

    public SharedObject? Find(int view) => byView.GetValueOrDefault(view);

    /// <summary>The owner's actor number, or 0 when there is no such view.</summary>
    public int OwnerOf(int view) => Find(view) is { } known ? OwnerOf(known) : ViewIds.IsOfScene(view) ? Master : 0;

    public int OwnerOf(SharedObject shared) => shared.Holder == 0 ? Master : shared.Holder;

    /// <summary>False when the message cannot be applied, which no honest sender causes.</summary>
    public bool Apply(Message message)
    {
        switch (message)
        {
            case Spawn spawn when !byView.ContainsKey(spawn.View):
                Add(new SharedObject(spawn.View, spawn));
                break;
            case Despawn despawn when byView.Remove(despawn.View, out var gone):
                SetState(gone, []);
                objects.Remove(gone);
                calls.RemoveAll(call => call.View == despawn.View);
                break;
            case HandOver handOver when Track(handOver.View) is { } handed:
                SetState(handed, []);
                handed.Holder = handOver.Owner;
                break;
            case StateChange change when Track(change.View) is { } changed:
                int before = changed.State.Length;
                if (Delta.Apply(changed.State, change.Delta) is not { } state) return false;
                changed.State = state;
                Count(changed.Holder, state.Length - before);
                break;
            case Call { Audience: Audience.AllBuffered } call when OwnerOf(call.View) != 0:
                Buffer(call);
                break;
            case Purge:
                calls.Clear();
                break;
            case PlayerLeft left:
                calls.RemoveAll(call => call.Sender == left.Actor);
                ChangeMaster(left.Master);
                break;
        }
        return true;
    }

    /// <summary>The bytes of the last states of the objects that this actor holds, his objects of the scene not counted.</summary>
    public int StateBytesHeldBy(int actor) => heldBytes.GetValueOrDefault(actor);

    /// <summary>The messages that bring an empty ledger to where this one is.</summary>
    public IEnumerable<Message> Retell()
    {
        foreach (var shared in objects)
        {
            if (shared.Origin is not null) yield return shared.Origin with { Owner = shared.Holder };
            else if (shared.Holder != 0) yield return new HandOver(shared.View, shared.Holder);
            if (shared.State.Length > 0) yield return new StateChange(shared.View, Delta.Between([], shared.State));
        }
        foreach (var call in calls) yield return call;
    }

    // A new owner knows nothing of what the old one last sent, so his first change starts from nothing.
    internal void ChangeMaster(int master)
    {
        if (master == Master) return;
        Master = master;
        foreach (var shared in objects.Where(shared => shared.Holder == 0)) SetState(shared, []);
    }

    void SetState(SharedObject shared, byte[] state)
    {
        Count(shared.Holder, state.Length - shared.State.Length);
        shared.State = state;
    }

    void Count(int holder, int bytes)
    {
        if (bytes == 0) return;
        int held = heldBytes.GetValueOrDefault(holder) + bytes;
        if (held == 0) heldBytes.Remove(holder);
        else heldBytes[holder] = held;
    }

    SharedObject? Track(int view) => Find(view) ?? (ViewIds.IsOfScene(view) ? Add(new SharedObject(view, null)) : null);

    SharedObject Add(SharedObject shared)
    {
        byView.Add(shared.View, shared);
        objects.Add(shared);
        return shared;
    }

    // Newest first, so that it is a sender's oldest calls that go when he is over his share.
    void Buffer(Call call)
    {
        int kept = 1, bytes = call.Arguments.Length;
        for (int i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Sender != call.Sender) continue;
            bool drop = calls[i].Repeats(call)
                || ++kept > Limits.BufferedCallsPerClient
                || (bytes += calls[i].Arguments.Length) > Limits.BufferedBytesPerClient;
            if (drop) calls.RemoveAt(i);
        }
        calls.Add(call);
    }
}
