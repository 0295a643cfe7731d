/*
 * Plays one continuous session on a headless game: the first shop earns, its goods price goes up a
 * level, the second shop is bought from the office, and that shop then earns in its turn. Each
 * step builds on the gold and the open panels the previous one left, so the order of the calls
 * matters. Tap reaches the street through raw pointer input, the driver clicks widgets by path,
 * and Serve runs frames until a shop's customers have come and gone.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.Tests.UI;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>A new player's first minutes, played by hand on the headless game: taps on the street, clicks on the screens.</summary>
[Collection("Statics")]
public sealed class PlayThroughTests : IDisposable
{
    private readonly ShopGame game = new();
    private readonly StreetPlan plan = StreetPlan.Load();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_earns_upgrades_the_first_shop_buys_the_second_from_the_office_and_the_second_then_earns()
    {
        Serve(game.Shop(0));
        Assert.True(long.Parse(game.Gold) > 20000, "the first shop paid");

        Tap(plan.Shops[0].Lot.TapVolume.Center);
        Assert.True(UIPanelManager.IsShowing(PanelId.GoodsScreen));
        game.Driver.Click(ShopGame.GoodsFrame + "PriceRow/PriceButton");
        Assert.Equal(2, game.City.PriceLevels[0]);
        game.Driver.Click(ShopGame.GoodsFrame + "CloseButton");

        Tap(plan.Office.TapVolume.Center);
        Assert.True(UIPanelManager.IsShowing(PanelId.ManagementScreen));
        // Read right before the purchase, so that earlier income and the price upgrade stay out of
        // the exact difference of 1000.
        long before = long.Parse(game.Gold);
        game.Driver.Click(ShopGame.CardRows + "BuildingCard1/ForSaleState/BuyButton");
        Assert.Equal(before - 1000, long.Parse(game.Gold));
        game.Driver.Click("ManagementScreen/Frame/CloseButton");
        Assert.True(UIPanelManager.IsShowing(PanelId.InputMask), "the unlock tour flies");
        game.Host.RunSeconds(5);
        Assert.False(UIPanelManager.IsShowing(PanelId.InputMask));

        BuildingBase second = game.Shop(1);
        Assert.True(second.IsUnlocked);
        long beforeServing = long.Parse(game.Gold);
        Serve(second);
        Assert.True(long.Parse(game.Gold) > beforeServing, "the second shop paid");
    }

    /// <summary>Waits for the street's own customers to go into the shop, then for their round to end and pay.</summary>
    private void Serve(BuildingBase shop)
    {
        Assert.True(game.Host.RunUntil(() => shop.CustomersInside.Count > 0, 180), $"no customer went into {shop.Name}");
        // Taken once customers are inside, so the comparison below covers only what comes in until
        // the shop is empty again.
        string gold = game.Gold;
        Assert.True(game.Host.RunUntil(() => shop.CustomersInside.Count == 0, 60), $"{shop.Name} never ended its round");
        Assert.True(Money.Compare(game.Gold, gold) > 0, $"{shop.Name} served without pay");
    }

    private void Tap(Vector3 world)
    {
        Vector3 s = game.Engine.MainCamera!.WorldToScreenPoint(world);
        var at = new Vector2(s.X, s.Y);
        // A tap is a press for one frame and a release at the same screen point in the next;
        // without a frame between them the game would not see both states.
        game.Engine.Input.Feed(true, at, 0f, true);
        game.Host.RunFrames(1);
        game.Engine.Input.Feed(false, at, 0f, true);
        game.Host.RunFrames(1);
    }
}
