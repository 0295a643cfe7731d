using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 9 and 10: a customer left a shop, or a bench or restroom, angrily.</summary>
public sealed partial class Tutorial
{
    public const float FlightSeconds = 1.5f;
    /// <summary>The hole over a place of the street: the office, a shop or a facility.</summary>
    public const int PlaceHole = 300;

    /// <summary>Lesson 9: from the alert button to the shop, then its goods screen; flag 8.</summary>
    public IEnumerator ShopAngryLesson(BuildingBase shop, Button alert)
    {
        yield return AlertUnderHole(shop.SceneObject.Name, 631, alert);
        Vector3 at = shop.Transform.Position;
        Tween? refer = ShowIndicator(at, IndicatorOffset);
        CameraRig?.ZoomOutAndLookAt(at, FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        ShowHoleOver(PlaceHole, PlaceHole, at, -1);
        yield return HoleTapped();
        WorldTapReader.TappedShop = shop.Index;
        UIPanelManager.Show(PanelId.GoodsScreen);
        HideHole();
        HideIndicator(refer);
        ShowMaskMessage(632, GoodsRowsMaskSprite);
        yield return MessageTapped();
        CloseMaskMessage();
        IsGuiding = false;
        StreetService.IsStreetFree = true;
        PlayerManager.Record.TutorialSteps[8] = true;
        ShopAngryAlert?.RegisterCallback();
    }

    /// <summary>Lesson 10: from the alert button to the bench or restroom, then the facility page; flag 9.</summary>
    public IEnumerator FacilityAngryLesson(FacilityBuilding facility, Button alert)
    {
        yield return AlertUnderHole(facility.SceneObject.Name, 633, alert);
        Tween? refer = ShowIndicator(facility.Layout.ServingSpot.Position, FacilityIndicatorOffset);
        Vector3 at = facility.Transform.Position;
        CameraRig?.ZoomOutAndLookAt(at, FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        ShowHoleOver(PlaceHole, PlaceHole, at, -1);
        yield return HoleTapped();
        HideIndicator(refer);
        HideHole();
        UIPanelManager.Show(PanelId.ManagementScreen, ManagementScreen.FacilitiesPage);
        ShowMaskMessage(634, FacilityListMaskSprite);
        yield return MessageTapped();
        CloseMaskMessage();
        PlayerManager.Record.TutorialSteps[9] = true;
        BenchAngryAlert?.RegisterCallback();
        RestroomAngryAlert?.RegisterCallback();
        IsGuiding = false;
        StreetService.IsStreetFree = true;
    }

    /// <summary>
    /// Waits for the main screen, takes the street, tells what happened and puts the alert button under the hole. The
    /// tap on the hole stands in for the button's own, which does not run; a button that hid itself after its 10 s
    /// comes back for the player to tap.
    /// </summary>
    private IEnumerator AlertUnderHole(string place, int text, Button alert)
    {
        Func<bool> free = () => UIPanelManager.IsShowing(PanelId.MainScreen) && CameraRig?.IsTouchCameraOn() == true && ScreenFree();
        // The poll's routine ends a frame before this one goes on; the contest may have taken the screen between.
        do yield return Poll($"the main screen and a free screen after the angry leave at {place}", free);
        while (!free());
        StreetService.IsStreetFree = false;
        StreetInput.Switch(false);
        UIPanelManager.HideAll(false);
        UIPanelManager.Show(PanelId.MainScreen);
        yield return Message(text);
        yield return HoleOverButton(alert, withMask: true, () =>
        {
            if (!alert.SceneObject.ActiveSelf) alert.SceneObject.SetActive(true);
        });
        HideFinger();
        HideHole();
    }
}
