using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>The customer car and the bonus bus: pooled templates with their trigger box, their body and a few paint jobs.</summary>
public static class VehicleModels
{
    private static readonly Color[] Paints =
    [
        new(0.86f, 0.24f, 0.22f), new(0.22f, 0.48f, 0.86f), new(0.96f, 0.80f, 0.24f), new(0.30f, 0.70f, 0.42f), new(0.94f, 0.94f, 0.92f),
    ];

    private static readonly Color Tyre = new(0.12f, 0.12f, 0.14f);

    /// <summary>A car: body, cabin and two axles, nose along +z, tagged so the car park and the hubs see it.</summary>
    public static SceneObject Car(string carTag)
    {
        SceneObject root = Vehicle(nameof(World.Car), carTag, StreetPlan.CarSize);
        var models = new List<SceneObject>();
        for (int i = 0; i < Paints.Length; i++)
        {
            ModelKit k = ModelKit.Under(root, $"Model {i}");
            k.Block("Body", 0f, 2f, 0f, new Vector3(13f, 5f, 26f), Paints[i]);
            k.Block("Cabin", 0f, 7f, -2f, new Vector3(11.5f, 4.5f, 13f), Palette.DarkGlass);
            Axle(k, "Front Axle", 8f, 14f);
            Axle(k, "Rear Axle", -8f, 14f);
            k.Root.SetActive(false);
            models.Add(k.Root);
        }
        root.AddComponent(new World.Car { Bodies = models });
        return root;
    }

    /// <summary>The bus: a long body with a band of windows; it carries no tag, so the car park never parks it and the road's end takes it back.</summary>
    public static SceneObject Bus(string busTag)
    {
        SceneObject root = Vehicle(nameof(World.Bus), busTag, new Vector3(16f, 16f, 50f));
        ModelKit k = ModelKit.Under(root, "Model 0");
        k.Block("Body", 0f, 2f, 0f, new Vector3(16f, 14f, 52f), new Color(0.98f, 0.62f, 0.16f));
        k.Block("Windows", 0f, 9f, 1f, new Vector3(16.4f, 4f, 44f), Palette.DarkGlass);
        Axle(k, "Front Axle", 17f, 17f);
        Axle(k, "Rear Axle", -17f, 17f);
        root.AddComponent(new World.Bus { Bodies = [k.Root] });
        return root;
    }

    /// <summary>The VIP car: a long gold limousine with a solid box, so a tap meets it, enabled only while it is parked.</summary>
    public static SceneObject VipCar(string tag)
    {
        SceneObject root = Special(nameof(World.VipCar), tag);
        ModelKit k = ModelKit.Under(root, "Model 0");
        k.Block("Body", 0f, 2f, 0f, new Vector3(13f, 5f, 26f), Palette.Gold);
        k.Block("Cabin", 0f, 7f, -3f, new Vector3(11.5f, 4f, 15f), Palette.DarkGlass);
        k.Block("Roof Light", 0f, 11f, -3f, new Vector3(4f, 1.5f, 4f), Palette.White);
        Axle(k, "Front Axle", 8f, 14f);
        Axle(k, "Rear Axle", -8f, 14f);
        root.AddComponent<World.VipCar>();
        return root;
    }

    /// <summary>A coin car: a green van with a coin on its roof.</summary>
    public static SceneObject CoinCar(string tag)
    {
        SceneObject root = Special(nameof(World.CoinCar), tag);
        ModelKit k = ModelKit.Under(root, "Model 0");
        k.Block("Body", 0f, 2f, 0f, new Vector3(13f, 7f, 26f), new Color(0.30f, 0.70f, 0.42f));
        k.Block("Windscreen", 0f, 6f, 9f, new Vector3(11.5f, 3f, 4f), Palette.DarkGlass);
        k.Log("Coin", new Vector3(0f, 11f, -2f), 5f, 1.5f, Palette.Gold);
        Axle(k, "Front Axle", 8f, 14f);
        Axle(k, "Rear Axle", -8f, 14f);
        root.AddComponent<World.CoinCar>();
        return root;
    }

    private static SceneObject Special(string name, string tag)
    {
        var root = new SceneObject(name) { Tag = tag };
        BoxCollider box = root.AddComponent(new BoxCollider { Size = StreetPlan.CarSize, Center = new Vector3(0f, StreetPlan.CarSize.Y / 2f, 0f) });
        box.Enabled = false;
        return root;
    }

    private static SceneObject Vehicle(string name, string tag, Vector3 box)
    {
        var root = new SceneObject(name) { Tag = tag };
        root.AddComponent(new BoxCollider { Size = box, Center = new Vector3(0f, box.Y / 2f, 0f), IsTrigger = true });
        return root;
    }

    private static void Axle(ModelKit k, string name, float z, float width) => k.Log(name, new Vector3(0f, 2.5f, z), 5f, width, Tyre);
}
