using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 9 and 10: a customer left a shop, or a bench or restroom, angrily.</summary>
public sealed partial class Guidence_Canvas
{
    public const float FlightSeconds = 1.5f;
    /// <summary>The hole over a place of the street: the office, a shop or a facility.</summary>
    public const int PlaceHole = 300;

    /// <summary>Lesson 9: from the alert button to the shop, then its goods screen; flag 8.</summary>
    public IEnumerator Guidence_BuildingEnger(BuildingBase b, Button btn)
    {
        yield return AlertUnderHole(b.SceneObject.Name, 631, btn);
        Vector3 shop = b.Transform.Position;
        Tween? refer = ShowTriangleRefer(shop, indicatorOffset);
        moveCamera?.ZoomOutAndLookAt(shop, FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        ShowGuidClickArea(PlaceHole, PlaceHole, shop, -1);
        yield return HoleTapped();
        WorldTapReader.TappedShop = b.Index;
        UIPanelManager.ShowUI(UiId.Goods_Canvas);
        ShutClickArea();
        ShutTriangleRefer(refer);
        ShowGuidText2(632, sp_maskUnder, -1);
        yield return MessageTapped();
        CloseGuid2();
        isGuiding = false;
        StreetService.IsStreetFree = true;
        PlayerManager.Record.TutorialSteps[8] = true;
        buildingEnger?.AddDelegate();
    }

    /// <summary>Lesson 10: from the alert button to the bench or restroom, then the facility page; flag 9.</summary>
    public IEnumerator Guidence_FacilityEnger(FacilityBuilding fb, Button btn)
    {
        yield return AlertUnderHole(fb.SceneObject.Name, 633, btn);
        Tween? refer = ShowTriangleRefer(fb.ServingSpot.Position, benchIndiOffset);
        Vector3 facility = fb.Transform.Position;
        moveCamera?.ZoomOutAndLookAt(facility, FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        ShowGuidClickArea(PlaceHole, PlaceHole, facility, -1);
        yield return HoleTapped();
        ShutTriangleRefer(refer);
        ShutClickArea();
        UIPanelManager.ShowUI(UiId.Management_Canvas, Management_Canvas.FacilitiesPage);
        ShowGuidText2(634, sp_maskR, -1);
        yield return MessageTapped();
        CloseGuid2();
        PlayerManager.Record.TutorialSteps[9] = true;
        benchEnger?.AddDelegate();
        washEnger?.AddDelegate();
        isGuiding = false;
        StreetService.IsStreetFree = true;
    }

    /// <summary>
    /// Waits for the main screen, takes the street, tells what happened and puts the alert button under the hole. The
    /// tap on the hole stands in for the button's own, which does not run; a button that hid itself after its 10 s
    /// comes back for the player to tap.
    /// </summary>
    private IEnumerator AlertUnderHole(string place, int text, Button btn)
    {
        Func<bool> free = () => UIPanelManager.IsUIShowing(UiId.Main_Canvas) && moveCamera?.IsTouchCameraOn() == true && ScreenFree();
        // The poll's routine ends a frame before this one goes on; the contest may have taken the screen between.
        do yield return Poll($"the main screen and a free screen after the angry leave at {place}", free);
        while (!free());
        StreetService.IsStreetFree = false;
        StreetInput.Switch(false);
        UIPanelManager.HideAllUI(false);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        yield return Message(text);
        yield return HoleOverButton(btn, withMask: true, () =>
        {
            if (!btn.SceneObject.ActiveSelf) btn.SceneObject.SetActive(true);
        });
        HideFinger();
        ShutClickArea();
    }
}
