namespace Brightvale.Ads;

/// <summary>Where the game's named events go: the first attribution service alone, or both.</summary>
public interface IAttributionEvents
{
    void OnSendAttributionAEvent(string name);

    void OnSendEvent(string name);

    /// <summary>Seconds since the first launch, with the fraction.</summary>
    double GetInstallTimeSeconds();
}
