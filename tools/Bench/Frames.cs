using System.Diagnostics;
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
        HeadStart.Begin();
        using Studio studio = new();
        using World empty = new(new());
        using BusyScene scene = new(preset, inMenu: world => ShowMenu(studio, world));
        List<Frame> emptyFrames = [], busyFrames = [];
        studio.DrawFrame(scene.World);
        scene.Run(BusyScene.WarmUpSeconds - 1);
        scene.Run(1, () => Advance(scene, studio, []));
        while (emptyFrames.Count < EmptyFrames) emptyFrames.Add(Draw(studio, empty));
        scene.Run(MeasuredSeconds, () => Advance(scene, studio, busyFrames));

        double Share(List<Frame> frames, double share) => frames.Select(frame => frame.Ms).Percentile(share);
        return
        [
            Share(busyFrames, 0.5) / Share(emptyFrames, 0.5), Share(busyFrames, 0.5), Share(busyFrames, 0.99), Share(busyFrames, 1),
            busyFrames.Select(frame => frame.OwnThreadMs).Percentile(0.5), Share(emptyFrames, 0.5),
            Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20),
        ];
    }

    protected static string[] FiguresOf(string name, string peak) =>
    [
        $"frame_{name}_over_empty", $"frame_{name}_ms", $"frame_{name}_p99_ms", $"frame_{name}_worst_ms",
        $"frame_{name}_own_thread_ms", $"frame_{name}_empty_ms", peak,
    ];

    // What the menu has drawn stays in memory, and counts towards the peak.
    static void ShowMenu(Studio studio, World world)
    {
        MenuBackdrop.Prepare();
        for (int frame = 0; frame < 10; frame++)
        {
            world.Step();
            studio.DrawFrame(world);
        }
    }

    void Advance(BusyScene scene, Studio studio, List<Frame> frames)
    {
        scene.Game.StepAlone();
        if (scene.World.Time.Steps % StepsInAFrame != 0) return;
        scene.World.Audio.Mix(sound);
        frames.Add(Draw(studio, scene.World));
    }

    static Frame Draw(Studio studio, World world)
    {
        var (start, worked) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        studio.DrawFrame(world);
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds - worked);
    }

    readonly record struct Frame(double Ms, double OwnThreadMs);
}

sealed class TopFrames() : Frames(Play.TopPreset)
{
    public override string[] Figures => FiguresOf("top", peak: "peak_mb");
}

sealed class LowFrames() : Frames(preset: 0)
{
    public override string[] Figures => FiguresOf("low", peak: "peak_low_mb");
}
