using System.Diagnostics;
using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>
/// The memory of a game at the top preset as the player has it: the start, the menu, the city and a while of driving in the
/// busy scene, drawn all along as the window draws it. The program gives it the game's runtime settings. Its peak is the
/// process's, so it holds none of the spike that the other subjects make by stepping for long without drawing.
/// </summary>
sealed class Memory : ISubject
{
    const int MenuSeconds = 5, DrivingSeconds = BusyScene.WarmUpSeconds;
    const int StepsInAFrame = 2;
    const double Megabyte = 1 << 20;

    public string[] Figures =>
    [
        "peak_mb", "peak_menu_mb", "peak_city_mb", "live_heap_mb", "heap_committed_mb", "peak_managed_mb", "peak_native_mb",
        "peak_files_mb", "peak_shared_mb", "peak_seconds", "memory_load", "memory_righted",
    ];

    public double[] Measure()
    {
        using PeakWatch watch = new();
        using Studio studio = new();
        double menuPeak = 0, cityPeak;
        using BusyScene scene = new(Play.TopPreset, inMenu: world =>
        {
            watch.Phase = "menu";
            Menus.Show(studio, world, frames: MenuSeconds * Clock.StepsPerSecond);
            menuPeak = Peak;
            watch.Phase = "leaving the menu";
        });
        watch.Phase = "city";
        studio.DrawFrame(scene.World);
        cityPeak = Peak;
        watch.Phase = "driving";
        scene.Run(DrivingSeconds, () =>
        {
            scene.Game.StepAlone();
            if (scene.World.Time.Steps % StepsInAFrame == 0) studio.DrawFrame(scene.World);
        });
        double peak = Peak;
        var heap = GC.GetGCMemoryInfo();
        var at = watch.Peak;
        Console.Error.WriteLine($"The highest resident memory seen, {at.Resident:0.0} MB, was {at.Phase}.");
        return
        [
            peak, menuPeak, cityPeak, GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            heap.TotalCommittedBytes / Megabyte, at.Managed, at.Native, at.Files, at.Shared, at.Seconds, Load.LastMinute,
            scene.Righted,
        ];
    }

    static double Peak => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
}
