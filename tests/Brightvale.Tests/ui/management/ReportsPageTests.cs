/*
 * Checks the report page: the ranked rows of the owned shops, their medals and waiting lines, and
 * the two gauges that set need against capacity. Revenue and waiting counts go in through each
 * shop's ReportCard, and needs through the static ReportsPage callbacks; results are read from the
 * widgets or from the page's Ranking. Many tests turn on whether the page is open at that moment,
 * because a payment moves a row at once on an open page, while one made before the opening is
 * sorted in when the page opens.
 */
using Brightvale.Platform;
using Brightvale.UI;
using ReportsPage = Brightvale.UI.ReportsPage;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class ReportsPageTests : IDisposable
{
    private const string Page = "ManagementScreen/Frame/ReportPageGroup/";
    private const string Content = Page + "Viewport/Content";
    /// <summary>
    /// Four owned shops give the starting ranking 0, 1, 2, 3 that most expectations below build on.
    /// </summary>
    private ShopGame game = new(owned: 4);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again on each use, so it follows the game when a test replaces it. The constant
    /// ends in a slash for building child paths, which has to go before the page itself can be
    /// found.
    /// </summary>
    private ReportsPage Reports => game.Driver.Find(Page.TrimEnd('/')).GetComponent<ReportsPage>()!;

    /// <summary>
    /// Takes the shop's index, not its place in the ranking; the two differ once payments have
    /// moved rows.
    /// </summary>
    private ReportCard Row(int shop) => game.Shop(shop).Report!;

    private void OpenReports() => UIPanelManager.Show(PanelId.ManagementScreen, ManagementScreen.ReportPage);

    private void CloseReports() => UIPanelManager.Hide(PanelId.ManagementScreen);

    /// <summary>
    /// Shop indices from the top row down, so [3, 0, 1, 2] means that shop 3 leads.
    /// </summary>
    private int[] Ranking() => Reports.Ranking.Select(row => row.Index).ToArray();

    /// <summary>
    /// Fixed capacities in place of the facility cards, so a test can choose the number a need is
    /// divided by, including zero.
    /// </summary>
    private sealed class Capacities(int bench, int wash) : IFacilityCapacity
    {
        public int GetBenchCapacity() => bench;

        public int GetRestroomCapacity() => wash;
    }

    [Fact]
    public void The_gauges_read_their_capacities_from_the_facility_cards_of_the_street()
    {
        FacilityCardManager facilities = game.Engine.Find("UIRoot")!.GetComponentInChildren<FacilityCardManager>(includeInactive: true)!;

        Assert.Same(facilities, Reports.FacilityCapacity);
    }

    [Fact]
    public void Four_shops_fill_a_content_760_high_with_rows_from_the_top_down()
    {
        OpenReports();

        // Each row is 190 high, so four rows need 4 * 190 = 760.
        Assert.Equal(new Vector2(690f, 760f), game.Driver.Find(Content).GetComponent<RectTransform>()!.Size);
        Assert.Equal([0, 1, 2, 3], Ranking());
        // Positions are row centres measured from the middle of the content: the first is 760 / 2
        // - 190 / 2 = 285, and each further row lies 190 lower.
        Assert.Equal([285f, 95f, -95f, -285f], Enumerable.Range(0, 4).Select(k => Row(k).Transform.LocalPosition.Y));
        Assert.All(Enumerable.Range(4, 16), k => Assert.False(Row(k).SceneObject.ActiveSelf));
    }

    [Fact]
    public void One_shop_sits_in_the_middle_of_a_content_one_row_high_with_the_first_medal()
    {
        game.Dispose();
        game = new ShopGame(owned: 1);
        OpenReports();

        Assert.Equal(new Vector2(690f, 190f), game.Driver.Find(Content).GetComponent<RectTransform>()!.Size);
        Assert.Equal(0f, Row(0).Transform.LocalPosition.Y);
        Assert.Equal("report/medal_1", game.Driver.SpriteOf(Content + "/ReportCard0/MedalImage"));
        Assert.Equal("LEVEL1", game.Driver.TextOf(Content + "/ReportCard0/LevelText"));
    }

    [Fact]
    public void Only_the_top_three_rows_carry_a_medal()
    {
        OpenReports();

        // The card names carry the shop index. No shop has earned anything yet, so index and rank
        // are the same here.
        Assert.Equal(["report/medal_1", "report/medal_2", "report/medal_3"],
            Enumerable.Range(0, 3).Select(k => game.Driver.SpriteOf($"{Content}/ReportCard{k}/MedalImage")));
        Assert.False(game.Driver.IsShown(Content + "/ReportCard3/MedalImage"));
    }

    /// <summary>
    /// A tie does not overtake: with 50, 40 and 30 above it, a payment of 30 leaves shop 3 last, 40
    /// passes the 30 but stops below the equal 40, and 41 passes both. Payments of zero or less
    /// move nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 3, 1, new[] { 3, 0, 1, 2 })]
    [InlineData(new[] { 50, 40, 30, 0 }, 3, 30, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 50, 40, 30, 0 }, 3, 40, new[] { 0, 1, 3, 2 })]
    [InlineData(new[] { 50, 40, 30, 0 }, 3, 41, new[] { 0, 3, 1, 2 })]
    [InlineData(new[] { 50, 40, 30, 0 }, 2, 0, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 50, 40, 30, 0 }, 2, -100, new[] { 0, 1, 2, 3 })]
    public void A_payment_moves_its_row_up_past_rows_it_strictly_overtakes(int[] before, int shop, int payment, int[] ranking)
    {
        OpenReports();
        // The amounts before the payment never rise from one shop to the next, so this setup
        // leaves the rows in their starting order.
        for (int k = 0; k < before.Length; k++) Row(k).AddRevenue(before[k]);

        Row(shop).AddRevenue(payment);

        Assert.Equal(ranking, Ranking());
        // Ranks count from 0 at the top, and rank r puts the row at 285 - 190 * r, so rank, list
        // order and position must agree after a move.
        Assert.Equal(Enumerable.Range(0, 4), ranking.Select(k => Row(k).Rank));
        Assert.Equal(Enumerable.Range(0, 4).Select(r => 285f - 190f * r), ranking.Select(k => Row(k).Transform.LocalPosition.Y));
    }

    [Fact]
    public void Equal_revenues_keep_their_unlock_order_at_the_next_opening()
    {
        // Paid while the page is hidden, so the order comes from the sort at opening: 90 first,
        // then the two 70s in unlock order, then shop 0 with nothing.
        Row(2).AddRevenue(70);
        Row(3).AddRevenue(70);
        Row(1).AddRevenue(90);

        OpenReports();

        Assert.Equal([1, 2, 3, 0], Ranking());
    }

    [Fact]
    public void Revenues_count_while_the_page_is_hidden_and_a_non_positive_payment_is_ignored()
    {
        Row(0).AddRevenue(1234);
        Row(0).AddRevenue(0);
        Row(0).AddRevenue(-50);

        OpenReports();

        Assert.Equal("1234", Row(0).Revenue);
        Assert.Equal("1234", game.Driver.TextOf(Content + "/ReportCard0/RevenueText"));
    }

    /// <summary>
    /// The percentage is cut, not rounded: 11 of 12 is 91.67 and shows 91%. It may exceed 100, but
    /// a capacity of zero or a negative need shows 0%. The cases put 70% in the low colour, 83% and
    /// 90% in the middle one and 91% in the high one.
    /// </summary>
    [Theory]
    [InlineData(10, 12, "83%", "hud/capacity_mid")]
    [InlineData(11, 12, "91%", "hud/capacity_high")]
    [InlineData(7, 10, "70%", "hud/capacity_low")]
    [InlineData(9, 10, "90%", "hud/capacity_mid")]
    [InlineData(30, 12, "250%", "hud/capacity_high")]
    [InlineData(5, 0, "0%", "hud/capacity_low")]
    [InlineData(-2, 12, "0%", "hud/capacity_low")]
    public void The_bench_gauge_shows_the_need_against_the_capacity(int need, int capacity, string text, string sprite)
    {
        Reports.FacilityCapacity = new Capacities(capacity, 12);
        // The sign picks the callback and the size the number of calls, so -2 removes two needs
        // from a count of zero. The page keeps -2 as its need and only the gauge shows 0%.
        for (int i = 0; i < Math.Abs(need); i++) (need > 0 ? ReportsPage.Callbacks.AddBenchNeed : ReportsPage.Callbacks.RemoveBenchNeed)!.Invoke();

        OpenReports();

        Assert.Equal(text, game.Driver.TextOf(Page + "BenchGauge/State/Percent"));
        Assert.Equal(sprite, game.Driver.SpriteOf(Page + "BenchGauge/State"));
        Assert.Equal(need, Reports.BenchNeed);
    }

    [Fact]
    public void The_restroom_gauge_redraws_with_each_need_while_the_page_shows()
    {
        // With a capacity of 4 each need is worth 25%, so four needs fill the gauge and removing
        // one brings it to 75%.
        Reports.FacilityCapacity = new Capacities(12, 4);
        OpenReports();

        ReportsPage.Callbacks.AddRestroomNeed!.Invoke();
        Assert.Equal("25%", game.Driver.TextOf(Page + "RestroomGauge/State/Percent"));
        ReportsPage.Callbacks.AddRestroomNeed!.Invoke();
        ReportsPage.Callbacks.AddRestroomNeed!.Invoke();
        ReportsPage.Callbacks.AddRestroomNeed!.Invoke();
        Assert.Equal("100%", game.Driver.TextOf(Page + "RestroomGauge/State/Percent"));
        ReportsPage.Callbacks.RemoveRestroomNeed!.Invoke();
        Assert.Equal("75%", game.Driver.TextOf(Page + "RestroomGauge/State/Percent"));
        Assert.Equal("hud/capacity_mid", game.Driver.SpriteOf(Page + "RestroomGauge/State"));
    }

    /// <summary>
    /// The cases sit on both sides of each colour change: 5 is still low, 6 to 9 are in the middle,
    /// and 10 is high.
    /// </summary>
    [Theory]
    [InlineData(5, "hud/capacity_low")]
    [InlineData(6, "hud/capacity_mid")]
    [InlineData(9, "hud/capacity_mid")]
    [InlineData(10, "hud/capacity_high")]
    public void A_waiting_line_shows_its_count_in_its_colour(int wait, string sprite)
    {
        OpenReports();

        Row(1).ShowWaiting(wait);

        Assert.Equal(wait.ToString(), game.Driver.TextOf(Content + "/ReportCard1/WaitingIcon/WaitingText"));
        Assert.Equal(sprite, game.Driver.SpriteOf(Content + "/ReportCard1/WaitingIcon"));
    }

    [Fact]
    public void A_waiting_line_that_changed_while_hidden_keeps_its_last_shown_count()
    {
        OpenReports();
        Row(1).ShowWaiting(3);
        CloseReports();

        // A count reported while the page is hidden is not drawn, and opening the page does not
        // catch up on it, so the 3 stays.
        Row(1).ShowWaiting(8);
        OpenReports();

        Assert.Equal("3", game.Driver.TextOf(Content + "/ReportCard1/WaitingIcon/WaitingText"));
    }

    [Fact]
    public void A_shop_bought_after_the_last_opening_gets_its_row_at_the_next_opening()
    {
        game.Gold = ShopGame.PlentyOfGold;
        OpenReports();
        game.Management.ShowPage(ManagementScreen.BuildingsPage);
        game.CardList.GetCard(4).BuyButton!.Submit();

        // The new shop's revenue counts at once, although its row joins the ranking only when the
        // page is shown again; its 500 then puts it first.
        Row(4).AddRevenue(500);
        Assert.Equal([0, 1, 2, 3], Ranking());

        game.Management.ShowPage(ManagementScreen.ReportPage);
        Assert.Equal([4, 0, 1, 2, 3], Ranking());
        Assert.True(Row(4).SceneObject.ActiveSelf);
    }
}
