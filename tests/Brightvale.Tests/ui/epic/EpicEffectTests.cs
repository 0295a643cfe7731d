/*
 * Checks that a level bought on the epic screen changes the number used elsewhere in the game.
 * Each test buys levels of one card through Buy, which ends with the epic screen hidden again, and
 * then reads the result from the system concerned: payout, customer speed, offers, campaign or
 * shop price. The expected values follow from the card's effect per level, so a change to the
 * effects needs these numbers changed too.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>A level bought on the epic screen reaches the part of the game its card improves.</summary>
[Collection("Statics")]
public sealed class EpicEffectTests : IDisposable
{
    private readonly RewardGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Unlocks all shops so that each card is there, and gives enough gems for the price never to
    /// stand in the way. Each level gets its own AfterVideo wait, because card 0 is paid for by
    /// video.
    /// </summary>
    private void Buy(int card, int levels)
    {
        game.UnlockShops(14);
        game.Record.Gems = 100000;
        UIPanelManager.Show(PanelId.EpicCardsScreen);
        game.Host.RunFrames(1);
        EpicCard epic = game.Panel<EpicCardsScreen>(PanelId.EpicCardsScreen).Cards[card];
        for (int i = 0; i < levels; i++)
        {
            epic.OnUpgradeClick();
            game.Run(RewardGame.AfterVideo);
        }
        UIPanelManager.Hide(PanelId.EpicCardsScreen);
    }

    [Fact]
    public void The_income_card_raises_what_a_service_cycle_pays()
    {
        Assert.Equal(100, ShopPayout.CycleIncome(100f, 1));
        Buy(0, 1);
        Assert.Equal(110, ShopPayout.CycleIncome(100f, 1));
    }

    [Fact]
    public void The_walking_card_speeds_the_customers_who_come_after_it()
    {
        Buy(1, 2);
        // The customer is taken from the pool only after the purchase. Two levels give a factor of
        // 1.1, so 33 stands for a speed of 30 without the card.
        Transform customer = PoolService.Callbacks.Take!(Person.PoolPath, true)!;
        Assert.Equal(33f, customer.GetComponent<Person>()!.Speed, 4);
    }

    [Fact]
    public void The_VIP_card_raises_the_VIP_offers_coins()
    {
        Buy(3, 1);
        // Set after Buy, so that nothing Buy does can alter the income the offer is worked out
        // from. 6600 is 6000 raised by the card's 10 per cent.
        game.Record.IncomePerMinute = "1000";
        game.Panel<OfferPopup>(PanelId.OfferPopup).ShowVipOffer();
        Assert.Equal("6600", game.Panel<OfferPopup>(PanelId.OfferPopup).VipPayment);
    }

    [Fact]
    public void The_gem_card_raises_the_campaigns_free_gems()
    {
        Buy(2, 1);
        UIPanelManager.Show(PanelId.AdCampaignScreen);
        // One level adds 10 gems, so the count without the card is 20.
        Assert.Equal("30", game.Driver.TextOf("AdCampaignScreen/Frame/Gems/FreeGemsCountText"));
    }

    [Fact]
    public void The_boost_card_lengthens_the_longest_double_income()
    {
        Buy(5, 1);
        // Seven hours are already on the clock, and one level of card 5 adds 30 minutes of room,
        // which the video fills up to 7 h 30 min.
        game.Record.DoubleIncomeLeft = TimeSpan.FromHours(7);
        UIPanelManager.Show(PanelId.AdCampaignScreen);
        game.Driver.Click("AdCampaignScreen/Frame/WatchVideoButton");
        game.Run(RewardGame.AfterVideo);
        // Less the second the countdown takes as it starts.
        Assert.Equal(TimeSpan.FromMinutes(7 * 60 + 30) - TimeSpan.FromSeconds(1), game.Record.DoubleIncomeLeft);
    }

    [Fact]
    public void A_shops_cost_card_lowers_that_shops_price_upgrade_only()
    {
        game.Record.CurrentCity.PriceLevels[0] = 24;
        game.Record.CurrentCity.PriceLevels[1] = 24;
        BuildingBase fruit = game.Registry.Shops[0], second = game.Registry.Shops[1];
        Assert.Equal("39", fruit.Upgrades.ComputePrice());
        // Read before the purchase, so the second shop is compared with its own earlier price. The
        // first goes from 39 to 35, in line with the factor 0.9 at level 5: 39 × 0.9 = 35.1.
        string secondCost = second.Upgrades.ComputePrice();
        Buy(6, 5);
        Assert.Equal("35", fruit.Upgrades.ComputePrice());
        Assert.Equal(secondCost, second.Upgrades.ComputePrice());
    }
}
