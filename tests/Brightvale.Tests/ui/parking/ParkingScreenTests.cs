/*
 * Drives the parking screen of a fresh ShopGame the way a player would and checks its two rows,
 * parking and advertising. A test sets levels and gold on the game, calls Open, clicks widgets by
 * their path, then compares the city's levels and the gold with the text, fill and sprite on
 * screen. Levels and gold are mostly set before Open, so that the screen shows them. The panel
 * manager and the cost methods are static, so the tests depend on one game living at a time and on
 * Dispose ending it.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>
/// xUnit runs the tests of one collection one after another. That matters here because the panel
/// manager is reached through static calls, and two games at once would mix their panels.
/// </summary>
[Collection("Statics")]
public sealed class ParkingScreenTests : IDisposable
{
    private const string Frame = "ParkingScreen/Frame/";
    private const string ParkingRow = Frame + "ParkingRow/";
    private const string AdvertisingRow = Frame + "AdvertisingRow/";

    /// <summary>
    /// xUnit builds a new instance of the class for every test and every theory row, so each starts
    /// with its own game at level 1 in both rows.
    /// </summary>
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use instead of being kept. It also works before Open, as the car interval
    /// test needs: the panel exists while it is still hidden.
    /// </summary>
    private ParkingScreen Screen => UIPanelManager.GetPanel<ParkingScreen>(PanelId.ParkingScreen)!;

    private void Open() => UIPanelManager.Show(PanelId.ParkingScreen);

    /// <summary>Parking costs its level to the sixth times 150, plus 50; advertising its level cubed times 80.</summary>
    [Theory]
    [InlineData(ParkingRow + "ParkingUpgradeButton", 1, 200UL, "200")]
    [InlineData(ParkingRow + "ParkingUpgradeButton", 2, 9650UL, "9650")]
    [InlineData(ParkingRow + "ParkingUpgradeButton", 5, 2343800UL, "2.343M")]
    [InlineData(AdvertisingRow + "AdvertisingUpgradeButton", 1, 80UL, "80")]
    [InlineData(AdvertisingRow + "AdvertisingUpgradeButton", 2, 640UL, "640")]
    [InlineData(AdvertisingRow + "AdvertisingUpgradeButton", 10, 80000UL, "80000")]
    public void An_upgrade_costs_by_its_level(string button, int level, ulong cost, string shown)
    {
        // The row's path prefix picks both the level to set and the formula to check. At parking
        // level 5, 5^6 is 15625, times 150 is 2343750, plus 50 is 2343800. The label cuts this to
        // 2.343M, where rounding would give 2.344M. 80000 is still written out in full.
        bool parking = button.StartsWith(ParkingRow, StringComparison.Ordinal);
        if (parking) game.City.ParkingLevel = level;
        else game.City.AdvertisingLevel = level;
        Open();

        Assert.Equal(cost, parking ? ParkingScreen.ComputeParkingCost() : ParkingScreen.ComputeAdvertisingCost());
        Assert.Equal(shown, game.Driver.TextOf(button + "/Cost"));
    }

    [Fact]
    public void A_parking_upgrade_at_level_1_charges_200_and_adds_six_places()
    {
        // 250 less the cost of 200 leaves 50. Places are six times the level, so they go from 6 to
        // 12, and with no car reported all 12 are free.
        game.Gold = "250";
        Open();
        Assert.Equal("6", game.Driver.TextOf(ParkingRow + "PlacesText"));

        game.Driver.Click(ParkingRow + "ParkingUpgradeButton");

        Assert.Equal(2, game.City.ParkingLevel);
        Assert.Equal("50", game.Gold);
        Assert.Equal("12", game.Driver.TextOf(ParkingRow + "PlacesText"));
        Assert.Equal("12", game.Driver.TextOf(ParkingRow + "FreePlacesText"));
        Assert.Equal("9650", game.Driver.TextOf(ParkingRow + "ParkingUpgradeButton/Cost"));
        Assert.Equal("2", game.Driver.TextOf(ParkingRow + "LevelText"));
    }

    [Fact]
    public void Opening_the_screen_slows_the_cars_from_every_5_s_to_every_6_67_s_and_reads_9_a_minute()
    {
        // Read before Open on purpose: it is opening the screen that applies the advertising rate.
        // Nine cars a minute is one every 60 / 9 = 6.67 s.
        Assert.Equal(5f, Screen.CarFactory!.CarInterval, 4);

        Open();

        Assert.Equal(60f / 9f, Screen.CarFactory.CarInterval, 4);
        Assert.Equal("9.00/min", game.Driver.TextOf(AdvertisingRow + "CarRateText"));
        Assert.Equal("9.00/min", game.Driver.TextOf(AdvertisingRow + "BarCarRateText"));
    }

    [Fact]
    public void An_advertising_upgrade_raises_the_rate_and_the_bar_and_gives_no_experience()
    {
        game.Gold = "100";
        Open();
        // Taken after Open, so that only the click can account for a difference.
        float experience = ShopGame.Experience;

        List<string> sounds = game.SoundsAfter(() => game.Driver.Click(AdvertisingRow + "AdvertisingUpgradeButton"));

        // Level 1 costs 80, so 100 gold leaves 20. The rate goes from 9.00 to 9.10 a minute, and
        // the bar shows the level as a share of the top level 300, here 2 / 300.
        Assert.Equal(2, game.City.AdvertisingLevel);
        Assert.Equal("20", game.Gold);
        Assert.Equal("9.10/min", game.Driver.TextOf(AdvertisingRow + "CarRateText"));
        Assert.Equal(2f / 300f, game.Driver.FillOf(AdvertisingRow + "AdvertisingBar/Fill"), 5);
        Assert.Equal(60f / 9.1f, Screen.CarFactory!.CarInterval, 4);
        Assert.Equal(experience, ShopGame.Experience);
        Assert.DoesNotContain("unlock", sounds);
    }

    [Fact]
    public void Opening_plays_its_sound_through_the_audio_service()
    {
        List<string> sounds = game.SoundsAfter(Open);

        Assert.Contains("ParkingLotOpen", sounds);
    }

    /// <summary>
    /// There are 6 places per level and the percentage is cut, not rounded: 4 of 6 is 66.67 and
    /// reads 66%. The limits belong to the lower colour: 24 of 30 is exactly 80% and still low, 27
    /// of 30 is exactly 90% and still mid, 28 of 30 is high.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "66%", "2", "hud/capacity_low")]
    [InlineData(1, 5, "83%", "1", "hud/capacity_mid")]
    [InlineData(1, 6, "100%", "0", "hud/capacity_high")]
    [InlineData(5, 24, "80%", "6", "hud/capacity_low")]
    [InlineData(5, 25, "83%", "5", "hud/capacity_mid")]
    [InlineData(5, 27, "90%", "3", "hud/capacity_mid")]
    [InlineData(5, 28, "93%", "2", "hud/capacity_high")]
    public void A_parked_car_s_report_shows_the_occupancy_in_its_colour(int level, int cars, string percent, string free, string sprite)
    {
        game.City.ParkingLevel = level;
        Open();

        // The argument is the total of parked cars, not an increase: the free places are the
        // capacity less this number.
        Screen.OnCarParked(cars);

        Assert.Equal(percent, game.Driver.TextOf(ParkingRow + "Occupancy/OccupancyBarText"));
        Assert.Equal(percent, game.Driver.TextOf(ParkingRow + "OccupancyText"));
        Assert.Equal(free, game.Driver.TextOf(ParkingRow + "FreePlacesText"));
        // The bar takes the exact share, not the cut percentage of the text.
        Assert.Equal(cars / (6f * level), game.Driver.FillOf(ParkingRow + "Occupancy/OccupancyBar"), 5);
        Assert.Equal(sprite, game.Driver.SpriteOf(ParkingRow + "Occupancy/OccupancyBar"));
        Assert.Equal(sprite, game.Driver.SpriteOf(ParkingRow + "OccupancyIcon"));
    }

    [Fact]
    public void The_row_refresh_leaves_the_occupancy_colour_as_the_last_report_set_it()
    {
        Open();
        Screen.OnCarParked(6);
        // Level 3 makes 18 places, so the 6 reported cars would read 33%. The refresh shows 0%
        // instead, which proves that it does not reuse the reported count, while the sprite still
        // dates from 6 of 6.
        game.City.ParkingLevel = 3;

        Screen.RefreshParking();

        Assert.Equal("0%", game.Driver.TextOf(ParkingRow + "OccupancyText"));
        Assert.Equal("hud/capacity_high", game.Driver.SpriteOf(ParkingRow + "OccupancyIcon"));
    }

    [Fact]
    public void The_last_upgrades_reach_levels_15_and_300_then_both_buttons_give_way_to_MAX_and_refuse_a_purchase()
    {
        game.City.ParkingLevel = 14;
        game.City.AdvertisingLevel = 299;
        // The two last upgrades cost 1129430450 and 2138471920, about 3.27 billion together, so a
        // smaller sum here could make the second click fail for want of gold.
        game.Gold = ShopGame.PlentyOfGold;
        Open();
        Assert.False(game.Driver.IsShown(ParkingRow + "ParkingMaxMark"));
        Assert.False(game.Driver.IsShown(AdvertisingRow + "AdvertisingMaxMark"));

        game.Driver.Click(ParkingRow + "ParkingUpgradeButton");
        game.Driver.Click(AdvertisingRow + "AdvertisingUpgradeButton");

        Assert.Equal(15, game.City.ParkingLevel);
        Assert.Equal(300, game.City.AdvertisingLevel);
        Assert.False(game.Driver.IsShown(ParkingRow + "ParkingUpgradeButton"));
        Assert.False(game.Driver.IsShown(AdvertisingRow + "AdvertisingUpgradeButton"));
        Assert.True(game.Driver.IsShown(ParkingRow + "ParkingMaxMark"));
        Assert.True(game.Driver.IsShown(AdvertisingRow + "AdvertisingMaxMark"));
        string gold = game.Gold;

        // Both buttons are hidden by now, so their handlers are invoked directly. This shows that
        // the purchase itself checks the top level and does not rely on the button being out of
        // reach.
        Screen.ParkingUpgradeButton!.OnClick.Invoke();
        Screen.AdvertisingUpgradeButton!.OnClick.Invoke();

        Assert.Equal(15, game.City.ParkingLevel);
        Assert.Equal(300, game.City.AdvertisingLevel);
        Assert.Equal(gold, game.Gold);
    }

    /// <summary>
    /// The full cost at level 5 is 2343800 but the label reads 2.343M, and the face compares gold
    /// with that shown 2343000. From 2343000 up to 2343799 the button is therefore blue and the
    /// purchase still refused.
    /// </summary>
    [Theory]
    [InlineData("2343000", "kit/button_blue", false)]
    [InlineData("2343500", "kit/button_blue", false)]
    [InlineData("2342999", "kit/button_grey", false)]
    [InlineData("2343800", "kit/button_blue", true)]
    public void The_colour_reads_the_shown_cost_while_the_purchase_charges_the_full_one(string gold, string face, bool bought)
    {
        game.City.ParkingLevel = 5;
        game.Gold = gold;
        Open();

        Assert.Equal(face, game.Driver.SpriteOf(ParkingRow + "ParkingUpgradeButton"));
        game.Driver.Click(ParkingRow + "ParkingUpgradeButton");

        Assert.Equal(bought ? 6 : 5, game.City.ParkingLevel);
    }

    [Fact]
    public void Closing_gives_back_the_main_screen()
    {
        Open();

        game.Driver.Click(Frame + "CloseButton");

        // Both halves count: the panel must go and the main screen must be showing afterwards.
        Assert.False(UIPanelManager.IsShowing(PanelId.ParkingScreen));
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
    }
}
