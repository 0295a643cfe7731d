using Brightvale.Platform;

namespace Brightvale.State;

public static partial class PlayerManager
{
    public const string SaveFileName = "PlayerData.dat";

    /// <summary>Where the save file lives, for messages; the file itself is reached through the device's file store.</summary>
    public static string PlayeyAssetConfigPath => Path.Combine(Device.DataFolder.Path, SaveFileName);

    /// <summary>Loads the record, or creates and saves a new player; a damaged file is never overwritten.</summary>
    public static void InitPlayer()
    {
        IFileStore files = Device.Files;
        if (!files.Exists(SaveFileName))
        {
            _PlayerData = CreateNewPlayer();
            SavePlayer();
            return;
        }
        LoadLevel();
        if (TryLoad(SaveFileName) is { } record)
        {
            _PlayerData = record;
            return;
        }
        string aside = files.MoveAside(SaveFileName);
        if (TryLoad(SaveFileName + ".bak") is { } backup)
        {
            Log.Warning($"Save file unreadable, kept as {aside}; continuing from the backup.");
            _PlayerData = backup;
            return;
        }
        Log.Error($"Save file unreadable, kept as {aside}; starting a new player.");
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

    /// <summary>Writes the whole record; a failure is shown on the diagnostics text and the next save tries again.</summary>
    public static void SavePlayer()
    {
        try
        {
            byte[] bytes = PlayerDataCodec.Write(_PlayerData);
            Device.Files.Replace(SaveFileName, stream => stream.Write(bytes));
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Error($"Save failed: {ex.Message}");
            GameManager.ShowLog(PlayeyAssetConfigPath + "保存 " + nameof(PlayerData) + "数据失败");
        }
        try
        {
            Device.Preferences.Save();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written: {ex.Message}");
        }
    }

    /// <summary>The free-gem reward of a new player is already open.</summary>
    private static readonly DateTime NewPlayerGemTime = new(2022, 7, 19, 18, 30, 30, DateTimeKind.Local);

    private static PlayerData? TryLoad(string name)
    {
        if (!Device.Files.Exists(name)) return null;
        try
        {
            PlayerData? record = PlayerDataCodec.TryRead(Device.Files.Read(name), out string problem);
            if (record is null) Log.Warning($"{name}: {problem}");
            return record;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name}: {ex.Message}");
            return null;
        }
    }

    internal static void ResetStatics()
    {
        _PlayerData = new PlayerData();
        _PlayerLevel = 1;
        _PlayerCurExp = 0f;
    }
}
