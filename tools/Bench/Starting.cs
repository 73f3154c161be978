using System.Diagnostics;
using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>
/// The built program in a process of its own: from its start to the menu's first frame, and from a click on Play to the city's.
/// The median of a few runs, at the top preset.
/// </summary>
sealed class Starting : ISubject
{
    const int Runs = 3;

    // A quick player's pauses. The windows take about a second to slide in.
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string[] Figures => ["start_s", "level_s"];

    public double[] Measure()
    {
        using VirtualDisplay display = new(1280, 720, "-noreset");
        var buttons = FindButtons();
        var runs = Enumerable.Range(0, Runs).Select(_ => Run(display, buttons)).ToList();
        return [runs.Select(run => run.Start).Percentile(0.5), runs.Select(run => run.Level).Percentile(0.5)];
    }

    // The same menu without a window says where to click.
    static (Vector2 SinglePlayer, Vector2 Play) FindButtons()
    {
        using var model = TestMenu.Start(Play.Options(Play.TopPreset));
        var singlePlayer = model.Windows.button[(int)EnumMenuWindow.game_settings]!.rect.Centre;
        model.Go(EnumMenuWindow.game_settings);
        return (singlePlayer, model.Windows.button_play_game.rect.Centre);
    }

    static (double Start, double Level) Run(VirtualDisplay display, (Vector2 SinglePlayer, Vector2 Play) buttons)
    {
        var folder = Directory.CreateTempSubdirectory("quayside");
        using (StoreFile file = new(folder.FullName, new())) Play.Options(Play.TopPreset, file.Store);
        string program = Path.Combine(AppContext.BaseDirectory, "Quayside.Desktop.dll");
        var watch = Stopwatch.StartNew();
        using var game = Start(display, "dotnet", program, "--data-dir", folder.FullName, "--developer");
        try
        {
            AwaitScene(game, Menu.Scene);
            double start = watch.Elapsed.TotalSeconds;
            Thread.Sleep(Glance);
            Click(display, buttons.SinglePlayer);
            Thread.Sleep(Glance);
            Click(display, buttons.Play);
            watch.Restart();
            AwaitScene(game, Levels.Day);
            return (start, watch.Elapsed.TotalSeconds);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static void AwaitScene(Process game, Scene scene)
    {
        while (game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
            if (line.EndsWith($"Showing {scene.Name}")) return;
        throw new InvalidOperationException($"The game ended before it showed {scene.Name}.");
    }

    static void Click(VirtualDisplay display, Vector2 point)
    {
        using var hand = Start(display, "xdotool", $"mousemove {point.X:0} {point.Y:0} sleep 0.3 mousedown 1 sleep 0.3 mouseup 1".Split(' '));
        hand.WaitForExit();
    }

    static Process Start(VirtualDisplay display, string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } })!;
}
