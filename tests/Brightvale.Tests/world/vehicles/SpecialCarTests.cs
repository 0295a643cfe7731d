/*
 * Tests the VIP car and the coin cars by running a whole game on a simulated clock and reading the
 * street's managers from its scene tree. A test moves time forward with `RunTo` or `RunUntil`, or
 * calls a manager directly, then checks the cars, their slots, the pool and the player's totals.
 * Player values and the log sink are static, so what a test sets there reaches beyond its own
 * objects. Income has to be set before a coin car is brought, because the reward is already fixed
 * by the time the car is tapped.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.UI;
using Brightvale.World;

namespace Brightvale.Tests.World;

/// <summary>The VIP car and the coin cars on the real street, their timers, their rewards and their ways out.</summary>
[Collection("Statics")]
public sealed class SpecialCarTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts its own
    /// game and `Dispose` ends it. The shared collection keeps these cases from running in parallel
    /// with others in it that use the same statics.
    /// </summary>
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private SceneObject Root => game.Engine.Find("Street")!.FindChild("Special Cars")!;

    private VipManager Vip => Root.FindChild(nameof(VipManager))!.GetComponent<VipManager>()!;

    private CoinCarManager Coins => Root.FindChild(nameof(CoinCarManager))!.GetComponent<CoinCarManager>()!;

    private ParticleEffect Particle => Root.FindChild(nameof(VipManager))!.GetComponent<ParticleEffect>()!;

    private double Now => game.Engine.Clock.Time;

    /// <summary>The street and its timers start with the main scene.</summary>
    private static readonly double Opened = Brightvale.Tests.Scene.StartedGame.MainOpensAt * 0.02;

    /// <summary>Runs to a time counted from the street's start.</summary>
    private void RunTo(double time) => game.Host.RunSeconds(Opened + time - Now);

    /// <summary>
    /// Brings a car without waiting for the 30 s timer and returns it once it can be tapped. It
    /// picks the last filled slot, which is the new car only while no earlier slot has been freed
    /// behind a filled one.
    /// </summary>
    private CoinCar ParkedCoinCar()
    {
        Coins.BringCoinCar();
        CoinCar car = Coins.Slots.Last(c => c is not null)!;
        Assert.True(game.Host.RunUntil(car.CanBeTapped, 20), "the coin car parked");
        return car;
    }

    [Fact]
    public void The_VIP_car_comes_at_the_first_60_s_check_and_parks_tappable_with_its_particle()
    {
        RunTo(59.8);
        Assert.False(Vip.HasVipCar);

        RunTo(60.2);
        VipCar car = Vip.CurrentCar!;
        Assert.Equal(WorldTapReader.VipCarName, car.SceneObject.Name);
        Assert.False(car.CanBeTapped());
        Assert.True(game.Host.RunUntil(car.CanBeTapped, 20), "the VIP car parked");
        Assert.True(Particle.IsPlaying);
        // A remainder of 0 after dividing by 90 means the parked car stands square to the street's
        // axes, whichever way it faces.
        Assert.Equal(0f, car.Transform.EulerAngles.Y % 90f, 3);
    }

    [Fact]
    public void No_second_VIP_car_comes_while_one_is_present()
    {
        RunTo(61);
        VipCar first = Vip.CurrentCar!;

        // 181 s lies past the checks at 120 s and 180 s, so two checks have met a car that is
        // still present.
        RunTo(181);

        Assert.Same(first, Vip.CurrentCar);
        Assert.Single(StreetService.Instance!.TrafficParent!.SceneObject.Children, o => o.Name == WorldTapReader.VipCarName && o.ActiveSelf);
    }

    [Fact]
    public void Sent_away_once_or_twice_the_VIP_car_leaves_and_the_next_check_brings_a_new_one_while_it_still_drives()
    {
        RunTo(61);
        VipCar first = Vip.CurrentCar!;
        game.Host.RunUntil(first.CanBeTapped, 20);
        // Stopping 1 s before the 120 s check leaves the first car too little time to drive off,
        // so the new car has to be a different object.
        RunTo(119);

        Vip.VipLeave();
        Vip.VipLeave();

        Assert.False(Vip.HasVipCar);
        Assert.False(first.CanBeTapped());
        Assert.False(Particle.IsPlaying);
        Assert.True(first.IsSentAway);
        RunTo(120.2);
        Assert.True(Vip.HasVipCar);
        Assert.True(first.SceneObject.ActiveSelf);
        Assert.NotSame(first, Vip.CurrentCar);
        Assert.True(game.Host.RunUntil(() => !first.SceneObject.ActiveSelf, 30), "the first car back in the pool");
        Assert.True(game.Host.RunUntil(Vip.CurrentCar!.CanBeTapped, 20), "the second car parked");
        Assert.True(Particle.IsPlaying);
    }

    [Fact]
    public void A_VIP_car_taken_from_the_pool_again_keeps_the_slow_down_of_its_last_turn()
    {
        RunTo(61);
        VipCar car = Vip.CurrentCar!;
        game.Host.RunUntil(car.CanBeTapped, 20);
        Vip.VipLeave();
        Assert.True(game.Host.RunUntil(() => !car.SceneObject.ActiveSelf, 30), "the car back in the pool");
        float slowed = car.SpeedBonus;
        Assert.NotEqual(1f, slowed);

        // The car is back in the pool by 61 + 20 + 30 = 111 s at the latest, before the 120 s
        // check. A wait of 70 s therefore spans the next 60 s check, which takes this same car
        // again.
        Assert.True(game.Host.RunUntil(() => car.SceneObject.ActiveSelf, 70), "the car taken again");

        Assert.Same(car, Vip.CurrentCar);
        Assert.Equal(slowed, car.SpeedBonus);
    }

    /// <summary>
    /// Leaving with no car present must not disturb the timer: the first check still brings a car.
    /// </summary>
    [Fact]
    public void The_VIP_offer_closing_with_no_VIP_car_sends_nothing_away()
    {
        Vip.VipLeave();

        Assert.False(Vip.HasVipCar);
        RunTo(61);
        Assert.True(Vip.HasVipCar);
    }

    [Fact]
    public void A_coin_car_comes_every_30_s_into_the_first_free_slot_and_three_fill_them_all()
    {
        RunTo(29.8);
        Assert.All(Coins.Slots, Assert.Null);

        RunTo(30.2);
        Assert.NotNull(Coins.Slots[0]);
        RunTo(90.5);
        Assert.All(Coins.Slots, Assert.NotNull);

        // The cars of 30, 60 and 90 s hold the three slots, so the turn at 120 s finds none free
        // and adds no car.
        RunTo(120.5);
        Assert.Equal(3, Coins.SceneObject.Children.Count(o => o.Name == WorldTapReader.CoinCarName && o.ActiveSelf));
    }

    [Theory]
    [InlineData(new[] { true, false, true }, 1)]
    [InlineData(new[] { false, true, true }, 0)]
    [InlineData(new[] { true, true, false }, 2)]
    [InlineData(new[] { true, true, true }, -1)]
    public void The_next_coin_car_takes_the_first_empty_slot(bool[] full, int slot)
    {
        for (int k = 0; k < full.Length; k++)
        {
            if (full[k]) Coins.Slots[k] = new SceneObject("taken").AddComponent<CoinCar>();
        }

        Assert.Equal(slot, Coins.FreeSlot());
        Coins.BringCoinCar();

        // With all slots full `slot` is -1, which matches no index, so the same check then proves
        // that nothing changed.
        Assert.All(Enumerable.Range(0, 3), k => Assert.Equal(full[k] || k == slot, Coins.Slots[k] is not null));
    }

    /// <summary>
    /// A third below 100 is replaced by 500: 297 / 3 = 99 pays 500, while 300 / 3 = 100 pays 100.
    /// For 1234567 the third is cut to 411522, shown as 411.522k, and 1000 + 411522 = 412522.
    /// </summary>
    [Theory]
    [InlineData("0", "500", "1500")]
    [InlineData("150", "500", "1500")]
    [InlineData("297", "500", "1500")]
    [InlineData("300", "100", "1100")]
    [InlineData("1500", "500", "1500")]
    [InlineData("1234567", "411.522k", "412522")]
    public void A_coin_car_pays_a_third_of_the_income_per_minute_at_its_arrival(string perEarn, string shown, string gold)
    {
        PlayerManager.Record.IncomePerMinute = perEarn;
        CoinCar car = ParkedCoinCar();
        // Raising the income after the car has parked proves the reward was fixed earlier; read at
        // the tap, it would be 300000.
        PlayerManager.Record.IncomePerMinute = "900000";
        game.Gold = "1000";

        car.OnTapped();

        Assert.Equal(shown, car.Reward);
        Assert.Equal(gold, game.Gold);
    }

    [Fact]
    public void A_coin_car_pays_once_however_often_it_is_collected_in_one_frame()
    {
        CoinCar car = ParkedCoinCar();
        game.Gold = "1000";

        car.OnTapped();
        car.OnTapped();
        car.OnTapped();

        Assert.Equal("1500", game.Gold);
        Assert.False(car.CanBeTapped());
    }

    [Fact]
    public void A_tap_s_floating_reward_goes_out_and_back_with_its_pool_hooks()
    {
        CoinCar car = ParkedCoinCar();
        var log = new MemoryLogSink();
        Log.SetSink(log);
        try
        {
            car.OnTapped();
            game.Host.RunSeconds(2.1);
        }
        finally
        {
            // The sink is static, so it is reset even when the tap or the run throws.
            Log.SetSink(null);
        }

        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("pool hooks", StringComparison.Ordinal));
        Assert.Equal(1, game.Engine.Pool.IdleCount(CoinCar.CoinTextPath));
    }

    /// <summary>
    /// The halving drops the remainder: level 7 gives 3 + 5 = 8, and level 1 gives 0 + 5 = 5.
    /// </summary>
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(4, 7f)]
    [InlineData(7, 8f)]
    public void A_tap_gives_half_the_level_in_whole_numbers_plus_five_experience(int level, float experience)
    {
        PlayerManager.Level = level;
        CoinCar car = ParkedCoinCar();
        PlayerManager.Experience = 0f;

        car.OnTapped();

        Assert.Equal(experience, PlayerManager.Experience, 3);
    }

    [Fact]
    public void A_tapped_slot_is_free_at_once_and_refills_while_its_old_car_still_leaves()
    {
        CoinCar first = ParkedCoinCar();
        first.OnTapped();
        Assert.Null(Coins.Slots[0]);

        Coins.BringCoinCar();

        CoinCar second = Coins.Slots[0]!;
        // The first car is still driving and not yet back in the pool, so the second cannot be the
        // same object.
        Assert.NotSame(first, second);
        Assert.True(first.SceneObject.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => !first.SceneObject.ActiveSelf, 30), "the tapped car back in the pool");
    }

    [Fact]
    public void A_coin_car_from_the_pool_starts_without_the_path_flag_and_reward_of_its_last_life()
    {
        // An income of 3000 makes the first reward 1000, so a value left over from that life would
        // differ from the 500 expected below.
        PlayerManager.Record.IncomePerMinute = "3000";
        CoinCar first = ParkedCoinCar();
        first.OnTapped();
        game.Host.RunUntil(() => !first.SceneObject.ActiveSelf, 30);

        PlayerManager.Record.IncomePerMinute = "0";
        Coins.BringCoinCar();
        CoinCar again = Coins.Slots[0]!;

        Assert.Same(first, again);
        Assert.False(again.IsSentAway);
        Assert.Equal(3, again.Path.Count);
        Assert.Equal("500", again.Reward);
        Assert.True(game.Host.RunUntil(again.CanBeTapped, 20), "parked again");
    }

    [Fact]
    public void The_tap_reader_s_abstract_car_contracts_share_the_turn_away_from_behind()
    {
        var car = new SceneObject("car").AddComponent<VipCar>();
        // The car faces positive Z and its only waypoint lies 100 units straight behind it, so it
        // has to turn fully round to reach it.
        car.Transform.Position = new Vector3(0f, 0f, 500f);
        car.Transform.Rotation = Quaternion.Identity;

        car.DriveIn([new Vector3(0f, 0f, 400f)]);

        Assert.True(game.Host.RunUntil(() => car.Path.Count == 0, 10), "the waypoint behind reached");
    }

    /// <summary>
    /// The expected bonus fits 0.75 - angle / 480: 90 degrees gives 0.75 - 0.1875 = 0.5625. The
    /// heading is not a quarter of the angle: at 90 degrees, mixing three parts old direction with
    /// one part new gives (0.25, 0.75), normalised to (0.3162, 0.9487), about 18.4 degrees. At 180
    /// degrees such a mix would give no turn at all, yet the car is still expected to swing aside,
    /// by about 14.9 degrees.
    /// </summary>
    [Theory]
    [InlineData(false, 6.5f, 0.73646f, 0.0283f, 0.9996f)]
    [InlineData(false, 90f, 0.5625f, 0.3162f, 0.9487f)]
    [InlineData(false, 180f, 0.375f, 0.2576f, 0.9663f)]
    [InlineData(true, 6.5f, 0.73646f, 0.0283f, 0.9996f)]
    [InlineData(true, 90f, 0.5625f, 0.3162f, 0.9487f)]
    [InlineData(true, 180f, 0.375f, 0.2576f, 0.9663f)]
    public void A_VIP_or_coin_car_turns_a_quarter_of_the_way_and_slows_by_its_angle(bool coinCar, float angle, float bonus, float x, float z)
    {
        // `CoinCar` derives from `VipCar`, so both kinds run through the same steps and must give
        // the same numbers.
        VipCar car = coinCar ? new SceneObject("car").AddComponent<CoinCar>() : new SceneObject("car").AddComponent<VipCar>();
        car.Transform.Position = Vector3.Zero;
        car.Transform.Rotation = Quaternion.Identity;

        car.DriveIn([Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * 50f]);
        game.Host.RunFrames(1);

        Assert.Equal(bonus, car.SpeedBonus, 3);
        Assert.Equal(x, car.Transform.Forward.X, 3);
        Assert.Equal(z, car.Transform.Forward.Z, 3);
        // One step of 0.02 s at its speed of 100, slowed by the turn.
        Assert.Equal(2f * bonus, car.Transform.Position.Magnitude, 3);
    }
}
