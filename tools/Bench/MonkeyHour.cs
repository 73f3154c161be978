namespace Quayside.Bench;

/// <summary>
/// An hour of random input, in many games that take turns through the menu and the modes. Each fault goes to the error output with
/// the number of its run; MONKEY_FROM starts at that number, to replay it or to play games that nobody has played yet.
/// </summary>
sealed class MonkeyHour : ISubject
{
    const int Minutes = 60, RunSeconds = 90;

    public string[] Figures => ["monkey_minutes", "monkey_faults", "monkey_windows_unmet"];

    public double[] Measure()
    {
        HashSet<EnumWindowIndex> unmet = [.. Enum.GetValues<EnumWindowIndex>()];
        var (minutes, faults) = (0.0, 0);
        for (int number = int.Parse(Environment.GetEnvironmentVariable("MONKEY_FROM") ?? "0"); minutes < Minutes; number++)
        {
            using MonkeyRun run = new(number);
            if (FaultOf(run) is { } fault) Console.Error.WriteLine($"Fault {++faults}, in {run.Name}: {fault}\n");
            minutes += run.Monkey.Steps / (60.0 * Clock.StepsPerSecond);
            unmet.ExceptWith(run.Monkey.Met);
        }
        if (unmet.Count > 0) Console.Error.WriteLine($"Never opened: {string.Join(", ", unmet)}");
        return [minutes, faults, unmet.Count];
    }

    static Exception? FaultOf(MonkeyRun run)
    {
        try
        {
            run.Monkey.Play(RunSeconds);
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }
}
