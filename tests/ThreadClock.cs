using System.Runtime.InteropServices;

namespace Quayside.Tests;

/// <summary>The time that this thread has worked. Unlike the clock on the wall, it stands while others have the processor.</summary>
static class ThreadClock
{
    const int LinuxThreadClock = 3;

    public static double Milliseconds => WorkClock.Read(LinuxThreadClock);
}

/// <summary>The time that all threads of this process have worked, the driver's and the runtime's included.</summary>
static class ProcessClock
{
    const int LinuxProcessClock = 2;

    public static double Milliseconds => WorkClock.Read(LinuxProcessClock);
}

static class WorkClock
{
    public static double Read(int clock) => OperatingSystem.IsLinux() && Read(clock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int Read(int clock, out Time time);

    readonly record struct Time(long Seconds, long Nanoseconds);
}
