using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// Drives a car along a path with the cars' own steering, step by step, as the plan's checks need it: where it
/// ends and which way it faces, whether it got there, and whether it came back into a volume it had left.
/// </summary>
public static class CarParkDrive
{
    private const float Step = 0.02f, Speed = 100f;
    private const int MostSteps = 6000;

    public readonly record struct Drive(Vector3 Position, Vector3 Forward, bool Arrived, bool ReEntered);

    public static Drive Along(Vector3 position, Vector3 forward, IReadOnlyList<Vector3> path, Volume avoid)
    {
        float bonus = 1f;
        bool inside = Overlaps(avoid, position, forward), left = !inside;
        int next = 0;
        for (int step = 0; step < MostSteps && next < path.Count; step++)
        {
            Vector3 d = path[next] - position;
            if (d.Magnitude <= StreetPlan.VehicleReach)
            {
                next++;
                continue;
            }
            forward = CarSteering.Steer(forward, d, ref bonus);
            position += forward * (Step * Speed * bonus);
            inside = Overlaps(avoid, position, forward);
            if (!inside) left = true;
            else if (left) return new Drive(position, forward, false, true);
        }
        return new Drive(position, forward, next >= path.Count, false);
    }

    /// <summary>Drives from <paramref name="from"/> toward <paramref name="to"/> until the car first touches <paramref name="volume"/>.</summary>
    public static Drive Until(Vector3 from, Vector3 to, Volume volume)
    {
        Vector3 forward = (to - from).Normalized;
        Vector3 position = from;
        for (int step = 0; step < MostSteps; step++)
        {
            if (Overlaps(volume, position, forward)) return new Drive(position, forward, true, false);
            position += forward * (Step * Speed);
        }
        return new Drive(position, forward, false, false);
    }

    /// <summary>Whether the car's outline on the ground, turned to its heading, touches the volume.</summary>
    public static bool Overlaps(Volume volume, Vector3 position, Vector3 forward)
    {
        var flat = new Vector3(forward.X, 0f, forward.Z).Normalized;
        float c = MathF.Abs(flat.Z), s = MathF.Abs(flat.X);
        float halfX = StreetPlan.CarSize.X / 2f * c + StreetPlan.CarSize.Z / 2f * s;
        float halfZ = StreetPlan.CarSize.X / 2f * s + StreetPlan.CarSize.Z / 2f * c;
        return position.X + halfX >= volume.MinX && position.X - halfX <= volume.MaxX
            && position.Z + halfZ >= volume.MinZ && position.Z - halfZ <= volume.MaxZ;
    }
}
