namespace Quayside.Engine;

/// <summary>Game time. The game steps 60 times a second on every machine, because several rules count frames.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepLength = 1f / StepsPerSecond;

    /// <summary>Scales game time. At 0 updates and widgets still run; physics and scheduled calls stand still.</summary>
    public float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The length of this step in game time.</summary>
    public float Delta { get; private set; } = StepLength;

    public float UnscaledDelta => StepLength;

    public long Steps { get; private set; }

    /// <summary>Seconds of game time since the game started.</summary>
    public float Now => (float)Exact;

    public float UnscaledNow => (float)((double)Steps / StepsPerSecond);

    /// <summary>Frames really drawn in a second. This is an input: the window reports it.</summary>
    public float DrawnRate { get; set; } = StepsPerSecond;

    /// <summary>The most frames that the window should draw in a second.</summary>
    public int TargetRate { get; set; } = StepsPerSecond;

    internal double Exact { get; private set; }

    internal void Advance()
    {
        Steps++;
        Delta = StepLength * Scale;
        Exact += Delta;
    }
}
