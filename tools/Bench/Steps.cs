using System.Diagnostics;

namespace Quayside.Bench;

/// <summary>
/// The game's step in the busy scene, without a window; and again with four times its inhabitants. The real-time factor and the
/// growth are taken from the processor's time, which the machine's load changes far less than the clock on the wall. Each
/// figure is the median over the busy scenes of every seed, for one scene can cost a fifth more or less than another; the
/// least real-time factor and the most growth among them are given too.
/// </summary>
sealed class Steps : ISubject
{
    const int MeasuredSeconds = 120;
    const int Growth = 4;

    static readonly string[] OfAScene =
    [
        "step_over_physics", "step_p99_over_median", "step_growth", "step_alloc_bytes", "realtime_factor",
        "step_median_ms", "step_worst_ms", "step_cpu_p99_over_median", "step_mean_alloc_bytes", "busy_inhabitants",
        "crowded_inhabitants", "busy_metres_per_s", "busy_firing_share", "step_cpu_median_ms", "crowded_step_cpu_median_ms",
        "realtime_factor_main_thread", "realtime_factor_wall", "step_load", "busy_righted", "crowded_righted",
    ];

    public string[] Figures => [.. OfAScene, "realtime_factor_least", "step_growth_most", "step_scenes"];

    public double[] Measure()
    {
        var scenes = Play.Seeds.Select(Measure).ToList();
        return
        [
            .. OfAScene.Select(figure => scenes.Select(scene => Of(scene, figure)).Percentile(0.5)),
            scenes.Min(scene => Of(scene, "realtime_factor")),
            scenes.Max(scene => Of(scene, "step_growth")),
            scenes.Count,
        ];
    }

    /// <summary>One of a scene's figures, by its name in <see cref="OfAScene"/>.</summary>
    static double Of(double[] scene, string figure) => scene[Array.IndexOf(OfAScene, figure)];

    static double[] Measure(int seed)
    {
        Console.Error.WriteLine($"Steps: the busy scene of seed {seed}");
        var busy = Sample(seed, crowd: null);
        var crowded = Sample(seed, crowd: Growth * (int)Median(busy.Steps, step => step.Inhabitants));
        var steps = busy.Steps;
        double median = Median(steps, step => step.Ms), cpu = Median(steps, step => step.CpuMs);
        double simulated = 1000 * Clock.StepLength * steps.Count;
        double[] figures =
        [
            median / Median(steps, step => step.PhysicsMs),
            steps.Select(step => step.Ms).Percentile(0.99) / median,
            Median(crowded.Steps, step => step.CpuMs) / cpu,
            Median(steps, step => step.Bytes),
            simulated / busy.ProcessMs,
            median,
            steps.Max(step => step.Ms),
            steps.Select(step => step.CpuMs).Percentile(0.99) / cpu,
            steps.Average(step => step.Bytes),
            Median(steps, step => step.Inhabitants),
            Median(crowded.Steps, step => step.Inhabitants),
            busy.Speed,
            steps.Average(step => step.IsFiring ? 1 : 0),
            cpu,
            Median(crowded.Steps, step => step.CpuMs),
            simulated / steps.Sum(step => step.CpuMs),
            simulated / steps.Sum(step => step.Ms),
            Load.LastMinute,
            busy.Righted,
            crowded.Righted,
        ];
        Console.Error.WriteLine($"Steps: seed {seed}: " + string.Join(", ", OfAScene.Zip(figures)
            .Where(pair => pair.First is "realtime_factor" or "step_growth" or "busy_metres_per_s" or "busy_inhabitants")
            .Select(pair => $"{pair.First} {pair.Second:0.##}")));
        return figures;
    }

    static double Median(List<Step> steps, Func<Step, double> figure) => steps.Select(figure).Percentile(0.5);

    /// <summary>
    /// The steps, the processor time of the whole process over them (the collector's too), the car's speed, and how often the car
    /// was set back on its wheels.
    /// </summary>
    static (List<Step> Steps, double ProcessMs, float Speed, int Righted) Sample(int seed, int? crowd)
    {
        using BusyScene scene = new(Play.TopPreset, seed: seed) { Crowd = crowd };
        scene.Run(BusyScene.WarmUpSeconds);
        List<Step> steps = new((MeasuredSeconds + 10) * Clock.StepsPerSecond);
        using var process = Process.GetCurrentProcess();
        var processTime = process.TotalProcessorTime;
        float speed = scene.Measure(MeasuredSeconds, () =>
        {
            var (bytes, cpu, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Milliseconds, Stopwatch.GetTimestamp());
            scene.Game.StepAlone();
            steps.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds - cpu,
                scene.World.Physics.LastStepTook.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes,
                scene.Inhabitants, scene.IsFiring));
        });
        process.Refresh();
        return (steps, (process.TotalProcessorTime - processTime).TotalMilliseconds, speed, scene.Righted);
    }

    readonly record struct Step(double Ms, double CpuMs, double PhysicsMs, long Bytes, int Inhabitants, bool IsFiring);
}
