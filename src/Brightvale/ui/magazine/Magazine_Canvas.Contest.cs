using System.Collections;
using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.UI;

public sealed partial class Magazine_Canvas
{
    private const string NoEarlierRank = "--";

    public SceneObject? obj_result { get; set; }

    /// <summary>The rank's digits, left to right, drawn with <see cref="ar_nums"/> (pictures of 0 to 9).</summary>
    public Image[] ar_rank { get; set; } = [];
    public string[] ar_nums { get; set; } = [];
    public Text? text_perEarn { get; set; }
    public Text? text_harvest { get; set; }
    public Text? text_lastRanking { get; set; }
    public Image? img_risenFall { get; set; }
    public string sp_rise { get; set; } = "";
    public string sp_fall { get; set; } = "";
    public string sp_once { get; set; } = "";
    public string sp_second { get; set; } = "";
    public string sp_third { get; set; } = "";
    public string sp_mask { get; set; } = "";

    /// <summary>The new-magazine popup's stars and cover.</summary>
    public Image[] unlockStars { get; set; } = [];
    public Image? img_unlockCover { get; set; }

    /// <summary>The magazine this result unlocked, until the result page has shown its popup; -1 for none.</summary>
    public int newUnlockPending { get; private set; } = -1;

    private IEnumerator MagazineRanking()
    {
        PlayerData record = PlayerManager.Record;
        while (record.ContestSecondsLeft > 0)
        {
            record.ContestSecondsLeft--;
            string left = TwoDigits(record.ContestSecondsLeft / 60) + ":" + TwoDigits(record.ContestSecondsLeft % 60);
            SetText(text_leftTime, left);
            SetText(text_leftTime2, left);
            if (img_sl is not null) img_sl.FillAmount = (maxMagazineTim - record.ContestSecondsLeft) / (float)maxMagazineTim;
            yield return new WaitForSeconds(1f);
        }
        SlideOut(obj_magazine, tr_magVec1);
        yield return new WaitUntil(() => !UIPanelManager.IsUIShowing(UiId.Mask_Canvas));
        SlideIn(promot_Button?.SceneObject, tr_proVec0);
        harvest = RankingResult(MagazineTable.RewardMultiplier[record.JoinedMagazine], true);
        harvestCollected = false;
        SetText(text_harvest, Money.ToDisplay(harvest));
    }

    private static string TwoDigits(int n)
    {
        string text = "0" + n.ToString(CultureInfo.InvariantCulture);
        return text[^2..];
    }

    /// <summary>Judges the joined magazine: the income label, the rank with its history and digits, and the reward.</summary>
    private string RankingResult(float mb, bool b)
    {
        PlayerData record = PlayerManager.Record;
        if (b) magazineNow = record.JoinedMagazine;
        string[] ladder = MagazineLadder.Of(record.JoinedMagazine);
        SetText(text_perEarn, Money.ToDisplay(record.IncomePerMinute) + Translation.GetTranslationText(PerMinuteKey));
        int rank = MagazineLadder.Rank(record.IncomePerMinute, ladder);
        if (b) DetectRankHistory(rank);
        string digits = rank.ToString(CultureInfo.InvariantCulture);
        for (int j = 0; j < ar_rank.Length; j++)
        {
            bool used = j < digits.Length;
            ar_rank[j].SceneObject.SetActive(used);
            if (used) ar_rank[j].SetSprite(ar_nums[digits[j] - '0']);
        }
        return MagazineLadder.Reward(ladder, rank, mb);
    }

    private void DetectRankHistory(int r)
    {
        int[] ranks = PlayerManager.Record.MagazineRanks;
        int old = ranks[magazineNow];
        SetText(text_lastRanking, old <= 0 ? NoEarlierRank : old.ToString(CultureInfo.InvariantCulture));
        ranks[magazineNow] = r;
        string badge = r switch
        {
            3 => sp_third,
            2 => sp_second,
            1 => sp_once,
            _ when old >= 1 && r < old => sp_rise,
            _ when old >= 1 && r > old => sp_fall,
            _ => sp_mask,
        };
        img_risenFall?.SetSprite(badge);
        if (r == 1) SetNewUnlockMagazine(Math.Clamp(magazineNow + 1, 0, MagazineTable.Index.Length - 1));
    }

    /// <summary>
    /// Fills the popup and unlocks the magazine now, so the record has it whatever becomes of the result page; the
    /// page's tween only shows the popup.
    /// </summary>
    private void SetNewUnlockMagazine(int id)
    {
        for (int i = 0; i < unlockStars.Length; i++) LoadMagazineCover(unlockStars[i], i < MagazineTable.Stars[id] ? MagazineTable.LitStarPicture[id] : MagazineTable.UnlitStarPicture[id]);
        LoadMagazineCover(img_unlockCover, MagazineTable.CoverPicture[id]);
        int[] states = PlayerManager.Record.MagazineStates;
        if (id == PlayerManager.Record.JoinedMagazine || states[id] > 0) return;
        states[id] = 1;
        newUnlockPending = id;
    }

    /// <summary>The result page's tween asks whether to show the popup; it is shown once.</summary>
    public bool TakeNewUnlock()
    {
        bool pending = newUnlockPending >= 0;
        newUnlockPending = -1;
        return pending;
    }
}
