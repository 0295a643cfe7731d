using Brightvale.Platform;

namespace Brightvale.Tests;

/// <summary>Waiting on the headless host for something the game does in its own time.</summary>
internal static class HeadlessHostExtensions
{
    /// <summary>Runs frames until the condition holds or the time is up; returns whether it held.</summary>
    public static bool RunUntil(this HeadlessHost host, Func<bool> condition, double maxSeconds)
    {
        int frames = (int)Math.Ceiling(maxSeconds / host.FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            host.Engine.Tick(host.FrameDelta);
        }
        return condition();
    }
}
