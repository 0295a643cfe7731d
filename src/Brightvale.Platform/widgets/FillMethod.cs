namespace Brightvale.Platform;

/// <summary>How an image shows only part of itself: whole, a bar across or up, or a pie around its centre.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
