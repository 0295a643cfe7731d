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

        Main_Canvas main = uiRoot.FindChild(nameof(UiId.Main_Canvas))!.GetComponent<Main_Canvas>()!;
        BuildingEnger shopAlert = Alert<BuildingEnger>(main, street);
        WashEnger restroomAlert = Alert<WashEnger>(main, street);
        BenchEnger benchAlert = Alert<BenchEnger>(main, street);
        var taps = new SceneObject(nameof(WorldTapReader));
        taps.AddComponent(new WorldTapReader { AudioSource = taps.AddComponent<AudioSource>(), UnlockBadge = main.promotion, MainScreen = main });

        SceneObject management = uiRoot.FindChild(nameof(UiId.Management_Canvas))!;
        Management_Canvas registry = management.GetComponent<Management_Canvas>()!;
        registry.buildings = [.. street.Shops];
        registry.building_office = street.Office;
        registry.building_Door = street.Entrance;
        registry.meshes = [.. street.Growth.Grounds];
        registry.trees = [.. street.Growth.Trees];
        registry.decoration = [.. street.Growth.Decorations];
        registry.obj_flower = street.Growth.Flowers;
        BuildingCardsManager cards = new SceneObject(nameof(BuildingCardsManager), management)
            .AddComponent(new BuildingCardsManager { buildings = [.. street.Shops] });
        FacilityCardManager facilityCards = new SceneObject(nameof(FacilityCardManager), management)
            .AddComponent(new FacilityCardManager { facility = [.. street.Facilities], managementCanvas = registry });
        ManagementScreenLayout.Connect(uiRoot, cards, facilityCards);
        Goods_Canvas goods = uiRoot.FindChild(nameof(UiId.Goods_Canvas))!.GetComponent<Goods_Canvas>()!;

        street.CarFactory.TrafficParent = traffic.Transform;
        ParkingScreenLayout.Connect(uiRoot, street.ParkingLot, street.CarFactory);
        new SceneObject(nameof(StartupStreet)).AddComponent(new StartupStreet { ParkingLot = street.ParkingLot });

        new SceneObject(nameof(GameWiring)).AddComponent(new GameWiring
        {
            ManagementScreen = registry, GoodsScreen = goods, ParkingLot = street.ParkingLot, BuildingCardManager = cards,
            FacilityCardManager = facilityCards, Reports = management.FindChild("Frame/obj_report")!.GetComponent<Reports>(),
            ShopAngryAlert = shopAlert, RestroomAngryAlert = restroomAlert, BenchAngryAlert = benchAlert,
        });
        return service;
    }

    /// <summary>An alert button of the main screen's alert row, flying the street's camera.</summary>
    private static T Alert<T>(Main_Canvas main, StreetParts street) where T : EngerAlert
    {
        T alert = main.SceneObject.FindChild("obj_alertRow/" + typeof(T).Name)!.GetComponent<T>()!;
        alert.moveCamera = street.Camera.GetComponent<CameraRig>();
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

        Main_Canvas main = uiRoot.FindChild(nameof(UiId.Main_Canvas))!.GetComponent<Main_Canvas>()!;
        OfferPopup popup = uiRoot.FindChild(nameof(UiId.Bus_Canvas))!.GetComponent<OfferPopup>()!;
        SceneObject management = uiRoot.FindChild(nameof(UiId.Management_Canvas))!;
        OfferPopupLayout.BuildPopup(popup);
        popup.BusFactory = street.CarFactory;
        popup.VipManager = street.Street.FindChild("Special Cars/" + nameof(VipManager))!.GetComponent<VipManager>();
        popup.BuildingCards = management.FindChild(nameof(BuildingCardsManager))!.GetComponent<BuildingCardsManager>();
        popup.FacilityCards = management.FindChild(nameof(FacilityCardManager))!.GetComponent<FacilityCardManager>();
        popup.OfflineEarningsScreen = uiRoot.FindChild(nameof(UiId.OutLine_Canvas))!.GetComponent<OutLine_Canvas>();
        main.advertiseManager = new SceneObject(nameof(AdOfferScheduler)).AddComponent(new AdOfferScheduler
        {
            MainScreen = main,
            ManagementScreen = management.GetComponent<Management_Canvas>(),
        });
    }

    /// <summary>The game manager starts the game while it is created, so it comes after "UIRoot" and the services it calls.</summary>
    public static void BuildGameManager(SceneObject uiRoot, IncomeMeter meter)
    {
        var offline = uiRoot.FindChild(nameof(UiId.OutLine_Canvas))!.GetComponent<OutLine_Canvas>()!;
        OfflineEarningsScreenLayout.Build(offline, uiRoot);
        LevelUpScreenLayout.Build(uiRoot.FindChild(nameof(UiId.LevelUp_Canvas))!.GetComponent<LevelUp_Canvas>()!, uiRoot);
        TaskScreenLayout.Build(uiRoot.FindChild(nameof(UiId.Task_Canvas))!.GetComponent<Task_Canvas>()!, uiRoot);
        new SceneObject(nameof(GameManager)).AddComponent(new GameManager
        {
            IncomeMeter = meter,
            OfflineEarningsScreen = offline,
            DiagnosticsLine = DiagnosticsLine.Connect(uiRoot),
        });
    }
}
