namespace Brightvale.Desktop;

/// <summary>How the program ends, for scripts that start it.</summary>
public static class ExitCode
{
    public const int Done = 0;

    /// <summary>An error in the game, no data folder that can be named, or a screenshot that could not be written at the end.</summary>
    public const int Failed = 1;

    /// <summary>A bad command line, or a screenshot file that could never be written.</summary>
    public const int BadCommandLine = 2;

    /// <summary>Another game runs with the same data folder.</summary>
    public const int FolderInUse = 3;

    /// <summary>No display to open the window on.</summary>
    public const int NoDisplay = 4;
}
