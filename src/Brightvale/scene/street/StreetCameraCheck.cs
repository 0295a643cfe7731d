using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The rules of the camera: every scripted move lands on the street, a drag never leaves it, and a tap aimed at a
/// building reaches that building's tap volume before any other collider.
/// </summary>
public static class StreetCameraCheck
{
    /// <summary>The window the game opens: 540 × 960.</summary>
    public const float PortraitAspect = 9f / 16f;

    /// <summary>Spacing of the points along the drag area's edge that are looked from.</summary>
    private const float EdgeStep = 40f;

    /// <summary>How far behind a tapped point the ray starts: beyond every building.</summary>
    private const float RayReach = 2000f;

    public static void Run(StreetPlan plan)
    {
        CameraPlan c = plan.Camera;
        if (c.MaxX - c.MinX < 2f * c.MaxDistance || c.MaxZ - c.MinZ < 2f * c.MaxDistance)
            StreetPlanCheck.Fail("Camera", $"its bounds leave the follow lock no room at size {c.MaxDistance}");
        OnStreet(plan, "Camera start", c.StartTarget);
        foreach ((string name, Volume tap) in new[] { (plan.Office.Name, plan.Office.TapVolume), (plan.Entrance.Name, plan.Entrance.TapVolume), (plan.Shops[0].Lot.Name, plan.Shops[0].Lot.TapVolume) })
        {
            if (!InView(c, c.StartTarget, c.Size, tap.Center)) StreetPlanCheck.Fail("Camera start", $"a new player's first view misses {name}");
        }
        foreach (LotPlan lot in plan.Lots())
        {
            OnStreet(plan, lot.Name + ": its camera anchor", lot.CameraAnchor - c.Offset);
            OnStreet(plan, lot.Name + ": the alert flight to its working point", lot.Working.Position);
        }
        foreach (LandmarkPlan landmark in new[] { plan.Office, plan.Entrance, plan.CarPark.Billboard })
            OnStreet(plan, landmark.Name + ": its camera anchor", landmark.CameraAnchor - c.Offset);
        foreach ((string name, Volume tap) in plan.SpecialCars.TapVolumes()) OnStreet(plan, name + ": its spot", tap.Center with { Y = 0f });
        CheckEdgeViews(plan);
        CheckTapRays(plan);
    }

    /// <summary>The view direction of the street's camera.</summary>
    public static Vector3 Forward(CameraPlan c) => (-c.Offset).Normalized;

    /// <summary>Every collider the street builds from the plan that is tapped by name or tag.</summary>
    public static IEnumerable<(string Name, Volume Volume)> TapVolumes(StreetPlan plan)
    {
        foreach (LotPlan lot in plan.Lots()) yield return (lot.Name, lot.TapVolume);
        yield return (plan.Office.Name, plan.Office.TapVolume);
        yield return (plan.Entrance.Name, plan.Entrance.TapVolume);
        yield return (plan.CarPark.Billboard.Name, plan.CarPark.Billboard.TapVolume);
        foreach ((string Name, Volume Volume) car in plan.SpecialCars.TapVolumes()) yield return car;
    }

    private static void OnStreet(StreetPlan plan, string what, Vector3 ground)
    {
        if (!plan.Camera.Draggable(ground)) StreetPlanCheck.Fail(what, $"{ground} lies outside the camera's drag areas");
    }

    /// <summary>Dragged to any edge and zoomed in, the view still holds a building or a road.</summary>
    private static void CheckEdgeViews(StreetPlan plan)
    {
        CameraPlan c = plan.Camera;
        Vector3[] street = [.. TapVolumes(plan).Select(t => t.Volume.Center), .. plan.Road.Roads.SelectMany(AlongRoad)];
        foreach (Vector3 centre in c.DragAreas.SelectMany(EdgePoints))
        {
            if (!street.Any(p => InView(c, centre, c.MinDistance, p))) StreetPlanCheck.Fail("Camera", $"dragged to {centre} it shows no building and no road");
        }
    }

    /// <summary>Points along a road strip's middle line.</summary>
    private static IEnumerable<Vector3> AlongRoad(Volume road)
    {
        bool alongX = road.Size.X >= road.Size.Z;
        float length = alongX ? road.Size.X : road.Size.Z;
        for (float d = -length / 2f; d <= length / 2f; d += EdgeStep)
            yield return road.Center with { X = alongX ? road.Center.X + d : road.Center.X, Z = alongX ? road.Center.Z : road.Center.Z + d };
    }

    private static IEnumerable<Vector3> EdgePoints(Volume area)
    {
        for (float x = area.MinX; x <= area.MaxX; x += EdgeStep)
        {
            yield return new Vector3(x, 0f, area.MinZ);
            yield return new Vector3(x, 0f, area.MaxZ);
        }
        for (float z = area.MinZ; z <= area.MaxZ; z += EdgeStep)
        {
            yield return new Vector3(area.MinX, 0f, z);
            yield return new Vector3(area.MaxX, 0f, z);
        }
        yield return new Vector3(area.MaxX, 0f, area.MaxZ);
    }

    /// <summary>
    /// A new player's first taps: rays from the start camera to the points of every tap volume in its view meet that
    /// volume before any other tap volume. Walkers' and cars' triggers let taps through, so only tap volumes count.
    /// </summary>
    private static void CheckTapRays(StreetPlan plan)
    {
        CameraPlan c = plan.Camera;
        Vector3 forward = Forward(c);
        (string Name, Volume Volume)[] taps = TapVolumes(plan).ToArray();
        for (int i = 0; i < taps.Length; i++)
        {
            foreach (Vector3 point in Samples(taps[i].Volume).Where(p => InView(c, c.StartTarget, c.Size, p)))
            {
                Vector3 origin = point - forward * RayReach;
                taps[i].Volume.EnteredBy(origin, forward, out float own);
                for (int j = 0; j < taps.Length; j++)
                {
                    if (j == i || !taps[j].Volume.EnteredBy(origin, forward, out float other) || other >= own - 1e-3f) continue;
                    StreetPlanCheck.Fail(taps[i].Name, $"a tap at {point} meets {taps[j].Name} first");
                }
            }
        }
    }

    /// <summary>Whether a world point shows in a portrait view of the given size centred on a ground point.</summary>
    public static bool InView(CameraPlan c, Vector3 centre, float size, Vector3 point)
    {
        Vector3 forward = Forward(c);
        Vector3 right = Vector3.Cross(Vector3.Up, forward).Normalized;
        Vector3 up = Vector3.Cross(forward, right);
        return MathF.Abs(Vector3.Dot(point - centre, right)) <= size * PortraitAspect && MathF.Abs(Vector3.Dot(point - centre, up)) <= size;
    }

    /// <summary>Points a quarter, a half and three quarters into the box along each axis.</summary>
    private static IEnumerable<Vector3> Samples(Volume v)
    {
        float[] at = [-0.25f, 0f, 0.25f];
        foreach (float x in at)
        {
            foreach (float y in at)
            {
                foreach (float z in at) yield return v.Center + new Vector3(x * v.Size.X, y * v.Size.Y, z * v.Size.Z);
            }
        }
    }
}
