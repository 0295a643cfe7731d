/*
 * Builds a blank goods card; its GoodsCard component keeps the picture and the two texts, which
 * Show fills when the goods list lays the card out.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The pooled goods card of the goods list: the goods' picture, its bonus and its level.</summary>
public static class GoodsCardTemplate
{
    public static SceneObject Create()
    {
        var obj = new SceneObject("GoodsCard");
        // At 160 wide, cards laid CardStep = 170 apart leave a gap of 10; a wider card needs a
        // wider step.
        RectTransform rt = obj.AddComponent(new RectTransform { Size = new Vector2(160f, 176f) });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        var card = new GoodsCard();
        // The bubble sprite stays only until Show sets the tier's picture, dark or bright.
        card.GoodsImage = Image(obj, nameof(GoodsCard.GoodsImage), new Vector2(0f, 26f), new Vector2(100f, 100f), KitSprites.Bubble, Color.White);
        card.GoodsImage.RaycastTarget = false;
        card.BonusText = Fitted(obj, nameof(GoodsCard.BonusText), new Vector2(0f, -40f), new Vector2(140f, 34f), "", TextSize.Body, UiPalette.GoldDeep);
        Image(obj, "Star", new Vector2(-42f, -66f), new Vector2(28f, 28f), KitIcons.Level, Color.White).RaycastTarget = false;
        card.LevelText = Fitted(obj, nameof(GoodsCard.LevelText), new Vector2(12f, -66f), new Vector2(90f, 28f), "", TextSize.Small, UiPalette.InkSoft);
        obj.AddComponent(card);
        return obj;
    }
}
