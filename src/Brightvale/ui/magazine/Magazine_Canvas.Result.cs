/*
 * Takes a judged contest from the tap on its result button to a single payout. The tap claims the
 * street and opens the result page, whose two buttons both pay through GetMagazineHarvest, the
 * second after a rewarded video. Two seconds after the payout the page for deciding to join opens.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class Magazine_Canvas
{
    /// <summary>The ×1 and ×2 buttons, shown when the result page's tweens have played.</summary>
    public SceneObject? obj_collect { get; set; }

    /// <summary>The judged reward has been paid; a late video reward pays nothing more.</summary>
    public bool harvestCollected { get; private set; } = true;

    private void Onpromot_Button_Click()
    {
        // The flag works as a claim: a tap while it is taken does nothing, and taking it here
        // holds back the invitation, which waits for a free street.
        if (!StreetService.IsStreetFree) return;
        StreetService.IsStreetFree = false;
        isMagazineRanking = false;
        SwitchStreet(false);
        SlideOut(promot_Button?.SceneObject, tr_proVec1);
        obj_collect?.SetActive(false);
        obj_result?.SetActive(true);
        PlaySound("result");
        Invoke(nameof(PlayRankSound), PlayRankSound, 2.9f);
    }

    private void PlayRankSound()
    {
        string name = img_risenFall?.Sprite?.Name ?? "";
        // Takes what follows the last slash, so "a/2" gives "2" and rankMedal. Without a slash
        // LastIndexOf gives -1, and the slice from 0 keeps the whole name.
        string clip = name[(name.LastIndexOf('/') + 1)..] switch
        {
            "upflag" => "rankRise",
            "downflag" => "rankFall",
            "1" or "2" or "3" => "rankMedal",
            _ => "",
        };
        if (clip.Length > 0) PlaySound(clip);
    }

    private void OnX1_Button_Click()
    {
        GetMagazineHarvest(1);
        PlaySound("click");
        if (magazineNow >= 2 && GameRandom.Range(0, 100) >= 50) AdManager.Instance?.ShowInterstitial(InterstitialPlacement);
    }

    private void OnX2_Button_Click() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        if (!GetMagazineHarvest(2)) return;
        PlaySound("click");
        AdManager.Instance?.SendAttributionAEvent(DoubleEvent);
    });

    /// <summary>
    /// Pays harvest times bo and returns true, or returns false and changes nothing if it was
    /// already paid; OnX2_Button_Click then skips its sound and event.
    /// </summary>
    private bool GetMagazineHarvest(int bo)
    {
        if (harvestCollected) return false;
        harvestCollected = true;
        PlayerManager.AddGold(Money.Multiply(harvest, bo.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The burst of the interface, which the page is part of.
        StreetService.Instance?.PlayEffectAt(SettleParticle.BurstPath, Transform.Position, Transform);
        PlaySound("UIMoney");
        obj_result?.SetActive(false);
        newUnlockPending = -1;
        isMagazineRanking = false;
        Invoke(nameof(NextJudge), NextJudge, 2f);
        return true;
    }

    private void NextJudge() => OpenDecidePage();
}
