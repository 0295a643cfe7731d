namespace Brightvale.Scenes;

/// <summary>Font sizes in canvas units. The smallest still reads at 18 px in a 540 × 960 window.</summary>
public static class TextSize
{
    public const int Title = 44;
    public const int Heading = 34;
    public const int Counter = 34;
    public const int Body = 28;
    public const int Small = 24;
}
