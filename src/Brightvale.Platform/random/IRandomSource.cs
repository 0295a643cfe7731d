namespace Brightvale.Platform;

/// <summary>The game's randomness. Integer draws exclude the upper bound; real draws include both bounds.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [min, max); min itself when max is not above min.</summary>
    int Range(int min, int max);

    /// <summary>A real in [min, max].</summary>
    float Range(float min, float max);
}
