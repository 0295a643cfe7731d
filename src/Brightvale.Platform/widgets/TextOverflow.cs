namespace Brightvale.Platform;

/// <summary>What a text does when it does not fit: cut at its rectangle, or shrink between its minimum and set size.</summary>
public enum TextOverflow
{
    Clip,
    ShrinkToFit,
}
