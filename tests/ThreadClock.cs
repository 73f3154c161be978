using System.Runtime.InteropServices;

namespace Quayside.Tests;

/// <summary>The time that this thread has worked. Unlike the clock on the wall, it stands while others have the processor.</summary>
static class ThreadClock
{
    const int LinuxThreadClock = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && Read(LinuxThreadClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int Read(int clock, out Time time);

    readonly record struct Time(long Seconds, long Nanoseconds);
}
