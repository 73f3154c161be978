using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quayside.Engine;

/// <summary>
/// Finds what is inside the triggers. The search starts from the colliders that bodies carry, so a trigger with nothing
/// near it costs nothing.
/// </summary>
/// <remarks>
/// A body's colliders look for the triggers near them, carried ones included, so a trigger that a body carries need only
/// look for the scenery, which does not look for anything itself.
/// </remarks>
sealed class TriggerTracker(PhysicsWorld physics)
{
    // A trigger is filed in the tree under a box with this much room around it, and more ahead of it as far as it moved in
    // this many steps. Cars carry one each and move every step, and taking a piece out of the tree and putting it back costs
    // more than all the searches of a step that go past it.
    const float Room = 0.1f;
    const float StepsAhead = 10;

    // How far around a carried trigger the scenery is gathered: a car at speed takes several steps to leave it.
    const float SceneryReach = 1;

    readonly List<IDynamicTreeProxy> nearby = [];
    Overlaps current = new();
    Overlaps previous = new();

    public DynamicTree Tree { get; } = new((_, _) => false);

    /// <summary>Goes up whenever scenery comes, goes or moves, which makes what carried triggers gathered of it stale.</summary>
    public int SceneryVersion { get; private set; }

    public void SceneryChanged() => SceneryVersion++;

    public void Add(Collider trigger)
    {
        foreach (var piece in trigger.Pieces)
        {
            piece.UpdateWorldBoundingBox(0);
            File(piece, Vector3.Zero);
        }
    }

    public void Moved(Collider trigger)
    {
        foreach (var piece in trigger.Pieces)
        {
            var before = piece.WorldBoundingBox;
            piece.UpdateWorldBoundingBox(0);
            if (Tree.Nodes[((IDynamicTreeProxy)piece).NodePtr].ExpandedBox.Contains(piece.WorldBoundingBox)) continue;
            Tree.RemoveProxy(piece);
            File(piece, (Vector3)(piece.WorldBoundingBox.Center - before.Center));
        }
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
                if (collider.IsTrigger) GatherScenery(piece);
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

    // The tree tests a piece by its own box; the larger one only decides which branches a search goes down.
    void File(Piece piece, Vector3 moved)
    {
        var own = piece.WorldBoundingBox;
        var ahead = moved * StepsAhead;
        var (min, max) = ((Vector3)own.Min + Vector3.Min(ahead, Vector3.Zero), (Vector3)own.Max + Vector3.Max(ahead, Vector3.Zero));
        piece.PretendBox(new(min - new Vector3(Room), max + new Vector3(Room)));
        Tree.AddProxy(piece, active: false);
        piece.PretendBox(own);
    }

    /// <summary>Adds the scenery that a carried trigger's box reaches into.</summary>
    void GatherScenery(Piece trigger)
    {
        var box = trigger.WorldBoundingBox;
        var near = trigger.Near ??= new();
        if (near.Version != SceneryVersion || !JBoundingBox.Contains(near.Reach, box))
        {
            near.Reach = new((Vector3)box.Min - new Vector3(SceneryReach), (Vector3)box.Max + new Vector3(SceneryReach));
            near.Version = SceneryVersion;
            near.Pieces.Clear();
            int start = nearby.Count;
            physics.Solver.DynamicTree.Query(nearby, near.Reach);
            for (int i = start; i < nearby.Count; i++)
                if (((Piece)nearby[i]).Collider.Holder is null) near.Pieces.Add((Piece)nearby[i]);
            nearby.RemoveRange(start, nearby.Count - start);
        }
        foreach (var piece in near.Pieces)
            if (!JBoundingBox.Disjoint(piece.WorldBoundingBox, box)) nearby.Add(piece);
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

/// <summary>The scenery within reach of a carried trigger, as it stood when it was gathered.</summary>
sealed class NearScenery
{
    public readonly List<Piece> Pieces = [];
    public JBoundingBox Reach;
    public int Version = -1;
}
