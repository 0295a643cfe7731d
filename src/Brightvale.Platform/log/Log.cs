namespace Brightvale.Platform;

/// <summary>The game's diagnostics. Never shown to the player.</summary>
public static class Log
{
    private static ILogSink? sink;

    /// <summary>Replaces the sink; null sends lines nowhere but the console.</summary>
    public static void SetSink(ILogSink? newSink) => sink = newSink;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (sink is null)
        {
            Console.Error.WriteLine($"[{level}] {message}");
            return;
        }
        sink.Write(level, message);
    }
}
