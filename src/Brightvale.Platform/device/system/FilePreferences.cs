using System.Text.Json;

namespace Brightvale.Platform;

/// <summary>
/// Preferences kept in "preferences.json" in the data folder, read by the rules of <see cref="BackedUpFile"/>; a
/// copy whose values the game's check refuses counts as damaged. Saving never throws: a store that cannot write says
/// so in the log and the game goes on.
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
    private readonly string? saveRefusal;

    /// <summary>The last failure logged; a fault that lasts is logged once, not at every save.</summary>
    private string? loggedFailure;

    /// <param name="check">The game's test of the values read; none takes every well-formed file.</param>
    public FilePreferences(IFileStore files, PreferencesCheck? check = null)
    {
        this.files = files;
        LoadedCopy<PreferenceValues> loaded = BackedUpFile.Load(files, FileName, (byte[] bytes, out string problem) =>
            Parse(bytes, check, out problem));
        if (loaded.Value is null && loaded.FoundAny) Log.Warning(loaded.Told("No readable preferences; they start empty."));
        Values = loaded.Value ?? new PreferenceValues();
        saveRefusal = loaded.SaveRefusal;
    }

    public override void Save()
    {
        if (saveRefusal is not null)
        {
            Fail($"Preferences are not saved: {saveRefusal}.");
            return;
        }
        try
        {
            files.Replace(FileName, stream => JsonSerializer.Serialize(stream, Values, Json));
            loggedFailure = null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Fail($"Preferences could not be written: {ex.Message}");
        }
    }

    private void Fail(string message)
    {
        if (message != loggedFailure) Log.Error(message);
        loggedFailure = message;
    }

    private static PreferenceValues? Parse(byte[] bytes, PreferencesCheck? check, out string problem)
    {
        PreferenceValues? values = JsonFile.TryParse<PreferenceValues>(bytes, Json, out problem);
        if (values is null) return null;
        // A null text is not a value the game can have written: drop it rather than hand out null.
        foreach (KeyValuePair<string, string> pair in values.Strings.ToArray())
        {
            if (pair.Value is null) values.Strings.Remove(pair.Key);
        }
        if (check?.Invoke(new MemoryPreferences(values)) is not { } wrong) return values;
        problem = wrong;
        return null;
    }
}
