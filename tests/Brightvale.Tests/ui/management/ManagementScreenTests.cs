using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI.Management;

[Collection("Statics")]
public sealed class ManagementScreenTests : IDisposable
{
    private const string Frame = "Management_Canvas/Frame/";
    private const string Plenty = "9000000000000000000000000";

    private ShopGame game = new();
    private readonly List<List<BuildingBase>> unlockTours = new();

    public void Dispose() => game.Dispose();

    private string ShownPage() =>
        new[] { "obj_building", "obj_facility", "obj_report" }.Single(page => game.Driver.Find(Frame + page).ActiveInHierarchy);

    [Theory]
    [InlineData(0, "obj_building")]
    [InlineData(1, "obj_building")]
    [InlineData(2, "obj_facility")]
    [InlineData(3, "obj_report")]
    [InlineData(7, "obj_building")]
    [InlineData("2", "obj_building")]
    [InlineData(2.0, "obj_building")]
    [InlineData(null, "obj_building")]
    public void The_argument_chooses_the_page_and_anything_but_an_integer_opens_the_buildings(object? argument, string page)
    {
        UIPanelManager.ShowUI(UiId.Management_Canvas, argument);

        Assert.Equal(page, ShownPage());
        string tab = page switch { "obj_facility" => "facility_Button", "obj_report" => "report_Button", _ => "building_Button" };
        Assert.Equal("kit/tab_on", game.Driver.SpriteOf(Frame + tab));
        Assert.Equal(Brightvale.Scenes.UiPalette.Ink, game.Driver.ColorOf(Frame + tab + "/Label"));
        Assert.All(new[] { "building_Button", "facility_Button", "report_Button" }.Where(t => t != tab),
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
        UIPanelManager.ShowUI(UiId.Management_Canvas, before);

        game.Management.ManagementPage(page);

        Assert.Equal((title, about, picture),
            (game.Driver.TextOf(Frame + "text_title"), game.Driver.TextOf(Frame + "text_descript"), game.Driver.SpriteOf(Frame + "img_show")));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 1, true)]
    public void A_page_re_tests_the_other_lists_badges(int page, int facilityTests, bool buildingTested)
    {
        UIPanelManager.ShowUI(UiId.Management_Canvas, 1);
        int tests = 0;
        FacilityCardManager.detectionCanUnlock = () =>
        {
            tests++;
            return false;
        };
        SceneObject badge = game.CardList.obj_promotion!;
        badge.SetActive(false);

        game.Management.ManagementPage(page);

        Assert.Equal((facilityTests, buildingTested), (tests, badge.ActiveSelf));
    }

    [Fact]
    public void A_tab_plays_its_click_and_switches_the_page()
    {
        UIPanelManager.ShowUI(UiId.Management_Canvas, 1);

        List<string> sounds = game.SoundsAfter(() => game.Driver.Click(Frame + "report_Button"));

        Assert.Equal("obj_report", ShownPage());
        Assert.Equal(["click"], sounds);
    }

    [Fact]
    public void The_tapped_facility_is_cleared_and_taps_come_back_when_the_screen_closes()
    {
        StreetService.ChosenFacility = 4;
        UIPanelManager.ShowUI(UiId.Management_Canvas, 2);
        Assert.False(game.Engine.Find("Main Camera")!.GetComponent<TouchCameraController>()!.Enabled);

        game.Driver.Click(Frame + "btn_close");

        Assert.Equal(-1, StreetService.ChosenFacility);
        Assert.True(game.Engine.Find("Main Camera")!.GetComponent<TouchCameraController>()!.Enabled);
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
    }

    private void RecordTours() => CameraRig.StartUnlockTour = (_, shops, _, _) => unlockTours.Add(shops);

    [Fact]
    public void Two_shops_bought_in_one_visit_play_one_tour_over_both_when_the_screen_closes()
    {
        RecordTours();
        game.Gold = Plenty;
        UIPanelManager.ShowUI(UiId.Management_Canvas, 1);
        game.CardList.GetBuildingCard(1).btn_buying!.Submit();
        game.CardList.GetBuildingCard(2).btn_buying!.Submit();
        Assert.Empty(unlockTours);

        game.Driver.Click(Frame + "btn_close");

        Assert.Equal([game.Shop(1), game.Shop(2)], Assert.Single(unlockTours));
    }

    [Fact]
    public void A_visit_without_a_purchase_plays_no_tour_not_even_the_one_the_start_queued()
    {
        game.Dispose();
        game = new ShopGame(owned: 3);
        RecordTours();
        Assert.NotEmpty(game.Management.newUnlock);

        UIPanelManager.ShowUI(UiId.Management_Canvas, 1);
        game.Driver.Click(Frame + "btn_close");

        Assert.Empty(unlockTours);
    }

    [Fact]
    public void A_drag_on_the_building_page_scrolls_the_cards_down_to_the_last_one_in_full()
    {
        UIPanelManager.ShowUI(UiId.Management_Canvas, 1);
        SceneObject content = game.Driver.Find(Frame + "obj_building/content");
        float top = content.Transform.LocalPosition.Y;

        for (int i = 0; i < 20; i++) game.Driver.Drag(Frame + "obj_building", new Vector2(0f, 600f));

        Assert.True(content.Transform.LocalPosition.Y > top);
        Rect page = game.Driver.Find(Frame + "obj_building").GetComponent<RectTransform>()!.CanvasRect;
        Rect last = game.CardList.GetBuildingCard(19).GetComponent<RectTransform>()!.CanvasRect;
        Assert.InRange(last.Y, page.Y - 0.5f, page.YMax);
    }
}
