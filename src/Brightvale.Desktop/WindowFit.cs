namespace Brightvale.Desktop;

/// <summary>
/// The window's first size: the canvas's 9 : 16 at 540 × 960, smaller on a monitor too short for it, so the whole
/// window, its title bar and a taskbar fit. Heights step by 16 pixels, so the width is whole and the canvas fills
/// the window exactly.
/// </summary>
public static class WindowFit
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Room left on the monitor's height for a title bar, a taskbar and a little margin.</summary>
    public const int Reserve = 120;

    private const int Step = 16;
    private const int Smallest = 320;

    /// <summary>The size for a monitor of the given pixels; an unknown monitor (zero) gets the full size.</summary>
    public static (int Width, int Height) For(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (Width, Height);
        int tallest = Math.Min(monitorHeight - Reserve, (monitorWidth - Reserve) * 16 / 9);
        int height = Math.Max(Smallest, Math.Min(Height, tallest / Step * Step));
        return (height * 9 / 16, height);
    }
}
