/*
 * Runs the command line and turns its two expected exceptions into one line on the error stream
 * and an exit code.
 */
using Quayside.Desktop;

try
{
    return CommandLine.Run(args);
}
catch (Exception problem) when (problem is StartupException or DataFolderException)
{
    Console.Error.WriteLine(problem.Message.ReplaceLineEndings(" "));
    // A DataFolderException carries no exit code here, so it ends with CannotRun.
    return (problem as StartupException)?.ExitCode ?? StartupException.CannotRun;
}
