/*
 * Takes the player from the result button to the payout and on to the next join page.
 * OnResultClick claims the street and opens the page, both collect buttons end in CollectReward,
 * and IsRewardCollected lets just one of them pay. The payout does not release the street; that
 * happens when the join page opened 2 s later is left or a contest is joined.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class ContestScreen
{
    /// <summary>The ×1 and ×2 buttons, shown when the result page's tweens have played.</summary>
    public SceneObject? CollectButtons { get; set; }

    /// <summary>The judged reward has been paid; a late video reward pays nothing more.</summary>
    public bool IsRewardCollected { get; private set; } = true;

    private void OnResultClick()
    {
        if (!StreetService.IsStreetFree) return;
        StreetService.IsStreetFree = false;
        IsContestRunning = false;
        StreetInput.Switch(false);
        SlideOut(ResultButton?.SceneObject, ResultButtonHiddenAnchor);
        CollectButtons?.SetActive(false);
        ResultPage?.SetActive(true);
        PlaySound("result");
        Invoke(PlayRankSound, 2.9f);
    }

    private void PlayRankSound()
    {
        string name = RankBadge?.Sprite?.Name ?? "";
        // The sound follows the badge picture's file name, the part after the last slash, so
        // renaming a badge sprite silences it. Without a slash the search gives -1 and the whole
        // name is used.
        string clip = name[(name.LastIndexOf('/') + 1)..] switch
        {
            "upflag" => "rankRise",
            "downflag" => "rankFall",
            "1" or "2" or "3" => "rankMedal",
            _ => "",
        };
        if (clip.Length > 0) PlaySound(clip);
    }

    private void OnCollectClick()
    {
        CollectReward(1);
        PlaySound("click");
        if (MagazineShown >= 2 && GameRandom.Range(0, 100) >= 50) AdManager.Instance?.ShowInterstitial(InterstitialPlacement);
    }

    private void OnDoubleClick() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        if (!CollectReward(2)) return;
        PlaySound("click");
        AdManager.Instance?.SendAttributionAEvent(DoubleEvent);
    });

    private bool CollectReward(int times)
    {
        if (IsRewardCollected) return false;
        // Set before the gold is paid, so a second call, such as a video callback after a plain
        // collect, returns false.
        IsRewardCollected = true;
        PlayerManager.AddGold(Money.Multiply(Reward, times.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The burst of the interface, which the page is part of.
        StreetService.Instance?.PlayEffectAt(PayoutEffects.BurstPath, Transform.Position, Transform);
        PlaySound("UIMoney");
        ResultPage?.SetActive(false);
        NewUnlockPending = -1;
        IsContestRunning = false;
        Invoke(OpenNextJoinPage, 2f);
        return true;
    }

    private void OpenNextJoinPage() => OpenJoinPage();
}
