namespace Brightvale.Platform;

/// <summary>Where a fill starts: Left or Right for a bar across, Bottom or Top for a bar up, any side for a pie.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
