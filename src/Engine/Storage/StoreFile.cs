using System.Text.Json;

namespace Quayside.Engine;

/// <summary>A problem with the data folder, in words for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>
/// Keeps a <see cref="Store"/> in a data folder. The file is replaced atomically and the previous one is kept;
/// a damaged file is set aside, never overwritten.
/// </summary>
public sealed class StoreFile : IDisposable
{
    public const string FileName = "store.json";
    public const string PreviousFileName = "store.previous.json";

    /// <summary>The pause after a write, in which changes pile up for the next.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);

    /// <summary>Far more than any saved game takes.</summary>
    const int LargestFile = 16 * 1024 * 1024;

    readonly string path;
    readonly string previousPath;
    readonly FileStream folderLock;
    readonly Log log;
    readonly Thread writer;
    readonly AutoResetEvent handedOver = new(false);
    readonly ManualResetEvent closing = new(false);
    KeyValuePair<string, StoredValue>[]? unwritten;
    long keptVersion;
    bool failureReported;

    /// <exception cref="DataFolderException">The folder cannot be used, or another game is using it.</exception>
    public StoreFile(string folder, Log log)
    {
        this.log = log;
        path = Path.Combine(folder, FileName);
        previousPath = Path.Combine(folder, PreviousFileName);
        folderLock = Lock(folder);
        try
        {
            // Nothing could be saved in place of a folder, and the game would be played for nothing.
            foreach (string file in (string[])[path, previousPath, FreshPath]) DataFile.MustNotBeFolder(file);
            Store = Load();
        }
        catch (Exception problem) when (IsFileProblem(problem) || problem is DataFolderException)
        {
            folderLock.Dispose();
            if (problem is DataFolderException) throw;
            throw new DataFolderException($"The saved game in {folder} cannot be read: {problem.Message}");
        }
        // What came from the previous copy is written again at once, so that there is a current one.
        keptVersion = File.Exists(path) ? Store.Version : 0;

        // A thread of its own, because the pool is at its busiest while a level loads.
        writer = new(WriteUntilClosed) { IsBackground = true, Name = "Store" };
        writer.Start();
    }

    public Store Store { get; }

    /// <summary>
    /// Call between steps. What has changed reaches the disk within a moment, even if the game then stands still for a long frame.
    /// </summary>
    public void Keep()
    {
        if (Store.Version == keptVersion) return;
        keptVersion = Store.Version;
        Volatile.Write(ref unwritten, Store.Snapshot());
        handedOver.Set();
    }

    public void Dispose()
    {
        Keep();
        closing.Set();
        writer.Join();
        WriteLatest();
        handedOver.Dispose();
        closing.Dispose();
        folderLock.Dispose();
    }

    static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    string FreshPath => path + ".new";

    static FileStream Lock(string folder)
    {
        string lockPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception problem) when (IsFileProblem(problem) || problem is ArgumentException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {problem.Message}");
        }
        DataFile.MustNotBeFolder(lockPath);
        try
        {
            return new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            throw new DataFolderException(
                $"Another game is using the data folder {folder}. Give this one its own with --data-dir.");
        }
    }

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The values of a file, and the names of those that are neither a whole number nor a text; null if it is damaged.</summary>
    static (Store Store, List<string> Dropped)? Parse(string file)
    {
        try
        {
            // A text editor may have put a byte order mark in front, which the parser does not take.
            ReadOnlyMemory<byte> text = DataFile.Read(file, LargestFile);
            if (text.Span.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
            using var document = JsonDocument.Parse(text);
            Store store = new();
            List<string> dropped = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String) store.SetString(entry.Name, entry.Value.GetString()!);
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    store.SetInt(entry.Name, number);
                else dropped.Add(entry.Name);
            }
            return (store, dropped);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static void SetAside(string file) => File.Move(file, FreeName(file, "damaged"));

    static string FreeName(string file, string why)
    {
        int number = 1;
        while (Path.Exists($"{file}.{why}-{number}")) number++;
        return $"{file}.{why}-{number}";
    }

    void WriteUntilClosed()
    {
        while (WaitHandle.WaitAny([closing, handedOver]) != 0)
        {
            WriteLatest();
            closing.WaitOne(Rest);
        }
    }

    // What cannot be written is tried again, unless something newer has come meanwhile.
    void WriteLatest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot || TryWrite(snapshot)) return;
        Interlocked.CompareExchange(ref unwritten, snapshot, null);
        handedOver.Set();
    }

    Store Load()
    {
        bool damaged = false;
        foreach (string file in new[] { path, previousPath }.Where(File.Exists))
        {
            if (Parse(file) is var (store, dropped))
            {
                if (dropped.Count > 0) KeepAside(file, store, dropped);
                return damaged
                    ? Tell(store, "The saved game was damaged. It was set aside, and the previous copy is used.")
                    : store;
            }
            SetAside(file);
            damaged = true;
        }
        return damaged ? Tell(new(), "The saved game was damaged. It was set aside, and a new one begins.") : new();
    }

    // The file is written again soon without them, so the player keeps it as it was, to mend by hand.
    void KeepAside(string file, Store store, List<string> dropped)
    {
        string kept = FreeName(file, "kept");
        File.Copy(file, kept);
        store.Dropped = new(dropped, Path.GetFileName(kept));
        log.Warning($"Values of the saved game that could not be read were left out: {string.Join(", ", dropped.Take(StoreDropped.Named))}. " +
            $"The file as it was is kept as {kept}.");
    }

    Store Tell(Store store, string notice)
    {
        store.Notice = notice;
        log.Warning(notice);
        return store;
    }

    bool TryWrite(KeyValuePair<string, StoredValue>[] snapshot)
    {
        try
        {
            Write(snapshot);
            failureReported = false;
            Store.SaveProblem = null;
            return true;
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            if (!failureReported) log.Warning($"The game cannot be saved: {problem.Message}");
            failureReported = true;
            Store.SaveProblem = problem.Message;
            return false;
        }
    }

    void Write(KeyValuePair<string, StoredValue>[] snapshot)
    {
        string fresh = FreshPath;
        using (var stream = File.Create(fresh))
        {
            using (Utf8JsonWriter json = new(stream, new() { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in snapshot.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                {
                    if (value.Text is null) json.WriteNumber(key, value.Number);
                    else json.WriteString(key, value.Text);
                }
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        // Killed between these two renames, the game finds only the previous copy, which is then the latest whole one.
        if (File.Exists(path)) File.Move(path, previousPath, overwrite: true);
        File.Move(fresh, path);
    }
}
