using System.Text.Json;

namespace Brightvale.Platform;

/// <summary>
/// Preferences kept in "preferences.json" in the data folder. A file that cannot be read is never
/// overwritten: it is moved aside, the backup is tried, else the store starts empty.
/// </summary>
public sealed class FilePreferences : PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        // NaN and infinities are floats too; plain JSON numbers cannot carry them.
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    private readonly IFileStore files;

    public FilePreferences(IFileStore files)
    {
        this.files = files;
        Values = Load();
    }

    public override void Save() => files.Replace(FileName, stream => JsonSerializer.Serialize(stream, Values, Json));

    private PreferenceValues Load()
    {
        if (files.Exists(FileName))
        {
            if (TryParse(FileName, out PreferenceValues? values)) return values;
            string aside = files.MoveAside(FileName);
            Log.Warning($"{FileName} could not be read; moved aside as {aside}.");
        }

        string backup = FileNames.Backup(FileName);
        if (!files.Exists(backup)) return new PreferenceValues();
        if (TryParse(backup, out PreferenceValues? saved))
        {
            Log.Warning($"Preferences restored from {backup}.");
            return saved;
        }
        Log.Warning($"{backup} could not be read either; preferences start empty.");
        return new PreferenceValues();
    }

    private bool TryParse(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PreferenceValues? values)
    {
        try
        {
            values = JsonSerializer.Deserialize<PreferenceValues>(files.Read(name), Json);
            if (values is null) return false;
            // A null text is not a value the game can have written: drop it rather than hand out null.
            foreach (KeyValuePair<string, string> pair in values.Strings.ToArray())
            {
                if (pair.Value is null) values.Strings.Remove(pair.Key);
            }
            return true;
        }
        catch (JsonException)
        {
            values = null;
            return false;
        }
    }
}
