using Brightvale.Platform;

namespace Brightvale.State;

public static partial class PlayerManager
{
    public const string SaveFileName = "PlayerData.dat";

    /// <summary>Why nothing may be written over the save file in this run; null while saving is safe.</summary>
    private static string? saveRefusal;

    /// <summary>The last failure put on the diagnostics line, logged once and cleared by the next good save.</summary>
    private static string? shownFailure;

    /// <summary>Where the save file lives, for messages; the file itself is reached through the device's file store.</summary>
    public static string SaveFilePath => Path.Combine(Device.DataFolder.Path, SaveFileName);

    /// <summary>
    /// Loads the record, falling back to the backup whenever the save gives nothing, or creates and saves a new
    /// player. A damaged copy is set aside, never overwritten; a recovered record is written at once.
    /// </summary>
    public static void LoadPlayer()
    {
        LoadedCopy<PlayerData> loaded = BackedUpFile.Load<PlayerData>(Device.Files, SaveFileName, PlayerDataCodec.TryRead);
        saveRefusal = loaded.SaveRefusal;
        if (loaded.Value is { } record)
        {
            LoadLevel();
            Record = record;
            Log.Info($"Loaded the record{(loaded.FromBackup ? " from the backup" : "")} (fingerprint {Fingerprint(record)}).");
            if (loaded.FromBackup) SavePlayer();
            return;
        }
        if (loaded.FoundAny || loaded.SaveRefusal is not null) Log.Error(loaded.Told("No readable save; starting a new player."));
        // A new player starts at the first level whatever the preferences still hold.
        Level = 1;
        Experience = 0f;
        Record = CreateNewPlayer();
        SavePlayer();
    }

    public static PlayerData CreateNewPlayer()
    {
        TaskService service = TaskService.Instance
            ?? throw new InvalidOperationException("The task service must exist before a new player is created.");
        return new PlayerData
        {
            FreeGemsOpenAt = TimeHelper.FormatMoment(NewPlayerGemTime),
            Cities = CreateCities(PlayerData.CityCount),
            Tasks = service.CreateSavedTasks(),
        };
    }

    public static City[] CreateCities(int count)
    {
        var cities = new City[count];
        for (int i = 0; i < count; i++) cities[i] = new City();
        return cities;
    }

    /// <summary>
    /// Writes the whole record, unless a save that could not be read must be kept; a failure is shown on the
    /// diagnostics line and in the log, and the next save tries again.
    /// </summary>
    public static void SavePlayer()
    {
        if (saveRefusal is not null) ShowSaveFailure(saveRefusal);
        else WriteRecord();
        Device.Preferences.Save();
    }

    private static void WriteRecord()
    {
        try
        {
            byte[] bytes = PlayerDataCodec.Write(Record);
            Device.Files.Replace(SaveFileName, stream => stream.Write(bytes));
            Log.Info($"Saved the record (fingerprint {PlayerDataCodec.Fingerprint(bytes)}).");
            if (shownFailure is null) return;
            shownFailure = null;
            GameManager.ShowDiagnostics("");
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            ShowSaveFailure(ex.Message);
        }
    }

    private static void ShowSaveFailure(string reason)
    {
        string message = $"Progress cannot be saved to {SaveFilePath}: {reason}";
        if (message != shownFailure) Log.Error(message);
        shownFailure = message;
        GameManager.ShowDiagnostics(message);
    }

    private static string Fingerprint(PlayerData record) => PlayerDataCodec.Fingerprint(PlayerDataCodec.Write(record));

    /// <summary>The free-gem reward of a new player is already open.</summary>
    private static readonly DateTime NewPlayerGemTime = new(2022, 7, 19, 18, 30, 30, DateTimeKind.Local);

    internal static void ResetStatics()
    {
        Record = new PlayerData();
        Level = 1;
        Experience = 0f;
        saveRefusal = null;
        shownFailure = null;
    }
}
