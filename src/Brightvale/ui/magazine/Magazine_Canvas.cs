using System.Collections;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The magazine contest; it stays above the other screens. The panel switches its own parts: the invitation, the
/// page for deciding to join, the countdown, the result button, the result page and the new-magazine popup.
/// </summary>
public sealed partial class Magazine_Canvas : UIBase
{
    public const string FreeJoinEvent = "FREE_JOIN_MAG";
    public const string DoubleEvent = "MAG_DOUBLE";
    public const string InterstitialPlacement = "magazineNow";
    private const float Slide = 0.25f;

    public Button? guid_Button { get; set; }
    public Button? Away_Button { get; set; }
    public Button? Join_Button { get; set; }
    public Button? last_Button { get; set; }
    public Button? next_Button { get; set; }
    public Button? promot_Button { get; set; }
    public Button? X1_Button { get; set; }
    public Button? X2_Button { get; set; }

    /// <summary>The countdown widget and its anchors: shown at the first, hidden at the second.</summary>
    public SceneObject? obj_magazine { get; set; }
    public Transform? tr_magVec0 { get; set; }
    public Transform? tr_magVec1 { get; set; }
    public Image? img_magazine { get; set; }
    public Text? text_leftTime { get; set; }
    public Text? text_leftTime2 { get; set; }
    public Image? img_sl { get; set; }

    /// <summary>The result button's anchors: shown at the first, hidden at the second.</summary>
    public Transform? tr_proVec0 { get; set; }
    public Transform? tr_proVec1 { get; set; }

    /// <summary>The tutorial, whose lessons keep the invitation away.</summary>
    public Guidence_Canvas? guidenceCanvas { get; set; }

    /// <summary>The magazine in view.</summary>
    public int magazineNow { get; private set; }

    /// <summary>The reward of the judged result, until it is collected.</summary>
    public string harvest { get; private set; } = "0";

    /// <summary>A contest runs, or has been judged and its result button not yet tapped.</summary>
    public bool isMagazineRanking { get; private set; }

    /// <summary>The length of a contest in seconds, and the wait before each invitation.</summary>
    public int maxMagazineTim => PlayerData.ContestSeconds;

    /// <summary>The 2 s after leaving or joining, when the main screen's button does nothing.</summary>
    public bool isResting { get; private set; }

    protected override void OnInit()
    {
        guid_Button?.OnClick.AddListener(Onguid_Button_Click);
        Away_Button?.OnClick.AddListener(OnAway_Button_Click);
        Join_Button?.OnClick.AddListener(OnJoin_Button_Click);
        promot_Button?.OnClick.AddListener(Onpromot_Button_Click);
        X1_Button?.OnClick.AddListener(OnX1_Button_Click);
        X2_Button?.OnClick.AddListener(OnX2_Button_Click);
        last_Button?.OnClick.AddListener(Onlast_Button_Click);
        next_Button?.OnClick.AddListener(Onnext_Button_Click);
        isKeepAbove = true;
        Invoke(nameof(DetectHistory), DetectHistory, 0.02f);
    }

    /// <summary>Goes on with a contest that was running when the game stopped, from the seconds last saved.</summary>
    private void DetectHistory()
    {
        PlayerData record = PlayerManager.Record;
        magazineNow = record.JoinedMagazine;
        if (record.ContestSecondsLeft <= 0)
        {
            WaitToGuidOnceMore();
            return;
        }
        StartContest(record.JoinedMagazine);
    }

    /// <summary>One more invitation later; those already waiting stay.</summary>
    private void WaitToGuidOnceMore() => Invoke(nameof(Couroutine_ShowMagazineGuid), Couroutine_ShowMagazineGuid, maxMagazineTim);

    private void Couroutine_ShowMagazineGuid() => StartCoroutine(AskToJoinTheMagazineRank());

    private IEnumerator AskToJoinTheMagazineRank()
    {
        yield return new WaitUntil(() => guidenceCanvas is not { isGuiding: true }
            && UIPanelManager.IsUIShowing(UiId.Main_Canvas)
            && !UIPanelManager.IsUIShowing(UiId.Mask_Canvas)
            && StreetService.IsStreetFree);
        StreetService.IsStreetFree = false;
        guid_Button?.SceneObject.SetActive(true);
        SwitchStreet(false);
        PlaySound("office");
    }

    private void Onguid_Button_Click()
    {
        guid_Button?.SceneObject.SetActive(false);
        OpenDecidePage();
    }

    private void StartContest(int magazine)
    {
        LoadMagazineCover(img_magazine, MagazineTable.CoverPicture[magazine]);
        SlideIn(obj_magazine, tr_magVec0);
        isMagazineRanking = true;
        StartCoroutine(MagazineRanking());
    }

    private IEnumerator Resting()
    {
        isResting = true;
        yield return new WaitForSeconds(2f);
        isResting = false;
    }

    private static void LoadMagazineCover(Image? image, int n) => image?.SetSprite("Magazine/" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void SlideIn(SceneObject? widget, Transform? anchor)
    {
        if (widget is null || anchor is null) return;
        widget.SetActive(true);
        widget.Transform.TweenMoveX(anchor.Position.X, Slide);
    }

    /// <summary>
    /// A widget parked off the canvas is switched off once it gets there: a wide window shows what lies beside the
    /// canvas, and the result button must not be tapped before a result exists.
    /// </summary>
    private static void SlideOut(SceneObject? widget, Transform? anchor)
    {
        if (widget is null || anchor is null) return;
        widget.Transform.TweenMoveX(anchor.Position.X, Slide).OnComplete(() => widget.SetActive(false));
    }

    private static void SwitchStreet(bool on)
    {
        CameraRig.TouchCameraSwitch?.Invoke(on);
        WorldTapReader.TapSwitch?.Invoke(on);
    }

    private static void PlaySound(string clip) => AudioService.Instance?.PlayEffect(clip, 1f);

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
