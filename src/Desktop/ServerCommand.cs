using System.Net;
using System.Runtime.InteropServices;
using Quayside.Rooms;

namespace Quayside.Desktop;

/// <summary>Runs the room service alone, without a display, until Ctrl-C or SIGTERM.</summary>
public static class ServerCommand
{
    /// <summary>Returns the process's exit code. The <paramref name="admins"/> are the identities that may ban.</summary>
    public static int Run(IPAddress listen, int port, IReadOnlySet<string> admins)
    {
        using ManualResetEventSlim stop = new();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        using (var host = RoomHost.Start(listen, port, Log, admins))
        {
            if (host is null)
            {
                Console.Error.WriteLine($"Cannot listen on {new IPEndPoint(listen, port)}: it is in use, or not of this machine.");
                return 1;
            }
            Log($"listening on {host.Address}");
            foreach (var admin in admins) Log($"{admin} may ban");
            stop.Wait();
        }
        Log("stopped");
        return 0;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
    }

    static void Log(string line) => Console.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
}
