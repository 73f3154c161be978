using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>Kills the game at random moments of its menu, its loading and its play. Each game starts on what the last one left.</summary>
sealed class Kills : ISubject
{
    const int Count = 100;
    const double LongestLife = 6;

    public string[] Figures => ["kills_damaged_stores", "kills_most_lost_s"];

    public double[] Measure()
    {
        var folder = Directory.CreateTempSubdirectory("quayside");
        using VirtualDisplay display = new(640, 480, "-noreset");
        var losses = Enumerable.Range(0, Count)
            .Select(_ => KilledGame.SecondsLost(folder.FullName, display, TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestLife)))
            .ToList();
        int damaged = folder.GetFiles("*.damaged-*").Length;
        folder.Delete(recursive: true);
        return [damaged, losses.Max()];
    }
}
