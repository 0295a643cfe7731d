using System.Globalization;
using System.Text;

namespace Brightvale.Platform;

/// <summary>
/// Appends every line, stamped in UTC with its level, to "brightvale.log" and echoes it to the console. A line that
/// would take the log past 4 MB first moves it to "brightvale.log.1", over the previous one, so the two never hold
/// more than 8 MB. It never throws: when the file cannot be opened, written or moved it says so once on the console
/// and goes on there alone.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "brightvale.log";
    public const string PreviousFileName = FileName + ".1";
    public const long RotateAtBytes = 4 * 1024 * 1024;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();
    private readonly Func<Stream> open;
    private readonly Action rotate;
    private readonly long rotateAt;
    private readonly TextWriter console;
    private Stream? file;
    private StreamWriter? writer;

    public FileLogSink(DataFolder folder, TextWriter? console = null)
        : this(() => Open(folder), () => MoveToPrevious(folder), RotateAtBytes, console ?? Console.Error)
    {
    }

    internal FileLogSink(Func<Stream> open, Action rotate, long rotateAt, TextWriter console)
    {
        this.open = open;
        this.rotate = rotate;
        this.rotateAt = rotateAt;
        this.console = console;
        try
        {
            Start();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GiveUp(ex);
        }
    }

    /// <summary>
    /// One line added to a folder's log without taking the log over, for a start that goes no further: the log of a
    /// folder another game holds is that game's to move aside. A log that cannot be written is passed over.
    /// </summary>
    public static void AppendLine(DataFolder folder, LogLevel level, string message)
    {
        try
        {
            using var line = new StreamWriter(Open(folder), Utf8);
            line.WriteLine(Stamped(level, message));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The caller has the line on the console already.
        }
    }

    public void Write(LogLevel level, string message)
    {
        string line = Stamped(level, message);
        lock (gate)
        {
            try
            {
                if (file is not null && writer is not null)
                {
                    // From the end as it is now: a line another start appended is not written over.
                    long length = file.Seek(0, SeekOrigin.End);
                    long bytes = Utf8.GetByteCount(line) + Utf8.GetByteCount(writer.NewLine);
                    if (length > 0 && length + bytes > rotateAt) Rotate();
                    writer.WriteLine(line);
                }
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

    private void Start()
    {
        file = open();
        writer = new StreamWriter(file, Utf8) { AutoFlush = true };
    }

    private void Rotate()
    {
        Drop();
        rotate();
        Start();
    }

    private static string Stamped(LogLevel level, string message) =>
        $"{DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)} [{level}] {message}";

    private static FileStream Open(DataFolder folder)
    {
        string path = Path.Combine(folder.Ensure(), FileName);
        // The log is never written through a link planted at its name, nor into a pipe that would hold the game.
        if (new FileInfo(path).LinkTarget is not null) throw new IOException($"{path} is a link");
        if (PathFacts.KindOf(path) is PathKind.Folder or PathKind.Other) throw new IOException($"{path} is not a file");
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    private static void MoveToPrevious(DataFolder folder)
    {
        string path = Path.Combine(folder.Path, FileName);
        // A log deleted while the game ran has nothing to keep.
        if (File.Exists(path)) File.Move(path, Path.Combine(folder.Path, PreviousFileName), overwrite: true);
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
        file = null;
    }
}
