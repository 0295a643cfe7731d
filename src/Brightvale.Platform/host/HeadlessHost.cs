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
}
