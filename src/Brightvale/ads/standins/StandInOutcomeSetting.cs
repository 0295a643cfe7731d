using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

/// <summary>The "standInOutcome" setting: the outcome of every stand-in request, so each path can be tried in the window.</summary>
public static class StandInOutcomeSetting
{
    public const string Key = GameSettings.StandInOutcomeKey;

    private static readonly IReadOnlyDictionary<string, StandInOutcome> Names = new Dictionary<string, StandInOutcome>(StringComparer.Ordinal)
    {
        ["fill"] = StandInOutcome.Fill,
        ["failToLoad"] = StandInOutcome.FailToLoad,
        ["noReward"] = StandInOutcome.NoReward,
        ["duplicateReward"] = StandInOutcome.DuplicateReward,
        ["showFailure"] = StandInOutcome.ShowFailure,
        ["slow"] = StandInOutcome.Slow,
    };

    /// <summary>The outcome a setting names; empty fills, and any other text fills with one log line.</summary>
    public static StandInOutcome Read(string setting)
    {
        if (setting.Length == 0) return StandInOutcome.Fill;
        if (Names.TryGetValue(setting, out StandInOutcome outcome))
        {
            Log.Info($"Stand-in networks: every request is \"{setting}\".");
            return outcome;
        }
        // The text itself stays out of the log, like every other setting's.
        Log.Warning($"{Key} is none of {string.Join(", ", Names.Keys)}; the stand-in networks fill.");
        return StandInOutcome.Fill;
    }
}
