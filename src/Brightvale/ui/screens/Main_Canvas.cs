/*
 * Runs the main screen: wires its buttons to other screens and offers, keeps two columns swinging
 * and shows the player's level and experience. OnInit attaches the listeners and schedules the
 * double income check, OnShow starts the swings, and FixedUpdate polls PlayerManager for the
 * read-outs. Offer taps hide their button before busCanvas shows the offer. Buttons, texts,
 * columns and collaborators may be null, in which case the step that needs them is skipped.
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
public sealed partial class Main_Canvas : UIBase
{
    private const float SwingSeconds = 0.5f;

    public Button? GemAdd_Button { get; set; }
    public Button? managerAdd_Button { get; set; }
    public Button? newTown_Button { get; set; }
    public Button? report_Button { get; set; }
    public Button? task_Button { get; set; }
    public Button? taskComplete_Button { get; set; }
    public Button? newTask_Button { get; set; }
    public Button? buyGem_Button { get; set; }
    public Button? epicUpgrade_Button { get; set; }
    public Button? setting_Button { get; set; }
    public Button? packingCard_Button { get; set; }
    public Button? bus_Button { get; set; }
    public Button? bathroom_Button { get; set; }
    public Button? bench_Button { get; set; }
    public Button? shopping_Button { get; set; }
    public Button? advertise_Button { get; set; }
    public Button? advertise2_Button { get; set; }
    public Button? imgMagazine_Button { get; set; }
    public Button? earn_Button { get; set; }
    public Button? objDescript_Button { get; set; }
    public Button? objWheel_Button { get; set; }

    public Text? player_level_Text { get; set; }

    public Slider? player_level_exp_Image { get; set; }

    /// <summary>The two swinging columns and the markers of each swing's start and turning point.</summary>
    public SceneObject? obj_layGroup { get; set; }
    public SceneObject? obj_layGroup2 { get; set; }
    public Transform? tr_vec0 { get; set; }
    public Transform? tr_vec1 { get; set; }
    public Transform? tr_vec3 { get; set; }
    public Transform? tr_vec4 { get; set; }

    /// <summary>
    /// Also serves as the mark that the swings have begun: OnShow starts them only while this is
    /// null.
    /// </summary>
    public Tween? jitter { get; private set; }
    public Tween? jitter2 { get; private set; }

    public AdOfferScheduler? advertiseManager { get; set; }
    public Magazine_Canvas? magazineCanvas { get; set; }
    public Promotion? promotion { get; set; }
    public OfferPopup? busCanvas { get; set; }

    /// <summary>The VIP car was tapped.</summary>
    public void OpenVipCarAdvertisePanel() => busCanvas?.ShowVipOffer();

    protected override void OnInit()
    {
        Listen(GemAdd_Button, () => UIPanelManager.ShowUI(UiId.Gem_Canvas));
        Listen(report_Button, () => UIPanelManager.ShowUI(UiId.Management_Canvas, ReportsPage));
        Listen(task_Button, () => UIPanelManager.ShowUI(UiId.Task_Canvas));
        Listen(epicUpgrade_Button, () =>
        {
            UIPanelManager.ShowUI(UiId.Epic_Canvas);
            PlayClick();
        });
        Listen(setting_Button, () => UIPanelManager.ShowUI(UiId.Setting_Canvas));
        Listen(bus_Button, OnBus_Button_Click);
        Listen(bench_Button, OnBench_Button_Click);
        Listen(shopping_Button, OnShopping_Button_Click);
        Listen(advertise_Button, OnAdvertise_Button_Click);
        Listen(advertise2_Button, OnAdvertise_Button_Click);
        Listen(imgMagazine_Button, () =>
        {
            magazineCanvas?.ShowMagazineDecide();
            PlayClick();
        });
        // The description is itself a button: earn_Button activates it, and a tap on it
        // deactivates it again.
        Listen(earn_Button, () => objDescript_Button?.SceneObject.SetActive(true));
        Listen(objDescript_Button, () => objDescript_Button?.SceneObject.SetActive(false));
        Listen(objWheel_Button, () =>
        {
            PlayClick();
            UIPanelManager.ShowUI(UiId.SpinWheel_Canvas);
        });
        // Delayed rather than called here, because DetectX2Time needs StreetService.Instance and
        // gives up without a retry when there is none.
        Invoke(nameof(DetectX2Time), DetectX2Time, 1f);
    }

    protected override void OnShow(object? argument)
    {
        // Stays above the return below, so that it runs at every show and not only at the one that
        // starts the swings.
        promotion?.ReturnMainCanvas();
        // The tweens restart themselves, so a second pair would pull at the same columns. If the
        // first swing could not be built, jitter is still null and the next show tries again.
        if (jitter is not null) return;
        jitter = Swing(obj_layGroup, tr_vec0, tr_vec1);
        jitter2 = Swing(obj_layGroup2, tr_vec3, tr_vec4);
    }

    protected override void FixedUpdate()
    {
        // Read once so that the label and the experience limit belong to the same level. Polling
        // means that code changing the level or experience need not notify this screen.
        int level = PlayerManager.Level;
        if (player_level_Text is not null) player_level_Text.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The bar shows experience as a share of the current level's limit, capped at full: 250 of
        // 200 would be 1.25 and is shown as 1.
        if (player_level_exp_Image is not null)
            player_level_exp_Image.Value = MathF.Min(1f, PlayerManager.Experience / PlayerManager.ExperienceLimit(level));
    }

    /// <summary>Resumes a double income saved with time left, or ends one whose time ran out while the player was away.</summary>
    private static void DetectX2Time()
    {
        if (StreetService.Instance is not { } service) return;
        // Thirty seconds left in the record start the countdown; exactly zero takes the other
        // branch and ends the double income.
        if (PlayerManager.Record.DoubleIncomeLeft > TimeSpan.Zero) service.StartDoubleIncomeCountdown();
        else service.EndDoubleIncome();
    }

    private void OnBus_Button_Click()
    {
        bus_Button?.SceneObject.SetActive(false);
        busCanvas?.ShowBusOffer();
    }

    private void OnBench_Button_Click()
    {
        bench_Button?.SceneObject.SetActive(false);
        // Facility and shop taps are reported to advertiseManager before the popup opens; a bus
        // tap goes to the popup alone.
        advertiseManager?.OnFacilityOfferTapped();
        busCanvas?.ShowFacilityOffer();
    }

    private void OnShopping_Button_Click()
    {
        shopping_Button?.SceneObject.SetActive(false);
        advertiseManager?.OnShopOfferTapped();
        busCanvas?.ShowShopOffer();
    }

    private static void OnAdvertise_Button_Click()
    {
        UIPanelManager.ShowUI(UiId.Advertise_Canvas);
        PlayClick();
    }

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click", 1f);

    /// <summary>
    /// A null button is passed over, so a layout lacking one still gets the rest of its listeners.
    /// </summary>
    private static void Listen(Button? button, Action onClick) => button?.OnClick.AddListener(onClick);

    // The column swings to its turning point and back, and starts over when it is back.
    private static Tween? Swing(SceneObject? group, Transform? start, Transform? turn)
    {
        // A missing column or marker gives no tween, and the column stays where it is.
        if (group is null || start is null || turn is null) return null;
        // Only X is tweened, so this assignment sets the other coordinates and the point the swing
        // returns to.
        group.Transform.Position = start.Position;
        // Two yoyo loops are one leg out and one back, 0.5 seconds each, so a full swing takes one
        // second.
        Tween swing = group.Transform.TweenMoveX(turn.Position.X, SwingSeconds).SetLoops(2, LoopType.Yoyo);
        // The run ends where it began, so the restart makes no visible jump and the swing goes on
        // without end.
        swing.OnComplete(swing.Restart);
        return swing;
    }
}
