namespace Brightvale.Desktop;

/// <summary>
/// Turns the window's state, read once a frame, into the app's events: losing focus, and minimising and restoring,
/// which are the desktop's pause and resume.
/// </summary>
public sealed class WindowWatch
{
    private bool wasFocused;
    private bool wasMinimized;

    public event Action? FocusLost;

    /// <summary>True when the window is minimised, false when it is restored.</summary>
    public event Action<bool>? PauseChanged;

    public void Observe(bool focused, bool minimized)
    {
        if (wasFocused && !focused) FocusLost?.Invoke();
        wasFocused = focused;
        if (minimized != wasMinimized) PauseChanged?.Invoke(minimized);
        wasMinimized = minimized;
    }
}
