using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI.Tutorial;

/// <summary>A player back after the first five lessons plays the rest of the tutorial, tapping only where the mask leaves room.</summary>
[Collection("Statics")]
public sealed class LaterLessonsPlayThroughTests
{
    private const string Row = "Main_Canvas/obj_alertRow/";

    /// <summary>The text, the office, the buy button through the hole, the text after it and the guided back button.</summary>
    private static void PlayUnlock(LaterLessonsGame game, string first, string after)
    {
        game.Read(first, within: 12);
        game.TapHole();
        game.TapHole();
        game.Read(after);
        game.TapButton(LaterLessonsGame.ManageBack);
    }

    /// <summary>The player opens the management screen from the main screen and buys a shop's card as usual.</summary>
    private static void BuyShop(LaterLessonsGame game, int shop)
    {
        CloseLevelUp(game);
        game.TapButton("Main_Canvas/BottomBar/report_Button");
        game.TapButton("Management_Canvas/Frame/building_Button");
        Button buy = game.Guide.buildingCardsManager!.GetBuildingCard(shop).btn_buying!;
        // Scrolled into view the way a player does, a drag up over the list at a time.
        for (int drag = 0; drag < 6 && !Uncovered(game, buy); drag++) game.Driver.Drag("Management_Canvas/Frame/obj_building", new Vector2(0f, 160f));
        game.TapButton(buy.SceneObject.Path);
        game.TapButton(LaterLessonsGame.ManageBack);
        game.Host.RunSeconds(8);
    }

    /// <summary>A level gained with a purchase opens its reward screen, which the player closes.</summary>
    private static void CloseLevelUp(LaterLessonsGame game)
    {
        if (UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas)) game.TapButton("LevelUp_Canvas/Frame/btn_close");
    }

    private static bool Uncovered(LaterLessonsGame game, Button button)
    {
        game.Driver.Canvas.Refresh();
        Graphic? hit = game.Driver.Canvas.HitTest(button.GetComponent<RectTransform>()!.CanvasRect.Center);
        return hit is not null && (hit.SceneObject == button.SceneObject || hit.SceneObject.Path.StartsWith(button.SceneObject.Path + "/", StringComparison.Ordinal));
    }

    /// <summary>The message, the alert button through the hole, the place through the hole and the second message.</summary>
    private static void PlayAngry(LaterLessonsGame game, string first, string second)
    {
        game.Read(first, within: 2.1);
        game.TapHole();
        game.Host.RunSeconds(1.6);
        game.TapHole();
        game.ReadSecond(second);
    }

    [Fact]
    public void A_player_with_five_lessons_done_plays_lessons_6_to_10_and_ends_with_every_flag_and_the_street_back()
    {
        using LaterLessonsGame game = new(done: 5, owned: 1, gold: "0");

        game.Gold = "1000";
        PlayUnlock(game, "At present, we only have ice cream stores", "Excellent! Every guest");
        game.Gold = "1500";
        PlayUnlock(game, "Now our Brightvale Town is getting bigger", "Very good! Now we have built a bench!");
        game.Host.RunSeconds(8);

        game.Gold = "1000000";
        BuyShop(game, 2);
        game.Host.RunSeconds(3);
        Assert.Null(game.ShownMessage);
        BuyShop(game, 3);
        PlayUnlock(game, "To make the brightvale town comfortable", "Very good!");
        game.Host.RunSeconds(8);

        BuildingEnger.newBuildingEngerLeave!.Invoke(game.Shop(3));
        PlayAngry(game, "Because there is not enough room", "Upgrading these two options");
        game.TapButton(LaterLessonsGame.GoodsBack);
        game.Host.RunSeconds(1);

        WashEnger.newWashEngerLeave!.Invoke(game.Facility(1));
        PlayAngry(game, "God! The restroom / bench is so full", "Here you can view and upgrade");
        game.TapButton(LaterLessonsGame.ManageBack);
        game.Host.RunSeconds(1);

        Assert.All(game.Flags, Assert.True);
        Assert.Equal(4, game.Guide.managementCanvas!.GetStoreUnlockCount());
        Assert.True(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Guidence_Canvas));
        Assert.False(UIPanelManager.IsUIShowing(UiId.Mask_Canvas));
        Assert.Null(game.ShownMessage);
        Assert.Null(game.ShownSecondMessage);
        Assert.False(game.HoleOpen);
        Assert.False(game.Guide.obj_clickMask!.ActiveSelf);
        Assert.False(game.Guide.obj_finger!.SceneObject.ActiveSelf);
        Assert.False(game.Guide.obj_refers!.ActiveSelf);
        Assert.True(game.Guide.moveCamera!.GetIfCanTouch());
        Assert.True(ObjSelfManagement.isClean);
        Assert.False(game.Guide.isGuiding);
        Assert.Equal(1f, Time.TimeScale);
        Assert.All(new[] { game.Guide.btn_manageBack, game.Guide.btn_manageBuilding, game.Guide.btn_manageFacility, game.Guide.btn_manageReport },
            b => Assert.True(b!.Enabled));
        Assert.True(game.Driver.IsShown("Main_Canvas/BottomBar/report_Button"));
    }
}
