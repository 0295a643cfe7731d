/*
 * Starts the game headless and compares the street that comes up with the plan it was built from.
 * Each test calls Start, which writes a save if one is wanted, loads the main scene and runs past
 * the tutorial; the test then finds objects by path and name, casts rays or feeds clicks. The plan
 * is shared and only read. Each test has its own engine, but the game's statics belong to the
 * process, so they are reset before and after every test.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>The street as the game builds it: a start with a saved record replays its shops into the street.</summary>
[Collection("Statics")]
public sealed class StreetViewTests : IDisposable
{
    private static readonly StreetPlan Plan = StreetPlan.Load();
    private readonly Engine engine = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so this clears what an earlier test, perhaps of
    /// another class, left in the statics.
    /// </summary>
    public StreetViewTests() => GameStatics.ResetAll();

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>Starts the game with a record that owns the first <paramref name="owned"/> shops (none saved: a new player).</summary>
    private ManagementScreen Start(int? owned)
    {
        // With null no save is written, and the game starts as for a new player. A save has to be
        // in place before the scene loads.
        if (owned is { } count)
        {
            SavedRecord.Write(record =>
            {
                // Owned shops get state 2, the next one 1 and the rest 0. With count 1, shop 0
                // gets 2, shop 1 gets 1 and shops 2 to 19 get 0; with count 20 no shop is left to
                // get 1.
                for (int i = 0; i < 20; i++) record.CurrentCity.ShopStates[i] = i < count ? 2 : i == count ? 1 : 0;
            });
        }
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Main);
        TutorialStart.Run(new HeadlessHost(engine), 5, tutorialDone: true, mainOpensAt: 1);
        return UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!;
    }

    /// <summary>
    /// The number is a position in Plan.Shops, whose lot name completes the path.
    /// </summary>
    private SceneObject Lot(int shop) => engine.Find("Street/Shops/" + Plan.Shops[shop].Lot.Name)!;

    [Fact]
    public void A_new_player_opens_the_first_shop_and_the_rest_stand_as_empty_lots()
    {
        ManagementScreen registry = Start(owned: null);
        Assert.Equal(1, registry.GetUnlockedShopCount());
        for (int i = 0; i < Plan.Shops.Length; i++)
        {
            SceneObject lot = Lot(i);
            bool open = i == 0;
            Assert.Equal(open, lot.FindChild("Shop")!.ActiveSelf);
            // The two children swap: a lot shows either its shop or its empty ground. Single also
            // fails if a lot has no such child or more than one.
            Assert.Equal(!open, lot.Children.Single(c => c.Name.StartsWith("Empty Lot", StringComparison.Ordinal)).ActiveSelf);
        }
        Shop shop = Lot(0).FindChild("Shop")!.GetComponent<Shop>()!;
        Assert.True(shop.IsUnlocked);
        Assert.Equal(1, shop.Models!.ShownStage);
        Assert.Equal("office_1", registry.Office!.Models!.ShownName);
    }

    [Fact]
    public void Twenty_owned_shops_open_in_order_and_grow_the_office_entrance_and_flowers()
    {
        ManagementScreen registry = Start(owned: 20);
        Assert.Equal(20, registry.GetUnlockedShopCount());
        Assert.Equal(Enumerable.Range(0, 20), registry.UnlockedShops.Select(b => b.Index));
        // Looks at the whole chain of parents, so a shop that is switched on under a hidden lot
        // fails.
        Assert.All(Enumerable.Range(0, 20), i => Assert.True(Lot(i).FindChild("Shop")!.ActiveInHierarchy));
        Assert.Equal("office_3", registry.Office!.Models!.ShownName);
        Assert.Equal("door_3_d", registry.Entrance!.Models!.ShownName);
        Assert.True(registry.Flowers!.ActiveSelf);
    }

    [Fact]
    public void Every_volume_of_the_street_relays_to_a_receiver_and_every_hub_is_there()
    {
        Start(owned: 20);
        SceneObject street = engine.Find("Street")!;
        List<HubTriggerRelay> relays = street.GetComponentsInChildren<HubTriggerRelay>(includeInactive: true);
        // Every shop's and facility's detection volume, the two walker hubs, the two forks, the road's end and the car-park entrance.
        Assert.Equal(Plan.Shops.Length + Plan.Facilities.Length + 5 + Plan.RoadEnd.Volumes.Length, relays.Count);
        // A relay's receiver is asked through its object, so the component that handles the
        // trigger may be any one on that object.
        Assert.All(relays, r => Assert.NotNull(r.Receiver!.SceneObject.GetComponent<IHubTriggerReceiver>()));
        Assert.Single(street.GetComponentsInChildren<ShoppingStartHub>());
        Assert.Single(street.GetComponentsInChildren<ShoppingEndHub>());
        Assert.Equal(Plan.WayObstacles.Length, street.GetComponentsInChildren<FootpathObstacle>().Count);
        // The order counts: the car fork has to come before the walker fork, each with the tag it
        // serves.
        Assert.Equal(
            [(Plan.CarFork.Name, PersonTags.Car), (Plan.WalkerFork.Name, PersonTags.PersonShopping)],
            street.GetComponentsInChildren<ForkHub>().Select(f => (f.Name, f.ServedTag)));
        Assert.Same(engine.Find("Street/Hubs/ShoppingStartHub")!.Transform, StreetService.Instance!.ShoppingStart);
    }

    public static TheoryData<Func<StreetPlan, Vector3>, string, string> TapTargets() => new()
    {
        { p => p.Office.TapVolume.Center, "office", SceneObject.Untagged },
        { p => p.CarPark.Billboard.TapVolume.Center, "Billboard", SceneObject.Untagged },
        { p => p.Shops[0].Lot.TapVolume.Center, "Tap", StreetView.BuildingTag },
    };

    [Theory]
    [MemberData(nameof(TapTargets))]
    public void A_ray_through_a_building_hits_its_tap_volume_by_name_and_tag(Func<StreetPlan, Vector3> at, string name, string tag)
    {
        Start(owned: null);
        Camera camera = engine.MainCamera!;
        Vector3 target = at(Plan);
        // PositionFor is given the ground point below the target, and the target's height is then
        // added to the camera. The camera so keeps the same offset from the target as it would
        // have from that ground point.
        camera.Transform.Position = Plan.Camera.PositionFor(target with { Y = 0f }) + new Vector3(0f, target.Y, 0f);
        engine.Tick(0.02);

        Vector3 screen = camera.WorldToScreenPoint(target);
        // The ray goes back through the target's own screen point, so anything that stands nearer
        // to the camera is hit instead and fails the name check.
        Assert.True(Physics.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out RaycastHit hit));
        Assert.Equal(name, hit.SceneObject!.Name);
        Assert.Equal(tag, hit.SceneObject.Tag);
    }

    [Fact]
    public void A_new_player_clicks_the_first_shop_and_the_office_on_the_first_view()
    {
        Start(owned: null);
        Camera camera = engine.MainCamera!;
        var host = new HeadlessHost(engine);
        // Presses in one frame and releases in the next at the same screen point, so the pointer
        // does not move between them. The point is worked out anew for each click from where the
        // camera then stands.
        void Click(Vector3 world)
        {
            Vector3 s = camera.WorldToScreenPoint(world);
            engine.Input.Feed(true, new Vector2(s.X, s.Y), 0f, true);
            host.RunFrames(1);
            engine.Input.Feed(false, new Vector2(s.X, s.Y), 0f, true);
            host.RunFrames(1);
        }

        Click(Plan.Shops[0].Lot.TapVolume.Center);
        Assert.True(UIPanelManager.IsShowing(PanelId.GoodsScreen));
        Assert.Equal(0, WorldTapReader.TappedShop);
        // The first click left the goods panel open. It is closed and the main screen shown again,
        // so that the office click starts from the same state.
        UIPanelManager.Hide(PanelId.GoodsScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        Click(Plan.Office.TapVolume.Center);
        Assert.True(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    [Fact]
    public void An_open_shop_shows_its_capacity_bar_over_it_and_a_locked_one_shows_none()
    {
        Start(owned: null);
        // The widgets do not hang under the lots but in the interface's own tree, where the lot's
        // name plus " Hud" finds them.
        SceneObject hud = engine.Find("UIRoot/" + PanelLayout.WorldHud)!;
        SceneObject open = hud.FindChild(Plan.Shops[0].Lot.Name + " Hud")!;
        SceneObject locked = hud.FindChild(Plan.Shops[1].Lot.Name + " Hud")!;
        Assert.True(open.ActiveSelf);
        Assert.False(locked.ActiveSelf);
        Assert.Equal("0/1", open.FindChild("Count")!.GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void The_widgets_of_a_shop_hang_above_the_roof_of_its_model(int owned)
    {
        Start(owned);
        // Checks the first and the last owned shop: with 20 these are shops 0 and 19, with 1 it is
        // shop 0 twice.
        foreach (int i in new[] { 0, owned - 1 })
        {
            SceneObject shop = Lot(i).FindChild("Shop")!;
            Shop building = shop.GetComponent<Shop>()!;
            // The roof is the highest top edge among the parts of the shown model. A part at
            // height 0 with offset 3 and size 6 reaches 3 + 6 / 2 = 6.
            float roof = building.Models!.Shown!.GetComponentsInChildren<ShapeRenderer>().Max(p => p.Transform.Position.Y + p.Offset.Y + p.Size.Y / 2f);
            Assert.True(shop.FindChild("Hud Anchor")!.Transform.Position.Y > roof, $"the widgets of shop {i} sit on its roof at {roof}");
        }
    }
}
