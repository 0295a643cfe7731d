/*
 * Builds one panel with samples of text, icons, buttons, fills, clipping and a scrolling list,
 * which can be looked at or driven by a test. Build creates the panel and lets one helper after
 * another add its section at fixed offsets from the panel's centre. The sections are independent
 * except for the status line: BuildButtons creates and returns it, and BuildList needs it because
 * the buttons in the list write to it. The button click handlers only change that text, so reading
 * it shows which button answered.
 */
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Tests.Platform;

/// <summary>A panel that shows one of every widget kind, for looking at the renderer and trying the input.</summary>
internal static class WidgetGallery
{
    private static readonly Color Ink = new(0.16f, 0.18f, 0.24f);
    private static readonly Color Blue = new(0.22f, 0.52f, 0.92f);
    private static readonly Color Green = new(0.25f, 0.72f, 0.38f);
    private static readonly Color Orange = new(0.98f, 0.62f, 0.16f);

    /// <summary>Builds the panel "Gallery_Canvas" as the last (top) child of <paramref name="uiRoot"/>.</summary>
    public static SceneObject Build(SceneObject uiRoot)
    {
        // The path of every gallery widget starts with this name, so renaming it breaks the tests
        // that click by path.
        RectTransform panel = RectTransform.Create("Gallery_Canvas", uiRoot, Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        panel.StretchToParent();
        // The background is stretched to the panel with an inset of 20 on each side, and is
        // created first so that the later sections are drawn over it.
        WidgetKit.AddImage(RectTransform.Create("Background", panel.SceneObject, Vector2.Zero, Vector2.One), BaseSprites.Panel,
            new Color(0.99f, 0.96f, 0.90f)).RectTransform!.StretchToParent(20f, 20f, 20f, 20f);
        AddText(panel, "Title", new Vector2(0f, 560f), new Vector2(640f, 70f), "Widget gallery", 44, Ink);
        BuildIcons(panel);
        // This must run before BuildList, which takes the status text it returns.
        Text status = BuildButtons(panel);
        // The red run is nested in the green one, so the text after it has to return to green. The
        // last colour has eight digits, the final two being its alpha, about one half.
        AddText(panel, "Markup", new Vector2(0f, 240f), new Vector2(640f, 90f),
            "Gold <color=#E0A020>1.25K</color>, gems <color=#2080E0>25</color>, <color=#20A040>green <color=#D02020>red</color> green</color>, <color=#00000080>faded</color>",
            30, Ink);
        // The non-breaking spaces hold "1 000 gold" together while the other words may wrap, and
        // the line break forces a new line whatever the width.
        Text paragraph = AddText(panel, "Paragraph", new Vector2(0f, 125f), new Vector2(640f, 130f),
            "A long line of text wraps inside its rectangle at the spaces between words; 1\u00A0000\u00A0gold stays on one line.\nA line break starts a new line.",
            26, Ink);
        paragraph.Alignment = TextAnchor.UpperLeft;
        BuildFitAndClip(panel);
        BuildBars(panel);
        BuildList(panel, status);
        return panel.SceneObject;
    }

    private static void BuildIcons(RectTransform panel)
    {
        (string Sprite, Color Color)[] icons =
        [
            (BaseSprites.Coin, Color.White), (BaseSprites.Gem, Color.White), (BaseSprites.Star, Orange), (BaseSprites.Arrow, Blue),
            (BaseSprites.Ring, Green), (BaseSprites.RoundButton, Blue), (BaseSprites.Close, new Color(0.85f, 0.25f, 0.25f)), (BaseSprites.Check, Green),
        ];
        // Eight icons, 80 apart, run from -280 to 280, so the row is centred; at 64 wide they
        // leave gaps of 16. A ninth icon would push the row off centre.
        for (int i = 0; i < icons.Length; i++)
        {
            RectTransform icon = RectTransform.Create("Icon_" + icons[i].Sprite, panel.SceneObject, new Vector2(-280f + 80f * i, 460f), new Vector2(64f, 64f));
            WidgetKit.AddImage(icon, icons[i].Sprite, icons[i].Color);
        }
    }

    private static Text BuildButtons(RectTransform panel)
    {
        Button buy = AddButton(panel, "Buy_Button", new Vector2(-200f, 350f), "Buy", Blue);
        Button locked = AddButton(panel, "Locked_Button", new Vector2(20f, 350f), "Locked", new Color(0.6f, 0.6f, 0.64f));
        // A button that is not interactable is still drawn, but the driver refuses to click it.
        locked.Interactable = false;
        RectTransform round = RectTransform.Create("Timer_Button", panel.SceneObject, new Vector2(230f, 350f), new Vector2(96f, 96f));
        WidgetKit.AddImage(round, BaseSprites.RoundButton, Green);
        round.SceneObject.AddComponent<Button>();
        // The ring is 110 wide around a 96-wide button and starts at the top; a fill of 0.7 covers
        // 252 of its 360 degrees.
        Image ring = WidgetKit.AddImage(RectTransform.Create("Ring", round.SceneObject, Vector2.Zero, new Vector2(110f, 110f)), BaseSprites.Ring, Orange);
        ring.FillMethod = FillMethod.Radial;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0.7f;
        // The ring and the coin lie over the round button, so neither may catch the pointer, or
        // taps would stop at them instead of reaching the button.
        ring.RaycastTarget = false;
        WidgetKit.AddImage(RectTransform.Create("Coin", round.SceneObject, Vector2.Zero, new Vector2(52f, 52f)), BaseSprites.Coin, Color.White).RaycastTarget = false;
        Text status = AddText(panel, "Status", new Vector2(0f, -600f), new Vector2(640f, 40f), "Tap a button", 24, Ink);
        buy.OnClick.AddListener(() => status.Value = "Bought");
        return status;
    }

    private static void BuildFitAndClip(RectTransform panel)
    {
        RectTransform fitBox = RectTransform.Create("Fit_Box", panel.SceneObject, new Vector2(-150f, 15f), new Vector2(300f, 64f));
        WidgetKit.AddImage(fitBox, BaseSprites.Panel, new Color(0.88f, 0.92f, 1f));
        // The text box is 20 narrower and 8 lower than the panel around it. The caption starts at
        // size 40 and may shrink down to 12.
        Text fit = AddText(fitBox, "Fit_Text", Vector2.Zero, new Vector2(280f, 56f), "This caption shrinks to fit its box", 40, Ink);
        fit.Overflow = TextOverflow.ShrinkToFit;
        fit.MinFontSize = 12;
        RectTransform clipBox = RectTransform.Create("Clip_Box", panel.SceneObject, new Vector2(170f, 15f), new Vector2(260f, 64f));
        WidgetKit.AddImage(clipBox, BaseSprites.Panel, new Color(1f, 0.90f, 0.88f));
        Text clipped = AddText(clipBox, "Clip_Text", Vector2.Zero, new Vector2(240f, 56f), "A caption that is cut at its edge", 30, Ink);
        // Without wrapping the caption stays on one line and runs past its 240-wide box. Left
        // alignment keeps the beginning visible, so only the end is cut.
        clipped.Wrap = false;
        clipped.Alignment = TextAnchor.MiddleLeft;
    }

    private static void BuildBars(RectTransform panel)
    {
        RectTransform bar = RectTransform.Create("Level_Slider", panel.SceneObject, new Vector2(60f, -75f), new Vector2(480f, 36f));
        WidgetKit.AddImage(bar, BaseSprites.BarFill, new Color(0.30f, 0.32f, 0.38f));
        RectTransform fillRect = RectTransform.Create("Fill", bar.SceneObject, Vector2.Zero, Vector2.One);
        // An inset of 4 on each side leaves a fill of 472 by 28 inside the 480 by 36 bar, so the
        // dark bar shows as a border.
        fillRect.StretchToParent(4f, 4f, 4f, 4f);
        Slider slider = bar.SceneObject.AddComponent<Slider>();
        // The fill image is assigned before the value, so that the slider has an image to show
        // 0.65 on.
        slider.Fill = WidgetKit.AddImage(fillRect, BaseSprites.BarFill, Green);
        slider.Value = 0.65f;
        AddText(panel, "Level_Text", new Vector2(-250f, -75f), new Vector2(120f, 40f), "Lv 12", 28, Ink);
        Image tank = WidgetKit.AddImage(RectTransform.Create("Tank", panel.SceneObject, new Vector2(-260f, -160f), new Vector2(56f, 90f)), BaseSprites.BarFill, Blue);
        tank.FillMethod = FillMethod.Vertical;
        tank.FillOrigin = FillOrigin.Bottom;
        // Filling from the bottom by one half colours the lower 45 of the tank's 90 units.
        tank.FillAmount = 0.5f;
        RectTransform star = RectTransform.Create("Spinning_Star", panel.SceneObject, new Vector2(-160f, -160f), new Vector2(80f, 80f));
        WidgetKit.AddImage(star, BaseSprites.Star, Orange);
        star.Rotation = 20f;
        AddText(panel, "Caption", new Vector2(110f, -160f), new Vector2(380f, 80f), "Fills across, up and around; a star turned by 20°", 24, Ink);
    }

    private static void BuildList(RectTransform panel, Text status)
    {
        RectTransform view = RectTransform.Create("Shop_List", panel.SceneObject, new Vector2(0f, -400f), new Vector2(620f, 330f));
        WidgetKit.AddImage(view, BaseSprites.Panel, new Color(0.86f, 0.88f, 0.93f));
        // The height of 100 is only a start: with FitContent on, Arrange sets it from the rows.
        // Eight rows of 80, seven gaps of 10 and two paddings of 10 make 730, against a view of
        // 330, so the list has to scroll.
        RectTransform content = RectTransform.Create("Content", view.SceneObject, Vector2.Zero, new Vector2(600f, 100f));
        LayoutGroup layout = content.SceneObject.AddComponent<LayoutGroup>();
        layout.Spacing = 10f;
        layout.PaddingTop = 10f;
        layout.PaddingBottom = 10f;
        layout.FitContent = true;
        ScrollView scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        for (int i = 1; i <= 8; i++)
        {
            RectTransform row = RectTransform.Create("Row_" + i, content.SceneObject, Vector2.Zero, new Vector2(580f, 80f));
            WidgetKit.AddImage(row, BaseSprites.Button, Color.White);
            Text label = AddText(row, "Name_Text", new Vector2(-80f, 0f), new Vector2(400f, 60f), $"Shop {i}  <color=#2E8B57>+{i * 15}/min</color>", 28, Ink);
            label.Alignment = TextAnchor.MiddleLeft;
            // The handler needs its own copy, because a for loop has a single variable shared by
            // all lambdas. Using i directly, each button would report shop 9, the value after the
            // loop.
            int shop = i;
            AddButton(row, "Go_Button", new Vector2(210f, 0f), "Go", Orange, new Vector2(120f, 60f))
                .OnClick.AddListener(() => status.Value = $"Opened shop {shop}");
        }
        // The rows are all created at the same place and are only stacked here. Scrolling to the
        // start comes after that, so it works with the final height of the content.
        layout.Arrange();
        scroll.ScrollToStart();
    }

    private static Text AddText(RectTransform parent, string name, Vector2 position, Vector2 size, string value, int fontSize, Color color) =>
        WidgetKit.Text(parent.SceneObject, name, position, size, value, fontSize, color);

    private static Button AddButton(RectTransform parent, string name, Vector2 position, string label, Color color, Vector2? size = null) =>
        WidgetKit.Button(parent.SceneObject, name, position, label, color, size);
}
