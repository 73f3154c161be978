namespace Quayside.Bench;

/// <summary>
/// Reads the process's resident memory every few milliseconds on a thread of its own, and keeps what it was made of when it
/// was highest: the managed heap, the rest of the private memory (the C heap with the driver's pictures and meshes, compiled
/// shaders, threads' stacks), mapped files (libraries) and shared memory (the runtime's compiled code, mapped twice).
/// </summary>
sealed class PeakWatch : IDisposable
{
    const double Megabyte = 1 << 20;
    const int Every = 10;

    readonly Thread thread;
    readonly DateTime start = DateTime.UtcNow;
    volatile bool stopped;
    volatile string phase = "start";

    public PeakWatch()
    {
        thread = new(Watch) { IsBackground = true, Name = "peak watch" };
        thread.Start();
    }

    /// <summary>Names what the game does from now on, for the report of the peak.</summary>
    public string Phase { set => phase = value; }

    public Sample Peak { get; private set; }

    public void Dispose()
    {
        stopped = true;
        thread.Join();
    }

    void Watch()
    {
        while (!stopped)
        {
            var now = Read();
            if (now.Resident > Peak.Resident) Peak = now;
            Thread.Sleep(Every);
        }
    }

    Sample Read()
    {
        double resident = 0, anonymous = 0, files = 0, shared = 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:")) resident = Megabytes(line);
            else if (line.StartsWith("RssAnon:")) anonymous = Megabytes(line);
            else if (line.StartsWith("RssFile:")) files = Megabytes(line);
            else if (line.StartsWith("RssShmem:")) shared = Megabytes(line);
        }
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        return new(resident, managed, anonymous - managed, files, shared, phase, (DateTime.UtcNow - start).TotalSeconds);
    }

    static double Megabytes(string line) => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;

    /// <param name="Managed">What the managed heap had committed after its last collection.</param>
    public readonly record struct Sample(
        double Resident, double Managed, double Native, double Files, double Shared, string Phase, double Seconds);
}
