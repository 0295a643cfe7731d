using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The widgets that float over one shop: the service ring, the capacity bar with its count, and the income of a cycle.</summary>
public sealed record ShopHud(Image Ring, Image Bar, Text Count, Text Income)
{
    private static readonly Color Ink = new(0.16f, 0.18f, 0.24f);
    private static readonly Color Track = new(0.20f, 0.22f, 0.28f, 0.85f);

    /// <summary>Builds the widgets under the street layer; they show only while the shop is open.</summary>
    public static ShopHud Build(SceneObject worldHud, string name, Transform shop, float roofHeight)
    {
        var aboveRoof = new Vector3(0f, roofHeight + 12f, 0f);
        RectTransform group = RectTransform.Create(name + " Hud", worldHud, Vector2.Zero, new Vector2(150f, 90f));
        group.SceneObject.AddComponent(new WorldFollower { Target = shop, WorldOffset = aboveRoof, ShowWithTarget = true });

        SceneObject ringHolder = RectTransform.Create("Ring", group.SceneObject, new Vector2(-52f, 0f), new Vector2(44f, 44f)).SceneObject;
        WidgetKit.AddImage(ringHolder.GetComponent<RectTransform>()!, BaseSprites.RoundButton, Color.White).RaycastTarget = false;
        Image ring = WidgetKit.Image(ringHolder, "Fill", Vector2.Zero, new Vector2(44f, 44f), HudSprites.RingNormal, Color.White);
        ring.FillMethod = FillMethod.Radial;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0f;
        ring.RaycastTarget = false;
        ringHolder.SetActive(false);

        Image track = WidgetKit.Image(group.SceneObject, "Capacity", new Vector2(16f, 0f), new Vector2(84f, 22f), BaseSprites.BarFill, Track);
        track.RaycastTarget = false;
        Image bar = WidgetKit.Image(track.SceneObject, "Fill", Vector2.Zero, new Vector2(78f, 16f), HudSprites.CapacityLow, Color.White);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        Text count = WidgetKit.Text(group.SceneObject, "Count", new Vector2(16f, -24f), new Vector2(84f, 24f), "", 18, Ink);

        RectTransform incomeRect = RectTransform.Create(name + " Income", worldHud, Vector2.Zero, new Vector2(160f, 40f));
        incomeRect.SceneObject.AddComponent(new WorldFollower { Target = shop, CanvasOffset = new Vector2(0f, 70f) });
        Text income = incomeRect.SceneObject.AddComponent<Text>();
        income.FontSize = 26;
        income.Color = new Color(1f, 0.84f, 0.20f);
        incomeRect.SceneObject.SetActive(false);
        return new ShopHud(ring, bar, count, income);
    }
}
