using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.State;

/// <summary>Starts the game while it is created, saves on a timer, at focus loss and at the end.</summary>
public sealed class GameManager : Behaviour
{
    private const int AwayCap = 7200;
    private const int OfflineFrom = 60;

    public static GameManager? instance { get; private set; }

    public ObtainGoldDataSave? obtainGoldDataSave { get; set; }

    public OutLine_Canvas? outLineCanvas { get; set; }

    /// <summary>Optional on-screen diagnostics line.</summary>
    public Action<string>? te { get; set; }

    public static void ShowLog(string text) => instance?.te?.Invoke(text);

    protected override void Awake()
    {
        instance = this;
        Engine.Clock.TargetFrameRate = 60;
        Device.Events.FocusLost += OnFocusLost;
        Device.Events.Quitting += OnQuitting;
        StartGame();
    }

    public void StartGame()
    {
        PlayerManager.InitPlayer();
        UIPanelManager.Init();
        InvokeRepeating(nameof(SaveDataFixedTime), SaveDataFixedTime, 10f, 20f);
        UIPanelManager.InitLastRegistered();
        ShowFirstPanels();
    }

    /// <summary>One autosave step: close the income sample, stamp the leaving time, write the record.</summary>
    public void SaveDataFixedTime()
    {
        obtainGoldDataSave?.UpdatePerMinute();
        outLineCanvas?.SaveOutLineTime();
        PlayerManager.SavePlayer();
    }

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        CancelInvoke();
        Device.Events.FocusLost -= OnFocusLost;
        Device.Events.Quitting -= OnQuitting;
        PlayerManager.SavePlayer();
        if (instance == this) instance = null;
    }

    private static void ShowFirstPanels()
    {
        if (SecondsAway() is >= OfflineFrom)
        {
            UIPanelManager.ShowUI(UiId.Magazine_Canvas);
            UIPanelManager.ShowUI(UiId.OutLine_Canvas);
            return;
        }
        UIPanelManager.ShowUI(UiId.Magazine_Canvas);
        UIPanelManager.ShowUI(UiId.Guidence_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }

    /// <summary>Seconds since the leaving stamp, in either direction and capped; null for a new player.</summary>
    private static int? SecondsAway()
    {
        string? stamp = PlayerManager._PlayerData.LeavingTime;
        if (stamp is null) return null;
        if (!TimeHelp.TryParseMoment(stamp, out DateTime leaving))
        {
            Log.Warning($"Leaving time '{Log.Escape(stamp)}' cannot be read; treated as absent.");
            return null;
        }
        return TimeHelp.DiffSecondByTwoDateTime(Device.Clock.Now, leaving, AwayCap);
    }

    private void OnFocusLost() => SaveDataFixedTime();

    // The leaving stamp goes first so it always reaches the file.
    private void OnQuitting()
    {
        outLineCanvas?.SaveOutLineTime();
        PlayerManager.SavePlayer();
    }

    internal static void ResetStatics() => instance = null;
}
