/*
 * Runs the campaign page, where watched videos extend the double income and fill a bar towards
 * free gems. OnSeeAdvertis_Button_Click hands AdManager a callback that changes the player record
 * only once the reward is granted, and OnGetGem_Button_Click pays the gems and starts the next
 * round. Both call PageUpdate, which redraws the page from the record and also sets gemCount, the
 * amount the next claim pays. Street input is off while the page is shown.
 */
using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Ads;

/// <summary>The ad-campaign screen: an hour of double income per video, and free gems after six videos.</summary>
public sealed partial class Advertise_Canvas : UIBase
{
    public const string AdvertiseEvent = "ADVERTISE";
    public const int VideosForGems = 6;
    /// <summary>
    /// Five videos fill 5 × 0.13 = 0.65 of the bar; at the sixth, PageUpdate sets it to 1 outright.
    /// </summary>
    public const float FillPerVideo = 0.13f;
    private static readonly TimeSpan GemWait = TimeSpan.FromSeconds(10);

    public Button? back_Button { get; set; }
    public Button? GetGem_Button { get; set; }
    public Button? SeeAdvertis_Button { get; set; }
    public Image? img_sl { get; set; }
    public SceneObject? obj_coolTime { get; set; }
    public Text? text_gemC { get; set; }
    public RectTransform? tr_gemIcon { get; set; }
    public RectTransform? tr_gemB { get; set; }
    public PictureFlight? flights { get; set; }
    public int gemCount { get; private set; }

    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        GetGem_Button?.OnClick.AddListener(OnGetGem_Button_Click);
        SeeAdvertis_Button?.OnClick.AddListener(OnSeeAdvertis_Button_Click);
    }

    protected override void OnShow(object? argument)
    {
        StreetInput.Switch(false);
        PageUpdate();
    }

    protected override void OnHide() => StreetInput.Switch(true);

    public void PageUpdate()
    {
        PlayerData record = PlayerManager.Record;
        if (record.VideosWatched < VideosForGems)
        {
            if (img_sl is not null) img_sl.FillAmount = record.VideosWatched * FillPerVideo;
            GetGem_Button?.SceneObject.SetActive(false);
            obj_coolTime?.SetActive(false);
        }
        else
        {
            if (img_sl is not null) img_sl.FillAmount = 1f;
            // The stored moment decides between the button and the countdown; GemGetLeftTime calls
            // PageUpdate again once it has passed.
            GemGetButtonShow(Device.Clock.Now >= ReadGemTime(record.FreeGemsOpenAt));
        }
        // The cast drops the fraction: 2 earlier claims and an effect of 3.7 give 10 + 3 + 20 = 33
        // gems.
        gemCount = record.FreeGemsClaimed * 5 + (int)record.EpicEffects[2] + 20;
        if (text_gemC is not null) text_gemC.Value = gemCount.ToString(CultureInfo.InvariantCulture);
    }

    public void GemGetButtonShow(bool show)
    {
        GetGem_Button?.SceneObject.SetActive(show);
        obj_coolTime?.SetActive(!show);
    }

    public void OnSeeAdvertis_Button_Click() => AdManager.instance?.ShowRewardBasedVideoAd(() =>
    {
        PlayerData record = PlayerManager.Record;
        record.VideosWatched++;
        TimeSpan cap = DoubleIncome.Longest(record.EpicEffects[DoubleIncome.BoostCard]);
        TimeSpan raised = record.DoubleIncomeLeft + TimeSpan.FromHours(1);
        // A video adds an hour, but only up to the cap: with 1.5 h left and a cap of 2 h, the
        // result is 2 h, not 2.5 h.
        record.DoubleIncomeLeft = raised < cap ? raised : cap;
        record.IncomeMultiplier = DoubleIncome.On;
        StreetService.Instance?.StartDoubleIncomeCountdown();
        PageUpdate();
        TaskService.Instance?.NotifyCount(TaskCounter.AdCampaignsRun, 1);
        PlayerManager.AddExperience(PlayerManager.Level / 2 + 10);
        AdManager.instance?.OnSendAttributionAEvent(AdvertiseEvent);
    });

    public void OnGetGem_Button_Click()
    {
        PlayerData record = PlayerManager.Record;
        // Paid before the claim is counted, because PageUpdate below raises gemCount by 5 for the
        // next round.
        PlayerManager.AddGems(gemCount);
        record.VideosWatched = 0;
        record.FreeGemsClaimed++;
        // The wait runs from the claim, so it matters only if six more videos are watched within
        // 10 s.
        record.FreeGemsOpenAt = TimeHelper.FormatMoment(Device.Clock.Now + GemWait);
        Tween_gem(tr_gemB, tr_gemIcon);
        PageUpdate();
    }

    public void Tween_gem(RectTransform? from, RectTransform? to)
    {
        if (from is not null && to is not null) flights?.Fly(from, to, Gem_Canvas.FlightSeconds, null);
    }

    public void Onback_Button_Click()
    {
        AudioService.Instance?.PlayEffect("click");
        UIPanelManager.HideUI(UiId.Advertise_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }

    /// <summary>
    /// The stored moment the free gems open. A text no reader understands counts as passed, so a damaged stamp can
    /// only ever open the reward early, never lock it away.
    /// </summary>
    public static DateTime ReadGemTime(string stored)
    {
        if (TimeHelper.TryParseMoment(stored, out DateTime moment)) return moment;
        // A fallback for other date texts; one without a time zone is read as local time.
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out moment)) return moment;
        if (stored.Length > 0) Log.Warning($"Free-gem time '{Log.Escape(stored)}' cannot be read; it counts as passed.");
        return DateTime.MinValue;
    }
}
