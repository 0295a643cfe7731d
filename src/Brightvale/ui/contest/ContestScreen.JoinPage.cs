/*
 * Runs the page on which the player browses magazines and joins a contest. Opening it starts at
 * the joined magazine, and each browse step refills the page for MagazineShown, the index that
 * filling, browsing and joining share. Filling also decides IsForVideo, which the join button
 * later obeys by asking for a rewarded video or for the price in gold. Whoever calls OpenJoinPage
 * must already have cleared StreetService.IsStreetFree; leaving or joining sets it again, which
 * lets a waiting invitation go ahead.
 */
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class ContestScreen
{
    private const int PerMinuteKey = 67;
    private const int InThisKey = 638;
    private const int InOtherKey = 639;
    public const string FreeLabel = "Free";

    public SceneObject? JoinPage { get; set; }
    public Text? MagazineNameText { get; set; }
    public Image[] Stars { get; set; } = [];
    public Image? CoverImage { get; set; }
    public Image? BackgroundImage { get; set; }
    public Text? IntroductionText { get; set; }
    public Text? RewardPreviewText { get; set; }
    public Text? IncomeRangeText { get; set; }
    public Text? JoinCostText { get; set; }
    public Image? JoinCostIcon { get; set; }
    public Image? JoinButtonImage { get; set; }
    public SceneObject? CannotJoinGroup { get; set; }
    public Text? CannotJoinReasonText { get; set; }
    public string GoldIconSprite { get; set; } = "";
    public string VideoIconSprite { get; set; } = "";
    public string JoinButtonSprite { get; set; } = "";

    /// <summary>The magazine in view is joined by video, since the gold was short when the page was filled.</summary>
    public bool IsForVideo { get; private set; }

    /// <summary>The main screen's magazine button; it waits out the rest after leaving and any other guided sequence.</summary>
    public void ShowJoinPage()
    {
        if (IsResting || !StreetService.IsStreetFree) return;
        StreetService.IsStreetFree = false;
        OpenJoinPage();
    }

    private void OpenJoinPage()
    {
        // Browsing moves MagazineShown, so each opening sets it back to the joined magazine.
        MagazineShown = PlayerManager.Record.JoinedMagazine;
        StreetInput.Switch(false);
        JoinPage?.SetActive(true);
        RefreshJoinPage();
        PlaySound("magazine");
    }

    private void RefreshJoinPage()
    {
        int last = MagazineTable.Index.Length - 1;
        PreviousMagazineButton?.SceneObject.SetActive(MagazineShown > 0);
        // The test against the last index comes first, so the state of a magazine past the end is
        // not read. A next magazine with state 0 is locked and keeps the button hidden.
        NextMagazineButton?.SceneObject.SetActive(MagazineShown < last && PlayerManager.Record.MagazineStates[MagazineShown + 1] > 0);
        ShowMagazine();
    }

    private void OnPreviousMagazineClick() => Browse(-1);

    private void OnNextMagazineClick() => Browse(1);

    private void Browse(int step)
    {
        MagazineShown = Math.Clamp(MagazineShown + step, 0, MagazineTable.Index.Length - 1);
        ShowMagazine();
        RefreshJoinPage();
        PlaySound("click");
    }

    private void ShowMagazine()
    {
        int m = MagazineShown;
        PlayerData record = PlayerManager.Record;
        int unlocked = record.MagazineStates.Count(s => s > 0);
        // With the second magazine in view and three unlocked, the name ends in (2/3).
        SetText(MagazineNameText, $"{Translation.GetTranslationText(MagazineTable.NameKey[m])}({m + 1}/{unlocked})");
        for (int j = 0; j < Stars.Length; j++) ShowMagazinePicture(Stars[j], j < MagazineTable.Stars[m] ? MagazineTable.LitStarPicture[m] : MagazineTable.UnlitStarPicture[m]);
        ShowMagazinePicture(BackgroundImage, MagazineTable.BackgroundPicture[m]);
        ShowMagazinePicture(CoverImage, MagazineTable.CoverPicture[m]);
        SetText(IntroductionText, Translation.GetTranslationText(MagazineTable.DescriptionKey[m]));

        // Browsing only previews: the pending reward, the rank digits and the income label belong to the judged result.
        string[] ladder = MagazineLadder.Of(m);
        // Ranks the present income on the ladder of the magazine in view, which need not be the
        // joined one; nothing is stored in the record.
        SetText(RewardPreviewText, Money.ToDisplay(MagazineLadder.Reward(ladder, MagazineLadder.Rank(record.IncomePerMinute, ladder), MagazineTable.RewardMultiplier[m])));
        string perMinute = Translation.GetTranslationText(PerMinuteKey) ?? "";
        SetText(IncomeRangeText, $"{Money.ToDisplay(ladder[^1])}{perMinute}  -  {Money.ToDisplay(ladder[0])}{perMinute}");

        SetText(JoinCostText, Money.ToDisplay(MagazineTable.JoinPrice[m]));
        // Gold equal to the price still counts as enough; just a smaller amount turns the offer
        // into a video. The choice holds until the page is filled again.
        if (Money.Compare(record.Gold, MagazineTable.JoinPrice[m]) < 0)
        {
            IsForVideo = true;
            SetText(JoinCostText, FreeLabel);
            JoinCostIcon?.SetSprite(VideoIconSprite);
        }
        else
        {
            JoinCostIcon?.SetSprite(GoldIconSprite);
            JoinButtonImage?.SetSprite(JoinButtonSprite);
            IsForVideo = false;
        }

        // Magazines can be browsed while a contest runs, but not joined. The reason depends on
        // whether the one in view is the contest's own magazine.
        CannotJoinGroup?.SetActive(IsContestRunning);
        SetText(CannotJoinReasonText, Translation.GetTranslationText(m == record.JoinedMagazine ? InThisKey : InOtherKey));
    }

    private void OnLeaveClick()
    {
        StreetInput.Switch(true);
        JoinPage?.SetActive(false);
        // A running contest needs no invitation, as a new one is offered after its result.
        if (!IsContestRunning) InviteLater();
        StreetService.IsStreetFree = true;
        StartCoroutine(Resting());
        PlaySound("click");
    }

    private void OnJoinClick()
    {
        if (IsContestRunning) return;
        if (IsForVideo)
        {
            // Join waits for the video's callback, so closing the page and starting the contest
            // happen there and not on the tap.
            AdManager.Instance?.ShowRewardedVideo(() =>
            {
                Join();
                AdManager.Instance?.SendAttributionAEvent(FreeJoinEvent);
            });
            return;
        }
        if (PlayerManager.SpendGold(MagazineTable.JoinPrice[MagazineShown])) Join();
    }

    private void Join()
    {
        int m = MagazineShown;
        PlayerData record = PlayerManager.Record;
        StreetInput.Switch(true);
        // The magazine and the seconds must be in the record before StartContest: RunContest
        // counts those seconds down and would go straight to judging at 0. They also let
        // ResumeContest pick the contest up again.
        record.JoinedMagazine = m;
        record.ContestSecondsLeft = ContestLength;
        JoinPage?.SetActive(false);
        StartContest(m);
        PlaySound("click");
        StartCoroutine(Resting());
        StreetService.IsStreetFree = true;
        IsForVideo = false;
        TaskService.Instance?.NotifyCount(TaskCounter.ContestsJoined, 1);
        // Level 8 gives 8 / 2 + 10 = 14 experience.
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 10);
    }
}
