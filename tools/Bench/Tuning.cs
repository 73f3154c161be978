using System.Diagnostics;
using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>
/// What the automatic tuning measures, held at the top and the lowest preset: the options window over the street that the tuning
/// fills. Its counts are to be compared with the busy scene's, which it must cost as much as.
/// </summary>
sealed class Tuning : ISubject
{
    const int SettlingFrames = 120, MeasuredFrames = 300;

    public string[] Figures =>
    [
        "tuning_top_draws", "tuning_top_triangles", "tuning_top_own_thread_ms", "tuning_top_ms",
        "tuning_low_draws", "tuning_low_triangles", "tuning_low_own_thread_ms", "tuning_low_ms", "tuning_load",
    ];

    public double[] Measure()
    {
        HeadStart.Begin().Wait();
        using Studio studio = new();
        using var menu = TestMenu.Start(Play.Options(Play.TopPreset));
        var windows = menu.Windows;
        windows.ActivateWindow(EnumMenuWindow.options, true);
        return [.. Held(studio, menu, Play.TopPreset), .. Held(studio, menu, preset: 0), Load.LastMinute];
    }

    static double[] Held(Studio studio, TestMenu menu, int preset)
    {
        var windows = menu.Windows;
        windows.slider_quality.value = preset + 1;
        windows.SetAutoSetGraph(true);
        List<(double Ms, double OwnMs, long Draws, long Triangles)> frames = [];
        for (int frame = 0; frame < SettlingFrames + MeasuredFrames; frame++)
        {
            // The timer never fills, so the preset holds.
            windows.asg_timer = 0;
            var (start, worked) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
            menu.Step();
            studio.DrawFrame(menu.World);
            if (frame >= SettlingFrames)
                frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds - worked,
                    studio.LastFrame.Calls, studio.LastFrame.Triangles));
        }
        if (!windows.auto_set_graphics || windows.slider_quality.value != preset + 1)
            throw new InvalidOperationException("The tuning did not hold its preset.");
        double Median(Func<(double Ms, double OwnMs, long Draws, long Triangles), double> figure) =>
            frames.Select(figure).Percentile(0.5);
        return
            [Median(frame => frame.Draws), Median(frame => frame.Triangles), Median(frame => frame.OwnMs), Median(frame => frame.Ms)];
    }
}
