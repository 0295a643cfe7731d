namespace Brightvale.Platform;

/// <summary>The window's size in pixels; the host sets it every frame. Screen points start bottom-left, y up.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 540;

    public int Height { get; set; } = 960;

    public float Aspect => Height == 0 ? 1f : Width / (float)Height;
}
