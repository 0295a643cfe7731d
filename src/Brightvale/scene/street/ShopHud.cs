using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The widgets that float over one shop: the service ring, the capacity bar with its count, the head that pops when a
/// customer takes a seat inside, and the income of a cycle. They hang above an anchor that the shop's builder keeps
/// over the roof of the model shown.
/// </summary>
public sealed record ShopHud(Transform Anchor, Image Ring, Image Bar, Text Count, Image? Head, Text Income)
{
    /// <summary>World units between the roof and the widgets.</summary>
    public const float RoofGap = 8f;

    /// <summary>
    /// Builds the widgets under the street layer; they show only while the shop is open. A bench seats its customers in
    /// the open, so it goes <paramref name="withHead"/> false.
    /// </summary>
    /// <remarks>They sit on a dark pill above the roof, so they read over any roof, sky or grass and hide no sign.</remarks>
    public static ShopHud Build(SceneObject worldHud, string name, Transform shop, bool withHead)
    {
        Transform anchor = new SceneObject("Hud Anchor", shop.SceneObject).Transform;
        // Canvas units: the pill stands on the anchor, so it never covers the roof below it.
        RectTransform group = RectTransform.Create(name + " Hud", worldHud, Vector2.Zero, new Vector2(168f, 62f));
        group.SceneObject.AddComponent(new WorldFollower { Target = anchor, CanvasOffset = new Vector2(0f, 34f), ShowWithTarget = true, KeepsClearOfBands = true });
        WidgetKit.AddImage(group, KitSprites.Pill, Color.White).RaycastTarget = false;

        SceneObject ringHolder = RectTransform.Create("Ring", group.SceneObject, new Vector2(-54f, 0f), new Vector2(48f, 48f)).SceneObject;
        WidgetKit.AddImage(ringHolder.GetComponent<RectTransform>()!, BaseSprites.RoundButton, Color.White).RaycastTarget = false;
        Image ring = WidgetKit.Image(ringHolder, "Fill", Vector2.Zero, new Vector2(48f, 48f), HudSprites.RingNormal, Color.White);
        ring.FillMethod = FillMethod.Radial;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0f;
        ring.RaycastTarget = false;
        ringHolder.SetActive(false);

        Image track = WidgetKit.Image(group.SceneObject, "Capacity", new Vector2(20f, 13f), new Vector2(104f, 16f), KitSprites.BarTrack, Color.White);
        track.RaycastTarget = false;
        Image bar = WidgetKit.Image(track.SceneObject, "Fill", Vector2.Zero, new Vector2(98f, 10f), HudSprites.CapacityLow, Color.White);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        Text count = WidgetKit.Fitted(group.SceneObject, "Count", new Vector2(20f, -11f), new Vector2(110f, 30f), "", TextSize.Small, UiPalette.OnShade);
        Image? head = withHead ? WidgetKit.Image(group.SceneObject, "Head", new Vector2(-18f, -11f), new Vector2(22f, 24f), HudSprites.PersonHead, Color.White) : null;
        if (head is not null) head.RaycastTarget = false;

        RectTransform incomeRect = RectTransform.Create(name + " Income", worldHud, Vector2.Zero, new Vector2(180f, 44f));
        incomeRect.SceneObject.AddComponent(new WorldFollower { Target = anchor, CanvasOffset = new Vector2(0f, 90f), KeepsClearOfBands = true });
        Text income = incomeRect.SceneObject.AddComponent<Text>();
        income.FontSize = TextSize.Body;
        income.Color = UiPalette.Gold;
        incomeRect.SceneObject.SetActive(false);
        return new ShopHud(anchor, ring, bar, count, head, income);
    }

    /// <summary>Puts the anchor over the roof of a model just built (models only grow with the stage).</summary>
    public void StandOver(SceneObject model)
    {
        float top = 0f, foot = model.Transform.Position.Y;
        foreach (ShapeRenderer part in model.GetComponentsInChildren<ShapeRenderer>(includeInactive: true))
        {
            float half = (part.Shape == ShapeKind.Sphere ? part.Size.X : part.Size.Y) / 2f;
            top = MathF.Max(top, part.Transform.Position.Y + part.Offset.Y + half - foot);
        }
        Anchor.LocalPosition = new Vector3(0f, top + RoofGap, 0f);
    }
}
