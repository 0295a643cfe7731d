namespace Brightvale.Platform;

/// <summary>What a tween does at the end of each loop but the last.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays forward again.</summary>
    Restart,

    /// <summary>Plays the previous loop backwards.</summary>
    Yoyo,
}
