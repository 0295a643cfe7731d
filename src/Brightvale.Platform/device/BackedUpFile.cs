namespace Brightvale.Platform;

/// <summary>
/// Reads a data file that is written with a backup, by rules that never lose a good copy: the file first, its backup
/// whenever the file gives nothing; a damaged copy is set aside; a copy that cannot be read, or a folder in its place,
/// is left alone, and then nothing may be saved at the name while the game runs.
/// </summary>
public static class BackedUpFile
{
    public static LoadedCopy<T> Load<T>(IFileStore files, string name, ParseCopy<T> parse) where T : class
    {
        var found = new Findings();
        if (TryCopy(files, name, parse, found) is { } value) return new LoadedCopy<T>(value, FromBackup: false, found.SaveRefusal, found.Any, null);

        string backup = FileNames.Backup(name);
        bool mainMissing = !found.Any && found.SaveRefusal is null;
        if (TryCopy(files, backup, parse, found) is { } saved)
        {
            var copy = new LoadedCopy<T>(saved, FromBackup: true, found.SaveRefusal, true, found.Damage);
            Log.Warning(mainMissing ? $"{name} is missing; continuing from {backup}." : copy.Told($"Continuing from {backup}."));
            return copy;
        }
        return new LoadedCopy<T>(null, FromBackup: false, found.SaveRefusal, found.Any, found.Damage);
    }

    private static T? TryCopy<T>(IFileStore files, string name, ParseCopy<T> parse, Findings found) where T : class
    {
        if (files.IsBlocked(name))
        {
            found.Refuse($"{name} is blocked: a folder or another non-file is in its place; remove it so the game can save");
            return null;
        }
        if (!files.Exists(name)) return null;
        found.Any = true;
        string problem;
        try
        {
            if (parse(files.Read(name), out problem) is { } value) return value;
        }
        catch (InvalidDataException ex)
        {
            problem = ex.Message;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Not damage: the file may be fine once the machine lets us read it, so it stays where it is.
            found.Refuse($"{name} cannot be read ({ex.Message}); it is left as it is and nothing is saved over it");
            return null;
        }
        SetAside(files, name, problem, found);
        return null;
    }

    private static void SetAside(IFileStore files, string name, string problem, Findings found)
    {
        try
        {
            string aside = files.MoveAside(name);
            found.AddDamage($"{name} is damaged ({problem}); kept as {aside}.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            found.Refuse($"{name} is damaged ({problem}) and cannot be moved aside ({ex.Message}); nothing is saved over it");
        }
    }

    private sealed class Findings
    {
        public bool Any { get; set; }

        public string? SaveRefusal { get; private set; }

        /// <summary>What was set aside, told in the same line as what the start goes on with.</summary>
        public string? Damage { get; private set; }

        public void AddDamage(string line) => Damage = Damage is null ? line : $"{Damage} {line}";

        public void Refuse(string reason)
        {
            Log.Error(reason + ".");
            SaveRefusal ??= reason;
        }
    }
}
