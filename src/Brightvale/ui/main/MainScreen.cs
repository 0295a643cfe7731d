/*
 * Wires the main screen's buttons to the other screens and offer popups, and keeps its level
 * display and column swings going. OnInit attaches the listeners and schedules the double-income
 * check, OnShow wakes the unlock badge and starts the swings, and FixedUpdate copies level and
 * experience from PlayerManager. The offer buttons are shown and given their rings by the class's
 * offer methods, while the tap handlers here hide them again and open the popup.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The main screen over the street: level and experience, the counters, the unlock badge, the buttons to every
/// other screen, and the offer buttons with their rings in two swinging columns.
/// </summary>
public sealed partial class MainScreen : UIPanel
{
    private const float SwingSeconds = 0.5f;

    /// <summary>
    /// MainScreenLayout.Build assigns the buttons. They must be set before OnInit runs, since it
    /// skips a null button and does not look again.
    /// </summary>
    public Button? AddGemsButton { get; set; }
    public Button? ReportButton { get; set; }
    public Button? TaskButton { get; set; }
    public Button? EpicCardsButton { get; set; }
    public Button? SettingsButton { get; set; }
    public Button? BusOfferButton { get; set; }
    public Button? FacilityOfferButton { get; set; }
    public Button? ShopOfferButton { get; set; }
    public Button? AdCampaignButton { get; set; }
    public Button? DoubleIncomeButton { get; set; }
    public Button? ContestButton { get; set; }
    public Button? IncomeButton { get; set; }
    public Button? IncomeBubble { get; set; }
    public Button? SpinWheelButton { get; set; }

    public Text? LevelText { get; set; }

    public Slider? ExperienceBar { get; set; }

    /// <summary>The two swinging columns and the markers of each swing's start and turning point.</summary>
    public SceneObject? LeftColumn { get; set; }
    public SceneObject? RightColumn { get; set; }
    public Transform? LeftSwingStart { get; set; }
    public Transform? LeftSwingTurn { get; set; }
    public Transform? RightSwingStart { get; set; }
    public Transform? RightSwingTurn { get; set; }

    public Tween? LeftSwing { get; private set; }

    public AdOfferScheduler? AdOfferScheduler { get; set; }
    public ContestScreen? ContestScreen { get; set; }
    public UnlockBadge? UnlockBadge { get; set; }
    public OfferPopup? OfferPopup { get; set; }

    /// <summary>The VIP car was tapped.</summary>
    public void OpenVipCarOffer() => OfferPopup?.ShowVipOffer();

    /// <summary>
    /// Must run once for each screen: Listen adds handlers without removing earlier ones, so a
    /// second run would make one tap act twice.
    /// </summary>
    protected override void OnInit()
    {
        Listen(AddGemsButton, () => UIPanelManager.Show(PanelId.GemScreen));
        Listen(ReportButton, () => UIPanelManager.Show(PanelId.ManagementScreen, ReportPage));
        Listen(TaskButton, () => UIPanelManager.Show(PanelId.TaskScreen));
        Listen(EpicCardsButton, () =>
        {
            UIPanelManager.Show(PanelId.EpicCardsScreen);
            PlayClick();
        });
        Listen(SettingsButton, () => UIPanelManager.Show(PanelId.SettingsScreen));
        Listen(BusOfferButton, OnBusOfferClick);
        Listen(FacilityOfferButton, OnFacilityOfferClick);
        Listen(ShopOfferButton, OnShopOfferClick);
        Listen(AdCampaignButton, OnAdCampaignClick);
        // The double-income pill leads to the same ad campaign screen as the button in the bottom
        // bar.
        Listen(DoubleIncomeButton, OnAdCampaignClick);
        Listen(ContestButton, () =>
        {
            ContestScreen?.ShowJoinPage();
            PlayClick();
        });
        Listen(IncomeButton, () => IncomeBubble?.SceneObject.SetActive(true));
        Listen(IncomeBubble, () => IncomeBubble?.SceneObject.SetActive(false));
        Listen(SpinWheelButton, () =>
        {
            PlayClick();
            UIPanelManager.Show(PanelId.SpinWheelScreen);
        });
        // StreetService registers itself only once the scene goes live, hence the wait. If there
        // is still no instance after this second, ResumeDoubleIncome returns and is not tried
        // again from here.
        Invoke(ResumeDoubleIncome, 1f);
    }

    protected override void OnShow(object? argument)
    {
        UnlockBadge?.OnMainScreenShown();
        // The kept left tween stands for both columns: once it exists, later shows leave the
        // running swings alone instead of adding more. This relies on the left column and both its
        // markers being set, as Swing returns null without them.
        if (LeftSwing is not null) return;
        LeftSwing = Swing(LeftColumn, LeftSwingStart, LeftSwingTurn);
        Swing(RightColumn, RightSwingStart, RightSwingTurn);
    }

    /// <summary>
    /// Level and experience are polled here, so code that changes them in PlayerManager need not
    /// notify this screen.
    /// </summary>
    protected override void FixedUpdate()
    {
        int level = PlayerManager.Level;
        if (LevelText is not null) LevelText.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The cap keeps the bar at full when experience exceeds the level's limit: a ratio of 1.2
        // is shown as 1.
        if (ExperienceBar is not null)
            ExperienceBar.Value = MathF.Min(1f, PlayerManager.Experience / PlayerManager.ExperienceLimit(level));
    }

    /// <summary>Resumes a double income saved with time left, or ends one whose time ran out while the player was away.</summary>
    private static void ResumeDoubleIncome()
    {
        if (StreetService.Instance is not { } service) return;
        // Exactly zero counts as run out and takes the ending branch.
        if (PlayerManager.Record.DoubleIncomeLeft > TimeSpan.Zero) service.StartDoubleIncomeCountdown();
        else service.EndDoubleIncome();
    }

    private void OnBusOfferClick()
    {
        BusOfferButton?.SceneObject.SetActive(false);
        OfferPopup?.ShowBusOffer();
    }

    /// <summary>
    /// Hiding the button also decides how the next offer looks: ShowOffer restarts the ring from
    /// empty only when the button is not visible. The scheduler hears of the tap before the popup
    /// opens.
    /// </summary>
    private void OnFacilityOfferClick()
    {
        FacilityOfferButton?.SceneObject.SetActive(false);
        AdOfferScheduler?.OnFacilityOfferTapped();
        OfferPopup?.ShowFacilityOffer();
    }

    private void OnShopOfferClick()
    {
        ShopOfferButton?.SceneObject.SetActive(false);
        AdOfferScheduler?.OnShopOfferTapped();
        OfferPopup?.ShowShopOffer();
    }

    private static void OnAdCampaignClick()
    {
        UIPanelManager.Show(PanelId.AdCampaignScreen);
        PlayClick();
    }

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click");

    private static void Listen(Button? button, Action onClick) => button?.OnClick.AddListener(onClick);

    // The column swings to its turning point and back, and starts over when it is back.
    private static Tween? Swing(SceneObject? group, Transform? start, Transform? turn)
    {
        if (group is null || start is null || turn is null) return null;
        // Starting exactly on the marker matters because the yoyo returns to wherever the tween
        // began.
        group.Transform.Position = start.Position;
        // Two loops make one round trip, 0.5 s out and 0.5 s back. The layout sets each turning
        // marker 8 canvas units nearer the middle than its start, so the columns swing in opposite
        // directions.
        Tween swing = group.Transform.TweenMoveX(turn.Position.X, SwingSeconds).SetLoops(2, LoopType.Yoyo);
        // Completion comes after both loops, with the column back at its start, so the restart
        // causes no visible jump.
        swing.OnComplete(swing.Restart);
        return swing;
    }
}
