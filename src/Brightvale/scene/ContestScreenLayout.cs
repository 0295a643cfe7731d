/*
 * Builds the contest's widgets in code under an existing panel and stores them in the fields of
 * its Magazine_Canvas, which must already be attached. Build runs three steps: the row at the
 * right edge, the page for choosing and joining a contest, and the result page with its chained
 * tweens and popup. The pages and the edge widgets start inactive, so nothing of the contest shows
 * until other code activates it. Small helpers at the end make the shared frame, stars, markers
 * and hidden widgets.
 */
using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>
/// The contest panel's parts on the 720 × 1280 canvas: the invitation over the street, the decide page and the
/// result page in screen frames, the countdown and the result button sliding in from the right edge: between the side
/// columns, clear of the income bubble, over the street; above the frame of a screen that covers the main screen.
/// </summary>
public static class ContestScreenLayout
{
    /// <summary>
    /// Two heights for the same edge widgets, 320 units apart. At 582 an 84-high widget reaches up
    /// to 624, still under the canvas top at 640.
    /// </summary>
    private const float StreetRow = 262f;
    private const float ScreenRow = 582f;
    /// <summary>
    /// X of the slide's inner end: a widget 210 wide then covers -45 to 165.
    /// </summary>
    private const float ShownX = 60f;
    /// <summary>
    /// X of the slide's outer end. The canvas ends at 360, and a widget 210 wide centred at 520
    /// begins at 415, so it is wholly off screen. A wider widget needs this checked again: beyond
    /// 320 units its left edge would show.
    /// </summary>
    private const float HiddenX = 520f;
    private static readonly Color SheetColor = new(0.05f, 0.07f, 0.15f, 0.55f);

    /// <summary>
    /// Needs both Magazine_Canvas and Guidence_Canvas under the UI root, named after their UiId
    /// members; a missing one ends in a null reference here.
    /// </summary>
    public static void Build(SceneObject uiRoot)
    {
        SceneObject panel = uiRoot.FindChild(nameof(UiId.Magazine_Canvas))!;
        Magazine_Canvas contest = panel.GetComponent<Magazine_Canvas>()!;
        contest.guidenceCanvas = uiRoot.FindChild(nameof(UiId.Guidence_Canvas))!.GetComponent<Guidence_Canvas>();
        // All the contest's buttons have to be built before the loop at the end, because it guards
        // only those that exist by then. It asks for inactive ones too, since the invitation, the
        // result button and both pages are already hidden at that point.
        BuildEdge(panel, contest);
        contest.guid_Button = Hidden(KitButton(panel, nameof(Magazine_Canvas.guid_Button), new Vector2(0f, 130f), new Vector2(460f, 110f),
            ButtonStyle.Bright, "A magazine invites you!"));
        BuildDecidePage(panel, contest);
        BuildResultPage(panel, contest);
        // A click on the contest's buttons is never also a tap on the street below.
        foreach (Button button in panel.GetComponentsInChildren<Button>(includeInactive: true)) button.SceneObject.AddComponent<World.StreetTapGuard>();
    }

