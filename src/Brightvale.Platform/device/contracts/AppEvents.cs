namespace Brightvale.Platform;

/// <summary>
/// The app's focus loss, pause and resume, and quit, raised by the host, heard by the game; regaining focus needs
/// nothing.
/// </summary>
public sealed class AppEvents
{
    public event Action? FocusLost;

    /// <summary>True when the app goes to the background, false when it comes back; on the desktop, minimised and restored.</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    public void RaiseFocusLost() => FocusLost?.Invoke();

    public void RaisePause(bool paused) => PauseChanged?.Invoke(paused);

    public void RaiseQuit() => Quitting?.Invoke();
}
