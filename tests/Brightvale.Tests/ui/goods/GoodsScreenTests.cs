/*
 * Opens the goods screen in a ShopGame and checks its read-outs, tier display, sounds, purchases
 * and queue of model rises. A test prepares levels or gold, calls OpenGoods with a shop index,
 * clicks widgets through the driver, then compares what the widgets show with the game's state.
 * The game rests on static state, hence the Statics collection and the disposal after a test.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;
using static Brightvale.Tests.UI.ShopGame;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class GoodsScreenTests : IDisposable
{
    private const string Price = GoodsFrame + "PriceRow/PriceButton";
    private const string Speed = GoodsFrame + "SpeedRow/SpeedButton";
    private const string Capacity = GoodsFrame + "CapacityRow/CapacityButton";

    /// <summary>
    /// Not readonly, because tests that need more unlocked shops replace it; Dispose then releases
    /// the replacement.
    /// </summary>
    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    private string? Shown(string widget) => game.Driver.TextOf(GoodsFrame + widget);

    [Fact]
    public void A_new_players_first_shop_shows_its_read_outs_costs_and_first_tier_and_plays_its_clip()
    {
        // The screen is opened inside the recording, so the sounds of the opening itself are
        // caught.
        List<string> sounds = game.SoundsAfter(() => game.OpenGoods(0));

        Assert.Equal("Ice Cream", Shown("TitlePlate/Title"));
        Assert.Equal(("2.00", "2", "1"), (Shown("PriceRow/Value"), Shown("PriceRow/PriceButton/Cost"), Shown("PriceLevel/PriceLevelText")));
        Assert.Equal(("7.00S/TIMES", "2"), (Shown("SpeedRow/Value"), Shown("SpeedRow/SpeedButton/Cost")));
        Assert.Equal(("1.00", "255"), (Shown("CapacityRow/Value"), Shown("CapacityRow/CapacityButton/Cost")));
        Assert.Equal(("LEVEL25", "x1"), (Shown("NextTierText"), Shown("GoodsTile/Bonus/GoodsBonusText")));
        Assert.Equal(1f / 22f, game.Driver.FillOf(GoodsFrame + "SpeedRow/SpeedBar/Fill"), 5);
        Assert.Equal(1f / 5f, game.Driver.FillOf(GoodsFrame + "CapacityRow/CapacityBar/Fill"), 5);
        // Level 1 is the start of shop 0's first tier, so unlock plays here too; the whole list is
        // compared, so an extra or reordered sound fails.
        Assert.Equal(["unlock", "Farm"], sounds);
        Assert.False(MoveCameraSwitchOn());
    }

    private static bool MoveCameraSwitchOn() => Engine.Current.Find("Main Camera")?.GetComponent<TouchCameraController>()?.Enabled ?? false;

    [Theory]
    [InlineData(0, 25, "LEVEL50", "x2", true)]
    [InlineData(0, 24, "LEVEL25", "x1", false)]
    [InlineData(0, 1500, "LEVEL--", "x69", true)]
    [InlineData(0, 2000, "LEVEL--", "x69", false)]
    [InlineData(10, 1, "LEVEL150", "x1", false)]
    public void The_tier_shown_follows_the_price_level_and_a_tier_start_plays_unlock(int shop, int level, string next, string bonus, bool unlock)
    {
        if (shop > 0)
        {
            // The shop index must lie within the owned shops, so shop 10 needs a game with 11. The
            // old game goes first because both use the same static state.
            game.Dispose();
            game = new ShopGame(owned: shop + 1);
        }
        game.City.PriceLevels[shop] = level;

        List<string> sounds = game.SoundsAfter(() => game.OpenGoods(shop));

        Assert.Equal((next, bonus), (Shown("NextTierText"), Shown("GoodsTile/Bonus/GoodsBonusText")));
        Assert.Equal("building/" + (shop == 0 ? "NO1" : "NO10"), game.Driver.SpriteOf(GoodsFrame + "GoodsTile/GoodsImage"));
        Assert.Equal(unlock, sounds.Contains("unlock"));
        if (next == "LEVEL--") Assert.Equal(1f, game.Driver.FillOf(GoodsFrame + "TierBar/Fill"));
    }

    [Theory]
    [InlineData("PriceRow/PriceButton", 1)]
    [InlineData("SpeedRow/SpeedButton", 10)]
    [InlineData("CapacityRow/CapacityButton", 50)]
    public void A_purchase_pays_the_shown_cost_and_grants_its_experience(string button, float experience)
    {
        game.OpenGoods(0);
        // Read before the click, since a purchase redraws the label for the next level.
        string cost = Shown(button + "/Cost")!;
        float before = ShopGame.Experience;

        List<string> sounds = game.SoundsAfter(() => game.Driver.Click(GoodsFrame + button));

        // The game starts with 20000 gold: the price upgrade at cost 2 leaves 19998, the capacity
        // upgrade at 255 leaves 19745.
        Assert.Equal((20000 - int.Parse(cost)).ToString(), game.Gold);
        Assert.Equal(experience, ShopGame.Experience - before, 3);
        Assert.Contains("coinBurst", sounds);
    }

    [Fact]
    public void Each_upgrade_raises_its_own_level_and_the_shop_works_with_it()
    {
        game.OpenGoods(0);
        game.Driver.Click(Price);
        game.Driver.Click(Speed);
        game.Driver.Click(Capacity);

        Assert.Equal((2, 2, 2), (game.City.PriceLevels[0], game.City.SpeedLevels[0], game.City.CapacityLevels[0]));
        Assert.Equal(("3.00", "6.90S/TIMES", "2.00"), (Shown("PriceRow/Value"), Shown("SpeedRow/Value"), Shown("CapacityRow/Value")));
        BuildingBase shop = game.Shop(0);
        // The running shop must take on the bought values, not just the saved levels.
        Assert.Equal((2, 6.9f), (shop.Cycle.Capacity, shop.Cycle.Seconds));
    }

    [Fact]
    public void A_shops_model_rise_is_queued_at_the_two_capacity_levels_where_its_model_changes()
    {
        game.Dispose();
        game = new ShopGame(owned: 5);
        game.Gold = PlentyOfGold;
        game.OpenGoods(4);
        var risesAt = new List<int>();

        for (int click = 0; click < 6; click++)
        {
            int before = game.GoodsScreen.ModelRises.Count;
            game.Driver.Click(Capacity);
            // The count is compared across one click, so the level recorded is the one that click
            // has just bought.
            if (game.GoodsScreen.ModelRises.Count > before) risesAt.Add(game.City.CapacityLevels[4]);
        }

        Assert.Equal([4, 7], risesAt);
        Assert.All(game.GoodsScreen.ModelRises, shop => Assert.Same(game.Shop(4), shop));
    }

    /// <summary>
    /// Shop 0's capacity upgrade costs 255. A blue face needs gold strictly above the cost, while
    /// the purchase accepts an equal amount: 254 buys nothing, 255 buys from a grey button and
    /// leaves 0, 256 buys from a blue one and leaves 1.
    /// </summary>
    [Theory]
    [InlineData("254", "kit/button_grey", "254", 1)]
    [InlineData("255", "kit/button_grey", "0", 2)]
    [InlineData("256", "kit/button_blue", "1", 2)]
    public void The_button_is_blue_only_while_the_shown_cost_is_below_the_gold_yet_an_equal_gold_buys(string gold, string face, string left, int level)
    {
        game.OpenGoods(0);
        // Set after opening, so the face has to follow a gold change while the screen is up.
        game.Gold = gold;

        Assert.Equal(face, game.Driver.SpriteOf(Capacity));
        game.Driver.Click(Capacity);

        Assert.Equal((left, level), (game.Gold, game.City.CapacityLevels[0]));
    }
}
