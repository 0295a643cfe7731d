/*
 * Checks a shop's whole service path: customers are sent to the door or into the line, sit through
 * a shared cycle, pay when it ends and leave one by one while the line moves up. Other tests cover
 * the payout formula, the model stages, the report row and the display above the shop. Customers
 * arrive through the street fixture, time is advanced until a condition holds, and results are
 * read from the shop, the customers and the static player record. That record and the static
 * callbacks are why the class is in the "Statics" collection, which keeps it from running in
 * parallel with the other classes there.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>Scripted customers served by one shop, headless.</summary>
[Collection("Statics")]
public sealed class ShopServiceTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>
    /// For shop 0 the capacity level equals the number of seats: level 3 shows as "3/3" on the
    /// capacity text.
    /// </summary>
    private Shop ShopWithSeats(int seats)
    {
        street.City.CapacityLevels[0] = seats;
        return street.Shop(0, new Vector3(100f, 0f, 0f));
    }

    private static bool Angry(Person p) => p.ShopAngryMark!.ActiveSelf;

    /// <summary>
    /// A goal counts as reached within the customer's own arrival distance, so line places need not
    /// match to the last digit.
    /// </summary>
    private static void Headed(Vector3 expected, Person p) => Assert.True(Vector3.Distance(expected, WorldFixture.Goal(p)) <= p.ArrivalDistance, $"{p} heads for {WorldFixture.Goal(p)}, not {expected}");

    /// <summary>
    /// The product is price × customers × bonus × epic, rounded up: 1 × 3 × 2 × 1.1 = 6.6 pays 7.
    /// The last two rows give 3 and 4 billion, above the signed 32-bit maximum, and must stop at
    /// that maximum instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 2f, 1.1f, 7)]
    [InlineData(2f, 3, 1f, 1f, 6)]
    [InlineData(2.5f, 1, 1f, 1f, 3)]
    [InlineData(1e9f, 3, 1f, 1f, int.MaxValue)]
    [InlineData(1e9f, 2, 2f, 1f, int.MaxValue)]
    public void One_cycle_pays_the_rounded_up_product_clamped_to_32_bits(float price, int customers, float bonus, float epic, int income)
    {
        PlayerManager.Record.IncomeMultiplier = bonus;
        PlayerManager.Record.EpicEffects[0] = epic;
        Assert.Equal(income, ShopPayout.CycleIncome(price, customers));
    }

    /// <summary>
    /// Three seats and five line places accept eight customers, and Accepted counts both groups.
    /// The ninth gets a path with only the last away point, while served customers walk all of
    /// them.
    /// </summary>
    [Fact]
    public void A_full_line_sends_the_ninth_customer_away_angrily()
    {
        Shop shop = ShopWithSeats(3);
        var alerts = new List<BuildingBase>();
        int offers = 0;
        ShopAngryAlert.ShopAngryLeave = alerts.Add;
        AdOfferScheduler.Callbacks.ShopExpressOffer = () => offers++;

        List<Person> people = street.Arrive(shop, 9);

        // The line starts beside the door at (102, 0, -5.5) and runs along +x, one place every 4.
        for (int k = 1; k <= 5; k++) Headed(new Vector3(102f + 4f * k, 0f, -5.5f), people[2 + k]);
        Assert.Equal(8, shop.Accepted.Count);
        Assert.Equal(5, shop.GetLineLength());
        Assert.True(Angry(people[8]));
        Assert.Equal([shop.Layout.AwayPoints[^1]], people[8].Path);
        Assert.Equal(PersonTags.PersonTired, people[8].SceneObject.Tag);
        Assert.Equal([shop], alerts);
        Assert.Equal(1, offers);
        Assert.DoesNotContain(people.Take(8), Angry);
        street.RunUntil(() => shop.CustomersInside.Count == 3, 2, "three seated");
        Assert.All(people.Take(3), p => Assert.True(shop.CustomersInside.Contains(p)));
    }

    [Fact]
    public void Seated_customers_pay_at_the_cycle_end_and_leave_last_seated_first_then_the_door_shuts()
    {
        // The report card is attached before anyone arrives, so that it sees the income of this
        // cycle.
        Shop shop = ShopWithSeats(3);
        var report = new SceneObject("row").AddComponent<ReportCard>();
        shop.AttachReport(report);
        var meter = new SceneObject("meter").AddComponent<IncomeMeter>();
        List<Person> people = street.Arrive(shop, 3);
        street.RunUntil(() => shop.CustomersInside.Count == 3, 2, "three seated");
        Assert.True(shop.Cycle.IsRunning && shop.Hud.CycleRingImage!.SceneObject.Parent!.ActiveSelf);
        Assert.True(shop.DoorAnimator!.IsOpen);
        Assert.Equal("3/3", shop.Hud.CapacityText!.Value);

        List<(double Time, List<Vector3> Path)> away = street.RunRecording(people, p => WorldFixture.SentOn(p, shop), 10, "all sent on");
        // Three customers bring 6 on top of 20000. The same 6 must reach the report, the meter,
        // the income text and the second task, while the first task counts the three customers.
        Assert.Equal("20006", PlayerManager.Record.Gold);
        Assert.Equal("6", report.Revenue);
        Assert.Equal(6UL, meter.EarnedThisMinute);
        Assert.Equal("6", shop.Hud.IncomeText!.Value);
        List<SavedTask> tasks = PlayerManager.Record.Tasks;
        Assert.Equal((3, 6), (tasks[0].Progress, tasks[1].Progress));
        Assert.Equal(0, shop.Accepted.Count);
        Assert.False(shop.Cycle.IsRunning || shop.Hud.CycleRingImage!.SceneObject.Parent!.ActiveSelf);

        // Times are in arrival order, so the last seated, at index 2, has the smallest one. The
        // door stays open until 0.75 to 1.02 s after the final departure.
        double[] sent = away.Select(a => a.Time).ToArray();
        Assert.True(sent[2] < sent[1] && sent[1] < sent[0], "last seated leaves first");
        Assert.InRange(sent[1] - sent[2], 0.25, 0.52);
        Assert.InRange(sent[0] - sent[1], 0.25, 0.52);
        Assert.All(away, a => Assert.Equal(shop.Layout.AwayPoints, a.Path));

        street.RunUntil(() => !shop.DoorAnimator!.IsOpen, 2, "the door shuts");
        Assert.InRange(street.Now - sent[0], 0.75, 1.02);
    }

    /// <summary>
    /// Payment counts who is inside when the cycle ends, not how long they sat: two customers bring
    /// 4, though one came in during the last 0.1 s.
    /// </summary>
    [Fact]
    public void A_customer_seated_just_before_the_cycle_ends_pays_in_full()
    {
        Shop shop = ShopWithSeats(2);
        street.Arrive(shop, 1);
        street.RunUntil(() => shop.Cycle.IsRunning, 2, "first seated");
        street.RunUntil(() => shop.Cycle.Elapsed >= shop.Cycle.Seconds - 0.1f, 10, "cycle nearly over");
        // Spawning right at the door lets the customer enter within one frame; a walk from further
        // off would miss the end of the cycle.
        Person late = street.Spawn(shop.Layout.DoorTarget.Position);
        street.Host.RunFrames(1);
        Assert.Equal(2, shop.CustomersInside.Count);
        street.RunUntil(() => WorldFixture.SentOn(late, shop), 1, "the late one sent on");
        Assert.Equal("20004", PlayerManager.Record.Gold);
    }

    /// <summary>
    /// All three seats are free for the line as soon as the cycle ends, although the first two
    /// customers seated have yet to leave at that moment. The two left in the line move up to its
    /// first places, at x = 106 and 110.
    /// </summary>
    [Fact]
    public void After_a_cycle_the_line_walks_to_the_free_seats_and_the_rest_queue_from_the_head()
    {
        Shop shop = ShopWithSeats(3);
        List<Person> people = street.Arrive(shop, 8);
        street.RunUntil(() => shop.CustomersInside.Count == 3, 2, "three seated");
        // The last seated leaves in the step the cycle ends.
        street.RunUntil(() => WorldFixture.SentOn(people[2], shop), 10, "cycle end");

        for (int i = 3; i < 6; i++) Headed(shop.Layout.DoorTarget.Position, people[i]);
        Headed(new Vector3(106f, 0f, -5.5f), people[6]);
        Headed(new Vector3(110f, 0f, -5.5f), people[7]);
        Assert.Equal(3, shop.SentToDoorCount);
    }

    /// <summary>
    /// The head of the line reaches a full shop's door twice. It must move to the fifth place, at x
    /// = 102 + 4 × 5 = 122, without being listed twice or turned away, so the length stays 5.
    /// </summary>
    [Fact]
    public void A_customer_at_the_door_twice_while_the_line_is_full_goes_to_the_end_of_the_line()
    {
        Shop shop = ShopWithSeats(3);
        List<Person> people = street.Arrive(shop, 8);
        street.RunUntil(() => shop.CustomersInside.Count == 3, 2, "three seated");
        Person first = people[3];
        shop.OnReachedDoor(first, null, []);
        shop.OnReachedDoor(first, null, []);
        Assert.False(Angry(first));
        Headed(new Vector3(122f, 0f, -5.5f), first);
        Assert.Equal(5, shop.GetLineLength());
    }

    /// <summary>
    /// The figure on the row is written when someone queues, not when the line empties. It still
    /// shows "2" with nobody waiting, and the next customer to queue sets it to "1".
    /// </summary>
    [Fact]
    public void Re_admission_leaves_the_report_rows_line_figure_until_someone_queues_again()
    {
        Shop shop = ShopWithSeats(2);
        var report = new SceneObject("row").AddComponent<ReportCard>();
        report.WaitingText = new SceneObject("count", report.SceneObject).AddComponent<Text>();
        shop.AttachReport(report);
        Assert.Equal("0", WaitShown(report));
        street.Arrive(shop, 4);
        Assert.Equal("2", WaitShown(report));
        street.RunUntil(() => shop.GetLineLength() == 0, 10, "the line admitted");
        Assert.Equal("2", WaitShown(report));
        street.Arrive(shop, 1);
        Assert.Equal("1", WaitShown(report));
    }

    private static string? WaitShown(ReportCard report) => report.WaitingText!.Value;

    [Fact]
    public void A_customer_given_back_to_the_pool_drops_out_of_the_line()
    {
        Shop shop = ShopWithSeats(1);
        List<Person> people = street.Arrive(shop, 3);
        Person gone = people[1];
        PoolService.Callbacks.Return!(gone.Transform, true);
        // The pool hands out the same object again, so a line that still held it would send this
        // unrelated new person to the door. An empty path and no origin place show that the old
        // visit left nothing behind.
        Person again = street.Spawn(new Vector3(-500f, 0f, 0f));
        Assert.Same(gone, again);

        street.RunUntil(() => WorldFixture.SentOn(people[0], shop), 10, "cycle end");
        Assert.Empty(again.Path);
        Assert.Null(again.OriginPlace);
        Headed(shop.Layout.DoorTarget.Position, people[2]);
        Assert.Equal(1, shop.Accepted.Count);
    }

    [Fact]
    public void Model_stage_follows_the_capacity_level()
    {
        // Index 0 is unused and stays 0, so the index equals the level. For shop 3, levels 1 and 2
        // show stage 1, levels 3 to 5 stage 2 and level 6 stage 3.
        int[] stages = new int[7];
        for (int level = 1; level <= 6; level++)
        {
            street.City.CapacityLevels[3] = level;
            Shop shop = street.Shop(3, new Vector3(0f, 0f, 100f * level));
            street.Host.RunFrames(1);
            stages[level] = shop.Models!.ShownStage;
        }
        Assert.Equal(new[] { 0, 1, 1, 2, 2, 2, 3 }, stages);
    }

    [Fact]
    public void The_tour_swap_shows_the_reached_stage_and_only_that_model()
    {
        Shop shop = ShopWithSeats(1);
        // One frame runs first so that a model is on display, which the swap then has to hide.
        street.Host.RunFrames(1);
        SceneObject first = shop.Models!.Shown!;
        street.City.CapacityLevels[0] = 2;
        shop.ShowModel(Brightvale.State.Tables.ShopTable.ModelPicture2[0]);
        Assert.Equal(2, shop.Models.ShownStage);
        Assert.False(first.ActiveSelf);
        Assert.Single(shop.Models.SceneObject.Children, c => c.ActiveSelf);
    }
    [Fact]
    public void The_bar_picture_follows_the_walk_ins_the_head_pops_and_the_income_floats_up_and_hides()
    {
        Shop shop = ShopWithSeats(5);
        Sprite[] states = [new("state1", new SpriteRecipe()), new("state2", new SpriteRecipe()), new("state3", new SpriteRecipe())];
        (shop.Hud.CapacityLowSprite, shop.Hud.CapacityMidSprite, shop.Hud.CapacityHighSprite) = (states[0], states[1], states[2]);
        // The starting size, 6.6 by 7.06, is the size the head must return to once its pop is
        // over.
        RectTransform head = RectTransform.Create("head", shop.SceneObject, Vector2.Zero, new Vector2(6.6f, 7.06f));
        shop.Hud.CustomerHeadImage = head.SceneObject.AddComponent<Image>();
        var follower = shop.Hud.IncomeText!.SceneObject.AddComponent<WorldFollower>();

        var pictures = new List<Sprite?>();
        // Customers come one at a time to catch the picture at each count: low for 1 to 3 of 5,
        // middle for 4, high for 5. All must be seated before the running cycle ends, or the count
        // would drop and the wait would fail.
        for (int i = 0; i < 5; i++)
        {
            street.Arrive(shop, 1);
            street.RunUntil(() => shop.CustomersInside.Count == i + 1, 2, "seated");
            pictures.Add(shop.Hud.CapacityBarImage!.Sprite);
            if (i == 0) Assert.True(head.Size.X > 15f);
        }
        Assert.Equal([states[0], states[0], states[0], states[1], states[2]], pictures);
        Assert.Equal(1f, shop.Hud.CapacityBarImage!.FillAmount, 4);
        street.Host.RunSeconds(0.26);
        Assert.Equal(6.6f, head.Size.X, 4);
        Assert.Equal(7.06f, head.Size.Y, 4);

        street.RunUntil(() => shop.CustomersInside.Count == 0, 10, "cycle end");
        Assert.True(shop.Hud.IncomeText.SceneObject.ActiveSelf);
        // The text is checked halfway up and again after about 2 s, when it must be hidden. By
        // then the bar is also empty and back to the low picture.
        street.Host.RunSeconds(1);
        Assert.InRange(follower.WorldOffset.Y, 0.01f, 1f);
        street.Host.RunSeconds(1.02);
        Assert.False(shop.Hud.IncomeText.SceneObject.ActiveSelf);
        Assert.Equal(10f, follower.WorldOffset.Y, 3);
        Assert.Equal(0f, shop.Hud.CapacityBarImage.FillAmount);
        Assert.Same(states[0], shop.Hud.CapacityBarImage.Sprite);
    }
}
