namespace Brightvale.Platform;

/// <summary>The current engine's random source, for game code.</summary>
public static class GameRandom
{
    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);

    /// <summary>A real in [min, max].</summary>
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    public static float Value => Engine.Current.Random.Range(0f, 1f);
}
