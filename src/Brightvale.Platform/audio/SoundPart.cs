namespace Brightvale.Platform;

/// <summary>One voice of a sound recipe, from <see cref="Start"/> for <see cref="Duration"/> seconds.</summary>
public abstract record SoundPart(float Start, float Duration, float Volume)
{
    public float End => Start + Duration;
}
