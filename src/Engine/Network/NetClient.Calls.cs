using System.Reflection;
using Quayside.Rooms;

namespace Quayside.Engine;

public sealed partial class NetClient
{
    readonly WireWriter packer = new();

    /// <summary>
    /// While a remote call runs, and in whatever it calls: who made it, as the server stamped it. Otherwise null,
    /// as it always is in single player.
    /// </summary>
    public NetPlayer? Sender { get; private set; }

    /// <summary>
    /// While a call that the room kept runs again for a game that has just come, or for a new level: it was made earlier,
    /// when its sender may have stood where he no longer does.
    /// </summary>
    public bool IsReplaying { get; private set; }

    /// <summary>
    /// Turns down the remote call that is running, for a reason that a receiver found: the call should then change
    /// nothing. Returns true while a call from another player runs, so that a receiver can write
    /// <c>if (… &amp;&amp; Net.Refuse("why")) return;</c>. A sender is logged once for each reason, however often he tries.
    /// </summary>
    public bool Refuse(string why)
    {
        if (Sender is not { IsLocal: false } sender) return false;
        if (refusals.Count < RefusalsKept && refusals.Add((sender.Actor, why)))
            world.Log.Warning($"Refused {why} from {sender}.");
        return true;
    }

    const int RefusalsKept = 4096;
    readonly HashSet<(int Actor, string Why)> refusals = [];

    /// <summary>Forgets the buffered calls of every player. Only the master can.</summary>
    public void PurgeBufferedCalls()
    {
        if (IsMaster) client.Send(new Purge());
    }

    /// <summary>The way that a call to this method travels, or null when it is a plain call.</summary>
    internal (NetView View, RemoteMethod Method)? Route(Delegate receiver)
    {
        // Checked in single player too, where a missing mark would otherwise go unnoticed.
        if (receiver.Target is not Behaviour target || NetMethods.Of(target.GetType()).Find(receiver.Method.Name) is not { } method)
            throw new ArgumentException($"{receiver.Method.Name} is not a behaviour's method marked as remote.");
        return InRoom && target.Node.Get<NetView>() is { Id: not 0, IsDestroyed: false } view ? (view, method) : null;
    }

    internal void Call((NetView View, RemoteMethod Method) route, To to, ReadOnlySpan<object?> arguments)
    {
        byte[] packed = RemoteMethod.Pack(packer, arguments);
        if (packed.Length > Limits.PayloadBytes) throw new ArgumentException($"The arguments of {route.Method} are too long.");

        bool mine = route.View.IsMine;
        var standing = (mine ? Standing.Owner : 0) | (IsMaster ? Standing.Master : 0);
        var call = new Call(route.View.Id, route.Method.Id, AudienceOf(to), packed, client.Actor, standing);
        bool onlyHere = (to == To.Master && IsMaster) || (to == To.Owner && mine);
        if (!onlyHere) client.Send(call);
        if (onlyHere || to is To.All or To.AllBuffered) Run(call);
    }

    static Audience AudienceOf(To to) => to switch
    {
        To.All => Audience.All,
        To.AllBuffered => Audience.AllBuffered,
        To.Master => Audience.Master,
        _ => Audience.Owner,
    };

    void Run(Call call)
    {
        if (FindPlayer(call.Sender) is not { } sender) return;
        if (FindView(call.View) is not { } view) Drop($"a call from {sender}: there is no view {call.View}");
        else if (FindReceiver(view, call.Method) is not var (target, method))
            Drop($"a call from {sender}: {view} has no such method");
        else if (!method.Admits(call.Standing)) Drop($"{method} from {sender}: he may not call it");
        else if (method.Unpack(call.Arguments, this) is not { } arguments) Drop($"{method} from {sender}: bad arguments");
        else Invoke(target, method, arguments, sender, retold: call.Audience == Audience.AllBuffered && !sender.HasTicked);
    }

    static (Behaviour, RemoteMethod)? FindReceiver(NetView view, int methodId)
    {
        foreach (var component in view.Node.Components)
        {
            if (component is Behaviour { IsDestroyed: false } behaviour
                && NetMethods.Of(behaviour.GetType()).Find(methodId) is { } method)
                return (behaviour, method);
        }
        return null;
    }

    void Invoke(Behaviour target, RemoteMethod method, object?[] arguments, NetPlayer sender, bool retold)
    {
        var (outer, replaying) = (Sender, IsReplaying);
        Sender = sender;
        IsReplaying |= retold;
        try
        {
            method.Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            world.Report(target, exception);
        }
        finally
        {
            (Sender, IsReplaying) = (outer, replaying);
        }
    }
}
