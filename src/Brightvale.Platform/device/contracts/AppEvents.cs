namespace Brightvale.Platform;

/// <summary>The app's focus loss and quit, raised by the host, heard by the game; regaining focus needs nothing.</summary>
public sealed class AppEvents
{
    public event Action? FocusLost;

    public event Action? Quitting;

    public void RaiseFocusLost() => FocusLost?.Invoke();

    public void RaiseQuit() => Quitting?.Invoke();
}
