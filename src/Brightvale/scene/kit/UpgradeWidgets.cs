/*
 * Builds the two widgets that share one place in an upgrade row: the button with its price, and
 * the MAX mark, which starts hidden. Both only lay things out; the caller writes the cost, changes
 * the face and switches between the two.
 */
using Brightvale.Platform;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>An upgrade button with the coin and the cost it charges, as shown, and the MAX mark that takes its place.</summary>
public static class UpgradeWidgets
{
    public static readonly Vector2 UpgradeSize = new(236f, 112f);

    public static Button Upgrade(SceneObject row, string name, Vector2 at, out Image face, out Text cost)
    {
        Button button = KitButton(row, name, at, UpgradeSize, ButtonStyle.Blue, null);
        SceneObject buttonObject = button.SceneObject;
        face = buttonObject.GetComponent<Image>()!;
        // KitButton makes this label even for a null text. It is hidden because the caption, coin
        // and cost fill the button instead.
        buttonObject.FindChild("Label")!.SetActive(false);
        Fitted(buttonObject, "Caption", new Vector2(0f, 26f), new Vector2(200f, 34f), "UPGRADE", TextSize.Small, Color.White);
        Image(buttonObject, "Coin", new Vector2(-76f, -18f), new Vector2(46f, 46f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        // Stays empty until the caller writes a price through the out parameter.
        cost = Fitted(buttonObject, "Cost", new Vector2(22f, -16f), new Vector2(150f, 44f), "", TextSize.Body, Color.White);
        return button;
    }

    public static SceneObject MaxMark(SceneObject row, string name, Vector2 at)
    {
        // As wide as the button, so it fills the same space in the row when placed at the same
        // point.
        Image mark = Pill(row, name, at, new Vector2(UpgradeSize.X, 84f));
        Fitted(mark.SceneObject, "Text", Vector2.Zero, new Vector2(200f, 60f), "MAX", TextSize.Title, UiPalette.Gold);
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }
}
