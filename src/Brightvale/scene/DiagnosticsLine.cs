using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>A strip at the top of the screen, over every panel, that shows what the game must tell the player (a save that fails); hidden while empty.</summary>
public static class DiagnosticsLine
{
    public const string Name = "Diagnostics";

    private static readonly Color Backdrop = new(0.45f, 0.08f, 0.08f, 0.88f);

    public static SceneObject Build(SceneObject uiRoot)
    {
        RectTransform strip = RectTransform.Create(Name, uiRoot, new Vector2(0f, 560f), new Vector2(700f, 130f));
        WidgetKit.AddPlain(strip, Backdrop);
        Text line = WidgetKit.Text(strip.SceneObject, "Text", Vector2.Zero, new Vector2(670f, 116f), "", 24, Color.White);
        line.Overflow = TextOverflow.ShrinkToFit;
        strip.SceneObject.SetActive(false);
        return strip.SceneObject;
    }

    /// <summary>What the game manager calls to show a line; an empty line hides the strip.</summary>
    public static Action<string> Connect(SceneObject uiRoot)
    {
        SceneObject strip = uiRoot.FindChild(Name)!;
        Text line = strip.FindChild("Text")!.GetComponent<Text>()!;
        return text =>
        {
            line.Value = text;
            strip.SetActive(text.Length > 0);
        };
    }
}
