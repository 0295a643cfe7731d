using System.Text;
using System.Text.Json;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Platform;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>
/// The real game started headless as a new player, with videos that fill and reward at once; run to just after
/// "Main" opened. Device time is a fixed clock the test moves by hand.
/// </summary>
internal sealed class RewardGame : IDisposable
{
    /// <summary>A video's reward runs 0.25 s after the network reports it; this is safely past that.</summary>
    public const double AfterVideo = 0.3;

    public RewardGame()
    {
        GameStatics.ResetAll();
        StandInStage.Headless = true;
        Engine.Audio = Sounds;
        Engine.Screen.Width = 720;
        Engine.Screen.Height = 1280;
        GameScenes.Register(Engine);
        Engine.Scenes.LoadScene(GameScenes.Loading);
        Host = new HeadlessHost(Engine);
        TutorialStart.Run(Host, 102, tutorialDone: true);
        Driver = new WidgetDriver(Engine.Find("UIRoot")!.GetComponent<Canvas>()!);
    }

    public Engine Engine { get; } = new();

    public RecordingAudioBackend Sounds { get; } = new();

    public HeadlessHost Host { get; }

    public WidgetDriver Driver { get; }

    public PlayerData Record => PlayerManager.Record;

    public FixedClock Clock => (FixedClock)Device.Clock;

    public RecordingUrlOpener Urls => (RecordingUrlOpener)Device.Urls;

    public ManagementScreen Registry => UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!;

    public StandInStage Stage => Engine.Find("UIRoot/" + AdStageLayout.Name)!.GetComponent<StandInStage>()!;

    public StandInScript Script => Stage.Script;

    public T Panel<T>(PanelId id) where T : UIPanel => UIPanelManager.GetPanel<T>(id)!;

    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Unlocks shops in order until this many are open.</summary>
    public void UnlockShops(int count)
    {
        while (Registry.GetUnlockedShopCount() < count) Registry.UnlockedShops.Add(Registry.Shops[Registry.GetUnlockedShopCount()]);
    }

    /// <summary>The events the first attribution service received, in order.</summary>
    public List<string> Events()
    {
        if (!Device.Files.Exists(EventLog.FileName)) return [];
        return Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("service").GetString() == "attribution-a")
            .Select(e => e.GetProperty("name").GetString()!)
            .ToList();
    }

    /// <summary>The names of the sound effects played so far, in order.</summary>
    public List<string> Played() => Sounds.Started.Where(s => !s.Loop).Select(s => s.Clip).ToList();

    public void Dispose() => GameStatics.ResetAll();
}
