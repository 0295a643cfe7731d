using Brightvale.State.Tables;

namespace Brightvale.State;

/// <summary>The record's double income: its multiplier while it runs and the longest time the ad campaign grants.</summary>
public static class DoubleIncome
{
    public const float Off = 1f;
    public const float On = 2f;

    /// <summary>The epic card whose effect is minutes added to the longest double income.</summary>
    public const int BoostCard = 5;

    private static readonly TimeSpan CampaignCap = TimeSpan.FromHours(7);

    /// <summary>Seven hours plus the boost card's whole minutes.</summary>
    public static TimeSpan Longest(float boostEffect) => CampaignCap + TimeSpan.FromMinutes((int)boostEffect);

    /// <summary>The longest of all: the boost card at its top level.</summary>
    public static TimeSpan LongestEver => Longest(EpicEffect.Range(BoostCard).Max);
}
