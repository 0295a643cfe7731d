namespace Brightvale.Desktop;

/// <summary>The screenshot could not be encoded or written; its message is the one line the player reads.</summary>
public sealed class ScreenshotException(string message, Exception? cause = null) : IOException(message, cause);
