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
        using (var first = new FileLogSink(folder)) first.Write(LogLevel.Info, "first run");
        using (var second = new FileLogSink(folder)) second.Write(LogLevel.Warning, "second run");

        string[] lines = File.ReadAllLines(Path.Combine(folder.Path, FileLogSink.FileName));

        Assert.Equal(2, lines.Length);
        Assert.Matches(new Regex(@"^\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z \[Info\] first run$"), lines[0]);
        Assert.EndsWith(" [Warning] second run", lines[1]);
    }
}
