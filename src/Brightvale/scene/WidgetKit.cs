/*
 * Builds placed widgets in one call. The makers that take a parent create a child object with its
 * RectTransform, then add the image, text or button to it; AddImage and AddPlain dress an object
 * that already exists. Image goes through AddImage, and Button puts AddImage and Text together. No
 * state is kept between calls, so a caller that wants to change a widget later holds on to what is
 * returned.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Short ways to lay out the widgets of a screen.</summary>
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
        // A null size becomes 200 by 80, and the label below takes its box from rt.Size, so it
        // follows either choice.
        RectTransform rt = RectTransform.Create(name, parent, position, size ?? new Vector2(200f, 80f));
        AddImage(rt, BaseSprites.Button, color);
        Text(rt.SceneObject, "Label", Vector2.Zero, rt.Size, label, 30, Color.White);
        return rt.SceneObject.AddComponent<Button>();
    }

    /// <summary>A panel object that covers the whole canvas.</summary>
    public static RectTransform FullScreen(SceneObject parent, string name)
    {
        // The canvas size is set first, then the stretch ties the panel to its parent.
        RectTransform panel = RectTransform.Create(name, parent, Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        panel.StretchToParent();
        return panel;
    }
}
