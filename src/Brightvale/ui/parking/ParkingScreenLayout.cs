/*
 * Builds the parking screen's widgets and hands them to the ParkingScreen component already on the
 * panel. Build sets the sprites, then makes the gold counter and the two rows, storing in the
 * screen's properties the widgets it updates later. Connect separately supplies the car park, the
 * spawner and the back button, and needs the frame's close button to exist. The figures start
 * blank or at 0% and are filled by the screen's refreshes and reports.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.World;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The parking screen inside its frame: the gold, the car park's row (level, places, free places and the occupancy
/// bar with its icon) and the advertising row (the car rate and its level bar), each with its upgrade button and MAX mark.
/// </summary>
public static class ParkingScreenLayout
{
    private const float RowWidth = 620f, RowHeight = 300f;

    public static void Build(SceneObject uiRoot)
    {
        // The lookup uses the enum member's name, so the scene object must carry exactly that
        // name; a missing panel or component ends in a null reference exception.
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.ParkingScreen))!;
        ParkingScreen screen = panel.GetComponent<ParkingScreen>()!;
        SceneObject frame = panel.FindChild("Frame")!;
        // Tint and OccupancySprite choose among these five sprites, so they have to be set before
        // the screen first refreshes.
        screen.AffordableButtonSprite = KitSprites.ButtonBlue;
        screen.UnaffordableButtonSprite = KitSprites.ButtonGrey;
        screen.OccupancyLowSprite = HudSprites.CapacityLow;
        screen.OccupancyHighSprite = HudSprites.CapacityMid;
        screen.OccupancyFullSprite = HudSprites.CapacityHigh;

        Image gold = Pill(frame, "Gold", new Vector2(0f, 390f), new Vector2(250f, 58f));
        Image(gold.SceneObject, "Coin", new Vector2(-100f, 0f), new Vector2(62f, 62f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        // The screen is listed as a watcher because it implements IAffordabilityWatcher: the tint
        // of its buttons depends on the gold.
        Fitted(gold.SceneObject, "Count", new Vector2(20f, 0f), new Vector2(180f, 48f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent(new GoldCounter { Watchers = [screen.Transform] });

        BuildParkingRow(frame, screen);
        BuildAdvertisingRow(frame, screen);
    }

    /// <summary>Hands the screen the car park and the spawner whose interval it writes.</summary>
    public static void Connect(SceneObject uiRoot, ParkingLot parkingLot, CarFactory carFactory)
    {
        ParkingScreen screen = uiRoot.FindChild(nameof(PanelId.ParkingScreen))!.GetComponent<ParkingScreen>()!;
        screen.ParkingLot = parkingLot;
        screen.CarFactory = carFactory;
        // The frame's close button serves as the back button. It has to be assigned before OnInit,
        // which attaches its click listener.
        screen.BackButton = uiRoot.FindChild(nameof(PanelId.ParkingScreen) + "/Frame/" + ScreenFrame.CloseButton)!.GetComponent<Button>();
        // The link goes both ways: the screen asks the car park for its count, and the car park
        // holds the screen that takes its reports.
        parkingLot.ParkingScreen = screen;
    }

    private static void BuildParkingRow(SceneObject frame, ParkingScreen screen)
    {
        // Rows 300 high, placed at 170 and -170, leave 40 units between the two strips.
        SceneObject row = Strip(frame, "ParkingRow", 170f, "Car park");
        // The three figures are 130 wide and stand 140 apart, leaving 10 units between neighbours.
        screen.LevelText = Figure(row, "Level", nameof(ParkingScreen.LevelText), -200f, 40f);
        screen.PlacesText = Figure(row, "Places", nameof(ParkingScreen.PlacesText), -60f, 40f);
        screen.FreePlacesText = Figure(row, "Free", nameof(ParkingScreen.FreePlacesText), 80f, 40f);
        screen.OccupancyIcon = Image(row, nameof(ParkingScreen.OccupancyIcon), new Vector2(-270f, -60f), new Vector2(40f, 40f), HudSprites.CapacityLow, Color.White);
        screen.OccupancyIcon.RaycastTarget = false;
        screen.OccupancyText = Fitted(row, nameof(ParkingScreen.OccupancyText), new Vector2(-200f, -60f), new Vector2(90f, 44f), "0%", TextSize.Body, UiPalette.Ink);
        Image track = Image(row, "Occupancy", new Vector2(-60f, -60f), new Vector2(180f, 30f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        // A child of the track and 8 units smaller each way, which leaves a rim of 4. It keeps the
        // low sprite until OnCarParked chooses one.
        screen.OccupancyBar = Image(track.SceneObject, nameof(ParkingScreen.OccupancyBar), Vector2.Zero, new Vector2(172f, 22f), HudSprites.CapacityLow, Color.White);
        screen.OccupancyBar.RaycastTarget = false;
        // Makes FillAmount, which the screen sets to cars divided by places, act along the bar's
        // width.
        screen.OccupancyBar.FillMethod = FillMethod.Horizontal;
        screen.OccupancyBarText = Fitted(track.SceneObject, nameof(ParkingScreen.OccupancyBarText), Vector2.Zero, new Vector2(120f, 26f), "0%", TextSize.Small, UiPalette.Ink);
        screen.ParkingUpgradeButton = UpgradeWidgets.Upgrade(row, nameof(ParkingScreen.ParkingUpgradeButton), new Vector2(160f, -55f), out Image face, out Text cost);
        (screen.ParkingButtonImage, screen.ParkingCostText) = (face, cost);
        // Shares the upgrade button's position, because RefreshParking swaps one for the other at
        // the top level.
        screen.ParkingMaxMark = UpgradeWidgets.MaxMark(row, nameof(ParkingScreen.ParkingMaxMark), new Vector2(160f, -55f));
    }

    private static void BuildAdvertisingRow(SceneObject frame, ParkingScreen screen)
    {
        SceneObject row = Strip(frame, "AdvertisingRow", -170f, "Advertising");
        // Wider than the default 130, as this text holds the rate and its translated unit.
        screen.CarRateText = Figure(row, "Cars", nameof(ParkingScreen.CarRateText), -130f, 40f, width: 220f);
        Slider bar = Bar(row, "AdvertisingBar", new Vector2(-120f, -60f), new Vector2(260f, 30f), UiPalette.Green);
        // Only the slider's fill image is handed on: the screen writes its FillAmount and does not
        // touch the slider itself.
        bar.Fill!.FillMethod = FillMethod.Horizontal;
        screen.AdvertisingBar = bar.Fill;
        // Receives the same string as CarRateText, and marks the spot where sparks play after an
        // advertising purchase.
        screen.BarCarRateText = Fitted(row, nameof(ParkingScreen.BarCarRateText), new Vector2(160f, 40f), new Vector2(200f, 40f), "", TextSize.Small, UiPalette.InkSoft);
        screen.AdvertisingUpgradeButton = UpgradeWidgets.Upgrade(row, nameof(ParkingScreen.AdvertisingUpgradeButton), new Vector2(160f, -55f), out Image face, out Text cost);
        (screen.AdvertisingButtonImage, screen.AdvertisingCostText) = (face, cost);
        screen.AdvertisingMaxMark = UpgradeWidgets.MaxMark(row, nameof(ParkingScreen.AdvertisingMaxMark), new Vector2(160f, -55f));
    }

    private static SceneObject Strip(SceneObject frame, string name, float y, string caption)
    {
        Image strip = Image(frame, name, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), KitSprites.Bubble, Color.White);
        strip.RaycastTarget = false;
        // The strip reaches 150 above its centre, so a caption at 120 is centred 30 below the top
        // edge.
        Fitted(strip.SceneObject, "Caption", new Vector2(0f, 120f), new Vector2(400f, 44f), caption, TextSize.Heading, UiPalette.Ink);
        return strip.SceneObject;
    }

    /// <summary>A figure with its caption above it.</summary>
    private static Text Figure(SceneObject row, string caption, string name, float x, float y, float width = 130f)
    {
        // With y at 40 the caption sits at 74. Its object is named after the caption, such as
        // LevelCaption, while the figure takes the name passed in, such as LevelText.
        Fitted(row, caption + "Caption", new Vector2(x, y + 34f), new Vector2(width, 30f), caption, TextSize.Small, UiPalette.InkSoft);
        return Fitted(row, name, new Vector2(x, y), new Vector2(width, 44f), "", TextSize.Heading, UiPalette.Ink);
    }
}
