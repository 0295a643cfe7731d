using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>Lessons 6 to 10 played headless to the end, tapping only where the mask leaves room.</summary>
[Collection("Statics")]
public sealed class LaterLessonsPlayThroughTests
{
    /// <summary>The player opens the management screen from the main screen and buys a shop's card as usual.</summary>
    private static void BuyShop(LaterLessonsGame game, int shop)
    {
        CloseLevelUp(game);
        game.TapButton("MainScreen/BottomBar/ReportButton");
        game.TapButton("ManagementScreen/Frame/BuildingsTabButton");
        Button buy = game.Guide.BuildingCardManager!.GetCard(shop).BuyButton!;
        // Scrolled into view the way a player does, a drag up over the list at a time.
        for (int drag = 0; drag < 6 && !Uncovered(game, buy); drag++) game.Driver.Drag("ManagementScreen/Frame/BuildingsPageGroup", new Vector2(0f, 160f));
        game.TapButton(buy.SceneObject.Path);
        game.TapButton(LaterLessonsGame.ManageBack);
        game.Host.RunSeconds(8);
    }

    /// <summary>A level gained with a purchase opens its reward screen, which the player closes.</summary>
    private static void CloseLevelUp(LaterLessonsGame game)
    {
        if (UIPanelManager.IsShowing(PanelId.LevelUpScreen)) game.TapButton("LevelUpScreen/Frame/CloseButton");
    }

    private static bool Uncovered(LaterLessonsGame game, Button button)
    {
        game.Driver.Canvas.Refresh();
        Graphic? hit = game.Driver.Canvas.HitTest(button.GetComponent<RectTransform>()!.CanvasRect.Center);
        return hit is not null && (hit.SceneObject == button.SceneObject || hit.SceneObject.Path.StartsWith(button.SceneObject.Path + "/", StringComparison.Ordinal));
    }

    /// <summary>
    /// From lesson 6 to the end: the player earns the gold of each unlock, buys the third and fourth shops on their
    /// own for lesson 8, and a shop and then the restroom turn a customer away.
    /// </summary>
    private static void PlayLessonsSixToTen(LaterLessonsGame game)
    {
        CloseLevelUp(game);
        game.Gold = "1000";
        game.PlayUnlock("At present, we only have ice cream stores", "Excellent! Every guest");
        game.Gold = "1500";
        game.PlayUnlock("Now our Brightvale Town is getting bigger", "Very good! Now we have built a bench!");
        game.Host.RunSeconds(8);

        game.Gold = "1000000";
        BuyShop(game, 2);
        game.Host.RunSeconds(3);
        Assert.Null(game.ShownMessage);
        BuyShop(game, 3);
        CloseLevelUp(game);
        game.PlayUnlock("To make the brightvale town comfortable", "Very good!");
        game.Host.RunSeconds(8);
        CloseLevelUp(game);

        ShopAngryAlert.ShopAngryLeave!.Invoke(game.Shop(3));
        game.PlayAngry("Because there is not enough room", "Upgrading these two options");
        game.TapButton(LaterLessonsGame.GoodsBack);
        game.Host.RunSeconds(1);

        RestroomAngryAlert.RestroomAngryLeave!.Invoke(game.Facility(1));
        game.PlayAngry("God! The restroom / bench is so full", "Here you can view and upgrade");
        game.TapButton(LaterLessonsGame.ManageBack);
        game.Host.RunSeconds(1);
    }

    /// <summary>Every flag set and the street handed back: nothing of the overlay left up, nothing hidden that should show.</summary>
    private static void AssertTheTutorialIsOverAndTheStreetBack(LaterLessonsGame game)
    {
        Assert.All(game.Flags, Assert.True);
        Assert.Equal(4, game.Guide.ManagementScreen!.GetUnlockedShopCount());
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.True(UIPanelManager.IsShowing(PanelId.Tutorial));
        Assert.False(UIPanelManager.IsShowing(PanelId.InputMask));
        Assert.Null(game.ShownMessage);
        Assert.Null(game.ShownSecondMessage);
        Assert.False(game.HoleOpen);
        Assert.False(game.Guide.ClickMask!.ActiveSelf);
        Assert.False(game.Guide.Finger!.SceneObject.ActiveSelf);
        Assert.False(game.Guide.Indicator!.ActiveSelf);
        Assert.True(game.Guide.CameraRig!.IsTouchCameraOn());
        Assert.True(StreetService.IsStreetFree);
        Assert.False(game.Guide.IsGuiding);
        Assert.Equal(1f, Time.TimeScale);
        Assert.All(new[] { game.Guide.ManagementBackButton, game.Guide.ManagementBuildingsTab, game.Guide.ManagementFacilitiesTab, game.Guide.ManagementReportTab },
            b => Assert.True(b!.Enabled));
        Assert.True(game.Driver.IsShown("MainScreen/BottomBar/ReportButton"));
    }

    [Fact]
    public void A_player_with_five_lessons_done_plays_lessons_6_to_10_and_ends_with_every_flag_and_the_street_back()
    {
        using LaterLessonsGame game = new(done: 5, owned: 1, gold: "0");

        PlayLessonsSixToTen(game);

        AssertTheTutorialIsOverAndTheStreetBack(game);
    }

    [Fact]
    public void A_new_player_plays_the_whole_tutorial_from_the_first_customer_to_the_restroom()
    {
        using var player = new TutorialPlayer();
        player.PlayFirstCustomer();
        player.PlayFirstBusiness();
        player.PlayFirstPriceUpgrades();
        player.PlayFirstParkingUpgrades();
        player.PlayFirstCoinCar();
        var game = new LaterLessonsGame(player.Game);

        PlayLessonsSixToTen(game);

        AssertTheTutorialIsOverAndTheStreetBack(game);
        // The later flags reach the save file with the next autosave.
        game.Host.RunSeconds(21);
        PlayerData? saved = PlayerDataCodec.TryRead(Device.Files.Read(PlayerManager.SaveFileName), out string problem);
        Assert.True(saved is not null, problem);
        Assert.All(saved.TutorialSteps, Assert.True);
    }
}
