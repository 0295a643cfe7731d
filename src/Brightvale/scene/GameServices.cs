using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>The service objects of "Main", created in the order the start relies on.</summary>
public static class GameServices
{
    /// <summary>The task service and the services that register themselves; they exist before the game starts.</summary>
    public static IncomeMeter BuildEarly()
    {
        new SceneObject(nameof(TaskService)).AddComponent(new TaskService { Definitions = TaskList.Create() });
        var audio = new SceneObject(nameof(AudioService));
        audio.SetActive(false);
        AudioSource music = audio.AddComponent<AudioSource>();
        music.Volume = 0.5f;
        AudioSource effects = audio.AddComponent<AudioSource>();
        audio.AddComponent(new AudioService { MusicSource = music, EffectSource = effects });
        audio.SetActive(true);
        return new SceneObject(nameof(IncomeMeter)).AddComponent<IncomeMeter>();
    }

    /// <summary>
    /// The pool, the scene service (returned), the tap reader, the registry of unlocked shops on the management screen, the
    /// building card list that replays the owned shops, the start-up parking, and the wiring object that connects them
    /// before the first frame.
    /// </summary>
    public static StreetService BuildWorldServices(StreetParts street, SceneObject uiRoot)
    {
        new SceneObject(nameof(PoolService)).AddComponent<PoolService>();
        var people = new SceneObject("People");
        var traffic = new SceneObject("Traffic");
        StreetService service = new SceneObject(nameof(StreetService)).AddComponent(new StreetService
        {
            MainCamera = street.Camera,
            CustomerParent = people.Transform,
            TrafficParent = traffic.Transform,
            ShoppingStart = street.ShoppingStart,
            RoadEnd = street.RoadEnd,
        });

        MainScreen main = uiRoot.FindChild(nameof(PanelId.MainScreen))!.GetComponent<MainScreen>()!;
        ShopAngryAlert shopAlert = Alert<ShopAngryAlert>(main, street);
        RestroomAngryAlert restroomAlert = Alert<RestroomAngryAlert>(main, street);
        BenchAngryAlert benchAlert = Alert<BenchAngryAlert>(main, street);
        var taps = new SceneObject(nameof(WorldTapReader));
        taps.AddComponent(new WorldTapReader { AudioSource = taps.AddComponent<AudioSource>(), UnlockBadge = main.UnlockBadge, MainScreen = main });

        SceneObject management = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!;
        ManagementScreen registry = management.GetComponent<ManagementScreen>()!;
        registry.Shops = [.. street.Shops];
        registry.Office = street.Office;
        registry.Entrance = street.Entrance;
        registry.Grounds = [.. street.Growth.Grounds];
        registry.Trees = [.. street.Growth.Trees];
        registry.Decorations = [.. street.Growth.Decorations];
        registry.Flowers = street.Growth.Flowers;
        BuildingCardManager cards = new SceneObject(nameof(BuildingCardManager), management)
            .AddComponent(new BuildingCardManager { Shops = [.. street.Shops] });
        FacilityCardManager facilityCards = new SceneObject(nameof(FacilityCardManager), management)
            .AddComponent(new FacilityCardManager { Facilities = [.. street.Facilities], ManagementScreen = registry });
        ManagementScreenLayout.Connect(uiRoot, cards, facilityCards);
        GoodsScreen goods = uiRoot.FindChild(nameof(PanelId.GoodsScreen))!.GetComponent<GoodsScreen>()!;

        street.CarFactory.TrafficParent = traffic.Transform;
        ParkingScreenLayout.Connect(uiRoot, street.ParkingLot, street.CarFactory);
        new SceneObject(nameof(StartupStreet)).AddComponent(new StartupStreet { ParkingLot = street.ParkingLot });

        new SceneObject(nameof(GameWiring)).AddComponent(new GameWiring
        {
            ManagementScreen = registry, GoodsScreen = goods, ParkingLot = street.ParkingLot, BuildingCardManager = cards,
            FacilityCardManager = facilityCards, Reports = management.FindChild("Frame/" + nameof(ManagementScreen.ReportPageGroup))!.GetComponent<ReportsPage>(),
            ShopAngryAlert = shopAlert, RestroomAngryAlert = restroomAlert, BenchAngryAlert = benchAlert,
        });
        return service;
    }

