using System.Runtime.ExceptionServices;
using System.Text;

namespace Quayside.Engine;

/// <summary>Reads a file of the data folder, which a person may have replaced with anything: a folder, a pipe, a device.</summary>
public static class DataFile
{
    /// <summary>Longer than any disk takes for the largest file that the game writes.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    const int Chunk = 64 * 1024;

    /// <summary>The whole file, when it is an ordinary one of at most <paramref name="largest"/> bytes.</summary>
    /// <exception cref="IOException">It cannot be read, with the reason in words for the player.</exception>
    public static byte[] Read(string path, int largest)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");

        // Opening a pipe waits for somebody to write into it, and nothing can cut that short but leaving it behind.
        (byte[]? Bytes, Exception? Problem) result = default;
        Thread reader = new(() =>
        {
            try
            {
                result.Bytes = ReadAtMost(path, largest);
            }
            catch (Exception problem)
            {
                result.Problem = problem;
            }
        })
        { IsBackground = true, Name = "Data file" };
        reader.Start();
        if (!reader.Join(Patience)) throw new IOException("it never ends, as a pipe or a device does");
        if (result.Problem is { } failed) ExceptionDispatchInfo.Throw(failed);
        return result.Bytes!;
    }

    /// <summary>The file as text, whichever of the usual encodings it is saved in.</summary>
    public static string ReadText(string path, int largest)
    {
        using StreamReader text = new(new MemoryStream(Read(path, largest)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    /// <summary>Throws unless <paramref name="path"/> is free for a file or is one.</summary>
    public static void MustNotBeFolder(string path)
    {
        if (Directory.Exists(path)) throw new DataFolderException($"{path} is a folder where the game keeps a file. Move it out of the way.");
    }

    static byte[] ReadAtMost(string path, int largest)
    {
        using FileStream stream = new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        MemoryStream read = new();
        byte[] chunk = new byte[Chunk];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            if (read.Length + count > largest) throw new IOException($"it is larger than {largest / 1024} KB, far more than the game writes");
            read.Write(chunk, 0, count);
        }
        return read.ToArray();
    }
}
