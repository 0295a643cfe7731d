namespace Brightvale.Platform;

/// <summary>The app's focus and quit, raised by the host, heard by the game.</summary>
public sealed class AppEvents
{
    public event Action? FocusLost;

    public event Action? FocusGained;

    public event Action? Quitting;

    public void RaiseFocusLost() => FocusLost?.Invoke();

    public void RaiseFocusGained() => FocusGained?.Invoke();

    public void RaiseQuit() => Quitting?.Invoke();
}
