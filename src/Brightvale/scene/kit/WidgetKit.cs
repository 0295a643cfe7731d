using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Scenes;

/// <summary>Short ways to lay out the widgets of a screen, in the look of the kit (<see cref="KitSprites"/>, <see cref="UiPalette"/>).</summary>
public static class WidgetKit
{
    public static Image AddImage(RectTransform rt, string sprite, Color color)
    {
        Image image = rt.SceneObject.AddComponent<Image>();
        image.SetSprite(sprite);
        image.Color = color;
        return image;
    }

    /// <summary>A flat rectangle of colour.</summary>
    public static Image AddPlain(RectTransform rt, Color color)
    {
        Image image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Image Image(SceneObject parent, string name, Vector2 position, Vector2 size, string sprite, Color color) =>
        AddImage(RectTransform.Create(name, parent, position, size), sprite, color);

    public static Text Text(SceneObject parent, string name, Vector2 position, Vector2 size, string? value, int fontSize, Color color)
    {
        Text text = RectTransform.Create(name, parent, position, size).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        return text;
    }

    public static Button Button(SceneObject parent, string name, Vector2 position, string label, Color color, Vector2? size = null)
    {
        RectTransform rt = RectTransform.Create(name, parent, position, size ?? new Vector2(200f, 80f));
        AddImage(rt, BaseSprites.Button, color);
        Text(rt.SceneObject, "Label", Vector2.Zero, rt.Size, label, 30, Color.White);
        return rt.SceneObject.AddComponent<Button>();
    }

    /// <summary>A panel object that covers the whole canvas.</summary>
    public static RectTransform FullScreen(SceneObject parent, string name)
    {
        RectTransform panel = RectTransform.Create(name, parent, Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        panel.StretchToParent();
        return panel;
    }

    /// <summary>Wider than any window the canvas is fitted into, so the bars beside a wide canvas are covered too.</summary>
    private const float SheetReach = 100f;

    /// <summary>A sheet over the whole window that takes every press and wheel turn, so nothing reaches what lies below.</summary>
    public static Image PressSheet(SceneObject parent, Color color) =>
        AddPlain(RectTransform.Create("Sheet", parent, Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height) * SheetReach), color);

    public static Image Frame(SceneObject parent, string name, Vector2 position, Vector2 size) =>
        Image(parent, name, position, size, KitSprites.Frame, Color.White);

    /// <summary>A dark rounded strip that lifts what it carries off the street.</summary>
    public static Image Pill(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        Image pill = Image(parent, name, position, size, KitSprites.Pill, Color.White);
        pill.RaycastTarget = false;
        return pill;
    }

    /// <summary>A text that shrinks to fit its box rather than spill out of it.</summary>
    public static Text Fitted(SceneObject parent, string name, Vector2 position, Vector2 size, string? value, int fontSize, Color color)
    {
        Text text = Text(parent, name, position, size, value, fontSize, color);
        text.Overflow = TextOverflow.ShrinkToFit;
        text.MinFontSize = TextSize.Small - 6;
        text.Wrap = false;
        return text;
    }

    /// <summary>A rectangular button with a caption; it shrinks while pressed when bright and repeats while held.</summary>
    public static Button KitButton(SceneObject parent, string name, Vector2 position, Vector2 size, ButtonStyle style, string? label)
    {
        RectTransform rt = RectTransform.Create(name, parent, position, size);
        AddImage(rt, KitSprites.ButtonOf(style), Color.White);
        Fitted(rt.SceneObject, "Label", new Vector2(0f, size.Y * 0.04f), size - new Vector2(24f, 16f), label, TextSize.Body, Color.White);
        return Pressable(rt);
    }

    /// <summary>A round button with an icon on it.</summary>
    public static Button RoundButton(SceneObject parent, string name, Vector2 position, float diameter, ButtonStyle style, string icon)
    {
        RectTransform rt = RectTransform.Create(name, parent, position, new Vector2(diameter, diameter));
        AddImage(rt, KitSprites.RoundOf(style), Color.White);
        Image(rt.SceneObject, "Icon", new Vector2(0f, diameter * 0.03f), new Vector2(diameter * 0.62f, diameter * 0.62f), icon, Color.White)
            .RaycastTarget = false;
        return Pressable(rt);
    }

    /// <summary>A page tab: the chosen one joins the cream page below it, the others sit back in the frame's colour.</summary>
    public static Button Tab(SceneObject parent, string name, Vector2 position, Vector2 size, string? label, bool chosen)
    {
        RectTransform rt = RectTransform.Create(name, parent, position, size);
        AddImage(rt, KitSprites.TabOff, Color.White);
        Fitted(rt.SceneObject, "Label", Vector2.Zero, size - new Vector2(20f, 12f), label, TextSize.Body, Color.White);
        Button tab = rt.SceneObject.AddComponent<Button>();
        ChooseTab(tab, chosen);
        return tab;
    }

    public static void ChooseTab(Button tab, bool chosen)
    {
        tab.GetComponent<Image>()?.SetSprite(chosen ? KitSprites.TabOn : KitSprites.TabOff);
        if (tab.SceneObject.FindChild("Label")?.GetComponent<Text>() is { } label) label.Color = chosen ? UiPalette.Ink : Color.White;
    }

    /// <summary>A red disc with a short white mark, for "something new here".</summary>
    public static Image Badge(SceneObject parent, string name, Vector2 position, float diameter, string mark)
    {
        Image badge = Image(parent, name, position, new Vector2(diameter, diameter), KitSprites.Badge, Color.White);
        badge.RaycastTarget = false;
        Text(badge.SceneObject, "Mark", new Vector2(0f, diameter * 0.02f), new Vector2(diameter, diameter), mark, (int)(diameter * 0.6f), Color.White);
        return badge;
    }

    /// <summary>A ring that fills clockwise from the top, over a dark track; returns the filling image.</summary>
    public static Image Ring(SceneObject parent, string name, float diameter, Color color)
    {
        var size = new Vector2(diameter, diameter);
        Image track = Image(parent, name + "Track", Vector2.Zero, size, KitSprites.RingTrack, Color.White);
        track.RaycastTarget = false;
        Image ring = Image(parent, name, Vector2.Zero, size, KitSprites.Ring, color);
        ring.FillMethod = FillMethod.Radial;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0f;
        ring.RaycastTarget = false;
        return ring;
    }

    /// <summary>A bar on a dark track that shows a value from 0 to 1.</summary>
    public static Slider Bar(SceneObject parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        Image track = Image(parent, name, position, size, KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        Image bar = Image(track.SceneObject, "Fill", Vector2.Zero, size - new Vector2(8f, 8f), KitSprites.BarFill, fill);
        bar.RaycastTarget = false;
        Slider slider = track.SceneObject.AddComponent(new Slider { Fill = bar });
        slider.Value = 0f;
        return slider;
    }

    private static Button Pressable(RectTransform rt)
    {
        Button button = rt.SceneObject.AddComponent<Button>();
        rt.SceneObject.AddComponent<ButtonPressFeedback>();
        return button;
    }
}
