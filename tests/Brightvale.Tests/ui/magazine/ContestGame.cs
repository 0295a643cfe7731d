/*
 * Boots the game without a display and offers the contest tests a shared set of widget paths and
 * steps. The constructor resets the static state, loads the first scene, runs past the tutorial
 * until the main scene is open and then finds the UI root. A contest goes through the helpers in
 * order: JoinByGold, Judge, OpenResult. Each of them asserts that its step has worked, so a test
 * fails at the step that broke and not later. Time passes just when the host is run.
 */
using System.Text;
using System.Text.Json;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI.Magazine;

/// <summary>The real game started headless as a new player, with the contest panel's parts by path.</summary>
internal sealed class ContestGame
{
    /// <summary>
    /// These paths must match the scene's object names exactly, odd spellings included; the nested
    /// ones build on their parent's path, so a moved parent is changed in one place.
    /// </summary>
    public const string Invitation = "Magazine_Canvas/guid_Button";
    public const string Decide = "Magazine_Canvas/obj_decide";
    public const string Join = Decide + "/Frame/Join_Button";
    public const string Away = Decide + "/Frame/Away_Button";
    public const string Next = Decide + "/Frame/next_Button";
    public const string Last = Decide + "/Frame/last_Button";
    public const string Name = Decide + "/Frame/TitlePlate/Title";
    public const string JoinCost = Join + "/Label";
    public const string JoinIcon = Join + "/img_joinCost";
    public const string Bonus = Decide + "/Frame/Reward/text_mBonus";
    public const string Area = Decide + "/Frame/text_mArea";
    public const string CanNotJoin = Decide + "/Frame/obj_canNotJoin";
    public const string Reason = CanNotJoin + "/text_notReason";
    public const string LeftTime = "Magazine_Canvas/obj_magazine/text_leftTime";
    public const string LeftTime2 = CanNotJoin + "/text_leftTime2";
    public const string Fill = "Magazine_Canvas/obj_magazine/Track/img_sl";
    public const string ResultButton = "Magazine_Canvas/promot_Button";
    public const string Result = "Magazine_Canvas/obj_result";
    public const string Frame = Result + "/Frame";
    public const string Harvest = Frame + "/Reward/text_harvest";
    public const string PerEarn = Frame + "/text_perEarn";
    public const string LastRanking = Frame + "/text_lastRanking";
    public const string Badge = Frame + "/img_risenFall";
    public const string Collect = Frame + "/obj_collect";
    public const string X1 = Collect + "/X1_Button";
    public const string X2 = Collect + "/X2_Button";
    public const string Popup = Frame + "/obj_newMagazine";
    public const string PopupOk = Popup + "/btn_ok";
    public const string MainButton = "Main_Canvas/obj_layGroup/imgMagazine_Button";

    /// <summary>
    /// The default runs one frame past the opening of the main scene; a larger count starts the
    /// test later in the game.
    /// </summary>
    public ContestGame(int frames = StartedGame.MainOpensAt + 1)
    {
        // Comes first, because static state left by an earlier game would otherwise reach this
        // one.
        GameStatics.ResetAll();
        // Videos fill and reward at once.
        StandInStage.Headless = true;
        // The scenes have to be registered before one can be loaded by name.
        GameScenes.Register(Engine);
        Engine.Scenes.LoadScene(GameScenes.Loading);
        Host = new HeadlessHost(Engine);
        TutorialStart.Run(Host, frames, tutorialDone: true);
        // Looked up after the run, when the UI root exists.
        Driver = new WidgetDriver(Engine.Find("UIRoot")!.GetComponent<Canvas>()!);
        // Goes back from the present by the frames run since the main scene opened: with the
        // default count that is one frame.
        MainStart = Engine.Clock.Time - (frames - StartedGame.MainOpensAt) * Host.FrameDelta;
    }

    public Engine Engine { get; } = new();

    public HeadlessHost Host { get; }

    public WidgetDriver Driver { get; }

    /// <summary>When "Main" went live.</summary>
    public double MainStart { get; }

    public double Since => Engine.Clock.Time - MainStart;

    public Magazine_Canvas Contest => UIPanelManager.GetUInstance<Magazine_Canvas>(UiId.Magazine_Canvas)!;

    public static PlayerData Player => PlayerManager.Record;

    public StandInStage Stage => Engine.Find("UIRoot/AdStage")!.GetComponent<StandInStage>()!;

    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>
    /// Takes a moment counted from the main scene's start, not a duration; it must not lie before
    /// Since.
    /// </summary>
    public void RunTo(double sinceMain) => Host.RunSeconds(sinceMain - Since);

    /// <summary>Whether the camera can be dragged, and whether taps on the street are switched off.</summary>
    public (bool Drag, bool Masked) StreetInput() =>
        (Engine.MainCamera!.SceneObject.GetComponent<CameraRig>()!.IsTouchCameraOn(),
         Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);

    /// <summary>Joins the magazine last joined by gold through the main screen's button.</summary>
    public void JoinByGold(string gold = "100000000000000000000000000")
    {
        Player.Gold = gold;
        Driver.Click(MainButton);
        Driver.Click(Join);
        // Stops here if the click did not join, before a later step fails for a less obvious
        // reason.
        Assert.True(Contest.isMagazineRanking);
    }

    /// <summary>Brings a joined contest to its last second and runs until it is judged.</summary>
    public void Judge(string perEarn)
    {
        // The income is written before the last second runs out, so that it is in place when the
        // contest is judged.
        Player.IncomePerMinute = perEarn;
        Player.ContestSecondsLeft = 1;
        // An uncollected harvest is the sign of a judged contest, so harvestCollected must still
        // be true on entry or the wait ends at once.
        Assert.True(Host.RunUntil(() => !Contest.harvestCollected, 3), "the contest was not judged");
    }

    /// <summary>Opens the result page and runs its tweens until the collect buttons show.</summary>
    public void OpenResult()
    {
        Driver.Click(ResultButton);
        // The buttons appear after the page's tweens, so a click straight after opening would come
        // too early.
        Assert.True(Host.RunUntil(() => Driver.IsShown(X1), 3), "the collect buttons did not show");
    }

    /// <summary>Runs until the rest after joining or leaving is over.</summary>
    public void Rest() => Assert.True(Host.RunUntil(() => !Contest.isResting, 3));

    /// <summary>
    /// Gives the logged event names in the order they were written, repeats included.
    /// </summary>
    public List<string> EventNames()
    {
        // No log file means that nothing has been logged yet, which counts as an empty list.
        if (!Device.Files.Exists(EventLog.FileName)) return [];
        // The log holds one JSON object per line; the empty piece after the last line break is
        // dropped, as it would not parse.
        return Encoding.UTF8.GetString(Device.Files.Read(EventLog.FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)
            .ToList();
    }
}
