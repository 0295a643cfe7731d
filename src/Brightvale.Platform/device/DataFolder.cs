namespace Brightvale.Platform;

/// <summary>The folder that holds everything the game writes. Created when it is first needed.</summary>
public sealed class DataFolder(string path)
{
    public const string DataDirVariable = "BRIGHTVALE_DATA_DIR";
    public const string XdgDataHomeVariable = "XDG_DATA_HOME";
    private const string AppFolderName = "brightvale";

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Order: the --data-dir argument, $BRIGHTVALE_DATA_DIR, $XDG_DATA_HOME/brightvale, then the system default.</summary>
    public static DataFolder Resolve(string? dataDirArgument, IEnvironmentSource environment)
    {
        if (!string.IsNullOrEmpty(dataDirArgument)) return new DataFolder(dataDirArgument);

        string? explicitDir = environment.GetVariable(DataDirVariable);
        if (!string.IsNullOrEmpty(explicitDir)) return new DataFolder(explicitDir);

        // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
        string? xdgDataHome = environment.GetVariable(XdgDataHomeVariable);
        if (!string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathFullyQualified(xdgDataHome))
            return new DataFolder(System.IO.Path.Combine(xdgDataHome, AppFolderName));

        string baseFolder = environment.UsesXdgFolders
            ? System.IO.Path.Combine(environment.HomeFolder, ".local", "share")
            : environment.ApplicationDataFolder;
        if (!System.IO.Path.IsPathFullyQualified(baseFolder))
            throw new InvalidOperationException(
                $"No home folder to keep the game's data in; set {DataDirVariable} or pass --data-dir.");
        return new DataFolder(System.IO.Path.Combine(baseFolder, AppFolderName));
    }

    /// <summary>Creates the folder if it is missing and returns its path; says plainly why it cannot be made.</summary>
    public string Ensure()
    {
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (IOException ex)
        {
            throw new IOException($"the data folder {Path} cannot be made: {WhyNot(ex)}", ex);
        }
        return Path;
    }

    /// <summary>The system's words for these faults name no culprit ("could not find a part of the path").</summary>
    private string WhyNot(IOException ex)
    {
        if (ex is PathTooLongException) return "its path is too long";
        for (string? at = Path; at is not null; at = System.IO.Path.GetDirectoryName(at))
        {
            if (File.Exists(at)) return at == Path ? "a file of that name is in its place" : $"it would be under {at}, which is a file";
        }
        return ex.Message;
    }
}
