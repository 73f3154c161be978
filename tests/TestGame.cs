namespace Quayside.Tests;

/// <summary>A game without a window, played with a person's keys, mouse and fingers. A logged error fails the test.</summary>
public partial class TestGame : IDisposable
{
    readonly List<LogEntry> errors = [];

    public TestGame(WorldSetup? setup = null)
    {
        World = new(setup ?? new());
        World.Log.Written += entry => (entry.Level == LogLevel.Error ? errors : Messages).Add(entry);
    }

    public World World { get; }
    public Store Store => World.Store;
    public InputDevice Hands => World.Input.Device;

    /// <summary>Everything logged that is not an error.</summary>
    public List<LogEntry> Messages { get; } = [];

    /// <summary>Starts a game whose only scene is made by <paramref name="build"/>.</summary>
    public static TestGame With(Action<World> build, int seed = 1)
    {
        TestGame game = new(new() { Seed = seed });
        game.World.Start(new("Test", build));
        return game;
    }

    /// <summary>One step of everything that runs together with this game: itself, or a whole room of games.</summary>
    public Action? StepTogether { get; set; }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            if (StepTogether is null) StepAlone();
            else StepTogether();
        }
    }

    public void StepAlone()
    {
        World.Step();
        FailOnErrors();
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until something is true, and fails if that takes longer than <paramref name="seconds"/>.</summary>
    public void RunUntil(
        Func<bool> done, float seconds = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        if (!TryRunUntil(done, seconds)) Assert.Fail($"Still not true after {seconds} s: {what}");
    }

    public bool TryRunUntil(Func<bool> done, float seconds)
    {
        for (int left = Maths.RoundToInt(seconds * Clock.StepsPerSecond); left > 0 && !done(); left--) Step();
        return done();
    }

    /// <summary>Presses and releases a key, and gives the game a moment to react.</summary>
    public void Tap(Key key) => Hold(key, Clock.StepLength);

    public void Hold(Key key, float seconds)
    {
        Hands.Press(key);
        Run(seconds);
        Hands.Release(key);
        Step(2);
    }

    /// <summary>Clicks at a point of the screen, y from the top as the interface draws.</summary>
    public void ClickAt(Vector2 point)
    {
        Hands.PointerPosition = point with { Y = World.ScreenSize.Y - point.Y };
        Hold(Key.MouseLeft, 2 * Clock.StepLength);
    }

    /// <summary>For a test that provokes errors on purpose; call it before the next step.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        FailOnErrors();
        GC.SuppressFinalize(this);
    }

    void FailOnErrors()
    {
        if (errors.Count > 0) throw new InvalidOperationException($"Logged at {World.Time.Now:0.00} s: {string.Join("\n\n", TakeErrors().Take(3))}");
    }
}
