using System.Diagnostics;
using System.Net;
using Quayside.Desktop;

namespace Quayside.Tests;

/// <summary>
/// The real game in a process and a window of its own, to be killed. It goes back and forth between the menu and the city, and in
/// every step puts the time into its store and says so; what it said and the file lacks is what was lost.
/// </summary>
public static class KilledGame
{
    const string DiaryKey = "diary";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Kills a game this long after its first step, and returns the seconds of play that its store then lacks.</summary>
    /// <remarks>A store that does not load as it is leaves its damaged file in the folder.</remarks>
    public static double SecondsLost(string folder, VirtualDisplay display, TimeSpan lifetime)
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(KilledGame).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        })!;
        Task<string> said;
        long first, killedAt;
        try
        {
            first = FirstEntry(game);
            said = game.StandardOutput.ReadToEndAsync();
            Thread.Sleep(lifetime);
            if (game.HasExited) throw new InvalidOperationException("The game ended by itself.");
        }
        finally
        {
            killedAt = Stopwatch.GetTimestamp();
            game.Kill();
            game.WaitForExit();
        }

        using StoreFile file = new(folder, new());
        long kept = Entry(file.Store.GetString(DiaryKey)) ?? 0;
        long firstLost = said.Result.Split('\n').Select(Entry).Prepend(first).FirstOrDefault(entry => entry > kept) ?? killedAt;
        return Math.Max(0, Stopwatch.GetElapsedTime(firstLost, killedAt).TotalSeconds);
    }

    internal static void Play(string folder)
    {
        Scene menu = Menu.Scene with
        {
            Build = world =>
            {
                Menu.Scene.Build(world);
                world.CreateNode("Diarist").Add(new Diarist()).Node.OutlivesScene = true;
            },
        };
        Launcher.Play(new(folder, (640, 480), Fullscreen: false, Server: null, IPAddress.Loopback, Touch: false, Developer: false, menu));
    }

    static long? Entry(string line) => long.TryParse(line, out long time) ? time : null;

    static long FirstEntry(Process game)
    {
        while (game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
            if (Entry(line) is { } entry) return entry;
        throw new InvalidOperationException("The game ended before its first step.");
    }

    sealed class Diarist : Behaviour
    {
        const int StepsInAScene = 30;

        protected override void Update()
        {
            string now = $"{Stopwatch.GetTimestamp()}";
            Store.SetString(DiaryKey, now);
            Console.WriteLine(now);
            if (Time.Steps % StepsInAScene != 0) return;
            if (World.Find<sc_menu>() is { } menu) menu.StartGame();
            else World.Find<sc_net_work>()!.LeaveToMenu();
        }
    }
}
