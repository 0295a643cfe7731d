/*
 * Checks the file log on a real temporary folder and, for faults that are hard to cause there, on
 * made-up streams. A sink writes stamped lines to the log file and moves a full log to one
 * previous file. When the file cannot be used, the sink must not throw: it says so once and the
 * lines still reach the console writer passed to it. The static AppendLine adds a line from
 * outside a sink, and Log.Escape keeps a text on one line.
 */
using System.Text.RegularExpressions;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Lines_are_stamped_and_appended_across_runs()
    {
        var folder = new DataFolder(temp.File("data"));
        // Each sink is disposed before the next one opens, as in two runs one after the other.
        using (var first = new FileLogSink(folder)) first.Write(LogLevel.Info, "first run");
        using (var second = new FileLogSink(folder)) second.Write(LogLevel.Warning, "second run");

        string[] lines = File.ReadAllLines(Path.Combine(folder.Path, FileLogSink.FileName));

        Assert.Equal(2, lines.Length);
        Assert.Matches(new Regex(@"^\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z \[Info\] first run$"), lines[0]);
        Assert.EndsWith(" [Warning] second run", lines[1]);
    }

    /// <summary>A disk that took the first <paramref name="room"/> bytes and then is full.</summary>
    private sealed class FullDisk(int room) : MemoryStream
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            // Refuses the whole write and takes no part of it. With room for 60 and 40 bytes held,
            // a write of 30 throws and the length stays 40.
            if (Length + count > room) throw new IOException("No space left on device");
            base.Write(buffer, offset, count);
        }

        /// <summary>
        /// Checked as well, since a caller may write through either overload.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Length + buffer.Length > room) throw new IOException("No space left on device");
            base.Write(buffer);
        }
    }

    public static TheoryData<string, Func<Stream>> Faults => new()
    {
        { "a full disk", () => new FullDisk(0) },
        { "a disk that fills after a line", () => new FullDisk(60) },
        { "a folder that cannot be written", () => throw new UnauthorizedAccessException("Access to the path is denied.") },
        { "a read-only disk", () => throw new IOException("Read-only file system") },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_log_that_cannot_write_never_throws_says_so_once_and_keeps_the_console(string fault, Func<Stream> open)
    {
        var console = new StringWriter();
        var sink = new FileLogSink(open, () => { }, FileLogSink.RotateAtBytes, console);

        for (int i = 0; i < 5; i++) sink.Write(LogLevel.Error, $"line {i}");
        // Part of the test: closing a sink whose disk failed must not throw either.
        sink.Dispose();

        string[] lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Count(l => l.StartsWith("The log file cannot be written", StringComparison.Ordinal)) == 1, fault);
        // All five lines are expected, including those written after the fault was reported.
        Assert.Equal(5, lines.Count(l => l.Contains("[Error] line ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_link_planted_at_the_log_is_not_written_through()
    {
        var folder = new DataFolder(temp.File("data"));
        string victim = temp.File("victim.txt");
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(victim, "keep me");
        // A plain open would follow the link and append to the other file.
        File.CreateSymbolicLink(Path.Combine(folder.Path, FileLogSink.FileName), victim);
        var console = new StringWriter();

        using (var sink = new FileLogSink(folder, console)) sink.Write(LogLevel.Info, "hello");

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Contains("is a link", console.ToString());
    }

    [Fact]
    public void A_data_folder_that_is_a_file_leaves_the_log_on_the_console()
    {
        // Made by hand because the file below takes the data folder's place and needs a parent.
        Directory.CreateDirectory(temp.Path);
        File.WriteAllText(temp.File("plain"), "not a folder");
        var console = new StringWriter();

        using (var sink = new FileLogSink(new DataFolder(temp.File("plain")), console)) sink.Write(LogLevel.Info, "hello");

        Assert.Contains("The log file cannot be written", console.ToString());
        Assert.Contains("[Info] hello", console.ToString());
        Assert.Equal("not a folder", File.ReadAllText(temp.File("plain")));
    }

    private string LogPath(DataFolder folder, string name = FileLogSink.FileName) => Path.Combine(folder.Path, name);

    /// <summary>A log of whole lines, <paramref name="bytes"/> long.</summary>
    private static string LinesOf(long bytes, char filler) =>
        string.Concat(Enumerable.Repeat(new string(filler, 99) + "\n", (int)(bytes / 100))) + new string(filler, (int)(bytes % 100));

    [Fact]
    public void A_line_that_would_pass_4_MB_moves_the_log_to_the_one_previous_file_first()
    {
        var folder = new DataFolder(temp.File("data"));
        Directory.CreateDirectory(folder.Path);
        // Leaves 40 bytes of room. The "fits" line takes 37 with its stamp and line end, leaving
        // 3, so the next line of 49 must move the log first.
        string full = LinesOf(FileLogSink.RotateAtBytes - 40, 'a');
        File.WriteAllText(LogPath(folder), full);
        File.WriteAllText(LogPath(folder, FileLogSink.PreviousFileName), "an older log");

        using (var sink = new FileLogSink(folder, TextWriter.Null))
        {
            sink.Write(LogLevel.Info, "fits");
            sink.Write(LogLevel.Info, "passes the bound");
        }

        // The previous file must hold the old log in full. The older text written there before is
        // replaced, not added to.
        Assert.Equal(full, File.ReadAllText(LogPath(folder, FileLogSink.PreviousFileName))[..full.Length]);
        Assert.EndsWith(" [Info] fits\n", File.ReadAllText(LogPath(folder, FileLogSink.PreviousFileName)));
        // Assert.Single also proves that the new log starts empty and holds only the line that did
        // not fit.
        Assert.EndsWith(" [Info] passes the bound", Assert.Single(File.ReadAllLines(LogPath(folder))));
    }

    [Fact]
    public void A_long_run_keeps_the_log_and_its_previous_file_within_4_MB_each()
    {
        var folder = new DataFolder(temp.File("data"));
        // With stamp, level and line end each line takes 1033 bytes, so 10,000 of them come to
        // about 10.3 MB and the log has to move more than once.
        string line = new('b', 1000);

        using (var sink = new FileLogSink(folder, TextWriter.Null))
        {
            for (int i = 0; i < 10_000; i++) sink.Write(LogLevel.Info, line);
        }

        // Sorted because the system lists files in no set order. Two names prove that older logs
        // do not pile up.
        Assert.Equal([FileLogSink.FileName, FileLogSink.PreviousFileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(LogPath(folder)).Length, 1, FileLogSink.RotateAtBytes);
        // A log moves only when the next line would not fit, so the previous file is short of the
        // bound by less than one line of 1033 bytes.
        Assert.InRange(new FileInfo(LogPath(folder, FileLogSink.PreviousFileName)).Length, FileLogSink.RotateAtBytes - 1100, FileLogSink.RotateAtBytes);
    }

    [Fact]
    public void A_line_appended_by_another_start_is_not_written_over_nor_does_it_move_a_full_log()
    {
        var folder = new DataFolder(temp.File("data"));
        Directory.CreateDirectory(folder.Path);
        // Already at the bound, so a sink would move this log before its next line.
        string full = LinesOf(FileLogSink.RotateAtBytes, 'c');
        File.WriteAllText(LogPath(folder), full);

        FileLogSink.AppendLine(folder, LogLevel.Error, "the other start");
        Assert.False(File.Exists(LogPath(folder, FileLogSink.PreviousFileName)));
        // Emptied so that the second half can compare whole lines.
        File.WriteAllText(LogPath(folder), "");
        using (var sink = new FileLogSink(folder, TextWriter.Null))
        {
            sink.Write(LogLevel.Info, "first");
            // Appended while the sink has the log open. A sink that wrote at a position it
            // remembered would put "second" over this line.
            FileLogSink.AppendLine(folder, LogLevel.Error, "the other start");
            sink.Write(LogLevel.Info, "second");
        }

        string[] lines = File.ReadAllLines(LogPath(folder));
        // Cuts each line after its first space, which drops the stamp: "...Z [Info] first" becomes
        // "[Info] first".
        Assert.Equal(["[Info] first", "[Error] the other start", "[Info] second"], lines.Select(l => l[(l.IndexOf(' ') + 1)..]));
    }

    [Fact]
    public async Task A_pipe_at_the_log_s_name_leaves_the_log_on_the_console_without_waiting_for_a_reader()
    {
        var folder = new DataFolder(temp.File("data"));
        Directory.CreateDirectory(folder.Path);
        // Waits for the command to end so that the pipe exists before the sink opens it.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [LogPath(folder)])) mkfifo.WaitForExit();
        var console = new StringWriter();

        // A hang here is the fault: opening a pipe to write waits for a reader.
        await Task.Run(() =>
        {
            using var sink = new FileLogSink(folder, console);
            sink.Write(LogLevel.Info, "hello");
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains("is not a file", console.ToString());
        Assert.Contains("[Info] hello", console.ToString());
    }

    /// <summary>
    /// Line breaks and other control characters become visible escapes, so a text cannot start a
    /// log line of its own. A backslash is doubled, which keeps a written "\n" apart from an
    /// escaped line break, and é passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("12:00\nforged line\r\a", @"12:00\nforged line\r\u0007")]
    [InlineData(@"a\nb", @"a\\nb")]
    [InlineData("plain text, é", "plain text, é")]
    public void Text_from_a_file_is_logged_on_one_line(string text, string logged)
    {
        Assert.Equal(logged, Log.Escape(text));
    }
}
