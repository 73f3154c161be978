/*
 * Starts a program with its output piped back, and lets a test wait for it, ask it to end or kill
 * it. The constructor begins reading at once, Finish returns the exit code and the texts, and
 * Dispose kills what still runs. Main is the other end when this assembly is itself the program:
 * one argument plays KilledGame in that folder, and otherwise it prints the proving ground's state
 * for Replay.
 */
using System.Diagnostics;

namespace Quayside.Tests;

/// <summary>The built game, or this test assembly, running in a process of its own.</summary>
sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    public ChildProcess(string program, string? display, params string[] arguments)
    {
        ProcessStartInfo start = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        // Both streams are read from the start and side by side: a child that fills a pipe nobody
        // empties would stop and never exit.
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public static string GameProgram => Path.Combine(AppContext.BaseDirectory, "Quayside.Desktop.dll");

    public bool HasEnded => process.HasExited;

    public static ChildProcess Game(string? display, params string[] arguments) =>
        new("dotnet", display, [GameProgram, .. arguments]);

    /// <summary>Runs <see cref="Main"/> in another process.</summary>
    public static ChildProcess Replay() => new("dotnet", null, typeof(ChildProcess).Assembly.Location);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // If the wait runs out, the assertion throws before the results are read, since they would
        // block until the process closed its streams.
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Process.Kill gives a program no chance to react, so the shell sends TERM, which it can
    /// handle. This waits for the shell only; call Finish to wait for the program itself.
    /// </summary>
    public void AskToEnd()
    {
        using ChildProcess kill = new("sh", null, "-c", $"kill -TERM {process.Id}");
        kill.Finish();
    }

    public void Dispose()
    {
        // Comes before Dispose, which only lets go of the handle and would leave the program
        // running.
        process.Kill();
        process.Dispose();
    }

    static void Main(string[] arguments)
    {
        if (arguments is [var folder]) KilledGame.Play(folder);
        else Console.Write(ProvingGroundTests.PlayAndDescribe(steering: Key.Left));
    }
}
