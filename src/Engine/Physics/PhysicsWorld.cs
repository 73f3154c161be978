using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;

namespace Quayside.Engine;

/// <summary>The bodies, colliders, joints and triggers of one game.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    // With fewer, the joints of a ragdoll visibly open.
    const int Substeps = 4;

    readonly LayerMatrix layers = new();
    readonly List<Body> bodies = [];
    readonly List<Collider> carried = [];
    readonly List<Body> movedBodies = [];
    readonly List<Collider> changedColliders = [];
    readonly UnturnedContacts unturned;
    int lastColliderId;

    internal PhysicsWorld()
    {
        Solver = new()
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (4, 2),
            BroadPhaseFilter = new PairFilter(this),
        };
        Solver.DynamicTree.Filter = (a, b) => ((Piece)a).Collider.Holder != ((Piece)b).Collider.Holder;
        unturned = new(Solver);
        Solver.PreSubStep += BeforeSubstep;
        Triggers = new(this);
        acceptsRay = AcceptsRay;
    }

    /// <summary>
    /// The body that is being put where the solver has taken it. It carries its solid colliders along, and is itself where the
    /// solver says, so neither needs to catch up with that move.
    /// </summary>
    internal Body? Posing { get; set; }

    /// <summary>The real time that the last step took, without what behaviours did about its contacts and triggers.</summary>
    public TimeSpan LastStepTook { get; private set; }

    internal Jitter2.World Solver { get; }
    internal TriggerTracker Triggers { get; }
    internal ContactTracker Contacts { get; } = new();
    internal List<Joint> Joints { get; } = [];

    /// <summary>Says whether two sets of layers collide and set off each other's triggers.</summary>
    public void SetLayersMeet(Layers first, Layers second, bool meet) => layers.Set(first, second, meet);

    /// <summary>Lets two colliders pass through each other for good. Name the shorter-lived one first.</summary>
    public void IgnorePair(Collider first, Collider second) => (first.Ignored ??= []).Add(second);

    public void Dispose() => Solver.Dispose();

    internal void Step(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        CatchUp();
        if (seconds <= 0)
        {
            foreach (var body in bodies) body.DropPushes();
            return;
        }
        SortParentsFirst();
        foreach (var body in bodies)
        {
            if (!body.IsSleeping) Contacts.Review(body);
            body.BeforeStep(seconds);
        }
        foreach (var joint in Joints) joint.BeforeStep();
        Solver.Step(seconds, multiThread: false);
        foreach (var body in bodies) body.AfterStep();
        CatchUp();
        Triggers.Search(carried);
        LastStepTook = Stopwatch.GetElapsedTime(start);
        Contacts.Report();
        Triggers.Report();
    }

    /// <summary>Takes over what the game has moved, resized or switched on since the last step or query.</summary>
    internal void CatchUp()
    {
        foreach (var body in movedBodies) body.CatchUp();
        movedBodies.Clear();
        foreach (var collider in changedColliders) collider.CatchUp();
        changedColliders.Clear();
    }

    internal bool Meet(Collider a, Collider b) =>
        a.Holder?.Assembly != b.Holder?.Assembly
        && layers.Meet(a.Node.Layer, b.Node.Layer)
        && a.Ignored?.Contains(b) != true
        && b.Ignored?.Contains(a) != true;

    internal int NextColliderId() => ++lastColliderId;

    internal void Enqueue(Body body) => movedBodies.Add(body);

    internal void Enqueue(Collider collider) => changedColliders.Add(collider);

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Register(Collider collider)
    {
        Contacts.Add(collider);
        if (collider.Holder is not null) carried.Add(collider);
    }

    internal void Forget(Collider collider)
    {
        Contacts.Remove(collider);
        if (collider.Holder is not null) carried.Remove(collider);
    }

    void BeforeSubstep(TimeStep step)
    {
        foreach (var body in bodies) body.BeforeSubstep(1f / Substeps);
    }

    // An insertion sort: stable, and the list is nearly always in order already.
    void SortParentsFirst()
    {
        for (int i = 1; i < bodies.Count; i++)
            for (int j = i; j > 0 && bodies[j].Depth < bodies[j - 1].Depth; j--)
                (bodies[j], bodies[j - 1]) = (bodies[j - 1], bodies[j]);
    }

    // Asked of every pair that may touch, before the solver looks at it; false leaves the pair alone.
    sealed class PairFilter(PhysicsWorld physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
        {
            var (first, second) = ((Piece)a, (Piece)b);
            return physics.Meet(first.Collider, second.Collider) && !physics.unturned.Detect(first, second);
        }
    }
}
