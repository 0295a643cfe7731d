/*
 * Builds the contest panel's object tree under an existing UI root and hands its parts to the
 * panel's ContestScreen component. Build is the way in: it finds the panel, runs the builders for
 * the edge widgets, the decide page and the result page, and then guards the buttons they left
 * behind. Pages, popup and edge widgets are switched off once built, so nothing shows until other
 * code activates it. The result page also gets its animation chain here: frame, then badge and
 * popup, then collect buttons. No state is kept in this class; it all lives in the scene and in
 * ContestScreen's properties.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The contest panel's parts on the 720 × 1280 canvas: the invitation over the street, the decide page and the
/// result page in screen frames, the countdown and the result button sliding in from the right edge: between the side
/// columns, clear of the income bubble, over the street; above the frame of a screen that covers the main screen.
/// </summary>
public static class ContestScreenLayout
{
    /// <summary>
    /// Height at which the edge widgets and their markers are built. It also goes to ContestEdgeRow
    /// together with ScreenRow, which lies 320 units higher.
    /// </summary>
    private const float StreetRow = 262f;
    private const float ScreenRow = 582f;
    private const float ShownX = 60f;
    /// <summary>
    /// Far enough out to hide a whole widget: x counts from the middle of the 720-wide canvas, so
    /// the right edge is at 360, and a widget 210 wide centred on 520 begins at 415. A widget wider
    /// than 320 would show at the edge.
    /// </summary>
    private const float HiddenX = 520f;
    private static readonly Color SheetColor = new(0.05f, 0.07f, 0.15f, 0.55f);

    public static void Build(SceneObject uiRoot)
    {
        // The root must already hold the contest panel with its ContestScreen, and a Tutorial
        // child. If one of these is missing, the null-forgiving lookups let the build fail with a
        // null reference within these lines.
        SceneObject panel = uiRoot.FindChild(nameof(PanelId.ContestScreen))!;
        ContestScreen contest = panel.GetComponent<ContestScreen>()!;
        contest.Tutorial = uiRoot.FindChild(nameof(PanelId.Tutorial))!.GetComponent<Tutorial>();
        BuildEdge(panel, contest);
        contest.InvitationButton = Hidden(KitButton(panel, nameof(ContestScreen.InvitationButton), new Vector2(0f, 130f), new Vector2(460f, 110f),
            ButtonStyle.Bright, "A magazine invites you!"));
        BuildDecidePage(panel, contest);
        // All builders have to run before the loop below, because it guards only the buttons that
        // exist by then. The pages are already switched off at that point, which is why the loop
        // asks for inactive buttons too.
        BuildResultPage(panel, contest);
        // A click on the contest's buttons is never also a tap on the street below.
        foreach (Button button in panel.GetComponentsInChildren<Button>(includeInactive: true)) button.SceneObject.AddComponent<World.StreetTapGuard>();
    }

    /// <summary>
    /// Builds two widgets of the same size in the same place, the countdown and the result button.
    /// Each has its own pair of markers for its shown and hidden positions.
    /// </summary>
    private static void BuildEdge(SceneObject panel, ContestScreen contest)
    {
        Image widget = Pill(panel, nameof(ContestScreen.Countdown), new Vector2(HiddenX, StreetRow), new Vector2(210f, 84f));
        contest.Countdown = widget.SceneObject;
        contest.CountdownCover = Image(widget.SceneObject, nameof(ContestScreen.CountdownCover), new Vector2(-68f, 0f), new Vector2(62f, 76f), "Magazine/10", Color.White);
        contest.CountdownCover.RaycastTarget = false;
        contest.CountdownTimeText = Fitted(widget.SceneObject, nameof(ContestScreen.CountdownTimeText), new Vector2(34f, 10f), new Vector2(120f, 40f), "02:30", TextSize.Counter, UiPalette.OnShade);
        Image track = Image(widget.SceneObject, "Track", new Vector2(34f, -22f), new Vector2(120f, 16f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        // The fill is 112 × 10 inside a track of 120 × 16, which leaves a rim of 4 units at the
        // ends and 3 above and below. Its amount scales the width shown: 0.5 would show 56 units,
        // and the starting 0 shows none.
        Image fill = Image(track.SceneObject, nameof(ContestScreen.CountdownBar), Vector2.Zero, new Vector2(112f, 10f), KitSprites.BarFill, UiPalette.Gold);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        contest.CountdownBar = fill;
        widget.SceneObject.SetActive(false);
        // The markers are children of the panel, not of the widget, so they stay where they are
        // while the widget slides between them.
        contest.CountdownShownAnchor = Marker(panel, nameof(ContestScreen.CountdownShownAnchor), ShownX);
        contest.CountdownHiddenAnchor = Marker(panel, nameof(ContestScreen.CountdownHiddenAnchor), HiddenX);

        contest.ResultButton = Hidden(KitButton(panel, nameof(ContestScreen.ResultButton), new Vector2(HiddenX, StreetRow), new Vector2(210f, 84f), ButtonStyle.Green, "Results!"));
        contest.ResultButtonShownAnchor = Marker(panel, nameof(ContestScreen.ResultButtonShownAnchor), ShownX);
        contest.ResultButtonHiddenAnchor = Marker(panel, nameof(ContestScreen.ResultButtonHiddenAnchor), HiddenX);
        // ContestEdgeRow receives the two widgets themselves and both heights. Another widget on
        // this edge would have to be added to the list to be handled along with them.
        panel.AddComponent(new ContestEdgeRow
        {
            Widgets = [widget.RectTransform!, contest.ResultButton.GetComponent<RectTransform>()!],
            StreetRow = StreetRow,
            ScreenRow = ScreenRow,
        });
    }

    /// <summary>
    /// Builds the page where the player picks a magazine and joins or leaves. Positions count from
    /// the middle of the 660 × 1000 frame, so content fits between -330 and 330 across and -500 and
    /// 500 up. Texts created with null are left for ContestScreen to fill, including the title,
    /// which serves as the magazine's name.
    /// </summary>
    private static void BuildDecidePage(SceneObject panel, ContestScreen contest)
    {
        SceneObject page = Page(panel, nameof(ContestScreen.JoinPage), new Vector2(660f, 1000f), out SceneObject frame, out Text title);
        contest.JoinPage = page;
        contest.MagazineNameText = title;

        // The background comes before the cover because both share one centre and later siblings
        // draw on top. It stays visible for 165 units on either side of the cover, and the arrow
        // buttons sit there.
        contest.BackgroundImage = Image(frame, nameof(ContestScreen.BackgroundImage), new Vector2(0f, 250f), new Vector2(580f, 380f), "Magazine/1", Color.White);
        contest.BackgroundImage.RaycastTarget = false;
        contest.CoverImage = Image(frame, nameof(ContestScreen.CoverImage), new Vector2(0f, 250f), new Vector2(250f, 320f), "Magazine/10", Color.White);
        contest.CoverImage.RaycastTarget = false;
        contest.PreviousMagazineButton = RoundButton(frame, nameof(ContestScreen.PreviousMagazineButton), new Vector2(-240f, 250f), 84f, ButtonStyle.Blue, ContestScreenPictures.Left);
        contest.NextMagazineButton = RoundButton(frame, nameof(ContestScreen.NextMagazineButton), new Vector2(240f, 250f), 84f, ButtonStyle.Blue, ContestScreenPictures.Right);
        // Filled from left to right: indexes 0, 1 and 2 land at x -70, 0 and 70. With stars 64
        // wide, that leaves gaps of 6.
        contest.Stars = [.. Enumerable.Range(0, 3).Select(j => Star(frame, "star" + j, new Vector2(-70f + 70f * j, 20f)))];
        contest.IntroductionText = Text(frame, nameof(ContestScreen.IntroductionText), new Vector2(0f, -65f), new Vector2(570f, 100f), null, TextSize.Body, UiPalette.Ink);
        contest.IntroductionText.Overflow = TextOverflow.ShrinkToFit;

        // The parts inside count from the pill's own centre and share its 560 units without
        // touching: caption -270 to -90, coin -75 to -25, amount -20 to 240.
        Image bonus = Pill(frame, "Reward", new Vector2(0f, -160f), new Vector2(560f, 64f));
        Fitted(bonus.SceneObject, "Caption", new Vector2(-180f, 0f), new Vector2(180f, 50f), "Reward", TextSize.Body, UiPalette.OnShade);
        Image(bonus.SceneObject, "Coin", new Vector2(-50f, 0f), new Vector2(50f, 50f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        contest.RewardPreviewText = Fitted(bonus.SceneObject, nameof(ContestScreen.RewardPreviewText), new Vector2(110f, 0f), new Vector2(260f, 50f), null, TextSize.Counter, UiPalette.Gold);
        contest.IncomeRangeText = Fitted(frame, nameof(ContestScreen.IncomeRangeText), new Vector2(0f, -222f), new Vector2(560f, 44f), null, TextSize.Small, UiPalette.InkSoft);

        // The reason and the waiting time hang under one object, so a single SetActive shows or
        // hides both.
        contest.CannotJoinGroup = Pill(frame, nameof(ContestScreen.CannotJoinGroup), new Vector2(0f, -290f), new Vector2(560f, 64f)).SceneObject;
        contest.CannotJoinReasonText = Fitted(contest.CannotJoinGroup, nameof(ContestScreen.CannotJoinReasonText), new Vector2(-70f, 0f), new Vector2(380f, 50f), null, TextSize.Body, UiPalette.Alert);
        contest.JoinPageTimeText = Fitted(contest.CannotJoinGroup, nameof(ContestScreen.JoinPageTimeText), new Vector2(200f, 0f), new Vector2(120f, 50f), null, TextSize.Counter, UiPalette.OnShade);
        contest.CannotJoinGroup.SetActive(false);

        // Kept in a local as well, because the corner button below forwards its click to this
        // button's Submit. Whatever is attached to leaving therefore runs for both.
        Button away = KitButton(frame, nameof(ContestScreen.LeaveButton), new Vector2(-150f, -390f), new Vector2(250f, 100f), ButtonStyle.Grey, "Leave");
        contest.LeaveButton = away;
        // Built grey and without a caption. ContestScreen gets the button's image, the blue
        // sprite, the cost text and both cost icons, which is what it needs to change the button's
        // look.
        contest.JoinButton = KitButton(frame, nameof(ContestScreen.JoinButton), new Vector2(150f, -390f), new Vector2(250f, 100f), ButtonStyle.Grey, null);
        SceneObject join = contest.JoinButton.SceneObject;
        contest.JoinButtonImage = join.GetComponent<Image>();
        // Relies on KitButton naming its caption child "Label"; under another name the lookup
        // would return null and the next lines would fail.
        Text joinLabel = join.FindChild("Label")!.GetComponent<Text>()!;
        // Makes room for the cost icon. The label now spans -57 to 113 and the icon -114 to -58,
        // so they just miss each other within the button's 250 units.
        joinLabel.RectTransform!.AnchoredPosition = new Vector2(28f, 4f);
        joinLabel.RectTransform!.Size = new Vector2(170f, 70f);
        contest.JoinCostText = joinLabel;
        contest.JoinCostIcon = Image(join, nameof(ContestScreen.JoinCostIcon), new Vector2(-86f, 4f), new Vector2(56f, 56f), BaseSprites.Coin, Color.White);
        contest.JoinCostIcon.RaycastTarget = false;
        contest.GoldIconSprite = BaseSprites.Coin;
        contest.VideoIconSprite = ContestScreenPictures.Video;
        contest.JoinButtonSprite = KitSprites.ButtonBlue;
        // Centred near the frame's corner at (330, 500), so the button reaches 20 units past the
        // side and 24 past the top.
        Button close = RoundButton(frame, ScreenFrame.CloseButton, new Vector2(306f, 480f), 88f, ButtonStyle.Bright, KitIcons.Close);
        // The corner button leaves the page as its leave button does.
        close.OnClick.AddListener(away.Submit);
        page.SetActive(false);
    }

    /// <summary>
    /// Builds the result page and its chain of steps. Activating the page starts the frame's
    /// spring, which leads to the badge step, which in turn leads to the collect buttons' tween.
    /// </summary>
    private static void BuildResultPage(SceneObject panel, ContestScreen contest)
    {
        SceneObject page = Page(panel, nameof(ContestScreen.ResultPage), new Vector2(640f, 880f), out SceneObject frame, out Text title);
        title.Value = "Contest result";
        contest.ResultPage = page;
        // Sits on the frame, not the page, so the dimming sheet is not scaled. The frame grows
        // from 0.7 to 1.05 in 0.2 seconds and settles at 1 in another 0.1.
        var appear = frame.AddComponent(new UISpringAppearTween
        {
            PlaysOnEnable = true, HasFirstStep = true, FirstStepSeconds = 0.2f, StartScale = new Vector3(0.7f, 0.7f, 1f), FirstStepScale = new Vector3(1.05f, 1.05f, 1f),
            HasSecondStep = true, SecondStepSeconds = 0.1f, SecondStepScale = Vector3.One,
        });

        Fitted(frame, "RankCaption", new Vector2(-120f, 290f), new Vector2(200f, 50f), "Your rank", TextSize.Heading, UiPalette.Ink);
        // Digit places from left to right at x -190, -124 and -58. The step of 66 is less than the
        // width of 80, so neighbouring pictures overlap by 14. Three places can show ranks up to
        // 999.
        contest.RankDigits = [.. Enumerable.Range(0, 3).Select(j => Image(frame, "rank" + j, new Vector2(-190f + 66f * j, 190f), new Vector2(80f, 110f), ContestScreenPictures.Digit(0), Color.White))];
        // The index is the digit itself, so entry 7 holds the picture of a 7; keep this order.
        contest.DigitSprites = [.. Enumerable.Range(0, 10).Select(ContestScreenPictures.Digit)];
        contest.RankBadge = Image(frame, nameof(ContestScreen.RankBadge), new Vector2(170f, 210f), new Vector2(150f, 150f), ContestScreenPictures.Mask, Color.White);
        contest.RankBadge.RaycastTarget = false;
        (contest.RiseBadgeSprite, contest.FallBadgeSprite, contest.NoBadgeSprite) = (ContestScreenPictures.Rise, ContestScreenPictures.Fall, ContestScreenPictures.Mask);
        (contest.FirstBadgeSprite, contest.SecondBadgeSprite, contest.ThirdBadgeSprite) = (ContestScreenPictures.First, ContestScreenPictures.Second, ContestScreenPictures.Third);

        Fitted(frame, "LastCaption", new Vector2(-120f, 80f), new Vector2(240f, 44f), "Last ranking", TextSize.Body, UiPalette.InkSoft);
        contest.LastRankText = Fitted(frame, nameof(ContestScreen.LastRankText), new Vector2(120f, 80f), new Vector2(200f, 44f), "--", TextSize.Heading, UiPalette.Ink);
        Fitted(frame, "EarnCaption", new Vector2(-120f, 20f), new Vector2(240f, 44f), "Income", TextSize.Body, UiPalette.InkSoft);
        contest.IncomeText = Fitted(frame, nameof(ContestScreen.IncomeText), new Vector2(120f, 20f), new Vector2(240f, 44f), null, TextSize.Heading, UiPalette.Ink);
        Image reward = Pill(frame, "Reward", new Vector2(0f, -80f), new Vector2(520f, 90f));
        Image(reward.SceneObject, "Coin", new Vector2(-170f, 0f), new Vector2(70f, 70f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        contest.RewardText = Fitted(reward.SceneObject, nameof(ContestScreen.RewardText), new Vector2(40f, 0f), new Vector2(340f, 70f), null, TextSize.Title, UiPalette.Gold);

        // A holder for both buttons, so that they can be switched and tweened as one. At x -140
        // and 140 with a width of 250, they leave a gap of 30.
        RectTransform collect = RectTransform.Create(nameof(ContestScreen.CollectButtons), frame, new Vector2(0f, -300f), new Vector2(560f, 110f));
        contest.CollectButtons = collect.SceneObject;
        contest.CollectButton = KitButton(collect.SceneObject, nameof(ContestScreen.CollectButton), new Vector2(-140f, 0f), new Vector2(250f, 100f), ButtonStyle.Green, "Collect");
        contest.DoubleButton = KitButton(collect.SceneObject, nameof(ContestScreen.DoubleButton), new Vector2(140f, 0f), new Vector2(250f, 100f), ButtonStyle.Bright, "x2");
        Image(contest.DoubleButton.SceneObject, "Video", new Vector2(-70f, 4f), new Vector2(56f, 56f), ContestScreenPictures.Video, Color.White).RaycastTarget = false;
        UITween shows = collect.SceneObject.AddComponent<UITween>();
        collect.SceneObject.SetActive(false);

        // Built after the other parts of the frame so that it draws over them, and before the
        // badge step, which needs a reference to it.
        SceneObject popup = BuildPopup(frame, contest);
        // Scales the badge from 0.2 to full size in 0.4 seconds, then opens the popup if
        // ContestScreen reports a new unlock. The next step, the collect buttons' tween, waits
        // until that popup is closed; without an unlock it follows a frame later.
        var badge = contest.RankBadge.SceneObject.AddComponent(new NewMagazineStep
        {
            HasScaleStep = true, ScaleSeconds = 0.4f, StartScale = new Vector3(0.2f, 0.2f, 1f), EndScale = Vector3.One,
            UnlockPopup = popup, ContestScreen = contest, TogglesActive = true, Next = [shows],
        });
        // Linked last because the chain is put together from its end: each step has to exist
        // before the one ahead of it can name it.
        appear.Next = [badge];
        page.SetActive(false);
    }

    /// <summary>The new magazine's cover and stars over the result, until its button closes it.</summary>
    private static SceneObject BuildPopup(SceneObject frame, ContestScreen contest)
    {
        Image popup = Frame(frame, "NewMagazinePopup", new Vector2(0f, 20f), new Vector2(520f, 620f));
        popup.SceneObject.AddComponent(new PopUpBounce { HasSwell = true, SwellSeconds = 0.2f, StartScale = new Vector3(0.6f, 0.6f, 1f), SwellScale = new Vector3(1.05f, 1.05f, 1f), HasFallBack = true, FallBackSeconds = 0.1f, FallBackScale = Vector3.One });
        Fitted(popup.SceneObject, "Title", new Vector2(0f, 250f), new Vector2(460f, 60f), "New magazine unlocked!", TextSize.Heading, UiPalette.Ink);
        contest.UnlockCover = Image(popup.SceneObject, nameof(ContestScreen.UnlockCover), new Vector2(0f, 60f), new Vector2(220f, 280f), "Magazine/10", Color.White);
        contest.UnlockCover.RaycastTarget = false;
        // Uses the same spacing as the decide page's stars. Their tops reach -98 and the cover
        // ends at -80, so the two do not touch.
        contest.UnlockStars = [.. Enumerable.Range(0, 3).Select(j => Star(popup.SceneObject, "UnlockStar" + j, new Vector2(-70f + 70f * j, -130f)))];
        Button ok = KitButton(popup.SceneObject, "OkButton", new Vector2(0f, -235f), new Vector2(230f, 90f), ButtonStyle.Green, "OK");
        // Switching the popup off is also what lets the result chain go on, since NewMagazineStep
        // waits until it is no longer active.
        ok.OnClick.AddListener(() => popup.SceneObject.SetActive(false));
        popup.SceneObject.SetActive(false);
        return popup.SceneObject;
    }

    /// <summary>A page of the contest: a dimmed street behind a frame with a title plate.</summary>
    private static SceneObject Page(SceneObject panel, string name, Vector2 size, out SceneObject frame, out Text title)
    {
        // The full-screen root is what gets returned, so switching it takes the sheet and the
        // frame along. The sheet is added before the frame and therefore lies behind it.
        RectTransform page = FullScreen(panel, name);
        PressSheet(page.SceneObject, SheetColor);
        frame = Frame(page.SceneObject, "Frame", Vector2.Zero, size).SceneObject;
        // The plate straddles the frame's top edge at any size. For a height of 1000 its centre is
        // at 480 and its top at 524, 24 above the frame.
        Image plate = Pill(frame, "TitlePlate", new Vector2(0f, size.Y / 2f - 20f), new Vector2(440f, 88f));
        title = Fitted(plate.SceneObject, "Title", Vector2.Zero, new Vector2(400f, 64f), null, TextSize.Title, Color.White);
        return page.SceneObject;
    }

    private static Image Star(SceneObject parent, string name, Vector2 position)
    {
        Image star = Image(parent, name, position, new Vector2(64f, 64f), "Magazine/11", Color.White);
        star.RaycastTarget = false;
        return star;
    }

    /// <summary>
    /// An empty 1 × 1 rectangle that only carries a position.
    /// </summary>
    private static Transform Marker(SceneObject panel, string name, float x) =>
        RectTransform.Create(name, panel, new Vector2(x, StreetRow), Vector2.One).Transform;

    /// <summary>
    /// Returns the widget it switches off, so that a widget can be created, hidden and assigned in
    /// one expression.
    /// </summary>
    private static T Hidden<T>(T widget) where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }
}
