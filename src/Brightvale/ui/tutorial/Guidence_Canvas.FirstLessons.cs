/*
 * Runs the first five lessons as a chain of coroutines: each starts the next as its last step, so
 * a lesson that ends early ends the chain too. A step shows a text or a hole, waits for the tap,
 * does in code what the tap stands for and clears the hint away. The lessons share the time scale,
 * the street input, isGuiding, the button locks and the player's TutorialSteps, so what one step
 * changes must be set back before the step that relies on it. Lesson 5 leads on to the unlock
 * lessons.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 1 to 5: the first customer, the first business, a price upgrade, the car park and the first coin car.</summary>
public sealed partial class Guidence_Canvas
{
    public const int PriceTaps = 4;

    /// <summary>Lesson 1: the first customer comes by car; the street stands still while text 612 waits.</summary>
    public IEnumerator Guidence_FirstCustomer()
    {
        TakeScreen();
        obj_up?.SetActive(true);
        if (carFactory?.CreateFirstCar() is not { } car)
        {
            Log.Warning("Guidence 1: no first car could be created.");
            yield break;
        }
        moveCamera?.FlyToFirstCustomer(car.Transform, camOffset, 200);
        Log.Info("Guidence 1");
        // The driver is not aboard at first, so this wait has to come before the one for getting
        // out; alone, that one would be met at once.
        yield return WaitOn("the first car to be given a parking place", () => car.IsDriverAboard);
        yield return new WaitForSeconds(1f);
        yield return WaitOn("the first car's driver to get out", () => !car.IsDriverAboard);
        moveCamera?.StopFollowLock();
        Person? customer = car.Driver;
        // The street is frozen only while the text waits. The scale must be 1 again before lesson
        // 2, which waits for the customer to walk to the shop.
        Time.TimeScale = 0f;
        ShowGuidText(612, -1);
        yield return MessageTapped();
        Time.TimeScale = 1f;
        CloseGuidText();
        if (customer is null)
        {
            Log.Warning("Guidence 1: the first car brought no customer.");
            yield break;
        }
        StartCoroutine(Guidence_FirstBusiness(customer));
    }

    /// <summary>Lesson 2: the camera follows the customer to a shop, which serves them once.</summary>
    public IEnumerator Guidence_FirstBusiness(Person p)
    {
        StreetInput.Switch(false);
        // Only the returned shop is used; the index is there because the delegate takes it by
        // reference.
        int index = 0;
        if (Management_Canvas.getTripOri?.Invoke(ref index) is not { } shop)
        {
            Log.Warning("Guidence 2: no shop is unlocked.");
            yield break;
        }
        moveCamera?.StartFollowLock(p.Transform, camOffset, 200);
        yield return WaitOn("a customer near " + shop.SceneObject.Name, shop.HasAcceptedCustomers);
        moveCamera?.StopFollowLock();
        moveCamera?.ZoomOutAndLookAt(shop.Transform.Position, 2f);
        ShowGuidText(613, -1);
        Time.TimeScale = 0f;
        yield return MessageTapped();
        CloseGuidText();
        Time.TimeScale = 1f;
        // First somebody inside, then nobody: a shop the customer has not yet entered is empty
        // too, and would pass for a finished service.
        yield return WaitOn(shop.SceneObject.Name + " to serve", shop.IsAnyoneInside);
        yield return WaitOn(shop.SceneObject.Name + " to finish its service", () => !shop.IsAnyoneInside());
        ShowGuidText(614, -1);
        yield return MessageTapped();
        CloseGuidText();
        StartCoroutine(Guidence_FirstGoodsRisen());
    }

    /// <summary>Lesson 3: the goods screen of a shop, four price upgrades, then back; flags 0 to 2 and a save.</summary>
    public IEnumerator Guidence_FirstGoodsRisen()
    {
        yield return new WaitForSeconds(0.5f);
        StreetInput.Switch(false);
        ShowGuidText(615, -1);
        yield return MessageTapped();
        CloseGuidText();
        int index = 0;
        if (Management_Canvas.getTripOri?.Invoke(ref index) is not { } shop)
        {
            Log.Warning("Guidence 3: no shop is unlocked.");
            yield break;
        }
        Tween? refer = ShowTriangleRefer(shop.Transform.Position, indicatorOffset);
        ShowGuidClickArea(300f, 300f, shop.Transform.Position, -1);
        yield return HoleTapped();
        ShutClickArea();
        // The hole took the tap, so the shop's index is recorded by hand, before the goods screen
        // opens.
        WorldTapReader.TappedShop = shop.Index;
        UIPanelManager.ShowUI(UiId.Goods_Canvas);
        obj_up?.SetActive(false);
        ShutTriangleRefer(refer);
        // With these three locked, only the price button is left to press. After the upgrades it
        // is locked as well, and back is opened for the way out.
        LockButton(btn_goodsBack, false);
        LockButton(btn_goodsCaps, false);
        LockButton(btn_goodsSpeed, false);
        yield return GuideButton(btn_goodsPrice, PriceTaps);
        HideFinger();
        LockButton(btn_goodsPrice, false);
        ShowGuidText(616, -1);
        yield return MessageTapped();
        CloseGuidText();
        LockButton(btn_goodsBack, true);
        yield return GuideButton(btn_goodsBack, 1);
        HideFinger();
        // Back was unlocked above, so these three complete the set and normal play finds all four
        // buttons usable.
        LockButton(btn_goodsPrice, true);
        LockButton(btn_goodsSpeed, true);
        LockButton(btn_goodsCaps, true);
        bool[] f = PlayerManager.Record.TutorialSteps;
        // Lessons 1 and 2 set no flag themselves. The three are set together here, so breaking off
        // before this point leaves them as they were.
        f[0] = f[1] = f[2] = true;
        PlayerManager.SavePlayer();
        GiveScreenBack();
        obj_up?.SetActive(false);
        StartCoroutine(Guidence_ToRisenParkingLot());
    }

    /// <summary>Lesson 4: the parking sign, one parking and one advertising upgrade; flag 3.</summary>
    public IEnumerator Guidence_ToRisenParkingLot()
    {
        StreetInput.Switch(false);
        // Stays set through lesson 5, which clears it at its end.
        isGuiding = true;
        UIPanelManager.HideAllUI(false);
        yield return new WaitForSeconds(0.5f);
        ShowGuidText(620, -1);
        yield return MessageTapped();
        ShowGuidText(621, -1);
        yield return MessageTapped();
        CloseGuidText();
        Vector3 sign = obj_parkingSigh?.Transform.Position ?? Vector3.Zero;
        moveCamera?.ZoomOutAndLookAt(sign, 1.5f);
        // As long as the camera's flight, so the marker and the hole are placed once the view has
        // arrived at the sign.
        yield return new WaitForSeconds(1.5f);
        Tween? refer = ShowTriangleRefer(sign, indicatorOffset);
        ShowGuidClickArea(150f, 200f, sign, -1);
        yield return HoleTapped();
        ShutTriangleRefer(refer);
        UIPanelManager.ShowUI(UiId.Parking_Canvas);
        ShutClickArea();
        LockButton(btn_parkingBack, false);
        LockButton(btn_parkingAd, false);
        yield return GuideButton(btn_parkingRise, 1);
        LockButton(btn_parkingRise, false);
        HideFinger();
        SetGuidText(Translation.GetTranslationText(622));
        // The text is swapped in place, so the click is cleared by hand; otherwise an earlier tap,
        // such as the one on the upgrade button, could dismiss the new text unread.
        click = false;
        yield return MessageTapped();
        SetGuidText(Translation.GetTranslationText(623));
        click = false;
        yield return MessageTapped();
        CloseGuidText();
        LockButton(btn_parkingAd, true);
        yield return GuideButton(btn_parkingAd, 1);
        // One advertising upgrade is enough for the lesson; with parking still locked too, only
        // back remains.
        LockButton(btn_parkingAd, false);
        LockButton(btn_parkingBack, true);
        yield return GuideButton(btn_parkingBack, 1);
        LockButton(btn_parkingRise, true);
        LockButton(btn_parkingAd, true);
        HideFinger();
        PlayerManager.Record.TutorialSteps[3] = true;
        GiveScreenBack();
        StreetService.IsStreetFree = true;
        StartCoroutine(Guidence_FirstSevereReceive());
    }

    /// <summary>Lesson 5: the first coin car is collected through the hole; flag 4, and the main screen comes back.</summary>
    public IEnumerator Guidence_FirstSevereReceive()
    {
        if (severeManager is not { } severe) yield break;
        CoinCar? car;
        while (true)
        {
            // The screen is not taken until a car is parked and still waiting. If the car is
            // collected during the wait, the check below fails and the loop polls for another one.
            yield return Poll("a coin car in the first slot and a free screen", () => severe.IsFirstSlotTaken() && ScreenFree());
            car = severe.FirstWaitingCar();
            if (car is null) continue;
            // A variable of this pass for the lambda to hold, as car is assigned again on the next
            // pass.
            CoinCar waited = car;
            // The second condition ends the wait when the car leaves or is collected, since it
            // might then never become tappable.
            yield return WaitOn("the coin car to park", () => waited.CanBeTapped() || !IsWaiting(severe, waited));
            // The contest or the player may have taken the screen or the car meanwhile; then wait for the next chance.
            if (IsWaiting(severe, car) && ScreenFree()) break;
        }
        TakeScreen();
        yield return Message(630);
        Vector3 at = car.Transform.Position;
        moveCamera?.ZoomOutAndLookAt(at, 1.5f);
        Tween? refer = ShowTriangleRefer(at, severeIndiOffset);
        yield return new WaitForSeconds(1.5f);
        ShowGuidClickArea(80f, 150f, car.Transform.Position, -1);
        yield return HoleTapped();
        ShutTriangleRefer(refer);
        ShutClickArea();
        // The tap landed on the hole and not on the car, so the car's own handler is called here
        // to collect it.
        car.OnTapped();
        yield return Message(637);
        PlayerManager.Record.TutorialSteps[4] = true;
        GiveScreenBack();
        // The guiding mark and the street are released before the next lesson starts, because that
        // one may poll for a long time until the gold is there.
        isGuiding = false;
        StreetService.IsStreetFree = true;
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        StartCoroutine(Guidence_UnlockBuilding());
    }

    /// <summary>Still parked in its slot and not collected.</summary>
    private static bool IsWaiting(CoinCarManager severe, CoinCar car) => Array.IndexOf(severe.Slots, car) >= 0 && !car.IsSentAway;
}
