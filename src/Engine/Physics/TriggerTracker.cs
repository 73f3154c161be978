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
    const float MostAhead = 4;

    // How far around a carried trigger the scenery is gathered: a car at speed takes several steps to leave it.
    const float SceneryReach = 1;

    // Around a body's collider, how far a search makes sure that no trigger is filed. Until the collider leaves that space or a
    // trigger is filed into it, it needs no search. Most men walk far from any trigger.
    const float ClearReach = 1;

    // Beyond this many filings between two searches, every clear space is taken to be stale rather than each tested.
    const int MostFilings = 256;

    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<int> branches = [];
    readonly List<JBoundingBox> filings = [];
    int clearGeneration;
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
                if (collider.IsTrigger)
                {
                    Tree.Query(nearby, piece.WorldBoundingBox);
                    GatherScenery(piece);
                }
                else
                {
                    GatherTriggers(piece);
                }
                foreach (var other in nearby) Test(piece, (Piece)other);
            }
        }
        filings.Clear();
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
        // A teleport is no guide to where the trigger goes next.
        var ahead = moved * StepsAhead;
        ahead = ahead.AllFinite ? ahead.ClampedTo(MostAhead) : Vector3.Zero;
        var (min, max) = ((Vector3)own.Min + Vector3.Min(ahead, Vector3.Zero), (Vector3)own.Max + Vector3.Max(ahead, Vector3.Zero));
        JBoundingBox filed = new(min - new Vector3(Room), max + new Vector3(Room));
        piece.PretendBox(filed);
        Tree.AddProxy(piece, active: false);
        piece.PretendBox(own);
        if (filings.Count < MostFilings)
        {
            filings.Add(filed);
        }
        else
        {
            filings.Clear();
            clearGeneration++;
        }
    }

    /// <summary>Adds the triggers that a body's piece's box reaches into, unless the piece is still in a space clear of them.</summary>
    void GatherTriggers(Piece piece)
    {
        var box = piece.WorldBoundingBox;
        var around = piece.Around ??= new();
        if (around.ClearGeneration == clearGeneration && JBoundingBox.Contains(around.Clear, box) && !FiledInto(around.Clear))
            return;
        JBoundingBox reach = new((Vector3)box.Min - new Vector3(ClearReach), (Vector3)box.Max + new Vector3(ClearReach));
        bool clear = Walk(reach, box);
        (around.Clear, around.ClearGeneration) = (reach, clear ? clearGeneration : -1);
    }

    bool FiledInto(in JBoundingBox space)
    {
        foreach (var filed in filings)
            if (!JBoundingBox.Disjoint(filed, space)) return true;
        return false;
    }

    /// <summary>
    /// Adds the triggers whose own boxes meet <paramref name="box"/>, in the order in which the tree's own search finds them.
    /// </summary>
    /// <returns>Whether no trigger is filed anywhere in <paramref name="reach"/>, which holds the box.</returns>
    bool Walk(in JBoundingBox reach, in JBoundingBox box)
    {
        if (Tree.Root == DynamicTree.NullNode) return true;
        var nodes = Tree.Nodes;
        TreeBox space = new(reach);
        bool clear = true;
        branches.Clear();
        branches.Add(Tree.Root);
        while (branches.Count > 0)
        {
            ref readonly var node = ref nodes[branches[^1]];
            branches.RemoveAt(branches.Count - 1);
            if (TreeBox.Disjoint(node.ExpandedBox, space)) continue;
            if (node.Proxy is { } proxy)
            {
                clear = false;
                if (!JBoundingBox.Disjoint(proxy.WorldBoundingBox, box)) nearby.Add(proxy);
                continue;
            }
            branches.Add(node.Left);
            branches.Add(node.Right);
        }
        return clear;
    }

    /// <summary>Adds the scenery that a carried trigger's box reaches into.</summary>
    void GatherScenery(Piece trigger)
    {
        var box = trigger.WorldBoundingBox;
        var near = trigger.Around ??= new();
        if (near.SceneryVersion != SceneryVersion || !JBoundingBox.Contains(near.SceneryReach, box))
        {
            near.SceneryReach = new((Vector3)box.Min - new Vector3(SceneryReach), (Vector3)box.Max + new Vector3(SceneryReach));
            near.SceneryVersion = SceneryVersion;
            near.Scenery.Clear();
            int start = nearby.Count;
            physics.Solver.DynamicTree.Query(nearby, near.SceneryReach);
            for (int i = start; i < nearby.Count; i++)
                if (((Piece)nearby[i]).Collider.Holder is null) near.Scenery.Add((Piece)nearby[i]);
            nearby.RemoveRange(start, nearby.Count - start);
        }
        foreach (var piece in near.Scenery)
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

/// <summary>What the search for triggers last found around a piece.</summary>
sealed class Surroundings
{
    /// <summary>For a trigger that a body carries: the scenery in reach, as it stood when it was gathered.</summary>
    public readonly List<Piece> Scenery = [];
    public JBoundingBox SceneryReach;
    public int SceneryVersion = -1;

    /// <summary>For a body's solid piece: a space around it in which no trigger was filed.</summary>
    public JBoundingBox Clear;
    public int ClearGeneration = -1;
}
