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
        ["peak_mb", "peak_menu_mb", "peak_city_mb", "live_heap_mb", "heap_committed_mb", "memory_load", "memory_righted"];

    public double[] Measure()
    {
        using Studio studio = new();
        double menuPeak = 0, cityPeak;
        using BusyScene scene = new(Play.TopPreset, inMenu: world =>
        {
            Menus.Show(studio, world, frames: MenuSeconds * Clock.StepsPerSecond);
            menuPeak = Peak;
        });
        studio.DrawFrame(scene.World);
        cityPeak = Peak;
        scene.Run(DrivingSeconds, () =>
        {
            scene.Game.StepAlone();
            if (scene.World.Time.Steps % StepsInAFrame == 0) studio.DrawFrame(scene.World);
        });
        double peak = Peak;
        var heap = GC.GetGCMemoryInfo();
        return
        [
            peak, menuPeak, cityPeak, GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            heap.TotalCommittedBytes / Megabyte, Load.LastMinute, scene.Righted,
        ];
    }

    static double Peak => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
}
