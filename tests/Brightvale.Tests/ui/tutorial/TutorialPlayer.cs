using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.Tests.Scene;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>
/// A new player who follows the tutorial on the headless game: one method per lesson, each tapping only what the
/// lesson offers (the message box, the hole, the button the finger is on) through the widget driver, which refuses
/// a tap on anything covered.
/// </summary>
internal sealed class TutorialPlayer : IDisposable
{
    public const string Box = "Tutorial/MessageBox/MessageBoxButton";
    public const string Message = Box + "/MessageText";
    public const string MaskBox = "Tutorial/MaskMessage";
    public const string MaskMessage = MaskBox + "/Box/MaskMessageText";
    public const string Hole = "Tutorial/Hole/HoleButton";
    public const string Mask = "Tutorial/Hole/ClickMask";
    public const string Finger = "Tutorial/Finger";
    public const string GoodsPrice = ShopGame.GoodsFrame + "PriceRow/PriceButton";
    public const string GoodsSpeed = ShopGame.GoodsFrame + "SpeedRow/SpeedButton";
    public const string GoodsBack = ShopGame.GoodsFrame + "CloseButton";
    public const string ParkingRise = "ParkingScreen/Frame/ParkingRow/ParkingUpgradeButton";
    public const string ParkingAd = "ParkingScreen/Frame/AdvertisingRow/AdvertisingUpgradeButton";
    public const string ParkingBack = "ParkingScreen/Frame/CloseButton";

    /// <summary>Longest a lesson may take to offer its next tap, in seconds of the frame clock.</summary>
    public const double Patience = 60;

    /// <param name="saved">Writes the save file the game loads; none starts a new player.</param>
    public TutorialPlayer(int frames = StartedGame.MainOpensAt + 1, Action? saved = null)
    {
        Game = new StartedGame(frames, saved, tutorialDone: false);
        // After the start, whose reset of the device would drop it, and before the tutorial resumes.
        Log.SetSink(LogLines);
    }

    public StartedGame Game { get; }

    public MemoryLogSink LogLines { get; } = new();

    public WidgetDriver Driver => Game.Driver;

    public HeadlessHost Host => Game.Host;

    public Tutorial Guide => UIPanelManager.GetPanel<Tutorial>(PanelId.Tutorial)!;

    public bool[] Flags => PlayerManager.Record.TutorialSteps;

    /// <summary>Lesson 1: the first car parks, the street stops, text 612.</summary>
    public void PlayFirstCustomer() => Read(612);

    /// <summary>Lesson 2: text 613 while the street stands still, then 614 after the first service.</summary>
    public void PlayFirstBusiness()
    {
        Read(613);
        Read(614);
    }

    /// <summary>Lesson 3: the shop through the hole, four price upgrades, the back button.</summary>
    public void PlayFirstPriceUpgrades()
    {
        Read(615);
        TapHole();
        Tap(GoodsPrice, Tutorial.PriceTaps);
        Read(616);
        Tap(GoodsBack);
        WaitFor("flags 0 to 2", () => Flags[0] && Flags[1] && Flags[2]);
    }

    /// <summary>Lesson 4: the parking sign through the hole, a parking and an advertising upgrade, the back button.</summary>
    public void PlayFirstParkingUpgrades()
    {
        Read(620);
        Read(621);
        TapHole();
        Tap(ParkingRise);
        Read(622);
        Read(623);
        Tap(ParkingAd);
        Tap(ParkingBack);
        WaitFor("flag 3", () => Flags[3]);
    }

    /// <summary>Lesson 5: the first coin car through the hole.</summary>
    public void PlayFirstCoinCar()
    {
        Read(630);
        TapHole();
        Read(637);
        WaitFor("flag 4", () => Flags[4]);
    }

    /// <summary>Waits for text <paramref name="key"/> in the message box and taps the box.</summary>
    public void Read(int key)
    {
        string expected = ColorMarkup.Strip(Translation.GetTranslationText(key)!.Replace("\\n", "\n", StringComparison.Ordinal));
        WaitFor($"text {key}", () => Driver.IsShown(Box) && Driver.TextOf(Message) == expected);
        Driver.Click(Box);
        Host.RunFrames(1);
    }

    public void TapHole()
    {
        WaitFor("the hole", () => Driver.IsShown(Hole));
        Driver.Click(Hole);
        Host.RunFrames(1);
    }

    /// <summary>Taps a button the finger points at, once a frame.</summary>
    public void Tap(string path, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            WaitFor("the finger on " + path, () => Driver.IsShown(Finger) && Driver.Find(path).GetComponent<Button>()!.CanClick);
            Driver.Click(path);
            Host.RunFrames(1);
        }
    }

    public void WaitFor(string what, Func<bool> ready) =>
        Assert.True(Host.RunUntil(ready, Patience), $"the tutorial never offered {what}");

    public void Dispose()
    {
        Log.SetSink(null);
        GameStatics.ResetAll();
    }
}
