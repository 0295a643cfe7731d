/*
 * Runs the page on which the player browses the magazines and joins a contest, for gold or for a
 * video. Opening it claims StreetService.IsStreetFree and switches the street off; leaving and a
 * successful join are the two ways out, and both undo this and start the rest period. The magazine
 * in view is magazineNow, which the contest result also sets, while the joined one is kept in the
 * player record. Filling the page also settles how a join is paid, and the join button then acts
 * on that choice.
 */
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class Magazine_Canvas
{
    /// <summary>
    /// Translation key of the per-minute suffix, used for the income label of the contest result as
    /// well.
    /// </summary>
    private const int PerMinuteKey = 67;
    private const int InThisKey = 638;
    private const int InOtherKey = 639;
    public const string FreeLabel = "Free";

    public SceneObject? obj_decide { get; set; }
    public Text? text_magazineName { get; set; }
    public Image[] stars { get; set; } = [];
    public Image? img_cover { get; set; }
    public Image? img_ground { get; set; }
    public Text? text_introducing { get; set; }
    public Text? text_mBonus { get; set; }
    public Text? text_mArea { get; set; }
    public Text? text_joinCost { get; set; }
    public Image? img_joinCost { get; set; }
    public Image? img_join { get; set; }
    public SceneObject? obj_canNotJoin { get; set; }
    public Text? text_notReason { get; set; }
    public string sp_cash { get; set; } = "";
    public string sp_video { get; set; } = "";
    public string sp_blue { get; set; } = "";

    /// <summary>The magazine in view is joined by video, since the gold was short when the page was filled.</summary>
    public bool isVideoFree { get; private set; }

    /// <summary>The main screen's magazine button; it waits out the rest after leaving and any other guided sequence.</summary>
    public void ShowMagazineDecide()
    {
        // Claiming the flag straight after the test keeps other sequences that check it from
        // starting while the page is open.
        if (isResting || !StreetService.IsStreetFree) return;
        StreetService.IsStreetFree = false;
        OpenDecidePage();
    }

    private void OpenDecidePage()
    {
        // The page opens on the joined magazine, not on the one last browsed.
        magazineNow = PlayerManager.Record.JoinedMagazine;
        SwitchStreet(false);
        obj_decide?.SetActive(true);
        UpdateDecidePage();
        PlaySound("magazine");
    }

    private void UpdateDecidePage()
    {
        int last = MagazineTable.Index.Length - 1;
        last_Button?.SceneObject.SetActive(magazineNow > 0);
        // The bound is tested first, so on the last magazine the state beyond the end of the array
        // is not read. A state above 0 means unlocked, which happens when a contest in the
        // magazine before it ends at rank 1.
        next_Button?.SceneObject.SetActive(magazineNow < last && PlayerManager.Record.MagazineStates[magazineNow + 1] > 0);
        ShowMagazineInformation();
    }

    private void Onlast_Button_Click() => Browse(-1);

    private void Onnext_Button_Click() => Browse(1);

    private void Browse(int step)
    {
        // The clamp keeps the index valid for the table whatever the buttons show: a step of -1
        // from 0 stays at 0.
        magazineNow = Math.Clamp(magazineNow + step, 0, MagazineTable.Index.Length - 1);
        ShowMagazineInformation();
        UpdateDecidePage();
        PlaySound("click");
    }

    private void ShowMagazineInformation()
    {
        int m = magazineNow;
        PlayerData record = PlayerManager.Record;
        int unlocked = record.MagazineStates.Count(s => s > 0);
        // The second number counts unlocked magazines, not all of them: the second magazine with
        // three unlocked reads "(2/3)".
        SetText(text_magazineName, $"{Translation.GetTranslationText(MagazineTable.NameKey[m])}({m + 1}/{unlocked})");
        // The first Stars[m] images are lit and the rest unlit; a rating above the number of
        // images lights them all.
        for (int j = 0; j < stars.Length; j++) LoadMagazineCover(stars[j], j < MagazineTable.Stars[m] ? MagazineTable.LitStarPicture[m] : MagazineTable.UnlitStarPicture[m]);
        LoadMagazineCover(img_ground, MagazineTable.BackgroundPicture[m]);
        LoadMagazineCover(img_cover, MagazineTable.CoverPicture[m]);
        SetText(text_introducing, Translation.GetTranslationText(MagazineTable.DescriptionKey[m]));

        // Browsing only previews: the pending reward, the rank digits and the income label belong to the judged result.
        string[] ladder = MagazineLadder.Of(m);
        SetText(text_mBonus, Money.ToDisplay(MagazineLadder.Reward(ladder, MagazineLadder.Rank(record.IncomePerMinute, ladder), MagazineTable.RewardMultiplier[m])));
        string perMinute = Translation.GetTranslationText(PerMinuteKey) ?? "";
        SetText(text_mArea, $"{Money.ToDisplay(ladder[^1])}{perMinute}  -  {Money.ToDisplay(ladder[0])}{perMinute}");

        SetText(text_joinCost, Money.ToDisplay(MagazineTable.JoinPrice[m]));
        // Gold equal to the price still counts as enough: with a price of 500, 500 pays in gold
        // and 499 switches to the video. The price label set above is then replaced by the free
        // label.
        if (Money.Compare(record.Gold, MagazineTable.JoinPrice[m]) < 0)
        {
            isVideoFree = true;
            SetText(text_joinCost, FreeLabel);
            img_joinCost?.SetSprite(sp_video);
        }
        else
        {
            img_joinCost?.SetSprite(sp_cash);
            img_join?.SetSprite(sp_blue);
            isVideoFree = false;
        }

        // The notice depends only on a contest running; its text is refilled on every page, so it
        // tells the magazine being contested from the others.
        obj_canNotJoin?.SetActive(isMagazineRanking);
        SetText(text_notReason, Translation.GetTranslationText(m == record.JoinedMagazine ? InThisKey : InOtherKey));
    }

    private void OnAway_Button_Click()
    {
        SwitchStreet(true);
        obj_decide?.SetActive(false);
        // Guidance towards joining is resumed only if no contest is running.
        if (!isMagazineRanking) WaitToGuidOnceMore();
        StreetService.IsStreetFree = true;
        StartCoroutine(Resting());
        PlaySound("click");
    }

    private void OnJoin_Button_Click()
    {
        // Does nothing during a contest. With the video, the join waits for the reward callback,
        // so the page stays open until then; with gold, a refused payment leaves the page as it
        // was.
        if (isMagazineRanking) return;
        if (isVideoFree)
        {
            AdManager.Instance?.ShowRewardedVideo(() =>
            {
                OnJoinSuccess();
                AdManager.Instance?.SendAttributionAEvent(FreeJoinEvent);
            });
            return;
        }
        if (PlayerManager.SpendGold(MagazineTable.JoinPrice[magazineNow])) OnJoinSuccess();
    }

    private void OnJoinSuccess()
    {
        int m = magazineNow;
        PlayerData record = PlayerManager.Record;
        SwitchStreet(true);
        record.JoinedMagazine = m;
        // The contest's countdown runs on this record field and its result is judged by
        // JoinedMagazine, so both are set before the contest starts.
        record.ContestSecondsLeft = maxMagazineTim;
        obj_decide?.SetActive(false);
        StartContest(m);
        PlaySound("click");
        StartCoroutine(Resting());
        StreetService.IsStreetFree = true;
        isVideoFree = false;
        TaskService.Instance?.NotifyCount(TaskCounter.ContestsJoined, 1);
        // Integer division drops the half: level 7 gives 3 + 10 = 13 experience.
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 10);
    }
}
