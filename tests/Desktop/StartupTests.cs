/*
 * Starts the game as a child process with options, data files or a display it cannot use, and
 * checks how it ends. Each test has its own temporary data folder, which is prepared before the
 * process starts and deleted in Dispose. AssertRefused holds the rule the refusals share: a single
 * line of errors with the expected words in it, and the expected exit code.
 */
using System.Diagnostics;
using Quayside.Desktop;

namespace Quayside.Tests;

public sealed class StartupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quayside").FullName;

    /// <summary>
    /// Options and settings that cannot be used end with 2. The last case has good ones, so the run
    /// gets as far as looking for a display and ends with 1.
    /// </summary>
    [Theory]
    [InlineData("--bogus", null, 2, "--bogus")]
    [InlineData("--size 12x", null, 2, "--size needs")]
    [InlineData("--server host:99999", null, 2, "--server needs")]
    [InlineData("--scene Developer", null, 2, "--developer")]
    [InlineData("server --port 70000", null, 2, "--port needs")]
    [InlineData("", "{ \"admin\": tr", 2, "settings.json")]
    [InlineData("", "{ \"amdin\": true }", 2, "amdin")]
    [InlineData("", "null", 2, "settings.json")]
    [InlineData("--touch --size 800x600 --server [::1]:7000", "{ \"admin\": true }", 1, "no display")]
    public void Bad_input_gives_one_clear_line_and_an_exit_code(string options, string? settings, int exitCode, string said)
    {
        if (settings is not null) File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), settings);
        // The options are split at spaces, so no value in the cases may contain one; the empty
        // string adds no argument at all.
        using var game = ChildProcess.Game(null, ["--data-dir", folder, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        AssertRefused(game, exitCode, said);
    }

    [Theory]
    [InlineData(StoreFile.FileName, "folder", 1, "store.json is a folder where the game keeps a file")]
    [InlineData("lock", "folder", 1, "lock is a folder where the game keeps a file")]
    [InlineData(SettingsFile.FileName, "endless", 2, "settings.json cannot be read: it is larger than 64 KB")]
    [InlineData(SettingsFile.FileName, "pipe", 2, "settings.json cannot be read: it never ends")]
    [InlineData(StoreFile.FileName, "pipe", 1, "cannot be read: it never ends")]
    public void A_data_file_that_is_no_ordinary_file_gives_one_clear_line_and_is_left_alone(
        string file, string kind, int exitCode, string said)
    {
        var path = Path.Combine(folder, file);
        // Reading /dev/zero never comes to an end, and a pipe that nobody writes to keeps its
        // reader waiting, so the game has to notice both instead of simply reading the file.
        if (kind == "folder") Directory.CreateDirectory(path);
        else if (kind == "endless") File.CreateSymbolicLink(path, "/dev/zero");
        else MakePipe(path);
        using var game = ChildProcess.Game(null, "--data-dir", folder);
        AssertRefused(game, exitCode, said);
        Assert.True(Path.Exists(path));
    }

    [Fact]
    public void A_display_that_does_not_answer_is_named()
    {
        using var game = ChildProcess.Game(":64000", "--data-dir", folder);
        AssertRefused(game, 1, ":64000");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_or_is_in_use_is_refused()
    {
        using StoreFile firstGame = new(folder, new());
        using var second = ChildProcess.Game(null, "--data-dir", folder);
        // The name lock is taken by a file while firstGame holds the folder, so no folder can be
        // made below it. firstGame is declared first and therefore disposed last, after both
        // processes have been checked.
        using var belowAFile = ChildProcess.Game(null, "--data-dir", Path.Combine(folder, "lock", "data"));
        AssertRefused(second, 1, "Another game");
        AssertRefused(belowAFile, 1, "cannot be written");
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = ChildProcess.Game(null, "--help");
        var (exitCode, output, _) = game.Finish();
        Assert.Equal(0, exitCode);
        Assert.Contains("--data-dir", output);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    static void AssertRefused(ChildProcess game, int exitCode, string said)
    {
        var result = game.Finish();
        // The line end is trimmed first, or Split would give an empty second entry and Single
        // would fail. A stack trace or a second message fails here too.
        Assert.Contains(said, Assert.Single(result.Errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, result.ExitCode);
    }
}
