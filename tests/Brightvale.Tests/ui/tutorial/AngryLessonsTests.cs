/*
 * Plays the two lessons that explain why customers leave angry, lesson 9 for shops and lesson 10
 * for the bench and the restroom. The tests raise the alerts' static callbacks themselves, as a
 * leaving customer would, and both the alert button and the tutorial listen to them. A lesson then
 * runs through a message, a hole over the alert button, a hole over the place and a second
 * message. Once finished, it sets its flag and stops listening, while the alert buttons go on
 * working.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>Lessons 9 and 10, armed once the unlock lessons are done: the first angry leave of each kind is explained.</summary>
[Collection("Statics")]
public sealed class AngryLessonsTests : IDisposable
{
    private const string Row = "MainScreen/AlertRow/";
    /// <summary>
    /// The openings of the lesson texts. The waits compare with StartsWith, so what follows in the
    /// full message does not matter here.
    /// </summary>
    private const string ShopText = "Because there is not enough room", FacilityText = "God! The restroom / bench is so full";
    /// <summary>
    /// Indexes into the game's facilities; both are built, because the fixture asks for two.
    /// </summary>
    private const int Bench = 0, Restroom = 1;

    /// <summary>Four shops, the bench and the restroom, the unlock lessons done.</summary>
    private readonly LaterLessonsGame game = new(done: 8, owned: 4, gold: "0", facilities: 2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Needs a started game: the callback is null until a receiver has subscribed, and the
    /// invocation would then throw.
    /// </summary>
    private void ShopLeave(int shop) => ShopAngryAlert.ShopAngryLeave!.Invoke(game.Shop(shop));

    private void RestroomLeave() => RestroomAngryAlert.RestroomAngryLeave!.Invoke(game.Facility(Restroom));

    private void BenchLeave() => BenchAngryAlert.BenchAngryLeave!.Invoke(game.Facility(Bench));

    /// <summary>
    /// The centre is in canvas units, the same space as the hole's frame, so the two can be
    /// compared directly.
    /// </summary>
    private Vector2 CentreOf(string path) => game.Driver.Find(path).GetComponent<RectTransform>()!.CanvasRect.Center;

    private void PlayShopLesson() => game.PlayAngry(ShopText, "Upgrading these two options");

    private void PlayFacilityLesson() => game.PlayAngry(FacilityText, "Here you can view and upgrade");

    [Fact]
    public void A_restroom_leave_starts_lesson_10_with_the_restroom_button_and_a_later_bench_leave_starts_nothing()
    {
        RestroomLeave();
        // This wait leaves the message standing, unlike Read, so that the hole's position can be
        // checked between the taps.
        game.RunUntil(() => game.ShownMessage?.StartsWith(FacilityText, StringComparison.Ordinal) == true, 2.1, "lesson 10");
        game.Tap(LaterLessonsGame.Message);
        game.RunUntil(() => game.HoleOpen, 1, "hole over the alert");
        game.Host.RunFrames(1);
        Assert.Equal(CentreOf(Row + nameof(RestroomAngryAlert)), game.Guide.HoleFrame!.Position);

        game.Tap(LaterLessonsGame.Hole);
        // The second tap comes 1.6 seconds after the first, as in PlayAngry. TapHole only asks
        // whether a hole is active, so it cannot tell the second place from the first.
        game.Host.RunSeconds(1.6);
        game.TapHole();
        game.ReadSecond("Here you can view and upgrade");
        game.Host.RunSeconds(0.1);
        // Flags count from 0, so index 9 belongs to lesson 10.
        Assert.True(game.Flags[9]);
        Assert.True(UIPanelManager.IsShowing(PanelId.ManagementScreen));
        game.TapButton(LaterLessonsGame.ManageBack);

        // The bench shares lesson 10 with the restroom. With the lesson done, a bench leave still
        // lights its alert button but brings no message and no guiding.
        BenchLeave();
        game.Host.RunSeconds(3);
        Assert.Null(game.ShownMessage);
        Assert.False(game.Guide.IsGuiding);
        Assert.True(game.Driver.Find(Row + nameof(BenchAngryAlert)).ActiveInHierarchy);
    }

    /// <summary>The lesson leaves the marked facility as it stands: none once the screen has closed, or one a tap left.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Lesson_10_points_over_the_working_point_and_opens_the_facility_page_as_the_marked_facility_stands(int marked)
    {
        // The mark is either none (-1) or the restroom (1), while the leave comes from the bench
        // (0). A lesson that marked the facility that was left would therefore show up in both
        // cases.
        StreetService.ChosenFacility = marked;
        BenchLeave();
        game.Read(FacilityText, within: 2.1);
        game.TapHole();
        game.Host.RunFrames(2);
        // The arrow stands at a fixed offset from the serving spot, 31.1 along x and 42.8 along z,
        // not straight above it.
        Assert.Equal(game.Facility(Bench).Layout.ServingSpot.Position.X + 31.1f, game.Guide.Indicator!.Transform.Position.X, 3);
        Assert.Equal(game.Facility(Bench).Layout.ServingSpot.Position.Z + 42.8f, game.Guide.Indicator.Transform.Position.Z, 3);

        game.Host.RunSeconds(1.6);
        game.TapHole();
        game.Host.RunFrames(2);

        Assert.True(game.Driver.Find("ManagementScreen/Frame/FacilitiesPageGroup").ActiveInHierarchy);
        Assert.Equal(marked, StreetService.ChosenFacility);
        // With -1 no card matches and all marks are off; with 1 only the restroom's card shows its
        // mark.
        Assert.All(game.Engine.Find("UIRoot")!.GetComponentsInChildren<FacilityCard>(), card => Assert.Equal(card.Index == marked, card.TappedMark!.ActiveSelf));
    }

    [Fact]
    public void Lesson_9s_goods_screen_opens_on_the_shop_that_was_left()
    {
        // Shop 2 is neither the first nor the last of the four owned, so a screen that opened on a
        // default shop would fail.
        ShopLeave(2);
        PlayShopLesson();

        Assert.True(UIPanelManager.IsShowing(PanelId.GoodsScreen));
        GoodsScreen goods = UIPanelManager.GetPanel<GoodsScreen>(PanelId.GoodsScreen)!;
        Assert.Equal(2, goods.ShopIndex);
        Assert.Equal(game.Guide.BuildingCardManager!.GetCard(2).NameText!.Value, goods.ShopNameText!.Value);
    }

    [Fact]
    public void The_tap_on_the_hole_stands_in_for_the_alert_button_whose_own_flight_does_not_run()
    {
        ShopLeave(1);
        game.Read(ShopText, within: 2.1);
        ShopAngryAlert alert = game.Driver.Find(Row + nameof(ShopAngryAlert)).GetComponent<ShopAngryAlert>()!;
        float before = alert.SecondsLeft;

        game.TapHole();

        Assert.False(UIPanelManager.IsShowing(PanelId.InputMask));
        // TapHole lets at least one frame pass, so an equal value shows that the alert's countdown
        // stands still meanwhile. The check below rules out that it had simply run out.
        Assert.Equal(before, alert.SecondsLeft);
        Assert.True(before > 0f);
    }

    [Fact]
    public void An_alert_button_that_hid_itself_while_the_hole_waits_comes_back()
    {
        ShopLeave(0);
        game.Read(ShopText, within: 2.1);
        game.RunUntil(() => game.HoleOpen, 1, "hole over the alert");
        SceneObject button = game.Driver.Find(Row + nameof(ShopAngryAlert));

        // Hides the button behind the lesson's back; a single frame must bring it back, with the
        // hole still centred on it.
        button.SetActive(false);
        game.Host.RunFrames(1);

        Assert.True(button.ActiveInHierarchy);
        Assert.Equal(CentreOf(Row + nameof(ShopAngryAlert)), game.Guide.HoleFrame!.Position);
        game.Tap(LaterLessonsGame.Hole);
    }

    /// <summary>Who hears each callback: the alert button alone, or the alert button and then the tutorial.</summary>
    private static string[] Receivers(Delegate? callback) =>
        callback?.GetInvocationList().Select(d => d.Target?.GetType().Name ?? "static").ToArray() ?? [];

    /// <summary>
    /// Lesson 9 takes the tutorial off the shop callback and leaves it on the restroom's and the
    /// bench's; lesson 10 does the reverse. The order counts, as the alert button must hear a leave
    /// before the tutorial does.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { nameof(ShopAngryAlert) }, new[] { nameof(RestroomAngryAlert), nameof(Tutorial) })]
    [InlineData(10, new[] { nameof(ShopAngryAlert), nameof(Tutorial) }, new[] { nameof(RestroomAngryAlert) })]
    public void A_lesson_leaves_its_alert_buttons_as_the_only_receivers(int lesson, string[] shop, string[] restroom)
    {
        Assert.Equal([nameof(ShopAngryAlert), nameof(Tutorial)], Receivers(ShopAngryAlert.ShopAngryLeave));
        if (lesson == 9)
        {
            ShopLeave(0);
            PlayShopLesson();
        }
        else
        {
            RestroomLeave();
            PlayFacilityLesson();
        }

        Assert.True(game.Flags[lesson - 1]);
        Assert.False(game.Guide.IsGuiding);
        Assert.True(StreetService.IsStreetFree);
        Assert.Equal(shop, Receivers(ShopAngryAlert.ShopAngryLeave));
        Assert.Equal(restroom, Receivers(RestroomAngryAlert.RestroomAngryLeave));
        // The bench must end up like the restroom, so its expected list is the restroom's with the
        // alert's name exchanged.
        Assert.Equal(restroom.Select(r => r == nameof(RestroomAngryAlert) ? nameof(BenchAngryAlert) : r), Receivers(BenchAngryAlert.BenchAngryLeave));
    }

    [Fact]
    public void A_restroom_leave_during_lesson_9_starts_nothing_and_the_next_one_after_it_does()
    {
        ShopLeave(0);
        game.Read(ShopText, within: 2.1);
        // Raised while lesson 9 is under way, this leave must be dropped and not queued: three
        // seconds after the lesson closes there is still no message.
        RestroomLeave();
        game.TapHole();
        game.Host.RunSeconds(1.6);
        game.TapHole();
        game.ReadSecond("Upgrading these two options");
        game.TapButton(LaterLessonsGame.GoodsBack);
        game.Host.RunSeconds(3);
        Assert.Null(game.ShownMessage);

        // The dropped leave must not have used up lesson 10, so a fresh one still starts it.
        RestroomLeave();
        game.RunUntil(() => game.ShownMessage?.StartsWith(FacilityText, StringComparison.Ordinal) == true, 2.1, "lesson 10");
    }
}
