using System.Text;
using System.Text.Json;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Tests.Ads;

/// <summary>
/// The ad service over the stand-in networks on a bare "UIRoot" with the ad stage, a new player, in-memory device
/// services, and the fixed-step headless clock. Nothing starts until <see cref="Start"/>, so a test scripts first.
/// </summary>
internal sealed class AdFixture : IDisposable
{
    public AdFixture(int seed = 5, IRandomSource? random = null)
    {
        GameStatics.ResetAll();
        Engine = new Engine(seed);
        if (random is not null) Engine.Random = random;
        Host = new HeadlessHost(Engine);
        Tasks = new SceneObject(nameof(TaskService)).AddComponent(new TaskService { Definitions = TaskList.Create() });
        PlayerManager.Record = PlayerManager.CreateNewPlayer();
        var root = new SceneObject("UIRoot");
        Canvas = root.AddComponent<Canvas>();
        Engine.Screen.Width = 720;
        Engine.Screen.Height = 1280;
        Stage = AdStageLayout.Build(root);
        Canvas.DrawOrder = [Stage.SceneObject];
        Driver = new WidgetDriver(Canvas);
        MobileAds = new StandInMobileAds(Stage);
        AttributionB = new StandInAttributionB();
    }

    public Engine Engine { get; }

    public TaskService Tasks { get; }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public StandInStage Stage { get; }

    public StandInScript Script => Stage.Script;

    public WidgetDriver Driver { get; }

    public StandInMobileAds MobileAds { get; }

    public StandInAttributionB AttributionB { get; }

    public AdManager Ads { get; private set; } = null!;

    public double Now => Engine.Clock.Time;

    /// <summary>Creates the ad service; its start-up runs in the next frame, which this runs unless told not to.</summary>
    public AdManager Start(IMobileAdsNetwork? mobileAds = null, bool runFrame = true)
    {
        Ads = new SceneObject(nameof(AdManager)).AddComponent(new AdManager
        {
            MobileAds = mobileAds ?? MobileAds,
            Mediation = new StandInMediation(Stage),
            AttributionA = new StandInAttributionA(),
            AttributionB = AttributionB,
        });
        if (runFrame) Host.RunFrames(1);
        return Ads;
    }

    /// <summary>Runs whole frames for at least this many seconds.</summary>
    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Every line of the event log, in order.</summary>
    public List<LoggedEvent> Events()
    {
        if (!Device.Files.Exists(EventLog.FileName)) return [];
        return Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<LoggedEvent>(line)!)
            .ToList();
    }

    /// <summary>The game times of the requests of one slot.</summary>
    public List<double> RequestTimes(StandInSlot slot) =>
        Script.Requests.Where(r => r.Slot == slot).Select(r => r.GameTime).ToList();

    public void Dispose() => GameStatics.ResetAll();
}

internal sealed record LoggedEvent(string time, string service, string name, Dictionary<string, string>? values);
