/*
 * Checks the edges of the goods screen: the top level of each of the three upgrades, what a
 * purchase takes from the gold, and a purchase that cannot be paid. Tests set gold and levels on
 * the ShopGame first and then call OpenGoods, so the page opens on that state. They press the
 * button through the driver, the canvas or the button component, depending on which kind of press
 * is meant, and read gold and levels back from the game.
 */
using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Tests.UI.ShopGame;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class GoodsScreenLimitsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the cost test replaces it with a game that owns more shops.
    /// </summary>
    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives the city's own array, so writing to an element changes the game's level. It is looked
    /// up at each call and so follows a replaced game. Any name other than the price or speed row
    /// means capacity.
    /// </summary>
    private int[] Levels(string row) => row switch
    {
        "PriceRow" => game.City.PriceLevels,
        "SpeedRow" => game.City.SpeedLevels,
        _ => game.City.CapacityLevels,
    };

    [Theory]
    [InlineData("PriceRow", "PriceButton", "PriceMaxMark", 2000)]
    [InlineData("SpeedRow", "SpeedButton", "SpeedMaxMark", 22)]
    [InlineData("CapacityRow", "CapacityButton", "CapacityMaxMark", 5)]
    public void At_the_top_level_the_button_goes_and_the_full_mark_shows(string row, string button, string full, int top)
    {
        // Far more gold than one step costs, so only the level can make the button go.
        game.Gold = "100000000";
        Levels(row)[0] = top - 1;
        game.OpenGoods(0);
        Assert.True(game.Driver.IsShown($"{GoodsFrame}{row}/{button}"));
        Assert.False(game.Driver.IsShown($"{GoodsFrame}{row}/{full}"));

        game.Driver.Click($"{GoodsFrame}{row}/{button}");

        Assert.Equal(top, Levels(row)[0]);
        Assert.False(game.Driver.IsShown($"{GoodsFrame}{row}/{button}"));
        Assert.True(game.Driver.IsShown($"{GoodsFrame}{row}/{full}"));
    }

    [Theory]
    [InlineData("PriceRow", "PriceButton", 2000)]
    [InlineData("SpeedRow", "SpeedButton", 22)]
    [InlineData("CapacityRow", "CapacityButton", 5)]
    public void A_press_that_arrives_at_the_top_level_charges_nothing(string row, string button, int top)
    {
        game.Gold = "100000000";
        Levels(row)[0] = top - 1;
        game.OpenGoods(0);
        // The level reaches the top behind the shown button, as another repeat of a held press would find it.
        Levels(row)[0] = top;

        // Submits on the component itself, so the press reaches the upgrade although the level is
        // already at the top. The upgrade has to check the level again and leave the gold
        // untouched.
        game.Driver.Find($"{GoodsFrame}{row}/{button}").GetComponent<Button>()!.Submit();

        Assert.Equal(("100000000", top), (game.Gold, Levels(row)[0]));
    }

    [Fact]
    public void Holding_the_speed_button_repeats_the_upgrade_up_to_the_top_level_and_no_further()
    {
        game.Gold = "100000000";
        // Four steps below the top of 22, so the 5 s hold lasts longer than the upgrades need and
        // would show a step too many.
        game.City.SpeedLevels[0] = 18;
        game.OpenGoods(0);
        SceneObject button = game.Driver.Find($"{GoodsFrame}SpeedRow/SpeedButton");
        Canvas canvas = game.Driver.Canvas;
        canvas.Refresh();
        Vector2 screen = canvas.CanvasToScreen(button.GetComponent<RectTransform>()!.CanvasRect.Center);

        // The press is held by the canvas until Release, while the button disappears under it on
        // reaching the top.
        Assert.True(canvas.TryPress(screen));
        game.Host.RunSeconds(5);
        canvas.Release(screen);

        Assert.Equal(22, game.City.SpeedLevels[0]);
        Assert.False(button.ActiveSelf);
    }

    /// <summary>
    /// 100000000 - 99847975 = 152025, the very digits of 152.025k. For the longer cost, 100000000 -
    /// 97640000 = 2360000, which is 2.360M as displayed, with nothing charged for digits the short
    /// form leaves out.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "152.025k", "99847975")]
    [InlineData(3, 5, "2.360M", "97640000")]
    public void A_cost_of_six_digits_is_charged_exactly_and_a_longer_one_as_shown(int shop, int capacity, string shown, string left)
    {
        // The first game is closed before the new one starts, and Dispose then closes the new one.
        // Shops count from 0, so owning shop + 1 of them includes the one tested.
        game.Dispose();
        game = new ShopGame(owned: shop + 1);
        game.City.CapacityLevels[shop] = capacity;
        game.Gold = "100000000";
        game.OpenGoods(shop);
        Assert.Equal(shown, game.Driver.TextOf($"{GoodsFrame}CapacityRow/CapacityButton/Cost"));

        game.Driver.Click($"{GoodsFrame}CapacityRow/CapacityButton");

        Assert.Equal(left, game.Gold);
    }

    [Fact]
    public void Too_little_gold_buys_nothing_and_changes_nothing()
    {
        game.Gold = "1";
        game.OpenGoods(0);
        // The click itself still happens. Gold, level and the empty sound list together show that
        // it was refused without any sound.
        List<string> sounds = game.SoundsAfter(() => game.Driver.Click($"{GoodsFrame}PriceRow/PriceButton"));

        Assert.Equal(("1", 1), (game.Gold, game.City.PriceLevels[0]));
        Assert.Empty(sounds);
    }
}
