using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The customer template "man": its trigger on the root, which faces +z and is never turned (the volumes carry the
/// bodies, so customers do not notice each other); three
/// bodies of legs, coat and head; a shadow; the overhead needs bubble and anger marks; the magic-move sparkle.
/// </summary>
public static class PeopleModels
{
    /// <summary>The walker's collider stays inside the reach it keeps from every volume.</summary>
    public const float ColliderRadius = 1.5f;

    private static readonly (Color Coat, Color Legs)[] Outfits =
    [
        (new Color(0.90f, 0.36f, 0.30f), new Color(0.25f, 0.30f, 0.45f)),
        (new Color(0.30f, 0.58f, 0.86f), new Color(0.32f, 0.26f, 0.22f)),
        (new Color(0.98f, 0.76f, 0.26f), new Color(0.22f, 0.42f, 0.30f)),
        (new Color(0.62f, 0.42f, 0.78f), new Color(0.20f, 0.20f, 0.26f)),
    ];

    private static readonly Color Skin = new(0.96f, 0.80f, 0.66f);

    public static SceneObject Man()
    {
        var root = new SceneObject(nameof(Person));
        root.AddComponent(new SphereCollider { Radius = ColliderRadius, IsTrigger = true, Center = new Vector3(0f, ColliderRadius, 0f) });
        var models = new List<SceneObject>();
        for (int i = 0; i < Outfits.Length; i++)
        {
            ModelKit body = ModelKit.Under(root, $"Model {i}");
            body.Block("Legs", 0f, 0f, 0f, new Vector3(3.6f, 4f, 2.4f), Outfits[i].Legs);
            body.Cylinder("Coat", new Vector3(0f, 6.5f, 0f), 4.8f, 5f, Outfits[i].Coat);
            body.Sphere("Head", new Vector3(0f, 11f, 0.2f), 4f, Skin);
            body.Root.SetActive(false);
            models.Add(body.Root);
        }
        ModelKit shadow = ModelKit.Under(root, "Shadow");
        shadow.Cylinder("Disc", new Vector3(0f, 0.15f, 0f), 5.5f, 0.2f, new Color(0.1f, 0.1f, 0.12f, 0.6f));
        var canvas = new SceneObject("Marks", root);
        ModelKit bubble = ModelKit.Under(canvas, "Bubble");
        bubble.Sphere("Cloud", new Vector3(0f, 18f, 0f), 5.5f, Palette.White);
        SceneObject needsRestroom = bubble.Sphere("Needs Restroom", new Vector3(0f, 18f, -2.6f), 2.6f, new Color(0.25f, 0.55f, 0.95f));
        SceneObject needsBench = bubble.Block("Needs Bench", 0f, 17f, -2.6f, new Vector3(3f, 1.4f, 1f), Palette.Wood);
        bubble.Root.SetActive(false);
        SceneObject shopAnger = Anger(canvas, "Shopping Anger", Palette.Red);
        SceneObject facilityAnger = Anger(canvas, "Facility Anger", new Color(0.95f, 0.55f, 0.15f));
        var shock = new SceneObject("Shock", root);
        ParticleEffect sparks = shock.AddComponent(new ParticleEffect { Kind = ParticleKind.Sparks, Color = Palette.Gold, Count = 14, Duration = 0.5f, Size = 2f, Speed = 25f });
        root.AddComponent(new Person
        {
            Bodies = models,
            Shadow = shadow.Root,
            Marks = canvas,
            NeedBubble = bubble.Root,
            RestroomNeedPicture = needsRestroom,
            BenchNeedPicture = needsBench,
            ShopAngryMark = shopAnger,
            FacilityAngryMark = facilityAnger,
            JumpEffect = sparks,
        });
        return root;
    }

    /// <summary>An exclamation mark over the head.</summary>
    private static SceneObject Anger(SceneObject parent, string name, Color color)
    {
        ModelKit k = ModelKit.Under(parent, name);
        k.Block("Bar", 0f, 16f, 0f, new Vector3(1.6f, 4f, 1.6f), color);
        k.Block("Dot", 0f, 14.2f, 0f, new Vector3(1.6f, 1.2f, 1.6f), color);
        k.Root.SetActive(false);
        return k.Root;
    }
}