    /// <summary>An alert button of the main screen's alert row, flying the street's camera.</summary>
    private static T Alert<T>(MainScreen main, StreetParts street) where T : AngryLeaveAlert
    {
        T alert = main.SceneObject.FindChild(MainScreenLayout.AlertRow + "/" + typeof(T).Name)!.GetComponent<T>()!;
        alert.CameraRig = street.Camera.GetComponent<CameraRig>();
        return alert;
    }

    /// <summary>
    /// The ad service and the native-ad loader over the stand-in networks, which play on the stage under "UIRoot"; the
    /// offer scheduler with the main screen's offer buttons and the offer popup, whose rewards go to the card lists and
    /// which holds a native-ad panel.
    /// </summary>
    public static void BuildAds(SceneObject uiRoot, StreetParts street)
    {
        StandInStage stage = uiRoot.FindChild(AdStageLayout.Name)!.GetComponent<StandInStage>()!;
        stage.Script.Default = StandInOutcomeSetting.Read(GameSettings.Current.StandInOutcome);
        var mobileAds = new StandInMobileAds(stage);
        new SceneObject(nameof(AdManager)).AddComponent(new AdManager
        {
            MobileAds = mobileAds,
            Mediation = new StandInMediation(stage),
            AttributionA = new StandInAttributionA(),
            AttributionB = new StandInAttributionB(),
        });
        new SceneObject(nameof(NativeAdManager)).AddComponent(new NativeAdManager { MobileAds = mobileAds });

        MainScreen main = uiRoot.FindChild(nameof(PanelId.MainScreen))!.GetComponent<MainScreen>()!;
        OfferPopup popup = uiRoot.FindChild(nameof(PanelId.OfferPopup))!.GetComponent<OfferPopup>()!;
        SceneObject management = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!;
        OfferPopupLayout.BuildPopup(popup);
        popup.BusFactory = street.CarFactory;
        popup.VipManager = street.Street.FindChild("Special Cars/" + nameof(VipManager))!.GetComponent<VipManager>();
        popup.BuildingCards = management.FindChild(nameof(BuildingCardManager))!.GetComponent<BuildingCardManager>();
        popup.FacilityCards = management.FindChild(nameof(FacilityCardManager))!.GetComponent<FacilityCardManager>();
        popup.OfflineEarningsScreen = uiRoot.FindChild(nameof(PanelId.OfflineEarningsScreen))!.GetComponent<OfflineEarningsScreen>();
        main.AdOfferScheduler = new SceneObject(nameof(AdOfferScheduler)).AddComponent(new AdOfferScheduler
        {
            MainScreen = main,
            ManagementScreen = management.GetComponent<ManagementScreen>(),
        });
    }

    /// <summary>The game manager starts the game while it is created, so it comes after "UIRoot" and the services it calls.</summary>
    public static void BuildGameManager(SceneObject uiRoot, IncomeMeter meter)
    {
        var offline = uiRoot.FindChild(nameof(PanelId.OfflineEarningsScreen))!.GetComponent<OfflineEarningsScreen>()!;
        OfflineEarningsScreenLayout.Build(offline, uiRoot);
        LevelUpScreenLayout.Build(uiRoot.FindChild(nameof(PanelId.LevelUpScreen))!.GetComponent<LevelUpScreen>()!, uiRoot);
        TaskScreenLayout.Build(uiRoot.FindChild(nameof(PanelId.TaskScreen))!.GetComponent<TaskScreen>()!, uiRoot);
        new SceneObject(nameof(GameManager)).AddComponent(new GameManager
        {
            IncomeMeter = meter,
            OfflineEarningsScreen = offline,
            DiagnosticsLine = DiagnosticsLine.Connect(uiRoot),
        });
    }
}
