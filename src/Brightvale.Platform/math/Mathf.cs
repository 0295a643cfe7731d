namespace Brightvale.Platform;

/// <summary>Float helpers with game-engine semantics rather than strict .NET ones.</summary>
public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Never throws: with min above max, a value below min gives min, else one above max gives max.</summary>
    public static float Clamp(float value, float min, float max)
    {
        if (value < min) return min;
        if (value > max) return max;
        return value;
    }

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float MoveTowards(float current, float target, float maxDelta)
    {
        if (MathF.Abs(target - current) <= maxDelta) return target;
        return current + MathF.Sign(target - current) * maxDelta;
    }

    /// <summary>
    /// The single-precision power of every game formula: the float nearest the true power, which MathF.Pow does not
    /// always give (245^5 comes out a unit too high). Motion and sound, where a unit in the last place cannot be seen
    /// or heard, keep MathF.Pow.
    /// </summary>
    public static float Pow(float x, float y) => (float)Math.Pow(x, y);
}
