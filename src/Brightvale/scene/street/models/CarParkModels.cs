using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.Scenes;

/// <summary>
/// The car park's models: its paving for each parking level (the `Grounds`, one shown) with one bay per place of the
/// level's grids, the underground ramp, the trees that go as it grows, and the billboard a tap opens the parking screen with.
/// </summary>
public static class CarParkModels
{
    private static readonly Color Bay = new(0.44f, 0.45f, 0.49f);

    /// <summary>The paving of every level of the grids, in level order, all hidden.</summary>
    public static List<SceneObject> Grounds(StreetPlan plan, SceneObject parent)
    {
        var grounds = new List<SceneObject>();
        for (int level = 1; level <= ParkingLevelTable.Level.Length; level++)
        {
            SceneObject ground = Ground(plan, level, parent);
            ground.SetActive(false);
            grounds.Add(ground);
        }
        return grounds;
    }

    private static SceneObject Ground(StreetPlan plan, int parkingLevel, SceneObject parent)
    {
        CarParkPlan park = plan.CarPark;
        int row = parkingLevel - 1;
        int lx = ParkingLevelTable.LeftX[row], lz = ParkingLevelTable.LeftZ[row];
        int rx = ParkingLevelTable.RightX[row], rz = ParkingLevelTable.RightZ[row];
        ModelKit k = ModelKit.Under(parent, $"ParkingLot {parkingLevel}");
        float west = park.LeftPlace(lx - 1, 0).X - 45f, east = park.RightPlace(rx - 1, 0).X + 30f;
        float north = park.Origin.Z + 5f, south = park.LeftPlace(0, Math.Max(lz, rz) - 1).Z - 14f;
        k.Box("Paving", new Vector3((west + east) / 2f, 0.2f, (north + south) / 2f), new Vector3(east - west, 0.4f, north - south), Palette.Asphalt);
        for (int a = 0; a < lx; a++) Column(k, $"Left {a}", park.LeftPlace(a, 0), lz);
        for (int a = 0; a < rx; a++) Column(k, $"Right {a}", park.RightPlace(a, 0), rz);
        return k.Root;
    }

    /// <summary>The ramp down to the underground, at the underground entrance; its object is the entrance.</summary>
    public static SceneObject Ramp(StreetPlan plan, SceneObject parent)
    {
        Vector3 entrance = plan.CarPark.UndergroundEntrance;
        var root = new SceneObject("Under ParkingLot", parent);
        root.Transform.Position = entrance;
        var k = new ModelKit(root);
        k.Block("Ramp", 0f, 0f, 0f, new Vector3(22f, 1f, 36f), Palette.Ink);
        k.Block("Ramp Wall L", -12f, 0f, 0f, new Vector3(2f, 6f, 36f), Palette.Kerb);
        k.Block("Ramp Wall R", 12f, 0f, 0f, new Vector3(2f, 6f, 36f), Palette.Kerb);
        k.Block("Ramp Roof", 0f, 10f, -14f, new Vector3(28f, 2f, 8f), new Color(0.22f, 0.50f, 0.86f));
        return root;
    }

    /// <summary>The car park's trees by number; a number without a tree is none.</summary>
    public static List<SceneObject?> Trees(StreetPlan plan, SceneObject parent)
    {
        var root = new SceneObject("Car Park Trees", parent);
        return plan.Greenery.CarParkTrees.Select((p, i) => p is { } at ? Greenery.Tree(root, $"Car Park Tree {i}", at, 1.1f) : null).ToList();
    }

    public static void Billboard(StreetPlan plan, SceneObject parent)
    {
        LandmarkPlan billboard = plan.CarPark.Billboard;
        ModelKit b = ModelKit.Under(parent, billboard.Name);
        b.Block("Post", billboard.Position.X, 0f, billboard.Position.Z, new Vector3(3f, 22f, 3f), Palette.Metal);
        b.Block("Board", billboard.Position.X, 22f, billboard.Position.Z, new Vector3(3f, 18f, 40f), Palette.White);
        b.Block("Board Face", billboard.Position.X - 1.8f, 25f, billboard.Position.Z, new Vector3(0.6f, 12f, 34f), new Color(0.22f, 0.50f, 0.86f));
        b.Block("Board P", billboard.Position.X - 2.2f, 27f, billboard.Position.Z, new Vector3(0.4f, 8f, 8f), Palette.White);
    }

    /// <summary>One column of bays, cars parked nose to +x: a painted line along its back and between every two places.</summary>
    private static void Column(ModelKit k, string name, Vector3 first, int rows)
    {
        float length = CarParkPlan.PlaceSpacingZ * rows;
        Vector3 centre = first + new Vector3(0f, 0f, -(rows - 1) * CarParkPlan.PlaceSpacingZ / 2f);
        k.Box($"{name} Bays", new Vector3(centre.X, 0.45f, centre.Z), new Vector3(32f, 0.1f, length), Bay);
        k.Box($"{name} Back Line", new Vector3(centre.X + 16f, 0.52f, centre.Z), new Vector3(1f, 0.05f, length), Palette.Marking);
        for (int b = 0; b <= rows; b++)
            k.Box($"{name} Line {b}", new Vector3(centre.X, 0.52f, first.Z + CarParkPlan.PlaceSpacingZ * (0.5f - b)), new Vector3(32f, 0.05f, 0.8f), Palette.Marking);
    }
}
