using System.Globalization;

namespace Brightvale.Platform;

/// <summary>
/// Appends every line, stamped in UTC with its level, to "brightvale.log" and echoes it to the console. It never
/// throws: when the file cannot be opened or written it says so once on the console and goes on there alone.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "brightvale.log";

    private readonly object gate = new();
    private readonly TextWriter console;
    private StreamWriter? writer;

    public FileLogSink(DataFolder folder, TextWriter? console = null)
        : this(() => Open(folder), console ?? Console.Error)
    {
    }

    internal FileLogSink(Func<Stream> open, TextWriter console)
    {
        this.console = console;
        try
        {
            writer = new StreamWriter(open()) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GiveUp(ex);
        }
    }

    public void Write(LogLevel level, string message)
    {
        string line =
            $"{DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)} [{level}] {message}";
        lock (gate)
        {
            try
            {
                writer?.WriteLine(line);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Drop();
                GiveUp(ex);
            }
            console.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (gate) Drop();
    }

    private static FileStream Open(DataFolder folder)
    {
        string path = Path.Combine(folder.Ensure(), FileName);
        // The log is never written through a link planted at its name.
        if (new FileInfo(path).LinkTarget is not null) throw new IOException($"{path} is a link");
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    private void GiveUp(Exception ex) =>
        console.WriteLine($"The log file cannot be written ({ex.Message}); the log goes to the console only.");

    /// <summary>Closes the file; the text it still buffers cannot be written either, so that failure is dropped too.</summary>
    private void Drop()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Already reported once.
        }
        writer = null;
    }
}
