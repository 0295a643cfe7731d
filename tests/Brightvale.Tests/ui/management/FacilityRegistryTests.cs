/*
 * Checks the registry that built facilities are added to, the nearest-facility lookups, and what a
 * customer does when nothing has been built. The constructor creates the registry and lets it fill
 * the static callbacks, and the tests mostly call it through those callbacks as other game code
 * would. The street fixture supplies the facilities, shops and people, and disposing it ends each
 * case.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Tests.World;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The registry of built facilities and the nearest-facility lookups.</summary>
[Collection("Statics")]
public sealed class FacilityRegistryTests : IDisposable
{
    private readonly WorldFixture street = new();
    private readonly FacilityCardManager registry;

    public FacilityRegistryTests()
    {
        registry = new SceneObject("FacilityCardManager").AddComponent<FacilityCardManager>();
        // The callbacks stay unset until this call, and the tests invoke them without a null
        // check.
        registry.RegisterCallbacks();
    }

    public void Dispose() => street.Dispose();

    /// <summary>
    /// Each row holds the customer's x, the number to skip (-1 for none) and the restroom expected.
    /// At x 100 the doors at 90 and 110 are both 10 away, so 1 wins as the first built. At x 80
    /// with 1 skipped, 5 and 9 are both 30 away, and 5 wins.
    /// </summary>
    public static TheoryData<float, int, int?> Lookups() => new()
    {
        // Restrooms 1 (door at x 90), 5 (door at x 110) and 9 (door at x 110, built after 5).
        { 80f, -1, 1 },
        { 120f, -1, 5 },
        { 100f, -1, 1 },
        { 120f, 5, 9 },
        { 80f, 1, 5 },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void The_nearest_restroom_is_found_by_its_door_with_ties_to_the_one_built_first_and_the_excluded_number_skipped(float x, int id, int? expected)
    {
        foreach ((int number, float at) in new[] { (1, 90f), (5, 110f), (9, 110f) })
        {
            Restroom wash = street.Restroom(number, new Vector3(at, 0f, 10f), 1);
            FacilityCardManager.Callbacks.AddBuiltFacility!(wash);
        }

        BuildingBase? found = FacilityCardManager.Callbacks.NearestRestroom!(new Vector3(x, 0f, 0f), id);

        Assert.Equal(expected, found?.Index);
        // Only restrooms are registered, so a bench lookup must give null rather than fall back to
        // another kind of facility.
        Assert.Null(FacilityCardManager.Callbacks.NearestBench!(new Vector3(x, 0f, 0f), -1));
    }

    [Fact]
    public void A_facility_registered_twice_is_listed_once_and_counts_its_build_task_once()
    {
        FacilityBuilding bench = street.Bench(0, Vector3.Zero, 1);

        FacilityCardManager.Callbacks.AddBuiltFacility!(bench);
        FacilityCardManager.Callbacks.AddBuiltFacility!(bench);

        Assert.Equal([bench], registry.Benches);
        Assert.Empty(registry.Restrooms);
        // The second registration is ignored as a whole, so the build task's progress stays at 1
        // as well as the list.
        Assert.Equal(1, Brightvale.State.PlayerManager.Record.Tasks[2].Progress);
    }

    [Fact]
    public void The_demand_gauges_read_a_bench_s_three_seats_and_a_restroom_s_level_and_one()
    {
        FacilityCardManager.Callbacks.AddBuiltFacility!(street.Bench(0, Vector3.Zero, 4));
        FacilityCardManager.Callbacks.AddBuiltFacility!(street.Bench(2, new Vector3(0f, 0f, 100f), 1));
        FacilityCardManager.Callbacks.AddBuiltFacility!(street.Restroom(1, new Vector3(0f, 0f, 200f), 3));
        FacilityCardManager.Callbacks.AddBuiltFacility!(street.Restroom(5, new Vector3(0f, 0f, 300f), 10));

        // Two benches give 2 × 3 = 6 whatever their levels, and the restrooms give (3 + 1) + (10 +
        // 1) = 15.
        Assert.Equal((6, 15), (registry.GetBenchCapacity(), registry.GetRestroomCapacity()));
    }

    [Fact]
    public void With_no_facility_built_a_customer_with_a_need_leaves_angrily_with_no_alert_and_no_offer()
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        street.OpenTour(shop, street.Shop(1, new Vector3(300f, 0f, 0f)));
        int alerts = 0, offers = 0;
        // These counters replace the alert and offer callbacks, so a call to any of them would
        // show as a number above zero at the end.
        BenchAngryAlert.BenchAngryLeave = _ => alerts++;
        RestroomAngryAlert.RestroomAngryLeave = _ => alerts++;
        AdOfferScheduler.Callbacks.FacilityExpressOffer = () => offers++;
        Person p = street.Spawn(new Vector3(100f, 0f, -30f));
        // The second shop visited, then a bench draw.
        street.Engine.Random = new ScriptedRandom([0.9]);
        street.Host.RunFrames(1);
        p.LeaveShop(shop.Layout.AwayPoints, shop, false, 1f);
        p.LeaveShop(shop.Layout.AwayPoints, shop, false, 1f);

        Assert.True(p.FacilityAngryMark!.ActiveSelf);
        Assert.Equal((0, 0), (alerts, offers));
    }
}
