using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.Scenes;

/// <summary>What the reward screens add to their frame: their own back handler on its close button, and a gem counter.</summary>
public static class ScreenBack
{
    /// <summary>The frame's close button, cleared of the frame's handler so the screen's back handler is its only one.</summary>
    public static Button TakeClose(SceneObject frame)
    {
        Button close = frame.FindChild(ScreenFrame.CloseButton)!.GetComponent<Button>()!;
        close.OnClick.RemoveAllListeners();
        return close;
    }

    /// <summary>A gem count on a dark strip; returns the gem picture, where flying gems land.</summary>
    public static Image GemCounter(SceneObject frame, Vector2 position, Transform? cards = null)
    {
        Image pill = Pill(frame, "GemCounter", position, new Vector2(200f, 64f));
        Image gem = Image(pill.SceneObject, "gem", new Vector2(-66f, 0f), new Vector2(52f, 52f), BaseSprites.Gem, Color.White);
        gem.RaycastTarget = false;
        Text count = Fitted(pill.SceneObject, "Count", new Vector2(26f, 0f), new Vector2(120f, 50f), null, TextSize.Counter, UiPalette.GemBlue);
        count.SceneObject.AddComponent(new GemCounter { CardList = cards });
        return gem;
    }
}
