/*
 * Builds the street's ground from the plan as boxes whose tops sit at different heights: grass at
 * y = 0, plaza at 0.2, roads at 0.5 and kerbs at 0.8. Build takes the extents from the lots and
 * the camera's drag areas, has Field lay two slabs that meet at z = 40, then adds paving, roads
 * and the bus shelter through ModelKit. The shelter gets its own root under the parent, so the
 * returned "Ground" root does not contain it.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The land under everything: grass and its soil edge, the plaza, the roads with their markings, the bus shelter.</summary>
public static class GroundModels
{
    private const float GrassReach = 900f;

    public static SceneObject Build(StreetPlan plan, SceneObject parent)
    {
        ModelKit k = ModelKit.Under(parent, "Ground");
        // Max throws when the plan has no lots. The avenue kerbs run from z = 0 to this value, 80
        // past the farthest lot.
        float end = plan.Lots().Max(l => l.Position.Z) + 80f;
        // Grass as far as a zoomed-out view of a wide window reaches from the edges of the drag areas.
        Volume[] drag = plan.Camera.DragAreas;
        float west = drag.Min(a => a.MinX) - GrassReach, east = drag.Max(a => a.MaxX) + GrassReach;
        Field(k, "South", west, Math.Max(1300f, east), drag.Min(a => a.MinZ) - GrassReach, 40f);
        Field(k, "North", west, east, 40f, drag.Max(a => a.MaxZ) + GrassReach);
        k.Box("Plaza", new Vector3(150f, 0.1f, -30f), new Vector3(420f, 0.2f, 60f), Palette.Paving);
        k.Box("Avenue Kerb W", new Vector3(StreetPlanData.AvenueX - 51f, 0.4f, end / 2f), new Vector3(2f, 0.8f, end), Palette.Kerb);
        k.Box("Avenue Kerb E", new Vector3(StreetPlanData.AvenueX + 51f, 0.4f, end / 2f), new Vector3(2f, 0.8f, end), Palette.Kerb);
        foreach ((Volume road, int i) in plan.Road.Roads.Select((r, i) => (r, i)))
        {
            k.Box($"Road {i}", new Vector3(road.Center.X, 0.25f, road.Center.Z), new Vector3(road.Size.X, 0.5f, road.Size.Z), Palette.Asphalt);
            bool alongX = road.Size.X >= road.Size.Z;
            Vector3 lineSize = alongX ? new Vector3(road.Size.X - 10f, 0.05f, 1.2f) : new Vector3(1.2f, 0.05f, road.Size.Z - 10f);
            // The line spans y 0.505 to 0.555, just clear of the asphalt's top at 0.5. Roads no
            // longer than 100 get none.
            if (Math.Max(road.Size.X, road.Size.Z) > 100f) k.Box($"Road Line {i}", new Vector3(road.Center.X, 0.53f, road.Center.Z), lineSize, Palette.Marking);
        }
        LandmarkPlan shelter = plan.Road.BusShelter;
        Volume s = shelter.Solids[0];
        ModelKit b = ModelKit.Under(parent, shelter.Name);
        b.Block("Shelter Back", s.Center.X, 0f, s.MaxZ - 1f, new Vector3(s.Size.X, 14f, 1f), Palette.Glass);
        b.Block("Shelter Roof", s.Center.X, 14f, s.Center.Z, new Vector3(s.Size.X + 4f, 1.5f, s.Size.Z + 4f), new Color(0.90f, 0.50f, 0.16f));
        b.Block("Shelter Bench", s.Center.X, 0f, s.Center.Z, new Vector3(s.Size.X * 0.7f, 3f, 3f), Palette.Wood);
        b.Block("Bus Sign", s.MinX - 3f, 0f, s.MinZ - 4f, new Vector3(1f, 18f, 1f), Palette.Metal);
        b.Disc("Bus Sign Plate", new Vector3(s.MinX - 3f, 18f, s.MinZ - 4f), 6f, 0.6f, new Color(0.22f, 0.50f, 0.86f));
        return k.Root;
    }

    /// <summary>A block of land: grass on top, soil showing at its edges. The two fields meet without overlapping.</summary>
    private static void Field(ModelKit k, string name, float west, float east, float south, float north)
    {
        var centre = new Vector3((west + east) / 2f, 0f, (south + north) / 2f);
        k.Box($"{name} Grass", centre + new Vector3(0f, -0.5f, 0f), new Vector3(east - west, 1f, north - south), Palette.Grass);
        // Soil spans y -23 to -1, starting where the grass slab ends, and is 0.25 narrower on each
        // side so the grass overhangs it.
        k.Box($"{name} Soil", centre + new Vector3(0f, -12f, 0f), new Vector3(east - west - 0.5f, 22f, north - south - 0.5f), Palette.Soil);
    }
}
