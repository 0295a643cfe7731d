/*
 * Checks the parking screen, Parking_Canvas, from prices to closing, on a ShopGame that each test
 * owns. The usual path is to set the city's levels and the gold, show the screen, click a button
 * or report parked cars, and read the result from both the game state and the widgets. Setting a
 * level directly on the city is not a purchase and charges nothing. The screen and its prices are
 * reached through static members, so only one game may be alive at a time.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI.Screens;

/// <summary>
/// Puts the class in the collection whose tests xUnit does not run in parallel with each other, as
/// the static panel manager requires.
/// </summary>
[Collection("Statics")]
public sealed class ParkingScreenTests : IDisposable
{
    private const string Frame = "Parking_Canvas/Frame/";
    private const string ParkingRow = Frame + "ParkingRow/";
    private const string AdvertisingRow = Frame + "AdvertisingRow/";

    /// <summary>
    /// Created anew for each test and theory row, with both levels at 1: tests that set no level
    /// count on the prices 200 and 80.
    /// </summary>
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fetched anew on each use. The null-forgiving mark means that a missing screen shows up as a
    /// null reference at the first member used.
    /// </summary>
    private Parking_Canvas Screen => UIPanelManager.GetUInstance<Parking_Canvas>(UiId.Parking_Canvas)!;

    private void Open() => UIPanelManager.ShowUI(UiId.Parking_Canvas);

    /// <summary>Parking costs its level to the sixth times 150, plus 50; advertising its level cubed times 80.</summary>
    [Theory]
    [InlineData(ParkingRow + "parkLot_Button", 1, 200UL, "200")]
    [InlineData(ParkingRow + "parkLot_Button", 2, 9650UL, "9650")]
    [InlineData(ParkingRow + "parkLot_Button", 5, 2343800UL, "2.343M")]
    [InlineData(AdvertisingRow + "adver_Button", 1, 80UL, "80")]
    [InlineData(AdvertisingRow + "adver_Button", 2, 640UL, "640")]
    [InlineData(AdvertisingRow + "adver_Button", 10, 80000UL, "80000")]
    public void An_upgrade_costs_by_its_level(string button, int level, ulong cost, string shown)
    {
        // One theory serves both rows, and the button's path tells them apart. For parking at
        // level 2, 2^6 is 64, times 150 is 9600, plus 50 is 9650; for advertising at level 2, 8
        // times 80 is 640. The level is set before Open so that the label is drawn for it.
        bool parking = button.StartsWith(ParkingRow, StringComparison.Ordinal);
        if (parking) game.City.ParkingLevel = level;
        else game.City.AdvertisingLevel = level;
        Open();

        Assert.Equal(cost, parking ? Parking_Canvas.CalUpgradeCost() : Parking_Canvas.CalAdvertiseCost());
        Assert.Equal(shown, game.Driver.TextOf(button + "/Cost"));
    }

    [Fact]
    public void A_parking_upgrade_at_level_1_charges_200_and_adds_six_places()
    {
        game.Gold = "250";
        Open();
        Assert.Equal("6", game.Driver.TextOf(ParkingRow + "text_countIn"));

        // The click alone must redraw the row, as the screen is not opened again: places, free
        // places, next price and level are all read straight after it.
        game.Driver.Click(ParkingRow + "parkLot_Button");

        Assert.Equal(2, game.City.ParkingLevel);
        Assert.Equal("50", game.Gold);
        Assert.Equal("12", game.Driver.TextOf(ParkingRow + "text_countIn"));
        Assert.Equal("12", game.Driver.TextOf(ParkingRow + "text_nowEmptyCount"));
        Assert.Equal("9650", game.Driver.TextOf(ParkingRow + "parkLot_Button/Cost"));
        Assert.Equal("2", game.Driver.TextOf(ParkingRow + "text_level"));
    }

    [Fact]
    public void Opening_the_screen_slows_the_cars_from_every_5_s_to_every_6_67_s_and_reads_9_a_minute()
    {
        // The interval is still 5 s while the screen is hidden. Opening it changes the factory to
        // the level 1 rate of 9 cars a minute, which means fewer cars than before.
        Assert.Equal(5f, Screen.carFactory!.CarInterval, 4);

        Open();

        Assert.Equal(60f / 9f, Screen.carFactory.CarInterval, 4);
        Assert.Equal("9.00/min", game.Driver.TextOf(AdvertisingRow + "text_carAd"));
        Assert.Equal("9.00/min", game.Driver.TextOf(AdvertisingRow + "text_carAd2"));
    }

    [Fact]
    public void An_advertising_upgrade_raises_the_rate_and_the_bar_and_gives_no_experience()
    {
        game.Gold = "100";
        Open();
        // Experience is compared exactly, with no tolerance, so nothing may add to it between this
        // line and the check.
        float experience = ShopGame.Experience;

        List<string> sounds = game.SoundsAfter(() => game.Driver.Click(AdvertisingRow + "adver_Button"));

        Assert.Equal(2, game.City.AdvertisingLevel);
        Assert.Equal("20", game.Gold);
        Assert.Equal("9.10/min", game.Driver.TextOf(AdvertisingRow + "text_carAd"));
        Assert.Equal(2f / 300f, game.Driver.FillOf(AdvertisingRow + "AdvertisingBar/Fill"), 5);
        // The new rate must reach the car factory as well as the label: 60 / 9.1 is about 6.59 s,
        // a little shorter than the 6.67 s of level 1.
        Assert.Equal(60f / 9.1f, Screen.carFactory!.CarInterval, 4);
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
    /// Each row gives level, cars, cut percentage, free places and sprite. At level 5 there are 30
    /// places: 25 cars are 83.3%, shown as 83% with 5 free. The colour changes only above 80% and
    /// above 90%, so exactly 24 and 27 cars keep the lower one.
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

        // Called directly in place of a car arriving; the number is how many are parked now.
        Screen.NowCarInParkingLot(cars);

        Assert.Equal(percent, game.Driver.TextOf(ParkingRow + "Occupancy/text_percentage"));
        Assert.Equal(percent, game.Driver.TextOf(ParkingRow + "TEXT_parkingUsage"));
        Assert.Equal(free, game.Driver.TextOf(ParkingRow + "text_nowEmptyCount"));
        // The fill keeps the fraction that the text drops: 4 cars at level 1 fill 0.66667 of the
        // bar, not 0.66.
        Assert.Equal(cars / (6f * level), game.Driver.FillOf(ParkingRow + "Occupancy/img_percentage"), 5);
        Assert.Equal(sprite, game.Driver.SpriteOf(ParkingRow + "Occupancy/img_percentage"));
        Assert.Equal(sprite, game.Driver.SpriteOf(ParkingRow + "IMG_parkingState"));
    }

    [Fact]
    public void The_row_refresh_leaves_the_occupancy_colour_as_the_last_report_set_it()
    {
        Open();
        // Six cars in six places set the high sprite. The refresh after the level change rewrites
        // the text to 0% but must leave that sprite, because only a report chooses the colour.
        Screen.NowCarInParkingLot(6);
        game.City.ParkingLevel = 3;

        Screen.ParkingLotUpadate();

        Assert.Equal("0%", game.Driver.TextOf(ParkingRow + "TEXT_parkingUsage"));
        Assert.Equal("hud/capacity_high", game.Driver.SpriteOf(ParkingRow + "IMG_parkingState"));
    }

    [Fact]
    public void The_last_upgrades_reach_levels_15_and_300_then_both_buttons_give_way_to_MAX_and_refuse_a_purchase()
    {
        // One level below each limit, so a single click per row reaches the top and the MAX marks
        // can be checked as hidden first and shown afterwards.
        game.City.ParkingLevel = 14;
        game.City.AdvertisingLevel = 299;
        // Gold is a string of digits and may go far beyond 64 bits, as this sum does. It covers
        // both purchases, 1129430450 and 2138471920.
        game.Gold = "9000000000000000000000000";
        Open();
        Assert.False(game.Driver.IsShown(ParkingRow + "obj_CountMax"));
        Assert.False(game.Driver.IsShown(AdvertisingRow + "obj_AdMax"));

        game.Driver.Click(ParkingRow + "parkLot_Button");
        game.Driver.Click(AdvertisingRow + "adver_Button");

        Assert.Equal(15, game.City.ParkingLevel);
        Assert.Equal(300, game.City.AdvertisingLevel);
        Assert.False(game.Driver.IsShown(ParkingRow + "parkLot_Button"));
        Assert.False(game.Driver.IsShown(AdvertisingRow + "adver_Button"));
        Assert.True(game.Driver.IsShown(ParkingRow + "obj_CountMax"));
        Assert.True(game.Driver.IsShown(AdvertisingRow + "obj_AdMax"));
        // Read after the two real purchases, so any later difference could only come from the
        // refused ones.
        string gold = game.Gold;

        // Invoking the handlers skips the hidden buttons and reaches the purchase code itself,
        // which must stop at 15 and 300.
        Screen.parkLot_Button!.OnClick.Invoke();
        Screen.adver_Button!.OnClick.Invoke();

        Assert.Equal(15, game.City.ParkingLevel);
        Assert.Equal(300, game.City.AdvertisingLevel);
        Assert.Equal(gold, game.Gold);
    }

    /// <summary>
    /// The face is judged by the shortened price 2343000 and the purchase by the full 2343800. With
    /// 2343500 the button is blue yet the click buys nothing; one coin short of 2343000 turns it
    /// grey.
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

        Assert.Equal(face, game.Driver.SpriteOf(ParkingRow + "parkLot_Button"));
        game.Driver.Click(ParkingRow + "parkLot_Button");

        Assert.Equal(bought ? 6 : 5, game.City.ParkingLevel);
    }

    [Fact]
    public void Closing_gives_back_the_main_screen()
    {
        Open();

        game.Driver.Click(Frame + "btn_close");

        // Leaving through the button must hide this screen and also have the main one showing, or
        // the player would face an empty view.
        Assert.False(UIPanelManager.IsUIShowing(UiId.Parking_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
    }
}
