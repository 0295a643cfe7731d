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
public sealed partial class ContestScreen : UIPanel
{
    public const string FreeJoinEvent = "FREE_JOIN_MAG";
    public const string DoubleEvent = "MAG_DOUBLE";
    public const string InterstitialPlacement = "magazineNow";
    private const float Slide = 0.25f;

    public Button? InvitationButton { get; set; }
    public Button? LeaveButton { get; set; }
    public Button? JoinButton { get; set; }
    public Button? PreviousMagazineButton { get; set; }
    public Button? NextMagazineButton { get; set; }
    public Button? ResultButton { get; set; }
    public Button? CollectButton { get; set; }
    public Button? DoubleButton { get; set; }

    /// <summary>The countdown widget and its anchors: shown at the first, hidden at the second.</summary>
    public SceneObject? Countdown { get; set; }
    public Transform? CountdownShownAnchor { get; set; }
    public Transform? CountdownHiddenAnchor { get; set; }
    public Image? CountdownCover { get; set; }
    public Text? CountdownTimeText { get; set; }
    public Text? JoinPageTimeText { get; set; }
    public Image? CountdownBar { get; set; }

    /// <summary>The result button's anchors: shown at the first, hidden at the second.</summary>
    public Transform? ResultButtonShownAnchor { get; set; }
    public Transform? ResultButtonHiddenAnchor { get; set; }

    /// <summary>The tutorial, whose lessons keep the invitation away.</summary>
    public Tutorial? Tutorial { get; set; }

    public int MagazineShown { get; private set; }

    /// <summary>The reward of the judged result, until it is collected.</summary>
    public string Reward { get; private set; } = "0";

    /// <summary>A contest runs, or has been judged and its result button not yet tapped.</summary>
    public bool IsContestRunning { get; private set; }

    /// <summary>The length of a contest in seconds, and the wait before each invitation.</summary>
    public int ContestLength => PlayerData.ContestSeconds;

    /// <summary>The 2 s after leaving or joining, when the main screen's button does nothing.</summary>
    public bool IsResting { get; private set; }

    protected override void OnInit()
    {
        InvitationButton?.OnClick.AddListener(OnInvitationClick);
        LeaveButton?.OnClick.AddListener(OnLeaveClick);
        JoinButton?.OnClick.AddListener(OnJoinClick);
        ResultButton?.OnClick.AddListener(OnResultClick);
        CollectButton?.OnClick.AddListener(OnCollectClick);
        DoubleButton?.OnClick.AddListener(OnDoubleClick);
        PreviousMagazineButton?.OnClick.AddListener(OnPreviousMagazineClick);
        NextMagazineButton?.OnClick.AddListener(OnNextMagazineClick);
        KeepsAbove = true;
        Invoke(ResumeContest, 0.02f);
    }

    /// <summary>Goes on with a contest that was running when the game stopped, from the seconds last saved.</summary>
    private void ResumeContest()
    {
        PlayerData record = PlayerManager.Record;
        MagazineShown = record.JoinedMagazine;
        if (record.ContestSecondsLeft <= 0)
        {
            InviteLater();
            return;
        }
        StartContest(record.JoinedMagazine);
    }

    /// <summary>One more invitation later; those already waiting stay.</summary>
    private void InviteLater() => Invoke(StartInvitation, ContestLength);

    private void StartInvitation() => StartCoroutine(Invite());

    private IEnumerator Invite()
    {
        yield return new WaitUntil(() => Tutorial is not { IsGuiding: true }
            && UIPanelManager.IsShowing(PanelId.MainScreen)
            && !UIPanelManager.IsShowing(PanelId.InputMask)
            && StreetService.IsStreetFree);
        StreetService.IsStreetFree = false;
        InvitationButton?.SceneObject.SetActive(true);
        StreetInput.Switch(false);
        PlaySound("office");
    }

    private void OnInvitationClick()
    {
        InvitationButton?.SceneObject.SetActive(false);
        OpenJoinPage();
    }

    private void StartContest(int magazine)
    {
        ShowMagazinePicture(CountdownCover, MagazineTable.CoverPicture[magazine]);
        SlideIn(Countdown, CountdownShownAnchor);
        IsContestRunning = true;
        StartCoroutine(RunContest());
    }

    private IEnumerator Resting()
    {
        IsResting = true;
        yield return new WaitForSeconds(2f);
        IsResting = false;
    }

    private static void ShowMagazinePicture(Image? image, int picture) => image?.SetSprite("Magazine/" + picture.ToString(System.Globalization.CultureInfo.InvariantCulture));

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

    private static void PlaySound(string clip) => AudioService.Instance?.PlayEffect(clip);

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
