/*
 * Builds a tree of widgets under one canvas, then times a layout refresh followed by a draw list
 * build, with nothing drawn. Setup picks the tree by Screen and runs that pair once, so work
 * needed only the first time stays out of the measurement. The benchmark then repeats the pair on
 * a tree that it does not change itself.
 */
using BenchmarkDotNet.Attributes;
using Brightvale.Platform;

namespace Brightvale.Bench;

/// <summary>
/// The library's share of drawing a busy screen of 300 widgets: the layout pass before the draw and the draw list the
/// renderer reads. "Grid" shows all 300 at once; "List" scrolls 60 cards of five widgets, most of them clipped away.
/// </summary>
[MemoryDiagnoser]
public class WidgetBench
{
    private Engine engine = null!;
    private Canvas canvas = null!;

    [Params("Grid", "List")]
    public string Screen { get; set; } = "Grid";

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(1);
        var root = new SceneObject("UIRoot");
        canvas = root.AddComponent<Canvas>();
        RectTransform panel = RectTransform.Create("ManagementScreen", root, Vector2.Zero, Vector2.One);
        panel.StretchToParent();
        // Any value other than "Grid" builds the list, so a new screen needs its own branch here
        // as well as a parameter.
        if (Screen == "Grid") BuildGrid(panel);
        else BuildList(panel);
        canvas.Refresh();
        canvas.BuildDrawList();
    }

    [Benchmark]
    public int RefreshAndBuildDrawList()
    {
        engine.MakeCurrent();
        canvas.Refresh();
        // Returning the count uses the result, so the work cannot be optimised away.
        return canvas.BuildDrawList().Items.Count;
    }

    // 100 tiles of three widgets: a background, a coloured caption, a round button.
    private static void BuildGrid(RectTransform panel)
    {
        for (int i = 0; i < 100; i++)
        {
            // Column is i % 10 and row is i / 10, so tile 23 sits at (-108, 320). The grid runs
            // from (-324, 560) to (324, -520); a tile of 68 by 110 leaves gaps of 4 across and 10
            // down.
            var position = new Vector2(-324f + 72f * (i % 10), 560f - 120f * (i / 10));
            RectTransform tile = RectTransform.Create("Tile_" + i, panel.SceneObject, position, new Vector2(68f, 110f));
            tile.SceneObject.AddComponent<Image>().SetSprite(BaseSprites.Panel);
            // The number grows with the index, up to 12375 on the last tile, while the box stays
            // 64 wide, so captions of different lengths have to fit the same space.
            Text caption = RectTransform.Create("ValueText", tile.SceneObject, new Vector2(0f, 30f), new Vector2(64f, 40f)).SceneObject.AddComponent<Text>();
            (caption.Value, caption.FontSize, caption.Overflow) = ($"<color=#E0A020>{i * 125}</color> gold", 20, TextOverflow.ShrinkToFit);
            // Image and Button share one object and count as one widget, which makes 3 per tile
            // and 300 in all.
            RectTransform button = RectTransform.Create("UpgradeButton", tile.SceneObject, new Vector2(0f, -25f), new Vector2(50f, 50f));
            button.SceneObject.AddComponent<Image>().SetSprite(BaseSprites.RoundButton);
            button.SceneObject.AddComponent<Button>();
        }
    }

    // 60 cards of five widgets: background, picture, two texts, a buy button.
    private static void BuildList(RectTransform panel)
    {
        RectTransform view = RectTransform.Create("List", panel.SceneObject, new Vector2(0f, -100f), new Vector2(690f, 900f));
        view.SceneObject.AddComponent<Image>().SetSprite(BaseSprites.Panel);
        ScrollView scroll = view.SceneObject.AddComponent<ScrollView>();
        // The height of 100 is only a start value, as the layout group below is set to fit its
        // content.
        RectTransform content = RectTransform.Create("Content", view.SceneObject, Vector2.Zero, new Vector2(690f, 100f));
        // With a spacing of 6, 60 cards of 120 take 60 × 120 + 59 × 6 = 7554 units, before any
        // padding, against a view of 900. Only about seven cards fit at a time.
        LayoutGroup layout = content.SceneObject.AddComponent<LayoutGroup>();
        (layout.Spacing, layout.FitContent) = (6f, true);
        scroll.Content = content;
        for (int i = 0; i < 60; i++)
        {
            // Cards are all created at zero because the layout group places them; their size is
            // what spreads them out.
            RectTransform card = RectTransform.Create("Card_" + i, content.SceneObject, Vector2.Zero, new Vector2(680f, 120f));
            card.SceneObject.AddComponent<Image>().SetSprite(BaseSprites.Button);
            RectTransform picture = RectTransform.Create("Picture", card.SceneObject, new Vector2(-270f, 0f), new Vector2(100f, 100f));
            picture.SceneObject.AddComponent<Image>().SetSprite(BaseSprites.Coin);
            Text name = RectTransform.Create("NameText", card.SceneObject, new Vector2(-40f, 25f), new Vector2(300f, 40f)).SceneObject.AddComponent<Text>();
            name.Value = $"Shop {i} <color=#2E8B57>+{i * 15}/min</color>";
            Text description = RectTransform.Create("DescriptionText", card.SceneObject, new Vector2(-40f, -20f), new Vector2(300f, 50f)).SceneObject.AddComponent<Text>();
            (description.Value, description.FontSize, description.Overflow) = ("Sells more goods to every customer that walks in", 22, TextOverflow.ShrinkToFit);
            RectTransform buy = RectTransform.Create("BuyButton", card.SceneObject, new Vector2(230f, 0f), new Vector2(160f, 70f));
            buy.SceneObject.AddComponent<Image>().SetSprite(BaseSprites.Button);
            buy.SceneObject.AddComponent<Button>();
        }
        // Arranged before scrolling, so that the start position is taken from the fitted content
        // and not from its start height.
        layout.Arrange();
        scroll.ScrollToStart();
    }
}
