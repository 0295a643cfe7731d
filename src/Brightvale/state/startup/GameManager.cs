using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.State;

/// <summary>Starts the game while it is created, saves on a timer, at focus loss and at the end.</summary>
public sealed class GameManager : Behaviour
{
    private const int AwayCap = 7200;
    private const int OfflineFrom = 60;

    public static GameManager? Instance { get; private set; }

    public IncomeMeter? IncomeMeter { get; set; }

    public OfflineEarningsScreen? OfflineEarningsScreen { get; set; }

    public Action<string>? DiagnosticsLine { get; set; }

    public static void ShowDiagnostics(string text) => Instance?.DiagnosticsLine?.Invoke(text);

    protected override void Awake()
    {
        Instance = this;
        Engine.Clock.TargetFrameRate = 60;
        Device.Events.FocusLost += OnFocusLost;
        Device.Events.Quitting += OnQuitting;
        StartGame();
    }

    public void StartGame()
    {
        PlayerManager.LoadPlayer();
        UIPanelManager.Init();
        InvokeRepeating(Autosave, 10f, 20f);
        UIPanelManager.InitLastRegistered();
        ShowFirstPanels();
    }

    /// <summary>One autosave step: close the income sample, stamp the leaving time, write the record.</summary>
    public void Autosave()
    {
        IncomeMeter?.UpdatePerMinute();
        OfflineEarningsScreen?.SaveLeavingTime();
        PlayerManager.SavePlayer();
    }

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        CancelInvoke();
        Device.Events.FocusLost -= OnFocusLost;
        Device.Events.Quitting -= OnQuitting;
        PlayerManager.SavePlayer();
        if (Instance == this) Instance = null;
    }

    private static void ShowFirstPanels()
    {
        if (SecondsAway() is >= OfflineFrom)
        {
            UIPanelManager.Show(PanelId.ContestScreen);
            UIPanelManager.Show(PanelId.OfflineEarningsScreen);
            return;
        }
        UIPanelManager.Show(PanelId.ContestScreen);
        UIPanelManager.Show(PanelId.Tutorial);
        UIPanelManager.Show(PanelId.MainScreen);
    }

    /// <summary>Seconds since the leaving stamp, in either direction and capped; null for a new player.</summary>
    private static int? SecondsAway()
    {
        string? stamp = PlayerManager.Record.LeavingTime;
        if (stamp is null) return null;
        if (!TimeHelper.TryParseMoment(stamp, out DateTime leaving))
        {
            Log.Warning($"Leaving time '{Log.Escape(stamp)}' cannot be read; treated as absent.");
            return null;
        }
        return TimeHelper.SecondsBetween(Device.Clock.Now, leaving, AwayCap);
    }

    private void OnFocusLost() => Autosave();

    // The leaving stamp goes first so it always reaches the file.
    private void OnQuitting()
    {
        OfflineEarningsScreen?.SaveLeavingTime();
        PlayerManager.SavePlayer();
    }

    internal static void ResetStatics() => Instance = null;
}
