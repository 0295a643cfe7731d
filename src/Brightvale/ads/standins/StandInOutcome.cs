namespace Brightvale.Ads;

/// <summary>What one request to a stand-in network does, from its load to the end of its show.</summary>
public enum StandInOutcome
{
    /// <summary>Loads; a video that is watched to the end rewards once.</summary>
    Fill,
    FailToLoad,
    /// <summary>Loads and plays, but never reports a reward.</summary>
    NoReward,
    /// <summary>Loads, and a video watched to the end reports its reward twice.</summary>
    DuplicateReward,
    /// <summary>Loads, but its show fails.</summary>
    ShowFailure,
    /// <summary>Fills, but its load takes <see cref="StandInScript.SlowSeconds"/>; once loaded it plays as a fill.</summary>
    Slow,
}
