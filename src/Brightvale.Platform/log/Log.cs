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

    /// <summary>Text from a file, made safe for one log line: line breaks and other control characters escaped.</summary>
    public static string Escape(string text)
    {
        var escaped = new System.Text.StringBuilder(text.Length);
        foreach (char ch in text)
        {
            if (ch == '\\') escaped.Append(@"\\");
            else if (ch == '\n') escaped.Append(@"\n");
            else if (ch == '\r') escaped.Append(@"\r");
            else if (char.IsControl(ch)) escaped.Append($"\\u{(int)ch:x4}");
            else escaped.Append(ch);
        }
        return escaped.ToString();
    }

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
