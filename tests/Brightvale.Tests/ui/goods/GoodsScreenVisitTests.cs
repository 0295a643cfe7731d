/*
 * Follows whole visits to the goods screen, from OpenGoods to its close button. Capacity purchases
 * that change a shop's model queue a rise, and closing the screen hands the queue to a camera
 * callback, which RecordTours replaces with a recorder. The arrows move the screen between
 * unlocked shops, and the goods list takes its cards from the engine's pool and must give them
 * back. The tests check that nothing of one visit or shop (queue, cards, tier star) leaks into the
 * next.
 */
using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;
using Brightvale.World;
using static Brightvale.Tests.UI.ShopGame;

namespace Brightvale.Tests.UI;

/// <summary>A visit of the goods screen: the arrows, the goods list, and the model rises played when it closes.</summary>
[Collection("Statics")]
public sealed class GoodsScreenVisitTests : IDisposable
{
    private ShopGame game = new();
    /// <summary>
    /// One entry per tour started; the shops and picture names of an entry match by position.
    /// </summary>
    private readonly List<(List<BuildingBase> Shops, List<string> Names)> tours = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Call this after the last ShopGame is built and before the screen closes; from then on a tour
    /// is noted here instead of being played by the camera.
    /// </summary>
    private void RecordTours() => CameraRig.Callbacks.StartModelRiseTour = (shops, names) => tours.Add((shops, names));

    [Fact]
    public void Two_model_steps_in_one_visit_play_one_tour_in_purchase_order_when_the_screen_closes()
    {
        RecordTours();
        game.Gold = "100000000";
        game.OpenGoods(0);
        // Shop 0 changes its model at both of its first two capacity purchases, so two clicks
        // queue two rises.
        List<string> first = game.SoundsAfter(() => game.Driver.Click($"{GoodsFrame}CapacityRow/CapacityButton"));
        game.Driver.Click($"{GoodsFrame}CapacityRow/CapacityButton");
        // Purchases just queue their rises; the tour has to wait for the close.
        Assert.Empty(tours);
        Assert.Contains("unlock", first);

        game.Driver.Click($"{GoodsFrame}CloseButton");

        (List<BuildingBase> shops, List<string> names) = Assert.Single(tours);
        // The same shop appears twice, once per rise, paired with its second and then its third
        // model picture.
        Assert.Equal([game.Shop(0), game.Shop(0)], shops);
        Assert.Equal([ShopTable.ModelPicture2[0], ShopTable.ModelPicture3[0]], names);
        Assert.Empty(game.GoodsScreen.ModelRises);
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
    }

