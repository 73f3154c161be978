/*
 * Carries the state of networked objects from owner to copies. Send calls WriteStreams on steps
 * divisible by StepsPerUpdate; it sends a delta for each owned view that changed, then one tick.
 * An arriving tick makes ReadStreams run the same streamed methods over the ledger's full states.
 * Both directions share one NetStream, so BeginWriting or BeginReading must come before RunStream.
 */
using Quayside.Rooms;

namespace Quayside.Engine;

// Only the bytes that changed travel, and an object at rest costs nothing. The copies still read a whole update at
// every one of the owner's ticks, so that a behaviour cannot tell the difference.
public sealed partial class NetClient
{
    const int UpdatesPerSecond = 10;
    const int StepsPerUpdate = Engine.Clock.StepsPerSecond / UpdatesPerSecond;

    readonly NetStream stream = new();

    void WriteStreams()
    {
        double now = Clock;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (!view.IsMine) continue;
            stream.BeginWriting(now);
            // An inactive node writes nothing, and ReadStreams passes over a state of zero length.
            if (view.Node.IsActive) RunStream(view);

            byte[] known = client.Ledger.Find(view.Id)?.State ?? [];
            if (stream.Written.SequenceEqual(known)) continue;
            if (stream.Written.Length > Limits.PayloadBytes) world.Log.Error($"The stream of {view} is too long.");
            else client.Send(new StateChange(view.Id, Delta.Between(known, stream.Written)));
        }
        // Goes last, and even when nothing changed, because its arrival is what starts a read.
        client.Send(new StateTick(client.Actor, now));
    }

    void ReadStreams(StateTick tick)
    {
        if (FindPlayer(tick.Sender) is not { } sender) return;
        // Until this is set, Run treats the sender's buffered calls as replays.
        sender.HasTicked = true;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (!view.IsDestroyed && client.Ledger.Find(view.Id) is { State.Length: > 0 } shared
                && client.Ledger.OwnerOf(shared) == tick.Sender) Read(view, shared.State, sender, tick.SentAt);
        }
    }

    void Read(NetView view, byte[] state, NetPlayer owner, double sentAt)
    {
        // Checked before any behaviour reads, so that none takes in half of a bad update.
        if (!NetValues.IsSound(state))
        {
            ReportBadStream(view, "a number that is not finite");
            foreach (var component in view.Node.Components.ToArray())
                if (component is Behaviour { IsRunning: true } behaviour) Tell(behaviour, static it => it.OnBrokenStream());
            return;
        }
        stream.BeginReading(state, sentAt);
        RunStream(view);
        if (stream.Failed) ReportBadStream(view, "a value of the wrong type");
        else view.UpdatedBy = owner;
    }

    void RunStream(NetView view)
    {
        // Behaviours use the one stream in component order, so that order must match between owner
        // and copy.
        for (int i = 0; i < view.Node.Components.Length; i++)
        {
            if (view.Node.Components[i] is not Behaviour { IsCreated: true, IsDestroyed: false } behaviour) continue;
            try
            {
                NetMethods.Of(behaviour.GetType()).Stream?.Invoke(behaviour, stream);
            }
            catch (Exception exception)
            {
                world.Report(behaviour, exception);
            }
        }
    }

    void ReportBadStream(NetView view, string fault)
    {
        // The flag limits the warning to one per view.
        if (!view.ReportedBadStream) Drop($"an update of {view}: it holds {fault}");
        view.ReportedBadStream = true;
    }
}
