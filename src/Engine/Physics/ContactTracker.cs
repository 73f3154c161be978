using Jitter2.Dynamics;

namespace Quayside.Engine;

/// <summary>Turns the solver's contacts between pieces into one event for each touch between two things.</summary>
sealed class ContactTracker
{
    readonly Dictionary<ulong, Collider> collidersByPiece = [];
    readonly List<(ulong First, ulong Second, Contact Contact)> begun = [];

    public void Add(Collider collider)
    {
        foreach (var piece in collider.Pieces) collidersByPiece[piece.ShapeId] = collider;
    }

    public void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces) collidersByPiece.Remove(piece.ShapeId);
    }

    /// <summary>Called by the solver, once for each body, before it has changed any velocity.</summary>
    /// <remarks>
    /// The solver calls this in an order that changes from one run to the next, so the touches wait for <see cref="Report"/>,
    /// which takes them in the order of their pieces. Otherwise the first of two blows in a step, the one that counts, would
    /// not always be the same one.
    /// </remarks>
    public void Begin(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = Pair(data);
        data.Friction = MathF.Min(first.Friction, second.Friction);
        if (first.Holder?.Solid != arbiter.Body1 && second.Holder?.Solid != arbiter.Body2) (first, second) = (second, first);
        var point = (Vector3)arbiter.Body1.Position + (Vector3)data.Contact0.RelativePosition1;
        var velocity = (second.Holder?.Velocity ?? Vector3.Zero) - (first.Holder?.Velocity ?? Vector3.Zero);
        begun.Add((data.Key.Key1, data.Key.Key2, new(first, second, point, -(Vector3)data.Contact0.Normal, velocity)));
    }

    /// <summary>Notes what a body still touches, and passes on frictions that have changed.</summary>
    public void Review(Body body)
    {
        body.Touching.Clear();
        foreach (var arbiter in body.Solid!.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var (first, second) = Pair(data);
            data.Friction = MathF.Min(first.Friction, second.Friction);
            body.Touching.Add(Thing(first.Holder == body ? second : first));
        }
    }

    public void Report()
    {
        begun.Sort((a, b) => a.First != b.First ? a.First.CompareTo(b.First) : a.Second.CompareTo(b.Second));
        foreach (var (_, _, contact) in begun)
        {
            bool known = Remember(contact.Own, contact.Other) | Remember(contact.Other, contact.Own);
            if (known) continue;
            Deliver(contact);
            Deliver(contact.FromOtherSide);
        }
        begun.Clear();
    }

    static Component Thing(Collider collider) => collider.Holder ?? (Component)collider;

    /// <returns>Whether the touch was already known.</returns>
    static bool Remember(Collider own, Collider other)
    {
        if (own.Holder is not { } body) return false;
        if (body.Touching.Contains(Thing(other))) return true;
        body.Touching.Add(Thing(other));
        return false;
    }

    static void Deliver(Contact contact)
    {
        foreach (var component in Thing(contact.Own).Node.Components)
            if (component is Behaviour { IsRunning: true } behaviour) behaviour.RunContact(contact);
    }

    (Collider, Collider) Pair(in ContactData data) => (collidersByPiece[data.Key.Key1], collidersByPiece[data.Key.Key2]);
}
