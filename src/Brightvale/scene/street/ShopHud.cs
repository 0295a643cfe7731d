using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The widgets that float over one shop: the service ring, the capacity pill (count over bar) and the income of a
/// cycle. They hang above an anchor that the shop's builder keeps over the roof of the model shown.
/// </summary>
public sealed record ShopHud(Transform Anchor, Image Ring, Image Bar, Text Count, Text Income)
{
    /// <summary>World units between the roof and the widgets.</summary>
    public const float RoofGap = 8f;

    private static readonly Color Ink = new(0.13f, 0.15f, 0.22f);
    private static readonly Color Track = new(0.84f, 0.85f, 0.88f);
    private static readonly Color IncomeGold = new(1f, 0.86f, 0.24f);

    /// <summary>Builds the widgets under the street layer; they show only while the shop is open.</summary>
    public static ShopHud Build(SceneObject worldHud, string name, Transform shop)
    {
        Transform anchor = new SceneObject("Hud Anchor", shop.SceneObject).Transform;
        // Canvas units: the pill stands on the anchor, so it never covers the roof below it.
        RectTransform group = RectTransform.Create(name + " Hud", worldHud, Vector2.Zero, new Vector2(190f, 60f));
        group.SceneObject.AddComponent(new WorldFollower { Target = anchor, CanvasOffset = new Vector2(0f, 30f), ShowWithTarget = true });

        SceneObject ringHolder = RectTransform.Create("Ring", group.SceneObject, new Vector2(-68f, 0f), new Vector2(52f, 52f)).SceneObject;
        WidgetKit.AddImage(ringHolder.GetComponent<RectTransform>()!, BaseSprites.RoundButton, Color.White).RaycastTarget = false;
        Image ring = WidgetKit.Image(ringHolder, "Fill", Vector2.Zero, new Vector2(52f, 52f), HudSprites.RingNormal, Color.White);
        ring.FillMethod = FillMethod.Radial;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0f;
        ring.RaycastTarget = false;
        ringHolder.SetActive(false);

        Image pill = WidgetKit.Image(group.SceneObject, "Capacity", new Vector2(16f, 0f), new Vector2(116f, 58f), BaseSprites.Button, Color.White);
        pill.RaycastTarget = false;
        Text count = WidgetKit.Text(pill.SceneObject, "Count", new Vector2(0f, 9f), new Vector2(108f, 30f), "", 28, Ink);
        Image track = WidgetKit.Image(pill.SceneObject, "Track", new Vector2(0f, -15f), new Vector2(96f, 14f), BaseSprites.BarFill, Track);
        track.RaycastTarget = false;
        Image bar = WidgetKit.Image(track.SceneObject, "Fill", Vector2.Zero, new Vector2(96f, 14f), HudSprites.CapacityLow, Color.White);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;

        RectTransform incomeRect = RectTransform.Create(name + " Income", worldHud, Vector2.Zero, new Vector2(200f, 44f));
        incomeRect.SceneObject.AddComponent(new WorldFollower { Target = anchor, CanvasOffset = new Vector2(0f, 84f) });
        Text income = incomeRect.SceneObject.AddComponent<Text>();
        income.FontSize = 32;
        income.Color = IncomeGold;
        incomeRect.SceneObject.SetActive(false);
        return new ShopHud(anchor, ring, bar, count, income);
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
