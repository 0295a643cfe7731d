using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The level-up reward screen: gold sized by the street's income and capped by the level, with 3 gems, or five times
/// the gold and 15 gems for a video.
/// </summary>
public sealed partial class LevelUpScreen : UIPanel
{
    public const string LevelUpVideoPlacement = "LEVELUP_VIDEO";
    public const string LevelUpDoubleEvent = "LEVELUP_DOUBLE";
    private const int FreeGems = 3, VideoGems = 15, VideoTimes = 5;
    private const long CapPerLevel = 10000;
    private const int RandomFrom = 20000, RandomTo = 35000;
    private const float FewExperience = 10f;

    public Button? CollectButton { get; set; }

    public Button? VideoRewardButton { get; set; }

    /// <summary>For its count of unlocked shops.</summary>
    public ManagementScreen? ManagementScreen { get; set; }

    /// <summary>How many times the screen has shown in this run.</summary>
    public static int ShowCount { get; private set; }

    public Text? GoldRewardText { get; set; }

    public Text? TitleText { get; set; }

    /// <summary>The gold reward now offered; counted in 64 bits, so a rich street is capped rather than wrapped.</summary>
    public long GoldReward { get; private set; } = 10000;

    /// <summary>The reward of this show has been taken; a late video reward of it must not pay again.</summary>
    private bool taken;

    protected override void OnInit()
    {
        CollectButton?.OnClick.AddListener(OnCollect);
        VideoRewardButton?.OnClick.AddListener(OnVideoReward);
    }

    protected override void OnShow(object? argument)
    {
        ShowCount++;
        taken = false;
        PlayerData record = PlayerManager.Record;
        long cap = (PlayerManager.Level + 1L) * CapPerLevel;
        long bonus = BaseReward(record.IncomePerMinute, record.EpicEffects[3]);
        long offer = bonus > cap ? cap : bonus + GameRandom.Range(RandomFrom, RandomTo);
        GoldReward = Math.Max(0, Math.Min(cap, offer));
        if (GoldRewardText is not null) GoldRewardText.Value = GoldReward.ToString(CultureInfo.InvariantCulture);
        StreetInput.Switch(false);
        WriteTitle();
    }

    /// <summary>A further level-up while the screen is open: the title follows the level; the reward stays as offered.</summary>
    protected internal override void ShownAgain() => WriteTitle();

    /// <summary>"LEVEL" and the level for a level-up that waited or has just happened, else a plain congratulation.</summary>
    private void WriteTitle()
    {
        if (TitleText is null) return;
        bool fresh = UIPanelManager.IsLevelUpWaiting || PlayerManager.Experience < FewExperience;
        TitleText.Value = fresh ? "LEVEL " + PlayerManager.Level.ToString(CultureInfo.InvariantCulture) : "Congratulations";
    }

    protected override void OnHide()
    {
        StreetInput.Switch(true);
    }

    /// <summary>A fifth of the income per minute times the level-up bonus rounded half to even; past 64 bits it saturates.</summary>
    private static long BaseReward(string perEarn, float epicBonus)
    {
        int times = (int)MathF.Round(epicBonus, MidpointRounding.ToEven);
        string amount = Money.Multiply(Money.Divide(perEarn, "5"), times.ToString(CultureInfo.InvariantCulture));
        return long.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out long fits) ? fits : long.MaxValue;
    }

    private void OnCollect()
    {
        if (taken) return;
        taken = true;
        PlayClick();
        PlayerManager.AddGold(GoldReward.ToString(CultureInfo.InvariantCulture));
        PlayerManager.AddGems(FreeGems);
        int unlocked = ManagementScreen?.UnlockedShops.Count ?? 0;
        if (ShowCount > 2 || (unlocked > 2 && ShowCount % 2 == 0) || PlayerManager.Level > 4)
            AdManager.Instance?.ShowInterstitial(LevelUpVideoPlacement);
        UIPanelManager.Hide(PanelId.LevelUpScreen);
    }

    /// <summary>The reward belongs to this show: one that lands after a collect, or in a later show, pays nothing.</summary>
    private void OnVideoReward()
    {
        PlayClick();
        int show = ShowCount;
        AdManager.Instance?.ShowRewardedVideo(() =>
        {
            if (taken || show != ShowCount) return;
            taken = true;
            PlayerManager.AddGold((GoldReward * VideoTimes).ToString(CultureInfo.InvariantCulture));
            PlayerManager.AddGems(VideoGems);
            UIPanelManager.Hide(PanelId.LevelUpScreen);
            AdManager.Instance?.SendAttributionAEvent(LevelUpDoubleEvent);
        });
    }

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click");

    internal static void ResetStatics() => ShowCount = 0;
}
