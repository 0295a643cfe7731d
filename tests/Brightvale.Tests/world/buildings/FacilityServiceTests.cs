/*
 * Checks how benches and restrooms admit, hold and release customers, and how their models and
 * upgrade costs follow the level. A bench serves its seated customers in one shared cycle, while a
 * restroom times each visitor from that visitor's own entry. The service tests build a facility on
 * a simulated street, let customers arrive, advance time until a condition holds, then read goals,
 * counters and marks. xUnit creates a new instance, and so a new street, for each test. Static
 * state such as the player record and alert callbacks is shared, so the class joins the "Statics"
 * collection, whose classes do not run in parallel with each other.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>Scripted customers served by a bench and a restroom, headless.</summary>
[Collection("Statics")]
public sealed class FacilityServiceTests : IDisposable
{
    /// <summary>
    /// The restroom number is also its index in the city's FacilityLevels, which the upgrade test
    /// writes to directly.
    /// </summary>
    private const int BenchNumber = 0, RestroomNumber = 5;
    private static readonly Vector3 At = new(100f, 0f, 0f);

    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>Runs until the customer is inside and answers the game time then.</summary>
    private double EntryTime(BuildingBase f, Person p)
    {
        // The time is read when the wait ends, so a customer who is already inside gets the time
        // of this call, not of the real entry. Callers must ask in order of entry.
        street.RunUntil(() => f.CustomersInside.Contains(p), 10, $"{p} inside");
        return street.Now;
    }

    /// <summary>
    /// Seats are filled in arrival order, 5 apart along z from the serving spot. Positions are
    /// compared exactly, so the wait also requires that nobody is still jumping.
    /// </summary>
    [Fact]
    public void A_bench_at_level_1_serves_three_in_cycles_of_29_5_s_seated_5_10_and_15_along_its_serving_point()
    {
        FacilityBuilding bench = street.Bench(BenchNumber, At, 1);
        Assert.Equal((29.5f, 3), (bench.Cycle.Seconds, bench.Cycle.Capacity));

        List<Person> people = street.Arrive(bench, 3);
        street.RunUntil(() => bench.CustomersInside.Count == 3 && people.All(p => !p.IsJumping), 3, "three seated");

        Vector3 seat = bench.Layout.ServingSpot.Position;
        Assert.Equal([seat + new Vector3(0f, 0f, 5f), seat + new Vector3(0f, 0f, 10f), seat + new Vector3(0f, 0f, 15f)],
            people.Select(p => p.Transform.Position));
        Assert.All(people, p => Assert.False(p.Shadow!.ActiveSelf));
    }

    [Fact]
    public void A_bench_cycle_counts_its_service_and_sends_everyone_on_last_seated_first_shadows_back_and_no_door()
    {
        FacilityBuilding bench = street.Bench(BenchNumber, At, 1);
        string gold = PlayerManager.Record.Gold;
        List<Person> people = street.Arrive(bench, 3);
        street.RunUntil(() => bench.CustomersInside.Count == 3, 3, "three seated");

        // Results come back in the order of the people passed in, not of departure: away[0]
        // belongs to the first seated and away[2] to the last.
        List<(double Time, List<Vector3> Path)> away = street.RunRecording(people, p => WorldFixture.SentOn(p, bench), 32, "all sent on");

        Assert.True(away[2].Time < away[1].Time && away[1].Time < away[0].Time);
        // Three customers leave with two gaps between them, so 0.5 to 1.0 s overall matches gaps
        // of 0.25 to 0.5 s each, with 0.02 s of slack at both ends.
        Assert.InRange(away[0].Time - away[2].Time, 0.5 - 0.02, 1.0 + 0.02);
        Assert.All(people, p => Assert.True(p.Shadow!.ActiveSelf));
        // A bench advances the first task by three but pays no gold, unlike a shop cycle.
        Assert.Equal(gold, PlayerManager.Record.Gold);
        Assert.Equal(3, PlayerManager.Record.Tasks[0].Progress);
        Assert.False(bench.DoorAnimator!.IsOpen);
    }

    [Fact]
    public void A_restroom_at_level_3_takes_four_each_leaving_4_s_after_entry_and_the_fifth_is_let_in_at_once()
    {
        Restroom wash = street.Restroom(RestroomNumber, At, 3);
        Assert.Equal(4, wash.Cycle.Capacity);
        List<Person> people = street.Arrive(wash, 5);
        // ToArray runs the waits here, one after another. A lazy query would start them only when
        // read, after the visitors had left.
        double[] entered = people.Take(4).Select(p => EntryTime(wash, p)).ToArray();
        Assert.Equal(1, wash.GetLineLength());

        street.RunUntil(() => WorldFixture.SentOn(people[0], wash), 10, "the first out");
        // The head of the line is sent to the door in the frame the first visitor leaves.
        Assert.Equal(wash.Layout.DoorTarget.Position, WorldFixture.Goal(people[4]));
        Assert.Equal(0, wash.GetLineLength());

        List<(double Time, List<Vector3> Path)> away = street.RunRecording(people.Take(4).ToList(), p => WorldFixture.SentOn(p, wash), 10, "all four out");
        // Each stay counts from that visitor's own entry: one who enters at 1.3 s must leave near
        // 5.3 s, whatever the others do.
        for (int i = 0; i < 4; i++) Assert.InRange(away[i].Time - entered[i], 4.0 - 0.02, 4.0 + 0.04);
        Assert.True(wash.DoorAnimator!.IsOpen);
    }

    [Fact]
    public void A_restroom_upgraded_during_a_visit_keeps_the_stay_read_at_entry()
    {
        Restroom wash = street.Restroom(RestroomNumber, At, 3);
        Person p = street.Arrive(wash, 1)[0];
        double entered = EntryTime(wash, p);
        // The level is written straight into the city state while the visitor is inside, and
        // ComputeLevelCost then makes the facility pick it up. LevelValue reading 8 proves the
        // change took hold, so the unchanged 4 s stay below is a real result and not a missed
        // upgrade.
        street.City.FacilityLevels[RestroomNumber] = 7;
        wash.ComputeLevelCost();
        Assert.Equal(8f, wash.LevelValue);

        street.RunUntil(() => WorldFixture.SentOn(p, wash), 10, "out");

        Assert.InRange(street.Now - entered, 4.0 - 0.02, 4.0 + 0.04);
    }

    /// <summary>
    /// Level 1 gives two places, and a place is taken as soon as a customer is sent to the door. It
    /// must therefore be released however the customer fails to use it, or the restroom would lose
    /// capacity for good.
    /// </summary>
    [Fact]
    public void A_restroom_place_promised_to_a_customer_who_is_taken_away_or_refused_at_the_door_is_given_back()
    {
        Restroom wash = street.Restroom(RestroomNumber, At, 1);
        List<Person> walking = street.Arrive(wash, 2);
        Assert.All(walking, p => Assert.Equal(wash.Layout.DoorTarget.Position, WorldFixture.Goal(p)));

        // One goes back to the pool on its way in: its place goes to the next in line.
        PoolService.Callbacks.Return!(walking[0].Transform, true);
        Person next = street.Arrive(wash, 1)[0];
        Assert.Equal(wash.Layout.DoorTarget.Position, WorldFixture.Goal(next));

        // A passer-by stepping through the door takes the last place, so the door refuses the one promised it, which queues.
        Person stranger = street.Spawn(new Vector3(300f, 0f, 300f));
        // The direct call puts the stranger through the door without a promised place. That leaves
        // one place for walking[1] and next, so one of them has to queue.
        wash.OnReachedDoor(stranger, null, []);
        street.RunUntil(() => wash.GetLineLength() == 1, 5, "a refused one in the line");

        List<Person> all = [walking[1], next, stranger];
        street.RunUntil(() => all.All(p => WorldFixture.SentOn(p, wash)), 20, "everyone through");
        // The second of two newcomers is sent to the door only if both places are free again. A
        // single lost place would leave it in the line.
        Person after = street.Arrive(wash, 2)[1];
        Assert.Equal(wash.Layout.DoorTarget.Position, WorldFixture.Goal(after));
    }

    [Fact]
    public void A_restroom_counts_a_place_taken_until_its_holder_is_out_and_ends_at_none()
    {
        Restroom wash = street.Restroom(RestroomNumber, At, 1);
        // Two places and five in the line, one sent away angry, and one taken back to the pool while inside.
        List<Person> people = street.Arrive(wash, 8);
        street.RunUntil(() => wash.CustomersInside.Contains(people[0]), 5, "the first inside");
        PoolService.Callbacks.Return!(people[0].Transform, true);
        // The peak is sampled each time the condition is checked, so a count that briefly exceeds
        // two places is caught even if it ends at zero.
        int most = 0;
        street.RunUntil(() =>
        {
            most = Math.Max(most, wash.SentToDoorCount);
            // The customer returned to the pool is skipped, since it is not sent on like the
            // others. The refused one counts as finished once its angry mark shows.
            return people.Skip(1).All(p => WorldFixture.SentOn(p, wash) || p.FacilityAngryMark!.ActiveSelf);
        }, 30, "everyone out");
        Assert.Equal((2, 0), (most, wash.SentToDoorCount));
    }

    [Fact]
    public void A_full_facility_sends_the_customer_away_with_the_facility_mark_its_own_alert_and_the_facility_offer()
    {
        FacilityBuilding bench = street.Bench(BenchNumber, At, 1);
        Restroom wash = street.Restroom(RestroomNumber, new Vector3(300f, 0f, 0f), 1);
        var benchAlerts = new List<BuildingBase>();
        var washAlerts = new List<BuildingBase>();
        int shopAlerts = 0, offers = 0;
        // The callbacks must be in place before anyone arrives, because the refusals happen during
        // the arrivals and are checked straight after them.
        BenchAngryAlert.BenchAngryLeave = benchAlerts.Add;
        RestroomAngryAlert.RestroomAngryLeave = washAlerts.Add;
        ShopAngryAlert.ShopAngryLeave = _ => shopAlerts++;
        AdOfferScheduler.Callbacks.FacilityExpressOffer = () => offers++;

        // Three seats and five in the line, then one too many; two places and five in the line.
        Person benchAngry = street.Arrive(bench, 9)[^1];
        Person washAngry = street.Arrive(wash, 8)[^1];

        Assert.True(benchAngry.FacilityAngryMark!.ActiveSelf && washAngry.FacilityAngryMark!.ActiveSelf);
        Assert.Equal(PersonTags.PersonTired, benchAngry.SceneObject.Tag);
        Assert.Equal([bench], benchAlerts);
        Assert.Equal([wash], washAlerts);
        // Each refusal makes one facility offer, two in all, and neither reaches the shop alert.
        Assert.Equal((0, 2), (shopAlerts, offers));
    }

    /// <summary>
    /// Fast service replaces the bench's cycle length, but a restroom visitor still stays 4 s even
    /// when it was started before the visitor came in.
    /// </summary>
    [Fact]
    public void Fast_service_shortens_a_bench_cycle_to_1_5_s_and_leaves_a_restroom_stay_as_it_was()
    {
        FacilityBuilding bench = street.Bench(BenchNumber, At, 1);
        Restroom wash = street.Restroom(RestroomNumber, new Vector3(300f, 0f, 0f), 3);
        bench.StartFastService(1.5f);
        wash.StartFastService(1.5f);
        Assert.Equal(1.5f, bench.Cycle.Seconds);

        Person p = street.Arrive(wash, 1)[0];
        double entered = EntryTime(wash, p);
        street.RunUntil(() => WorldFixture.SentOn(p, wash), 10, "out");
        Assert.InRange(street.Now - entered, 4.0 - 0.02, 4.0 + 0.04);

        bench.StopFastService();
        Assert.Equal(29.5f, bench.Cycle.Seconds);
    }

    /// <summary>
    /// The rows sit on both sides of each step: type 1 changes its model at levels 6 and 16, type 0
    /// at levels 5 and 9.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "0")]
    [InlineData(1, 6, "1")]
    [InlineData(1, 15, "1")]
    [InlineData(1, 16, "2")]
    [InlineData(0, 4, "toilet_1")]
    [InlineData(0, 5, "toilet_2")]
    [InlineData(0, 8, "toilet_2")]
    [InlineData(0, 9, "toilet_3")]
    [InlineData(2, 1, "toilet_b_1_d")]
    [InlineData(2, 10, "toilet_b_3_d")]
    public void A_facility_model_follows_its_own_level_steps(int type, int level, string name)
    {
        Assert.Equal(name, FacilityBuilding.ModelName(type, level));
    }

    [Theory]
    [InlineData(BenchNumber, 16, "2")]
    [InlineData(RestroomNumber, 9, "toilet_3")]
    public void A_built_facility_shows_its_model_by_name_never_a_shop_capacity_stage(int number, int level, string name)
    {
        // A shop with the same number at a capacity stage of 3 must not leak into the facility.
        street.City.CapacityLevels[number] = 30;
        FacilityBuilding f = number == BenchNumber ? street.Bench(number, At, level) : street.Restroom(number, At, level);
        street.Host.RunFrames(1);
        Assert.Equal((name, 0), (f.Models!.ShownName, f.Models.ShownStage));
    }

    /// <summary>
    /// The facility number counts from one here, so index 1 gives a cube of 8 and level 2 costs 16
    /// × 8 × 100 = 12800. The last row, 10000 × 2197 × 100, exceeds the signed 32-bit maximum of
    /// 2147483647, so the product needs a wider type.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "100")]
    [InlineData(2, 1, "12800")]
    [InlineData(3, 4, "1012500")]
    [InlineData(23, 0, "27984100")]
    [InlineData(10, 12, "2197000000")]
    public void The_next_upgrade_costs_the_fourth_power_of_the_level_times_the_cube_of_the_number_times_100(int level, int facility, string cost)
    {
        Assert.Equal(cost, FacilityBuilding.LevelCost(level, facility));
    }
}
