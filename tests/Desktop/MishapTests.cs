using Quayside.Desktop;

namespace Quayside.Tests;

/// <summary>The real program on a machine that lacks something, or that pulls the plug.</summary>
[Collection(Alone.Name)]
public sealed class MishapTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quayside").FullName;
    readonly VirtualDisplay display = new(640, 480, "-noreset");

    /// <summary>The bench's <c>Kills</c> does this a hundred times.</summary>
    [Fact]
    public void A_killed_game_loses_no_more_than_its_last_second()
    {
        foreach (double seconds in (double[])[1.2, 2.5, 4])
            Assert.InRange(KilledGame.SecondsLost(folder, display, TimeSpan.FromSeconds(seconds)), 0, 1);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void Without_fonts_and_sound_card_the_menu_runs_and_says_each_thing_once()
    {
        string noFonts = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig></fontconfig>");
        using ChildProcess game = new(
            "env", display.Name, $"FONTCONFIG_FILE={noFonts}", "ALSA_CONFIG_PATH=/dev/null", "PULSE_SERVER=unix:/dev/null",
            "dotnet", ChildProcess.GameProgram, "--data-dir", folder, "--size", "640x480");

        // The menu stores its first options in the frame in which it draws its first texts.
        string store = Path.Combine(folder, StoreFile.FileName);
        Assert.True(SpinWait.SpinUntil(() => game.HasEnded || File.Exists(store), TimeSpan.FromSeconds(90)));
        game.AskToEnd();
        var (exitCode, output, errors) = game.Finish();

        Assert.Equal(0, exitCode);
        Assert.Contains("no sound device", Assert.Single(output.TrimEnd().Split('\n')));
        Assert.Collection(
            errors.TrimEnd().Split('\n').Order(),
            line => Assert.Contains("fonts-dejavu-core", line),
            line => Assert.Contains("fonts-noto-cjk", line));
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
