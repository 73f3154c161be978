using System.Runtime.InteropServices;

namespace Quayside.Bench;

/// <summary>The processor time of the whole process: every thread, the driver's included.</summary>
static class ProcessClock
{
    const int LinuxProcessClock = 2;

    public static double Milliseconds => OperatingSystem.IsLinux() && Read(LinuxProcessClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int Read(int clock, out Time time);

    readonly record struct Time(long Seconds, long Nanoseconds);
}
