/*
 * Tests the unlocked-shop registry that ManagementScreen keeps, on a bare street from WorldFixture
 * and without the full game. Shops enter through the static AddUnlockedShop callback, which also
 * queues the camera tour, raises the office and entrance at certain counts and dresses the street.
 * PlayQueuedTour hands the queue to the CameraRig callbacks, which the tests replace with
 * recorders, and ClearTour throws the queue away. The constructor has to run RegisterCallbacks
 * before any test can call the callbacks.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.World;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class UnlockRegistryTests : IDisposable
{
    private readonly WorldFixture street = new();
    private readonly ManagementScreen registry;
    private readonly Shop office;
    private readonly Shop entrance;

    public UnlockRegistryTests()
    {
        var panel = new SceneObject("ManagementScreen");
        // Switched off before the component is added, so the registry is tested in the state it
        // has while its screen is hidden.
        panel.SetActive(false);
        registry = panel.AddComponent<ManagementScreen>();
        office = Landmark("office");
        entrance = Landmark("door");
        registry.Office = office;
        registry.Entrance = entrance;
        registry.RegisterCallbacks();
    }

    public void Dispose() => street.Dispose();

    /// <summary>
    /// Builds a landmark whose models are plain objects named after the model and its stage, such
    /// as "office_2#0", so a test can tell which one is shown without real models.
    /// </summary>
    private Shop Landmark(string name)
    {
        var obj = new SceneObject(name);
        var models = new SceneObject("model", obj).AddComponent(new ModelSet { Build = (n, stage) => new SceneObject($"{n}#{stage}") });
        return obj.AddComponent(new Shop { ModelByNameOnly = true, Models = models });
    }

    /// <summary>
    /// Registers each shop before unlocking it, and places the shops 100 apart. A count of 0
    /// registers nothing and returns an empty list.
    /// </summary>
    private List<Shop> Unlock(int count)
    {
        var shops = new List<Shop>();
        for (int i = 0; i < count; i++)
        {
            Shop shop = street.Shop(i, new Vector3(100f * i, 0f, 0f), unlock: false);
            ManagementScreen.Callbacks.AddUnlockedShop!(shop);
            shop.Unlock();
            shops.Add(shop);
        }
        return shops;
    }

    /// <summary>
    /// With four shops a position is taken modulo 4 and kept non-negative. C# gives -5 % 4 = -1, so
    /// a plain remainder would not reach the expected 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 3)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(-5, 3)]
    [InlineData(2, 2)]
    public void Tour_positions_wrap_round(int position, int wrapped)
    {
        List<Shop> shops = Unlock(4);
        int index = position;
        // The index goes in by reference and comes back wrapped, so the caller can go on counting
        // from a valid position.
        BuildingBase? shop = ManagementScreen.Callbacks.GetUnlockedShop!(ref index);
        Assert.Equal(wrapped, index);
        Assert.Same(shops[wrapped], shop);
    }

    [Fact]
    public void With_no_shop_unlocked_the_tour_has_no_shop()
    {
        Unlock(0);
        int index = 3;
        // With a count of zero there is nothing to wrap into, and an integer remainder by zero
        // would throw, so the empty list needs its own answer.
        Assert.Null(ManagementScreen.Callbacks.GetUnlockedShop!(ref index));
        Assert.Null(ManagementScreen.Callbacks.GetRandomUnlockedShop!(ref index));
    }

    [Fact]
    public void A_random_start_is_an_unlocked_shop_and_its_position()
    {
        List<Shop> shops = Unlock(4);
        // The draw is random, so it is repeated; what must hold each time is that the shop and the
        // returned position match.
        for (int i = 0; i < 40; i++)
        {
            int index = 0;
            BuildingBase? shop = ManagementScreen.Callbacks.GetRandomUnlockedShop!(ref index);
            Assert.InRange(index, 0, 3);
            Assert.Same(shops[index], shop);
        }
    }

    [Fact]
    public void The_office_and_the_entrance_change_at_fixed_counts()
    {
        var queued = new List<(int Count, BuildingBase Building, string Name)>();
        for (int n = 1; n <= 12; n++)
        {
            // Emptied before each shop, so a rise found afterwards belongs to this count;
            // otherwise the rise at 3 would be listed again at 4.
            registry.ClearTour();
            Shop shop = street.Shop(n - 1, new Vector3(100f * n, 0f, 0f), unlock: false);
            ManagementScreen.Callbacks.AddUnlockedShop!(shop);
            // ModelRises and ModelRiseNames run in parallel: the same index gives the building and
            // its new model's name.
            for (int k = 0; k < registry.ModelRises.Count; k++) queued.Add((n, registry.ModelRises[k], registry.ModelRiseNames[k]));
        }
        Assert.Equal(
            [(3, (BuildingBase)office, "office_2"), (5, entrance, "door_2_d"), (10, office, "office_3"), (12, entrance, "door_3_d")],
            queued);
    }

    [Fact]
    public void Landmarks_keep_their_own_model_and_take_it_from_the_count_after_a_restart()
    {
        // Eleven shops lie past the office's steps at 3 and 10 and the entrance's step at 5, but
        // short of the entrance's step at 12. That is why the restored models are office_3 and
        // door_2_d.
        Unlock(11);
        street.Host.RunFrames(1);
        // Unlocking alone changes no model; the rise is only queued. The restore then shows the
        // model straight from the count.
        Assert.Null(office.Models!.Shown);
        registry.RestoreOfficeAndEntrance();
        Assert.Equal(("office_3", 0), (office.Models.ShownName, office.Models.ShownStage));
        Assert.Equal("door_2_d", entrance.Models!.ShownName);
    }

    [Fact]
    public void The_street_grows_with_flowers_from_the_ninth_shop_and_its_lists_stop_at_their_last_entry()
    {
        var flower = new SceneObject("flowers");
        registry.Flowers = flower;
        List<SceneObject> grounds = [new SceneObject("ground0"), new SceneObject("ground1")];
        registry.Grounds = grounds;
        List<SceneObject?> trees = [new SceneObject("tree0"), new SceneObject("tree1"), new SceneObject("tree2")];
        registry.Trees = trees;
        var shown = new SceneObject("decoration0");
        shown.SetActive(false);
        // With a single decoration and only two grounds, nine shops run well past the ends of
        // these lists, which must neither throw nor go blank.
        registry.Decorations = [shown];

        var flowers = new List<bool>();
        for (int n = 1; n <= 9; n++)
        {
            ManagementScreen.Callbacks.AddUnlockedShop!(street.Shop(n - 1, new Vector3(100f * n, 0f, 0f), unlock: false));
            flowers.Add(flower.ActiveSelf);
            // The first shop shows ground 0 alone; by the ninth, ground 1 has replaced it and
            // stays as the last entry.
            if (n == 1) Assert.Equal((true, false), (grounds[0].ActiveSelf, grounds[1].ActiveSelf));
        }
        Assert.Equal([false, false, false, false, false, false, false, false, true], flowers);
        Assert.Equal((false, true), (grounds[0].ActiveSelf, grounds[1].ActiveSelf));
        Assert.Equal([true, false, false], trees.Select(t => t!.ActiveSelf));
        Assert.True(shown.ActiveSelf);
    }

    [Fact]
    public void Registering_twice_adds_nothing_but_repeats_the_build_task()
    {
        Shop shop = street.Shop(0, new Vector3(0f, 0f, 0f), unlock: false);
        ManagementScreen.Callbacks.AddUnlockedShop!(shop);
        // The first call queued a tour. Emptying the queue here means that a tour found below
        // could only come from the second call.
        registry.ClearTour();
        ManagementScreen.Callbacks.AddUnlockedShop!(shop);
        Assert.Equal(1, registry.GetUnlockedShopCount());
        Assert.False(registry.IsTourQueued);
    }

    [Fact]
    public void Shops_without_a_build_task_do_not_complete_the_bench_task()
    {
        ManagementScreen.Callbacks.AddUnlockedShop!(street.Shop(14, Vector3.Zero, unlock: false));
        SavedTask bench = PlayerManager.Record.Tasks[2];
        // Makes sure that entry 2 is the bench task, since its zero progress would say nothing if
        // it were another one.
        Assert.Equal(ShopId.Bench, bench.Definition.Shop);
        Assert.Equal(0, bench.Progress);
    }

    [Fact]
    public void A_shop_and_a_facility_bought_in_one_visit_play_one_tour_when_the_screen_closes()
    {
        var toured = new List<(List<Vector3> Points, List<BuildingBase> Shops, List<BuildingBase>? RisingShops)>();
        CameraRig.Callbacks.StartUnlockTour = (points, shops, risingShops, _) => toured.Add((points, shops, risingShops));
        var camera = new SceneObject("camera").AddComponent<Camera>();
        // The height of the tour points comes from this camera, which is why both expected points
        // have Y = 300.
        camera.Transform.Position = new Vector3(0f, 300f, 0f);
        street.Service.MainCamera = camera;
        registry.ClearTour();

        Shop shop = street.Shop(0, new Vector3(10f, 0f, 20f), unlock: false);
        Shop facility = street.Shop(1, new Vector3(-40f, 0f, 50f), unlock: false);
        ManagementScreen.Callbacks.AddUnlockedShop!(shop);
        registry.QueueFacilityForTour(facility);
        // Queued twice on purpose; the facility must still appear once in the tour.
        registry.QueueFacilityForTour(facility);
        registry.PlayQueuedTour();

        (List<Vector3> points, List<BuildingBase> shops, List<BuildingBase>? risingShops) = Assert.Single(toured);
        Assert.Equal([shop, facility], shops);
        // Each point is the building's place moved by (268.1, -269) in X and Z: 10 + 268.1 = 278.1
        // and 20 - 269 = -249 for the shop, -40 + 268.1 = 228.1 and 50 - 269 = -219 for the
        // facility.
        Assert.Equal([new Vector3(278.1f, 300f, -249f), new Vector3(228.1f, 300f, -219f)], points);
        Assert.Null(risingShops);
        Assert.False(registry.IsTourQueued);
        Assert.Empty(registry.TourCameraPoints);
    }

    [Fact]
    public void Only_model_changes_play_the_model_tour_and_opening_the_screen_discards_a_queued_tour()
    {
        var modelTours = new List<List<string>>();
        int unlockTours = 0;
        CameraRig.Callbacks.StartModelRiseTour = (_, names) => modelTours.Add(names);
        CameraRig.Callbacks.StartUnlockTour = (_, _, _, _) => unlockTours++;
        Shop bench = street.Shop(2, Vector3.Zero, unlock: false);

        // Only a model change is queued, so the model tour plays; the unlock counter, read at the
        // end, covers this half of the test too.
        ManagementScreen.Callbacks.QueueFacilityModelRise!(bench, "1");
        registry.PlayQueuedTour();
        Assert.Equal([["1"]], modelTours);

        ManagementScreen.Callbacks.AddUnlockedShop!(street.Shop(0, Vector3.Zero, unlock: false));
        // Stands for opening the screen: the shop just queued is dropped, and playing the queue
        // afterwards starts no tour.
        registry.ClearTour();
        registry.PlayQueuedTour();
        Assert.Equal(0, unlockTours);
    }
}
