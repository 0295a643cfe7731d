/*
 * Drives the street service in simulated time and checks its income boost countdown, its two
 * fast-service watches and the pooled effects it places. A test fills the player record, a static
 * callback or a scene object, calls the service, moves time on through the fixture and reads the
 * result back. The record and the callbacks are static, so the class sits in the "Statics"
 * collection, whose tests xUnit does not run in parallel with one another.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

[Collection("Statics")]
public sealed class StreetServiceTests : IDisposable
{
    private readonly WorldFixture street = new();

    public void Dispose() => street.Dispose();

    /// <summary>
    /// The first second is taken off as the countdown starts, so 3 s shows 2 at once, then 1 and 0
    /// after one and two seconds, and 0 again after the third, by which time the multiplier is back
    /// at 1.
    /// </summary>
    [Fact]
    public void A_three_second_boost_counts_down_each_second_then_ends_with_the_shine()
    {
        StreetService service = street.Service;
        service.DoubleIncomeTimeText = new SceneObject("left").AddComponent<Text>();
        service.CampaignDoubleIncomeTimeText = new SceneObject("left2").AddComponent<Text>();
        var shine = new SceneObject("shine");
        shine.SetActive(false);
        service.ShineEffect = shine.AddComponent<ParticleEffect>();
        PlayerData record = PlayerManager.Record;
        record.IncomeMultiplier = 2f;
        record.DoubleIncomeLeft = TimeSpan.FromSeconds(3);

        service.StartDoubleIncomeCountdown();
        // A second start during the countdown must change nothing: another second off here would
        // make the first shown text 00:00:01.
        service.StartDoubleIncomeCountdown();
        Assert.True(shine.ActiveSelf);
        var shown = new List<string?> { service.DoubleIncomeTimeText.Value };
        for (int second = 0; second < 3; second++)
        {
            street.Host.RunSeconds(1);
            shown.Add(service.DoubleIncomeTimeText.Value);
        }
        Assert.Equal(["00:00:02", "00:00:01", "00:00:00", "00:00:00"], shown);
        Assert.Equal(service.DoubleIncomeTimeText.Value, service.CampaignDoubleIncomeTimeText.Value);
        Assert.Equal(1f, record.IncomeMultiplier);
        Assert.True(service.ShineEffect.IsPlaying);
        Assert.False(service.IsCountingDoubleIncome);
    }

    /// <summary>
    /// Steps of a whole second would take 2.5 s to 1.5, 0.5 and then -0.5, so the last step has to
    /// stop at zero. Writing and reading the record back ties the end of the boost to a state the
    /// codec accepts.
    /// </summary>
    [Fact]
    public void A_part_of_a_second_left_ends_the_boost_at_nothing_and_the_record_still_loads()
    {
        PlayerData record = PlayerManager.Record;
        record.IncomeMultiplier = 2f;
        record.DoubleIncomeLeft = TimeSpan.FromSeconds(2.5);

        street.Service.StartDoubleIncomeCountdown();
        street.Host.RunSeconds(4);

        Assert.Equal((TimeSpan.Zero, 1f), (record.DoubleIncomeLeft, record.IncomeMultiplier));
        Assert.NotNull(PlayerDataCodec.TryRead(PlayerDataCodec.Write(record), out _));
    }

    /// <summary>
    /// 2 s plus 2 s makes 4 s in all, so the boost must still hold at 3.5 s and be over at 4.5 s.
    /// Two countdowns running side by side would use the time up in about half of that.
    /// </summary>
    [Fact]
    public void Boost_time_added_while_the_countdown_runs_is_counted_down_too()
    {
        PlayerData record = PlayerManager.Record;
        record.IncomeMultiplier = 2f;
        record.DoubleIncomeLeft = TimeSpan.FromSeconds(2);
        street.Service.StartDoubleIncomeCountdown();
        record.DoubleIncomeLeft += TimeSpan.FromSeconds(2);
        street.Service.StartDoubleIncomeCountdown();
        street.Host.RunSeconds(3.5);
        Assert.Equal(2f, record.IncomeMultiplier);
        street.Host.RunSeconds(1);
        Assert.Equal(1f, record.IncomeMultiplier);
    }

    [Fact]
    public void The_fast_service_watch_ticks_each_second_and_stops_once()
    {
        int ticks = 0;
        int left = 3;
        var stops = new List<double>();
        // The callback answers whether the watch goes on: from 3 it returns true at 2 and 1 and
        // false at 0, so the third tick is the last one.
        BuildingCardManager.Callbacks.FastServiceTick = () =>
        {
            ticks++;
            return --left > 0;
        };
        double start = street.Now;
        street.Service.WatchShopFastService(() => stops.Add(street.Now));
        // This call comes while the first watch runs and must be ignored; had it been taken, its
        // -1 would be a second entry in stops and Assert.Single would fail.
        street.Service.WatchShopFastService(() => stops.Add(-1));
        street.Host.RunSeconds(0.98);
        Assert.Equal(0, ticks);
        street.Host.RunSeconds(0.04);
        Assert.Equal(1, ticks);
        street.Host.RunSeconds(5);
        Assert.Equal(3, ticks);
        double stopped = Assert.Single(stops);
        Assert.InRange(stopped - start, 2.98, 3.04);
        Assert.False(street.Service.IsWatchingShopFastService);

        // With left at 1 the first tick already ends the watch, which shows that a finished watch
        // can be started again and reports through the new action.
        left = 1;
        street.Service.WatchShopFastService(() => stops.Add(street.Now));
        street.Host.RunSeconds(1.1);
        Assert.Equal(2, stops.Count);
    }

    [Fact]
    public void The_facility_watch_is_its_own()
    {
        int stops = 0;
        FacilityCardManager.Callbacks.FastServiceTick = () => false;
        BuildingCardManager.Callbacks.FastServiceTick = () => true;
        // The stop actions add different amounts, so a total of 1 can only come from the facility
        // watch stopping once.
        street.Service.WatchShopFastService(() => stops += 10);
        street.Service.WatchFacilityFastService(() => stops++);
        street.Host.RunSeconds(1.1);
        Assert.Equal(1, stops);
        Assert.True(street.Service.IsWatchingShopFastService);
        Assert.False(street.Service.IsWatchingFacilityFastService);
    }

    [Fact]
    public void An_effect_without_a_parent_stays_at_the_world_point_unparented()
    {
        var button = new SceneObject("button");
        button.Transform.Position = new Vector3(5f, 5f, 5f);
        PooledEffect first = street.Service.PlayEffectAt(SpentMoney.PoolPath, new Vector3(1f, 2f, 3f), button.Transform)!;
        Assert.Same(button, first.SceneObject.Parent);
        // Hiding the parent hands the effect back to the pool, so the next call gets the same
        // instance and would show a parent or position left over from its first use.
        button.SetActive(false);
        Assert.Equal(1, street.Engine.Pool.IdleCount(SpentMoney.PoolPath));

        PooledEffect again = street.Service.PlayEffectAt(SpentMoney.PoolPath, new Vector3(7f, 8f, 9f), null)!;
        Assert.Same(first, again);
        Assert.Null(again.SceneObject.Parent);
        Assert.Equal(new Vector3(7f, 8f, 9f), again.Transform.Position);
        Assert.True(again.Particles!.IsPlaying);
    }

    /// <summary>
    /// The father stands at z = 10; on the interface the effect comes out 20 lower, at -10. The
    /// father's 30 degree turn tells the axes apart: a shift of 20 along its own z axis would end
    /// near -7.32, so the shift has to follow the world axis.
    /// </summary>
    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, -10f)]
    public void A_pool_particle_sits_at_its_father_pulled_towards_the_view_on_the_interface(bool onUI, float z)
    {
        var father = new SceneObject("father");
        father.Transform.Position = new Vector3(10f, 0f, 10f);
        father.Transform.Rotation = Quaternion.Euler(0f, 30f, 0f);
        PooledEffect effect = street.Service.PlayEffectOn(PoolTemplates.FastService, father.Transform, onUI)!;
        Assert.Same(father, effect.SceneObject.Parent);
        Vector3 at = effect.Transform.Position;
        Assert.Equal(z, at.Z, 4);
        Assert.Equal(Quaternion.Identity, effect.Transform.LocalRotation);
        Assert.True(effect.Particles!.IsPlaying);
    }

    [Fact]
    public void One_shot_effects_go_back_to_the_pool_when_they_have_played()
    {
        PooledEffect effect = street.Service.PlayEffectAt(PoolTemplates.CoinBurst, Vector3.Zero, null)!;
        street.RunUntil(() => !effect.SceneObject.ActiveSelf, 3, "the effect ends");
        Assert.Equal(1, street.Engine.Pool.IdleCount(PoolTemplates.CoinBurst));
    }
    /// <summary>
    /// The second argument of Take and Return decides whether the person's hooks run. Without them
    /// the speed stays at 30, the life count at 0 and the added path point survives. With them the
    /// speed becomes 30 * 1.5 = 45, and after the return the life is 1, the path empty and the tag
    /// reset.
    /// </summary>
    [Fact]
    public void The_pool_runs_the_hooks_only_when_asked()
    {
        PlayerManager.Record.EpicEffects[1] = 1.5f;
        Transform quiet = PoolService.Callbacks.Take!(WorldFixture.Man, false)!;
        Person p = quiet.GetComponent<Person>()!;
        Assert.Equal(30f, p.Speed);
        p.AddNavPoint(Vector3.One);
        PoolService.Callbacks.Return!(quiet, false);
        Assert.Equal((0, 1), (p.Life, p.Path.Count));

        Assert.Same(quiet, PoolService.Callbacks.Take!(WorldFixture.Man, true));
        Assert.Equal(45f, p.Speed);
        p.SceneObject.Tag = PersonTags.PersonTired;
        PoolService.Callbacks.Return!(quiet, true);
        Assert.Equal((1, 0, PersonTags.PersonShopping), (p.Life, p.Path.Count, p.SceneObject.Tag));
        Assert.False(p.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("shop", nameof(BuildingEffects.SetOffFireworks), PoolTemplates.Fireworks, false)]
    [InlineData("shop", nameof(BuildingEffects.SetOffFog), PoolTemplates.BuildFog, false)]
    [InlineData("shop", nameof(BuildingEffects.SetOffRise), PoolTemplates.ModelRise, false)]
    [InlineData("bench", nameof(BuildingEffects.SetOffFog), PoolTemplates.BuildFog, false)]
    [InlineData("bench", nameof(BuildingEffects.SetOffFireworks), PoolTemplates.Fireworks, true)]
    [InlineData("bench", nameof(BuildingEffects.SetOffRise), PoolTemplates.ModelRise, true)]
    [InlineData("restroom", nameof(BuildingEffects.SetOffFog), PoolTemplates.BuildFog, false)]
    [InlineData("restroom", nameof(BuildingEffects.SetOffFireworks), PoolTemplates.Fireworks, false)]
    public void Building_effects_play_at_the_model_but_a_bench_sets_off_its_fireworks_and_rise_at_its_seat(string building, string operation, string template, bool atSeat)
    {
        var at = new Vector3(40f, 0f, 0f);
        BuildingBase b = building switch
        {
            "shop" => street.Shop(0, at),
            "bench" => street.Bench(0, at, 6),
            _ => street.Restroom(5, at, 5),
        };
        // Attribute arguments must be constants, so the rows carry the method's name and this
        // switch turns it into a delegate.
        Action setOff = operation switch
        {
            nameof(BuildingEffects.SetOffFireworks) => b.Effects.SetOffFireworks,
            nameof(BuildingEffects.SetOffFog) => b.Effects.SetOffFog,
            _ => b.Effects.SetOffRise,
        };
        setOff();
        // The effect hangs under the model even when it plays at the seat, and Single fails if the
        // call set off none or more than one.
        PooledEffect effect = b.Models!.SceneObject.Children.Select(c => c.GetComponent<PooledEffect>()).Single(e => e is not null)!;
        Assert.Equal(template.Replace("Templates/", ""), effect.Name);
        // The fixture's seat stands 5 in front of the model.
        Assert.Equal(atSeat ? b.Layout.ServingSpot.Position : b.Models.Transform.Position, effect.Transform.Position);
        Assert.True(effect.Particles!.IsPlaying);
    }
}
