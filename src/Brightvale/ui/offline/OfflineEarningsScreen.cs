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
public sealed partial class OfflineEarningsScreen : UIPanel
{
    public const string OfflineDoubleEvent = "OFFLINE_DOUBLE";
    public const int TripleCost = 30;
    private const int AwayCap = 7200;
    private const int MaxMinutes = 120;
    private const int LateLevel = 21;
    private const string Floor = "10000";

    public Button? CollectButton { get; set; }
    public Button? DoubleButton { get; set; }
    public Button? TripleButton { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>The offer page and the result page.</summary>
    public SceneObject? OfferPage { get; set; }
    public SceneObject? ResultPage { get; set; }

    public Text? EarningsText { get; set; }
    public Text? PaidText { get; set; }

    /// <summary>The result page's badge of the multiplier taken; its mark carries the sprite's word.</summary>
    public Image? MultiplierBadge { get; set; }
    public Text? MultiplierText { get; set; }
    public string DoubleMark { get; set; } = "x2";
    public string TripleMark { get; set; } = "x3";

    /// <summary>The gem button's picture, yellow when 30 gems are there, grey otherwise.</summary>
    public Image? TripleButtonImage { get; set; }
    public string AffordableSprite { get; set; } = "";
    public string UnaffordableSprite { get; set; } = "";

    /// <summary>Where the flying money ends: the gold counter.</summary>
    public Transform? GoldCounterAnchor { get; set; }

    /// <summary>Where the money effects are drawn once this screen has gone: the main screen.</summary>
    public SceneObject? EffectLayer { get; set; }

    /// <summary>The earnings of this show, a money amount.</summary>
    public string Earnings { get; private set; } = Floor;

    /// <summary>The earnings of this show are still to be taken.</summary>
    public bool IsEarningsPending { get; private set; }

    /// <summary>Stores now as the leaving time, unless the stored one lies ahead of the clock.</summary>
    public void SaveLeavingTime()
    {
        DateTime now = Device.Clock.Now;
        PlayerData record = PlayerManager.Record;
        if (TimeHelper.TryParseMoment(record.LeavingTime, out DateTime stored) && stored > now) return;
        record.LeavingTime = TimeHelper.FormatMoment(now);
    }

    /// <summary>Credits the earnings times <paramref name="bonus"/>, once per show.</summary>
    public void CollectEarnings(ulong bonus)
    {
        if (!IsEarningsPending) return;
        IsEarningsPending = false;
        Earnings = Money.Multiply(Earnings, bonus.ToString(CultureInfo.InvariantCulture));
        SetText(PaidText, Money.ToDisplay(Earnings));
        MultiplierBadge?.SceneObject.SetActive(bonus > 1);
        OfferPage?.SetActive(false);
        ResultPage?.SetActive(true);
        PlayerManager.AddGold(Earnings);
    }

    /// <summary>The money burst over the screen and the money flying from it to the gold counter.</summary>
    public void ShowPayoutEffects() => PayoutEffects.Show(SceneObject, EffectLayer, GoldCounterAnchor);

    protected override void OnInit()
    {
        CollectButton?.OnClick.AddListener(OnCollect);
        DoubleButton?.OnClick.AddListener(OnDouble);
        TripleButton?.OnClick.AddListener(OnTriple);
        CloseButton?.OnClick.AddListener(OnClose);
    }

    /// <summary>The experience and the boost time are taken here, whichever button follows.</summary>
    protected override void OnShow(object? argument)
    {
        OfferPage?.SetActive(true);
        ResultPage?.SetActive(false);
        IsEarningsPending = true;
        PlayerData record = PlayerManager.Record;
        int minutes = MinutesAway(record.LeavingTime);
        PlayerManager.AddExperience(Experience(PlayerManager.Level, minutes));
        int paid = PaidMinutes(record, minutes);
        Earnings = Money.Multiply(Money.Divide(record.IncomePerMinute, "5"), Factor(record.EpicEffects[4], paid));
        // Only a small amount gets the floor; one past 32 bits is certainly above it.
        if (int.TryParse(Earnings, NumberStyles.None, CultureInfo.InvariantCulture, out int small) && small <= 10000) Earnings = Floor;
        SetText(EarningsText, Money.ToDisplayWithWord(Earnings));
        TripleButtonImage?.SetSprite(record.Gems < TripleCost ? UnaffordableSprite : AffordableSprite);
    }

    protected override void OnDestroy() => SaveLeavingTime();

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

    private void OnCollect()
    {
        PlayClick();
        CollectEarnings(1);
    }

    private void OnDouble() => AdManager.Instance?.ShowRewardedVideo(() =>
    {
        // The free or the gem button may have taken the earnings while the video played.
        if (!IsEarningsPending) return;
        PlayClick();
        SetText(MultiplierText, DoubleMark);
        CollectEarnings(2);
        AdManager.Instance?.SendAttributionAEvent(OfflineDoubleEvent);
    });

    /// <summary>Checked before the gems are charged, so a second press never pays for nothing.</summary>
    private void OnTriple()
    {
        if (!IsEarningsPending || !PlayerManager.SpendGems(TripleCost)) return;
        PlayClick();
        SetText(MultiplierText, TripleMark);
        CollectEarnings(3);
    }

    private void OnClose()
    {
        UIPanelManager.Hide(PanelId.OfflineEarningsScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.Tutorial);
        ShowPayoutEffects();
    }

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click");

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
