/*
 * Fills the parking screen's frame with a gold counter and two rows of widgets, and stores in
 * Parking_Canvas the widgets the screen works with. Build comes after ScreenFrame.BuildAll,
 * because it looks up the "Frame" child made there. BuildParkingRow and BuildAdvertisingRow each
 * get a bubble from Strip and place their widgets relative to its centre. Connect is a separate
 * step, for when the car park and the car spawner exist.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>
/// The parking screen inside its frame: the gold, the car park's row (level, places, free places and the occupancy
/// bar with its icon) and the advertising row (the car rate and its level bar), each with its upgrade button and MAX mark.
/// </summary>
public static class ParkingScreenLayout
{
    /// <summary>
    /// Rows centred at y 170 and -170 span 20 to 320 and -320 to -20, so a gap of 40 parts them;
    /// the width leaves 20 on each side of the 660 wide frame.
    /// </summary>
    private const float RowWidth = 620f, RowHeight = 300f;

    public static void Build(SceneObject uiRoot)
    {
        // The lookups are by name and unchecked: a missing panel, component or frame fails here at
        // start-up.
        SceneObject panel = uiRoot.FindChild(nameof(UiId.Parking_Canvas))!;
        Parking_Canvas screen = panel.GetComponent<Parking_Canvas>()!;
        SceneObject frame = panel.FindChild("Frame")!;
        screen.btn_blue = KitSprites.ButtonBlue;
        screen.btn_gray = KitSprites.ButtonGrey;
        screen.sp_persentBlue = HudSprites.CapacityLow;
        screen.sp_persentYellow = HudSprites.CapacityMid;
        screen.sp_persentRed = HudSprites.CapacityHigh;

        // The pill spans y 361 to 419, clear of the upper row, whose top is at 320.
        Image gold = Pill(frame, "Gold", new Vector2(0f, 390f), new Vector2(250f, 58f));
        Image(gold.SceneObject, "Coin", new Vector2(-100f, 0f), new Vector2(62f, 62f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        Fitted(gold.SceneObject, "text_coin", new Vector2(20f, 0f), new Vector2(180f, 48f), "", TextSize.Counter, UiPalette.OnShade)
            .SceneObject.AddComponent(new Coins { chains = [screen.Transform] });

        BuildParkingRow(frame, screen);
        BuildAdvertisingRow(frame, screen);
    }

    /// <summary>Hands the screen the car park and the spawner whose interval it writes.</summary>
    public static void Connect(SceneObject uiRoot, ParkingLot parkingLot, CarFactory carFactory)
    {
        // The link goes both ways: the screen gets the car park and the spawner, and the car park
        // gets the screen.
        Parking_Canvas screen = uiRoot.FindChild(nameof(UiId.Parking_Canvas))!.GetComponent<Parking_Canvas>()!;
        screen.parkingLot = parkingLot;
        screen.carFactory = carFactory;
        // ScreenFrame makes this button but gives it no listener for this screen, which closes
        // itself, so the screen must be handed it.
        screen.back_Button = uiRoot.FindChild(nameof(UiId.Parking_Canvas) + "/Frame/btn_close")!.GetComponent<Button>();
        parkingLot.ParkingScreen = screen;
    }

    /// <summary>
    /// Widgets that the screen holds carry the name of its member, through nameof, so a rename
    /// changes both together. The three figures stand 140 apart and are 130 wide, which leaves 10
    /// between them.
    /// </summary>
    private static void BuildParkingRow(SceneObject frame, Parking_Canvas screen)
    {
        SceneObject row = Strip(frame, "ParkingRow", 170f, "Car park");
        screen.text_level = Figure(row, "Level", nameof(Parking_Canvas.text_level), -200f, 40f);
        screen.text_countIn = Figure(row, "Places", nameof(Parking_Canvas.text_countIn), -60f, 40f);
        screen.text_nowEmptyCount = Figure(row, "Free", nameof(Parking_Canvas.text_nowEmptyCount), 80f, 40f);
        // The lower line runs from left to right: icon to x -250, percentage from -245 to -155,
        // bar from -150 to 30, then the upgrade button.
        screen.IMG_parkingState = Image(row, nameof(Parking_Canvas.IMG_parkingState), new Vector2(-270f, -60f), new Vector2(40f, 40f), HudSprites.CapacityLow, Color.White);
        screen.IMG_parkingState.RaycastTarget = false;
        screen.TEXT_parkingUsage = Fitted(row, nameof(Parking_Canvas.TEXT_parkingUsage), new Vector2(-200f, -60f), new Vector2(90f, 44f), "0%", TextSize.Body, UiPalette.Ink);
        Image track = Image(row, "Occupancy", new Vector2(-60f, -60f), new Vector2(180f, 30f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        // The fill is 8 smaller than its track each way, which leaves a rim of 4 all round.
        screen.img_percentage = Image(track.SceneObject, nameof(Parking_Canvas.img_percentage), Vector2.Zero, new Vector2(172f, 22f), HudSprites.CapacityLow, Color.White);
        screen.img_percentage.RaycastTarget = false;
        screen.img_percentage.FillMethod = FillMethod.Horizontal;
        screen.text_percentage = Fitted(track.SceneObject, nameof(Parking_Canvas.text_percentage), Vector2.Zero, new Vector2(120f, 26f), "0%", TextSize.Small, UiPalette.Ink);
        // The button is the return value; its face and cost text come back through the out
        // variables and are stored next.
        screen.parkLot_Button = UpgradeWidgets.Upgrade(row, nameof(Parking_Canvas.parkLot_Button), new Vector2(160f, -55f), out Image face, out Text cost);
        (screen.img_btnParking, screen.parkLot_Text) = (face, cost);
        // The mark has the same position as the upgrade button, so the two must move together if
        // the row is rearranged.
        screen.obj_CountMax = UpgradeWidgets.MaxMark(row, nameof(Parking_Canvas.obj_CountMax), new Vector2(160f, -55f));
    }

    private static void BuildAdvertisingRow(SceneObject frame, Parking_Canvas screen)
    {
        SceneObject row = Strip(frame, "AdvertisingRow", -170f, "Advertising");
        screen.text_carAd = Figure(row, "Cars", nameof(Parking_Canvas.text_carAd), -130f, 40f, width: 220f);
        // Only the fill image is handed to the screen, not the Slider, so the screen has no
        // reference to the bar's own value.
        Slider bar = Bar(row, "AdvertisingBar", new Vector2(-120f, -60f), new Vector2(260f, 30f), UiPalette.Green);
        bar.Fill!.FillMethod = FillMethod.Horizontal;
        screen.fiiled_advertise = bar.Fill;
        screen.text_carAd2 = Fitted(row, nameof(Parking_Canvas.text_carAd2), new Vector2(160f, 40f), new Vector2(200f, 40f), "", TextSize.Small, UiPalette.InkSoft);
        screen.adver_Button = UpgradeWidgets.Upgrade(row, nameof(Parking_Canvas.adver_Button), new Vector2(160f, -55f), out Image face, out Text cost);
        (screen.img_btnAdvertise, screen.advertise_Text) = (face, cost);
        screen.obj_AdMax = UpgradeWidgets.MaxMark(row, nameof(Parking_Canvas.obj_AdMax), new Vector2(160f, -55f));
    }

    /// <summary>
    /// Returns the bubble itself as the parent for the row's widgets. The bubble takes no presses,
    /// and its caption spans y 98 to 142, inside the half height of 150.
    /// </summary>
    private static SceneObject Strip(SceneObject frame, string name, float y, string caption)
    {
        Image strip = Image(frame, name, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), KitSprites.Bubble, Color.White);
        strip.RaycastTarget = false;
        Fitted(strip.SceneObject, "Caption", new Vector2(0f, 120f), new Vector2(400f, 44f), caption, TextSize.Heading, UiPalette.Ink);
        return strip.SceneObject;
    }

    /// <summary>A figure with its caption above it.</summary>
    private static Text Figure(SceneObject row, string caption, string name, float x, float y, float width = 130f)
    {
        // With y 40 the small caption is centred at 74 and spans 59 to 89, just under the row's
        // heading. It is fixed text; only the figure below it is returned.
        Fitted(row, caption + "Caption", new Vector2(x, y + 34f), new Vector2(width, 30f), caption, TextSize.Small, UiPalette.InkSoft);
        return Fitted(row, name, new Vector2(x, y), new Vector2(width, 44f), "", TextSize.Heading, UiPalette.Ink);
    }
}