    [Fact]
    public void A_visit_without_a_model_step_plays_no_tour_and_a_later_visit_starts_empty()
    {
        RecordTours();
        game.Gold = "100000000";
        game.OpenGoods(0);
        game.Driver.Click($"{GoodsFrame}PriceRow/PriceButton");
        game.Driver.Click($"{GoodsFrame}CloseButton");
        // The second visit buys nothing, so a rise left over from the first would show up as a
        // tour here.
        game.OpenGoods(0);
        game.Driver.Click($"{GoodsFrame}CloseButton");

        Assert.Empty(tours);
    }

    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(3, 0, false, true)]
    [InlineData(3, 1, true, true)]
    [InlineData(3, 2, true, false)]
    public void An_arrow_shows_only_beside_a_neighbour(int owned, int shop, bool last, bool next)
    {
        // The default game already owns exactly one shop, so the single-shop case needs no new
        // game.
        if (owned > 1)
        {
            game.Dispose();
            game = new ShopGame(owned);
        }
        game.OpenGoods(shop);

        Assert.Equal((last, next), (game.Driver.IsShown($"{GoodsFrame}PreviousShopButton"), game.Driver.IsShown($"{GoodsFrame}NextShopButton")));
    }

    [Fact]
    public void The_arrows_step_through_the_unlocked_shops_and_stay_within_them()
    {
        game.Dispose();
        game = new ShopGame(owned: 2);
        game.OpenGoods(0);

        game.Driver.Click($"{GoodsFrame}NextShopButton");
        Assert.Equal((1, "Hot Dog"), (game.GoodsScreen.ShopIndex, game.Driver.TextOf($"{GoodsFrame}TitlePlate/Title")));
        // Shop 1 is the last of two, so its next arrow is hidden. Submit calls the button
        // directly, which tests the handler's own bound rather than the hiding.
        game.Driver.Find($"{GoodsFrame}NextShopButton").GetComponent<Button>()!.Submit();
        Assert.Equal(1, game.GoodsScreen.ShopIndex);

        game.Driver.Click($"{GoodsFrame}PreviousShopButton");
        Assert.Equal((0, "Ice Cream"), (game.GoodsScreen.ShopIndex, game.Driver.TextOf($"{GoodsFrame}TitlePlate/Title")));
    }

    [Fact]
    public void A_shop_number_past_the_unlocked_shops_opens_the_screen_without_a_fault_and_buys_nothing()
    {
        // A new player has one shop, so index 5 is locked although its price level exists; even
        // plenty of gold must not raise that level from 1.
        game.Gold = "100000000";
        game.OpenGoods(5);

        game.Driver.Find($"{GoodsFrame}PriceRow/PriceButton").GetComponent<Button>()!.Submit();
        // Called directly, because the point is that the list copes with a locked shop too.
        game.GoodsScreen.ShowGoodsList();

        Assert.True(UIPanelManager.IsShowing(PanelId.GoodsScreen));
        Assert.Equal(("100000000", 1), (game.Gold, game.City.PriceLevels[5]));
    }

    [Fact]
    public void The_goods_list_lays_one_card_per_tier_centred_and_darkens_the_tiers_not_reached()
    {
        // Level 30 has reached the tiers that start at 1 and 25 but not the one at 50, so the
        // third card is the first dark one.
        game.City.PriceLevels[0] = 30;
        game.OpenGoods(0);

        game.Driver.Click($"{GoodsFrame}OpenGoodsListButton");
        game.Driver.Click($"{GoodsFrame}GoodsListWindow/CloseGoodsListButton");
        game.Driver.Click($"{GoodsFrame}OpenGoodsListButton");
        // Shown again while already open: the list must still hold 17 cards, not 34.
        game.GoodsScreen.ShowGoodsList();

        List<GoodsCard> cards = Cards();
        Assert.Equal(17, cards.Count);
        // The 17 cards stand 170 apart around zero: the first at -(16 / 2) * 170 = -1360, the
        // second at -1190, the last at 1360.
        Assert.Equal([-1360f, -1190f, 1360f], new[] { cards[0], cards[1], cards[16] }.Select(c => c.Transform.LocalPosition.X));
        Assert.Equal(("1", "X1", "goods/NO1"), Card(cards[0]));
        Assert.Equal(("25", "X2", "goods/NO1"), Card(cards[1]));
        Assert.Equal(("50", "X3", "darkImage/NO1"), Card(cards[2]));
        Assert.Equal(("1500", "X69", "darkImage/NO1"), Card(cards[16]));
    }

    [Fact]
    public void Closing_the_goods_list_gives_every_card_back_to_the_pool()
    {
        game.OpenGoods(0);
        game.Driver.Click($"{GoodsFrame}OpenGoodsListButton");

        game.Driver.Click($"{GoodsFrame}GoodsListWindow/CloseGoodsListButton");

        Assert.Empty(Cards());
        // All 17 cards lie idle in the pool, so the next opening can reuse them.
        Assert.Equal(17, game.Engine.Pool.IdleCount(GoodsScreen.GoodsCardPath));
        Assert.False(game.Driver.IsShown($"{GoodsFrame}GoodsListWindow"));
    }

    [Fact]
    public void A_drag_on_the_goods_list_slides_the_cards_along_up_to_the_last_one()
    {
        game.OpenGoods(0);
        game.Driver.Click($"{GoodsFrame}OpenGoodsListButton");
        string viewport = $"{GoodsFrame}GoodsListWindow/Viewport";
        Rect view = game.Driver.Find(viewport).GetComponent<RectTransform>()!.CanvasRect;
        // Cards 160 wide stand 170 apart: 5 to spare at each end of the list.
        Assert.InRange(Cards()[0].GetComponent<RectTransform>()!.CanvasRect.X, view.X + 4.5f, view.X + 5.5f);

        // Ten drags of 500 ask for 5000, more than the whole list of 17 * 170 = 2890, so the cards
        // must have stopped at their limit.
        for (int i = 0; i < 10; i++) game.Driver.Drag(viewport, new Vector2(-500f, 0f));

        Rect last = Cards()[^1].GetComponent<RectTransform>()!.CanvasRect;
        // At the far end the last card keeps the same gap of 5 to the right edge, with 0.5 of
        // tolerance.
        Assert.InRange(last.XMax, view.XMax - 5.5f, view.XMax - 4.5f);
    }

    /// <summary>
    /// Shop A's price is raised from 12 to 13, half way through its first tier, with "All goods" open; then another
    /// showing or an arrow step. The star stands where the fill of the shop in view ends (the other shop, at level 1,
    /// at the start of the fill, which is 282 wide) and the list is closed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "reopen", 0f)]
    [InlineData(0, 1, "reopen", -141f)]
    [InlineData(0, 1, "next", -141f)]
    [InlineData(1, 0, "last", -141f)]
    public void Another_showing_or_an_arrow_step_shows_only_the_shop_in_view(int from, int to, string move, float starX)
    {
        game.Dispose();
        // The level is set while the game is being built. The first tier runs from 1 to 25, so the
        // purchase to 13 fills (13 - 1) / 24 = 0.5 of the bar.
        game = new ShopGame(owned: 2, city => city.PriceLevels[from] = 12);
        game.Gold = "100000000";
        game.OpenGoods(from);
        game.Driver.Click($"{GoodsFrame}PriceRow/PriceButton");
        game.Driver.Click($"{GoodsFrame}OpenGoodsListButton");
        // Half of the 282 wide fill, counted from its left end at -141, puts the star at -141 +
        // 141 = 0.
        Assert.Equal(0f, StarX(), 3);

        if (move == "reopen")
        {
            game.Driver.Click($"{GoodsFrame}CloseButton");
            game.OpenGoods(to);
        }
        else game.Driver.Click(GoodsFrame + (move == "next" ? "NextShopButton" : "PreviousShopButton"));

        Assert.Equal(to, game.GoodsScreen.ShopIndex);
        Assert.Equal(starX, StarX(), 3);
        Assert.False(game.Driver.IsShown($"{GoodsFrame}GoodsListWindow"));
        Assert.Empty(Cards());
        // The move itself must have closed the list and returned its cards, since no test step
        // closes it.
        Assert.Equal(17, game.Engine.Pool.IdleCount(GoodsScreen.GoodsCardPath));
    }

    private float StarX() => game.Driver.Find($"{GoodsFrame}TierBar/StarHolder").Transform.LocalPosition.X;

    /// <summary>
    /// Inactive children are skipped, as cards given back do not count as shown; sorting by
    /// position makes index 0 the leftmost card whatever the child order.
    /// </summary>
    private List<GoodsCard> Cards() =>
        game.Driver.Find($"{GoodsFrame}GoodsListWindow/Viewport/GoodsListContent").Children
            .Where(c => c.ActiveSelf).Select(c => c.GetComponent<GoodsCard>()!).OrderBy(c => c.Transform.LocalPosition.X).ToList();

    private static (string?, string?, string?) Card(GoodsCard card) => (card.LevelText!.Value, card.BonusText!.Value, card.GoodsImage!.Sprite?.Name);
}
