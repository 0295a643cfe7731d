/*
 * Checks the shop cards of the management screen: which are owned, for sale or locked, what a
 * purchase changes, and what a saved game restores. Purchases go through a card's button or its
 * click handler, and the results are read from the gold, the city's state list, the registry of
 * unlocked shops, the goods list, the recorded sounds and the event log file. Tests that need more
 * owned shops dispose the first game before they build another, since games share static state.
 */
using System.Text;
using System.Text.Json;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using static Brightvale.Tests.UI.ShopGame;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class BuildingCardsTests : IDisposable
{
    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    private BuildingCard Card(int shop) => game.CardList.GetCard(shop);

    /// <summary>
    /// The marks are tested in a fixed order, so a card with several active marks is named after
    /// the first one, and a card with no active mark gives "none".
    /// </summary>
    private static string StateOf(BuildingCard card) =>
        card.OwnedState!.ActiveSelf ? "owned" : card.ForSaleState!.ActiveSelf ? "for sale" : card.LockedState!.ActiveSelf ? "locked" : "none";

    [Fact]
    public void A_new_player_owns_the_first_shop_and_sees_the_second_for_sale_and_the_rest_locked()
    {
        UIPanelManager.Show(PanelId.ManagementScreen, 1);

        Assert.Equal(20, game.CardList.Cards.Count);
        Assert.Equal(["owned", "for sale", .. Enumerable.Repeat("locked", 18)], game.CardList.Cards.Select(StateOf));
        Assert.Equal(("Hot Dog", "1000"), (Card(1).NameText!.Value, Card(1).CostText!.Value));
        Assert.Equal("40.000M", Card(4).CostText!.Value);
    }

    [Fact]
    public void Buying_the_second_shop_for_1000_opens_it_puts_the_third_on_sale_and_grants_40_experience()
    {
        UIPanelManager.Show(PanelId.ManagementScreen, 1);
        float before = ShopGame.Experience;

        List<string> sounds = game.SoundsAfter(() => Card(1).BuyButton!.Submit());

        Assert.Equal("19000", game.Gold);
        // In the state list 2 is owned, 1 is for sale and 0 is locked. Buying shop 1 raises it
        // from 1 to 2 and moves shop 2 from 0 to 1, while shop 3 stays locked.
        Assert.Equal([2, 2, 1, 0], game.City.ShopStates.Take(4));
        Assert.Equal(["owned", "owned", "for sale", "locked"], game.CardList.Cards.Take(4).Select(StateOf));
        // Shop 1 grants 1 × 30 + 10 = 40 experience, and its price takes the gold from 20000 to
        // 19000.
        Assert.Equal(40f, ShopGame.Experience - before, 3);
        Assert.Contains("unlock", sounds);
        Assert.Equal([game.Shop(0), game.Shop(1)], game.Management.UnlockedShops);
        Assert.Equal([game.Shop(0), game.Shop(1)], game.GoodsScreen.Shops);
        Assert.True(game.Shop(1).IsUnlocked && game.Shop(1).SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("1000", "0", true)]
    [InlineData("999", "999", false)]
    public void A_gold_equal_to_the_full_price_buys_and_one_less_buys_nothing(string gold, string left, bool bought)
    {
        game.Gold = gold;

        Card(1).OnBuyClick();

        Assert.Equal((left, bought ? 2 : 1), (game.Gold, game.City.ShopStates[1]));
    }

    [Fact]
    public void An_owned_or_locked_shop_is_never_charged_or_registered_again()
    {
        game.Gold = ShopGame.PlentyOfGold;
        Card(1).OnBuyClick();
        string afterOne = game.Gold;
        int tasks = game.Management.UnlockedShops.Count;

        // Shops 0 and 1 are owned and shop 5 is locked. Gold is plentiful, so only the shop's
        // state can refuse these three clicks.
        Card(1).OnBuyClick();
        Card(0).OnBuyClick();
        Card(5).OnBuyClick();

        Assert.Equal(afterOne, game.Gold);
        Assert.Equal(tasks, game.Management.UnlockedShops.Count);
        Assert.Equal([2, 2, 1, 0, 0, 0], game.City.ShopStates.Take(6));
    }

    [Theory]
    [InlineData(1, "Building1", false)]
    [InlineData(6, "Building6", false)]
    [InlineData(7, "Building7", true)]
    [InlineData(12, "T_OFFER_Building12", true)]
    public void A_purchase_sends_its_event_once_and_grants_its_experience(int shop, string name, bool both)
    {
        game.Dispose();
        game = new ShopGame(owned: shop);
        game.Gold = ShopGame.PlentyOfGold;
        float before = ShopGame.Experience;

        Card(shop).OnBuyClick();
        // The repeated click must add neither experience nor a second event, so the totals below
        // are those of one purchase.
        Card(shop).OnBuyClick();
        // For shop 7 this is 7 × 30 + 10 = 220.
        Assert.Equal(shop * 30 + 10f, ShopGame.Experience - before, 3);
        game.Host.RunSeconds(3.1);

        // Of the shops tried, 1 and 6 report to the first service alone, and 7 and 12 report to
        // both.
        string[] services = both ? [StandInAttributionA.Name, StandInAttributionB.Name] : [StandInAttributionA.Name];
        Assert.Equal(services.Select(service => (service, name)), SentEvents().Where(e => e.name.Contains("Building")));
    }

    private static List<(string service, string name)> SentEvents()
    {
        // The log file may not exist when nothing has been sent, so a missing file counts as an
        // empty list.
        if (!Device.Files.Exists(EventLog.FileName)) return [];
        // Each non-empty line of the log is one JSON object. Sorting by service makes the
        // comparison independent of the order in which the two services wrote their lines.
        return Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(e => (e.GetProperty("service").GetString()!, e.GetProperty("name").GetString()!))
            .OrderBy(e => e.Item1)
            .ToList();
    }

    [Fact]
    public void A_saved_game_rebuilds_the_registry_and_the_goods_list_in_shop_order_without_charge_sound_or_event()
    {
        game.Dispose();
        game = new ShopGame(owned: 6);

        Assert.Equal(Enumerable.Range(0, 6).Select(game.Shop), game.Management.UnlockedShops);
        Assert.Equal(Enumerable.Range(0, 6).Select(game.Shop), game.GoodsScreen.Shops);
        Assert.All(Enumerable.Range(0, 6), k => Assert.True(game.Shop(k).IsUnlocked));
        Assert.False(game.Shop(6).IsUnlocked);
        Assert.Equal("20000", game.Gold);
        Assert.Equal([2, 2, 2, 2, 2, 2, 1, 0], game.City.ShopStates.Take(8));
        // Proves that the recorder did catch sounds from the start of this game, since an empty
        // list would make the next check pass without meaning.
        Assert.NotEmpty(game.Sounds.Started);
        Assert.DoesNotContain(game.Sounds.Started, sound => sound.Clip == "unlock");
        // The same wait as in the purchase test, so an event sent with a delay would be in the log
        // by now.
        game.Host.RunSeconds(3.1);
        Assert.DoesNotContain(SentEvents(), e => e.name.Contains("Building"));
    }

    [Theory]
    [InlineData("1000", true)]
    [InlineData("999", false)]
    public void The_badge_of_the_list_shows_while_the_next_shop_is_affordable(string gold, bool shown)
    {
        game.Gold = gold;

        // The check both returns the answer and switches the list's badge, so the two must agree.
        // Shop 1 costs 1000, which makes a gold of exactly 1000 enough.
        Assert.Equal(shown, game.CardList.CheckUnlockBadge());
        Assert.Equal(shown, game.CardList.ListBadge!.ActiveSelf);
    }

    [Fact]
    public void The_last_shop_bought_puts_nothing_more_on_sale_and_the_badge_stays_off()
    {
        game.Dispose();
        // With shops 0 to 18 owned, card 19 is the last of the 20, so its purchase has no next
        // shop to put on sale.
        game = new ShopGame(owned: 19);
        game.Gold = ShopGame.PlentyOfGold;

        Card(19).OnBuyClick();

        Assert.All(game.City.ShopStates, state => Assert.Equal(2, state));
        Assert.False(game.CardList.CheckUnlockBadge());
    }

    [Fact]
    public void The_cards_colour_follows_the_gold_at_most_once_a_second()
    {
        UIPanelManager.Show(PanelId.ManagementScreen, 1);
        game.Host.RunSeconds(1.2);
        Image face = Card(1).BuyButtonImage!;
        Assert.Equal("kit/button_blue", face.Sprite?.Name);

        // More than a second has passed since the last colour change, so this one shows at once
        // and starts a new one-second wait. The changes at 0 s and 0.5 s find the button still
        // grey, and the one at 1.2 s turns it blue.
        game.Gold = "0";
        Assert.Equal("kit/button_grey", face.Sprite?.Name);
        game.Gold = "20000";
        game.Host.RunSeconds(0.5);
        game.Gold = "20001";
        Assert.Equal("kit/button_grey", face.Sprite?.Name);

        game.Host.RunSeconds(0.7);
        game.Gold = "20002";
        Assert.Equal("kit/button_blue", face.Sprite?.Name);
    }
}
