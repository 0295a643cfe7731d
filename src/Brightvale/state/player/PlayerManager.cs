namespace Brightvale.State;

/// <summary>The static owner of the player record, the currencies and the level.</summary>
public static partial class PlayerManager
{
    /// <summary>The record of the process, from start-up to the end.</summary>
    public static PlayerData Record { get; internal set; } = new();
}
