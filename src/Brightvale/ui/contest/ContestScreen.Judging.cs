/*
 * Counts a contest down, judges it and prepares the result. RunContest ticks the seconds held in
 * the player record, swaps the countdown for the result button and calls JudgeRank, which ranks
 * the income on the joined magazine's ladder and returns the reward. On the way RecordRank stores
 * the rank and picks the badge, and first place leads on to UnlockMagazine. The mark that leaves
 * in NewUnlockPending lasts until TakeNewUnlock reads it or the reward is collected.
 */
using System.Collections;
using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.UI;

public sealed partial class ContestScreen
{
    private const string NoEarlierRank = "--";

    public SceneObject? ResultPage { get; set; }

    /// <summary>The rank's digits, left to right, drawn with <see cref="DigitSprites"/> (pictures of 0 to 9).</summary>
    public Image[] RankDigits { get; set; } = [];
    public string[] DigitSprites { get; set; } = [];
    public Text? IncomeText { get; set; }
    public Text? RewardText { get; set; }
    public Text? LastRankText { get; set; }
    public Image? RankBadge { get; set; }
    public string RiseBadgeSprite { get; set; } = "";
    public string FallBadgeSprite { get; set; } = "";
    public string FirstBadgeSprite { get; set; } = "";
    public string SecondBadgeSprite { get; set; } = "";
    public string ThirdBadgeSprite { get; set; } = "";
    public string NoBadgeSprite { get; set; } = "";

    /// <summary>The new-magazine popup's stars and cover.</summary>
    public Image[] UnlockStars { get; set; } = [];
    public Image? UnlockCover { get; set; }

    /// <summary>The magazine this result unlocked, until the result page has shown its popup; -1 for none.</summary>
    public int NewUnlockPending { get; private set; } = -1;

    private IEnumerator RunContest()
    {
        PlayerData record = PlayerManager.Record;
        while (record.ContestSecondsLeft > 0)
        {
            // The second is taken off before it is shown, so 125 left appears as 02:04. Writing to
            // the record at each tick is what lets a stopped contest resume.
            record.ContestSecondsLeft--;
            string left = TwoDigits(record.ContestSecondsLeft / 60) + ":" + TwoDigits(record.ContestSecondsLeft % 60);
            SetText(CountdownTimeText, left);
            SetText(JoinPageTimeText, left);
            // The bar fills with the time gone by; the cast keeps the division from being cut to a
            // whole number.
            if (CountdownBar is not null) CountdownBar.FillAmount = (ContestLength - record.ContestSecondsLeft) / (float)ContestLength;
            yield return new WaitForSeconds(1f);
        }
        SlideOut(Countdown, CountdownHiddenAnchor);
        yield return new WaitUntil(() => !UIPanelManager.IsShowing(PanelId.InputMask));
        SlideIn(ResultButton?.SceneObject, ResultButtonShownAnchor);
        // No yield stands between sliding the button in and this judging, so the reward is set
        // before the coroutine gives up control.
        Reward = JudgeRank(MagazineTable.RewardMultiplier[record.JoinedMagazine], true);
        // Opens the payout for this result; CollectReward closes it again.
        IsRewardCollected = false;
        SetText(RewardText, Money.ToDisplay(Reward));
    }

    private static string TwoDigits(int n)
    {
        // Keeps the last two characters: 7 becomes 07 and 12 goes through 012 to 12. From 100 up
        // the leading digits would be lost.
        string text = "0" + n.ToString(CultureInfo.InvariantCulture);
        return text[^2..];
    }

    /// <summary>Judges the joined magazine: the income label, the rank with its history and digits, and the reward.</summary>
    private string JudgeRank(float bonus, bool judged)
    {
        PlayerData record = PlayerManager.Record;
        // The player may have browsed elsewhere during the contest, and RecordRank files the rank
        // under MagazineShown.
        if (judged) MagazineShown = record.JoinedMagazine;
        string[] ladder = MagazineLadder.Of(record.JoinedMagazine);
        SetText(IncomeText, Money.ToDisplay(record.IncomePerMinute) + Translation.GetTranslationText(PerMinuteKey));
        int rank = MagazineLadder.Rank(record.IncomePerMinute, ladder);
        if (judged) RecordRank(rank);
        string digits = rank.ToString(CultureInfo.InvariantCulture);
        for (int j = 0; j < RankDigits.Length; j++)
        {
            // Rank 42 on three images draws 4 and 2 and switches the third off.
            bool used = j < digits.Length;
            RankDigits[j].SceneObject.SetActive(used);
            if (used) RankDigits[j].SetSprite(DigitSprites[digits[j] - '0']);
        }
        return MagazineLadder.Reward(ladder, rank, bonus);
    }

    private void RecordRank(int rank)
    {
        int[] ranks = PlayerManager.Record.MagazineRanks;
        // Read before the new rank overwrites it, since both the label and the badge compare with
        // the earlier result. A value of 0 or less means no earlier rank.
        int lastRank = ranks[MagazineShown];
        SetText(LastRankText, lastRank <= 0 ? NoEarlierRank : lastRank.ToString(CultureInfo.InvariantCulture));
        ranks[MagazineShown] = rank;
        // The top three places take their medal whatever came before, so falling from 1 to 2 still
        // shows the second badge. Otherwise a smaller number is a rise: 8 to 5 rises, 5 to 8
        // falls, and an equal or first rank has no badge.
        string badge = rank switch
        {
            3 => ThirdBadgeSprite,
            2 => SecondBadgeSprite,
            1 => FirstBadgeSprite,
            _ when lastRank >= 1 && rank < lastRank => RiseBadgeSprite,
            _ when lastRank >= 1 && rank > lastRank => FallBadgeSprite,
            _ => NoBadgeSprite,
        };
        RankBadge?.SetSprite(badge);
        if (rank == 1) UnlockMagazine(Math.Clamp(MagazineShown + 1, 0, MagazineTable.Index.Length - 1));
    }

    /// <summary>
    /// Fills the popup and unlocks the magazine now, so the record has it whatever becomes of the result page; the
    /// page's tween only shows the popup.
    /// </summary>
    private void UnlockMagazine(int magazine)
    {
        for (int i = 0; i < UnlockStars.Length; i++) ShowMagazinePicture(UnlockStars[i], i < MagazineTable.Stars[magazine] ? MagazineTable.LitStarPicture[magazine] : MagazineTable.UnlitStarPicture[magazine]);
        ShowMagazinePicture(UnlockCover, MagazineTable.CoverPicture[magazine]);
        int[] states = PlayerManager.Record.MagazineStates;
        // First place in the last magazine is clamped back to the joined one, which has nothing to
        // unlock. One unlocked earlier raises no second popup.
        if (magazine == PlayerManager.Record.JoinedMagazine || states[magazine] > 0) return;
        states[magazine] = 1;
        NewUnlockPending = magazine;
    }

    /// <summary>The result page's tween asks whether to show the popup; it is shown once.</summary>
    public bool TakeNewUnlock()
    {
        bool pending = NewUnlockPending >= 0;
        NewUnlockPending = -1;
        return pending;
    }
}
