/*
 * Drives the management screen inside a whole headless game: which page opens, what its tabs and
 * header show, when the card lists re-test their badges, and what closing the screen sets off. The
 * tests open the screen through UIPanelManager, act by clicking widgets or calling ShowPage, then
 * read the result back through game.Driver or the game's objects. Panels, callbacks and the chosen
 * facility are static state, so the class sits in the Statics collection, whose tests xUnit does
 * not run in parallel with each other, and Dispose ends the game after each test.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class ManagementScreenTests : IDisposable
{
    private const string Frame = "ManagementScreen/Frame/";
    /// <summary>
    /// Not readonly, because one test swaps in a game with three owned shops; Dispose then ends
    /// whichever game the field holds.
    /// </summary>
    private ShopGame game = new();
    private readonly List<List<BuildingBase>> unlockTours = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws when no page or more than one is active, so each call also checks that exactly
    /// one page shows.
    /// </summary>
    private string ShownPage() =>
        new[] { "BuildingsPageGroup", "FacilitiesPageGroup", "ReportPageGroup" }.Single(page => game.Driver.Find(Frame + page).ActiveInHierarchy);

    /// <summary>
    /// An integer outside the three pages, such as 7, falls back to the buildings. So do the string
    /// "2" and the double 2.0, which are not converted to page 2.
    /// </summary>
    [Theory]
    [InlineData(0, "BuildingsPageGroup")]
    [InlineData(1, "BuildingsPageGroup")]
    [InlineData(2, "FacilitiesPageGroup")]
    [InlineData(3, "ReportPageGroup")]
    [InlineData(7, "BuildingsPageGroup")]
    [InlineData("2", "BuildingsPageGroup")]
    [InlineData(2.0, "BuildingsPageGroup")]
    [InlineData(null, "BuildingsPageGroup")]
    public void The_argument_chooses_the_page_and_anything_but_an_integer_opens_the_buildings(object? argument, string page)
    {
        UIPanelManager.Show(PanelId.ManagementScreen, argument);

        Assert.Equal(page, ShownPage());
        string tab = page switch { "FacilitiesPageGroup" => "FacilitiesTabButton", "ReportPageGroup" => "ReportTabButton", _ => "BuildingsTabButton" };
        Assert.Equal("kit/tab_on", game.Driver.SpriteOf(Frame + tab));
        Assert.Equal(Brightvale.Scenes.UiPalette.Ink, game.Driver.ColorOf(Frame + tab + "/Label"));
        Assert.All(new[] { "BuildingsTabButton", "FacilitiesTabButton", "ReportTabButton" }.Where(t => t != tab),
            other => Assert.Equal("kit/tab_off", game.Driver.SpriteOf(Frame + other)));
    }

    /// <summary>Each page is reached from the one before it, so a header left from that page shows.</summary>
    [Theory]
    [InlineData(2, 1, "Buildings", "Guests visit all buildings, so the more types of buildings we have, the Multiple revenue we can earn.", "building/Store")]
    [InlineData(1, 2, "Facility", "If guests don't even have a place to line up for public facilities, they will leave the mall angrily!", "facility/bench1")]
    [InlineData(1, 3, "Report", "Revenue since you opened the game", "report/header")]
    [InlineData(2, 3, "Report", "Revenue since you opened the game", "report/header")]
    public void The_header_shows_the_page_in_view(int before, int page, string title, string about, string picture)
    {
        UIPanelManager.Show(PanelId.ManagementScreen, before);

        game.Management.ShowPage(page);

        Assert.Equal((title, about, picture),
            (game.Driver.TextOf(Frame + "TitleText"), game.Driver.TextOf(Frame + "DescriptionText"), game.Driver.SpriteOf(Frame + "HeaderImage")));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 1, true)]
    public void A_page_re_tests_the_other_lists_badges(int page, int facilityTests, bool buildingTested)
    {
        UIPanelManager.Show(PanelId.ManagementScreen, 1);
        int tests = 0;
        // The counter and the switched-off badge are set up after the screen opens, so what they
        // show comes from the ShowPage call below. Page 1 runs the facility check once and leaves
        // the building badge off, page 2 does the reverse, and page 3 does both.
        FacilityCardManager.Callbacks.UnlockBadgeCheck = () =>
        {
            tests++;
            return false;
        };
        SceneObject badge = game.CardList.ListBadge!;
        badge.SetActive(false);

        game.Management.ShowPage(page);

        Assert.Equal((facilityTests, buildingTested), (tests, badge.ActiveSelf));
    }

    [Fact]
    public void A_tab_plays_its_click_and_switches_the_page()
    {
        UIPanelManager.Show(PanelId.ManagementScreen, 1);

        List<string> sounds = game.SoundsAfter(() => game.Driver.Click(Frame + "ReportTabButton"));

        Assert.Equal("ReportPageGroup", ShownPage());
        Assert.Equal(["click"], sounds);
    }

    [Fact]
    public void The_tapped_facility_is_cleared_and_taps_come_back_when_the_screen_closes()
    {
        StreetService.ChosenFacility = 4;
        UIPanelManager.Show(PanelId.ManagementScreen, 2);
        Assert.False(game.Engine.Find("Main Camera")!.GetComponent<TouchCameraController>()!.Enabled);

        game.Driver.Click(Frame + "CloseButton");

        Assert.Equal(-1, StreetService.ChosenFacility);
        Assert.True(game.Engine.Find("Main Camera")!.GetComponent<TouchCameraController>()!.Enabled);
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
    }

    /// <summary>
    /// Replaces the camera tour with a recorder that keeps one list of shops for each tour started.
    /// </summary>
    private void RecordTours() => CameraRig.Callbacks.StartUnlockTour = (_, shops, _, _) => unlockTours.Add(shops);

    [Fact]
    public void Two_shops_bought_in_one_visit_play_one_tour_over_both_when_the_screen_closes()
    {
        RecordTours();
        game.Gold = ShopGame.PlentyOfGold;
        UIPanelManager.Show(PanelId.ManagementScreen, 1);
        game.CardList.GetCard(1).BuyButton!.Submit();
        game.CardList.GetCard(2).BuyButton!.Submit();
        // Buying only queues the shops; the tour has to wait for the close.
        Assert.Empty(unlockTours);

        game.Driver.Click(Frame + "CloseButton");

        Assert.Equal([game.Shop(1), game.Shop(2)], Assert.Single(unlockTours));
    }

    [Fact]
    public void A_visit_without_a_purchase_plays_no_tour_not_even_the_one_the_start_queued()
    {
        // The old game is ended first, because both games use the same static state.
        game.Dispose();
        game = new ShopGame(owned: 3);
        RecordTours();
        // Guards the test: with nothing queued at the start, the missing tour at the end would
        // prove nothing.
        Assert.NotEmpty(game.Management.NewUnlocks);

        UIPanelManager.Show(PanelId.ManagementScreen, 1);
        game.Driver.Click(Frame + "CloseButton");

        Assert.Empty(unlockTours);
    }

    [Fact]
    public void A_drag_on_the_building_page_scrolls_the_cards_down_to_the_last_one_in_full()
    {
        UIPanelManager.Show(PanelId.ManagementScreen, 1);
        SceneObject content = game.Driver.Find(Frame + "BuildingsPageGroup/Content");
        float top = content.Transform.LocalPosition.Y;

        // Twenty drags of 600 are meant to ask for more than the list is long, so the last card's
        // place is set by the scroll limit and not by the drags.
        for (int i = 0; i < 20; i++) game.Driver.Drag(Frame + "BuildingsPageGroup", new Vector2(0f, 600f));

        Assert.True(content.Transform.LocalPosition.Y > top);
        Rect page = game.Driver.Find(Frame + "BuildingsPageGroup").GetComponent<RectTransform>()!.CanvasRect;
        Rect last = game.CardList.GetCard(19).GetComponent<RectTransform>()!.CanvasRect;
        // The card's lower edge may lie at most half a unit below the page's lower edge, which
        // leaves room for rounding but not for a cut-off card.
        Assert.InRange(last.Y, page.Y - 0.5f, page.YMax);
    }
}
