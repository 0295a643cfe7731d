/*
 * Runs the opening lessons as coroutines in a chain: each starts the next as its last step, and
 * the fifth hands over to SecondShopLesson. Inside a lesson, control moves on only when the street
 * reaches a state or the player taps, read from the shared IsMessageTapped and TapCountdown. Flags
 * 0 to 2 are written together at the end of lesson 3, so a chain that stops earlier leaves all of
 * them clear. The free-street token taken in lesson 1 is held until lesson 4 ends, because lesson
 * 5 polls for it.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 1 to 5: the first customer, the first business, a price upgrade, the car park and the first coin car.</summary>
public sealed partial class Tutorial
{
    /// <summary>
    /// GuideButton starts TapCountdown at minus this number, so with 4 it begins at -4 and the wait
    /// ends at 0, or sooner if the button disappears.
    /// </summary>
    public const int PriceTaps = 4;

    /// <summary>Lesson 1: the first customer comes by car; the street stands still while text 612 waits.</summary>
    public IEnumerator FirstCustomerLesson()
    {
        TakeScreen();
        GoldStrip?.SetActive(true);
        if (CarFactory?.CreateFirstCar() is not { } car)
        {
            Log.Warning("Tutorial 1: no first car could be created.");
            yield break;
        }
        CameraRig?.FlyToFirstCustomer(car.Transform, CameraOffset, 200);
        Log.Info("Tutorial 1");
        // Waits for the driver flag to become true before waiting for it to become false; the
        // second wait alone would pass at once if the flag had not been set yet.
        yield return WaitOn("the first car to be given a parking place", () => car.IsDriverAboard);
        yield return new WaitForSeconds(1f);
        yield return WaitOn("the first car's driver to get out", () => !car.IsDriverAboard);
        CameraRig?.StopFollowLock();
        Person? customer = car.Driver;
        // The tap is tested once a frame, so the wait still ends at time scale 0. The scale must
        // go back to 1 before the next lesson, which waits for people to move.
        Time.TimeScale = 0f;
        ShowMessage(612);
        yield return MessageTapped();
        Time.TimeScale = 1f;
        CloseMessage();
        // Tested only after the box is closed and the time scale restored, so leaving here does
        // not keep the street frozen.
        if (customer is null)
        {
            Log.Warning("Tutorial 1: the first car brought no customer.");
            yield break;
        }
        StartCoroutine(FirstServiceLesson(customer));
    }

    /// <summary>Lesson 2: the camera follows the customer to a shop, which serves them once.</summary>
    public IEnumerator FirstServiceLesson(Person customer)
    {
        StreetInput.Switch(false);
        int index = 0;
        if (ManagementScreen.Callbacks.GetRandomUnlockedShop?.Invoke(ref index) is not { } shop)
        {
            Log.Warning("Tutorial 2: no shop is unlocked.");
            yield break;
        }
        CameraRig?.StartFollowLock(customer.Transform, CameraOffset, 200);
        yield return WaitOn("a customer near " + shop.SceneObject.Name, shop.HasAcceptedCustomers);
        CameraRig?.StopFollowLock();
        CameraRig?.ZoomOutAndLookAt(shop.Transform.Position, 2f);
        ShowMessage(613);
        Time.TimeScale = 0f;
        yield return MessageTapped();
        CloseMessage();
        Time.TimeScale = 1f;
        // Someone has to be seen inside first, since a still empty shop would satisfy the
        // following wait immediately.
        yield return WaitOn(shop.SceneObject.Name + " to serve", shop.IsAnyoneInside);
        yield return WaitOn(shop.SceneObject.Name + " to finish its service", () => !shop.IsAnyoneInside());
        ShowMessage(614);
        yield return MessageTapped();
        CloseMessage();
        StartCoroutine(FirstPriceUpgradeLesson());
    }

    /// <summary>Lesson 3: the goods screen of a shop, four price upgrades, then back; flags 0 to 2 and a save.</summary>
    public IEnumerator FirstPriceUpgradeLesson()
    {
        yield return new WaitForSeconds(0.5f);
        StreetInput.Switch(false);
        ShowMessage(615);
        yield return MessageTapped();
        CloseMessage();
        int index = 0;
        if (ManagementScreen.Callbacks.GetRandomUnlockedShop?.Invoke(ref index) is not { } shop)
        {
            Log.Warning("Tutorial 3: no shop is unlocked.");
            yield break;
        }
        Tween? refer = ShowIndicator(shop.Transform.Position, IndicatorOffset);
        // The -1 asks for a single tap, as HoleTapped waits for TapCountdown to reach 0.
        ShowHoleOver(300f, 300f, shop.Transform.Position, -1);
        yield return HoleTapped();
        HideHole();
        // The hole took the tap in place of the shop, so the lesson records the shop and opens its
        // goods screen itself.
        WorldTapReader.TappedShop = shop.Index;
        UIPanelManager.Show(PanelId.GoodsScreen);
        GoldStrip?.SetActive(false);
        HideIndicator(refer);
        LockButton(GoodsBackButton, false);
        LockButton(GoodsCapacityButton, false);
        LockButton(GoodsSpeedButton, false);
        yield return GuideButton(GoodsPriceButton, PriceTaps);
        HideFinger();
        // Locked before the message, so no further price upgrade can be bought while text 616 is
        // open.
        LockButton(GoodsPriceButton, false);
        ShowMessage(616);
        yield return MessageTapped();
        CloseMessage();
        // Must be unlocked before it is guided, or GuideButton would wait for a tap that the
        // button ignores.
        LockButton(GoodsBackButton, true);
        yield return GuideButton(GoodsBackButton, 1);
        HideFinger();
        LockButton(GoodsPriceButton, true);
        LockButton(GoodsSpeedButton, true);
        LockButton(GoodsCapacityButton, true);
        bool[] f = PlayerManager.Record.TutorialSteps;
        f[0] = f[1] = f[2] = true;
        PlayerManager.SavePlayer();
        // Gives back street input only; IsGuiding stays true and IsStreetFree stays false into
        // lesson 4.
        GiveScreenBack();
        GoldStrip?.SetActive(false);
        StartCoroutine(ParkingUpgradeLesson());
    }

    /// <summary>Lesson 4: the parking sign, one parking and one advertising upgrade; flag 3.</summary>
    public IEnumerator ParkingUpgradeLesson()
    {
        StreetInput.Switch(false);
        IsGuiding = true;
        UIPanelManager.HideAll(false);
        yield return new WaitForSeconds(0.5f);
        ShowMessage(620);
        yield return MessageTapped();
        ShowMessage(621);
        yield return MessageTapped();
        CloseMessage();
        Vector3 sign = ParkingSign?.Transform.Position ?? Vector3.Zero;
        CameraRig?.ZoomOutAndLookAt(sign, 1.5f);
        // Lasts as long as the camera flight, so the indicator and hole appear once the view has
        // settled on the sign.
        yield return new WaitForSeconds(1.5f);
        Tween? refer = ShowIndicator(sign, IndicatorOffset);
        ShowHoleOver(150f, 200f, sign, -1);
        yield return HoleTapped();
        HideIndicator(refer);
        UIPanelManager.Show(PanelId.ParkingScreen);
        HideHole();
        LockButton(ParkingBackButton, false);
        LockButton(ParkingAdvertisingButton, false);
        yield return GuideButton(ParkingUpgradeButton, 1);
        LockButton(ParkingUpgradeButton, false);
        HideFinger();
        SetMessage(Translation.GetTranslationText(622));
        // SetMessage leaves the flag alone, so it is cleared by hand; the tap on the previous text
        // would otherwise end this wait at once.
        IsMessageTapped = false;
        yield return MessageTapped();
        SetMessage(Translation.GetTranslationText(623));
        IsMessageTapped = false;
        yield return MessageTapped();
        CloseMessage();
        // Each button is unlocked just before its turn and locked again after its one tap, which
        // keeps the player to one upgrade of each kind.
        LockButton(ParkingAdvertisingButton, true);
        yield return GuideButton(ParkingAdvertisingButton, 1);
        LockButton(ParkingAdvertisingButton, false);
        LockButton(ParkingBackButton, true);
        yield return GuideButton(ParkingBackButton, 1);
        LockButton(ParkingUpgradeButton, true);
        LockButton(ParkingAdvertisingButton, true);
        HideFinger();
        PlayerManager.Record.TutorialSteps[3] = true;
        GiveScreenBack();
        // Has to be true before lesson 5 starts, because its poll calls ScreenFree and would never
        // end without the token.
        StreetService.IsStreetFree = true;
        StartCoroutine(FirstCoinCarLesson());
    }

    /// <summary>Lesson 5: the first coin car is collected through the hole; flag 4, and the main screen comes back.</summary>
    public IEnumerator FirstCoinCarLesson()
    {
        if (CoinCarManager is not { } coinCars) yield break;
        CoinCar? car;
        while (true)
        {
            yield return Poll("a coin car in the first slot and a free screen", () => coinCars.IsFirstSlotTaken() && ScreenFree());
            car = coinCars.FirstWaitingCar();
            // Poll's caller resumes a frame after the test passed, so the car may already be gone;
            // the loop then polls again.
            if (car is null) continue;
            CoinCar waited = car;
            // Also ends when the car leaves its slot or is sent away, as such a car might never
            // become tappable.
            yield return WaitOn("the coin car to park", () => waited.CanBeTapped() || !IsWaiting(coinCars, waited));
            // The contest or the player may have taken the screen or the car meanwhile; then wait for the next chance.
            if (IsWaiting(coinCars, car) && ScreenFree()) break;
        }
        TakeScreen();
        yield return Message(630);
        Vector3 at = car.Transform.Position;
        CameraRig?.ZoomOutAndLookAt(at, 1.5f);
        Tween? refer = ShowIndicator(at, CoinCarIndicatorOffset);
        yield return new WaitForSeconds(1.5f);
        // Reads the car's position again after the flight instead of reusing the one taken before
        // it.
        ShowHoleOver(80f, 150f, car.Transform.Position, -1);
        yield return HoleTapped();
        HideIndicator(refer);
        HideHole();
        // The tap landed on the hole and not on the car, so the collection is triggered here.
        car.OnTapped();
        yield return Message(637);
        PlayerManager.Record.TutorialSteps[4] = true;
        GiveScreenBack();
        IsGuiding = false;
        StreetService.IsStreetFree = true;
        // TakeScreen hid this screen along with the others, so it is shown again before the next
        // lesson starts.
        UIPanelManager.Show(PanelId.MainScreen);
        StartCoroutine(SecondShopLesson());
    }

    /// <summary>Still parked in its slot and not collected.</summary>
    private static bool IsWaiting(CoinCarManager coinCars, CoinCar car) => Array.IndexOf(coinCars.Slots, car) >= 0 && !car.IsSentAway;
}
