/*
 * Runs one room on the server: lets guests in and out, judges what they send and passes it on.
 * Handle checks the sender's rights against the ledger and stamps his own actor number where a
 * message names its sender; what passes goes mostly through Publish, which applies it to the
 * ledger and then tells the players. Admit retells that ledger to a newcomer, so players and
 * ledger must change together. Nothing here locks, so calls must come one at a time.
 */
namespace Quayside.Rooms;

enum Verdict
{
    Done,

    /// <summary>The sender had no right, which happens honestly around a hand-over or a removal.</summary>
    Dropped,

    /// <summary>No honest client sends this.</summary>
    Malformed,
}

/// <summary>The players of one room, and who among them may do what.</summary>
sealed class Room(RoomInfo info, string gameVersion, Visitor opener)
{
    /// <summary>
    /// In the order of joining: the first is the master, and the next in line follows when he
    /// leaves.
    /// </summary>
    readonly List<Guest> players = [];
    readonly Ledger ledger = new();
    /// <summary>
    /// Only ever rises, so a number is not reused and view ids that carry it stay unambiguous. When
    /// it reaches the last actor the room counts as full, even with seats free.
    /// </summary>
    int lastActor;

    public RoomInfo Info { get; private set; } = info with { Players = 0 };

    public string GameVersion { get; } = gameVersion;

    /// <summary>The address that created it, which answers for it while it lasts.</summary>
    public Visitor Opener { get; } = opener;

    public bool IsFull => players.Count >= Info.MaxPlayers || lastActor == ViewIds.LastActor;

    /// <summary>
    /// Does not check IsFull, and needs a guest who has proved his identity. He joins the list
    /// last, so he is not told of his own arrival and the count needs the extra one.
    /// </summary>
    public void Admit(Guest guest)
    {
        guest.Room = this;
        guest.Actor = ++lastActor;
        if (players.Count == 0) ledger.ChangeMaster(guest.Actor);
        Info = Info with { Players = players.Count + 1 };

        Tell(new PlayerJoined(guest.Actor, guest.Nickname, guest.Identity!, guest.Rights));
        guest.Send(new Joined(Info, guest.Actor, ledger.Master));
        foreach (var player in players) guest.Send(new Present(player.Actor, player.Nickname, player.Identity!, player.Rights));
        foreach (var message in ledger.Retell()) guest.Send(message);
        players.Add(guest);
    }

    public void Remove(Guest guest)
    {
        players.Remove(guest);
        guest.Room = null;
        Info = Info with { Players = players.Count };

        // Copied first, because publishing a Despawn removes from the list being walked. He has
        // already left the players, so he hears none of this and cannot be found as a creator.
        foreach (var shared in ledger.Objects.Where(shared => shared.Holder == guest.Actor).ToList())
        {
            int creator = ViewIds.CreatorOf(shared.View);
            // If actor 3 leaves holding an object that actor 2 spawned, it returns to 2 if he is
            // still here and is despawned otherwise.
            bool survives = shared.Origin is null || Find(creator) is not null;
            Publish(survives ? new HandOver(shared.View, creator) : new Despawn(shared.View));
        }
        Publish(new PlayerLeft(guest.Actor, Master: players.Count > 0 ? players[0].Actor : 0));
    }

    public Verdict Handle(Guest sender, Message message) => message switch
    {
        StateChange change => !Owns(sender, change.View) ? Verdict.Dropped
            : HasRoomForState(sender, change) ? Publish(change, except: sender)
            : Verdict.Dropped,
        StateTick tick => Publish(tick with { Sender = sender.Actor }, except: sender),
        Call call => Relay(sender, call),
        Spawn spawn => Create(sender, spawn),
        Despawn despawn => Owns(sender, despawn.View) && !ViewIds.IsOfScene(despawn.View)
            ? Publish(despawn, except: sender)
            : Verdict.Dropped,
        HandOver handOver => Owns(sender, handOver.View) ? Pass(sender, handOver) : Verdict.Dropped,
        Purge => IsMaster(sender) ? Publish(message, except: sender) : Verdict.Dropped,
        SetProperty property => IsMaster(sender) ? Change(sender, property) : Verdict.Dropped,
        Rename rename => Publish(new Rename(sender.Actor, sender.Nickname = rename.Nickname), except: sender),
        _ => Verdict.Malformed,
    };

