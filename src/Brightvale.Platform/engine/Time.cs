namespace Brightvale.Platform;

/// <summary>The current engine's clock, for game code that reads time the way engines expose it.</summary>
public static class Time
{
    private static GameClock Clock => Engine.Current.Clock;

    public static float GameTime => (float)Clock.Time;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledTime => (float)Clock.UnscaledTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
