/*
 * Checks when, in what order and under which names analytics events reach the two attribution
 * services, and how the install date behind some of those names is stored and read back. Tests
 * prepare random delays or a stored launch date first, then start the ad service, send events, run
 * headless frames and read the event log. The stored date must be in place before the start,
 * because start-up reads it. The fixture resets static game state when built and when disposed, so
 * these tests must not run in parallel.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.Ads;

[Collection("Statics")]
public sealed class AnalyticsEventTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// Tests that script the delays replace it, since the random source goes in through the
    /// constructor; the old one is disposed first because disposing resets statics the new one
    /// relies on.
    /// </summary>
    private AdFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(1.9, 1.1, "b", "a")]
    [InlineData(1.1, 1.9, "a", "b")]
    public void Two_events_started_in_the_same_frame_arrive_in_the_order_of_their_delays(double first, double second, string early, string late)
    {
        f.Dispose();
        f = new AdFixture(random: new ScriptedRandom(first, second));
        f.Start();
        f.Ads.SendAttributionAEvent("a");
        f.Ads.SendAttributionAEvent("b");
        // With draws 1.9 and 1.1, "a" is due after 1.9 s and "b" after 1.1 s, so the log reads b,
        // a; 2.1 s covers both.
        f.Run(2.1);
        Assert.Equal([early, late], f.Events().Select(e => e.name));
    }

    [Theory]
    [InlineData(1.0, 2.0)]
    [InlineData(2.0, 3.0)]
    [InlineData(1.5, 2.5)]
    public void OnSendEvent_sends_to_the_first_service_after_1_to_2_s_and_to_the_second_after_2_to_3_s(double a, double b)
    {
        f.Dispose();
        f = new AdFixture(random: new ScriptedRandom(a, b));
        f.Start();
        double sent = f.Now;
        f.Ads.SendEventToBothServices("Building7");
        // The 4 s limit lies beyond the longest delay of 3 s, so an event that never comes fails
        // the range check below; the 0.03 s allowance is for whole frames.
        f.Host.RunUntil(() => f.Events().Count == 1, 4);
        Assert.InRange(f.Now - sent, a, a + 0.03);
        f.Host.RunUntil(() => f.Events().Count == 2, 4);
        Assert.InRange(f.Now - sent, b, b + 0.03);

        LoggedEvent toA = f.Events()[0], toB = f.Events()[1];
        Assert.Equal((StandInAttributionA.Name, "Building7"), (toA.service, toA.name));
        Assert.Equal(new Dictionary<string, string> { ["Building7"] = "1" }, toA.values);
        Assert.Equal((StandInAttributionB.Name, "Building7", null), (toB.service, toB.name, toB.values));
    }

    [Fact]
    public void The_second_service_is_connected_once_per_process()
    {
        f.Start();
        f.Ads.SendEventToBothServices("Building7");
        f.Ads.SendEventToBothServices("Building8");
        f.Run(4);
        Assert.Equal(1, f.AttributionB.Connections);
        Assert.True(AdManager.IsAttributionBConnected);
    }

    /// <summary>Which services hear of a bought shop, and by what name, by its index and the install age.</summary>
    [Theory]
    [InlineData(0, 10.0, "Building0", false)]
    [InlineData(6, 10.0, "Building6", false)]
    [InlineData(7, 10.0, "Building7", true)]
    [InlineData(8, 10.0, "Building8", true)]
    [InlineData(9, 3599.0, "T_OFFER_Building9", true)]
    [InlineData(9, 3600.0, "OFFER_Building9", true)]
    [InlineData(19, 3599.9, "T_OFFER_Building19", true)]
    [InlineData(19, 86400.0, "OFFER_Building19", true)]
    public void A_bought_shop_sends_its_name_by_index_and_install_age(int index, double age, string name, bool both)
    {
        // The age is taken on the device clock, which frames do not advance, so 3599.0 stays under
        // the 3600 s boundary while 3.1 s are played.
        Device.Preferences.SetString(AdManager.LaunchDateTimeKey, TimeHelper.FormatMoment(Now.AddSeconds(-age)));
        f.Start();
        f.Ads.OnShopBought(index);
        // Longer than the second service's 3 s maximum, so its absence for indexes 0 and 6 is not
        // just a late event.
        f.Run(3.1);
        string[] expected = both ? [StandInAttributionA.Name, StandInAttributionB.Name] : [StandInAttributionA.Name];
        Assert.Equal(expected, f.Events().Select(e => e.service));
        Assert.All(f.Events(), e => Assert.Equal(name, e.name));
    }

    [Fact]
    public void The_first_start_stores_and_flushes_the_launch_date_and_later_starts_only_read_it()
    {
        var prefs = (MemoryPreferences)Device.Preferences;
        f.Start();
        // The offset comes from the machine's time zone because Now is a local time.
        Assert.Equal("2026-01-01T12:00:00.0000000" + Now.ToString("zzz"), prefs.GetString(AdManager.LaunchDateTimeKey));
        Assert.Equal(1, prefs.SaveCount);
        Assert.Equal(Now, f.Ads.InstallDateTime);

        ((FixedClock)Device.Clock).Now = Now.AddDays(3);
        AdManager second = new SceneObject("second").AddComponent(new AdManager
        {
            MobileAds = f.MobileAds,
            Mediation = new StandInMediation(f.Stage),
            AttributionA = new StandInAttributionA(),
            AttributionB = f.AttributionB,
        });
        // Lets the second manager's start-up run, which happens in the next frame.
        f.Run(0.1);
        Assert.Equal(Now, second.InstallDateTime);
        Assert.Equal(3 * 86400.0, second.GetInstallAgeSeconds());
        Assert.Equal(1, prefs.SaveCount);
    }

    /// <summary>Stored texts: our own form, an older culture-bound form read leniently, and texts nobody can read.</summary>
    [Theory]
    [InlineData("01/02/2026 10:00:00", "2026-01-02T10:00:00", false)]
    [InlineData("2026-01-02 10:00", "2026-01-02T10:00:00", false)]
    [InlineData("yesterday", null, true)]
    [InlineData("", null, true)]
    public void An_unreadable_launch_date_counts_as_a_first_launch_and_is_written_again(string stored, string? read, bool rewritten)
    {
        Device.Preferences.SetString(AdManager.LaunchDateTimeKey, stored);
        f.Start();
        DateTime expected = read is null ? Now : DateTime.Parse(read, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, f.Ads.InstallDateTime);
        string now = TimeHelper.FormatMoment(Now);
        // A readable text stays exactly as stored, even in the older form.
        Assert.Equal(rewritten ? now : stored, Device.Preferences.GetString(AdManager.LaunchDateTimeKey));
    }
}
