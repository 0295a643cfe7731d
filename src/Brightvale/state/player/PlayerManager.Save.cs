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
    public static string PlayeyAssetConfigPath => Path.Combine(Device.DataFolder.Path, SaveFileName);

    /// <summary>
    /// Loads the record, falling back to the backup whenever the save gives nothing, or creates and saves a new
    /// player. A damaged copy is set aside, never overwritten; a recovered record is written at once.
    /// </summary>
    public static void InitPlayer()
    {
        LoadedCopy<PlayerData> loaded = BackedUpFile.Load<PlayerData>(Device.Files, SaveFileName, PlayerDataCodec.TryRead);
        saveRefusal = loaded.SaveRefusal;
        if (loaded.Value is { } record)
        {
            LoadLevel();
            _PlayerData = record;
            Log.Info($"Loaded the record{(loaded.FromBackup ? " from the backup" : "")} (fingerprint {Fingerprint(record)}).");
            if (loaded.FromBackup) SavePlayer();
            return;
        }
        if (loaded.FoundAny || loaded.SaveRefusal is not null) Log.Error("No readable save; starting a new player.");
        // A new player starts at the first level whatever the preferences still hold.
        _PlayerLevel = 1;
        _PlayerCurExp = 0f;
        _PlayerData = CreateNewPlayer();
        SavePlayer();
    }

    public static PlayerData CreateNewPlayer()
    {
        Task_Config service = Task_Config.instance
            ?? throw new InvalidOperationException("The task service must exist before a new player is created.");
        return new PlayerData
        {
            GemTime = TimeHelp.FormatMoment(NewPlayerGemTime),
            Cities = CreatCities(PlayerData.CityCount),
            TaskItems = service.CopyScriptableToSerial(),
        };
    }

    public static City[] CreatCities(int count)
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
        else Write();
        Device.Preferences.Save();
    }

    private static void Write()
    {
        try
        {
            byte[] bytes = PlayerDataCodec.Write(_PlayerData);
            Device.Files.Replace(SaveFileName, stream => stream.Write(bytes));
            Log.Info($"Saved the record (fingerprint {PlayerDataCodec.Fingerprint(bytes)}).");
            if (shownFailure is null) return;
            shownFailure = null;
            GameManager.ShowLog("");
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            ShowSaveFailure(ex.Message);
        }
    }

    private static void ShowSaveFailure(string reason)
    {
        string message = $"Progress cannot be saved to {PlayeyAssetConfigPath}: {reason}";
        if (message != shownFailure) Log.Error(message);
        shownFailure = message;
        GameManager.ShowLog(message);
    }

    private static string Fingerprint(PlayerData record) => PlayerDataCodec.Fingerprint(PlayerDataCodec.Write(record));

    /// <summary>The free-gem reward of a new player is already open.</summary>
    private static readonly DateTime NewPlayerGemTime = new(2022, 7, 19, 18, 30, 30, DateTimeKind.Local);

    internal static void ResetStatics()
    {
        _PlayerData = new PlayerData();
        _PlayerLevel = 1;
        _PlayerCurExp = 0f;
        saveRefusal = null;
        shownFailure = null;
    }
}
