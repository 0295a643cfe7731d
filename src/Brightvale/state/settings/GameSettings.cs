using System.Text.Json;
using System.Text.Json.Serialization;

using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>
/// The build's settings from "settings.json" in the data folder: keys, unit identifiers, addresses.
/// Everything is empty by default, and no value is ever logged in the clear.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings the game runs with; the defaults until the host loads the file.</summary>
    public static GameSettings Current { get; private set; } = new();

    [JsonPropertyName("mediationAppKey")]
    public string MediationAppKey { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("attributionDevKey")]
    public string AttributionDevKey { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("attributionApiKey")]
    public string AttributionApiKey { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("rewardedUnitIds")]
    public TierUnitIds RewardedUnitIds { get; init => field = value ?? new(); } = new();

    [JsonPropertyName("interstitialUnitIds")]
    public TierUnitIds InterstitialUnitIds { get; init => field = value ?? new(); } = new();

    [JsonPropertyName("bannerUnitId")]
    public string BannerUnitId { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("nativeUnitId")]
    public string NativeUnitId { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("storeAddress")]
    public string StoreAddress { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("packageIdentifier")]
    public string PackageIdentifier { get; init => field = value ?? ""; } = "";

    /// <summary>A region code that overrides the system's; empty to use the system's.</summary>
    [JsonPropertyName("region")]
    public string Region { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("fontPath")]
    public string FontPath { get; init => field = value ?? ""; } = "";

    public const string StandInOutcomeKey = "standInOutcome";

    /// <summary>What every request to the stand-in networks does unless a test scripts it; empty fills.</summary>
    [JsonPropertyName(StandInOutcomeKey)]
    public string StandInOutcome { get; init => field = value ?? ""; } = "";

    /// <summary>
    /// Reads the settings into <see cref="Current"/> and lets a region code given there replace the system's.
    /// </summary>
    public static GameSettings Install(IFileStore files)
    {
        Current = Load(files);
        if (Current.Region.Length > 0) Device.Region = new SystemRegion(Current.Region);
        return Current;
    }

    public static void ResetStatics() => Current = new();

    /// <summary>Reads the settings; a missing, unreadable or broken file gives the defaults, with a log line.</summary>
    public static GameSettings Load(IFileStore files)
    {
        if (!files.Exists(FileName))
        {
            if (files.IsBlocked(FileName)) Log.Warning($"{FileName} is not a file; using default settings.");
            else Log.Info($"No {FileName} in the data folder; using default settings.");
            return new GameSettings();
        }
        string problem;
        try
        {
            if (JsonFile.TryParse<GameSettings>(files.Read(FileName), Json, out problem) is { } settings)
            {
                Log.Info($"Settings: {settings}");
                return settings;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = e.Message;
        }
        Log.Warning($"{FileName} could not be read ({problem}); using default settings.");
        return new GameSettings();
    }

    /// <summary>
    /// A value safe for the log: at most its last 4 characters, never more than half of it, behind a fixed
    /// mask that does not give away its length.
    /// </summary>
    public static string Mask(string value)
    {
        if (string.IsNullOrEmpty(value)) return "(empty)";
        int shown = Math.Min(4, value.Length / 2);
        return "****" + value[^shown..];
    }

    public override string ToString() =>
        $"MediationAppKey={Mask(MediationAppKey)}, AttributionDevKey={Mask(AttributionDevKey)}, " +
        $"AttributionApiKey={Mask(AttributionApiKey)}, RewardedUnitIds=({RewardedUnitIds}), " +
        $"InterstitialUnitIds=({InterstitialUnitIds}), BannerUnitId={Mask(BannerUnitId)}, " +
        $"NativeUnitId={Mask(NativeUnitId)}, StoreAddress={Mask(StoreAddress)}, " +
        $"PackageIdentifier={Mask(PackageIdentifier)}, Region={Mask(Region)}, FontPath={Mask(FontPath)}, " +
        $"StandInOutcome={Mask(StandInOutcome)}";
}
