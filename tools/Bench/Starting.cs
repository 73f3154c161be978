/*
 * Times the real game on a virtual display by clicking through its menu with xdotool and waiting
 * for the scene names in its output. FindButtons first works out the click positions from a menu
 * without a window, and Run then does one timed start with them. Both take their options from
 * Play.Options at the top preset, because the positions hold only if the two menus are laid out
 * alike.
 */
using System.Diagnostics;
using Quayside.Desktop;

namespace Quayside.Bench;

/// <summary>
/// The game as ./play starts it, once built: from its start to the menu's first frame, and from a click on Play to the city's.
/// The median of a few runs, at the top preset.
/// </summary>
sealed class Starting : ISubject
{
    const int Runs = 3;

    // A quick player's pauses. The windows take about a second to slide in.
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(2.5);
    /// <summary>
    /// Holds for a single line of output, not for the whole wait: AwaitScene starts it afresh with
    /// each line it reads.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string[] Figures => ["start_s", "level_s"];

    /// <summary>
    /// Five folders up from the program: framework, configuration, bin, Bench and tools.
    /// </summary>
    static string PlayScript => Path.Combine(AppContext.BaseDirectory, "../../../../../play");

    public double[] Measure()
    {
        using VirtualDisplay display = new(1280, 720, "-noreset");
        // Reading to the end waits for the script, so what it has to do before a first start, such
        // as building, stays out of the timed runs.
        using (var building = Start(display, PlayScript, "--help")) building.StandardOutput.ReadToEnd();
        var buttons = FindButtons();
        var runs = Enumerable.Range(0, Runs).Select(_ => Run(display, buttons)).ToList();
        return [runs.Select(run => run.Start).Percentile(0.5), runs.Select(run => run.Level).Percentile(0.5)];
    }

    // The same menu without a window says where to click.
    static Buttons FindButtons()
    {
        using var model = TestMenu.Start(Play.Options(Play.TopPreset));
        var singlePlayer = model.Windows.button[(int)EnumMenuWindow.game_settings]!.rect.Centre;
        model.ClickAt(singlePlayer);
        bool hasPoster = model.Advert.IsOpen;
        if (hasPoster) model.Tap(Key.Escape);
        // The window has to finish sliding in before the centre of its Play button is read.
        model.Run(2);
        return new(singlePlayer, model.Windows.button_play_game.rect.Centre, hasPoster);
    }

    static (double Start, double Level) Run(VirtualDisplay display, Buttons buttons)
    {
        var folder = Directory.CreateTempSubdirectory("quayside");
        // The store file is closed before the game opens the same folder, and before the watch
        // starts.
        using (StoreFile file = new(folder.FullName, new())) Play.Options(Play.TopPreset, file.Store);
        var watch = Stopwatch.StartNew();
        using var game = Start(display, PlayScript, "--data-dir", folder.FullName, "--developer");
        try
        {
            AwaitScene(game, Menu.Scene);
            double start = watch.Elapsed.TotalSeconds;
            Thread.Sleep(Glance);
            PointAt(display, buttons.SinglePlayer);
            Click(display);
            Thread.Sleep(Glance);
            if (buttons.HasPoster) Handle(display, "key Escape sleep 1.5");
            PointAt(display, buttons.Play);
            // Restarted before the click, so the level's time includes starting xdotool and the
            // 0.2 seconds that the button is held.
            watch.Restart();
            Click(display);
            AwaitScene(game, Levels.Day);
            return (start, watch.Elapsed.TotalSeconds);
        }
        finally
        {
            game.Kill();
            // Kill returns before the process is gone, and the folder should not be deleted while
            // the game may still write to it.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static void AwaitScene(Process game, Scene scene)
    {
        // A null line means that the output has closed, which leads to the exception below.
        // Silence beyond the limit throws from Result instead, as an AggregateException around the
        // timeout.
        while (game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
            if (line.EndsWith($"Showing {scene.Name}")) return;
        throw new InvalidOperationException($"The game ended before it showed {scene.Name}.");
    }

    static void PointAt(VirtualDisplay display, Vector2 point) => Handle(display, $"mousemove {point.X:0} {point.Y:0} sleep 0.3");

    static void Click(VirtualDisplay display) => Handle(display, "mousedown 1 sleep 0.2 mouseup 1");

    static void Handle(VirtualDisplay display, string actions)
    {
        // Split at single spaces, so no argument may contain one. xdotool carries out the chained
        // commands in order.
        using var hand = Start(display, "xdotool", actions.Split(' '));
        hand.WaitForExit();
    }

    static Process Start(VirtualDisplay display, string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } })!;

    sealed record Buttons(Vector2 SinglePlayer, Vector2 Play, bool HasPoster);
}
