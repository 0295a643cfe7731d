using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>The parts of one native ad that the game lays out in its own panel.</summary>
public sealed class NativeAd
{
    public string? Headline { get; init; }

    public string? Body { get; init; }

    public string? CallToAction { get; init; }

    /// <summary>The icon picture, a sprite name; null when the ad has none.</summary>
    public string? Icon { get; init; }

    /// <summary>The large pictures, sprite names.</summary>
    public IReadOnlyList<string> Images { get; init; } = [];

    /// <summary>Stars from 0 to 5; null when the ad has no rating.</summary>
    public double? StarRating { get; init; }

    public string? Price { get; init; }

    public string? Advertiser { get; init; }

    public string? Store { get; init; }

    /// <summary>Registers the object a player taps to follow the ad; false when the network refuses.</summary>
    public Func<SceneObject, bool> RegisterIconObject { get; init; } = _ => false;

    /// <summary>Gives the ad's pictures back to the network; called once nothing shows them.</summary>
    public Action Release { get; init; } = () => { };
}
