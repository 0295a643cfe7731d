using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 6 to 8: unlocking the second shop, the first bench and the first restroom.</summary>
public sealed partial class Tutorial
{
    public const float AfterUnlockWait = 4f;
    private static readonly Vector2 CardHole = new(160f, 185f);

    /// <summary>What one unlock lesson teaches, and the flag it sets; the three share every step but these.</summary>
    /// <param name="FacilityIn">The facility card the page scrolls to and marks; below 0 for the building page.</param>
    private sealed record UnlockLesson(
        int Flag, string Target, Func<bool> Extra, string Price, int FirstText, float MoveSeconds, float WaitSeconds,
        int FacilityIn, int Page, Func<Button?> BuyButton, bool WithMask, int AfterText, Func<bool> Owned);

    private static City City => PlayerManager.Record.CurrentCity;

    /// <summary>Lesson 6: the second shop; <see cref="IsGuiding"/> stays set into lesson 7.</summary>
    public IEnumerator SecondShopLesson()
    {
        var lesson = new UnlockLesson(5, "the second shop", () => true, BuildingCardTable.UnlockPrice[1], 624, 1f, 1.1f,
            -1, ManagementScreen.BuildingsPage, () => BuildingCardManager?.GetCard(1).BuyButton, false, 625,
            () => City.ShopStates[1] > 1);
        return PlayUnlockLesson(lesson, _ => ThenLesson(FirstBenchLesson, clearGuiding: false));
    }

    /// <summary>Lesson 7: the first bench, facility card 0.</summary>
    public IEnumerator FirstBenchLesson()
    {
        var lesson = new UnlockLesson(6, "the first bench", () => true, FacilityCardTable.BuildPrice[0], 626, 1f, 1f,
            0, ManagementScreen.FacilitiesPage, () => FacilityCardManager?.GetCard(0).BuyButton, true, 627,
            () => City.FacilityLevels[0] > 0);
        return PlayUnlockLesson(lesson, _ => ThenLesson(FirstRestroomLesson, clearGuiding: true));
    }

    /// <summary>Lesson 8: the first restroom, facility card 1, once four shops are open; then lessons 9 and 10 are armed.</summary>
    public IEnumerator FirstRestroomLesson()
    {
        var lesson = new UnlockLesson(7, "the first restroom", () => ManagementScreen?.GetUnlockedShopCount() > 3,
            FacilityCardTable.BuildPrice[1], 628, 1.5f, 1.5f,
            1, ManagementScreen.FacilitiesPage, () => FacilityCardManager?.GetCard(1).BuyButton, true, 629,
            () => City.FacilityLevels[1] > 0);
        return PlayUnlockLesson(lesson, AfterLastUnlockLesson);
    }

    /// <summary>After the unlock's camera tour has had its time, the next lesson.</summary>
    private IEnumerator ThenLesson(Func<IEnumerator> next, bool clearGuiding)
    {
        yield return new WaitForSeconds(AfterUnlockWait);
        if (clearGuiding) IsGuiding = false;
        StartCoroutine(next());
    }

    /// <summary>
    /// A lesson treated as done never took the screen, so it gives nothing back; nor does it while the restroom's
    /// camera tour holds the street, which hands it back itself, lest lesson 9 start in the middle of the flight.
    /// </summary>
    private IEnumerator AfterLastUnlockLesson(bool played)
    {
        if (played && !UIPanelManager.IsShowing(PanelId.InputMask)) GiveScreenBack();
        IsGuiding = false;
        ArmAngryLeaveLessons();
        yield break;
    }

    /// <summary>
    /// Polls, points at the office, opens the page and lets the player tap the card's buy button through the hole.
    /// A target bought meanwhile counts as done without its texts; a purchase the card refuses gives the screen back
    /// and polls again. With the lesson's flag set it ends as <paramref name="end"/> says, told whether it was played.
    /// </summary>
    private IEnumerator PlayUnlockLesson(UnlockLesson lesson, Func<bool, IEnumerator> end)
    {
        bool played = false;
        while (true)
        {
            yield return Poll($"lesson {lesson.Flag + 1}: {lesson.Target}, its price in gold and a free screen",
                () => lesson.Owned() || UnlockReady(lesson));
            if (lesson.Owned()) break;
            // The poll's routine ends a frame before this one goes on; the contest may have taken the screen between.
            if (!UnlockReady(lesson)) continue;
            bool guidingBefore = IsGuiding;
            TakeScreen();
            yield return Message(lesson.FirstText);
            Vector3 office = Office?.Position ?? Vector3.Zero;
            CameraRig?.ZoomOutAndLookAt(office, lesson.MoveSeconds);
            Tween? refer = ShowIndicator(office, IndicatorOffset);
            yield return new WaitForSeconds(lesson.WaitSeconds);
            ShowHoleOver(PlaceHole, PlaceHole, office, -1);
            yield return HoleTapped();
            HideIndicator(refer);
            HideHole();
            if (lesson.FacilityIn >= 0) StreetService.ChosenFacility = lesson.FacilityIn;
            UIPanelManager.Show(PanelId.ManagementScreen, lesson.Page);
            LockManagement(false);
            if (lesson.BuyButton() is not { } buy)
            {
                Log.Warning($"Tutorial {lesson.Flag + 1}: the card's buy button is missing.");
                HandBackManagement(guidingBefore);
                yield break;
            }
            SizeHole(CardHole);
            yield return HoleOverButton(buy, lesson.WithMask);
            buy.Submit();
            HideHole();
            HideFinger();
            if (!lesson.Owned())
            {
                Log.Info($"Tutorial {lesson.Flag + 1}: the purchase was refused; waiting again.");
                HandBackManagement(guidingBefore);
                continue;
            }
            yield return Message(lesson.AfterText);
            LockButton(ManagementBackButton, true);
            yield return GuideButton(ManagementBackButton, 1);
            HideFinger();
            LockManagement(true);
            played = true;
            break;
        }
        PlayerManager.Record.TutorialSteps[lesson.Flag] = true;
        if (played) StreetService.IsStreetFree = true;
        yield return end(played);
    }

    /// <summary>The main screen is up with nothing scripted on the camera, the lesson's own condition holds, the gold reaches the price and the screen is free.</summary>
    private bool UnlockReady(UnlockLesson lesson) =>
        UIPanelManager.IsShowing(PanelId.MainScreen)
        && CameraRig?.IsTouchCameraOn() == true
        && lesson.Extra()
        && Money.Compare(PlayerManager.Record.Gold, lesson.Price) >= 0
        && ScreenFree();

    /// <summary>The management screen's back and page buttons, locked while the lesson shows one card.</summary>
    private void LockManagement(bool on)
    {
        LockButton(ManagementBackButton, on);
        LockButton(ManagementBuildingsTab, on);
        LockButton(ManagementFacilitiesTab, on);
        LockButton(ManagementReportTab, on);
    }

    /// <summary>Closes the management screen as its back button would and gives the screen and the token back.</summary>
    private void HandBackManagement(bool guidingBefore)
    {
        LockManagement(true);
        UIPanelManager.Hide(PanelId.ManagementScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        GiveScreenBack();
        IsGuiding = guidingBefore;
        StreetService.IsStreetFree = true;
    }
}
