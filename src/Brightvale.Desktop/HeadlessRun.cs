using System.Globalization;
using Brightvale.Platform;

namespace Brightvale.Desktop;

/// <summary>A soak run with no window: the game loop at a fixed frame delta, errors stop it.</summary>
public sealed class HeadlessRun
{
    public const double FrameDelta = 0.02;

    private readonly Engine engine;

    public HeadlessRun(Engine engine)
    {
        this.engine = engine;
        SummaryParts =
        [
            () => string.Create(CultureInfo.InvariantCulture, $"{engine.Clock.FrameTime:0.00} game seconds"),
            () => string.Create(CultureInfo.InvariantCulture, $"{engine.Clock.FrameCount} frames"),
        ];
    }

    /// <summary>The pieces of the closing line, in order; more figures of the game are appended here.</summary>
    public List<Func<string>> SummaryParts { get; }

    /// <summary>Runs for <paramref name="seconds"/> and returns the summary line; game exceptions propagate.</summary>
    public string Run(double seconds)
    {
        engine.StrictErrors = true;
        new HeadlessHost(engine, FrameDelta).RunSeconds(seconds);
        return Summary();
    }

    public string Summary() => "headless: " + string.Join(", ", SummaryParts.Select(part => part()));
}
