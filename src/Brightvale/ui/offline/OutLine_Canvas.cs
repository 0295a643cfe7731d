using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The offline-earnings screen: credits experience and spends double-income time for the time away, then offers the
/// earnings of that time once, twice for a video or three times for gems. It also keeps the leaving time.
/// </summary>
public sealed partial class OutLine_Canvas : UIBase
{
    public const string OfflineDoubleEvent = "OFFLINE_DOUBLE";
    public const int TripleCost = 30;
    private const int AwayCap = 7200;
    private const int MaxMinutes = 120;
    private const int LateLevel = 21;
    private const string Floor = "10000";

    public const string name_outLineMoney = "UIMoneyBurst";
    public const string name_flyMoney = "UIFlyingMoney";

    public Button? back_Button { get; set; }
    public Button? x2_Button { get; set; }
    public Button? x3_Button { get; set; }
    public Button? mask_Button { get; set; }

    /// <summary>The offer page and the result page.</summary>
    public SceneObject? obj_panel { get; set; }
    public SceneObject? obj_window { get; set; }

    public Text? text_outLineEarning { get; set; }
    public Text? text_settleCount { get; set; }

    /// <summary>The result page's badge of the multiplier taken; its mark carries the sprite's word.</summary>
    public Image? img_X2Btn { get; set; }
    public Text? text_X2Mark { get; set; }
    public string sp_x2 { get; set; } = "x2";
    public string sp_x3 { get; set; } = "x3";

    /// <summary>The gem button's picture, yellow when 30 gems are there, grey otherwise.</summary>
    public Image? img_x3 { get; set; }
    public string state_yellow { get; set; } = "";
    public string state_gray { get; set; } = "";

    /// <summary>Where the flying money ends: the gold counter.</summary>
    public Transform? tr_textCoin { get; set; }

    /// <summary>Where the money effects are drawn once this screen has gone: the main screen.</summary>
    public SceneObject? effectLayer { get; set; }

    /// <summary>The earnings of this show, a money amount.</summary>
    public string earn { get; private set; } = Floor;

    /// <summary>The earnings of this show are still to be taken.</summary>
    public bool outLine { get; private set; }

    /// <summary>Stores now as the leaving time, unless the stored one lies ahead of the clock.</summary>
    public void SaveOutLineTime()
    {
        DateTime now = Device.Clock.Now;
        PlayerData record = PlayerManager.Record;
        if (TimeHelper.TryParseMoment(record.LeavingTime, out DateTime stored) && stored > now) return;
        record.LeavingTime = TimeHelper.FormatMoment(now);
    }

    /// <summary>Credits the earnings times <paramref name="bonus"/>, once per show.</summary>
    public void OutLineEarning(ulong bonus)
    {
        if (!outLine) return;
        outLine = false;
        earn = Money.Multiply(earn, bonus.ToString(CultureInfo.InvariantCulture));
        SetText(text_settleCount, Money.ToDisplay(earn));
        img_X2Btn?.SceneObject.SetActive(bonus > 1);
        obj_panel?.SetActive(false);
        obj_window?.SetActive(true);
        PlayerManager.AddGold(earn);
    }

    /// <summary>The money burst over the screen and the money flying from it to the gold counter.</summary>
    public void ShowSettleParticle() => SettleParticle.Show(SceneObject, effectLayer, tr_textCoin);

    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(OnBack);
        x2_Button?.OnClick.AddListener(OnDouble);
        x3_Button?.OnClick.AddListener(OnTriple);
        mask_Button?.OnClick.AddListener(OnClose);
    }

    /// <summary>The experience and the boost time are taken here, whichever button follows.</summary>
    protected override void OnShow(object? argument)
    {
        obj_panel?.SetActive(true);
        obj_window?.SetActive(false);
        outLine = true;
        PlayerData record = PlayerManager.Record;
        int minutes = MinutesAway(record.LeavingTime);
        PlayerManager.AddExperience(Experience(PlayerManager.Level, minutes));
        int paid = PaidMinutes(record, minutes);
        earn = Money.Multiply(Money.Divide(record.IncomePerMinute, "5"), Factor(record.EpicEffects[4], paid));
        // Only a small amount gets the floor; one past 32 bits is certainly above it.
        if (int.TryParse(earn, NumberStyles.None, CultureInfo.InvariantCulture, out int small) && small <= 10000) earn = Floor;
        SetText(text_outLineEarning, Money.ToDisplayWithWord(earn));
        img_x3?.SetSprite(record.Gems < TripleCost ? state_gray : state_yellow);
    }

    protected override void OnDestroy() => SaveOutLineTime();

    /// <summary>Whole minutes since the leaving time, in either direction, at most 120; an unreadable stamp counts none.</summary>
    private static int MinutesAway(string? leavingTime)
    {
        if (!TimeHelper.TryParseMoment(leavingTime, out DateTime leaving)) return 0;
        return Math.Clamp(TimeHelper.SecondsBetween(leaving, Device.Clock.Now, AwayCap) / 60, 0, MaxMinutes);
    }

    /// <summary>Half a point a second, but never more than the level's whole limit, of which four fifths from level 21.</summary>
    private static float Experience(int level, int minutes)
    {
        int limit = PlayerManager.ExperienceLimit(level);
        if (limit / 60 >= minutes) return minutes * 30;
        return level >= LateLevel ? limit * 4f / 5f : limit;
    }

    /// <summary>Spends the boost time that ran while away; minutes under the boost are paid twice.</summary>
    private static int PaidMinutes(PlayerData record, int minutes)
    {
        TimeSpan away = TimeSpan.FromMinutes(minutes);
        if (record.DoubleIncomeLeft < away)
        {
            int left = (int)record.DoubleIncomeLeft.TotalMinutes;
            record.DoubleIncomeLeft = TimeSpan.Zero;
            return minutes + left;
        }
        record.DoubleIncomeLeft -= away;
        return 2 * minutes;
    }

    private static string Factor(float bonus, int minutes)
    {
        int factor = Math.Max(1, (int)MathF.Round(bonus * minutes, MidpointRounding.ToEven));
        return factor.ToString(CultureInfo.InvariantCulture);
    }

    private void OnBack()
    {
        PlayClick();
        OutLineEarning(1);
    }

    private void OnDouble() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        // The free or the gem button may have taken the earnings while the video played.
        if (!outLine) return;
        PlayClick();
        SetText(text_X2Mark, sp_x2);
        OutLineEarning(2);
        AdManager.Instance?.SendAttributionAEvent(OfflineDoubleEvent);
    });

    /// <summary>Checked before the gems are charged, so a second press never pays for nothing.</summary>
    private void OnTriple()
    {
        if (!outLine || !PlayerManager.SpendGems(TripleCost)) return;
        PlayClick();
        SetText(text_X2Mark, sp_x3);
        OutLineEarning(3);
    }

    private void OnClose()
    {
        UIPanelManager.HideUI(UiId.OutLine_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        UIPanelManager.ShowUI(UiId.Guidence_Canvas);
        ShowSettleParticle();
    }

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click", 1f);

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
