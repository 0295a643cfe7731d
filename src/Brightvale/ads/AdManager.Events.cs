using System.Collections;
using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    public const string LaunchDateTimeKey = "launchDateTime";
    private const int LateShopFrom = 9;
    private const int BothServicesFrom = 7;
    private const double LongInstallAge = 3600;

    /// <summary>Device parameters the second attribution service may collect, in its order.</summary>
    public static readonly IReadOnlyList<string> AttributionBOptIn =
        ["ip_address", "advertising_id", "developer_device_id", "limit_ad_tracking", "referrer"];

    /// <summary>The second attribution service is connected in this process.</summary>
    public static bool IsAttributionBConnected { get; private set; }

    /// <summary>The local moment of the first launch.</summary>
    public DateTime InstallDateTime { get; private set; }

    /// <summary>Sends <paramref name="name"/> to the first attribution service, 1 to 2 s later.</summary>
    public void SendAttributionAEvent(string name) => StartCoroutine(SendAttributionAEventLater(name));

    /// <summary>Sends <paramref name="name"/> to both attribution services, each after its own random wait.</summary>
    public void SendEventToBothServices(string name)
    {
        SendAttributionAEvent(name);
        StartCoroutine(SendAttributionBEventLater(name));
    }

    public IEnumerator SendAttributionAEventLater(string name)
    {
        yield return new WaitForSeconds(GameRandom.Range(1f, 2f));
        AttributionA.SendEvent(name, new Dictionary<string, string> { [name] = "1" });
        Log.Info($"Event to attribution A: \"{name}\"");
    }

    /// <summary>Seconds since the first launch, with the fraction.</summary>
    public double GetInstallAgeSeconds() => (Device.Clock.Now - InstallDateTime).TotalSeconds;

    /// <summary>The events of a bought shop: the early ones to the first service, the later ones to both.</summary>
    public void OnShopBought(int shopIndex)
    {
        if (shopIndex < BothServicesFrom) SendAttributionAEvent("Building" + shopIndex);
        else if (shopIndex < LateShopFrom) SendEventToBothServices("Building" + shopIndex);
        else SendEventToBothServices((GetInstallAgeSeconds() >= LongInstallAge ? "OFFER_Building" : "T_OFFER_Building") + shopIndex);
    }

    private IEnumerator SendAttributionBEventLater(string name)
    {
        ConnectAttributionB();
        yield return new WaitForSeconds(GameRandom.Range(2f, 3f));
        AttributionB.SendEvent(GameSettings.Current.AttributionApiKey, name);
        Log.Info($"Event to attribution B: \"{name}\"");
    }

    private void ConnectAttributionB()
    {
        if (IsAttributionBConnected) return;
        IsAttributionBConnected = true;
        AttributionB.Connect(GameSettings.Current.AttributionApiKey, AttributionBOptIn);
    }

    /// <summary>
    /// Reads the first launch, or stores now as the first launch. The text is written in one invariant form and
    /// flushed at once, so a crash in the first minutes cannot make a later start count as the first.
    /// </summary>
    private void ReadInstallDate()
    {
        IPreferences preferences = Device.Preferences;
        if (preferences.HasKey(LaunchDateTimeKey))
        {
            string stored = preferences.GetString(LaunchDateTimeKey);
            if (TryReadLaunchDate(stored, out DateTime launch))
            {
                InstallDateTime = launch;
                return;
            }
            Log.Warning("The stored first launch cannot be read; this start counts as the first.");
        }
        InstallDateTime = Device.Clock.Now;
        preferences.SetString(LaunchDateTimeKey, TimeHelper.FormatMoment(InstallDateTime));
        try
        {
            preferences.Save();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written: {ex.Message}");
        }
    }

    /// <summary>Our own form first; a text of an older build's culture-bound form is still accepted.</summary>
    private static bool TryReadLaunchDate(string text, out DateTime launch)
    {
        if (TimeHelper.TryParseMoment(text, out launch)) return true;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out launch)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out launch);
    }
}
