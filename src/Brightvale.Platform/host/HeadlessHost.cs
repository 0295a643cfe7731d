namespace Brightvale.Platform;

/// <summary>Drives the engine with a fixed frame delta and no window: tests and soak runs.</summary>
public sealed class HeadlessHost(Engine engine, double frameDelta = GameClock.DefaultFixedDeltaTime)
{
    public Engine Engine { get; } = engine;

    public double FrameDelta { get; } = frameDelta;

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Engine.Tick(FrameDelta);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameDelta - 1e-9));

    /// <summary>Runs frames until the condition holds or the time is up; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        int frames = (int)Math.Ceiling(maxSeconds / FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Engine.Tick(FrameDelta);
        }
        return condition();
    }
}
