/*
 * Runs one game: the constructor builds the systems around a shared setup, and Step takes them
 * through a fixed order, from clock, input and received network data to updates, physics,
 * animation, sound and interface. Behaviours enter through Enlist, wait in a queue for their first
 * frame, and then join the four phases that Step runs. Removals, sending and a pending scene
 * change come last, after the passes over the objects.
 */
namespace Quayside.Engine;

/// <summary>What a game is started with. The same setup and the same input give the same game.</summary>
public sealed partial record WorldSetup
{
    public int Seed { get; init; }
    public IReadOnlyList<Scene> Scenes { get; init; } = [];
    public Store Store { get; init; } = new();
    public Settings Settings { get; init; } = new();
    public Log Log { get; init; } = new();
}

/// <summary>One running game. It owns everything that changes, so that several can run in one process.</summary>
public sealed partial class World : IDisposable
{
    readonly Phase updates = new(Callbacks.Update);
    readonly Phase physicsUpdates = new(Callbacks.PhysicsUpdate);
    readonly Phase lateUpdates = new(Callbacks.LateUpdate);
    readonly Phase uiPass = new(Callbacks.DrawUi);
    readonly Queue<Behaviour> awaitingFirstFrame = new();
    readonly Action<Behaviour> beginDrawing;

    public World(WorldSetup setup)
    {
        Setup = setup;
        Random = new(setup.Seed);
        // Systems receive this world half built: the scheduler's constructor would still find
        // Input and Physics null.
        Scheduler = new(this);
        Input = new(setup.Settings.Touch);
        Physics = new();
        Animation = new(this);
        Audio = new(this);
        Graphics = new(this);
        Ui = new(this);
        Net = new(this);
        beginDrawing = Ui.BeginBehaviour;
    }

    public WorldSetup Setup { get; }
    public Store Store => Setup.Store;
    public Settings Settings => Setup.Settings;
    public Log Log => Setup.Log;
    public Clock Time { get; } = new();
    public Rng Random { get; }
    public Input Input { get; }
    public PhysicsWorld Physics { get; }
    public Navigation Navigation { get; } = new();
    public Audio Audio { get; }
    public Graphics Graphics { get; }
    public Ui Ui { get; }
    public NetClient Net { get; }

    /// <summary>The size of the window in pixels. This is an input: the window reports it.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool QuitRequested { get; private set; }

    internal AnimationSystem Animation { get; }
    internal Scheduler Scheduler { get; }

    public void Quit() => QuitRequested = true;

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        Input.BeginStep();
        Net.Receive();
        // At a Delta of 0 scheduled work and physics updates are skipped, while updates, late
        // updates and the interface still run.
        bool timeRuns = Time.Delta > 0;
        RunFirstFrames();
        if (timeRuns) Scheduler.RunDue();
        Run(updates);
        if (timeRuns) Run(physicsUpdates);
        RunFirstFrames();
        Physics.Step(Time.Delta);
        Animation.Step(Time.Delta);
        Run(lateUpdates);
        Audio.Step();
        Graphics.Step();
        RunFirstFrames();
        Ui.BeginPass();
        uiPass.Run(beginDrawing);
        Ui.EndPass();
        // Objects destroyed during the step leave the lists only here, before a pending scene
        // replaces the rest.
        FinishRemovals();
        Net.Send();
        LoadPendingScene();
    }

    public void Dispose()
    {
        foreach (var root in roots.ToArray()) root.Destroy();
        // Components finish while the network and physics still exist, so both are disposed
        // afterwards.
        FinishRemovals();
        Net.Dispose();
        Physics.Dispose();
    }

    internal void Report(Component source, Exception exception) => Log.Error(source.ToString(), exception);

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame)
        {
            awaitingFirstFrame.Enqueue(behaviour);
            return;
        }
        updates.Add(behaviour);
        physicsUpdates.Add(behaviour);
        lateUpdates.Add(behaviour);
        uiPass.Add(behaviour);
    }

    internal void RunFirstFrames()
    {
        // Behaviours queued by a first frame are handled in this same loop.
        while (awaitingFirstFrame.TryDequeue(out var behaviour))
        {
            // One that stopped while waiting is dropped. If it was queued twice, the first entry
            // runs it and the second is skipped.
            if (!behaviour.IsRunning || behaviour.HadFirstFrame) continue;
            // Set before Enlist, which would otherwise queue the behaviour again and keep this
            // loop from ending.
            behaviour.HadFirstFrame = true;
            Enlist(behaviour);
            behaviour.Run(Callbacks.FirstFrame);
        }
    }

    void Run(Phase phase)
    {
        // Behaviours made since the previous phase get their first frame before this one starts.
        RunFirstFrames();
        phase.Run();
    }
}
