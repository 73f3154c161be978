using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>
/// What a frame of the busy scene asks of the driver: draw calls and triangles, which do not depend on the machine's load, and
/// the main thread's own time for them.
/// </summary>
abstract class Draws(int preset, string name) : ISubject
{
    const int MeasuredSeconds = 10;
    const int StepsInAFrame = 2;

    /// <summary>The last is the car's mean speed in metres a second: a car that is stuck draws another scene.</summary>
    public string[] Figures =>
        [$"draws_{name}", $"draws_{name}_triangles", $"draws_{name}_own_thread_ms", $"draws_{name}_car_speed"];

    public double[] Measure()
    {
        HeadStart.Begin();
        using Studio studio = new();
        using BusyScene scene = new(preset);
        studio.DrawFrame(scene.World);
        scene.Run(BusyScene.WarmUpSeconds - 1);
        scene.Run(1, () => Advance(scene, studio, []));
        List<(DrawTally Tally, double Ms)> frames = [];
        List<double> speeds = [];
        scene.Run(MeasuredSeconds, () =>
        {
            Advance(scene, studio, frames);
            speeds.Add(scene.Speed);
        });
        return
        [
            frames.Select(frame => (double)frame.Tally.Calls).Percentile(0.5),
            frames.Select(frame => (double)frame.Tally.Triangles).Percentile(0.5),
            frames.Select(frame => frame.Ms).Percentile(0.5),
            speeds.Average(),
        ];
    }

    static void Advance(BusyScene scene, Studio studio, List<(DrawTally, double)> frames)
    {
        scene.Game.StepAlone();
        if (scene.World.Time.Steps % StepsInAFrame != 0) return;
        var worked = ThreadClock.Milliseconds;
        studio.DrawFrame(scene.World);
        frames.Add((studio.LastFrame, ThreadClock.Milliseconds - worked));
    }
}

sealed class TopDraws() : Draws(Play.TopPreset, "top");

sealed class LowDraws() : Draws(preset: 0, "low");
