/*
 * Turns rewarded ad videos into double-income time and counts them towards a gem reward, keeping
 * both in the player's record. OnInit wires the buttons, so they must be assigned before it runs;
 * one still null then gets no listener. Both rewards change the record first and then call
 * Refresh, which derives the bar, the gem amount and the collect or cooldown state from it. The
 * cooldown's countdown calls Refresh too once the wait is over.
 */
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The ad-campaign screen: an hour of double income per video, and free gems after six videos.</summary>
public sealed partial class AdCampaignScreen : UIPanel
{
    public const string AdvertiseEvent = "ADVERTISE";
    public const int VideosForGems = 6;
    /// <summary>
    /// Five videos fill 5 * 0.13 = 0.65 of the bar; the sixth takes the other branch of Refresh,
    /// which sets it to 1.
    /// </summary>
    public const float FillPerVideo = 0.13f;
    private static readonly TimeSpan FreeGemsWait = TimeSpan.FromSeconds(10);

    public Button? BackButton { get; set; }
    public Button? CollectGemsButton { get; set; }
    public Button? WatchVideoButton { get; set; }
    public Image? FreeGemsBar { get; set; }
    public SceneObject? CooldownGroup { get; set; }
    public Text? FreeGemsCountText { get; set; }
    public RectTransform? GemIcon { get; set; }
    public RectTransform? FreeGemsIcon { get; set; }
    public PictureFlight? GemFlight { get; set; }
    public int FreeGemsOffered { get; private set; }

    protected override void OnInit()
    {
        BackButton?.OnClick.AddListener(OnBackButtonClick);
        CollectGemsButton?.OnClick.AddListener(OnCollectGemsButtonClick);
        WatchVideoButton?.OnClick.AddListener(OnWatchVideoButtonClick);
    }

    protected override void OnShow(object? argument)
    {
        StreetInput.Switch(false);
        Refresh();
    }

    protected override void OnHide() => StreetInput.Switch(true);

    public void Refresh()
    {
        PlayerData record = PlayerManager.Record;
        if (record.VideosWatched < VideosForGems)
        {
            if (FreeGemsBar is not null) FreeGemsBar.FillAmount = record.VideosWatched * FillPerVideo;
            CollectGemsButton?.SceneObject.SetActive(false);
            CooldownGroup?.SetActive(false);
        }
        else
        {
            if (FreeGemsBar is not null) FreeGemsBar.FillAmount = 1f;
            // The exact moment counts as open, as it does in the countdown; with a stricter test
            // here the countdown could end while the button stayed hidden.
            ShowCollectGemsButton(Device.Clock.Now >= ReadGemTime(record.FreeGemsOpenAt));
        }
        // Each earlier claim adds 5 gems: three claims and an effect of 0 give 3 * 5 + 0 + 20 =
        // 35. The cast drops a fraction of the effect.
        FreeGemsOffered = record.FreeGemsClaimed * 5 + (int)record.EpicEffects[2] + 20;
        if (FreeGemsCountText is not null) FreeGemsCountText.Value = FreeGemsOffered.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowCollectGemsButton(bool show)
    {
        CollectGemsButton?.SceneObject.SetActive(show);
        CooldownGroup?.SetActive(!show);
    }

    /// <summary>
    /// The reward sits in the callback handed to the ad service, so a tap alone grants nothing.
    /// </summary>
    public void OnWatchVideoButtonClick() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        PlayerData record = PlayerManager.Record;
        record.VideosWatched++;
        TimeSpan cap = DoubleIncome.Longest(record.EpicEffects[DoubleIncome.BoostCard]);
        TimeSpan raised = record.DoubleIncomeLeft + TimeSpan.FromHours(1);
        // Stops the added hour at the cap: with 3.5 h left and a cap of 4 h, the raised 4.5 h
        // becomes 4 h.
        record.DoubleIncomeLeft = raised < cap ? raised : cap;
        record.IncomeMultiplier = DoubleIncome.On;
        StreetService.Instance?.StartDoubleIncomeCountdown();
        Refresh();
        TaskService.Instance?.NotifyCount(TaskCounter.AdCampaignsRun, 1);
        // Integer division: level 7 gives 3 + 10 = 13.
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 10);
        AdManager.Instance?.SendAttributionAEvent(AdvertiseEvent);
    });

    public void OnCollectGemsButtonClick()
    {
        PlayerData record = PlayerManager.Record;
        // Pays the amount the last Refresh showed. This has to precede the Refresh below, which
        // replaces it with the next offer, 5 gems higher for the claim just counted.
        PlayerManager.AddGems(FreeGemsOffered);
        record.VideosWatched = 0;
        record.FreeGemsClaimed++;
        record.FreeGemsOpenAt = TimeHelper.FormatMoment(Device.Clock.Now + FreeGemsWait);
        FlyGems(FreeGemsIcon, GemIcon);
        Refresh();
    }

    public void FlyGems(RectTransform? from, RectTransform? to)
    {
        if (from is not null && to is not null) GemFlight?.Fly(from, to, GemScreen.FlightSeconds, null);
    }

    public void OnBackButtonClick()
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.Hide(PanelId.AdCampaignScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }

    /// <summary>
    /// The stored moment the free gems open. A text no reader understands counts as passed, so a damaged stamp can
    /// only ever open the reward early, never lock it away.
    /// </summary>
    public static DateTime ReadGemTime(string stored)
    {
        if (TimeHelper.TryParseMoment(stored, out DateTime moment)) return moment;
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out moment)) return moment;
        // An empty text also counts as passed, but without a warning.
        if (stored.Length > 0) Log.Warning($"Free-gem time '{Log.Escape(stored)}' cannot be read; it counts as passed.");
        return DateTime.MinValue;
    }
}
