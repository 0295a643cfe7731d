/*
 * Feeds pointer states to the engine frame by frame and checks what the tap reader makes of them:
 * which panel opens, which shop or facility is noted, which clip plays or what gold is paid. Input
 * goes in through Frame or Tap, the engine's tick lets the reader judge the gesture and shoot its
 * ray through the camera, and the boxes a test has placed decide what is hit. Panels, switches and
 * tapped targets are static, so they are reset before and after each test case.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>
/// The tap reader over a small street seen from the front: a camera on −z looking along +z, size 100, over boxes
/// standing at z = 0; the real panels under "UIRoot", the main screen shown.
/// </summary>
[Collection("Statics")]
public sealed class WorldTapReaderTests : IDisposable
{
    private readonly Engine engine;
    private readonly Camera camera;
    private readonly RecordingAudioBackend sounds;
    private readonly WorldTapReader reader;

    /// <summary>
    /// The order matters: the statics are reset before the engine is made, and the panels are built
    /// before the reader, which takes its main screen from UIPanelManager. The closing tick gives
    /// the new components one frame before any test input arrives.
    /// </summary>
    public WorldTapReaderTests()
    {
        GameStatics.ResetAll();
        engine = new Engine();
        sounds = ScreensAndSounds.Build(engine);
        var eye = new SceneObject("Main Camera");
        eye.Transform.Position = new Vector3(0f, 0f, -100f);
        camera = eye.AddComponent(new Camera { Size = 100f });
        new SceneObject(nameof(StreetService)).AddComponent(new StreetService { MainCamera = camera });
        var taps = new SceneObject(nameof(WorldTapReader));
        reader = taps.AddComponent(new WorldTapReader
        {
            AudioSource = taps.AddComponent<AudioSource>(),
            MainScreen = UIPanelManager.GetPanel<MainScreen>(PanelId.MainScreen),
        });
        engine.Tick(0.02);
    }

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>
    /// With boxes 20 wide these span x from -50 to -30 and from 30 to 50, so both can stand in one
    /// test and a tap at the origin falls between them.
    /// </summary>
    private static readonly Vector3 Office = new(-40f, 0f, 0f), Shop = new(40f, 0f, 0f);

    /// <summary>A box of 20 units standing at a point, named and tagged, under an optional parent.</summary>
    private static SceneObject Box(string name, string tag, Vector3 at, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent) { Tag = tag };
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider { Size = new Vector3(20f, 20f, 20f) });
        return obj;
    }

    /// <summary>
    /// The collider is a child and the Shop component sits on its parent, so the index has to be
    /// found by going up from the hit object.
    /// </summary>
    private SceneObject ShopBox(int index)
    {
        var shop = new SceneObject("Shop");
        shop.AddComponent(new Shop { Index = index });
        return Box("Tap", WorldTapReader.BuildingTag, Shop, shop);
    }

    private Vector2 ScreenOf(Vector3 world)
    {
        Vector3 s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The input is fed before the tick, so the state takes effect in that same frame of 0.02 s.
    /// </summary>
    private void Frame(bool down, Vector2 at, bool focused = true)
    {
        engine.Input.Feed(down, at, 0f, focused);
        engine.Tick(0.02);
    }

    private void Tap(Vector3 world)
    {
        Frame(true, ScreenOf(world));
        Frame(false, ScreenOf(world));
    }

    /// <summary>
    /// The result follows the order of the PanelId values, not the order of opening. It holds all
    /// shown panels, so comparing it with a single one also proves that no other is open.
    /// </summary>
    private static PanelId[] Shown() => [.. Enum.GetValues<PanelId>().Where(UIPanelManager.IsShowing)];

    /// <summary>
    /// A row gives the pixels moved, the seconds held, the time scale and whether the tap counts.
    /// The values sit close to the limits: 20 px passes and 21 does not, 1.5 s passes and 1.6 does
    /// not. In the last row 10 s pass at time scale 0, so the hold is measured in game time.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Gestures() => new()
    {
        { "a still press", 0f, 0.1f, 1f, true },
        { "a press that moves 20 px", 20f, 0.1f, 1f, true },
        { "a press that moves 21 px", 21f, 0.1f, 1f, false },
        { "a press of 1.5 s", 0f, 1.5f, 1f, true },
        { "a press of 1.6 s", 0f, 1.6f, 1f, false },
        { "a press of 10 s while game time stands still", 0f, 10f, 0f, true },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_short_still_press_on_the_office_opens_the_management_screen(string why, float move, float seconds, float timeScale, bool opens)
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        Vector2 at = ScreenOf(Office);
        Time.TimeScale = timeScale;

        Frame(true, at);
        // 0.1 s gives 5 frames with the pointer down, the first of them already sent above. For a
        // move of 20 px the loop then feeds 5, 10, 15 and 20, so the press reaches its end point
        // before it lifts there. Rounding keeps a quotient just under a whole number from losing a
        // frame.
        int frames = (int)Math.Round(seconds / 0.02);
        for (int i = 1; i < frames; i++) Frame(true, at + new Vector2(move * i / (frames - 1f), 0f));
        Frame(false, at + new Vector2(move, 0f));

        Assert.True(opens == UIPanelManager.IsShowing(PanelId.ManagementScreen), why);
    }

    /// <summary>
    /// The first press ends where it began but was 21 px away in between, so the greatest distance
    /// counts, not the last. The second moves 30 px only in the frame of the lift, so that frame's
    /// position has to be measured as well.
    /// </summary>
    [Fact]
    public void A_press_that_goes_back_to_where_it_began_or_lifts_far_away_in_one_frame_taps_nothing()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        Vector2 at = ScreenOf(Office);
        Frame(true, at);
        Frame(true, at + new Vector2(0f, 21f));
        Frame(true, at);
        Frame(false, at);
        Frame(true, at - new Vector2(30f, 0f));
        Frame(false, at);

        Assert.False(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    /// <summary>
    /// A row pairs a way to cover the street with the way to uncover it. Opening the goods screen
    /// takes the main screen away, so uncovering has to show that one again.
    /// </summary>
    public static TheoryData<string, Action, Action> Covers() => new()
    {
        { "taps switched off", () => WorldTapReader.TapSwitch!(false), () => WorldTapReader.TapSwitch!(true) },
        {
            "another screen over the street", () => UIPanelManager.Show(PanelId.GoodsScreen), () =>
            {
                UIPanelManager.Hide(PanelId.GoodsScreen);
                UIPanelManager.Show(PanelId.MainScreen);
            }
        },
    };

    /// <summary>
    /// Whether the street is covered is settled when the press begins; by the lift it is open
    /// again, and a check made only then would let the tap through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void A_press_begun_while_the_street_is_covered_never_taps_even_when_uncovered_before_the_lift(string why, Action cover, Action uncover)
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        cover();
        Frame(true, ScreenOf(Office));
        uncover();
        Frame(false, ScreenOf(Office));

        Assert.True(Shown().SequenceEqual([PanelId.MainScreen]), why);
    }

    /// <summary>
    /// The other side of the same rule: the switch was on when the press began, so turning it off
    /// before the lift comes too late.
    /// </summary>
    [Fact]
    public void Switching_taps_off_after_a_press_began_does_not_stop_its_tap()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        Frame(true, ScreenOf(Office));
        WorldTapReader.TapSwitch!(false);
        Frame(false, ScreenOf(Office));

        Assert.True(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    [Fact]
    public void A_press_cancelled_by_a_lost_focus_never_taps()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        Vector2 at = ScreenOf(Office);
        Frame(true, at);
        Frame(true, at, focused: false);
        Frame(false, at);
        Frame(false, at);

        Assert.Equal([PanelId.MainScreen], Shown());
    }

    [Fact]
    public void With_the_offer_popup_up_no_ray_is_shot()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        UIPanelManager.Show(PanelId.OfferPopup);
        Tap(Office);

        Assert.False(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    [Fact]
    public void A_click_on_a_guarded_button_over_the_street_swallows_its_touch_end_and_clears_the_guard()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        SceneObject main = engine.Find("UIRoot/" + nameof(PanelId.MainScreen))!;
        Canvas canvas = engine.Find("UIRoot")!.GetComponent<Canvas>()!;
        Vector2 at = ScreenOf(Office);
        // The button's position counts from the canvas centre, so half the canvas size is taken
        // off to put it right over the office on screen.
        Button button = WidgetKit.Button(main, "Guarded", canvas.ScreenToCanvas(at) - new Vector2(Canvas.Width, Canvas.Height) / 2f, "!", Color.White);
        button.SceneObject.AddComponent<StreetTapGuard>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Frame(true, at);
        Frame(false, at);

        Assert.Equal(1, clicks);
        // A guard left up here would swallow the next real tap on the street.
        Assert.False(WorldTapReader.SwallowNextTouchEnd);
        Assert.False(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    [Fact]
    public void A_raised_guard_swallows_the_next_touch_end_once()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        WorldTapReader.SwallowNextTouchEnd = true;
        Tap(Office);
        Assert.False(WorldTapReader.SwallowNextTouchEnd);
        Assert.False(UIPanelManager.IsShowing(PanelId.ManagementScreen));

        Tap(Office);
        Assert.True(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    [Fact]
    public void A_tap_goes_through_the_trigger_volumes_in_front_of_a_building()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        // The volume spans z from -40 to -20, in front of the office's face at -10, so a ray that
        // stopped at triggers would hit this untagged box and open nothing.
        Box("Detection", SceneObject.Untagged, Office + new Vector3(0f, 0f, -30f)).GetComponent<BoxCollider>()!.IsTrigger = true;
        Tap(Office);

        Assert.True(UIPanelManager.IsShowing(PanelId.ManagementScreen));
    }

    [Fact]
    public void A_tap_on_a_shop_opens_its_goods_screen_and_a_drag_over_it_opens_nothing()
    {
        ShopBox(7);
        Vector2 at = ScreenOf(Shop);
        Frame(true, at);
        Frame(true, at + new Vector2(60f, 0f));
        Frame(false, at + new Vector2(60f, 0f));
        Assert.Equal([PanelId.MainScreen], Shown());

        Tap(Shop);
        Assert.Equal(7, WorldTapReader.TappedShop);
        Assert.Equal([PanelId.GoodsScreen], Shown());
    }

    /// <summary>
    /// The first two rows carry a name and a tag that lead to different screens, and the name
    /// decides. The last two show that the match is exact: "office " with its trailing space falls
    /// back to its tag, and "Office" without a tag opens nothing.
    /// </summary>
    public static TheoryData<string, string, PanelId> NamesAndTags() => new()
    {
        { WorldTapReader.OfficeName, WorldTapReader.BuildingTag, PanelId.ManagementScreen },
        { WorldTapReader.BillboardName, WorldTapReader.FacilityTag, PanelId.ParkingScreen },
        { "Tap", WorldTapReader.BuildingTag, PanelId.GoodsScreen },
        { "Bench3", WorldTapReader.FacilityTag, PanelId.ManagementScreen },
        { "office ", WorldTapReader.BuildingTag, PanelId.GoodsScreen },
        { "Office", SceneObject.Untagged, PanelId.MainScreen },
    };

    [Theory]
    [MemberData(nameof(NamesAndTags))]
    public void The_name_of_the_hit_object_wins_over_its_tag(string name, string tag, PanelId opened)
    {
        var shop = new SceneObject("Shop");
        shop.AddComponent(new Shop { Index = 3 });
        // The box has a facility tap and a parent with a shop, so both routes have what they need
        // and the name and tag alone make the difference.
        Box(name, tag, Shop, shop).AddComponent<FacilityTap>().SetFacility(4);
        Tap(Shop);

        Assert.Equal([opened], Shown());
    }

    [Fact]
    public void The_office_clears_the_tapped_facility_and_a_facility_sets_it_before_the_screen_opens()
    {
        var seen = new List<int>();
        // The probe notes the facility at the moment the screen is enabled, so a value written
        // only after opening would show up as the old one. The 9 set below matches neither
        // expected value, so the taps must have written both 5 and -1.
        engine.Find("UIRoot")!.FindChild(nameof(PanelId.ManagementScreen))!.AddComponent(new OnEnableProbe { Seen = () => seen.Add(StreetService.ChosenFacility) });
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        Box("Restroom2", WorldTapReader.FacilityTag, Shop).AddComponent<FacilityTap>().SetFacility(5);

        StreetService.ChosenFacility = 9;
        Tap(Shop);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        Tap(Office);

        Assert.Equal([5, -1], seen);
        Assert.Equal(-1, StreetService.ChosenFacility);
    }

    [Fact]
    public void The_office_plays_office_and_a_facility_the_clip_of_its_own_name_on_the_readers_source()
    {
        Box(WorldTapReader.OfficeName, SceneObject.Untagged, Office);
        Box("Bench2", WorldTapReader.FacilityTag, Shop).AddComponent<FacilityTap>().SetFacility(2);
        Tap(Shop);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        Tap(Office);

        Assert.Equal(["Bench2", "office"], sounds.Started.Select(s => s.Clip).Where(c => c != "BG"));
        Assert.Contains(reader.AudioSource!, AudioService.Instance!.EffectSources);
    }

    /// <summary>
    /// The functions change the box and return null just to fit their type; the first changes
    /// nothing, because the box's parent already lacks a shop.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, Component?>> PartsMissing() => new()
    {
        { "a shop tap whose parent has no shop", _ => null },
        { "a facility tap without its hit component", o => { o.Tag = WorldTapReader.FacilityTag; return null; } },
        { "a coin car without its component", o => { o.Name = WorldTapReader.CoinCarName; return null; } },
        { "a VIP car without its component", o => { o.Name = WorldTapReader.VipCarName; return null; } },
        { "an untagged box", o => { o.Tag = SceneObject.Untagged; return null; } },
    };

    [Theory]
    [MemberData(nameof(PartsMissing))]
    public void A_tap_on_an_object_without_the_part_it_needs_does_nothing(string why, Func<SceneObject, Component?> change)
    {
        SceneObject box = Box("Tap", WorldTapReader.BuildingTag, Shop, new SceneObject("No Shop"));
        Assert.Null(change(box));
        Tap(Shop);
        // Nothing stands at the origin, so this tap covers a ray that hits no collider.
        Tap(Vector3.Zero);

        Assert.True(Shown().SequenceEqual([PanelId.MainScreen]), why);
    }

    /// <summary>
    /// The gold is kept as text, and the tap takes it from 1000 to 1500. The main screen need not
    /// be shown again before the second tap, as paying does not cover the street.
    /// </summary>
    [Fact]
    public void A_coin_car_pays_at_a_tap_and_the_VIP_car_opens_its_offer()
    {
        Box(WorldTapReader.CoinCarName, SceneObject.Untagged, Shop).AddComponent<CoinCar>();
        Box(WorldTapReader.VipCarName, SceneObject.Untagged, Office).AddComponent<VipCar>();
        PlayerManager.Record.Gold = "1000";
        Tap(Shop);
        Assert.Equal("1500", PlayerManager.Record.Gold);

        Tap(Office);
        Assert.True(UIPanelManager.IsShowing(PanelId.OfferPopup));
    }


    /// <summary>
    /// Seen is set by the initializer before the component is added, so even the first enabling
    /// calls the test's action.
    /// </summary>
    private sealed class OnEnableProbe : Behaviour
    {
        public Action Seen { get; set; } = () => { };

        protected override void OnEnable() => Seen();
    }
}
