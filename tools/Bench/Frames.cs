using System.Diagnostics;
using System.Globalization;
using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>
/// Drawing the busy scene in a window of 1280 x 720, against a frame with nothing in it. The game's own steps are not counted.
/// </summary>
abstract class Frames(int preset) : ISubject
{
    const int MeasuredSeconds = 30;
    const int StepsInAFrame = 2;
    const int EmptyFrames = 200;

    readonly float[] sound = new float[2 * SoundClip.SampleRate * StepsInAFrame / Clock.StepsPerSecond];

    public abstract string[] Figures { get; }

    public double[] Measure()
    {
        using Studio studio = new();
        using World empty = new(new());
        using BusyScene scene = new(preset, inMenu: world => Menus.Show(studio, world, frames: 10));
        List<Frame> emptyFrames = [], busyFrames = [];
        studio.DrawFrame(scene.World);
        scene.Run(BusyScene.WarmUpSeconds - 1);

        // What the warm-up left behind is not the game's, which draws all along.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        scene.Run(1, () => Advance(scene, studio, []));
        while (emptyFrames.Count < EmptyFrames) emptyFrames.Add(Draw(studio, empty));
        float speed = scene.Measure(MeasuredSeconds, () => Advance(scene, studio, busyFrames));

        double Median(Func<Frame, double> figure) => busyFrames.Select(figure).Percentile(0.5);
        double Share(double share) => busyFrames.Select(frame => frame.Ms).Percentile(share);
        double emptyMs = emptyFrames.Select(frame => frame.Ms).Percentile(0.5);
        return
        [
            Share(0.5) / emptyMs, Share(0.5), Share(0.99), Share(1), Median(frame => frame.OwnThreadMs), emptyMs,
            Median(frame => frame.Draws), Median(frame => frame.Triangles), Load.LastMinute, speed, scene.Inhabitants,
            Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20),
            Median(frame => frame.ProcessMs), Median(frame => frame.AllocatedBytes), scene.Righted,
        ];
    }

    /// <summary>
    /// The ratio divides the median busy frame by the median empty one, both by the clock on the wall; the empty frame (a clear
    /// and a present) takes 0.7 to 4 ms with the machine's load, so the ratio moves with the load as well. The absolute times,
    /// the main thread's time, the counts handed to the driver, and the load stand beside it.
    /// </summary>
    protected static string[] FiguresOf(string name) =>
    [
        $"frame_{name}_over_empty", $"frame_{name}_ms", $"frame_{name}_p99_ms", $"frame_{name}_worst_ms",
        $"frame_{name}_own_thread_ms", $"frame_{name}_empty_ms", $"frame_{name}_draws", $"frame_{name}_triangles",
        $"frame_{name}_load", $"frame_{name}_metres_per_s", $"frame_{name}_inhabitants", $"frame_{name}_bench_peak_mb",
        $"frame_{name}_process_ms", $"frame_{name}_alloc_bytes", $"frame_{name}_righted",
    ];

    void Advance(BusyScene scene, Studio studio, List<Frame> frames)
    {
        scene.Game.StepAlone();
        if (scene.World.Time.Steps % StepsInAFrame != 0) return;
        scene.World.Audio.Mix(sound);
        frames.Add(Draw(studio, scene.World));
    }

    static Frame Draw(Studio studio, World world)
    {
        var (start, worked, all, allocated) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds, ProcessClock.Milliseconds,
            GC.GetAllocatedBytesForCurrentThread());
        studio.DrawFrame(world);
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds - worked, studio.LastFrame.Calls,
            studio.LastFrame.Triangles, ProcessClock.Milliseconds - all, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    readonly record struct Frame(
        double Ms, double OwnThreadMs, long Draws, long Triangles, double ProcessMs, double AllocatedBytes);
}

sealed class TopFrames() : Frames(Play.TopPreset)
{
    public override string[] Figures => FiguresOf("top");
}

sealed class LowFrames() : Frames(preset: 0)
{
    public override string[] Figures => FiguresOf("low");
}

/// <summary>The menu as the player sees it before a game.</summary>
static class Menus
{
    // What the menu has drawn stays in memory, and counts towards the peak.
    public static void Show(Studio studio, World world, int frames)
    {
        MenuBackdrop.Prepare();
        for (int frame = 0; frame < frames; frame++)
        {
            world.Step();
            studio.DrawFrame(world);
        }
    }
}

/// <summary>How busy the machine is: the processes that ran or waited to run, on average over the last minute.</summary>
static class Load
{
    const string Averages = "/proc/loadavg";

    public static double LastMinute
    {
        get
        {
            var first = File.Exists(Averages) ? File.ReadAllText(Averages).Split(' ')[0] : "";
            return double.TryParse(first, CultureInfo.InvariantCulture, out var load) ? load : double.NaN;
        }
    }
}
