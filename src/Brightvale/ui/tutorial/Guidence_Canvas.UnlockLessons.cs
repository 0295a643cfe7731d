using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 6 to 8: unlocking the second shop, the first bench and the first restroom.</summary>
public sealed partial class Guidence_Canvas
{
    public const float AfterUnlockWait = 4f;
    private static readonly Vector2 CardHole = new(160f, 185f);

    /// <summary>What one unlock lesson teaches, and the flag it sets; the three share every step but these.</summary>
    /// <param name="FacilityIn">The facility card the page scrolls to and marks; below 0 for the building page.</param>
    private sealed record UnlockLesson(
        int Flag, string Target, Func<bool> Extra, string Price, int FirstText, float MoveSeconds, float WaitSeconds,
        int FacilityIn, int Page, Func<Button?> BuyButton, bool WithMask, int AfterText, Func<bool> Owned);

    private static City City => PlayerManager.Record.CurrentCity;

    /// <summary>Lesson 6: the second shop; <see cref="isGuiding"/> stays set into lesson 7.</summary>
    public IEnumerator Guidence_UnlockBuilding()
    {
        var lesson = new UnlockLesson(5, "the second shop", () => true, BuildingCardTable.UnlockPrice[1], 624, 1f, 1.1f,
            -1, Management_Canvas.BuildingsPage, () => buildingCardsManager?.GetBuildingCard(1).btn_buying, false, 625,
            () => City.ShopStates[1] > 1);
        return Unlock(lesson, _ => ThenLesson(Guidence_UnlockBench, clearGuiding: false));
    }

    /// <summary>Lesson 7: the first bench, facility card 0.</summary>
    public IEnumerator Guidence_UnlockBench()
    {
        var lesson = new UnlockLesson(6, "the first bench", () => true, FacilityCardTable.BuildPrice[0], 626, 1f, 1f,
            0, Management_Canvas.FacilitiesPage, () => facilityCardManager?.GetFacilityCard(0).btn_buy, true, 627,
            () => City.FacilityLevels[0] > 0);
        return Unlock(lesson, _ => ThenLesson(Guidence_UnlockWash, clearGuiding: true));
    }

    /// <summary>Lesson 8: the first restroom, facility card 1, once four shops are open; then lessons 9 and 10 are armed.</summary>
    public IEnumerator Guidence_UnlockWash()
    {
        var lesson = new UnlockLesson(7, "the first restroom", () => managementCanvas?.GetStoreUnlockCount() > 3,
            FacilityCardTable.BuildPrice[1], 628, 1.5f, 1.5f,
            1, Management_Canvas.FacilitiesPage, () => facilityCardManager?.GetFacilityCard(1).btn_buy, true, 629,
            () => City.FacilityLevels[1] > 0);
        return Unlock(lesson, ArmAngryLessons);
    }

    /// <summary>After the unlock's camera tour has had its time, the next lesson.</summary>
    private IEnumerator ThenLesson(Func<IEnumerator> next, bool clearGuiding)
    {
        yield return new WaitForSeconds(AfterUnlockWait);
        if (clearGuiding) isGuiding = false;
        StartCoroutine(next());
    }

    /// <summary>
    /// A lesson treated as done never took the screen, so it gives nothing back; nor does it while the restroom's
    /// camera tour holds the street, which hands it back itself, lest lesson 9 start in the middle of the flight.
    /// </summary>
    private IEnumerator ArmAngryLessons(bool played)
    {
        if (played && !UIPanelManager.IsUIShowing(UiId.Mask_Canvas)) GiveScreenBack();
        isGuiding = false;
        FinalGuid();
        yield break;
    }

    /// <summary>
    /// Polls, points at the office, opens the page and lets the player tap the card's buy button through the hole.
    /// A target bought meanwhile counts as done without its texts; a purchase the card refuses gives the screen back
    /// and polls again. With the lesson's flag set it ends as <paramref name="end"/> says, told whether it was played.
    /// </summary>
    private IEnumerator Unlock(UnlockLesson lesson, Func<bool, IEnumerator> end)
    {
        bool played = false;
        while (true)
        {
            yield return Poll($"lesson {lesson.Flag + 1}: {lesson.Target}, its price in gold and a free screen",
                () => lesson.Owned() || UnlockReady(lesson));
            if (lesson.Owned()) break;
            // The poll's routine ends a frame before this one goes on; the contest may have taken the screen between.
            if (!UnlockReady(lesson)) continue;
            bool guidingBefore = isGuiding;
            TakeScreen();
            yield return Message(lesson.FirstText);
            Vector3 office = tr_office?.Position ?? Vector3.Zero;
            moveCamera?.ZoomOutAndLookAt(office, lesson.MoveSeconds);
            Tween? refer = ShowTriangleRefer(office, indicatorOffset);
            yield return new WaitForSeconds(lesson.WaitSeconds);
            ShowGuidClickArea(PlaceHole, PlaceHole, office, -1);
            yield return HoleTapped();
            ShutTriangleRefer(refer);
            ShutClickArea();
            if (lesson.FacilityIn >= 0) StreetService.ChosenFacility = lesson.FacilityIn;
            UIPanelManager.ShowUI(UiId.Management_Canvas, lesson.Page);
            LockManagement(false);
            if (lesson.BuyButton() is not { } buy)
            {
                Log.Warning($"Guidence {lesson.Flag + 1}: the card's buy button is missing.");
                HandBackManagement(guidingBefore);
                yield break;
            }
            SizeHole(CardHole);
            yield return HoleOverButton(buy, lesson.WithMask);
            buy.Submit();
            ShutClickArea();
            HideFinger();
            if (!lesson.Owned())
            {
                Log.Info($"Guidence {lesson.Flag + 1}: the purchase was refused; waiting again.");
                HandBackManagement(guidingBefore);
                continue;
            }
            yield return Message(lesson.AfterText);
            LockButton(btn_manageBack, true);
            yield return GuideButton(btn_manageBack, 1);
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
        UIPanelManager.IsUIShowing(UiId.Main_Canvas)
        && moveCamera?.IsTouchCameraOn() == true
        && lesson.Extra()
        && Money.Compare(PlayerManager.Record.Gold, lesson.Price) >= 0
        && ScreenFree();

    /// <summary>The management screen's back and page buttons, locked while the lesson shows one card.</summary>
    private void LockManagement(bool on)
    {
        LockButton(btn_manageBack, on);
        LockButton(btn_manageBuilding, on);
        LockButton(btn_manageFacility, on);
        LockButton(btn_manageReport, on);
    }

    /// <summary>Closes the management screen as its back button would and gives the screen and the token back.</summary>
    private void HandBackManagement(bool guidingBefore)
    {
        LockManagement(true);
        UIPanelManager.HideUI(UiId.Management_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        GiveScreenBack();
        isGuiding = guidingBefore;
        StreetService.IsStreetFree = true;
    }
}
