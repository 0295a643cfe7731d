using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.State.Tables;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>
/// The spin wheel in its frame: the wheel with its eight prizes under a pointer at the top, and the spin button.
/// Slot k sits 45 × k degrees clockwise of the top, so a turn of 45 × k degrees brings it under the pointer.
/// </summary>
public static class SpinWheelScreenLayout
{
    private const float Diameter = 560f, PrizeRadius = 190f;

    private static readonly (string Icon, string Caption)[] Prizes =
    [
        (BaseSprites.Coin, "Gold"),
        (BaseSprites.Gem, "50"),
        (KitIcons.Bus, "Bus"),
        (KitIcons.Gift, "Offers"),
        (KitIcons.Double, "Offer"),
        (KitIcons.Bench, "Fast"),
        (KitIcons.Shop, "Fast"),
        (BaseSprites.Gem, "10"),
    ];

    public static void Build(SpinWheelScreen wheel, SceneObject uiRoot)
    {
        SceneObject frame = wheel.SceneObject.FindChild("Frame")!;
        wheel.BackButton = ScreenBack.TakeClose(frame);
        Image disc = Image(frame, nameof(SpinWheelScreen.Wheel), new Vector2(0f, 90f), new Vector2(Diameter, Diameter), KitSprites.Ring, UiPalette.FrameLight);
        disc.RaycastTarget = false;
        Image face = Image(disc.SceneObject, "Face", Vector2.Zero, new Vector2(Diameter - 36f, Diameter - 36f), BaseSprites.RoundButton, UiPalette.Frame);
        face.RaycastTarget = false;
        for (int k = 0; k < Prizes.Length; k++)
        {
            float angle = MathF.PI / 4f * k;
            var at = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * PrizeRadius;
            RectTransform slot = RectTransform.Create("slot" + k, disc.SceneObject, at, new Vector2(110f, 110f));
            slot.Rotation = -45f * k;
            Image(slot.SceneObject, "Icon", new Vector2(0f, 12f), new Vector2(76f, 76f), Prizes[k].Icon, Color.White).RaycastTarget = false;
            Fitted(slot.SceneObject, "Caption", new Vector2(0f, -40f), new Vector2(110f, 32f), Prizes[k].Caption, TextSize.Small, Color.White);
        }
        Image pointer = Image(frame, "Pointer", new Vector2(0f, 90f + Diameter / 2f - 10f), new Vector2(70f, 70f), BaseSprites.Arrow, UiPalette.Alert);
        pointer.RaycastTarget = false;
        // The arrow picture points right; turned a quarter clockwise it points down at the wheel.
        pointer.RectTransform!.Rotation = -90f;
        wheel.Wheel = disc.RectTransform;
        wheel.SpinButton = KitButton(frame, nameof(SpinWheelScreen.SpinButton), new Vector2(0f, -330f), new Vector2(340f, 100f), ButtonStyle.Green, Translation.GetTranslationText(42));
        SceneObject main = uiRoot.FindChild(nameof(PanelId.MainScreen))!;
        wheel.GoldCounterAnchor = main.FindChild("Gold/Coin")!.Transform;
        wheel.EffectLayer = main;
    }
}
