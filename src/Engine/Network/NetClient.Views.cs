using Quayside.Rooms;

namespace Quayside.Engine;

public sealed partial class NetClient
{
    readonly List<NetView> views = [];
    readonly Dictionary<int, NetView> viewsById = [];
    bool needsRefill;

    public NetView? FindView(int id) => viewsById.GetValueOrDefault(id) is var view && Exists(view) ? view : null;

    /// <summary>
    /// Makes an object for every player of the room, late joiners included, and owned by this one. The template must be
    /// registered and have a <see cref="NetView"/> on its root. Outside a room it is a plain local object.
    /// </summary>
    public Node Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        if (!InRoom) return world.Spawn(template, position, rotation);
        if (world.FindTemplate(template.Name) is null)
            throw new InvalidOperationException($"The other players cannot make \"{template}\": it is not registered.");

        // Told first, so that the calls which the object makes as it is created find it on the other side.
        var spawn = new Spawn(client.NewViewId(), client.Actor, template.Name, position, rotation);
        client.Send(spawn);
        try
        {
            return Build(template, spawn);
        }
        catch
        {
            client.Send(new Despawn(spawn.View));
            throw;
        }
    }

    /// <summary>Destroys an object for everybody, unless it is another player's.</summary>
    public void Destroy(Node node)
    {
        if (!InRoom || node.Get<NetView>() is not { IsMine: false }) node.Destroy();
    }

    internal int OwnerOf(int view) => client.Ledger.OwnerOf(view);

    internal void HandOver(NetView view, NetPlayer taker)
    {
        if (view.Id == 0 || !view.IsMine || taker.IsLocal || taker.HasLeft) return;
        view.PromisedTo = taker.Actor;
        client.Send(new HandOver(view.Id, taker.Actor));
    }

    /// <summary>Numbers the views of a scene that has just been built. Every game builds it alike, so they all agree.</summary>
    internal void AdoptScene()
    {
        ForgetDestroyedViews();
        (held, needsRefill) = (false, InRoom);
        int id = 0;
        foreach (var view in world.FindAll<NetView>().Where(view => view.Id == 0))
        {
            if (++id > ViewIds.LastOfScene) throw new InvalidOperationException("The scene has too many network views.");
            Adopt(view, id);
        }
    }

    void Adopt(NetView view, int id)
    {
        view.Id = id;
        viewsById[id] = view;
        views.Add(view);
    }

    // A new level starts empty, but the room goes on: what the others have made and said since is still there.
    void Refill()
    {
        needsRefill = false;
        var ledger = client.Ledger;
        foreach (var shared in ledger.Objects.ToArray())
            if (shared.Origin is { } origin && FindView(shared.View) is null) CreateCopy(origin);
        world.RunFirstFrames();
        IsReplaying = true;
        try
        {
            foreach (var call in ledger.BufferedCalls.ToArray())
                if (call.Sender != client.Actor) Run(call);
        }
        finally
        {
            IsReplaying = false;
        }
    }

    void CreateCopy(Spawn spawn)
    {
        if (!InRoom || FindView(spawn.View) is not null) return;
        if (world.FindTemplate(spawn.Template) is not { } template || world.Prototype(template).Get<NetView>() is null)
            Drop($"an object of player {spawn.Owner}: there is no such network template");
        else if (!NetValues.IsSound(spawn.Position) || !NetValues.IsSound(spawn.Rotation))
            Drop($"a \"{template}\" of player {spawn.Owner}: its pose is not finite");
        else
            Build(template, spawn with { Rotation = Quaternion.Normalize(spawn.Rotation) });
    }

    Node Build(Template template, Spawn spawn) =>
        world.Spawn(template, spawn.Position, spawn.Rotation, root => Adopt(root.Require<NetView>(), spawn.View));

    void RemoveCopy(int id) => FindView(id)?.Node.Destroy();

    void ConfirmOwner(int id)
    {
        if (FindView(id) is { } view) (view.PromisedTo, view.UpdatedBy) = (null, null);
        else Abandon(id);
    }

    void ForgetDestroyedViews()
    {
        for (int i = views.Count - 1; i >= 0; i--)
        {
            var view = views[i];
            if (!view.IsDestroyed) continue;
            views.RemoveAt(i);
            if (viewsById.GetValueOrDefault(view.Id) != view) continue;
            viewsById.Remove(view.Id);
            if (view.PromisedTo is null) Abandon(view.Id);
        }
    }

    // An object of ours that this game no longer has would stand frozen in all the others.
    void Abandon(int id)
    {
        if (InRoom && !ViewIds.IsOfScene(id) && OwnerOf(id) == client.Actor) client.Send(new Despawn(id));
    }
}