    Verdict Relay(Guest sender, Call call)
    {
        int owner = ledger.OwnerOf(call.View);
        if (owner == 0) return Verdict.Dropped;

        // A master calling on his own object gets both flags, another player on that object
        // neither.
        var standing = (owner == sender.Actor ? Standing.Owner : 0) | (IsMaster(sender) ? Standing.Master : 0);
        call = call with { Sender = sender.Actor, Standing = standing };
        if (call.Audience is Audience.All or Audience.AllBuffered) return Publish(call, except: sender);

        Find(call.Audience == Audience.Master ? ledger.Master : owner)?.Send(call);
        return Verdict.Done;
    }

    Verdict Create(Guest sender, Spawn spawn)
    {
        if (ViewIds.CreatorOf(spawn.View) != sender.Actor || ledger.Find(spawn.View) is not null) return Verdict.Malformed;
        if (!HasRoomForAnObject(sender.Actor))
        {
            // Only the sender is told, since nobody else has heard of the object.
            sender.Send(new Despawn(spawn.View));
            return Verdict.Dropped;
        }
        return Publish(spawn with { Owner = sender.Actor }, except: sender);
    }

    // The room has a bound of its own, because objects that were handed over outlive their creator.
    bool HasRoomForAnObject(int actor) =>
        ledger.Objects.Count < Limits.ObjectsPerClient * Info.MaxPlayers + ViewIds.LastOfScene
        && ledger.Objects.Count(shared => ViewIds.CreatorOf(shared.View) == actor) < Limits.ObjectsPerClient;

    // The server keeps each object's last state for late joiners, so the states that one client holds have a bound.
    bool HasRoomForState(Guest sender, StateChange change)
    {
        if (change.Delta is not [var low, var high, ..]) return true;
        // The delta's first two bytes are taken as the new length, low byte first: 44 and 1 give
        // 300, so a state of 100 bytes grows by 200.
        int grows = (low | high << 8) - (ledger.Find(change.View)?.State.Length ?? 0);
        return grows <= 0 || ledger.StateBytesHeldBy(sender.Actor) + grows <= Limits.StateBytesPerClient;
    }

    // The giver is told too: he has stopped acting as the owner and must learn whether the taker was still there.
    Verdict Pass(Guest sender, HandOver handOver) =>
        Publish(Find(handOver.Owner) is null ? handOver with { Owner = sender.Actor } : handOver);

    Verdict Change(Guest sender, SetProperty property)
    {
        var changed = Info.With(property.Key, property.Value);
        // Replacing an existing key adds nothing to the count, so it still passes at the limit.
        if (changed.Properties.Count > Limits.Properties) return Verdict.Dropped;
        Info = changed;
        return Publish(property, except: sender);
    }

    Verdict Publish(Message message, Guest? except = null)
    {
        // Applied before anyone is told, so a message that the ledger refuses reaches nobody.
        if (!ledger.Apply(message)) return Verdict.Malformed;
        Tell(message, except);
        return Verdict.Done;
    }

    void Tell(Message message, Guest? except = null)
    {
        foreach (var player in players)
            if (player != except) player.Send(message);
    }

    Guest? Find(int actor) => players.Find(player => player.Actor == actor);

    /// <summary>
    /// An unknown view has owner 0, which matches nobody, as actors count from 1.
    /// </summary>
    bool Owns(Guest guest, int view) => ledger.OwnerOf(view) == guest.Actor;

    bool IsMaster(Guest guest) => ledger.Master == guest.Actor;
}
