namespace Quayside.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class StartupException(string message, int exitCode = StartupException.CannotRun) : Exception(message)
{
    public const int CannotRun = 1, BadInput = 2;

    public int ExitCode => exitCode;
}
