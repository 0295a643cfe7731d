/*
 * Plays the three lessons that end in a purchase, each from a save that stands just before it, and
 * checks when they start, what they charge and what they leave behind. A Lesson record holds the
 * starting state, price and texts, so one theory can run over all three. Tests control the start
 * through the gold: a lesson started with "0" stays waiting until the test sets the price. Each
 * test disposes its own game, and the static panels, callbacks and street state keep the class in
 * the Statics collection.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>Lessons 6 to 8: each waits for its price and a free screen, points at the office and buys one card through the hole.</summary>
[Collection("Statics")]
public sealed class UnlockLessonsTests
{
    /// <summary>The record each lesson is played from, its price and its two texts.</summary>
    public sealed record Lesson(int Number, int Owned, int Facilities, string Price, string FirstText, string AfterText)
    {
        /// <summary>
        /// All lessons before this one are done, so lesson 6 starts with five flags set and its own
        /// flag is at index 5.
        /// </summary>
        internal LaterLessonsGame Start(string gold) => new(done: Number - 1, Owned, gold, Facilities);

        /// <summary>The same player who already bought what the lesson would buy.</summary>
        internal LaterLessonsGame StartOwningTheTarget() =>
            Number == 6 ? new(done: 5, owned: 2, Price) : new(done: Number - 1, Owned, Price, facilities: Number - 6);

        /// <summary>
        /// No message on screen gives null, which compares as false, so a waiting lesson simply
        /// reads as not started.
        /// </summary>
        internal bool Starts(LaterLessonsGame game) => game.ShownMessage?.StartsWith(FirstText, StringComparison.Ordinal) == true;

        /// <summary>
        /// Gives each theory case a short name in the test results in place of the record's full
        /// list of values.
        /// </summary>
        public override string ToString() => $"lesson {Number}";
    }

    /// <summary>
    /// Each lesson starts with what the ones before it bought: lesson 7 has the second shop, and
    /// lesson 8 has the bench as its one facility, plus the four open shops it waits for.
    /// </summary>
    private static readonly Lesson Shop = new(6, 1, 0, "1000", "At present, we only have ice cream stores", "Excellent! Every guest");
    private static readonly Lesson Bench = new(7, 2, 0, "1500", "Now our Brightvale Town is getting bigger", "Very good! Now we have built a bench!");
    private static readonly Lesson Restroom = new(8, 4, 1, "20000", "To make the brightvale town comfortable", "Very good!");

    public static TheoryData<Lesson> Lessons => new(Shop, Bench, Restroom);

    [Theory]
    [InlineData("1000", true)]
    [InlineData("999", false)]
    public void Lesson_6_starts_within_2_s_at_gold_exactly_at_the_price_and_waits_at_one_less(string gold, bool starts)
    {
        using LaterLessonsGame game = Shop.Start("0");
        // Without gold the lesson must stay silent, which shows that the gold set next is what
        // starts it.
        game.Host.RunSeconds(1.3);
        Assert.Null(game.ShownMessage);

        game.Gold = gold;
        game.Host.RunSeconds(2);

        Assert.Equal(starts, game.ShownMessage?.StartsWith(Shop.FirstText, StringComparison.Ordinal) == true);
        Assert.Equal(starts, game.Guide.IsGuiding);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_buys_its_card_through_the_hole_and_sets_its_flag(Lesson lesson)
    {
        using LaterLessonsGame game = lesson.Start(lesson.Price);

        game.PlayUnlock(lesson.FirstText, lesson.AfterText, within: 5);
        game.Host.RunSeconds(0.1);

        // The game began with exactly the price, so zero left proves the card was charged once and
        // in full.
        Assert.Equal("0", game.Gold);
        Assert.True(game.Flags[lesson.Number - 1]);
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.True(StreetService.IsStreetFree);
    }

    /// <summary>
    /// Gold is far above the price of 20000 and the bench is owned, so the number of open shops
    /// alone decides: three keep the lesson waiting, four let it start.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Lesson_8_waits_while_three_shops_or_fewer_are_open_even_with_the_gold(int shops, bool starts)
    {
        using LaterLessonsGame game = new(done: 7, owned: shops, gold: "1000000", facilities: 1);

        game.Host.RunSeconds(4.5);

        Assert.Equal(starts, Restroom.Starts(game));
        Assert.Equal(starts, game.Guide.IsGuiding);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void No_unlock_lesson_starts_during_a_camera_tour(Lesson lesson)
    {
        using LaterLessonsGame game = lesson.Start("0");
        BuildingBase shop = game.Shop(0);
        game.Guide.CameraRig!.PlayUnlockTour([shop.Transform.Position], [shop], null, null);
        // Paid only once the tour is running; with the gold there from the start, the lesson could
        // begin before the tour.
        game.Gold = lesson.Price;

        game.Host.RunSeconds(3.9);
        Assert.False(lesson.Starts(game));

        // The tour must only delay the lesson, so it still has to start by itself once the flight
        // is over.
        game.RunUntil(() => lesson.Starts(game), 4.5, lesson.FirstText);
    }

    /// <summary>The indicator bobs down to its rest over the office and no lower.</summary>
    [Theory]
    [MemberData(nameof(Lessons))]
    public void The_indicator_stands_over_the_office_at_0_95_6_5(Lesson lesson)
    {
        using LaterLessonsGame game = lesson.Start(lesson.Price);
        game.Read(lesson.FirstText);
        // Reading the first text brings the indicator up; two frames let it take its place before
        // it is measured.
        game.Host.RunFrames(2);
        Transform arrow = game.Guide.Indicator!.Transform;
        Vector3 office = game.Guide.Office!.Position;

        // The arrow moves only in height, so X and Z are checked in each frame while the lowest Y
        // over 60 frames gives its rest, 95 above the office.
        float lowest = float.MaxValue;
        for (int frame = 0; frame < 60; frame++)
        {
            Assert.Equal(office.X, arrow.Position.X, 3);
            Assert.Equal(office.Z + 6.5f, arrow.Position.Z, 3);
            lowest = Math.Min(lowest, arrow.Position.Y);
            game.Host.RunFrames(1);
        }
        Assert.Equal(office.Y + 95f, lowest, 1);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_refused_purchase_gives_the_screen_back_and_the_lesson_waits_again(Lesson lesson)
    {
        using LaterLessonsGame game = lesson.Start(lesson.Price);
        game.Read(lesson.FirstText);
        // The first hole leads from the office to the management screen; the second, awaited next,
        // opens over the buy button.
        game.TapHole();
        game.RunUntil(() => game.HoleOpen, 1, "hole over the buy button");
        // The gold is taken away after the lesson has started but before the buying tap, the one
        // moment at which the purchase itself can be refused.
        game.Gold = "1";

        game.Tap(LaterLessonsGame.Hole);
        game.Host.RunSeconds(0.1);

        Assert.False(game.Flags[lesson.Number - 1]);
        Assert.Null(game.ShownMessage);
        Assert.False(game.HoleOpen);
        Assert.False(UIPanelManager.IsShowing(PanelId.ManagementScreen));
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.True(game.Guide.CameraRig!.IsTouchCameraOn());
        Assert.True(StreetService.IsStreetFree);
        Assert.False(game.Guide.IsGuiding);
        Assert.True(game.Guide.ManagementBackButton!.Enabled && game.Guide.ManagementFacilitiesTab!.Enabled);
        Assert.Equal("1", game.Gold);

        // With its flag still unset the lesson is waiting again, so restoring the price must bring
        // back its first text.
        game.Gold = lesson.Price;
        game.RunUntil(() => lesson.Starts(game), 2.1, "the lesson again");
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_target_already_bought_counts_as_done_without_its_texts_or_a_second_charge(Lesson lesson)
    {
        using LaterLessonsGame game = lesson.StartOwningTheTarget();

        // StartOwningTheTarget adds what the lesson would buy: a second shop for lesson 6, one
        // facility for lesson 7, two for lesson 8. The message is checked in each frame, so a text
        // that flashes up briefly is caught too.
        for (int frame = 0; frame < 150; frame++)
        {
            Assert.Null(game.ShownMessage);
            game.Host.RunFrames(1);
        }

        Assert.True(game.Flags[lesson.Number - 1]);
        Assert.Equal(lesson.Price, game.Gold);
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.True(StreetService.IsStreetFree);
    }

    [Fact]
    public void After_lesson_8_counts_as_done_the_angry_leave_lessons_are_armed()
    {
        using LaterLessonsGame game = Restroom.StartOwningTheTarget();
        game.Host.RunSeconds(0.5);

        // Two receivers each: the alert button's own and the tutorial's.
        Assert.Equal(2, ShopAngryAlert.ShopAngryLeave!.GetInvocationList().Length);
        Assert.Equal(2, RestroomAngryAlert.RestroomAngryLeave!.GetInvocationList().Length);
        Assert.Equal(2, BenchAngryAlert.BenchAngryLeave!.GetInvocationList().Length);
    }

    [Fact]
    public void A_resumed_lesson_polls_with_the_tutorial_free_and_a_chained_lesson_7_with_it_held()
    {
        using LaterLessonsGame game = Shop.Start("0");
        game.Host.RunSeconds(3);
        Assert.False(game.Guide.IsGuiding);

        game.Gold = Shop.Price;
        game.PlayUnlock(Shop.FirstText, Shop.AfterText, within: 2.1);
        // Lesson 6 spent the whole 1000, so lesson 7 follows on but cannot start yet; it waits
        // without a message while still holding the tutorial.
        game.Host.RunSeconds(12);

        Assert.True(game.Flags[5]);
        Assert.Null(game.ShownMessage);
        Assert.True(game.Guide.IsGuiding);
        game.Gold = Bench.Price;
        game.PlayUnlock(Bench.FirstText, Bench.AfterText, within: 2.1);
        // The tutorial stays held for a while after the purchase and must be free about 4 seconds
        // later, so the two checks stand on either side of that moment.
        game.Host.RunSeconds(3.9);
        Assert.True(game.Guide.IsGuiding);
        game.Host.RunSeconds(0.2);
        Assert.False(game.Guide.IsGuiding);
    }

    [Fact]
    public void The_next_unlock_lesson_waits_while_a_level_up_screen_holds_its_reward_and_starts_once_it_is_collected()
    {
        using LaterLessonsGame game = Shop.Start("2500");
        PlayerManager.Level = 5;
        // One point below the limit, so the experience from buying the shop is enough to raise the
        // level. The 2500 gold covers both lessons, 1000 and then 1500, which leaves the level-up
        // screen as the reason lesson 7 waits.
        PlayerManager.Experience = PlayerManager.ExperienceLimit(5) - 1;
        // The shop's experience raises the level; its screen opens as the unlock tour starts, which ends under it.
        game.PlayUnlock(Shop.FirstText, Shop.AfterText, within: 5);

        game.Host.RunSeconds(12);
        Assert.True(UIPanelManager.IsShowing(PanelId.LevelUpScreen), "a lesson hid the level-up screen before its reward was collected");
        Assert.False(Bench.Starts(game));

        game.TapButton("LevelUpScreen/Frame/CloseButton");
        game.RunUntil(() => Bench.Starts(game), 2.1, Bench.FirstText);
    }

    [Fact]
    public void Lesson_8_leaves_the_street_to_the_restrooms_tour_so_no_angry_leave_lesson_starts_in_its_flight()
    {
        using LaterLessonsGame game = Restroom.Start(Restroom.Price);
        game.PlayUnlock(Restroom.FirstText, Restroom.AfterText, within: 5);
        game.Host.RunSeconds(0.1);
        Assert.True(game.Flags[7]);
        // The flag is already set while the restroom's tour is still flying: the input mask is up
        // and the touch camera is off.
        Assert.True(UIPanelManager.IsShowing(PanelId.InputMask));
        Assert.False(game.Guide.CameraRig!.IsTouchCameraOn());

        ShopAngryAlert.ShopAngryLeave!.Invoke(game.Shop(2));
        game.Host.RunSeconds(2.5);
        Assert.Null(game.ShownMessage);

        // The test does not invoke the callback again, and lesson 9 may show its text only when
        // the tour has given the screen back.
        game.RunUntil(() => game.ShownMessage?.StartsWith("Because there is not enough room", StringComparison.Ordinal) == true, 10, "lesson 9 after the tour");
        Assert.False(UIPanelManager.IsShowing(PanelId.InputMask));
    }
}
