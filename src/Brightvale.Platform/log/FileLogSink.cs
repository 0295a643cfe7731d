using System.Globalization;

namespace Brightvale.Platform;

/// <summary>Appends every line, stamped in UTC with its level, to "brightvale.log" and echoes it to the console.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "brightvale.log";

    private readonly object gate = new();
    private readonly StreamWriter writer;

    public FileLogSink(DataFolder folder)
    {
        var stream = new FileStream(
            Path.Combine(folder.Ensure(), FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public void Write(LogLevel level, string message)
    {
        string line =
            $"{DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)} [{level}] {message}";
        lock (gate)
        {
            writer.WriteLine(line);
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }
}
