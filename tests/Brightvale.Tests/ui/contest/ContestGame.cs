/*
 * Drives the contest from tests through its real widgets: the game is started, moved on in
 * simulated seconds, then tapped and read by scene path. The helpers follow the stages of one
 * contest: JoinByGold opens the page and joins, Judge ends the countdown, and OpenResult taps the
 * button that the judging brings up; each of the three asserts that its stage was reached. The
 * player record, the panels and the street's state are reached through statics, so a test must end
 * with GameStatics.ResetAll or its changes leak into the next one.
 */
using System.Text;
using System.Text.Json;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The real game started headless as a new player, with the contest panel's parts by path.</summary>
internal sealed class ContestGame
{
    /// <summary>
    /// These paths name scene objects from the panel down and are built on one another, so renaming
    /// a parent object means changing one constant here.
    /// </summary>
    public const string Invitation = "ContestScreen/InvitationButton";
    public const string JoinPage = "ContestScreen/JoinPage";
    public const string Join = JoinPage + "/Frame/JoinButton";
    public const string Leave = JoinPage + "/Frame/LeaveButton";
    public const string NextMagazine = JoinPage + "/Frame/NextMagazineButton";
    public const string PreviousMagazine = JoinPage + "/Frame/PreviousMagazineButton";
    public const string Name = JoinPage + "/Frame/TitlePlate/Title";
    public const string JoinCost = Join + "/Label";
    public const string JoinIcon = Join + "/JoinCostIcon";
    public const string RewardPreview = JoinPage + "/Frame/Reward/RewardPreviewText";
    public const string IncomeRange = JoinPage + "/Frame/IncomeRangeText";
    public const string CannotJoin = JoinPage + "/Frame/CannotJoinGroup";
    public const string Reason = CannotJoin + "/CannotJoinReasonText";
    public const string CountdownTime = "ContestScreen/Countdown/CountdownTimeText";
    /// <summary>
    /// Stands inside the group that explains a refusal, apart from the countdown's own time text,
    /// though both show the same time.
    /// </summary>
    public const string JoinPageTime = CannotJoin + "/JoinPageTimeText";
    public const string Fill = "ContestScreen/Countdown/Track/CountdownBar";
    public const string ResultButton = "ContestScreen/ResultButton";
    public const string Result = "ContestScreen/ResultPage";
    public const string Frame = Result + "/Frame";
    public const string Reward = Frame + "/Reward/RewardText";
    public const string Income = Frame + "/IncomeText";
    public const string LastRank = Frame + "/LastRankText";
    public const string Badge = Frame + "/RankBadge";
    public const string Collect = Frame + "/CollectButtons";
    public const string CollectButton = Collect + "/CollectButton";
    public const string DoubleButton = Collect + "/DoubleButton";
    public const string Popup = Frame + "/NewMagazinePopup";
    public const string PopupOk = Popup + "/OkButton";
    public const string MainButton = "MainScreen/LeftColumn/ContestButton";

    private readonly StartedGame game;

    /// <summary>Videos fill and reward at once.</summary>
    public ContestGame(int frames = StartedGame.MainOpensAt + 1)
    {
        game = new StartedGame(frames, instantAds: true);
        // Frames run past the opening are taken off the clock: with the default of one extra
        // frame, MainStart is the present time less one FrameDelta; with exactly MainOpensAt
        // frames it is the present time.
        MainStart = Engine.Clock.Time - (frames - StartedGame.MainOpensAt) * Host.FrameDelta;
    }

    public Engine Engine => game.Engine;

    public HeadlessHost Host => game.Host;

    public WidgetDriver Driver => game.Driver;

    /// <summary>When "Main" went live.</summary>
    public double MainStart { get; }

    /// <summary>
    /// Seconds since the main screen went live, the scale that RunTo takes.
    /// </summary>
    public double Since => Engine.Clock.Time - MainStart;

    public ContestScreen Contest => UIPanelManager.GetPanel<ContestScreen>(PanelId.ContestScreen)!;

    /// <summary>
    /// Looked up at each use, so tests change the live record the game itself reads.
    /// </summary>
    public static PlayerData Player => PlayerManager.Record;

    /// <summary>
    /// Its script decides how videos end; a test that needs a failing video sets the outcome before
    /// tapping.
    /// </summary>
    public StandInStage Stage => Engine.Find("UIRoot/AdStage")!.GetComponent<StandInStage>()!;

    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>
    /// Takes a point in time, not a length: at Since 100, RunTo(150) runs 50 seconds. The point
    /// must lie ahead of Since.
    /// </summary>
    public void RunTo(double sinceMain) => Host.RunSeconds(sinceMain - Since);

    /// <summary>Whether the camera can be dragged, and whether taps on the street are switched off.</summary>
    public (bool Drag, bool Masked) StreetInput() =>
        (Engine.MainCamera!.SceneObject.GetComponent<CameraRig>()!.IsTouchCameraOn(),
         Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);

    /// <summary>Joins the magazine last joined by gold through the main screen's button.</summary>
    public void JoinByGold(string gold = "100000000000000000000000000")
    {
        // Set before the page opens, because a balance below the price turns the join into one by
        // video.
        Player.Gold = gold;
        // The button is refused while the token is held or the panel rests, and the join below
        // would then fail.
        Driver.Click(MainButton);
        Driver.Click(Join);
        Assert.True(Contest.IsContestRunning);
    }

    /// <summary>Brings a joined contest to its last second and runs until it is judged.</summary>
    public void Judge(string perEarn)
    {
        // Must be in place before the judging, which ranks this income on the magazine's ladder.
        Player.IncomePerMinute = perEarn;
        // One second left takes up to two seconds to judge: a step down to 0, then the judging a
        // second later. The limit of 3 leaves room for that. IsRewardCollected turning false means
        // a reward now waits.
        Player.ContestSecondsLeft = 1;
        Assert.True(Host.RunUntil(() => !Contest.IsRewardCollected, 3), "the contest was not judged");
    }

    /// <summary>Opens the result page and runs its tweens until the collect buttons show.</summary>
    public void OpenResult()
    {
        Driver.Click(ResultButton);
        Assert.True(Host.RunUntil(() => Driver.IsShown(CollectButton), 3), "the collect buttons did not show");
    }

    /// <summary>Runs until the rest after joining or leaving is over.</summary>
    public void Rest() => Assert.True(Host.RunUntil(() => !Contest.IsResting, 3));

    /// <summary>
    /// Reads back the logged events' names in file order, one JSON object per line.
    /// </summary>
    public List<string> EventNames()
    {
        // Without a log file nothing has been logged yet, which gives an empty list and not an
        // error.
        if (!Device.Files.Exists(EventLog.FileName)) return [];
        return Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)
            .ToList();
    }
}
