/*
 * Checks which paths ScreenshotFile accepts for a screenshot and how it writes one. The
 * constructor lays out a temporary folder with a regular file, a folder, a named pipe and links,
 * which the tests then try as targets. Refusal judges a path in advance and gives null or a full
 * sentence; Write reports a failure as a one-line exception. The setup needs a Unix system with
 * mkfifo and /dev/full.
 */
using System.Diagnostics;
using Brightvale.Desktop;
using Brightvale.Tests.Platform;

namespace Brightvale.Tests.Desktop;

public sealed class ScreenshotFileTests : IDisposable
{
    private readonly TempFolder temp = new();

    public ScreenshotFileTests()
    {
        Directory.CreateDirectory(temp.File("folder"));
        File.WriteAllText(temp.File("plain"), "a file");
        using Process mkfifo = Process.Start("mkfifo", [temp.File("pipe")]);
        mkfifo.WaitForExit();
        File.CreateSymbolicLink(temp.File("link-to-full"), "/dev/full");
        File.CreateSymbolicLink(temp.File("link-to-plain"), temp.File("plain"));
        File.CreateSymbolicLink(temp.File("link-to-nowhere"), temp.File("missing/shot.png"));
        File.CreateSymbolicLink(temp.File("link-to-new"), temp.File("folder/new.png"));
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Null means accepted. Links are judged by where they lead, so link-to-new passes though its
    /// target is absent, while link-to-nowhere fails on the missing folder of its target. The
    /// {temp} mark stands for the temporary path, which is not known when this list is built.
    /// </summary>
    public static TheoryData<string, string?> Targets => new()
    {
        { "new.png", null },
        { "plain", null },
        { "link-to-plain", null },
        { "folder/new.png", null },
        { "missing/shot.png", "the folder {temp}/missing does not exist" },
        { "folder", "it is a folder" },
        { "missing/", "it names a folder, not a file" },
        { "/dev/full", "it is not a regular file" },
        { "link-to-full", "it is not a regular file" },
        { "link-to-nowhere", "the folder {temp}/missing does not exist" },
        { "link-to-new", null },
        { "pipe", "it is not a regular file" },
        { "plain/shot.png", "{temp}/plain is not a folder" },
        { "plain/deeper/shot.png", "the folder {temp}/plain/deeper does not exist" },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void Only_a_regular_or_absent_file_in_an_existing_folder_may_take_the_screenshot(string target, string? why)
    {
        // Combine returns a rooted second path unchanged, so /dev/full stays as it is.
        string path = Path.Combine(temp.Path, target);

        string? refusal = ScreenshotFile.Refusal(path);

        Assert.Equal(why is null ? null : $"The screenshot cannot be written to {path}: {why.Replace("{temp}", temp.Path)}.", refusal);
    }

    [Fact]
    public void A_write_that_fails_at_the_end_is_one_line_to_show()
    {
        // The folder is never created and Refusal is not asked first, so the write itself has to
        // fail.
        string path = temp.File("gone/shot.png");

        var failure = Assert.Throws<ScreenshotException>(() => ScreenshotFile.Write(path, [1, 2, 3]));

        Assert.StartsWith($"The screenshot could not be written to {path}: ", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void A_written_screenshot_replaces_the_file_whole()
    {
        // The file held six characters before; exactly three bytes afterwards show that no old
        // tail is left.
        ScreenshotFile.Write(temp.File("plain"), [1, 2, 3]);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(temp.File("plain")));
    }
}
