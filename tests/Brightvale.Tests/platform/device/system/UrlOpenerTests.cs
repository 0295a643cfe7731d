/*
 * Checks which addresses may be opened: absolute http and https ones with a host. The first class
 * uses a recording opener to see what is let through, and the second uses the real
 * SystemUrlOpener, but only with addresses it must refuse, so running the tests launches nothing.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://store.example/store/apps/details?id=com.example.brightvale", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/a b", true)]
    [InlineData("", false)]
    [InlineData("store/apps/details?id=x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("mailto:player@example.com", false)]
    [InlineData("https://", false)]
    [InlineData("-https://example.com", false)]
    [InlineData("/usr/bin/xdg-open", false)]
    public void Only_absolute_web_addresses_are_opened(string url, bool opened)
    {
        var opener = new RecordingUrlOpener();

        Assert.Equal(opened, opener.Open(url));
        // An accepted address is recorded exactly as given, with its capitals and its space. A
        // refused one must leave no record.
        Assert.Equal(opened ? [url] : [], opener.Opened);
    }
}

/// <summary>
/// Shares its collection with other tests that replace the static log sink, so that they do not run
/// at the same time.
/// </summary>
[Collection("Statics")]
public sealed class SystemUrlOpenerTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public SystemUrlOpenerTests() => Log.SetSink(log);

    public void Dispose() => Log.SetSink(null);

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    public void Refused_addresses_start_nothing_and_are_logged(string url)
    {
        Assert.False(new SystemUrlOpener().Open(url));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(url));
    }
}
