using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>A fresh engine with a "UIRoot" canvas in a 720 × 1280 window, so canvas units are pixels.</summary>
internal sealed class WidgetScene
{
    public WidgetScene(int width = 720, int height = 1280)
    {
        Engine = new Engine(7);
        Engine.Screen.Width = width;
        Engine.Screen.Height = height;
        Root = new SceneObject("UIRoot");
        Canvas = Root.AddComponent<Canvas>();
        Driver = new WidgetDriver(Canvas);
    }

    public Engine Engine { get; }

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    public WidgetDriver Driver { get; }

    /// <summary>A panel that fills the canvas, drawn above the panels made before it.</summary>
    public RectTransform Panel(string name)
    {
        RectTransform panel = RectTransform.Create(name, Root, Vector2.Zero, Vector2.One);
        panel.StretchToParent();
        return panel;
    }

    public static Image Image(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        RectTransform rt = RectTransform.Create(name, parent.SceneObject, position, size);
        return rt.SceneObject.AddComponent<Image>();
    }

    public static Button Button(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        Image image = Image(parent, name, position, size);
        return image.SceneObject.AddComponent<Button>();
    }

    /// <summary>A vertical list of <paramref name="rows"/> 100-high buttons in a 300-high viewport at the canvas centre.</summary>
    public (ScrollView Scroll, RectTransform Content) List(RectTransform parent, int rows)
    {
        Image viewImage = Image(parent, "List", Vector2.Zero, new Vector2(400f, 300f));
        ScrollView scroll = viewImage.SceneObject.AddComponent<ScrollView>();
        RectTransform content = RectTransform.Create("Content", viewImage.SceneObject, Vector2.Zero, new Vector2(400f, 100f));
        LayoutGroup layout = content.SceneObject.AddComponent<LayoutGroup>();
        layout.FitContent = true;
        for (int i = 0; i < rows; i++) Button(content, "Row_" + i, Vector2.Zero, new Vector2(400f, 100f));
        scroll.Content = content;
        layout.Arrange();
        scroll.ScrollToStart();
        return (scroll, content);
    }

    public Vector2 ScreenOf(Vector2 canvasPoint) => Canvas.CanvasToScreen(canvasPoint);
}
