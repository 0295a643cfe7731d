/*
 * Checks the temporary speed-up of a shop: StartFastService overrides the cycle length and plays
 * an effect, and StopFastService brings back the length that belongs to the shop. The tests cover
 * grants that repeat, that start before the shop is unlocked and that hit a cycle already under
 * way. Departures are counted through the customer's tour position, which works because these
 * shops are not on the tour. Each test gets its own street, disposed afterwards.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.World;

namespace Brightvale.Tests.World;

[Collection("Statics")]
public sealed class FastServiceTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>With no shop on the tour every send-on moves the tour position one step along the customer's direction.</summary>
    private static int AwayCount(Person p) => (p.CurrentShop - p.FirstShop) * p.TourDirection;

    [Fact]
    public void Fast_service_shortens_the_cycle_and_stopping_it_restores_the_levels_cycle()
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        shop.StartFastService(1.5f);
        Assert.Equal(1.5f, shop.Cycle.Seconds);
        PooledEffect effect = shop.Effects.FastService!;
        Assert.True(effect.Particles!.IsPlaying);
        Assert.Same(shop.Models!.SceneObject, effect.SceneObject.Parent);

        // Recomputing the speed during fast service must not bring back the normal length; only
        // stopping does, here to 7 s.
        shop.ApplySpeed();
        Assert.Equal(1.5f, shop.Cycle.Seconds);
        shop.StopFastService();
        Assert.Equal(7f, shop.Cycle.Seconds);
        Assert.False(effect.Particles.IsPlaying);
    }

    /// <summary>
    /// Four starts must leave a single effect under the model, so a grant reuses the existing one.
    /// A new effect per grant would pile up children on the shop.
    /// </summary>
    [Fact]
    public void Every_grant_replays_the_shops_one_effect()
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        for (int grant = 0; grant < 3; grant++)
        {
            shop.StartFastService(1.5f);
            shop.StopFastService();
        }
        shop.StartFastService(1.5f);
        Assert.True(shop.Effects.FastService!.Particles!.IsPlaying);
        Assert.Single(shop.Models!.SceneObject.Children, c => c.GetComponent<PooledEffect>() is not null);
    }

    /// <summary>
    /// Starting on a locked shop already creates the effect, but it stays inactive in the hierarchy
    /// until Unlock. Unlocking must keep the 1.5 s length instead of setting the shop's own 10 s,
    /// which returns on stop.
    /// </summary>
    [Fact]
    public void A_shop_unlocked_during_fast_service_keeps_the_fast_cycle_and_plays_the_kept_effect()
    {
        Shop shop = street.Shop(1, new Vector3(100f, 0f, 0f), unlock: false);
        shop.StartFastService(1.5f);
        Assert.False(shop.Effects.FastService!.SceneObject.ActiveInHierarchy);
        shop.Unlock();
        Assert.Equal(1.5f, shop.Cycle.Seconds);
        Assert.True(shop.Effects.FastService.SceneObject.ActiveInHierarchy && shop.Effects.FastService.Particles!.IsPlaying);
        shop.StopFastService();
        Assert.Equal(10f, shop.Cycle.Seconds);
    }

    [Fact]
    public void A_running_cycle_already_past_the_fast_length_ends_at_the_next_step()
    {
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        List<Person> people = street.Arrive(shop, 1);
        // The cycle has to be past 1.5 s before the speed-up, so that the new length is already
        // exceeded. One frame then ends the cycle, resets Elapsed to 0 and sends the customer on.
        street.RunUntil(() => shop.Cycle.Elapsed >= 2f, 5, "two seconds served");
        shop.StartFastService(1.5f);
        street.Host.RunFrames(1);
        Assert.Equal(0f, shop.Cycle.Elapsed);
        Assert.Equal(1, AwayCount(people[0]));
    }

    [Fact]
    public void Overlapping_departures_send_every_customer_on_exactly_once()
    {
        // Six seats plus five places in the line take all 11 customers, so none is turned away and
        // two cycles of six and five follow.
        street.City.CapacityLevels[0] = 6;
        Shop shop = street.Shop(0, new Vector3(100f, 0f, 0f));
        shop.StartFastService(1.5f);
        List<Person> people = street.Arrive(shop, 11);
        List<(double Time, List<Vector3> Path)> sent = street.RunRecording(people, p => AwayCount(p) > 0, 12, "both cycles sent on");
        // The wait above ends as soon as each count is above zero. The extra 4 s give a repeated
        // send-on time to happen, which would raise a count to 2 and fail the exact check.
        street.Host.RunSeconds(4);
        Assert.All(people, p => Assert.Equal(1, AwayCount(p)));
        // Entries follow arrival order, so the first six belong to the first cycle and the rest to
        // the second. Staggered departures outlast the 1.5 s cycle, and without that overlap the
        // test would prove nothing.
        double firstOfSecond = sent.Skip(6).Min(s => s.Time);
        double lastOfFirst = sent.Take(6).Max(s => s.Time);
        Assert.True(firstOfSecond < lastOfFirst, "the second cycle ended while the first departure still ran");
    }
}
