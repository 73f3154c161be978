using Jitter2.Collision;

namespace Quayside.Engine;

/// <summary>
/// Finds what is inside the triggers. The search starts from the colliders that bodies carry, so a trigger with nothing
/// near it costs nothing.
/// </summary>
sealed class TriggerTracker(PhysicsWorld physics)
{
    readonly List<IDynamicTreeProxy> nearby = [];
    Overlaps current = new();
    Overlaps previous = new();

    public DynamicTree Tree { get; } = new((_, _) => false);

    public void Add(Collider trigger)
    {
        foreach (var piece in trigger.Pieces)
        {
            piece.UpdateWorldBoundingBox(0);
            Tree.AddProxy(piece, active: false);
        }
    }

    public void Moved(Collider trigger)
    {
        foreach (var piece in trigger.Pieces) Tree.Update(piece);
    }

    public void Remove(Collider trigger)
    {
        foreach (var piece in trigger.Pieces) Tree.RemoveProxy(piece);
    }

    public void Search(List<Collider> carried)
    {
        (current, previous) = (previous, current);
        current.Clear();
        foreach (var collider in carried)
        {
            foreach (var piece in collider.Pieces)
            {
                nearby.Clear();
                Tree.Query(nearby, piece.WorldBoundingBox);
                if (collider.IsTrigger) physics.Solver.DynamicTree.Query(nearby, piece.WorldBoundingBox);
                foreach (var other in nearby) Test(piece, (Piece)other);
            }
        }
    }

    public void Report()
    {
        foreach (var (a, b) in previous.Pairs)
            if (!current.Contains(a, b)) Deliver(Callbacks.OnTriggerExit, a, b);
        foreach (var (a, b) in current.Pairs)
        {
            if (!previous.Contains(a, b)) Deliver(Callbacks.OnTriggerEnter, a, b);
            Deliver(Callbacks.OnTriggerStay, a, b);
        }
    }

    void Test(Piece piece, Piece otherPiece)
    {
        var (a, b) = (piece.Collider, otherPiece.Collider);
        if ((a.IsTangible || b.IsTangible) && physics.Meet(a, b) && !current.Contains(a, b) && piece.Overlaps(otherPiece))
            current.Add(a, b);
    }

    static void Deliver(Callbacks callback, Collider a, Collider b)
    {
        Tell(a, callback, b);
        Tell(b, callback, a);
    }

    static void Tell(Collider own, Callbacks callback, Collider other)
    {
        if (!own.IsRunning || !other.IsRunning) return;
        Tell(own.Node, callback, other);
        if (!own.IsTrigger && own.Holder is { } body && body.Node != own.Node) Tell(body.Node, callback, other);
    }

    static void Tell(Node node, Callbacks callback, Collider other)
    {
        foreach (var component in node.Components)
            if (component is Behaviour { IsRunning: true } behaviour && (behaviour.Overridden & callback) != 0)
                behaviour.Run(callback, other);
    }

    /// <summary>A set of pairs that keeps the order in which they were found.</summary>
    sealed class Overlaps
    {
        readonly HashSet<long> keys = [];

        public List<(Collider, Collider)> Pairs { get; } = [];

        public bool Contains(Collider a, Collider b) => keys.Contains(Key(a, b));

        public void Add(Collider a, Collider b)
        {
            keys.Add(Key(a, b));
            Pairs.Add((a, b));
        }

        public void Clear()
        {
            keys.Clear();
            Pairs.Clear();
        }

        // One number for the pair, whichever way round: it is looked up for every piece near a trigger in every step.
        static long Key(Collider a, Collider b) =>
            a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
    }
}