    /// <summary>
    /// Makes the countdown widget and the result button with the same place and size, each with its
    /// own pair of slide markers, then gives both to a ContestEdgeRow that knows the two heights.
    /// </summary>
    private static void BuildEdge(SceneObject panel, Magazine_Canvas contest)
    {
        Image widget = Pill(panel, nameof(Magazine_Canvas.obj_magazine), new Vector2(HiddenX, StreetRow), new Vector2(210f, 84f));
        contest.obj_magazine = widget.SceneObject;
        contest.img_magazine = Image(widget.SceneObject, nameof(Magazine_Canvas.img_magazine), new Vector2(-68f, 0f), new Vector2(62f, 76f), "Magazine/10", Color.White);
        contest.img_magazine.RaycastTarget = false;
        contest.text_leftTime = Fitted(widget.SceneObject, nameof(Magazine_Canvas.text_leftTime), new Vector2(34f, 10f), new Vector2(120f, 40f), "02:30", TextSize.Counter, UiPalette.OnShade);
        Image track = Image(widget.SceneObject, "Track", new Vector2(34f, -22f), new Vector2(120f, 16f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        // The fill is a child of the track and smaller than it, 112 by 10 inside 120 by 16, which
        // leaves a rim of 4 units at the ends and 3 above and below. It starts empty through
        // FillAmount 0.
        Image fill = Image(track.SceneObject, nameof(Magazine_Canvas.img_sl), Vector2.Zero, new Vector2(112f, 10f), KitSprites.BarFill, UiPalette.Gold);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        contest.img_sl = fill;
        widget.SceneObject.SetActive(false);
        // The markers are bare transforms that hold the two ends of the slide, so the positions
        // can be read from the scene instead of being repeated as numbers in the contest's code.
        contest.tr_magVec0 = Marker(panel, nameof(Magazine_Canvas.tr_magVec0), ShownX);
        contest.tr_magVec1 = Marker(panel, nameof(Magazine_Canvas.tr_magVec1), HiddenX);

        contest.promot_Button = Hidden(KitButton(panel, nameof(Magazine_Canvas.promot_Button), new Vector2(HiddenX, StreetRow), new Vector2(210f, 84f), ButtonStyle.Green, "Results!"));
        contest.tr_proVec0 = Marker(panel, nameof(Magazine_Canvas.tr_proVec0), ShownX);
        contest.tr_proVec1 = Marker(panel, nameof(Magazine_Canvas.tr_proVec1), HiddenX);
        // The order of the widgets is countdown, then result button. Both were created at
        // StreetRow, so the row's street height must stay equal to the height they were built
        // with.
        panel.AddComponent(new ContestEdgeRow
        {
            widgets = [widget.RectTransform!, contest.promot_Button.GetComponent<RectTransform>()!],
            streetRow = StreetRow,
            screenRow = ScreenRow,
        });
    }

    /// <summary>
    /// Fills the joining page from top to bottom: cover with arrows, stars, description, reward,
    /// the notice that joining is not possible, and the two buttons. Texts created with null get
    /// their content later through the contest's fields.
    /// </summary>
    private static void BuildDecidePage(SceneObject panel, Magazine_Canvas contest)
    {
        SceneObject page = Page(panel, nameof(Magazine_Canvas.obj_decide), new Vector2(660f, 1000f), out SceneObject frame, out Text title);
        contest.obj_decide = page;
        contest.text_magazineName = title;

        // Background and cover share one centre, and the background is created first so that the
        // smaller cover lies over it. The arrows at 240 to either side begin 198 from the centre,
        // clear of the cover's half width of 125.
        contest.img_ground = Image(frame, nameof(Magazine_Canvas.img_ground), new Vector2(0f, 250f), new Vector2(580f, 380f), "Magazine/1", Color.White);
        contest.img_ground.RaycastTarget = false;
        contest.img_cover = Image(frame, nameof(Magazine_Canvas.img_cover), new Vector2(0f, 250f), new Vector2(250f, 320f), "Magazine/10", Color.White);
        contest.img_cover.RaycastTarget = false;
        contest.last_Button = RoundButton(frame, nameof(Magazine_Canvas.last_Button), new Vector2(-240f, 250f), 84f, ButtonStyle.Blue, ContestScreenPictures.Left);
        contest.next_Button = RoundButton(frame, nameof(Magazine_Canvas.next_Button), new Vector2(240f, 250f), 84f, ButtonStyle.Blue, ContestScreenPictures.Right);
        // Index j runs from left to right: x is -70, 0 and 70. With stars 64 wide that leaves 6
        // units between neighbours.
        contest.stars = [.. Enumerable.Range(0, 3).Select(j => Star(frame, "star" + j, new Vector2(-70f + 70f * j, 20f)))];
        contest.text_introducing = Text(frame, nameof(Magazine_Canvas.text_introducing), new Vector2(0f, -65f), new Vector2(570f, 100f), null, TextSize.Body, UiPalette.Ink);
        contest.text_introducing.Overflow = TextOverflow.ShrinkToFit;

        Image bonus = Pill(frame, "Reward", new Vector2(0f, -160f), new Vector2(560f, 64f));
        Fitted(bonus.SceneObject, "Caption", new Vector2(-180f, 0f), new Vector2(180f, 50f), "Reward", TextSize.Body, UiPalette.OnShade);
        Image(bonus.SceneObject, "Coin", new Vector2(-50f, 0f), new Vector2(50f, 50f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        contest.text_mBonus = Fitted(bonus.SceneObject, nameof(Magazine_Canvas.text_mBonus), new Vector2(110f, 0f), new Vector2(260f, 50f), null, TextSize.Counter, UiPalette.Gold);
        contest.text_mArea = Fitted(frame, nameof(Magazine_Canvas.text_mArea), new Vector2(0f, -222f), new Vector2(560f, 44f), null, TextSize.Small, UiPalette.InkSoft);

        // Inside this pill the reason covers -260 to 120 and the remaining time 140 to 260, so a
        // longer reason has to shrink into its box instead of running into the time.
        contest.obj_canNotJoin = Pill(frame, nameof(Magazine_Canvas.obj_canNotJoin), new Vector2(0f, -290f), new Vector2(560f, 64f)).SceneObject;
        contest.text_notReason = Fitted(contest.obj_canNotJoin, nameof(Magazine_Canvas.text_notReason), new Vector2(-70f, 0f), new Vector2(380f, 50f), null, TextSize.Body, UiPalette.Alert);
        contest.text_leftTime2 = Fitted(contest.obj_canNotJoin, nameof(Magazine_Canvas.text_leftTime2), new Vector2(200f, 0f), new Vector2(120f, 50f), null, TextSize.Counter, UiPalette.OnShade);
        contest.obj_canNotJoin.SetActive(false);

        // Kept in a local as well, because the corner button below forwards its click to this
        // button.
        Button away = KitButton(frame, nameof(Magazine_Canvas.Away_Button), new Vector2(-150f, -390f), new Vector2(250f, 100f), ButtonStyle.Grey, "Leave");
        contest.Away_Button = away;
        contest.Join_Button = KitButton(frame, nameof(Magazine_Canvas.Join_Button), new Vector2(150f, -390f), new Vector2(250f, 100f), ButtonStyle.Grey, null);
        SceneObject join = contest.Join_Button.SceneObject;
        contest.img_join = join.GetComponent<Image>();
        // The button's own label is reused as the price text, so this relies on KitButton making a
        // child named "Label" even when the caption is null. Moved to x 28 and narrowed to 170, it
        // covers -57 to 113 and leaves room for the price picture, which ends at -58.
        Text joinLabel = join.FindChild("Label")!.GetComponent<Text>()!;
        joinLabel.RectTransform!.AnchoredPosition = new Vector2(28f, 4f);
        joinLabel.RectTransform!.Size = new Vector2(170f, 70f);
        contest.text_joinCost = joinLabel;
        contest.img_joinCost = Image(join, nameof(Magazine_Canvas.img_joinCost), new Vector2(-86f, 4f), new Vector2(56f, 56f), BaseSprites.Coin, Color.White);
        contest.img_joinCost.RaycastTarget = false;
        // Sprites handed over for later swaps of the join button's look. The coin matches what
        // img_joinCost shows from the start, while the button itself starts grey.
        contest.sp_cash = BaseSprites.Coin;
        contest.sp_video = ContestScreenPictures.Video;
        contest.sp_blue = KitSprites.ButtonBlue;
        // Centred near the frame's corner at (330, 500), the 88-wide button overhangs it by 20 to
        // the right and 24 at the top, and ends at x 350, inside the canvas edge at 360.
        Button close = RoundButton(frame, "btn_close", new Vector2(306f, 480f), 88f, ButtonStyle.Bright, KitIcons.Close);
        // The corner button leaves the page as its leave button does.
        close.OnClick.AddListener(away.Submit);
        page.SetActive(false);
    }

    /// <summary>
    /// Fills the result page and links its tweens into a chain: the frame's appearance, then the
    /// rank badge, then the collect buttons. The links are set from the last one back, as each
    /// tween needs its follower to exist.
    /// </summary>
    private static void BuildResultPage(SceneObject panel, Magazine_Canvas contest)
    {
        SceneObject page = Page(panel, nameof(Magazine_Canvas.obj_result), new Vector2(640f, 880f), out SceneObject frame, out Text title);
        title.Value = "Contest result";
        contest.obj_result = page;
        // Set to grow from 0.7 to slightly oversize 1.05 and settle at full size. It sits on the
        // frame and not on the page, so the dimmed sheet behind is not scaled.
        var appear = frame.AddComponent(new UITween_SpringAppear
        {
            activePlay = true, tween0 = true, tim0 = 0.2f, scale_ori = new Vector3(0.7f, 0.7f, 1f), scale_0 = new Vector3(1.05f, 1.05f, 1f),
            tween1 = true, tim1 = 0.1f, scale_1 = Vector3.One,
        });

        Fitted(frame, "RankCaption", new Vector2(-120f, 290f), new Vector2(200f, 50f), "Your rank", TextSize.Heading, UiPalette.Ink);
        // Three digit pictures for the rank, from left to right at x -190, -124 and -58, each
        // showing 0 until set. They are 80 wide but only 66 apart, so neighbouring pictures
        // overlap by 14 units.
        contest.ar_rank = [.. Enumerable.Range(0, 3).Select(j => Image(frame, "rank" + j, new Vector2(-190f + 66f * j, 190f), new Vector2(80f, 110f), ContestScreenPictures.Digit(0), Color.White))];
        // Position equals digit: ar_nums[7] is the picture of 7. Keep all ten in this order, or
        // ranks show wrong numbers.
        contest.ar_nums = [.. Enumerable.Range(0, 10).Select(ContestScreenPictures.Digit)];
        contest.img_risenFall = Image(frame, nameof(Magazine_Canvas.img_risenFall), new Vector2(170f, 210f), new Vector2(150f, 150f), ContestScreenPictures.Mask, Color.White);
        contest.img_risenFall.RaycastTarget = false;
        (contest.sp_rise, contest.sp_fall, contest.sp_mask) = (ContestScreenPictures.Rise, ContestScreenPictures.Fall, ContestScreenPictures.Mask);
        (contest.sp_once, contest.sp_second, contest.sp_third) = (ContestScreenPictures.First, ContestScreenPictures.Second, ContestScreenPictures.Third);

        Fitted(frame, "LastCaption", new Vector2(-120f, 80f), new Vector2(240f, 44f), "Last ranking", TextSize.Body, UiPalette.InkSoft);
        contest.text_lastRanking = Fitted(frame, nameof(Magazine_Canvas.text_lastRanking), new Vector2(120f, 80f), new Vector2(200f, 44f), "--", TextSize.Heading, UiPalette.Ink);
        Fitted(frame, "EarnCaption", new Vector2(-120f, 20f), new Vector2(240f, 44f), "Income", TextSize.Body, UiPalette.InkSoft);
        contest.text_perEarn = Fitted(frame, nameof(Magazine_Canvas.text_perEarn), new Vector2(120f, 20f), new Vector2(240f, 44f), null, TextSize.Heading, UiPalette.Ink);
        Image reward = Pill(frame, "Reward", new Vector2(0f, -80f), new Vector2(520f, 90f));
        Image(reward.SceneObject, "Coin", new Vector2(-170f, 0f), new Vector2(70f, 70f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        contest.text_harvest = Fitted(reward.SceneObject, nameof(Magazine_Canvas.text_harvest), new Vector2(40f, 0f), new Vector2(340f, 70f), null, TextSize.Title, UiPalette.Gold);

        // An empty holder for both collect buttons, so they are shown and hidden together through
        // one object.
        RectTransform collect = RectTransform.Create(nameof(Magazine_Canvas.obj_collect), frame, new Vector2(0f, -300f), new Vector2(560f, 110f));
        contest.obj_collect = collect.SceneObject;
        contest.X1_Button = KitButton(collect.SceneObject, nameof(Magazine_Canvas.X1_Button), new Vector2(-140f, 0f), new Vector2(250f, 100f), ButtonStyle.Green, "Collect");
        contest.X2_Button = KitButton(collect.SceneObject, nameof(Magazine_Canvas.X2_Button), new Vector2(140f, 0f), new Vector2(250f, 100f), ButtonStyle.Bright, "x2");
        Image(contest.X2_Button.SceneObject, "Video", new Vector2(-70f, 4f), new Vector2(56f, 56f), ContestScreenPictures.Video, Color.White).RaycastTarget = false;
        // Added with default settings, and its object is then hidden; it is the last link of the
        // chain, reached through the badge's next list.
        UITween shows = collect.SceneObject.AddComponent<UITween>();
        collect.SceneObject.SetActive(false);

        // The popup comes before the badge tween, which takes it as its obj. Being created last in
        // the frame, it also follows the result's widgets in child order.
        SceneObject popup = BuildPopup(frame, contest);
        var badge = contest.img_risenFall.SceneObject.AddComponent(new RisenFallTween
        {
            tween0 = true, tim0 = 0.4f, scale_ori = new Vector3(0.2f, 0.2f, 1f), scale_0 = Vector3.One,
            obj = popup, magazine = contest, tweenWithActive = true, next = [shows],
        });
        // Joins the head of the chain to the badge. Without this link neither the badge tween nor
        // the collect buttons' tween would be reached from the frame's appearance.
        appear.next = [badge];
        page.SetActive(false);
    }

    /// <summary>The new magazine's cover and stars over the result, until its button closes it.</summary>
    private static SceneObject BuildPopup(SceneObject frame, Magazine_Canvas contest)
    {
        Image popup = Frame(frame, "obj_newMagazine", new Vector2(0f, 20f), new Vector2(520f, 620f));
        popup.SceneObject.AddComponent(new PopUpWindow { tween_one = true, Tim0 = 0.2f, scale_ori = new Vector3(0.6f, 0.6f, 1f), scale_max = new Vector3(1.05f, 1.05f, 1f), tween_two = true, Tim1 = 0.1f, scale_2 = Vector3.One });
        Fitted(popup.SceneObject, "Title", new Vector2(0f, 250f), new Vector2(460f, 60f), "New magazine unlocked!", TextSize.Heading, UiPalette.Ink);
        contest.img_unlockCover = Image(popup.SceneObject, nameof(Magazine_Canvas.img_unlockCover), new Vector2(0f, 60f), new Vector2(220f, 280f), "Magazine/10", Color.White);
        contest.img_unlockCover.RaycastTarget = false;
        contest.unlockStars = [.. Enumerable.Range(0, 3).Select(j => Star(popup.SceneObject, "unlockStar" + j, new Vector2(-70f + 70f * j, -130f)))];
        Button ok = KitButton(popup.SceneObject, "btn_ok", new Vector2(0f, -235f), new Vector2(230f, 90f), ButtonStyle.Green, "OK");
        // Closing only deactivates the popup, so the same object can be shown again for another
        // unlocked magazine.
        ok.OnClick.AddListener(() => popup.SceneObject.SetActive(false));
        popup.SceneObject.SetActive(false);
        return popup.SceneObject;
    }

    /// <summary>A page of the contest: a dimmed street behind a frame with a title plate.</summary>
    private static SceneObject Page(SceneObject panel, string name, Vector2 size, out SceneObject frame, out Text title)
    {
        // The sheet is made before the frame, so it lies behind it and covers the whole screen.
        // The caller fills the frame, sets or stores the title, and deactivates the returned page
        // when it is complete.
        RectTransform page = FullScreen(panel, name);
        PressSheet(page.SceneObject, SheetColor);
        frame = Frame(page.SceneObject, "Frame", Vector2.Zero, size).SceneObject;
        // The plate straddles the frame's top edge at any page size. For a height of 1000 its
        // centre is at 1000 / 2 - 20 = 480 and its top at 524, 24 above the frame.
        Image plate = Pill(frame, "TitlePlate", new Vector2(0f, size.Y / 2f - 20f), new Vector2(440f, 88f));
        title = Fitted(plate.SceneObject, "Title", Vector2.Zero, new Vector2(400f, 64f), null, TextSize.Title, Color.White);
        return page.SceneObject;
    }

    /// <summary>
    /// A star is decoration only, so it is taken out of hit testing and cannot swallow a press
    /// meant for something beneath it.
    /// </summary>
    private static Image Star(SceneObject parent, string name, Vector2 position)
    {
        Image star = Image(parent, name, position, new Vector2(64f, 64f), "Magazine/11", Color.White);
        star.RaycastTarget = false;
        return star;
    }

    /// <summary>
    /// Y is fixed at StreetRow for each marker, so only x tells a pair apart; the 1 by 1 size has
    /// no visual effect, as nothing is drawn.
    /// </summary>
    private static Transform Marker(SceneObject panel, string name, float x) =>
        RectTransform.Create(name, panel, new Vector2(x, StreetRow), Vector2.One).Transform;

    /// <summary>
    /// Deactivates the widget's object and returns the same widget with its own type, so a hidden
    /// button can be created and stored in one expression.
    /// </summary>
    private static T Hidden<T>(T widget) where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }
}
