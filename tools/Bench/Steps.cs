using System.Diagnostics;

namespace Quayside.Bench;

/// <summary>The game's step in the busy scene, without a window.</summary>
sealed class Steps : ISubject
{
    const int MeasuredSeconds = 120;
    const int Growth = 4;

    public string[] Figures =>
    [
        "step_over_physics", "step_p99_over_median", "step_growth", "step_alloc_bytes", "realtime_factor",
        "step_median_ms", "step_worst_ms", "step_cpu_p99_over_median", "step_mean_alloc_bytes", "busy_inhabitants",
        "crowded_inhabitants", "busy_metres_per_s", "busy_firing_share",
    ];

    public double[] Measure()
    {
        var busy = Sample(crowd: null);
        var crowded = Sample(crowd: Growth * (int)Median(busy, step => step.Inhabitants));
        double median = Median(busy, step => step.Ms);
        return
        [
            median / Median(busy, step => step.PhysicsMs),
            busy.Select(step => step.Ms).Percentile(0.99) / median,
            Median(crowded, step => step.Ms) / median,
            Median(busy, step => step.Bytes),
            1000 * Clock.StepLength / busy.Average(step => step.Ms),
            median,
            busy.Max(step => step.Ms),
            busy.Select(step => step.CpuMs).Percentile(0.99) / Median(busy, step => step.CpuMs),
            busy.Average(step => step.Bytes),
            Median(busy, step => step.Inhabitants),
            Median(crowded, step => step.Inhabitants),
            busy.Average(step => step.Speed),
            busy.Average(step => step.IsFiring ? 1 : 0),
        ];
    }

    static double Median(List<Step> steps, Func<Step, double> figure) => steps.Select(figure).Percentile(0.5);

    static List<Step> Sample(int? crowd)
    {
        using BusyScene scene = new(Play.TopPreset) { Crowd = crowd };
        scene.Run(BusyScene.WarmUpSeconds);
        List<Step> steps = new((MeasuredSeconds + 10) * Clock.StepsPerSecond);
        scene.Run(MeasuredSeconds, () =>
        {
            var (bytes, cpu, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Milliseconds, Stopwatch.GetTimestamp());
            scene.Game.StepAlone();
            steps.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds - cpu,
                scene.World.Physics.LastStepTook.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes,
                scene.Inhabitants, scene.Speed, scene.IsFiring));
        });
        return steps;
    }

    readonly record struct Step(double Ms, double CpuMs, double PhysicsMs, long Bytes, int Inhabitants, float Speed, bool IsFiring);
}
