using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>
/// The real game started headless for a returning player who has finished the first lessons, with the player's
/// taps on the tutorial's overlay: the message boxes and the hole, the only places the mask leaves open.
/// </summary>
internal sealed class LaterLessonsGame : IDisposable
{
    public const string Message = TutorialPlayer.Box;
    public const string SecondMessage = TutorialPlayer.MaskBox;
    public const string Hole = TutorialPlayer.Hole;
    public const string ManageBack = "ManagementScreen/Frame/CloseButton";
    public const string GoodsBack = TutorialPlayer.GoodsBack;

    private readonly StartedGame game;

    /// <param name="done">Lessons whose flags are set, counted from the first: 5 leaves lesson 6 to play.</param>
    /// <param name="owned">Shops owned, counted from the first.</param>
    /// <param name="facilities">Facilities built at level 1, counted from the first (0 the bench, 1 the restroom).</param>
    public LaterLessonsGame(int done, int owned, string gold, int facilities = 0)
        : this(new StartedGame(tutorialDone: false, saved: () => SavedRecord.Write(record =>
        {
            for (int i = 0; i < done; i++) record.TutorialSteps[i] = true;
            int[] state = record.CurrentCity.ShopStates;
            for (int k = 0; k < state.Length; k++) state[k] = k < owned ? 2 : k == owned ? 1 : 0;
            for (int k = 0; k < facilities; k++)
            {
                record.CurrentCity.FacilityStates[k] = 2;
                record.CurrentCity.FacilityLevels[k] = 1;
            }
            record.Gold = gold;
        })))
    {
        // The resume runs 0.1 s after the tutorial shows.
        Host.RunSeconds(0.2);
    }

    /// <summary>Goes on with a game already under way, such as a new player's after the first five lessons.</summary>
    public LaterLessonsGame(StartedGame game) => this.game = game;

    public HeadlessHost Host => game.Host;

    public WidgetDriver Driver => game.Driver;

    public Engine Engine => game.Engine;

    public Tutorial Guide => UIPanelManager.GetPanel<Tutorial>(PanelId.Tutorial)!;

    public bool[] Flags => PlayerManager.Record.TutorialSteps;

    public string Gold
    {
        get => PlayerManager.Record.Gold;
        set
        {
            PlayerManager.Record.Gold = value;
            GoldCounter.GoldChanged.Raise();
        }
    }

    public BuildingBase Shop(int n) => Guide.BuildingCardManager!.Shops[n];

    public FacilityBuilding Facility(int n) => (FacilityBuilding)Guide.FacilityCardManager!.Facilities[n];

    /// <summary>The message box's text as shown, or null while the box is hidden.</summary>
    public string? ShownMessage => Driver.IsShown(Message) ? Driver.TextOf("Tutorial/MessageBox/MessageBoxButton/MessageText") : null;

    public string? ShownSecondMessage => Driver.IsShown(SecondMessage) ? Driver.TextOf("Tutorial/MaskMessage/Box/MaskMessageText") : null;

    public bool HoleOpen => Driver.Find(Hole).ActiveInHierarchy;

    /// <summary>Runs frames until the condition holds; fails after <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(Func<bool> condition, double seconds, string what) =>
        Assert.True(Host.RunUntil(condition, seconds), $"No {what} within {seconds} s.");

    /// <summary>Taps a widget as a player would and lets a frame pass.</summary>
    public void Tap(string path)
    {
        Driver.Click(path);
        Host.RunFrames(1);
    }

    /// <summary>Waits until a button of a screen takes taps (a lesson unlocks it a frame after its message) and taps it.</summary>
    public void TapButton(string path)
    {
        RunUntil(() => Driver.Find(path).GetComponent<Button>()?.CanClick == true, 1, $"tappable {path}");
        Tap(path);
    }

    /// <summary>Waits for a text in the message box and taps it away.</summary>
    public void Read(string startOfText, double within = 5)
    {
        RunUntil(() => ShownMessage?.StartsWith(startOfText, StringComparison.Ordinal) == true, within, $"message \"{startOfText}\"");
        Tap(Message);
    }

    public void ReadSecond(string startOfText)
    {
        RunUntil(() => ShownSecondMessage?.StartsWith(startOfText, StringComparison.Ordinal) == true, 5, $"second message \"{startOfText}\"");
        Tap(SecondMessage);
    }

    /// <summary>Waits for the hole and taps it.</summary>
    public void TapHole(double within = 5)
    {
        // The hole itself is clear: only its glow and the mask round it are seen.
        RunUntil(() => HoleOpen, within, "hole");
        Tap(Hole);
    }

    /// <summary>An unlock lesson from its text: the office and the buy button through the hole, the text after it, the guided back button.</summary>
    public void PlayUnlock(string first, string after, double within = 12)
    {
        Read(first, within);
        TapHole();
        TapHole();
        Read(after);
        TapButton(ManageBack);
    }

    /// <summary>An angry-leave lesson: its text, the alert button and then the place through the hole, the second message.</summary>
    public void PlayAngry(string first, string second)
    {
        Read(first, within: 2.1);
        TapHole();
        Host.RunSeconds(1.6);
        TapHole();
        ReadSecond(second);
        Host.RunSeconds(0.1);
    }

    public void Dispose() => GameStatics.ResetAll();
}
